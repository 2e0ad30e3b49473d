namespace Quorvale.Engine;

/// <summary>
/// Why a name is exempt from the naming rules, for the suppressions in each project's NamingExemptions.cs: the name
/// is fixed by the files it is written to or by the names other code and the design notes use.
/// </summary>
public static class NamingExemptionReasons
{
    public const string SavedKeys =
        "A saved key: the field name is a JSON key of saved games, scenarios, settings or content files; renaming it breaks reading every existing file.";

    public const string EventNames =
        "A published event name: the events keep their documented camelCase names.";

    public const string ConstantNames =
        "A tuning constant under its published name, odd spellings included; formulas and notes refer to it by that name.";

    public const string MemberNames =
        "A member under its published name, odd spellings included; other code and the design notes refer to it by that name.";

    public const string FixtureSavedKeys =
        "A saved record fixture: its field names are the JSON keys the tests assert.";

    public const string FixtureEventNames =
        "The fixture copies the camelCase event names of the model it stands for.";
}

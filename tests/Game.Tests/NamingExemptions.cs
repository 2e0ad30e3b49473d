using System.Diagnostics.CodeAnalysis;

// Names that break the naming rules of .editorconfig but are fixed: the keys of saved files and the names the
// game publishes. Each exemption names one type (every field of a saved record is a key) or one member.

// Saved record fixtures: the tests assert their JSON keys.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Tests.Foundation.NullableSerializeTests.Battle", Justification = NamingExemptions.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Tests.Foundation.NullableSerializeTests.Cell", Justification = NamingExemptions.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Tests.Foundation.NullableSerializeTests.WarFixture", Justification = NamingExemptions.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Tests.Foundation.ReactivePropertyTests.SettingsSectionFixture", Justification = NamingExemptions.FixtureSavedKeys)]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Tests.Foundation.SerializableDictionaryTests.Cell", Justification = NamingExemptions.FixtureSavedKeys)]

// Fixtures that copy the camelCase event names of the model.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Quorvale.Tests.Foundation.EventContractTests.CounterOwner", Justification = NamingExemptions.FixtureEventNames)]

file static class NamingExemptions
{
    public const string FixtureSavedKeys =
        "A saved record fixture: its field names are the JSON keys the tests assert.";

    public const string FixtureEventNames =
        "The fixture copies the camelCase event names of the model it stands for.";
}

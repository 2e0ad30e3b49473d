using Quorvale.Engine.Content;

namespace Quorvale;

/// <summary>
/// Refers to the three packaged texts of a built-in scenario: <see cref="Info"/> (header), <see cref="Data"/>
/// (templates) and <see cref="Scenario"/> (world). A text is read when asked for; a missing one raises the
/// content's file-not-found error then.
/// </summary>
public sealed class InGameScenarioConfig
{
    public const string InfoName = "header";
    public const string DataName = "data";
    public const string ScenarioName = "world";

    private readonly Func<string> _info;
    private readonly Func<string> _data;
    private readonly Func<string> _scenario;

    private InGameScenarioConfig(Func<string> info, Func<string> data, Func<string> scenario)
    {
        _info = info;
        _data = data;
        _scenario = scenario;
    }

    public string Info => _info();

    public string Data => _data();

    public string Scenario => _scenario();

    /// <summary>The texts "header", "data" and "world" of a content folder (any text extension).</summary>
    public static InGameScenarioConfig InFolder(ContentLibrary content, string folder)
    {
        ArgumentNullException.ThrowIfNull(content);
        ArgumentNullException.ThrowIfNull(folder);
        return new InGameScenarioConfig(
            () => content.LoadText(folder + "/" + InfoName),
            () => content.LoadText(folder + "/" + DataName),
            () => content.LoadText(folder + "/" + ScenarioName));
    }

    /// <summary>Texts held in memory.</summary>
    public static InGameScenarioConfig FromTexts(string info, string data, string scenario) =>
        new(() => info, () => data, () => scenario);
}

using Quorvale.Engine.Content;

namespace Quorvale;

/// <summary>The scenarios that ship with the program, each in its folder of the packaged "scenarios" folder.</summary>
public static class BuiltInScenarios
{
    public const string Folder = "scenarios";

    public static IReadOnlyList<InGameScenarioConfig> Configs(ContentLibrary content) =>
        [InGameScenarioConfig.InFolder(content, Folder + "/" + Constants.ModDefault.scenario)];
}

using Quorvale.Engine.Composition;
using Quorvale.Engine.Platform;

namespace Quorvale.UI.MainMenu;

/// <summary>The running application's version, marked as a beta.</summary>
public sealed class GameVersionText : VersionText
{
    public const string Suffix = " (beta)";

    [Inject] private ISystemInfo? _system;

    public override string GetVersion() => (_system?.ApplicationVersion ?? string.Empty) + Suffix;
}

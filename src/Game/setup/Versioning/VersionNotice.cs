namespace Quorvale.Menu;

/// <summary>What the update check asks the menu to show.</summary>
public enum VersionNoticeKind
{
    NewVersion,
    ReleaseNotes,
}

/// <summary>A window for the menu to open; <see cref="OnConfirmed"/> runs when the player confirms the release notes.</summary>
public sealed record VersionNotice(VersionNoticeKind Kind, Action? OnConfirmed = null);

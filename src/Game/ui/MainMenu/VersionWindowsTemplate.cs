/*
 * Builds both windows of the update check under one parent, taking titles, texts and captions from
 * a single table. Build makes each window, places it, fills its body through AddWindowText and
 * hands it the resulting button, then adds the presenter that receives both windows.
 */
using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.MainMenu;

/// <summary>The parts of the two windows of the update check.</summary>
public sealed record VersionWindows(NewVersionWindow NewVersion, Button Redirect, ReleaseNotesWindow ReleaseNotes, Button GotIt, VersionNoticePresenter Presenter);

/// <summary>Builds the new-version window and the release notes, hidden, and the presenter that opens them. The windows
/// stand in the free middle of the menu, right of its panel, so they cover none of its buttons.</summary>
public static class VersionWindowsTemplate
{
    public const string Table = "MenuTexts";
    public static readonly Vector2 NewVersionSize = new(900f, 460f);
    public static readonly Vector2 ReleaseNotesSize = new(920f, 680f);
    public const float Left = MainMenuTemplate.PanelLeft + 680f;

    public static VersionWindows Build(GameObject parent, UIBlocker blocker)
    {
        var newVersion = WindowTemplate.Create<NewVersionWindow>(parent, "NewVersionWindow", blocker, "newVersion_title", Table, NewVersionSize);
        PlaceRightOfMenu(newVersion, NewVersionSize);
        var redirect = AddWindowText(newVersion, "newVersion_text", "newVersion_update", ScreenStyle.ConfirmButton);
        newVersion.SetButton(redirect);

        var notes = WindowTemplate.Create<ReleaseNotesWindow>(parent, "ReleaseNotesWindow", blocker, "releaseNotes_title", Table, ReleaseNotesSize);
        PlaceRightOfMenu(notes, ReleaseNotesSize);
        var gotIt = AddWindowText(notes, "releaseNotes_text", "releaseNotes_gotIt", ScreenStyle.ConfirmButton);
        // Needed before the window first opens, since its OnOpen hooks the click to the button
        // held at that moment.
        notes.SetButton(gotIt);

        // Sits on the parent, not on a window, because the windows start hidden. It must hold both
        // windows before it is enabled: its OnEnable takes a pending notice at once, and a notice
        // taken without its window is lost.
        var presenter = parent.AddComponent<VersionNoticePresenter>(p => p.SetWindows(newVersion, notes));
        return new VersionWindows(newVersion, redirect, notes, gotIt, presenter);
    }

    /// <summary>
    /// Both windows share this anchor and offset, so they stand in the same spot and differ only in
    /// size.
    /// </summary>
    private static void PlaceRightOfMenu(Window window, Vector2 size) =>
        window.GetComponent<RectTransform>()!.Place(new Vector2(0f, 0.5f), new Vector2(Left, 0f), size);

    private static Button AddWindowText(Window window, string textKey, string buttonKey, Color buttonColor)
    {
        var body = WindowTemplate.Body(window);
        var text = ScreenControls.LocalizedLabel(body, "Text", Table, textKey, 30f, Alignment.TopLeft);
        text.Color = ScreenStyle.MutedText;
        text.LineSpacing = 1.2f;
        // The far inset is the button's height plus 24, so the text stops 24 units short of the
        // button anchored to that edge below.
        text.RectTransform.Span(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(0f, ScreenStyle.ButtonHeight + 24f));
        var button = ScreenControls.TextButton(body, "Button", buttonKey, buttonColor, Table);
        button.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(ScreenStyle.ButtonWidth, ScreenStyle.ButtonHeight));
        return button;
    }
}

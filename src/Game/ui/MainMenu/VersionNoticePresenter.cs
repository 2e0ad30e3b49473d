using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Menu;

namespace Quorvale.UI.MainMenu;

/// <summary>Opens the window the update check asked for when the menu shows, or at once if the check ends while it
/// shows. The release notes' confirmation is handed back to the check once, by a handler that removes itself.</summary>
public sealed class VersionNoticePresenter : UIElement
{
    [SerializeField] private NewVersionWindow? _newVersionWindow;
    [SerializeField] private ReleaseNotesWindow? _releaseNotesWindow;

    [Inject] private VersionNotices? _notices;

    public void SetWindows(NewVersionWindow newVersionWindow, ReleaseNotesWindow releaseNotesWindow)
    {
        _newVersionWindow = newVersionWindow;
        _releaseNotesWindow = releaseNotesWindow;
    }

    protected override void OnEnable()
    {
        Listen(_notices, n => n.Posted += ShowPending, n => n.Posted -= ShowPending);
        ShowPending();
    }

    private void ShowPending()
    {
        if (_notices is null || !_notices.TryTake(out var notice))
            return;
        if (notice.Kind == VersionNoticeKind.NewVersion)
        {
            _newVersionWindow?.Open();
            return;
        }
        var window = _releaseNotesWindow;
        if (window is null)
            return;
        void OnGotIt()
        {
            window.OnGotIt -= OnGotIt;
            notice.OnConfirmed?.Invoke();
        }
        window.OnGotIt += OnGotIt;
        window.Open();
    }
}

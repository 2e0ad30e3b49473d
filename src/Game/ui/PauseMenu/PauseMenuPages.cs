using Quorvale.Engine.Core;

namespace Quorvale.UI;

/// <summary>
/// The pause menu's optional pages, each built by the screen that owns it under the page switcher it is given (hidden,
/// with a control bound to <see cref="PauseMenu.ReturnToPauseView"/>). The pause view offers a button only for the
/// pages it holds.
/// </summary>
public sealed record PauseMenuPages(
    Func<GameObject, PauseMenu, Layout>? Guides = null,
    Func<GameObject, PauseMenu, Layout>? Statistics = null,
    Func<GameObject, PauseMenu, Layout>? Sandbox = null);

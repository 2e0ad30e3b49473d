using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The parts of a built game canvas that the scene wires to other objects.</summary>
public sealed record GameCanvas(
    Canvas Canvas,
    GameUIBehaviour Hub,
    OverlayOpener OverlayOpener,
    GameCanvasInstaller Installer,
    BottomMenu BottomMenu,
    GameObject Windows,
    UIBlocker WindowBlocker,
    UIBlocker AlertBlocker,
    UIBlockerGroup Blockers,
    InputFieldAlert InputFieldAlert);

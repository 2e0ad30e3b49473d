/*
 * Builds one UiWorld whose scene holds a canvas with a blocker, three question alerts, a plain
 * alert and a toast, and hands the controls to tests. The alerts share the blocker, while the
 * toast is created without one. A test pushes an alert, calls Settle to let its animation run out,
 * checks the result and disposes the screen, which disposes the world.
 */
using Quorvale.Tests.Ui.Framework;
using Quorvale.UI;

namespace Quorvale.Tests.Ui.Alerts;

/// <summary>The alerts and the toast of a screen, built as the game builds them, over one blocker.</summary>
public sealed class AlertScreen : IDisposable
{
    public AlertScreen()
    {
        World = new UiWorld((scene, _) =>
        {
            var canvas = Quorvale.Engine.Ui.UiControls.CreateCanvas(scene);
            Blocker = ScreenControls.Blocker(canvas.GameObject);
            Alert = AlertTemplates.CreateAlert(canvas.GameObject, Blocker);
            Confirmation = AlertTemplates.CreateConfirmationAlert(canvas.GameObject, Blocker);
            Slider = AlertTemplates.CreateSliderAlert(canvas.GameObject, Blocker);
            InputField = AlertTemplates.CreateInputFieldAlert(canvas.GameObject, Blocker);
            Toast = AlertTemplates.CreateNotification(canvas.GameObject);
        });
        World.Frame();
    }

    public UiWorld World { get; }
    /// <summary>
    /// The controls are assigned in the callback given to UiWorld, not by the constructor itself,
    /// hence the null-forgiving initialisers.
    /// </summary>
    public UIBlocker Blocker { get; private set; } = null!;
    public Alert Alert { get; private set; } = null!;
    public ActionConfirmationAlert Confirmation { get; private set; } = null!;
    public SliderAlert Slider { get; private set; } = null!;
    public InputFieldAlert InputField { get; private set; } = null!;
    public Notification Toast { get; private set; } = null!;

    /// <summary>Long enough for any opening or closing animation to end.</summary>
    public void Settle() => World.Run(0.7f);

    public void Dispose() => World.Dispose();
}

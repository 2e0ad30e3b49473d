using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>An alert that asks: its confirm button starts the closing animation and then runs the stored action at
/// once. A second confirm while the alert closes does nothing, so the action runs once per question.</summary>
public class ActionConfirmationAlert : Alert
{
    private Action? onConfim;

    public virtual void Push(string key, Action onConfim, IList<object> smartParams, string headerKey, Alignment alignmentOptions, Action? onClose)
    {
        Push(key, smartParams, headerKey, alignmentOptions, onClose);
        this.onConfim = onConfim;
    }

    public void Confirm()
    {
        if (!IsOpen)
            return;
        Close();
        onConfim?.Invoke();
    }
}

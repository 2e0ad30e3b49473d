using Quorvale.Engine.Ui;

namespace Quorvale;

/// <summary>
/// The modal alert box of the in-game interface: shows the entry <paramref name="key"/> of the "Alerts" table,
/// formatted with the arguments, under the header entry <paramref name="headerKey"/>; <paramref name="onClose"/>
/// runs when the player closes it.
/// </summary>
public interface IAlert
{
    void Push(string key, IList<object> smartParams, string headerKey, Alignment alignmentOptions, Action? onClose);
}

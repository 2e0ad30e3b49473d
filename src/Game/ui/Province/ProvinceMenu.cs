using Quorvale;
using Quorvale.Engine.Core;
using Quorvale.UI;
using Tips.Diary.Systems;

/// <summary>The panel through which the player commands the divisions standing on one of the player's provinces.</summary>
public class ProvinceMenu : Component, ILandingButtonEvents
{
    public Province? Current { get; private set; }

    /// <summary>True while the attach mode waits for a tap on an army.</summary>
    public bool IsAttachable { get; private set; }

    public event Action<Province>? OnLandingButtonClicked;

    public void ChangeAttachStatus(bool newStatus) => IsAttachable = newStatus;

    public List<DivisionCard> GetSelectedDivisionsAndDeselectEach() => [];

    internal void RaiseLandingButtonClicked(Province province) => OnLandingButtonClicked?.Invoke(province);
}

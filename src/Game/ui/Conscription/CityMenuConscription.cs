/*
 * Keeps a label in step with the city's occupation status and opens the conscription panel for
 * that city on a click. Refresh does the binding: it drops the former city's listeners, attaches
 * new ones and writes the current status. Disabling or destroying the section releases them, and
 * enabling it again does not restore them, so Refresh must be called anew.
 */
using Quorvale;
using Quorvale.Core;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Assets.Scripts.UI;

/// <summary>
/// The conscription section of a city's menu: the city's occupation status, kept current, and a button that opens
/// the city's conscription panel. It may sit under any parent; <see cref="Refresh"/> binds it to a city while it is
/// enabled.
/// </summary>
public sealed class CityMenuConscription : Visualizer<City>
{
    public const string StatusKeyPrefix = "occupyStatus_";

    [SerializeField] private TextLabel _occupyStatus = null!;
    [SerializeField] private Button _conscriptButton = null!;
    [SerializeField] private CityConscriptionMenu _conscriptionMenu = null!;

    [Inject] private LocalizationService _localization = null!;

    private readonly Subscriptions _bound = new();

    public City? Current { get; private set; }

    public void SetUp(TextLabel occupyStatus, Button conscriptButton, CityConscriptionMenu conscriptionMenu)
    {
        _occupyStatus = occupyStatus;
        _conscriptButton = conscriptButton;
        _conscriptionMenu = conscriptionMenu;
    }

    public override void Refresh(City data)
    {
        ArgumentNullException.ThrowIfNull(data);
        // Released before Current changes, so the former city can no longer write to the label and
        // the button keeps a single handler.
        _bound.Release();
        Current = data;
        _bound.Listen(data.InternalAffairs.OccupyStatus, s => s.ValueChanged += WriteStatus, s => s.ValueChanged -= WriteStatus);
        _bound.Listen(_conscriptButton, b => b.Clicked += OpenConscriptionMenu, b => b.Clicked -= OpenConscriptionMenu);
        // The event reports later changes only, so the present value is written here.
        WriteStatus(data.InternalAffairs.OccupyStatus.Value);
    }

    public void OpenConscriptionMenu()
    {
        if (Current is { } city)
            _conscriptionMenu.Open(city);
    }

    /// <summary>
    /// The status's text form is part of the key, so renaming a status changes which table entry is
    /// looked up.
    /// </summary>
    public static string StatusKey(OccupyStatus status) => StatusKeyPrefix + status;

    protected override void OnDisable()
    {
        _bound.Release();
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        _bound.Release();
        base.OnDestroy();
    }

    private void WriteStatus(OccupyStatus status) =>
        _occupyStatus.Text = _localization.GetString(SidePanelTemplate.TitleTable, StatusKey(status));
}

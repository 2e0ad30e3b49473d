using System.Globalization;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;
using Quorvale.Exceptions;

namespace Quorvale.UI;

/// <summary>
/// One entry of the army list: the flag of the army's country and its number of divisions, gone when the army has
/// none left. A tap finishes the province menu's attach mode on this army, else merges the army shown in the
/// controller into this one while the controller's unite mode is on, else opens the controller for this army.
/// </summary>
public sealed class ArmyVisualizer : UIElement
{
    public const string ClickSound = "ButtonClick1";
    public const string CantAttachKey = "cantAttachDivision";

    [SerializeField] private Image _flag = null!;
    [SerializeField] private TextLabel _count = null!;
    [SerializeField] private Button _button = null!;

    [Inject] private AudioSystem _audioSystem = null!;
    [Inject] private ArmyControllerMenu _armyMenu = null!;
    [Inject] private INotifications _notifications = null!;
    // A screen may have no province menu; then there is no attach mode to finish.
    [Inject] private ProvinceMenu _provinceMenu = null!;

    public Army? Army { get; private set; }

    public Image Flag => _flag;

    public TextLabel Count => _count;

    public Button Button => _button;

    public void SetUp(Image flag, TextLabel count, Button button)
    {
        _flag = flag;
        _count = count;
        _button = button;
    }

    public void Init(Army army)
    {
        ArgumentNullException.ThrowIfNull(army);
        Army = army;
        ListenUntilDestroyed(army, a => a.onDivisionCountChange += Refresh, a => a.onDivisionCountChange -= Refresh);
        Refresh(army.Divisions.Length);
    }

    public void Refresh(int divisionCount)
    {
        if (divisionCount <= 0)
        {
            GameObject.Destroy();
            return;
        }
        _flag.Sprite = Army?.Country?.Flag;
        _count.Text = divisionCount.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClick()
    {
        if (Army is not { } army)
            return;
        if (_provinceMenu is { IsAttachable: true } provinceMenu)
        {
            _audioSystem.PlaySound(ClickSound);
            try
            {
                var divisions = provinceMenu.GetSelectedDivisionsAndDeselectEach().Select(card => card.Division).OfType<Division>().ToList();
                Attach(army, divisions);
            }
            finally
            {
                provinceMenu.ChangeAttachStatus(false);
            }
            return;
        }
        if (_armyMenu.IsUnionable)
        {
            _audioSystem.PlaySound(ClickSound);
            try
            {
                if (_armyMenu.Army is { } shown)
                    Attach(army, shown.GetDivisions());
            }
            finally
            {
                _armyMenu.IsUnionable = false;
            }
            return;
        }
        if (!_armyMenu.IsActive || !ReferenceEquals(_armyMenu.Army, army))
        {
            _audioSystem.PlaySound(ClickSound);
            _armyMenu.Open(army);
        }
    }

    protected override void OnEnable() => Listen(_button, b => b.Clicked += OnClick, b => b.Clicked -= OnClick);

    // A failed re-issue of the order leaves the divisions attached; it also stops the count event before it reaches
    // this entry, so the count is shown anew here.
    private void Attach(Army army, IEnumerable<Division> divisions)
    {
        try
        {
            army.Attach(divisions);
        }
        catch (RouteNotFoundException)
        {
            _notifications.Notify(CantAttachKey);
            if (!IsDestroyed)
                Refresh(army.Divisions.Length);
        }
    }
}

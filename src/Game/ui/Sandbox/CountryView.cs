/*
 * Turns a click on a country's button into a `Clicked` event carrying that country, which the main
 * page passes on to open the country's page. `Refresh` supplies the country, and a click before it
 * emits nothing.
 */
using Quorvale;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;
using Quorvale.UI;
using R3;

namespace Sandbox.SandboxMenu;

/// <summary>A country's button on the sandbox's main page: its flag and name; a click emits the country.</summary>
public sealed class CountryView : Visualizer<Country>
{
    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private Image _flag = null!;

    private readonly Subject<Country> _clicked = new();
    private Button? _button;

    public Country? Country { get; private set; }

    public Observable<Country> Clicked => _clicked;

    public void SetUp(TextLabel name, Image flag)
    {
        _name = name;
        _flag = flag;
    }

    public override void Refresh(Country data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Country = data;
        _name.Text = data.Name;
        _flag.Sprite = data.Flag;
    }

    public void OnClick()
    {
        if (Country is { } country)
            _clicked.OnNext(country);
    }

    /// <summary>
    /// The button is not passed to `SetUp`; it must sit on the same object as this view and be
    /// found before `OnEnable` listens to it.
    /// </summary>
    protected override void Awake() => _button = GetComponent<Button>();

    protected override void OnEnable() => Listen(_button, b => b.Clicked += OnClick, b => b.Clicked -= OnClick);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Ends the event along with the button, as each row has its own subject.
        _clicked.Dispose();
    }
}

using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;
using Quorvale.UI;

namespace Assets.Scripts.Conscipts;

/// <summary>
/// One button of a row of conscription rates: it stands for the rate <see cref="percent"/> and is drawn in the active
/// colour while that rate is in force. <see cref="Refresh"/> binds the button (once) and lets the derived option
/// follow its rate; disabling ends both.
/// </summary>
public abstract class ConscriptionOption<T> : Visualizer<T> where T : class
{
    /// <summary>The rate the button stands for, as a fraction (0.05 for 5 %).</summary>
    public float percent;

    [SerializeField] private Color _active = new(214, 170, 70);
    [SerializeField] private Color _inactive = new(62, 70, 88);

    private Graphic? _image;
    private Button? _button;
    private bool _isListening;

    public event Handle? onActivated;

    public event Handle? onDeactivated;

    public T? Current { get; private set; }

    /// <summary>The rate as the model keeps it; the float becomes a decimal of at most 7 significant digits, so 0.005
    /// stays exactly 0.005.</summary>
    public decimal DecimalPercent => (decimal)percent;

    public void SetColors(Color active, Color inactive)
    {
        _active = active;
        _inactive = inactive;
    }

    public override void Refresh(T data)
    {
        Current = data;
        if (!_isListening && _button is not null)
        {
            _button.Clicked += OnButtonClick;
            _isListening = true;
        }
        Initialize();
    }

    public void Activate()
    {
        if (_image is not null)
            _image.Color = _active;
        onActivated?.Invoke();
    }

    public void Deactivate()
    {
        if (_image is not null)
            _image.Color = _inactive;
        onDeactivated?.Invoke();
    }

    /// <summary>Lit when <paramref name="rate"/> is the option's own.</summary>
    protected void Mark(decimal rate)
    {
        if (rate == DecimalPercent)
            Activate();
        else
            Deactivate();
    }

    protected abstract void OnButtonClick();

    protected virtual void Initialize()
    {
    }

    protected virtual void Destruct()
    {
    }

    protected override void Awake()
    {
        _image = GetComponent<Graphic>();
        _button = GetComponent<Button>();
    }

    protected override void OnDisable()
    {
        Destruct();
        if (_isListening && _button is not null)
            _button.Clicked -= OnButtonClick;
        _isListening = false;
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        if (_isListening && _button is not null)
            _button.Clicked -= OnButtonClick;
        _isListening = false;
        base.OnDestroy();
    }
}

using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Tweening;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The modal box: a header and a text of the "Alerts" table, shown with a scale-up and held open (its blocker up,
/// which pauses the game) until it is closed. A push while the alert is open or closing replaces its texts and close
/// callback (the earlier callback never runs) and keeps it open, so a later <see cref="Close"/> closes it again. The
/// close callback runs after the closing animation; an alert pushed again from it stays open.
/// </summary>
public class Alert : UIElement, IAlert
{
    public const string Table = "Alerts";

    [SerializeField] private UIBlocker? _blocker;
    [SerializeField] private TextLabel? _header;
    [SerializeField] private TextLabel? _text;
    [SerializeField] private float _animationDuration = 0.5f;

    [Inject] private LocalizationService? _localization;
    [Inject] private TweenRunner? _tweens;

    private ValueTween<Vector3>? _scaleTween;
    private bool _isTweenInitialized;
    private bool _isClosing;
    private int _pushCount;
    private Action? onClose;

    public float AnimationDuration { get => _animationDuration; set => _animationDuration = value; }

    /// <summary>Open: shown and not closing.</summary>
    public bool IsOpen => GameObject.ActiveSelf && !_isClosing;

    public bool IsClosing => _isClosing;

    public UIBlocker? Blocker => _blocker;

    public TextLabel? Header => _header;

    public TextLabel? Text => _text;

    protected LocalizationService Localization =>
        _localization ?? throw new InvalidOperationException($"The alert '{GameObject.Name}' has no localization service.");

    public void SetUp(UIBlocker? blocker, TextLabel header, TextLabel text)
    {
        _blocker = blocker;
        _header = header;
        _text = text;
    }

    /// <summary>Shows the alert under a header text composed by the caller.</summary>
    public virtual void Push(string headerText, string key, IList<object> smartParams, Alignment alignmentOptions, Action? onClose)
    {
        if (!_isTweenInitialized)
            BuildTween();
        bool wasShown = GameObject.ActiveSelf;
        _pushCount++;
        _isClosing = false;
        if (_header is not null)
            _header.Text = headerText;
        if (_text is not null)
        {
            _text.Text = Localization.GetString(Table, key, ToArguments(smartParams));
            _text.Alignment = alignmentOptions;
        }
        this.onClose = onClose;
        GameObject.SetActive(true);
        _blocker?.Open(this);
        try
        {
            Init();
        }
        catch when (!wasShown)
        {
            // A push that fails leaves nothing up that would keep the game paused.
            _blocker?.Close(this);
            GameObject.SetActive(false);
            throw;
        }
        _scaleTween!.OnRewind(null);
        _scaleTween.PlayForward();
    }

    /// <summary>Shows the alert under the header entry <paramref name="headerKey"/> of the "Alerts" table.</summary>
    public virtual void Push(string key, IList<object> smartParams, string headerKey, Alignment alignmentOptions, Action? onClose) =>
        Push(Localization.GetString(Table, headerKey), key, smartParams, alignmentOptions, onClose);

    /// <summary>Plays the closing animation, then hides the alert; does nothing while it is closing.</summary>
    public virtual void Close()
    {
        if (_isClosing || !_isTweenInitialized || !GameObject.ActiveSelf)
            return;
        _isClosing = true;
        _scaleTween!.OnRewind(OnShrunk);
        _scaleTween.PlayBackwards();
    }

    /// <summary>Closes the alert at once, as if its closing animation had just ended; does nothing while it is hidden.
    /// Used when the screen the alert belongs to goes away, so it neither waits hidden nor shows again later.</summary>
    public void CloseAtOnce()
    {
        if (!GameObject.ActiveSelf)
            return;
        _isClosing = true;
        if (_isTweenInitialized)
        {
            _scaleTween!.OnRewind(null);
            _scaleTween.Rewind();
        }
        OnShrunk();
    }

    /// <summary>Runs during a push, after the alert became visible and before its animation.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>Runs when the closing animation has finished.</summary>
    protected virtual void OnClose()
    {
    }

    private void BuildTween()
    {
        var tweens = _tweens ?? throw new InvalidOperationException($"The alert '{GameObject.Name}' has no tween runner.");
        Transform.LocalScale = Vector3.Zero;
        _scaleTween = tweens.LocalScale(Transform, Vector3.Zero, Vector3.One, _animationDuration);
        _scaleTween.SetEase(Ease.OutBack).SetUpdate(true).SetAutoKill(false).SetLink(GameObject).Pause();
        _isTweenInitialized = true;
    }

    private void OnShrunk()
    {
        int pushCount = _pushCount;
        _blocker?.Close(this);
        OnClose();
        var callback = onClose;
        onClose = null;
        callback?.Invoke();
        if (pushCount != _pushCount)
            return;
        GameObject.SetActive(false);
        _isClosing = false;
    }

    private static object?[] ToArguments(IList<object>? smartParams)
    {
        if (smartParams is null || smartParams.Count == 0)
            return [];
        var arguments = new object?[smartParams.Count];
        smartParams.CopyTo(arguments!, 0);
        return arguments;
    }
}

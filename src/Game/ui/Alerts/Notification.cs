using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Tweening;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The toast: a short text of the "Notifications" table shown with a sound, which hides itself after
/// <see cref="DefaultWaitingTime"/> seconds of real time. A new toast replaces the shown one and is given its own
/// full time.
/// </summary>
public class Notification : UIElement
{
    public const string Table = "Notifications";
    public const string PushSound = "NotificationPush1";

    [SerializeField] private float _defaultWaitingTime = 2f;
    [SerializeField] private TextLabel? _text;

    [Inject] private AudioSystem? _audioSystem;
    [Inject] private LocalizationService? _localization;

    private SimpleAnimation? opening;
    private double? _closeAt;

    public float DefaultWaitingTime { get => _defaultWaitingTime; set => _defaultWaitingTime = value; }

    public TextLabel? Text => _text;

    public bool IsShown => GameObject.ActiveSelf;

    public void SetText(TextLabel text) => _text = text;

    public void Notify(string key) => NotifyRaw(Localization.GetString(Table, key));

    public void Notify(string key, IList<object> smartParams)
    {
        var arguments = new object?[smartParams?.Count ?? 0];
        smartParams?.CopyTo(arguments!, 0);
        NotifyRaw(Localization.GetString(Table, key, arguments));
    }

    public void NotifyRaw(string text)
    {
        GameObject.SetActive(true);
        if (_text is not null)
            _text.Text = text;
        PlaySound();
        (opening ??= GetComponent<SimpleAnimation>())?.Play();
        // Replaces the wait of a toast still shown: every toast gets its full time.
        _closeAt = Time.UnscaledTime + _defaultWaitingTime;
    }

    /// <summary>Hides the toast at once; its waiting ends with it.</summary>
    public void Close()
    {
        _closeAt = null;
        GameObject.SetActive(false);
    }

    protected override void Awake() => opening = GetComponent<SimpleAnimation>();

    // The wait is counted once per frame in real time, so a paused game does not hold a toast on the screen.
    protected override void Update()
    {
        if (_closeAt is { } closeAt && Time.UnscaledTime >= closeAt)
            Close();
    }

    private void PlaySound()
    {
        try
        {
            _audioSystem?.PlaySound(PushSound);
        }
        catch (KeyNotFoundException exception)
        {
            // A missing clip must not keep the toast from showing and hiding.
            Log.Warning(exception.Message);
        }
    }

    private LocalizationService Localization =>
        _localization ?? throw new InvalidOperationException($"The toast '{GameObject.Name}' has no localization service.");
}

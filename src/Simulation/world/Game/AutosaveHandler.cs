using System.Globalization;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale;

/// <summary>
/// Saves the running game every few months. A loaded game saves over its own file; a new game takes the device's
/// date and time of its first automatic save as its name and keeps it while the game scene lives. A save that cannot
/// be written is logged and tried again at the next change of month; the player is told in the alert a failed save
/// shows in the pause menu, once, and again only after an automatic save has succeeded in between, so a lasting
/// fault does not raise the alert every month. The failure never leaves this handler.
/// </summary>
public sealed class AutosaveHandler : Component, IMonthlyHandler
{
    private const string NameFormat = "dd.MM.yyyy-HH.mm.ss.ff";
    public const string FailedKey = "failedSaveGame";
    public const string FailureHeaderKey = "alert";

    private IAutosaveSetting? config;
    private IGameSaver? gameSaver;
    private IAlert? _alert;
    private bool _isFailureReported;
    private TimeProvider _deviceClock = TimeProvider.System;
    private string _defaultName = string.Empty;
    private int _passedMonth;

    [Inject]
    public void Construct(IAutosaveSetting config, IGameSaver gameSaver, IAlert alert)
    {
        this.config = config;
        this.gameSaver = gameSaver;
        _alert = alert;
    }

    /// <summary>The device clock the first save name is read from (a fixed clock in tests).</summary>
    public void SetDeviceClock(TimeProvider clock) => _deviceClock = clock;

    public string DefaultName => _defaultName;

    public int PassedMonth => _passedMonth;

    protected override void Awake()
    {
        if (Global.Game?.FileName is { Length: > 0 } fileName)
            _defaultName = Path.GetFileNameWithoutExtension(fileName);
    }

    public void MonthlyUpdate()
    {
        int period = Config.AutosavePeriod;
        if (period == 0)
            return;
        _passedMonth++;
        // At or past the period, not only at it: a period lowered below the months already counted saves now
        // instead of waiting for the count to wrap around.
        // A failed save keeps the count, so it is tried again next month.
        if (_passedMonth >= period && Autosave())
            _passedMonth = 0;
    }

    /// <summary>Saves the running game now; false when it could not be written (already logged and reported).</summary>
    public bool Autosave()
    {
        if (string.IsNullOrEmpty(_defaultName))
            _defaultName = _deviceClock.GetLocalNow().ToString(NameFormat, CultureInfo.InvariantCulture);
        var saver = Saver;
        try
        {
            saver.Save(_defaultName);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            ReportFailure(exception);
            return false;
        }
        _isFailureReported = false;
        Log.Info("File saved with name " + _defaultName);
        return true;
    }

    private void ReportFailure(Exception exception)
    {
        Log.Exception(exception, "Autosaving the game as \"" + _defaultName + "\"");
        if (_isFailureReported)
            return;
        _isFailureReported = true;
        try
        {
            _alert?.Push(FailedKey, [], FailureHeaderKey, Alignment.Top, null);
        }
        catch (Exception pushFailure) when (pushFailure is not OutOfMemoryException)
        {
            Log.Exception(pushFailure, "Telling the player that the autosave failed");
        }
    }

    private IAutosaveSetting Config => config ?? throw new InvalidOperationException("The autosave has no settings");

    private IGameSaver Saver => gameSaver ?? throw new InvalidOperationException("The autosave has no game saver");
}

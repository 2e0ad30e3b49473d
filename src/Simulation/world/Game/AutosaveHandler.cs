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
/// fault does not raise the alert every month. The failure never leaves this handler. The monthly save captures
/// the game at the change of month and is written in the background; it is finished (logged, or reported as
/// failed) in the first frame after the write, at the next change of month at the latest, and before the handler
/// goes with its scene.
/// </summary>
public sealed class AutosaveHandler : Component, IMonthlyHandler
{
    /// <summary>How a new game's first automatic save names it, from the device's local date and time.</summary>
    public const string NameFormat = "dd.MM.yyyy-HH.mm.ss.ff";
    public const string FailedKey = "failedSaveGame";
    public const string FailureHeaderKey = "alert";

    private IAutosaveSetting? config;
    private IGameSaver? gameSaver;
    private IAlert? _alert;
    private bool _isFailureReported;
    private TimeProvider _deviceClock = TimeProvider.System;
    private string _defaultName = string.Empty;
    private int _passedMonth;
    private PendingSave? _pending;
    private bool _pendingStartsCount;
    private bool _saveStarted;

    [Inject]
    public void Construct(IAutosaveSetting config, IGameSaver gameSaver, IAlert alert, IRunningGame running)
    {
        this.config = config;
        this.gameSaver = gameSaver;
        _alert = alert;
        if (running.Game?.FileName is { Length: > 0 } fileName)
            _defaultName = Path.GetFileNameWithoutExtension(fileName);
    }

    /// <summary>The device clock the first save name is read from (a fixed clock in tests).</summary>
    public void SetDeviceClock(TimeProvider clock) => _deviceClock = clock;

    public string DefaultName => _defaultName;

    public int PassedMonth => _passedMonth;

    /// <summary>A monthly save is being written.</summary>
    public bool IsSaving => _pending is not null;

    public void MonthlyUpdate()
    {
        int period = Config.AutosavePeriod;
        if (period == 0)
            return;
        FinishSave();
        _passedMonth++;
        // At or past the period, not only at it: a period lowered below the months already counted saves now
        // instead of waiting for the count to wrap around.
        // A failed save keeps the count, so it is tried again next month.
        if (_passedMonth >= period && StartSave(startsCount: true) && _pending!.IsWritten)
            FinishSave();
    }

    /// <summary>Saves the running game now; false when it could not be written (already logged and reported).</summary>
    public bool Autosave()
    {
        FinishSave();
        return StartSave(startsCount: false) && FinishSave();
    }

    protected override void Update()
    {
        // The first background save's one-off costs are paid in frames of their own once a world is there: the saver
        // keeps ready what that save needs until it is started.
        if (!_saveStarted && gameSaver is not null && config is { AutosavePeriod: > 0 })
            gameSaver.PrepareFirstSave();
        if (_pending is { IsWritten: true })
            FinishSave();
    }

    protected override void OnDestroy() => FinishSave();

    private bool StartSave(bool startsCount)
    {
        if (string.IsNullOrEmpty(_defaultName))
            _defaultName = _deviceClock.GetLocalNow().ToString(NameFormat, CultureInfo.InvariantCulture);
        var saver = Saver;
        _saveStarted = true;
        try
        {
            _pending = saver.SaveInBackground(_defaultName);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            ReportFailure(exception);
            return false;
        }
        _pendingStartsCount = startsCount;
        return true;
    }

    // Waits for the write when it is still running; true when it was written.
    private bool FinishSave()
    {
        if (_pending is not { } pending)
            return false;
        _pending = null;
        try
        {
            pending.Finish();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            ReportFailure(exception);
            return false;
        }
        _isFailureReported = false;
        if (_pendingStartsCount)
            _passedMonth = 0;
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

using System.Globalization;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>
/// Saves the running game every few months. A loaded game saves over its own file; a new game takes the device's
/// date and time of its first automatic save as its name and keeps it while the game scene lives.
/// </summary>
public sealed class AutosaveHandler : Component, IMonthlyHandler
{
    private const string NameFormat = "dd.MM.yyyy-HH.mm.ss.ff";

    private IAutosaveSetting? config;
    private IGameSaver? gameSaver;
    private TimeProvider _deviceClock = TimeProvider.System;
    private string _defaultName = string.Empty;
    private int _passedMonth;

    [Inject]
    public void Construct(IAutosaveSetting config, IGameSaver gameSaver)
    {
        this.config = config;
        this.gameSaver = gameSaver;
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
        if (_passedMonth >= period)
        {
            Autosave();
            _passedMonth = 0;
        }
    }

    public void Autosave()
    {
        if (string.IsNullOrEmpty(_defaultName))
            _defaultName = _deviceClock.GetLocalNow().ToString(NameFormat, CultureInfo.InvariantCulture);
        Saver.Save(_defaultName);
        Log.Info("File saved with name " + _defaultName);
    }

    private IAutosaveSetting Config => config ?? throw new InvalidOperationException("The autosave has no settings");

    private IGameSaver Saver => gameSaver ?? throw new InvalidOperationException("The autosave has no game saver");
}

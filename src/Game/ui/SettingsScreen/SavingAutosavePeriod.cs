/*
 * Keeps the autosave slider and the stored setting in step: OnEnable copies the setting into the
 * slider, and each later change is written back. Without a slider from SetUp, both lifecycle
 * methods return early.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI.Settings;

/// <summary>The months between automatic saves, in whole months from 0 (never) to 12.</summary>
public sealed class SavingAutosavePeriod : SubsectionView<Saving>
{
    [SerializeField] private Slider? _autosavePeriod;

    public void SetUp(Slider autosavePeriod) => _autosavePeriod = autosavePeriod;

    protected override void OnAwake()
    {
        if (_autosavePeriod is null)
            return;
        _autosavePeriod.WholeNumbers = true;
        _autosavePeriod.MinValue = Saving.autosaveInf;
        _autosavePeriod.MaxValue = Saving.autosaveSup;
    }

    protected override void OnEnable()
    {
        if (_autosavePeriod is null)
            return;
        _autosavePeriod.Value = Config.Saving.AutosavePeriod;
        // The handler is attached after the value is filled in, so the first fill is not written
        // back as a change.
        Listen(_autosavePeriod, a => a.ValueChanged += OnAutosavePeriodChanged, a => a.ValueChanged -= OnAutosavePeriodChanged);
    }

    private void OnAutosavePeriodChanged(float value) => Config.Saving.AutosavePeriod = (int)value;
}

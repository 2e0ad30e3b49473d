using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The ships one side of a sea battle has set against the other, and how many the other's latest hit sank;
/// both follow the allocation while the row lives.</summary>
public sealed class SeaBattleAllocationVisualizer : Visualizer<MilitaryAllocation>
{
    [SerializeField] private TextLabel _count = null!;
    [SerializeField] private TextLabel _power = null!;

    private MilitaryAllocation? _current;

    public TextLabel Count => _count;

    public TextLabel Power => _power;

    public void SetUp(TextLabel count, TextLabel power)
    {
        _count = count;
        _power = power;
    }

    public override void Refresh(MilitaryAllocation data)
    {
        ArgumentNullException.ThrowIfNull(data);
        Unsubscribe();
        _current = data;
        UpdateCount(data.Count);
        UpdatePower(data.Power);
        data.onCountChanged += UpdateCount;
        data.onPowerChanged += UpdatePower;
    }

    public void UpdateCount(int value) => _count.Text = FormatNumbers.Format(value, 0);

    public void UpdatePower(int value) => _power.Text = FormatNumbers.Format(value, 0);

    protected override void OnDestroy()
    {
        Unsubscribe();
        base.OnDestroy();
    }

    private void Unsubscribe()
    {
        if (_current is null)
            return;
        _current.onCountChanged -= UpdateCount;
        _current.onPowerChanged -= UpdatePower;
        _current = null;
    }
}

using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.Divisions.View;

/// <summary>
/// The bar of the marker's mean division health. A division joining or leaving redraws it at once; battle damage
/// only marks it, and it is redrawn after the division moves of the step, so at most once per step.
/// </summary>
public sealed class DivisionHealthView : DivisionMarkerPart
{
    [SerializeField] private Image _bar = null!;
    [Inject] private DivisionsHandler _divisionsHandler = null!;
    private bool _changed;

    // One handler object for every division followed: a division moving on is followed and left at every step.
    private OnValueChange<float>? _onHealthChanged;

    // The sum of the healths of the marker's divisions as of the last full count, kept by joins and leaves while no
    // health changed since, so that a tile of many divisions is not summed again at every move.
    private float _sum;

    public void SetBar(Image bar) => _bar = bar;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(_divisionsHandler, h => h.onSteplyUpdated += OnSteplyUpdated, h => h.onSteplyUpdated -= OnSteplyUpdated);
        Redraw();
    }

    protected override void OnDivisionAdded(Division division) => Redraw(division.Health.HealthPercent);

    protected override void OnDivisionRemoved(Division division) => Redraw(-division.Health.HealthPercent);

    protected override void Follow(Division division) => division.Health.onHealthChanged += _onHealthChanged ??= OnHealthChanged;

    protected override void Unfollow(Division division) => division.Health.onHealthChanged -= _onHealthChanged;

    private void OnHealthChanged(float health) => _changed = true;

    private void OnSteplyUpdated()
    {
        if (!_changed)
            return;
        Redraw();
    }

    private void Redraw(float joinedOrLeft)
    {
        if (_changed)
        {
            Redraw();
            return;
        }
        int count = Marker.Divisions.Count;
        _sum = count == 0 ? 0f : _sum + joinedOrLeft;
        _bar.FillAmount = count == 0 ? 0f : _sum / count;
    }

    private void Redraw()
    {
        _changed = false;
        var divisions = Marker.Divisions.Values;
        float sum = 0f;
        for (int i = 0; i < divisions.Count; i++)
            sum += divisions[i].Health.HealthPercent;
        _sum = sum;
        _bar.FillAmount = divisions.Count == 0 ? 0f : sum / divisions.Count;
    }
}

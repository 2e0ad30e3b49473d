using Quorvale.Engine.Content;
using Quorvale.Engine.Rendering;

namespace Quorvale.Themes;

/// <summary>The two highlight colours of one scheme: for a selected element and for one that is not.</summary>
public sealed class Selection
{
    [SerializeField] private Color _active;
    [SerializeField] private Color _inactive;

    public Selection()
    {
    }

    public Selection(Color active, Color inactive)
    {
        _active = active;
        _inactive = inactive;
    }

    public Color Active { get => _active; set => _active = value; }

    public Color Inactive { get => _inactive; set => _inactive = value; }

    public Color GetColor(bool isActive) => isActive ? _active : _inactive;

    public Selection Copy() => new(_active, _inactive);
}

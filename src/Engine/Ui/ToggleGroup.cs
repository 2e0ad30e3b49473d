using Quorvale.Engine.Content;
using Quorvale.Engine.Core;

namespace Quorvale.Engine.Ui;

/// <summary>Keeps at most one of its enabled toggles on; unless <see cref="AllowSwitchOff"/>, the one that is on
/// cannot be turned off by itself.</summary>
public sealed class ToggleGroup : Component
{
    [SerializeField] private bool _allowSwitchOff;
    private readonly List<Toggle> _toggles = new();

    public bool AllowSwitchOff { get => _allowSwitchOff; set => _allowSwitchOff = value; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
            _toggles.Add(toggle);
        if (toggle.IsOn)
            TurnOthersOff(toggle);
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);

    internal bool IsOnlyOne(Toggle toggle)
    {
        foreach (var other in _toggles)
            if (other != toggle && other.IsOn)
                return false;
        return toggle.IsOn;
    }

    internal void TurnOthersOff(Toggle keep)
    {
        for (int i = 0; i < _toggles.Count; i++)
            if (_toggles[i] != keep && _toggles[i].IsOn)
                _toggles[i].IsOn = false;
    }
}

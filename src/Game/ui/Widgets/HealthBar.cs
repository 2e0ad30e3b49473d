using System.Numerics;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>Shows a value of 0 to 1 as the height of a bar, which shrinks towards its pivot.</summary>
public sealed class HealthBar : Component
{
    [SerializeField] private RectTransform? _health;
    [SerializeField] private float _value = 1f;

    public void SetBar(RectTransform health) => _health = health;

    /// <summary>The shown value, clamped to 0..1 when set.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = Math.Clamp(value, 0f, 1f);
            if (_health is not null)
                _health.Transform.LocalScale = new Vector3(1f, _value, 1f);
        }
    }
}

using Quorvale.Engine.Tweening;

namespace Quorvale.UI;

/// <summary>A layout that plays the default clip of the animation on its object from the start whenever it is
/// shown; hiding plays nothing.</summary>
public class SingleAnimationLayout : SimpleLayout
{
    protected SimpleAnimation? _animation;

    protected override void Awake() => _animation = FindAnimation();

    public override void Show()
    {
        base.Show();
        // A switcher may show its children during its own wake, before theirs has run.
        (_animation ??= FindAnimation()).Play();
    }

    private SimpleAnimation FindAnimation() => GetComponent<SimpleAnimation>() ?? GameObject.AddComponent<SimpleAnimation>();
}

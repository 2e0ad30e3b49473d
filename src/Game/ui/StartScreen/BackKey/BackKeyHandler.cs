using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;
using Quorvale.Inputs;

namespace Assets.Scripts.Layouts;

/// <summary>Holds the back-key slot while its layout is shown and lets go of it when hidden, unless the next layout
/// has already taken it.</summary>
public abstract class BackKeyHandler : Component, IEscClickAction
{
    [Inject] private InputConfig _input = null!;

    protected override void OnEnable() => _input.EscClick = this;

    protected override void OnDisable() => BackKeySlot.Release(_input, this);

    public abstract void OnEscClick();
}

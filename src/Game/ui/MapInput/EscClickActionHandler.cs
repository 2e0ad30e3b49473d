using Quorvale.Engine.Composition;
using Quorvale.Engine.Core;

namespace Quorvale.Inputs;

/// <summary>
/// A back-key action for screens built in the scene: while enabled it holds the back-key slot and raises
/// <see cref="EscClicked"/> on each press. Disabling it empties the slot, whoever holds it then.
/// </summary>
public sealed class EscClickActionHandler : Component, IEscClickAction
{
    private InputConfig? _input;
    private Handle? _escClicked;

    /// <summary>The reactions the scene attaches to the back key.</summary>
    public event Handle? EscClicked
    {
        add => _escClicked += value;
        remove => _escClicked -= value;
    }

    [Inject]
    public void Construct(InputConfig input) => _input = input;

    protected override void OnEnable()
    {
        if (_input is not null)
            _input.EscClick = this;
    }

    protected override void OnDisable()
    {
        if (_input is not null)
            _input.EscClick = null;
    }

    public void OnEscClick() => _escClicked?.Invoke();
}

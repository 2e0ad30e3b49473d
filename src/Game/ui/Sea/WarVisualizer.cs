/*
 * Shows one war as a snapshot: Refresh copies flags, names and casualties into the controls and
 * subscribes to nothing. Later losses therefore appear only after another Refresh, which WarWindow
 * brings about by rebuilding its rows each time it opens. SetUp must have supplied the two flags
 * and four labels first.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>One war of the world: the flags and names of both countries and the casualties of each side.</summary>
public sealed class WarVisualizer : Visualizer<WarBase>
{
    [SerializeField] private Image _attackingFlag = null!;
    [SerializeField] private Image _defendingFlag = null!;
    [SerializeField] private TextLabel _attackingName = null!;
    [SerializeField] private TextLabel _defendingName = null!;
    [SerializeField] private TextLabel _attackingCasualties = null!;
    [SerializeField] private TextLabel _defendingCasualties = null!;

    public TextLabel AttackingName => _attackingName;

    public TextLabel DefendingName => _defendingName;

    public TextLabel AttackingCasualties => _attackingCasualties;

    public TextLabel DefendingCasualties => _defendingCasualties;

    /// <summary>
    /// The parameters go in pairs, attacker before defender, and neighbours share a type. Swapped
    /// arguments would compile and show values on the wrong side.
    /// </summary>
    public void SetUp(Image attackingFlag, Image defendingFlag, TextLabel attackingName, TextLabel defendingName,
        TextLabel attackingCasualties, TextLabel defendingCasualties)
    {
        _attackingFlag = attackingFlag;
        _defendingFlag = defendingFlag;
        _attackingName = attackingName;
        _defendingName = defendingName;
        _attackingCasualties = attackingCasualties;
        _defendingCasualties = defendingCasualties;
    }

    public override void Refresh(WarBase data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _attackingFlag.Sprite = data.Attacking.Flag;
        _defendingFlag.Sprite = data.Defending.Flag;
        _attackingName.Text = data.Attacking.Name;
        _defendingName.Text = data.Defending.Name;
        // Casualties come from the losses recorded for the same side as the flag and name above
        // them.
        _attackingCasualties.Text = FormatNumbers.Format(data.attackingLoses.casualties, 0);
        _defendingCasualties.Text = FormatNumbers.Format(data.defendingLoses.casualties, 0);
    }
}

/*
 * Holds references to five diplomatic departments and hands them out through read-only properties.
 * The references come either from the serialized fields or from one SetUp call, and must be in
 * place before a property is read. No department is called from here.
 */
using Quorvale.Engine.Content;

namespace Quorvale.AI;

/// <summary>Groups the bots' diplomatic departments; each acts on its own schedule, the ministry itself does nothing.</summary>
public sealed class ForeignAffairsMinistry : Ministry
{
    [SerializeField] private RelationImproveDepartment _relationImprove = null!;
    /// <summary>
    /// Unlike the other four, this type derives from Department directly and has no periodic pass.
    /// </summary>
    [SerializeField] private RelationsDeteriorationDepartment _relationsDeterioration = null!;
    [SerializeField] private AllianceAskerDepartment _allianceAsker = null!;
    [SerializeField] private PreparationForWarDepartment _preparationForWar = null!;
    /// <summary>
    /// Works from the shared list of war readinesses, so it holds no reference to the preparation
    /// department.
    /// </summary>
    [SerializeField] private WarDeclarationDepartment _warDeclaration = null!;

    public RelationImproveDepartment RelationImprove => _relationImprove;

    public RelationsDeteriorationDepartment RelationsDeterioration => _relationsDeterioration;

    public AllianceAskerDepartment AllianceAsker => _allianceAsker;

    public PreparationForWarDepartment PreparationForWar => _preparationForWar;

    public WarDeclarationDepartment WarDeclaration => _warDeclaration;

    /// <summary>
    /// Replaces all five references at once, unchecked, so a caller must pass every department,
    /// even those meant to stay the same.
    /// </summary>
    public void SetUp(RelationImproveDepartment relationImprove, RelationsDeteriorationDepartment relationsDeterioration,
        AllianceAskerDepartment allianceAsker, PreparationForWarDepartment preparationForWar, WarDeclarationDepartment warDeclaration)
    {
        _relationImprove = relationImprove;
        _relationsDeterioration = relationsDeterioration;
        _allianceAsker = allianceAsker;
        _preparationForWar = preparationForWar;
        _warDeclaration = warDeclaration;
    }

    public override void Initialize() { }
}

namespace Quorvale;

/// <summary>Creates divisions from records and conscripts, and disbands them.</summary>
public abstract class DivisionFactory
{
    /// <summary>Builds the division of the record and registers it with its owner, its tile and its supply.</summary>
    public abstract Division Create(DivisionData data);

    /// <summary>Turns a trained conscript into a new division on its city's tile.</summary>
    public abstract Division Conscript(Conscript conscript);

    /// <summary>Deletes the division and gives back a share of its soldiers and equipment, by its supply status.</summary>
    public abstract void Disband(Division division);
}

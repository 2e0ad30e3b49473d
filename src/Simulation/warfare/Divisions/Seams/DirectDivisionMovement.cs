namespace Quorvale;

/// <summary>Movement without step moves or entry rules: a division sent onto a province is put there at once.</summary>
public sealed class DirectDivisionMovement : IDivisionMovement
{
    public static readonly DirectDivisionMovement Instance = new();

    public void Register(DivisionTransform transform)
    {
    }

    public void Unregister(DivisionTransform transform)
    {
    }

    public void MoveDivision(DivisionTransform transform, Province province, Action<bool>? moved)
    {
        moved?.Invoke(true);
        transform.Relocate(province);
    }
}

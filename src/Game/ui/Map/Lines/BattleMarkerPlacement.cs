using System.Numerics;

namespace Quorvale.Map.Lines;

/// <summary>Where a battle marker stands: halfway between the attacking cell and the defended one, turned (in degrees
/// about the view axis) to point at the defender; its text turned over where the attack runs leftwards, so that it
/// never stands upside down.</summary>
public static class BattleMarkerPlacement
{
    public static (Vector3 Position, float Rotation, bool ReverseText) Between(Vector2 attacking, Vector2 defended)
    {
        Vector2 half = (defended - attacking) * 0.5f;
        float angle = MathF.Atan2(half.Y, half.X) * 180f / MathF.PI;
        return (new Vector3(attacking + half, 0f), angle, half.X < 0f);
    }
}

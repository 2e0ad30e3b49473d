namespace Quorvale.UI;

/// <summary>
/// The rule of a group of shares (a country's production lines, its research sections, the subjects of one
/// section): they may add up to less than 1 but never more. A move of one share from <c>stored</c> to <c>moved</c> is
/// undone when the group's total <c>total</c> (the stored share included) would then pass 1; so a group already
/// above 1 refuses every move that leaves it above 1, a lowering too.
/// </summary>
public static class ShareRule
{
    public static bool Exceeds(float total, float stored, float moved) => total + (moved - stored) > 1f;
}

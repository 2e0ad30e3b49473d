using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>One foreign-policy list of the diplomacy menu: its category (caption and flags, hidden when empty) and
/// the parent its flags are made under.</summary>
public sealed record ForeignPolicyList(GameObject Category, GameObject Parent);

/// <summary>
/// The controls the foreign-country view fills: the task panel with its progress bar and figures, the two relation
/// rows (the player's level toward the country, "M2O", and the country's toward the player, "O2M"), the flag template
/// of the lists and the six lists in the order wars, alliance, pacts, guarantors, favourites, hates.
/// </summary>
public sealed record ForeignCountryParts(
    GameObject TaskPanel,
    Slider Readiness,
    TextLabel Current,
    TextLabel Max,
    DiplomaticToolsViewer Tools,
    TextLabel LevelM2O,
    Image MyFlagM2O,
    Image OtherFlagM2O,
    TextLabel LevelO2M,
    Image OtherFlagO2M,
    Image MyFlagO2M,
    Image Flag,
    IReadOnlyList<ForeignPolicyList> Lists)
{
    public const int Wars = 0;
    public const int Alliance = 1;
    public const int NonAggressionPacts = 2;
    public const int Guarantors = 3;
    public const int Favorites = 4;
    public const int Hates = 5;
}

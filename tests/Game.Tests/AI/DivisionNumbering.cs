using System.Text.RegularExpressions;

namespace Quorvale.Tests.AI;

/// <summary>
/// Renumbers the divisions of a save text 1, 2, 3… in the order they first appear. Division UIDs come from a counter
/// of the whole process that never goes down, so two games of the same seed in one test run (and any test
/// running beside them) number the same divisions differently; renumbered, their saves compare.
/// </summary>
public static partial class DivisionNumbering
{
    public static string InOrderOfAppearance(string saveText)
    {
        var numbers = new Dictionary<string, int>(StringComparer.Ordinal);
        string Renumber(string uid)
        {
            if (!numbers.TryGetValue(uid, out int number))
                numbers.Add(uid, number = numbers.Count + 1);
            return number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        return UIDs().Replace(saveText, match =>
            match.Groups["single"].Success
                ? match.Groups["key"].Value + Renumber(match.Groups["single"].Value)
                : match.Groups["key"].Value + string.Join(",", match.Groups["list"].Value.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Renumber)) + "]");
    }

    // A division's own UID, and the UID lists of armies, landings and the sides of ground battles.
    [GeneratedRegex("""(?<key>"UID":)(?<single>\d+)|(?<key>"(?:divisions|landingDivisions|frontlineDivisions|reserveDivisions)":\[)(?<list>[\d,]*)\]""")]
    private static partial Regex UIDs();
}

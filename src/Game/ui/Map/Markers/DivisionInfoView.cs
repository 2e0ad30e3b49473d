using System.Globalization;
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.Divisions.View;

/// <summary>The flag of the marker's country and the number of its divisions.</summary>
public sealed class DivisionInfoView : DivisionMarkerPart
{
    [SerializeField] private Image _flag = null!;
    [SerializeField] private TextLabel _count = null!;

    public void SetUp(Image flag, TextLabel count)
    {
        _flag = flag;
        _count = count;
    }

    protected override void OnDivisionAdded(Division division)
    {
        // The first division sets the flag: every division of a tile belongs to one country.
        if (Marker.Divisions.Count == 1)
        {
            _count.Text = "1";
            _flag.Sprite = division.Owner.Country.Flag;
            return;
        }
        ShowCount();
    }

    protected override void OnDivisionRemoved(Division division) => ShowCount();

    private void ShowCount() => _count.Text = CountText(Marker.Divisions.Count);

    // The texts of the counts a tile commonly holds, made once: a count changes at every arrival and departure.
    private static readonly string[] SmallCounts = Enumerable.Range(0, 256).Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();

    private static string CountText(int count) =>
        (uint)count < (uint)SmallCounts.Length ? SmallCounts[count] : count.ToString(CultureInfo.InvariantCulture);
}

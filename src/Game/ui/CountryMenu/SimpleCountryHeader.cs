/*
 * Copies a country's name and flag into a label and an image at each Refresh and follows no later
 * change, so a renamed country needs another call.
 */
using Quorvale.Engine.Content;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>A country's name and flag.</summary>
public sealed class SimpleCountryHeader : CountryHeader
{
    [SerializeField] private TextLabel _name = null!;
    [SerializeField] private Image _flag = null!;

    public void SetUp(TextLabel name, Image flag)
    {
        _name = name;
        _flag = flag;
    }

    public override void Refresh(Country data)
    {
        ArgumentNullException.ThrowIfNull(data);
        _name.Text = data.Name;
        _flag.Sprite = data.Flag;
    }
}

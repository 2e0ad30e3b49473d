using System.Numerics;
using Quorvale.Engine.Composition;
using Quorvale.Engine.Content;
using Quorvale.Engine.Core;
using Quorvale.Engine.Localization;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// The country's place on the political plane: the ideology's name, the flag, and the marker placed so that a
/// coordinate of ±3 puts its edge on the plane's edge.
/// </summary>
public sealed class IdeologyViewer : Component
{
    public const float Radius = 3f;

    [SerializeField] private RectTransform _domain = null!;
    [SerializeField] private RectTransform _target = null!;
    [SerializeField] private TextLabel _ideologyName = null!;
    [SerializeField] private Image _icon = null!;

    [Inject] private LocalizationService _localization = null!;

    public void SetUp(RectTransform domain, RectTransform target, TextLabel ideologyName, Image icon)
    {
        _domain = domain;
        _target = target;
        _ideologyName = ideologyName;
        _icon = icon;
    }

    public void Refresh(Country country)
    {
        ArgumentNullException.ThrowIfNull(country);
        _ideologyName.Text = SmartLocalizations.IdeologyTexts.Localize(_localization, country.Ideology.Type);
        _icon.Sprite = country.Flag;
        _target.AnchoredPosition = MarkerPosition(country.Ideology.Coordinate, _domain.SizeDelta, _target.SizeDelta);
    }

    /// <summary>The marker's anchored position for a coordinate on a plane of size <paramref name="domain"/>.</summary>
    public static Vector2 MarkerPosition(Vector2Int coordinate, Vector2 domain, Vector2 target) => new(
        coordinate.x / Radius * (domain.X / 2f - target.X / 2f),
        coordinate.y / Radius * (domain.Y / 2f - target.Y / 2f));
}

using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The parts of a built top bar that a scene or a test reaches: the bar, the country header, the clock and the
/// flag's button.</summary>
public sealed record GameHeaderBar(RectTransform Bar, GameHeader Header, TimeView Clock, Button FlagButton);

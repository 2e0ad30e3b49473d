using System.Numerics;
using Quorvale.Engine.Rendering;

namespace Quorvale.Engine.Ui;

/// <summary>What a graphic needs to draw itself: its rectangle on the screen, how many screen pixels one canvas unit
/// takes on each axis, and the opacity its canvas groups leave it.</summary>
public readonly record struct UiDrawArgs(RectF ScreenRect, Vector2 Scale, float Alpha);

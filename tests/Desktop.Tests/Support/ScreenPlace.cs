using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Ui;

namespace Quorvale.Desktop.Tests;

/// <summary>Where a UI element stands in the window, in window pixels.</summary>
public static class ScreenPlace
{
    public static RectF Rect(Component component) => component.GetComponent<RectTransform>()!.ScreenRect;

    public static Vector2 Center(Component component) => Rect(component).Center;
}

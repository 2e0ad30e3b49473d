/*
 * Names the layout directions; CanvasLayout shifts 1 by their values, giving bits 1 and 2.
 */
namespace Quorvale.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

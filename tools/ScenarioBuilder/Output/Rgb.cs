/*
 * Holds one pixel colour, passed by value between the picture classes.
 */
namespace Quorvale.ScenarioBuilder.Output;

public readonly record struct Rgb(byte R, byte G, byte B);

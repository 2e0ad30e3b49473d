namespace Quorvale;

/// <summary>The five speeds of the clock, slowest first; saved as an integer.</summary>
public enum GameSpeed
{
    First = 0,
    Second = 1,
    Third = 2,
    Fourth = 3,
    Fifth = 4,
}

using Quorvale.Engine.Core;

namespace Quorvale;

/// <summary>Stands in for the computer opponents until they exist: the other countries are left to the world's
/// own rules, and the start of play says so in the log.</summary>
public sealed class NoComputerOpponents : IComputerOpponents
{
    public static readonly NoComputerOpponents Instance = new();

    public void Activate() => Log.Info("No computer opponents are bound; the other countries follow only the world's rules.");
}

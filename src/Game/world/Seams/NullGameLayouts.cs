namespace Quorvale;

/// <summary>No screens to switch (headless games and tests).</summary>
public sealed class NullGameLayouts : IGameLayouts
{
    public void ShowPauseLayout()
    {
    }

    public void ShowGameLayout()
    {
    }
}

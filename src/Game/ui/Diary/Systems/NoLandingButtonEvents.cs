using Quorvale;

namespace Tips.Diary.Systems;

/// <summary>No province menu with a landing button yet: no landing is ever asked for.</summary>
public sealed class NoLandingButtonEvents : ILandingButtonEvents
{
    public static readonly NoLandingButtonEvents Instance = new();

    public event Action<Province>? OnLandingButtonClicked { add { } remove { } }
}

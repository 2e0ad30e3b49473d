namespace Quorvale.Engine.Localization;

/// <summary>A language the texts exist in: its identifier code ("en", "ru", ...) and its name in that language.</summary>
public sealed record Locale(string Code, string Name)
{
    public override string ToString() => $"{Name} ({Code})";
}

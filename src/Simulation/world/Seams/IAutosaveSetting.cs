namespace Quorvale;

/// <summary>The months between automatic saves, 0 to 12; 0 means never.</summary>
public interface IAutosaveSetting
{
    int AutosavePeriod { get; }
}

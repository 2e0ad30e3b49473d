namespace Quorvale;

/// <summary>The autosave period at its default of one month, settable for tests and tools.</summary>
public sealed class DefaultAutosaveSetting : IAutosaveSetting
{
    public int AutosavePeriod { get; set; } = 1;
}

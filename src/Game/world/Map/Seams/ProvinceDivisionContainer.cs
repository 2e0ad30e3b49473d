namespace Quorvale;

/// <summary>
/// Placeholder of the holder of the divisions standing on one tile until the division rules provide it. Every
/// province and every sea platform makes its own, empty, and keeps it for life.
/// </summary>
public class ProvinceDivisionContainer
{
}

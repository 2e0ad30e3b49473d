namespace Quorvale;

/// <summary>The kind of a template; saved as an integer.</summary>
public enum TemplateType
{
    Building = 0,
    Division = 1,
    Aircraft = 2,
    Ship = 3,
}

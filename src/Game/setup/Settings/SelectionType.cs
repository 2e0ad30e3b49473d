namespace Quorvale.Themes;

/// <summary>The colour scheme of selected and focused elements the player picks. Saved as its integer value.</summary>
public enum SelectionType
{
    Normal = 0,
    Inverted = 1,
}

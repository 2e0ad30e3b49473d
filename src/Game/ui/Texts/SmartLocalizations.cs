namespace Quorvale;

/// <summary>
/// Builders of the argument lists of texts that show many figures at once, one nested class per string table.
/// Every builder returns a new list in the order of the text's placeholders; an element is a ready text or a
/// whole number.
/// </summary>
public static partial class SmartLocalizations
{
}

namespace Quorvale;

/// <summary>How closely a country descends from a prototype.</summary>
#pragma warning disable IDE1006 // the saved vocabulary names this type in lower camel case
public enum kinshipIndex : uint
#pragma warning restore IDE1006
{
    None = 0,
    Partial = 800,
    Absolute = 900,
    Identical = 1000,
}

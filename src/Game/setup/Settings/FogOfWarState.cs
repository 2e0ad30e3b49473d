namespace Quorvale.UI.Settings;

/// <summary>How much of the other countries' divisions the map shows. Saved as its integer value.</summary>
public enum FogOfWarState
{
    Disabled = 0,
    Partial = 1,
    Enabled = 2,
}

using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>What a tap on a template's icon in the depot and production cards does: a division template opens its
/// statistics in the hub's alert, under the template's name; aircraft and the ship have none to show.</summary>
public static class TemplateStatsOpener
{
    public const string TemplateStatsKey = "divisionTemplateStats";
    public const string NotSupportedFormat = "{0} type is not support";

    public static void Open(GameUIBehaviour ui, TemplateSystem templates, Country country, TemplateType type, string templateID)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(templates);
        if (type == TemplateType.Division)
            OpenDivision(ui, country, templates.divisions[templateID]);
        else if (type is TemplateType.Aircraft or TemplateType.Ship)
            Log.Info(string.Format(NotSupportedFormat, type));
        else
            Log.Warning(string.Format(NotSupportedFormat, type));
    }

    /// <summary>The division template's statistics for the country, under the template's name.</summary>
    public static void OpenDivision(GameUIBehaviour ui, Country country, DivisionTemplate template)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(template);
        ui.Alert.Push(template.Name, TemplateStatsKey, SmartLocalizations.Alerts.DivisionTemplateStats(country, template), Alignment.TopLeft, null);
    }
}

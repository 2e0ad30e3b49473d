namespace Quorvale;

public static partial class SmartLocalizations
{
    /// <summary>Arguments of texts of the menu texts table.</summary>
    public static class MenuTexts
    {
        /// <summary>"loadGame_description": the name of the save's country and the date of its step.</summary>
        public static IList<object> LoadGame_Description(string fileName, GameInfo info, ScenarioInfo scenario)
        {
            ArgumentNullException.ThrowIfNull(info);
            ArgumentNullException.ThrowIfNull(scenario);
            string country = Global.Buffer.ProtoCountries[info.playerCountryID].GetName(info.playerIdeology);
            return [country, Calculate.Times.StepToDate(info.stepNumber, scenario)];
        }
    }
}

namespace Quorvale;

/// <summary>The header of a scenario: its name, the date of step 0 and the steps per game day.</summary>
[Serializable]
public class ScenarioInfo
{
    public string name = string.Empty;
    public string iconPath = string.Empty;

    /// <summary>In the form "HH:mm, dd.MM.yyyy".</summary>
    public string startDate = string.Empty;

    /// <summary>Values below 2 mean one step per day.</summary>
    public int stepsInDay;
    public string scenarioVersion = string.Empty;
    public string scenarioPath = string.Empty;
}

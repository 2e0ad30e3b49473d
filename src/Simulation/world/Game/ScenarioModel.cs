namespace Quorvale;

/// <summary>The scenario of the world in play: its name, start date and steps per day (at least 1).</summary>
public class ScenarioModel
{
    public ScenarioModel(ScenarioInfo scenarioInfo)
    {
        Name = scenarioInfo.name;
        StartDate = scenarioInfo.startDate;
        StepsInDay = scenarioInfo.stepsInDay < 2 ? 1u : (uint)scenarioInfo.stepsInDay;
    }

    public string Name { get; }

    public string StartDate { get; }

    public uint StepsInDay { get; }
}

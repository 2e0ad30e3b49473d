using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>The views of a built start screen.</summary>
public sealed record StartScreen(
    RoundedPanel Panel,
    GameStarterView Starter,
    CountryPreview Preview,
    GameDifficultyView Difficulty,
    GameScenarioDropdown Scenarios,
    Button Play);

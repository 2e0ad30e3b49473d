/*
 * Plays a month in a headless session and looks at what the autosave left in the save folder. The
 * same session then loads that file and plays another month, which must overwrite it instead of
 * adding a second one.
 */
using System.Text.RegularExpressions;
using Assets.Scripts.UI.GameInit;

namespace Quorvale.Tests.Setup.GameScene;

[Collection("World statics")]
public sealed partial class AutosaveTests : IDisposable
{
    /// <summary>
    /// 31 days of 4 steps make 124 steps, enough to cross a change of month from any day.
    /// </summary>
    private const int StepsInJanuary = 31 * 4;

    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    [GeneratedRegex(@"^\d\d\.\d\d\.\d{4}-\d\d\.\d\d\.\d\d\.\d\d\.qvl$")]
    private static partial Regex DateName();

    private void PlayAMonth()
    {
        _session.Settings.Game.GameMaxSpeed.Value = 0f;
        var time = _session.Game.Resolve<TimeModel>();
        time.ChangeSpeed(GameSpeed.Fifth);
        time.Resume();
        // Counted from the current step, so the helper also works for a loaded game that does not
        // begin at 0.
        uint target = Global.Game!.StepNumber + StepsInJanuary;
        _session.RunUntil(() => Global.Game.StepNumber >= target, maxFrames: StepsInJanuary + 20);
        time.Pause();
    }

    [Fact]
    public void A_new_game_saves_itself_at_the_change_of_month_and_once_loaded_saves_over_its_own_file()
    {
        _session.Settings.Saving.AutosavePeriod = 1;
        _session.StartNewGame();
        _session.Find<CountryChanger>().Change(_session.TappableProvince().Country);
        _session.StartScreen.Starter.PlayButton.Click();

        PlayAMonth();

        var saves = _session.Storage.GameSaveSystem;
        string file = Assert.Single(saves.GetSaveFiles());
        Assert.Matches(DateName(), file);
        uint savedStep = saves.LoadInfo(file).stepNumber;
        Assert.InRange(savedStep, 1u, (uint)StepsInJanuary);

        _session.LoadGame(file);
        _session.StartScreen.Starter.PlayButton.Click();
        PlayAMonth();

        // The name alone would also match an untouched file; the higher step below proves it was
        // rewritten.
        Assert.Equal([file], saves.GetSaveFiles());
        Assert.True(saves.LoadInfo(file).stepNumber > savedStep, "the loaded game saved over its own file");
    }
}

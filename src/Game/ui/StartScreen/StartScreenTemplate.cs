/*
 * Assembles the start screen's object tree in code and returns its views in a StartScreen record.
 * Build creates the panel, has one helper each make the scenario list, country card and difficulty
 * row, and finally joins them in GameStarterView, which needs the finished Play button, preview
 * and difficulty view. References go in through AddComponent callbacks, because the views use them
 * in their Awake or OnEnable. Vertical positions are fixed distances from the panel's top, so
 * moving or resizing one block means adjusting its neighbours.
 */
using System.Numerics;
using Assets.Scripts.Audio.Sounds;
using Assets.Scripts.UI.GameInit;
using Quorvale.Engine.Core;
using Quorvale.Engine.Rendering;
using Quorvale.Engine.Tweening;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Builds the start screen in the shared dark look on the right of the screen, leaving the map free for picking a
/// country: a panel with its title, the scenario list (new games only), the card of the picked country over a
/// hint to pick one, the five difficulty buttons and the Play button.
/// </summary>
public static class StartScreenTemplate
{
    public const string Table = "MainTexts";
    public const string ClickSound = "ButtonClick1";
    public static readonly Vector2 PanelSize = new(640f, 880f);
    /// <summary>
    /// Gap between the panel and the screen edges; the padding inside the panel comes from Inner
    /// instead.
    /// </summary>
    public const float Margin = 40f;
    /// <summary>
    /// Leaves 32 units on each side of the 640-wide panel; it is a separate number, so change it
    /// together with PanelSize.
    /// </summary>
    public const float Inner = 576f;
    public const float DifficultyGap = 8f;
    public static readonly Color PreviewColor = new(20, 23, 29, 255);
    public static readonly Color FlagFrame = new(72, 80, 98);

    public static StartScreen Build(GameObject layout, GameStarterModel model, CountryChanger countryChanger,
        GameScenarioModel scenarioModel, Notification notification)
    {
        var panel = ScreenControls.Panel(layout, "StartPanel");
        panel.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-Margin, Margin), PanelSize);
        ScreenControls.HeaderBar(panel.GameObject, out var title);
        title.GameObject.AddComponent<LocalizedTextLabel>(l => l.Set(Table, "gameStart_header"));
        var root = panel.GameObject;

        var scenarios = ScenarioList(root, scenarioModel);
        // Shares its text with the toast GameStarterView shows when Play is clicked without a
        // country. It is created before the card and fills the same rectangle, so the opaque card
        // covers it once a country is picked.
        var hint = ScreenControls.LocalizedLabel(root, "PickHint", Notification.Table, GameStarterView.CountryNotSelectedKey,
            ScreenStyle.BodySize, Alignment.Center);
        hint.Color = ScreenStyle.MutedText;
        Top(hint.RectTransform, 220f, 360f);
        var preview = Preview(root, countryChanger, scenarioModel);
        var difficulty = Difficulty(root);
        var play = ScreenControls.TextButton(root, "Play", "gameStart_play", ScreenStyle.ConfirmButton, Table);
        // Anchored to the panel's bottom: 880 - 32 - 96 puts its top at 752, below the difficulty
        // row that ends at 708.
        play.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1f), new Vector2(0f, -32f), new Vector2(Inner, 96f));
        play.GameObject.GetComponentInChildren<TextLabel>()!.FontSize = ScreenStyle.TitleSize;
        WithClickSound(play);

        var starter = root.AddComponent<GameStarterView>(v => v.SetUp(model, play, preview, difficulty, notification));
        return new StartScreen(panel, starter, preview, difficulty, scenarios, play);
    }

    private static GameScenarioDropdown ScenarioList(GameObject root, GameScenarioModel scenarioModel)
    {
        var dropdown = UiControls.CreateDropdown(root, "Scenarios", ScreenStyle.BodySize);
        Top(dropdown.GetComponent<RectTransform>()!, 136f, 60f);
        // Being a child of the dropdown, the heading disappears with it when GameScenarioDropdown
        // deactivates its object. The offset of -40 lifts it above the list, to 96 units below the
        // panel's top.
        var heading = ScreenControls.LocalizedLabel(dropdown.GameObject, "Heading", Table, "gameStart_scenario", 26f, Alignment.Left);
        heading.Color = ScreenStyle.MutedText;
        heading.RectTransform.Place(Vector2.Zero, new Vector2(0f, -40f), new Vector2(Inner, 32f));
        return dropdown.GameObject.AddComponent<GameScenarioDropdown>(d => d.SetModel(scenarioModel));
    }

    private static CountryPreview Preview(GameObject root, CountryChanger countryChanger, GameScenarioModel scenarioModel)
    {
        var card = ScreenControls.Panel(root, "CountryPreview", PreviewColor, ScreenStyle.ButtonRadius);
        Top(card.RectTransform, 220f, 360f);
        var frame = ScreenControls.Panel(card.GameObject, "FlagFrame", FlagFrame, 6f, outline: false);
        frame.RectTransform.Place(Vector2.Zero, new Vector2(24f, 24f), new Vector2(200f, 136f));
        var flag = UiControls.CreatePanel(frame.GameObject, "Flag", Color.White);
        flag.RectTransform.Stretch(4f);
        flag.RaycastTarget = false;
        flag.PreserveAspect = true;
        var name = ScreenControls.Label(card.GameObject, "Name", string.Empty, ScreenStyle.TitleSize, Alignment.Left);
        name.BestFit = true;
        name.MinFontSize = 24f;
        name.MaxFontSize = ScreenStyle.TitleSize;
        // Starts 24 units right of the frame (24 + 200 + 24 = 248); the width of 576 - 272 = 304
        // ends at 552, leaving 24 units at the card's right edge.
        name.RectTransform.Place(Vector2.Zero, new Vector2(248f, 24f), new Vector2(Inner - 272f, 136f));
        var body = ScreenControls.Label(card.GameObject, "Body", string.Empty, 28f, Alignment.TopLeft, ScreenStyle.MutedText);
        body.RectTransform.Place(Vector2.Zero, new Vector2(24f, 184f), new Vector2(Inner - 48f, 160f));
        // Must be added before CountryPreview, whose Awake looks it up once; otherwise the card
        // would open without its animation. Automatic play is off because Refresh starts it for
        // each new country.
        card.GameObject.AddComponent<SimpleAnimation>(a =>
        {
            a.PlayAutomatically = false;
            a.UseUnscaledTime = true;
            a.Clip = new AnimationClip("CountryPreviewOpening", 0.18f)
                .SetCurve("localScale.x", new Keyframe(0f, 0.94f), new Keyframe(0.18f, 1f))
                .SetCurve("localScale.y", new Keyframe(0f, 0.94f), new Keyframe(0.18f, 1f));
        });
        return card.GameObject.AddComponent<CountryPreview>(p => p.SetUp(name, flag, body, countryChanger, scenarioModel));
    }

    private static GameDifficultyView Difficulty(GameObject root)
    {
        var heading = ScreenControls.LocalizedLabel(root, "DifficultyHeading", Table, "gameStart_difficulty", 26f, Alignment.Left);
        heading.Color = ScreenStyle.MutedText;
        Top(heading.RectTransform, 604f, 32f);
        var row = UiControls.CreateRect(root, "Difficulty");
        Top(row, 644f, 64f);
        // Five buttons share what four gaps leave: (576 - 32) / 5 = 108.8. Buttons start every
        // 116.8 units, and the last runs from 467.2 to 576, exactly the row's end. Both factors
        // must follow the number of GameDifficulty members.
        float width = (Inner - DifficultyGap * 4f) / 5f;
        var buttons = new List<Button>();
        var captions = new BestFitGroup();
        foreach (var difficulty in Enum.GetValues<GameDifficulty>())
        {
            // The enum value sets the horizontal slot, while GameDifficultyView treats the
            // position in the list as the difficulty. Both agree only while the values run from 0
            // without gaps.
            int index = (int)difficulty;
            // The caption key is built from the member's name, such as gameDifficulty_Capitan, so
            // renaming a member also changes the text key it needs.
            var button = ScreenControls.TextButton(row.GameObject, difficulty.ToString(), "gameDifficulty_" + difficulty, table: Table);
            button.GetComponent<RectTransform>()!.Place(Vector2.Zero, new Vector2(index * (width + DifficultyGap), 0f), new Vector2(width, 64f));
            var caption = button.GameObject.GetComponentInChildren<TextLabel>()!;
            caption.BestFit = true;
            caption.MinFontSize = 14f;
            caption.MaxFontSize = 24f;
            caption.RectTransform.Stretch(4f);
            captions.Add(caption);
            WithClickSound(button);
            buttons.Add(button);
        }
        return row.GameObject.AddComponent<GameDifficultyView>(v => v.SetButtons(buttons));
    }

    /// <summary>Places an element across the panel's inner width, <paramref name="top"/> units below the panel's top.</summary>
    private static void Top(RectTransform rect, float top, float height) =>
        rect.Place(new Vector2(0.5f, 0f), new Vector2(0f, top), new Vector2(Inner, height));

    /// <summary>
    /// ButtonSoundPlayer looks for the Button on its own object in Awake and throws without one, so
    /// it is added to the button's object itself.
    /// </summary>
    private static void WithClickSound(Button button) =>
        button.GameObject.AddComponent<ButtonSoundPlayer>(p => p.SoundID = ClickSound);
}

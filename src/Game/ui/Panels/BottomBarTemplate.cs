using System.Numerics;
using Assets.Scripts.Audio.Sounds;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;

namespace Quorvale.UI;

/// <summary>
/// Fills the bottom bar: a rounded strip at the bottom of the screen with one button per panel of the player's
/// country it opens (conscription, research, demography, depot, production), each bound to its operation of the
/// <see cref="BottomMenu"/>, then one button per window it opens (the sea field, the wars and the diary), bound to
/// <see cref="BottomMenu.OpenWindow"/>.
/// </summary>
public static class BottomBarTemplate
{
    public const float ButtonWidth = 236f;
    public const float Gap = 12f;
    public const float Height = 88f;
    public const float Margin = 12f;

    /// <summary>The widest the centred strip may be so that it keeps clear of the map-mode buttons at the bottom right;
    /// with more buttons than fit at <see cref="ButtonWidth"/> they narrow.</summary>
    public const float MaxWidth = 1392f;

    public static IReadOnlyList<Button> Build(BottomMenu bottomMenu, IReadOnlyList<(string Key, Window Window)>? windows = null)
    {
        ArgumentNullException.ThrowIfNull(bottomMenu);
        List<(string Key, Action Open)> entries =
        [
            (ConscriptionMenuTemplate.TitleKey, bottomMenu.ConscriptMenu),
            (ResearchMenuTemplate.TitleKey, bottomMenu.ResearchMenu),
            (DemographicMenuTemplate.TitleKey, bottomMenu.DemographicMenu),
            (DepotMenuTemplate.TitleKey, bottomMenu.DepotMenu),
            (ProductionMenuTemplate.TitleKey, bottomMenu.ProductionMenu),
        ];
        foreach (var (key, window) in windows ?? [])
            entries.Add((key, () => bottomMenu.OpenWindow(window)));
        float buttonWidth = MathF.Min(ButtonWidth, (MaxWidth - (entries.Count + 1) * Gap) / entries.Count);
        float width = entries.Count * buttonWidth + (entries.Count + 1) * Gap;
        var strip = ScreenControls.Panel(bottomMenu.GameObject, "Buttons", radius: 16f);
        strip.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -Margin), new Vector2(width, Height));
        var captions = new BestFitGroup();
        var buttons = new List<Button>(entries.Count);
        for (int i = 0; i < entries.Count; i++)
        {
            var (key, open) = entries[i];
            var button = ScreenControls.TextButton(strip.GameObject, key, key, ScreenStyle.Button, SidePanelTemplate.TitleTable);
            button.GetComponent<RectTransform>()!.Place(new Vector2(0f, 0.5f), new Vector2(Gap + i * (buttonWidth + Gap), 0f),
                new Vector2(buttonWidth, Height - 2f * Gap));
            var label = button.GameObject.FindChild("Label")!.GetComponent<TextLabel>()!;
            label.FontSize = 28f;
            label.BestFit = true;
            label.MinFontSize = PanelControls.MinTextSize;
            label.MaxFontSize = 28f;
            captions.Add(label);
            button.GameObject.AddComponent<ButtonSoundPlayer>(p => p.SoundID = ClickSound.ID);
            button.Clicked += open;
            buttons.Add(button);
        }
        return buttons;
    }
}

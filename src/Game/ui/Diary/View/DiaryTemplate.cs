using System.Numerics;
using Quorvale.Engine.Core;
using Quorvale.Engine.Ui;
using Quorvale.UI;
using Tips.Diary.Base;
using Tips.Diary.Enums;

namespace Tips.Diary.View;

/// <summary>Builds the diary window, one text view per tip stacked in its body and the placeholder, and the template
/// of the introduction hint. The texts come from the menu texts table.</summary>
public static class DiaryTemplate
{
    public const string Table = "MenuTexts";
    public const string TitleKey = "diary_title";

    /// <summary>The bottom bar's caption for the window, in the main texts like the bar's other captions.</summary>
    public const string ButtonKey = "diary_button";
    public const string PlaceholderKey = "diary_placeholder";
    public const string HintTitleKey = "diary_introHint_title";
    public const string HintKey = "diary_introHint";
    public const float TipHeight = 96f;

    public static string TipKey(DiaryEntryType type) => "diary_tip_" + type;

    public static DiaryWindow BuildWindow(GameObject parent, UIBlocker? blocker)
    {
        var window = WindowTemplate.Create<DiaryWindow>(parent, "DiaryWindow", blocker, TitleKey, Table);
        var body = WindowTemplate.Body(window);
        var views = new Dictionary<DiaryEntryType, DiaryEntryView>();
        foreach (var type in Enum.GetValues<DiaryEntryType>())
        {
            // Only active tips show, so every tip may stand at the top: the window lists at most a few at once.
            var label = Text(body, type.ToString(), TipKey(type));
            views[type] = label.GameObject.AddComponent<DiaryEntryView>();
        }
        var placeholder = Text(body, "Placeholder", PlaceholderKey);
        window.SetUp(placeholder.GameObject, views);
        body.AddComponent<VerticalLayoutGroup>(g =>
        {
            g.Spacing = 12f;
            g.ChildControlWidth = true;
            g.ChildForceExpandWidth = true;
        });
        return window;
    }

    public static DiaryIntroHintView BuildIntroHint()
    {
        var hint = OverlayTemplate.Create<DiaryIntroHintView>("DiaryIntroHint", HintTitleKey, Table);
        var text = Text(OverlayTemplate.Body(hint), "Text", HintKey);
        text.GetComponent<RectTransform>()!.Stretch();
        return hint;
    }

    private static TextLabel Text(GameObject parent, string name, string key)
    {
        var label = UiControls.CreateText(parent, name, key, 26f, Alignment.Left);
        label.Wrap = true;
        label.GetComponent<RectTransform>()!.SizeDelta = new Vector2(0f, TipHeight);
        label.GameObject.AddComponent<LocalizedTextLabel>(l => l.Set(Table, key));
        return label;
    }
}

using Quorvale.UI;

namespace Tips.Diary.View;

/// <summary>The short introduction to the diary that pops up once per game.</summary>
public sealed class DiaryIntroHintView : Overlay
{
}

namespace Quorvale.Engine.Ui;

/// <summary>One laid-out line of a text: its characters, where they start in the whole text, and its width.</summary>
internal readonly record struct TextLine(string Text, int Start, float Width);

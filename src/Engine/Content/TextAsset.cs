namespace Quorvale.Engine.Content;

/// <summary>A packaged text resource: its file name without extension, its relative path and its text.</summary>
public sealed record TextAsset(string Name, string Path, string Text);

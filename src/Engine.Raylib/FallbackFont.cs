using Quorvale.Engine.Core;
using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Quorvale.Engine.Raylib;

/// <summary>
/// The font for the characters the interface font lacks, loaded with only those of them that texts have asked for so
/// far: a symbol font's whole set would take an atlas of megabytes of which a game shows a handful. A text with a
/// character not yet loaded makes the atlas again, with every character asked for until then; each glyph is drawn
/// and measured the same whatever else the atlas holds.
/// </summary>
internal sealed class FallbackFont : IDisposable
{
    private readonly string _path;
    private readonly IReadOnlySet<int> _covered;
    private readonly SortedSet<int> _wanted = new();
    private LoadedFont? _loaded;
    private bool _failed;

    /// <param name="path">The TrueType file.</param>
    /// <param name="covered">The characters it may be asked for.</param>
    public FallbackFont(string path, IReadOnlySet<int> covered)
    {
        _path = path;
        _covered = covered;
    }

    public bool Covers(int codepoint) => !_failed && _covered.Contains(codepoint);

    /// <summary>Notes a character a text about to be drawn or measured holds.</summary>
    public void Want(int codepoint)
    {
        if (Covers(codepoint))
            _wanted.Add(codepoint);
    }

    /// <summary>The font with every character asked for so far; null when it could not be loaded.</summary>
    public Raylib_cs.Font? Font
    {
        get
        {
            if (_loaded is null || _loaded.Codepoints.Count != _wanted.Count)
                Load();
            return _loaded?.Font;
        }
    }

    public void Dispose()
    {
        if (_loaded is { Owned: true })
            RL.UnloadFont(_loaded.Font);
        _loaded = null;
    }

    private void Load()
    {
        if (_failed || _wanted.Count == 0)
            return;
        var font = FontLoader.LoadFont(_path, [.. _wanted]);
        if (font is null)
        {
            _failed = true;
            Log.Warning($"The fallback font '{_path}' could not be loaded; symbols outside the interface font are drawn as '?'.");
            return;
        }
        // Glyphs queued from the old atlas are drawn before it goes.
        Rlgl.DrawRenderBatchActive();
        Dispose();
        _loaded = font;
    }
}

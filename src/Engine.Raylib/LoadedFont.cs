namespace Quorvale.Engine.Raylib;

/// <summary>A font in the GPU with the characters it was loaded for; <see cref="Owned"/> tells whether it is ours to
/// unload (the built-in font is not).</summary>
internal sealed record LoadedFont(Raylib_cs.Font Font, bool Owned, IReadOnlySet<int> Codepoints)
{
    public bool Has(int codepoint) => Codepoints.Contains(codepoint);
}

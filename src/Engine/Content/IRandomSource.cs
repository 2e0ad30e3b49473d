namespace Quorvale.Engine.Content;

/// <summary>Random numbers for game rules. Implementations are seedable so that a run can be replayed.</summary>
public interface IRandomSource
{
    /// <summary>An integer in [minInclusive, maxExclusive); returns minInclusive when the range is empty.</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A float in [minInclusive, maxInclusive], both ends included.</summary>
    float Range(float minInclusive, float maxInclusive);

    /// <summary>A float in [0, 1].</summary>
    float Value { get; }

    /// <summary>
    /// A source that starts this one's sequence again: a seeded source gives its seed's sequence from the start, an
    /// unseeded one a new unseeded sequence. A source that cannot start again answers with itself.
    /// </summary>
    IRandomSource Renew() => this;
}

namespace Quorvale;

/// <summary>
/// The diplomatic state of the whole world, saved with the game: world tension (0..1) and the alliances, wars,
/// pacts, guarantees and preparations for war in force. Every list keeps insertion order; searches take the first match.
/// </summary>
[Serializable]
public class DiplomacyData
{
    public float WorldTension;
    public List<Alliance> alliances = [];
    public List<War> wars = [];
    public List<NonAggressionPact> nonAggressionPacts = [];
    public List<Guarantee> guarantees = [];
    public List<WarReady> warReadies = [];
}

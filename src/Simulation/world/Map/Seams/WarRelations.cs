namespace Quorvale;

/// <summary>
/// The world's wars as the static province queries see them. The live diplomacy data sets itself here for the
/// time it holds the world's wars and puts <see cref="NoWars"/> back when it is disposed; until then the world is
/// at peace.
/// </summary>
public static class WarRelations
{
    private static IWarRelations _current = NoWars.Instance;

    public static IWarRelations Current
    {
        get => _current;
        set => _current = value ?? NoWars.Instance;
    }
}

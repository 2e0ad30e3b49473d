/*
 * Supplies the records that the saving tests write and read: a three-level inheritance chain,
 * floating-point fields, different constructors, a struct and a collection. Field names,
 * declaration order and initial values appear literally in the expected JSON, so an edit here must
 * be matched there. Non-public fields that a test needs to check are exposed through read-only
 * properties, which are themselves not saved.
 */
using Quorvale.Engine.Content;

namespace Quorvale.Engine.Tests.Content.Json;

public enum Terrain
{
    /// <summary>
    /// Saved as numbers by position: Plain 0, Hill 1, Mountain 2. Inserting a member earlier shifts
    /// the values the tests expect.
    /// </summary>
    Plain,
    Hill,
    Mountain,
}

public class RootRecord
{
    public int rootA = 1;
    [SerializeField] private int _rootHidden = 2;
    public int RootProperty { get; set; } = 99;

    public int RootHidden => _rootHidden;
}

public class MiddleRecord : RootRecord
{
    /// <summary>
    /// From here to _unmarked, each member is of a kind that must stay out of the JSON; middleB is
    /// this class's only saved field.
    /// </summary>
    public static int StaticCounter = 5;
    public const int Constant = 6;
    public readonly int readOnly = 7;
    [NonSerialized] public int notSaved = 8;
#pragma warning disable CS0414 // assigned only to show that an unmarked private field is not saved
    private int _unmarked = 9;
#pragma warning restore CS0414
    public string middleB = "m";
}

public class LeafRecord : MiddleRecord
{
    [SerializeField] protected float _leafC = 1.5f;
    public Terrain terrain = Terrain.Mountain;

    public float LeafC => _leafC;
}

public class NumberHolder
{
    public float ratio;
    public double precise;
    public List<float> series = [];
}

/// <summary>Only a private parameterless constructor, which sets defaults, and a public one with arguments.</summary>
public class PrivatelyBuiltRecord
{
    public int level;
    public string name;
    public bool builtByDefaultConstructor;

    private PrivatelyBuiltRecord()
    {
        level = 10;
        name = "default";
        builtByDefaultConstructor = true;
    }

    /// <summary>
    /// Leaves builtByDefaultConstructor false, so the flag tells which of the two constructors
    /// built the record.
    /// </summary>
    public PrivatelyBuiltRecord(int level, string name)
    {
        this.level = level;
        this.name = name;
    }
}

/// <summary>No parameterless constructor at all: reading must not run the constructor.</summary>
public class ArgumentsOnlyRecord
{
    public int count;
    public bool constructorRan;

    public ArgumentsOnlyRecord(int count)
    {
        this.count = count;
        constructorRan = true;
    }
}

public struct CellRecord
{
    public int x;
    public int y;

    public CellRecord(int x, int y)
    {
        this.x = x;
        this.y = y;
    }
}

/// <summary>A collection that marks its list for saving is written as a record, not as an array.</summary>
public class MarkedCollection : IEnumerable<int>
{
    [SerializeField] protected List<int> items = [];

    public void Add(int item) => items.Add(item);

    public IEnumerator<int> GetEnumerator() => items.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}

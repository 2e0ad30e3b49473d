/*
 * Drives the follower table and a reference-keyed dictionary through the same seeded random
 * additions, removals and lookups, comparing them after each operation. A closing pass then looks
 * up the whole pool and gathers the followers of each single bit. A failing seed replays the same
 * sequence.
 */
using System.Runtime.CompilerServices;
using Quorvale.Divisions.View;

namespace Quorvale.Tests.Ui.Map;

/// <summary>The markers' follower table answers as a dictionary by identity given the same additions and removals.</summary>
public class FollowerTableTests
{
    // Seeds and how many divisions come and go: few keys wrap around a small table and collide often, many make
    // it grow while keys are removed in between.
    [Theory]
    [InlineData(1, 3, 200)]
    [InlineData(2, 12, 2000)]
    [InlineData(3, 40, 5000)]
    [InlineData(4, 300, 20000)]
    public void Answers_as_a_dictionary_by_identity(int seed, int divisions, int operations)
    {
        var random = new Random(seed);
        // No constructor runs, so the divisions hold only default fields and can be told apart by
        // reference alone.
        Division[] pool = Enumerable.Range(0, divisions)
            .Select(_ => (Division)RuntimeHelpers.GetUninitializedObject(typeof(Division))).ToArray();
        var table = new FollowerTable();
        var model = new Dictionary<Division, int>(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < operations; i++)
        {
            Division division = pool[random.Next(pool.Length)];
            int bit = 1 << random.Next(4);
            switch (random.Next(3))
            {
                case 0:
                    // The returned reference points into the table, so |= stores the bit in place;
                    // a new entry has to start at 0 to match the dictionary.
                    table.GetOrAdd(division) |= bit;
                    model[division] = model.GetValueOrDefault(division) | bit;
                    break;
                case 1:
                    // On a miss the dictionary hands out 0, so the table must report 0 bits as
                    // well.
                    Assert.Equal(model.Remove(division, out int expected), table.Remove(division, out int bits));
                    Assert.Equal(expected, bits);
                    break;
                default:
                    // A miss is a null reference, which has to be tested before it is read.
                    ref int found = ref table.Find(division);
                    Assert.Equal(model.TryGetValue(division, out int value), !Unsafe.IsNullRef(ref found));
                    if (!Unsafe.IsNullRef(ref found))
                        Assert.Equal(value, found);
                    break;
            }
            Assert.Equal(model.Count, table.Count);
        }
        foreach (Division division in pool)
        {
            ref int found = ref table.Find(division);
            Assert.Equal(model.GetValueOrDefault(division), Unsafe.IsNullRef(ref found) ? 0 : found);
        }
        // Takes 1, 2, 4 and 8, the four bits the loop above can set.
        for (int part = 1; part < 16; part <<= 1)
        {
            var followed = new List<Division>();
            table.CopyWith(part, followed);
            Assert.Equal(model.Where(entry => (entry.Value & part) != 0).Select(entry => entry.Key).ToHashSet(ReferenceEqualityComparer.Instance),
                followed.ToHashSet(ReferenceEqualityComparer.Instance));
            Assert.Equal(followed.Count > 0, table.Any(part));
        }
    }
}

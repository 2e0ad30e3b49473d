/*
 * Checks the order of effects when objects enter and leave a pool. Markers and pool events write
 * to one shared log, so a single list shows who acted first. Releasing hides the object, stores
 * it, then raises Released; taking shows it, then raises Got. A full LimitedPool hides the object
 * and passes it to PoolOverflowed instead of storing it.
 */
using Quorvale.Core;

namespace Quorvale.Tests.Foundation;

public class PoolTests
{
    private sealed class Marker(string name, List<string> log) : IPoolObject
    {
        /// <summary>
        /// Lets Hide record the pool size at that moment; left null, the log line ends after "size
        /// ".
        /// </summary>
        public Func<int>? SizeProbe;

        public void Show() => log.Add($"show {name}");

        public void Hide() => log.Add($"hide {name} at size {SizeProbe?.Invoke()}");

        public override string ToString() => name;
    }

    private static void Watch(Pool<Marker> pool, List<string> log)
    {
        pool.Got += m => log.Add($"got {m}");
        pool.Released += m => log.Add($"released {m} at size {pool.Size}");
    }

    [Fact]
    public void An_empty_pool_yields_nothing_and_calls_no_one()
    {
        var log = new List<string>();
        var pool = new Pool<Marker>();
        Watch(pool, log);

        Assert.False(pool.TryGet(out Marker? marker));
        Assert.Null(marker);
        Assert.Empty(log);
    }

    [Fact]
    public void Objects_come_back_last_in_first_out_each_shown_before_it_is_announced()
    {
        var log = new List<string>();
        var pool = new Pool<Marker>();
        Marker a = new("a", log), b = new("b", log);
        pool.Release(a);
        pool.Release(b);
        Watch(pool, log);
        // The two setup releases have logged their hide lines, which would otherwise precede the
        // expected entries.
        log.Clear();

        pool.TryGet(out Marker? first);
        pool.TryGet(out Marker? second);

        Assert.Same(b, first);
        Assert.Same(a, second);
        Assert.Equal(["show b", "got b", "show a", "got a"], log);
        Assert.Equal(0, pool.Size);
    }

    [Fact]
    public void A_released_object_is_hidden_before_it_is_counted_and_announced()
    {
        var log = new List<string>();
        var pool = new Pool<Marker>();
        Watch(pool, log);
        var a = new Marker("a", log) { SizeProbe = () => pool.Size };

        pool.Release(a);

        // Size 0 during Hide and 1 during Released show that the object is stored between the two.
        Assert.Equal(["hide a at size 0", "released a at size 1"], log);
    }

    [Fact]
    public void Enumeration_walks_the_idle_objects_newest_first_without_taking_them()
    {
        var log = new List<string>();
        var pool = new Pool<Marker>();
        Marker a = new("a", log), b = new("b", log);
        pool.Release(a);
        pool.Release(b);

        Assert.Equal([b, a], pool.ToList());
        Assert.Equal(2, pool.Size);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void A_full_limited_pool_hides_the_returned_object_and_hands_it_over(int maxSize)
    {
        var log = new List<string>();
        var pool = new LimitedPool<Marker>(maxSize);
        // With a limit of 0 this adds nothing, and the very first release already overflows.
        for (int i = 0; i < maxSize; i++)
            pool.Release(new Marker($"kept{i}", log));
        Watch(pool, log);
        var overflowed = new List<Marker>();
        pool.PoolOverflowed += overflowed.Add;
        log.Clear();
        var extra = new Marker("extra", log);

        pool.Release(extra);

        // No "released" line follows, so code counting returns through Released misses overflowed
        // objects.
        Assert.Equal(["hide extra at size "], log);
        Assert.Equal([extra], overflowed);
        Assert.Equal(maxSize, pool.Size);
        Assert.Equal(maxSize, pool.MaxSize);
        Assert.DoesNotContain(extra, pool);
    }
}

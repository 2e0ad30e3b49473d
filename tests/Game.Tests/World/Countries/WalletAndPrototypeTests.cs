/*
 * Covers the wallet's floor at zero and the naming and kinship rules of country prototypes. The
 * wallet tests capture the log, because a negative amount is reported there and does not throw.
 * The naming tests write to the static Global.Buffer, which outlives a test, so Dispose clears it
 * afterwards.
 */
using Quorvale.Engine.Core;
using Quorvale.Tests.Fixtures;

namespace Quorvale.Tests.World.Countries;

/// <summary>
/// Test classes in the same xUnit collection do not run in parallel, which keeps them from changing
/// the shared statics under one another.
/// </summary>
[Collection("World statics")]
public sealed class WalletAndPrototypeTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test and disposes it afterwards, so this cleanup runs
    /// between tests and not just at the end.
    /// </summary>
    public void Dispose()
    {
        Global.Buffer.Translations.Clear();
        Global.Buffer.ProtoCountries.Clear();
    }

    [Fact]
    public void Money_below_zero_is_logged_and_stored_as_zero()
    {
        var wallet = new Wallet(10);
        var notices = new List<long>();
        wallet.MoneyChanged += notices.Add;
        using var log = Log.Capture();

        wallet.Money = -5;
        // Setting 0 over a stored 0 is still announced, hence two notices.
        wallet.Money = 0;

        Assert.Equal(0, wallet.Money);
        Assert.Equal(new long[] { 0, 0 }, notices);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith("Баланс стал ниже нуля: "));
    }

    /// <summary>
    /// The amount is counted in thousands, so -5 reads "-5K" and -1,234,567 reads "-1.23B".
    /// long.MinValue is included because it has no positive counterpart in a long.
    /// </summary>
    [Theory]
    [InlineData(-5L, "-5K")]
    [InlineData(-1_234_567L, "-1.23B")]
    [InlineData(long.MinValue, "-9.22S")]
    public void The_money_below_zero_is_logged_in_thousands_in_the_short_number_format(long money, string written)
    {
        var wallet = new Wallet(10);
        using var log = Log.Capture();

        wallet.Money = money;

        var entry = Assert.Single(log.Entries);
        Assert.Equal((LogLevel.Error, "Баланс стал ниже нуля: " + written), (entry.Level, entry.Message));
    }

    [Fact]
    public void A_negative_starting_amount_becomes_zero()
    {
        // The capture has to be open before the wallet exists, since the constructor itself logs
        // the error.
        using var log = Log.Capture();

        Assert.Equal(0, new Wallet(-1).Money);
        Assert.Single(log.Entries);
    }

    [Fact]
    public void A_name_without_its_own_translation_falls_back_to_the_default_ideology()
    {
        var proto = new ProtoCountry("Alpha", IdeologyType.Liberalism, Global.Buffer);
        Global.Buffer.Translations["Alpha_Liberalism"] = "Republic of Alpha";
        Global.Buffer.Translations["Alpha_Fascism"] = "Alpha State";

        Assert.Equal("Alpha State", proto.GetName(IdeologyType.Fascism));
        // "Alpha_Communism" has no entry, so the name comes from the Liberalism given to the
        // constructor.
        Assert.Equal("Republic of Alpha", proto.GetName(IdeologyType.Communism));
        Assert.Equal("Alpha_Liberalism", proto.GetDefaultFullID());
    }

    [Fact]
    public void Kinship_is_identical_only_for_the_prototype_under_the_country_own_ideology()
    {
        using var world = WorldBuilder.TwoCountries();
        var alpha = new ProtoCountry("Alpha", IdeologyType.Fascism, Global.Buffer);

        Assert.Equal(kinshipIndex.Identical, alpha.GetKinship(world.Alpha));
        Assert.Equal(kinshipIndex.None, alpha.GetKinship(world.Beta));
        Assert.True(alpha.IsEnoughKinship(world.Alpha, kinshipIndex.Absolute));
        // None + 1 is the lowest demand above None, and Beta already fails it.
        Assert.False(alpha.IsEnoughKinship(world.Beta, kinshipIndex.None + 1));
    }

    [Fact]
    public void A_country_reads_its_name_under_its_full_id()
    {
        using var world = WorldBuilder.TwoCountries();
        Global.Buffer.Translations[WorldBuilder.AlphaID] = "Alpha";

        Assert.Equal("Alpha", world.Alpha.Name);
        // Beta has no entry under its ID, so the dictionary's default value is its name.
        Assert.Equal(Global.Buffer.Translations.DefaultValue, world.Beta.Name);
    }
}

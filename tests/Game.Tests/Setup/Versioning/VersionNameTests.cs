/*
 * Checks the conversions between a version name, its three parts and a single order number that
 * the update check can compare. The order is major * 10000 + minor * 100 + patch, which is
 * unambiguous only while each part stays within 0 to 99. The Try methods report bad input through
 * their result and fixed out values, while the methods that take parts throw.
 */
namespace Quorvale.Tests.Setup.Versioning;

public sealed class VersionNameTests
{
    /// <summary>
    /// For example, 1.10.0 gives 10000 + 1000 + 0 = 11000, and 99.99.99 gives the highest order,
    /// 999999. Since 0 is the valid order of 0.0.0, failure is marked by -1.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", true, 10203)]
    [InlineData("0.0.0", true, 0)]
    [InlineData("99.99.99", true, 999999)]
    [InlineData("1.10.0", true, 11000)]
    [InlineData("1.2", false, -1)]
    [InlineData("1.2.3.4", false, -1)]
    [InlineData("1.100.0", false, -1)]
    [InlineData("1.-1.0", false, -1)]
    [InlineData("1..3", false, -1)]
    [InlineData("a.b.c", false, -1)]
    [InlineData("", false, -1)]
    public void Names_convert_to_orders_only_with_three_parts_in_range(string name, bool valid, int order)
    {
        Assert.Equal(valid, Calculate.Versioning.TryConvertVersionNameToOrder(name, out int result));
        Assert.Equal(order, result);
    }

    [Fact]
    public void A_failed_parse_leaves_every_part_at_minus_one()
    {
        // The 1 and the 2 are valid numbers, yet they are not handed out when the third part is
        // missing.
        Assert.False(Calculate.Versioning.TryParseVersionName("1.2", out int major, out int minor, out int patch));
        Assert.Equal((-1, -1, -1), (major, minor, patch));
    }

    [Fact]
    public void Orders_and_names_convert_both_ways()
    {
        Assert.Equal("1.2.3", Calculate.Versioning.GetVersionName(1, 2, 3));
        Assert.True(Calculate.Versioning.TryParseVersionOrder(10203, out int major, out int minor, out int patch));
        Assert.Equal((1, 2, 3), (major, minor, patch));
        // 991 splits into major 0, minor 9 and patch 91; 1000000 below would need a major of 100,
        // so it is refused.
        Assert.True(Calculate.Versioning.TryConvertVersionOrderToName(991, out string name));
        Assert.Equal("0.9.91", name);
        Assert.False(Calculate.Versioning.TryConvertVersionOrderToName(1000000, out name));
        Assert.Equal(string.Empty, name);
    }

    /// <summary>
    /// The full message is compared, so passing a parameter name to the exception would break this,
    /// as .NET appends it to the message.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, "100.0.0 must been valid ([0, 99].[0, 99].[0, 99])")]
    [InlineData(1, -1, 0, "1.-1.0 must been valid ([0, 99].[0, 99].[0, 99])")]
    public void Parts_out_of_range_throw_with_the_exact_text(int major, int minor, int patch, string message)
    {
        Assert.Equal(message, Assert.Throws<ArgumentOutOfRangeException>(() => Calculate.Versioning.GetVersionOrder(major, minor, patch)).Message);
        Assert.Equal(message, Assert.Throws<ArgumentOutOfRangeException>(() => Calculate.Versioning.GetVersionName(major, minor, patch)).Message);
    }
}

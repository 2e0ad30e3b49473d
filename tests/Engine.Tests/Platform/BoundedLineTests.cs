/*
 * Checks that BoundedLine reads one line from a byte stream up to a limit and leaves the stream
 * exactly where the next content begins. After each successful read, the rest of the stream is
 * compared or left unread, so reading ahead would be noticed.
 */
using System.Text;
using Quorvale.Engine.Platform;

namespace Quorvale.Engine.Tests.Platform;

public sealed class BoundedLineTests
{
    /// <summary>
    /// Each row holds the input, the expected line and what must remain. An empty stream gives
    /// null, while a blank line gives an empty text. In the row with two line feeds only the first
    /// is consumed.
    /// </summary>
    public static TheoryData<string, string?, string> Lines => new()
    {
        { "{\"a\":1}\n{\"b\":2}", "{\"a\":1}", "{\"b\":2}" },
        { "{\"a\":1}\r\n{\"b\":2}", "{\"a\":1}", "{\"b\":2}" },
        { "{\"a\":1}\r{\"b\":2}", "{\"a\":1}", "{\"b\":2}" },
        { "\uFEFFheader\nworld", "header", "world" },
        { "only a line", "only a line", "" },
        { "\n\nworld", "", "\nworld" },
        { "Ä€ line\r", "Ä€ line", "" },
        { "", null, "" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void The_line_is_read_without_its_end_and_the_stream_stops_at_the_next_line(string text, string? line, string rest)
    {
        using var stream = new MemoryStream(Encoding.UTF8.GetBytes(text));

        Assert.Equal(line, BoundedLine.Read(stream, maxBytes: 64));
        Assert.Equal(rest, new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: false).ReadToEnd());
    }

    [Theory]
    [InlineData(16, true)]
    [InlineData(17, false)]
    public void A_line_longer_than_the_limit_is_refused_without_reading_on(int lineBytes, bool accepted)
    {
        // A byte-order mark does not count towards the limit.
        byte[] bytes = [0xEF, 0xBB, 0xBF, .. Enumerable.Repeat((byte)'x', lineBytes), (byte)'\n', .. new byte[4096]];
        using var stream = new MemoryStream(bytes);

        if (accepted)
        {
            Assert.Equal(new string('x', lineBytes), BoundedLine.Read(stream, maxBytes: 16));
        }
        else
        {
            Assert.Throws<InvalidDataException>(() => BoundedLine.Read(stream, maxBytes: 16));
            // Three bytes of mark plus 17 of text is enough to discover that a limit of 16 is
            // exceeded; the 4096 bytes after the line must stay untouched.
            Assert.True(stream.Position <= 3 + 17, "the rest of the stream is not read");
        }
    }

    [Theory]
    [InlineData(" \t\r\n{}", true, "{}")]
    [InlineData("{}", true, "{}")]
    [InlineData(" \r\n ", false, "")]
    [InlineData("", false, "")]
    public void Skipping_whitespace_tells_whether_anything_follows(string text, bool more, string rest)
    {
        using var stream = new MemoryStream(Encoding.UTF8.GetBytes(text));

        Assert.Equal(more, BoundedLine.SkipWhitespace(stream));
        // The first character that is not whitespace must still be in the stream, so {} comes back
        // whole.
        Assert.Equal(rest, new StreamReader(stream).ReadToEnd());
    }
}

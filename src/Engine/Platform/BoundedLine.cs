using System.Text;

namespace Quorvale.Engine.Platform;

/// <summary>
/// Reads one UTF-8 line from a seekable stream without reading past it and without holding more than a limit, so
/// a file's first line can be read however large the file is. The stream is left at the start of the next line.
/// </summary>
public static class BoundedLine
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// The line at the stream's position without its end ("\n", "\r\n" or "\r"), a byte-order mark at the start of
    /// the stream dropped; null at the end of the stream. A line longer than <paramref name="maxBytes"/> raises
    /// <see cref="InvalidDataException"/>; invalid UTF-8 reads as replacement characters.
    /// </summary>
    public static string? Read(Stream stream, int maxBytes)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        if (!stream.CanSeek)
            throw new ArgumentException("The stream must be seekable.", nameof(stream));

        bool atStart = stream.Position == 0;
        var line = new MemoryStream();
        int next;
        while ((next = stream.ReadByte()) >= 0)
        {
            if (next == '\n')
                break;
            if (next == '\r')
            {
                if (stream.ReadByte() is not '\n' and >= 0)
                    stream.Seek(-1, SeekOrigin.Current);
                break;
            }
            if (line.Length == maxBytes + (atStart ? ByteOrderMark.Length : 0))
                throw new InvalidDataException($"The line is longer than {maxBytes} bytes.");
            line.WriteByte((byte)next);
        }
        if (next < 0 && line.Length == 0)
            return null;

        var bytes = line.GetBuffer().AsSpan(0, (int)line.Length);
        if (atStart && bytes.StartsWith(ByteOrderMark))
            bytes = bytes[ByteOrderMark.Length..];
        if (bytes.Length > maxBytes)
            throw new InvalidDataException($"The line is longer than {maxBytes} bytes.");
        return Utf8.GetString(bytes);
    }

    /// <summary>Moves past spaces, tabs and line ends; true when something else follows, false at the end of the stream.</summary>
    public static bool SkipWhitespace(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        int next;
        while ((next = stream.ReadByte()) is ' ' or '\t' or '\r' or '\n')
        {
        }
        if (next < 0)
            return false;
        stream.Seek(-1, SeekOrigin.Current);
        return true;
    }
}

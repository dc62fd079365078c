/*
 * Checks that a JsonText, the pieces taken over from a BlockTextWriter, reads the same as the
 * joined string, through a reader, ToString or MyTool.FromJSONText. Written builds the pieces
 * together with the expected string, and ReadMixed drains a reader through its different read
 * calls. The later tests cover lifetime: the pieces outlive their writer and are empty after
 * Dispose.
 */
namespace Varnhold.Core.Tests.Core;

/// <summary>A written text handed over in its pieces reads, in place, as the text the writer would have made.</summary>
public class JsonTextTests
{
    private static string Text(int length, int seed) => string.Concat(Enumerable.Range(0, length).Select(i => (char)('甲' + (i + seed) % 97)));

    private static JsonText Written(int length, out string expected)
    {
        string text = Text(length, length);
        using var w = new BlockTextWriter();
        w.Write('前');
        // The same text goes in once as a span and once as a string, because both overloads must
        // keep the order. The total is 2 × length + 2 characters.
        w.Write(text.AsSpan());
        w.Write(text);
        w.Write('后');
        expected = "前" + text + text + "后";
        // The writer is disposed on return, so the JsonText must hold its pieces by itself from
        // here on, and the caller disposes it.
        return w.ToText();
    }

    // every way a reader is read, mixed: one character, a look ahead, and runs of odd lengths that fall across pieces
    private static string ReadMixed(TextReader r)
    {
        var sb = new System.Text.StringBuilder();
        var buffer = new char[BlockTextWriter.BlockLength / 3 + 7];
        for (int turn = 0; ; turn++)
        {
            if (turn % 3 == 0)
            {
                int peeked = r.Peek();
                int c = r.Read();
                Assert.Equal(peeked, c);
                if (c < 0) break;
                sb.Append((char)c);
            }
            else
            {
                // Starting at index 1 catches a reader that ignores the offset; the append below
                // must use the same start. The other turn reads at most 5 characters through a
                // span.
                int n = turn % 3 == 1 ? r.Read(buffer, 1, buffer.Length - 1) : r.Read(buffer.AsSpan(0, 5));
                if (n == 0) break;
                sb.Append(buffer, turn % 3 == 1 ? 1 : 0, n);
            }
        }
        Assert.Equal(-1, r.Peek());
        return sb.ToString();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(BlockTextWriter.KeptWholeFrom - 1)]
    [InlineData(BlockTextWriter.KeptWholeFrom)]
    [InlineData(BlockTextWriter.BlockLength + 1)]
    [InlineData(3 * BlockTextWriter.BlockLength + 17)]
    public void The_pieces_read_in_place_as_the_whole_text(int length)
    {
        using var text = Written(length, out string expected);
        Assert.Equal(expected.Length, text.Length);
        // Each OpenReader starts again at the beginning, so draining one reader does not use the
        // text up.
        Assert.Equal(expected, ReadMixed(text.OpenReader()));
        Assert.Equal(expected, text.OpenReader().ReadToEnd());
        Assert.Equal(expected, text.ToString());
    }

    [Fact]
    public void The_pieces_stay_themselves_while_other_writers_write_and_are_empty_once_let_go()
    {
        var text = Written(2 * BlockTextWriter.BlockLength, out string expected);
        using (var next = new BlockTextWriter())
        {
            // Writes four blocks while text is still held; if its pieces had gone back for reuse
            // with their writer, this could overwrite them.
            next.Write(Text(4 * BlockTextWriter.BlockLength, 9).AsSpan());
            Assert.Equal(4 * BlockTextWriter.BlockLength, next.ToString().Length);
        }
        Assert.Equal(expected, text.ToString());
        text.Dispose();
        // A second Dispose must do nothing, and the reads below must find an empty text, not
        // throw.
        text.Dispose();
        Assert.Equal(0, text.Length);
        Assert.Equal("", text.ToString());
        Assert.Equal(-1, text.OpenReader().Read());
    }

    [Fact]
    public void A_record_read_from_its_pieces_is_the_record_read_from_its_string()
    {
        var record = new Dictionary<string, List<string>> { ["长"] = new() { Text(3 * BlockTextWriter.BlockLength, 1), "短" }, ["空"] = new() };
        using var pieces = MyTool.ToJSONText(record);
        Assert.Equal(MyTool.ToJSON(record), pieces.ToString());
        Assert.Equal(MyTool.ToJSON(record), MyTool.ToJSON(MyTool.FromJSONText<Dictionary<string, List<string>>>(pieces)));
        Assert.Null(MyTool.ToJSONText(null));
        Assert.Null(MyTool.FromJSONText<List<int>>(null));
    }
}

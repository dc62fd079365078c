/*
 * Compares BlockTextWriter with a StringWriter fed the same writes, at lengths around its two
 * thresholds, and checks that a finished text does not depend on blocks the writer has given back.
 */
namespace Varnhold.Core.Tests.Core;

/// <summary>A text gathered in pooled blocks, with long strings kept whole, reads as the same text a string writer makes.</summary>
public class BlockTextWriterTests
{
    /// <summary>
    /// The seed shifts where the run of 97 characters begins, so texts of different seeds differ at
    /// every shared position.
    /// </summary>
    private static string Text(int length, int seed) => string.Concat(Enumerable.Range(0, length).Select(i => (char)('甲' + (i + seed) % 97)));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(BlockTextWriter.KeptWholeFrom - 1)]
    [InlineData(BlockTextWriter.KeptWholeFrom)]
    [InlineData(BlockTextWriter.BlockLength - 1)]
    [InlineData(BlockTextWriter.BlockLength + 1)]
    [InlineData(3 * BlockTextWriter.BlockLength + 17)]
    public void Every_kind_of_write_around_and_across_a_block_reads_as_a_string_writers_text(int length)
    {
        string text = Text(length, length);
        var expected = new StringWriter();
        using var w = new BlockTextWriter();
        // One loop feeds both writers through TextWriter, so the expected text cannot drift from
        // the writes under test.
        foreach (var t in new TextWriter[] { expected, w })
        {
            t.Write('前');
            t.Write(text);
            t.Write(text.ToCharArray(), 0, text.Length);
            t.Write("中");
            t.Write(text.AsSpan());
            t.Write('后');
        }
        Assert.Equal(expected.ToString(), w.ToString());
        Assert.Equal(expected.ToString().Length, w.Length);
    }

    [Fact]
    public void A_text_made_stays_itself_after_its_blocks_go_to_the_next_writer()
    {
        string first;
        string big = Text(2 * BlockTextWriter.BlockLength, 3);
        using (var w = new BlockTextWriter())
        {
            // The span goes in as characters to be copied, the string as an object that may be
            // kept whole, so both kinds of storage are in play.
            w.Write(big.AsSpan());
            w.Write(big);
            first = w.ToString();
        }
        using (var next = new BlockTextWriter())
        {
            // Writes more than the first writer's span held, with other characters, so a first
            // text still resting on reused blocks would change.
            next.Write(Text(3 * BlockTextWriter.BlockLength, 50).AsSpan());
            Assert.Equal(3 * BlockTextWriter.BlockLength, next.ToString().Length);
        }
        Assert.Equal(big + big, first);
    }
}

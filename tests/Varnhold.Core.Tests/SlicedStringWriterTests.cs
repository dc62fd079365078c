/*
 * Checks two ways of writing long text against plain results: SlicedStringWriter against the same
 * text joined by hand, and a bundle holding a frozen catalogue against one whose catalogue is
 * written out in full.
 */
using System.Text;

namespace Varnhold.Core.Tests;

/// <summary>A text written in slices reads as the same text written whole, around and across the slice's length.</summary>
public class SlicedStringWriterTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(SlicedStringWriter.Slice - 1)]
    [InlineData(SlicedStringWriter.Slice)]
    [InlineData(SlicedStringWriter.Slice + 1)]
    [InlineData(3 * SlicedStringWriter.Slice + 17)]
    public void A_long_text_written_in_slices_is_the_text(int length)
    {
        // Neighbouring characters differ and repeat only after 97, so a character lost, doubled or
        // moved at a slice's edge changes the result.
        string text = string.Concat(Enumerable.Range(0, length).Select(i => (char)('甲' + i % 97)));
        var sb = new StringBuilder();
        using (var w = new SlicedStringWriter(sb))
        {
            w.Write("前");
            w.Write(text);
            w.Write(text.ToCharArray(), 0, text.Length);
            w.Write(text.AsSpan());
            w.Write('后');
        }
        // The single characters at both ends show that the long writes between them neither
        // overtake nor drop the short ones.
        Assert.Equal("前" + text + text + text + "后", sb.ToString());
    }

    [Fact]
    public void A_bundle_with_a_frozen_catalogue_of_a_million_characters_writes_as_one_written_afresh()
    {
        List<Varnhold.Core.Model.Goods.Goods_Base> Catalogue() => Enumerable.Range(0, 12_000)
            .Select(i => new Varnhold.Core.Model.Goods.Goods_Base { GName_Base = "物品名称第" + i + "号", GSort = "材料", GType = "布料", GLevel = i % 60 }).ToList();
        var frozen = FrozenJsonConverter.Freeze(Catalogue());
        string afresh = MyTool.ToJSON(new Varnhold.Core.Model.DataGroup { list_goodsbase = Catalogue(), msg = "正式服" });
        string fromFrozen = MyTool.ToJSON(new Varnhold.Core.Model.DataGroup { list_goodsbase = frozen, msg = "正式服" });
        // Guards the test itself: with a small catalogue the comparison below would pass without
        // putting a long text through the writer.
        Assert.True(afresh.Length > 1_000_000);
        Assert.Equal(afresh, fromFrozen);
    }
}

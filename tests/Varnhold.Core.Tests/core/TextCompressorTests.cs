/*
 * Checks that TextCompressor turns text into Base64 of a gzip stream and back without loss,
 * including Chinese, emoji and line breaks. Missing input is answered without an exception,
 * whereas damaged input raises one.
 */
namespace Varnhold.Core.Tests.Core;

public class TextCompressorTests
{
    [Theory]
    [InlineData("a")]
    [InlineData("战斗记录：火球术命中，造成 1234 点伤害")]
    [InlineData("emoji 🐉 and \"quotes\" \n newlines")]
    public void Round_trip(string text) =>
        Assert.Equal(text, TextCompressor.DecompressFromBase64(TextCompressor.CompressToBase64(text)));

    [Fact]
    public void Empty_input_and_size()
    {
        Assert.Equal("", TextCompressor.CompressToBase64(null));
        Assert.Equal("", TextCompressor.CompressToBase64(""));
        Assert.Equal("", TextCompressor.DecompressFromBase64(null));
        Assert.Equal("", TextCompressor.DecompressFromBase64(""));

        // The repeated entry is 41 characters, 20,500 in all, so the result must stay below 2,050.
        string json = string.Concat(Enumerable.Repeat("{\"Id\":123456789,\"Name\":\"火球术\",\"Time\":1.5},", 500));
        Assert.True(TextCompressor.CompressToBase64(json).Length < json.Length / 10);
        // Short text grows, since the gzip header and trailer outweigh the saving.
        Assert.True(TextCompressor.CompressToBase64("x").Length > 1);
        Assert.Equal("H4s", TextCompressor.CompressToBase64("x")[..3]);   // a gzip stream
    }

    [Fact]
    public void Bad_input_raises()
    {
        Assert.Throws<FormatException>(() => TextCompressor.DecompressFromBase64("不是base64!"));
        // These bytes are valid Base64 but no gzip stream, so the failure comes from decompressing
        // rather than decoding.
        Assert.ThrowsAny<InvalidDataException>(() => TextCompressor.DecompressFromBase64(Convert.ToBase64String(new byte[] { 1, 2, 3, 4, 5 })));
    }
}

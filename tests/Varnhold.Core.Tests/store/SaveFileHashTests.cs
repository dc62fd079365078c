using System.IO.Hashing;
using System.Text.RegularExpressions;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// The digest's own hash gives what the library's XXH3 gives for the same bytes, whatever their length and however
/// the file's reads come in, and the digest line reads exactly as the form the game has always written.
/// </summary>
public class SaveFileHashTests
{
    // gives its bytes in reads of uneven, small lengths, as a file may
    private sealed class ChoppyStream(byte[] bytes, int seed) : MemoryStream(bytes)
    {
        private readonly Random _rng = new(seed);

        public override int Read(byte[] buffer, int offset, int count) => base.Read(buffer, offset, Math.Min(count, _rng.Next(1, 3000)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(128)]
    [InlineData(129)]
    [InlineData(240)]
    [InlineData(241)]
    [InlineData(1023)]
    [InlineData(1024)]
    [InlineData(1025)]
    [InlineData(1087)]
    [InlineData(1088)]
    [InlineData(2048)]
    [InlineData(2049)]
    [InlineData(8192 * 3)]
    [InlineData((1 << 20) + 1024)]
    [InlineData((1 << 20) + 1025)]
    [InlineData(3 * (1 << 20) + 37)]
    public void The_hash_is_the_librarys_for_every_length_and_every_way_of_reading(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        ulong expected = XxHash3.HashToUInt64(bytes);

        Assert.Equal(expected, SaveFileHash.Of(new MemoryStream(bytes), SaveFileHash.NewBuffer(), out long whole));
        Assert.Equal(length, whole);
        Assert.Equal(expected, SaveFileHash.Of(new ChoppyStream(bytes, length), SaveFileHash.NewBuffer(), out long chopped));
        Assert.Equal(length, chopped);
    }

    // the form digests have been read by: the reading by hand must take exactly these
    private static readonly Regex Form = new(@"\Axxh3 ([0-9a-f]{16}) (0|[1-9][0-9]{0,18})(?: ([0-9a-f]{8}))?\n\z", RegexOptions.CultureInvariant);

    public static TheoryData<string> Lines()
    {
        string made = SaveFileDigest.Text(new XxHash3(), 8192); // a line as the game writes it, its check included
        string body = made[..made.LastIndexOf(' ')];
        return new TheoryData<string>
        {
            made + "\n", "\uFEFF" + made + "\n", body + "\n", made, made + "\n\n", made + " \n", made.ToUpperInvariant() + "\n",
            body + " 00000000\n", body[..^1] + "\n", "xxh3 0123456789abcdef 0\n", "xxh3 0123456789abcdef 00\n", "xxh3 0123456789abcdef 01\n",
            "xxh3 0123456789abcdef 9223372036854775807\n", "xxh3 0123456789abcdef 9223372036854775808\n",
            "xxh3 0123456789abcdef 12345678901234567890\n", "xxh3 0123456789abcde 5\n", "xxh3 0123456789abcdefa 5\n", "xxh3 0123456789ABCDEF 5\n",
            "xxh3  0123456789abcdef 5\n", "xxh3 0123456789abcdef 5 1234567\n", "xxh3 0123456789abcdef 5 123456789\n", "XXH3 0123456789abcdef 5\n",
            "xxh3 0123456789abcdef -5\n", "xxh3 0123456789abcdef +5\n", "xxh3 0123456789abcdef ５\n", "", "\n", "xxh3", "xxh3 ",
        };
    }

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_digest_line_reads_exactly_when_it_has_the_form_and_its_check_matches(string line)
    {
        var parsed = SaveFileDigest.Parse(line);
        string text = line.Length > 0 && line[0] == '\uFEFF' ? line[1..] : line;
        var m = Form.Match(text);
        bool readable = m.Success && long.TryParse(m.Groups[2].Value, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out long length)
            && (!m.Groups[3].Success || m.Groups[3].Value == CheckOf("xxh3 " + m.Groups[1].Value + " " + m.Groups[2].Value));
        Assert.Equal(readable, parsed != null);
        // and the file's bytes read as the text they are
        Assert.Equal(parsed, SaveFileDigest.Parse(System.Text.Encoding.UTF8.GetBytes(line)));
        if (readable) Assert.Equal(ulong.Parse(m.Groups[1].Value, System.Globalization.NumberStyles.AllowHexSpecifier), parsed.Value.Hash);
    }

    // the line's check as digests have carried it: CRC-32 of the text before it
    private static string CheckOf(string body) => Crc32.HashToUInt32(System.Text.Encoding.ASCII.GetBytes(body)).ToString("x8", System.Globalization.CultureInfo.InvariantCulture);
}

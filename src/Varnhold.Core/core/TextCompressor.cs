using System.IO.Compression;
using System.Text;

namespace Varnhold.Core;

/// <summary>Packs long texts (battle recordings) as Base64 of gzip of UTF-8, and unpacks them.</summary>
public static class TextCompressor
{
    private static readonly UTF8Encoding _utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The packed form of <paramref name="text"/>; "" for null or empty.</summary>
    public static string CompressToBase64(string text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        byte[] raw = _utf8.GetBytes(text);
        using var buffer = new MemoryStream();
        using (var gzip = new GZipStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
            gzip.Write(raw, 0, raw.Length);
        return Convert.ToBase64String(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    /// <summary>The text packed in <paramref name="base64"/>; "" for null or empty. Bad Base64 or gzip data raises.</summary>
    public static string DecompressFromBase64(string base64)
    {
        if (string.IsNullOrEmpty(base64)) return "";
        byte[] packed = Convert.FromBase64String(base64);
        using var input = new MemoryStream(packed);
        using var gzip = new GZipStream(input, CompressionMode.Decompress);
        using var reader = new StreamReader(gzip, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}

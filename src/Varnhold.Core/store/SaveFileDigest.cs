using System.Globalization;
using System.IO.Hashing;
using System.Text;
using System.Text.RegularExpressions;

namespace Varnhold.Core.Store;

/// <summary>
/// A fingerprint of a database file at rest, kept beside it ("name.db.digest"): the file's length and a fast
/// 64-bit hash of its bytes, then a check of that line itself ("xxh3 &lt;hash&gt; &lt;length&gt; &lt;check&gt;").
/// The game writes it (whole or not at all) when it leaves a file closed and whole (a clean quit, each backup) and
/// removes it before it opens the file again, so a file whose digest no longer matches was changed while the game
/// was not running it. A digest is only ever a witness, never a judge: one that does not read exactly as the game
/// writes it (cut short, a digit changed, garbage) is no digest, and a file that disagrees with its digest is still
/// judged by its structure (<see cref="SaveFileCheck"/>). A file without one (after a crash, or a backup made before
/// digests) is judged by its structure alone. Digests written before the line carried its own check still read.
/// </summary>
public static partial class SaveFileDigest
{
    public const string Extension = ".digest";
    private const string Kind = "xxh3";
    private const int Buffer = 1 << 20;

    // a digest file longer than this is no digest (the longest line the game writes is well under it)
    private const int MaxBytes = 128;

    public static string PathOf(string file) => file + Extension;

    /// <summary>The digest text of the file as it is now.</summary>
    public static string Of(string file)
    {
        var (hash, length) = HashOf(file);
        return Line(hash, length);
    }

    private static (ulong Hash, long Length) HashOf(string file)
    {
        using var from = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1, FileOptions.SequentialScan);
        var hash = new XxHash3();
        var buffer = new byte[Buffer];
        long length = 0;
        int n;
        while ((n = from.Read(buffer, 0, buffer.Length)) > 0)
        {
            hash.Append(buffer.AsSpan(0, n));
            length += n;
        }
        return (hash.GetCurrentHashAsUInt64(), length);
    }

    /// <summary>A digest text made while the bytes went by (a copy hashes what it writes).</summary>
    public static string Text(XxHash3 hash, long length) => Line(hash.GetCurrentHashAsUInt64(), length);

    private static string Line(ulong hash, long length)
    {
        string body = Body(hash, length);
        return body + " " + CheckOf(body);
    }

    private static string Body(ulong hash, long length) =>
        Kind + " " + hash.ToString("x16", CultureInfo.InvariantCulture) + " " + length.ToString(CultureInfo.InvariantCulture);

    // the line's own check: CRC-32 of what stands before it
    private static string CheckOf(string body) =>
        Crc32.HashToUInt32(Encoding.ASCII.GetBytes(body)).ToString("x8", CultureInfo.InvariantCulture);

    /// <summary>Writes the digest of the file as it is now beside it.</summary>
    public static void Write(string file) => Save(file, Of(file));

    /// <summary>Keeps a digest text beside the file (through a temporary file and a rename: written whole or not at all).</summary>
    public static void Save(string file, string digest) => AtomicFile.WriteText(PathOf(file), digest + "\n");

    /// <summary>Drops the file's digest: the file is about to change.</summary>
    public static void Remove(string file)
    {
        string digest = PathOf(file);
        if (File.Exists(digest)) File.Delete(digest);
    }

    /// <summary>
    /// The hash and length a digest text stands for, when it reads exactly as the game writes it: the kind, 16 hex
    /// digits, a length without leading zeros, the line's check (absent in digests written before it) and one line end;
    /// an optional byte-order mark before it. Anything else, or a check that does not match, is null: no digest.
    /// </summary>
    public static (ulong Hash, long Length)? Parse(string text)
    {
        if (text == null) return null;
        if (text.Length > 0 && text[0] == '\uFEFF') text = text[1..];
        var m = Form().Match(text);
        if (!m.Success) return null;
        if (!long.TryParse(m.Groups[2].Value, NumberStyles.None, CultureInfo.InvariantCulture, out long length)) return null;
        ulong hash = ulong.Parse(m.Groups[1].Value, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        if (m.Groups[3].Success && m.Groups[3].Value != CheckOf(Body(hash, length))) return null;
        return (hash, length);
    }

    [GeneratedRegex(@"\Axxh3 ([0-9a-f]{16}) (0|[1-9][0-9]{0,18})(?: ([0-9a-f]{8}))?\n\z", RegexOptions.CultureInvariant)]
    private static partial Regex Form();

    /// <summary>
    /// How the file stands against its digest: none kept (or one that is no digest, see <see cref="Parse"/>), the
    /// same, or changed. Reading the file may raise the file's own access errors.
    /// </summary>
    public static SaveFileDigestState Check(string file)
    {
        (ulong Hash, long Length)? kept;
        string digest = PathOf(file);
        try
        {
            if (!File.Exists(digest)) return SaveFileDigestState.None;
            var info = new FileInfo(digest);
            kept = info.Length > MaxBytes ? null : Parse(Encoding.UTF8.GetString(File.ReadAllBytes(digest)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("[SaveFileDigest] 无法读取校验值：" + file + "（" + e.Message + "）");
            return SaveFileDigestState.None;
        }
        if (kept is not { } k)
        {
            GameLog.Warning("[SaveFileDigest] 校验值文件无法识别，按没有校验值处理：" + digest);
            return SaveFileDigestState.None;
        }
        // a file of another length changed: no need to read it through
        if (k.Length != new FileInfo(file).Length) return SaveFileDigestState.Differs;
        return HashOf(file) == k ? SaveFileDigestState.Matches : SaveFileDigestState.Differs;
    }
}

using System.Globalization;
using System.IO.Hashing;
using System.Text;

namespace Varnhold.Store;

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
public static class SaveFileDigest
{
    public const string Extension = ".digest";
    private const string Kind = "xxh3";

    // a digest file longer than this is no digest (the longest line the game writes is well under it)
    private const int MaxBytes = 128;

    public static string PathOf(string file) => file + Extension;

    /// <summary>The digest text of the file as it is now.</summary>
    public static string Of(string file)
    {
        ulong hash = HashOf(file, out long length);
        return Line(hash, length);
    }

    private static ulong HashOf(string file, out long length)
    {
        using var from = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1, FileOptions.SequentialScan);
        return SaveFileHash.Of(from, SaveFileHash.NewBuffer(), out length);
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
        // read by hand, not by a regular expression: this runs in the look at the start, the first in its process
        if (text == null) return null;
        int at = text.Length > 0 && text[0] == '\uFEFF' ? 1 : 0, from = at;
        foreach (char c in Kind + " ")
            if (at >= text.Length || text[at++] != c) return null;
        if (!Hex(text, ref at, 16, out ulong hash) || at >= text.Length || text[at++] != ' ') return null;
        // the length: 0, or up to 19 digits without a leading zero, within a long
        int digits = 0;
        while (at + digits < text.Length && char.IsAsciiDigit(text[at + digits])) digits++;
        if (digits == 0 || digits > 19 || (digits > 1 && text[at] == '0')) return null;
        long length = 0;
        for (int end = at + digits; at < end; at++)
        {
            int d = text[at] - '0';
            if (length > (long.MaxValue - d) / 10) return null;
            length = length * 10 + d;
        }
        int bodyEnd = at;
        bool hasCheck = at < text.Length && text[at] == ' ';
        ulong check = 0;
        if (hasCheck)
        {
            at++;
            if (!Hex(text, ref at, 8, out check)) return null;
        }
        if (at != text.Length - 1 || text[at] != '\n') return null;
        // the body before the check, as read, is as the game writes it (lower-case hex, no leading zeros)
        if (hasCheck && check != Crc32Of(text.AsSpan(from, bodyEnd - from))) return null;
        // made field by field: the runtime's constructor of this pair is not in the ReadyToRun image
        (ulong Hash, long Length) parsed = default;
        parsed.Hash = hash;
        parsed.Length = length;
        return parsed;
    }

    /// <summary>
    /// <see cref="Parse(string)"/> of a digest file's bytes, read as UTF-8: the form is plain ASCII, after an optional
    /// byte-order mark, so any other byte makes it no digest. (The runtime's UTF-8 decoder costs milliseconds on its
    /// first use, and this runs in the look at the start.)
    /// </summary>
    public static (ulong Hash, long Length)? Parse(byte[] bytes)
    {
        int at = bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? 3 : 0;
        var chars = new char[bytes.Length - at];
        for (int i = 0; i < chars.Length; i++)
        {
            byte b = bytes[at + i];
            if (b >= 0x80) return null;
            chars[i] = (char)b;
        }
        return Parse(new string(chars));
    }

    // CRC-32 (the common one: reflected, polynomial EDB88320, all ones in and out) of ASCII text, bit by bit: the
    // library's is made of vector routines and wants the text as bytes first
    private static uint Crc32Of(ReadOnlySpan<char> ascii)
    {
        uint crc = 0xFFFFFFFFu;
        foreach (char c in ascii)
        {
            crc ^= (byte)c;
            for (int k = 0; k < 8; k++) crc = (crc >> 1) ^ (0xEDB88320u & (uint)-(int)(crc & 1));
        }
        return ~crc;
    }

    // exactly count lower-case hex digits
    private static bool Hex(string text, ref int at, int count, out ulong value)
    {
        value = 0;
        if (at + count > text.Length) return false;
        for (int end = at + count; at < end; at++)
        {
            char c = text[at];
            int d = c is >= '0' and <= '9' ? c - '0' : c is >= 'a' and <= 'f' ? c - 'a' + 10 : -1;
            if (d < 0) return false;
            value = value << 4 | (uint)d;
        }
        return true;
    }

    /// <summary>
    /// Whether a digest stands beside the file: one that reads exactly as the game writes it, whether or not the file
    /// still matches it. Never raises: a digest that cannot be read stands for nothing.
    /// </summary>
    public static bool Stands(string file) => Kept(file) != null;

    /// <summary>The hash and length the digest beside the file stands for, when one stands (see <see cref="Stands"/>); else null. Never raises.</summary>
    public static (ulong Hash, long Length)? Kept(string file)
    {
        string digest = PathOf(file);
        try
        {
            var info = new FileInfo(digest);
            return info.Exists && info.Length <= MaxBytes ? Parse(File.ReadAllBytes(digest)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// How the file stands against its digest: none kept (or one that is no digest, see <see cref="Parse(byte[])"/>), the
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
            kept = info.Length > MaxBytes ? null : Parse(File.ReadAllBytes(digest));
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
        ulong hash = HashOf(file, out long length);
        return hash == k.Hash && length == k.Length ? SaveFileDigestState.Matches : SaveFileDigestState.Differs;
    }
}

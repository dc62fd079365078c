using System.Globalization;
using System.IO.Hashing;

namespace Varnhold.Core.Store;

/// <summary>
/// A fingerprint of a database file at rest, kept beside it ("name.db.digest"): the file's length and a fast
/// 64-bit hash of its bytes. The game writes it when it leaves a file closed and whole (a clean quit, each backup)
/// and removes it before it opens the file again, so a file whose digest no longer matches was changed while the
/// game was not running it. A file without one (after a crash, or a backup made before digests) is judged by its
/// structure alone.
/// </summary>
public static class SaveFileDigest
{
    public const string Extension = ".digest";
    private const string Kind = "xxh3";
    private const int Buffer = 1 << 20;

    public static string PathOf(string file) => file + Extension;

    /// <summary>The digest text of the file as it is now.</summary>
    public static string Of(string file)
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
        return Text(hash, length);
    }

    /// <summary>A digest text made while the bytes went by (a copy hashes what it writes).</summary>
    public static string Text(XxHash3 hash, long length) =>
        Kind + " " + hash.GetCurrentHashAsUInt64().ToString("x16", CultureInfo.InvariantCulture) + " " + length.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes the digest of the file as it is now beside it.</summary>
    public static void Write(string file) => Save(file, Of(file));

    /// <summary>Keeps a digest text beside the file (written whole or not at all).</summary>
    public static void Save(string file, string digest) => AtomicFile.WriteText(PathOf(file), digest + "\n");

    /// <summary>Drops the file's digest: the file is about to change.</summary>
    public static void Remove(string file)
    {
        string digest = PathOf(file);
        if (File.Exists(digest)) File.Delete(digest);
    }

    /// <summary>
    /// How the file stands against its digest: none kept (or one that is no digest), the same, or changed. Reading
    /// the file may raise the file's own access errors.
    /// </summary>
    public static SaveFileDigestState Check(string file)
    {
        string kept;
        try
        {
            string digest = PathOf(file);
            if (!File.Exists(digest)) return SaveFileDigestState.None;
            kept = File.ReadAllText(digest).Trim();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GameLog.Warning("[SaveFileDigest] 无法读取校验值：" + file + "（" + e.Message + "）");
            return SaveFileDigestState.None;
        }
        if (!kept.StartsWith(Kind + " ", StringComparison.Ordinal))
        {
            GameLog.Warning("[SaveFileDigest] 校验值文件无法识别，按没有校验值处理：" + PathOf(file));
            return SaveFileDigestState.None;
        }
        // a file of another length changed: no need to read it through
        string[] parts = kept.Split(' ');
        if (parts.Length != 3 || parts[2] != new FileInfo(file).Length.ToString(CultureInfo.InvariantCulture)) return SaveFileDigestState.Differs;
        return Of(file) == kept ? SaveFileDigestState.Matches : SaveFileDigestState.Differs;
    }
}

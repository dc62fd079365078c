using System.Text;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Tests;
using static Varnhold.Store.SaveFileLayout;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// The sums the store keeps beside its file of what it confirmed: after a kill, a page of the log or of the file that
/// is no longer as it was confirmed (a bit turned in a record's text, a confirmed flag cleared, the last write's page
/// gone) is damage the start-up look names, though the structure reads whole, and the look leaves the file, the log and
/// everything beside them as they were; what a kill at any moment of the store's own work leaves (after commits, after
/// or inside a copy of the log into the file, inside the sums' own write) reads sound; and sums left beside a file that
/// something else opened since are not held against it.
/// </summary>
[Collection("GlobalState")]
public class ConfirmedPageSumsTests : StoreTestBase
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    // the issue's own record: a shortcut's bound item, its text turned by one bit in the log
    private const string LastWrite = "快捷菜单绑定的物品ID";
    private const string Cloth = "亚麻布";

    public override void Dispose()
    {
        StoreWriteFaults.At = null;
        base.Dispose();
    }

    // writes as play makes them: each record in a transaction of its own
    private static void Play(int from, int count, string name = "物品")
    {
        for (int i = from; i < from + count; i++)
            Assert.Equal("", LocalDB.RunInTransaction(() => LocalDB.Insert(new StoreRecord { Id = i, UId = 7, Name = name + i })));
    }

    private static void Write(long id, string name) =>
        Assert.Equal("", LocalDB.RunInTransaction(() => LocalDB.Insert(new StoreRecord { Id = id, UId = 7, Name = name })));

    /// <summary>What a kill leaves: the file, its log and the sums as they stand while the game runs, copied into a folder of their own.</summary>
    private string AsKilled(string name, bool withSums = true)
    {
        string dir = Path.Combine(Folder, name);
        Directory.CreateDirectory(dir);
        string copy = Path.Combine(dir, AppPaths.DatabaseFileName);
        var files = new List<(string, string)> { (DbFile, copy), (SaveBackups.LogFileOf(DbFile), SaveBackups.LogFileOf(copy)) };
        if (withSums) files.Add((SaveFilePageSums.PathOf(DbFile), SaveFilePageSums.PathOf(copy)));
        foreach (var (from, to) in files)
        {
            if (!File.Exists(from)) continue;
            using var src = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var dst = File.Create(to);
            src.CopyTo(dst);
        }
        return copy;
    }

    private static byte[] Bytes(string file) => File.Exists(file) ? File.ReadAllBytes(file) : null;

    private static string[] Beside(string file) =>
        Directory.GetFiles(Path.GetDirectoryName(file)!).Select(Path.GetFileName).OrderBy(n => n, StringComparer.Ordinal).ToArray();

    // the place in the file of the last page holding the text (the latest copy of it, in the log)
    private static int LastPageHolding(byte[] bytes, string text)
    {
        var needle = Encoding.UTF8.GetBytes(text);
        int at = bytes.AsSpan().LastIndexOf(needle);
        Assert.True(at >= 0, "the text is there: " + text);
        return at;
    }

    // turns the lowest bit of the text's last byte: 的物品ID's "D" becomes "E", 布 (E5 B8 83) becomes 币 (E5 B8 82), still whole text
    private static void TurnABitOf(string file, string text)
    {
        var bytes = File.ReadAllBytes(file);
        int at = LastPageHolding(bytes, text) + Encoding.UTF8.GetByteCount(text) - 1;
        bytes[at] ^= 1;
        File.WriteAllBytes(file, bytes);
    }

    public static TheoryData<string> LogDamages => new()
    {
        "a bit in the last write's page", "the last confirmed page's flag cleared", "a bit in an earlier write's page", "the last write's page cut off",
    };

    private static void DamageLog(string log, string how)
    {
        var bytes = File.ReadAllBytes(log);
        int lastConfirmed = -1;
        for (int p = 0; p + PageSize <= bytes.Length; p += PageSize)
            if (bytes[p + ConfirmedAt] != 0) lastConfirmed = p;
        Assert.True(lastConfirmed >= 0, "the log confirms a write");
        switch (how)
        {
            case "a bit in the last write's page":
                bytes[LastPageHolding(bytes, LastWrite) + Encoding.UTF8.GetByteCount(LastWrite) - 1] ^= 1;
                break;
            case "the last confirmed page's flag cleared":
                bytes[lastConfirmed + ConfirmedAt] = 0;
                break;
            case "a bit in an earlier write's page":
                int first = bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes("物品3"));
                bytes[first + 6] ^= 1; // 3 becomes 2
                break;
            case "the last write's page cut off":
                Array.Resize(ref bytes, lastConfirmed);
                break;
        }
        File.WriteAllBytes(log, bytes);
    }

    [Theory]
    [MemberData(nameof(LogDamages))]
    public void A_damaged_confirmed_log_page_after_a_kill_is_named_and_the_file_its_log_and_their_neighbours_are_left_as_they_were(string how)
    {
        Play(1, 20);
        Write(100, LastWrite);
        string killed = AsKilled("killed"), bare = AsKilled("without sums", withSums: false);
        foreach (string copy in new[] { killed, bare }) DamageLog(SaveBackups.LogFileOf(copy), how);

        // the structure alone reads the damaged log as sound: its replay would write the turned bit in, or drop the write
        Assert.Equal(SaveFileState.Sound, SaveFileCheck.CheckForPlay(bare).State);

        var file = Bytes(killed);
        var log = Bytes(SaveBackups.LogFileOf(killed));
        var sums = Bytes(SaveFilePageSums.PathOf(killed));
        var beside = Beside(killed);

        var report = SaveFileCheck.CheckForPlay(killed);

        Assert.Equal(SaveFileState.Damaged, report.State);
        Assert.StartsWith("日志", report.Reason);
        Assert.Equal(file, Bytes(killed));
        Assert.Equal(log, Bytes(SaveBackups.LogFileOf(killed)));
        Assert.Equal(sums, Bytes(SaveFilePageSums.PathOf(killed)));
        Assert.Equal(beside, Beside(killed));

        // nor does the store open it: the log's replay would write the damage into the file
        LocalDB.Close();
        LocalDB.Init(killed);
        Assert.ThrowsAny<IOException>(() => LocalDB.Select<StoreRecord>().Count());
        LocalDB.Close();
        Assert.Equal(file, Bytes(killed));
        Assert.Equal(log, Bytes(SaveBackups.LogFileOf(killed)));
    }

    [Theory]
    // the page went into the file and the log holds nothing newer: the sums of the copy stand for it
    [InlineData(false, SaveFileState.Damaged)]
    // a write after the copy holds the page again in the log, whose replay puts it right
    [InlineData(true, SaveFileState.Sound)]
    public void A_bit_turned_in_a_document_of_the_file_after_a_kill_is_damage_unless_the_log_holds_the_page_anew(bool writtenAgain, SaveFileState found)
    {
        Play(1, 20);
        Write(100, Cloth);
        Ended.Within(LocalDB.StartCheckpointIfDue(1), Bound);
        Assert.Equal(0, LocalDB.LogLength(DbFile));
        if (writtenAgain) Write(101, "又一件");
        string killed = AsKilled("killed"), bare = AsKilled("without sums", withSums: false);
        foreach (string copy in new[] { killed, bare })
        {
            // in the file, not in the log
            Assert.True(Bytes(copy).AsSpan().IndexOf(Encoding.UTF8.GetBytes(Cloth)) > 0);
            TurnABitOf(copy, Cloth);
        }
        Assert.Equal(SaveFileState.Sound, SaveFileCheck.CheckForPlay(bare).State);
        var file = Bytes(killed);

        var report = SaveFileCheck.CheckForPlay(killed);

        Assert.Equal(found, report.State);
        if (found == SaveFileState.Damaged) Assert.EndsWith("与上次写入文件时记下的校验值不符", report.Reason);
        Assert.Equal(file, Bytes(killed));
        if (found == SaveFileState.Sound)
        {
            LocalDB.Close();
            LocalDB.Init(killed);
            Assert.Equal(Cloth, LocalDB.FindById<StoreRecord>(100L).Name);
        }
    }

    public static TheoryData<string> Kills => new()
    {
        "after commits", "after a copy aside and more commits", "before the copy's end was written", "inside a copy the disk stopped",
        "inside the sums' own write", "after closing cleanly, opening and writing again", "after a rollback",
    };

    [Theory]
    [MemberData(nameof(Kills))]
    public void What_a_kill_at_any_moment_of_the_stores_work_leaves_reads_sound_with_every_confirmed_write(string when)
    {
        Play(1, 30);
        string sums = SaveFilePageSums.PathOf(DbFile);
        int expected = 30;
        switch (when)
        {
            case "after a copy aside and more commits":
                Ended.Within(LocalDB.StartCheckpointIfDue(1), Bound);
                Play(31, 10);
                expected = 40;
                break;
            case "before the copy's end was written":
                Ended.Within(LocalDB.StartCheckpointIfDue(1), Bound);
                break;
            case "inside a copy the disk stopped":
                StoreWriteFaults.At = step =>
                {
                    if (step != StoreWriteFaults.CopyAside) return null;
                    LogCopyOnFullDisk.Copy(DbFile, 8192 + 4096);
                    return new IOException("No space left on device : '" + DbFile + "'", 28);
                };
                Ended.Within(LocalDB.StartCheckpointIfDue(1), Bound);
                StoreWriteFaults.At = null;
                Assert.True(LocalDB.LogLength(DbFile) > 0);
                break;
            case "after closing cleanly, opening and writing again":
                LocalDB.Close();
                LocalDB.Init(DbFile);
                Play(31, 5);
                expected = 35;
                break;
            case "after a rollback":
                Assert.NotEqual("", LocalDB.RunInTransaction(() =>
                {
                    LocalDB.InsertBulk(Enumerable.Range(500, 300).Select(i => new StoreRecord { Id = i, UId = 7, Name = new string('甲', 200) }));
                    throw new InvalidOperationException("不要了");
                }));
                Play(31, 1);
                expected = 31;
                break;
        }
        string killed = AsKilled("killed");
        string killedSums = SaveFilePageSums.PathOf(killed);
        if (when == "before the copy's end was written")
        {
            // the copy emptied the log; the block that says so never reached the sums
            var bytes = File.ReadAllBytes(killedSums);
            Assert.Equal(SaveFilePageSums.EmptiedBlock, bytes[^SaveFilePageSums.BlockFrame]);
            File.WriteAllBytes(killedSums, bytes[..^SaveFilePageSums.BlockFrame]);
        }
        if (when == "inside the sums' own write") File.WriteAllBytes(killedSums, File.ReadAllBytes(killedSums)[..^5]);
        Assert.True(File.Exists(sums) && File.Exists(killedSums), "the store keeps its sums");

        var report = SaveFileCheck.CheckForPlay(killed);

        Assert.Equal(SaveFileState.Sound, report.State);
        LocalDB.Close();
        LocalDB.Init(killed);
        Assert.Equal(expected, LocalDB.Select<StoreRecord>().Count());
        LocalDB.Close();
        Assert.Equal(SaveFileState.Sound, SaveFileCheck.CheckForPlay(killed).State);
    }

    [Theory]
    [InlineData("closed cleanly")]
    [InlineData("killed")]
    public void Sums_beside_a_file_something_else_opened_and_wrote_since_are_not_held_against_it(string howItEnded)
    {
        Play(1, 20);
        Ended.Within(LocalDB.StartCheckpointIfDue(1), Bound);
        LocalDB.Close();
        // an older build of the game, which keeps no sums: it drops the digest as it opens the file, and writes
        SaveFileDigest.Remove(DbFile);
        using (var older = new LiteDB.LiteDatabase(new LiteDB.ConnectionString { Filename = DbFile, Connection = LiteDB.ConnectionType.Direct }))
        {
            var col = older.GetCollection(nameof(StoreRecord));
            for (int i = 1; i <= 20; i++) col.Update(new LiteDB.BsonDocument { ["_id"] = (long)i, ["UId"] = 7L, ["Name"] = "旧版改过" + i });
            older.Checkpoint();
            col.Update(new LiteDB.BsonDocument { ["_id"] = 1L, ["UId"] = 7L, ["Name"] = "旧版又改" });
            if (howItEnded == "killed")
            {
                string killed = AsKilled("killed");
                Assert.Equal(SaveFileState.Sound, SaveFileCheck.CheckForPlay(killed).State);
                return;
            }
        }
        SaveFileDigest.Write(DbFile); // as it closed cleanly

        Assert.Equal(SaveFileState.Sound, SaveFileCheck.CheckForPlay(DbFile).State);
        // and the store, opening it, keeps sums of the file as it is from then on
        LocalDB.Init(DbFile);
        Play(21, 3);
        string after = AsKilled("after");
        LocalDB.Close();
        Assert.Equal(SaveFileState.Sound, SaveFileCheck.CheckForPlay(after).State);
    }

    [Fact]
    public void After_copies_a_rollback_and_a_clean_close_every_page_the_sums_name_is_as_the_file_holds_it()
    {
        Play(1, 30);
        Ended.Within(LocalDB.StartCheckpointIfDue(1), Bound);
        Assert.NotEqual("", LocalDB.RunInTransaction(() =>
        {
            LocalDB.InsertBulk(Enumerable.Range(500, 300).Select(i => new StoreRecord { Id = i, UId = 7, Name = new string('甲', 200) }));
            throw new InvalidOperationException("不要了");
        }));
        Play(31, 30);
        LocalDB.Close();

        var sums = SaveFilePageSums.Standing(DbFile);
        Assert.NotNull(sums);
        Assert.Equal(0, sums.LogPages);
        var file = File.ReadAllBytes(DbFile);
        var pages = sums.File.Pages();
        Assert.True(pages.Length > 3, "the copies wrote pages");
        var page = new byte[PageSize];
        var scratch = new byte[PageSize];
        foreach (uint p in pages)
        {
            Array.Copy(file, (long)p * PageSize, page, 0, PageSize);
            sums.File.TryGetValue(p, out long sum);
            Assert.True(sum == SaveFilePageSums.OfFilePage(page, p, false, scratch), "page " + p + " is not as its sum says");
        }
    }

    public static TheoryData<int> Lengths => new() { 241, 1000, 1024, 1025, 2048, 4097, 8191, 8192, 3 * 8192 };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void A_pages_sum_is_the_64_bit_xxh3_of_its_bytes(int length)
    {
        var bytes = new byte[length + 5];
        new Random(length).NextBytes(bytes);
        Assert.Equal(System.IO.Hashing.XxHash3.HashToUInt64(bytes.AsSpan(5, length)), SaveFileHash.Of(bytes, 5, length));
    }

    [Fact]
    public void Sums_whose_last_block_is_cut_short_read_without_it_and_sums_garbled_before_their_end_are_none()
    {
        var head = SaveFilePageSums.Head.ToArray();
        var first = SaveFilePageSums.Block(SaveFilePageSums.LogBlock, new uint[] { 0, 1 }, new long[] { 11, 12 });
        var second = SaveFilePageSums.Block(SaveFilePageSums.LogBlock, new uint[] { 2 }, new long[] { 13 });
        byte[] whole = [.. head, .. first, .. second];

        var read = SaveFilePageSums.Parse(whole, out _);
        Assert.Equal(new long[] { 11, 12, 13 }, read.Log[..read.LogPages]);
        Assert.False(read.CutShort);

        var cut = SaveFilePageSums.Parse(whole[..^3], out _);
        Assert.Equal(new long[] { 11, 12 }, cut.Log[..cut.LogPages]);
        Assert.True(cut.CutShort);
        Assert.Equal(head.Length + first.Length, cut.WholeLength);

        var garbled = (byte[])whole.Clone();
        garbled[head.Length + 8] ^= 1;
        Assert.Null(SaveFilePageSums.Parse(garbled, out string why));
        Assert.NotEqual("", why);
        // the log's pages out of their order are no sums either
        Assert.Null(SaveFilePageSums.Parse([.. head, .. second], out _));
    }
}

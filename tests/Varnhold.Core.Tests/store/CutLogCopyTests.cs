using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// The log's copy into the file that a full disk stopped part-way through a page, as it does when the player quits:
/// the database cuts that part-page off at its next opening and replays the log, which holds the page whole, so the
/// start-up check names the file sound and every save reads; the same cut without a log that holds the page is still
/// damage; and the close that the disk refused keeps the log, writes no digest and ends cleanly.
/// </summary>
[Collection("GlobalState")]
public class CutLogCopyTests : StoreTestBase
{
    private static readonly long[] Saves = { 7, 8, 9 };
    private const int RecordsPerSave = 300;

    public override void Dispose()
    {
        StoreWriteFaults.At = null;
        base.Dispose();
    }

    private IOException NoRoom() => new("No space left on device : '" + DbFile + "'", 28);

    // three saves with their records, all of them still in the log of the open database
    private static void WriteSaves()
    {
        foreach (long save in Saves)
        {
            LocalDB.Insert(new User_Login { Id = save, USheBeiNo = "设备" + save });
            LocalDB.InsertBulk(Enumerable.Range(0, RecordsPerSave).Select(i => new StoreRecord { Id = save * 10000 + i, UId = save, Name = "物品" + i + new string('甲', 60) }));
        }
    }

    private static byte[] ReadShared(string file)
    {
        using var from = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[from.Length];
        from.ReadExactly(bytes);
        return bytes;
    }

    private static void AssertEverySaveReads(string file)
    {
        LocalDB.Init(file);
        Assert.Equal(Saves, LocalDB.Select<User_Login>().ToList().Select(s => s.Id).OrderBy(id => id));
        var records = LocalDB.Select<StoreRecord>().ToList();
        foreach (long save in Saves)
            Assert.Equal(Enumerable.Range(0, RecordsPerSave).Select(i => save * 10000 + i), records.Where(r => r.UId == save).Select(r => r.Id).OrderBy(id => id));
        LocalDB.Close();
    }

    // the room left on the disk: half of the copy's first new page, or that page and half of the next
    public static TheoryData<long> Rooms => new() { 4096, 8192 + 4096 };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_file_whose_log_copy_stopped_part_way_through_a_page_is_sound_and_every_save_reads_after_opening(long room)
    {
        WriteSaves();
        string copy = CopyWithLog("copy");
        LogCopyOnFullDisk.Copy(copy, room);
        Assert.NotEqual(0, new FileInfo(copy).Length % 8192);

        var report = SaveFileCheck.CheckForPlay(copy);

        Assert.Equal(SaveFileState.Sound, report.State);
        Assert.Equal(Saves.Length, report.SaveSlots);
        Assert.Equal(Saves.Length * RecordsPerSave, report.Documents[nameof(StoreRecord)]);
        Assert.Equal(Saves.Length, SaveFileCheck.SaveSlots(copy));
        LocalDB.Close();
        AssertEverySaveReads(copy);
        Assert.Equal(0, new FileInfo(copy).Length % 8192);
        Assert.Equal(SaveFileState.Sound, SaveFileCheck.Check(copy).State);
    }

    public static TheoryData<string, long> LogsLacking => new()
    {
        { "no log", 4096 },
        { "no log", 8192 + 4096 },
        { "a log whose pages no transaction confirms", 4096 },
    };

    [Theory]
    [MemberData(nameof(LogsLacking))]
    public void The_same_cut_without_a_log_that_holds_the_page_is_damage_and_never_opened(string how, long room)
    {
        WriteSaves();
        string copy = CopyWithLog("copy");
        LogCopyOnFullDisk.Copy(copy, room);
        LocalDB.Close();
        string log = SaveBackups.LogFileOf(copy);
        if (how == "no log") File.Delete(log);
        else
        {
            var pages = File.ReadAllBytes(log);
            for (int at = 0; at + 8192 <= pages.Length; at += 8192) pages[at + 18] = 0;
            File.WriteAllBytes(log, pages);
        }
        byte[] before = File.ReadAllBytes(copy);

        var report = SaveFileCheck.Check(copy);

        Assert.Equal(SaveFileState.Damaged, report.State);
        Assert.StartsWith("文件长度不是整页", report.Reason);
        LocalDB.Init(copy);
        Assert.ThrowsAny<IOException>(() => LocalDB.Select<User_Login>().Count());
        LocalDB.Close();
        Assert.Equal(before, File.ReadAllBytes(copy));
    }

    // the room left on the disk when it refused the close's copy: none, half a page, a page and a half, and two pages
    // and a little (the copy then stops inside a page it skipped before, and the file's length is whole pages)
    public static TheoryData<long> RoomsAtClose => new() { 0, 4096, 8192 + 4096, 2 * 8192 + 100 };

    [Theory]
    [MemberData(nameof(RoomsAtClose))]
    public void Quitting_on_a_full_disk_keeps_the_log_writes_no_digest_and_the_next_start_opens_every_save(long room)
    {
        WriteSaves();
        string log = SaveBackups.LogFileOf(DbFile);
        long logLength = new FileInfo(log).Length;
        byte[] refused = null;
        StoreWriteFaults.At = step =>
        {
            if (step != StoreWriteFaults.Checkpoint) return null;
            LogCopyOnFullDisk.Copy(DbFile, room);
            refused = ReadShared(DbFile);
            return NoRoom();
        };

        bool closed = false;
        var lines = CaptureLog(() => closed = LocalDB.Close());

        Assert.True(closed);
        Assert.Contains(lines, l => l.Contains("关闭时未能把日志写入文件"));
        Assert.Equal(refused, File.ReadAllBytes(DbFile)); // nothing more was tried after the refusal
        Assert.Equal(logLength, new FileInfo(log).Length);
        Assert.False(File.Exists(SaveFileDigest.PathOf(DbFile)));

        // the next start, with room again
        StoreWriteFaults.At = null;
        var report = SaveFileCheck.CheckForPlay(DbFile);
        Assert.Equal(SaveFileState.Sound, report.State);
        Assert.Equal(Saves.Length, report.SaveSlots);
        AssertEverySaveReads(DbFile);
        Assert.False(File.Exists(log));
        Assert.Equal(SaveFileDigestState.Matches, SaveFileCheck.Check(DbFile).Digest);
    }
}

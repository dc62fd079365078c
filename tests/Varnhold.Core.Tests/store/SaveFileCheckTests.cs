/*
 * Checks that damage to a save file, or to the log beside it, is found before the database can
 * write over it. A test typically writes three saves with WriteSaves, which also closes the
 * database, then spoils the file with Damage or lays a page from LogPage beside it. It then
 * compares the report, and the bytes on disk, with what it expects. The order matters: the file
 * has to be closed before it is spoiled, and the snapshot of its bytes belongs after the damage
 * but before the look.
 */
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// These tests work through the static LocalDB and GameClock, so they share one xunit collection,
/// whose tests do not run in parallel with each other.
/// </summary>
[Collection("GlobalState")]
public class SaveFileCheckTests : StoreTestBase
{
    /// <summary>
    /// A file of some size: three saves with many records each, written and closed, without the digest a clean close
    /// leaves (as after a crash), so that the look judges the structure alone unless a test keeps it.
    /// </summary>
    private void WriteSaves(bool keepDigest = false)
    {
        foreach (long save in new long[] { 7, 8, 9 })
        {
            LocalDB.Insert(new User_Login { Id = save, USheBeiNo = "设备" + save });
            // Ids start at save * 10000, so save 7 takes 70000 to 71499 and save 8 starts at
            // 80000; more than 10000 records a save would make ids collide.
            LocalDB.InsertBulk(Enumerable.Range(0, 1500).Select(i => new StoreRecord { Id = save * 10000 + i, UId = save, Name = "物品" + i + new string('甲', 60) }));
        }
        LocalDB.EnsureIndexAll();
        LocalDB.Close();
        // The digest can only be removed after Close, since a clean close is what writes it.
        if (!keepDigest) SaveFileDigest.Remove(DbFile);
    }

    public static TheoryData<string> Damages => new()
    {
        "cut to half", "garbage in the middle", "garbage in two places", "damaged header", "empty file",
        // shorter than a page: the database would crop these to nothing and start an empty file over them
        "first 100 bytes", "first 4096 bytes", "a text file", "one page and a half", "the header page alone",
    };

    private static void Damage(string file, string how)
    {
        using var fs = new FileStream(file, FileMode.Open, FileAccess.ReadWrite);
        long len = fs.Length;
        var garbage = new byte[4096];
        // The fixed seed gives the same garbage on each run, so a failure can be repeated.
        new Random(14).NextBytes(garbage);
        switch (how)
        {
            case "cut to half": fs.SetLength(len / 2); break;
            case "garbage in the middle": fs.Position = len / 2; fs.Write(garbage); break;
            case "garbage in two places":
                fs.Position = len / 4;
                fs.Write(garbage);
                fs.Position = len * 3 / 4;
                fs.Write(garbage);
                break;
            // Only the first 200 bytes are overwritten, so the length and the later pages stay as
            // they were.
            case "damaged header": fs.Position = 0; fs.Write(garbage, 0, 200); break;
            case "empty file": fs.SetLength(0); break;
            case "first 100 bytes": fs.SetLength(100); break;
            case "first 4096 bytes": fs.SetLength(4096); break;
            case "one page and a half": fs.SetLength(8192 + 4096); break;
            // One whole page of 8192 bytes passes any test for whole pages, so this damage has to
            // be found from what the header says.
            case "the header page alone": fs.SetLength(8192); break;
            case "a collection page garbled":
            {
                // the lists of pages with room on the last collection page, pointed past the database's end
                var page = new byte[8192];
                long at = -1;
                // Searches backwards from the last page and stops before page 0, the header. The
                // file must be whole pages long, or the steps of 8192 would miss the page starts.
                // Byte 4 of a page is its type, and 2 marks a collection page.
                for (long p = len - 8192; p > 0 && at < 0; p -= 8192)
                {
                    fs.Position = p;
                    fs.ReadExactly(page);
                    if (page[4] == 2) at = p;
                }
                Assert.True(at > 0, "the file has a collection page");
                fs.Position = at + 32;
                // The 20 bytes cover five page numbers of 4 bytes, each becoming 0x7F7F7F7F, or
                // 2139062143, far more pages than the file has.
                fs.Write(Enumerable.Repeat((byte)0x7F, 20).ToArray());
                break;
            }
            case "a text file":
                fs.SetLength(0);
                // A line is 12 characters of 3 bytes and a newline, 37 bytes, so 70 lines give
                // 2590 bytes, enough for the cut at 2300, which is still shorter than a page.
                fs.Write(System.Text.Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("存档备注：这不是数据库。\n", 70)))[..2300]);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_reported_and_left_exactly_as_it_was(string how)
    {
        WriteSaves();
        Damage(DbFile, how);
        byte[] before = File.ReadAllBytes(DbFile);
        // Listed before the look, so that a file the look creates shows up as a difference.
        var beside = FilesBeside();

        var report = SaveFileCheck.Check(DbFile);

        Assert.Equal(SaveFileState.Damaged, report.State);
        Assert.Equal(DbFile, report.Path);
        Assert.Equal(before, File.ReadAllBytes(DbFile));
        // nothing written beside it either (the store's own sums of what it confirmed were there before)
        Assert.Equal(beside, FilesBeside());
        // Guards the comparison above: the listing did see the database file, so two empty lists
        // cannot pass as equal.
        Assert.Contains(AppPaths.DatabaseFileName, beside);
    }

    [Fact]
    public void A_whole_file_is_sound_and_a_missing_one_is_missing()
    {
        // Has to come before WriteSaves, while there is no file yet.
        Assert.Equal(SaveFileState.Missing, SaveFileCheck.Check(DbFile).State);
        WriteSaves();
        var report = SaveFileCheck.Check(DbFile);
        Assert.Equal(SaveFileState.Sound, report.State);
        // the look counts each collection's documents as the database does
        LocalDB.Init(DbFile);
        var counts = LocalDB.Execute(c => c.GetCollectionNames().ToDictionary(n => n, n => (long)c.GetCollection(n).Count()));
        LocalDB.Close();
        Assert.NotEmpty(counts);
        // Both sides are sorted by name because the order in which a dictionary gives its entries
        // is not guaranteed.
        Assert.Equal(counts.OrderBy(p => p.Key, StringComparer.Ordinal), report.Documents.OrderBy(p => p.Key, StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("")]
    [InlineData("garbage in the middle")]
    [InlineData("garbage in two places")]
    [InlineData("a collection page garbled")]
    public void Walked_in_several_runs_at_once_the_look_finds_what_one_run_finds(string how)
    {
        WriteSaves();
        if (how.Length > 0) Damage(DbFile, how);
        // Turns either outcome, the counts or the message of the damage, into one string, so that
        // walks with different numbers of runs can be compared by plain equality. The source is
        // opened anew for each walk and disposed with it.
        string Walk(int runs, uint pagesPerChunk = 0)
        {
            try
            {
                using var source = SaveFileSource.Open(DbFile);
                var walk = SaveFileWalk.Run(source, runs, pagesPerChunk);
                return string.Join(", ", walk.DocumentsByCollection().OrderBy(c => c.Key, StringComparer.Ordinal).Select(c => c.Key + " " + c.Value));
            }
            catch (SaveFileDamage e)
            {
                return "damaged: " + e.Message;
            }
        }

        string one = Walk(1);
        // Makes sure the single run is a fit yardstick: it reports damage exactly when some was
        // done, and counts when the name is empty.
        Assert.Equal(how.Length > 0, one.StartsWith("damaged: ", StringComparison.Ordinal));
        // the damage first in page order, and the same counts
        Assert.Equal(one, Walk(5));
        Assert.Equal(one, Walk(64));
        // the pages handed out one or a few at a time, to walkers that come up at different moments
        Assert.Equal(one, Walk(1, 1));
        Assert.Equal(one, Walk(8, 1));
        Assert.Equal(one, Walk(64, 3));
    }

    [Fact]
    public void Moving_a_damaged_file_aside_keeps_its_bytes_under_a_dated_name_and_never_overwrites_an_earlier_one()
    {
        WriteSaves();
        Damage(DbFile, "garbage in the middle");
        byte[] damaged = File.ReadAllBytes(DbFile);
        // The clock stands still for both moves, so both ask for the same name, 20261224-183005,
        // and the second has to make way with the suffix -2.
        GameClock.SetNow(new DateTime(2026, 12, 24, 18, 30, 5));
        try
        {
            string first = SaveBackups.MoveAside(DbFile);
            // The first move left the path free; a new file of three bytes takes its place,
            // different enough to show if it replaced the earlier one.
            File.WriteAllBytes(DbFile, new byte[] { 1, 2, 3 });
            string second = SaveBackups.MoveAside(DbFile);

            Assert.Equal("Varnhold3-damaged-20261224-183005.db", Path.GetFileName(first));
            Assert.Equal("Varnhold3-damaged-20261224-183005-2.db", Path.GetFileName(second));
            Assert.Equal(damaged, File.ReadAllBytes(first));
            Assert.False(File.Exists(DbFile));
        }
        finally
        {
            // The clock is static, so a fixed time left behind would reach the tests that run
            // afterwards.
            GameClock.UseSystemClock();
        }
    }

    /// <summary>
    /// Fills one page with noise that the seed repeats, then lets shape set the bytes that matter
    /// to the case. What shape leaves alone stays random.
    /// </summary>
    private static byte[] LogPage(int seed, Action<byte[]> shape)
    {
        var page = new byte[8192];
        new Random(seed).NextBytes(page);
        shape(page);
        return page;
    }

    [Fact]
    public void What_the_log_holds_is_looked_at_as_the_database_will_replay_it()
    {
        WriteSaves();
        LocalDB.Init(DbFile);
        Assert.Equal("", LocalDB.RunInTransaction(() => LocalDB.Insert(new User_Login { Id = 10, USheBeiNo = "设备10" })));
        // Copied while the database is still open, because closing it could move the log's pages
        // into the file and leave nothing in the log to look at.
        string copy = CopyWithLog("open");
        Assert.True(new FileInfo(SaveBackups.LogFileOf(copy)).Length > 0);

        var report = SaveFileCheck.Check(copy);

        Assert.Equal(SaveFileState.Sound, report.State);
        // Ids 7, 8 and 9 come from WriteSaves and 10 from the transaction; a look at the file
        // without its log would count 3.
        Assert.Equal(4, report.SaveSlots); // the fourth slot is only in the log
        Assert.Equal(4, SaveFileCheck.SaveSlots(copy));
        Assert.True(report.ExpectedLength >= new FileInfo(copy).Length);
    }

    public static TheoryData<string> LogDamages => new() { "random bytes", "a page past the end", "garbage over a real page", "a header that is no header" };

    [Theory]
    [MemberData(nameof(LogDamages))]
    public void A_damaged_log_beside_a_sound_file_is_damage_and_both_files_stay_as_they_were(string how)
    {
        WriteSaves();
        // Shows that the file itself is whole, so the damage reported later can only come from the
        // log.
        Assert.Equal(SaveFileState.Sound, SaveFileCheck.Check(DbFile).State);
        string log = SaveBackups.LogFileOf(DbFile);
        // Each log is a single page: bytes 0 to 3 hold the page number, byte 4 the type, and byte
        // 18 set to 1 confirms the transaction, without which the page would be skipped. Page
        // 1,000,000 would land at byte 8,192,000,000. The last case claims to be page 0 with the
        // header's type, but its content is noise.
        byte[] page = how switch
        {
            // confirmed (byte 18) with a page number far past the end: the replay would write terabytes away
            "random bytes" => LogPage(43, p => p[18] = 1),
            "a page past the end" => LogPage(1, p => { Array.Clear(p); BitConverter.GetBytes(1_000_000u).CopyTo(p, 0); p[4] = 4; p[18] = 1; }),
            "garbage over a real page" => LogPage(2, p => { BitConverter.GetBytes(3u).CopyTo(p, 0); p[18] = 1; }),
            _ => LogPage(3, p => { BitConverter.GetBytes(0u).CopyTo(p, 0); p[4] = 1; p[18] = 1; }),
        };
        File.WriteAllBytes(log, page);
        byte[] before = File.ReadAllBytes(DbFile);

        var report = SaveFileCheck.Check(DbFile);

        Assert.Equal(SaveFileState.Damaged, report.State);
        Assert.Equal(before, File.ReadAllBytes(DbFile));
        Assert.Equal(page, File.ReadAllBytes(log));
    }

    [Fact]
    public void The_database_refuses_to_open_a_log_whose_replay_would_write_past_the_file_s_end_and_the_file_does_not_grow()
    {
        WriteSaves();
        string log = SaveBackups.LogFileOf(DbFile);
        byte[] page = LogPage(43, p => p[18] = 1);
        File.WriteAllBytes(log, page);
        long length = new FileInfo(DbFile).Length;

        LocalDB.Init(DbFile);
        // Init passes without complaint even with this log; the refusal comes when the first query
        // needs the file.
        var refused = Assert.ThrowsAny<IOException>(() => LocalDB.Select<User_Login>().Count());
        LocalDB.Close();

        Assert.Contains("日志", refused.Message);
        Assert.Equal(length, new FileInfo(DbFile).Length);
        Assert.Equal(page, File.ReadAllBytes(log));
        // Working out the length after a replay fails on the same log, rather than giving a huge
        // number.
        Assert.ThrowsAny<IOException>(() => SaveFileCheck.ExpectedLength(DbFile));
    }

    [Fact]
    public void Log_pages_the_database_skips_in_its_replay_leave_the_file_sound()
    {
        WriteSaves();
        // a blank page, an unconfirmed transaction of garbage, and a last page cut off halfway
        var blank = new byte[8192];
        // Byte 18 is set to 0 because the noise could otherwise confirm the page by chance.
        var unconfirmed = LogPage(44, p => p[18] = 0);
        // The log is 8192 + 8192 + 3000 = 19384 bytes, so its third page has only 3000 of its 8192
        // bytes.
        File.WriteAllBytes(SaveBackups.LogFileOf(DbFile), blank.Concat(unconfirmed).Concat(new byte[3000]).ToArray());

        var report = SaveFileCheck.Check(DbFile);

        Assert.Equal(SaveFileState.Sound, report.State);
        Assert.Equal(3, report.SaveSlots);
    }

    [Fact]
    public void A_file_that_is_not_whole_pages_is_refused_at_opening_so_the_database_never_crops_it_to_an_empty_one()
    {
        WriteSaves();
        // The using block closes the stream before the file is read back and opened by the
        // database.
        using (var fs = new FileStream(DbFile, FileMode.Open)) fs.SetLength(100);
        byte[] before = File.ReadAllBytes(DbFile);

        LocalDB.Init(DbFile);
        Assert.ThrowsAny<IOException>(() => LocalDB.Select<User_Login>().Count());

        Assert.Equal(before, File.ReadAllBytes(DbFile));
    }

    /// <summary>
    /// The number must be higher than the one in use to count as newer: 9 and 200 do, while 7 is
    /// reported as damage.
    /// </summary>
    [Theory]
    [InlineData(9, SaveFileState.Newer)]
    [InlineData(200, SaveFileState.Newer)]
    [InlineData(7, SaveFileState.Damaged)] // an older format this version does not read either: not whole for it
    public void A_file_whose_header_names_a_later_format_is_told_as_written_by_a_newer_version_and_kept(byte version, SaveFileState state)
    {
        WriteSaves();
        // Byte 59, inside the header page, holds the format number; nothing else is touched, so
        // the verdict rests on this byte alone.
        using (var fs = new FileStream(DbFile, FileMode.Open)) { fs.Position = 59; fs.WriteByte(version); }
        byte[] before = File.ReadAllBytes(DbFile);
        var beside = FilesBeside();

        var report = SaveFileCheck.CheckForPlay(DbFile);
        Assert.Equal(state, report.State);

        // the database is never let at it: the opening refuses, in the player's words for a newer file
        LocalDB.Init(DbFile);
        var refused = Assert.ThrowsAny<IOException>(() => LocalDB.Select<User_Login>().Count());
        LocalDB.Close();
        if (state == SaveFileState.Newer)
        {
            Assert.True(report.IsNewer);
            Assert.False(report.IsDamaged);
            Assert.Equal(SaveFileCheck.NewerVersionMessage, refused.Message);
            Assert.Equal("由更新版本的游戏写入，不能使用", SaveBackups.Summary(DbFile).Holds);
        }
        else Assert.StartsWith("存档文件已损坏", refused.Message);
        // Compared after both the look and the refused opening, so a write by either would show.
        Assert.Equal(before, File.ReadAllBytes(DbFile));
        Assert.Equal(beside, FilesBeside());
    }

    // the names of the files in the data folder, in order
    private string[] FilesBeside() => Directory.GetFiles(Folder).Select(Path.GetFileName).OrderBy(n => n, StringComparer.Ordinal).ToArray();
}

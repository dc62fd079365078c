using System.Diagnostics;
using LiteDB;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// The store on a real disk that fills (a small memory disk; needs the right to mount one, else the test says so and
/// tries nothing): an older file whose mending at opening fills the disk, or would, opens usable with its save and
/// every mail, says so in one plain sentence, gives back the room the mending's unconfirmed pages took in the log, and
/// a write the full disk refuses goes through once there is room again; a write is refused only when it did not
/// happen; and after the database closed itself on the full disk, what comes next reads the file opened anew.
/// </summary>
[Collection("GlobalState")]
public class FullMemoryDiskTests : StoreTestBase
{
    private static bool Run(string file, params string[] args)
    {
        try
        {
            using var p = Process.Start(new ProcessStartInfo(file, args) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    // fills the disk holding the folder until a write is refused, then gives back the bytes asked
    private static void Fill(string file, long leave)
    {
        using var fs = new FileStream(file, FileMode.Append, FileAccess.Write, FileShare.None, 1);
        var block = new byte[64 * 1024];
        try
        {
            while (true) fs.Write(block);
        }
        catch (IOException)
        {
        }
        try
        {
            while (true) fs.Write(block, 0, 512);
        }
        catch (IOException)
        {
        }
        fs.SetLength(Math.Max(0, fs.Length - leave));
    }

    private static YouJianModel Mail(long id, int length = 1000) => new()
    {
        Id = id, UId = SaveSlot, UHeroName_from = "系统", YTitle = "第" + id + "封", YContent = new string('信', length), YGoodsList = new List<Goods>(),
    };

    // the handles this process holds on the file or its log (none where the system does not list them)
    private static int HandlesOn(string file)
    {
        if (!Directory.Exists("/proc/self/fd")) return 0;
        var targets = new[] { file, SaveBackups.LogFileOf(file) };
        int held = 0;
        foreach (string fd in Directory.GetFiles("/proc/self/fd"))
        {
            try
            {
                string target = new FileInfo(fd).LinkTarget;
                if (target != null && targets.Any(t => target.StartsWith(t, StringComparison.Ordinal))) held++;
            }
            catch (IOException)
            {
                // closed while listed
            }
        }
        return held;
    }

    private static StoreRecord Record(long id) => new() { Id = id, UId = SaveSlot, Name = "记录" + id };

    [Theory]
    [InlineData(256 * 1024)]
    // megabytes left, not whole pages of the log: the mending's last page is written in part
    [InlineData((4 << 20) + 4096)]
    [InlineData((12 << 20) + 4096)]
    // room for the mending's log but not for the file to grow as its pages go in; and room for it all but not twice
    [InlineData((13 << 20) + 4096)]
    [InlineData(16 << 20)]
    public void An_older_file_opened_on_a_nearly_full_disk_stays_usable_and_a_refused_write_goes_through_once_there_is_room(int left)
    {
        // the file as an older build left it: mails without their order key, the old order index
        AddSaveSlots(SaveSlot);
        LocalDB.InsertBulk(Enumerable.Range(1, 3000).Select(i => Mail(1000 + i)));
        AsAnOlderFileHeldTheMails();
        var order = StoreIndexes.MailInOrder;

        // room for a few writes, not for the mending of three thousand mails
        OnNearlyFullDisk(left, (file, filler) =>
        {
            string disk = Path.GetDirectoryName(Path.GetDirectoryName(file));
            LocalDB.EnsureIndexAll(); // as the save list opens the file
            string notice = LocalDB.TakeOpeningNotice();
            Assert.StartsWith(LocalDB.ReadyingDeferredMessage + "磁盘空间不足", notice);
            Assert.DoesNotContain("No space", notice);
            Assert.Contains(LocalDB.Select<User_Login>().ToList(), s => s.Id == SaveSlot);
            // the log keeps what a commit confirmed and nothing of the mending that filled the disk: its room is back
            string log = SaveBackups.LogFileOf(file);
            if (File.Exists(log))
                using (var fs = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
                    Assert.Equal(fs.Length, SaveFileLogTail.ConfirmedLength(fs));
            Assert.True(new DriveInfo(disk).AvailableFreeSpace >= left / 4, "the room the mending took is not given back");
            Assert.Equal(3000, LocalDB.CountOfSave<YouJianModel>(SaveSlot));
            Assert.Equal(Enumerable.Range(1, 10).Select(i => 1000L + 2990 + i),
                LocalDB.SelectStretchOfSave<YouJianModel>(order, SaveSlot, 2990, 10, 3000).Select(m => m.Id));
            Assert.Equal("", LocalDB.RunInTransaction(() => LocalDB.Insert(Record(1))));

            // the disk full to the last byte: the write is refused in the player's words
            Fill(filler, 0);
            string refused = LocalDB.RunInTransaction(() => LocalDB.InsertBulk(Enumerable.Range(2, 200).Select(i => Record(i))));
            Assert.StartsWith(StoreErrors.NotSavedMessage + "磁盘空间不足", refused);
            Assert.DoesNotContain("No space", refused);

            // room again: the same write goes through
            File.Delete(filler);
            Assert.Equal("", LocalDB.RunInTransaction(() => LocalDB.InsertBulk(Enumerable.Range(2, 200).Select(i => Record(i)))));
            Assert.Equal(201, LocalDB.Select<StoreRecord>().Count());

            // the databases given up on the way (the readying's, the refused write's) let go of the file and its log
            LocalDB.Close();
            Assert.Equal(0, HandlesOn(file));

            // and the next start mends the mails and keeps every record
            LocalDB.Init(file);
            Assert.Equal(3000, LocalDB.SelectStretchOfSave<YouJianModel>(order, SaveSlot, 0, 3000, 3000).Count);
            Assert.All(LocalDB.Execute(c => c.GetCollection(order.Collection).FindAll().ToList()), d => Assert.True(d.ContainsKey(order.KeptField)));
            Assert.Equal(201, LocalDB.Select<StoreRecord>().Count());
            LocalDB.Close();
        });
    }

    /// <summary>
    /// Runs <paramref name="test"/> with the store's file (as it is now, closed) on a memory disk of
    /// <paramref name="megabytes"/> MiB filled to leave <paramref name="left"/> bytes; gives it the file and the filler.
    /// Nothing where no disk can be mounted.
    /// </summary>
    private void OnNearlyFullDisk(long left, Action<string, string> test, int megabytes = 48)
    {
        LocalDB.Close();
        string disk = Path.Combine(Folder, "disk");
        Directory.CreateDirectory(disk);
        if (!Run("mount", "-t", "tmpfs", "-o", "size=" + megabytes + "m", "tmpfs", disk))
        {
            Console.WriteLine("no memory disk can be mounted here: the full disk is not tried");
            return;
        }
        try
        {
            string data = Path.Combine(disk, "data");
            Directory.CreateDirectory(data);
            string file = Path.Combine(data, AppPaths.DatabaseFileName), filler = Path.Combine(disk, "filler.bin");
            File.Copy(DbFile, file);
            AppPaths.SetDataDirectory(data);
            Fill(filler, left);
            LocalDB.Init(file);
            test(file, filler);
        }
        finally
        {
            LocalDB.Close();
            AppPaths.SetDataDirectory(Folder);
            Run("umount", "-l", disk);
        }
    }

    [Theory]
    // the count of twice the mails and a little more (10.8 MB) let the mending begin: its log and the file's growth
    // (11.3 MB) filled the disk, or left it next to nothing, with play to come
    [InlineData((21 << 19) + 4096, true)]
    [InlineData(11 << 20, true)]
    [InlineData(14 << 20, true)]
    // an older file still without the index on the key: making it took 4.4 MB before the mending's count was made
    [InlineData(14 << 20, false)]
    // room for it all and play beside
    [InlineData(36 << 20, true)]
    [InlineData(36 << 20, false)]
    public void A_mend_at_opening_leaves_the_room_play_needs_or_waits_for_a_start_with_room(int left, bool indexMade)
    {
        AsAFileWhoseMendWasPutOff();
        var order = StoreIndexes.MailInOrder;
        if (!indexMade)
        {
            // as an older build left it: its own order index, none on the key (the store's opening would mend it here)
            LocalDB.Close();
            using (var older = new LiteDB.LiteDatabase(new LiteDB.ConnectionString { Filename = DbFile, Connection = LiteDB.ConnectionType.Direct }))
            {
                var col = older.GetCollection(order.Collection);
                Assert.True(col.DropIndex(order.Name));
                col.EnsureIndex("UIdOrder", order.KeyExpression, false);
                older.Checkpoint(); // the file's header keeps the database from writing its log into the file as it closes
            }
            LocalDB.Init(DbFile);
        }
        OnNearlyFullDisk(left, (file, filler) =>
        {
            string disk = Path.GetDirectoryName(Path.GetDirectoryName(file));
            // the disk's free room as the mending commits, its log whole and not yet in the file: the least it leaves
            long freeAtMend = -1;
            void AtMend(string line, string trace, LogLevel level)
            {
                if (line.Contains("已补写索引键", StringComparison.Ordinal)) freeAtMend = new DriveInfo(disk).AvailableFreeSpace;
            }
            GameLog.LineLogged += AtMend;
            try
            {
                LocalDB.EnsureIndexAll(); // as the save list opens the file
            }
            finally
            {
                GameLog.LineLogged -= AtMend;
            }
            string notice = LocalDB.TakeOpeningNotice();
            long free = new DriveInfo(disk).AvailableFreeSpace;
            int lacking = LocalDB.Execute(c => c.GetCollection(order.Collection).Count(LiteDB.Query.EQ(order.KeptField, LiteDB.BsonValue.Null)));
            if (lacking == 0)
            {
                // mended, leaving room for play all along, with the log in the file
                Assert.True(freeAtMend >= LocalDB.MendLeavesForPlay, "the mending left " + freeAtMend + " bytes for play");
                Assert.Equal("", notice);
                Assert.True(LocalDB.LogLength(file) < LocalDB.CheckpointNetBytes, "the mending's log was left beside the file");
            }
            else
            {
                // put off: said so, and nothing of the disk taken
                Assert.Equal(20_130, lacking);
                Assert.StartsWith(LocalDB.ReadyingDeferredMessage + "磁盘空间不足", notice);
                Assert.True(free >= left - (1 << 20), "the put-off mending took " + (left - free) + " bytes");
            }
            // what entering a save writes goes through
            Assert.Equal("", LocalDB.RunInTransaction(() => LocalDB.InsertBulk(Enumerable.Range(1, 500).Select(i => Record(i)))));
            Assert.Equal(20_130, LocalDB.CountOfSave<YouJianModel>(SaveSlot));
        }, 64);
    }

    [Theory]
    // room for the log of one large write, not for the file to grow by it as the log goes into the file
    [InlineData(12 << 20)]
    [InlineData(14 << 20)]
    [InlineData(16 << 20)]
    public void A_write_whose_log_fits_but_whose_copy_into_the_file_does_not_is_answered_as_done_and_is_kept(int left)
    {
        AddSaveSlots(SaveSlot);
        var mails = Enumerable.Range(1, 6500).Select(i => Mail(1000 + i, 400)).ToList();
        OnNearlyFullDisk(left, (file, filler) =>
        {
            string answer = null;
            var told = CaptureLog(() => answer = LocalDB.RunInTransaction(() => LocalDB.InsertBulk(mails)));

            // the write happened: it is answered so, and the full disk under the copy is told as the file's trouble
            Assert.Equal("", answer);
            Assert.Equal(6500, LocalDB.CountOfSave<YouJianModel>(SaveSlot));
            Assert.Contains(told, l => l.Contains("磁盘空间不足", StringComparison.Ordinal));
            Assert.True(LocalDB.LogLength(file) > LocalDB.CheckpointNetBytes, "the log was written into a file that had no room to grow");

            // and the next start with room has every mail
            File.Delete(filler);
            Assert.True(LocalDB.Close());
            LocalDB.Init(file);
            Assert.Equal(6500, LocalDB.CountOfSave<YouJianModel>(SaveSlot));
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_database_closed_itself_on_a_full_disk_the_saves_are_read_anew_and_a_request_names_the_full_disk(bool inScope)
    {
        LocalServer.Register<ProbeController>();
        AddSaveSlots(SaveSlot);
        OnNearlyFullDisk(0, (file, filler) =>
        {
            void InTurn(Action steps)
            {
                if (inScope) LocalDB.RunInScope(steps);
                else steps();
            }
            InTurn(() =>
            {
                Assert.Single(LocalDB.Select<User_Login>().ToList());
                // a write outside any transaction that the full disk stops: the database closes itself, and says nothing
                Assert.True(FileFaults.IsFileFault(Xunit.Record.Exception(() => LocalDB.InsertBulk(Enumerable.Range(1, 50).Select(i => Record(i))))));

                // the save list is read through the file opened anew
                Assert.Equal(new[] { SaveSlot }, LocalDB.Select<User_Login>().ToList().Select(s => s.Id));
                // and a request on the full disk says so, out of the router
                ResultJson answer = null;
                Assert.Null(Xunit.Record.Exception(() => answer = LocalServer.Route("Probe/WriteThree", new HttpModel { UId = SaveSlot, DataList1 = { "1", "2", "3" } })));
                Assert.Equal(ResultJson.StatusFailure, answer.Status);
                Assert.StartsWith(StoreErrors.NotSavedMessage + "磁盘空间不足", answer.Message);
            });

            File.Delete(filler);
            InTurn(() => Assert.Equal(ResultJson.StatusSuccess,
                LocalServer.Route("Probe/WriteThree", new HttpModel { UId = SaveSlot, DataList1 = { "1", "2", "3" } }).Status));
            Assert.Equal(3, LocalDB.Select<StoreRecord>().Count());
        });
    }

    [Fact]
    public void Plays_copy_aside_on_a_full_disk_is_not_begun_the_disk_is_told_once_and_the_database_goes_on()
    {
        AddSaveSlots(SaveSlot);
        OnNearlyFullDisk(4 << 20, (file, filler) =>
        {
            // a megabyte of mail whose pages lie past the file's end, in the log (the mails' indexes made first)
            Assert.Equal(0, LocalDB.CountOfSave<YouJianModel>(SaveSlot));
            Assert.Equal("", LocalDB.RunInTransaction(() => LocalDB.InsertBulk(Enumerable.Range(1, 300).Select(i => Mail(1000 + i)))));
            Fill(filler, 0);
            GameClock.SetMonotonicSeconds(1000);
            try
            {
                // play asks every fifteen frames
                var lines = CaptureLog(() =>
                {
                    for (int i = 0; i < 5; i++)
                        if (LocalDB.StartCheckpointIfDue(1) is { } copy) Varnhold.Tests.Ended.Within(copy, TimeSpan.FromSeconds(30));
                    Assert.Equal(300, LocalDB.CountOfSave<YouJianModel>(SaveSlot));
                });
                Assert.StartsWith(LocalDB.LogNotCopiedMessage + "磁盘空间不足", LocalDB.TakePlayNotice());
                Assert.Single(lines, l => l.Contains("未能把日志写入文件", StringComparison.Ordinal));
                Assert.DoesNotContain(lines, l => l.Contains("无法继续使用", StringComparison.Ordinal) || l.Contains("自行关闭", StringComparison.Ordinal));

                // room again: after the wait the copy goes through
                File.Delete(filler);
                GameClock.AdvanceMonotonic(LocalDB.AsideFirstWaitSeconds);
                Varnhold.Tests.Ended.Within(LocalDB.StartCheckpointIfDue(1), TimeSpan.FromSeconds(30));
                Assert.Equal(0, LocalDB.LogLength(file));
                Assert.Equal(300, LocalDB.CountOfSave<YouJianModel>(SaveSlot));
            }
            finally
            {
                GameClock.UseSystemClock();
            }
        });
    }

    [Fact]
    public void An_index_build_the_full_disk_refused_is_logged_as_the_full_disk_and_not_as_a_damaged_page()
    {
        AddSaveSlots(SaveSlot);
        OnNearlyFullDisk(1 << 20, (file, filler) =>
        {
            var before = File.ReadAllBytes(file);
            Fill(filler, 0);
            // the mails' collection met for the first time: its indexes are built, and the disk refuses them
            var lines = CaptureLog(() => Assert.Equal(0, LocalDB.CountOfSave<YouJianModel>(SaveSlot)));
            Assert.Contains(lines, l => l.Contains("文件头", StringComparison.Ordinal) && l.StartsWith("[LocalDB] 写入失败（磁盘空间不足", StringComparison.Ordinal));
            Assert.DoesNotContain(lines, l => l.Contains("损坏的页，", StringComparison.Ordinal));
            Assert.Equal(before[SaveFileLayout.InvalidStateAt], File.ReadAllBytes(file)[SaveFileLayout.InvalidStateAt]);
        });
    }

    [Fact]
    public void With_no_room_for_the_header_marks_note_a_kill_inside_a_refused_read_still_leaves_the_file_as_the_damage_left_it()
    {
        AddSaveSlots(SaveSlot);
        LocalDB.InsertBulk(Enumerable.Range(1, 40).Select(i => new StoreRecord { Id = 1000 + i, UId = SaveSlot, Name = "残页标记" + i }));
        LocalDB.Close();
        // a page of the records the database knows not
        var bytes = File.ReadAllBytes(DbFile);
        var needle = System.Text.Encoding.UTF8.GetBytes("残页标记");
        int page = SaveFileLayout.PageSize;
        while (bytes[page + SaveFileLayout.PageTypeAt] != SaveFileLayout.DataPage || bytes.AsSpan(page, SaveFileLayout.PageSize).IndexOf(needle) < 0) page += SaveFileLayout.PageSize;
        bytes[page + SaveFileLayout.PageTypeAt] = 0xEE;
        File.WriteAllBytes(DbFile, bytes);
        SaveFileDigest.Remove(DbFile);
        string killed = Path.Combine(Folder, "killed");
        Directory.CreateDirectory(killed);
        OnNearlyFullDisk(0, (file, filler) =>
        {
            var damaged = File.ReadAllBytes(file);
            // what a kill leaves in the moment the database's mark stands on the header, before it is put back
            LocalDB.BeforeMarkPutBack = () =>
            {
                foreach (string f in Directory.GetFiles(Path.GetDirectoryName(file)!, AppPaths.DatabaseFileName + "*"))
                    File.Copy(f, Path.Combine(killed, Path.GetFileName(f)), true);
            };
            try
            {
                Assert.ThrowsAny<Exception>(() => LocalDB.Select<StoreRecord>().ToList());
                LocalDB.Close();
            }
            finally
            {
                LocalDB.BeforeMarkPutBack = null;
            }
            string killedFile = Path.Combine(killed, AppPaths.DatabaseFileName);
            Assert.NotEqual(damaged[SaveFileLayout.InvalidStateAt], File.ReadAllBytes(killedFile)[SaveFileLayout.InvalidStateAt]);

            // the next start puts the byte back from the note the full disk still let be kept, and names the damage
            var report = SaveFileCheck.CheckForPlay(killedFile);
            Assert.Equal(damaged, File.ReadAllBytes(killedFile));
            Assert.Equal(SaveFileState.Damaged, report.State);
            Assert.Empty(Directory.GetFiles(killed, AppPaths.DatabaseFileName + LocalDB.MarkNoteExtension + "*"));
        });
    }
}

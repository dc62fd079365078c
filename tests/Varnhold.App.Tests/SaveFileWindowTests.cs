/*
 * Runs the real game on data folders whose saves cannot simply be opened: one held by another
 * copy, and ones with a damaged, empty or newer file. Each test lays out the folder, writes a
 * script of waits, taps, screenshots and label dumps, and plays it through GameProcess. It then
 * checks the dumps for what the player was told and the files on disk for what the game did to
 * them. The bytes expected afterwards are read before the game starts, since it may move the file.
 * Tests that end in a restored backup share RestoreFromTheNotice.
 */
using System.Diagnostics;
using LiteDB;

namespace Varnhold.App.Tests;

/// <summary>The start-up screen when the saves cannot simply be opened: a second copy of the game, a damaged file.</summary>
[Trait("Category", "Window")]
public class SaveFileWindowTests
{
    private const string Notice = "Canvas/Panel_Begin_Local/Canvas/Image_content/Image_notice";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);


    /// <summary>
    /// Row texts come in the order of the dump, so comparing the list checks the order of the rows
    /// too. A slot without a character reads 还没创建角色, and the row for a new save reads 还没创建存档.
    /// </summary>
    private static List<string> RowTexts(string dump) =>
        WindowSaves.Labels(dump).Where(l => l.Path.EndsWith("one_localcundang_prefab/comText")).Select(l => l.Text).ToList();

    /// <summary>
    /// Answers an empty string when the dump holds no notice, and throws when it holds two; line
    /// breaks, written in the dump as a backslash and an n, are turned back.
    /// </summary>
    private static string NoticeText(string dump) =>
        WindowSaves.Labels(dump).Where(l => l.Path == Notice + "/comText").Select(l => l.Text.Replace("\\n", "\n")).SingleOrDefault() ?? "";

    /// <summary>A database with one save slot and enough other records to fill many pages.</summary>
    private static void WriteSave(string file, long slotId)
    {
        // LiteDB keeps the collation in the file, so the file is made with the store's own.
        using var db = new LiteDatabase(new ConnectionString { Filename = file, Connection = ConnectionType.Direct, Collation = Varnhold.Store.LocalDB.FileCollation });
        db.GetCollection("User_Login").Insert(new BsonDocument { ["_id"] = slotId, ["USheBeiNo"] = "0123456789ABCDEF", ["UTime_create"] = new DateTime(2026, 12, 1, 12, 0, 0) });
        // Each text is 100 characters of 3 bytes, so the 2000 records hold 600,000 bytes of text,
        // more than 73 pages of 8192 bytes.
        db.GetCollection("Filler").InsertBulk(Enumerable.Range(1, 2000).Select(i => new BsonDocument { ["_id"] = (long)i, ["UId"] = slotId, ["Text"] = new string('档', 100) }));
    }

    /// <summary>
    /// A blank frame has one colour or very few, so at least nine are asked for.
    /// </summary>
    private static void AssertFrame(string shot)
    {
        var png = PngImage.Load(shot);
        Assert.Equal((1280, 720), (png.Width, png.Height));
        Assert.True(png.DistinctColours() > 8, "the frame looks blank: " + shot);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_the_game_is_running_opens_nothing_and_closes_itself()
    {
        using var run = WindowRoad.NewRun("second-copy");
        var (dir, data) = run;
        string firstScript = Path.Combine(dir, "first.txt"), secondScript = Path.Combine(dir, "second.txt");
        string shot = Path.Combine(dir, "second-copy.png"), dump = Path.Combine(dir, "second-copy.txt");
        // each copy holds on for an hour of frames: the first until it is ended, the second until it closes itself
        File.WriteAllLines(firstScript, new[] { "waittext 还没创建存档", "frames 100000" });
        File.WriteAllLines(secondScript, new[] { "waittext 游戏已经在运行", "waitgone " + WindowRoad.Opening, "settle", "shot " + shot, "dump " + dump, "frames 100000" });

        // Disposing a Process only releases its handle and does not end the game, which is why the
        // finally block below kills it.
        using var first = GameProcess.Start(data, "--script", firstScript);
        try
        {
            // the first copy has the folder once it has opened the database and written its backup
            string backups = Path.Combine(data, "backups");
            var started = Stopwatch.StartNew();
            // The folder is looked for before its files are listed, because listing a missing
            // folder throws. The wait also ends when the first copy exits or the time is up, and
            // the two assertions after it tell these cases apart.
            while (!(Directory.Exists(backups) && Directory.GetFiles(backups, "*.db").Length > 0) && !first.HasExited && started.Elapsed < Limit * GameProcess.LoadAllowance)
                Thread.Sleep(100);
            Assert.False(first.HasExited, "the first copy ended early");
            Assert.Single(Directory.GetFiles(backups, "*.db"));

            // the second copy ends by itself, without the script's last step running out
            var (code, output) = GameProcess.Run(data, Limit, "--script", secondScript);
            GameProcess.KeepArtefacts(dir);

            Assert.True(code == 0, output);
            string text = NoticeText(dump);
            Assert.Contains("游戏已经在运行", text);
            Assert.Contains(data, text);
            Assert.Empty(RowTexts(dump));
            // Still one backup: the second copy wrote none of its own.
            Assert.Single(Directory.GetFiles(backups, "*.db"));
            AssertFrame(shot);
            Assert.False(first.HasExited, "the first copy should still be running");
        }
        finally
        {
            if (!first.HasExited) first.Kill(entireProcessTree: true);
            // Waits for the process to be gone, so that it no longer holds files in the run's
            // folder when that is cleaned up.
            first.WaitForExit();
        }
    }

    /// <summary>
    /// The damage lies in the middle of the database file, and the way back is the notice's restore
    /// button.
    /// </summary>
    [Fact]
    public void A_damaged_file_is_named_in_the_window_kept_as_it_was_and_the_newest_backup_restores_the_saves()
    {
        using var run = WindowRoad.NewRun("damaged-restore");
        var (dir, data) = run;
        string db = Path.Combine(data, "Varnhold3.db");
        WriteSave(db, 4242);
        Directory.CreateDirectory(Path.Combine(data, "backups"));
        // The backup is copied while the file is still sound. Its name carries the time that the
        // notice must show, 2026-12-01 12:00:00.
        File.Copy(db, Path.Combine(data, "backups", "Varnhold3-20261201-120000000.db"));
        using (var fs = new FileStream(db, FileMode.Open, FileAccess.Write))
        {
            var garbage = new byte[4096];
            // A fixed seed gives the same garbage on each run, so a failure can be repeated.
            new Random(14).NextBytes(garbage);
            // The garbage overwrites bytes in place, so the file keeps its length and its start,
            // and only its content can give the damage away.
            fs.Position = fs.Length / 2;
            fs.Write(garbage);
        }
        byte[] damaged = File.ReadAllBytes(db);
        var (text, damagedDump, restoredDump) = RestoreFromTheNotice(dir, data, db);
        // Exactly one file was moved aside, and it must hold the damaged bytes unchanged.
        string moved = Assert.Single(Directory.GetFiles(data, "Varnhold3-damaged-*.db"));
        Assert.Equal(damaged, File.ReadAllBytes(moved));
        Assert.Equal(new[] { "还没创建角色", "还没创建存档" }, RowTexts(restoredDump));
        // Once the backup is restored the notice is gone from the screen.
        Assert.DoesNotContain(WindowSaves.Labels(restoredDump), l => l.Path.StartsWith(Notice));
        AssertFrame(Path.ChangeExtension(damagedDump, ".png"));
        AssertFrame(Path.ChangeExtension(restoredDump, ".png"));
    }

    [Fact]
    public void A_file_a_newer_version_wrote_is_told_so_kept_as_it_was_and_nothing_is_offered_that_would_move_it()
    {
        using var run = WindowRoad.NewRun("newer-file");
        var (dir, data) = run;
        string db = Path.Combine(data, "Varnhold3.db");
        WriteSave(db, 4242);
        Directory.CreateDirectory(Path.Combine(data, "backups"));
        // A sound backup is at hand, so a missing restore button below cannot be put down to there
        // being nothing to restore.
        File.Copy(db, Path.Combine(data, "backups", "Varnhold3-20261201-120000000.db"));
        // Only this one byte differs from a sound file, so the refusal rests on it alone.
        using (var fs = new FileStream(db, FileMode.Open, FileAccess.Write)) { fs.Position = 59; fs.WriteByte(9); } // a later format
        byte[] newer = File.ReadAllBytes(db);
        string dump = Path.Combine(dir, "newer.txt"), script = Path.Combine(dir, "steps.txt");
        File.WriteAllLines(script, new[]
        {
            "waittext 存档文件由更新版本的游戏写入",
            "waitgone " + WindowRoad.Opening, "settle",
            "shot " + Path.ChangeExtension(dump, ".png"),
            "dump " + dump,
            "quit",
        });
        var (code, output) = GameProcess.Run(data, Limit, "--script", script);
        GameProcess.KeepArtefacts(dir);
        Assert.True(code == 0, output);

        string text = NoticeText(dump);
        Assert.Contains("存档文件由更新版本的游戏写入，这个版本的游戏读不了它。", text);
        Assert.DoesNotContain("已损坏", text);
        var shown = WindowSaves.Labels(dump).Select(l => l.Text).ToList();
        Assert.DoesNotContain("恢复推荐的备份", shown);
        Assert.DoesNotContain("重新开始", shown);
        Assert.Empty(RowTexts(dump));
        Assert.Equal(newer, File.ReadAllBytes(db));
        // The pattern finds a file moved aside or a log left beside the database, but not
        // Varnhold3.db itself, which has no hyphen, nor the backup, which lies in a subfolder.
        Assert.Empty(Directory.GetFiles(data, "Varnhold3-*.db"));
        AssertFrame(Path.ChangeExtension(dump, ".png"));
    }

    /// <summary>
    /// With an empty file and no backup, the way on is to start afresh, which takes two taps: the
    /// notice's button and the confirmation.
    /// </summary>
    [Fact]
    public void An_empty_file_without_backups_is_moved_aside_only_after_the_player_chose_to_start_afresh()
    {
        using var run = WindowRoad.NewRun("damaged-afresh");
        var (dir, data) = run;
        string db = Path.Combine(data, "Varnhold3.db");
        File.WriteAllBytes(db, Array.Empty<byte>());
        string damagedDump = Path.Combine(dir, "damaged.txt"), askedDump = Path.Combine(dir, "asked.txt");
        string freshShot = Path.Combine(dir, "fresh.png"), freshDump = Path.Combine(dir, "fresh.txt");
        string script = Path.Combine(dir, "steps.txt");
        // The second dump is taken between the two taps, while the question is open, to show what
        // the first tap alone leads to.
        File.WriteAllLines(script, new[]
        {
            "waittext 存档文件已损坏",
            "waitgone " + WindowRoad.Opening, "settle",
            "dump " + damagedDump,
            "tap " + Notice + "/Image_buttons/comButton_afresh",
            "waittext 确定要重新开始吗？", "settle",
            "dump " + askedDump,
            "tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1",
            "waittext 已新建存档文件",
            "waittext 还没创建存档", "settle",
            "shot " + freshShot,
            "dump " + freshDump,
        });

        var (code, output) = GameProcess.Run(data, Limit, "--script", script);
        GameProcess.KeepArtefacts(dir);

        Assert.True(code == 0, output);
        string text = NoticeText(damagedDump);
        Assert.Contains("存档文件已损坏", text);
        Assert.Contains("没有可用的备份", text);
        // no backup, no restore button: only starting afresh and quitting are offered
        var buttons = WindowSaves.Labels(damagedDump).Where(l => l.Path.StartsWith(Notice + "/Image_buttons/comButton")).Select(l => l.Text).ToList();
        // The comparison is exact, so an additional button or another order fails as well.
        Assert.Equal(new[] { "重新开始", "退出游戏" }, buttons);
        // The notice is still there while the question is asked.
        Assert.Contains(WindowSaves.Labels(askedDump), l => l.Path.StartsWith(Notice));
        string moved = Assert.Single(Directory.GetFiles(data, "Varnhold3-damaged-*.db"));
        // The file moved aside is as empty as it was, while the new one at the old path has
        // content.
        Assert.Equal(0, new FileInfo(moved).Length);
        Assert.True(new FileInfo(db).Length > 0);
        Assert.Equal(new[] { "还没创建存档" }, RowTexts(freshDump));
        AssertFrame(freshShot);
    }

    /// <summary>
    /// The damage that used to pass the look and cost the saves: a log of random bytes beside a sound file (its replay
    /// would have grown the file past the disk), and files shorter than a page (the database would have made an empty
    /// file of them).
    /// </summary>
    public static TheoryData<string> Damages => new() { "a log of random bytes", "100 bytes", "4096 bytes", "a 2300-byte text" };

    /// <summary>
    /// Damages the file in place, or leaves it as it is and puts a log beside it. The file must be
    /// sound and at least 4096 bytes long, as the cuts take its first 100 or 4096 bytes.
    /// </summary>
    private static void Damage(string db, string how)
    {
        switch (how)
        {
            case "a log of random bytes":
                // One page of 8192 bytes, random but for the byte set below; the seed is fixed, so
                // each run gets the same page.
                var page = new byte[8192];
                new Random(43).NextBytes(page);
                page[18] = 1; // the page says its transaction is confirmed: the database would replay it
                File.WriteAllBytes(Path.Combine(Path.GetDirectoryName(db), "Varnhold3-log.db"), page);
                break;
            case "100 bytes": File.WriteAllBytes(db, File.ReadAllBytes(db)[..100]); break;
            // Half a page.
            case "4096 bytes": File.WriteAllBytes(db, File.ReadAllBytes(db)[..4096]); break;
            default:
                // A line is 15 characters of 3 bytes and a line break, 46 bytes, so the cut at
                // 2300 leaves exactly 50 whole lines of valid text.
                File.WriteAllBytes(db, System.Text.Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("这是我的存档备注，不是数据库。\n", 100)))[..2300]);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damage_that_used_to_pass_is_named_in_the_window_kept_as_it_was_and_the_backup_restores_the_save(string how)
    {
        using var run = WindowRoad.NewRun("damaged-" + how.Split(' ')[1]);
        var (dir, data) = run;
        string db = Path.Combine(data, "Varnhold3.db"), log = Path.Combine(data, "Varnhold3-log.db");
        WriteSave(db, 4242);
        Directory.CreateDirectory(Path.Combine(data, "backups"));
        File.Copy(db, Path.Combine(data, "backups", "Varnhold3-20261201-120000000.db"));
        Damage(db, how);
        byte[] damaged = File.ReadAllBytes(db);
        // Null stands for no log, and the log checks below are then passed over.
        byte[] damagedLog = File.Exists(log) ? File.ReadAllBytes(log) : null;
        var (text, damagedDump, restoredDump) = RestoreFromTheNotice(dir, data, db);
        // the damaged file (and its log) went aside as they were; the restored file stands alone and was never grown
        string moved = Assert.Single(Directory.GetFiles(data, "Varnhold3-damaged-*.db"), f => !f.EndsWith("-log.db"));
        Assert.Equal(damaged, File.ReadAllBytes(moved));
        if (damagedLog != null)
        {
            Assert.Contains("日志文件：" + log, text);
            // The log keeps its pairing by name: the moved file's name without .db, then -log.db.
            Assert.Equal(damagedLog, File.ReadAllBytes(Path.ChangeExtension(moved, null) + "-log.db"));
        }
        // 64 MiB, far above what the test's records need, so only a file grown by replaying the
        // random log would reach it.
        Assert.True(new FileInfo(db).Length < 64L << 20);
        Assert.Equal(new[] { "还没创建角色", "还没创建存档" }, RowTexts(restoredDump));
        AssertFrame(Path.ChangeExtension(restoredDump, ".png"));
    }

    /// <summary>
    /// The file and its log are well formed here, and only the sums kept by the store can show that
    /// a committed page has changed.
    /// </summary>
    [Fact]
    public void A_confirmed_log_page_turned_by_a_bit_after_a_kill_is_named_in_the_window_kept_with_its_log_and_sums_and_the_backup_restores_the_save()
    {
        using var run = WindowRoad.NewRun("damaged-log-sums");
        var (dir, data) = run;
        string db = Path.Combine(data, "Varnhold3.db"), log = Path.Combine(data, "Varnhold3-log.db"), sums = db + Varnhold.Store.LocalDB.PageSumsExtension;
        WriteSave(db, 4242);
        Directory.CreateDirectory(Path.Combine(data, "backups"));
        File.Copy(db, Path.Combine(data, "backups", "Varnhold3-20261201-120000000.db"));
        // a game killed after three writes it answered as done: the file, its log and the store's sums as it left them
        const string text = "快捷菜单绑定的物品ID";
        string killed = Path.Combine(dir, "killed");
        Directory.CreateDirectory(killed);
        Varnhold.Store.LocalDB.Init(db);
        try
        {
            // Each insert is a transaction of its own, and an empty answer means it was committed.
            for (long id = 1; id <= 3; id++)
                Assert.Equal("", Varnhold.Store.LocalDB.RunInTransaction(() =>
                    Varnhold.Store.LocalDB.InsertDocument(new BsonDocument { ["_id"] = 90000 + id, ["UId"] = 4242L, ["Text"] = text + id }, "Filler")));
            // The copies are made while the store is still open, because a killed game never gets
            // to close its files. What Close does to the originals does not matter, as they are
            // deleted below.
            foreach (string f in new[] { db, log, sums })
            {
                // The store still holds these files open, so the copy has to share reading,
                // writing and deleting with it.
                using var from = new FileStream(f, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                using var to = File.Create(Path.Combine(killed, Path.GetFileName(f)));
                from.CopyTo(to);
            }
        }
        finally
        {
            Varnhold.Store.LocalDB.Close();
        }
        // Only the files directly in the folder are replaced; the backups subfolder stays.
        foreach (string f in Directory.GetFiles(data)) File.Delete(f);
        foreach (string f in Directory.GetFiles(killed)) File.Copy(f, Path.Combine(data, Path.GetFileName(f)));
        // one bit of the last write in the log: 物品ID3 becomes 物品ID2, a page as whole as before
        var logBytes = File.ReadAllBytes(log);
        // Finds the last copy of the third text in the log and flips the lowest bit of its final
        // byte, so the digit 3 (0x33) becomes 2 (0x32). The length and the encoding stay valid.
        logBytes[logBytes.AsSpan().LastIndexOf(System.Text.Encoding.UTF8.GetBytes(text + "3")) + System.Text.Encoding.UTF8.GetByteCount(text + "3") - 1] ^= 1;
        File.WriteAllBytes(log, logBytes);
        // Read after the store was closed and the killed state put back, so these are the bytes
        // the game will find.
        byte[] damaged = File.ReadAllBytes(db), damagedSums = File.ReadAllBytes(sums);

        var (notice, _, restoredDump) = RestoreFromTheNotice(dir, data, db);

        Assert.Contains("提交时记下的校验值不符", notice);
        Assert.Contains("日志文件：" + log, notice);
        // the file, its log and its sums went aside as they were; the restored file stands alone
        string moved = Assert.Single(Directory.GetFiles(data, "Varnhold3-damaged-*.db"), f => !f.EndsWith("-log.db"));
        Assert.Equal(damaged, File.ReadAllBytes(moved));
        Assert.Equal(logBytes, File.ReadAllBytes(Path.ChangeExtension(moved, null) + "-log.db"));
        // The sums file is named by adding its extension to the whole file name, .db included,
        // unlike the log, whose suffix replaces .db.
        Assert.Equal(damagedSums, File.ReadAllBytes(moved + Varnhold.Store.LocalDB.PageSumsExtension));
        Assert.Equal(new[] { "还没创建角色", "还没创建存档" }, RowTexts(restoredDump));
    }

    /// <summary>
    /// Starts the game on a damaged file with a backup of 2026-12-01 12:00, checks that the notice names the file
    /// and offers that backup over an empty save list, and restores it from the notice; answers the notice's text
    /// and the dumps (each beside its screenshot) before and after.
    /// </summary>
    private static (string Notice, string DamagedDump, string RestoredDump) RestoreFromTheNotice(string dir, string data, string db)
    {
        string damagedDump = Path.Combine(dir, "damaged.txt"), restoredDump = Path.Combine(dir, "restored.txt");
        string script = Path.Combine(dir, "steps.txt");
        // The first dump must come before the restore is tapped, as the notice with its text and
        // buttons goes away afterwards. The opening screen is waited out first, so that it does
        // not cover the screenshot.
        File.WriteAllLines(script, new[]
        {
            "waittext 存档文件已损坏",
            "waitgone " + WindowRoad.Opening, "settle",
            "shot " + Path.ChangeExtension(damagedDump, ".png"),
            "dump " + damagedDump,
            "tap " + Notice + "/Image_buttons/comButton_restore",
            "waittext 已恢复备份",
            // the notice names the backup's save too: the list's row is waited for
            "waitin " + WindowRoad.ListRoot + "/Image_login 还没创建角色", "settle",
            "shot " + Path.ChangeExtension(restoredDump, ".png"),
            "dump " + restoredDump,
        });

        var (code, output) = GameProcess.Run(data, Limit, "--script", script);
        GameProcess.KeepArtefacts(dir);

        Assert.True(code == 0, output);
        string text = NoticeText(damagedDump);
        Assert.Contains("存档文件已损坏", text);
        Assert.Contains(db, text);
        // The caller's backup must be named for this time and hold one slot without a character,
        // as WriteSave makes it, or this line fails.
        Assert.Contains("恢复备份（2026-12-01 12:00:00）：1 个存档：还没创建角色", text);
        // While the notice stands the list shows no rows at all, not even the one for a new save.
        Assert.Empty(RowTexts(damagedDump));
        return (text, damagedDump, restoredDump);
    }
}

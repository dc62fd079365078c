using LiteDB;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.App.Tests;

/// <summary>
/// Restoring a save the start-up screen cannot open, on a save with a made main character: the backup offered is the
/// one holding the save, a file blocked by a folder or its permissions gets the restore or the plain reason, a file
/// changed while the game was closed is noticed, and clean starts never prune the last copy of a save. Each restore is
/// checked against the backup document by document.
/// </summary>
[Trait("Category", "Window")]
[System.Runtime.Versioning.SupportedOSPlatform("linux")] // file modes make the unreadable places
public class SaveRestoreWindowTests
{
    private const string Content = "Canvas/Panel_Begin_Local/Canvas/Image_content";
    private const string Notice = Content + "/Image_notice";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);
    private static readonly DateTime Noon = new(2026, 12, 1, 12, 0, 0);

    /// <summary>A slot whose main character "凯尔" was made by the service, the file closed cleanly; answers the character's level.</summary>
    private static int MakeSave(string data)
    {
        WindowSaves.WithDatabase(data, () => LocalDB.Insert(new User_Login { Id = 4242, USheBeiNo = "0123456789ABCDEF", UTime_create = Noon }));
        WindowSaves.CreateCharacter(data);
        return WindowSaves.WithDatabase(data, () => LocalDB.Select<Hero.Hero_save>().Where(h => h.HIsZhuJue == 1).First().HLevel);
    }

    /// <summary>A made save (see <see cref="MakeSave"/>) in the run's data folder with one backup of noon, and that backup's documents.</summary>
    private static (string Dir, string Data, string Db, string Backup, SortedDictionary<string, List<string>> Original) SaveWithBackup(WindowRun run)
    {
        var (dir, data, db) = run;
        MakeSave(data);
        string backup = WindowSaves.Backup(data, Noon);
        return (dir, data, db, backup, WindowSaves.Documents(backup));
    }

    private static void Garble(string file)
    {
        using var fs = new FileStream(file, FileMode.Open, FileAccess.Write);
        var garbage = new byte[4096];
        new Random(14).NextBytes(garbage);
        fs.Position = fs.Length / 2;
        fs.Write(garbage);
    }

    private static string Run(string dir, string data, string name, string[] steps, bool asPlayer = false)
    {
        string script = Path.Combine(dir, name + ".txt");
        File.WriteAllLines(script, steps);
        var (code, output) = GameProcess.Run(data, null, Limit, asPlayer, "--script", script);
        GameProcess.KeepArtefacts(dir);
        Assert.True(code == 0, output);
        return output;
    }

    /// <summary>Waits for the notice, dumps it, restores the backup it recommends and dumps the list it leads to.</summary>
    private static (string Notice, string Restored) RestoreRecommended(string dir, string data, string noticeText, bool asPlayer = false)
    {
        string noticeDump = Path.Combine(dir, "notice.txt"), restoredDump = Path.Combine(dir, "restored.txt");
        Run(dir, data, "restore", new[]
        {
            "waittext " + noticeText,
            "waitgone " + WindowRoad.Opening, "settle",
            "shot " + Path.ChangeExtension(noticeDump, ".png"),
            "dump " + noticeDump,
            "tap " + Notice + "/Image_buttons/comButton_restore",
            "waittext " + Varnhold.Client.Panel_Begin_Local.RestoredText,
            // the notice names the save too: the list's row is waited for
            "waitin " + Content + "/Image_login 凯尔", "settle",
            "dump " + restoredDump,
        }, asPlayer);
        return (noticeDump, restoredDump);
    }

    private static string NoticeText(string dump) =>
        WindowSaves.Labels(dump).Where(l => l.Path == Notice + "/comText").Select(l => l.Text.Replace("\\n", "\n")).SingleOrDefault() ?? "";

    private static List<string> BackupRows(string dump) =>
        WindowSaves.Labels(dump).Where(l => l.Path.StartsWith(Notice) && l.Path.EndsWith("one_backup_prefab/comText")).Select(l => l.Text).ToList();

    private static List<string> SlotRows(string dump) =>
        WindowSaves.Labels(dump).Where(l => l.Path.EndsWith("one_localcundang_prefab/comText")).Select(l => l.Text).ToList();

    /// <summary>A sound file holding no save, as the first start leaves one.</summary>
    private static void WriteEmpty(string file)
    {
        using var db = new LiteDatabase(new ConnectionString { Filename = file, Connection = ConnectionType.Direct, Collation = LocalDB.FileCollation });
        db.GetCollection(LocalDB.SaveSlotCollection).EnsureIndex("UId");
    }

    [Fact]
    public void With_the_newest_backup_damaged_the_notice_offers_the_one_holding_the_save_says_what_each_holds_and_restores_it_exactly()
    {
        using var run = WindowRoad.NewRun("restore-best");
        var (dir, data, db) = run;
        int level = MakeSave(data);
        string empty = Path.Combine(dir, "empty.db");
        WriteEmpty(empty);
        WindowSaves.Backup(data, Noon.AddHours(-1), empty);
        string withSave = WindowSaves.Backup(data, Noon);
        WindowSaves.Backup(data, Noon.AddHours(1), empty);
        Garble(WindowSaves.Backup(data, Noon.AddHours(2)));
        var original = WindowSaves.Documents(withSave);
        Garble(db);

        // the file was closed cleanly: its digest tells the garbage first
        var (noticeDump, restoredDump) = RestoreRecommended(dir, data, "在游戏关闭后被改动过");

        string holds = "1 个存档：凯尔 L" + level;
        Assert.Contains("恢复备份（2026-12-01 12:00:00）：" + holds + "；也可以在下面的列表中选择其他备份", NoticeText(noticeDump));
        Assert.Equal(new[]
        {
            "【推荐】2026-12-01 12:00:00　" + holds,
            "2026-12-01 14:00:00　已被改动，不能使用",
            "2026-12-01 13:00:00　没有存档",
            "2026-12-01 11:00:00　没有存档",
        }, BackupRows(noticeDump).Select(StripColours));
        Assert.Single(SlotRows(restoredDump), r => r.Contains("凯尔"));
        Assert.Equal(original, WindowSaves.Documents(db));
    }

    private static string StripColours(string text) => System.Text.RegularExpressions.Regex.Replace(text, "</?color[^>]*>", "");

    [Fact]
    public void Starting_afresh_then_five_clean_starts_with_new_saves_keep_the_backup_holding_the_old_save()
    {
        using var run = WindowRoad.NewRun("afresh-keeps");
        var (dir, data, db, old, original) = SaveWithBackup(run);
        Garble(db);
        var create = new[]
        {
            "tapnear 还没创建存档 Image_jinru",
            "waittext 确定要创建一个新的存档吗？",
            "tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1",
            "waittext 创建新存档成功！",
            "settle",
        };
        Run(dir, data, "afresh", new[]
        {
            "waittext 在游戏关闭后被改动过",
            "tap " + Notice + "/Image_buttons/comButton_afresh",
            "waittext 确定要重新开始吗？",
            "tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1",
            "waittext 已新建存档文件",
            "waittext 还没创建存档",
            "tap Canvas/Panel_showMessage/Canvas/com_background_content/Image_close",
            "tap " + Content + "/Image_login/comToggle_duoxuan/Toggle",
        }.Concat(create).ToArray());
        // four more clean starts, a new save made at each but the last (whose backup holds the fourth)
        for (int start = 2; start <= 5; start++)
            Run(dir, data, "start" + start, new[] { "waittext 还没创建存档", "waitgone " + WindowRoad.Opening, "settle" }.Concat(start < 5 ? create : []).ToArray()); // the start's backup written

        var backups = Directory.GetFiles(Path.Combine(data, SaveBackups.FolderName), "Varnhold3-*.db");
        Assert.Contains(old, backups);
        Assert.True(backups.Length > SaveBackups.Keep, string.Join("\n", backups));
        Assert.Equal(original, WindowSaves.Documents(old));
        Assert.Equal(4, WindowSaves.WithDatabase(data, () => LocalDB.Select<User_Login>().Count()));
    }

    /// <summary>What stands in the database's place, and the plain reason the notice must give.</summary>
    public static TheoryData<string, string> Blocks => new()
    {
        { "a folder", "这里应是文件，却是一个文件夹：{db}" },
        { "a read-only file", "没有写入权限：{db}" },
        { "an unreadable file", "没有读取权限：{db}" },
        { "an unreadable log", "没有读取权限：{log}" },
    };

    [Theory]
    [MemberData(nameof(Blocks))]
    public void A_file_the_game_cannot_use_gets_the_plain_reason_and_the_restore_which_keeps_the_entry_aside(string block, string reason)
    {
        using var run = WindowRoad.NewRun("blocked-" + block.Split(' ')[^1]);
        var (dir, data, db, _, original) = SaveWithBackup(run);
        string log = Path.Combine(data, "Varnhold3-log.db");
        switch (block)
        {
            case "a folder":
                File.Delete(db);
                File.Delete(db + ".digest");
                Directory.CreateDirectory(db);
                break;
            case "a read-only file": File.SetUnixFileMode(db, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead); break;
            case "an unreadable file": File.SetUnixFileMode(db, UnixFileMode.None); break;
            default:
                File.WriteAllBytes(log, new byte[8192]);
                File.SetUnixFileMode(log, UnixFileMode.None);
                break;
        }

        var (noticeDump, restoredDump) = RestoreRecommended(dir, data, "存档文件无法使用", asPlayer: true);

        Assert.Contains(reason.Replace("{db}", db).Replace("{log}", log), NoticeText(noticeDump));
        Assert.Contains("重新检查", WindowSaves.Labels(noticeDump).Select(l => l.Text));
        Assert.Single(SlotRows(restoredDump), r => r.Contains("凯尔"));
        Assert.Equal(original, WindowSaves.Documents(db));
        // what stood there is kept aside, as it was
        string moved = Assert.Single(Directory.GetFileSystemEntries(data, "Varnhold3-damaged-*"), f => !f.EndsWith("-log.db") && !f.EndsWith(".digest") && !f.EndsWith(LocalDB.PageSumsExtension));
        Assert.Equal(block == "a folder", Directory.Exists(moved));
        if (block == "an unreadable log") Assert.True(File.Exists(Path.ChangeExtension(moved, null) + "-log.db"));
    }

    [Fact]
    public void One_flipped_byte_of_a_closed_save_is_told_at_the_start_with_the_file_offered_first_and_the_backup_still_restores_it_exactly()
    {
        using var run = WindowRoad.NewRun("flipped-byte");
        var (dir, data, db, _, original) = SaveWithBackup(run);
        // 凯尔 → 凯尕: one bit of a name, the document as valid as before
        byte[] bytes = File.ReadAllBytes(db);
        byte[] name = System.Text.Encoding.UTF8.GetBytes("凯尔");
        int at = bytes.AsSpan().IndexOf(name);
        Assert.True(at > 0);
        bytes[at + name.Length - 1] ^= 1;
        File.WriteAllBytes(db, bytes);

        var (noticeDump, restoredDump) = RestoreRecommended(dir, data, "与游戏上次关闭时记下的校验值不符");

        // the digest cannot tell this flip from a damaged digest: the whole file is offered first, the backup second
        string notice = NoticeText(noticeDump);
        Assert.Contains("文件本身检查完好", notice);
        Assert.True(notice.IndexOf("使用这个文件（推荐）", StringComparison.Ordinal) < notice.IndexOf("恢复备份（2026-12-01 12:00:00）", StringComparison.Ordinal));
        // one recommendation, the file: neither the backup's row nor the restore button calls the backup recommended
        Assert.DoesNotContain(BackupRows(noticeDump), r => r.Contains("推荐", StringComparison.Ordinal));
        Assert.DoesNotContain(WindowSaves.Labels(noticeDump), l => l.Text.Contains(Varnhold.Client.Panel_Begin_Local.RestoreRecommendedText, StringComparison.Ordinal));
        Assert.Single(SlotRows(restoredDump), r => r.Contains("凯尔"));
        Assert.Equal(original, WindowSaves.Documents(db));
        string moved = Assert.Single(Directory.GetFiles(data, "Varnhold3-damaged-*.db"));
        Assert.Equal(bytes, File.ReadAllBytes(moved));
    }

    /// <summary>How the digest beside an intact save goes wrong while the game is closed.</summary>
    public static TheoryData<string> DigestDamages => new() { "cut to 9 bytes", "cut to 20 bytes", "one hex digit changed", "an older copy's digest" };

    [Theory]
    [MemberData(nameof(DigestDamages))]
    public void A_damaged_digest_never_costs_the_last_session_the_intact_file_opens_as_it_is(string how)
    {
        using var run = WindowRoad.NewRun("digest-" + how.Split(' ')[^1]);
        var (dir, data, db, backup, _) = SaveWithBackup(run);
        string digest = SaveFileDigest.PathOf(db);
        string line = File.ReadAllText(digest);
        if (how == "an older copy's digest")
        {
            // the session after the backup went on and closed cleanly; the digest of the backup's time was put back
            WindowSaves.WithDatabase(data, () => LocalDB.Insert(new User_Login { Id = 4343, USheBeiNo = "0123456789ABCDEF", UTime_create = Noon.AddHours(1) }));
            File.WriteAllText(digest, File.ReadAllText(SaveFileDigest.PathOf(backup)));
        }
        else if (how == "one hex digit changed") File.WriteAllText(digest, line[..5] + (line[5] == '0' ? '1' : '0') + line[6..]);
        else File.WriteAllBytes(digest, System.Text.Encoding.ASCII.GetBytes(line)[..(how == "cut to 9 bytes" ? 9 : 20)]);
        var last = WindowSaves.Documents(db);
        string noticeDump = Path.Combine(dir, "notice.txt"), listDump = Path.Combine(dir, "list.txt");
        bool asks = how == "an older copy's digest";

        Run(dir, data, "digest", (asks
            ? new[]
            {
                "waittext 与游戏上次关闭时记下的校验值不符",
                "waitgone " + WindowRoad.Opening, "settle",
                "dump " + noticeDump,
                "tap " + Notice + "/Image_buttons/comButton_keep",
            }
            : Array.Empty<string>()).Concat(new[]
            {
                "waitin " + Content + "/Image_login 凯尔", "settle",
                "dump " + listDump,
            }).ToArray());

        if (asks)
        {
            var buttons = WindowSaves.Labels(noticeDump).Where(l => l.Path.StartsWith(Notice + "/Image_buttons/comButton")).Select(l => l.Text).ToList();
            Assert.Equal("使用这个文件", buttons[0]);
            Assert.DoesNotContain("已损坏", NoticeText(noticeDump));
        }
        Assert.Equal(asks ? 2 : 1, SlotRows(listDump).Count - 1);
        Assert.Empty(Directory.GetFileSystemEntries(data, "Varnhold3-damaged-*"));
        Assert.Equal(last, WindowSaves.Documents(db));
        Assert.Equal(SaveFileDigestState.Matches, SaveFileDigest.Check(db));
    }

    [Fact]
    public void Deleting_the_last_copy_of_a_deleted_save_names_it_in_the_question_before_anything_goes()
    {
        using var run = WindowRoad.NewRun("last-copy");
        var (dir, data, db) = run;
        int level = MakeSave(data);
        string backup = WindowSaves.Backup(data, Noon);
        // the save is deleted from the file: the backup is all that is left of it
        Assert.Equal("", WindowSaves.WithDatabase(data, () => LocalDB.DeleteUserSave(4242)));
        string holds = "2026-12-01 12:00:00　1 个存档：凯尔 L" + level;
        string asked = Path.Combine(dir, "asked.txt"), deleted = Path.Combine(dir, "deleted.txt");

        Run(dir, data, "delete", new[]
        {
            "tap " + Content + "/Image_bar/comButton_backups",
            "waittext " + holds,
            "tapnear " + holds + " comButton_delete",
            "waittext 仅存的一份", "settle",
            "dump " + asked,
            "tap Canvas/Panel_sureForm/Canvas/Image_content/Image_buttons/comButton1",
            "waittext 已删除备份",
            "dump " + deleted,
        });

        string question = WindowSaves.Labels(asked).Where(l => l.Path.StartsWith("Canvas/Panel_sureForm")).Select(l => l.Text.Replace("\\n", "\n")).FirstOrDefault(t => t.Contains("仅存的一份")) ?? "";
        Assert.Contains("这个备份是存档「凯尔 L" + level + "」仅存的一份", question);
        Assert.False(File.Exists(backup));
        Assert.False(File.Exists(SaveFileDigest.PathOf(backup)));
        // the backup taken at this start, of the file as it is, stays
        Assert.Single(Directory.GetFiles(Path.Combine(data, SaveBackups.FolderName), "Varnhold3-*.db"));
    }
}

using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

[Collection("GlobalState")]
public class SaveBackupTests : StoreTestBase
{
    private static readonly DateTime T0 = new(2026, 12, 24, 9, 0, 0);

    public override void Dispose()
    {
        GameClock.UseSystemClock();
        SaveBackups.FreeBytesOf = null;
        base.Dispose();
    }

    private static void AddSlot(long id) => Assert.Equal("", LocalDB.RunInTransaction(() => LocalDB.Insert(new User_Login { Id = id, USheBeiNo = "设备" })));

    // a change that is no save slot, so that each backup differs from the one before
    private static void Touch(int n) => LocalDB.Insert(new StoreRecord { Id = 1000 + n, UId = 0, Name = "记录" + n });

    [Fact]
    public void Each_backup_holds_the_committed_saves_and_only_the_newest_three_stay()
    {
        GameClock.SetNow(T0);
        var made = new List<string>();
        for (int i = 1; i <= 5; i++)
        {
            // a commit that still sits in the database's log must be in the copy too
            Assert.Equal("", LocalDB.RunInTransaction(() => LocalDB.Insert(new User_Login { Id = i, USheBeiNo = "设备" })));
            made.Add(LocalDB.WriteBackup());
        }

        var kept = SaveBackups.List(DbFile);
        Assert.Equal(Enumerable.Reverse(made).Take(3), kept);
        Assert.All(made.Take(2), old => Assert.False(File.Exists(old)));
        Assert.Empty(Directory.GetFiles(SaveBackups.Folder, "*.partial"));
        // the clock stood still, yet the names keep their order
        Assert.True(SaveBackups.TakenAt(kept[0]) > SaveBackups.TakenAt(kept[1]));

        LocalDB.Close();
        LocalDB.Init(kept[0]);
        Assert.Equal(5, LocalDB.Select<User_Login>().Count());
    }

    [Fact]
    public void A_copy_cut_short_by_a_crash_never_counts_as_a_backup_and_the_next_backup_clears_it()
    {
        GameClock.SetNow(T0);
        LocalDB.Insert(new User_Login { Id = 1 });
        string good = LocalDB.WriteBackup();
        // what a crash while copying leaves behind: a part-written temporary file
        File.WriteAllBytes(Path.Combine(SaveBackups.Folder, "Varnhold3-20261224-090000500.db.partial"), new byte[100]);

        Assert.Equal(new[] { good }, SaveBackups.List(DbFile));
        Assert.Equal(good, SaveBackups.NewestSound(DbFile));

        LocalDB.WriteBackup();
        Assert.Empty(Directory.GetFiles(SaveBackups.Folder, "*.partial"));
    }

    [Fact]
    public void Restoring_skips_a_damaged_newest_backup_and_moves_the_damaged_file_aside_first()
    {
        GameClock.SetNow(T0);
        LocalDB.Insert(new User_Login { Id = 1 });
        string older = LocalDB.WriteBackup();
        LocalDB.Insert(new User_Login { Id = 2 });
        string newer = LocalDB.WriteBackup();
        LocalDB.Close();
        File.WriteAllBytes(newer, new byte[8192]);
        File.WriteAllBytes(DbFile, new byte[] { 9, 9, 9 });

        Assert.Equal(older, SaveBackups.NewestSound(DbFile));
        string moved = SaveBackups.RestoreOver(older, DbFile);

        Assert.Equal(new byte[] { 9, 9, 9 }, File.ReadAllBytes(moved));
        Assert.Equal(SaveFileState.Sound, SaveFileCheck.Check(DbFile).State);
        LocalDB.Init(DbFile);
        Assert.Equal(1, LocalDB.Select<User_Login>().Count());
    }

    [Fact]
    public void A_backup_identical_to_the_newest_is_not_written_again()
    {
        GameClock.SetNow(T0);
        AddSlot(1);
        string first = LocalDB.WriteBackup();
        GameClock.SetNow(T0.AddMinutes(5));
        string again = LocalDB.WriteBackup();

        Assert.Equal(first, again);
        Assert.Equal(new[] { first }, SaveBackups.List(DbFile));
    }

    [Fact]
    public void Pruning_never_drops_a_backup_holding_a_save_the_file_no_longer_holds_and_the_player_may_delete_it()
    {
        GameClock.SetNow(T0);
        AddSlot(1);
        string old = LocalDB.WriteBackup();
        // the player starts afresh: save 1 is gone, and new saves are made on the list
        Assert.Equal("", LocalDB.DeleteUserSave(1));
        AddSlot(2);
        AddSlot(3);
        var clean = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            Touch(i);
            clean.Add(LocalDB.WriteBackup());
        }

        // the live file holds as many saves as the old backup and more, yet save 1 is only there
        var kept = SaveBackups.List(DbFile);
        Assert.Equal(Enumerable.Reverse(clean).Take(3).Append(old), kept);
        Assert.All(clean.Take(2), pruned => Assert.False(File.Exists(pruned) || File.Exists(SaveFileDigest.PathOf(pruned))));
        Assert.Equal(new HashSet<long> { 1 }, SaveFileCheck.SaveIds(old));

        Assert.Equal("找不到这个备份", SaveBackups.Delete(DbFile, DbFile));
        Assert.Equal("", SaveBackups.Delete(DbFile, old));
        Assert.Equal(Enumerable.Reverse(clean).Take(3), SaveBackups.List(DbFile));
        Assert.False(File.Exists(SaveFileDigest.PathOf(old)));
    }

    [Fact]
    public void The_backup_offered_first_is_a_sound_one_holding_the_most_saves_and_each_says_what_it_holds()
    {
        GameClock.SetNow(T0);
        string empty = LocalDB.WriteBackup(); // the first start: no save yet
        AddSlot(1);
        LocalDB.Insert(new Hero.Hero_save { Id = 11, UId = 1, HIsZhuJue = 1, HName = "凯尔", HLevel = 12 });
        string withSave = LocalDB.WriteBackup();
        Assert.Equal("", LocalDB.DeleteUserSave(1));
        Touch(1);
        string afresh = LocalDB.WriteBackup();
        AddSlot(2);
        string newest = LocalDB.WriteBackup();
        LocalDB.Close();
        // the newest is damaged; the one after it is sound but holds nothing
        File.WriteAllBytes(newest, new byte[8192]);

        var all = SaveBackups.Summaries(DbFile);
        var best = SaveBackups.Best(all);

        // the first start's copy held no save of its own: the rolling rule let it go
        Assert.Equal(new[] { newest, afresh, withSave }, all.Select(b => b.Path));
        Assert.False(File.Exists(empty));
        Assert.Equal(withSave, best.Path);
        Assert.Equal("1 个存档：凯尔 L12", best.Holds);
        Assert.Equal("已被改动，不能使用", all[0].Holds);
        Assert.Equal("没有存档", all[1].Holds);
        Assert.Equal("2026-12-24 09:00:00", all[2].When);

        // a backup at odds with its digest that still reads back whole is listed as such, and still offered before a
        // sound one that holds no save
        Assert.Equal("", all[1].DigestNote);
        byte[] bytes = File.ReadAllBytes(withSave);
        bytes[^100] ^= 1;
        File.WriteAllBytes(withSave, bytes);
        all = SaveBackups.Summaries(DbFile);
        Assert.True(all[2].ChangedAtRest);
        Assert.True(all[2].Usable);
        Assert.Equal("（与备份时记下的校验值不符，但结构完好）", all[2].DigestNote);
        Assert.Equal(withSave, SaveBackups.Best(all).Path);
        // one without a digest (made before digests, or its digest lost) says so in its line
        SaveFileDigest.Remove(afresh);
        Assert.Equal("（没有校验值，无法确认备份后是否被改动过）", SaveBackups.Summary(afresh).DigestNote);
    }

    [Fact]
    public void A_file_longer_than_its_page_count_stops_the_backup_with_a_clear_message_and_writes_nothing()
    {
        GameClock.SetNow(T0);
        AddSlot(1);
        LocalDB.Close();
        long expected = SaveFileCheck.ExpectedLength(DbFile);
        // pages past the database's end, as a damaged log's replay leaves them
        using (var fs = new FileStream(DbFile, FileMode.Open)) fs.SetLength(expected + 64 * 8192);
        Directory.CreateDirectory(SaveBackups.Folder);
        string target = Path.Combine(SaveBackups.Folder, "Varnhold3-20261224-090000000.db");

        var direct = Assert.ThrowsAny<IOException>(() => SaveBackups.CopyAtomically(DbFile, target, expected));
        Assert.Contains("已停止复制", direct.Message);
        Assert.ThrowsAny<IOException>(() => SaveBackups.Write(DbFile));

        Assert.Empty(Directory.GetFiles(SaveBackups.Folder));
    }

    [Fact]
    public void A_backup_the_disk_has_no_room_for_stops_before_writing_and_says_so()
    {
        GameClock.SetNow(T0);
        AddSlot(1);
        long size = new FileInfo(DbFile).Length;
        SaveBackups.FreeBytesOf = _ => size + SaveBackups.DiskMargin / 2;

        Assert.Equal("", LocalDB.WriteBackup());

        Assert.Contains("磁盘空间不足", LocalDB.LastBackupFailure);
        Assert.Empty(Directory.GetFiles(SaveBackups.Folder));
        SaveBackups.FreeBytesOf = _ => size + SaveBackups.DiskMargin * 2;
        Assert.NotEqual("", LocalDB.WriteBackup());
        Assert.Equal("", LocalDB.LastBackupFailure);
    }

    [Theory]
    [InlineData(12L << 20, 12)]
    [InlineData((64L << 20) - 1, 63)]
    [InlineData(0, 0)]
    public void A_backup_refused_for_room_names_what_it_needs_the_copy_and_the_margin_beyond_it(long free, long freeMb)
    {
        GameClock.SetNow(T0);
        AddSlot(1);
        long size = new FileInfo(DbFile).Length;
        long copyMb = (size + (1L << 20) - 1) >> 20;
        SaveBackups.FreeBytesOf = _ => free;

        Assert.Equal("", LocalDB.WriteBackup());

        Assert.Contains("（需要 " + (copyMb + 64) + " MB：存档 " + copyMb + " MB，另留 64 MB 余量；剩余 " + freeMb + " MB）", LocalDB.LastBackupFailure);
        Assert.Empty(Directory.GetFiles(SaveBackups.Folder));
    }

    [Fact]
    public void Each_backup_says_which_saves_only_it_still_holds_and_the_newest_is_marked()
    {
        GameClock.SetNow(T0);
        AddSlot(1);
        LocalDB.Insert(new Hero.Hero_save { Id = 11, UId = 1, HIsZhuJue = 1, HName = "凯尔", HLevel = 12 });
        string withKael = LocalDB.WriteBackup();
        AddSlot(2);
        string withBoth = LocalDB.WriteBackup();
        Assert.Equal("", LocalDB.DeleteUserSave(1));
        AddSlot(3);
        string withoutKael = LocalDB.WriteBackup();

        // the deletion is read from the open database, whatever the file itself still lists
        var all = SaveBackups.Summaries(DbFile);
        Assert.Equal(new[] { withoutKael, withBoth, withKael }, all.Select(b => b.Path));
        Assert.Equal(new[] { true, false, false }, all.Select(b => b.Newest));
        // two backups still hold 凯尔's save: neither is its last copy
        Assert.All(all, b => Assert.Empty(b.OnlyCopyOf));

        Assert.Equal("", SaveBackups.Delete(DbFile, withBoth));
        all = SaveBackups.Summaries(DbFile);
        Assert.Equal("凯尔 L12", Assert.Single(all, b => b.Path == withKael).OnlyCopyNames);
        Assert.Empty(all[0].OnlyCopyOf);
    }
}

using Varnhold.Core.Model;
using Varnhold.Core.Store;

namespace Varnhold.Core.Tests.Store;

[Collection("GlobalState")]
public class SaveBackupTests : StoreTestBase
{
    private static readonly DateTime T0 = new(2026, 12, 24, 9, 0, 0);

    public override void Dispose()
    {
        GameClock.UseSystemClock();
        base.Dispose();
    }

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
}

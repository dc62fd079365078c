using Varnhold.Core.Model;
using Varnhold.Core.Store;

namespace Varnhold.Core.Tests.Store;

[Collection("GlobalState")]
public class SaveFileCheckTests : StoreTestBase
{
    /// <summary>A file of some size: three saves with many records each, written and closed.</summary>
    private void WriteSaves()
    {
        foreach (long save in new long[] { 7, 8, 9 })
        {
            LocalDB.Insert(new User_Login { Id = save, USheBeiNo = "设备" + save });
            LocalDB.InsertBulk(Enumerable.Range(0, 1500).Select(i => new StoreRecord { Id = save * 10000 + i, UId = save, Name = "物品" + i + new string('甲', 60) }));
        }
        LocalDB.EnsureIndexAll();
        LocalDB.Close();
    }

    public static TheoryData<string> Damages => new() { "cut to half", "garbage in the middle", "damaged header", "empty file" };

    private static void Damage(string file, string how)
    {
        using var fs = new FileStream(file, FileMode.Open, FileAccess.ReadWrite);
        long len = fs.Length;
        var garbage = new byte[4096];
        new Random(14).NextBytes(garbage);
        switch (how)
        {
            case "cut to half": fs.SetLength(len / 2); break;
            case "garbage in the middle": fs.Position = len / 2; fs.Write(garbage); break;
            case "damaged header": fs.Position = 0; fs.Write(garbage, 0, 200); break;
            case "empty file": fs.SetLength(0); break;
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_reported_and_left_exactly_as_it_was(string how)
    {
        WriteSaves();
        Damage(DbFile, how);
        byte[] before = File.ReadAllBytes(DbFile);

        var report = SaveFileCheck.Check(DbFile);

        Assert.Equal(SaveFileState.Damaged, report.State);
        Assert.Equal(DbFile, report.Path);
        Assert.Equal(before, File.ReadAllBytes(DbFile));
        Assert.Equal(new[] { AppPaths.DatabaseFileName }, Directory.GetFiles(Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_whole_file_is_sound_and_a_missing_one_is_missing()
    {
        Assert.Equal(SaveFileState.Missing, SaveFileCheck.Check(DbFile).State);
        WriteSaves();
        Assert.Equal(SaveFileState.Sound, SaveFileCheck.Check(DbFile).State);
    }

    [Fact]
    public void Moving_a_damaged_file_aside_keeps_its_bytes_under_a_dated_name_and_never_overwrites_an_earlier_one()
    {
        WriteSaves();
        Damage(DbFile, "garbage in the middle");
        byte[] damaged = File.ReadAllBytes(DbFile);
        GameClock.SetNow(new DateTime(2026, 12, 24, 18, 30, 5));
        try
        {
            string first = SaveBackups.MoveAside(DbFile);
            File.WriteAllBytes(DbFile, new byte[] { 1, 2, 3 });
            string second = SaveBackups.MoveAside(DbFile);

            Assert.Equal("Varnhold3-damaged-20261224-183005.db", Path.GetFileName(first));
            Assert.Equal("Varnhold3-damaged-20261224-183005-2.db", Path.GetFileName(second));
            Assert.Equal(damaged, File.ReadAllBytes(first));
            Assert.False(File.Exists(DbFile));
        }
        finally
        {
            GameClock.UseSystemClock();
        }
    }
}

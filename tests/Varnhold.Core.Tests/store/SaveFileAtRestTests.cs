using Varnhold.Core.Model;
using Varnhold.Core.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>What a clean close leaves beside the file (its digest, no log), and what the next look makes of a file changed meanwhile.</summary>
[Collection("GlobalState")]
public class SaveFileAtRestTests : StoreTestBase
{
    private const string Name = "拉莉加尔";

    private void WriteSave()
    {
        LocalDB.Insert(new User_Login { Id = 7, USheBeiNo = "设备" });
        LocalDB.InsertBulk(Enumerable.Range(0, 300).Select(i => new StoreRecord { Id = 70000 + i, UId = 7, Name = i == 150 ? Name : "物品" + i }));
        LocalDB.Close();
    }

    // One bit of the hero's name: 尔 (E5 B0 94) becomes 尕 (E5 B0 95), a document as valid as before.
    private static void FlipOneBitOfTheName(string file)
    {
        byte[] bytes = File.ReadAllBytes(file);
        byte[] name = System.Text.Encoding.UTF8.GetBytes(Name);
        int at = bytes.AsSpan().IndexOf(name);
        Assert.True(at > 0, "the name is in the file");
        bytes[at + name.Length - 1] ^= 1;
        File.WriteAllBytes(file, bytes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_changed_while_closed_is_reported_damaged_when_its_digest_says_so_and_judged_by_its_structure_without_one(bool digest)
    {
        WriteSave();
        Assert.Equal(SaveFileDigestState.Matches, SaveFileDigest.Check(DbFile));
        if (!digest) SaveFileDigest.Remove(DbFile); // as after a crash
        FlipOneBitOfTheName(DbFile);

        var report = SaveFileCheck.Check(DbFile);

        Assert.Equal(digest ? SaveFileState.Damaged : SaveFileState.Sound, report.State);
        Assert.Equal(digest, report.ChangedAtRest);
    }

    [Fact]
    public void A_clean_close_leaves_a_digest_and_no_log_even_when_the_log_held_unconfirmed_pages_and_opening_drops_the_digest()
    {
        WriteSave();
        // a transaction that never committed, as a clean start and quit can leave it
        var unconfirmed = new byte[8192];
        new Random(44).NextBytes(unconfirmed);
        unconfirmed[18] = 0;
        string log = SaveBackups.LogFileOf(DbFile);
        File.WriteAllBytes(log, unconfirmed);

        LocalDB.Init(DbFile);
        Assert.Equal(1, LocalDB.Select<User_Login>().Count());
        Assert.False(File.Exists(SaveFileDigest.PathOf(DbFile)), "an open file has no digest");
        LocalDB.Close();

        Assert.False(File.Exists(log));
        Assert.Equal(SaveFileDigestState.Matches, SaveFileDigest.Check(DbFile));
        Assert.Equal(SaveFileState.Sound, SaveFileCheck.Check(DbFile).State);
    }

    [Fact]
    public void A_folder_in_place_of_the_file_is_blocked_and_a_backup_restores_over_it_keeping_the_folder_aside()
    {
        WriteSave();
        LocalDB.Init(DbFile);
        string backup = LocalDB.WriteBackup();
        LocalDB.Close();
        File.Delete(DbFile);
        SaveFileDigest.Remove(DbFile);
        Directory.CreateDirectory(DbFile);
        File.WriteAllText(Path.Combine(DbFile, "里面的东西.txt"), "留着");

        var report = SaveFileCheck.Check(DbFile);
        Assert.Equal(SaveFileState.Blocked, report.State);
        Assert.Contains("却是一个文件夹：" + DbFile, report.Problem);

        string moved = SaveBackups.RestoreOver(backup, DbFile);
        Assert.True(File.Exists(Path.Combine(moved, "里面的东西.txt")));
        Assert.Equal(File.ReadAllBytes(backup), File.ReadAllBytes(DbFile));
        Assert.Equal(SaveFileState.Sound, SaveFileCheck.Check(DbFile).State);
    }
}

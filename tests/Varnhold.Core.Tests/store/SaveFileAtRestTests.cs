/*
 * Checks how the digest beside a closed save file and the file's own structure together decide
 * what SaveFileCheck reports. Most tests write a save, close the database so that a digest
 * appears, then alter the file, digest or log by hand before looking again. The structure decides
 * whether a file is sound or damaged, while the digest only adds whether it changed at rest.
 * Alterations have to happen while the database is closed, since opening it removes the digest.
 */
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>What a clean close leaves beside the file (its digest, no log), and what the next look makes of a file changed meanwhile.</summary>
[Collection("GlobalState")]
public class SaveFileAtRestTests : StoreTestBase
{
    private const string Name = "拉莉加尔";

    /// <summary>
    /// Only record 150 of the 300 carries the name, so a byte search finds the one to alter.
    /// Closing is part of the work: it writes the digest that the tests start from.
    /// </summary>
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
        // The name is 4 characters of 3 bytes, so this is the byte at offset 11 from its start.
        // The file keeps its length.
        bytes[at + name.Length - 1] ^= 1;
        File.WriteAllBytes(file, bytes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_changed_while_closed_is_judged_by_its_structure_and_its_digest_only_says_it_changed(bool digest)
    {
        WriteSave();
        Assert.Equal(SaveFileDigestState.Matches, SaveFileDigest.Check(DbFile));
        if (!digest) SaveFileDigest.Remove(DbFile); // as after a crash
        FlipOneBitOfTheName(DbFile);

        var report = SaveFileCheck.Check(DbFile);

        // the flip leaves a whole database: the digest cannot tell it from a damaged digest, so it condemns nothing
        Assert.Equal(SaveFileState.Sound, report.State);
        // Without a digest there is nothing to compare with, so the same flip goes unreported.
        Assert.Equal(digest, report.ChangedAtRest);
    }

    [Fact]
    public void A_file_damaged_while_closed_is_damaged_whatever_its_digest_says()
    {
        WriteSave();
        byte[] bytes = File.ReadAllBytes(DbFile);
        // Overwrites bytes 8192 to 16383. The fixed seed gives the same damage on every run.
        new Random(5).NextBytes(bytes.AsSpan(8192, 8192)); // the second page, where the collections are listed
        File.WriteAllBytes(DbFile, bytes);

        var report = SaveFileCheck.Check(DbFile);

        Assert.Equal(SaveFileState.Damaged, report.State);
        Assert.True(report.ChangedAtRest);
    }

    /// <summary>Ways the digest beside an intact file goes wrong while the game is closed.</summary>
    public static TheoryData<string, SaveFileDigestState> DigestDamages => new()
    {
        { "cut to 9 bytes", SaveFileDigestState.None },
        { "cut to 20 bytes", SaveFileDigestState.None },
        { "one hex digit changed", SaveFileDigestState.None },
        { "the length changed", SaveFileDigestState.None },
        { "its check changed", SaveFileDigestState.None },
        { "old form, one hex digit changed", SaveFileDigestState.Differs },
        { "old form, the length changed", SaveFileDigestState.Differs },
        { "an older copy's digest", SaveFileDigestState.Differs },
        { "garbage", SaveFileDigestState.None },
        { "empty", SaveFileDigestState.None },
        { "a second line", SaveFileDigestState.None },
    };

    /// <summary>
    /// Keeps the mark, hash and length, and drops the fourth field, the line's check of itself.
    /// </summary>
    private static string OldForm(string line) => string.Join(' ', line.Split(' ').Take(3));

    /// <summary>
    /// Index 5 is the first hash digit, just after "xxh3 ". A 0 becomes 1 and anything else becomes
    /// 0, so the digit always changes.
    /// </summary>
    private static string ChangeOneHexDigit(string line) => line[..5] + (line[5] == '0' ? '1' : '0') + line[6..];

    /// <summary>
    /// A line that fails its own check counts as no digest (None). The old form has no such check,
    /// so a damaged one can't be told from a changed file and gives Differs. The file is Sound in
    /// every case.
    /// </summary>
    [Theory]
    [MemberData(nameof(DigestDamages))]
    public void A_damaged_digest_never_condemns_an_intact_file(string how, SaveFileDigestState expected)
    {
        WriteSave();
        string digest = SaveFileDigest.PathOf(DbFile);
        string line = File.ReadAllText(digest).Trim();
        byte[] intact = File.ReadAllBytes(DbFile);
        switch (how)
        {
            // Leaves "xxh3 " and 4 of the 16 hash digits; the 20-byte cut below leaves 15.
            case "cut to 9 bytes": File.WriteAllBytes(digest, System.Text.Encoding.ASCII.GetBytes(line)[..9]); break;
            case "cut to 20 bytes": File.WriteAllBytes(digest, System.Text.Encoding.ASCII.GetBytes(line)[..20]); break;
            case "one hex digit changed": SaveFileDigest.Save(DbFile, ChangeOneHexDigit(line)); break;
            // The spaces confine the replacement to the length field, as the same digits might
            // also occur inside the hash.
            case "the length changed": SaveFileDigest.Save(DbFile, line.Replace(" " + intact.Length + " ", " " + (intact.Length + 8192) + " ")); break;
            case "its check changed": SaveFileDigest.Save(DbFile, line[..^1] + (line[^1] == '0' ? '1' : '0')); break;
            case "old form, one hex digit changed": SaveFileDigest.Save(DbFile, OldForm(ChangeOneHexDigit(line))); break;
            // The old form ends with the length, so the added 0 makes it ten times as large, 81920
            // turning into 819200.
            case "old form, the length changed": SaveFileDigest.Save(DbFile, OldForm(line) + "0"); break;
            case "an older copy's digest":
                // the digest of the session before: the file went on (a clean session) and the digest was put back
                string older = File.ReadAllText(digest);
                // Opening removes the digest, so the older one has to be read before this.
                LocalDB.Init(DbFile);
                LocalDB.Insert(new StoreRecord { Id = 90000, UId = 7, Name = "新的一局" });
                LocalDB.Close();
                // This session changed the file rightfully, so the final comparison needs its new
                // bytes.
                intact = File.ReadAllBytes(DbFile);
                File.WriteAllText(digest, older);
                break;
            case "garbage": File.WriteAllBytes(digest, new byte[] { 0xFF, 0x00, 0x78, 0x78, 0x68, 0x33, 0x20 }); break;
            case "empty": File.WriteAllBytes(digest, Array.Empty<byte>()); break;
            default: SaveFileDigest.Save(DbFile, line + "\n" + line); break;
        }

        var report = SaveFileCheck.Check(DbFile);

        Assert.Equal(expected, SaveFileDigest.Check(DbFile));
        Assert.Equal(SaveFileState.Sound, report.State);
        Assert.Equal(expected == SaveFileDigestState.Differs, report.ChangedAtRest);
        // Checking must only read: a wrong digest may not lead to any change in the file.
        Assert.Equal(intact, File.ReadAllBytes(DbFile));
    }

    [Fact]
    public void The_digest_line_carries_its_own_check_is_written_through_a_rename_and_digests_of_the_old_form_still_read()
    {
        WriteSave();
        string digest = SaveFileDigest.PathOf(DbFile);
        string line = File.ReadAllText(digest);
        // Fields are the 16-digit hash, the length without leading zeros and the 8-digit check,
        // ended by a single newline.
        Assert.Matches(@"^xxh3 [0-9a-f]{16} [1-9][0-9]* [0-9a-f]{8}\n$", line);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(DbFile), "*.tmp"));

        File.WriteAllText(digest, OldForm(line.Trim()) + "\n");
        Assert.Equal(SaveFileDigestState.Matches, SaveFileDigest.Check(DbFile));
        Assert.Equal(SaveFileState.Sound, SaveFileCheck.Check(DbFile).State);
    }

    [Fact]
    public void A_clean_close_leaves_a_digest_and_no_log_even_when_the_log_held_unconfirmed_pages_and_opening_drops_the_digest()
    {
        WriteSave();
        // a transaction that never committed, as a clean start and quit can leave it
        var unconfirmed = new byte[8192];
        new Random(44).NextBytes(unconfirmed);
        // Set after the random fill, which could leave any value at this index.
        unconfirmed[18] = 0;
        string log = SaveBackups.LogFileOf(DbFile);
        // Written while the database is closed, so that the next opening has to deal with it.
        File.WriteAllBytes(log, unconfirmed);

        LocalDB.Init(DbFile);
        Assert.Equal(1, LocalDB.Select<User_Login>().Count());
        // An open file can change at any moment, which would leave a kept digest out of date.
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
        // WriteBackup works on the open database, so it is reopened here and closed again before
        // its file is deleted.
        LocalDB.Init(DbFile);
        string backup = LocalDB.WriteBackup();
        LocalDB.Close();
        File.Delete(DbFile);
        SaveFileDigest.Remove(DbFile);
        // The path must be free of the file first, since a folder can't be created where a file
        // stands.
        Directory.CreateDirectory(DbFile);
        File.WriteAllText(Path.Combine(DbFile, "里面的东西.txt"), "留着");

        var report = SaveFileCheck.Check(DbFile);
        Assert.Equal(SaveFileState.Blocked, report.State);
        Assert.Contains("却是一个文件夹：" + DbFile, report.Problem);

        string moved = SaveBackups.RestoreOver(backup, DbFile);
        // RestoreOver returns where it moved what stood in the way, here the folder with its
        // contents.
        Assert.True(File.Exists(Path.Combine(moved, "里面的东西.txt")));
        Assert.Equal(File.ReadAllBytes(backup), File.ReadAllBytes(DbFile));
        Assert.Equal(SaveFileState.Sound, SaveFileCheck.Check(DbFile).State);
    }
}

using System.Diagnostics;
using Varnhold.Tests;
using Varnhold.CrashWriter;
using Varnhold.Server;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server.Tests;

/// <summary>
/// A writer in a child process moves money and items around one save, and is killed at random moments; after
/// each kill the file must be whole and the save's totals as they were.
/// </summary>
[Collection(AccountDatabase.Name)]
public class CrashTests : AccountTestBase
{
    private const int Kills = 5;
    private const long S = ChurnPlan.SaveId;
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    private static string WriterDll => Path.Combine(AppContext.BaseDirectory, "Varnhold.CrashWriter.dll");

    private void Seed()
    {
        LocalDB.Insert(new User_Login { Id = S, UTime_create = T0 });
        AddZhuJue(S);
        Users.GetHuoBiListAll(S);
        Assert.Equal("", Users.AddHuoBiValue(S, UserService.HuoBi_JinBi, ChurnPlan.StartGold, "测试"));
        Give(S, ChurnPlan.ItemName, ChurnPlan.StartItems);
    }

    /// <summary>Money in the purse and in mail, items in the bag and in mail, and the bag's cell count against its cells.</summary>
    private static (long Money, long Items, int CountedCells, int StoredCells, int Mails) Ledger()
    {
        var mails = YouJianModelService.Instance.GetYouJianModelListByUId(S);
        long money = LocalDB.Select<User.UserHuoBi>().Where(x => x.UId == S).ToList().Sum(x => (long)x.HuoBiValue)
            + mails.Sum(m => (long)m.YMoney);
        long items = Bag.GetGoodsListByGPosition(S, 0).Where(g => g.GName == ChurnPlan.ItemName).Sum(g => (long)g.GCount)
            + mails.SelectMany(m => m.YGoodsList ?? new List<Goods>()).Where(g => g?.GName == ChurnPlan.ItemName).Sum(g => (long)g.GCount);
        int stored = LocalDB.Select<Goods_Save>().Where(x => x.UId == S).ToList().Count(s => s.Goods != null && s.Goods.GPosition == 0);
        int counted = Bag.GetGoods_Save_CountByPosition(S, 0, false).TotCount;
        return (money, items, counted, stored, mails.Count);
    }

    private Process StartWriter(int seed, bool backups = false) => StartWriter(seed, backups ? ChurnPlan.BackupMode : null);

    private Process StartWriter(int seed, string mode)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(WriterDll);
        psi.ArgumentList.Add(Folder);
        psi.ArgumentList.Add(seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (mode != null) psi.ArgumentList.Add(mode);
        var p = Process.Start(psi)!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        return p;
    }

    // the writer's next line, read within the bound
    private static string NextLine(Process writer)
    {
        string line = Ended.Within(writer.StandardOutput.ReadLineAsync(), StartLimit, "the writer said nothing more");
        Assert.NotNull(line); // it stopped by itself
        return line;
    }

    private static void Kill(Process writer)
    {
        if (!writer.HasExited) writer.Kill(entireProcessTree: true);
        writer.WaitForExit();
    }

    /// <summary>
    /// Starts the writer and kills it once it said it finished a random number of moves (so the kill lands among its
    /// writes, however slow the machine); gives how many currency-log lines it said the save held after its last move.
    /// </summary>
    private int RunAndKillAfterMoves(Random rolls)
    {
        int moves = rolls.Next(5, 60);
        using var writer = StartWriter(rolls.Next());
        try
        {
            Assert.Equal(ChurnPlan.ReadyLine, NextLine(writer));
            string said = "";
            for (int move = 0; move < moves; move++) said = NextLine(writer);
            Assert.StartsWith(ChurnPlan.MovedWord + " ", said);
            return int.Parse(said[(ChurnPlan.MovedWord.Length + 1)..], System.Globalization.CultureInfo.InvariantCulture);
        }
        finally
        {
            Kill(writer);
        }
    }

    /// <summary>Starts the writer, lets it run a random while after it said it is ready, and kills it.</summary>
    private void RunAndKill(Random rolls, bool backups, int longest)
    {
        using var writer = StartWriter(rolls.Next(), backups);
        try
        {
            Assert.Equal(ChurnPlan.ReadyLine, NextLine(writer));
            Thread.Sleep(rolls.Next(30, longest)); // a random moment among the writes
            Assert.False(writer.HasExited, "the writer stopped by itself");
        }
        finally
        {
            Kill(writer);
        }
    }

    [Fact]
    public void A_writer_killed_at_random_moments_leaves_a_whole_file_and_every_coin_and_item_accounted_for()
    {
        Seed();
        var start = Ledger();
        Assert.Equal((ChurnPlan.StartGold, ChurnPlan.StartItems), (start.Money, start.Items));

        int seeded = LocalDB.CountOfSave<Com_Log_Get>(S);
        LocalDB.Close();

        var rolls = new Random(20261227);
        for (int kill = 0; kill < Kills; kill++)
        {
            int said = RunAndKillAfterMoves(rolls);

            Assert.Equal(SaveFileState.Sound, SaveFileCheck.Check(AppPaths.DatabasePath).State);
            LocalDB.Initialize(AppPaths.DatabaseFileName);
            var now = Ledger();
            int logged = LocalDB.CountOfSave<Com_Log_Get>(S);
            LocalDB.Close();
            Assert.Equal(start.Money, now.Money);
            Assert.Equal(start.Items, now.Items);
            Assert.Equal(now.StoredCells, now.CountedCells);
            // the writer moved money before it was killed, and every move it finished is in the file
            Assert.True(said > seeded, "the writer moved no money before it was killed");
            Assert.True(logged >= said, "a finished move was lost: " + logged + " currency-log lines, " + said + " said");
        }
    }

    [Fact]
    public void A_bit_turned_in_a_write_a_killed_writer_answered_is_found_at_the_next_start_and_the_file_left_as_it_was()
    {
        Seed();
        LocalDB.Close();
        var rolls = new Random(20261229);
        int turned = 0;
        for (int kill = 0; turned < 3; kill++)
        {
            Assert.True(kill < 12, "in " + kill + " kills the writer's log held a write it answered only " + turned + " times");
            RunAndKillAfterMoves(rolls);
            string db = AppPaths.DatabasePath;
            // the writer kept the sums of every write it answered
            var sums = SaveFilePageSums.Standing(db);
            Assert.NotNull(sums);
            // a kill just after the log was copied into the file leaves no write in the log to turn a bit in
            if (sums.LogPages == 0)
            {
                Assert.Equal(SaveFileState.Sound, SaveFileCheck.Check(db).State);
                continue;
            }
            turned++;

            // a copy of what the kill left, one bit turned in the page of the last answered write
            string dir = Path.Combine(Folder, "turned-" + turned);
            Directory.CreateDirectory(dir);
            string copy = Path.Combine(dir, AppPaths.DatabaseFileName);
            foreach (var (from, to) in new[] { (db, copy), (SaveBackups.LogFileOf(db), SaveBackups.LogFileOf(copy)), (SaveFilePageSums.PathOf(db), SaveFilePageSums.PathOf(copy)) })
                File.Copy(from, to);
            var log = File.ReadAllBytes(SaveBackups.LogFileOf(copy));
            log[(sums.LogPages - 1) * SaveFileLayout.PageSize + 4000] ^= 1;
            File.WriteAllBytes(SaveBackups.LogFileOf(copy), log);
            byte[] file = File.ReadAllBytes(copy);

            var report = SaveFileCheck.CheckForPlay(copy);

            Assert.Equal(SaveFileState.Damaged, report.State);
            Assert.Equal("日志第 " + sums.LogPages + " 页与提交时记下的校验值不符", report.Reason);
            Assert.Equal(file, File.ReadAllBytes(copy));
            Assert.Equal(log, File.ReadAllBytes(SaveBackups.LogFileOf(copy)));
            // and what the kill left itself reads whole, for the next round
            Assert.Equal(SaveFileState.Sound, SaveFileCheck.Check(db).State);
        }
    }

    [Fact]
    public void A_writer_killed_while_backing_up_leaves_whole_backups_and_a_clean_next_start()
    {
        Seed();
        var start = Ledger();
        LocalDB.Close();

        var rolls = new Random(20261228);
        for (int kill = 0; kill < 3; kill++)
        {
            RunAndKill(rolls, backups: true, longest: 900);

            // what the next start finds: a sound file, and backups that are each whole (a cut copy is no backup)
            Assert.Equal(SaveFileState.Sound, SaveFileCheck.Check(AppPaths.DatabasePath).State);
            var backups = SaveBackups.List(AppPaths.DatabasePath);
            Assert.NotEmpty(backups);
            int slots = SaveFileCheck.SaveSlots(AppPaths.DatabasePath);
            Assert.All(backups, b => Assert.Equal(SaveFileState.Sound, SaveFileCheck.Check(b).State));
            Assert.All(backups, b => Assert.Equal(slots, SaveFileCheck.SaveSlots(b)));

            // the next start opens, backs up and clears what the kill left half-written
            LocalDB.Initialize(AppPaths.DatabaseFileName);
            Assert.NotEqual("", LocalDB.WriteBackup());
            Assert.Equal("", LocalDB.LastBackupFailure);
            Assert.Empty(Directory.GetFiles(SaveBackups.Folder, "*.partial"));
            Assert.InRange(SaveBackups.List(AppPaths.DatabasePath).Count, 1, SaveBackups.Keep);
            var now = Ledger();
            LocalDB.Close();
            Assert.Equal(start.Money, now.Money);
            Assert.Equal(start.Items, now.Items);
        }
    }

    /// <summary>Breaks the type of the first data page holding <paramref name="text"/> in the closed file; gives the file as damaged.</summary>
    private static byte[] DamageAPageHolding(string text)
    {
        var needle = System.Text.Encoding.UTF8.GetBytes(text);
        var bytes = File.ReadAllBytes(AppPaths.DatabasePath);
        int page = SaveFileLayout.PageSize;
        while (bytes[page + SaveFileLayout.PageTypeAt] != SaveFileLayout.DataPage || bytes.AsSpan(page, SaveFileLayout.PageSize).IndexOf(needle) < 0)
            page += SaveFileLayout.PageSize;
        bytes[page + SaveFileLayout.PageTypeAt] = 0xEE; // a page type the database knows not
        File.WriteAllBytes(AppPaths.DatabasePath, bytes);
        return bytes;
    }

    [Fact]
    public void A_writer_killed_between_a_damaged_read_and_putting_its_mark_back_leaves_the_file_as_the_damage_left_it_for_the_next_start()
    {
        Seed();
        LocalDB.Close();
        var damaged = DamageAPageHolding(ChurnPlan.ItemName);
        // what the start-up screen tells of the damage when no read ever met it
        string untouched = Path.Combine(Folder, "untouched");
        Directory.CreateDirectory(untouched);
        File.WriteAllBytes(Path.Combine(untouched, AppPaths.DatabaseFileName), damaged);
        var told = SaveFileCheck.CheckForPlay(Path.Combine(untouched, AppPaths.DatabaseFileName));
        Assert.Equal(SaveFileState.Damaged, told.State);

        using (var writer = StartWriter(1, ChurnPlan.DamagedReadMode))
        {
            try
            {
                Assert.Equal(ChurnPlan.MarkedLine, NextLine(writer));
            }
            finally
            {
                Kill(writer);
            }
        }
        // killed in the moment the database's mark stood on the header
        Assert.NotEqual(damaged[SaveFileLayout.InvalidStateAt], File.ReadAllBytes(AppPaths.DatabasePath)[SaveFileLayout.InvalidStateAt]);

        // the next start finds the file byte for byte as the damage left it, and says what it would have said
        var report = SaveFileCheck.CheckForPlay(AppPaths.DatabasePath);
        Assert.Equal(damaged, File.ReadAllBytes(AppPaths.DatabasePath));
        Assert.Equal(told.State, report.State);
        Assert.Equal(told.Reason, report.Reason);
        Assert.False(File.Exists(LocalDB.MarkNoteOf(AppPaths.DatabasePath)));
    }
}

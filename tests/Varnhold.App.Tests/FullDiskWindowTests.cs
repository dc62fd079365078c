using System.Diagnostics;
using Varnhold.Store;

namespace Varnhold.App.Tests;

/// <summary>
/// Entering a save on a disk with no room left (a small memory disk filled to the brim): the player reads one plain
/// sentence, never the router's words or a developer's, and is left on a screen that works; the save is unharmed.
/// An older file whose mending at opening fills a nearly full disk is listed all the same, and the screen says the
/// disk is full.
/// </summary>
[Trait("Category", "Window")]
public class FullDiskWindowTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    private static bool Mount(string at, int megabytes)
    {
        Directory.CreateDirectory(at);
        using var mount = Process.Start(new ProcessStartInfo("mount", new[] { "-t", "tmpfs", "-o", "size=" + megabytes + "m", "tmpfs", at })
            { RedirectStandardError = true, RedirectStandardOutput = true })!;
        mount.WaitForExit();
        return mount.ExitCode == 0;
    }

    private static void Unmount(string at)
    {
        using var umount = Process.Start(new ProcessStartInfo("umount", new[] { "-l", at }) { RedirectStandardError = true })!;
        umount.WaitForExit();
    }

    // fills the disk holding the folder until a write is refused
    // a memory disk of that size mounted at the folder with the game's data folder copied onto it; null (and said)
    // where no disk can be mounted here
    private static string CopiedOntoDisk(string disk, int megabytes, string template)
    {
        if (!Mount(disk, megabytes))
        {
            Console.WriteLine("no memory disk can be mounted here: the full disk is not tried");
            return null;
        }
        try
        {
            string data = Path.Combine(disk, "data");
            Directory.CreateDirectory(data);
            foreach (string file in Directory.GetFiles(template)) File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
            return data;
        }
        catch
        {
            Unmount(disk);
            throw;
        }
    }

    private static void Fill(string folder)
    {
        using var fs = new FileStream(Path.Combine(folder, "filler.bin"), FileMode.Create, FileAccess.Write, FileShare.None, 1);
        var block = new byte[64 * 1024];
        try
        {
            while (true) fs.Write(block);
        }
        catch (IOException)
        {
        }
        var one = new byte[1];
        try
        {
            while (true) { fs.Write(one); fs.Flush(); }
        }
        catch (IOException)
        {
        }
    }

    [Fact]
    public void Entering_a_save_on_a_full_disk_says_one_plain_sentence_and_leaves_a_usable_screen()
    {
        using var run = WindowRoad.NewRun("full-disk");
        var (dir, template) = run;
        WindowRoad.CreateFirstSave(dir, template);
        WindowSaves.CreateCharacter(template);
        // a session played and quit cleanly before the disk filled: the save entered once, to its first trial
        string once = Path.Combine(dir, "once.txt");
        File.WriteAllLines(once, new[] { "tapin " + WindowRoad.ListRoot + " 进 入", "waittext 新兵试炼", "settle", "quit" });
        var (started, startOutput) = GameProcess.Run(template, Limit, "--script", once);
        Assert.True(started == 0, startOutput);
        string disk = Path.Combine(dir, "disk");
        if (CopiedOntoDisk(disk, 48, template) is not { } data) return;
        try
        {
            var before = WindowSaves.Documents(Path.Combine(data, "Varnhold3.db"));
            Fill(disk);
            string entered = Path.Combine(dir, "entered.txt"), after = Path.Combine(dir, "after.txt");
            string script = Path.Combine(dir, "steps.txt");
            File.WriteAllLines(script, new[]
            {
                "tapin " + WindowRoad.ListRoot + " 进 入",
                "waitany 进入存档失败|读取数据包失败|新兵试炼|接口调用异常|游戏内部出了错",
                "settle",
                "dump " + entered,
                // a stretch of play on the full disk, in which a refused refresh or timer would show its words
                "frames 200",
                "dump " + after,
            });
            var (code, output) = GameProcess.Run(data, Limit, "--script", script);
            GameProcess.KeepArtefacts(dir);
            File.WriteAllText(Path.Combine(dir, "output.txt"), output);
            Assert.True(code == 0, output);
            foreach (var dump in new[] { entered, after })
            {
                var labels = WindowSaves.Labels(dump);
                Assert.DoesNotContain(labels, l => l.Text.Contains("接口调用异常") || l.Text.Contains("游戏内部出了错") || l.Text.Contains("quyuName") || l.Text.Contains("创建区域对象失败"));
            }
            File.Delete(Path.Combine(disk, "filler.bin"));
            Assert.Equal(before, WindowSaves.Documents(Path.Combine(data, "Varnhold3.db")));
        }
        finally
        {
            Unmount(disk);
        }
    }

    // a free space of megabytes and a part of a page, as a real disk leaves it
    private static void FillLeaving(string folder, long left)
    {
        string filler = Path.Combine(folder, "filler.bin");
        Fill(folder);
        using var fs = new FileStream(filler, FileMode.Open, FileAccess.Write);
        fs.SetLength(Math.Max(0, fs.Length - left));
    }

    // the save's mails as an older build left them: without their order key, under the old order index
    private static void AsAnOlderFileHeldManyMails(long uId)
    {
        LocalDB.InsertBulk(Enumerable.Range(1, 3000).Select(i => new Varnhold.Core.Model.YouJianModel
        {
            Id = 900000 + i, UId = uId, UHeroName_from = "系统", YTitle = "第" + i + "封", YContent = new string('信', 1000),
            YGoodsList = new List<Varnhold.Core.Model.Goods>(),
        }));
        var order = StoreIndexes.MailInOrder;
        LocalDB.ExecuteAction(c =>
        {
            var col = c.GetCollection(order.Collection);
            col.DropIndex(order.Name);
            col.EnsureIndex("UIdOrder", order.KeyExpression, false);
            foreach (var doc in col.FindAll().ToList())
            {
                doc.Remove(order.KeptField);
                col.Update(doc);
            }
        });
    }

    [Theory]
    // room for a few writes, not for mending three thousand mails; the two leave the mending's last page of the log
    // written whole and in part, whichever the game's own files before it take
    [InlineData(4L << 20)]
    [InlineData((4L << 20) + 4096)]
    // room for the mending's log, not for the file to grow as it goes in (the screen listed no save and blamed the list)
    [InlineData((12L << 20) + 4096)]
    public void An_older_file_whose_mending_fills_a_nearly_full_disk_lists_its_save_and_says_the_disk_is_full(long left)
    {
        using var run = WindowRoad.NewRun("full-disk-mend");
        var (dir, template) = run;
        WindowRoad.CreateFirstSave(dir, template);
        WindowSaves.CreateCharacter(template, AsAnOlderFileHeldManyMails);
        string disk = Path.Combine(dir, "disk");
        if (CopiedOntoDisk(disk, 64, template) is not { } data) return;
        try
        {
            var before = WindowSaves.Documents(Path.Combine(data, "Varnhold3.db"));
            FillLeaving(disk, left);
            string listed = Path.Combine(dir, "listed.txt"), told = Path.Combine(dir, "told.txt"), script = Path.Combine(dir, "steps.txt");
            File.WriteAllLines(script, new[]
            {
                "waitany " + LocalDB.ReadyingDeferredMessage + "|读不出存档列表|存档文件无法打开",
                "settle",
                "dump " + listed,
                // the start-up backup refused for room is told after the readying's notice, not over it
                "waittext " + Varnhold.Client.Panel_Begin_Local.BackupFailedText,
                "dump " + told,
                "quit",
            });
            var (code, output) = GameProcess.Run(data, Limit, "--script", script);
            GameProcess.KeepArtefacts(dir);
            File.WriteAllText(Path.Combine(dir, "output.txt"), output);
            Assert.True(code == 0, output);
            // the save is listed and the readying's notice is read with no opening image over it; then the start-up
            // backup refused for room says the disk is full
            var labels = WindowSaves.Labels(listed);
            Assert.Contains(labels, l => l.Text.StartsWith("主角：凯尔", StringComparison.Ordinal));
            Assert.Contains(labels, l => l.Text.Contains(LocalDB.ReadyingDeferredMessage, StringComparison.Ordinal) && l.Text.Contains("磁盘空间不足", StringComparison.Ordinal));
            Assert.DoesNotContain(labels, l => l.Path.StartsWith(WindowRoad.Opening, StringComparison.Ordinal));
            Assert.Contains(WindowSaves.Labels(told), l => l.Text.Contains(Varnhold.Client.Panel_Begin_Local.BackupFailedText, StringComparison.Ordinal) && l.Text.Contains("磁盘空间不足", StringComparison.Ordinal));
            Assert.DoesNotContain(labels, l => l.Text.Contains("读不出存档列表") || l.Text.Contains("存档文件无法打开") || l.Text.Contains("另一进程"));
            Assert.DoesNotContain("being used by another process", output);
            File.Delete(Path.Combine(disk, "filler.bin"));
            Assert.Equal(before, WindowSaves.Documents(Path.Combine(data, "Varnhold3.db")));
        }
        finally
        {
            Unmount(disk);
        }
    }
}

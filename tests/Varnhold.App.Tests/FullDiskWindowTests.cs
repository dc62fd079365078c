using System.Diagnostics;
using Varnhold.Core.Store;

namespace Varnhold.App.Tests;

/// <summary>
/// Entering a save on a disk with no room left (a small memory disk filled to the brim): the player reads one plain
/// sentence, never the router's words or a developer's, and is left on a screen that works; the save is unharmed.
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
        var (dir, template) = WindowRoad.NewRun("full-disk");
        WindowRoad.CreateFirstSave(dir, template);
        WindowSaves.CreateCharacter(template);
        // a session played and quit cleanly before the disk filled: the save entered once, to its first trial
        string once = Path.Combine(dir, "once.txt");
        File.WriteAllLines(once, new[] { "tapin " + WindowRoad.ListRoot + " 进 入", "waittext 新兵试炼", "settle", "quit" });
        var (started, startOutput) = GameProcess.Run(template, Limit, "--script", once);
        Assert.True(started == 0, startOutput);
        string disk = Path.Combine(dir, "disk");
        if (!Mount(disk, 48))
        {
            Console.WriteLine("no memory disk can be mounted here: the full disk is not tried");
            return;
        }
        try
        {
            string data = Path.Combine(disk, "data");
            Directory.CreateDirectory(data);
            foreach (string file in Directory.GetFiles(template)) File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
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
}

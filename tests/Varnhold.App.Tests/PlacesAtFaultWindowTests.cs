/*
 * Starts the real game on a prepared save after file modes have been taken away from its data
 * folder or its backups folder, and checks what the player is told. Each test builds the save with
 * Save, strips the mode, and has Run play a script of waits, taps and label dumps. The mode is
 * given back in a finally block before anything on disk is read again. The assertions then read
 * the dumps through Shown and compare the files with their state before the run.
 */
using Varnhold.Core.Model;
using Varnhold.Store;

namespace Varnhold.App.Tests;

/// <summary>
/// A data folder or backups folder the game may not write or read, with the game bound by permissions as a player's
/// game is: the start names the place at fault, in the player's words, before the first write.
/// </summary>
[Trait("Category", "Window")]
[System.Runtime.Versioning.SupportedOSPlatform("linux")] // file modes make the unreadable places
public class PlacesAtFaultWindowTests
{
    private const string Notice = "Canvas/Panel_Begin_Local/Canvas/Image_content/Image_notice";
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);

    /// <summary>A closed save with one slot in the run's data folder, as a clean quit leaves it (its digest, and the lock file of the run).</summary>
    private static (string Dir, string Data, string Db) Save(WindowRun run)
    {
        // The lock file is made while the folder can still be written: once it is read-only an
        // existing file can be opened there, but a new one cannot be created.
        WindowSaves.WithDatabase(run.Data, () => LocalDB.Insert(new User_Login { Id = 4242, USheBeiNo = "0123456789ABCDEF", UTime_create = new DateTime(2026, 12, 1, 12, 0, 0) }));
        File.WriteAllText(Path.Combine(run.Data, Varnhold.Core.DataFolderLock.LockFileName), "");
        return (run.Dir, run.Data, run.Db);
    }

    private static string Run(string dir, string data, string[] steps)
    {
        // The script, like the dumps, goes into dir and not into data, whose mode the tests take
        // away.
        string script = Path.Combine(dir, "steps.txt");
        File.WriteAllLines(script, steps);
        var (code, output) = GameProcess.Run(data, null, Limit, asPlayer: true, "--script", script);
        // Artefacts are kept before the exit code is checked, so a failed run leaves them too.
        GameProcess.KeepArtefacts(dir);
        Assert.True(code == 0, output);
        return output;
    }

    /// <summary>
    /// Joins the text of each label whose path starts with the given one; a dump writes a line
    /// break as a backslash and an n, which is turned back so that an expected text can span lines.
    /// </summary>
    private static string Shown(string dump, string path) =>
        string.Join("\n", WindowSaves.Labels(dump).Where(l => l.Path.StartsWith(path)).Select(l => l.Text.Replace("\\n", "\n")));

    /// <summary>
    /// Mode 555: the folder can be listed and entered, but no entry in it can be created, renamed
    /// or deleted.
    /// </summary>
    private const UnixFileMode ReadOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.GroupRead
        | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    [Theory]
    [InlineData("after a clean quit")]
    [InlineData("after a crash")]
    public void A_read_only_data_folder_is_named_before_the_first_write_and_the_list_stays_closed(string when)
    {
        using var run = WindowRoad.NewRun("read-only-folder-" + when.Split(' ')[^1]);
        var (dir, data, db) = Save(run);
        // A missing digest is all that tells the crash case from the clean quit here.
        if (when == "after a crash") SaveFileDigest.Remove(db);
        byte[] before = File.ReadAllBytes(db);
        string dump = Path.Combine(dir, "notice.txt");
        File.SetUnixFileMode(data, ReadOnlyFolder);
        try
        {
            Run(dir, data, new[] { "waittext 存档文件无法使用", "settle", "dump " + dump });
        }
        finally
        {
            // Write permission comes back even when the run fails, as the folder's files could not
            // be deleted without it.
            File.SetUnixFileMode(data, ReadOnlyFolder | UnixFileMode.UserWrite);
        }

        string notice = Shown(dump, Notice + "/comText");
        Assert.Contains("没有写入权限：" + data + "\n这个文件夹是只读的", notice);
        // The folder is to blame, so the notice must name neither the digest nor a read-only file.
        Assert.DoesNotContain(".digest", notice);
        Assert.DoesNotContain("这个文件是只读的", notice);
        Assert.Contains("重新检查", WindowSaves.Labels(dump).Select(l => l.Text));
        Assert.DoesNotContain(WindowSaves.Labels(dump), l => l.Path.EndsWith("one_localcundang_prefab/comText"));
        Assert.Equal(before, File.ReadAllBytes(db));
        // The digest is still there after a clean quit, and none was written after a crash.
        Assert.Equal(when == "after a clean quit", File.Exists(SaveFileDigest.PathOf(db)));
    }

    [Fact]
    public void An_unreadable_backups_folder_is_named_as_unreadable_and_the_list_stays_usable()
    {
        using var run = WindowRoad.NewRun("unreadable-backups");
        var (dir, data, _) = Save(run);
        string backups = Directory.CreateDirectory(Path.Combine(data, SaveBackups.FolderName)).FullName;
        string dump = Path.Combine(dir, "toast.txt"), panel = Path.Combine(dir, "panel.txt");
        File.SetUnixFileMode(backups, UnixFileMode.None);
        try
        {
            Run(dir, data, new[]
            {
                // the toast, dumped while it shows
                "waittext 存档备份失败",
                "dump " + dump,
                "tap Canvas/Panel_Begin_Local/Canvas/Image_content/Image_bar/comButton_backups",
                "waittext 读取存档备份失败",
                "dump " + panel,
            });
        }
        finally
        {
            File.SetUnixFileMode(backups, ReadOnlyFolder | UnixFileMode.UserWrite);
        }

        // The start's toast and the backups panel's toast use the same label path, so each is
        // dumped while it shows and both must give the same reason.
        foreach (string seen in new[] { Shown(dump, "Canvas/Image_Waring"), Shown(panel, "Canvas/Image_Waring") })
        {
            Assert.Contains("没有读取权限：" + backups, seen);
            Assert.DoesNotContain("却是一个文件夹", seen);
        }
        Assert.Contains(WindowSaves.Labels(dump), l => l.Path.EndsWith("one_localcundang_prefab/comText") && l.Text.Contains("还没创建角色"));
    }
}

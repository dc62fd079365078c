/*
 * Fills a run folder with a database, a backup, settings and a script, disposes the run and checks
 * that the folder is gone.
 */
using Varnhold.Core.Model;
using Varnhold.Store;

namespace Varnhold.App.Tests;

/// <summary>A window road's run folder is deleted when the road is done, with what was written in it.</summary>
public class WindowRunTests
{
    [Fact]
    public void A_disposed_run_leaves_no_folder_behind_after_its_database_was_opened_closed_and_backed_up()
    {
        // Declared outside the using block because the path is still needed once run is out of
        // scope.
        string dir;
        using (var run = WindowRoad.NewRun("run-cleanup"))
        {
            dir = run.Dir;
            WindowSaves.WithDatabase(run.Data, () => LocalDB.Insert(new User_Login { Id = 4242, UTime_create = new DateTime(2026, 12, 1, 12, 0, 0) }));
            // Copies the database file, so it has to follow WithDatabase, which has closed the
            // database by then.
            WindowSaves.Backup(run.Data, new DateTime(2026, 12, 1, 12, 0, 0));
            WindowRoad.SetTarnMode(run.Data);
            File.WriteAllLines(Path.Combine(run.Dir, "steps.txt"), new[] { "quit" });
            Assert.True(File.Exists(run.Db));
            Assert.NotEmpty(Directory.GetFiles(Path.Combine(run.Data, SaveBackups.FolderName)));
        }

        Assert.False(Directory.Exists(dir), "the run left its folder behind: " + dir);
    }
}

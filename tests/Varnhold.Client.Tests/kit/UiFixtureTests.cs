/*
 * Fills a fixture's data folder with a database, a stored key and a saved object, then checks that
 * disposing the fixture removes the folder.
 */
using Varnhold.Engine;

namespace Varnhold.Client.Tests;

/// <summary>The headless fixture of the kit's tests cleans up after itself.</summary>
[Collection(ClientDatabase.Name)]
public class UiFixtureTests
{
    [Fact]
    public void A_disposed_fixture_leaves_no_data_folder_behind_after_a_database_settings_and_a_save_folder_were_written_in_it()
    {
        string dir;
        using (var ui = new UiFixture())
        {
            dir = ui.DataDir;
            Assert.True(Directory.Exists(dir));
            LocalDB.Initialize(AppPaths.DatabaseFileName);
            LocalDB.Insert(new User_Login { Id = 7, UTime_create = GameClock.Now });
            KeyValueStore.SetString("UiFixtureTests", "1");
            MyTool.SaveObjAsJson(new List<int> { 1 }, "kept", "7");
            ui.Frames(2);
            // Closed before the fixture is disposed, so no open database file stands in the way of
            // the delete.
            LocalDB.Close();
            // Files and subfolders must both exist here, or the last assertion would prove only
            // that an empty folder goes.
            Assert.NotEmpty(Directory.GetFiles(dir));
            Assert.NotEmpty(Directory.GetDirectories(dir));
        }

        Assert.False(Directory.Exists(dir), "the fixture left its data folder behind: " + dir);
    }
}

/*
 * Checks that a look at the save file started by EarlyLook.Begin is the one CheckSaveFile reports,
 * for a good file and for a damaged one. The store must be closed before the look begins, and
 * Dispose frees the data folder before the fixture goes.
 */
using Varnhold.App;
using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.Client.Tests;

/// <summary>The look at the save file begun as the process starts, taken by the start-up services when they ask.</summary>
[Collection(ClientDatabase.Name)]
public class EarlyLookTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose()
    {
        // The first test claims the data folder, so the lock is released here before the fixture
        // is disposed.
        DataFolderLock.Release();
        _ui.Dispose();
    }

    [Fact]
    public void The_save_list_takes_the_early_look_of_its_file_once_and_then_looks_itself()
    {
        LocalDB.Initialize();
        LocalDB.Insert(new User_Login { Id = 5 });
        LocalDB.Close();

        EarlyLook.Begin();
        var report = new LocalBeginServices(null).CheckSaveFile();
        Assert.Equal(SaveFileState.Sound, report.State);
        Assert.Equal(1, report.SaveSlots);
        // CheckSaveFile has used up the look, so a second take of the same path gets null.
        Assert.Null(EarlyLook.Take(AppPaths.DatabasePath));
        Assert.True(new LocalBeginServices(null).ClaimDataFolder(out _));
    }

    [Fact]
    public void A_damaged_file_found_early_is_reported_damaged()
    {
        File.WriteAllBytes(AppPaths.DatabasePath, new byte[8192 * 2]);
        EarlyLook.Begin();
        Assert.True(new LocalBeginServices(null).CheckSaveFile().IsDamaged);
        Assert.Null(EarlyLook.Take(Path.Combine(AppPaths.DataDirectory, "other.db")));
    }
}

/*
 * Checks that DataFolderLock lets one holder at a time use the data folder, says why it refuses,
 * and frees the folder even when closing the lock file fails. Each test points AppPaths at a
 * folder of its own; the lock, its file opener and the data directory are static, so Dispose puts
 * them back.
 */
using Varnhold.Tests;

namespace Varnhold.Core.Tests;

[Collection("GlobalState")]
public class DataFolderLockTests : IDisposable
{
    private readonly string _folder = TempFolder.NewPath("lock");
    private readonly string _oldDataDirectory = AppPaths.DataDirectoryOverride;
    /// <summary>
    /// Field initialisers run before the constructor's body, so this and the old directory are
    /// saved before anything is changed.
    /// </summary>
    private readonly Func<string, FileStream> _open = DataFolderLock.OpenLockFile;

    public DataFolderLockTests() => AppPaths.SetDataDirectory(_folder);

    public void Dispose()
    {
        DataFolderLock.OpenLockFile = _open;
        // Comes before the folder is deleted, since on Windows a file still held open would block
        // the delete.
        DataFolderLock.Release();
        AppPaths.SetDataDirectory(_oldDataDirectory);
        TempFolder.Delete(_folder);
    }

    [Fact]
    public void A_folder_another_holder_has_locked_is_refused_with_the_folder_named_and_taken_once_it_is_free()
    {
        Directory.CreateDirectory(_folder);
        // another copy of the game holds the lock file exactly as the game does
        var other = new FileStream(Path.Combine(_folder, DataFolderLock.LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

        Assert.False(DataFolderLock.TryAcquire(out string error));
        Assert.Contains("游戏已经在运行", error);
        Assert.Contains(AppPaths.DataDirectory, error);
        Assert.False(DataFolderLock.IsHeld);

        // Closing the other stream is all it takes to free the folder; the lock file left on disk
        // does not count as a lock.
        other.Dispose();
        Assert.True(DataFolderLock.TryAcquire(out error));
        Assert.Equal("", error);
        Assert.True(DataFolderLock.IsHeld);
        // Asking again while already holding the lock succeeds instead of colliding with its own
        // file.
        Assert.True(DataFolderLock.TryAcquire(out _));
        // Even an opener willing to share is turned away, because the held stream shares nothing.
        Assert.Throws<IOException>(() => new FileStream(Path.Combine(_folder, DataFolderLock.LockFileName), FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite));
    }

    /// <summary>A lock file on a disk that has filled since the game started: closing it fails as a full disk fails.</summary>
    private sealed class FullDiskLockFile(string path) : FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1)
    {
        protected override void Dispose(bool disposing)
        {
            // The handle is closed first and the error thrown after, so the file is free although
            // the close reports failure.
            base.Dispose(disposing);
            if (disposing) throw new IOException("No space left on device : '" + Name + "'", 28);
        }
    }

    [Fact]
    public void Giving_the_lock_back_on_a_full_disk_never_throws_and_frees_the_folder()
    {
        DataFolderLock.OpenLockFile = path => new FullDiskLockFile(path);
        Assert.True(DataFolderLock.TryAcquire(out _));

        DataFolderLock.Release(); // as the game quits
        Assert.False(DataFolderLock.IsHeld);
        // Opening with no sharing would throw if the released stream still held the file.
        using var next = new FileStream(Path.Combine(_folder, DataFolderLock.LockFileName), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
    }
}

/*
 * Feeds file-system failures to the store and checks both the text that comes out and the data
 * left behind. Fault builds one exception per named case; the theory describes it directly, then
 * throws the same object inside a transaction, so the two texts can be compared exactly. The other
 * two tests put a plain file where a folder belongs, for the backups and for the data directory,
 * and read the message each operation leaves.
 */
using Varnhold.Core.Model;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>The file faults a player can meet, as the store answers them: the cause in the game's words, where, and never the runtime's English.</summary>
[Collection("GlobalState")]
public class FileFaultWordingTests : StoreTestBase
{
    /// <summary>
    /// The comparison is case-sensitive and covers the whole answer, so a test folder whose path
    /// held one of these words would fail it too.
    /// </summary>
    private static readonly string[] RuntimeEnglish = { "denied", "No space", "exists", "Could not", "Access", "device", "Permission" };

    /// <summary>Each fault as the runtime raises it: made for real where this machine allows, else in the runtime's own shape.</summary>
    private Exception Fault(string kind)
    {
        string file = Path.Combine(Folder, "存档附件.json");
        // The file must exist before the switch: creating a directory at its path is what fails in
        // the "path is a file" case.
        File.WriteAllText(file, "{}");
        switch (kind)
        {
            case "no space":
                // Linux's /dev/full refuses writes for lack of space; where it is absent, the
                // exception is built by hand.
                if (!File.Exists("/dev/full")) return new IOException("No space left on device : '" + file + "'", 28);
                return Assert.ThrowsAny<IOException>(() =>
                {
                    // A buffer size of 1 turns buffering off, so the write reaches the device at
                    // once.
                    using var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, 1);
                    full.Write(new byte[64]);
                    full.Flush();
                });
            case "no permission":
                return new UnauthorizedAccessException("Access to the path '" + file + "' is denied.", new IOException("Permission denied", 13));
            case "path is a file":
                return Assert.ThrowsAny<IOException>(() => Directory.CreateDirectory(file));
            default: // a read-only folder: a new file in it is refused
                string folder = Directory.CreateDirectory(Path.Combine(Folder, "只读")).FullName;
                // Differs from "no permission" in its path alone: the folder exists but the file
                // does not, while there the file exists.
                return new UnauthorizedAccessException("Access to the path '" + Path.Combine(folder, "新文件.db") + "' is denied.", new IOException("Permission denied", 13));
        }
    }

    [Theory]
    [InlineData("no space", "磁盘空间不足")]
    [InlineData("no permission", "没有写入权限：")]
    [InlineData("path is a file", "这里应是文件夹，却是一个文件：")]
    [InlineData("read-only folder", "这个文件夹是只读的")]
    public void A_file_fault_reaches_the_player_in_the_game_s_words_naming_the_cause_and_saying_the_action_failed(string kind, string cause)
    {
        var fault = Fault(kind);

        string described = FileFaults.Describe(fault);
        string answered = LocalDB.RunInTransaction(() =>
        {
            // Written before the throw so that there is something to undo; the lookup below must
            // find nothing.
            LocalDB.Insert(new User_Login { Id = 5 });
            throw fault;
        });

        Assert.Contains(cause, described);
        Assert.Contains("再试", described); // what to do
        Assert.Equal(StoreErrors.NotSavedMessage + described, answered);
        Assert.Null(LocalDB.FindById<User_Login>(5));
        foreach (string english in RuntimeEnglish) Assert.DoesNotContain(english, answered);
    }

    [Fact]
    public void A_file_where_the_backups_folder_belongs_stops_the_backup_with_what_to_do()
    {
        LocalDB.Insert(new User_Login { Id = 5 });
        File.WriteAllText(SaveBackups.Folder, "不是文件夹");

        // The answer is empty although the backup failed, so the return value alone does not
        // reveal it.
        Assert.Equal("", LocalDB.WriteBackup());

        Assert.Contains("是一个文件：" + SaveBackups.Folder, LocalDB.LastBackupFailure);
        Assert.Contains("移走或改名", LocalDB.LastBackupFailure);
    }
    [Fact]
    public void A_file_where_the_data_folder_belongs_is_not_taken_for_a_game_already_running()
    {
        string notAFolder = Path.Combine(Folder, "数据");
        File.WriteAllText(notAFolder, "不是文件夹");
        AppPaths.SetDataDirectory(notAFolder);
        try
        {
            // False does not say why the lock was refused, so the message has to tell the cases
            // apart.
            Assert.False(DataFolderLock.TryAcquire(out string error));
            Assert.DoesNotContain("游戏已经在运行", error);
            Assert.Contains("这里应是文件夹，却是一个文件：" + notAFolder, error);
        }
        finally
        {
            // The data directory is shared state, so it is put back even when an assertion fails.
            AppPaths.SetDataDirectory(Folder);
        }
    }
}

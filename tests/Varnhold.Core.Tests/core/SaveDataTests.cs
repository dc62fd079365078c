/*
 * Checks how MyTool stores objects as JSON below the data folder, in a subfolder named after
 * SaveContext.CurrentUId, and how KeyValueStore keeps device settings in a file of its own. The
 * tests work on real files in the folder supplied by GlobalStateScope, and use LogCapture to see
 * failures that the save, read and delete helpers log instead of throwing. A large part covers the
 * guards that keep names and paths from reaching outside the save or wiping the data folder
 * itself.
 */
namespace Varnhold.Core.Tests.Core;

[Collection("GlobalState")]
public class SaveDataTests : IDisposable
{
    private readonly GlobalStateScope _scope = new();
    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// Next exists so that a test can build a note that points to itself, which cannot be written
    /// as JSON.
    /// </summary>
    public class Note
    {
        public long Id { get; set; }
        public string Text { get; set; }
        public Note Next { get; set; }
    }

    private string PathOf(params string[] parts) => Path.Combine(new[] { _scope.DataDir }.Concat(parts).ToArray());

    /// <summary>
    /// The path is data folder, then save id, then the optional subfolder, then key plus .json. Id
    /// 0 is an ordinary folder name here, not a missing save.
    /// </summary>
    [Theory]
    [InlineData(0L, null, "0/currLogList.json")]
    [InlineData(123L, null, "123/currLogList.json")]
    [InlineData(123L, "firedonghua", "123/firedonghua/currLogList.json")]
    public void Files_live_in_the_current_saves_folder(long uId, string sub, string expected)
    {
        SaveContext.CurrentUId = uId;
        var list = new List<string> { "第一条", "second" };

        MyTool.SaveObjAsJson(list, "currLogList", sub);

        string file = PathOf(expected.Split('/'));
        byte[] bytes = File.ReadAllBytes(file);
        // Files start with the UTF-8 byte order mark, so a change of encoding in the writer shows
        // up here even though reading back would still work.
        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF }, bytes.Take(3));
        Assert.Equal(list, MyTool.GetObjFromSaveData<List<string>>("currLogList", sub));
        // No temporary file may stay behind next to the finished one.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(file), "*.tmp"));

        MyTool.DelObjFromSaveData("currLogList", sub);
        Assert.False(File.Exists(file));
    }

    [Fact]
    public void Reading_a_missing_key_warns_and_leaves_the_folder()
    {
        SaveContext.CurrentUId = 9;
        using var log = new LogCapture();

        Assert.Null(MyTool.GetObjFromSaveData<Note>("nothing", "quyu_positionmodel"));
        Assert.True(log.Has(LogLevel.Warning, "存档文件不存在，路径：" + PathOf("9", "quyu_positionmodel", "nothing.json")));
        // The read itself creates the missing subfolder, although it finds no file and returns
        // null.
        Assert.True(Directory.Exists(PathOf("9", "quyu_positionmodel")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   \r\n ")]
    [InlineData("{坏了")]
    public void Empty_or_damaged_file_reads_as_null(string content)
    {
        // CurrentUId is not set in this test, and the save folder is then 0.
        Directory.CreateDirectory(PathOf("0"));
        File.WriteAllText(PathOf("0", "bad.json"), content);
        using var log = new LogCapture();

        Assert.Null(MyTool.GetObjFromSaveData<Note>("bad", null));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error);
        // Blank content has its own message; broken JSON must only log some error, as its text
        // depends on the parser.
        if (string.IsNullOrWhiteSpace(content))
            Assert.True(log.Has(LogLevel.Error, "文件内容为空，路径：" + PathOf("0", "bad.json")));
    }

    [Fact]
    public void Unwritable_value_keeps_the_good_file_and_does_not_claim_success()
    {
        // A good file has to exist first, as the point is that a failed save leaves it untouched.
        MyTool.SaveObjAsJson(new Note { Id = 1, Text = "好的" }, "note", null);
        var cyclic = new Note { Id = 2 };
        cyclic.Next = cyclic;
        using var log = new LogCapture();

        MyTool.SaveObjAsJson(cyclic, "note", null);

        Assert.Equal("好的", MyTool.GetObjFromSaveData<Note>("note", null).Text);
        Assert.False(log.Has(LogLevel.Info, "对象已成功保存为JSON"));
        // The failure shows only in the log: SaveObjAsJson does not throw, so a caller cannot tell
        // from the call itself that nothing was written.
        Assert.True(log.Has(LogLevel.Error, "保存JSON失败"));
    }

    /// <summary>
    /// The first six cases vary the key and the last four the folder. Both must be a single plain
    /// name: separators of either kind, parent references, rooted paths and missing keys are
    /// refused. A null folder is allowed, which is why it accompanies the bad keys.
    /// </summary>
    [Theory]
    [InlineData("../escape", null)]
    [InlineData("..", null)]
    [InlineData("a/b", null)]
    [InlineData("a\\b", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    [InlineData("ok", "..")]
    [InlineData("ok", "../..")]
    [InlineData("ok", "sub/inner")]
    [InlineData("ok", "/tmp")]
    public void Keys_and_folders_that_would_leave_the_save_are_refused(string key, string sub)
    {
        using var log = new LogCapture();

        MyTool.SaveObjAsJson(new Note { Text = "x" }, key, sub);
        Assert.Null(MyTool.GetObjFromSaveData<Note>(key, sub));
        MyTool.DelObjFromSaveData(key, sub);

        // One error each from saving, reading and deleting; all three check the names before
        // touching the disk.
        Assert.Equal(3, log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.StartsWith("存档文件名或目录名不合法")));
        Assert.Empty(Directory.EnumerateFiles(_scope.DataDir, "*.json", SearchOption.AllDirectories));
        string parent = Path.GetDirectoryName(_scope.DataDir);
        // The names ok and escape are what the ".." folder and "../escape" key would have produced
        // one or two levels up.
        Assert.False(File.Exists(Path.Combine(parent, "ok.json")));
        Assert.False(File.Exists(Path.Combine(parent, "escape.json")));
    }

    [Fact]
    public void Clearing_a_folder_only_works_inside_the_data_folder()
    {
        string save = PathOf("55");
        Directory.CreateDirectory(Path.Combine(save, "firedonghua"));
        File.WriteAllText(Path.Combine(save, "firedonghua", "1.json"), "{}");
        File.WriteAllText(Path.Combine(save, "a.json"), "{}");
        string outside = Path.Combine(_scope.Outside, "keep");
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Combine(outside, "precious.txt"), "x");
        // A database file directly in the data folder shows whether clearing that folder was
        // really refused.
        File.WriteAllText(PathOf(AppPaths.DatabaseFileName), "db");
        using var log = new LogCapture();

        MyTool.ClearDirectoryByPath(save);
        MyTool.ClearDirectoryByPath(outside);
        MyTool.ClearDirectoryByPath(_scope.DataDir);
        // Going up twice from 55 resolves to the parent of the data folder, so the path must be
        // normalised before it is compared; a plain prefix check would accept it.
        MyTool.ClearDirectoryByPath(PathOf("55", "..", ".."));
        // A folder that does not exist but lies inside the data folder is no error.
        MyTool.ClearDirectoryByPath(PathOf("never-made"));

        Assert.False(Directory.Exists(save));
        Assert.True(File.Exists(Path.Combine(outside, "precious.txt")));
        Assert.True(File.Exists(PathOf(AppPaths.DatabaseFileName)));
        // The three errors belong to the outside folder, the data folder itself and the path that
        // climbs out.
        Assert.Equal(3, log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.StartsWith("清空当前存档时产生了错误：")));
    }

    /// <summary>
    /// Unlike ClearDirectoryByPath, which removes the folder and logs a refusal,
    /// DeleteDirectoryContents keeps the emptied folder and throws, so its callers must be ready
    /// for exceptions.
    /// </summary>
    [Fact]
    public void Deleting_contents_keeps_the_folder_and_raises_on_refusal()
    {
        string save = PathOf("77");
        Directory.CreateDirectory(Path.Combine(save, "sub"));
        File.WriteAllText(Path.Combine(save, "sub", "x.json"), "{}");
        File.WriteAllText(Path.Combine(save, "y.json"), "{}");

        MyTool.DeleteDirectoryContents(save);

        Assert.True(Directory.Exists(save));
        Assert.Empty(Directory.EnumerateFileSystemEntries(save));
        Assert.Throws<DirectoryNotFoundException>(() => MyTool.DeleteDirectoryContents(PathOf("missing")));
        Assert.Throws<UnauthorizedAccessException>(() => MyTool.DeleteDirectoryContents(Path.GetTempPath()));
        // The data folder itself is refused too; only folders below it may be emptied.
        Assert.Throws<UnauthorizedAccessException>(() => MyTool.DeleteDirectoryContents(_scope.DataDir));
    }

    [Fact]
    public void Key_value_store_keeps_device_values_in_its_own_file()
    {
        Assert.Equal("", MyTool.GetStringValue("是否是Tarn模式"));

        MyTool.SaveStringValue("是否是Tarn模式", "是");
        KeyValueStore.SetInt("音量", 7);
        KeyValueStore.SetFloat("速度", 1.25f);
        // Reloading before the reads makes them check what reached the file, not values still held
        // in memory.
        KeyValueStore.Reload();

        Assert.True(File.Exists(PathOf(KeyValueStore.FileName)));
        Assert.Equal("是", MyTool.GetStringValue("是否是Tarn模式"));
        Assert.Equal(7, KeyValueStore.GetInt("音量"));
        Assert.Equal(1.25f, KeyValueStore.GetFloat("速度"));
        // An absent key gives the caller's default.
        Assert.Equal(3, KeyValueStore.GetInt("缺", 3));

        KeyValueStore.DeleteKey("是否是Tarn模式");
        KeyValueStore.Reload();
        Assert.False(KeyValueStore.HasKey("是否是Tarn模式"));
    }

    [Fact]
    public void Damaged_settings_file_reads_as_empty()
    {
        File.WriteAllText(PathOf(KeyValueStore.FileName), "not json");
        // The store has to be reloaded after the file is written behind its back, or it could go
        // on using what it had already read.
        KeyValueStore.Reload();
        using var log = new LogCapture();

        Assert.Equal("", MyTool.GetStringValue("x"));
        Assert.True(log.Has(LogLevel.Error, "读取设置失败"));
        // The unreadable text is kept under the .bad name, so the next save cannot destroy the
        // only copy.
        Assert.Equal("not json", File.ReadAllText(PathOf(KeyValueStore.FileName + ".bad")));

        // After the damage the store must still be writable, and the new file readable.
        MyTool.SaveStringValue("x", "1");
        KeyValueStore.Reload();
        Assert.Equal("1", MyTool.GetStringValue("x"));
    }
}

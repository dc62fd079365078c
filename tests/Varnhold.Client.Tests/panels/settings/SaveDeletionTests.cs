/*
 * Checks what the start-up services list and delete, using a database and save folders built for
 * two saves, 601 and 602. The constructor gives each save a slot, a main character, an area
 * setting, login state and an error-log file, then leaves no save current. Tests add stray records
 * or delete a save, and read the result back through the same services, the state manager and the
 * disk.
 */
using Varnhold.App;
using Varnhold.Client;
using Varnhold.Server;

namespace Varnhold.Client.Tests.Settings;

/// <summary>The deletion the settings panel asks of the start-up services, over a real database of two saves.</summary>
[Collection(ClientDatabase.Name)]
public class SaveDeletionTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly LocalBeginServices _services = new(null);

    public SaveDeletionTests()
    {
        LocalDB.Initialize(AppPaths.DatabaseFileName);
        foreach (long uId in new long[] { 602, 601 })
        {
            LocalDB.Insert(new User_Login { Id = uId, UTime_create = new DateTime(2026, 1, 1).AddDays(uId - 600) });
            LocalDB.Insert(new Hero.Hero_save { Id = uId * 10, UId = uId, HName = "主角" + uId, HIsZhuJue = 1 });
            LocalDB.Insert(new User.UserSet { Id = uId * 10 + 1, UId = uId, UKey = "当前所在区域", UValue = "闪金镇" });
            _services.PrepareSave(uId);
            // The log file goes into the folder of the current save, so the id must be set before
            // SaveObjAsJson runs.
            SaveContext.CurrentUId = uId;
            MyTool.SaveObjAsJson(new List<string> { "错误" + uId }, ErrorLogRecorder.FileKey);
        }
        SaveContext.CurrentUId = 0;
    }

    public void Dispose()
    {
        SaveContext.CurrentUId = 0;
        LocalDB.Close();
        _ui.Dispose();
    }

    private static string Folder(long uId) => Path.Combine(AppPaths.DataDirectory, uId.ToString());

    [Fact]
    public void The_save_list_reads_each_slot_s_main_character_and_area_and_nothing_of_other_heroes_or_slotless_records()
    {
        // Each added record breaks one condition: a hero who is not the main one, a hero and an
        // area whose save 699 has no slot, and a setting under another key.
        LocalDB.Insert(new Hero.Hero_save { Id = 6015, UId = 601, HName = "随从", HIsZhuJue = 0 });
        LocalDB.Insert(new Hero.Hero_save { Id = 6990, UId = 699, HName = "无主", HIsZhuJue = 1 });
        LocalDB.Insert(new User.UserSet { Id = 6991, UId = 699, UKey = "当前所在区域", UValue = "暴风城" });
        LocalDB.Insert(new User.UserSet { Id = 6012, UId = 601, UKey = "游戏音乐", UValue = "1" });
        Assert.Equal(new[] { "主角601", "主角602" }, _services.ReadMainCharacters().Select(h => h.HName).OrderBy(n => n, StringComparer.Ordinal));
        // Setting ids are the save id times ten plus one, so 601 gives 6011. Both results are
        // sorted here because the reading order is not part of the check.
        Assert.Equal(new long[] { 6011, 6021 }, _services.ReadCurrentRegionSettings().Select(r => r.Id).OrderBy(i => i));
    }

    [Fact]
    public void Deleting_one_save_removes_its_records_slot_state_and_files_and_keeps_the_other_whole()
    {
        // Shows that the state exists beforehand, so the null after deletion means something.
        Assert.NotNull(User_LoginStateManager.Instance.PeekByUId(601));
        // An empty string is the success answer; a refusal returns its message.
        Assert.Equal("", _services.DeleteSave(601));

        Assert.Equal(new long[] { 602 }, _services.ReadSlots().Select(s => s.Id));
        Assert.Equal(new long[] { 602 }, _services.ReadMainCharacters().Select(h => h.UId));
        Assert.Equal(new long[] { 602 }, _services.ReadCurrentRegionSettings().Select(r => r.UId));
        Assert.Null(User_LoginStateManager.Instance.PeekByUId(601));
        Assert.False(Directory.Exists(Folder(601)));
        Assert.True(File.Exists(Path.Combine(Folder(602), ErrorLogRecorder.FileKey + ".json")));
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(-3L)]
    public void A_save_id_below_one_deletes_nothing(long uId)
    {
        Assert.Equal(LocalDB.InvalidSaveIdMessage, _services.DeleteSave(uId));
        Assert.Equal(2, _services.ReadSlots().Count);
        // The folders are checked as well as the slots, since a deletion touches both database and
        // disk.
        Assert.True(Directory.Exists(Folder(601)) && Directory.Exists(Folder(602)));
    }
}

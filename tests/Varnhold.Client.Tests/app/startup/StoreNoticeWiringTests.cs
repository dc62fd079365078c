using Varnhold.App;
using Varnhold.Client;

namespace Varnhold.Client.Tests.Ui;

/// <summary>What the store has to tell the player in play (a full disk under a write's copy into the file) reaches the screen.</summary>
[Collection(ClientDatabase.Name)]
public class StoreNoticeWiringTests : IDisposable
{
    private readonly UiFixture _ui = new();
    public void Dispose() => _ui.Dispose();

    [Fact]
    public void What_the_store_has_to_tell_in_play_shows_in_the_red_toast_of_the_scene_on_screen()
    {
        Assert.False(ClientStartup.TellStoreNotice(_ui.Engine, "")); // nothing to tell: no panel needed
        _ui.Panel<BaseBehaviour>();
        string notice = LocalDB.LogNotCopiedMessage + "磁盘空间不足：/数据\n请清理出一些磁盘空间后再试。";

        Assert.True(ClientStartup.TellStoreNotice(_ui.Engine, notice));

        Assert.Equal("<color=red>" + notice + "</color>", _ui.Toast.ShownText);
    }
}

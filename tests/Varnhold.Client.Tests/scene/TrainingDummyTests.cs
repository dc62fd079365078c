/*
 * Stands in for the target menu of a training dummy: the test replaces the menu opener, keeps the
 * callback it is handed and calls it with a menu entry, as a player's tap would. The building
 * panel is opened first and the heard sounds are then emptied, so the final check counts what the
 * choice caused. UiSound.Player is static, so Dispose puts it back to null.
 */
using Varnhold.Client;
using Varnhold.Core.Model;

namespace Varnhold.Client.Tests.Scene;

/// <summary>A practice fight chosen at the training dummy leaves the building the dummy stands in closed, as its own close would leave it.</summary>
[Collection(ClientDatabase.Name)]
public sealed class TrainingDummyTests : IDisposable
{
    private readonly SceneRouteFixture _f = new();
    private readonly List<string> _heard = new();

    public TrainingDummyTests() => UiSound.Player = (effect, _) => _heard.Add(effect);

    public void Dispose()
    {
        UiSound.Player = null;
        _f.Dispose();
    }

    [Theory]
    [InlineData("挑战1级训练假人")]
    [InlineData("防御测试（火）")]
    public void Choosing_a_practice_fight_closes_the_building_with_its_sound(string choice)
    {
        Action<string> choose = null;
        _f.Main.MuBiaoMenuOpener = (_, _, onChoice) => choose = onChoice;
        var building = Panels.Get<Panel_JianZhu>(_f.Main);
        building.LoadJianZhu("训练场", new List<Map.NPCModel>(), null, null);
        _f.Drain();
        _heard.Clear();

        _f.Main.LoadNPCClickEvent(new Map.QuYuMuBiao { Id = 9, MType = "NPC", MName = "训练假人", MDesc = "", MImg_path = "Img/x" }, null);
        Assert.NotNull(choose);
        choose(choice);

        Assert.False(building.IsOpen);
        Assert.False(building.GameObject.ActiveSelf);
        // The whole list is compared, so closing twice or playing another sound on the way fails
        // as well.
        Assert.Equal([Panel_JianZhu.Sound], _heard);
    }
}

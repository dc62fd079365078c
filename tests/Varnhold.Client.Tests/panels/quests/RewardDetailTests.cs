/*
 * Opens the quest log on one quest whose reward is money and goods, presses the goods cell and
 * checks that the item dialog shows the right item and count without offering actions.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The quest log shows a reward's details in the item dialogs itself.</summary>
[Collection(ClientDatabase.Name)]
public class RewardDetailTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public void Dispose() => _f.Dispose();

    [Fact]
    public void A_quest_rewards_cell_opens_the_item_dialog_to_read()
    {
        var w = new Work
        {
            Id = 1, UId = PanelFixture.U, WSort = "支线", WName = "送信", WType = "对话", WLevel = 5, WFromQuYu = "闪金镇", WFromNPC = "无名之人",
            WJiangLiObj = new Work.WorkJiangLi { JMoney = 120, JGoodsStr = "铜矿石_3" },
        };
        CunDangManager.Instance.currListWork = [w];
        var log = _f.Open<Panel_WorkList>();
        log.LoadWorkList();
        _f.Frames(4);
        // One cell for the 120 money and one for 铜矿石_3, which is split into the name 铜矿石 and the
        // count 3.
        Assert.Equal(2, log.RewardCells.Count(c => c.GameObject.ActiveSelf));
        // Index 0 is the gold cell, so the goods start at index 1.
        _f.Press(log.RewardCells[1].GameObject.GetComponent<UIButton>());
        var dialog = Panels.Find<Panel_GoodsMsg>(log);
        Assert.True(dialog.IsOpen);
        Assert.Equal(("铜矿石", 3), (dialog.Item.GName, dialog.Item.GCount));
        // An empty menu makes the dialog one for reading, as the reward is not yet the player's.
        Assert.Empty(dialog.Menu.Keys);
    }
}

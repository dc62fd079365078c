namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// A quest's announced follow-up is offered when the quest is handed in, so the two stand together: Bixie's device
/// is a level-59 task at Blackrock, and the errand that announces it sends a player of that level there to meet him.
/// </summary>
public class WorkChainLevelTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    [Fact]
    public void Bixie_sends_for_help_from_Blackrock_when_his_device_can_be_mended()
    {
        var w = S.CreateWork_simpleByName("狡猾的比修", "部落");
        var device = S.CreateWork_simpleByName("比修的装置", "部落");
        Assert.Equal("比修的装置", w.WName_child);
        Assert.Equal("狡猾的比修", device.WName_parent);
        Assert.Equal(("黑石山", "比修"), (w.WToQuYu, w.WToNPC));
        Assert.Equal((device.WFromQuYu, device.WFromNPC), (w.WToQuYu, w.WToNPC));
        Assert.InRange(device.WLevel - w.WLevel, 0, 2);
        // the talk is with Bixie himself, where the device is given
        var full = S.CreateWorkByName("狡猾的比修", "部落");
        Assert.Equal(("黑石山", "比修"), (full.WList_DuiHua[0].NPCQuYu, full.WList_DuiHua[0].NPCName));
    }
}

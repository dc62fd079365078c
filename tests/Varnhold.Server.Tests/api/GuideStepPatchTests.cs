using Varnhold.Server;

namespace Varnhold.Server.Tests.Api;

/// <summary>
/// A guide step's answer carries, for a save that was entered, the stacks its reward wrote and the follower it gave
/// as patches of the bag and the roster the start-up bundle gave: merged by id they give what whole reads give.
/// </summary>
[Collection(AccountDatabase.Name)]
public class GuideStepPatchTests : SettlementPatchTestBase
{
    private static List<Hero.Hero_save> Followers() =>
        LocalDB.Select<Hero.Hero_save>().Where(h => h.UId == U && h.HType == "随从").OrderBy(h => h.Id).ToList();

    [Fact]
    public void The_follower_step_answers_with_its_new_follower_and_reward_stacks_not_the_whole_roster_and_bag()
    {
        var zhuJue = AddZhuJue(U, level: 12);
        for (int i = 0; i < 6; i++)
            LocalDB.Insert(new Hero.Hero_save { Id = MyTool.CreateNewId(), UId = U, HType = "随从", HSort = "人类", HZhiYe = "战士", HName = "随从" + i, HLevel = 8 });
        JunTuanService.Instance.GetJunTanObjByUId(U, true);
        Users.SetUserSet(U, "当前所在阵营", "联盟");
        Users.SetUserSet(U, "新手指引进度", "1");
        Bag.ChuShiHuaCangKuCount(U);
        foreach (var (name, n) in new[] { ("干面包", 5), ("亚麻布", 10), ("轻皮", 4), ("细线", 10) }) Give(U, name, n);
        for (int i = 0; i < 12; i++) Give(U, "制式长剑1", 1);
        LocalDB.Insert(new FangAnModel
        {
            Id = MyTool.CreateNewId(), UId = U, FOrder = 1, FName = "方案1", FGoodsNameList = new List<string>(),
            FRecordList = new List<FangAnModel.FangAnRecord> { new() { FHId = zhuJue.Id } },
        });
        var entered = Enter();
        User_LoginStateManager.Instance.GetByUId(U).val_tongGuanXinBingShiLian = 1;

        var done = MyTool.FromJSON<DataGroup>(Route("User/DoneXinShouZhiYin", "1").Data);

        Assert.Null(done.list_herosave);
        Assert.Null(done.list_goods_baoguo);
        var added = Followers().Single(h => entered.list_herosave.All(e => e.Id != h.Id));
        Assert.Equal([added.Id], done.patch_herosave.list_gengxin.Select(h => h.Id));
        Assert.Equal(MyTool.ToJSON(Followers()), MyTool.ToJSON(Hero.Hero_savePatch.Apply(entered.list_herosave, done.patch_herosave)));
        var bag = RecordPatch<Goods>.Merge(entered.list_goods_baoguo, done.patch_goods_baoguo.list_gengxin, done.patch_goods_baoguo.list_yichu, g => g.Id);
        Assert.Equal(MyTool.ToJSON(BundleReads.BaoGuo(U)), MyTool.ToJSON(bag));
        Assert.NotEmpty(done.patch_goods_baoguo.list_gengxin); // the step's reward
    }
}

using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class StartUpBundleTests : WorldTestBase
{
    private static void AssertFilled(DataGroup dg)
    {
        Assert.NotNull(dg);
        Assert.Equal("正式服", dg.msg);
        foreach (var member in new object[]
                 {
                     dg.currJunTuanObj, dg.list_heroBase, dg.list_skillbase_zhudong, dg.list_skillbase_beidong, dg.list_mapbase, dg.list_quyubase,
                     dg.list_goodsbase, dg.list_userset, dg.list_huobi, dg.list_zhuanyeitem, dg.list_herosave, dg.list_herofulu, dg.list_fangan,
                     dg.list_goods_count, dg.list_goods_baoguo, dg.list_goods_cangku, dg.list_goods_cailiao, dg.list_goods_other, dg.list_userother,
                     dg.list_juntuankeji, dg.list_yuyan, dg.list_jiacheng, dg.list_dijingchuansong, dg.list_SkillBeiDongKu, dg.list_zhuanjingskillku,
                     dg.list_zhuanjingskilluse,
                 })
            Assert.NotNull(member);
        Assert.Null(dg.list_work);
        Assert.Null(dg.List_goodsmove);
        Assert.Equal((0, 0), (dg.val_int1, dg.val_int2));
        Assert.NotEmpty(dg.list_heroBase);
        Assert.NotEmpty(dg.list_goodsbase);
        Assert.Contains(dg.list_quyubase, q => q.QHasXiYou == 1);
        Assert.Contains(dg.list_quyubase, q => q.QHasXiYou == 0);
    }

    [Fact]
    public void A_brand_new_save_without_a_character_gets_a_whole_bundle()
    {
        var dg = Outcome.ReadChuShiData(U);
        AssertFilled(dg);
        Assert.Empty(dg.list_herosave);
        Assert.Empty(dg.list_herofulu);
        Assert.Empty(dg.list_juntuankeji);
        Assert.Equal(("默认军团", 1), (dg.currJunTuanObj.JName, dg.currJunTuanObj.JLevel));
        Assert.Equal(5, LocalDB.Select<Hero_FuLu_FangAn>().Where(x => x.UId == U).Count());
        Assert.Equal(3, dg.list_goods_count.Count);
    }

    [Fact]
    public void A_full_save_lists_every_record_in_its_member()
    {
        FullSave.Fill(U);
        var dg = Outcome.ReadChuShiData(U);
        AssertFilled(dg);
        Assert.Equal(FullSave.Heroes, dg.list_herosave.Count);
        Assert.Equal(FullSave.Captives, dg.list_herofulu.Count);
        Assert.Equal(FullSave.Worn, dg.list_goods_other.Count);
        Assert.Equal(FullSave.Items, dg.list_goods_baoguo.Count + dg.list_goods_cangku.Count + dg.list_goods_cailiao.Count + dg.list_goods_other.Count);
        Assert.Equal(("精力上限提高&点", 25), (dg.list_juntuankeji.Single().Value_string1, dg.list_juntuankeji.Single().Value_int));
        Assert.Equal(123456, dg.list_huobi.Single(h => h.HuoBiName == "金币").HuoBiValue);
        Assert.Equal("主角", State(U).UHZhuJueName);
        Assert.Empty(Outcome.ReadChuShiData(Other).list_herosave);
    }

    [Fact]
    public void A_save_right_after_character_creation_gets_its_character_and_items()
    {
        string portrait = Users.GetZhuJueImgDicList()["人类"]["战士"].Split(',')[0];
        var created = Outcome.CreateChuShiJueSe(U, new HttpModel { DataList1 = new() { "", "人类战士", "战士", "凯尔", "联盟", portrait } }, out string msg);
        Assert.Equal("", msg);
        Assert.NotNull(created);
        var dg = Outcome.ReadChuShiData(U);
        AssertFilled(dg);
        Assert.Contains(dg.list_herosave, h => h.HIsZhuJue == 1 && h.HName == "凯尔");
        Assert.Equal("联盟", State(U).UZhenYing);
        Assert.NotEmpty(dg.list_fangan);
    }

    private static string EnterText()
    {
        RouteTable.RegisterAll();
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("User/ReadChuShiData", new HttpModel { UId = U }));
        Assert.True(r.IsSuccess, r.Message);
        return r.Data;
    }

    // the bundle's records written through a plain string writer, the catalogues as copies never frozen
    private static string WrittenAfresh(DataGroup dg)
    {
        dg.list_heroBase = new(dg.list_heroBase);
        dg.list_skillbase_zhudong = new(dg.list_skillbase_zhudong);
        dg.list_skillbase_beidong = new(dg.list_skillbase_beidong);
        dg.list_mapbase = new(dg.list_mapbase);
        dg.list_quyubase = new(dg.list_quyubase);
        dg.list_goodsbase = new(dg.list_goodsbase);
        return Newtonsoft.Json.JsonConvert.SerializeObject(dg, MyTool.JsonSettings);
    }

    [Fact]
    public void The_answer_is_the_text_its_records_write_afresh_on_every_entering_and_follows_the_save()
    {
        FullSave.Fill(U);
        string first = EnterText();
        Assert.Equal(WrittenAfresh(MyTool.FromJSON<DataGroup>(first)), first);
        Assert.Equal(first, EnterText());

        var gold = LocalDB.Select<User.UserHuoBi>().Where(x => x.UId == U && x.HuoBiName == "金币").First();
        gold.HuoBiValue = 654321;
        LocalDB.Update(gold);
        string after = EnterText();
        var dg = MyTool.FromJSON<DataGroup>(after);
        Assert.Equal(654321, dg.list_huobi.Single(h => h.HuoBiName == "金币").HuoBiValue);
        Assert.Equal(WrittenAfresh(dg), after);
    }

    [Fact]
    public void An_invalid_save_id_gets_nothing() => Assert.Null(Outcome.ReadChuShiData(0));
}

/*
 * Plays a new save from character creation to a settled fight, each step using what the previous
 * answer returned. The portrait goes into creation, the start-up data gives the hero's id and
 * level, the region's target list gives a gathering point, and the stage made from it gives the
 * GId for loading enemies and reporting kills. The order matters, because the stage under way is
 * held in User_LoginStateManager between requests. A separate test checks the text answered when
 * an area load yields nothing.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests.Api;

/// <summary>A new save driven through the routes alone, from creating the character to the first settled fight.</summary>
[Collection(AccountDatabase.Name)]
public class NewSaveJourneyTests : AccountTestBase
{
    public NewSaveJourneyTests() => RouteTable.RegisterAll();

    public override void Dispose()
    {
        // The random source is static and would outlive this test, so it is reset before the base
        // class closes the database.
        MyTool.Random = null;
        base.Dispose();
    }

    /// <summary>
    /// Fails the test on any refusal, with the route in the message to show which step broke. Steps
    /// that may be refused call LocalServer.Route themselves.
    /// </summary>
    private static string Send(string route, params string[] args)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route(route, new HttpModel { UId = U, DataList1 = args.ToList() }));
        Assert.True(r.IsSuccess, route + ": " + r.Message);
        return r.Data;
    }

    [Fact]
    public void An_area_load_that_gives_nothing_answers_a_plain_sentence_and_no_developer_text()
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route("Map/GetDataMainLoad", new HttpModel { UId = U, DataList1 = { "没有的区域", "0", "5", "0" } }));

        Assert.False(r.IsSuccess);
        Assert.Equal(MapController.MainLoadFailedText, r.Message);
    }

    [Fact]
    public void A_new_character_enters_the_world_fights_a_gathering_point_and_settles_it()
    {
        // A fixed seed set before the first request makes the draws taken from this source
        // repeatable from run to run.
        MyTool.Random = new SystemRandomSource(5);
        // The portraits of a race and class are one comma-separated string; the first is taken so
        // that creation receives one the game offers.
        string portrait = Users.GetZhuJueImgDicList()["人类"]["战士"].Split(',')[0];
        Send("User/CreateChuShiJueSe", "人类", "人类战士", "战士", "凯尔", "联盟", portrait);

        var start = MyTool.FromJSON<DataGroup>(Send("User/ReadChuShiData"));
        var hero = Assert.Single(start.list_herosave, h => h.HIsZhuJue == 1);
        Assert.Equal("凯尔", hero.HName);
        Assert.Equal("闪金镇", start.list_userset.Single(s => s.UKey == "当前所在区域").UValue);
        const string region = "北郡修道院";
        var moved = MyTool.FromJSON<DataGroup>(Send("User/DoQuYuMove", region, "1.0"));
        Assert.Equal(region, moved.list_userset.Single(s => s.UKey == "当前所在区域").UValue);

        var targets = MyTool.FromJSON<List<Map.QuYuMuBiao>>(Send("Map/ReadQuYuMuBiaoList", region));
        Assert.True(targets.Any(t => t.MType == "聚集点"), region + ": " + string.Join(",", targets.Select(t => t.MType + ":" + t.MName)));
        var point = targets.First(t => t.MType == "聚集点");
        var stage = MyTool.FromJSON<GuanQia>(Send("GuanQia/CreateGuanQiaObjByJuJiDian", point.Id.ToString()));
        var load = MyTool.FromJSON<DataGroup.Data_MainLoad>(Send("Map/GetDataMainLoad", region, "0", stage.GId.ToString(), "0"));
        Assert.NotEmpty(load.list_hero_di);

        Send("User/TongBuFireData", "[]", hero.HLevel.ToString(), "[" + hero.Id + "]");
        int rewarded = 0;
        // Each enemy is reported on its own. The one refusal let through is "添加掉落失败", which does
        // not count as rewarded; at least one kill must succeed.
        foreach (var enemy in load.list_hero_di)
        {
            string kill = MyTool.ToJSON(new FireGetDataWrite.HeroDiaoLuoModel { HId = enemy.HId, GId = stage.GId, GFireSeconds = 20 });
            ResultJson r = null;
            LocalDB.RunInScope(() => r = LocalServer.Route("User/ChuLiSiWangDiaoLuo", new HttpModel { UId = U, DataList1 = { kill } }));
            Assert.True(r.IsSuccess || r.Message == "添加掉落失败", r.Message);
            if (r.IsSuccess) rewarded++;
        }
        Assert.True(rewarded > 0);
        // Enemies whose drop was refused must have left the stage's list as well, so it is empty
        // before the settlement.
        Assert.Empty(User_LoginStateManager.Instance.GetByUId(U).currGuanQiaHeroList);
        var settled = MyTool.FromJSON<DataGroup>(Send("User/DoTongGuanJieSuan", "[{\"Value_string1\":\"" + hero.Id + "\",\"Value_int\":0}]", "FUBEN_WIN"));
        Assert.Contains(settled.list_herosave, h => h.Id == hero.Id && h.HIsSiWang == 0);
        // Compares references: the settled marker must be the very stage object still held as
        // current, not an equal copy.
        Assert.Same(User_LoginStateManager.Instance.GetByUId(U).currGuanQia, User_LoginStateManager.Instance.GetByUId(U).obj_jieSuan_done);

        var again = MyTool.FromJSON<DataGroup>(Send("User/ReadChuShiData"));
        Assert.Contains(again.list_herosave, h => h.Id == hero.Id);
    }
}

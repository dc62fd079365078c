using System.Globalization;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

/// <summary>
/// A camp fight's kill reports ("User/ChuLiSiWangDiaoLuo"), sent through the router for a save of its own on a
/// database of its own in memory (<see cref="LocalDB.RunOnScratch"/>), so that the first kill report of play runs code
/// the process has run before: the report's own steps and the write paths behind them (the experience shared and
/// stored, the drops stored in the bag, a captive taken and stored with its skills, a held quest's kill counted, the
/// language of the race, the cleared camp opening its next difficulty), whose first run would otherwise load their
/// types and bind their calls in the frame of the fight's first kill. The kills roll from a seeded source of their own,
/// the save's live state is its thread's own (see <see cref="User_LoginStateManager"/>), and the store is never
/// reached, so nothing of the game's changes and any thread may run it: the game does on the warm-up worker, closed
/// to the store, while the save list waits.
/// </summary>
public static class KillReportRehearsal
{
    private const int Seed = 1237;
    private const int Kills = 3;
    private const string Camp = "林间营地";
    private const string Region = "北郡修道院";
    private const string Beast = "小鹿";

    /// <summary>Rehearses the camp's kills; gives the router's answer to each.</summary>
    public static List<FireGetDataWrite.HeroDiaoLuoReturn> Run()
    {
        var answers = new List<FireGetDataWrite.HeroDiaoLuoReturn>();
        LocalDB.RunOnScratch(() =>
        {
            using var rolls = MyTool.RollsOnThisThread(new SystemRandomSource(Seed), new SystemRandomSource(Seed + 1));
            long uId = MyTool.CreateNewId();
            try
            {
                var party = MakeSave(uId, out long questId);
                User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(uId, true);
                var level = StartFight(uId, party);
                for (int i = 0; i < Kills; i++) answers.Add(Kill(uId, level, party, questId));
            }
            finally
            {
                User_LoginStateManager.Instance.Remove(uId);
            }
        });
        return answers;
    }

    // A save as a camp fight meets it: its slot, the main character and five followers, a bag with room and a few
    // stacks, and a held quest asking for the camp's beasts.
    private static List<Hero.Hero_save> MakeSave(long uId, out long questId)
    {
        LocalDB.Insert(new User_Login { Id = uId, UTime_create = GameClock.Now });
        var goods = GoodsService.Instance;
        goods.ChuShiHuaCangKuCount(uId);
        var heroes = new List<Hero.Hero_save>();
        for (int i = 0; i < 6; i++)
            heroes.Add(new Hero.Hero_save
            {
                Id = MyTool.CreateNewId(), UId = uId, HType = "随从", HSort = "人类", HZhiYe = "战士", HName = i == 0 ? "主角" : "随从" + i,
                HName_base = "人类战士", HLevel = i == 0 ? 30 : 10, HXingWei = "主动", HIsZhuJue = i == 0 ? 1 : 0,
            });
        LocalDB.InsertBulk(heroes);
        var stacks = new List<Goods_Save>();
        foreach (var name in new[] { "干面包", "亚麻布", "铜矿石" })
        {
            var g = goods.CreateGoodsObjByGNameBase(name, 5, "", "", "");
            if (g == null) continue;
            g.Id = MyTool.CreateNewId();
            g.GPosition = 0;
            stacks.Add(goods.ToSave(uId, g));
        }
        if (stacks.Count > 0) LocalDB.InsertBulk(stacks);
        goods.UpdateGridCount(uId, 0);
        questId = MyTool.CreateNewId();
        LocalDB.Insert(new Work.WorkJiSha { Id = MyTool.CreateNewId(), WId = questId, XQuYu = Region, XName = Beast, XCount_need = 10 });
        return heroes.Skip(1).ToList();
    }

    private static GuanQia StartFight(long uId, List<Hero.Hero_save> party)
    {
        var state = User_LoginStateManager.Instance.GetByUId(uId);
        var level = new GuanQia
        {
            GId = MyTool.CreateNewId(), GType = MapService.MuBiao_JuJiDian, GName = Camp, GQuYuName = Region, GLevel = 10, GNanDu = 1, GNanDu_real = 1,
            GBeginTime = GameClock.Now, GRecordList = new List<GuanQia.GuanQiaRecordModel> { new() { ROrder = 1, RName = "第1关", RGuaiWuFenBuList = new List<GuanQia.HeroFenBuModel>() } },
        };
        state.currGuanQia = level;
        state.currGuanQiaHeroList = Enumerable.Range(0, Kills).Select(_ => Monster()).ToList();
        level.GRecordList[0].RGuaiWuFenBuList.AddRange(state.currGuanQiaHeroList);
        state.currLevel_zhujue = 30;
        state.list_heroId = party.Select(h => h.Id).ToList();
        state.jujidian_mubiao = new Map.QuYuMuBiao { Id = MyTool.CreateNewId(), UId = uId, MType = MapService.MuBiao_JuJiDian, MName = Camp, MNanDu = 1 };
        return level;
    }

    private static GuanQia.HeroFenBuModel Monster() =>
        new() { HId = MyTool.CreateNewId(), HName_Base = "鹿", HName = Beast, HLevel = 10, HPinZhi = 1, HGuaiWuType = 1, HCount = 1 };

    // One kill reported as the fight reports it; the camp's last clears it. A held quest counts each.
    private static FireGetDataWrite.HeroDiaoLuoReturn Kill(long uId, GuanQia level, List<Hero.Hero_save> party, long questId)
    {
        var state = User_LoginStateManager.Instance.GetByUId(uId);
        state.currWorkJiShaNeedList = new List<Work.JiShaForFire> { new() { WId = questId, GuaiWuName = Beast } };
        var fallen = state.currGuanQiaHeroList[0];
        var report = new FireGetDataWrite.HeroDiaoLuoModel
        {
            HId = fallen.HId, GId = level.GId, GFireSeconds = 12,
            HeroList_FenJingYan = party.Select(h => new ComModel.KeyValueModel { Key = h.Id.ToString(CultureInfo.InvariantCulture), Value_int = h.HLevel }).ToList(),
        };
        var answer = LocalServer.Route("User/ChuLiSiWangDiaoLuo", new HttpModel { UId = uId, DataList1 = { MyTool.ToJSON(report) } });
        if (!answer.IsSuccess) throw new InvalidOperationException("击杀演练未成：" + answer.Message);
        return MyTool.FromJSON<FireGetDataWrite.HeroDiaoLuoReturn>(answer.Data);
    }
}

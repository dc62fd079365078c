namespace Varnhold.Server;

public partial class GuanQiaService
{
    /// <summary>
    /// A challenge of place <paramref name="jPaiMing"/> of the arena: the save's plan 10 against the holder's plan 10,
    /// or against the troll team where nobody holds it. The fee, (201 − place) × 5 gold, is taken first and half of it
    /// goes to the holder, in one step with anything the challenge changes; a holder whose plan 10 is empty loses the
    /// place at once. A challenger whose own plan 10 fields nobody is refused before anything is charged: the fight
    /// would open with no unit of the player's side and be lost at once.
    /// </summary>
    public (GuanQia, string) CreateGuanQiaByJingJiChang_GLBS(long uId, int jPaiMing)
    {
        if (uId < 1 || jPaiMing is < 1 or > ArenaTable.Places) return (null, "参数传递错误");
        if (FallenTeamRefusal(uId) is { Length: > 0 } fallen) return (null, fallen);
        var g = new GuanQia
        {
            GId = MyTool.CreateNewId(),
            GType = "PK",
            GName = ArenaTable.Name,
            GQuYuName = ArenaTable.Name,
            GLevel = ArenaTable.Level,
            GNanDu = (int)((ArenaTable.Places - jPaiMing) * 0.026f + 1f),
            GRecordList = new List<GuanQia.GuanQiaRecordModel> { new() { ROrder = 1, RGuaiWuFenBuList = new List<GuanQia.HeroFenBuModel>() } },
            GuanQiaDiaoLuoList = new List<GuanQia.DiaoLuoModel>(),
            GHeroModel_wo_pk = GetHeroModel_PKByUId(uId),
            GPaiMing = jPaiMing,
        };
        long defender = JingJiChangService.Instance.GetUIdByPaiMing(ArenaTable.Name, jPaiMing);
        if (defender < 1) g.GHeroModel_di_pk = new Hero.HeroModel_PK { HHeroPK_list = FixedArenaTeam(g) };
        else
        {
            g.GHeroModel_di_pk = GetHeroModel_PKByUId(defender);
            g.GUId_to = defender;
        }
        bool directWin = defender >= 1 && (g.GHeroModel_di_pk.HHeroPK_list == null || g.GHeroModel_di_pk.HHeroPK_list.Count == 0);

        int fee = GetMoneyNeed(jPaiMing);
        string winRefusal = null;
        var paid = LocalDB.RunInTransaction(() =>
        {
            if (g.GHeroModel_wo_pk.HHeroPK_list == null || g.GHeroModel_wo_pk.HHeroPK_list.Count == 0) throw new ServiceRefusal(NoArenaTeam);
            Must(UserService.Instance.AddHuoBiValue(uId, "金币", -fee, "挑战" + ArenaTable.Name));
            if (defender >= 1)
                Must(UserService.Instance.AddHuoBiValue(defender, "金币", fee / 2,
                    ArenaTable.Name + "被《" + UserService.Instance.GetZhuJueHeroName(uId) + "》挑战"));
            if (directWin)
            {
                var won = JingJiChangService.Instance.JingJiChangChallengeSuccess(ArenaTable.Name, uId, defender, jPaiMing);
                if (won != "") throw new ServiceRefusal(winRefusal = won);
            }
        });
        if (winRefusal != null) return (null, winRefusal);
        if (paid != "") return (null, paid);
        if (directWin) return (null, "因目标玩家的10号方案未配置随从直接获胜");

        var state = User_LoginStateManager.Instance.GetByUId(uId);
        state.currGuanQia = g;
        state.currGuanQia_junkCount = 0;
        state.jujidian_mubiao = null;
        state.list_fulufangan = new List<Hero_FuLu_FangAn>();
        return (g, "");
    }

    /// <summary>The refusal of a challenge while the challenger's plan 10 fields nobody, with where the plan is set.</summary>
    public const string NoArenaTeam = ArenaTable.NoTeamText;

    /// <summary>The line-up of a save's formation plan 10 with what each follower wears; empty without such a plan or followers in it.</summary>
    public Hero.HeroModel_PK GetHeroModel_PKByUId(long uId)
    {
        var pk = new Hero.HeroModel_PK();
        var plan = LocalDB.Select<FangAnModel>().Where(x => x.UId == uId && x.FOrder == ArenaTable.PlanOrder).OrderBy(x => x.Id).First();
        if (plan?.FRecordList == null || plan.FRecordList.Count == 0) return pk;
        pk.FangAnObj = plan;
        pk.HHeroPK_list = StageNeighbours.ArenaFollowers(uId, plan)
            .Select(h => new Hero.HeroModel_one_PK { HObj_save = h, HGoods_list = GoodsService.Instance.GetGoodsListByGPosition(uId, h.Id) })
            .ToList();
        return pk;
    }

    private static List<Hero.HeroModel_one_PK> FixedArenaTeam(GuanQia g) =>
        ArenaTable.FixedTeam.Select(t => new Hero.HeroModel_one_PK
        {
            HGuaiWuFenBu = new GuanQia.HeroFenBuModel { HId = MyTool.CreateNewId(), HName_Base = t.Base, HName = t.Name, HCount = 1, HLevel = ArenaTable.Level, HPinZhi = 4, HGuaiWuType = 1 },
            HNanDu = g.GNanDu,
            HQiangDu = g.GQiangDu,
        }).ToList();
}

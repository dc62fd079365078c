namespace Varnhold.Server;

/// <summary>
/// Builds the stage of every kind of fight, charges it, makes it the save's current stage and moves it on layer by
/// layer; keeps the dungeon records, points, rankings and progress points. It holds no state: every stage is new.
/// </summary>
public partial class GuanQiaService : BaseClass<GuanQiaService>
{
    private GuanQiaService() { }

    /// <summary>The one monster-group factory of the level catalogue, unchanged.</summary>
    public GuanQia.HeroFenBuModel CreateHeroFenBuModel_putong(string guaiWuStr, int hLevel, int hPinZhi, int hCount, float jiacheng, int guaiWuType) =>
        GuanQia_BaseService.Instance.CreateHeroFenBuModel_putong(guaiWuStr, hLevel, hPinZhi, hCount, jiacheng, guaiWuType);

    /// <summary>Hands a real attempt over to the save's login state: the stage, the junk count and the fighting plan.</summary>
    private static User_LoginState StartStage(long uId, GuanQia g)
    {
        var state = User_LoginStateManager.Instance.GetByUId(uId);
        state.currGuanQia = g;
        if (g.GCurrIndex == 0) state.currGuanQia_junkCount = 0;
        state.currFangAn_chuzhan = FangAnModelService.Instance.GetFangAnModelCurr(uId);
        return state;
    }

    /// <summary>The captive plans for a fight: the selected one, or all of them, by the setting "俘虏方案启动模式".</summary>
    private static List<Hero_FuLu_FangAn> CaptivePlansForFight(long uId)
    {
        var mode = UserService.Instance.GetUserSetByUKey(uId, "俘虏方案启动模式");
        if (mode == "当前方案")
        {
            var list = new List<Hero_FuLu_FangAn>();
            var curr = StageNeighbours.CurrentCaptivePlan(uId);
            if (curr != null) list.Add(curr);
            return list;
        }
        return StageNeighbours.CaptivePlans(uId);
    }
}

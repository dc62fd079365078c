namespace Varnhold.Server;

public partial class UserService
{
    public const string GuideStepNotCurrent = "这不是当前的新手指引步骤";
    public const string GuideStepNotDone = "还没有完成这一步新手指引：";
    private const string TrialPrefix = "新兵试炼";

    /// <summary>The number of a recruit trial from its stage name ("新兵试炼3" gives 3); 0 for any other name.</summary>
    public static int XinBingShiLianOrder(string gName) =>
        gName != null && gName.Length == TrialPrefix.Length + 1 && gName.StartsWith(TrialPrefix, StringComparison.Ordinal)
            && gName[^1] is >= '1' and <= '4' ? gName[^1] - '0' : 0;

    /// <summary>
    /// The guide steps whose instruction leaves a trace in the save, and the test of that trace: a recruit trial won
    /// (the service-side state of the save being played keeps the last one), a piece worn by the main character, a
    /// bounty or an ordinary quest taken on (a bounty is no quest taken from a person), a legion technology activated
    /// or scheduled, a profession or recipe learnt, a bag placed, an item stored, a flight point activated. The other
    /// steps teach a panel and leave nothing to test.
    /// </summary>
    private static readonly Dictionary<int, Func<long, bool>> GuideStepTraces = new()
    {
        [1] = uId => TrialWon(uId, 1),
        [2] = uId => TrialWon(uId, 2),
        [3] = uId => TrialWon(uId, 3),
        [4] = uId => TrialWon(uId, 4),
        [8] = MainCharacterWears,
        [15] = uId => LocalDB.Select<Work>().Where(x => x.UId == uId && x.WSort != null && x.WSort.Contains(WorkService.Sort_XuanShang)).Any(),
        [17] = uId => LocalDB.Select<JunTuanKeJi>().Where(x => x.UId == uId && x.KState != 0).Any(),
        [18] = uId => LocalDB.Select<JunTuanKeJi.JunTuanKeJiPaiCheng>().Where(x => x.UId == uId).Any(),
        [19] = uId => LocalDB.Select<Work>().Where(x => x.UId == uId && x.WName != "完成新兵试炼").ToList()
            .Any(w => w.WSort == null || !w.WSort.Contains(WorkService.Sort_XuanShang, StringComparison.Ordinal)),
        [22] = uId => LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HZhuanYe != null).ToList().Any(h => h.HZhuanYe != ""),
        [23] = uId => LocalDB.Select<User.UserOther>().Where(x => x.UId == uId && x.SType == GoodsService.XueXiPeiFangType).Any(),
        [26] = uId => LocalDB.Select<Goods.CangKuLanWei>().Where(x => x.UId == uId && x.GPosition == 0).Any(),
        [27] = uId => GoodsService.Instance.GetGoodsListByGPosition(uId, 1).Count > 0,
        [33] = uId => LocalDB.Select<User.UserOther>().Where(x => x.UId == uId && x.SType == Other_FeiXingDian && x.SValue_int == 1).Any(),
    };

    private static bool MainCharacterWears(long uId)
    {
        var main = Hero_saveService.Instance.GetHeroSaveCurrZhuJue(uId);
        return main != null && HeroService.Instance.CheckIsChuanDaiZhuangBei(uId, main.Id);
    }

    private static bool TrialWon(long uId, int order) => User_LoginStateManager.Instance.PeekByUId(uId)?.val_tongGuanXinBingShiLian == order;

    /// <summary>"" when <paramref name="step"/> is the save's current step and its trace (if it leaves one) is there.</summary>
    private static string CheckGuideStep(long uId, int current, int step, string stepName)
    {
        if (step != current) return GuideStepNotCurrent;
        return GuideStepTraces.TryGetValue(step, out var trace) && !trace(uId) ? GuideStepNotDone + stepName : "";
    }
}

namespace Varnhold.Core.Model;

/// <summary>Quest rules that need no storage: who shares a quest's experience and how much, escort marks and the quests made from bounties and warrants.</summary>
public static class WorkRules
{
    public const int MaxHeld = 15;
    public const string TooMany = "已经达到可接受的任务上限";
    public const string OneEscort = "同一时间只能护送一个目标";
    public const string BadEscort = "无效的护送操作";
    public const string EscortFixed = "当前任务已经不能再标记";
    public const string YongBingXieHui = "佣兵协会";
    public const string HaiDaoName = "通缉叛逃海盗";

    /// <summary>How many levels a hero may stand from a quest's level and still share its experience.</summary>
    public const int JingYanLevelGap = 5;

    /// <summary>The legion technology that raises the experience handed-in quests pay, in percent.</summary>
    public const string KeJi_RenWuJingYan = "从任务中获取的经验提高&%";

    /// <summary>
    /// Whether a hero of the formation shares a handed-in quest's experience: below the top level, within
    /// <see cref="JingYanLevelGap"/> levels of the quest, his experience not locked.
    /// </summary>
    public static bool SharesJingYan(int heroLevel, int lockJingYan, int workLevel, int maxLevel) =>
        heroLevel < maxLevel && Math.Abs(heroLevel - workLevel) <= JingYanLevelGap && lockJingYan == 0;

    /// <summary>
    /// What handing in a quest once pays each hero of the formation who shares its experience, in the formation's
    /// order: the quest's experience raised by the legion's bonus (<paramref name="bonusPercent"/>) is shared evenly
    /// among them (the remainder dropped), each share 10 % less per level between the hero and the quest. The
    /// hand-in pays by it and the offer shows its sum, so the two cannot tell different figures.
    /// </summary>
    public static List<(Hero.Hero_save Hero, int Gain)> JingYanGains(int jingYan, int bonusPercent, IEnumerable<Hero.Hero_save> formation, int workLevel, int maxLevel)
    {
        var gains = new List<(Hero.Hero_save Hero, int Gain)>();
        if (jingYan <= 0 || formation == null) return gains;
        var eligible = formation.Where(h => h != null && SharesJingYan(h.HLevel, h.HIsLockJingYan, workLevel, maxLevel)).ToList();
        if (eligible.Count == 0) return gains;
        int share = WithBonus(jingYan, bonusPercent) / eligible.Count;
        foreach (var h in eligible) gains.Add((h, ShareFor(share, h.HLevel, workLevel)));
        return gains;
    }

    /// <summary>An amount raised by a percentage bonus, in single precision, halves to even.</summary>
    public static int WithBonus(int amount, int percent)
    {
        if (percent == 0) return amount;
        float v = ((float)percent / 100f + 1f) * amount;
        return checked((int)Math.Round(v, MidpointRounding.ToEven));
    }

    /// <summary>One hero's part of the share: 10 % less per level between the hero and the quest.</summary>
    public static int ShareFor(int share, int heroLevel, int workLevel)
    {
        float factor = 1f - 0.1f * Math.Abs(heroLevel - workLevel);
        return (int)Math.Round(factor * share, MidpointRounding.ToEven);
    }

    /// <summary>
    /// Marks an escort delivered (1, only while standing in its destination) or failed (2); it can be set once.
    /// "" on success, else the refusal; the objective is changed only on success.
    /// </summary>
    public static string MarkHuSong(Work.WorkHuSong h, int state, string currentRegion)
    {
        if (h == null || (state != 1 && state != 2)) return BadEscort;
        if (h.HIsDone != 0) return EscortFixed;
        if (state == 1 && h.HQuYuName != currentRegion) return BadEscort;
        h.HIsDone = state;
        return "";
    }

    /// <summary>The quest made from a mercenary bounty: it keeps the bounty's Id and UId; one kill objective per requirement.</summary>
    public static Work FromYongBing(Work.WorkYongBing b, string giverRegion, Func<long> newId) => new()
    {
        Id = b.Id,
        UId = b.UId,
        WSort = "佣兵悬赏",
        WType = "猎杀",
        WName = b.WName,
        WName_parent = "",
        WName_child = "",
        WFromQuYu = giverRegion ?? "",
        WFromNPC = YongBingXieHui,
        WToQuYu = giverRegion ?? "",
        WToNPC = YongBingXieHui,
        WGuanQiaName = "",
        WLevel = b.WLevel,
        WNanDu = b.WPinJie,
        WList_JiSha = (b.WYaoQiuList ?? new()).Where(r => r != null).Select(r => new Work.WorkJiSha
        {
            Id = newId(), WId = b.Id, XQuYu = r.QuYuName, XName = r.HName, XCount_need = r.HCount,
            XPinJie_min = r.HPinJie_min, XLevel_min_bianyi = r.HBianYiLevel_min,
        }).ToList(),
        WJiangLiObj = b.WJiangLiObj,
    };

    /// <summary>
    /// The reward of a pirate warrant of a difficulty: reputation 8 × difficulty, the gold rolled by the caller
    /// (between 100 × and 200 × difficulty) and the treasure map of that difficulty.
    /// </summary>
    public static Work.WorkJiangLi HaiDaoReward(int nanDu, int rolledGold) => new()
    {
        JMoney = rolledGold,
        JShengWang = 8 * nanDu,
        JGoodsStr = "藏宝图_" + nanDu.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    /// <summary>The gold bounds of a pirate warrant's reward.</summary>
    public static (int Min, int Max) HaiDaoGold(int nanDu) => (100 * nanDu, 200 * nanDu);

    /// <summary>The largest reward multiplier a hand-in may take.</summary>
    public const int BeiLvMax = 6;

    /// <summary>
    /// Whether a quest's hand-in offers reward multipliers: the mercenary bounties and the pirate warrant, whose
    /// hand-in pages open the multiplier picker. Any other quest is handed in once.
    /// </summary>
    public static bool OffersBeiLv(Work w) => w != null && (w.WSort == "佣兵悬赏" || w.WName == HaiDaoName);

    /// <summary>
    /// The energy each step above multiplier 1 costs, as the picker labels it: 4 for the pirate warrant, the
    /// quest's grade + 1 for a mercenary bounty (its grade travels as the quest's difficulty).
    /// </summary>
    public static int BeiLvStep(Work w) => w == null ? 0 : w.WName == HaiDaoName ? 4 : checked(w.WNanDu + 1);

    /// <summary>The energy a hand-in with multiplier <paramref name="beiLv"/> records.</summary>
    public static int BeiLvCost(Work w, int beiLv) => checked((beiLv - 1) * BeiLvStep(w));
}

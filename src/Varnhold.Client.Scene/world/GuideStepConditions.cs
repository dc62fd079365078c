using Varnhold.Client.Heroes;

namespace Varnhold.Client;

/// <summary>
/// The guide steps whose deed the save keeps and the client cache shows, each with the test of it on the cache and
/// the sections that hold it: a piece worn by the main character, a bounty or a quest from a person held, a
/// profession or a recipe learnt, an item in the warehouse, a flight point active, and (kept by the client for the
/// session) a fight with the training dummy started. The guide completes such a step as soon as its deed is there,
/// even when the player did it before the step came. The service checks the same deeds in the save itself where the
/// save keeps them.
/// </summary>
public static class GuideStepConditions
{
    private const string Bounty = "悬赏";
    private const string GuideQuest = "完成新兵试炼";

    public static readonly (int Step, CacheSection Sections, Func<bool> Holds)[] Rows =
    {
        (8, CacheSection.Items | CacheSection.Heroes, MainCharacterWears),
        (15, CacheSection.Quests, () => Quests().Any(w => IsBounty(w))),
        (19, CacheSection.Quests, () => Quests().Any(w => !IsBounty(w) && w.WName != GuideQuest)),
        (22, CacheSection.Heroes, () => CunDangManager.Instance.list_herosave?.Any(h => !string.IsNullOrEmpty(h?.HZhuanYe)) == true),
        (23, CacheSection.Other, () => UserManager.Instance.GetUserOtherListBySType("学习配方").Count > 0),
        (27, CacheSection.Items, () => GoodsManager.Instance.ReadGoodsList(GoodsManager.PositionWarehouse).Count > 0),
        // a fight with the training dummy started; the scene reviews the step when it is back in the area
        (30, CacheSection.None, () => SessionState.Instance.bol_xunLianJiaRenFought),
        (33, CacheSection.Other, () => UserManager.Instance.GetUserOtherListBySType("飞行点").Any(r => r.SValue_int == 1)),
    };

    /// <summary>Whether the step's deed is in the cache; false for a step the cache cannot tell.</summary>
    public static bool Holds(int step)
    {
        foreach (var (s, _, holds) in Rows)
            if (s == step) return holds();
        return false;
    }

    /// <summary>The sections whose change may bring the step's deed; none for a step the cache cannot tell.</summary>
    public static CacheSection SectionsOf(int step)
    {
        foreach (var (s, sections, _) in Rows)
            if (s == step) return sections;
        return CacheSection.None;
    }

    private static IEnumerable<Work> Quests() => CunDangManager.Instance.currListWork?.Where(w => w != null) ?? [];

    private static bool IsBounty(Work w) => w.WSort != null && w.WSort.Contains(Bounty, StringComparison.Ordinal);

    private static bool MainCharacterWears()
    {
        var main = HeroManager.Instance.GetHero_saveByZhuJue();
        return main != null && GoodsManager.Instance.ReadGoodsList(GoodsManager.PositionOther).Any(g => g.GPosition == main.Id);
    }
}

/*
 * Splits a list of found items into those the player keeps and those left behind, using the filter
 * settings held in the player's login state. ChuLiGoodsListGuoLv tests each item against the
 * pinned rules through PinnedRuleKeeps, and only items no rule claims face the general minimums.
 * Equipment rules read bonus attributes through AttributeOf and its lookup table. The code stores
 * nothing and credits no money: the caller gets the kept items through the ref list and the value
 * of the rest as the result.
 */
namespace Varnhold.Server;

/// <summary>Which dropped or gathered items the player picks up; what is left behind is sold on the spot.</summary>
public partial class GoodsService
{
    /// <summary>The bonus attributes a pinned equipment rule may ask a minimum of.</summary>
    private static readonly Dictionary<string, Func<Hero.HShuXing, int>> PickupAttributes = new(StringComparer.Ordinal)
    {
        ["耐力"] = s => s.HNaiLi, ["力量"] = s => s.HLiLiang, ["敏捷"] = s => s.HMinJie, ["智力"] = s => s.HZhiLi, ["精神"] = s => s.HJingShen,
        ["命中等级"] = s => s.HLevel_mingzhong, ["暴击等级"] = s => s.HLevel_baoji, ["急速等级"] = s => s.HLevel_jisu,
        ["精准等级"] = s => s.HLevel_jingzhun, ["防御等级"] = s => s.HLevel_fangyu, ["闪避等级"] = s => s.HLevel_shanbi,
        ["攻强"] = s => s.HGongQiang, ["法强"] = s => s.HFaQiang, ["物伤"] = s => s.HGong_wu, ["自然伤"] = s => s.HGong_ziran,
        ["火伤"] = s => s.HGong_huo, ["冰伤"] = s => s.HGong_bing, ["奥伤"] = s => s.HGong_ao, ["暗伤"] = s => s.HGong_an,
        ["神圣伤"] = s => s.HGong_shensheng, ["护甲"] = s => s.HHuJia, ["自然抗"] = s => s.HFang_ziran, ["冰抗"] = s => s.HFang_bing,
        ["火抗"] = s => s.HFang_huo, ["奥抗"] = s => s.HFang_ao, ["暗抗"] = s => s.HFang_an, ["移动速度"] = s => s.HSuDu_move,
        ["法术穿透"] = s => s.HFaChuan, ["格挡概率"] = s => s.HGeDang, ["格挡值"] = s => s.HGeDang_val, ["附加物伤"] = s => s.HFuShang_wu,
        ["附加冰伤"] = s => s.HFuShang_bing, ["附加火伤"] = s => s.HFuShang_huo, ["附加奥伤"] = s => s.HFuShang_ao,
        ["附加暗伤"] = s => s.HFuShang_an, ["附加自然伤"] = s => s.HFuShang_ziran,
    };

    /// <summary>
    /// Replaces <paramref name="list_guolv"/> by the items the player picks up (pinned rules first, then the junk
    /// and equipment minimums) and answers the summed catalogue value of the items left behind, once per entry.
    /// "金珍珠" is never picked up nor sold here.
    /// </summary>
    public int ChuLiGoodsListGuoLv(long uId, ref List<Goods> list_guolv)
    {
        if (list_guolv == null)
        {
            list_guolv = new List<Goods>();
            return 0;
        }
        if (list_guolv.Count == 0) return 0;
        var state = User_LoginStateManager.Instance.GetByUId(uId);
        // The rules are copied once, so the whole pass works with the same set.
        var rules = state.list_zhidingshiqu?.ToList() ?? new List<User.ZhiDingShiQu>();
        var kept = new List<Goods>();
        long sum = 0;
        foreach (var g in list_guolv)
        {
            // Skipped entries land on neither side: they leave the list and add nothing to the
            // sum.
            if (g?.GObj_base == null || g.GName == "金珍珠") continue;
            bool e = CheckIsZhuangBei(g.GObj_base);
            // One matching rule is enough and overrides the minimums, so a pinned junk item is
            // kept even with junk pickup switched off.
            if (rules.Any(rule => rule != null && PinnedRuleKeeps(rule, g, e)))
            {
                kept.Add(g);
                continue;
            }
            // Junk is decided first, other non-equipment is always taken, and equipment must meet
            // all three minimums; equipment without GZhuangBeiMsg is left behind.
            bool take;
            if (g.GObj_base.GSort == "杂物" && !state.isGetZaWu_getgoods) take = false;
            else if (!e) take = true;
            else take = g.GObj_base.GLevel >= state.min_level_getgoods && g.GPinZhi >= state.min_pinjie_getgoods
                && g.GZhuangBeiMsg != null && g.GZhuangBeiMsg.GNanDu >= state.min_zhuangdeng_getgoods;
            // The stack size is not read: a left stack of 20 with GJiaZhi 3 adds 3.
            if (take) kept.Add(g);
            else sum += g.GObj_base.GJiaZhi;
        }
        list_guolv = kept;
        // The sum is gathered as a long and clamped, so a huge total stops at the int limit
        // instead of wrapping round.
        return (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
    }

    /// <summary>
    /// Every condition set in a rule must hold; a condition left null asks for nothing.
    /// </summary>
    private static bool PinnedRuleKeeps(User.ZhiDingShiQu rule, Goods g, bool isZhuangBei)
    {
        if (g.GPinZhi < rule.ZMinPinJie) return false;
        string name = g.GName ?? "";
        switch (rule.ZType)
        {
            case "装备":
                if (!isZhuangBei) return false;
                // The name must contain all the keywords, not just one of them.
                if (rule.ZList_key != null && rule.ZList_key.Any(k => !name.Contains(k ?? "", StringComparison.Ordinal))) return false;
                if (rule.ZList_cizhui != null && rule.ZList_cizhui.Count > 0)
                {
                    var passives = g.GZhuangBeiMsg?.GSkillList_beidong;
                    if (passives == null) return false;
                    // Each wanted affix must occur within some passive's name, and one passive may
                    // satisfy several.
                    foreach (string c in rule.ZList_cizhui)
                        if (!passives.Any(p => p?.SName != null && p.SName.Contains(c ?? "", StringComparison.Ordinal))) return false;
                }
                if (rule.ZDicList_shuxing != null)
                    foreach (var (attr, min) in rule.ZDicList_shuxing)
                        if (AttributeOf(g, attr) < min) return false;
                return true;
            case "物品":
                // This type needs the exact name, while the default case accepts a part of it.
                return name == rule.ZName;
            default:
                return name.Contains(rule.ZName ?? "", StringComparison.Ordinal);
        }
    }

    /// <summary>The equipment's bonus attribute of that name; an unknown name counts as always enough.</summary>
    private static int AttributeOf(Goods g, string attr)
    {
        // The largest int passes any minimum, so an attribute missing from the table never rejects
        // an item.
        if (attr == null || !PickupAttributes.TryGetValue(attr, out var read)) return int.MaxValue;
        var s = g.GZhuangBeiMsg?.GFuJiaShuXing;
        // Equipment without bonus attributes reads as 0, so it fails a minimum of 1 but passes a
        // minimum of 0.
        return s == null ? 0 : read(s);
    }
}

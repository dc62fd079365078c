/*
 * Selects which of a hero's passives and actives count in a battle and derives the unit's role
 * from them. The results are written onto the FireModel and its hero: ZhaiLuSkill_beidong replaces
 * the passive list and its name index, ZhaiLuSkill_zhudong fills the ordered actives, and
 * SetFireModelRole reads both through HasBeiDongSkillByName. The main weapon must be set before
 * the actives are chosen, and the role comes last. Claims on side-unique passives live in the
 * session's exploration, so they are shared by the models of a side and outlast each one.
 */
using Varnhold.Client.Heroes;

namespace Varnhold.Client;

public sealed partial class FireModelManager
{
    /// <summary>
    /// Keeps the passives that act in battle (enabled, not enhancements, class passives of the hero's own class,
    /// side-unique ones only for the first hero of the side that claims them in the exploration) and indexes them by name.
    /// </summary>
    public void ZhaiLuSkill_beidong(FireModel currFireModel)
    {
        if (currFireModel == null) return;
        // Gives the model an index even when the hero has no passive list and the method returns
        // early.
        currFireModel.FDicList_BeiDong ??= new Dictionary<string, float>();
        var hero = currFireModel.HObj;
        if (hero?.HSkillList_BeiDong == null) return;

        var claims = SideClaims(currFireModel.HGuanXi);
        var kept = new List<Skill.Skill_BeiDong>();
        foreach (var p in hero.HSkillList_BeiDong)
        {
            if (p == null || p.SIsJinYong == 1 || p.SIsJiaCheng == 1) continue;
            if (p.SType == "职业特色" && !string.IsNullOrEmpty(p.SXianDing_other) && p.SXianDing_other != hero.HZhiYe) continue;
            // Two routes to being unique: restriction type 2 on heroes of kind -1 or 6, or a name
            // ending in "·套" on any hero.
            bool sideUnique = (hero.HGuaiWuType is -1 or 6 && p.SXianZhiType == 2)
                || (p.SName != null && p.SName.EndsWith("·套", StringComparison.Ordinal));
            if (sideUnique && claims != null && p.SName != null)
            {
                // The claim is held by hero id, so rebuilding the holder's model keeps the
                // passive: if hero 7 claimed it, hero 9 is refused but hero 7 passes again.
                // Without a claims table no passive is refused.
                if (claims.TryGetValue(p.SName, out long holder)) { if (holder != hero.Id) continue; }
                else claims[p.SName] = hero.Id;
            }
            if (p.SName == "伪装海盗")
            {
                // The disguise is swapped for the "海盗" passive, its value cut to a whole number
                // (2.9 becomes 2). If that cannot be made, neither is kept.
                var pirate = Skill_BaseManager.Instance.CreateSkill_BeiDongByName("海盗", (int)p.SValue, "", 0, 0);
                if (pirate != null) kept.Add(pirate);
                continue;
            }
            kept.Add(p);
        }
        // Overwrites the list on the model's hero, so that hero must be the model's own copy, or
        // the filtered-out passives would be lost to its other users.
        hero.HSkillList_BeiDong = kept;
        var dic = new Dictionary<string, float>(StringComparer.Ordinal);
        // The first of several passives with one name wins: values 5 and 8 index as 5, not 13.
        foreach (var p in kept)
            if (p.SIsJinYong == 0 && p.SName != null) dic.TryAdd(p.SName, p.SValue);
        currFireModel.FDicList_BeiDong = dic;
    }

    /// <summary>
    /// Null when there is no exploration, no side, or no table for that side; the caller then
    /// enforces no uniqueness.
    /// </summary>
    private static Dictionary<string, long> SideClaims(string side)
    {
        var all = SessionState.Instance.currTanSuoObj?.TDicList_quanjuweiyi;
        return side != null && all != null && all.TryGetValue(side, out var d) ? d : null;
    }

    /// <summary>
    /// The usable actives in the order the unit tries them: enabled and within the hero's level, by priority,
    /// weapon requirements met for the player's own units, the saved order first and the rest after it.
    /// </summary>
    public void ZhaiLuSkill_zhudong(FireModel currFireModel, string skillOrderStr)
    {
        if (currFireModel == null) return;
        currFireModel.List_ZhuDong = new List<Skill.Skill_ZhuDong>();
        var hero = currFireModel.HObj;
        if (hero?.HSkillList_ZhuDong == null) return;

        // The sort is stable, lowest SYouXianJi first, so skills of equal priority keep the hero's
        // order.
        var candidates = hero.HSkillList_ZhuDong
            .Where(z => z != null && z.SIsJinYong == 0 && z.SLevel_xianding <= hero.HLevel)
            .OrderBy(z => z.SYouXianJi).ToList();

        candidates.RemoveAll(z => WeaponNeeds.Unmet(hero, currFireModel.WuQi_zhu, z) != null);

        foreach (var z in candidates)
        {
            // Unlike the passive index, enhancements of the same name add up: 5 and 3 give 8. The
            // sums start from a new dictionary each time, so a second run does not double them.
            var sums = new Dictionary<string, float>(StringComparer.Ordinal);
            if (z.SBeiDongList_ZengQiang != null)
                foreach (var p in z.SBeiDongList_ZengQiang)
                    if (p?.SName != null) sums[p.SName] = sums.GetValueOrDefault(p.SName) + p.SValue;
            z.SBeiDongDicList_ZengQiang = sums;
        }

        if (!string.IsNullOrEmpty(skillOrderStr) && !string.IsNullOrWhiteSpace(skillOrderStr))
            foreach (var raw in skillOrderStr.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                var name = raw.Trim();
                // Each saved name takes one candidate out of the list, so none is added twice.
                // With candidates A, B, C and a saved order "C,X,A", X is skipped and the result
                // is C, A, B.
                int at = candidates.FindIndex(z => z.SName == name);
                if (at < 0) continue;
                currFireModel.List_ZhuDong.Add(candidates[at]);
                candidates.RemoveAt(at);
            }
        currFireModel.List_ZhuDong.AddRange(candidates);
    }

    public bool HasBeiDongSkillByName(FireModel currFireModel, string skillName)
    {
        if (currFireModel == null || string.IsNullOrEmpty(skillName)) return false;
        if (currFireModel.FDicList_BeiDong != null && currFireModel.FDicList_BeiDong.ContainsKey(skillName)) return true;
        // The list is searched as well because the index leaves out passives whose SIsJinYong is
        // neither 0 nor 1, and may not have been built yet.
        return currFireModel.HObj?.HSkillList_BeiDong?.Any(p => p != null && p.SName == skillName && p.SIsJinYong != 1) == true;
    }

    /// <summary>Tank, healer or damage dealer, by specialisation, shield and bear form.</summary>
    public void SetFireModelRole(FireModel currFireModel)
    {
        var hero = currFireModel?.HObj;
        if (hero == null) return;
        // Damage dealer is the default and stays when no test below matches.
        currFireModel.FRole = HeroRoleType.输出;
        bool Has(string n) => HasBeiDongSkillByName(currFireModel, n);
        bool tankSpec = Has("防护·防护专精") || Has("防御·防御专精");
        bool feral = Has("野性·野性专精");
        bool healSpec = Has("神圣·神圣专精") || Has("戒律·戒律专精") || Has("恢复·恢复专精");
        bool shield = currFireModel.WuQi_fu?.WuQiType == "盾"
            || HeroManager.Instance.GetGoodsObjByBuWei(hero, OffHand)?.GObj_base?.GType == "盾";
        bool bear = Has("巨熊形态") || currFireModel.List_ZhuDong?.Any(z => z?.SName == "巨熊形态") == true;

        // The class pattern covers both names, so the specialisation and shield are required of
        // either class. Tank tests run before the healer one, so a unit that meets both becomes a
        // tank.
        if (tankSpec && shield && hero.HZhiYe is "战士" or "圣骑士") currFireModel.FRole = HeroRoleType.坦克;
        else if (hero.HZhiYe == "德鲁伊" && feral && bear) currFireModel.FRole = HeroRoleType.坦克;
        else if (healSpec) currFireModel.FRole = HeroRoleType.治疗;
    }
}

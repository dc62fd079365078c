/*
 * Turns a level's monster groups into single fighters, either rolled for a fight or as plain
 * copies for reading. The fight path checks the running level, expands the current stage group by
 * group, adds a dungeon's extras and towers, and then swaps the result into the login state;
 * GetDataMainLoad calls it on a level refresh. MatchesNeed marks the fighters that count for held
 * quests. The kills of the outgoing lineup must be stored before its need list is replaced,
 * because the counts live on that list.
 */
namespace Varnhold.Server;

public partial class DataGroupService
{
    public const string JianTa = "箭塔";

    /// <summary>
    /// The enemy lineup of the running level's current stage, every fighter rolled anew, with the dungeon's extra
    /// fighters and arrow towers; it becomes the login state's list of living enemies, and the kills still counted
    /// for the previous lineup reach the quests' kill objectives. Empty, writing nothing, without a matching level.
    /// </summary>
    public List<GuanQia.HeroFenBuModel> CreateHeroListForGuanQia(long uId, long gId)
    {
        var result = new List<GuanQia.HeroFenBuModel>();
        var state = User_LoginStateManager.Instance.GetByUId(uId);
        var level = state.currGuanQia;
        // These refusals come before any state is touched, so a stale level id or a stage index
        // out of range leaves the previous lineup and its kill counts as they were.
        if (level == null || level.GId != gId || level.GRecordList == null || level.GCurrIndex < 0 || level.GCurrIndex >= level.GRecordList.Count)
            return result;
        var stage = level.GRecordList[level.GCurrIndex];
        var quests = WorkService.Instance.GetWorkListByUIdAsync(uId, "", true);
        var needs = WorkService.Instance.GetWorkNeedListForFire(quests, level.GQuYuName) ?? new List<Work.JiShaForFire>();
        int nandu = level.GNanDu, qiangdu = level.GQiangDu;
        // The level named by AoShan is not treated as a dungeon here: its passive skills are never
        // trimmed and it gets no extra fighters or towers.
        bool fuBen = level.GType == "副本" && level.GName != AoShan;

        var ciZhui = User_LoginStateManager.Instance.CurrCiZhui_WuRan ?? new List<string>();
        int tier = User_LoginStateManager.Instance.CurrPinJie_WuRan;
        // Integer division: tier 1 gives 8, tier 3 gives 9, and tier 4 or more stays at 10.
        // Without affixes the value is 0.
        int fixedLevel = ciZhui.Count > 0 ? Math.Min(tier / 2 + 8, 10) : 0;
        int ciZhuiBase = Math.Min(tier + 5, 10);

        foreach (var g in stage?.RGuaiWuFenBuList ?? new List<GuanQia.HeroFenBuModel>())
        {
            if (g == null || g.HCount < 1) continue;
            for (int i = 0; i < g.HCount; i++)
            {
                // Each head of the group gets its own clone and id, so rolls on one fighter do not
                // reach its siblings or the level's stored group.
                var f = g.DeepClone();
                f.HId = MyTool.CreateNewId();
                var t = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(g.HName_Base);
                // A fighter whose base name yields no template is left out, so the lineup can be
                // shorter than the sum of HCount.
                if (t == null) continue;
                if (!string.IsNullOrEmpty(g.HSkillNameStr_BeiDong))
                {
                    if (fuBen && level.GNanDu_real < 3)
                    {
                        var parts = g.HSkillNameStr_BeiDong.Split(',').ToList();
                        // Below difficulty 3 a list of more than three passives loses its last
                        // entries, two at difficulty 1 and one at difficulty 2: five become three
                        // or four. Lists of three or fewer stay whole.
                        if (parts.Count > 3) parts.RemoveRange(parts.Count - (3 - level.GNanDu_real), 3 - level.GNanDu_real);
                        t.HSkill_BeiDoneStr = string.Join(",", parts);
                    }
                    else t.HSkill_BeiDoneStr = g.HSkillNameStr_BeiDong;
                }
                if (!string.IsNullOrEmpty(g.HSkillNameStr_ZhuDong)) t.HSkill_ZhuDongStr = g.HSkillNameStr_ZhuDong;
                // The group's own skill strings were put on the template above so that this call
                // gets them along with it; changing the template afterwards would come too late.
                RollFighter(f, t, nandu, qiangdu, fixedLevel);
                if (ciZhui.Count > 0)
                {
                    string affix = ciZhui[MyTool.RollDianOne(0, ciZhui.Count - 1)];
                    // Tier 2 gives a base of 7 and asks for a roll from 6 to 8; from tier 5 on the
                    // base is 10, and the clamp turns an 11 back into 10.
                    int lv = Math.Clamp(MyTool.RollDianOne(ciZhuiBase - 1, ciZhuiBase + 1), 1, 10);
                    // Added after RollFighter, so the affix joins the passives the fighter ends up
                    // with, as "#name_level" behind a comma when others exist.
                    f.HSkillNameStr_BeiDong = (string.IsNullOrEmpty(f.HSkillNameStr_BeiDong) ? "" : f.HSkillNameStr_BeiDong + ",") + "#" + affix + "_" + lv;
                }
                f.HIsWorkMuBiao = MatchesNeed(needs, g) ? 1 : 0;
                result.Add(f);
            }
        }

        int d = level.GNanDu_real;
        if (fuBen && d >= 2)
        {
            // Extras are copies of fighters already rolled, so they keep those rolls and only take
            // a new id. ToList finishes reading result before the loop below adds to it.
            var candidates = result.Where(f => f.HGuaiWuType is 1 or 4).Select(f =>
            {
                var c = f.DeepClone();
                c.HId = MyTool.CreateNewId();
                return c;
            }).ToList();
            if (candidates.Count > 0)
                foreach (var p in MyTool.RollDianFromList(candidates, d))
                {
                    p.HIsWorkMuBiao = MatchesNeed(needs, p) ? 1 : 0;
                    result.Add(p);
                }
            var tower = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(JianTa);
            // Difficulty 2 adds one tower with HJiaCheng 7, difficulty 3 adds two with 8. They are
            // added even when no candidate was found for the extras.
            for (int i = 0; i < d - 1; i++)
                result.Add(new GuanQia.HeroFenBuModel
                {
                    HId = MyTool.CreateNewId(), HName = JianTa, HName_Base = JianTa, HLevel = level.GLevel, HPinZhi = 1, HGuaiWuType = 1, HJiaCheng = d + 5,
                    HSkillNameStr_ZhuDong = tower?.HSkill_ZhuDongStr ?? "", HSkillNameStr_BeiDong = tower?.HSkill_BeiDoneStr ?? "",
                });
        }

        // The login state and the caller share this one list, so a change made through either is
        // seen by both.
        state.currGuanQiaHeroList = result;
        state.bol_tongGuanPanDing_done = false;
        state.currGuanQIaHeroCount_tot = result.Count;
        // Must run before the next line: it writes the old list's counts to the quest rows, and
        // replacing the list first would lose them.
        StoreKillCounts(state.currWorkJiShaNeedList);
        state.currWorkJiShaNeedList = needs;
        state.lastTime = GameClock.Now;
        state.isLoadNextGuanQiaGuaiWu = true;
        return result;
    }

    /// <summary>Whether a group counts for a held quest's kill need (a variant need asks for "name_变…" of that variant level).</summary>
    private static bool MatchesNeed(List<Work.JiShaForFire> needs, GuanQia.HeroFenBuModel g)
    {
        foreach (var n in needs)
        {
            if (n == null) continue;
            if (n.GuaiWuLevel_bianyi >= 1)
            {
                // A need for 狼 at variant level 2 accepts "狼_变3" when HLevel_bianyi is 2 or more
                // and the quality reaches the minimum. An ordinary need compares the whole name,
                // so that variant does not count for it.
                if ((g.HName ?? "").StartsWith(n.GuaiWuName + "_变", StringComparison.Ordinal) && g.HPinZhi >= n.GuaiWuPinJie_min
                    && g.HLevel_bianyi >= n.GuaiWuLevel_bianyi) return true;
            }
            else if (g.HName == n.GuaiWuName && g.HPinZhi >= n.GuaiWuPinJie_min) return true;
        }
        return false;
    }

    /// <summary>
    /// Every stage of a level as plain fighter copies without rolls (template skill strings where a group has none,
    /// aptitudes 1.01), plus a dungeon's extra fighters; writes nothing.
    /// </summary>
    public List<GuanQia.HeroFenBuModel> CreateHeroListFromGuanQia(long uId, GuanQia gObj)
    {
        var result = new List<GuanQia.HeroFenBuModel>();
        if (gObj?.GRecordList == null) return result;
        // Stages are joined in ROrder, not in list order, and null stages are skipped.
        foreach (var stage in gObj.GRecordList.Where(s => s != null).OrderBy(s => s.ROrder))
            foreach (var g in stage.RGuaiWuFenBuList ?? new List<GuanQia.HeroFenBuModel>())
            {
                if (g == null || g.HCount < 1) continue;
                Hero.Hero_base t = null;
                for (int i = 0; i < g.HCount; i++)
                {
                    var f = g.DeepClone();
                    f.HId = MyTool.CreateNewId();
                    if (string.IsNullOrEmpty(f.HSkillNameStr_ZhuDong) || string.IsNullOrEmpty(f.HSkillNameStr_BeiDong))
                    {
                        // Looked up only when a skill string is missing, then kept for the rest of
                        // the group. An unknown base name leaves the string null but keeps the
                        // fighter, unlike in the fight lineup.
                        t ??= Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(g.HName_Base);
                        if (string.IsNullOrEmpty(f.HSkillNameStr_ZhuDong)) f.HSkillNameStr_ZhuDong = t?.HSkill_ZhuDongStr;
                        if (string.IsNullOrEmpty(f.HSkillNameStr_BeiDong)) f.HSkillNameStr_BeiDong = t?.HSkill_BeiDoneStr;
                    }
                    f.HTianFuStr = "";
                    f.HIsWorkMuBiao = 0;
                    f.HZiZhi_xue = f.HZiZhi_sudu = f.HZiZhi_gong = f.HZiZhi_fang = 1.01f;
                    result.Add(f);
                }
            }
        // Extras are drawn from the fighters of all stages together and put at the end; no towers
        // are added here, and AoShan is not excepted.
        int d = gObj.GNanDu_real;
        if (gObj.GType == "副本" && d >= 2)
        {
            var candidates = result.Where(f => f.HGuaiWuType is 1 or 4).Select(f =>
            {
                var c = f.DeepClone();
                c.HId = MyTool.CreateNewId();
                return c;
            }).ToList();
            if (candidates.Count > 0) result.AddRange(MyTool.RollDianFromList(candidates, d));
        }
        return result;
    }
}

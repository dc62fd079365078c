/*
 * Builds copies of a unit in the middle of a fight, either as clones owned by a master or as
 * pieces of a split. Both ways deep-copy the hero, change the copy, give it a new id, wrap it in a
 * fight model and hand it to PlaceCopy, which puts it near the unit. Each copy is made afresh
 * inside the loop, so one that fails is skipped and the rest still go ahead. Units that count as
 * summons can neither clone nor split.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Copies of a unit on the grid: temporary clones bound to it with a share of its attack power, and the split of a
/// unit into two half-health pieces that fight on as units of its side without a master.
/// </summary>
public partial class one_hero_prefab
{
    public const string TongMingDingTi = "同名顶替";

    /// <summary>Makes <paramref name="zhaohuanCount"/> clones living <paramref name="zhaohuanShiChang"/> seconds (0 for ever).</summary>
    public void DoFenShen(int zhaohuanShiChang, List<Skill.Skill_ZhuDong> list_zhudong_replace, List<Skill.Skill_BeiDong> list_beidong_replace,
        string name_replace, string img_replace, int zhaohuanCount, int shuxing_baoliu, bool getTianFuSkill, bool getZhuangBeiSkill)
    {
        var me = currFireModel;
        if (me?.HObj == null || Field == null || CheckIsZhaoHuan()) return;
        for (int i = 0; i < zhaohuanCount; i++)
        {
            var hero = TryCopyHero(me.HObj);
            if (hero == null) continue;
            // A percentage: 40 leaves the clone 0.4 of the attack values in both attribute blocks.
            float keep = shuxing_baoliu / 100f;
            ScaleGong(hero.HShuXingObj, keep);
            ScaleGong(hero.HShuXingObj_EWai, keep);
            if (list_zhudong_replace != null) hero.HSkillList_ZhuDong = list_zhudong_replace.Select(s => s.DeepClone()).ToList();
            if (list_beidong_replace != null) hero.HSkillList_BeiDong = list_beidong_replace.Select(s => s.DeepClone()).ToList();
            if (!string.IsNullOrEmpty(name_replace)) hero.HName = name_replace;
            if (!string.IsNullOrEmpty(img_replace)) hero.HImg_face = img_replace;
            var passives = hero.HSkillList_BeiDong;
            // Runs after the replacement list is in place, so replacements are filtered too. Level
            // 0 passives go, and talent or equipment passives go unless their flag is set. Walking
            // backwards keeps RemoveAt from skipping entries.
            if (passives != null)
                for (int j = passives.Count - 1; j >= 0; j--)
                {
                    var p = passives[j];
                    string type = p?.SType ?? "";
                    if (p == null || p.SLevel == 0 || (!getTianFuSkill && type.StartsWith("天赋_", StringComparison.Ordinal))
                        || (!getZhuangBeiSkill && type.StartsWith("装备", StringComparison.Ordinal)))
                        passives.RemoveAt(j);
                }
            // The roster is keyed by hero id, so a copy needs its own. The emptied profession also
            // keeps a clone from being chosen as a first-aider.
            hero.Id = MyTool.CreateNewId();
            hero.HZhuanYe = "";
            ResetCopiedSkills(hero);
            var model = FireModelManager.Instance.CreateFireModelByHeroObj(hero, me.HGuanXi, 100, 100);
            if (model?.HObj == null) continue;
            model.HShiChang_cunhuo = zhaohuanShiChang;
            model.HShiChang_cunhuo_curr = 0;
            // A clone of a unit that has a master belongs to that master, otherwise to the unit
            // itself.
            model.HFromHeroId = me.HFromHeroId != 0 ? me.HFromHeroId : HeroId;
            // A single clone replaces earlier summons of its name, and they are dismissed before
            // it is placed so that it is not among them. With several clones this is skipped, or
            // each pass would dismiss the clone placed by the pass before.
            if (zhaohuanCount == 1)
            {
                var same = GetZhaoHuanWuList("", false);
                for (int j = same.Count - 1; j >= 0; j--)
                    if (same[j].currFireModel.HObj.HName == model.HObj.HName) same[j].DoXiaoWang(this, TongMingDingTi, "<color=#BB3D00>消亡</color>");
            }
            PlaceCopy(model);
        }
    }

    /// <summary>Splits the unit in two further half-health pieces while its side holds fewer than three of its name.</summary>
    public void TryDoFenLie()
    {
        var me = currFireModel;
        if (me?.HObj == null || Field == null || CheckIsZhaoHuan()) return;
        // The unit counts itself while active: alone it gives 1 and splits, which makes three, and
        // a further split is refused until one of them falls.
        int sameName = 0;
        foreach (var u in ActiveRoster())
            if (u.currFireModel.HGuanXi == me.HGuanXi && u.currFireModel.HObj.HName == me.HObj.HName) sameName++;
        if (sameName >= 3) return;
        int max = GetShuXingValueByShuXingName_Inner(5);
        // The first split records the undivided maximum health, with 0 meaning not yet recorded.
        // Pieces inherit the record, so the limit below refers to the first unit at any depth.
        // With 1000 recorded, a piece whose maximum is 500 or less cannot split again.
        if (me.HXue_ChuShi == 0) me.HXue_ChuShi = max;
        if (max <= me.HXue_ChuShi * 0.5f) return;
        // The result is ignored: a cast that resists the interruption runs on and the split still
        // happens.
        TryDaDuanShiFa();
        for (int i = 0; i < 2; i++)
        {
            var hero = TryCopyHero(me.HObj);
            if (hero == null) continue;
            hero.Id = MyTool.CreateNewId();
            if (hero.HShuXingObj != null) hero.HShuXingObj.HXue /= 2;
            if (hero.HShuXingObj_EWai != null) hero.HShuXingObj_EWai.HXue /= 2;
            hero.HSkillList_BeiDong?.RemoveAll(p => string.IsNullOrEmpty(p?.SName));
            ResetCopiedSkills(hero);
            var model = FireModelManager.Instance.CreateFireModelByHeroObj(hero, me.HGuanXi, 100, 100);
            if (model?.HObj == null) continue;
            model.HShiChang_cunhuo = 0;
            model.HShiChang_cunhuo_curr = 0;
            model.HXue_ChuShi = me.HXue_ChuShi;
            // Without a master the unit's own value is passed on, so the pieces have none either;
            // with a master id of 1 or more the pieces belong to this unit.
            model.HFromHeroId = me.HFromHeroId >= 1 ? HeroId : me.HFromHeroId;
            PlaceCopy(model);
        }
    }

    /// <summary>
    /// Only the two exception types a failed copy is expected to raise are logged and turned into
    /// null; others reach the caller.
    /// </summary>
    private static Hero TryCopyHero(Hero hero)
    {
        try { return hero.DeepClone(); }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException)
        {
            GameLog.Exception("复制战斗单位失败：" + e.Message, e);
            return null;
        }
    }

    private static void ScaleGong(Hero.HShuXing s, float keep)
    {
        if (s == null) return;
        // Adds the difference between the scaled and the present value for each of the seven
        // attack indexes, so 200 at 0.5 changes by -100.
        for (int i = 0; i < 7; i++) AddGong(s, i, R(keep * GetGong(s, i)) - GetGong(s, i));
    }

    /// <summary>
    /// Drops null and summoning skills, so a copy cannot summon in turn, and clears running
    /// cooldowns so that the rest are ready at once.
    /// </summary>
    private static void ResetCopiedSkills(Hero hero)
    {
        var list = hero.HSkillList_ZhuDong;
        if (list == null) return;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] == null || list[i].SSort == "召唤") { list.RemoveAt(i); continue; }
            if (list[i].STime_CD_curr > 0) list[i].STime_CD_curr = 0;
        }
    }

    private void PlaceCopy(FireModel model)
    {
        // Without a free cell there is no unit and the copy is dropped. Otherwise it is loaded
        // before its start-of-fight effects run.
        var unit = Field.CreateOne_hero_PrefabByZhaoHuan(model, currFireModel.HRowNum, currFireModel.HColNum, false);
        if (unit == null) return;
        unit.LoadOnce();
        unit.PlayDongHua_bianKuang(0, 3);
        unit.ChuLiKaiZhanXiaoGuo();
    }
}

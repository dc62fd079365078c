/*
 * Applies the one-time effects of a summon's arrival, called by DoZhaoHuan after the unit is on
 * the grid and before its battle-start effects. The unit `n` supplies the position for area
 * effects, while passives and attributes mostly come from `this`, the master. The blocks are
 * independent tests on the model name or sort, so a single summon can trigger several. Attribute
 * bonuses go through AddShuXing on the live unit instead of the hero record.
 */
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// What a freshly placed summon does at once, by its model and its master's passives: the totems' fear, lava and
/// wrath, the wolf king's share, the zombies' and corpses' nature power and the searing totem's passives.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>Runs on the new summon <paramref name="n"/>, this unit being its master.</summary>
    internal void ChuLiZhaoHuanLuoDiXiaoGuo(one_hero_prefab n, Skill.Skill_ZhuDong currZhuDong)
    {
        var nm = n?.currFireModel;
        if (nm?.HObj == null) return;
        string model = nm.HObj.HName_model ?? "";
        bool totem = model.Contains("图腾");
        if (totem && GetBeiDongValueBySName("元素·颤栗图腾") > 0)
        {
            bool any = false;
            // Enemies are searched around the totem, yet the fear is credited to the master's id.
            // The text plays once, and only if at least one enemy took the state.
            foreach (var e in n.GetHeroClassListZhouWei(n, 2, 1, ""))
                if (GetPanDingResult(4, 100, e))
                    any |= e.AddState(Skill.StateType.恐惧, "敌方", "恐惧", 5, 0, "自然", HeroId, "元素·颤栗图腾", "", null, true);
            if (any) n.PlayDongHua_skill_text("颤栗图腾");
        }
        float d = GetBeiDongValueBySName("元素·熔岩之心");
        if (totem && d > 0)
        {
            var enemies = n.GetHeroClassListZhouWei(n, 2, 2, "");
            if (enemies.Count > 0)
            {
                n.PlayDongHua_skill_text("熔岩之心");
                // Base damage is a share of the master's fire attack, 30% of 250 being 75;
                // JiSuanShangHai_fix then adjusts it for each target.
                int v = (int)(d * GetShuXingValueByShuXingName_Inner(18) / 100f);
                // Runs backwards, so an enemy that dies and drops out of the list does not make
                // the loop skip another.
                for (int i = enemies.Count - 1; i >= 0; i--)
                {
                    int f = JiSuanShangHai_fix(enemies[i], v, "火");
                    enemies[i].AddXue(-f, "火", "元素·熔岩之心", "熔岩之心", true, HeroId, 0, 0);
                }
            }
        }
        float wv = GetBeiDongValueBySName("元素·天怒图腾");
        if (totem && wv > 0)
        {
            var allies = n.GetHeroClassListZhouWei(n, 1, 2, "");
            if (allies.Count > 0)
            {
                n.PlayDongHua_skill_text("天怒图腾");
                // Computed once from the master's fire attack, so every ally near the totem gets a
                // state of the same strength.
                int w = (int)(wv * GetShuXingValueByShuXingName_Inner(18) / 100f);
                foreach (var a in allies)
                    a.AddState(Skill.StateType.伤害, "己方", "天怒图腾", 8, w, "火", HeroId, "天怒图腾", "元素·天怒图腾", null, true);
            }
        }
        if (model.Contains("狼"))
        {
            // The wolf king is looked up across the side and may be a different unit from the
            // master; the share comes from the king's own attribute 16. Without a king the wolf
            // gets nothing.
            var king = Field.GetTeShuLeiObjBySkillName("狼王之威", nm.HGuanXi);
            if (king?.currFireModel != null)
            {
                king.PlayDongHua_skill_text("狼王之威");
                int x = (int)(king.GetBeiDongValueBySName("狼王之威") * king.GetShuXingValueByShuXingName_Inner(16) / 100f);
                if (x > 0) n.AddShuXing(16, x);
            }
        }
        // The percentage is of the zombie's own nature power, whereas the next two use the
        // master's. It stays first so that their additions do not enter its base.
        if (model == "毒爆僵尸" && val_xixinzaipei > 0) AddNature(n, (int)(val_xixinzaipei * n.GetShuXingValueByShuXingName_Inner(17) / 100f));
        float corpse = GetGongGongBeiDongValueBySkillName("尸体强化", currFireModel.HGuanXi);
        if (nm.HObj.HSort == "亡灵" && corpse > 0) AddNature(n, (int)(corpse * GetShuXingValueByShuXingName_Inner(17) / 100f));
        float q = GetSkillZengQiangValueByName(currZhuDong, "治疗图腾·强化");
        if (model.Contains("治疗图腾") && q > 0) AddNature(n, (int)(q * GetShuXingValueByShuXingName_Inner(17) / 100f));
        if (model.Contains("灼热图腾"))
        {
            bool added = false;
            foreach (var (key, passive) in SearingTotemPassives)
            {
                float sv = GetSkillZengQiangValueByName(currZhuDong, key);
                if (sv <= 0) continue;
                var p = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(passive, R(sv), "", 0, 0);
                if (p == null) continue;
                (nm.HObj.HSkillList_BeiDong ??= new List<Skill.Skill_BeiDong>()).Add(p);
                added = true;
            }
            // Called once after all additions, and only if there was one, so the model picks up
            // the extended passive list.
            if (added) FireModelManager.Instance.ZhaiLuSkill_beidong(nm);
        }
    }

    /// <summary>
    /// Pairs an enhancement of the summoning skill with the passive it grants at the enhancement's
    /// rounded value; a new pair needs no other code.
    /// </summary>
    private static readonly (string Key, string Passive)[] SearingTotemPassives =
        [("灼热图腾·冲击", "攻击昏迷"), ("灼热图腾·掌控", "弱点掌握"), ("灼热图腾·眷顾", "火焰眷顾")];

    private static void AddNature(one_hero_prefab n, int x)
    {
        // Shares are cut to whole numbers before they arrive, so a bonus below 1 becomes 0 and is
        // skipped.
        if (x > 0) n.AddShuXing(17, x);
    }
}

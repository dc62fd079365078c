using System.Text;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// Small operations the phases and named effects call again and again: flat or attribute-scaled damage on a list
/// with its log text, the rogue's combo points, the lava body, named counters, attribute changes by damage type,
/// the automatic skill level and the pirate crew.
/// </summary>
public partial class one_hero_prefab
{
    public int val_lianjidian;
    public int val_shoushanghai_rongyanzhiqu;

    /// <summary>The unit's level / 8 + 1; 1 without a hero.</summary>
    public int GetAutoSkillLevel() => currFireModel?.HObj == null ? 1 : currFireModel.HObj.HLevel / 8 + 1;

    public void AddData(string key, int addValue)
    {
        if (key == null || dic_data == null) return;
        dic_data[key] = (int)Math.Clamp((long)GetData(key) + addValue, int.MinValue, int.MaxValue);
    }

    /// <summary>
    /// Damage on each listed unit, last to first; holy damage or <paramref name="isHuShiFangYu"/> skips armour and
    /// resistance. The units' entries are joined with ",", as every line that lists the units of an area blow reads.
    /// </summary>
    public string DoShangHai_ByValue(string sName, string shanghaiType, int val_shanghai, List<one_hero_prefab> list_beidong,
        List<Skill.Skill_Stat> list_stat, bool isHuShiFangYu)
    {
        if (list_beidong == null || list_beidong.Count == 0) return "";
        var sb = new StringBuilder();
        for (int i = list_beidong.Count - 1; i >= 0; i--)
        {
            var t = list_beidong[i];
            if (t?.currFireModel?.HObj == null) continue;
            int dealt = shanghaiType == "神圣" || isHuShiFangYu ? val_shanghai : JiSuanShangHai_fix(t, val_shanghai, shanghaiType);
            var r = t.AddXue(-dealt, shanghaiType, sName, sName, true, HeroId, 0, 0);
            if (sb.Length > 0) sb.Append(',');
            sb.Append("对").Append(ShownName(t)).Append("造成 <color=red>").Append(dealt).Append("</color> ").Append(shanghaiType).Append('伤').Append(r.LogStr);
            if (list_stat is { Count: > 0 } && !t.isSiWang) sb.Append(ChuLiSkillStateList(t, list_stat, sName));
        }
        return sb.ToString();
    }

    /// <summary>As the flat form with the attacker's damage attribute of that type × <paramref name="bili"/> / 100.</summary>
    public string DoShangHai_ByShuXing(string sName, string shanghaiType, float bili, List<one_hero_prefab> list_beidong, List<Skill.Skill_Stat> list_stat) =>
        DoShangHai_ByValue(sName, shanghaiType, (int)(GetShuXingValueByShangHaiType(0, shanghaiType) * bili / 100f), list_beidong, list_stat, false);

    private static readonly Dictionary<string, int> GongAttr = new() { ["物"] = 16, ["自然"] = 17, ["火"] = 18, ["冰"] = 19, ["奥"] = 20, ["暗"] = 21, ["神圣"] = 22 };
    private static readonly Dictionary<string, int> FangAttr = new() { ["物"] = 23, ["自然"] = 24, ["冰"] = 25, ["火"] = 26, ["奥"] = 27, ["暗"] = 28 };

    /// <summary>Changes the damage (<paramref name="addType"/> 0) or defence attribute of a damage type; unknown types count as physical.</summary>
    public void AddShuXing_shanghai(string shanghaiType, int val_add, int addType, bool isLoadShow)
    {
        string type = shanghaiType != null && GongAttr.ContainsKey(shanghaiType) ? shanghaiType : "物";
        if (addType == 0) { AddShuXing(GongAttr[type], val_add, isLoadShow); return; }
        if (FangAttr.TryGetValue(type, out int attr)) AddShuXing(attr, val_add, isLoadShow);
    }

    /// <summary>A rogue's combo points: every 4 cast "剔骨" once per call, with the follow-ups of its passives.</summary>
    public void AddLianJiDian(int val_add)
    {
        if (currFireModel?.HObj?.HZhiYe != "盗贼") return;
        val_lianjidian = (int)Math.Clamp((long)val_lianjidian + val_add, int.MinValue, int.MaxValue);
        if (val_lianjidian < 4) return;
        val_lianjidian -= 4;
        DoGongJi_Skill_other("剔骨", GetAutoSkillLevel(), 0);
        if (GetBeiDongValueBySName("刺杀·无情") > 0)
        {
            int roll = MyTool.RollDianOne(1, 100);
            AddLianJiDian(roll <= 5 ? 4 : roll <= 20 ? 3 : roll <= 50 ? 2 : 1);
        }
        if (GetBeiDongValueBySName("刺杀·无情打击") > 0)
        {
            int roll = MyTool.RollDianOne(1, 100);
            AddLan(roll <= 5 ? 40 : roll <= 20 ? 20 : roll <= 50 ? 10 : 5, "刺杀·无情打击", false, 0);
        }
        float qg = GetBeiDongValueBySName("战斗·切割");
        if (qg > 0 && !CheckNeiZhiCD("战斗·切割"))
        {
            SetNeiZhiCD("战斗·切割", 5);
            AddState((Skill.StateType)20, "自身", "急速", 5, qg, "物", HeroId, "战斗·切割", "", null, true);
        }
        float ds = GetBeiDongValueBySName("战斗·刀扇");
        if (ds > 0 && !CheckNeiZhiCD("战斗·刀扇"))
        {
            var enemies = GetHeroClassListZhouWei(this, 2, 1, "");
            if (enemies.Count == 0) return;
            SetNeiZhiCD("战斗·刀扇", 0.5f);
            PlayDongHua_skill("Img_Skill/刀扇");
            int raw = (int)(ds * GetShuXingValueByShuXingName_Inner(16) / 100f);
            for (int i = enemies.Count - 1; i >= 0; i--)
            {
                var e = enemies[i];
                int dealt = JiSuanShangHai_fix(e, raw, "物");
                if (dealt <= 0) continue;
                e.AddXue(-dealt, "物", "战斗·刀扇", "刀扇", true, HeroId, 0, 0);
            }
        }
    }

    /// <summary>The lava body: damage taken is stored and, checked at most every 2 seconds, a fifth of the health erupts.</summary>
    public void AddValue_RongYanZhiQuShouShangHai(int val_add, int val_totXue)
    {
        if (GetBeiDongValueBySName("熔岩之躯") <= 0) return;
        val_shoushanghai_rongyanzhiqu = (int)Math.Clamp((long)val_shoushanghai_rongyanzhiqu + val_add, int.MinValue, int.MaxValue);
        if (CheckNeiZhiCD("熔岩之躯")) return;
        SetNeiZhiCD("熔岩之躯", 2);
        int threshold = (int)(val_totXue * 0.2f);
        if (val_shoushanghai_rongyanzhiqu < threshold) return;
        val_shoushanghai_rongyanzhiqu -= threshold;
        DoGongJi_Skill_other("熔岩喷发", GetAutoSkillLevel(), 0);
    }

    /// <summary>Every active pirate-crew member on the field, of any side.</summary>
    public List<one_hero_prefab> GetHaiDaoListAll()
    {
        var list = new List<one_hero_prefab>();
        if (Field == null) return list;
        foreach (var u in Field.dic_hero_list.Values)
            if (Field.CheckOneClassIsActive(u) && u.val_HaiDao > 0) list.Add(u);
        return list;
    }
}

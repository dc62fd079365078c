using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

// STAND-IN for the combat rules the effect phases call. The full health change, damage mitigation, state
// application, resource and summon rules replace everything in this file; delete it when they land and keep the
// effect tests passing. Each member does the least its callers need: no defences, no saves, no immunities.

/// <summary>The result of one health change (stand-in): the change applied and its log note.</summary>
public sealed class JiaXueResult
{
    public int Value { get; set; }
    public string LogStr { get; set; } = "";
    public bool IsSiWang { get; set; }
}

public partial class one_hero_prefab
{
    /// <summary>Named counters' reader (0 when absent).</summary>
    public int GetData(string key) => key != null && dic_data != null && dic_data.TryGetValue(key, out int v) ? v : 0;

    public void AddData(string key, int n)
    {
        dic_data ??= new Dictionary<string, int>();
        dic_data[key] = GetData(key) + n;
    }

    public void JianData(string key, int n, bool allowNegative)
    {
        if (dic_data == null || !dic_data.TryGetValue(key, out int v)) return;
        int left = v - n;
        if (left < 0 && !allowNegative) dic_data.Remove(key);
        else dic_data[key] = left;
    }

    /// <summary>A health change from a named source; the source unit is looked up by its hero id.</summary>
    public JiaXueResult AddXue(int amount, string type, string name, string shown, bool show, long fromId, float toDun, int textKind)
    {
        var m = currFireModel;
        if (m == null || isSiWang) return new JiaXueResult();
        int before = m.HXue_curr;
        AddXue(amount, class_main?.Getone_hero_prefabById(fromId));
        return new JiaXueResult { Value = m.HXue_curr - before, IsSiWang = isSiWang };
    }

    /// <summary>The damage a unit takes from an effect after its defences (stand-in: none).</summary>
    public int JiSuanShangHai_fix(one_hero_prefab u, int amount, string type) => Math.Max(0, amount);

    public bool AddState(Skill.StateType type, string word, string name, int seconds, float value, string dtype, long fromId,
        string origin, string image, Dictionary<string, float> extra, bool extraAllowed)
    {
        var list = currFireModel?.HList_stat;
        if (list == null || isSiWang) return false;
        list.Add(SkillManager.Instance.CreateStateObjByTiaoJian(type, word, name, seconds, value, dtype, null, fromId, origin, image));
        return true;
    }

    public bool AddState_ShiXue(one_hero_prefab from, string word, string name, int seconds, float ratio, string dtype,
        string origin, string image, Dictionary<string, float> extra) =>
        AddState(Skill.StateType.生命流失, word, name, seconds, ratio, dtype, from?.HeroId ?? 0, origin, image, extra, true);

    /// <summary>The control judgement of a kind at a chance against a unit (stand-in: the chance alone).</summary>
    public bool GetPanDingResult(int kind, float chance, one_hero_prefab u) =>
        u != null && (chance >= 100 || chance >= MyTool.RollDianOne(1, 100));

    /// <summary>Changes the class resource by a named source and answers its word.</summary>
    public string AddLan(int amount, string name, bool show, int textKind)
    {
        var m = currFireModel;
        if (m?.HObj == null) return "";
        int max = (int)GetShuXingValueByShuXingName(AttrMaxLan);
        switch (m.HObj.HZhiYe)
        {
            case "战士": m.HNu_curr = Math.Clamp(m.HNu_curr + amount, 0, 100); return "怒气";
            case "盗贼": m.HNengLiang_curr = Math.Clamp(m.HNengLiang_curr + amount, 0, 100); return "能量";
            default: m.HLan_curr = Math.Max(0, max > 0 ? Math.Min(m.HLan_curr + amount, max) : m.HLan_curr + amount); return "法力";
        }
    }

    /// <summary>Damage of one amount on a list of units, walked from the last to the first; one text for all.</summary>
    public string DoShangHai_ByValue(string name, string type, int amount, List<one_hero_prefab> list,
        List<Skill.Skill_Stat> states, bool ignoreDefence)
    {
        var text = new System.Text.StringBuilder();
        for (int i = (list?.Count ?? 0) - 1; i >= 0; i--)
        {
            var u = list[i];
            int d = type == "神圣" || ignoreDefence ? amount : JiSuanShangHai_fix(u, amount, type);
            string r = u.AddXue(-d, type, name, name, true, HeroId, 0, 0)?.LogStr ?? "";
            if (text.Length > 0) text.Append(',');
            text.Append("对").Append(EffectContext.Name(u)).Append("造成 <color=red>").Append(d).Append("</color> ")
                .Append(type).Append("伤").Append(r);
        }
        return text.ToString();
    }

    public string DoShangHai_ByShuXing(string name, string type, float ratio, List<one_hero_prefab> list,
        List<Skill.Skill_Stat> states, bool ignoreDefence) =>
        DoShangHai_ByValue(name, type, EffectNumbers.Trunc(GetShuXingValueByShangHaiType(type) * ratio / 100f), list, states, ignoreDefence);

    /// <summary>The damage attribute of a damage type word.</summary>
    public float GetShuXingValueByShangHaiType(string type) => GetShuXingValueByShuXingName(type switch
    {
        "物" => 16, "自然" => 17, "火" => 18, "冰" => 19, "奥" => 20, "暗" => 21, "神圣" => 22, _ => 16,
    });

    /// <summary>Raises the damage attribute of a type for the rest of the fight.</summary>
    public void AddShuXing_shanghai(string type, int n, int kind, bool refresh)
    {
        var e = currFireModel?.HObj?.HShuXingObj_EWai ??= new Hero.HShuXing();
        if (e == null || kind != 0) return;
        switch (type)
        {
            case "物": e.HGong_wu += n; break;
            case "自然": e.HGong_ziran += n; break;
            case "火": e.HGong_huo += n; break;
            case "冰": e.HGong_bing += n; break;
            case "奥": e.HGong_ao += n; break;
            case "暗": e.HGong_an += n; break;
            case "神圣": e.HGong_shensheng += n; break;
        }
    }

    /// <summary>Summons (stand-in: recorded only).</summary>
    public readonly List<string> list_standinZhaoHuan = new();

    public void DoZhaoHuan(string spec, int seconds, int count, bool limited) => list_standinZhaoHuan.Add(spec + "|" + seconds + "|" + count);

    /// <summary>Pushes a unit one cell further away (stand-in: not moved).</summary>
    public bool TryDoChongZhuang(one_hero_prefab u) => false;

    /// <summary>The skill image played over the unit (the display draws it).</summary>
    public string lastSkillImage;

    public void PlayDongHua_skill(string path) => lastSkillImage = path;

    /// <summary>A basic attack's damage on a unit with a weapon (stand-in: rolled from the weapon's range).</summary>
    public int JiSuanShangHai_pugong(one_hero_prefab u, int wuqiType, string type, bool isMain, int count)
    {
        var w = wuqiType == 0 ? currFireModel?.WuQi_zhu : currFireModel?.WuQi_fu;
        return w == null ? 0 : MyTool.RollDianOne(Math.Max(0, w.Val_min), Math.Max(0, w.Val_max));
    }
}

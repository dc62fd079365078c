using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

// STAND-IN for the few battle operations the effect phases call that no rule file provides yet: adding to a named
// counter, damage on a list of units, growth of a damage attribute, summons, knock-back and pull, the skill image,
// combo points, the auto skill level, the shockwave, the holy-seal bonus, and on the scene the side counters, ground
// effects, the side-wide grab cooldown and the side's special-passive holder. The special-mechanics, scene and combat
// work replace everything in this file; delete it when they land and keep the effect tests passing. Each member does the least its callers need.

public partial class one_hero_prefab
{
    public void AddData(string key, int n)
    {
        dic_data ??= new Dictionary<string, int>();
        dic_data[key] = GetData(key) + n;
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
        DoShangHai_ByValue(name, type, EffectNumbers.Trunc(GetShuXingValueByShangHaiType(0, type) * ratio / 100f), list, states, ignoreDefence);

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

    public void DoZhaoHuan(string zhaoHuanStr, int seconds, int count, bool limited) => list_standinZhaoHuan.Add(zhaoHuanStr + "|" + seconds + "|" + count);

    /// <summary>Pushes a unit one cell further away (stand-in: not moved).</summary>
    public bool TryDoChongZhuang(one_hero_prefab u) => false;

    /// <summary>The skill image played over the unit (the display draws it).</summary>
    public string lastSkillImage;

    public void PlayDongHua_skill(string path) => lastSkillImage = path;


    /// <summary>A rogue's combo points.</summary>
    public int count_lianjidian;

    public void AddLianJiDian(int n)
    {
        if (currFireModel?.HObj?.HZhiYe == "盗贼") count_lianjidian = Math.Max(0, count_lianjidian + n);
    }

    /// <summary>The level of a skill a unit uses by itself: its hero level / 8 + 1.</summary>
    public int GetAutoSkillLevel() => (currFireModel?.HObj?.HLevel ?? 0) / 8 + 1;

    /// <summary>Shockwaves released (stand-in: recorded only).</summary>
    public readonly List<int> list_standinChongJiBo = new();

    public void DoChongJiBo(int level) => list_standinChongJiBo.Add(level);

    /// <summary>Pulls a unit next to this one (stand-in: not moved).</summary>
    public bool TryDoZhuaQu(one_hero_prefab u) => false;

    /// <summary>The holy-seal bonus in percent the on-damaged phase fills and the holy storm spends.</summary>
    public float val_shengyinjiachi;
}

public partial class Panel_main
{
    /// <summary>Per-side counters of the scene, by side word and key.</summary>
    public readonly Dictionary<(string Side, string Key), int> dic_tempData = new();

    /// <summary>Ground effects placed (stand-in: recorded only), as "kind|name|value|seconds|type|side|cells".</summary>
    public readonly List<string> list_standinDongHuaMap = new();

    public void AddDongHua_Map_more(List<(int RowNum, int ColNum)> cells, int kind, string name, int value, int seconds, string type, string side, long fromId) =>
        list_standinDongHuaMap.Add(string.Join("|", kind, name, value, seconds, type, side, cells.Count));

    /// <summary>Starts a side-wide cooldown of a key for some seconds.</summary>
    public void SetGongGongCD(string side, string key, float seconds) => dic_gongGongCD[(key, side)] = Time.Time + seconds;

    /// <summary>The side's unit registered for a special passive: the first active one of the side that owns it.</summary>
    public one_hero_prefab GetTeShuLeiObjBySkillName(string skillName, string side) =>
        dic_hero_list.Values.FirstOrDefault(u => CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == side && u.GetBeiDongValueBySName(skillName) > 0);

    /// <summary>A ground effect on one cell (stand-in: recorded only), as "row|col|name|value|seconds|type|side".</summary>
    public void AddDongHua_Map(int row, int col, object sprite, string name, int value, int seconds, string type, string side, long fromId) =>
        list_standinDongHuaMap.Add(string.Join("|", row, col, name, value, seconds, type, side));

    /// <summary>A picture of the scene's ground-effect sheet (stand-in: none loaded).</summary>
    public object GetSpriteByIndex(int index) => null;

    public void AddTempData(string side, string key, int n) =>
        dic_tempData[(side, key)] = (dic_tempData.TryGetValue((side, key), out int v) ? v : 0) + n;
}

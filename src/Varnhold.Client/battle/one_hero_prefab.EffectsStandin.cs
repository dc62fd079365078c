using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

// STAND-IN for the few battle operations the effect phases call that no rule file provides yet: adding to a named
// counter, damage on a list of units, growth of a damage attribute, summons, knock-back and pull, the skill image,
// combo points, the auto skill level, the shockwave, the holy-seal bonus, polymorph, and on the scene the side counters, ground
// effects, the side-wide grab cooldown and the side's special-passive holder. The special-mechanics, scene and combat
// work replace everything in this file; delete it when they land and keep the effect tests passing. Each member does the least its callers need.

public partial class one_hero_prefab
{


    public string DoShangHai_ByShuXing(string name, string type, float ratio, List<one_hero_prefab> list,
        List<Skill.Skill_Stat> states, bool ignoreDefence) =>
        DoShangHai_ByValue(name, type, EffectNumbers.Trunc(GetShuXingValueByShangHaiType(0, type) * ratio / 100f), list, states, ignoreDefence);


    /// <summary>Summons (stand-in: recorded only).</summary>
    public readonly List<string> list_standinZhaoHuan = new();

    public void DoZhaoHuan(string zhaoHuanStr, int seconds, int count, bool limited) => list_standinZhaoHuan.Add(zhaoHuanStr + "|" + seconds + "|" + count);

    /// <summary>Pushes a unit one cell further away (stand-in: not moved).</summary>
    public bool TryDoChongZhuang(one_hero_prefab u) => false;

    /// <summary>The skill image played over the unit (the display draws it).</summary>
    public string lastSkillImage;








    /// <summary>Polymorphs (stand-in: recorded only, as "model|seconds|image"); the combat rules' polymorph replaces it.</summary>
    public readonly List<string> list_standinBianXing = new();

    public void DoBianXing(string modelName, int shiChang, string imgNo) => list_standinBianXing.Add(modelName + "|" + shiChang + "|" + imgNo);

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



    /// <summary>A picture of the scene's ground-effect sheet (stand-in: none loaded).</summary>
    public object GetSpriteByIndex(int index) => null;

    public void AddTempData(string side, string key, int n) =>
        dic_tempData[(side, key)] = (dic_tempData.TryGetValue((side, key), out int v) ? v : 0) + n;
}

using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The per-side tables of the fight: aura passives pooled at their highest value and special passives held by
/// the first unit met (both live in the exploration state), the sides' counters, shared cooldowns and the
/// attack-target lists of sides that go for enemies of their own accord.
/// </summary>
public sealed partial class BattleField
{
    public static readonly HashSet<string> InterestingPublicBeiDongNames = new(StringComparer.Ordinal)
    {
        "专注光环", "荆棘光环", "复仇光环", "兽王之威", "鱼人庇护", "哨兵之眼", "强击光环", "迷雾光环", "凶暴光环", "迅捷光环",
        "精确光环", "迪菲亚之力", "狼王", "驯犬者", "戒律·真言术障", "射击·强击光环", "防御·虔诚光环", "惩戒·十字军光环",
        "圣光·智慧光环", "圣光·庇护光环", "野性·兽群领袖", "剧毒枝丫", "傀儡操控", "灵魂拷问", "尸体强化", "学院加持", "虔诚光环", "驱赶鱼群",
    };

    public readonly HashSet<string> _specialBeiDongKeys = new(StringComparer.Ordinal)
    {
        "复仇圣印", "戒律·送葬", "戒律·天使护命", "神圣·信仰飞跃", "惩戒·正义追击", "跳跳爆弹", "改良炸弹", "零件回收", "狂轰乱炸",
        "土灵化石", "趁机放火", "痛失子民", "守御祷言", "蛛后之吻", "狼王之威", "僵尸学员", "复葬", "骷髅复生", "亡魂开刃", "超度亡魂",
        "魂归潮汐", "葬鱼之歌",
    };

    public void ZhaiLuGongGongBeiDongList(string guanXi)
    {
        var tables = currTanSuoObj?.dic_BeiDong_GongGong;
        if (string.IsNullOrEmpty(guanXi) || tables == null || !tables.TryGetValue(guanXi, out var table) || table == null) return;
        table.Clear();
        foreach (var u in dic_hero_list.Values)
        {
            if (!CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != guanXi || u.currFireModel.FDicList_BeiDong == null) continue;
            foreach (var (name, value) in u.currFireModel.FDicList_BeiDong)
                if (InterestingPublicBeiDongNames.Contains(name) && (!table.TryGetValue(name, out var held) || value > held)) table[name] = value;
        }
    }

    public void ZhaiLuTeShuLeiList(string guanXi)
    {
        var tables = currTanSuoObj?.dic_class_teshu;
        if (string.IsNullOrEmpty(guanXi) || tables == null || !tables.TryGetValue(guanXi, out var table) || table == null) return;
        table.Clear();
        foreach (var u in dic_hero_list.Values)
        {
            if (!CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != guanXi || u.currFireModel.FDicList_BeiDong == null) continue;
            foreach (var (name, value) in u.currFireModel.FDicList_BeiDong)
                if (_specialBeiDongKeys.Contains(name) && !table.ContainsKey(name))
                    table[name] = new TanSuo.TeShuLeiModel { class_hero = u, currSkillName = name, currSkillVal = value };
        }
    }

    public one_hero_prefab GetTeShuLeiObjBySkillName(string skillName, string guanXi) => TeShuLei(skillName, guanXi)?.class_hero as one_hero_prefab;

    public float GetTeShuLeiValueBySkillName(string skillName, string guanXi) => TeShuLei(skillName, guanXi)?.currSkillVal ?? 0f;

    private TanSuo.TeShuLeiModel TeShuLei(string skillName, string guanXi)
    {
        if (string.IsNullOrEmpty(skillName) || string.IsNullOrEmpty(guanXi)) return null;
        var tables = currTanSuoObj?.dic_class_teshu;
        return tables != null && tables.TryGetValue(guanXi, out var t) && t != null && t.TryGetValue(skillName, out var m) ? m : null;
    }

    /// <summary>Shared cooldowns per side: name → whole seconds left.</summary>
    public readonly Dictionary<string, Dictionary<string, int>> dic_GongGongCD = new() { ["敌"] = new(), ["我"] = new() };

    public void SetGongGongCD(string guanxi, string currKey, int seconds)
    {
        if (string.IsNullOrEmpty(guanxi) || string.IsNullOrEmpty(currKey)) return;
        if (!dic_GongGongCD.TryGetValue(guanxi, out var cds)) dic_GongGongCD[guanxi] = cds = new();
        cds[currKey] = seconds;
    }

    /// <summary>Whether the side's cooldown is running; the one-second step counts it down (see the clock).</summary>
    public bool CheckIsCDGongGongCD(string guanxi, string currKey) =>
        guanxi != null && currKey != null && dic_GongGongCD.TryGetValue(guanxi, out var cds) && cds.TryGetValue(currKey, out int left) && left > 0;

    public void AddGongJiMuBiaoId(string guanXi, long hId)
    {
        var d = currTanSuoObj?.dic_zhudonggongjimubiao;
        if (d == null || string.IsNullOrEmpty(guanXi)) return;
        if (!d.TryGetValue(guanXi, out var list) || list == null) d[guanXi] = list = new();
        if (!list.Contains(hId)) list.Add(hId);
    }

    /// <summary>Whether a unit of the side that goes for enemies of its own accord has attacked the unit; the
    /// side's other members prefer such a target.</summary>
    public bool CheckHIdIsInGongJiMuBiaoList(string guanXi, long hId)
    {
        var d = currTanSuoObj?.dic_zhudonggongjimubiao;
        return d != null && guanXi != null && d.TryGetValue(guanXi, out var list) && list != null && list.Contains(hId);
    }

    // Only "我" and "敌" keep counters; other sides have none. An exploration state made without its tables gets them here.
    private Dictionary<string, int> TempDataOf(string side)
    {
        if (currTanSuoObj == null || (side != "我" && side != "敌")) return null;
        var d = currTanSuoObj.dic_tempData ??= new Dictionary<string, Dictionary<string, int>>();
        if (!d.TryGetValue(side, out var t) || t == null) d[side] = t = new Dictionary<string, int>();
        return t;
    }

    /// <summary>Adds to a side's counter of the key (a negative amount lowers it).</summary>
    public void AddTempData(string side, string key, int amount)
    {
        var t = TempDataOf(side);
        if (t == null || key == null) return;
        t[key] = (t.TryGetValue(key, out int v) ? v : 0) + amount;
    }

    /// <summary>A side's counter of the key; 0 when never added.</summary>
    public int GetTempData(string side, string key)
    {
        var t = TempDataOf(side);
        return t != null && key != null && t.TryGetValue(key, out int v) ? v : 0;
    }
}

/*
 * Rebuilds two passive tables for one side from the active units in the roster, and looks up
 * holders in the special one. Both rebuilds clear the side's existing table and refill it in
 * place; a side without a table is skipped, not given one. The lookups read the last rebuild, so a
 * change to the roster or to a unit's passives shows only after ZhaiLuTeShuLeiList runs again.
 */
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>The per-side passive tables: aura passives pooled at their highest value and special passives held by
/// the first unit met; both live in the exploration state.</summary>
public partial class Panel_main
{
    /// <summary>
    /// Exact, case-sensitive names; a passive not listed here is never pooled.
    /// </summary>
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
            // The first value is taken even if zero or negative; later ones must be higher, so 10
            // then 15 gives 15, and 15 then 10 also gives 15.
            foreach (var (name, value) in u.currFireModel.FDicList_BeiDong)
                if (InterestingPublicBeiDongNames.Contains(name) && (!table.TryGetValue(name, out var held) || value > held)) table[name] = value;
        }
    }

    /// <summary>
    /// Clearing first lets a passive pass to the next active holder once the earlier one has
    /// fallen.
    /// </summary>
    public void ZhaiLuTeShuLeiList(string guanXi)
    {
        var tables = currTanSuoObj?.dic_class_teshu;
        if (string.IsNullOrEmpty(guanXi) || tables == null || !tables.TryGetValue(guanXi, out var table) || table == null) return;
        table.Clear();
        foreach (var u in dic_hero_list.Values)
        {
            if (!CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != guanXi || u.currFireModel.FDicList_BeiDong == null) continue;
            // Roster order decides, not strength: with values 10 then 15, the first unit and its
            // 10 are kept.
            foreach (var (name, value) in u.currFireModel.FDicList_BeiDong)
                if (_specialBeiDongKeys.Contains(name) && !table.ContainsKey(name))
                    table[name] = new TanSuo.TeShuLeiModel { class_hero = u, currSkillName = name, currSkillVal = value };
        }
    }

    /// <summary>
    /// Null when nobody holds the skill; the holder's active state was checked at the rebuild, not
    /// here.
    /// </summary>
    public one_hero_prefab GetTeShuLeiObjBySkillName(string skillName, string guanXi) => TeShuLei(skillName, guanXi)?.class_hero as one_hero_prefab;

    /// <summary>
    /// A result of 0 means either no holder or a held value of 0.
    /// </summary>
    public float GetTeShuLeiValueBySkillName(string skillName, string guanXi) => TeShuLei(skillName, guanXi)?.currSkillVal ?? 0f;

    private TanSuo.TeShuLeiModel TeShuLei(string skillName, string guanXi)
    {
        if (string.IsNullOrEmpty(skillName) || string.IsNullOrEmpty(guanXi)) return null;
        var tables = currTanSuoObj?.dic_class_teshu;
        return tables != null && tables.TryGetValue(guanXi, out var t) && t != null && t.TryGetValue(skillName, out var m) ? m : null;
    }
}

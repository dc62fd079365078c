/*
 * Holds the named adjustments that a captain's passives make to one pirate, each applied by
 * calling its row with the unit, the value and the share. They write straight into the unit's
 * attributes, weapons and skills, and nothing here reverts them. Percentage rows work from the
 * current figures, so applying one twice compounds it.
 */
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// The crew passives a pirate captain hands to every pirate on the grid: full strength on its own side, half on the
/// other. Each row gets the pirate, the captain's value and the share.
/// </summary>
public static class PirateCrew
{
    /// <summary>
    /// The two floats are easy to swap: the captain's value comes first, the share second.
    /// </summary>
    public readonly record struct Row(string Name, Action<one_hero_prefab, float, float> Apply);

    public static readonly Row[] Rows =
    [
        new("海盗·体魄强健", (u, v, f) => u.AddShuXing(5, Trunc(f * (v * u.GetShuXingValueByShuXingName_Inner(5)) / 100), true)),
        new("海盗·眼神凶悍", (u, v, f) =>
        {
            var e = Extra(u);
            int k = Trunc(f * v);
            // Truncated once and used for both fields, so they rise equally: a value of 15 at half
            // share adds 7.
            e.HZengShang_wu += k;
            e.HZengShang_fa += k;
        }),
        new("海盗·严防死守", (u, v, f) =>
        {
            var e = Extra(u);
            int k = Trunc(f * v);
            e.HJianShang_wu += k;
            e.HJianShang_fa += k;
        }),
        new("海盗·快速出击", (u, v, f) => { foreach (var s in Skills(u)) s.STime_CD *= 1 - f * v / 100; }),
        new("海盗·装备精良", (u, v, f) =>
        {
            // Covers both weapon slots; an empty one is skipped.
            foreach (var w in new[] { u.currFireModel.WuQi_zhu, u.currFireModel.WuQi_fu })
            {
                if (w == null) continue;
                // Each bound grows by its own truncated share: a minimum of 50 with value 10 at
                // half share gains 2.
                w.Val_min += Trunc(w.Val_min * v * f / 100);
                w.Val_max += Trunc(w.Val_max * v * f / 100);
            }
        }),
        new("海盗·技艺娴熟", (u, v, f) => { foreach (var s in Skills(u)) s.SValue += f * (s.SValue * v) / 100; }),
        new("海盗·暴力美学", (u, v, f) =>
        {
            u.AddShuXing(36, Trunc(f * v), true);
            u.AddShuXing(37, Trunc(f * v), true);
        }),
        new("海盗·极限走位", (u, v, f) => u.AddShuXing(42, Trunc(f * v), true)),
        new("海盗·一石二鸟", (u, v, f) =>
        {
            foreach (var s in Skills(u))
                if (s.SMuBiaoCount_max == 1)
                {
                    // A changed skill no longer has a maximum of 1, so a second pass leaves it
                    // alone.
                    s.SMuBiaoCount_min += 1;
                    s.SMuBiaoCount_max = 2;
                    s.SWay = "随机";
                }
        }),
    ];

    /// <summary>
    /// Creates the bonus object on first use and stores it on the hero, so what callers add to it
    /// is kept.
    /// </summary>
    private static Hero.HShuXing Extra(one_hero_prefab u) => u.currFireModel.HObj.HShuXingObj_EWai ??= new Hero.HShuXing();

    /// <summary>
    /// Returns the hero's own list, so edits to its skills persist. The empty list given for null
    /// is not stored, so it suits looping only.
    /// </summary>
    private static List<Skill.Skill_ZhuDong> Skills(one_hero_prefab u) => u.currFireModel.HObj.HSkillList_ZhuDong ?? new List<Skill.Skill_ZhuDong>();
}

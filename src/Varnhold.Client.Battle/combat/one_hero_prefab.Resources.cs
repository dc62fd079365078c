/*
 * Holds the changes to a unit's class resource and shield, and the percentages read from them.
 * AddLan picks the pool by class, clamps it, fires the passives tied to gaining or spending, then
 * shows text and refreshes the slider; it can call itself once more for the flame exchange. The
 * percentage methods share Percent, and AddLan's mana branch uses one of them for its thresholds.
 * JiSuanNuQi only calculates a rage gain and leaves the pool alone.
 */
namespace Varnhold.Client;

/// <summary>Class resources (rage, energy, mana), the shield and the resource percentages.</summary>
public partial class one_hero_prefab
{
    /// <summary>The pool word of the unit's class: rage for warriors, energy for rogues, mana for everyone else.</summary>
    public string GetLanName() => currFireModel?.HObj?.HZhiYe switch { "战士" => "怒气", "盗贼" => "能量", _ => "法力" };

    public void AddLan(int amount) => AddLan(amount, "", false, 0);

    /// <summary>Rage spent since the last "疲惫反击" strike.</summary>
    public int val_pibeifanji_nuqi;

    /// <summary>
    /// Changes the unit's own pool within 0 and its maximum, with the class's side effects (a berserker's extra rage,
    /// blood surge, avatar, exhausted counter; demonic energy; awakening and flame exchange); answers the pool's word.
    /// </summary>
    public string AddLan(int addValue, string showText, bool isShowText, int showTextType)
    {
        var m = currFireModel;
        if (m?.HObj == null) return "";
        string word = GetLanName();
        switch (word)
        {
            case "怒气":
            {
                float b = GetBeiDongValueBySName("狂暴姿态");
                // Only gains are boosted, and the weapon passive scales the stance bonus, not the
                // rage: 20 raised by 50 percent is 30, so a gain of 10 becomes 13.
                if (addValue >= 1 && b > 0)
                {
                    float e = GetBeiDongValueBySName("武器·精锐战士");
                    if (e > 0) b += b * e / 100;
                    addValue = Round((b / 100.0 + 1) * addValue);
                }
                float surge = GetBeiDongValueBySName("防护·血涌");
                // Heals per point of rage requested, even if the pool held less: a surge of 2 with
                // a cost of 30 heals 60.
                if (addValue <= 0 && surge > 0 && GetBeiDongValueBySName("防御姿态") > 0)
                    AddXue(Round(surge * (double)(-addValue)), "自然", "防护·血涌", "防护·血涌", false, HeroId, 0, 0);
                int max = GetShuXingValueByShuXingName_Inner(12);
                // The sum is made in long so a large gain can't overflow int before the clamp.
                m.HNu_curr = (int)Math.Max(0, Math.Min((long)m.HNu_curr + addValue, max));
                float avatar = GetBeiDongValueBySName("防护·天神下凡");
                // Needs a full pool of at least 100, so a lower maximum can't trigger it. The test
                // follows the clamp and looks at the resulting level, whatever the sign of the
                // change.
                if (m.HNu_curr >= 100 && m.HNu_curr >= max && avatar > 0 && !CheckNeiZhiCD("防护·天神下凡"))
                {
                    PlayDongHua_skill_text("天神下凡");
                    SetNeiZhiCD("防护·天神下凡", 15);
                    AddState_Other("天神下凡", 15, avatar, HeroId, "天神下凡", 1, string.Format("使你造成的所有伤害提升{0}%，受到的所有伤害降低{1}%", LogNum(avatar), LogNum(avatar)), null);
                }
                if (addValue < 0 && val_pibeifanji > 0)
                {
                    // Counts the requested cost, not what the clamp let through. At most one
                    // strike fires per call and the remainder carries over: 90 plus 30 fires once
                    // and leaves 20.
                    val_pibeifanji_nuqi += -addValue;
                    if (val_pibeifanji_nuqi >= 100)
                    {
                        PlayDongHua_skill_text("疲惫反击");
                        // Subtracted before the strike, so any rage change made during the strike
                        // sees the reduced counter.
                        val_pibeifanji_nuqi -= 100;
                        DoGongJi_Skill_other("暗影撕咬", 0, 0);
                    }
                }
                break;
            }
            case "能量":
                m.HNengLiang_curr = (int)Math.Max(0, Math.Min((long)m.HNengLiang_curr + addValue, GetShuXingValueByShuXingName_Inner(14)));
                // addValue is negative here and is passed on unchanged, so spending 30 energy
                // sends -30 to AddXue.
                if (addValue < 0 && val_emonengliang > 0) AddXue(addValue, "自然", "恶魔能量", "恶魔能量", false, 0, 0, 0);
                break;
            default:
                m.HLan_curr = (int)Math.Max(0, Math.Min((long)m.HLan_curr + addValue, Math.Max(0, GetShuXingValueByShuXingName_Inner(9))));
                if (m.HObj.HHeYaoPre_lan >= 1) TryAutoChiYao(1, false, null);
                if (addValue < 0)
                {
                    // Taken after the clamp and after TryAutoChiYao, so both thresholds below
                    // judge the mana left at that point. Both use this one reading, even if
                    // awakening fires first.
                    int p = GetBaiFenBi_lan();
                    float v = GetBeiDongValueBySName("奥术·唤醒");
                    if (p <= 30 && v > 0 && !CheckNeiZhiCD("奥术·唤醒"))
                    {
                        SetNeiZhiCD("奥术·唤醒", 45);
                        PlayDongHua_skill_text("唤醒");
                        AddState_Other("唤醒", 10, Trunc(v), HeroId, "唤醒", 1, "", null);
                    }
                    float w = GetBeiDongValueBySName("烈焰兑换");
                    if (p <= 50 && w > 0 && !CheckNeiZhiCD("烈焰兑换"))
                    {
                        SetNeiZhiCD("烈焰兑换", 20);
                        PlayDongHua_skill_text("烈焰兑换");
                        int n = Trunc(w);
                        // The nested call is a gain, so it skips this spending branch and can't
                        // trigger the exchange again. With w at 50 the unit gets 50 mana and
                        // AddXue receives -50.
                        AddLan(n, "烈焰兑换", true, 0);
                        AddXue(-n, "火", "烈焰兑换", "烈焰兑换", false, HeroId, 0, 0);
                    }
                }
                break;
        }
        // Shows the amount after the stance bonus but before the clamp, so a gain into a nearly
        // full pool still displays in full. Negative numbers bring their own sign.
        if (isShowText) PlayDongHua_textShangFu("<color=#004B97>" + (addValue >= 1 ? "+" : "") + addValue + "</color>" + Caption(showText), false, showTextType >= 1);
        LoadSliderShow_lan();
        return word;
    }

    private static string Caption(string showText) => string.IsNullOrEmpty(showText) ? "" : " <color=#5B4B00>" + showText + "</color>";

    /// <summary>Changes the shield: never below 0, never above the maximum health.</summary>
    public void AddDun(int addValue, string showText, bool isShowText, int showTextType)
    {
        var m = currFireModel;
        if (m == null) return;
        // The ceiling applies only to gains: 80 plus 50 under a maximum of 100 gives 100. A loss
        // is only stopped at 0.
        m.HDun_curr = addValue <= 0
            ? Math.Max(m.HDun_curr + addValue, 0)
            : (int)Math.Min((long)m.HDun_curr + addValue, GetShuXingValueByShuXingName_Inner(5));
        if (isShowText) PlayDongHua_textShangFu("<color=#BB3D00>" + (addValue >= 1 ? "+" : "") + addValue + "</color>" + Caption(showText), false, showTextType >= 1);
        LoadSliderShow_dun();
    }

    /// <summary>Health percent against the hero's base plus extra maximum; 100 once full.</summary>
    public int GetBaiFenBi_xue()
    {
        var h = currFireModel?.HObj;
        if (h == null) return 0;
        // The maximum comes from the two attribute objects, a missing one counting as 0, and not
        // from attribute 5 as in the regeneration tick.
        int max = (h.HShuXingObj?.HXue ?? 0) + (h.HShuXingObj_EWai?.HXue ?? 0);
        return Percent(currFireModel.HXue_curr, max, true);
    }

    public int GetBaiFenBi_dun() => currFireModel == null ? 0 : Percent(currFireModel.HDun_curr, GetShuXingValueByShuXingName_Inner(5), true);

    public int GetBaiFenBi_lan() => currFireModel == null ? 0 : Percent(currFireModel.HLan_curr, GetShuXingValueByShuXingName_Inner(9), true);

    public int GetBaiFenBi_nu() => currFireModel == null ? 0 : Percent(currFireModel.HNu_curr, GetShuXingValueByShuXingName_Inner(12), false);

    public int GetBaiFenBi_nengliang() => currFireModel == null ? 0 : Percent(currFireModel.HNengLiang_curr, GetShuXingValueByShuXingName_Inner(14), false);

    /// <summary>cur × 100 / max rounded half to even; pools capped at 100, rage and energy read as themselves on a maximum of 100.</summary>
    private static int Percent(int cur, int max, bool capped)
    {
        // Tested before the zero check, so a capped pool with 0 of 0 reads 100 and doesn't count
        // as low.
        if (capped && cur >= max) return 100;
        if (!capped && max == 100) return cur;
        if (max == 0) return 0;
        // The float factor avoids integer division. Rounding can reach 100 before the pool is
        // full: 999 of 1000 gives 99.9, hence 100.
        return Round(cur * 100f / max);
    }

    /// <summary>The rage a warrior gains for damage it dealt (jType 0) or took (1); never below 1.</summary>
    public int JiSuanNuQi(int jType, int val_shanghai)
    {
        // Dealing 200 damage gives 5 + 8 = 13 and taking 200 gives 17 + 5 = 22; another jType
        // starts at 0 and ends as 1.
        int a = jType switch { 1 => Round(8.3 * val_shanghai / 100) + 5, 0 => Round(2.5 * val_shanghai / 100) + 8, _ => 0 };
        float c = currFireModel?.HObj?.HGuaiWuType switch { 1 => 10, 2 or 3 => 20, 4 => 25, 5 => 40, _ => 0 };
        c += GetBeiDongValueBySName("武器·战斗掌握");
        // The type bonus and the passive are added together before scaling: 13 with 10 percent is
        // 14.3, rounded to 14.
        if (c != 0) a = Round((c / 100.0 + 1) * a);
        return a < 2 ? 1 : a;
    }
}

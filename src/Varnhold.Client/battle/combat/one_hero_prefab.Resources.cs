namespace Varnhold.Client;

/// <summary>Class resources (rage, energy, mana), the shield and the resource percentages.</summary>
public partial class one_hero_prefab
{
    /// <summary>The pool word of the unit's class: rage for warriors, energy for rogues, mana for everyone else.</summary>
    public string GetLanName() => currFireModel?.HObj?.HZhiYe switch { "战士" => "怒气", "盗贼" => "能量", _ => "法力" };

    public void AddLan(int amount) => AddLan(amount, "", false, 0);

    /// <summary>Changes the unit's own pool within 0 and its maximum; answers the pool's word.</summary>
    public string AddLan(int addValue, string showText, bool isShowText, int showTextType)
    {
        var m = currFireModel;
        if (m?.HObj == null) return "";
        string word = GetLanName();
        switch (word)
        {
            case "怒气": m.HNu_curr = (int)Math.Clamp((long)m.HNu_curr + addValue, 0, GetShuXingValueByShuXingName_Inner(12)); break;
            case "能量": m.HNengLiang_curr = (int)Math.Clamp((long)m.HNengLiang_curr + addValue, 0, GetShuXingValueByShuXingName_Inner(14)); break;
            default: m.HLan_curr = (int)Math.Clamp((long)m.HLan_curr + addValue, 0, Math.Max(0, GetShuXingValueByShuXingName_Inner(9))); break;
        }
        return word;
    }

    /// <summary>Changes the shield: never below 0, never above the maximum health.</summary>
    public void AddDun(int addValue, string showText, bool isShowText, int showTextType)
    {
        var m = currFireModel;
        if (m == null || addValue == 0) return;
        m.HDun_curr = addValue <= 0
            ? Math.Max(m.HDun_curr + addValue, 0)
            : (int)Math.Min((long)m.HDun_curr + addValue, GetShuXingValueByShuXingName_Inner(5));
    }

    /// <summary>Health percent against the hero's base plus extra maximum; 100 once full.</summary>
    public int GetBaiFenBi_xue()
    {
        var h = currFireModel?.HObj;
        if (h == null) return 0;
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
        if (capped && cur >= max) return 100;
        if (!capped && max == 100) return cur;
        if (max == 0) return 0;
        return Round(cur * 100f / max);
    }

    /// <summary>The rage a warrior gains for damage it dealt (jType 0) or took (1); never below 1.</summary>
    public int JiSuanNuQi(int jType, int val_shanghai)
    {
        int a = jType switch { 1 => Round(8.3 * val_shanghai / 100) + 5, 0 => Round(2.5 * val_shanghai / 100) + 8, _ => 0 };
        float c = currFireModel?.HObj?.HGuaiWuType switch { 1 => 10, 2 or 3 => 20, 4 => 25, 5 => 40, _ => 0 };
        c += GetBeiDongValueBySName("武器·战斗掌握");
        if (c != 0) a = Round((c / 100.0 + 1) * a);
        return a < 2 ? 1 : a;
    }
}

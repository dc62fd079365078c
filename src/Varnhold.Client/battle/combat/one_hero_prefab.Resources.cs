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

    /// <summary>Changes the shield; it never goes below 0.</summary>
    public void AddDun(int addValue, string showText, bool isShowText, int showTextType)
    {
        var m = currFireModel;
        if (m == null || addValue == 0) return;
        m.HDun_curr = (int)Math.Max(0, (long)m.HDun_curr + addValue);
    }

    public float GetBaiFenBi_xue()
    {
        var m = currFireModel;
        if (m == null) return 0f;
        float max = GetShuXingValueByShuXingName_Inner(5);
        return max <= 0 ? 0f : m.HXue_curr * 100f / max;
    }

    public float GetBaiFenBi_lan()
    {
        var m = currFireModel;
        if (m == null) return 0f;
        float max = GetShuXingValueByShuXingName_Inner(9);
        return max <= 0 ? 0f : m.HLan_curr * 100f / max;
    }
}

namespace Varnhold.Core.Model;

/// <summary>What the captive plans look at in a defeated unit: its name, aptitudes, mutation level and skill names.</summary>
public readonly record struct FuLuCandidate(string Name, float ZiZhi_xue, float ZiZhi_sudu, float ZiZhi_gong, float ZiZhi_fang,
    int Level_bianyi, IReadOnlyCollection<string> ZhuDong, IReadOnlyCollection<string> BeiDong)
{
    /// <summary>The candidate of a run-time hero; its passive list includes talent passives.</summary>
    public static FuLuCandidate Of(Hero h) => new(h.HName, h.HZiZhi_xue, h.HZiZhi_sudu, h.HZiZhi_gong, h.HZiZhi_fang, h.HLevel_bianyi,
        (h.HSkillList_ZhuDong ?? new()).Where(s => s != null).Select(s => s.SName).ToList(),
        (h.HSkillList_BeiDong ?? new()).Where(s => s != null).Select(s => s.SName).ToList());
}

using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>What the combat rules ask of the scene: a side's holder of a passive.</summary>
public partial class Panel_main
{
    /// <summary>The first active unit of a side, in roster order, that holds the passive.</summary>
    public one_hero_prefab Getone_hero_prefabByBeiDong(string beidongName, string guanxi)
    {
        foreach (var u in dic_hero_list.Values)
            if (CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == guanxi && u.GetBeiDongValueBySName(beidongName) > 0) return u;
        return null;
    }
}

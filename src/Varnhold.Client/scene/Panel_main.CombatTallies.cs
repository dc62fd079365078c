using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>What the combat rules ask of the scene: the damage and healing statistics and a side's holder of a passive.</summary>
public partial class Panel_main
{
    /// <summary>Adds a health change caused by a unit through a named source to the fight's statistics (negative = damage).</summary>
    public void TryAddShangHaiTongJi(long hId, string fSort, int sVal)
    {
        var log = currTanSuoObj?.TFireLogObj;
        if (log == null) return;
        TanSuoRules.AddTotal(log, hId, fSort ?? "", sVal);
    }

    /// <summary>The first active unit of a side, in roster order, that holds the passive.</summary>
    public one_hero_prefab Getone_hero_prefabByBeiDong(string beidongName, string guanxi)
    {
        foreach (var u in dic_hero_list.Values)
            if (CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == guanxi && u.GetBeiDongValueBySName(beidongName) > 0) return u;
        return null;
    }
}

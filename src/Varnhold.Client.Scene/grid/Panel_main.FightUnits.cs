using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>What the mechanics ask of the scene during a fight: placing units made in it, and settling its end once.</summary>
public partial class Panel_main
{
    /// <summary>The end of the fight has been settled (portal and after-fight automation).</summary>
    public bool bol_endFireSettled;

    /// <summary>Builds the heroes of units made during the fight (summons, clones); the game's hero client by default.</summary>
    public Heroes.HeroManager HeroBuilder { get; set; }

    public Heroes.HeroManager GetHeroBuilder() => HeroBuilder ?? Heroes.HeroManager.Instance;

    /// <summary>Settles the end of a fight once: the portal deeper and the after-fight automation.</summary>
    public void SettleEndFireOnce()
    {
        if (bol_endFireSettled) return;
        bol_endFireSettled = true;
        if (CheckIsGuanQia()) TryAddOneShenRuDian();
        DoZiZhuXingDongAfterFire_delay();
    }


    /// <summary>
    /// Places a unit made during the fight (summon, clone, split-off piece): the given cell when free, else a free cell
    /// nearest to it within the side's rows (2 to 7 for "敌", 2 to 8 for the others), ties drawn at random; a base
    /// cell off the grid draws any free cell of those rows. A forced placement falls back to any free cell of the
    /// grid. Null when no cell is found. The unit's battle-entry set-up is left to the caller.
    /// </summary>
    public one_hero_prefab CreateOne_hero_PrefabByZhaoHuan(FireModel fObj, int rowNum_base, int colNum_base, bool isQiangZhi)
    {
        if (fObj?.HObj == null) return null;
        int maxRow = fObj.HGuanXi == "敌" ? 7 : 8;
        if (!ShenQingZuoBiao(fObj, rowNum_base, colNum_base, maxRow))
        {
            if (!isQiangZhi) return null;
            var any = GetKeYongZuoBiaoByPosition(0, 0, 1, GridRows);
            if (any == null) return null;
            fObj.HRowNum = any.RowNum;
            fObj.HColNum = any.ColNum;
        }
        var u = LoadOneFireModel(fObj);
        if (u == null) return null;
        ZhaiLuGongGongBeiDongList(fObj.HGuanXi);
        ZhaiLuTeShuLeiList(fObj.HGuanXi);
        return u;
    }
}

using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The main scene of a fight or an area visit. This part holds the heart of what the battle units ask of it
/// (<see cref="IBattleField"/>): the roster, the speed factors and the scene's modes; the grid, the fog and the fight log sit in their own files.
/// </summary>
public partial class Panel_main : BaseBehaviour, IBattleField
{
    /// <summary>The units on the field by hero id, in the order they entered (removals keep the others' order).</summary>
    public UnitRoster dic_hero_list { get; } = new();

    /// <summary>The exploration the scene shows; a level is current when it holds one.</summary>
    public TanSuo currTanSuoObj { get; set; }

    public float currSuLv { get; set; } = 1f;
    public float currSuLv_fanxiang { get; set; } = 1f;
    public bool isPlayDongHua { get; set; }
    public bool isZanTing { get; set; }
    public bool isGetFireDongZuo { get; set; }
    public float currFireTime { get; set; }

    /// <summary>Sets the battle speed 1 to 6; inside a level it quickens units and shortens animations.</summary>
    public void SetBattleSpeed(int speed)
    {
        speed = Math.Clamp(speed, 1, 6);
        bool level = CheckIsGuanQia();
        currSuLv = level ? 1f + 0.15f * (speed - 1) : 1f;
        currSuLv_fanxiang = level ? 1f - 0.1f * (speed - 1) : 1f;
    }

    public bool CheckIsGuanQia() => currTanSuoObj?.TGuanQiaObj != null;

    public bool CheckOneClassIsActive(one_hero_prefab u)
    {
        if (u == null || u.IsDestroyed) return false;
        var m = u.currFireModel;
        if (m?.HObj == null || u.isSiWang || m.HXue_curr <= 0) return false;
        return m.HRowNum >= 1 && m.HRowNum <= GridRows && m.HColNum >= 1 && m.HColNum <= GridCols;
    }

    public one_hero_prefab Getone_hero_prefabById(long hId) =>
        hId != 0 && dic_hero_list.TryGetValue(hId, out var u) ? u : null;

    /// <summary>The first active unit in roster order on that cell; none off the grid.</summary>
    public one_hero_prefab Getone_hero_prefabByZuoBiao(int row, int col)
    {
        if (row < 1 || row > GridRows || col < 1 || col > GridCols) return null;
        // the cell before whether the unit is on the field: the cheaper question first (both only read, so the
        // roster cannot change under the loop)
        var units = dic_hero_list.InOrder(out int count);
        for (int i = 0; i < count; i++)
        {
            var u = units[i];
            if (u?.currFireModel is { } m && m.HRowNum == row && m.HColNum == col && CheckOneClassIsActive(u)) return u;
        }
        return null;
    }

    /// <summary>A level is current and an active enemy stands on the field.</summary>
    public bool CheckHasDiRen()
    {
        if (!CheckIsGuanQia()) return false;
        // asked at every unit action: the side before whether the unit is on the field, over the roster's array
        var units = dic_hero_list.InOrder(out int count);
        for (int i = 0; i < count; i++)
        {
            var u = units[i];
            if (u?.currFireModel?.HGuanXi == "敌" && CheckOneClassIsActive(u)) return true;
        }
        return false;
    }

    /// <summary>The level of a dungeon factor of the current exploration; 0 when absent.</summary>
    public int GetFuBenYaoSuValue(string key)
    {
        var d = currTanSuoObj?.TDicList_FuBenYaoSu;
        return key != null && d != null && d.TryGetValue(key, out int v) ? v : 0;
    }
}

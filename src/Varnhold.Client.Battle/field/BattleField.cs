using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The field a fight is fought on: the units by hero id, the cells they take, the exploration the fight belongs
/// to, the fight log and the per-side tables. The main scene owns one and is its stage and its scene; a field made
/// alone is a light field (no pictures, speed 1, no units made during the fight) that a test can hand units.
/// </summary>
public sealed partial class BattleField : IBattleField
{
    public BattleField(IFieldStage stage = null, IBattleScene scene = null)
    {
        Stage = stage;
        Scene = scene;
    }

    /// <summary>What is drawn on the field, its clock and its recording; null for a light field.</summary>
    public IFieldStage Stage { get; }

    public IBattleScene Scene { get; }

    /// <summary>The units on the field by hero id, in the order they entered (removals keep the others' order).</summary>
    public UnitRoster dic_hero_list { get; } = new();

    /// <summary>The exploration the fight belongs to; a level is current when it holds one.</summary>
    public TanSuo currTanSuoObj { get; set; }

    /// <summary>Cells where a unit stands or is moving to.</summary>
    public HashSet<(int X, int Y)> set_ZuoBiaoZhanYong { get; } = new();

    /// <summary>Cells taken by map objects; only a unit under a command may enter them.</summary>
    public HashSet<(int X, int Y)> set_ZuoBiaoWeiZhanYong { get; } = new();

    public bool CheckIsGuanQia() => currTanSuoObj?.TGuanQiaObj != null;

    public bool CheckOneClassIsActive(one_hero_prefab u)
    {
        if (u == null || u.IsDestroyed) return false;
        var m = u.currFireModel;
        if (m?.HObj == null || u.isSiWang || m.HXue_curr <= 0) return false;
        return m.HRowNum >= 1 && m.HRowNum <= BattleGrid.Rows && m.HColNum >= 1 && m.HColNum <= BattleGrid.Cols;
    }

    public one_hero_prefab Getone_hero_prefabById(long hId) =>
        hId != 0 && dic_hero_list.TryGetValue(hId, out var u) ? u : null;

    /// <summary>The first active unit in roster order on that cell; none off the grid.</summary>
    public one_hero_prefab Getone_hero_prefabByZuoBiao(int row, int col)
    {
        if (!BattleGrid.IsOnGrid(row, col)) return null;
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

    /// <summary>The first active unit of a side, in roster order, that holds the passive.</summary>
    public one_hero_prefab Getone_hero_prefabByBeiDong(string beidongName, string guanxi)
    {
        foreach (var u in dic_hero_list.Values)
            if (CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == guanxi && u.GetBeiDongValueBySName(beidongName) > 0) return u;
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

    /// <summary>Takes the unit off the map and rebuilds its side's shared passive table.</summary>
    public void Delone_hero_prefabByHId(long hId)
    {
        if (!dic_hero_list.Remove(hId, out var u)) return;
        ZhaiLuGongGongBeiDongList(u?.currFireModel?.HGuanXi);
    }

    /// <summary>The level of a dungeon factor of the current exploration; 0 when absent.</summary>
    public int GetFuBenYaoSuValue(string key)
    {
        var d = currTanSuoObj?.TDicList_FuBenYaoSu;
        return key != null && d != null && d.TryGetValue(key, out int v) ? v : 0;
    }

    /// <summary>Taken for placement and movement: off the grid, occupied by a unit, or (unless
    /// <paramref name="isQiangZhi"/> forces it) reserved by a target.</summary>
    public bool CheckZuoBiaoJiZhanYong(int row, int col, bool isQiangZhi) =>
        !BattleGrid.IsOnGrid(row, col) || set_ZuoBiaoZhanYong.Contains((row, col)) || (!isQiangZhi && set_ZuoBiaoWeiZhanYong.Contains((row, col)));

    /// <summary>Only the own side's protagonist may stand on the two protagonist cells.</summary>
    public bool CheckCanZhanJuZuoBiao(FireModel m, int row, int col)
    {
        if (!BattleGrid.IsZhuJueZuoBiao(row, col)) return true;
        return m?.HGuanXi == "我" && m.HObj?.HIsZhuJue == 1;
    }

    /// <summary>Reserves the new cell, then frees the old one when it is on the grid.</summary>
    public void ShenQingZhanYongZuoBiao(int toRow, int toCol, int fromRow, int fromCol)
    {
        set_ZuoBiaoZhanYong.Add((toRow, toCol));
        if (fromRow > 0 && (fromRow != toRow || fromCol != toCol)) set_ZuoBiaoZhanYong.Remove((fromRow, fromCol));
    }

    public void YiChuZhanYongZuoBiao(int rowNum, int colNum) => set_ZuoBiaoZhanYong.Remove((rowNum, colNum));
}

using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Free-cell search, the main character's reserved cells, sight squares and the fog of a level. Occupancy and
/// the fog maps themselves are the grid's sets.
/// </summary>
public partial class Panel_main
{
    private readonly List<(int Row, int Col)> _tempZuoBiaoList = new(88);

    public static bool IsOnGrid(int row, int col) => BattleGrid.IsOnGrid(row, col);

    /// <summary>The wanted cell when free, else a nearest free cell of the row band (ties at random), else a random
    /// free cell of the band when no cell is wanted; none when the band is full.</summary>
    public Map.ZuoBiao GetKeYongZuoBiaoByPosition(int rowNum, int colNum, int minRow, int maxRow)
    {
        if (rowNum >= 1 && colNum >= 1 && !CheckZuoBiaoJiZhanYong(rowNum, colNum, false)) return CreateZuoBiao(rowNum, colNum);
        _tempZuoBiaoList.Clear();
        for (int r = Math.Max(minRow, 1); r <= Math.Min(maxRow, GridRows); r++)
            for (int c = 1; c <= GridCols; c++)
                if (!CheckZuoBiaoJiZhanYong(r, c, false)) _tempZuoBiaoList.Add((r, c));
        if (_tempZuoBiaoList.Count == 0) return null;
        if (rowNum < 1 || colNum < 1)
        {
            var any = _tempZuoBiaoList[MyTool.RollDianOne(0, _tempZuoBiaoList.Count - 1)];
            return CreateZuoBiao(any.Row, any.Col);
        }
        int best = int.MaxValue;
        foreach (var (r, c) in _tempZuoBiaoList) best = Math.Min(best, Math.Abs(rowNum - r) + Math.Abs(colNum - c));
        var nearest = _tempZuoBiaoList.Where(z => Math.Abs(rowNum - z.Row) + Math.Abs(colNum - z.Col) == best).ToList();
        var pick = nearest[MyTool.RollDianOne(0, nearest.Count - 1)];
        return CreateZuoBiao(pick.Row, pick.Col);
    }

    /// <summary>Writes a free cell near the wanted one (rows 2 to <paramref name="maxRow"/>) into the model; false when none.</summary>
    public bool ShenQingZuoBiao(FireModel currFireModel, int rowNum_base, int colNum_base, int maxRow)
    {
        var z = GetKeYongZuoBiaoByPosition(rowNum_base, colNum_base, 2, maxRow);
        if (z == null) return false;
        currFireModel.HRowNum = z.RowNum;
        currFireModel.HColNum = z.ColNum;
        return true;
    }

    public bool CheckZuoBiaoIsZhuJueZhuanShu(int rowNum, int colNum) => IsZhuJueZuoBiao(rowNum, colNum);

    /// <summary>Sends the player's other units off the main character's reserved cells, one random step each.</summary>
    public void QingLiZhuJueZhuanShuGeZhanYong()
    {
        foreach (var u in dic_hero_list.Values.ToList())
        {
            var m = u?.currFireModel;
            if (m?.HObj == null || !CheckOneClassIsActive(u) || m.HGuanXi != "我" || m.HObj.HIsZhuJue == 1) continue;
            if (!CheckZuoBiaoIsZhuJueZhuanShu(m.HRowNum, m.HColNum)) continue;
            GameLog.Info("[专属格清理] " + u.GameObject?.Name + " 占据了主角专属格，已让它挪开");
            u.DoMoveOneStepBySuiJi();
        }
    }

    public bool CheckIsWoFangZhuJue(FireModel fObj) => fObj?.HObj != null && fObj.HGuanXi == "我" && fObj.HObj.HIsZhuJue == 1;

    // the step between cell centres is the grid's fixed cell size (currJuLi_zhi, 225): there is nothing to measure
    public void JiSuanMoveJuLi() { }

    /// <summary>Every on-grid cell of the square of the given range around a cell.</summary>
    public HashSet<(int X, int Y)> GetZuoBiaoListCanSee(int rowNum, int colNum, int fanwei)
    {
        var set = new HashSet<(int X, int Y)>();
        for (int r = rowNum - fanwei; r <= rowNum + fanwei; r++)
            for (int c = colNum - fanwei; c <= colNum + fanwei; c++)
                if (IsOnGrid(r, c)) set.Add((r, c));
        return set;
    }

    /// <summary>Fog at scene start: inside a level with the fog switch on every cell is fogged for the player
    /// (for both sides in an arena), apart from the evacuation portal's cell.</summary>
    public void LoadMiWuList()
    {
        if (!CheckIsGuanQia())
        {
            SetActive(tran_content_miwu, false);
            return;
        }
        SetActive(tran_content_miwu, true);
        dic_miwu_list_wo.Clear();
        dic_miwu_list_di.Clear();
        var msg = currTanSuoObj.TDicList_Msg;
        if (msg == null || !msg.TryGetValue("战争迷雾", out var onOff) || onOff == "关闭")
        {
            SetActive(tran_content_miwu, false);
            return;
        }
        bool pk = currTanSuoObj.TGuanQiaObj.GType == "PK";
        for (int r = 1; r <= GridRows; r++)
            for (int c = 1; c <= GridCols; c++)
            {
                dic_miwu_list_wo[(r, c)] = tran_content_miwu?.Find(r + "_" + c);
                if (pk) dic_miwu_list_di[(r, c)] = true;
            }
        var portal = new HashSet<(int X, int Y)> { (1, 3) };
        XiaoChuMiWuXiaoGuo(portal, "敌");
        XiaoChuMiWuXiaoGuo(portal, "我");
    }

    /// <summary>Clears the cells' fog for a side; the player's fog keeps cells whose tile is missing.</summary>
    public void XiaoChuMiWuXiaoGuo(HashSet<(int X, int Y)> list_zuobiao, string guanxi)
    {
        if (list_zuobiao == null || list_zuobiao.Count == 0) return;
        foreach (var cell in list_zuobiao)
        {
            if (guanxi == "我")
            {
                if (dic_miwu_list_wo.TryGetValue(cell, out var tile) && tile != null)
                {
                    tile.SetActive(false);
                    dic_miwu_list_wo.Remove(cell);
                }
            }
            else dic_miwu_list_di.Remove(cell);
        }
    }

    /// <summary>Clears the fog around one side's saved heroes once its line-up stands.</summary>
    public void ZhanQianClearMiWu(string guanxi)
    {
        var set = new HashSet<(int X, int Y)>();
        foreach (var u in dic_hero_list.Values)
        {
            if (!CheckOneClassIsActive(u) || u.currFireModel.HGuanXi != guanxi || u.CheckIsZhaoHuan() || u.currFireModel.HObj.HGuaiWuType != 6) continue;
            set.UnionWith(GetZuoBiaoListCanSee(u.currFireModel.HRowNum, u.currFireModel.HColNum, 1));
        }
        if (set.Count > 0) XiaoChuMiWuXiaoGuo(set, guanxi == "敌" ? "敌" : "我");
    }
}

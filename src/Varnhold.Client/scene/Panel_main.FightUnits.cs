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
    /// Places a unit made during the fight: the given cell when free, else a free cell at the smallest Manhattan
    /// distance from it within the side's rows (2 to 7 for "敌", 2 to 8 for the others), one drawn at random; a forced
    /// placement falls back to any free cell. Null when no cell is found.
    /// </summary>
    public one_hero_prefab CreateOne_hero_PrefabByZhaoHuan(FireModel fObj, int rowNum_base, int colNum_base, bool isQiangZhi)
    {
        if (fObj?.HObj == null) return null;
        (int R, int C)? cell = null;
        if (rowNum_base is >= 1 and <= GridRows && colNum_base is >= 1 and <= GridCols && !CheckZuoBiaoJiZhanYong(rowNum_base, colNum_base, false))
            cell = (rowNum_base, colNum_base);
        else
        {
            int maxRow = fObj.HGuanXi == "敌" ? 7 : 8;
            var best = new List<(int, int)>();
            int bestD = int.MaxValue;
            for (int r = 2; r <= maxRow; r++)
                for (int c = 1; c <= GridCols; c++)
                {
                    if (CheckZuoBiaoJiZhanYong(r, c, false)) continue;
                    int d = Math.Abs(r - rowNum_base) + Math.Abs(c - colNum_base);
                    if (d < bestD) { bestD = d; best.Clear(); }
                    if (d == bestD) best.Add((r, c));
                }
            if (best.Count > 0) cell = best[Core.MyTool.RollDianOne(0, best.Count - 1)];
            else if (isQiangZhi)
            {
                var any = new List<(int, int)>();
                for (int r = 1; r <= GridRows; r++)
                    for (int c = 1; c <= GridCols; c++)
                        if (!CheckZuoBiaoJiZhanYong(r, c, false)) any.Add((r, c));
                if (any.Count > 0) cell = any[Core.MyTool.RollDianOne(0, any.Count - 1)];
            }
        }
        if (cell == null) return null;
        fObj.HRowNum = cell.Value.R;
        fObj.HColNum = cell.Value.C;
        var go = new GameObject(fObj.HObj.HName ?? "unit", GameObject);
        var u = go.AddComponent<one_hero_prefab>();
        u.LoadHero(this, fObj, true);
        dic_hero_list[fObj.HObj.Id] = u;
        set_ZuoBiaoZhanYong.Add((fObj.HRowNum, fObj.HColNum));
        if (isGetFireDongZuo) AddDongZuoRecord(0, "添加战斗单位", string.Format("{0}|{1}|{2}|{3}", fObj.HObj.Id, fObj.HObj.HZhiYe, fObj.HRowNum, fObj.HColNum));
        u.LoadOnce();
        ZhaiLuGongGongBeiDongList(fObj.HGuanXi);
        ZhaiLuTeShuLeiList(fObj.HGuanXi);
        return u;
    }
}

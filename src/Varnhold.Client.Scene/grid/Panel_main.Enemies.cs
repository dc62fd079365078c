/*
 * Rebuilds the enemy side of a level: enemies already standing are dropped from dic_hero_list,
 * each prepared hero is cloned into a "敌" battle model, given a cell and handed to
 * LoadOneFireModel. The parameterless entry picks the session list, with the test level taking its
 * own route. bol_isload_di stays false while the side is rebuilt, and the start of the fight waits
 * for both sides' flags. LoadMiWuList has to run earlier, since it would fog the tower cells
 * again.
 */
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The enemy line-up of a level: fixed formations for dungeons and the training dummy, arrow towers on
/// their own cells, anywhere in the upper rows otherwise.</summary>
public partial class Panel_main
{
    private static readonly int[] FormationCols = [4, 5, 3, 6, 2, 7];

    /// <summary>
    /// Order is filling order: row 3 from the centre outwards (4, 5, 3, 6, 2, 7), then rows 2, 4
    /// and 1, which makes 24 cells.
    /// </summary>
    public static readonly IReadOnlyList<(int Row, int Col)> FuBenCells =
        new[] { 3, 2, 4, 1 }.SelectMany(r => FormationCols.Select(c => (r, c))).ToList();
    public static readonly IReadOnlyList<(int Row, int Col)> FuBenTowerCells = [(5, 4), (5, 6), (5, 2)];
    public static readonly IReadOnlyList<(int Row, int Col)> JiaRenCells =
        new[] { 5, 6, 7 }.SelectMany(r => new[] { 3, 4, 5 }.Select(c => (r, c))).ToList();

    /// <summary>Places the level's enemies prepared by the level's target answer.</summary>
    public void LoadHeroList_di()
    {
        if (!CheckIsGuanQia()) return;
        if (currTanSuoObj.TGuanQiaObj.GName == TanSuoRules.CeShiGuanQia)
        {
            LoadTestHeroList_di();
            return;
        }
        LoadHeroList_di(SessionState.Instance.list_hero_di);
    }

    /// <summary>The developer's test enemies on row 3, at most seven, at full rage; no side tables, no fog.</summary>
    private void LoadTestHeroList_di()
    {
        bol_isload_di = false;
        foreach (var u in dic_hero_list.Values.ToList())
            if (CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == "敌") dic_hero_list.Remove(u.currFireModel.HObj.Id);
        var heroes = SessionState.Instance.list_test_hero_di ?? new List<Hero>();
        int placed = 0;
        foreach (var hero in heroes)
        {
            // Guards the column index below: an eighth usable hero is left out.
            if (placed >= TestLevelCols.Length) break;
            if (hero == null) continue;
            var m = FireModelManager.Instance.CreateFireModelByHeroObj(MyTool.CloneObj(hero), "敌", 100, 100);
            if (m == null) continue;
            m.HNu_curr = 100;
            m.HRowNum = 3;
            // The index advances only once a model exists, so a null entry leaves no gap: A, null,
            // B stand in columns 4 and 5.
            m.HColNum = TestLevelCols[placed++];
            LoadOneFireModel(m);
        }
        bol_isload_di = true;
        CheckBothSidesLoaded();
    }

    public static readonly int[] TestLevelCols = [4, 5, 3, 6, 2, 7, 1];

    public void LoadHeroList_di(List<Hero> list_hero)
    {
        bol_isload_di = false;
        foreach (var u in dic_hero_list.Values.ToList())
            if (CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == "敌") dic_hero_list.Remove(u.currFireModel.HObj.Id);
        // A missing list still ends with the side marked as loaded, so the fight's start is not
        // held up.
        if (list_hero == null)
        {
            GameLog.Warning("LoadHeroList_di 收到 null 敌人列表（加载关卡目标失败），按空列表处理");
            list_hero = new();
        }
        var g = currTanSuoObj.TGuanQiaObj;
        var cells = new Queue<(int Row, int Col)>(g.GType == "副本" ? FuBenCells : g.GName == "训练假人" ? JiaRenCells : []);
        var towers = new Queue<(int Row, int Col)>(g.GType == "副本" ? FuBenTowerCells : []);
        foreach (var hero in list_hero)
        {
            if (hero == null) continue;
            var m = FireModelManager.Instance.CreateFireModelByHeroObj(MyTool.CloneObj(hero), "敌", 100, 100);
            if (m == null) continue;
            bool tower = hero.HName_model == "箭塔" && towers.Count > 0;
            // A fourth tower takes the next formation cell and keeps its fog. Once the queue is
            // empty, (0, 0) means no fixed cell, as grid rows and columns start at 1.
            var cell = tower ? towers.Dequeue() : cells.Count > 0 ? cells.Dequeue() : (0, 0);
            m.HRowNum = cell.Item1;
            m.HColNum = cell.Item2;
            if (tower)
            {
                // Clearing comes before the plain removal because it hides the tile through the
                // map entry.
                var one = new HashSet<(int X, int Y)> { cell };
                XiaoChuMiWuXiaoGuo(one, "我");
                XiaoChuMiWuXiaoGuo(one, "敌");
                // the tower's cell stays clear even where the layer has no tile for it
                dic_miwu_list_wo.Remove(cell);
                dic_miwu_list_di.Remove(cell);
            }
            LoadOneFireModel(m);
        }
        ZhaiLuGongGongBeiDongList("敌");
        ZhaiLuTeShuLeiList("敌");
        // Needs the units placed, as it reads their cells.
        ZhanQianClearMiWu("敌");
        bol_isload_di = true;
        if (bol_isload_wo) LoadKaiZhanEventForEveryClass();
    }
}

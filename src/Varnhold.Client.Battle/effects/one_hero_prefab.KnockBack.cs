namespace Varnhold.Client;

/// <summary>The knock-back and the pull of the effect phases: the target moves with its animated move.</summary>
public partial class one_hero_prefab
{
    /// <summary>Pushes the target one cell further away (or next to that cell when it is taken); off the grid it stays.</summary>
    public bool TryDoChongZhuang(one_hero_prefab class_beidong)
    {
        var t = class_beidong?.currFireModel;
        if (t == null || currFireModel == null || class_beidong.GetBeiDongValueBySName("生根") > 0) return false;
        int r = t.HRowNum + Math.Sign(t.HRowNum - currFireModel.HRowNum);
        int c = t.HColNum + Math.Sign(t.HColNum - currFireModel.HColNum);
        if (r < 1 || r > 11 || c < 1 || c > 8) return false;
        if (Field.CheckZuoBiaoJiZhanYong(r, c, true))
        {
            var free = GetZhouWeiCanMoveZuoBiaoList(r, c);
            if (free.Count == 0) return false;
            (r, c) = (free[0].RowNum, free[0].ColNum);
        }
        class_beidong.ChangePosition_WithDongHua(r, c, () => { });
        return true;
    }

    /// <summary>Pulls a target two or more cells away to the first free cell around this unit.</summary>
    public bool TryDoZhuaQu(one_hero_prefab class_beidong)
    {
        if (class_beidong?.currFireModel == null || currFireModel == null || class_beidong.GetBeiDongValueBySName("生根") > 0) return false;
        if (JiSuanFanWei(class_beidong) < 2) return false;
        var free = GetZhouWeiCanMoveZuoBiaoList(currFireModel.HRowNum, currFireModel.HColNum);
        if (free.Count == 0) return false;
        class_beidong.ChangePosition_WithDongHua(free[0].RowNum, free[0].ColNum, () => { });
        return true;
    }
}

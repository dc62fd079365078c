namespace Varnhold.Server;

public partial class GuanQiaService
{
    /// <summary>A dungeon from the catalogue, with the extra monster two dungeons hold while the save has a quest.</summary>
    public GuanQia CreateGuanQiaByName_FuBen(long uId, string gName, int nanDuType)
    {
        var g = GuanQia_BaseService.Instance.CreateGuanQiaByName_FuBen(gName, nanDuType);
        if (g == null) return null;
        foreach (var row in FuBenQuestMonsterTable.Rows)
        {
            if (row.FuBen != gName || !StageNeighbours.HasWork(uId, row.Quest)) continue;
            if (g.GRecordList == null || row.Layer >= g.GRecordList.Count) continue;
            var layer = g.GRecordList[row.Layer];
            layer.RGuaiWuFenBuList ??= new List<GuanQia.HeroFenBuModel>();
            layer.RGuaiWuFenBuList.Add(CreateHeroFenBuModel_putong(row.GuaiWuStr, row.Level, row.PinZhi, 1, row.JiaCheng, 0));
        }
        return g;
    }

    /// <summary>The small dungeons (1), all dungeons (0) or the raids (any other value), as a new list.</summary>
    public List<string> GetFuBenNameListAll(int getType)
    {
        if (getType == 1) return FuBenNameLists.Small.ToList();
        if (getType != 0) return FuBenNameLists.Raids.ToList();
        var all = new List<string>();
        foreach (var n in FuBenNameLists.Small)
        {
            all.Add(n);
            if (n == FuBenNameLists.FullOnlyAfter) all.Add(FuBenNameLists.FullOnly);
        }
        all.AddRange(FuBenNameLists.Raids);
        return all;
    }
}

namespace Varnhold.Content;

public partial class GuanQia_BaseService
{
    /// <summary>
    /// The one-layer stage of a quest battle key ("任务_" + name) at a difficulty tier, with no drops of its own.
    /// Null for a tier below 1, a key the catalogue does not hold, and the pirate bounty the stage service builds itself.
    /// </summary>
    public GuanQia CreateGuanQiaByName_Work_Core(string gName, int nanDuType)
    {
        if (nanDuType < 1 || string.IsNullOrEmpty(gName)) return null;
        if (!QuestBattleIndex.ByKey.TryGetValue(gName, out var entry)) return null;
        var (row, groups) = entry;
        var list = new List<GuanQia.HeroFenBuModel>(groups.Length);
        foreach (var g in groups) list.Add(CreateHeroFenBuModel_putong(g.GuaiWuStr, g.Level, g.PinZhi, g.Count, g.JiaCheng, g.Type));
        return new GuanQia
        {
            GType = "任务点",
            GName = row.Name,
            GLevel = row.Level,
            GNanDu = 2 * nanDuType + row.NanDuOffset,
            GQuYuName = row.QuYu,
            GRecordList = new List<GuanQia.GuanQiaRecordModel> { new() { ROrder = 1, RGuaiWuFenBuList = list } },
            GuanQiaDiaoLuoList = new List<GuanQia.DiaoLuoModel>(),
        };
    }
}

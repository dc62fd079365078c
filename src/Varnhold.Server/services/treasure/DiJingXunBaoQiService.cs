namespace Varnhold.Server;

/// <summary>Treasure finders: the records a save owns, their energy and durability, their treasure spots and digging.</summary>
public partial class DiJingXunBaoQiService : BaseClass<DiJingXunBaoQiService>
{
    public const string XName = "地精寻宝器";
    public const int MaxPerSave = 5;

    private DiJingXunBaoQiService() { }

    /// <summary>The save's finders in store order.</summary>
    public List<DiJingXunBaoQi> GetDiJingXunBaoQiListByUId(long uId) =>
        LocalDB.Select<DiJingXunBaoQi>().Where(x => x.UId == uId).ToList();

    /// <summary>The save's first active finder, or null.</summary>
    public DiJingXunBaoQi GetDiJingXunBaoQi_JiHuo(long uId) =>
        LocalDB.Select<DiJingXunBaoQi>().Where(x => x.UId == uId && x.XIsJiHuo == 1).First();

    public DiJingXunBaoQi GetDiJingXunBaoQiById(long uId, long Id) =>
        LocalDB.Select<DiJingXunBaoQi>().Where(x => x.UId == uId && x.Id == Id).First();
}

namespace Varnhold.Server;

/// <summary>
/// The fight recordings, shared by all saves: one per dungeon layer and difficulty (the fastest), and the arena
/// challenges' recordings. A recording lives FHours hours from its storing; expired ones are purged whenever one is stored.
/// </summary>
public class FireDongHuaService : BaseClass<FireDongHuaService>
{
    /// <summary>A kept layer recording that runs out sooner than this is replaced by any new one.</summary>
    public static readonly TimeSpan ReplaceBefore = TimeSpan.FromDays(3);

    private FireDongHuaService() { }

    public FireDongHua GetFireDongHuaById(long Id) => LocalDB.Select<FireDongHua>().Where(x => x.Id == Id).First();

    public FireDongHua GetFireDongHuaByTiaoJian(string gName, int gNanDu, int gOrder) =>
        LocalDB.Select<FireDongHua>().Where(x => x.FGuanQiaName == gName && x.FGuanQiaNanDu == gNanDu && x.FGuanQiaOrder == gOrder).First();

    public FireDongHua GetFireDongHuaByTiaoJianAsync(string gName, int gNanDu, int gOrder) => GetFireDongHuaByTiaoJian(gName, gNanDu, gOrder);

    /// <summary>The recordings of one layer at every difficulty, easiest first, without their packed events.</summary>
    public List<FireDongHua> GetFireDongHuaListByTiaoJian(string gName, int gOrder)
    {
        var list = LocalDB.Select<FireDongHua>().Where(x => x.FGuanQiaName == gName && x.FGuanQiaOrder == gOrder).ToList()
            .OrderBy(x => x.FGuanQiaNanDu).ToList();
        foreach (var d in list) d.DataStr = null;
        return list;
    }

    /// <summary>Every recording of a stage name, in store order, without their packed events.</summary>
    public List<FireDongHua> GetFireDongHuaListByName(string gName)
    {
        var list = LocalDB.Select<FireDongHua>().Where(x => x.FGuanQiaName == gName).ToList();
        foreach (var d in list)
        {
            d.DataStr = null;
            d.FRecordList = null;
        }
        return list;
    }

    /// <summary>
    /// Stores a recording for <paramref name="fHours"/> hours under the save, after purging the expired ones. A
    /// recording without an id, or with an id already in use, gets a new one.
    /// </summary>
    public void AddFireDongHua(long uId, FireDongHua dObj, int fHours)
    {
        if (dObj == null) return;
        ClearFireDongHua();
        dObj.UId = uId;
        dObj.FTime = GameClock.Now;
        dObj.FHours = fHours;
        if (dObj.Id < 1 || LocalDB.Select<FireDongHua>().Where(x => x.Id == dObj.Id).Any()) dObj.Id = MyTool.CreateNewId();
        LocalDB.Insert(dObj);
    }

    /// <summary>
    /// Keeps the fastest recording of a dungeon layer and difficulty: the new one replaces the kept one when it is
    /// faster or the kept one runs out within three days. Any other recording of the same layer goes.
    /// </summary>
    public void KeepFastest(long uId, FireDongHua dObj, int fHours)
    {
        if (dObj == null) return;
        string name = dObj.FGuanQiaName;
        int nanDu = dObj.FGuanQiaNanDu, order = dObj.FGuanQiaOrder;
        var kept = LocalDB.Select<FireDongHua>().Where(x => x.FGuanQiaName == name && x.FGuanQiaNanDu == nanDu && x.FGuanQiaOrder == order).ToList();
        var first = kept.FirstOrDefault();
        bool replace = first == null || first.FTotSeconds > dObj.FTotSeconds || first.FTime.AddHours(first.FHours) < GameClock.Now + ReplaceBefore;
        foreach (var old in kept)
            if (replace || old != first) DelFireDongHua(old.Id);
        if (!replace) return;
        dObj.HeroName = UserService.Instance.GetZhuJueHeroName(uId);
        AddFireDongHua(uId, dObj, fHours);
    }

    public void DelFireDongHua(long Id) => LocalDB.Delete<FireDongHua>().Where(x => x.Id == Id).ExecuteAffrows();

    /// <summary>Deletes every recording whose time has run out; the store decides, so no recording is read in.</summary>
    public void ClearFireDongHua()
    {
        var now = GameClock.Now;
        LocalDB.Execute(c => c.GetCollection<FireDongHua>().DeleteMany("DATEADD('h', $.FHours, $.FTime) < @0", new LiteDB.BsonValue(now)));
    }
}

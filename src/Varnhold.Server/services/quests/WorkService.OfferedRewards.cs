namespace Varnhold.Server;

public partial class WorkService
{
    /// <summary>
    /// A new, unsaved quest of that name for the save's faction, paying what the save was first shown for it: the
    /// first showing keeps its rolled gold, reputation and experience until the quest is accepted. Null for an
    /// unknown name.
    /// </summary>
    public Work OfferWorkByName(long uId, string wName)
    {
        var w = CreateWorkByName(wName, UserService.Instance.GetZhenYing(uId));
        if (w != null) KeepOfferedRewards(uId, new List<Work> { w });
        return w;
    }

    /// <summary>Gives each previewed quest the reward the save was shown before, storing the rewards shown now for the first time.</summary>
    public void KeepOfferedRewards(long uId, List<Work> previews)
    {
        if (uId < 1 || previews == null || previews.Count == 0) return;
        var names = previews.Where(w => w?.WJiangLiObj != null && w.WName != null).Select(w => w.WName).ToHashSet(StringComparer.Ordinal);
        if (names.Count == 0) return;
        var kept = LocalDB.Select<Work.WorkOffer>().Where(x => x.UId == uId).ToList()
            .Where(o => o.WName != null && names.Contains(o.WName))
            .GroupBy(o => o.WName, StringComparer.Ordinal).ToDictionary(g => g.Key, g => g.First(), StringComparer.Ordinal);
        var fresh = new List<Work.WorkOffer>();
        foreach (var w in previews)
        {
            if (w?.WJiangLiObj == null || w.WName == null) continue;
            var j = w.WJiangLiObj;
            if (kept.TryGetValue(w.WName, out var o))
            {
                j.JMoney = o.JMoney;
                j.JShengWang = o.JShengWang;
                j.JJingYan_Hero = o.JJingYan_Hero;
                continue;
            }
            o = new Work.WorkOffer { Id = MyTool.CreateNewId(), UId = uId, WName = w.WName, JMoney = j.JMoney, JShengWang = j.JShengWang, JJingYan_Hero = j.JJingYan_Hero };
            kept[w.WName] = o;
            fresh.Add(o);
        }
        if (fresh.Count > 0) LocalDB.InsertBulk(fresh);
    }

    // An accepted quest pays what it holds; its next showing (after it is abandoned) rolls anew.
    private static void ForgetOffer(long uId, string wName) =>
        LocalDB.DeleteMany<Work.WorkOffer>(x => x.UId == uId && x.WName == wName);
}

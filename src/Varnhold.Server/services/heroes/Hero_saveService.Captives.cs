using System.Globalization;

namespace Varnhold.Server;

public partial class Hero_saveService
{
    // a stored captive's key, creation time and type, as the store keeps them
    internal static readonly LiteDB.BsonExpression CaptiveAges = LiteDB.BsonExpression.Create("{i: $._id, t: $.HCreateTime, y: $.HType}");

    /// <summary>
    /// Stores the captives of a battle within the legion's captive cap; the newest win: when the cap would be
    /// passed, the oldest stored captives go first. All writes of a call take effect together or not at all.
    /// </summary>
    public string AddFuLuList(long uid, List<Hero.Hero_save> fuluList)
    {
        if (fuluList == null || fuluList.Count == 0) return "";
        try
        {
            var seen = new HashSet<long>();
            var kept = fuluList.Where(h => h != null && seen.Add(h.Id)).ToList();
            int n = kept.Count;
            if (JunTuanService.Instance.GetCaptiveCap(uid) is not { } cap) return "获取军团配置失败";
            var now = GameClock.Now;
            foreach (var h in kept)
            {
                h.HCreateTime = now;
                h.UId = uid;
                if (string.IsNullOrEmpty(h.HType)) h.HType = HType_FuLu;
                h.HSkillOrderStr = "";
                h.HUseGoodsStr = "";
            }
            string r = LocalDB.RunInTransaction(() =>
            {
                // the captives are read and then written: taken for writing first, both go through one view of the heroes
                LocalDB.TakeForWriting<Hero.Hero_save>();
                if (n >= cap)
                {
                    LocalDB.Delete<Hero.Hero_save>().Where(x => x.UId == uid && x.HType == HType_FuLu).ExecuteAffrows();
                    LocalDB.InsertBulk(kept.Skip(n - cap).Take(cap).ToList());
                    return;
                }
                // through the index on the save and the type, the captives only (not the followers beside them), and of
                // each only its key and age: a long save holds a thousand captives, read whole for every captive taken
                KeepNewestCaptives(uid, cap - n);
                LocalDB.InsertBulk(kept);
            });
            return r == "" ? "" : string.Format(CultureInfo.InvariantCulture, "用户[{0}]俘虏入库异常: {1}", uid, r);
        }
        catch (Exception e)
        {
            return string.Format(CultureInfo.InvariantCulture, "用户[{0}]俘虏入库异常: {1}\n堆栈: {2}", uid, ServiceRefusal.AnswerFor(e), e.StackTrace);
        }
    }

    /// <summary>
    /// Brings a save holding more captives than its legion's cap back within it, the newest kept, as the next captive
    /// taken would (a save in play never holds more: only a file written otherwise does). Run on entering the save,
    /// before its lists are read, so that the trim goes with the start-up bundle rather than with the first fight's
    /// answers; the captives kept after the next capture are the same either way. Answers the number let go.
    /// </summary>
    public int TrimFuLuToCap(long uid)
    {
        if (uid < 1) return 0;
        // the cap as the legion gives it (its row made when missing), kept while the legions stand still
        int? legionCap = JunTuanService.Instance.GetCaptiveCap(uid);
        if (legionCap == null) return 0;
        int cap = Math.Max(0, legionCap.Value);
        var index = StoreIndexes.HeroByType;
        // the count stops past the cap: a save within it reads no more than that
        if (LocalDB.CountByIndex<Hero.Hero_save>(index, uid, index.KeyOf(uid, HType_FuLu), cap + 1) <= cap) return 0;
        int gone = 0;
        string r = LocalDB.RunInTransaction(() => gone = KeepNewestCaptives(uid, cap));
        if (r != "") GameLog.Error(string.Format(CultureInfo.InvariantCulture, "用户[{0}]俘虏超出上限的整理失败: {1}", uid, r));
        return r == "" ? gone : 0;
    }

    /// <summary>
    /// How many captives the save has stored, read as taking the next captive reads them (each one's key and age
    /// through the index on the save and the type): entering a save makes this read ahead, so that the first captive of
    /// play finds the captives' pages read.
    /// </summary>
    public int CountStoredCaptives(long uid)
    {
        if (uid < 1) return 0;
        var index = StoreIndexes.HeroByType;
        return LocalDB.PickByIndex<Hero.Hero_save>(index, uid, index.KeyOf(uid, HType_FuLu), CaptiveAges).Count(d => d["y"] == HType_FuLu);
    }

    // Through the index on the save and the type, the captives only (not the followers beside them), and of each only
    // its key and age: a long save holds a thousand captives. Keeps the newest `keep` (the later key first among
    // captives of one time); answers how many went.
    private static int KeepNewestCaptives(long uid, int keep)
    {
        var index = StoreIndexes.HeroByType;
        var stored = LocalDB.PickByIndex<Hero.Hero_save>(index, uid, index.KeyOf(uid, HType_FuLu), CaptiveAges)
            .Where(d => d["y"] == HType_FuLu).ToList();
        if (stored.Count <= keep) return 0;
        stored.Sort(static (a, b) => b["t"].CompareTo(a["t"]) is var c and not 0 ? c : b["i"].CompareTo(a["i"]));
        int from = Math.Max(0, keep);
        LocalDB.DeleteRecordsByIds<Hero.Hero_save>(stored.Skip(from).Select(d => d["i"].AsInt64).ToList());
        return stored.Count - from;
    }
}

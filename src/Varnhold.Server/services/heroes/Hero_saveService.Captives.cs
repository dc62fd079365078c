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
            var legion = JunTuanService.Instance.GetJunTanObjByUId(uid, true);
            if (legion == null) return "获取军团配置失败";
            int cap = legion.JCount_max_fulu;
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
                if (n >= cap)
                {
                    LocalDB.Delete<Hero.Hero_save>().Where(x => x.UId == uid && x.HType == HType_FuLu).ExecuteAffrows();
                    LocalDB.InsertBulk(kept.Skip(n - cap).Take(cap).ToList());
                    return;
                }
                // through the index on the save and the type, the captives only (not the followers beside them), and of
                // each only its key and age: a long save holds a thousand captives, read whole for every captive taken
                var index = StoreIndexes.HeroByType;
                var stored = LocalDB.PickByIndex<Hero.Hero_save>(index, uid, index.KeyOf(uid, HType_FuLu), CaptiveAges)
                    .Where(d => d["y"] == HType_FuLu).ToList();
                if (stored.Count + n > cap)
                {
                    // newest first, the later key first among captives of one time; those past the room left go
                    stored.Sort(static (a, b) => b["t"].CompareTo(a["t"]) is var c and not 0 ? c : b["i"].CompareTo(a["i"]));
                    for (int i = cap - n; i < stored.Count; i++) LocalDB.DeleteById<Hero.Hero_save>(stored[i]["i"]);
                }
                LocalDB.InsertBulk(kept);
            });
            return r == "" ? "" : string.Format(CultureInfo.InvariantCulture, "用户[{0}]俘虏入库异常: {1}", uid, r);
        }
        catch (Exception e)
        {
            return string.Format(CultureInfo.InvariantCulture, "用户[{0}]俘虏入库异常: {1}\n堆栈: {2}", uid, ServiceRefusal.AnswerFor(e), e.StackTrace);
        }
    }
}

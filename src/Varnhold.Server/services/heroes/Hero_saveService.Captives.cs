using System.Globalization;

namespace Varnhold.Server;

public partial class Hero_saveService
{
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
                // through the index on the save and the type: the captives only, not the followers beside them
                var index = StoreIndexes.HeroByType;
                var stored = LocalDB.SelectByIndex<Hero.Hero_save>(index, uid, index.KeyOf(uid, HType_FuLu)).Where(x => x.HType == HType_FuLu).ToList();
                if (n >= cap)
                {
                    LocalDB.Delete<Hero.Hero_save>().Where(x => x.UId == uid && x.HType == HType_FuLu).ExecuteAffrows();
                    LocalDB.InsertBulk(kept.Skip(n - cap).Take(cap).ToList());
                    return;
                }
                if (stored.Count + n > cap)
                    foreach (var old in stored.OrderByDescending(h => h.HCreateTime).ThenByDescending(h => h.Id).Skip(cap - n))
                        LocalDB.DeleteById<Hero.Hero_save>(old.Id);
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

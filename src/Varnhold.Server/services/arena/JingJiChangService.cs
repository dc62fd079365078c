/*
 * Keeps three kinds of stored record: held places, score rows and received challenges. A won
 * challenge goes through JingJiChangChallengeSuccess, which judges it on one reading of the ladder
 * and then writes in a transaction. Places turn into points only in JieSuanJingJiChangJiFen, which
 * adds to the score rows and empties the ladder together; AddJingJiChangJiFen changes a score
 * directly. The class holds no state of its own between calls, and methods report a refusal as
 * text, with an empty string for success.
 */
namespace Varnhold.Server;

/// <summary>
/// The arena: one ladder of 200 places per arena shared by every save (an empty place is a computer opponent),
/// each save's score row per arena, and the challenges a save received, kept for 7 days.
/// </summary>
public partial class JingJiChangService : BaseClass<JingJiChangService>
{
    private JingJiChangService() { }

    public const string GuLaBaShi = "古拉巴什竞技场";
    /// <summary>
    /// Also sets the settlement's points, LadderSize + 1 − place, so changing it changes what every
    /// place earns.
    /// </summary>
    public const int LadderSize = 200;
    /// <summary>A save without a place may only enter at the bottom five places.</summary>
    public const int EntryFrom = 196;
    /// <summary>
    /// The most places one win may climb, against a computer place or another save alike.
    /// </summary>
    public const int MaxClimb = 5;

    public List<JingJiChang> GetJingJiChangListByUId(long uId) => LocalDB.Select<JingJiChang>().Where(x => x.UId == uId).ToList();

    /// <summary>The save's score row for an arena, or a new unsaved one; with the ladder and received challenges when asked.</summary>
    public JingJiChang GetJingJiChangObjByUIdAndJName(long uId, string jName, bool isGetPaiMingAndRecord)
    {
        // A new row is only returned, not inserted, so a save that has never scored reads as 0
        // without leaving a record.
        var row = LocalDB.Select<JingJiChang>().Where(x => x.UId == uId && x.JName == jName).First()
                  ?? new JingJiChang { Id = MyTool.CreateNewId(), UId = uId, JName = jName, JScore = 0 };
        if (isGetPaiMingAndRecord)
        {
            row.JList_PaiMing = GetJingJiChangListByJName(jName);
            // This read has a side effect: it deletes the save's outdated challenges from the
            // store.
            row.JList_BeiTiaoZhan = GetTiaoZhanRecordListByUId(uId);
        }
        return row;
    }

    /// <summary>
    /// Runs synchronously and returns the row itself, not a task, so there is nothing to await.
    /// </summary>
    public JingJiChang GetJingJiChangObjByUIdAndJNameAsync(long uId, string jName, bool isGetPaiMingAndRecord) =>
        GetJingJiChangObjByUIdAndJName(uId, jName, isGetPaiMingAndRecord);

    /// <summary>The arena's held places, best first.</summary>
    public List<JingJiChang.PaiMingRecord> GetJingJiChangListByJName(string jName) =>
        LocalDB.Select<JingJiChang.PaiMingRecord>().Where(x => x.JName == jName).ToList().OrderBy(x => x.JOrder).ToList();

    public List<JingJiChang.PaiMingRecord> GetJingJiChangListByJNameAsync(string jName) => GetJingJiChangListByJName(jName);

    /// <summary>The challenges the save received, after those older than 7 days are deleted.</summary>
    public List<JingJiChang.TiaoZhanRecord> GetTiaoZhanRecordListByUId(long uId)
    {
        var now = GameClock.Now;
        var all = LocalDB.Select<JingJiChang.TiaoZhanRecord>().Where(x => x.UId_to == uId).ToList();
        // Judged against the same now as the deletion below, so one call works from a single
        // moment; the ids found here also keep the stale records out of the answer.
        var stale = all.Where(t => PaiMaiRules.IsStaleChallenge(t, now)).Select(t => t.Id).ToHashSet();
        if (stale.Count > 0) LocalDB.DeleteMany<JingJiChang.TiaoZhanRecord>(x => x.UId_to == uId && x.TTime < now.AddDays(-7));
        return all.Where(t => !stale.Contains(t.Id)).ToList();
    }

    public List<JingJiChang.TiaoZhanRecord> GetTiaoZhanRecordListByUIdAsync(long uId) => GetTiaoZhanRecordListByUId(uId);

    /// <summary>The save holding a place, or 0 for a computer place.</summary>
    public long GetUIdByPaiMing(string jName, int currPaiMing) =>
        LocalDB.Select<JingJiChang.PaiMingRecord>().Where(x => x.JName == jName && x.JOrder == currPaiMing).First()?.UId ?? 0;

    /// <summary>
    /// Applies a won challenge: the challenger takes a computer place or swaps with the beaten save (a newcomer
    /// takes the beaten save's place at the bottom five, and the beaten save leaves the ladder).
    /// </summary>
    public string JingJiChangChallengeSuccess(string jName, long uId, long targetUId, int targetOrder)
    {
        // A targetUId below 1 is not an error here: it marks a challenge of a computer place.
        if (string.IsNullOrEmpty(jName) || uId < 1 || targetOrder < 1 || targetOrder > LadderSize) return "参数错误";
        // every refusal is decided before the first write, so a refused challenge leaves a surrounding request
        // (the fight's settlement) free to go on
        var now = GameClock.Now;
        // Read once, so the challenger's place, the target's place and whether a place is taken
        // are judged from the same list.
        var ladder = LocalDB.Select<JingJiChang.PaiMingRecord>().Where(x => x.JName == jName).ToList();
        var own = ladder.FirstOrDefault(x => x.UId == uId);
        string refusal = null;
        Action write;
        if (targetUId < 1)
        {
            // The place may have been empty when the challenge began and filled since; taking it
            // anyway would put two saves on one place.
            bool taken = ladder.Any(x => x.JOrder == targetOrder);
            if (own != null)
            {
                // Places count down towards 1, so a climb is positive: from 50, place 45 gives 5
                // and is allowed, 44 gives 6 and is refused, and 51 gives −1 and is refused.
                int climb = own.JOrder - targetOrder;
                if (climb < 1 || climb > MaxClimb)
                    refusal = string.Format("只能挑战排名比自己高5名以内的NPC，当前排名:{0}, 目标排名:{1}", own.JOrder, targetOrder);
                else if (taken) refusal = "当前排名已被玩家占据";
                // Only prepared here; it runs after the refusal check below, so a refused
                // challenge leaves even the loaded records unchanged.
                write = () =>
                {
                    own.JOrder = targetOrder;
                    own.JTime = now;
                    RefuseIf(!LocalDB.Update(own), "更新排名失败");
                };
            }
            else
            {
                if (targetOrder < EntryFrom) refusal = string.Format("新玩家只能挑战排名196-200之间的NPC，当前目标排名:{0}", targetOrder);
                else if (taken) refusal = "当前排名已被玩家占据";
                write = () => LocalDB.Insert(NewPlace(jName, uId, targetOrder, now));
            }
        }
        else
        {
            var target = ladder.FirstOrDefault(x => x.UId == targetUId);
            // Returned at once, since the checks that follow read the target's place.
            if (target == null) return "挑战失败：被挑战者不存在";
            // The beaten save has moved since the challenge was made, and a swap now would hand
            // over a place that was not fought for.
            if (target.JOrder != targetOrder) return "挑战失败：被挑战者的排名与实际不符";
            if (own != null)
            {
                int climb = own.JOrder - target.JOrder;
                if (climb < 1 || climb > MaxClimb)
                    refusal = string.Format("只能挑战排名比自己高5名以内的玩家，当前挑战者排名:{0}, 被挑战者排名:{1}", own.JOrder, target.JOrder);
                write = () =>
                {
                    (own.JOrder, target.JOrder) = (target.JOrder, own.JOrder);
                    own.JTime = target.JTime = now;
                    // Both records must be written, or the two saves would share one place; a
                    // failure of either refuses the whole swap.
                    RefuseIf(!LocalDB.Update(own) || !LocalDB.Update(target), "更新排名失败");
                };
            }
            else
            {
                if (target.JOrder < EntryFrom) refusal = string.Format("新玩家只能挑战排名196-200之间的玩家，当前目标排名:{0}", target.JOrder);
                write = () =>
                {
                    // The newcomer gets a record of its own and the beaten save's is deleted, so
                    // the number of held places stays the same; both happen in the one
                    // transaction.
                    LocalDB.Insert(NewPlace(jName, uId, targetOrder, now));
                    LocalDB.DeleteById<JingJiChang.PaiMingRecord>(target.Id);
                };
            }
        }
        if (refusal != null) return "挑战失败：" + refusal;
        string r = LocalDB.RunInTransaction(write);
        return r == "" ? "" : "挑战失败：" + r;
    }

    /// <summary>
    /// The hero name is stored with the place as it reads now; a later swap changes the order and
    /// time but not this name.
    /// </summary>
    private static JingJiChang.PaiMingRecord NewPlace(string jName, long uId, int order, DateTime now) => new()
    {
        Id = MyTool.CreateNewId(), JName = jName, JOrder = order, UId = uId,
        UHeroName = UserService.Instance.GetZhuJueHeroName(uId), JTime = now,
    };

    public string AddTiaoZhanRecord(string jName, long uId_from, long uId_to, string result_2, string remark, long Id_huifang)
    {
        // The result is stored as text, and only these two words are accepted.
        if (uId_from < 1 || uId_to < 1 || (result_2 != "胜利" && result_2 != "失败")) return "参数传递错误";
        LocalDB.Insert(new JingJiChang.TiaoZhanRecord
        {
            Id = MyTool.CreateNewId(), JName = jName, UId_from = uId_from, UHeroName_from = UserService.Instance.GetZhuJueHeroName(uId_from),
            UId_to = uId_to, UHeroName_to = UserService.Instance.GetZhuJueHeroName(uId_to), TTime = GameClock.Now,
            TResult = result_2, TRemark = remark, Id_huifang = Id_huifang,
        });
        return "";
    }

    /// <summary>Deletes a challenge the save received; a save cannot delete another's.</summary>
    public string DelTiaoZhanRecord(long uId, long Id) =>
        LocalDB.DeleteMany<JingJiChang.TiaoZhanRecord>(x => x.Id == Id && x.UId_to == uId) > 0 ? "" : "要删除的记录不存在";

    public string AddJingJiChangJiFen(long uId, string jName, int addVal)
    {
        if (uId < 1 || string.IsNullOrEmpty(jName) || addVal == 0) return "参数传递错误";
        return RunOrAnswer(() =>
        {
            var stored = LocalDB.Select<JingJiChang>().Where(x => x.UId == uId && x.JName == jName).First();
            // Added as long, so a sum past the int range is seen and refused below instead of
            // wrapping round to a negative score.
            long score = (stored?.JScore ?? 0) + (long)addVal;
            if (score < 0) return jName + "积分不够";
            if (score > int.MaxValue) return "参数传递错误";
            if (stored != null)
            {
                stored.JScore = (int)score;
                return LocalDB.Update(stored) ? "" : "更新竞技场积分失败";
            }
            // Without a stored row the score counts from 0, so a negative addVal has already been
            // refused and the new row starts above 0.
            return LocalDB.Insert(new JingJiChang { Id = MyTool.CreateNewId(), UId = uId, JName = jName, JScore = addVal })
                ? "" : "更新竞技场积分失败";
        });
    }

    /// <summary>
    /// Settles an arena: each holder earns 201 − place points and the ladder starts again empty. Reports go to the
    /// system log; the whole settlement is one transaction.
    /// </summary>
    public void JieSuanJingJiChangJiFen(string jName)
    {
        const string LogType = "竞技场结算";
        if (string.IsNullOrWhiteSpace(jName))
        {
            ComLogService.Instance.AddErrorLog_back(LogType, "竞技场名称不能为空");
            return;
        }
        // Set inside the transaction and read after it, to choose which report is logged.
        int inserted = 0, updated = 0;
        bool empty = false;
        Exception failure = null;
        string r = LocalDB.RunInTransaction(() =>
        {
            try
            {
                // Any other arena name ends here by exception, so nothing is paid, its ladder
                // stays, and the refusal is logged as an error.
                if (jName != GuLaBaShi) throw new ServiceRefusal("未配置[" + jName + "]竞技场结算规则");
                var ladder = GetJingJiChangListByJName(jName);
                if (ladder.Count == 0)
                {
                    empty = true;
                    return;
                }
                var holders = ladder.Select(x => x.UId).ToHashSet();
                // Keyed by save, so this needs at most one score row per save and arena; a second
                // one makes ToDictionary throw, and the settlement ends in the error report.
                var rows = LocalDB.Select<JingJiChang>().Where(x => x.JName == jName).ToList().Where(x => holders.Contains(x.UId))
                    .ToDictionary(x => x.UId);
                var adds = new List<JingJiChang>();
                var changes = new List<JingJiChang>();
                foreach (var place in ladder)
                {
                    // Place 1 earns 200 points, place 196 earns 5 and place 200 earns 1.
                    int points = LadderSize + 1 - place.JOrder;
                    if (rows.TryGetValue(place.UId, out var row))
                    {
                        // Capped at the int maximum, where AddJingJiChangJiFen would refuse: one
                        // full score must not stop the settlement for everybody else.
                        row.JScore = (int)Math.Min(int.MaxValue, (long)row.JScore + points);
                        if (!changes.Contains(row)) changes.Add(row);
                    }
                    else
                    {
                        row = new JingJiChang { Id = MyTool.CreateNewId(), UId = place.UId, JName = jName, JScore = points };
                        // Remembered at once, so another place held by the same save would add to
                        // this row instead of creating a second.
                        rows[place.UId] = row;
                        adds.Add(row);
                    }
                }
                if (adds.Count > 0) LocalDB.InsertBulk(adds);
                foreach (var row in changes) LocalDB.Update(row);
                // Cleared in the same transaction as the points, so a place cannot be paid twice
                // or lost unpaid.
                LocalDB.DeleteMany<JingJiChang.PaiMingRecord>(x => x.JName == jName);
                (inserted, updated) = (adds.Count, changes.Count);
            }
            catch (Exception e)
            {
                // Kept for the log's message and stack trace, because the transaction answers with
                // text alone; rethrowing is what makes it fail.
                failure = e;
                throw;
            }
        });
        // Logged after the transaction has ended, so the report of a failure is not part of the
        // work that failed.
        if (failure != null || r != "")
            ComLogService.Instance.AddErrorLog_back("竞技场结算异常",
                "竞技场结算异常，竞技场：" + jName + "，错误：" + (failure?.Message ?? r) + "\n" + failure?.StackTrace);
        else if (empty) ComLogService.Instance.AddErrorLog_back(LogType, "古拉巴什竞技场无排名数据，无需结算");
        else ComLogService.Instance.AddErrorLog_back(LogType, string.Format("古拉巴什竞技场结算完成，新增{0}人，更新{1}人", inserted, updated));
    }
}

/*
 * Turns elapsed real time into research points for a save's queued technologies.
 * AddOrUpdatePaiCheng checks a list and stores it with a start time; DoJieSuanJunTuanKeJiPaiCheng
 * later converts the minutes since that start into progress and moves the start forward;
 * ValidateAndFixPaiCheng prunes entries that no longer fit. All three share the stored schedule
 * row, whose names and start time must change together, and the KState of the technology rows,
 * where 0 is not activated, 1 is open to research and 2 is completed. No timer runs here, so
 * progress appears only when a settlement is called.
 */
namespace Varnhold.Server;

/// <summary>
/// The research schedule: activated technologies researched in the listed order, one point per minute of
/// wall-clock time since the schedule's start, settled on demand (so research goes on while the game is closed).
/// </summary>
public partial class JunTuanKeJiService
{
    /// <summary>The longest schedule a player may plan: what the earlier entries still need, in minutes.</summary>
    public const int ScheduleCapMinutes = 1440;

    public JunTuanKeJi.JunTuanKeJiPaiCheng GetJunTuanKeJiPaiChengByUId(long uId) =>
        LocalDB.Select<JunTuanKeJi.JunTuanKeJiPaiCheng>().Where(x => x.UId == uId).First();

    public JunTuanKeJi.JunTuanKeJiPaiCheng GetJunTuanKeJiPaiChengByUIdAsync(long uId) => GetJunTuanKeJiPaiChengByUId(uId);

    /// <summary>
    /// Spends the whole minutes since the schedule's start on its technologies in order, completing them; only
    /// the minutes spent move the start. "" also when there is nothing to do.
    /// </summary>
    public string DoJieSuanJunTuanKeJiPaiCheng(long uId)
    {
        return RunOrAnswer(() =>
        {
            return LocalDB.RunInTransaction(() =>
            {
                var now = GameClock.Now;
                var p = GetJunTuanKeJiPaiChengByUId(uId);
                if (p == null || string.IsNullOrEmpty(p.PKeJiName_str)) return;
                // Only whole minutes count. With 50.7 minutes passed, 50 are spent and the start
                // moves by 50, so the 0.7 still counts next time. A clock set back gives a
                // negative number and changes nothing.
                long elapsed = (long)Math.Floor((now - p.PTime_begin).TotalMinutes);
                if (elapsed <= 0) return;

                var names = JunTuanRules.ScheduledNames(p);
                var techs = LocalDB.Select<JunTuanKeJi>().Where(x => x.UId == uId).ToList()
                    .Where(x => names.Contains(x.KName, StringComparer.Ordinal)).ToList();
                long remaining = elapsed;
                // A separate copy is needed because entries are removed while names is being
                // enumerated.
                var left = new List<string>(names);
                var changed = new List<JunTuanKeJi>();
                foreach (var name in names)
                {
                    var t = techs.FirstOrDefault(x => string.Equals(x.KName, name, StringComparison.Ordinal));
                    // A scheduled name without a technology row is dropped at no cost in minutes.
                    if (t == null)
                    {
                        left.Remove(name);
                        continue;
                    }
                    // Research is strictly in order, so an entry that is not in state 1 halts the
                    // queue: it and everything after it stay scheduled, and the unspent minutes
                    // stay available.
                    if (t.KState != 1) break;
                    long need = (long)t.KKeJi_tot - t.KKeJi_curr;
                    // Example: with 50 minutes, a first technology needing 30 completes and leaves
                    // 20, which go to the second one; if that needs 60, it gains 20 points and the
                    // loop ends with 0 remaining.
                    if (remaining >= need)
                    {
                        t.KKeJi_curr = t.KKeJi_tot;
                        t.KState = 2;
                        left.Remove(name);
                        changed.Add(t);
                        remaining -= need;
                        if (remaining < 1) break;
                    }
                    else
                    {
                        t.KKeJi_curr = (int)(t.KKeJi_curr + remaining);
                        changed.Add(t);
                        remaining = 0;
                        break;
                    }
                }
                // Progress and the moved start are written in the same transaction; storing the
                // progress alone would let the same minutes be spent again at the next settlement.
                foreach (var t in changed) RefuseIf(!LocalDB.Update(t), "结算军团科技排程失败");
                if (left.Count > 0)
                {
                    // The start advances by the minutes spent, not to the present: if 30 of 50
                    // were used before the queue halted, it moves by 30. When no entry is left,
                    // the schedule is deleted instead and spare minutes lapse.
                    p.PTime_begin = p.PTime_begin.AddMinutes(elapsed - remaining);
                    p.PKeJiName_str = string.Join(",", left);
                    RefuseIf(!LocalDB.Update(p), "结算军团科技排程失败");
                }
                else DeletePaiCheng(uId);
            });
        });
    }

    /// <summary>Checks a comma-separated list of technology names and makes it the save's schedule, starting now.</summary>
    public string AddOrUpdatePaiCheng(long uId, string kNameStr)
    {
        if (uId < 1 || string.IsNullOrWhiteSpace(kNameStr)) return "参数错误";
        return RunOrAnswer(() =>
        {
            var now = GameClock.Now;
            var names = ListText.TrimmedEntries(kNameStr);
            if (names.Count == 0) return "排程列表不能为空";
            var all = LocalDB.Select<JunTuanKeJi>().Where(x => x.UId == uId).ToList();
            // Starts with the completed technologies and grows with each accepted entry, so a
            // prerequisite may be met by an earlier entry in the same list, but not by a later
            // one.
            var done = new HashSet<string>(all.Where(x => x.KState == 2).Select(x => x.KName), StringComparer.OrdinalIgnoreCase);
            var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
            long sum = 0;
            foreach (var name in names)
            {
                var t = all.FirstOrDefault(x => string.Equals(x.KName, name, StringComparison.Ordinal));
                if (t == null) return "找不到科技：" + name;
                if (t.KState == 0) return "科技【" + name + "】尚未激活，请先激活";
                if (t.KState == 2) return "科技【" + name + "】已完成，无需加入排程";
                if (!string.IsNullOrEmpty(t.KName_parent) && !done.Contains(t.KName_parent))
                    return "前置未满足：【" + name + "】需要先完成或排程前置科技【" + t.KName_parent + "】";
                // Tests the time needed by the entries before this one, so the last entry may run
                // past the cap: needs of 1000 and 600 are both accepted, and a third entry is
                // refused at 1600.
                if (sum >= ScheduleCapMinutes) return "排程总时长已达24小时上限，无法继续添加【" + name + "】";
                if (!seen.Add(name)) return "排程列表中存在重复科技：" + name;
                done.Add(name);
                // Only the points still missing count, so a half-researched technology takes up
                // half its total.
                sum += (long)t.KKeJi_tot - t.KKeJi_curr;
            }
            string text = string.Join(",", names);
            var p = GetJunTuanKeJiPaiChengByUId(uId);
            if (p != null)
            {
                // Replacing the list restarts its clock. This method does not settle the old list,
                // so minutes not settled before the call earn no points.
                p.PKeJiName_str = text;
                p.PTime_begin = now;
                return LocalDB.Update(p) ? "" : "保存排程失败";
            }
            p = new JunTuanKeJi.JunTuanKeJiPaiCheng { Id = MyTool.CreateNewId(), UId = uId, PKeJiName_str = text, PTime_begin = now };
            return LocalDB.Insert(p) ? "" : "保存排程失败";
        });
    }

    /// <summary>
    /// Removes by save id, so it does nothing when the save has no schedule.
    /// </summary>
    public void DeletePaiCheng(long uId) => LocalDB.DeleteMany<JunTuanKeJi.JunTuanKeJiPaiCheng>(x => x.UId == uId);

    /// <summary>Drops from the stored schedule what can no longer be researched (missing, completed, or waiting on an unmet prerequisite).</summary>
    public void ValidateAndFixPaiCheng(long uId)
    {
        try
        {
            var p = GetJunTuanKeJiPaiChengByUId(uId);
            if (p == null || string.IsNullOrEmpty(p.PKeJiName_str)) return;
            var names = JunTuanRules.ScheduledNames(p);
            // A stored text can be non-empty and still yield no names; such a schedule is removed.
            if (names.Count == 0)
            {
                DeletePaiCheng(uId);
                return;
            }
            var all = LocalDB.Select<JunTuanKeJi>().Where(x => x.UId == uId).ToList();
            var rows = new Dictionary<string, JunTuanKeJi>(StringComparer.Ordinal);
            foreach (var t in all.Where(x => x.KName != null && names.Contains(x.KName, StringComparer.Ordinal))) rows.TryAdd(t.KName, t);
            var done = new HashSet<string>(all.Where(x => x.KState == 2).Select(x => x.KName), StringComparer.OrdinalIgnoreCase);
            var kept = new List<string>();
            foreach (var name in names)
            {
                if (!rows.TryGetValue(name, out var t) || t.KState == 2) continue;
                // The prerequisite must be completed or kept earlier in the list, so dropping one
                // entry also drops the later ones that depend on it.
                if (!string.IsNullOrEmpty(t.KName_parent) && !done.Contains(t.KName_parent)) continue;
                kept.Add(name);
                // An entry in state 0 is kept but does not count as a coming prerequisite, since
                // settlement would halt at it; entries that depend on it are dropped.
                if (t.KState == 1) done.Add(name);
            }
            if (kept.Count == 0) DeletePaiCheng(uId);
            else if (!kept.SequenceEqual(names))
            {
                p.PKeJiName_str = string.Join(",", kept);
                // The clock restarts only when the list really changed; an unchanged list is not
                // written, so its accrued minutes survive the check.
                p.PTime_begin = GameClock.Now;
                LocalDB.Update(p);
            }
        }
        catch (Exception e)
        {
            // the repair is best effort: a failure leaves the schedule as it was
            ServiceRefusal.AnswerFor(e);
        }
    }
}

namespace Varnhold.Server;

public partial class MapService
{
    public static string UpToDateLine(int count) => $"【怪物图鉴】已是最新，共 {count} 条记录";

    /// <summary>
    /// Replaces the stored handbook with <paramref name="entries"/> in one transaction: the old entries are
    /// deleted and the new ones inserted in batches of 500. A handbook that already holds exactly these entries
    /// is left as it is. A failure undoes every step, so the old handbook stays whole; it is reported on the
    /// console, never to the caller. Gives "" or the failure's message.
    /// </summary>
    public string WriteHandbook(int kindCount, IReadOnlyList<GuaiWuTuJian> entries)
    {
        entries ??= Array.Empty<GuaiWuTuJian>();
        int deleted = 0, written = 0;
        bool upToDate = false;
        Exception error = null;
        string result = LocalDB.RunInTransaction(() =>
        {
            try
            {
                var stored = LocalDB.Select<GuaiWuTuJian>().ToList();
                if (SameEntries(stored, entries))
                {
                    upToDate = true;
                    return;
                }
                deleted = LocalDB.Delete<GuaiWuTuJian>().ExecuteAffrows();
                foreach (var batch in GuaiWuTuJianRebuild.Batches(entries))
                {
                    LocalDB.InsertBulk(batch);
                    written += batch.Count;
                }
            }
            catch (Exception e)
            {
                error = e;
                throw;
            }
        });

        var console = Console.Out;
        if (result != "")
        {
            console.WriteLine(GuaiWuTuJianRebuild.FailedLine(result));
            console.WriteLine(error?.StackTrace ?? "");
        }
        else if (upToDate)
        {
            console.WriteLine(UpToDateLine(entries.Count));
        }
        else
        {
            console.WriteLine(GuaiWuTuJianRebuild.ClearedLine(deleted));
            console.WriteLine(GuaiWuTuJianRebuild.DoneLine(kindCount, written));
        }
        return result;
    }

    /// <summary>True when the stored entries are the given ones, field for field (texts as the store keeps them).</summary>
    private static bool SameEntries(List<GuaiWuTuJian> stored, IReadOnlyList<GuaiWuTuJian> entries)
    {
        if (stored.Count != entries.Count) return false;
        var byKey = new Dictionary<string, GuaiWuTuJian>(StringComparer.Ordinal);
        foreach (var s in stored)
            if (s.THame_base == null || !byKey.TryAdd(s.THame_base, s)) return false;
        foreach (var e in entries)
        {
            if (e?.THame_base == null || !byKey.Remove(Stored(e.THame_base) ?? "", out var s)) return false;
            if (Stored(s.TSort) != Stored(e.TSort) || Stored(s.TZhiYe) != Stored(e.TZhiYe)
                || Stored(s.TQuYuStr) != Stored(e.TQuYuStr) || Stored(s.TImg_no) != Stored(e.TImg_no)
                || s.TLingDaoLi != e.TLingDaoLi || Stored(s.TSkillStr_zhudong) != Stored(e.TSkillStr_zhudong)
                || Stored(s.TSkillStr_beidong) != Stored(e.TSkillStr_beidong)) return false;
        }
        return true;
    }

    /// <summary>A text as it reads back from the store: trimmed, and null when empty.</summary>
    private static string Stored(string s)
    {
        s = s?.Trim();
        return string.IsNullOrEmpty(s) ? null : s;
    }
}

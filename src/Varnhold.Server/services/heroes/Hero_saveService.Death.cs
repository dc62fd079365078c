namespace Varnhold.Server;

public partial class Hero_saveService
{
    /// <summary>Marks the hero dead.</summary>
    public string AddHeroSiWang(long uId, long hId) => SetSiWang(uId, hId, 1);

    /// <summary>Brings the hero back (clears its death flag).</summary>
    public string JiuHuoOneSuiCong(long uId, long hId) => SetSiWang(uId, hId, 0);

    private static string SetSiWang(long uId, long hId, int flag)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1 || hId < 1) return "参数传递错误";
            var h = FindStored(uId, hId);
            if (h == null) return "找不到随从对象";
            h.HIsSiWang = flag;
            LocalDB.Update(h);
            return "";
        });
    }

    /// <summary>Brings the death flags of the save's "随从" heroes in line with a stage's result; true when one changed.</summary>
    public bool CheckAndUpdateSiWangData(long uId, Dictionary<long, int> dic_stat)
    {
        if (dic_stat == null || dic_stat.Count == 0) return false;
        bool changed = false;
        // each marked follower by its key, not the whole roster of a long save
        foreach (var (hId, flag) in dic_stat)
        {
            var h = FindStored(uId, hId);
            if (h == null || h.HType != HType_SuiCong || h.HIsSiWang == flag) continue;
            h.HIsSiWang = flag;
            LocalDB.Update(h);
            changed = true;
        }
        return changed;
    }
}

namespace Varnhold.Server;

public partial class DataGroupService
{
    /// <summary>
    /// The items a list of drop rules gives one save at an actual difficulty and drop-rate bonus (percent), each a
    /// copy of its rule's item: rules above the difficulty are skipped without a roll, quest scrolls and recipes the
    /// save has no use for never drop, and capped rules count against the level object (null: the running level).
    /// </summary>
    public List<Goods> GetGoodsListByDiaoLuo(long uId, List<GuanQia.DiaoLuoModel> list_diaoluo, int nandu_real, float val_baolv_jiacheng, GuanQia gObj)
    {
        var result = new List<Goods>();
        if (list_diaoluo == null) return result;
        double factor = 1 + (double)val_baolv_jiacheng / 100;
        foreach (var d in list_diaoluo)
        {
            if (d == null || d.DNanDu_min > nandu_real) continue;
            int r = MyTool.RollDianOne(1, 100);
            if (factor * d.DGaiLv < r) continue;
            var g = d.DGObj;
            if (g == null) continue;
            if (g.GName_base == "任务卷轴" && HasUseless_JuanZhou(uId, g)) continue;
            if (g.GName_base == "配方" && HasUseless_PeiFang(uId, g)) continue;
            if (!CheckAndConsumeHuChi(uId, gObj, d.DGaiLv_HuChi)) continue;
            result.Add(g.DeepClone());
        }
        return result;
    }

    private static bool HasUseless_JuanZhou(long uId, Goods g)
    {
        string w = g.GFuJiaMsg;
        return LocalDB.Select<Work.WorkDoneModel>().Where(x => x.UId == uId && x.WName == w).Any()
            || LocalDB.Select<Work>().Where(x => x.UId == uId && x.WName == w).Any()
            || GoodsService.Instance.GetFirstGoodsObjByGName(uId, g.GName, 0, "") != null;
    }

    private static bool HasUseless_PeiFang(long uId, Goods g)
    {
        string p = g.GFuJiaMsg;
        return LocalDB.Select<User.UserOther>().Where(x => x.UId == uId && x.SType == "学习配方" && x.SValue_str == p).Any()
            || GoodsService.Instance.GetFirstGoodsObjByGName(uId, g.GName, 0, "") != null;
    }

    /// <summary>Reads a cap text "group_n": the group is the text up to and including its last "_", n a number above 0.</summary>
    public static bool TryParseHuChi(string val, out string prefix, out int cap)
    {
        prefix = null;
        cap = 0;
        if (val == null) return false;
        string s = val.Trim();
        int at = s.LastIndexOf('_');
        if (at <= 0 || at == s.Length - 1) return false;
        if (!int.TryParse(s.AsSpan(at + 1), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) || n <= 0)
            return false;
        prefix = s.Substring(0, at + 1);
        cap = n;
        return true;
    }

    /// <summary>Whether a drop of that cap text may happen against the level object; a capped drop that may is counted.</summary>
    public bool CheckAndConsumeHuChi(long uId, GuanQia gObj, string huChi)
    {
        if (!TryParseHuChi(huChi, out string prefix, out int cap)) return true;
        gObj ??= User_LoginStateManager.Instance.PeekByUId(uId)?.currGuanQia;
        if (gObj == null) return true;
        var state = dic_HuChiState.GetOrAdd(uId, _ => new HuChiState());
        lock (state)
        {
            if (!ReferenceEquals(state.GObj, gObj))
            {
                state.GObj = gObj;
                state.Dic_counts.Clear();
            }
            int c = state.Dic_counts.GetValueOrDefault(prefix);
            if (c >= cap) return false;
            state.Dic_counts[prefix] = c + 1;
            return true;
        }
    }
}

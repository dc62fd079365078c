using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>The ambush of a walking unit of the player's side by a monster gathering point next to its path.</summary>
public partial class one_hero_prefab
{
    /// <summary>The gathering points of the map within <paramref name="val_fanwei"/> cells of the unit.</summary>
    public List<Map.QuYuMuBiao> GetJuJiDianListForZhouWei(int val_fanwei)
    {
        var list = new List<Map.QuYuMuBiao>();
        if (Field == null || currFireModel == null) return list;
        foreach (var p in Scene.dic_other_list.Values)
            if (p?.MType == "聚集点" && JiSuanFanWei(p.MRowNum, p.MColNum) <= val_fanwei) list.Add(p);
        return list;
    }

    /// <summary>The chance in percent that a point ambushes a unit of that level in a region of average level a.</summary>
    public static int GetQiangXingFireGaiLv(int a, int level, int nanDu, bool sameCell, bool isZhuJue)
    {
        long c = (long)(a - level) * 6 + (long)nanDu * 3 + 20 + (sameCell ? 10 : 0);
        if (!isZhuJue) c = (long)(c * 0.8);
        return (int)Math.Clamp(c, 0, 50);
    }

    /// <summary>After a step on its path in an area: a gathering point next to the unit may start a fight.</summary>
    public bool CheckQiangXingFire()
    {
        var session = SessionState.Instance;
        var h = currFireModel?.HObj;
        if (h == null || Field == null || Field.CheckIsGuanQia() || session.isYuGuai_curr) return false;
        int a = session.currQuYu?.QLevel_avg ?? 0;
        if (a < 9 || h.HLevel > a) return false;
        foreach (var p in GetJuJiDianListForZhouWei(1))
        {
            bool same = p.MRowNum == currFireModel.HRowNum && p.MColNum == currFireModel.HColNum;
            int chance = GetQiangXingFireGaiLv(a, h.HLevel, p.MNanDu, same, h.HIsZhuJue == 1);
            if (MyTool.RollDianOne(1, 100) >= chance) continue;
            MapManager.Instance.KeepYuGuai(true);
            Scene.DoTiaoZhanJuJiDian(p.Id);
            return true;
        }
        return false;
    }
}

namespace Varnhold.Client;

/// <summary>Auto-walk: the main character walks to the signpost towards the next region of the planned route.</summary>
public partial class Panel_main
{
    /// <summary>Outside a level, with a route of two or more regions, auto-walk on, a signpost on the field and the
    /// main character on the grid: orders it to the signpost's cell as "前往_" + the next region.</summary>
    public bool TryDoXunLu()
    {
        if (CheckIsGuanQia()) return false;
        var session = SessionState.Instance;
        var route = session.list_movelujing;
        if (route == null || route.Count < 2 || !session.isKaiQiXunLu) return false;
        var sign = GetMuBiaoByName("路牌");
        if (sign == null) return false;
        var zhuJue = Getone_hero_prefabById(UserManager.Instance.GetCurrZhuJueId());
        if (!CheckOneClassIsActive(zhuJue)) return false;
        zhuJue.SetCurrZhiLing(sign.MRowNum, sign.MColNum, "前往_" + route[1], "出发");
        return true;
    }
}

using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Changing region: walking to a linked region, riding a transport, the capital teleport, the hearthstone, the magic
/// teleport, going home when the main character is dead, and planning a walk path. Every change is a route of the
/// service side; success merges the answer and reloads the scene, which then builds the new region.
/// </summary>
public partial class Panel_main
{
    /// <summary>The transparent cover over the scene while a walk to a neighbouring region is pending.</summary>
    public GameObject tran_zhuanchangImg_zhezhao_touming;

    /// <summary>Whether a change of region may start now; the first reason against it is shown as a red toast.</summary>
    public bool CheckCanChuanSong()
    {
        string why = bol_isZhuanChang ? "正在转场，请稍候再传送"
            : isDoJinJiCheLi_tt ? "正在撤离/结算，请稍候再传送"
            : bol_isShenRuing_tt ? "正在继续深入，请稍候再传送"
            : currTanSuoObj?.TGuanQiaObj == null || currTanSuoObj.TGuanQiaObj.GType == "PK" ? null
            : "战斗中无法传送，请先撤离";
        if (why == null) return true;
        OpenWaringForm(why, 0, 1.5f);
        return false;
    }

    // A region the client catalogue does not know is only warned about: the service side gives the refusal.
    private void WarnUnknownQuYu(string quYuName)
    {
        if (Map_BaseManager.Instance.CreateQuYuObjByName(quYuName) == null)
            OpenWaringForm("根据区域名称《" + quYuName + "》创建对象失败！", 0, 1.5f);
    }

    /// <summary>Walks to a linked region through <see cref="UserRoutes.DoQuYuMove"/>.</summary>
    public void DoQuYuMove(string quYuName)
    {
        var session = SessionState.Instance;
        if (session.currQuYu != null && quYuName == session.currQuYu.QName) return;
        if (!CheckCanChuanSong()) return;
        DiagTrace.Add("DoQuYuMove -> " + quYuName);
        WarnUnknownQuYu(quYuName);
        SetActive(tran_zhuanchangImg_zhezhao_touming, true);
        Ask(UserRoutes.DoQuYuMove(quYuName ?? "", UserManager.Instance.GetBanBenNo() ?? ""), _ =>
        {
            MapManager.Instance.KeepCurrQuYu();
            // after a step along the planned route: its first region is dropped, or the route ends and auto-walk stops
            if (session.list_movelujing is { Count: > 0 }) MapManager.Instance.AdvanceXunLu();
            MapManager.Instance.KeepYuGuai(false);
            DoZhuanChang(false);
        }, _ => SetActive(tran_zhuanchangImg_zhezhao_touming, false), cover: false);
    }

    /// <summary>The signpost's walk: the marching sound and a transition that is shorter for a faster team, then the walk.</summary>
    private void DoQianWang(string quYuName)
    {
        AudioManager.PlayYinXiao(AudioManager.YinXiao.队伍行进, 1f);
        float seconds = 2f * (1f - SessionState.Instance.moveSuDu_avg / 300f);
        LoadZhuanChangDongHua(seconds, () => DoQuYuMove(quYuName), true, "前往" + MapManager.Instance.GetQuYuShowName(quYuName), false);
    }

    private static readonly (string Key, string JiaoTong)[] JiaoTongKeys = [("乘地铁_", "地铁"), ("乘船_", "船"), ("乘飞艇_", "飞艇")];

    /// <summary>A transport entry of a target menu ("乘地铁_", "乘船_", "乘飞艇_" + region): a 2-second transition, then the ride.</summary>
    private bool TryDoJiaoTongChoice(string key)
    {
        foreach (var (prefix, jiaoTong) in JiaoTongKeys)
        {
            if (!key.StartsWith(prefix, StringComparison.Ordinal)) continue;
            string quYu = key[prefix.Length..];
            LoadZhuanChangDongHua(2f, () =>
            {
                if (jiaoTong == "船") AudioManager.PlayYinXiao(AudioManager.YinXiao.拍卖成功, 1f);
                DoQuYuChuanSong(quYu, jiaoTong);
            }, true, "乘" + jiaoTong + "前往" + MapManager.Instance.GetQuYuShowName(quYu), false);
            return true;
        }
        return false;
    }

    /// <summary>Travels with a means of transport ("地铁", "船", "飞艇", "狮鹫") through <see cref="UserRoutes.DoQuYuChuanSong"/>.</summary>
    public void DoQuYuChuanSong(string quYuName, string jiaoTongName)
    {
        if (!CheckCanChuanSong()) return;
        WarnUnknownQuYu(quYuName);
        SendTravel(UserRoutes.DoQuYuChuanSong(quYuName ?? "", jiaoTongName ?? ""), false);
    }

    /// <summary>Teleports to a capital through <see cref="UserRoutes.ZhuChengChuanSong"/>, with the cover over the scene.</summary>
    public void DoZhuChengChuanSong(string zhuChengName)
    {
        if (!CheckCanChuanSong()) return;
        WarnUnknownQuYu(zhuChengName);
        SetActive(tran_zhuanchangImg_zhezhao, true);
        SendTravel(UserRoutes.ZhuChengChuanSong(zhuChengName ?? ""), true);
    }

    // The transport and capital roads: the path advances only while auto-walk is on.
    private void SendTravel(RouteCall call, bool withCover)
    {
        var session = SessionState.Instance;
        Ask(call, _ =>
        {
            if (session.isKaiQiXunLu) MapManager.Instance.AdvanceXunLu();
            DoZhuanChang(false);
        }, _ =>
        {
            CloseZhuanChangDongHua();
            if (withCover) SetActive(tran_zhuanchangImg_zhezhao, false);
        }, cover: false);
    }

    /// <summary>Uses the hearthstone of the bag: a 2-second transition, then <see cref="UserRoutes.UseLuShi"/>.</summary>
    public void UseLuShi()
    {
        if (!CheckCanChuanSong()) return;
        var stone = GoodsManager.Instance.GetGoodsObjByName("炉石", 0, 0);
        string why = stone == null ? "包裹中没有炉石"
            : string.IsNullOrEmpty(stone.GFuJiaMsg) ? "炉石还没绑定任何地点"
            : Map_BaseManager.Instance.CreateQuYuObjByName(stone.GFuJiaMsg) == null ? "炉石所绑定的地点错误"
            : null;
        if (why != null)
        {
            OpenWaringForm(why, 0, 1.5f);
            return;
        }
        LoadZhuanChangDongHua(2f, () => Ask(UserRoutes.UseLuShi(), _ =>
        {
            AudioManager.PlayYinXiao(AudioManager.YinXiao.传送, 1f);
            MapManager.Instance.ClearXunLu();
            DoZhuanChang(false);
        }, _ => CloseZhuanChangDongHua(), cover: false), true, "使用炉石", false);
    }

    /// <summary>Opens the magic-teleport panel; it runs its own transition and reload.</summary>
    public void UseMoFaChuanSong()
    {
        if (CheckCanChuanSong()) Panels.Get<Panel_MoFaChuanSong>(this).LoadMoFaChuanSong();
    }

    /// <summary>
    /// Outside a level: a dead main character goes home; in a town with at least 60 % of the plan's followers dead
    /// the revival panel opens.
    /// </summary>
    public void CheckAndHuiCheng()
    {
        if (CheckIsGuanQia()) return;
        var zhuJue = HeroManager.Instance.GetHero_saveByZhuJue();
        if (zhuJue?.HIsSiWang == 1)
        {
            TryDoHuiCheng();
            return;
        }
        var (count, dead) = CountFangAnSuiCong();
        if (count == 0) return;
        if (dead * 100.0 / count >= 60 && CurrQuYuRecord()?.QCityLevel > 0) Panels.Get<Panel_FuHuoHero>(this).LoadFuHuoSuiCong();
    }

    // The followers of the current formation plan (the main character is not one) and how many are dead.
    private static (int Count, int Dead) CountFangAnSuiCong()
    {
        var plan = FangAnModelManager.Instance.GetCurrFangAnObj();
        var saves = CunDangManager.Instance.list_herosave;
        if (plan?.FRecordList == null || saves == null) return (0, 0);
        int count = 0, dead = 0;
        foreach (var r in plan.FRecordList)
        {
            var s = r == null ? null : saves.FirstOrDefault(h => h != null && h.Id == r.FHId);
            if (s == null || s.HIsZhuJue == 1) continue;
            count++;
            if (s.HIsSiWang == 1) dead++;
        }
        return (count, dead);
    }

    private static Map.QuYu CurrQuYuRecord() =>
        SessionState.Instance.currQuYu ?? Map_BaseManager.Instance.CreateQuYuObjByName(UserManager.Instance.GetCurrQuYuName());

    /// <summary>In a town opens the revival panel; elsewhere sends the party home through <see cref="UserRoutes.DoSiWangHuiCheng"/>.</summary>
    public void TryDoHuiCheng()
    {
        var quYu = Map_BaseManager.Instance.CreateQuYuObjByName(UserManager.Instance.GetCurrQuYuName());
        if (quYu == null) return;
        if (quYu.QCityLevel > 0)
        {
            Panels.Get<Panel_FuHuoHero>(this).LoadFuHuoSuiCong();
            return;
        }
        Ask(UserRoutes.DoSiWangHuiCheng(), _ =>
        {
            MapManager.Instance.ClearXunLu();
            DoZhuanChang(false);
        });
    }

    /// <summary>
    /// Plans the walk path to a region (the first of a ","-list) and switches auto-walk to <paramref name="isMove"/>;
    /// true when a path was found.
    /// </summary>
    public bool DoDingWei(string targetQuYu, bool isMove, bool isShowMsg)
    {
        void Say(string text, int colour) { if (isShowMsg) OpenWaringForm(text, colour, 1.5f); }
        if (string.IsNullOrEmpty(targetQuYu)) { Say("目标区域名称不能为空", 0); return false; }
        string dest = targetQuYu.Split(',')[0];
        if (Map_BaseManager.Instance.CreateQuYuObjByName(dest) == null) { Say("无法定位到目标区域", 0); return false; }
        string here = UserManager.Instance.GetCurrQuYuName();
        if (here == dest) { Say("当前已经位于目标区域", 0); return false; }
        var session = SessionState.Instance;
        MapManager.Instance.KeepXunLu(MapManager.Instance.GetLuJingListByQuYu(here, dest), isMove);
        LoadCurrOtherMsgShow();
        bool found = session.list_movelujing.Count > 0;
        if (found) Say("已成功定位到《<color=#AE00AE>" + targetQuYu + "</color>》", 2);
        else Say("目标区域不可到达", 0);
        return found;
    }

    /// <summary>
    /// Cancels the main character's command (any, or one whose name contains the key) without a floating text;
    /// auto-walk stops whenever the main character holds a command, matching or not.
    /// </summary>
    public void ClearZhuJueZhiLing(string key = "")
    {
        var u = Getone_hero_prefabById(UserManager.Instance.GetCurrZhuJueId());
        if (u?.currZhiLing == null) return;
        var session = SessionState.Instance;
        if (session.isKaiQiXunLu)
        {
            MapManager.Instance.SetXunLu(false);
            LoadXunLuButton();
        }
        if (!string.IsNullOrEmpty(key) && u.currZhiLing.ZhiLingName?.Contains(key, StringComparison.Ordinal) != true) return;
        u.ClearCaiJiXingDongJiShi_Silent();
        u.ClearCurrZhiLing(false);
    }

    /// <summary>Cancels one unit's command with the floating text (the main character's when the id is below 1).</summary>
    public void StopZhiLing(long hId)
    {
        if (hId < 1) hId = UserManager.Instance.GetCurrZhuJueId();
        var u = Getone_hero_prefabById(hId);
        if (u == null) return;
        u.ClearCaiJiXingDongJiShi_Silent();
        u.ClearCurrZhiLing(true);
    }

    /// <summary>Forgets the current level locally before a teleport reloads the scene into the area.</summary>
    public void ClearGuanQiaLocalForChuanSong()
    {
        var t = currTanSuoObj;
        if (t == null) return;
        t.TGuanQiaObj = null;
        t.TGuanQiaOrder = 0;
        t.TTotSeconds = 0;
        t.TDic_XueAndLan?.Clear();
        t.TFireLogObj?.FHeroDicList?.Clear();
        MapManager.Instance.KeepEnemies(new List<Hero>());
        DiagTrace.Add("CLEAR-GuanQia reason=chuanSong");
    }

    /// <summary>
    /// Shows the transition overlay filling over the seconds, then calls back. Without an overlay (a scene built
    /// without its layout) the callback still runs after the same time.
    /// </summary>
    public void LoadZhuanChangDongHua(float seconds, Action callback, bool isShowText, string text, bool isCloseAtEnd)
    {
        var bar = tran_zhuanchangImg?.GetComponent<Image_zhuanchang>();
        if (bar == null)
        {
            if (callback != null) SimpleTimer.Delay(callback, MathF.Max(seconds, 0.1f), this);
            return;
        }
        SetActive(tran_zhuanchangImg, true);
        bar.LoadZhuanChang(seconds, callback, isShowText, text, isCloseAtEnd);
    }
}

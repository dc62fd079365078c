using System.Text;
using Varnhold.Core;
using Varnhold.Client.Heroes;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// How a unit leaves a fight: the despawn for a named reason and the death itself, which runs once per unit. The death
/// instant sets the victory flag, clears threat, runs the death effects and rebuilds the side's shared tables; the
/// removal (after the fall, at once without a display) ends shapes, reports fallen followers (who stay in the party,
/// marked dead, for a healer to raise), checks for a wipe-out, hands the lead on, offers the way deeper once and frees
/// the cell, beams and roster entry.
/// </summary>
public partial class one_hero_prefab
{
    /// <summary>What held when the unit died; a late service reply is checked against it.</summary>
    public sealed record SiWangContext(int AwakeSend, GuanQia GqSend, long GIdSend, int OrderSend);

    public SiWangContext currSiWangContext;

    /// <summary>Despawns the unit: it loses its remaining health and dies with the death effects.</summary>
    public void DoXiaoWang(one_hero_prefab class_from, string yuanyin, string showText)
    {
        var m = currFireModel;
        if (m?.HObj == null) return;
        DiagTrace.Add("XiaoWang name=" + m.HObj.HName + " 关系=" + m.HGuanXi + " 原因=" + (string.IsNullOrEmpty(yuanyin) ? "-" : yuanyin)
            + " 关卡=" + Flag(Field?.CheckIsGuanQia() == true) + " 血=" + m.HXue_curr + " 坐标=" + m.HRowNum + "," + m.HColNum
            + " 召唤者=" + m.HFromHeroId + " 来源=" + (class_from?.GameObject?.Name ?? "-"));
        int xue = m.HXue_curr;
        m.HXue_curr = 0;
        if (!string.IsNullOrEmpty(showText)) PlayDongHua_textShangFu(showText, false, false);
        if (bol_canHasLog && Field != null)
        {
            var sb = new StringBuilder();
            sb.Append(HeroManager.Instance.GetHeroShowName(m.HObj, false, 0)).Append("<color=red>因");
            if (!string.IsNullOrEmpty(yuanyin)) sb.Append("《<color=#A23400>").Append(yuanyin).Append("</color>》");
            sb.Append("消亡了</color>");
            Field.TryAddFireLog(1, m.HFromHeroId >= 1 ? m.HFromHeroId : m.HObj.Id, "消亡", sb.ToString());
        }
        DoSiWang(() => ChuLiSiWangFuJiaXiaoGuo(class_from, -xue, "自然"));
    }

    /// <summary>The unit dies; a second call does nothing, its callback included.</summary>
    public void DoSiWang(Action callback)
    {
        if (isSiWang) return;
        isSiWang = true;
        var m = currFireModel;
        var main = Field;
        var scene = Scene;
        var ts = main?.currTanSuoObj;
        currSiWangContext = new SiWangContext(DiagTrace.AwakeSeq, ts?.TGuanQiaObj, ts?.TGuanQiaObj?.GId ?? 0,
            ts?.TGuanQiaObj != null ? ts.TGuanQiaOrder : -1);
        moveTween?.Kill();
        main?.AddFireLog(string.Format("{0:0.0}|{1}|死亡", Time.Time, m?.HObj?.HName));

        if (ts?.TGuanQiaObj?.GName == "在梦中" && m?.HObj?.HName == "大领主泰兰·弗丁")
        {
            DoHanHua("让您失望了，父亲", 0);
            scene?.AddOneHeroInFire("提里奥·弗丁", "提里奥·弗丁", "", 61, 5, 2, "我", 8, 0, new List<int> { 1, 1, 1, 1 }, "我的孩子", false);
        }

        try
        {
            if (m?.HGuanXi == "敌" && main != null && !main.CheckHasDiRen()) scene?.EndFire();
            DoClearChouHen();
            callback?.Invoke();
            LoadCurrSelectHeroShow();
            if (main != null && m != null)
            {
                main.ZhaiLuGongGongBeiDongList(m.HGuanXi);
                main.ZhaiLuTeShuLeiList(m.HGuanXi);
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            GameLog.Exception("处理死亡前置效果时出错（已忽略，保证移除流程继续）：" + e.Message, e);
        }
        DoSiWangRemoval();
        PlayDongHua_siwang(ClearDeathVisuals);
    }

    /// <summary>Forwards to the scene's wipe-out check of the player's side.</summary>
    public void DoCheckIsTuanMie() => Scene?.CheckIsTuanMie();

    private void DoSiWangRemoval()
    {
        var m = currFireModel;
        var main = Field;
        var scene = Scene;
        if (m?.HObj == null || main == null) return;
        if (m.HObj_bianxing != null) QuXiaoBianXing();
        if (isEnslaved) QuXiaoNuYi();

        if (m.HGuanXi == "我" && m.HFromHeroId == 0 && m.HObj.HGuaiWuType != -1) SendFollowerDeathMark();
        if (m.HGuanXi == "我")
        {
            scene?.CheckIsTuanMie();
            HandOnTheLead();
        }
        if (m.HGuanXi == "敌" && !main.CheckHasDiRen()) scene?.SettleEndFireOnce();

        long id = m.HObj.Id;
        GuardedCleanUp("死亡清理-移除坐标占用出错：", () => main.YiChuZhanYongZuoBiao(m.HRowNum, m.HColNum));
        GuardedCleanUp("死亡清理-删除射线出错：", () => main.DelSheXianByHId(id));
        GuardedCleanUp("死亡清理-删除对象索引出错：", () => main.Delone_hero_prefabByHId(id));
    }

    /// <summary>
    /// Once the fall has been shown: the effect layer is emptied and the unit's display leaves the grid. Units are
    /// made fresh for each fight rather than taken from the object pool, so the display is destroyed; parking it in
    /// the pool would only pile up objects nobody takes again.
    /// </summary>
    private void ClearDeathVisuals()
    {
        GuardedCleanUp("死亡清理-清空动画出错：", () => XiaoHuiAllChildObj(tran_content_donghua));
        if (GameObject != null && !GameObject.IsDestroyed) GameObject.Destroy();
    }

    private static void GuardedCleanUp(string prefix, Action step)
    {
        try { step(); }
        catch (Exception e) when (e is not OutOfMemoryException) { GameLog.Exception(prefix + e.Message, e); }
    }

    private void HandOnTheLead()
    {
        var me = currFireModel;
        var assist = new List<one_hero_prefab>();
        var follow = new List<one_hero_prefab>();
        var other = new List<one_hero_prefab>();
        foreach (var u in Field.dic_hero_list.Values)
        {
            if (u == this || !Field.CheckOneClassIsActive(u)) continue;
            var m = u.currFireModel;
            if (m.HGuanXi != "我" || m.HFromHeroId != 0 || m.HObj.Id == me.HObj.Id) continue;
            if (m.HObj.HXingWei == "主动") return;
            (m.HObj.HXingWei == "辅助" ? assist : m.HObj.HXingWei == "跟随" ? follow : other).Add(u);
        }
        var next = assist.FirstOrDefault() ?? follow.FirstOrDefault() ?? other.FirstOrDefault();
        if (next == null) return;
        next.currFireModel.HObj.HXingWei = "主动";
        DiagTrace.Add("zhudong buwei: " + (next.currFireModel.HObj.HName ?? "?") + " 接替主动（死的是 " + (me.HObj.HName ?? "?") + "）");
    }

    private void SendFollowerDeathMark()
    {
        var m = currFireModel;
        var list = Field.currTanSuoObj?.TList_Hero_wo;
        var h = list?.FirstOrDefault(x => x != null && x.Id == m.HObj.Id);
        if (h == null) return;
        var ctx = currSiWangContext;
        if (string.IsNullOrEmpty(h.HFuJiaMsg))
        {
            DiagTrace.Add("deathmark send hId=" + h.Id + " name=" + h.HName + " 关卡=" + Flag(Field.CheckIsGuanQia()) + " gId=" + ctx.GIdSend
                + " order=" + ctx.OrderSend + " awake=" + ctx.AwakeSend + " 关系=" + m.HGuanXi + " 召唤者=" + m.HFromHeroId);
            var main = Field;
            var scene = Scene;
            // the fallen hero stays in the party: the answer marks it dead there, and a healer raises it from there
            HeroManager.Instance.AddSiWangBiaoJi(h.Id, err => OnDeathMarkReply(main, scene, h, ctx, err), false, ctx.GIdSend);
        }
        else if (h.HFuJiaMsg.StartsWith("护送_", StringComparison.Ordinal))
        {
            var parts = h.HFuJiaMsg.Split('_');
            if (parts.Length > 1 && long.TryParse(parts[1], out long wId) && wId >= 1)
            {
                var scene = Scene;
                WorkManager.Instance.BiaoJiHuSongWorkShiBai(wId, err =>
                    scene?.OpenWaringForm(string.IsNullOrEmpty(err) ? "护送任务失败了" : "护送任务保存失败", 0, 1.5f));
            }
            list.Remove(h);
        }
    }

    private static void OnDeathMarkReply(IBattleField main, IBattleScene scene, Hero h, SiWangContext ctx, string err)
    {
        bool inLevel = main.CheckIsGuanQia();
        if (!string.IsNullOrEmpty(err))
        {
            DiagTrace.Add("deathmark resp hId=" + h.Id + " ok=False err=" + err + " 关卡=" + Flag(inLevel));
            if (err.StartsWith("IGNORE|", StringComparison.Ordinal)) { DiagTrace.Add("deathmark ignored hId=" + h.Id + " why=" + err); return; }
            scene?.OpenWaringForm(err, 0, 1.5f);
            return;
        }
        var ts = main.currTanSuoObj;
        int awakeNow = DiagTrace.AwakeSeq;
        int orderNow = ts?.TGuanQiaObj != null ? ts.TGuanQiaOrder : -1;
        bool gqChanged = !ReferenceEquals(ts?.TGuanQiaObj, ctx.GqSend);
        bool orderChanged = orderNow != ctx.OrderSend;
        bool changed = awakeNow != ctx.AwakeSend || gqChanged || orderChanged || scene?.CheckDeathMarkContextChanged() == true;
        if (scene?.bol_isTuanMie_done == true) { inLevel = true; changed = false; }
        var alive = main.Getone_hero_prefabById(h.Id);
        bool onField = alive != null && main.CheckOneClassIsActive(alive);
        bool rescued = scene?.CheckIsBeiJiuHuo(h.Id) == true;
        if (!inLevel || changed || onField || rescued)
        {
            DiagTrace.Add("deathmark skip hId=" + h.Id + " 名字=" + h.HName + " 场上存活=" + Flag(onField) + " 救治中=" + Flag(rescued) + " 关卡=" + Flag(inLevel)
                + " awake=" + ctx.AwakeSend + "->" + awakeNow + " order=" + ctx.OrderSend + "->" + orderNow + " 关卡对象变=" + Flag(gqChanged)
                + " 进度变=" + Flag(orderChanged) + " 上下文变=" + Flag(changed));
            var call = onField || rescued ? UserRoutes.JiuHuoSiWangSuiCong(h.Id) : UserRoutes.CancelSiWangBiaoJi(h.Id);
            Answers.Text(call,
                _ => DiagTrace.Add("deathmark cancel ok hId=" + h.Id + " api=" + call.Route),
                e => DiagTrace.Add("deathmark cancel fail hId=" + h.Id + " api=" + call.Route + " err=" + e));
            return;
        }
        h.HIsSiWang = 1;
        HeroManager.Instance.TakeSiWang(h.Id, 1);
        DiagTrace.Add("deathmark resp hId=" + h.Id + " ok=True 关卡=" + Flag(inLevel));
    }

    private static string Flag(bool b) => b ? "True" : "False";
}

using System.Collections;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The region's targets on the grid: loading, placing, and the click that opens a target's menu.</summary>
public partial class Panel_main
{
    /// <summary>Opens the target menu (target, ordered entries key → text, choice callback with the key or null).</summary>
    public Action<Map.QuYuMuBiao, OrderedDictionary<string, string>, Action<string>> MuBiaoMenuOpener { get; set; }

    /// <summary>Reloads closer together than this are written to the diagnostics trail (they still go on).</summary>
    public const double ReloadGapWarnSeconds = 5;

    /// <summary>Seconds a level's data may take before the player is asked whether to leave.</summary>
    public const int GuanQiaWaitSeconds = 20;

    public bool hasLastLoadTime;
    public DateTime lastLoadTime;

    /// <summary>Reloads the targets with an empty source tag; used by units and panels after they changed the world.</summary>
    public virtual void LoadOtherList(Action callback, int isQiangZhiShuaXin) => LoadOtherListFrom("", callback, isQiangZhiShuaXin);

    /// <summary>
    /// Loads the targets of the current area or level anew. In a level they leave the grid at once, the evacuation
    /// portal stands and the level's answer is waited for; in an area the targets shown stay until the answer lays
    /// the new ones out, then the team (a load the service refuses is asked again, see <see cref="AskAreaTargets"/>).
    /// <paramref name="from"/> only names the caller in the diagnostics trail.
    /// </summary>
    public void LoadOtherListFrom(string from, Action callback, int isQiangZhiShuaXin)
    {
        var quYu = SessionState.Instance.currQuYu;
        if (quYu == null) return;
        NoteReloadGap(from);
        string quYuName = quYu.QName ?? "";
        long gId = currTanSuoObj?.TGuanQiaObj?.GId ?? 0;
        if (quYuName != _caijiUnreachableQuYu || gId != _caijiUnreachableGId)
        {
            _caijiUnreachable.Clear();
            _caijiUnreachableQuYu = quYuName;
            _caijiUnreachableGId = gId;
        }
        if (CheckIsGuanQia())
        {
            ClearOtherList();
            _guanQiaCallbackDone = false;
            _guanQiaDataLoaded = false;
            StartGuanQiaLoadTimeout(GuanQiaWaitSeconds);
            DiagTrace.Add("LoadOtherList branch=LEVEL from=" + from);
            MapManager.Instance.CreateQuyuMuBiaoList_guanqia(quYu, gId, OnLevelTargets, 0);
            LoadOtherMuBiaoOne(CreateCheLiDian(), false);
            return;
        }
        GameLog.Info("开始加载区域目标");
        DiagTrace.Add("LoadOtherList branch=AREA from=" + from);
        AskAreaTargets(quYu, isQiangZhiShuaXin, (list, refreshRefused) => OnAreaTargets(list, callback, isQiangZhiShuaXin, refreshRefused: refreshRefused),
            (err, buildings) => OnAreaLoadGivenUp(err, buildings, callback));
    }

    // Two reloads within a few seconds usually mean two callers asked for the same change; they are only noted.
    private void NoteReloadGap(string from)
    {
        var now = GameClock.Now;
        if (hasLastLoadTime)
        {
            double gap = (now - lastLoadTime).TotalSeconds;
            if (gap <= ReloadGapWarnSeconds)
            {
                string text = gap.ToString("F2", System.Globalization.CultureInfo.InvariantCulture);
                DiagTrace.Add("LoadOtherList DUP gap=" + text + "s from=" + from);
                GameLog.Info("两次刷新时长不超过5秒钟，实际间隔=" + text + "s");
            }
        }
        hasLastLoadTime = true;
        lastLoadTime = now;
    }

    // Forgets every target on the grid with its reserved cell, then the cells of the units (the line-ups placed
    // after a reload take them again), and drops the markers.
    private void ClearOtherList()
    {
        ClearOtherMarkers();
        set_ZuoBiaoZhanYong.Clear();
    }

    private void ClearOtherMarkers()
    {
        foreach (var m in dic_other_list.Values)
            if (m != null) set_ZuoBiaoWeiZhanYong.Remove((m.MRowNum, m.MColNum));
        dic_other_list.Clear();
        if (tran_content_other != null) foreach (var child in tran_content_other.Children.ToList()) child.Destroy();
    }

    /// <summary>The key under which an area remembers where its targets stood.</summary>
    public static string OtherPositionKey(string quYuName) => quYuName + "_other";

    /// <summary>The rows an area target goes to when its own cell is unusable: resource and quest points near the
    /// team, everything else further up.</summary>
    public static (int First, int Last) GetAreaRowBand(string mType) =>
        mType is "资源点" or "任务点" or "任务点_清剿" or "任务点_开启" ? (7, 9) : (2, 7);

    /// <summary>Why the service refused the last forced monster refresh ("" when it made it).</summary>
    public string LastRefreshRefusal { get; protected set; } = "";

    /// <summary>
    /// An area's targets arrive: those without a cell take the one they had at the last visit, then highest row
    /// first each stands on its cell (a free one of its row band when missing or taken); filtered camps and loose
    /// monsters are left out. The layout is remembered for the next visit (unless <paramref name="remember"/> is
    /// false), then the team is placed. A forced monster refresh is told as made, or, when the service says why it
    /// was not (<paramref name="refreshRefused"/>), that reason in red.
    /// </summary>
    public void OnAreaTargets(List<Map.QuYuMuBiao> list, Action callback, int isQiangZhiShuaXin, bool remember = true,
        string refreshRefused = null)
    {
        if (isQiangZhiShuaXin == 1) LastRefreshRefusal = refreshRefused ?? "";
        if (!string.IsNullOrEmpty(refreshRefused)) OpenWaringForm(refreshRefused, 0, 1.5f);
        else if (isQiangZhiShuaXin == 1)
        {
            AudioManager.PlayYinXiao(AudioManager.YinXiao.打造, 1f);
            OpenWaringForm("本地怪物已刷新", 2, 1.5f);
        }
        string key = OtherPositionKey(SessionState.Instance.currQuYu?.QName ?? UserManager.Instance.GetCurrQuYuName());
        var saved = MapManager.Instance.ReadPositionModelList(key);
        list ??= new();
        if (currTanSuoObj != null) currTanSuoObj.TMuBiaoList = list;
        foreach (var m in list)
        {
            if (m == null || (m.MRowNum > 0 && m.MColNum > 0)) continue;
            bool byName = m.MType is "建筑" or "NPC";
            var was = saved.FirstOrDefault(p => p != null && p.MType == m.MType && (byName ? p.MName == m.MName : p.MId == m.Id));
            if (was == null) continue;
            m.MRowNum = was.MRowNum;
            m.MColNum = was.MColNum;
        }
        var ordered = list.Where(m => m != null).OrderByDescending(m => m.MRowNum).ToList();

        // the targets shown leave now that their successors are here, with the team's cells (the team is placed
        // again below); a second answer of overlapping reloads must not find the first one's targets holding cells
        ClearOtherList();
        int campFilter = UserManager.Instance.GetUserSetValueByKey_int("聚集点过滤");
        bool showNames = UserManager.Instance.GetUserSetValueByKey("是否显示建筑物名称") == "是";
        var placed = new List<MapManager.SavePositionModel>(ordered.Count);
        foreach (var m in ordered)
        {
            if (m.MType == "怪物" || (campFilter >= 2 && m.MType == "聚集点" && m.MNanDu < campFilter)) continue;
            if (m.MRowNum == 0 || m.MColNum == 0 || CheckZuoBiaoJiZhanYong(m.MRowNum, m.MColNum, false))
            {
                var (first, last) = GetAreaRowBand(m.MType);
                var z = GetKeYongZuoBiaoByPosition(0, 0, first, last);
                if (z != null) { m.MRowNum = z.RowNum; m.MColNum = z.ColNum; }
            }
            placed.Add(new MapManager.SavePositionModel { MId = m.Id, MType = m.MType, MName = m.MName, MRowNum = m.MRowNum, MColNum = m.MColNum });
            LoadOtherMuBiaoOne(m, showNames);
        }
        if (remember) MapManager.Instance.SavePostionModelListIfMoved(key, saved, placed);
        callback?.Invoke();

        if (dic_menu_count.Count == 0) LoadBottomMenu();
        int turn = ++_areaTargetsTurn;
        // the scene's first area load: the team stands in the next frame, still under the cover, which then lifts on
        // targets and team together (taking the answer in and building the team in one frame made entering's longest)
        if (!bol_isload_wo && tran_zhuanchangImg_zhezhao is { ActiveSelf: true } && StartRoutine(TeamAfterTargets(turn)) != null) return;
        ShowAreaTeam();
    }

    // how many area loads have laid out their targets: a team waiting a frame stands only for the latest
    private int _areaTargetsTurn;

    private IEnumerator TeamAfterTargets(int turn)
    {
        yield return null;
        // a later load places its own team, and a fight begun meanwhile its level's
        if (turn != _areaTargetsTurn || CheckIsGuanQia()) yield break;
        ShowAreaTeam();
    }

    private void ShowAreaTeam()
    {
        SetActive(tran_zhuanchangImg_zhezhao, false);
        LoadHeroList_wo(0);
    }

    /// <summary>The level's evacuation portal, made afresh for every level load.</summary>
    public static Map.QuYuMuBiao CreateCheLiDian() => new()
    {
        Id = MyTool.CreateNewId(), MZhenYing = "中立", MType = "传送阵", MName = "撤离点", MImg_path = "Img_JianZhu/传送门_蓝",
        MQuYuName = UserManager.Instance.GetCurrQuYuName(), MDesc = "安全撤离点", MRowNum = 1, MColNum = 3,
    };

    /// <summary>A level's targets arrive once: placed on free cells of rows 2 to 7 when theirs are missing or taken,
    /// then both line-ups; the battle-start banner plays and the fight runs at its end. An answer after the player
    /// gave up waiting is ignored.</summary>
    public void OnLevelTargets(List<Map.QuYuMuBiao> list)
    {
        if (_guanQiaCallbackDone) return;
        _guanQiaCallbackDone = true;
        _guanQiaDataLoaded = true;
        PlayBeginFire();
        currTanSuoObj.TMuBiaoList = list is { Count: > 0 } ? list : new();
        foreach (var m in currTanSuoObj.TMuBiaoList)
        {
            if (m == null) continue;
            if (m.MRowNum == 0 || m.MColNum == 0 || CheckZuoBiaoJiZhanYong(m.MRowNum, m.MColNum, false))
            {
                var z = GetKeYongZuoBiaoByPosition(0, 0, 2, 7);
                if (z != null) { m.MRowNum = z.RowNum; m.MColNum = z.ColNum; }
            }
            LoadOtherMuBiaoOne(m, false);
        }
        if (currTanSuoObj.TGuanQiaObj?.GType == "PK")
        {
            LoadHeroList_wo_pk();
            LoadHeroList_di_pk();
        }
        else
        {
            LoadHeroList_wo(0);
            LoadHeroList_di();
        }
    }

    /// <summary>Places one target on its cell, reserves the cell and binds its click; a building shows its name
    /// only when asked.</summary>
    public void LoadOtherMuBiaoOne(Map.QuYuMuBiao mObj, bool bol_showjianzhuName = false)
    {
        if (mObj == null) return;
        set_ZuoBiaoWeiZhanYong.Add((mObj.MRowNum, mObj.MColNum));
        dic_other_list.TryAdd(mObj.Id, mObj);
        if (isGetFireDongZuo) AddDongZuoRecord(0, "添加其它目标", MyTool.ToJSON(mObj));
        if (tran_content_other == null) return;
        var go = MainSceneViews.TargetView(tran_content_other, mObj);
        go.Name = mObj.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        go.Position = new System.Numerics.Vector2(GetLeftPositionByZuoBiaoX(mObj.MColNum), GetTopPositionByZuoBiaoY(mObj.MRowNum));
        if (mObj.MType == "建筑") go.Find("Image_name")?.SetActive(bol_showjianzhuName);
        var btn = go.GetComponent<UIButton>();
        if (btn != null) MyOnClick(btn, () => OnClickMuBiao(mObj));
    }

    public Map.QuYuMuBiao GetMuBiaoByName(string mName) => dic_other_list.Values.FirstOrDefault(m => m.MName == mName);

    /// <summary>A target's click: buildings and persons open their panels, everything else a menu of entries.</summary>
    public void OnClickMuBiao(Map.QuYuMuBiao mObj)
    {
        if (mObj == null) return;
        if (mObj.MType == "建筑" && WithTargetErrorLogged("加载一个其它目标，处理建筑时出错：", () => OnClickJianZhu(mObj), false)) return;
        if (mObj.MType == "NPC")
        {
            ClearZhuJueZhiLing();
            LoadNPCClickEvent(mObj, null);
            return;
        }
        if (mObj.MType == "聚集点")
        {
            OnClickJuJiDian(mObj);
            return;
        }
        var menu = CreateMuBiaoMenu(mObj);
        if (menu == null) return;
        ClearZhuJueZhiLing();
        ShowMuBiaoMenu(mObj, menu, DoMuBiaoChoice);
    }

    /// <summary>Opens the target menu with its entries and choice handler; the game pauses while it is up unless told not to.</summary>
    public void ShowMuBiaoMenu(Map.QuYuMuBiao mObj, OrderedDictionary<string, string> menu, Action<string> onChoice, bool pause = true)
    {
        if (pause) SetGameZanTingOrNot(true);
        if (MuBiaoMenuOpener != null) MuBiaoMenuOpener(mObj, menu, onChoice);
        else Panels.Get<Panel_MuBiaoMenu>(this).LoadMuBiaoMenu(mObj, menu, onChoice, 1);
    }

    // A building with its own panel opens it and answers true; the others go on to the menu.
    private bool OnClickJianZhu(Map.QuYuMuBiao m)
    {
        if (m.MDesc == "不可互动" && !JianZhuUsableWhenHostile.Contains(m.MName))
        {
            OpenWaringForm("这里不欢迎你！", 0, 1.5f);
            return true;
        }
        switch (m.MName)
        {
            case "邮箱": ClearZhuJueZhiLing(); Panels.Get<Panel_YouJianList>(this).LoadYouJianList(); return true;
            case "竞技场":
                ClearZhuJueZhiLing();
                if (UserManager.Instance.GetCurrQuYuName() != "古拉巴什竞技场") return false;
                Panels.Get<Panel_JingJiChang_GLBS>(this).LoadJingJiChang_GLBS();
                return true;
            case "海盗通缉榜": ClearZhuJueZhiLing(); Panels.Get<Panel_WorkList_HaiDao>(this).LoadWorkListHaiDao(); return true;
            case "地精传送":
                if (CheckCanChuanSong()) Panels.Get<Panel_DiJingChuanSong>(this).LoadDiJingChuanSong(() => { });
                return true;
        }
        if (!JianZhuWithPanel.Contains(m.MName)) return false;
        ClearZhuJueZhiLing();
        var npcs = MapManager.Instance.GetNpcModelListByTiaoJian(UserManager.Instance.GetCurrQuYuName(), m.MName);
        Panels.Get<Panel_JianZhu>(this).LoadJianZhu(m.MName, npcs, null, null);
        return true;
    }

    /// <summary>The ordered entries of a target's menu; none when the target opened its own panel instead.</summary>
    public OrderedDictionary<string, string> CreateMuBiaoMenu(Map.QuYuMuBiao m)
    {
        var menu = new OrderedDictionary<string, string>();
        muBiaoMenuHeroId = 0;
        if (m.MType is "副本" or "资源点" or "任务点_开启" or "任务点_清剿" || m.MName is "撤离点" or "深入点")
            return AddFightTargetEntries(m, menu) ? menu : null;
        return WithTargetErrorLogged("加载一个其它目标，其它情况根据名称判定时出错，目标名称：" + m.MName + "，错误：",
            () => AddNamedEntries(m, menu), true) ? menu : null;
    }

    /// <summary>
    /// Runs one step of building a target's click or menu; a fault is written to the error log with the given
    /// beginning and answers <paramref name="onFault"/>, so the player still gets the menu made so far.
    /// </summary>
    private static bool WithTargetErrorLogged(string logStart, Func<bool> step, bool onFault)
    {
        try { return step(); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            GameLog.Exception(logStart + e.Message, e);
            return onFault;
        }
    }

    // The entries of targets known by name; false when the target opened its own panel instead.
    private bool AddNamedEntries(Map.QuYuMuBiao m, OrderedDictionary<string, string> menu)
    {
        if (m.MName == "路牌")
        {
            var route = SessionState.Instance.list_movelujing;
            foreach (var dest in (m.MDesc ?? "").Split(',').Where(s => s.Length > 0))
            {
                int cut = dest.IndexOf('_');
                string region = cut > 0 ? dest[..cut] : dest;
                string text = cut > 0
                    ? "前往 <color=#842B00>" + CunDangManager.ShowPlace(region) + "</color><color=#5B4B00>[" + CunDangManager.ShowPlace(dest[(cut + 1)..]) + "]</color>"
                    : "前往 <color=#003D79>" + MapManager.Instance.GetQuYuShowName(region) + "</color>";
                if (route != null && route.Count > 1 && route[1] == region) text += " <color=#E800E8>寻路</color>";
                menu["前往_" + region] = text;
            }
            menu["打开地图"] = "<color=#A23400>打开地图</color>";
            var q = SessionState.Instance.currQuYu;
            if (q != null && q.QCityLevel != 1 && q.QCityLevel != 2)
                menu["强制刷新本地怪物"] = "<color=#804040>刷新本地怪物</color><color=#796400>[花费<color=red>" + q.QLevel_avg * 20 + "</color>金币]</color>";
        }
        else if (m.MName == "贩卖机器人") menu["贩卖机器人交易"] = "<color=#003D79>售卖物品</color>";
        else return AddServiceTargetEntries(m, menu);
        return true;
    }

    /// <summary>The choice of a target menu: resumes, needs the main character on the field, then acts on the key.</summary>
    public void DoMuBiaoChoice(string key)
    {
        SetGameZanTingOrNot(false);
        if (string.IsNullOrEmpty(key)) return;
        long hId = muBiaoMenuHeroId >= 1 ? muBiaoMenuHeroId : UserManager.Instance.GetCurrZhuJueId();
        var unit = Getone_hero_prefabById(hId);
        if (unit == null)
        {
            OpenWaringForm("主角还没上阵", 0, 1.5f);
            if (CheckIsGuanQia()) DoJinJiCheLi("主角还没上阵");
            else CheckAndHuiCheng();
            return;
        }
        if (key.StartsWith("前往_", StringComparison.Ordinal))
        {
            // an ambush due on the way is fought instead of the walk
            if (!CheckQiangXingFire()) DoQianWang(key[3..]);
        }
        else if (TryDoJiaoTongChoice(key) || TryDoServiceTargetChoice(key) || TryDoFightTargetChoice(key, unit)) { }
        else if (key == "打开地图") OpenMap();
        else if (key == "强制刷新本地怪物") LoadOtherListFrom("forceRefresh", null, 1);
        else if (key == "贩卖机器人交易") Panels.Get<Panel_GoodsJiaoHuan>(this).LoadGoodsJiaoHuan("物品交易", null, 1004);
    }
}

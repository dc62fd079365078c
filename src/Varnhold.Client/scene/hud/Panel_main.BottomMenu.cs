using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// What the bottom menu offers: the area's or the level's entries, each opening its panel, the counters beside some entries, the treasure-finder button, the region map and the
/// chat window. The menu itself is the <see cref="MainBottomMenu"/> component, whose controls the old names below
/// stand for.
/// </summary>
public partial class Panel_main
{
    /// <summary>The bottom menu of the scene; a scene built without one gets a bare menu here once a control is handed to it.</summary>
    public MainBottomMenu BottomMenu { get; private set; }

    private MainBottomMenu HeldBottomMenu => BottomMenu ??= GameObject.AddComponent<MainBottomMenu>();

    private readonly Dictionary<string, UIText> _noMenuCounts = new();

    /// <summary>Counter labels of the bottom menu by entry, rebuilt with the menu.</summary>
    public Dictionary<string, UIText> dic_menu_count => BottomMenu?.Counters ?? _noMenuCounts;

    public GameObject tran_content_menu { get => BottomMenu?.Rows; set => HeldBottomMenu.Rows = value; }
    public GameObject tran_dijingcangbaoqi { get => BottomMenu?.TreasureFinder; set => HeldBottomMenu.TreasureFinder = value; }
    public GameObject tran_chatrecord { get => BottomMenu?.ChatRecord; set => HeldBottomMenu.ChatRecord = value; }

    public void LoadBottomMenu()
    {
        LoadZanTingBtn();
        LoadDiJingCangBaoQiBtn();
        if (tran_content_menu == null) return;
        var entries = CheckIsGuanQia() ? MENU_GUANQIA : MENU_TANSUO;
        string colour = CunDangManager.Instance.currBackImgShowWay == "显示" ? "#E3DDDD" : "#484646";
        BottomMenu.ShowEntries(entries, colour, DoClickMenu);
    }

    /// <summary>The entry's action.</summary>
    public void DoClickMenu(string entry)
    {
        switch (entry)
        {
            case "综合":
                Panels.Get<Panel_ZongHeData>(this).LoadZongHeData();
                break;
            case "包裹":
                CompleteGuideStep(5);
                Panels.Get<Panel_BaoGuo>(this).LoadBaoGuo(Panel_BaoGuo.ViewBag);
                break;
            case "队伍":
                CompleteGuideStep(6);
                SetGameZanTingOrNot(true);
                Panels.Get<Panel_HeroList>(this).LoadHeroList("随从", ChuLiHeroListCallBack, true);
                break;
            case "任务":
                CompleteGuideStep(20);
                Panels.Get<Panel_WorkList>(this).LoadWorkList();
                break;
            case "日志":
                CompleteGuideStep(31);
                SetGameZanTingOrNot(true);
                Panels.Get<Panel_Log_ShangHai>(this).LoadTanSuoLog(() => SetGameZanTingOrNot(false));
                break;
            case "地图":
                OpenMap();
                break;
            case "设置":
                CompleteGuideStep(32);
                Panels.Get<Panel_GameSet>(this).LoadGameSet();
                break;
            case "俘虏":
                SetGameZanTingOrNot(true);
                Panels.Get<Panel_HeroList>(this).LoadHeroList("俘虏", ChuLiHeroListCallBack, false);
                break;
            case "统计":
                ToggleShangHaiTongJi();
                break;
            case "道具":
                isOpen_daoju = !isOpen_daoju;
                LoadDaoJuList();
                break;
        }
    }

    // The guide step an entry teaches is done when the player is at it.
    private void CompleteGuideStep(int step) => Guide?.OnReached(step);

    /// <summary>Shows or hides the damage meter; it loads (without starting over) only when it becomes visible.</summary>
    public void ToggleShangHaiTongJi()
    {
        if (tran_shanghaitongji == null) return;
        bool show = !tran_shanghaitongji.ActiveSelf;
        tran_shanghaitongji.SetActive(show);
        if (!show) return;
        isChuShiHua_ShangHaiTongJi_tt = true;
        tran_shanghaitongji.GetComponent<Image_content_shanghaitongji>()?.LoadShangHaiTongJi(false);
    }

    /// <summary>The treasure-finder button: outside a level once the main character has reached level 60.</summary>
    public void LoadDiJingCangBaoQiBtn()
    {
        // a scene laid out without its bottom menu still has the button beside it
        if (tran_dijingcangbaoqi == null && GameObject?.Find(MainSceneBars.PathDiJingCangBaoQi) is { } button) tran_dijingcangbaoqi = button;
        if (tran_dijingcangbaoqi == null) return;
        int level = Heroes.HeroManager.Instance.GetHero_saveByZhuJue()?.HLevel ?? 0;
        BottomMenu.ShowTreasureFinder(!CheckIsGuanQia() && level >= 60, () => DiJingXunBaoQiManager.Instance.GetDiJingXunBaoQi_JiHuo(finder =>
        {
            if (IsDestroyed) return;
            if (finder == null) OpenWaringForm(NoDiJingXunBaoQiText, 0, 1.5f);
            else Panels.Get<Panel_DiJingXunBaoQiMsg>(this).LoadDiJingXunBaoQiMsg(finder, () => { });
        }));
    }

    public const string NoDiJingXunBaoQiText = "你还没有地精寻宝器，请前往港口藏宝海湾购买";

    /// <summary>The region map of the current map; a chosen route is walked with auto-walk on.</summary>
    public void OpenMap()
    {
        string mapName = UserManager.Instance.GetCurrMapName();
        Panels.Get<Panel_Map_quyu>(this).LoadMapQuYu(mapName, OnMapRouteChosen, false);
    }

    /// <summary>The region map's answer: region names joined by ",".</summary>
    public void OnMapRouteChosen(string lujing)
    {
        Guide?.OnReached(21);
        var cache = CunDangManager.Instance;
        cache.list_movelujing = (lujing ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
        cache.isKaiQiXunLu = true;
        LoadCurrOtherMsgShow();
        TryDoXunLu();
    }

    /// <summary>The chat record window starts hidden.</summary>
    public void LoadLiaoTianChuang()
    {
        if (tran_chatrecord == null && GameObject?.Find(MainSceneBars.PathChatRecord) is { } chat) tran_chatrecord = chat;
        BottomMenu?.HideChat();
    }
}

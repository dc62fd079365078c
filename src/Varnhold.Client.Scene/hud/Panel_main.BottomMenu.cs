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
        string colour = SessionState.Instance.currBackImgShowWay == "显示" ? "#E3DDDD" : "#484646";
        BottomMenu.ShowEntries(entries, colour, DoClickMenu);
    }

    /// <summary>The entry's action, as its row in <see cref="MainMenuRows"/> says; the guide step it teaches is done first.</summary>
    public void DoClickMenu(string entry)
    {
        int i = MainMenuRows.IndexOf(entry);
        if (i < 0) return;
        var row = MainMenuRows.Rows[i];
        if (row.Guide > 0) CompleteGuideStep(row.Guide);
        row.Act(this);
    }

    /// <summary>The follower or captive roster, the game paused while it shows.</summary>
    public void OpenHeroRoster(string kind, bool canEdit)
    {
        SetGameZanTingOrNot(true);
        NoteTeamForRoster();
        Panels.Get<Panel_HeroList>(this).LoadHeroList(kind, ChuLiHeroListCallBack, canEdit);
    }

    /// <summary>The fight log, the game paused while it shows.</summary>
    public void OpenTanSuoLog()
    {
        SetGameZanTingOrNot(true);
        Panels.Get<Panel_Log_ShangHai>(this).LoadTanSuoLog(() => SetGameZanTingOrNot(false));
    }

    /// <summary>Shows or hides the item bar of a level.</summary>
    public void ToggleDaoJuList()
    {
        isOpen_daoju = !isOpen_daoju;
        LoadDaoJuList();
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
        }, TellRefusal)); // a refused read is told as it is, never as a player without a finder
    }

    public const string NoDiJingXunBaoQiText = "你还没有地精寻宝器，请前往港口藏宝海湾购买";

    /// <summary>The region map of the current map; a chosen route is walked with auto-walk on.</summary>
    public void OpenMap()
    {
        string mapName = UserManager.Instance.GetCurrMapName();
        Panels.Get<Panel_Map_quyu>(this).LoadMapQuYu(mapName, OnMapRouteChosen, false);
    }

    /// <summary>What a walk chosen on the map says while the main character lies dead: nobody is there to walk it.</summary>
    public const string DeadPartyWalkText = "主角已阵亡，无法出发，请先到旅店复活";

    /// <summary>The region map's answer: region names joined by ","; with the main character dead nothing starts.</summary>
    public void OnMapRouteChosen(string lujing)
    {
        if (Heroes.HeroManager.Instance.GetHero_saveByZhuJue()?.HIsSiWang == 1)
        {
            OpenWaringForm(DeadPartyWalkText, 0, 1.5f);
            return;
        }
        Guide?.OnReached(21);
        MapManager.Instance.KeepXunLu((lujing ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries).ToList(), true);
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

using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The scene's class-wide tables, its core state and what it does when an instance is created: it becomes the
/// live instance and takes (or makes) the exploration state that outlives scene reloads.
/// </summary>
public partial class Panel_main
{
    public const string FIX_BUILD = "2026-10-17m deathmark-fixset+chuanSongGate+cbx+summonAtEntry+caijiFix4b+yusuanAudit+ui";
    public const int WATCHDOG_KONGXUE_TIMEOUT = 200;

    // the live instance, the scene's own: whatever else needs the scene is handed it (the panels its seams)
    internal static Panel_main _livePM;
    public static bool bol_isZhuanChang;
    public static bool _guanQiaDataLoaded;
    public static float _lastCheLiTime = -999f;
    public static float _lastShenRuTime = -999f;

    public static readonly IReadOnlyList<(int Row, int Col)> list_ZuoBiaoZhuJueZhuanShu = [(1, 3), (1, 6)];
    public static readonly IReadOnlyList<string> QuickMenuGoods_GuanQia = ["T型手雷", "O型炸弹", "T型手雷改良版", "O型炸弹改良版", "战斗机器人"];
    public static readonly IReadOnlyList<string> QuickMenuGoods_TanSuo =
        ["炉石", "符文铜棒", "符文银棒", "符文金棒", "符文真银棒", "符文奥金棒", "点金石", "不稳定的激发器", "混沌石", "神圣石", "深渊号角", "贩卖机器人"];
    // the bottom menu's entries in a level and in an area, as its rows say (MainMenuRows)
    public static readonly IReadOnlyList<string> MENU_GUANQIA = MainMenuRows.EntriesFor(level: true);
    public static readonly IReadOnlyList<string> MENU_TANSUO = MainMenuRows.EntriesFor(level: false);
    public static readonly IReadOnlyList<string> LIST_ZHILIAOZHIYE = ["牧师", "圣骑士", "萨满"];

    public static readonly string[] Sides = ["敌", "我"];

    /// <summary>Targets on the grid by target id.</summary>
    public Dictionary<long, Map.QuYuMuBiao> dic_other_list { get; } = new();

    public one_hero_prefab currSelectClassHero { get; set; }
    public bool isEndFire { get; set; }
    public int baseFireTime { get; } = 5;

    /// <summary>Set once start-up has loaded the scene's main information; the clock does not run before.</summary>
    public bool bol_isStarted;

    public int currXinShouZhiYingOrder;
    public string currZhiLingModel;
    public bool isOpen_daoju;
    public bool bol_isShenRuing_tt;
    public bool isDoJinJiCheLi_tt;
    public int currSeconds_qiangzhituichudaojishi;
    public int currCD_gongcheng;
    public bool _guanQiaCallbackDone;

    /// <summary>The new-player guide's listener of this scene.</summary>
    public MainGuide Guide { get; private set; }

    /// <summary>The beginner reminders' listener of this scene, which collects them again as the party changes.</summary>
    public MainReminders Reminders { get; private set; }

    protected override void Awake()
    {
        DiagTrace.OnAwake();
        Guide = GameObject.GetComponent<MainGuide>() ?? GameObject.AddComponent<MainGuide>();
        Reminders = GameObject.GetComponent<MainReminders>() ?? GameObject.AddComponent<MainReminders>();
        ProvideSeams();
        _livePM = this;
        bol_isZhuanChang = false;
        _guanQiaDataLoaded = false;
        BindSceneParts();
        ChuShiHuaChouHenLieBiao();
        currTanSuoObj = TakeTanSuo(SessionState.Instance);
    }

    /// <summary>
    /// The exploration state the new scene uses: the one the session state keeps, with its per-scene parts cleared (the side tables
    /// too when it holds a level), or a fresh one kept in the session state.
    /// </summary>
    public static TanSuo TakeTanSuo(SessionState session)
    {
        var t = session.currTanSuoObj;
        if (t != null)
        {
            t.TDicList_quanjuweiyi ??= NewSides<Dictionary<string, long>>("友");
            foreach (var side in Sides) ClearOrAdd(t.TDicList_quanjuweiyi, side);
            t.TMuBiaoList ??= new();
            t.TMuBiaoList.Clear();
            if (t.TGuanQiaObj != null)
            {
                t.TFireLogObj?.FShangHaiTongJiDicTot?.Clear();
                t.dic_class_teshu ??= NewSides<Dictionary<string, TanSuo.TeShuLeiModel>>();
                t.dic_BeiDong_GongGong ??= NewSides<Dictionary<string, float>>();
                t.dic_tempData ??= NewSides<Dictionary<string, int>>();
                t.dic_zhudonggongjimubiao ??= NewSides<List<long>>();
                foreach (var side in Sides)
                {
                    ClearOrAdd(t.dic_class_teshu, side);
                    ClearOrAdd(t.dic_BeiDong_GongGong, side);
                    ClearOrAdd(t.dic_tempData, side);
                    if (t.dic_zhudonggongjimubiao.TryGetValue(side, out var l) && l != null) l.Clear();
                    else t.dic_zhudonggongjimubiao[side] = new();
                }
            }
            return t;
        }
        t = new TanSuo
        {
            TFireLogObj = new TanSuo.FireLog
            {
                FHeroDicList = new(), FShangHaiTongJiList = new(), FShangHaiTongJiDicTot = new(),
                FRecordList_shanghai = new(), FRecordList_zhiliao = new(), FRecordList_shoushanghai = new(),
                FRecordList_diaoluo = new(), FRecordList_fulu = new(),
            },
            TList_Hero_wo = new(),
            TDicList_Msg = new(),
            TDicList_quanjuweiyi = NewSides<Dictionary<string, long>>("友"),
            TBuJiList = new(),
            TGongChengList = new(),
            TDic_XueAndLan = new(),
            TMuBiaoList = new(),
            dic_class_teshu = NewSides<Dictionary<string, TanSuo.TeShuLeiModel>>(),
            dic_BeiDong_GongGong = NewSides<Dictionary<string, float>>(),
            dic_tempData = NewSides<Dictionary<string, int>>(),
            dic_zhudonggongjimubiao = NewSides<List<long>>(),
        };
        GuanQiaManager.Instance.KeepTanSuo(t);
        return t;
    }

    private static Dictionary<string, T> NewSides<T>(params string[] extra) where T : new()
    {
        var d = new Dictionary<string, T>();
        foreach (var s in Sides) d[s] = new T();
        foreach (var s in extra) d[s] = new T();
        return d;
    }

    private static void ClearOrAdd<TK, TV>(Dictionary<string, Dictionary<TK, TV>> d, string side) where TK : notnull
    {
        if (d.TryGetValue(side, out var inner) && inner != null) inner.Clear();
        else d[side] = new();
    }

    /// <summary>False, after opening character creation, when the save has no faction yet.</summary>
    public bool CheckAndCreateZhuJue()
    {
        if (!string.IsNullOrEmpty(UserManager.Instance.GetCurrZhenYing())) return true;
        OpenMainCreate();
        return false;
    }

    public void CloseZhuanChangDongHua()
    {
        if (tran_zhuanchangImg != null && tran_zhuanchangImg.ActiveSelf) tran_zhuanchangImg.SetActive(false);
    }
}

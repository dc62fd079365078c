using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A dungeon's information: what it is and where, its three difficulties with their costs, the saved runs to
/// continue, idle runs, its bosses, its drops with the designated pickup and the points exchange. Opened from a
/// dungeon entrance or the target menu with the main scene, or from the world map without one (then it is for
/// reading only: every challenge answers "不能从此处发起挑战！").
/// </summary>
public sealed partial class Panel_FuBen_Msg : Panel
{
    public const string TiaoZhan = "挑 战", SaoDang = "扫 荡", BossMsg = "首领信息", DiaoLuo = "掉落列表", PaiMing = "副本排名";
    public static readonly string[] Tabs = { TiaoZhan, SaoDang, BossMsg, DiaoLuo, PaiMing };
    public const string NotHere = "不能从此处发起挑战！";
    public const string ClearBag = "还是先清一清包吧";

    private comButtonGroup btn_group_type;
    private GameObject tran_panel_tiaozhan, tran_panel_saodang, tran_panel_bossmsg, tran_panel_diaoluomsg, tran_panel_paiming;

    /// <summary>The dungeon as the opening request answered it; null until the first answer.</summary>
    public GuanQia gObj { get; private set; }

    /// <summary>The label of the tab drawn; empty until the first answer, then kept while the panel lives.</summary>
    public string currType { get; private set; } = "";

    /// <summary>The dungeon name asked for by the last opening.</summary>
    public string fName { get; private set; } = "";

    /// <summary>The scene the challenge and the idle runs start in; none when the panel was opened to look only.</summary>
    public IFights Fights => LookOnly ? null : SceneSeams.Of<IFights>(this);

    /// <summary>Opened from the world map: the dungeon is shown, nothing is started from here.</summary>
    public bool LookOnly { get; private set; }

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "副本信息";

    public comButtonGroup TabGroup => btn_group_type;

    /// <summary>The view on show: the challenge, sweep, boss, drops or ranking view.</summary>
    public GameObject ShownView => new[] { tran_panel_tiaozhan, tran_panel_saodang, tran_panel_bossmsg, tran_panel_diaoluomsg, tran_panel_paiming }
        .FirstOrDefault(v => v.ActiveSelf);

    public GameObject ChallengeView => tran_panel_tiaozhan;
    public GameObject SweepView => tran_panel_saodang;
    public GameObject BossView => tran_panel_bossmsg;
    public GameObject DropsView => tran_panel_diaoluomsg;
    public GameObject RankingView => tran_panel_paiming;

    protected override void Build(GameObject body)
    {
        btn_group_type = UI.Tabs(body, Tabs, OnTab);
        var views = UI.Column(body, "Image_panel").Flex();
        tran_panel_tiaozhan = UI.Column(views, "Image_tiaozhan").Flex();
        tran_panel_saodang = UI.Column(views, "Image_saodang").Flex();
        tran_panel_bossmsg = UI.Column(views, "Image_bossmsg").Flex();
        tran_panel_diaoluomsg = UI.Column(views, "Image_diaoluomsg").Flex();
        tran_panel_paiming = UI.Column(views, "Image_paiming").Flex();
        BuildTiaoZhan(tran_panel_tiaozhan);
        BuildSaoDang(tran_panel_saodang);
        _bossRows = new RowList<GuanQia.HeroFenBuModel, one_fubenboss_prefab>(tran_panel_bossmsg, one_fubenboss_prefab.Create, BindBoss);
        BuildDiaoLuo(tran_panel_diaoluomsg);
        BuildPaiMing(tran_panel_paiming);
        ShowView(null);
    }

    /// <summary>Opens the dungeon's information; from the world map it opens to look only.</summary>
    public void LoadFuBenMsg(string fName_, bool lookOnly = false)
    {
        fName = fName_ ?? "";
        LookOnly = lookOnly;
        Open();
    }

    protected override void OnOpen()
    {
        // look only: difficulty 1, no challenge and no cost
        string asked = fName;
        AskFor<GuanQia>(GuanQiaRoutes.CreateGuanQiaObjByGName(asked, 1, 0, 0), g =>
        {
            if (!IsOpen || asked != fName) return;
            gObj = g;
            if (string.IsNullOrEmpty(currType))
            {
                currType = TiaoZhan;
                btn_group_type.SetBtnActive(currType);
            }
            Refresh();
            GetZhiDingShiQuList(null);
        }, refused: _ => { if (IsOpen && asked == fName) Close(); }, cover: false);
    }

    protected override void Redraw() => LoadFuBenMsg_curr();

    // The sweep and ranking tabs are not open: they say so, as every closed feature does, and keep the view and the tab drawn.
    private void OnTab(string label)
    {
        if (label is SaoDang or PaiMing)
        {
            NotOpen.Tell(this);
            return;
        }
        UiSound.Play("翻书轻");
        currType = label;
        LoadFuBenMsg_curr();
    }

    /// <summary>Draws the tab of <see cref="currType"/>; nothing before the first answer.</summary>
    public void LoadFuBenMsg_curr()
    {
        if (gObj == null) return;
        switch (currType)
        {
            case TiaoZhan:
                ShowView(tran_panel_tiaozhan);
                LoadFuBenShow();
                LoadTiaoZhan();
                break;
            case SaoDang:
                ShowView(tran_panel_saodang);
                LoadFuBenShow();
                LoadSaoDang();
                break;
            case BossMsg:
                ShowView(tran_panel_bossmsg);
                LoadBossMsg();
                break;
            case DiaoLuo:
                ShowView(tran_panel_diaoluomsg);
                LoadDiaoLuoList(true);
                break;
            case PaiMing:
                ShowView(tran_panel_paiming);
                LoadFuBenPaiMing();
                break;
        }
    }

    private void ShowView(GameObject shown)
    {
        foreach (var v in new[] { tran_panel_tiaozhan, tran_panel_saodang, tran_panel_bossmsg, tran_panel_diaoluomsg, tran_panel_paiming })
            SetActive(v, v == shown);
    }

    /// <summary>The dungeon's text: name, level and place, difficulty and gear level, elements, description, energy, gold and bag room.</summary>
    public string FuBenShowText()
    {
        var g = gObj;
        if (g == null) return "";
        // the dungeon and its region as the map shows them (the dungeon by its row of the dungeon names, as the
        // fight's bar and the settlement name it), its story's places too
        string name = CunDangManager.ShowPlace(g.GName ?? "");
        var sb = new System.Text.StringBuilder();
        sb.Append("当前关卡：<color=red>").Append(name).Append("</color> ")
          .Append(MyTool.GetLevelShowName(g.GLevel, UserManager.Instance.GetCurrZhuJueLevel(), true))
          .Append("   位置：<color=#842B00>").Append(CunDangManager.ShowPlace(g.GQuYuName)).Append("</color>");
        sb.Append(PartyLevelText.Line(g.GLevel, PartyLevelText.PartyLevel()));
        sb.Append("\n类型：副本    难度：<color=red>").Append(N(g.GNanDu)).Append("</color>")
          .Append("    装等：<color=blue>").Append(N(g.GZhuangBeiLevel)).Append("</color>");
        if (g.GQiangDu > 0) sb.Append(string.Format(CultureInfo.InvariantCulture, "    强度：<color=red>{0}</color>", g.GQiangDu));
        foreach (var yaoSu in g.GYaoSuList ?? new List<string>())
        {
            var skill = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(yaoSu, 1, "", 0, 0);
            if (skill != null) sb.Append('\n').Append(SkillManager.Instance.GetSkill_SkillBeiDongShowName(skill, true, ""));
        }
        sb.Append("\n关卡描述：<color=#5B4B00>").Append(CunDangManager.ShowText(g.GDesc)).Append("</color>");
        sb.Append("\n当前精力：<color=blue>").Append(N(Math.Max(0, JingLiLeft))).Append("</color>    金币：<color=blue>")
          .Append(N(UserManager.Instance.GetCurrMoney())).Append("</color>");
        sb.Append(string.Format(CultureInfo.InvariantCulture, "\n当前包裹剩余空间：<color=blue>{0}</color>", BagFree));
        return sb.ToString();
    }

    private void LoadFuBenShow() => (currType == TiaoZhan ? text_tiaozhan : text_saodang).setCurrTextShow(FuBenShowText());

    /// <summary>Energy left: the maximum less what is spent (negative when overspent).</summary>
    public static int JingLiLeft => CunDangManager.Instance.jingli_max - CunDangManager.Instance.jingli_use;

    /// <summary>Free bag slots: the capacity less the slots used.</summary>
    public static int BagFree => GoodsManager.Instance.GetMaxCountByPosition(0) - GoodsManager.Instance.GetCurrCountByPosition(0);

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    private bool HasMain => Fights != null;
}

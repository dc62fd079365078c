using System.Globalization;
using System.Text;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The mercenary home of a town. Its legion block shows the legion's name, level, caps and the price of the next
/// level, the mercenary quest limit and the currencies held, with buttons to raise the legion, recruit mercenaries,
/// open the legion technologies and the honour exchange. Its board lists the mercenary quests taken (on any map)
/// and the current map's offers with their rewards, and the time until the offers renew; a row offers to accept, or
/// to hand in, complete quickly or abandon. Opened by the inns' and camps' function "雇佣之家".
/// </summary>
public sealed partial class Panel_YongBingZhiJia : Panel
{
    public const long HonourExchange = 1001;
    public const string Honour = "佣兵荣誉点";

    private UIText text_showMsg, text_shuaxin;
    private UIButton tran_shengji, btn_zhaomu, tran_btn_juntuankeji, btn_goodsduihuan, tran_freeyongbing;
    private GameObject tran_work;
    private RowList<Work.WorkYongBing, one_work_yongbing_prefab> _rows;
    private int _ticket;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "雇佣之家";

    public IAreaTargets Targets => SceneSeams.Of<IAreaTargets>(this);
    public IGuide Guide => SceneSeams.Of<IGuide>(this);

    /// <summary>The mode: "任务" after every opening; the renewal time is asked only in it.</summary>
    public string currType { get; private set; } = "任务";

    public string LegionText => text_showMsg.Text;
    public string RenewalText => text_shuaxin.Text;
    public IReadOnlyList<one_work_yongbing_prefab> Rows => _rows.Shown;
    public UIButton LevelUpButton => tran_shengji;
    public UIButton RecruitButton => btn_zhaomu;
    public UIButton TechnologyButton => tran_btn_juntuankeji;
    public UIButton ExchangeButton => btn_goodsduihuan;
    public UIButton FreeMercenaryButton => tran_freeyongbing;

    // the legion's buttons stand two to a row beside its note
    private const int ButtonColumns = 2;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_juntuan", 176, UITheme.Pad);
        text_showMsg = UI.Paragraph(top, "", "comText_showMsg", UITheme.SmallSize).Flex();
        var side = UI.Grid(top, new System.Numerics.Vector2(UITheme.ButtonWidth, UITheme.ButtonHeight), ButtonColumns, "Image_buttons");
        side.Width(UITheme.ButtonWidth * ButtonColumns + UITheme.Gap);
        tran_shengji = UI.Button(side, "升级军团", "comButton_shengji");
        btn_zhaomu = UI.Button(side, "招募随从", "comButton_zhaomu");
        tran_btn_juntuankeji = UI.Button(side, "军团科技", "comButton_juntuankeji");
        btn_goodsduihuan = UI.Button(side, "物品兑换", "comButton_goodsduihuan");
        tran_freeyongbing = UI.SecondaryButton(side, "自由佣兵", "comButton_freeyongbing");
        tran_work = UI.Column(body, "Image_work").Flex();
        text_shuaxin = UI.Label(tran_work, "", "comText_shuaxin", UITheme.SmallSize);
        _rows = new RowList<Work.WorkYongBing, one_work_yongbing_prefab>(tran_work, one_work_yongbing_prefab.Create, BindRow);
    }

    /// <summary>Opens the home: the map's offers renew when due, then the legion block and the board are drawn.</summary>
    public void LoadYongBingZhiJia() => Open();

    // the legion block's figures (honour, gold, the legion's caps) follow the cache: a reward the guide pays for a
    // step taken here, a level bought, an exchange
    protected override CacheSection Watches => CacheSection.Currencies | CacheSection.Legion;

    protected override void Redraw() => ShowLegionBlock();

    private void ShowLegionBlock() =>
        text_showMsg.Show(LegionBlock(CunDangManager.Instance.currJunTuanObj, UserManager.Instance.GetCurrHuoBi(Honour), UserManager.Instance.GetCurrMoney(), MedalsInBag()));

    protected override void OnOpen()
    {
        currType = "任务";
        AskText(WorkRoutes.TryShuaXinYongBingWorkList(UserManager.Instance.GetCurrMapName()), _ =>
        {
            LoadMessage();
            LoadWorkList();
        }, cover: false);
    }

    /// <summary>
    /// The legion block's text. While the honour falls short of the next level it says where honour comes from: the
    /// mercenary medals of the bag (<paramref name="medals"/> of them held), used one by one.
    /// </summary>
    public static string LegionBlock(JunTuan j, int honour, int gold, int medals = 0)
    {
        var sb = new StringBuilder();
        if (j != null)
        {
            sb.Append(string.Format(CultureInfo.InvariantCulture, "军团：<color=#5B00AE>{0}</color> L<color=blue>{1}</color>", j.JName, j.JLevel));
            sb.Append(string.Format(CultureInfo.InvariantCulture, "\n拥有领导力×<color=blue>{0}</color>，随从上限×<color=blue>{1}</color>，俘虏上限×<color=blue>{2}</color>",
                j.JMaxLingDaoLi, j.JCount_max_hero, j.JCount_max_fulu));
            if (j.JLevel <= 7)
            {
                sb.Append(string.Format(CultureInfo.InvariantCulture, "\n可升至 <color=blue>{0}</color> 级，升级需要佣兵荣誉点×<color=red>{1}</color>，金币×<color=red>{2}</color>",
                    j.JLevel + 1, j.JRongYuNeed, j.JMoneyNeed));
                if (honour < j.JRongYuNeed) sb.Append("\n<color=#BB3D00>").Append(HonourHint(medals)).Append("</color>");
            }
            sb.Append('\n');
        }
        sb.Append(string.Format(CultureInfo.InvariantCulture, "当前佣兵任务上限：<color=blue>{0}</color>", WorkManager.Instance.GetYongBingWorkShangXian()));
        sb.Append(string.Format(CultureInfo.InvariantCulture, "\n当前拥有佣兵荣誉点：<color=blue>{0}</color>  金币：<color=blue>{1}</color>", honour, gold));
        return sb.ToString();
    }

    public const string Medal = "佣兵勋章";
    public const string HonourShort = "佣兵荣誉点数量不足";

    /// <summary>Where honour comes from: the bag's mercenary medals, used; or the bounties that pay them.</summary>
    public static string HonourHint(int medals) => medals > 0
        ? string.Format(CultureInfo.InvariantCulture, "佣兵荣誉点来自佣兵勋章：在包裹中使用佣兵勋章（现有 {0} 枚）即可获得", medals)
        : "佣兵荣誉点来自佣兵勋章：完成佣兵悬赏任务赢得佣兵勋章，在包裹中使用即可获得";

    private static int MedalsInBag() =>
        GoodsManager.Instance.ReadGoodsList(0).Where(g => g != null && g.GName == Medal).Sum(g => g.GCount);

    /// <summary>Redraws the legion block, binds its buttons and asks for the time until the offers renew.</summary>
    public void LoadMessage()
    {
        ShowLegionBlock();
        if (currType == "任务") AskRenewal();
        SetActive(tran_shengji.GameObject, true);
        // the guide and the reminders send the player to the technologies from here, so the button always shows
        SetActive(tran_btn_juntuankeji.GameObject, true);
        SetActive(tran_freeyongbing.GameObject, false);
        MyOnClick(tran_shengji, AskLevelUp);
        MyOnClick(btn_zhaomu, () => Panels.Get<Panel_HeroList_GuYongBing>(this).LoadHeroGuYongBing());
        MyOnClick(tran_btn_juntuankeji, () => Panels.Get<Panel_JunTuanKeJi>(this).LoadJunTuanKeJi());
        MyOnClick(btn_goodsduihuan, () => Panels.Get<Panel_ShiLi_DuiHuan>(this).LoadShiLiDuiHuan(HonourExchange, LoadMessage));
    }

    private void AskRenewal()
    {
        string map = SessionState.Instance.currQuYu?.QMapName ?? UserManager.Instance.GetCurrMapName();
        int ticket = ++_ticket;
        OpenLoadingForm();
        Answers.Text(WorkRoutes.GetYongBinngWorkShuaXinShiChang(map), minutes =>
        {
            CloseLoadingForm();
            if (IsDestroyed || ticket != _ticket) return;
            text_shuaxin.Show("本地任务将于 <color=blue>" + minutes + "</color> 分钟后刷新");
        }, err =>
        {
            CloseLoadingForm();
            if (!IsDestroyed) OpenWaringForm("获取刷新时长失败：" + err, 0, 1.5f);
        });
    }

    private void AskLevelUp()
    {
        var j = CunDangManager.Instance.currJunTuanObj;
        if (j == null) return;
        OpenSureForm(string.Format(CultureInfo.InvariantCulture,
            "确定要<color=red>花费<color=#006000>佣兵荣誉点</color> × <color=blue>{0}</color>，<color=#006000>金币</color> × <color=blue>{1}</color> 升级军团等级</color>吗？",
            j.JRongYuNeed, j.JMoneyNeed), yes =>
        {
            if (!yes) return;
            Ask(JunTuanRoutes.UpJunTuanLevel(), bundle =>
            {
                UiSound.Play("翻书轻");
                int level = bundle.currJunTuanObj?.JLevel ?? CunDangManager.Instance.currJunTuanObj?.JLevel ?? 0;
                OpenWaringForm(string.Format(CultureInfo.InvariantCulture, "军团等级成功提升至 <color=#006000>{0}</color> 级", level), 2, 1.5f);
                LoadMessage();
            }, explain: err => err == HonourShort ? err + "\n" + HonourHint(MedalsInBag()) : null);
        }, "操作确认");
    }
}

using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The challenge view: the difficulties cleared so far open the next, each priced as the service charges it; the
/// clear record; the saved runs to continue for one energy; and idle runs of a difficulty.
/// </summary>
public sealed partial class Panel_FuBen_Msg
{
    public const int MaxGuaJiCount = 99;

    private comScrollText text_tiaozhan;
    private readonly UIButton[] btn_nandu = new UIButton[3];
    private readonly UIButton[] btn_guaji = new UIButton[3];
    private UIText text_showMsg;
    private RowList<GuanQia.GJinDuRecord, one_fuben_jindu_prefab> _jinDuRows;

    public comScrollText ChallengeText => text_tiaozhan;
    public UIButton DifficultyButton(int nanDu) => btn_nandu[nanDu - 1];
    public UIButton GuaJiButton(int nanDu) => btn_guaji[nanDu - 1];
    public string ClearRecordText => text_showMsg.Text;
    public IReadOnlyList<one_fuben_jindu_prefab> JinDuRows => _jinDuRows.Shown;

    private void BuildTiaoZhan(GameObject view)
    {
        var split = UI.Row(view, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_left").Flex();
        text_tiaozhan = UI.ScrollText(left, "comScrollText", UITheme.SmallSize).Flex();
        text_showMsg = UI.Paragraph(left, "", "comText_showMsg", UITheme.SmallSize);
        var right = UI.Column(split, "Image_right").Width(400);
        for (int i = 0; i < 3; i++)
        {
            var line = UI.Row(right, "Image_nandu" + (i + 1), 96);
            btn_nandu[i] = UI.Button(line, "", "comButton" + (i + 1), 0, UITheme.Row).Flex();
            btn_nandu[i].Label.Color = UITheme.Text;
            btn_guaji[i] = UI.SecondaryButton(line, "挂 机", "Image_guaji", UITheme.NarrowButtonWidth);
        }
        UI.Label(right, "副本进度：", "comText_jindu", UITheme.SmallSize).Height(UITheme.LineHeight);
        _jinDuRows = new RowList<GuanQia.GJinDuRecord, one_fuben_jindu_prefab>(right, one_fuben_jindu_prefab.Create, BindJinDu, "Scroll View_jindu");
        BuildFreeGuYongBing(right);
    }

    /// <summary>How many difficulties are open: one clear of a difficulty opens the next.</summary>
    public static int OpenNanDuCount(GuanQia.FuBenRecord r) =>
        r != null && r.FTongGuanCount_2 >= 1 ? 3 : r != null && r.FTongGuanCount_1 >= 1 ? 2 : 1;

    /// <summary>The gold a challenge costs, as the service charges it.</summary>
    public int JiSuanGuanQiaMoneyNeed(int nanduType) => MoneyNeed(gObj, nanduType);

    /// <summary>
    /// a = stages + 1 (with strength, round((strength × 0.2 + 1) × a + 2)); the cost is round(((difficulty − 1) × 0.5
    /// + 1) × level × a), in single precision with halves to even.
    /// </summary>
    public static int MoneyNeed(GuanQia g, int nanduType)
    {
        if (g == null) return 0;
        int a = (g.GRecordList?.Count ?? 0) + 1;
        if (g.GQiangDu > 0) a = (int)MathF.Round((g.GQiangDu * 0.2f + 1f) * a + 2f, MidpointRounding.ToEven);
        int levelTimesA = unchecked(g.GLevel * a);
        return (int)MathF.Round(((nanduType - 1) * 0.5f + 1f) * levelTimesA, MidpointRounding.ToEven);
    }

    private void LoadTiaoZhan()
    {
        var g = gObj;
        int open = OpenNanDuCount(g.GRecord);
        int gold = UserManager.Instance.GetCurrMoney();
        for (int i = 1; i <= 3; i++)
        {
            var button = btn_nandu[i - 1];
            SetActive(button.GameObject.Parent, i <= open);
            if (i > open) continue;
            int cost = JiSuanGuanQiaMoneyNeed(i);
            // the price stands a size under the difficulty's name, on the button's second line
            button.Caption(GuanQiaManager.Instance.GetFuBenNanDuShow(i) + "\n<size=" + N(UITheme.SmallSize) + "><color=#5B5B5B>花费：</color><color="
                + (gold < cost ? "#A23400" : "#003D79") + ">" + N(cost) + "</color> 金币</size>");
            int nanDu = i;
            MyOnClick(button, () => DoTiaoZhan(nanDu));
            SetActive(btn_guaji[i - 1].GameObject, HasMain);
            if (HasMain) MyOnClick(btn_guaji[i - 1], () => DoGuaJi(nanDu));
        }
        var sb = new System.Text.StringBuilder("当前通关记录：");
        for (int d = 1; d <= 3; d++)
            sb.Append('\n').Append(GuanQiaManager.Instance.GetFuBenNanDuShow(d)).Append(" × <color=blue>").Append(N(ClearCount(g.GRecord, d))).Append("</color>");
        if (g.GJianShang_pre > 0)
            sb.Append("\n<color=#750075>基于当前的通关次数，获得<color=blue>").Append(N(g.GJianShang_pre)).Append("%</color>的伤害减免</color>");
        text_showMsg.Show(sb.ToString());
        HideFreeGuYongBing();
        LoadJinDuList();
    }

    private static int ClearCount(GuanQia.FuBenRecord r, int nanDu) => r == null ? 0 : nanDu switch
    {
        1 => r.FTongGuanCount_1,
        2 => r.FTongGuanCount_2,
        _ => r.FTongGuanCount_3,
    };

    /// <summary>The challenge of a difficulty: a standing main character and the local checks, then the service's level, which the main scene fights.</summary>
    public void DoTiaoZhan(int nanDu)
    {
        if (RefuseFallenTeam()) return;
        if (!HasMain) { OpenWaringForm(NotHere, 0, 1.5f); return; }
        if (BagFree < 5) { OpenWaringForm(ClearBag, 0, 1.5f); return; }
        if (UserManager.Instance.GetCurrMoney() < JiSuanGuanQiaMoneyNeed(nanDu)) { OpenWaringForm("金币不足", 0, 1.5f); return; }
        if (JingLiLeft < GuanQiaManager.Instance.JiSuanGuanQiaJingLiNeed_fuben(nanDu, gObj.GQiangDu)) { OpenWaringForm("精力不足", 0, 1.5f); return; }
        RequestLevel(nanDu, 0);
    }

    private void LoadJinDuList()
    {
        var list = gObj.GJinDuList;
        _jinDuRows.Show(list == null || list.Count == 0 ? null : list);
    }

    /// <summary>A saved run's text: difficulty, the stage reached of the stages, and its price of one energy.</summary>
    public static string JinDuText(GuanQia.GJinDuRecord r, int stages) =>
        GuanQiaManager.Instance.GetFuBenNanDuShow(r.GNanDu_real) + " <color=blue>" + N(r.GIndex + 1) + "</color> / <color=#5B4B00>" + N(stages) + "</color>"
        + " [消耗 <color=red>1</color> 精力]";

    private void BindJinDu(one_fuben_jindu_prefab row, GuanQia.GJinDuRecord r)
    {
        row.Record = r;
        row.Label.Show(JinDuText(r, gObj.GRecordList?.Count ?? 0));
        MyOnClick(row.Continue, () => DoJiXu(r));
    }

    /// <summary>Continues a saved run: one energy and no gold; the service drops the record it used.</summary>
    public void DoJiXu(GuanQia.GJinDuRecord r)
    {
        if (RefuseFallenTeam()) return;
        if (!HasMain) { OpenWaringForm(NotHere, 0, 1.5f); return; }
        if (BagFree < 5) { OpenWaringForm(ClearBag, 0, 1.5f); return; }
        if (JingLiLeft <= 0) { OpenWaringForm("精力不足", 0, 1.5f); return; }
        RequestLevel(r.GNanDu_real, r.Id);
    }

    // The service checks again and charges; a level it may fight goes to the main scene, a quest it needs first is explained.
    private void RequestLevel(int nanDu, long jinDuId)
    {
        var main = Fights;
        GuanQiaManager.Instance.CreateGuanQiaByGName((level, err) =>
        {
            if (IsDestroyed) return;
            if (level != null)
            {
                if (level.GCanTiaoZhan == 0) { OpenWaringForm(level.GCheckResult, 0, 1.5f); return; }
                if (main == null) return;
                if (main.DoFire(level) && IsOpen) Close();
                return;
            }
            if (err != null && err.StartsWith("任务|", StringComparison.Ordinal)) ShowQianZhi(err[3..]);
            else OpenWaringForm(err, 0, 1.5f);
        }, gObj.GName, nanDu, 1, jinDuId);
    }

    private void ShowQianZhi(string work) =>
        WorkManager.Instance.GetWorkNeedDetailByName(work, detail =>
        {
            if (!IsDestroyed) OpenMessageForm_long("<color=#D9006C>当前副本拥有前置条件</color>，需要先完成以下任务：" + "\n" + detail, "任务详情", 0);
        });

    /// <summary>How many idle runs the energy left pays for, at most 99.</summary>
    public int GuaJiMaxCount(int nanDu) =>
        Math.Min(MaxGuaJiCount, JingLiLeft / GuanQiaManager.Instance.JiSuanGuanQiaJingLiNeed_fuben(nanDu, gObj.GQiangDu));

    /// <summary>Orders idle runs of a difficulty (at least two the energy pays for) and opens the idle-battle panel.</summary>
    public void DoGuaJi(int nanDu)
    {
        if (RefuseFallenTeam()) return;
        int n = GuaJiMaxCount(nanDu);
        if (n < 2) { OpenWaringForm("精力不够", 0, 1.5f); return; }
        var g = gObj;
        var main = Fights;
        OpenCountSetForm(1, n, c =>
        {
            if (IsDestroyed || main == null) return;
            GuanQiaManager.Instance.OrderGuaJi(new TanSuo.GuaJiModel
            {
                GType = "副本",
                GName = g.GName,
                GQuYuName = g.GQuYuName,
                GNanDu = nanDu,
                GQiangDu = g.GQiangDu,
                GCount_tot = c,
                GCount_curr = 0,
                GIsGuaJi = false,
                GList_record = new List<string>(),
            });
            Panels.Get<Panel_GuaJi>(this).LoadGuaJi();
        }, n);
    }
}

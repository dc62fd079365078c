using System.Globalization;
using System.Text;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The legion's technologies: on opening the service settles the research schedule and sends them; they are
/// listed in pages under a category and a state filter. A technology bought with gold is activated here, an
/// activated one is put on the research schedule or taken off it, and the schedule is saved when the panel closes.
/// The panel also renews the client's table of technology bonuses. Opened by the mercenary home.
/// </summary>
public sealed partial class Panel_JunTuanKeJi : Panel
{
    public const string All = "全部";
    public const string PickTitle = "记录选择";
    public const int PageSize = 5;
    public static readonly List<string> States = new() { All, "未激活", "已激活", "已获得" };

    private UIButton btn_sort, btn_state, btn_paicheng;
    private PagedList<JunTuanKeJi, one_juntuankeji_prefab> _list;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "军团科技";

    public IGuide Guide => SceneSeams.Of<IGuide>(this);
    public string currSort { get; private set; } = All;
    public string currState { get; private set; } = All;

    /// <summary>Every technology of the save, in the answer's order.</summary>
    public List<JunTuanKeJi> list_keji_all { get; private set; } = new();

    /// <summary>The scheduled technologies, in research order.</summary>
    public List<string> list_paicheng { get; private set; } = new();

    public IReadOnlyList<one_juntuankeji_prefab> Rows => _list.Shown;
    public com_FenYe_prefab Pager => _list.Pager;
    public UIButton SortButton => btn_sort;
    public UIButton StateButton => btn_state;
    public UIButton PaiChengButton => btn_paicheng;

    protected override void Build(GameObject body)
    {
        var bar = UI.Row(body, "Image_search", UITheme.ButtonHeight);
        UI.Label(bar, "类别：", "comText_sort", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_sort = UI.FlatButton(bar, All, "comButton_sort", UITheme.ButtonWidth);
        UI.Label(bar, "状态：", "comText_state", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_state = UI.FlatButton(bar, All, "comButton_state", UITheme.ButtonWidth);
        UI.Spacer(bar);
        btn_paicheng = UI.Button(bar, "排程", "comButton_paicheng", 220);
        _list = new PagedList<JunTuanKeJi, one_juntuankeji_prefab>(body, one_juntuankeji_prefab.Create, BindRow, PageSize);
    }

    /// <summary>Opens the technologies from the main scene: both filters back to "全部", everything read again.</summary>
    public void LoadJunTuanKeJi() => Open();

    protected override void OnOpen()
    {
        currSort = All;
        currState = All;
        AskFor<DataGroup.Data_JunTuanKeJi>(JunTuanRoutes.DoJieSuanAndGetJunTuanKeJiList(), data =>
        {
            list_keji_all = data.List_keji?.Where(k => k != null).ToList() ?? new List<JunTuanKeJi>();
            list_paicheng = string.IsNullOrEmpty(data.PObj?.PKeJiName_str) ? new List<string>() : data.PObj.PKeJiName_str.Split(',').ToList();
            JunTuanManager.Instance.KeepKeJi(data.List_keji_dic);
            LoadSearchBtnShow();
            LoadPaiChengShow();
            LoadJunTuanKeJiList(true);
        });
    }

    /// <summary>Shows both filters and binds them; each pick reloads the list on its first page.</summary>
    public void LoadSearchBtnShow()
    {
        btn_sort.Caption(currSort);
        btn_state.Caption(currState);
        MyOnClick(btn_sort, () =>
        {
            var sorts = new List<string> { All };
            sorts.AddRange(list_keji_all.Select(k => k.KSort ?? "").Distinct(StringComparer.Ordinal));
            PickOne(sorts, pick =>
            {
                currSort = pick;
                btn_sort.Caption(pick);
                LoadJunTuanKeJiList(true);
            });
        });
        MyOnClick(btn_state, () => PickOne(States, pick =>
        {
            currState = pick;
            btn_state.Caption(pick);
            LoadJunTuanKeJiList(true);
        }));
    }

    private void PickOne(List<string> options, Action<string> picked) => ChooseFrom(options, picked, PickTitle);

    /// <summary>Whether a technology passes both filters.</summary>
    public static bool Passes(JunTuanKeJi k, string sort, string state) =>
        (sort == All || sort == k.KSort) && state switch
        {
            All => true,
            "未激活" => k.KState == 0,
            "已激活" => k.KState == 1,
            "已获得" => k.KState == 2,
            _ => false,
        };

    /// <summary>Filters and pages the technologies (<paramref name="bol_guilingindex"/>: back to the first page).</summary>
    public void LoadJunTuanKeJiList(bool bol_guilingindex) =>
        _list.Show(list_keji_all.Where(k => Passes(k, currSort, currState)), bol_guilingindex);

    private static readonly (string Text, string Colour)[] StateShow = { ("未激活", "#FF2D2D"), ("已激活", "#003D79"), ("已获得", "#006000") };

    /// <summary>The name-and-category line and the state line.</summary>
    public static string HeadText(JunTuanKeJi k)
    {
        var (text, colour) = k.KState is >= 0 and <= 2 ? StateShow[k.KState] : ("", "");
        return "名称：<color=#005757>" + k.KName + "</color>    类别：<color=#5E005E>" + k.KSort + "</color>"
            + "\n状态：<color=" + colour + ">" + text + "</color>";
    }

    public static string PointsText(JunTuanKeJi k) => string.Format(CultureInfo.InvariantCulture,
        "    科技点：<color=#A23400>{0}</color> / {1}", k.KKeJi_curr, k.KKeJi_tot);

    /// <summary>The effect line: every "&amp;" of the description stands for the value.</summary>
    public static string DescText(JunTuanKeJi k) =>
        "\n描述：<color=#5B5B00>" + (k.KDesc ?? "").Replace("&", " <color=blue>" + k.KValue.ToString(CultureInfo.InvariantCulture) + "</color> ", StringComparison.Ordinal) + "</color>";

    /// <summary>A row's text as the list shows it.</summary>
    public static string RowText(JunTuanKeJi k)
    {
        var sb = new StringBuilder(HeadText(k));
        if (k.KState == 0 && k.KGetWay != 0) sb.Append("    激活方式：<color=#A23400>掉落配方</color>");
        else if (k.KState == 0) sb.Append(string.Format(CultureInfo.InvariantCulture, "    激活方式：<color=blue>{0}</color> 金币", k.KMoney_need));
        else if (k.KState == 1) sb.Append(PointsText(k));
        return sb.Append(DescText(k)).ToString();
    }

    private void BindRow(one_juntuankeji_prefab row, JunTuanKeJi k)
    {
        if (k.KState == 0 && k.KGetWay == 0)
        {
            row.Show(k, RowText(k), "<color=blue>激 活</color>");
            MyOnClick(row.Action, () => JiHuo(k.KName));
        }
        else if (k.KState == 1 && list_paicheng.Contains(k.KName))
        {
            row.Show(k, RowText(k), "<color=red>排程中</color>");
            MyOnClick(row.Action, () => DoCheXiaoPaiCheng(k.KName));
        }
        else if (k.KState == 1)
        {
            row.Show(k, RowText(k), "<color=#A23400>加 入</color>");
            MyOnClick(row.Action, () => DoJiaRuPaiCheng(k.KName));
        }
        else row.Show(k, RowText(k), null);
    }

    private void JiHuo(string kName) =>
        AskText(JunTuanRoutes.JiHuoJunTuanKeJi(kName), refusal =>
        {
            if (!string.IsNullOrEmpty(refusal))
            {
                OpenWaringForm(refusal, 0, 1.5f);
                return;
            }
            var k = list_keji_all.FirstOrDefault(x => x.KName == kName);
            if (k != null) k.KState = 1;
            GuideStep(17);
            OpenWaringForm("激活军团科技成功！", 2, 1.5f);
            LoadJunTuanKeJiList(false);
        });

    private void GuideStep(int step) => Guide?.Reached(step);
}

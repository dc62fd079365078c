using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The free mercenaries the player hired: uses left, whether each is deployed and its row, and a log of hires
/// under two tabs (those the player made, those made of the player). A mercenary is deployed or stood down,
/// given a row, released, and its character shown. No local controller serves these routes either.
/// </summary>
public sealed class Panel_FreeGuYongBing_Get : Panel
{
    public const string GuYongLog = "雇佣日志";
    public const string BeiGuYongLog = "被雇日志";
    public static readonly string[] LogTabs = { GuYongLog, BeiGuYongLog };

    private comScrollText text_log;
    private comButtonGroup _tabs;
    private RowList<Hero_GuYongBing.Hero_GuYongBing_Get, one_freeGuYongBing_prefab> _rows;
    private Action callback;

    public string currLogType { get; private set; } = GuYongLog;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "已雇佣的雇佣兵";

    public string LogText => text_log.getCurrTextValue();
    public comButtonGroup LogTabGroup => _tabs;
    public IReadOnlyList<one_freeGuYongBing_prefab> Rows => _rows.Shown;

    protected override void Build(GameObject body)
    {
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_list").Flex(2);
        _rows = new RowList<Hero_GuYongBing.Hero_GuYongBing_Get, one_freeGuYongBing_prefab>(left, one_freeGuYongBing_prefab.Create, BindRow);
        var right = UI.Column(split, "Image_log").Flex(1);
        _tabs = UI.Tabs(right, LogTabs, OnLogTab);
        text_log = UI.ScrollText(right, "comScrollText", UITheme.TinySize).Flex();
    }

    /// <summary>Opens the hired list; <paramref name="callback_"/> runs after every release the service takes.</summary>
    public void LoadFreeGuYongBing_Get(Action callback_)
    {
        callback = callback_;
        Open();
    }

    protected override void OnOpen()
    {
        currLogType = GuYongLog;
        // the mark follows the log shown
        _tabs.SetBtnActive(GuYongLog);
        LoadGuYongLog();
        LoadGuYongBingList();
    }

    private void OnLogTab(string key)
    {
        currLogType = key;
        LoadGuYongLog();
    }

    /// <summary>Asks for the log of the current tab; the box shows it, or the refusal in red.</summary>
    public void LoadGuYongLog()
    {
        long self = SessionState.Instance.currUId;
        var call = currLogType == GuYongLog ? Hero_GuYongBingRoutes.GetHero_GuYongLogListByTiaoJian(self, 0) : Hero_GuYongBingRoutes.GetHero_GuYongLogListByTiaoJian(0, self);
        // the log words its refusals in its own box rather than as a toast
        OpenLoadingForm();
        Answers.Of<List<Hero_GuYongBing.Hero_GuYongLog>>(call, lines =>
        {
            CloseLoadingForm();
            if (!IsDestroyed) text_log.setCurrTextShow(LogLines(lines));
        }, err =>
        {
            CloseLoadingForm();
            if (!IsDestroyed) text_log.setCurrTextShow("<color=red>" + err + "</color>");
        });
    }

    public static string LogLines(IEnumerable<Hero_GuYongBing.Hero_GuYongLog> lines) =>
        string.Join("\n", lines.Where(l => l != null).Select(l =>
            "<color=#424200>" + l.RTime.ToString(CultureInfo.InvariantCulture) + "</color>：<color=#5B5B5B>" + l.RContent + "</color>"));

    /// <summary>Asks for the hired mercenaries and shows them.</summary>
    public void LoadGuYongBingList() =>
        AskFor<List<Hero_GuYongBing.Hero_GuYongBing_Get>>(Hero_GuYongBingRoutes.GetHero_GuYongBing_GetListByUId(), list =>
            _rows.Show(list.Where(r => r != null)));

    public static string RowText(Hero_GuYongBing.Hero_GuYongBing_Get r) =>
        "名称：<color=#930093>" + Heroes.HeroManager.Instance.GetHeroShowName_zhujue(r.HName_guyong, 15) + "</color>  剩余次数：<color=blue>"
        + r.Count_shengyu.ToString(CultureInfo.InvariantCulture) + "</color>"
        + "\n是否出战：" + (r.IsChuZhan == 1 ? "<color=#006000>已出战</color>" : "<color=#930000>未出战</color>")
        + "  行号：<color=blue>" + r.ZhanWeiRow.ToString(CultureInfo.InvariantCulture) + "</color>";

    private void BindRow(one_freeGuYongBing_prefab row, Hero_GuYongBing.Hero_GuYongBing_Get r)
    {
        SetImageShow(row.Face, "Hero_Face/" + r.HImgNo_guyong);
        row.Label.Show(RowText(r));
        row.ShowControls(row.Deploy, row.Release);
        bool deployed = r.IsChuZhan == 1;
        row.Deploy.Caption(deployed ? "<color=#D94600>停 战</color>" : "<color=blue>出 战</color>");
        MyOnClick(row.Deploy, () => AskText(Hero_GuYongBingRoutes.SetHero_GuYongBing_GetChuZhan(r.UId_guyong, deployed ? 0 : 1), _ => LoadGuYongBingList()));
        MyOnClick(row.Release, () => OpenSureForm("确定要解除对<color=#930093>" + r.HName_guyong + "</color>的雇佣吗？", yes =>
        {
            if (!yes || IsDestroyed || !IsOpen) return;
            AskText(Hero_GuYongBingRoutes.JieGuHero_GuYongBing_Get(r.UId_guyong), _ =>
            {
                OpenWaringForm("解除雇佣成功", 2, 1.5f);
                LoadGuYongLog();
                LoadGuYongBingList();
                callback?.Invoke();
            });
        }, "操作确认"));
        MyOnClick(row.Button, () => Panel_FreeGuYongBing.ShowCharacter(this, r.UId_guyong,
            new OrderedDictionary<string, string> { ["调整行号"] = "<color=blue>调整行号</color>" }, key =>
            {
                if (key != "调整行号" || IsDestroyed || !IsOpen) return;
                ChooseFrom(new OrderedDictionary<string, string>
                {
                    ["1"] = "站在第<color=blue>1</color>排",
                    ["2"] = "站在第<color=blue>2</color>排",
                    ["3"] = "站在第<color=blue>3</color>排",
                }, rowKey => AskText(Hero_GuYongBingRoutes.SetHero_GuYongBing_GetZhanWeiRow(r.UId_guyong, MyTool.TryConvertToInt(rowKey)), _ => LoadGuYongBingList()), "选择站位");
            }));
    }
}

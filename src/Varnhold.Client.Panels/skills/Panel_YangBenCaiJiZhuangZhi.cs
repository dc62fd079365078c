using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The sample collector of Everlook ("样本采集装置"): the device takes a follower of its designated race category,
/// wearing nothing but a pirate hat, and copies its raised passives into the passive library; the tabs are the
/// collection, the device's notes and the library with its filler. The category rerolls for free once its
/// 300-minute cooldown ran out, or at once for gold. Every opening clears the sample and shows the collection.
/// </summary>
public sealed partial class Panel_YangBenCaiJiZhuangZhi : Panel
{
    public const string CaiJi = "采集";
    public const string ShuoMing = "实验说明";
    public const string JiNengKu = "技能库";
    public static readonly string[] Tabs = { CaiJi, ShuoMing, JiNengKu };
    public const string Faction = "永望镇";
    public const int RefreshGold = 10000;
    public const float CooldownMinutes = 300f;

    public const string Notes =
        "样本采集装置是永望镇的地精们研究随从天赋的实验设备。"
        + "\n\n1、装置每次只接受一种类别的随从作为样本，指定的类别每过300分钟会自动更换，也可以花费10000金币立即更换。"
        + "\n2、样本必须是指定类别的随从，身上只能佩戴一顶海盗帽，不能穿戴其它装备；主角和锁定的随从不能作为样本，正在派遣的随从也不行。"
        + "\n3、采集需要在永望镇拥有不少于6000点声望，每次采集花费15000金币。"
        + "\n4、样本身上2级及以上、可以升级的被动技能（加成、光环、战斗、特殊、模型特色）会存入技能库，技能库中已有的同等级技能不会重复存入。"
        + "\n5、采集完成后，样本和它佩戴的海盗帽都会永远消失。"
        + "\n6、技能库中收录了某个被动技能的下一级时，为随从升级这个技能不再消耗战功。"
        + "\n7、技能库中某个技能缺失的等级，可以消耗一颗魔语符文和每级3000金币一次填充。";

    private UIText text_shengwang, text_sort, text_money;
    private UIButton btn_shuaxin;
    private TabPages _tabs;

    public string currType { get; private set; } = CaiJi;

    /// <summary>The designated race category, as the device last answered.</summary>
    public string currSort { get; private set; } = "";

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "样本采集装置";
    protected override CacheSection Watches => CacheSection.Heroes | CacheSection.Currencies | CacheSection.Skills | CacheSection.Items;

    public string ShengWangText => text_shengwang.Text;
    public string SortText => text_sort.Text;
    public string MoneyText => text_money.Text;
    public UIButton RefreshButton => btn_shuaxin;
    public TabPages Pages => _tabs;

    protected override void Build(GameObject body)
    {
        var head = UI.Row(body, "Image_head", UITheme.ButtonHeight);
        text_shengwang = UI.Label(head, "", "comText_shengwang", UITheme.SmallSize).Width(220);
        text_sort = UI.Label(head, "", "comText_sort", UITheme.SmallSize).Flex();
        btn_shuaxin = UI.SecondaryButton(head, "刷新类别", "comButton_shuaxin", UITheme.SmallButtonWidth);
        text_money = UI.Label(head, "", "comText_money", UITheme.SmallSize, TextAlign.Right).Width(220);
        _tabs = new TabPages(body, Tabs, OnTab);
        BuildCollect(_tabs.Page(CaiJi));
        var notes = UI.Scroll(_tabs.Page(ShuoMing), "Scroll View_shuoming");
        notes.GameObject.Flex();
        UI.Paragraph(notes.Content, Notes, "comText_shuoming", UITheme.SmallSize);
        BuildLibrary(_tabs.Page(JiNengKu));
    }

    /// <summary>Opens the device from the main scene's target menu.</summary>
    public void LoadYangBenCaiJiZhuangZhi() => Open();

    protected override void OnOpen()
    {
        text_shengwang.Show("当前声望：<color=blue>0</color>");
        ShiLiManager.Instance.GetShiLiShengWangByName(Faction, value =>
        {
            if (!IsDestroyed) text_shengwang.Show("当前声望：<color=blue>" + value.ToString(CultureInfo.InvariantCulture) + "</color>");
        }, err =>
        {
            if (IsDestroyed) return;
            text_shengwang.Show("当前声望：" + RefusalLine(UnreadValue));
            TellRefusal(err);
        });
        caiji_hObj_curr = null;
        currType = CaiJi;
        LoadSortMsg();
        _tabs.Select(CaiJi);
        MyOnClick(btn_shuaxin, AskRefresh);
    }

    protected override void Redraw()
    {
        LoadMoneyShow();
        if (currType == CaiJi) LoadHObjSkillList_caiji();
        else if (currType == JiNengKu) LoadSkillList_skillku();
    }

    private void OnTab(string key)
    {
        currType = key;
        LoadContentDown();
    }

    /// <summary>Loads the area of <see cref="currType"/> (the tabs show only that area).</summary>
    public void LoadContentDown()
    {
        if (_tabs.Current != currType) { _tabs.Select(currType); return; }
        if (currType == CaiJi) LoadContent_caiji();
        else if (currType == JiNengKu) LoadContent_skillku();
    }

    /// <summary>Asks the device for its category and cooldown (the device rerolls first when the cooldown ran out).</summary>
    public void LoadSortMsg() =>
        AskFor<ComModel>(UserRoutes.GetYangBenTiQuZhuangZhiSort(), m =>
        {
            currSort = m.Value_string1 ?? "";
            LoadSortMsgShow(MyTool.TryConvertToFloat(m.Value_string2));
        });

    /// <summary>The cooldown tag: refreshable from 300 minutes, else the minutes left to one decimal.</summary>
    public static string CooldownTag(float totMinutes)
    {
        if (totMinutes >= CooldownMinutes) return "  [<color=#006000>可刷新</color>]";
        double left = Math.Round((double)(CooldownMinutes - totMinutes), 1, MidpointRounding.ToEven);
        return "  [<color=red>" + left.ToString(CultureInfo.InvariantCulture) + "</color>分钟CD]";
    }

    public void LoadSortMsgShow(float totMinutes)
    {
        text_sort.Show("<color=#796400>当前指定的类别：<color=#930093>" + currSort + "</color>" + CooldownTag(totMinutes) + "</color>");
        LoadMoneyShow();
    }

    private void LoadMoneyShow() =>
        text_money.Show("拥有金币：<color=blue>" + UserManager.Instance.GetCurrHuoBi("金币").ToString(CultureInfo.InvariantCulture) + "</color>");

    private void AskRefresh() =>
        OpenSureForm("确定<color=red>要花费 <color=blue>" + RefreshGold.ToString(CultureInfo.InvariantCulture) + "</color> 金币</color>刷新当前类别吗？", yes =>
        {
            if (!yes || IsDestroyed || !IsOpen) return;
            Ask(UserRoutes.ShuaXinYangBenTiQuZhuangZhi(), bundle =>
            {
                var parts = (bundle.msg ?? "").Split('|');
                currSort = parts[0];
                LoadSortMsgShow(MyTool.TryConvertToFloat(parts.Length > 1 ? parts[1] : ""));
            });
        }, "操作确认");
}

/*
 * Exercises the pickup-rule tab of the settings panel against a small in-memory rule server. The
 * constructor fills the item catalogue and installs list, add, update and delete routes that work
 * on _rules and log each call in _sent. A test opens the tab, presses row buttons and answers the
 * picker, input or editor forms that follow, then drains the main-thread queue so that the reply
 * is shown. It checks both ends: the arguments logged in _sent and the texts of the visible rows.
 * The fixture must exist before the routes are set, because building it resets them.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Settings;

[Collection(ClientDatabase.Name)]
public class PickupRuleTests : IDisposable
{
    private readonly SettingsFixture _f = new();
    private readonly List<Goods.GoodsZhiDing> _rules = new();
    private readonly List<(string Route, string Args)> _sent = new();
    /// <summary>
    /// Ids are handed out upwards from 100, so the first rule of a test is 100 and the eleventh is
    /// 110; some assertions name these ids.
    /// </summary>
    private long _nextId = 100;

    public PickupRuleTests()
    {
        // Two of the five items are equipment, 短剑 and 皮帽, and must be missing from the item
        // picker. Only 亚麻布 has an image name, which the icon assertion uses.
        CunDangManager.Instance.list_goodsbase =
        [
            new Goods.Goods_Base { GName_Base = "亚麻布", GSort = "材料", GImg_No = "INV_Fabric_Linen_01" },
            new Goods.Goods_Base { GName_Base = "短剑", GSort = "武器" },
            new Goods.Goods_Base { GName_Base = "治疗药水", GSort = "消耗品" },
            new Goods.Goods_Base { GName_Base = "皮帽", GSort = "帽子" },
            new Goods.Goods_Base { GName_Base = "铜矿石", GSort = "材料" },
        ];
        var answers = UserController.Answers;
        answers["GetZhiDingShiQuListByUId"] = m => { Note("list", m); return ResultJson.Success(MyTool.ToJSON(_rules), ""); };
        answers["AddZhiDingShiQu"] = m =>
        {
            // Logged before any check, so a refused call is in _sent too.
            Note("add", m);
            var a = m.DataList1;
            // A repeat means the same type and the same name. Equipment rules are exempt, so two
            // of them may share a name.
            if (a[0] != Panel_GameSet.ZTypeZhuangBei && _rules.Any(r => r.ZType == a[0] && r.ZName == a[1])) return ResultJson.Fail("当前配置已存在");
            _rules.Add(new Goods.GoodsZhiDing { Id = _nextId++, UId = m.UId, ZType = a[0], ZName = a[1], ZZhuangBeiStr = a[2], ZMinPinJie = int.Parse(a[3]) });
            return ResultJson.Success("", "");
        };
        answers["UpdateZhiDingShiQu"] = m =>
        {
            // An update sends id, name, equipment text and grade; the type is not sent, so a rule
            // keeps the one it was added with.
            Note("update", m);
            var rule = _rules.FirstOrDefault(r => r.Id == long.Parse(m.DataList1[0]));
            if (rule == null) return ResultJson.Fail("找不到指定记录");
            (rule.ZName, rule.ZZhuangBeiStr, rule.ZMinPinJie) = (m.DataList1[1], m.DataList1[2], int.Parse(m.DataList1[3]));
            return ResultJson.Success("", "");
        };
        answers["DelZhiDingShiQu"] = m =>
        {
            Note("del", m);
            return _rules.RemoveAll(r => r.Id == long.Parse(m.DataList1[0])) > 0 ? ResultJson.Success("", "") : ResultJson.Fail("删除指定拾取失败");
        };
    }

    /// <summary>
    /// An empty argument leaves two bars side by side, as in 物品|亚麻布||1. Equipment text can hold a
    /// bar itself, so the joined string is good for comparing but not for splitting again.
    /// </summary>
    private void Note(string route, HttpModel m) => _sent.Add((route, string.Join("|", m.DataList1)));

    public void Dispose()
    {
        CunDangManager.Instance.list_goodsbase = null;
        _f.Dispose();
    }

    private Panel_GameSet Settings => _f.Panel<Panel_GameSet>();
    /// <summary>
    /// The index counts hidden rows as well, unlike Shown; the two agree only while the visible
    /// rows come first.
    /// </summary>
    private one_zhidingshiqu_prefab Row(int i) => Settings.RuleRows[i];
    // rows the list keeps hidden for later pages are not shown rows
    private List<one_zhidingshiqu_prefab> Shown => Settings.RuleRows.Where(r => r.GameObject.ActiveSelf).ToList();
    private List<string> RowTexts => Shown.Select(r => r.Text.Text).ToList();
    private string PageText => Settings.class_fenye_shiqu.PageText;
    private void Filter(int i) => Settings.class_btnGroup_shiqu.ButtonOf(Settings.class_btnGroup_shiqu.Keys[i]).Press();
    private Panel_ComSelect Select => _f.Panel<Panel_ComSelect>();
    private List<string> Choices => Select.Rows.Select(r => r.Label.Text).ToList();
    private int ListReads => _sent.Count(s => s.Route == "list");

    /// <summary>
    /// Presses the third tab and drains the queue, so the rule list has been answered and drawn on
    /// return.
    /// </summary>
    private Panel_GameSet OpenPickupTab()
    {
        var p = _f.Open();
        p.Tabs.Group.ButtonOf(GameSetRows.Tabs[2]).Press();
        _f.Drain();
        return p;
    }

    private void Pick(string text)
    {
        Select.Rows.First(r => r.Label.Text == text).Select.Press();
    }

    private void PressRow(int row, Func<one_zhidingshiqu_prefab, UIButton> button)
    {
        _f.Frames(13);
        button(Row(row)).Press();
    }

    /// <summary>
    /// The add row is the last visible one, and its Update button does the adding.
    /// </summary>
    private void PressAdd() => PressRow(Shown.Count - 1, r => r.Update);

    private void Type(string text)
    {
        var input = _f.Panel<Panel_GetInputMsg>();
        input.InputField.Text = text;
        input.Sure.Press();
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("refused")]
    [InlineData("unreadable")]
    public void An_empty_refused_or_unreadable_rule_list_shows_the_add_row_alone(string answer)
    {
        if (answer == "refused") UserController.Answers["GetZhiDingShiQuListByUId"] = _ => ResultJson.Fail("读取失败");
        if (answer == "unreadable") UserController.Answers["GetZhiDingShiQuListByUId"] = _ => ResultJson.Success("不是列表", "");
        OpenPickupTab();
        // The Replace puts the # into the colour, so the text compared has #5B4B00.
        Assert.Equal(new[] { "<color=5B4B00>无任何信息</color>".Replace("=5", "=#5") }, RowTexts);
        var add = Row(0);
        Assert.Equal("<color=#006000>添加</color>", add.Update.Label.Text);
        Assert.False(add.Del.GameObject.ActiveSelf);
        Assert.Equal("1 / 1", PageText);
        // The other two cases replace the list route with one that logs nothing, so the reads can
        // be counted only here.
        if (answer == "empty") Assert.Equal(1, ListReads);
    }

    [Fact]
    public void An_item_rule_is_picked_from_the_non_equipment_items_and_a_repeat_is_refused_without_a_new_read()
    {
        OpenPickupTab();
        PressAdd();
        Assert.Equal(new[] { "物品", "关键字", "装备" }, Choices);
        Pick("物品");
        // Choosing a kind leads to a second choice in the same picker form; a frame passes before
        // its new rows are read.
        _f.Frames(1);
        Assert.True(Select.IsOpen);
        Assert.Equal(new[] { "亚麻布", "治疗药水", "铜矿石" }, Choices);
        Pick("亚麻布");
        _f.Drain();
        // A successful write is followed by a fresh list read, so the write is the last entry but
        // one. That read and the one on opening make two.
        Assert.Equal(("add", "物品|亚麻布||1"), _sent[^2]);
        Assert.Equal(2, ListReads);
        Assert.Equal("名称：<color=#004B97>亚麻布</color>  类型：<color=#842B00>物品</color>\n<color=#5B4B00>根据物品名称《<color=#9F5000>亚麻布</color>》进行匹配</color>", RowTexts[0]);
        Assert.Equal("Img_Goods/INV_Fabric_Linen_01", Row(0).Icon.Sprite);
        Row(0).IconButton.Press();
        Assert.True(_f.Form("Panel_showMessage").ActiveSelf);
        _f.Form("Panel_showMessage").SetActive(false);

        PressAdd();
        Pick("物品");
        _f.Frames(1);
        Pick("亚麻布");
        _f.Drain();
        Assert.Equal("<color=red>当前配置已存在</color>", _f.Toast);
        // Still two: a refused add toasts its message and does not read the list again.
        Assert.Equal(2, ListReads);
        Assert.Single(_rules);

        PressRow(0, r => r.Update);
        // The rule's own item is left out when it is changed, whereas adding still offered 亚麻布
        // although a rule for it existed.
        Assert.Equal(new[] { "治疗药水", "铜矿石" }, Choices);
        Pick("铜矿石");
        _f.Drain();
        Assert.Equal(("update", "100|铜矿石||1"), _sent[^2]);
        Assert.Contains("《<color=#9F5000>铜矿石</color>》", RowTexts[0]);
    }

    [Fact]
    public void A_keyword_rule_needs_a_keyword_and_keeps_its_grade()
    {
        OpenPickupTab();
        PressAdd();
        Pick("关键字");
        var editor = _f.Panel<Panel_GameSet_ZhiDing_Key>();
        Assert.Equal("1", editor.GradeDropdown.GetCurrDropdownValue());
        editor.SubmitButton.Press();
        Assert.Equal("<color=red>关键字不能为空</color>", _f.Toast);
        // An empty keyword has to be stopped in the editor, before any route is called.
        Assert.DoesNotContain(_sent, s => s.Route == "add");

        PressAdd();
        Pick("关键字");
        editor.KeywordInput.Text = "铁";
        editor.GradeDropdown.SetCurrDropdownValue("4");
        _f.Frames(13);
        editor.SubmitButton.Press();
        _f.Drain();
        Assert.Equal(("add", "关键字|铁||4"), _sent[^2]);
        // The grade colour is computed by the helper for grade 4, so the expected text follows the
        // palette instead of fixing a value.
        Assert.Equal("名称：<color=#BB3D00>铁</color>  类型：<color=#842B00>关键字</color>  品阶：<color=" + MyTool.GetColorByPinZhi(4, 0) + ">4</color>\n<color=#5B4B00>根据关键字《<color=#9F5000>铁</color>》进行模糊匹配</color>", RowTexts[0]);
        Assert.Equal(Panel_GameSet.IconScroll, Row(0).Icon.Sprite);
    }

    [Fact]
    public void An_equipment_rule_refuses_empty_parts_and_is_stored_as_its_entry_text()
    {
        OpenPickupTab();
        PressAdd();
        Pick("装备");
        var panel = _f.Panel<Panel_GameSet_ZhiDing>();
        Assert.Equal(("指定装备", 3), (panel.currZhiDing.ZName, panel.currZhiDing.ZMinPinJie));
        void Press(UIButton button) { _f.Frames(13); button.Press(); }

        // Each refusal is provoked in turn: no entries, then no attribute chosen, then an
        // attribute whose value is still zero.
        Press(panel.SubmitButton);
        Assert.Equal("<color=red>所指定的内容不能为空</color>", _f.Toast);
        Press(panel.AddAttributeButton);
        Assert.Equal("<color=red>还没先择属性</color>", _f.Toast);
        Press(panel.AttributeButton);
        Assert.Equal(36, Panel_GameSet_ZhiDing.ShuXingNames.Count);
        Pick("力量");
        Press(panel.AddAttributeButton);
        Assert.Equal("<color=red>属性值必须大于0</color>", _f.Toast);
        Press(panel.ThresholdButton);
        var count = _f.Panel<Panel_CountSet>();
        count.Slider.Value = 20;
        count.Sure.Press();
        Press(panel.AddAttributeButton);
        Press(panel.AttributeButton);
        Pick("力量");
        // The same attribute is chosen again with a value above zero, so only the repeated name is
        // left to refuse.
        Press(panel.ThresholdButton);
        count.Sure.Press();
        Press(panel.AddAttributeButton);
        Assert.Equal("<color=red>当前属性名称已存在</color>", _f.Toast);

        Press(panel.AddKeywordButton);
        Type("sword");
        Assert.Equal("<color=red>只接受：中文</color>", _f.Toast);
        // Typed without pressing the add button again after the refused sword; after the empty
        // text the button is pressed anew.
        Type("");
        Assert.Equal("<color=red>关键字不能为空！</color>", _f.Toast);
        Press(panel.AddKeywordButton);
        Type("剑");
        Press(panel.AddKeywordButton);
        Type("剑");
        Assert.Equal("<color=red>当前关键字已存在！</color>", _f.Toast);
        Press(panel.AddAffixButton);
        Type("猛攻");
        var entries = panel.EntryRows.Select(r => r.Label.Text).ToList();
        // 力量 was added first but is listed last: the rows are grouped as keywords, affixes,
        // attributes, whatever the order of adding.
        Assert.Equal(new[]
        {
            "<color=#842B00>名称包含[<color=#BB3D00>剑</color>]</color>",
            "<color=#842B00>词缀包含[<color=#004B97>猛攻</color>]</color>",
            "<color=#004B97>力量>=<color=blue>20</color></color>",
        }, entries);

        panel.NameInput.Text = "";
        Press(panel.SubmitButton);
        Assert.Equal("<color=red>指定名称不能为空</color>", _f.Toast);
        panel.NameInput.Text = "好剑";
        Press(panel.SubmitButton);
        _f.Drain();
        // Entries are joined by commas, with k_ for a name keyword, c_ for an affix and s_ for an
        // attribute followed by a bar and its value. The closing 3 is the grade the editor started
        // with.
        Assert.Equal(("add", "装备|好剑|k_剑,c_猛攻,s_力量|20|3"), _sent[^2]);
        Assert.False(panel.IsOpen);
        Assert.EndsWith("\n<color=#5B4B00><color=#BB3D00>剑</color>,<color=#004B97>猛攻</color>,<color=#005757>力量</color>>=<color=blue>20</color>···</color>", RowTexts[0]);
        Assert.Equal(Panel_GameSet.IconZhuangBei, Row(0).Icon.Sprite);
    }

    [Fact]
    public void Deleting_asks_first_and_the_type_filter_pages_the_kept_list_without_a_new_read()
    {
        // Ids run from 100 to 111, and every third rule from 规则0 is a keyword rule, four in all. A
        // page holds ten rules plus the add row, so the first shows 11 rows and the second 3.
        for (int i = 0; i < 12; i++)
            _rules.Add(new Goods.GoodsZhiDing { Id = _nextId++, ZType = i % 3 == 0 ? "关键字" : "物品", ZName = "规则" + i, ZMinPinJie = 1 });
        OpenPickupTab();
        Assert.Equal(11, Shown.Count);
        Assert.Equal("1 / 2", PageText);
        Settings.class_fenye_shiqu.NextButton.Press();
        Assert.Equal(3, Shown.Count);

        PressRow(0, r => r.Del);
        _f.Panel<Panel_sureForm>().No.Press();
        _f.Drain();
        Assert.DoesNotContain(_sent, s => s.Route == "del");
        PressRow(0, r => r.Del);
        _f.Panel<Panel_sureForm>().Yes.Press();
        _f.Drain();
        // The first row of page two is the eleventh rule, id 110. One rule is left there, so the
        // page stays and shows two rows.
        Assert.Equal(("del", "110"), _sent[^2]);
        Assert.Equal("2 / 2", PageText);
        Assert.Equal(2, Shown.Count);

        int reads = ListReads;
        Filter(2);
        Assert.Equal(reads, ListReads);
        // The name sits between the first closing bracket of the text and the next opening one;
        // SkipLast drops the add row.
        Assert.Equal(new[] { "规则0", "规则3", "规则6", "规则9" }, RowTexts.SkipLast(1).Select(t => t.Split('>')[1].Split('<')[0]));
        Assert.Equal("1 / 1", PageText);
    }
}

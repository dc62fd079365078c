/*
 * Loads the target menu with a target, an ordered menu and a callback, then checks its rows, its
 * facts text and the key it hands back. Open wires the callback to _answers, so both the value and
 * the number of answers can be asserted. The facts text is also tested without a panel through the
 * static BuildInfoText, which the panel's InfoText has to agree with in format.
 */
using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.World;

[Collection(ClientDatabase.Name)]
public sealed class TargetMenuPanelTests : IDisposable
{
    private const string List = "Panel_MuBiaoMenu/Canvas/Image_content/Scroll View/Viewport/Content";
    private readonly WorldPanelFixture _f = new();
    /// <summary>
    /// Holds what the callback received, in order. Closing without a choice adds a null entry, so a
    /// list of exactly one item also proves that the callback did not run twice.
    /// </summary>
    private readonly List<string> _answers = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Only a 聚集点 gets a monster string; for other types MGuaiDuiStr stays null and the facts must
    /// be built without it. Row 4 and column 6 are the cell the expected texts name.
    /// </summary>
    private static Map.QuYuMuBiao Target(string type, string desc = "", int nanDu = 0, string guaiDui = "狼_森林狼") => new()
    {
        Id = 77, MName = "铜矿脉", MType = type, MZhenYing = "部落", MRowNum = 4, MColNum = 6, MDesc = desc, MNanDu = nanDu, MImg_path = "Img_JianZhu/矿",
        MGuaiDuiStr = type == "聚集点" ? guaiDui : null,
    };

    private Panel_MuBiaoMenu Open(Map.QuYuMuBiao target, OrderedDictionary<string, string> menu, int textType = 1)
    {
        var p = _f.Open<Panel_MuBiaoMenu>(Panel_MuBiaoMenu.Name);
        p.LoadMuBiaoMenu(target, menu, key => _answers.Add(key), textType);
        _f.Frames(1);
        return p;
    }

    /// <summary>
    /// Inactive children of the list are left out, so a row object that is merely hidden does not
    /// count as shown.
    /// </summary>
    private List<GameObject> Rows() => _f.Ui.Canvas.Find(List).Children.Where(r => r.ActiveSelf).ToList();

    [Fact]
    public void The_rows_follow_the_menu_order_and_a_tapped_row_hands_its_key_once_and_closes()
    {
        var menu = new OrderedDictionary<string, string> { ["挑战聚集点_7"] = "<color=#CE0000>挑战</color>", [""] = "今天天气不错。", ["打开地图"] = "打开地图" };
        Open(Target("建筑"), menu);
        Assert.Equal(new[] { "挑战", "今天天气不错。", "打开地图" }, Rows().Select(r => r.Find("comText").GetComponent<UIText>().PlainText));
        Assert.All(Rows(), r => Assert.Equal(TextAlign.Center, r.Find("comText").GetComponent<UIText>().Align));
        Assert.Equal("铜矿脉", RichText.PlainText(_f.Form<Panel_MuBiaoMenu>(Panel_MuBiaoMenu.Name).TitleText.Text));

        Rows()[1].GetComponent<UIButton>().Press();
        _f.Frames(1);
        Assert.Equal(new[] { "" }, _answers); // the greeting's empty key, not null
        Assert.False(_f.Shown(Panel_MuBiaoMenu.Name));
    }

    [Theory]
    [InlineData("Panel_MuBiaoMenu/Canvas/com_background_content/Image_close")]
    [InlineData("Panel_MuBiaoMenu/Canvas/out_click_close")]
    public void Closing_an_empty_menu_hands_null_once(string closer)
    {
        Open(Target("建筑"), new OrderedDictionary<string, string>(), 0);
        Assert.Empty(Rows());
        _f.Press(closer);
        _f.Frames(1);
        Assert.Equal(new string[] { null }, _answers);
        Assert.False(_f.Shown(Panel_MuBiaoMenu.Name));
    }

    /// <summary>
    /// The extra part starts with a newline because it follows the column line directly. For a camp
    /// both numbers come from the difficulty: 1 gives one level and 2-4 monsters, 3 gives two
    /// levels and 14-18, and 5 gives two levels and 22-26.
    /// </summary>
    [Theory]
    [InlineData("建筑", "", 0, "")]
    [InlineData("资源点", "采矿", 75, "\n专业：<color=#A23400>采矿</color>\n专业值：<color=blue>75</color>")]
    [InlineData("资源点", "", 10, "\n专业值：<color=blue>10</color>")] // no profession named: no empty field
    [InlineData("聚集点", "", 3, "\n难度：<color=red>3</color>\n关卡：<color=blue>2</color> 层，共 <color=blue>14-18</color> 只怪物")]
    [InlineData("聚集点", "", 1, "\n难度：<color=red>1</color>\n关卡：<color=blue>1</color> 层，共 <color=blue>2-4</color> 只怪物")]
    [InlineData("聚集点", "", 5, "\n难度：<color=red>5</color>\n关卡：<color=blue>2</color> 层，共 <color=blue>22-26</color> 只怪物")]
    public void The_facts_name_faction_type_and_cell_and_the_profession_or_difficulty_where_they_apply(string type, string desc, int nanDu, string extra)
    {
        var p = Open(Target(type, desc, nanDu), new OrderedDictionary<string, string> { ["a"] = "甲" }, 0);
        // The type's shown name is asked from MapManager, so this test follows that mapping, while
        // faction, row and column are fixed by Target.
        Assert.Equal("阵营：<color=#750000>部落</color>\n类型：" + MapManager.Instance.GetMuBiaoTypeShow(type)
            + "\n行号：<color=blue>4</color>\n列号：<color=blue>6</color>" + extra, p.InfoText);
        Assert.Equal(TextAlign.Left, Rows()[0].Find("comText").GetComponent<UIText>().Align);
        Assert.Equal("矿", p.Picture.Icon);
    }

    /// <summary>
    /// With the wolf alone, difficulty 5 gives 22-26; adding the rare leopard lifts only the upper
    /// end, to 27. A camp that lists nothing but the rare one has no ordinary monster to fill its
    /// count, so at difficulty 2 it shows 0.
    /// </summary>
    [Theory]
    [InlineData(5, "狼_森林狼,豹_!稀有豹", "22-27")]
    [InlineData(4, "狼_森林狼,豹_!稀有豹", "18-22")]
    [InlineData(2, "豹_!稀有豹", "0")]
    public void A_camps_monster_count_holds_the_rare_ones_that_may_join_and_nothing_it_cannot_fill(int nanDu, string guaiDui, string count) =>
        Assert.EndsWith("共 <color=blue>" + count + "</color> 只怪物", Panel_MuBiaoMenu.BuildInfoText(Target("聚集点", "", nanDu, guaiDui)));

    [Theory]
    [InlineData("任务点_开启", "任务点", 4)]
    [InlineData("任务点_清剿", "任务点", 4)]
    [InlineData("副本", "副本", 4)]
    [InlineData("", null, 1)] // the arena's choice: a header made for its picture stands on no cell
    public void A_target_of_another_kind_shows_four_fact_lines_with_no_code_marker_and_a_picture_only_header_its_faction_alone(string type, string shownType, int lines)
    {
        var text = RichText.PlainText(Panel_MuBiaoMenu.BuildInfoText(new Map.QuYuMuBiao { MZhenYing = "中立", MType = type, MRowNum = 0, MColNum = 11 }));
        // The type decides whether the cell is shown, not the numbers: a typed target prints row 0
        // as a real row, while the picture-only header leaves the cell out although its column is
        // 11.
        Assert.Equal(lines, text.Split('\n').Length);
        Assert.DoesNotContain("_", text);
        if (shownType == null) Assert.Equal("阵营：中立", text);
        else Assert.Equal("阵营：中立\n类型：" + shownType + "\n行号：0\n列号：11", text);
    }

    [Fact]
    public void A_camps_six_fact_lines_fit_beside_its_picture_in_the_games_fonts()
    {
        // The shipped fonts replace the fixture's text system before the panel opens, so that the
        // label is laid out and measured with the same glyph sizes.
        _f.Ui.Engine.Text = FontStashTextSystem.FromFolder(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
        var p = Open(Target("聚集点", "", 5, "狼_森林狼,豹_!稀有豹"), new OrderedDictionary<string, string> { ["a"] = "甲" });
        var label = p.InfoLabel;
        Assert.Equal(6, label.PlainText.Split('\n').Length);
        var room = label.GameObject.WorldRect;
        // Measured at the label's present font size and wrapped to the box's width. As the label
        // may have shrunk to fit, the last assertion sets a floor of TinySize; without it,
        // unreadably small text would pass.
        var need = label.Engine.Text.Measure(label.Text, label.FontSize, room.Width);
        Assert.True(need.Y <= room.Height && need.X <= room.Width, "the facts need " + need + " in a box of " + room.Width + "×" + room.Height);
        Assert.True(label.FontSize >= UITheme.TinySize, "the facts shrank to " + label.FontSize);
    }

    [Fact]
    public void A_second_load_replaces_the_rows_and_answers_only_the_new_callback()
    {
        // This first menu is left unanswered. The second load must drop its two rows and its
        // callback, and must not report the replaced menu as closed, which would put a null into
        // _answers.
        Open(Target("建筑"), new OrderedDictionary<string, string> { ["a"] = "甲", ["b"] = "乙" });
        var later = new List<string>();
        var p = _f.Open<Panel_MuBiaoMenu>(Panel_MuBiaoMenu.Name);
        p.LoadMuBiaoMenu(Target("副本"), new OrderedDictionary<string, string> { ["c"] = "丙" }, later.Add, 1);
        _f.Frames(1);
        Assert.Single(Rows());
        Rows()[0].GetComponent<UIButton>().Press();
        Assert.Equal(new[] { "c" }, later);
        Assert.Empty(_answers);
    }
}

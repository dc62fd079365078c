/*
 * Drives Panel_main_create in its two modes: creating a first character, opened by Create, and
 * changing the class of a saved one, opened by ZhuanZhi. A test presses controls by the path P
 * builds, picks values in the chooser, and submits with the create or class change button. The
 * outcome is either a toast with no request or an entry in UserController.JueSeCalls, whose reply
 * the test sets through Answer or JueSeAnswer before submitting. The naming mode, the save lists
 * and the controller are static or singleton state, so settings must be in place before the form
 * opens.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.ClientState;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.World;

/// <summary>
/// xUnit does not run classes of one collection in parallel, which matters here because the tests
/// change static state.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class CharacterCreationPanelTests : IDisposable
{
    // where a control of the form stands: its choices in rows, the texts beside them, the button below
    private static string P(string name)
    {
        // The key is what follows the first underscore and names the row of the control:
        // Text_zhongzu becomes Image_main/Image_choices/Image_zhongzu/Text_zhongzu. Controls that
        // have no row of their own need a case in the switch; Button_suiji, for example, stands in
        // the name row.
        string key = name.Contains('_') ? name[(name.IndexOf('_') + 1)..] : name;
        string at = name switch
        {
            "Button_create" or "Button_zhuanzhi" => "Image_buttons/",
            "Button_suiji" => "Image_main/Image_choices/Image_name/",
            "Text_cishu" => "Image_main/Image_choices/",
            "Text_msg" => "Image_main/",
            "Image_face" or "Image_huiji" => "Image_main/Image_portraits/",
            _ => "Image_main/Image_choices/Image_" + key + "/",
        };
        return "Panel_main_create/Canvas/Image_content/" + at + name;
    }
    private readonly WorldPanelFixture _f = new();
    /// <summary>
    /// Taken when the instance is built, before a test can change the static naming mode, and put
    /// back in Dispose so that the next test does not inherit it.
    /// </summary>
    private readonly bool _savedTarn = SessionState.isTarnModel;
    private int _callbacks;

    public void Dispose()
    {
        SessionState.isTarnModel = _savedTarn;
        _f.Dispose();
    }

    private Panel_main_create Create()
    {
        var p = _f.Open<Panel_main_create>(Panel_main_create.Name);
        p.LoadMainCreate(() => _callbacks++);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Seeds the saved hero, the camp and the remaining class changes, then opens the form. The
    /// lists must be filled before LoadZhuanZhi, since the form starts from the saved race, class
    /// and name.
    /// </summary>
    private Panel_main_create ZhuanZhi(string race, string zhiYe, int left = 2)
    {
        CunDangManager.Instance.list_herosave = [new Hero.Hero_save { Id = 1, HName = "艾琳", HSort = race, HZhiYe = zhiYe, HIsZhuJue = 1 }];
        CunDangManager.Instance.list_userset =
        [
            new User.UserSet { UKey = "当前所在阵营", UValue = "联盟" },
            new User.UserSet { UKey = "可用转职次数", UValue = left.ToString() },
        ];
        var p = _f.Open<Panel_main_create>(Panel_main_create.Name);
        p.LoadZhuanZhi(() => _callbacks++);
        _f.Frames();
        return p;
    }

    /// <summary>
    /// Makes the controller reply with success and the bundle as JSON, whatever the request holds.
    /// </summary>
    private static void Answer(DataGroup bundle) =>
        UserController.JueSeAnswer = _ => ResultJson.Success(MyTool.ToJSON(bundle), "");

    /// <summary>
    /// The values of one recorded request, in the order race, race with class, class, name, camp,
    /// portrait. Index 3 is therefore the name and 5 the portrait. It needs a recorded call at that
    /// index.
    /// </summary>
    private List<string> Sent(int i = 0) => UserController.JueSeCalls[i].Model.DataList1;

    private string Label(string name) => _f.Ui.Canvas.Find(P(name)).GetComponent<UIText>().PlainText;

    [Fact]
    public void The_rule_between_the_race_and_the_class_texts_stands_on_one_line_with_the_games_fonts()
    {
        // The real fonts are loaded before the form is built, because the check depends on
        // measured widths.
        _f.Ui.Engine.Text = FontStashTextSystem.FromFolder(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"));
        Create();
        var label = _f.Ui.Canvas.Find(P("Text_msg")).GetComponent<comScrollText>().currText;
        Assert.Contains("\n" + Panel_main_create.Rule + "\n", label.Text);
        // The rule is measured at the size the label is drawn in and compared with the label's own
        // width; a wider rule would break onto a second line.
        float room = label.GameObject.WorldRect.Width, rule = label.Engine.Text.Measure(Panel_main_create.Rule, label.DrawnSize, null).X;
        Assert.True(rule <= room, "the rule is " + rule + " wide in a box of " + room);
        // and it spans most of the box, as a rule does
        Assert.True(rule >= room * 0.75f, "the rule is " + rule + " wide in a box of " + room);
    }

    [Fact]
    public void Creation_opens_as_a_human_warrior_and_creating_at_once_sends_that_choice_and_merges_the_answer()
    {
        var p = Create();
        Assert.Equal(("联盟", "人类", "战士", "男"), (p.currZhenYing, p.currZhongZu, p.currZhiYe, p.currXingBie));
        // Two characters is also the shortest name the create button accepts, so the rolled name
        // can be sent as it is.
        Assert.True(p.currZhuJueName.Length >= 2);
        Assert.Equal(("联盟", "人类", "战士", "男", p.currZhuJueName), (Label("Text_zhenying"), Label("Text_zhongzu"), Label("Text_zhiye"), Label("Text_xingbie"), Label("Text_name")));
        Assert.False(_f.Ui.Canvas.Find(P("Button_zhuanzhi")).ActiveSelf);
        Assert.False(_f.Ui.Canvas.Find("Panel_main_create/Canvas/com_background_content/Image_close").ActiveSelf);
        Assert.Contains("人类是联盟的中坚", _f.Ui.Canvas.Find(P("Text_msg")).GetComponent<comScrollText>().getCurrTextValue());

        // The reply carries a camp setting, which GetCurrZhenYing reads at the end to show that
        // the reply reached the user settings.
        Answer(new DataGroup { list_userset = [new User.UserSet { UKey = "当前所在阵营", UValue = "联盟" }] });
        _f.Press(P("Button_create"));
        _f.Frames();
        var (action, model) = Assert.Single(UserController.JueSeCalls);
        Assert.Equal("CreateChuShiJueSe", action);
        Assert.Equal(new[] { "人类", "人类战士", "战士", p.currZhuJueName, "联盟", "人型-人类战士男" }, model.DataList1);
        Assert.Equal(1, _callbacks);
        Assert.Equal("联盟", UserManager.Instance.GetCurrZhenYing());
    }

    [Fact]
    public void The_backdrop_does_not_close_creation_and_the_create_button_takes_one_click_in_five_seconds()
    {
        Create();
        _f.Press("Panel_main_create/Canvas/out_click_close");
        _f.Frames();
        Assert.True(_f.Shown(Panel_main_create.Name));

        // The presses are 30 frames apart, twice the pause the other tests use to get past the
        // click guard, so a single call shows that the create button holds back for longer.
        _f.Press(P("Button_create"));
        _f.Frames(30);
        _f.Press(P("Button_create"));
        _f.Frames();
        Assert.Single(UserController.JueSeCalls);
    }

    // steps: "阵营:部落" picks in the chooser the button opens, "名称" presses a button only
    [Theory]
    [InlineData("阵营:部落", "还没选择种族", "")]
    [InlineData("阵营:部落|种族:兽人", "还没选择职业", "")]
    [InlineData("种族:侏儒", "还没选择职业", "战士,盗贼,法师,术士")]
    [InlineData("阵营:部落|种族:被遗忘者|职业:术士|性别:女", null, "战士,盗贼,法师,术士,牧师")]
    [InlineData("阵营:部落|种族:牛头人|职业:德鲁伊", null, "战士,猎人,德鲁伊,萨满")]
    public void Choices_made_through_the_chooser_reach_the_request(string steps, string refusal, string classesOffered)
    {
        var p = Create();
        Answer(new DataGroup());
        string offered = "";
        foreach (var step in steps.Split('|'))
        {
            // A step such as 种族:兽人 splits into the button and the value to pick. Button names
            // other than the first three fall through to the sex button.
            var (button, value) = (step.Split(':')[0], step.Split(':')[1]);
            string name = button switch { "阵营" => "zhenying", "种族" => "zhongzu", "职业" => "zhiye", _ => "xingbie" };
            _f.Press(P("Button_" + name));
            _f.Frames(1);
            _f.Pick(value);
            if (button == "种族")
            {
                // After a race is picked the class chooser is opened only to note what it offers,
                // then closed without a pick, so the class stays as the race left it.
                _f.Press(P("Button_zhiye"));
                _f.Frames(1);
                offered = string.Join(",", _f.Offered());
                _f.Chooser.Close();
            }
            _f.Frames(15); // past the buttons' click guard
        }
        // An empty expectation skips this check, as in the rows that are only about the refusal.
        if (classesOffered != "") Assert.Equal(classesOffered, offered);
        _f.Press(P("Button_create"));
        _f.Frames();
        // A null refusal means the request must go out. The 侏儒 row shows that in creation a new
        // race empties the class even when it could be kept: 战士 is among the classes offered, yet
        // the form asks for a class.
        if (refusal != null)
        {
            Assert.Equal(refusal, Ui(_f.Toast));
            Assert.Empty(UserController.JueSeCalls);
            return;
        }
        Assert.Equal(new[] { p.currZhongZu, p.currZhongZu + p.currZhiYe, p.currZhiYe, p.currZhuJueName, p.currZhenYing, p.GetHeroFace() }, Sent());
        // The portrait does not follow the class here: the row picks 术士, but the portrait sent is
        // the one of a 牧师.
        if (p.currZhongZu == "被遗忘者") Assert.Equal("人型-被遗忘者牧师女", Sent()[5]);
    }

    private static string Ui(string rich) => RichText.PlainText(rich);

    // while names are converted the name button only points at the random button, for a second and a half, and the
    // rolled name is the one sent
    [Fact]
    public void In_the_default_naming_mode_the_name_button_points_at_the_random_button_and_opens_nothing()
    {
        SessionState.isTarnModel = false;
        var p = Create();
        Answer(new DataGroup());
        _f.Press(P("Button_name"));
        _f.Frames(1);
        Assert.Equal("请点击右边的随机按钮", Ui(_f.Toast));
        Assert.False(_f.Shown("Panel_GetInputMsg"));
        // The toast is still there after 41 frames in all and gone after 51, which brackets its
        // second and a half.
        _f.Frames(40);
        Assert.Equal("请点击右边的随机按钮", Ui(_f.Toast));
        _f.Frames(10);   // past 1.5 seconds
        Assert.Equal("", Ui(_f.Toast));
        RollsANewName(p);
        _f.Press(P("Button_create"));
        _f.Frames();
        Assert.Equal(p.currZhuJueName, Sent()[3]);
        Assert.False(_f.Shown("Panel_GetInputMsg"));
    }

    // in the Tarn mode the name is typed, with the choices the form opens with or with others picked first
    [Theory]
    [InlineData("")]
    [InlineData("阵营:部落|种族:兽人|职业:猎人|性别:女")]
    [InlineData("阵营:部落")]
    public void In_the_tarn_mode_the_name_button_opens_the_name_entry_and_the_typed_name_is_sent(string steps)
    {
        SessionState.isTarnModel = true;
        var p = Create();
        Answer(new DataGroup());
        // Without the option, the empty case would yield one empty step, and reading its value
        // after the colon would throw.
        foreach (var step in steps.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var (button, value) = (step.Split(':')[0], step.Split(':')[1]);
            string name = button switch { "阵营" => "zhenying", "种族" => "zhongzu", "职业" => "zhiye", _ => "xingbie" };
            _f.Press(P("Button_" + name));
            _f.Frames(1);
            _f.Pick(value);
            _f.Frames(15);
        }
        // Kept before the entry opens, because the entry must come up filled with the name the
        // form already had.
        string rolled = p.currZhuJueName;
        _f.Press(P("Button_name"));
        _f.Frames(1);
        Assert.Equal("", Ui(_f.Toast));
        var input = _f.Form<Panel_GetInputMsg>("Panel_GetInputMsg");
        Assert.True(_f.Shown("Panel_GetInputMsg"));
        Assert.Equal(("输入主角名称", rolled), (input.ShownTitle, input.InputField.Text));
        input.InputField.Text = "凯尔萨斯";
        input.Sure.Press();
        _f.Frames(15);
        Assert.Equal("凯尔萨斯", Label("Text_name"));
        _f.Press(P("Button_create"));
        _f.Frames();
        if (steps == "阵营:部落")
        {
            // a camp picked alone leaves race and class to choose: the create button says which comes first
            Assert.Equal("还没选择种族", Ui(_f.Toast));
            Assert.Empty(UserController.JueSeCalls);
            return;
        }
        Assert.Equal(new[] { p.currZhongZu, p.currZhongZu + p.currZhiYe, p.currZhiYe, "凯尔萨斯", p.currZhenYing, p.GetHeroFace() }, Sent());
        // The comparison above takes its expected values from the panel itself; this one spells
        // them out for the untouched form.
        if (steps == "") Assert.Equal(new[] { "人类", "人类战士", "战士", "凯尔萨斯", "联盟", "人型-人类战士男" }, Sent());
    }

    [Fact]
    public void The_random_button_rolls_a_new_name() => RollsANewName(Create());

    // presses the random button until the name changes (a roll may repeat the name), and the form shows it
    private void RollsANewName(Panel_main_create p)
    {
        string before = p.currZhuJueName;
        // Stops at the first different name. Five equal rolls in a row leave the name unchanged
        // and fail the assertion below.
        for (int i = 0; i < 5 && p.currZhuJueName == before; i++)
        {
            _f.Press(P("Button_suiji"));
            _f.Frames(15);
        }
        Assert.NotEqual(before, p.currZhuJueName);
        Assert.Equal(p.currZhuJueName, Label("Text_name"));
    }

    [Theory]
    [InlineData("凯", false)]
    [InlineData("凯尔", true)]
    public void A_typed_name_needs_two_characters(string typed, bool sent)
    {
        SessionState.isTarnModel = true;
        Create();
        Answer(new DataGroup());
        _f.Press(P("Button_name"));
        _f.Frames(1);
        var input = _f.Form<Panel_GetInputMsg>("Panel_GetInputMsg");
        input.InputField.Text = typed;
        input.Sure.Press();
        _f.Frames(1);
        // The entry accepts even a single character and the form shows it; the length is checked
        // only when the create button is pressed.
        Assert.Equal(typed, Label("Text_name"));
        _f.Press(P("Button_create"));
        _f.Frames();
        if (sent) Assert.Equal(typed, Sent()[3]);
        else
        {
            Assert.Equal("主角名称太短", Ui(_f.Toast));
            Assert.Empty(UserController.JueSeCalls);
        }
    }

    [Theory]
    [InlineData(null, "服务器忙", "服务器忙")]
    [InlineData("不是数据", null, "解析返回值失败")]
    public void A_refused_or_unreadable_answer_toasts_and_keeps_the_form(string data, string error, string toast)
    {
        var p = Create();
        // The first case is a failed reply, whose message is shown as it came. The second succeeds
        // but carries text that is not JSON, so the form reports a parse failure.
        UserController.JueSeAnswer = _ => error != null ? ResultJson.Fail(error) : ResultJson.Success(data, "");
        _f.Press(P("Button_create"));
        _f.Frames();
        Assert.Equal(toast, Ui(_f.Toast));
        Assert.Equal(0, _callbacks);
        Assert.True(_f.Shown(Panel_main_create.Name));
        // The choices survive the failure and the callback has not run, so the player can submit
        // again.
        Assert.Equal(("人类", "战士"), (p.currZhongZu, p.currZhiYe));
    }

    /// <summary>
    /// Moving to 矮人 empties 圣骑士, so submitting asks for a class. 法师 is kept, and the submission
    /// gets as far as the portrait, which cannot be found for that pair. Neither case sends a
    /// request.
    /// </summary>
    [Theory]
    [InlineData("圣骑士", "矮人", "", "还没选择职业")]
    [InlineData("法师", "矮人", "法师", "获取不到主角的图片")]
    public void Class_change_keeps_the_camp_and_empties_only_a_class_some_races_cannot_take(string zhiYe, string newRace, string kept, string refusal)
    {
        var p = ZhuanZhi("人类", zhiYe);
        Assert.Equal("剩余转职次数：2", Label("Text_cishu"));
        Assert.True(_f.Ui.Canvas.Find(P("Button_zhuanzhi")).ActiveSelf);
        Assert.False(_f.Ui.Canvas.Find(P("Button_create")).ActiveSelf);
        _f.Press(P("Button_zhenying"));
        _f.Frames(1);
        Assert.Equal("职业状态下不能选择阵营", Ui(_f.Toast));
        Assert.False(_f.Shown("Panel_ComSelect"));

        _f.Press(P("Button_zhongzu"));
        _f.Frames(1);
        // The races on offer are those of the saved camp, the current race included.
        Assert.Equal(new[] { "人类", "矮人", "侏儒", "暗夜精灵" }, _f.Offered());
        _f.Pick(newRace);
        Assert.Equal(kept, p.currZhiYe);
        _f.Press(P("Button_zhuanzhi"));
        _f.Frames();
        Assert.Equal(refusal, Ui(_f.Toast));
        Assert.Empty(UserController.JueSeCalls);
    }

    [Fact]
    public void A_class_change_types_its_name_in_the_default_naming_mode_too()
    {
        // In this mode creation only points at the random button; a class change opens the entry
        // instead, filled with the saved name.
        SessionState.isTarnModel = false;
        ZhuanZhi("人类", "战士");
        _f.Press(P("Button_name"));
        _f.Frames(1);
        Assert.Equal("", Ui(_f.Toast));
        Assert.True(_f.Shown("Panel_GetInputMsg"));
        Assert.Equal("艾琳", _f.Form<Panel_GetInputMsg>("Panel_GetInputMsg").InputField.Text);
    }

    [Fact]
    public void A_class_change_sends_its_route_then_hides_and_calls_back()
    {
        var p = ZhuanZhi("人类", "战士");
        Answer(new DataGroup());
        _f.Press(P("Button_zhiye"));
        _f.Frames(1);
        _f.Pick("牧师");
        _f.Press(P("Button_zhuanzhi"));
        _f.Frames();
        var (action, model) = Assert.Single(UserController.JueSeCalls);
        Assert.Equal("DoZhuanZhi", action);
        // The list has the same layout as in creation, under another action name. Only the class
        // was picked, so race, name and camp come from the save; the seeded hero sets no sex and
        // the portrait is the male one.
        Assert.Equal(new[] { "人类", "人类牧师", "牧师", "艾琳", "联盟", "人型-人类牧师男" }, model.DataList1);
        Assert.Equal(1, _callbacks);
        Assert.False(_f.Shown(Panel_main_create.Name));
    }

    [Fact]
    public void A_camp_picked_empties_race_and_class_and_the_description_says_what_will_show_there_not_a_lone_rule()
    {
        var p = Create();
        // A local function, so the text is read afresh at each stage: the placeholder with nothing
        // chosen, the race text alone, then both texts with the rule between them.
        string Shown() => _f.Ui.Canvas.Find(P("Text_msg")).GetComponent<comScrollText>().getCurrTextValue();
        _f.Press(P("Button_zhenying"));
        _f.Pick("部落");
        Assert.Equal(("", ""), (p.currZhongZu, p.currZhiYe));
        Assert.Contains(Panel_main_create.NothingChosen, Shown());
        Assert.DoesNotContain(Panel_main_create.Rule, Shown());
        // the race alone, then both with the rule between them
        _f.Frames(15);
        _f.Press(P("Button_zhongzu"));
        _f.Pick("兽人");
        Assert.DoesNotContain(Panel_main_create.Rule, Shown());
        Assert.DoesNotContain(Panel_main_create.NothingChosen, Shown());
        _f.Frames(15);
        _f.Press(P("Button_zhiye"));
        _f.Pick("萨满");
        Assert.Contains("\n" + Panel_main_create.Rule + "\n", Shown());
    }

    [Fact]
    public void Every_race_and_class_on_offer_has_its_background_text()
    {
        foreach (var (camp, races) in Varnhold.Content.CharacterCreationTable.CampRaces)
            foreach (var race in races)
            {
                Assert.Contains(race, Panel_main_create.GetZhongZuList(camp));
                foreach (var zhiYe in UserManager.Instance.GetZhiYeListByHSort(race))
                {
                    string text = Panel_main_create.BuildMessageText(race, zhiYe);
                    // Splitting at the rule must give exactly two parts, race text and class text,
                    // each longer than 40 characters. A missing text fails, and the message names
                    // the pair.
                    var parts = text.Split("\n" + Panel_main_create.Rule + "\n");
                    Assert.True(parts.Length == 2 && parts[0].Length > 40 && parts[1].Length > 40, race + zhiYe);
                }
            }
        // An empty camp yields one empty entry, not an empty list.
        Assert.Equal(new[] { "" }, Panel_main_create.GetZhongZuList(""));
        // the camps offer exactly the playable races, each once
        var offered = Varnhold.Content.CharacterCreationTable.CampRaces.SelectMany(c => c.Races).OrderBy(r => r, StringComparer.Ordinal);
        // Both sides are sorted, so order does not matter but counts do: a race listed under two
        // camps, or under none, fails.
        Assert.Equal(Varnhold.Content.RaceClassTable.Rows.Select(r => r.Race).OrderBy(r => r, StringComparer.Ordinal), offered);
        // Distinct is applied only to the classes of the races, since several races share a class.
        // The texts are left as they are, so a class with two texts fails just like one without
        // any.
        Assert.Equal(Varnhold.Content.RaceClassTable.Rows.SelectMany(r => r.Classes).Distinct().OrderBy(c => c, StringComparer.Ordinal),
            Varnhold.Content.CharacterCreationTable.ClassTexts.Select(c => c.Class).OrderBy(c => c, StringComparer.Ordinal));
    }
}

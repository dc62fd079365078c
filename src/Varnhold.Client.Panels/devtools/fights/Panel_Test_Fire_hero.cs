using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The side dialog of the test fight: the class, level and model type of one side ("敌" or "我"). Edits stay in the
/// dialog's own copy of the settings until submitted; submitting writes them back and builds both teams afresh.
/// </summary>
public sealed class Panel_Test_Fire_hero : Panel<(Panel_Test_Fire Test, string Side)>
{
    public static readonly string[] Classes = Content.ClassDisplayTable.Rows.Select(r => r.ZhiYe).ToArray();
    public static readonly string[] Levels = ["1级", "10级", "20级", "30级", "40级", "50级", "60级"];
    public static readonly string[] ModelTypes = ["测试模型", "正常模型"];

    /// <summary>The dialog's own copy of the eight side settings.</summary>
    public TestFireSides Sides { get; private set; } = new();

    private UIText text_heading;
    private comButton_withSelect2 ctr_zhiye, ctr_level, ctr_model;
    private UIButton btn_submit;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "测试随从设置";

    public string HeadingText => text_heading.Text;
    public comButton_withSelect2 ClassSelect => ctr_zhiye;
    public comButton_withSelect2 LevelSelect => ctr_level;
    public comButton_withSelect2 ModelSelect => ctr_model;
    public UIButton SubmitButton => btn_submit;

    protected override void Build(GameObject body)
    {
        text_heading = UI.Label(body, "", "comText_heading", UITheme.TitleSize, TextAlign.Center).Height(44);
        ctr_zhiye = Choice(body, "职业：", "comDropdown_zhiye");
        ctr_level = Choice(body, "等级：", "comDropdown_level");
        ctr_model = Choice(body, "模型：", "comDropdown_model");
        UI.Spacer(body);
        var buttons = UI.Row(body, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        btn_submit = UI.Button(buttons, "提 交", "comButton_submit");
        UI.Spacer(buttons);
    }

    private static comButton_withSelect2 Choice(GameObject body, string caption, string name)
    {
        var row = UI.Row(body, "Image_" + name, UITheme.ButtonHeight);
        UI.Spacer(row);
        UI.Label(row, caption, "comText", UITheme.SmallSize).Width(80);
        var select = UI.Select(row, name, 200);
        UI.Spacer(row);
        return select;
    }

    /// <summary>Opens the dialog for the side "敌" (the enemy) or "我" (any other word: the own side) of the test panel.</summary>
    public void LoadTestFireHero(Panel_Test_Fire class_test, string currMuBiao) => Open((class_test, currMuBiao));

    protected override void OnOpen()
    {
        var (test, side) = Args;
        bool di = side == "敌";
        Sides = test.Sides.Copy();
        text_heading.Show(side + "方目标");
        ctr_zhiye.LoadButtonGroup(Classes.ToList(), v => { if (di) Sides.currZhiYe_di = v; else Sides.currZhiYe_wo = v; },
            di ? Sides.currZhiYe_di : Sides.currZhiYe_wo);
        ctr_level.LoadButtonGroup(Levels.ToList(), v =>
        {
            int level = MyTool.TryConvertToInt(v.Replace("级", ""));
            if (di) Sides.currLevel_di = level; else Sides.currLevel_wo = level;
        }, SkillField.N(di ? Sides.currLevel_di : Sides.currLevel_wo) + "级");
        ctr_model.LoadButtonGroup(ModelTypes.ToList(), v => { if (di) Sides.currModelType_di = v; else Sides.currModelType_wo = v; },
            di ? Sides.currModelType_di : Sides.currModelType_wo);
        MyOnClick(btn_submit, () =>
        {
            test.SetSides(Sides);
            test.CreateHeroList();
            test.LoadHeroMsg();
            Close();
        });
    }
}

using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The developer's test fight: two teams of generated units (size, and per side class, level and model type),
/// each unit with skills of the developer's choice or drawn at random, started in the main scene as a level of
/// its own. Both teams live in the panel only; every change of size or side settings builds them afresh.
/// </summary>
public sealed partial class Panel_Test_Fire : Panel
{
    public static readonly string[] Sizes = ["1V1", "2V2", "3V3", "5V5", "7V7"];
    public const string ActiveTab = "主动技能", PassiveTab = "被动技能";

    public string currGuiMo { get; private set; } = "1V1";
    public TestFireSides Sides { get; private set; } = new();
    public long currSelectHeroId { get; private set; }
    public string currShowType { get; private set; } = ActiveTab;
    public List<Hero.HTestModel> list_test_di { get; private set; } = new();
    public List<Hero.HTestModel> list_test_wo { get; private set; } = new();
    public IFights Fights => SceneSeams.Of<IFights>(this);

    private comButton_withSelect2 ctr_guimo;
    private UIButton btn_clearAll, btn_autoAll, btn_start, btn_di, btn_wo;
    private RowList<Hero.HTestModel, one_test_hero_prefab> _rows_di, _rows_wo;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "测试战斗";

    public comButton_withSelect2 SizeSelect => ctr_guimo;
    public UIButton ClearAllButton => btn_clearAll;
    public UIButton AutoAllButton => btn_autoAll;
    public UIButton StartButton => btn_start;
    public UIButton EnemySummary => btn_di;
    public UIButton OwnSummary => btn_wo;
    public IReadOnlyList<one_test_hero_prefab> EnemyRows => _rows_di.Shown;
    public IReadOnlyList<one_test_hero_prefab> OwnRows => _rows_wo.Shown;
    public static string CaptionOf(UIButton b) => b.Label.Text;

    /// <summary>Units a side fields for a team size; any other text counts as one.</summary>
    public static int UnitCount(string guiMo) => guiMo switch { "2V2" => 2, "3V3" => 3, "5V5" => 5, "7V7" => 7, _ => 1 };

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", UITheme.ButtonHeight);
        UI.Label(top, "规模：", "comText_guimo", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        ctr_guimo = UI.Select(top, "comDropdown_guimo", 120);
        btn_clearAll = UI.SecondaryButton(top, "全部清空", "comButton_clearAll", UITheme.ButtonWidth);
        btn_autoAll = UI.SecondaryButton(top, "全部随机", "comButton_autoAll", UITheme.ButtonWidth);
        UI.Spacer(top);
        btn_start = UI.Button(top, "开始战斗", "comButton_start", UITheme.ButtonWidth);
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_teams").Width(470);
        btn_di = SummaryButton(left, "comButton_di");
        _rows_di = new RowList<Hero.HTestModel, one_test_hero_prefab>(left, one_test_hero_prefab.Create, (r, u) => BindUnit(r, u, false), "Scroll View_di");
        btn_wo = SummaryButton(left, "comButton_wo");
        _rows_wo = new RowList<Hero.HTestModel, one_test_hero_prefab>(left, one_test_hero_prefab.Create, (r, u) => BindUnit(r, u, true), "Scroll View_wo");
        BuildSkillArea(UI.Column(split, "Image_skills").Flex());
        ctr_guimo.LoadButtonGroup(Sizes.ToList(), v =>
        {
            currGuiMo = v;
            CreateHeroList();
        }, "1V1");
    }

    private static UIButton SummaryButton(GameObject parent, string name)
    {
        var b = UI.FlatButton(parent, "", name, 460);
        b.GameObject.Height(UITheme.RowHeight);
        var label = b.Label;
        label.Align = TextAlign.Left;
        label.FontSize = UITheme.SmallSize;
        label.GameObject.SetFill(10, 0, 6, 0);
        return b;
    }

    /// <summary>Opens the set-up on the main scene the fight will start in.</summary>
    public void LoadTestFire() => Open();

    protected override void OnOpen()
    {
        currGuiMo = "1V1";
        ctr_guimo.SetCurrValue(currGuiMo);
        Sides = new TestFireSides();
        currSelectHeroId = 0;
        currShowType = ActiveTab;
        tabs.SetBtnActive(ActiveTab);
        LoadHeroMsg();
        CreateHeroList();
        MyOnClick(btn_clearAll, ClearAll);
        MyOnClick(btn_autoAll, AutoAll);
        MyOnClick(btn_start, StartFight);
    }

    /// <summary>Writes the two side summaries; a tap on one opens its side dialog.</summary>
    public void LoadHeroMsg()
    {
        btn_di.Caption("敌方随从：职业[ <color=#4B0091>" + Sides.currZhiYe_di + "</color> ]、等级[ <color=blue>" + SkillField.N(Sides.currLevel_di) + "</color> ]");
        btn_wo.Caption("我方随从：职业[ <color=#4B0091>" + Sides.currZhiYe_wo + "</color> ]、等级[ <color=blue>" + SkillField.N(Sides.currLevel_wo) + "</color> ]");
        MyOnClick(btn_di, () => Panels.Get<Panel_Test_Fire_hero>(this).LoadTestFireHero(this, "敌"));
        MyOnClick(btn_wo, () => Panels.Get<Panel_Test_Fire_hero>(this).LoadTestFireHero(this, "我"));
    }

    /// <summary>Takes the side settings a side dialog hands back.</summary>
    public void SetSides(TestFireSides sides) => Sides = sides.Copy();

    /// <summary>Builds both teams afresh from the side settings: new ids, no skills; the selection is kept as an id.</summary>
    public void CreateHeroList()
    {
        list_test_di = new List<Hero.HTestModel>();
        list_test_wo = new List<Hero.HTestModel>();
        int n = UnitCount(currGuiMo);
        for (int i = 1; i <= n; i++)
        {
            list_test_di.Add(Unit("敌", i, Sides.currZhiYe_di, Sides.currLevel_di, Sides.currPinJie_di));
            list_test_wo.Add(Unit("己", i, Sides.currZhiYe_wo, Sides.currLevel_wo, Sides.currPinJie_wo));
        }
        LoadHeroList_di();
        LoadHeroList_wo();
    }

    private static Hero.HTestModel Unit(string prefix, int i, string zhiYe, int level, int pinJie) => new()
    {
        HId = MyTool.CreateNewId(),
        HName = prefix + SkillField.N(i),
        HLevel = level,
        HPinJie = pinJie,
        HZhiYe = zhiYe,
        HSkillList_zhudong = new List<string>(),
        HSkillList_beidong = new List<string>(),
    };

    public void LoadHeroList_di()
    {
        _rows_di.Show(list_test_di);
        LoadSkillList();
    }

    public void LoadHeroList_wo()
    {
        _rows_wo.Show(list_test_wo);
        LoadSkillList();
    }

    private void BindUnit(one_test_hero_prefab row, Hero.HTestModel unit, bool own)
    {
        if (currSelectHeroId == 0) currSelectHeroId = unit.HId;
        row.Show(unit, currShowType == ActiveTab, unit.HId == currSelectHeroId);
        MyOnClick(row.Button, () =>
        {
            currSelectHeroId = unit.HId;
            if (own) LoadHeroList_wo();
            else LoadHeroList_di();
        });
    }

    /// <summary>Starts the fight in the main scene on a level built for the two teams; this panel then closes.</summary>
    private void StartFight()
    {
        if (list_test_di.Count == 0 || list_test_wo.Count == 0)
        {
            OpenWaringForm("还没选择队伍", 0, 1.5f);
            return;
        }
        OpenLoadingForm();
        GuanQiaManager.Instance.CreateTestGuanQia(list_test_di, list_test_wo, level =>
        {
            CloseLoadingForm();
            if (IsDestroyed) return;
            if (level == null)
            {
                OpenWaringForm("创建测试关卡失败", 0, 1.5f);
                return;
            }
            if (Fights == null)
            {
                OpenWaringForm("没有主场景，测试战斗无法开始", 0, 1.5f);
                return;
            }
            Fights.DoFire(level, null);
            Close();
        });
    }
}

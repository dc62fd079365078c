using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The developer launcher, reached from the main scene's top bar when the game runs with "--dev": the developer
/// tools (skill authoring and tests, the test fight, test followers and equipment) and the screens the game does
/// not open (the account forms, the chat record and its small window, the new-player questions, the plan picker,
/// the free-mercenary market and its hire list, the mail writer and an event's exchange).
/// </summary>
public sealed class Panel_DevTools : Panel
{
    /// <summary>One entry of the launcher: its button, a line on what it is, and how it opens.</summary>
    public sealed record Entry(string Label, string Note, Action<Panel_DevTools> Open);

    public static readonly Entry[] Tools =
    [
        new("主动技能编辑器", "从五个模板技能出发逐项修改，生成技能表的条目文本", p => Panels.Get<Panel_Test_CreateSkillZhuDong>(p).LoadCreateSkill()),
        new("技能测试列表", "浏览全部主动技能，查看它们的10级版本", p => Panels.Get<Panel_Test_skill>(p).LoadSkillTest()),
        new("技能组装测试", "把主动技能和增强它的被动组装在一起", p => Panels.Get<Panel_Test_skill_zuzhuang>(p).LoadSkillZuZhuang()),
        new("测试战斗", "配好敌我两队的职业、等级和技能，在主场景里开战", p => Panels.Get<Panel_Test_Fire>(p).LoadTestFire()),
        new("测试随从", "按种族浏览随从模板，请求一名测试随从", p => Panels.Get<Panel_Test_Hero>(p).LoadTestHero()),
        new("测试装备", "按参数随机生成装备，查看它的完整描述", p => Panels.Get<Panel_Test_ZhuangBei>(p).LoadTestZhuangBei()),
        new("帧耗时记录", "开启或关闭逐帧耗时：超过" + FrameLogThresholdMs + "毫秒的帧分项写到标准输出", p => p.ToggleFrameLog()),
    ];

    /// <summary>The threshold the launcher turns the frame-cost log on with.</summary>
    public const int FrameLogThresholdMs = 50;

    /// <summary>Turns the frame-cost log on, or off with the number of slow frames it kept.</summary>
    public void ToggleFrameLog()
    {
        if (FrameCosts.On)
        {
            int kept = FrameCosts.Recent.Count;
            FrameCosts.Stop();
            OpenWaringForm("帧耗时记录已关闭，最近记下" + kept.ToString(System.Globalization.CultureInfo.InvariantCulture) + "帧", 1, 1.5f);
        }
        else
        {
            FrameCosts.Start(FrameLogThresholdMs);
            OpenWaringForm("帧耗时记录已开启", 2, 1.5f);
        }
    }

    public static readonly Entry[] Screens =
    [
        new("帐号登录", "登录、注册与改密（本地没有帐号服务）", p => Panels.Get<Panel_Begin_Login>(p).LoadPanel_Begin()),
        new("聊天记录", "完整的聊天记录面板（本地没有聊天服务）", p => Panels.Get<Panel_Chat_Record>(p).LoadChatRecord()),
        new("聊天小窗", "主场景里的聊天小窗", p =>
        {
            if (p.Look != null) Panel_Chat_Record.LoadChatRecord_small(p.Look.SmallChatHost);
            else p.OpenWaringForm("聊天小窗只能在主场景里打开", 1, 1.5f);
        }),
        new("新手问题", "新手常见问题（本地没有问答服务）", p => Panels.Get<Panel_XinShouWenTiZhengLi>(p).LoadXinShouWenTiZhengLi()),
        new("方案选择", "挑选一个队伍方案", p => Panels.Get<Panel_FangAnSelect>(p).LoadFangAnSelect(order =>
            p.OpenWaringForm("选中了方案" + order.ToString(System.Globalization.CultureInfo.InvariantCulture), 2, 1.5f))),
        new("自由佣兵", "自由佣兵市场（本地没有佣兵服务）", p => Panels.Get<Panel_FreeGuYongBing>(p).LoadFreeGuYongBing()),
        new("雇佣记录", "已雇佣的自由佣兵（本地没有佣兵服务）", p => Panels.Get<Panel_FreeGuYongBing_Get>(p).LoadFreeGuYongBing_Get(null)),
        new("写邮件", "给其他玩家写信（本地没有邮件投递）", p => Panels.Get<Panel_YouJianCreate>(p).LoadAddYouJian(null)),
        new("活动兑换", "一场活动的兑换（本地没有活动服务）", p => Panels.Get<Panel_HuoDong_DuiHuan>(p).LoadHuoDongDuiHuan(SampleEvent)),
    ];

    /// <summary>The event the exchange screen shows from the launcher: the game itself runs none.</summary>
    public static readonly User.HuoDongModel SampleEvent = new()
    {
        HName = "暖冬集市", HShiXiao = "永久", HDesc = "集市开张期间，冒险者可以用旅途中收集的物品换取商人们的珍藏。",
    };

    // the longer column still fits the frame
    private const float EntryHeight = UITheme.ButtonHeight + 2;

    /// <summary>The look of the main scene the launcher stands beside (its small chat window).</summary>
    public ISceneLook Look => SceneSeams.Of<ISceneLook>(this);

    private readonly Dictionary<string, UIButton> _buttons = new(StringComparer.Ordinal);

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => DevTools.ButtonLabel;

    /// <summary>The entry's button, by its label.</summary>
    public UIButton ButtonOf(string label) => _buttons[label];

    public IReadOnlyCollection<string> Labels => _buttons.Keys;

    // The tools on the left, the unopened screens on the right: every entry in view at once.
    protected override void Build(GameObject body)
    {
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        Group(UI.Column(split, "Image_tools").Flex(), "开发者面板", Tools);
        Group(UI.Column(split, "Image_screens").Flex(), "尚未开放的界面", Screens);
    }

    private void Group(GameObject parent, string heading, Entry[] entries)
    {
        UI.Label(parent, heading, "comText_" + heading, UITheme.TitleSize, colour: UITheme.TitleBar).Height(40);
        foreach (var e in entries)
        {
            var row = UI.Row(parent, "Image_" + e.Label, EntryHeight);
            _buttons[e.Label] = UI.Button(row, e.Label, "entry_" + e.Label, 180);
            var note = UI.Label(row, e.Note, "comText", UITheme.SmallSize, colour: UITheme.MutedText).Flex();
            note.Align = TextAlign.TopLeft;
        }
        UI.Spacer(parent);
    }

    /// <summary>Opens the launcher from the main scene.</summary>
    public void LoadDevTools() => Open();

    protected override void OnOpen()
    {
        foreach (var e in Tools.Concat(Screens))
        {
            var entry = e;
            MyOnClick(_buttons[e.Label], () => entry.Open(this));
        }
    }
}

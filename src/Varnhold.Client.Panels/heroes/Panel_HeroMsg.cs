using System.Numerics;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Everything about one hero: a header with portrait, level, health, shield, mana, experience, aptitudes, behaviour
/// and three icon strips; seven equipment slots; five pages (attributes, skills, talents, states, behaviour); up to
/// four action buttons its opener supplies; and, for a member of the current plan, arrows to the plan's other
/// members. Opened with a hero assembled on the client or with a unit of the running battle. The opener's callback
/// hears the chosen action's key, "获得经验" after experience books, or null on close; an equipment change it hears of
/// through the cache, like every other watcher.
/// </summary>
public sealed partial class Panel_HeroMsg : Panel
{
    public static readonly string[] Tabs = { "属性", "技能", "天赋", "状态", "行为" };
    public static readonly string[] Slots = { "主手", "副手", "头部", "身体", "脚部", "饰品", "马匹" };

    /// <summary>The hero shown: the caller's object (saved-hero loader) or a copy of the unit's hero (battle view).</summary>
    public Hero hObj { get; private set; }

    /// <summary>A copy of the hero's follower save, edited by the behaviour page; null for heroes without one.</summary>
    public Hero.Hero_save hObj_save_xingwei { get; private set; }

    /// <summary>The battle unit shown in battle view.</summary>
    public IUnitView class_zhanshi_hero { get; private set; }

    public OrderedDictionary<string, string> dic_menu { get; private set; }
    public Action<string> callback { get; private set; }

    /// <summary>The page on show; it survives between openings of a saved hero.</summary>
    public string currShowType { get; private set; } = "";

    public bool bol_canEdit { get; private set; }
    public bool bol_isFire { get; private set; }
    public List<Hero.HJiaChengModel> list_jiacheng { get; private set; } = new();
    public IRosterView Roster => SceneSeams.Of<IRosterView>(this);
    public IGuide Guide => SceneSeams.Of<IGuide>(this);

    /// <summary>The affix cost was confirmed in this opening.</summary>
    public bool isChangeWuRanCiTiao { get; private set; }

    /// <summary>The behaviour page holds edits not yet saved.</summary>
    public bool bol_isChage_xingwei { get; private set; }

    private bool _closingWithKey;

    protected override Vector2 FrameSize => new(1180, 690);

    // four action buttons at most; a strip shows eight icons; the equipment slots stand four to a row
    private const int MenuButtonCount = 4, StripLength = 8, SlotColumns = 4;
    protected override string Title => "随从信息";

    // ---- header ----
    private UIImage img_face;
    private UIButton btn_name;
    private UIText text_zhiye, text_msg, text_jingyan, text_zizhi, text_xingwei;
    private UISlider slider_jingyan;
    private GameObject tran_lockjingyan;
    private UIButton btn_jingyanbaodian;
    private readonly List<UIImage> list_strip_skill = new(), list_strip_state = new(), list_strip_goods = new();
    private readonly List<SlotCell> list_slot = new();

    // ---- pages and buttons ----
    private TabPages _tabs;
    private readonly List<UIButton> list_menu = new();
    private UIButton btn_left, btn_right;

    /// <summary>The action buttons in order.</summary>
    public IReadOnlyList<UIButton> MenuButtons => list_menu;

    public UIButton LeftArrow => btn_left;
    public UIButton RightArrow => btn_right;
    public UIButton BookButton => btn_jingyanbaodian;
    public UIButton NameButton => btn_name;
    public IReadOnlyList<SlotCell> SlotCells => list_slot;
    public TabPages Pages => _tabs;

    /// <summary>The summary text beside the portrait (level, health, shield, mana).</summary>
    public string SummaryText => text_msg.Text;
    public string ZiZhiText => text_zizhi.Text;
    public string XingWeiText => text_xingwei.Text;
    public string JingYanText => text_jingyan.Text;
    public float JingYanValue => slider_jingyan.Value;
    public bool JingYanLocked => tran_lockjingyan.ActiveSelf;

    /// <summary>The icons on show in the skills, states and supplies strips.</summary>
    public IEnumerable<string> StripSkills => Shown(list_strip_skill);
    public IEnumerable<string> StripStates => Shown(list_strip_state);
    public IEnumerable<string> StripGoods => Shown(list_strip_goods);

    private static IEnumerable<string> Shown(List<UIImage> strip) => strip.Where(i => i.GameObject.ActiveSelf).Select(i => i.Sprite);

    /// <summary>One equipment slot: its name, the worn item's cell and the slot's button.</summary>
    public sealed class SlotCell
    {
        public string BuWei;
        public UIButton Button;
        public one_goodsshow_prefab Item;
    }

    protected override void Build(GameObject body)
    {
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_up", UITheme.Gap / 2).Width(UITheme.SideWidth);
        BuildHeader(left);
        BuildStrips(left);
        BuildSlots(left);

        var right = UI.Column(split, "Image_down").Flex();
        _tabs = new TabPages(right, Tabs, OnTab);
        BuildAttributesPage(_tabs.Page("属性"));
        BuildSkillsPage(_tabs.Page("技能"));
        BuildTalentsPage(_tabs.Page("天赋"));
        BuildStatesPage(_tabs.Page("状态"));
        BuildBehaviourPage(_tabs.Page("行为"));

        var buttons = UI.Row(right, "Image_menu", UITheme.ButtonHeight);
        btn_left = UI.SecondaryButton(buttons, "◀", "comButton_left", UITheme.StepButtonWidth);
        for (int i = 1; i <= MenuButtonCount; i++) list_menu.Add(UI.Button(buttons, "", "comButton_menu" + i, UITheme.SmallButtonWidth + UITheme.Gap * 2));
        UI.Spacer(buttons);
        btn_right = UI.SecondaryButton(buttons, "▶", "comButton_right", UITheme.StepButtonWidth);
    }

    private void BuildHeader(GameObject left)
    {
        var top = UI.Row(left, "Image_hero", UITheme.RowFaceSize);
        img_face = UI.Picture(top, "one_heroShow_prefab", UITheme.RowFaceSize - UITheme.RowInset);
        var names = UI.Column(top, "Image_name", UITheme.TightGap).Flex();
        btn_name = UI.FlatButton(names, "", "comButton_name");
        btn_name.GameObject.Height(UITheme.RowHeight);
        text_zhiye = UI.Label(names, "", "comText_zhiye", UITheme.SmallSize).Height(UITheme.LineHeight);
        text_msg = UI.Label(left, "", "comText_msg", UITheme.SmallSize, TextAlign.TopLeft).Height(88);
        var exp = UI.Row(left, "Image_jingyan", UITheme.LineHeight);
        slider_jingyan = UIFactory.Slider(exp, "Slider_jingyan", 0, 100, 0);
        slider_jingyan.Interactable = false;
        slider_jingyan.WholeNumbers = true;
        slider_jingyan.GameObject.Flex();
        tran_lockjingyan = UI.Label(exp, "锁", "Image_lockjingyan", UITheme.SmallSize, TextAlign.Center, UITheme.Bad).Width(UITheme.CornerMarkSize).GameObject;
        btn_jingyanbaodian = UI.Button(exp, "经验宝典", "comButton_jingyanbaodian", UITheme.NarrowButtonWidth, size: UITheme.SmallSize);
        text_jingyan = UI.Label(left, "", "comText_jingyan", UITheme.TinySize, TextAlign.Center).Height(UITheme.SmallLineHeight);
        var lines = UI.Row(left, "Image_zizhi", 80);
        text_zizhi = UI.Label(lines, "", "comText_zizhi", UITheme.SmallSize, TextAlign.TopLeft).Flex();
        text_xingwei = UI.Label(lines, "", "comText_xingwei", UITheme.BodySize, TextAlign.Center).Width(90);
    }

    private void BuildStrips(GameObject left)
    {
        Strip(left, "Image_skill", "技能", list_strip_skill);
        Strip(left, "Image_state", "状态", list_strip_state);
        Strip(left, "Image_goods", "补给", list_strip_goods);
    }

    private static void Strip(GameObject parent, string name, string label, List<UIImage> cells)
    {
        var row = UI.Row(parent, name, UITheme.StripIconSize, UITheme.Gap / 2);
        UI.Label(row, label, "comText", UITheme.TinySize, TextAlign.Center, UITheme.MutedText).Width(UITheme.ShortMarkWidth);
        for (int i = 0; i < StripLength; i++)
        {
            var cell = UI.Picture(row, "cell" + i, UITheme.StripIconSize);
            cells.Add(cell);
        }
    }

    private void BuildSlots(GameObject left)
    {
        var slot = new Vector2(UITheme.SlotWidth, UITheme.SmallLineHeight + UITheme.RowIconSize + UITheme.TightGap * 2);
        var grid = UI.Grid(left, slot, SlotColumns, "Image_zhuangbei", UITheme.Gap / 2);
        foreach (var buwei in Slots)
        {
            var cell = UI.Column(grid, "Image_" + buwei, UITheme.TightGap);
            var button = cell.AddComponent<UIButton>();
            UIFactory.Image(cell, UITheme.Row, true).BorderColor = UITheme.RowBorder;
            UI.Label(cell, buwei, "comText", UITheme.TinySize, TextAlign.Center, UITheme.MutedText).Height(UITheme.SmallLineHeight);
            var item = UI.ItemCell(cell, "one_goodsshow_prefab", UITheme.RowIconSize);
            item.GameObject.Height(UITheme.RowIconSize);
            list_slot.Add(new SlotCell { BuWei = buwei, Button = button, Item = item });
        }
    }

    // ---- opening ----

    /// <summary>
    /// A callback that runs once the panel is done with (closed, or closed by an action of its menu), not on the
    /// notes it sends while it stays open.
    /// </summary>
    public static Action<string> WhenDone(Action done) =>
        done == null ? null : key => { if (key != "获得经验") done(); };

    /// <summary>Shows a hero assembled on the client. A null hero keeps what the panel showed.</summary>
    public void LoadHeroMsg(Hero hObj_, OrderedDictionary<string, string> dic_menu_, Action<string> callback_, bool bol_canEdit_)
    {
        if (hObj_ == null) return;
        _closingWithKey = false;
        hObj = hObj_;
        dic_menu = dic_menu_;
        callback = callback_;
        bol_canEdit = bol_canEdit_;
        bol_isFire = false;
        class_zhanshi_hero = null;
        if (string.IsNullOrEmpty(currShowType)) currShowType = "属性";
        isChangeWuRanCiTiao = false;
        list_jiacheng = new List<Hero.HJiaChengModel>();
        foreach (var j in hObj.HJiaChengList ?? new List<Hero.HJiaChengModel>())
        {
            if (j == null) continue;
            var copy = ObjectExtensions.DeepClone(j);
            copy.JSeconds = copy.JMinutes * 60;
            list_jiacheng.Add(copy);
        }
        TakeSaveCopy();
        Show();
    }

    /// <summary>Shows a unit of the running battle with its live attributes and states.</summary>
    public void LoadHeroMsg(IUnitView class_hero, OrderedDictionary<string, string> dic_menu_, Action<string> callback_, bool bol_canEdit_)
    {
        var source = class_hero?.FightingHero;
        if (source == null) return;
        _closingWithKey = false;
        hObj = ObjectExtensions.DeepClone(source);
        class_zhanshi_hero = class_hero;
        hObj.HShuXingObj ??= new Hero.HShuXing();
        hObj.HShuXingObj_EWai ??= new Hero.HShuXing();
        BattleAttributeRows.TakeLiveValues(hObj, class_hero);
        TakeSaveCopy();
        BuildStateListFromFire(class_hero);
        dic_menu = dic_menu_;
        callback = callback_;
        bol_canEdit = bol_canEdit_;
        bol_isFire = true;
        currShowType = "属性";
        Show();
    }

    private void TakeSaveCopy()
    {
        var save = HeroManager.Instance.GetHero_saveById(hObj.Id, "随从");
        hObj_save_xingwei = save == null ? null : ObjectExtensions.DeepClone(save);
    }

    // Opens the panel the first time, else redraws it in place.
    private void Show()
    {
        _tabs.Group.SetBtnActive(currShowType);
        if (IsOpen) Refresh();
        else Open();
    }

    // a follower shown follows the cache (a unit of a running fight shows its fight): a wear, a removal, a saved
    // behaviour or an affix the service stored, or a change made elsewhere, redraws it at the end of the frame
    protected override CacheSection Watches => bol_isFire ? CacheSection.None : CacheSection.Heroes | CacheSection.Items;

    // the hero last drawn: drawn again, it is read anew from the cache; a hero just handed in is drawn as it came
    private Hero _drawn;

    protected override void Redraw()
    {
        bool following = hObj != null && ReferenceEquals(hObj, _drawn);
        if (following && !bol_isFire) ReRead();
        _drawn = hObj;
        LoadUpMsg();
        LoadZhuangBeiList();
        // the behaviour page keeps the player's unsaved edits when the cache changes under it
        if (!(following && currShowType == "行为" && bol_isChage_xingwei)) LoadBottomMsgByType();
        LoadMenuList();
        LoadQieHuan();
    }

    protected override void OnClosed()
    {
        if (_closingWithKey) { _closingWithKey = false; return; }
        callback?.Invoke(null);
    }

    /// <summary>Re-reads the shown hero from the caches after a change the service accepted.</summary>
    private void ReRead()
    {
        var fresh = HeroManager.Instance.GetHeroObjById(hObj.Id, "随从");
        if (fresh != null) hObj = fresh;
    }

    /// <summary>A guide step is done when the main scene waits for it.</summary>
    private void CompleteGuide(int step) => Guide?.Reached(step);
}

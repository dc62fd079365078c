using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The town's active-skill trainer ("职业技能"): one follower chosen in the slot; the tab "技能调整" teaches its
/// class skills up to its level and changes the levels of the skills it holds, the tab "技能专精" gives its active
/// skills specialisations from the stock. Every opening starts without a follower on the first tab.
/// </summary>
public sealed partial class Panel_Skill_Set : Panel
{
    public const string TiaoZheng = "技能调整";
    public const string ZhuanJing = "技能专精";
    public static readonly string[] Tabs = { TiaoZheng, ZhuanJing };

    public IGuide Guide => SceneSeams.Of<IGuide>(this);

    /// <summary>The open tab's label.</summary>
    public string currType { get; private set; } = TiaoZheng;

    /// <summary>The chosen follower, built from the cache, or null.</summary>
    public Hero hObj_curr { get; private set; }

    private one_heroselect_get_prefab tran_heroSelect;
    private UIText text_money;
    private TabPages _tabs;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "职业技能";
    protected override CacheSection Watches => CacheSection.Heroes | CacheSection.Currencies | CacheSection.Skills;

    public one_heroselect_get_prefab Slot => tran_heroSelect;
    public string MoneyText => text_money.Text;
    public TabPages Pages => _tabs;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", UITheme.PickedHeroHeight, UITheme.Pad);
        tran_heroSelect = one_heroselect_get_prefab.Create(top);
        tran_heroSelect.GameObject.Width(UITheme.PickedHeroWidth);
        text_money = UI.Label(top, "", "comText_money", UITheme.BodySize).Flex();
        _tabs = new TabPages(body, Tabs, OnTab);
        BuildLearning(_tabs.Page(TiaoZheng));
        BuildZhuanJing(_tabs.Page(ZhuanJing));
    }

    /// <summary>Opens the trainer from the main scene.</summary>
    public void LoadSkillSet() => Open();

    protected override void OnOpen()
    {
        hObj_curr = null;
        currType = TiaoZheng;
        tran_heroSelect.LoadHeroSelectGet(null, OnSlot, true);
        _tabs.Select(TiaoZheng);
    }

    // a change of the cache: the follower is built again (or let go when it left), the list keeps its page
    protected override void Redraw()
    {
        if (hObj_curr != null)
        {
            hObj_curr = FollowerCache.Rebuild(hObj_curr);
            tran_heroSelect.LoadHeroMsgShow(hObj_curr);
        }
        LoadMoneyShow();
        LoadList(false);
    }

    private void OnTab(string key)
    {
        currType = key;
        LoadList(true);
    }

    /// <summary>Shows the area of <see cref="currType"/> and loads its list from the first page.</summary>
    public void LoadDownContent()
    {
        if (_tabs.Current != currType) _tabs.Select(currType);
        else LoadList(true);
    }

    private void LoadList(bool firstPage)
    {
        if (currType == TiaoZheng) LoadSkillSetList(firstPage);
        else if (currType == ZhuanJing) LoadSkillZuanJingList(firstPage);
    }

    public void LoadMoneyShow() =>
        text_money.Show("拥有金币：<color=blue>" + Inv(UserManager.Instance.GetCurrMoney()) + "</color>");

    private void OnSlot(string key) => HeroDetails.FollowerSlot(this, key, hObj_curr, hero =>
    {
        hObj_curr = hero;
        tran_heroSelect.LoadHeroMsgShow(hero);
        LoadDownContent();
    });

    /// <summary>The chosen follower's saved record, or null.</summary>
    private Hero.Hero_save CurrSave() => hObj_curr == null ? null : HeroManager.Instance.GetHero_saveById(hObj_curr.Id, "随从");

    // an answer's follower goes into the cache and the follower is built again from it
    private void TakeFollower(DataGroup bundle)
    {
        FollowerCache.Replace(bundle.hObj_save_gengxin);
        hObj_curr = FollowerCache.Rebuild(hObj_curr);
        tran_heroSelect.LoadHeroMsgShow(hObj_curr);
    }

    private static string Inv(long v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

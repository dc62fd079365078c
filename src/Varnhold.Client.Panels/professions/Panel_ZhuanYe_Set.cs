/*
 * Manages the professions of the current save and the followers who practise them, with a second
 * tab of fixed introductory text. Redraw refreshes the gold and whichever tab currType names, and
 * it follows the professions, currencies and heroes sections of the cache. BindRow ties each
 * profession's row to three actions: Raise, Learn for an empty slot and Forget for a filled one.
 * Each of them asks for confirmation before it sends anything, and Learn and Forget both end in
 * Change. A successful request reloads the rows and the gold.
 */
using System.Numerics;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The save's twelve professions: each with its value and cap, raised by ten for gold (and a manuscript from 100 on),
/// and up to three followers who practise it; an empty slot teaches a follower the profession for gold, a filled
/// one lets it forget it for free. A second tab introduces the professions. Opened by the crafts hall's "学习专业".
/// </summary>
public sealed class Panel_ZhuanYe_Set : Panel
{
    /// <summary>
    /// These texts are the tab captions and also the keys that the tab callback hands back, so
    /// currType is compared against them.
    /// </summary>
    public const string TabManage = "专业管理", TabIntro = "专业介绍";

    public static readonly string[] Intro =
    {
        "采药：可采集野外的药材，需要在队伍中方能生效",
        "采矿：可采集野外的矿物，需要在队伍中方能生效",
        "钓鱼：可采集野外的鱼点，需要在队伍中方能生效",
        "剥皮：可以对击杀的野兽剥皮，需要在队伍中方能生效",
        "工程：可以制作并使用工程制品，制作在工匠大厅，使用需要在队伍中方能生效",
        "制造：可以制造装备，在工匠大厅中进行",
        "附魔：可以拆解稀有装备，也可以为装备附魔",
        "烹饪：可以制作食物，在工匠大厅中进行，食物在战斗场景切换时获得高额的盾量",
        "炼金：可以制作药水或药剂，在工匠大厅中进行",
        "急救：可以制作绷带，在工匠大厅中进行，战斗中使用后为队友添加持续性的恢复状态，15秒CD",
        "开锁：可以打开宝箱，限盗贼职业学习",
        "珠宝：可以制作并镶嵌宝石，在工匠大厅中进行",
    };

    public string currType { get; private set; } = TabManage;
    public IGuide Guide => SceneSeams.Of<IGuide>(this);

    private TabPages _tabs;
    private UIText text_showMoney;
    private RowList<User.ZhuanYeItem, one_zhuanye_manager_prefab> _rows;
    private comScrollText tran_comscorllshow;

    protected override Vector2 FrameSize => Large;
    protected override string Title => "专业管理";
    /// <summary>
    /// Three sections matter here: professions for the values, currencies for the gold line, and
    /// heroes for the faces in the slots.
    /// </summary>
    protected override CacheSection Watches => CacheSection.Professions | CacheSection.Currencies | CacheSection.Heroes;

    public IReadOnlyList<one_zhuanye_manager_prefab> Rows => _rows.Shown;
    public string MoneyText => text_showMoney.Text;
    public string IntroText => tran_comscorllshow.getCurrTextValue();
    public TabPages Tabs => _tabs;

    protected override void Build(GameObject body)
    {
        text_showMoney = UI.Label(body, "", "comText_showMoney");
        _tabs = new TabPages(body, new[] { TabManage, TabIntro }, key =>
        {
            // currType must be set before the load, because LoadBottomShow reads it to decide
            // which page to fill.
            currType = key;
            LoadBottomShow();
        });
        _rows = new RowList<User.ZhuanYeItem, one_zhuanye_manager_prefab>(_tabs.Page(TabManage), one_zhuanye_manager_prefab.Create, BindRow, "Scroll View_item");
        tran_comscorllshow = UI.ScrollText(_tabs.Page(TabIntro), "comScrollText", UITheme.BodySize).Flex();
    }

    public void LoadZhuanYeSet() => Open();

    protected override void OnOpen()
    {
        // Each opening starts on the management tab, whichever one was left open before.
        currType = TabManage;
        _tabs.Select(TabManage);
    }

    protected override void Redraw()
    {
        LoadMoneyShow();
        LoadBottomShow();
    }

    public void LoadMoneyShow() => text_showMoney.Show("拥有金币：<color=blue>" + UserManager.Instance.GetCurrHuoBi(UserManager.GoldName) + "</color>");

    public void LoadBottomShow()
    {
        // Only the management key is tested; with any other value the introduction is shown.
        if (currType == TabManage) LoadZhuanYeItem();
        else LoadZhuanYeJieShao();
    }

    /// <summary>
    /// A save without a profession list shows no rows, and null entries are left out because
    /// BindRow reads each item directly.
    /// </summary>
    public void LoadZhuanYeItem() => _rows.Show((CunDangManager.Instance.list_zhuanye ?? new List<User.ZhuanYeItem>()).Where(z => z != null));

    public void LoadZhuanYeJieShao() => tran_comscorllshow.setCurrTextShow("<color=#A23400>" + string.Join("\n", Intro) + "</color>");

    private void BindRow(one_zhuanye_manager_prefab row, User.ZhuanYeItem z)
    {
        row.Item = z;
        var user = UserManager.Instance;
        int max = user.GetMaxZhuanYeValue();
        SetImageShow(row.Icon, user.GetZhuanYeImgNoByName(z.ZName));
        // The first character of the name serves as the icon's text; the empty check is needed
        // because slicing one character from an empty string throws.
        row.Icon.Icon = string.IsNullOrEmpty(z.ZName) ? "" : z.ZName[..1];
        // The value is blue while it can still rise and grey once it has reached the cap.
        row.Label.Show("<color=#AE00AE>" + z.ZName + "</color>\n<color=" + (z.ZValue < max ? "blue" : "#6C6C6C") + ">" + z.ZValue + "</color> / <color=#6C6C6C>" + max + "</color>");
        var heroes = HeroManager.Instance.GetHeroSaveListByZhuanYeName(z.ZName);
        for (int k = 0; k < 3; k++)
        {
            // Slots fill from the left. With two practising followers, slots 0 and 1 show faces
            // and offer Forget, while slot 2 has no face and offers Learn; a fourth follower would
            // not be shown. The variable lives inside the loop, so each click handler keeps its
            // own follower.
            var hero = k < heroes.Count ? heroes[k] : null;
            SetActive(row.Faces[k].GameObject, hero != null);
            if (hero != null)
            {
                SetImageShow(row.Faces[k], "Hero_Face/" + hero.HImg_face);
                PictureShow.Unit(row.Faces[k], hero);
                row.Faces[k].Icon = string.IsNullOrEmpty(hero.HName) ? "" : hero.HName[..1];
                MyOnClick(row.Slots[k], () => Forget(hero));
            }
            else MyOnClick(row.Slots[k], () => Learn(z.ZName));
        }
        // At the cap the raise button disappears, which is the only place this panel compares the
        // value with the cap before a raise.
        SetActive(row.Raise.GameObject, z.ZValue < max);
        MyOnClick(row.Raise, () => Raise(z));
    }

    /// <summary>The raise's check text: the gold and the manuscript it needs against what the player holds; false when short.</summary>
    public static bool RaiseCheck(User.ZhuanYeItem z, out string text)
    {
        var user = UserManager.Instance;
        int need = user.GetMoneyNeedByZhuanYeValue(z.ZValue), have = user.GetCurrMoney();
        text = "需要 <color=#A23400>金币</color> × <color=blue>" + need + "</color> / <color=" + (have < need ? "red" : "#006000") + ">" + have + "</color>";
        string manuscript = user.GetGoodsNameNeedByZhuanYeValue(z.ZValue);
        // Starts at 1 so that a raise that needs no manuscript passes the final test; when one is
        // named, the count found in the bag replaces it, 0 if there is none.
        int held = 1;
        if (!string.IsNullOrEmpty(manuscript))
        {
            var goods = GoodsManager.Instance;
            held = goods.GetGoodsObjByName(manuscript, 0, 0)?.GCount ?? 0;
            text += "\n需要 " + goods.GetGoodsShowName(goods.CreateGoodsObjByGNameBase(manuscript, 1, "", "", "")) + " × <color=blue>1</color> / <color="
                + (held > 0 ? "#006000" : "red") + ">" + held + "</color>";
        }
        // Both conditions must hold, and gold equal to the price is enough: with a price of 500,
        // 500 passes and 499 fails. The text is complete in either case, since Raise shows it for
        // success and failure alike.
        return have >= need && held >= 1;
    }

    private void Raise(User.ZhuanYeItem z)
    {
        // A failed check ends in a message that lists what is short; only a passed one leads to
        // the confirmation and the request.
        if (!RaiseCheck(z, out string text))
        {
            OpenMessageForm_duan(text + "\n结果：<color=red>验证不通过</color>", "验证失败", 0);
            return;
        }
        OpenSureForm(text + "\n结果：<color=#006000>验证通过</color>\n确定要升级吗？", yes =>
        {
            if (!yes) return;
            // The manager makes the request and reports back through told; the second action runs
            // on success and redraws the value and the gold.
            AskVia(told => UserManager.Instance.AddZhuanYeValue(z.ZName, told), () =>
            {
                UiSound.Play("打造");
                OpenWaringForm("升级专业值成功！", 2, 1.5f);
                LoadZhuanYeItem();
                LoadMoneyShow();
            });
        }, "操作确认");
    }

    /// <summary>The followers an empty slot may teach: those without a profession; for "开锁" only rogues.</summary>
    public static List<Hero.Hero_save> Learners(string zName) =>
        (CunDangManager.Instance.list_herosave ?? new List<Hero.Hero_save>())
        .Where(h => h != null && string.IsNullOrEmpty(h.HZhuanYe) && (zName != "开锁" || h.HZhiYe == "盗贼")).ToList();

    private void Learn(string zName)
    {
        Action<Hero.Hero_save> picked = hero =>
        {
            if (hero == null) return;
            // The price depends on the follower's level, so it can be worked out only after one
            // has been picked.
            int price = UserManager.Instance.MoneyNeedChangeZhuanYe(hero.HLevel);
            if (UserManager.Instance.GetCurrMoney() < price)
            {
                OpenWaringForm("钱不够，需要<color=blue>" + price + "</color>金币", 0, 1.5f);
                return;
            }
            OpenSureForm("确定要<color=red>花费<color=blue>" + price + "</color>金币</color>为" + HeroManager.Instance.GetHeroShowName(hero, false)
                + "学习<color=#8600FF>" + zName + "</color>专业吗？", yes =>
            {
                // Nothing is sent unless the player agrees; the price is not passed along, only
                // the follower and the profession.
                if (yes) Change(hero.Id, zName, "学习" + zName + "专业成功！");
            }, "操作确认");
        };
        this.PickHero(Learners(zName), picked);
    }

    private void Forget(Hero.Hero_save save)
    {
        OpenLoadingForm();
        // The row holds just the saved record, so the full follower is looked up for the detail
        // panel, with the loading form shown around the lookup.
        var hero = HeroManager.Instance.GetHeroObjById(save.Id, "随从");
        CloseLoadingForm();
        var menu = new OrderedDictionary<string, string> { ["遗忘专业"] = "<color=red>遗忘专业</color>" };
        Action<string> chosen = key =>
        {
            if (key != "遗忘专业") return;
            // When the lookup gave no follower, the name for the question comes from the saved
            // record instead.
            string name = hero != null ? HeroManager.Instance.GetHeroShowName(hero, false, 0) : HeroManager.Instance.GetHeroShowName(save, false);
            OpenSureForm("确定要<color=red>遗忘" + name + "的<color=#8600FF>" + save.HZhuanYe + "</color>专业</color>吗？", yes =>
            {
                // The empty profession name means none, the same state that Learners looks for, so
                // the follower can be taught again afterwards.
                if (yes) Change(save.Id, "", "遗忘专业成功！");
            }, "操作确认");
        };
        Panels.Get<Panel_HeroMsg>(this).LoadHeroMsg(hero, menu, chosen, false);
    }

    private void Change(long hId, string zName, string done)
    {
        // Learning and forgetting share this request and differ only in zName and the message.
        AskVia(told => HeroManager.Instance.ChangeHeroZhuanYe(hId, zName, told), () =>
        {
            UiSound.Play("打造");
            OpenWaringForm(done, 2, 1.5f);
            LoadZhuanYeItem();
            LoadMoneyShow();
            // Only learning reports to the guide; forgetting passes an empty name and is left out.
            // A scene without a guide is skipped.
            if (zName != "") Guide?.Reached(22);
        });
    }
}

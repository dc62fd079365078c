using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The transformation cards: the cached cards under a race and a class filter, each card's skills in its
/// information box, and the activation or cancellation of one card.
/// </summary>
public sealed class Panel_HeroBianShenCardList : Panel
{
    public const string QuanBu = "全部";

    private UIButton btn_sort, btn_zhiye, btn_reset;
    private PagedList<Hero.HeroBianShenCard, one_herocard_show_prefab> _list;

    public string currHSort { get; private set; } = QuanBu;
    public string currHZhiYe { get; private set; } = QuanBu;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "变身卡片";
    protected override string OpenSound => "";
    protected override CacheSection Watches => CacheSection.Skills;

    public UIButton SortButton => btn_sort;
    public UIButton ZhiYeButton => btn_zhiye;
    public UIButton ResetButton => btn_reset;
    public IReadOnlyList<one_herocard_show_prefab> Rows => _list.Shown;
    public IReadOnlyList<Hero.HeroBianShenCard> Items => _list.Items;
    public com_FenYe_prefab Pager => _list.Pager;

    protected override void Build(GameObject body)
    {
        var bar = UI.Row(body, "Image_bar", UITheme.ButtonHeight);
        UI.Label(bar, "种族：", "comText_sort", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_sort = UI.FlatButton(bar, QuanBu, "comButton_sort", UITheme.PickerWidth);
        UI.Label(bar, "职业：", "comText_zhiye", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_zhiye = UI.FlatButton(bar, QuanBu, "comButton_zhiye", UITheme.PickerWidth);
        btn_reset = UI.SecondaryButton(bar, "重 置", "comButton_reset", UITheme.SmallButtonWidth);
        UI.Spacer(bar);
        _list = new PagedList<Hero.HeroBianShenCard, one_herocard_show_prefab>(body, one_herocard_show_prefab.Create, BindRow, 5);
    }

    /// <summary>Opens the cards with both filters at "全部", on the first page.</summary>
    public void LoadHeroBianShenCardList() => Open();

    protected override void OnOpen()
    {
        currHSort = QuanBu;
        currHZhiYe = QuanBu;
        LoadCtrlMsg();
        _firstPage = true;
    }

    // an opening draws from the first page; a redraw for a change of the cache keeps the page on show
    private bool _firstPage;

    protected override void Redraw()
    {
        LoadHeroCardList(_firstPage);
        _firstPage = false;
    }

    /// <summary>Shows the filters on their buttons and binds the three filter buttons.</summary>
    public void LoadCtrlMsg()
    {
        btn_sort.Caption(currHSort);
        btn_zhiye.Caption(currHZhiYe);
        MyOnClick(btn_sort, () => Pick(HeroManager.Instance.GetHeroSortNameAll(true), v => currHSort = v));
        MyOnClick(btn_zhiye, () => Pick(HeroManager.Instance.GetHeroZhiYeAll(true), v => currHZhiYe = v));
        MyOnClick(btn_reset, () =>
        {
            currHSort = QuanBu;
            currHZhiYe = QuanBu;
            LoadCtrlMsg();
            LoadHeroCardList(true);
        });
    }

    private void Pick(List<string> entries, Action<string> set) =>
        ChooseFrom(entries, v =>
        {
            if (IsDestroyed || !IsOpen) return;
            set(v);
            LoadCtrlMsg();
            LoadHeroCardList(true);
        }, "记录选择");

    /// <summary>The cached cards the filters keep; <paramref name="bol_isguilingindex"/> goes back to the first page.</summary>
    public void LoadHeroCardList(bool bol_isguilingindex)
    {
        var cards = (CunDangManager.Instance.list_herobianshencard ?? new List<Hero.HeroBianShenCard>()).Where(c => c != null).ToList();
        _list.EmptyText = cards.Count == 0 ? NoCards : NoneMatch;
        _list.Show(cards.Where(c => (currHSort == QuanBu || c.HSort == currHSort) && (currHZhiYe == QuanBu || c.HZhiYe == currHZhiYe)), bol_isguilingindex);
    }

    public const string NoCards = "还没有变身卡片：可以在“随从卡片制作”中用随从提取卡片";
    public const string NoneMatch = "没有符合筛选条件的变身卡片：可以点“重 置”看全部卡片";

    /// <summary>What the list says in place of its rows; null while it shows cards.</summary>
    public string EmptyText => _list.EmptyShown ? _list.EmptyText : null;

    /// <summary>
    /// A card's row text: name, race and class, its active skills and its passives named as the hero pages name them;
    /// of the passives as many whole names as the row's line holds (<paramref name="fits"/> says whether a passive
    /// line does), "。。。" after them when more follow; every name while nothing measures the line.
    /// </summary>
    public static string RowText(Hero.HeroBianShenCard c, Func<string, bool> fits = null) =>
        "名称：<color=#930093>" + c.HName + "</color>  种族：<color=#004B97>" + c.HSort + "</color>  职业：<color=#004B97>" + c.HZhiYe + "</color>"
        + "\n主动：<color=#6F00D2>" + string.Join("、", SkillManager.Instance.GetSkillNamesShown(c.HSkill_str_zhudong, true)) + "</color>"
        + "\n" + PassiveLine(PassivePart(SkillManager.Instance.GetSkillNamesShown(c.HSkill_str_beidong, false), part => fits == null || fits(PassiveLine(part))));

    private static string PassiveLine(string part) => "被动：<color=#842B00>" + part + "</color>";

    /// <summary>The mark after the passives a row cuts short.</summary>
    public const string CutMark = "。。。";

    /// <summary>
    /// The passives' names joined by "、": all of them when they fit, else as many whole names as fit with
    /// <see cref="CutMark"/> after them; a first name too long to fit even alone is cut inside it.
    /// </summary>
    public static string PassivePart(IReadOnlyList<string> names, Func<string, bool> fits)
    {
        string all = string.Join("、", names);
        if (names.Count == 0 || fits(all)) return all;
        string kept = "";
        foreach (var name in names)
        {
            string more = kept.Length == 0 ? name : kept + "、" + name;
            if (!fits(more + CutMark)) break;
            kept = more;
        }
        if (kept.Length > 0) return kept + CutMark;
        // the longest start of the first name that fits with the mark
        string first = names[0];
        int lo = 1, hi = first.Length - 1, best = 0;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            if (fits(first[..mid] + CutMark)) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return first[..best] + CutMark;
    }

    private void BindRow(one_herocard_show_prefab row, Hero.HeroBianShenCard card)
    {
        row.Show(card, fits => RowText(card, fits));
        MyOnClick(row.Button, () => ShowCard(card));
        MyOnClick(row.Mark, () => DoJiHuoOrNot(card));
    }

    // name_level entries: those with a name, a positive level and a catalogue skill
    private static IEnumerable<(string Name, int Level)> Entries(string str)
    {
        foreach (var entry in (str ?? "").Split(','))
        {
            if (entry.Length == 0 || !entry.Contains('_')) continue;
            var parts = entry.Split('_');
            int level = MyTool.TryConvertToInt(parts[1]);
            if (parts[0].Length > 0 && level > 0) yield return (parts[0], level);
        }
    }

    /// <summary>A card's information text: name, race, class, then its active and passive skills described.</summary>
    public static string CardText(Hero.HeroBianShenCard c)
    {
        var sb = new System.Text.StringBuilder();
        sb.Append("名称：<color=#930093>").Append(c.HName).Append("</color>")
            .Append("\n种族：<color=#004B97>").Append(c.HSort).Append("</color>")
            .Append("\n职业：<color=#004B97>").Append(c.HZhiYe).Append("</color>")
            .Append("\n——————————主动技能列表——————————");
        foreach (var (name, level) in Entries(c.HSkill_str_zhudong))
            if (Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(name, level, null) is { } z)
                sb.Append('\n').Append(SkillManager.Instance.GetSkill_SkillZhuDongShowName(z, true, true, true));
        sb.Append("\n——————————被动技能列表——————————");
        foreach (var (name, level) in Entries(c.HSkill_str_beidong))
            if (Skill_BaseManager.Instance.CreateSkill_BeiDongByName(name, level, "", 0, 0) is { } b)
                sb.Append('\n').Append(SkillManager.Instance.GetSkill_SkillBeiDongShowName(b, true, ""));
        return sb.ToString();
    }

    private void ShowCard(Hero.HeroBianShenCard card)
    {
        bool active = card.HIsQiYong == 1;
        var menu = new OrderedDictionary<string, string>();
        if (active) menu["取消激活"] = "<color=#BB3D00>取消激活</color>";
        else menu["激活"] = "<color=#006000>激 活</color>";
        Panels.Get<Panel_showMessage_more2>(this).LoadShowMessage("变身卡信息", CardText(card), menu, key =>
        {
            if ((key == "取消激活" || key == "激活") && !IsDestroyed && IsOpen) DoJiHuoOrNot(card);
        });
    }

    /// <summary>
    /// Asks to activate an inactive card (for gold; one card at a time, of the main character's class) or to cancel
    /// the active one, and sends the choice; the list redraws from the answer. A card the cache already shows cannot
    /// be activated (another is active, or it is of another class than the main character) is refused at once,
    /// before the gold is asked for; the service decides the rest, and refuses those too.
    /// </summary>
    public void DoJiHuoOrNot(Hero.HeroBianShenCard cObj_curr)
    {
        if (cObj_curr == null) return;
        bool active = cObj_curr.HIsQiYong == 1;
        if (!active && RefusalBeforeAsking(cObj_curr) is { Length: > 0 } refusal)
        {
            OpenWaringForm(refusal, 0, 1.5f);
            return;
        }
        string text = active ? "确定要取消激活《" + cObj_curr.HName + "》吗？"
            : "确定要激活《" + cObj_curr.HName + "》吗？\n<color=red>激活需要消耗 10000 金币</color>\n同一时间只能激活一张，且职业必须与主角一致。";
        OpenSureForm(text, yes =>
        {
            if (!yes || IsDestroyed || !IsOpen) return;
            Ask(active ? HeroRoutes.QuXiaoJiHuoHeroBianShenCard(cObj_curr.Id) : HeroRoutes.JiHuoHeroBianShenCard(cObj_curr.Id), _ =>
            {
                UiSound.Play("打造");
                LoadHeroCardList(false);
                OpenWaringForm(active ? "已取消激活" : "激活成功", 2, 1.5f);
            });
        }, "操作确认");
    }

    // what the cache already shows stands in the way of activating the card; "" when it shows nothing (a cache without
    // a main character leaves the word to the service)
    private static string RefusalBeforeAsking(Hero.HeroBianShenCard card)
    {
        var main = HeroManager.Instance.GetHero_saveByZhuJue();
        if (main == null) return "";
        var other = (CunDangManager.Instance.list_herobianshencard ?? new List<Hero.HeroBianShenCard>())
            .FirstOrDefault(c => c != null && c.HIsQiYong == 1 && c.Id != card.Id);
        return BianShenCardRules.ActivationRefusal(card, other, main.HZhiYe);
    }
}

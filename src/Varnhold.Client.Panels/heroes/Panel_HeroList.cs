using System.Globalization;
using System.Numerics;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The roster of the save's followers or captives (a title button switches), filtered by race and class and paged;
/// a row opens the hero's details with the roster's operations: deploy, lock, lock experience and exile a
/// follower, recruit or exile a captive. Under it the current plan (its team section), the plan's button and the
/// leadership between the two. On close the opener hears which kinds of change were made.
/// </summary>
public sealed partial class Panel_HeroList : Panel
{
    public const int PageSize = 8;

    /// <summary>"随从" or "俘虏".</summary>
    public string currShowType { get; private set; } = "随从";
    /// <summary>Runs when the roster closes; what changed the opener reads from the cache.</summary>
    public Action callback { get; private set; }
    public bool bol_canedit { get; private set; }
    public IFights Fights => SceneSeams.Of<IFights>(this);
    public IGuide Guide => SceneSeams.Of<IGuide>(this);

    /// <summary>Kinds of change made since opening, each once, in the order first made (the roster's own record).</summary>
    public List<string> list_caozuo { get; private set; } = new();

    public string currHeroSort { get; private set; } = "全部";
    public string currHeroZhiYe { get; private set; } = "全部";

    /// <summary>The roster's own cleaned copy of the current plan.</summary>
    public FangAnModel currFangAnObj { get; private set; }
    public HashSet<long> list_Id_inFangAn { get; private set; } = new();

    private UIButton btn_title;
    private comButton_withSelect2 class_sort, class_zhiye;
    private UIText text_showCount;
    private PagedList<Hero.Hero_save, one_heroMsg_prefab> _up;
    private readonly Dictionary<one_heroMsg_prefab, Hero.Hero_save> _bound = new();

    protected override Vector2 FrameSize => new(1180, 690);
    protected override string Title => "随从列表";

    /// <summary>A row on show with the hero it shows.</summary>
    public readonly record struct RosterRow(one_heroMsg_prefab Row, Hero.Hero_save Save);

    /// <summary>The upper list's rows on show, top first.</summary>
    public IReadOnlyList<RosterRow> UpRows => _up.Shown.Select(r => new RosterRow(r, _bound[r])).ToList();
    public com_FenYe_prefab Pager => _up.Pager;
    public UIButton TitleButton => btn_title;
    public comButton_withSelect2 SortFilter => class_sort;
    public comButton_withSelect2 ZhiYeFilter => class_zhiye;
    public string CountText => text_showCount.Text;

    /// <summary>A row's cell in both lists: three rows to a line across the panel.</summary>
    public static readonly Vector2 RowCell = new(372, UITheme.IconRowHeight);

    protected override void Build(GameObject body)
    {
        // the list above, the team below it, and between the two the plan and the leadership the team takes
        var split = UI.Column(body, "Image_split", UITheme.Gap).Flex();
        var up = UI.Column(split, "Image_list").Flex();
        var head = UI.Row(up, "Image_show_dianjiqiehuan", UITheme.ButtonHeight);
        btn_title = UI.Button(head, "随从 / 俘虏", "Image_click", UITheme.ButtonWidth);
        class_sort = UI.Select(head, "comButton_withSelect2_sort", 150);
        class_zhiye = UI.Select(head, "comButton_withSelect2_zhiye", 130);
        text_showCount = UI.Label(head, "", "comText_showCount", UITheme.SmallSize, TextAlign.Right).Flex();
        _up = new PagedList<Hero.Hero_save, one_heroMsg_prefab>(up, one_heroMsg_prefab.Create, BindUpRow, PageSize, "Scroll View_heroList_up", RowCell);
        var down = UI.Column(split, "Image_msg").Height(TeamHeight);
        BuildTeam(down);
    }

    /// <summary>Opens the roster on followers ("随从") or captives ("俘虏").</summary>
    public void LoadHeroList(string currShowType_, Action callback_, bool bol_canedit_)
    {
        bol_canedit = bol_canedit_;
        list_caozuo = new List<string>();
        callback = callback_;
        currShowType = currShowType_ == "俘虏" ? "俘虏" : "随从";
        currHeroSort = currHeroZhiYe = "全部";
        class_sort.LoadButtonGroup(HeroManager.Instance.GetHeroSortNameAll(true), v => OnFilter(v, null), "全部");
        class_zhiye.LoadButtonGroup(HeroManager.Instance.GetHeroZhiYeAll(true), v => OnFilter(null, v), "全部");
        GetCurrFangAnObj();
        MyOnClick(btn_title, SwitchType);
        _firstPage = true;
        if (IsOpen) Refresh();
        else Open();
    }

    // the counts and lists follow the cache: a follower or captive exiled, recruited or hired, the legion's caps
    protected override CacheSection Watches => CacheSection.Heroes | CacheSection.Legion;

    // an opening starts on the first page; a redraw for a change of the cache keeps the page the player is on
    private bool _firstPage;

    protected override void Redraw()
    {
        LoadTitleShow();
        LoadHeroList_up(_firstPage);
        _firstPage = false;
        LoadCurrFangAnShow();
        LoadHeroList_down();
    }

    protected override void OnClosed() => callback?.Invoke();

    /// <summary>Closes the roster as its close button does: the opener hears that it closed.</summary>
    public void DoClose() => Close();

    private void AddCaoZuo(string word)
    {
        if (!list_caozuo.Contains(word)) list_caozuo.Add(word);
    }

    private void OnFilter(string sort, string zhiYe)
    {
        UiSound.Play("翻书重");
        if (sort != null) currHeroSort = sort;
        if (zhiYe != null) currHeroZhiYe = zhiYe;
        LoadHeroList_up(true);
    }

    /// <summary>Reads the roster's copy of the current plan: repeated and empty hero ids dropped.</summary>
    public void GetCurrFangAnObj()
    {
        currFangAnObj = FangAnModelManager.Instance.CloneFangAnModel(FangAnModelManager.Instance.GetCurrFangAnObj());
        if (currFangAnObj?.FRecordList != null && currFangAnObj.FRecordList.Count > 1)
        {
            var seen = new HashSet<long>();
            currFangAnObj.FRecordList = currFangAnObj.FRecordList.Where(r => r != null && r.FHId > 0 && seen.Add(r.FHId)).ToList();
        }
        list_Id_inFangAn = new HashSet<long>(currFangAnObj?.FRecordList?.Where(r => r != null).Select(r => r.FHId) ?? Enumerable.Empty<long>());
    }

    public void LoadTitleShow() =>
        SetComTitle("<color=" + (currShowType == "随从" ? "#0000C6" : "#BF0060") + ">" + currShowType + "列表</color>");

    private void SwitchType()
    {
        currShowType = currShowType == "随从" ? "俘虏" : "随从";
        LoadTitleShow();
        LoadHeroList_up(true);
    }

    /// <summary>The source of the upper list: followers with the plan's members first and then the locked ones, or the captives.</summary>
    public List<Hero.Hero_save> Source()
    {
        var cache = CunDangManager.Instance;
        if (currShowType == "俘虏") return (cache.list_herofulu ?? new List<Hero.Hero_save>()).Where(s => s != null).ToList();
        return (cache.list_herosave ?? new List<Hero.Hero_save>()).Where(s => s != null)
            .OrderBy(s => list_Id_inFangAn.Contains(s.Id) ? 0 : s.HIsLock == 1 ? 1 : 2).ToList();
    }

    public void LoadHeroList_up(bool isGuiLingIndex)
    {
        var source = Source();
        var legion = CunDangManager.Instance.currJunTuanObj;
        int cap = legion == null ? 0 : currShowType == "随从" ? legion.JCount_max_hero : legion.JCount_max_fulu;
        text_showCount.Show(string.Format(CultureInfo.InvariantCulture, "数量：<color=blue>{0}</color> / {1}", source.Count, cap));
        var kept = source.Where(s => (string.IsNullOrEmpty(currHeroSort) || currHeroSort == "全部" || currHeroSort == s.HSort)
            && (string.IsNullOrEmpty(currHeroZhiYe) || currHeroZhiYe == "全部" || currHeroZhiYe == s.HZhiYe)).ToList();
        _up.Show(kept, isGuiLingIndex);
    }

    private void BindUpRow(one_heroMsg_prefab row, Hero.Hero_save save)
    {
        _bound[row] = save;
        row.LoadHeroShow(save, false, HeroManager.Instance.CheckIsShangZhen(save.Id, currFangAnObj));
        MyOnClick(row.Button, () => OpenDetail(save));
    }
}

using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The follower picker: the records the caller offers, in its order, as paged rows under a race (or "当前队伍",
/// the current formation plan) and a class filter. A row's face opens the hero's details to read; its select mark
/// hands the record itself to the caller and closes the picker. A follower the save held when the picker opened
/// and no longer holds (dismissed elsewhere meanwhile) is no longer offered.
/// </summary>
public sealed class Panel_HeroSelect : Panel
{
    public const string QuanBu = "全部";
    public const string DangQianDuiWu = "当前队伍";
    public const string Gone = "随从不存在";

    private comButton_withSelect2 btnGroup_zhongzu, btnGroup_zhiye;
    private PagedList<Hero.Hero_save, one_heroselect_prefab> _list;

    private List<Hero.Hero_save> list_hero = new();
    private Action<Hero.Hero_save> callback;
    private HashSet<long> _heldAtLoad = new();

    public string currSortName { get; private set; } = QuanBu;
    public string currZhiYe { get; private set; } = QuanBu;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "选择随从";
    protected override CacheSection Watches => CacheSection.Heroes | CacheSection.Plans;

    public IReadOnlyList<one_heroselect_prefab> Rows => _list.Shown;
    public com_FenYe_prefab Pager => _list.Pager;
    public comButton_withSelect2 RaceSelect => btnGroup_zhongzu;
    public comButton_withSelect2 ClassSelect => btnGroup_zhiye;

    protected override void Build(GameObject body)
    {
        var filters = UI.Row(body, "Image_filters", UITheme.ButtonHeight);
        UI.Label(filters, "种族：", "comText_zhongzu", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btnGroup_zhongzu = UI.Select(filters, "comButton_zhongzu");
        var races = new List<string> { QuanBu };
        races.AddRange(HeroManager.Instance.GetHeroSortNameAll(false));
        races.Add(DangQianDuiWu);
        btnGroup_zhongzu.LoadButtonGroup(races, v => Filter(() => currSortName = v), QuanBu);
        UI.Label(filters, "职业：", "comText_zhiye", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btnGroup_zhiye = UI.Select(filters, "comButton_zhiye");
        btnGroup_zhiye.LoadButtonGroup(HeroManager.Instance.GetHeroZhiYeAll(true), v => Filter(() => currZhiYe = v), QuanBu);
        UI.Spacer(filters);
        _list = new PagedList<Hero.Hero_save, one_heroselect_prefab>(body, one_heroselect_prefab.Create, BindRow, 3);
    }

    private void Filter(Action set)
    {
        UiSound.Play("翻书重");
        set();
        LoadHeroListShow();
    }

    /// <summary>Opens the picker over the caller's records (never changed or reordered); a pick hands the record to <paramref name="callback_"/>.</summary>
    public void LoadHeroSelect(List<Hero.Hero_save> list_hero_, Action<Hero.Hero_save> callback_)
    {
        list_hero = list_hero_ ?? new List<Hero.Hero_save>();
        callback = callback_;
        _heldAtLoad = HeldIds();
        Open();
    }

    protected override void OnOpen()
    {
        currSortName = QuanBu;
        currZhiYe = QuanBu;
        btnGroup_zhongzu.SetCurrValue(QuanBu);
        btnGroup_zhiye.SetCurrValue(QuanBu);
        btnGroup_zhongzu.CloseSelection();
        btnGroup_zhiye.CloseSelection();
        _firstPage = true;
    }

    // an opening shows the list from its first page; a redraw for a change of the cache keeps the page on show
    private bool _firstPage;

    protected override void Redraw()
    {
        LoadHeroListShow(_firstPage);
        _firstPage = false;
    }

    /// <summary>Filters the offered records and shows them from the first page.</summary>
    public void LoadHeroListShow() => LoadHeroListShow(true);

    private void LoadHeroListShow(bool firstPage)
    {
        HashSet<long> team = null;
        if (currSortName == DangQianDuiWu)
            team = (FangAnModelManager.Instance.GetCurrFangAnObj()?.FRecordList ?? new List<FangAnModel.FangAnRecord>())
                .Where(r => r != null).Select(r => r.FHId).ToHashSet();
        var now = HeldIds();
        _list.Show(list_hero.Where(h => h != null
            && (!_heldAtLoad.Contains(h.Id) || now.Contains(h.Id))
            && (team != null ? team.Contains(h.Id) : currSortName == QuanBu || h.HSort == currSortName)
            && (currZhiYe == QuanBu || h.HZhiYe == currZhiYe)), firstPage);
    }

    // the offered records the save's follower cache holds
    private HashSet<long> HeldIds()
    {
        var saves = CunDangManager.Instance.list_herosave;
        if (saves == null) return new HashSet<long>();
        var offered = list_hero.Where(h => h != null).Select(h => h.Id).ToHashSet();
        return saves.Where(s => s != null && offered.Contains(s.Id)).Select(s => s.Id).ToHashSet();
    }

    private void BindRow(one_heroselect_prefab row, Hero.Hero_save record) =>
        row.LoadHeroSelectForRecord(record, Pick, () => ShowHero(record));

    private void Pick(Hero.Hero_save record)
    {
        if (_heldAtLoad.Contains(record.Id) && !HeldIds().Contains(record.Id))
        {
            // the row hides itself after this; the list closes up on the next frame
            OpenWaringForm(Gone, 0, 1.5f);
            StartRoutine(RedrawNextFrame());
            return;
        }
        var cb = callback;
        CloseAfter(() => cb?.Invoke(record));
    }

    private System.Collections.IEnumerator RedrawNextFrame()
    {
        yield return null;
        if (IsOpen) LoadHeroListShow(false);
    }

    // the record's hero, to read only: no equipment, no legion values, grade 1, with talents and specialisations
    private void ShowHero(Hero.Hero_save record)
    {
        var hero = HeroManager.Instance.CreateHeroObjForShow(record);
        Panels.Get<Panel_HeroMsg>(this).LoadHeroMsg(hero, new OrderedDictionary<string, string>(), null, false);
    }
}

using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The developer's test follower panel: the hero templates of the catalogue by race, ten to a page; a tap on one
/// asks the service for a follower built from it and shows it read-only in the hero details. The service has no
/// action for that request, so a tap ends in the router's answer as a toast.
/// </summary>
public sealed class Panel_Test_Hero : Panel
{
    public const int PageSize = 10;

    public string currSortName { get; private set; } = "全部";

    /// <summary>The templates the panel lists: the client's cached template catalogue, read at every opening.</summary>
    public List<Hero.Hero_base> list_all { get; private set; }

    private UIButton btn_sort;
    private com_FenYe_prefab class_fenye;
    private readonly List<one_hero_test_show_prefab> _cells = new();

    protected override Vector2 FrameSize => Large;
    protected override string Title => "测试随从";

    public UIButton SortButton => btn_sort;
    public string SortCaption => btn_sort.Label.Text;
    public com_FenYe_prefab Pager => class_fenye;
    public IReadOnlyList<one_hero_test_show_prefab> Cells => _cells.Where(c => c.GameObject.ActiveSelf).ToList();

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", UITheme.ButtonHeight);
        UI.Label(top, "种族：", "comText_sort", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_sort = UI.FlatButton(top, "", "comButton_sort", UITheme.WideButtonWidth);
        UI.Spacer(top);
        var grid = UI.Grid(body, new Vector2(180, 136), 5, "Image_content");
        grid.Flex();
        for (int i = 0; i < PageSize; i++)
        {
            var cell = one_hero_test_show_prefab.Create(grid);
            cell.GameObject.SetActive(false);
            _cells.Add(cell);
        }
        class_fenye = com_FenYe_prefab.CreateRow(body);
        class_fenye.pageSize = PageSize;
    }

    /// <summary>Opens the panel on "全部"; the templates show after the first race choice.</summary>
    public void LoadTestHero() => Open();

    protected override void OnOpen()
    {
        list_all = CunDangManager.Instance.list_heroBase;
        currSortName = "全部";
        btn_sort.Caption("<color=#5B00AE>全部</color>");
        foreach (var c in _cells) SetActive(c.GameObject, false);
        class_fenye.LoadFenYeMessage(new List<Hero.Hero_base>(), null, true);
        MyOnClick(btn_sort, () => ChooseFrom(
            Heroes.HeroManager.Instance.GetHeroSortNameAll(true), choice =>
            {
                if (IsDestroyed) return;
                currSortName = choice;
                btn_sort.Caption("<color=#5B00AE>" + choice + "</color>");
                LoadHeroList();
            }, "记录选择"));
    }

    /// <summary>The templates of the race (every one for "全部") from the first page.</summary>
    public void LoadHeroList()
    {
        if (list_all == null) return;
        var kept = list_all.Where(t => t != null && (currSortName == "全部" || t.HSort == currSortName)).ToList();
        class_fenye.LoadFenYeMessage(kept, ShowPage, true, 0);
    }

    private void ShowPage(List<Hero.Hero_base> page)
    {
        for (int i = 0; i < _cells.Count; i++)
        {
            var cell = _cells[i];
            bool used = i < page.Count;
            SetActive(cell.GameObject, used);
            if (!used) continue;
            var t = page[i];
            cell.Load(t);
            MyOnClick(cell.Button, () => AskFor<Hero>(HeroRoutes.CreateHeroObjByTestData(t.HName_model ?? ""),
                hero => Panels.Get<Panel_HeroMsg>(this).LoadHeroMsg(hero, new OrderedDictionary<string, string>(), null, false),
                unreadable: "创建随从对象失败"));
        }
    }
}

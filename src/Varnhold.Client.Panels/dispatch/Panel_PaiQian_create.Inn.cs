using System.Globalization;

namespace Varnhold.Client;

/// <summary>
/// The create panel's inn: its followers not yet chosen, in pages; adding one under the type's size limit; the
/// time to the free renewal; and the refresh menu (a paid refresh, a batch of paid refreshes that stops on a follower
/// the saved filters pass, the follower filters, and a refresh by a letter of commission when the bag holds one).
/// </summary>
public sealed partial class Panel_PaiQian_create
{
    public const string TimerKey = "旅店派遣随从刷新";
    public const int FreePeriod = 60;
    public const string Letter = "委派书信";

    /// <summary>Reads the inn's followers (the service renews them first when their free renewal is due), then runs <paramref name="done"/>.</summary>
    public void GetLvDianHeroList(Action done)
    {
        // a failed read empties the inn without a word, so the answer helpers' toast is not wanted here
        OpenLoadingForm();
        Answers.List<PaiQian.PaiQianHero>(PaiQianRoutes.GetPaiQianHeroListByHPosition(0), heroes =>
        {
            CloseLoadingForm();
            list_hero_lvdian = heroes;
            if (!IsDestroyed) done?.Invoke();
        }, _ =>
        {
            CloseLoadingForm();
            list_hero_lvdian = new List<PaiQian.PaiQianHero>();
            if (!IsDestroyed) done?.Invoke();
        });
    }

    /// <summary>Pages the inn's followers that are not chosen, staying on the page while it exists.</summary>
    public void LoadLvDianHeroList() => _inn.Show(list_hero_lvdian.Where(h => !list_heroId_up.Contains(h.HId)).ToList());

    private void BindInn(one_paiqianhero_prefab row, PaiQian.PaiQianHero h)
    {
        row.Show(h, true);
        MyOnClick(row.Button, () => Panels.Get<Panel_PaiQian_HeroMsg>(this).LoadPaiQianHeroMsg(h, "上阵", () => ShangZhen(h)));
    }

    /// <summary>Adds a follower to the party when the type takes one more.</summary>
    public void ShangZhen(PaiQian.PaiQianHero h)
    {
        string type = pObj_curr?.PType;
        string refusal = string.IsNullOrEmpty(type) ? "请先选择派遣类型"
            : DispatchTexts.IsGathering(type) && list_heroId_up.Count >= 1 ? "采集任务最多只能派遣一人出阵"
            : type is DispatchTexts.Pirate or DispatchTexts.Treasure && list_heroId_up.Count >= 3 ? "海盗和挖宝任务最多只能派遣三人出阵"
            : null;
        if (refusal != null)
        {
            OpenWaringForm(refusal, 0, 1.5f);
            return;
        }
        list_heroId_up.Add(h.HId);
        LoadCurrMsg();
        LoadLvDianHeroList();
    }

    /// <summary>Minutes to the free renewal, one decimal at most: 60 less the timer, 0 once it has run an hour.</summary>
    public static string Countdown(float minutes) =>
        minutes < FreePeriod ? MathF.Round(FreePeriod - minutes, 1, MidpointRounding.ToEven).ToString("0.#", CultureInfo.InvariantCulture) : "0";

    private void LoadCountdown() =>
        UserManager.Instance.GetDaoJiShiMinutes(TimerKey, m =>
        {
            if (!IsDestroyed) text_shuaxin.Show("刷新CD：<color=red>" + Countdown(m) + "</color> 分钟");
        }, err =>
        {
            if (IsDestroyed) return;
            text_shuaxin.Show("刷新CD：" + RefusalLine(UnreadValue));
            TellRefusal(err);
        });

    /// <summary>The refresh menu's entries, key → label; the letter only while the bag holds one.</summary>
    public static OrderedDictionary<string, string> RefreshMenu()
    {
        var menu = new OrderedDictionary<string, string>
        {
            ["单次刷新"] = "<color=#005757>单次</color> <color=red>2000</color>金币",
            ["批量刷新"] = "<color=#A23400>批量</color> <color=blue>10</color>次一轮 <color=red>2000</color>金币/次",
            ["过滤设置"] = "<color=#4B0091>过滤设置</color>",
        };
        if (GoodsManager.Instance.GetGoodsObjByName(Letter, 0, 0)?.GCount > 0) menu["使用委派书信"] = "<color=#A23400>使用</color><color=#006000>委派书信</color>";
        return menu;
    }

    private void OpenRefreshMenu() =>
        ChooseFrom(RefreshMenu(), DoRefresh, "选择操作");

    /// <summary>Runs a refresh menu entry by its key.</summary>
    public void DoRefresh(string key)
    {
        switch (key)
        {
            case "单次刷新":
                Ask(PaiQianRoutes.TryShuaXinPaiQianHeroList(), NewInn);
                break;
            case "批量刷新":
                Ask(PaiQianRoutes.TryShuaXinPaiQianHeroList_more(), bundle =>
                {
                    OpenMessageForm_duan("批量刷新结果如下：" + bundle.msg, "刷新结果", 0);
                    NewInn(bundle);
                });
                break;
            case "过滤设置":
                Panels.Get<Panel_PaiQian_heroguolv>(this).LoadGuoLvSet();
                break;
            case "使用委派书信":
                Ask(PaiQianRoutes.TryShuaXinPaiQianHeroList_qiangli(), bundle =>
                {
                    NewInn(bundle);
                    callback?.Invoke(null);
                });
                break;
        }
    }

    // A refresh's new inn: the party empties, since its followers left.
    private void NewInn(DataGroup bundle)
    {
        list_hero_lvdian = bundle.list_paiQianHero?.Where(h => h != null).ToList() ?? new List<PaiQian.PaiQianHero>();
        list_heroId_up = new List<long>();
        LoadCurrMsg();
        LoadLvDianHeroList();
    }
}

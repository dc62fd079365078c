using System.Globalization;
using System.Numerics;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The tavern's mercenaries in the region the player stands in, with the player's gold and the minutes until the
/// offer is renewed. A row opens the mercenary's details read only with "招募"; hiring costs 1.2 times the recruit
/// cost of its level and makes it a follower.
/// </summary>
public sealed class Panel_HeroList_GuYongBing : Panel
{
    public IGuide Guide => SceneSeams.Of<IGuide>(this);
    public List<Hero.Hero_save> list_guyongbing { get; private set; } = new();
    public Hero.Hero_save hObj_save_zhujue { get; private set; }

    private UIText text_showMoney, text_shuaXin;
    private PagedList<Hero.Hero_save, one_hero_guyongbing_prefab> _list;

    protected override Vector2 FrameSize => Medium;
    protected override string Title => "酒馆佣兵";

    // the gold line follows every change of the purse, the hire's and whatever pays out after it
    protected override CacheSection Watches => CacheSection.Currencies;

    protected override void Redraw() => LoadMoney();

    public IReadOnlyList<one_hero_guyongbing_prefab> Rows => _list.Shown;
    public string MoneyText => text_showMoney.Text;
    public string ShuaXinText => text_shuaXin.Text;

    protected override void Build(GameObject body)
    {
        var head = UI.Row(body, "Image_msg", 34);
        text_showMoney = UI.Label(head, "", "comText_money", UITheme.SmallSize).Flex();
        text_shuaXin = UI.Label(head, "", "comText_minutes", UITheme.SmallSize, TextAlign.Right).Flex();
        _list = new PagedList<Hero.Hero_save, one_hero_guyongbing_prefab>(body, one_hero_guyongbing_prefab.Create, Bind, 4, "Scroll View");
    }

    /// <summary>The hire price of a mercenary of that level: 1.2 times the recruit cost, in single precision, halves to even.</summary>
    public static int GetMoneyNeedByLevel(int hLevel) =>
        (int)MathF.Round(HeroFormulas.GetMoney_need_zhaomu(hLevel) * 1.2f, MidpointRounding.ToEven);

    public void LoadHeroGuYongBing()
    {
        if (!IsOpen) Open();
        LoadMoney();
        hObj_save_zhujue = HeroManager.Instance.GetHero_saveByZhuJue();
        // a refused read shows an empty tavern, without a word
        OpenLoadingForm();
        Answers.List<Hero.Hero_save>(UserRoutes.ReadLvDianGuYongBingList(), ShowOffer, _ => ShowOffer(null));
    }

    private void ShowOffer(List<Hero.Hero_save> offer)
    {
        CloseLoadingForm();
        if (IsDestroyed) return;
        list_guyongbing = offer ?? new List<Hero.Hero_save>();
        _list.Show(list_guyongbing, true);
        LoadShuaXinTimeShow();
    }

    private void LoadMoney() =>
        text_showMoney.Show("当前拥有金币：<color=blue>" + UserManager.Instance.GetCurrMoney().ToString(CultureInfo.InvariantCulture) + "</color>");

    /// <summary>The minutes left shown for a timer's reading: 0 past ten minutes, else ten less the reading to one decimal.</summary>
    public static float MinutesLeft(float minutes) =>
        minutes > 10 ? 0 : (float)Math.Round(10 - minutes, 1, MidpointRounding.ToEven);

    public void LoadShuaXinTimeShow()
    {
        string key = "雇佣兵_" + UserManager.Instance.GetCurrQuYuName();
        UserManager.Instance.GetDaoJiShiMinutes(key, minutes =>
        {
            if (IsDestroyed) return;
            text_shuaXin.Show("距离下次刷新时间还剩 <color=blue>" + MinutesLeft(minutes).ToString(CultureInfo.InvariantCulture) + "</color> 分钟");
        }, err =>
        {
            if (IsDestroyed) return;
            text_shuaXin.Show("距离下次刷新时间：" + RefusalLine(UnreadValue));
            TellRefusal(err);
        });
    }

    /// <summary>A row's text: aptitudes, level (red above the main character's), passive count and price.</summary>
    public string RowText(Hero.Hero_save h)
    {
        string Z(float v) => HeroMsgTexts.ZiZhi(v);
        int main = hObj_save_zhujue?.HLevel ?? UserManager.Instance.GetCurrZhuJueLevel();
        return "血:<color=#003D79>" + Z(h.HZiZhi_xue) + "</color>  速:<color=#003D79>" + Z(h.HZiZhi_sudu) + "</color>"
            + "\n攻:<color=#003D79>" + Z(h.HZiZhi_gong) + "</color>  防:<color=#003D79>" + Z(h.HZiZhi_fang) + "</color>"
            + "\n等级:<color=" + (h.HLevel > main ? "red" : "#006000") + ">" + h.HLevel.ToString(CultureInfo.InvariantCulture)
            + "</color>  技能:<color=blue>" + (h.HSkillList_beidong?.Count ?? 0).ToString(CultureInfo.InvariantCulture) + "</color>"
            + "\n招募价格:<color=red>" + GetMoneyNeedByLevel(h.HLevel).ToString(CultureInfo.InvariantCulture) + "</color>";
    }

    private void Bind(one_hero_guyongbing_prefab row, Hero.Hero_save h)
    {
        row.Record = h;
        row.Hero.LoadHeroShow(h);
        row.Label.Show(RowText(h));
        MyOnClick(row.Button, () => OpenDetail(h));
    }

    private void OpenDetail(Hero.Hero_save h)
    {
        var hero = HeroManager.Instance.CreateHeroObjByHeroSave(h, null, null, 1, true, null, true);
        var menu = new OrderedDictionary<string, string> { ["招募"] = "<color=blue>招 募</color>" };
        Panels.Get<Panel_HeroMsg>(this).LoadHeroMsg(hero, menu, key =>
        {
            if (key != "招募") return;
            OpenSureForm("确定要<color=red>花费<color=blue>" + GetMoneyNeedByLevel(h.HLevel).ToString(CultureInfo.InvariantCulture) + "</color>金币</color>招募"
                + HeroManager.Instance.GetHeroShowName(h, false) + "吗？", yes =>
            {
                if (yes) GuYong(h.Id);
            }, "操作确认");
        }, false);
    }

    /// <summary>Hires a mercenary; the list then shows the offer the service answered.</summary>
    public void GuYong(long hId) =>
        Ask(UserRoutes.GuYongLvDianGuYongBing(hId), g =>
        {
            list_guyongbing = g.list_guyongbing ?? new List<Hero.Hero_save>();
            Guide?.Reached(16);
            LoadMoney();
            _list.Show(list_guyongbing);
            OpenWaringForm("已成功招募随从", 2, 1.5f);
        }, unreadable: "解析返回参数失败");
}

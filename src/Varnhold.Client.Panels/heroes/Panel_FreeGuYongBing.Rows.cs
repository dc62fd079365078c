using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The market's page of mercenaries and what a row does: hire, withdraw the own earnings, change the own price, show the character.</summary>
public sealed partial class Panel_FreeGuYongBing
{
    /// <summary>Asks for one page (from 0); <paramref name="isGetSelf"/> asks for the player's own entry only.</summary>
    public void LoadGuYongBingList(int currIndex, bool isGetSelf)
    {
        long self = isGetSelf ? SessionState.Instance.currUId : 0;
        AskFor<PageData<Hero_GuYongBing>>(Hero_GuYongBingRoutes.GetHero_GuYongBingListByTiaoJian(currKey, currZhiYe, currZhuanJing, currOrderType, currOrderWay, currIndex, self), page =>
        {
            currPage = currIndex;
            // a count beyond what a page bar can number is held at its largest
            _pager.LoadFenYeMesage_back((int)Math.Min(page.Total, int.MaxValue), index => LoadGuYongBingList(index, false), currIndex);
            _rows.Show(page.Items?.Where(r => r != null) ?? Enumerable.Empty<Hero_GuYongBing>());
        }, cover: false);
    }

    private static bool IsOwn(Hero_GuYongBing r) => r.UId == SessionState.Instance.currUId;

    /// <summary>A market row's text: name and hires left, then the own earnings or the hires so far, and the price.</summary>
    public static string RowText(Hero_GuYongBing r)
    {
        string text = "名称：<color=#930093>" + HeroManager.Instance.GetHeroShowName_zhujue(r.HName, 15) + "</color>  剩余次数：<color=blue>" + Inv(r.HCount_guyong_day) + "</color>";
        text += IsOwn(r)
            ? r.HMoney_get > 0 ? "\n可提取金额：<color=#006000>" + Inv(r.HMoney_get) + "</color>" : ""
            : "\n累计雇佣次数：<color=blue>" + Inv(r.HCount_guyong_tot) + "</color>";
        return text + "  单价：<color=red>" + Inv(r.HMoney_price) + "</color>";
    }

    private void BindRow(one_freeGuYongBing_prefab row, Hero_GuYongBing r)
    {
        SetImageShow(row.Face, "Hero_Face/" + r.HImgNo);
        row.Label.Show(RowText(r));
        int page = currPage;
        if (IsOwn(r) && r.HMoney_get > 0)
        {
            row.ShowControls(row.Withdraw);
            MyOnClick(row.Withdraw, () => Withdraw(page));
        }
        else if (IsOwn(r))
        {
            row.ShowControls(row.ChangePrice);
            MyOnClick(row.ChangePrice, () => ChangePrice(r));
        }
        else
        {
            row.ShowControls(row.Hire);
            MyOnClick(row.Hire, () => HireUses(r, page));
        }
        MyOnClick(row.Button, () => ShowCharacter(this, r.UId, null, null));
    }

    private void Withdraw(int page) =>
        Ask(Hero_GuYongBingRoutes.TiQuHero_GuYongBingMoney(), _ =>
        {
            UiSound.Play("打造");
            OpenWaringForm("提取金币成功！", 2, 1.5f);
            LoadMsg();
            LoadGuYongBingList(page, false);
        });

    private void ChangePrice(Hero_GuYongBing r) =>
        Panels.Get<Panel_CountSet>(this).LoadCountSetMessage(1, 9999, price =>
        {
            if (IsDestroyed || !IsOpen) return;
            AskText(Hero_GuYongBingRoutes.UpdateHero_GuYongBingPrice(price), _ =>
            {
                UiSound.Play("打造");
                OpenWaringForm("修改雇佣单价成功！", 2, 1.5f);
                LoadGuYongBingList(0, true);
            });
        }, r.HMoney_price, "输入单价");

    private void HireUses(Hero_GuYongBing r, int page)
    {
        if (r.HCount_guyong_day <= 0)
        {
            OpenWaringForm("当前雇佣兵已经没有可雇佣次数", 0, 1.5f);
            return;
        }
        int most = Math.Min(r.HCount_guyong_day, MaxUses);
        OpenCountSetForm(1, most, n =>
        {
            if (IsDestroyed || !IsOpen) return;
            long cost = (long)n * r.HMoney_price;
            OpenSureForm("确定要<color=red>花费 <color=blue>" + Inv(cost) + "</color> 金币</color>雇佣 <color=#930093>" + r.HName + "</color> <color=blue>" + Inv(n) + "</color>次吗？", yes =>
            {
                if (!yes || IsDestroyed || !IsOpen) return;
                Ask(Hero_GuYongBingRoutes.DoGuYongHero_GuYongBing(r.UId, r.HMoney_price, n), _ =>
                {
                    UiSound.Play("打造");
                    OpenWaringForm("已成功雇佣" + r.HName, 2, 1.5f);
                    LoadMsg();
                    LoadGuYongBingList(page, false);
                });
            }, "操作确认");
        }, most);
    }

    /// <summary>
    /// Asks for a mercenary's character and shows it in the hero details, with the given menu. A refusal is shown
    /// as every refusal is, with its text.
    /// </summary>
    public static void ShowCharacter(BaseBehaviour from, long uId, OrderedDictionary<string, string> menu, Action<string> chosen) =>
        from.AskFor<Hero.HeroModel_one_PK>(Hero_GuYongBingRoutes.GetHeroPKModelByUId(uId), pk =>
        {
            var hero = HeroManager.Instance.CreateHeroObjByHeroPK_one(pk);
            if (hero == null) from.OpenWaringForm("创建随从对象失败", 0, 1.5f);
            else HeroDetails.Open(from, hero, menu, chosen);
        });
}

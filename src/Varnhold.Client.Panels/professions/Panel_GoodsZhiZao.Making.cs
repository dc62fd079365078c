/*
 * Evaluates the selected recipe, shows the result and sends the make request. LoadCurrPeiFangMsg
 * is the hub: it works out bag space, profession and executor, calls LoadGoodsListCaiLiao to judge
 * shortages and fill the requirement cells, then writes the verdict and binds the buttons. The
 * make buttons only set flags; the panel's Update advances the progress bar and calls DoZhiZao
 * when it is full. A successful make or a withdrawal from a store leads back to
 * LoadCurrPeiFangMsg, so the verdict follows the new holdings. While isZhiZao is set, the handlers
 * leave the recipe's count and details alone.
 */
using System.Text;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The crafting panel's evaluation of the selected recipe, its count, the make cycle and the material details.</summary>
public sealed partial class Panel_GoodsZhiZao
{
    /// <summary>
    /// Without a recipe Template gives null and this is false, so CountLimit falls to 10.
    /// </summary>
    private bool Stacks => Template(currPeiFang)?.GCanDieJia == 1;

    /// <summary>The count a make may reach: 50 for a product that stacks, 10 otherwise.</summary>
    public int CountLimit => Stacks ? StackLimit : maxCount_zhizaozhuangbei;

    /// <summary>Redraws the selected recipe's evaluation, product, count and buttons.</summary>
    public void LoadCurrPeiFangMsg()
    {
        // The handlers below capture this recipe, which is why they are bound again on each
        // redraw.
        var p = currPeiFang;
        if (p == null)
        {
            text_msg.Show(NoRecipe);
            SetActive(cell_product.GameObject, false);
            LightMakeButtons(false);
            foreach (var b in new[] { btn_jian, btn_count, btn_jia, btn_more, btn_one }) MyOnClick(b, () => OpenWaringForm("还没选中任何配方！", 0, 1.5f));
            // Still needed without a recipe: it clears bol_canZhiZao and sb_result and hides the
            // cells of the recipe shown before.
            LoadGoodsListCaiLiao();
            return;
        }
        SetActive(cell_product.GameObject, true);
        LightMakeButtons(true);
        var goods = GoodsManager.Instance;
        var user = UserManager.Instance;
        var sb = new StringBuilder("当前制造：").Append(goods.GetGoodsShowName(p.PGoodsObj));
        // Free bag slots, kept in a field because LoadGoodsListCaiLiao compares them with the
        // slots the products take.
        count_baoguo = goods.GetMaxCountByPosition(0) - goods.GetCurrCountByPosition(0);
        sb.Append("\n拥有金币：<color=blue>").Append(user.GetCurrMoney()).Append("</color>    剩余包裹空间：<color=blue>").Append(count_baoguo).Append("</color>");
        currZhuanYeValue = goods.GetNeedZhuanYeValueByZhiZao(Template(p).GLevel);
        currZhuanYeValue_max = user.GetZhuanYeValueByZName(currZhuanYeName);
        // The first saved hero with the profession becomes the executor; null means nobody has it,
        // which is a shortage of its own, apart from a value that is too low.
        currZhuanYeHero = (CunDangManager.Instance.list_herosave ?? new List<Hero.Hero_save>()).FirstOrDefault(h => h != null && h.HZhuanYe == currZhuanYeName);
        bool able = currZhuanYeHero != null && currZhuanYeValue_max >= currZhuanYeValue;
        sb.Append("\n需要<color=#750075>").Append(currZhuanYeName).Append("</color>专业 <color=").Append(able ? "blue" : "red").Append('>').Append(currZhuanYeValue).Append("</color> 点");
        if (currZhuanYeHero == null) sb.Append("\n<color=#A23400>没有人掌握<color=#750075>").Append(currZhuanYeName).Append("</color>专业</color>");
        else
        {
            string name = HeroManager.Instance.GetHeroShowName(currZhuanYeHero, false);
            if (!able) sb.Append("\n<color=#A23400>").Append(name).Append("的<color=#750075>").Append(currZhuanYeName).Append("</color>专业值仅有<color=red>").Append(currZhuanYeValue_max).Append("</color></color>");
            else
            {
                // A gain is announced while the value is less than 75 above the need: for a need
                // of 100, 174 still gains and 175 does not.
                sb.Append("    ").Append(currZhuanYeValue_max < currZhuanYeValue + 75 ? "[<color=#006000>可获得专业提升</color>]" : "[<color=#930000>无法获得专业提升</color>]");
                sb.Append("\n<color=#006000>").Append(name).Append("足以胜任此工作！[<color=blue>").Append(currZhuanYeValue_max).Append("</color>]</color>");
            }
        }
        // Has to stand between the two halves: it reads the bag space, profession values and
        // executor set above, and it produces the sb_result that the next line appends.
        LoadGoodsListCaiLiao();
        sb.Append(sb_result.Length > 0 ? "\n评估结果：<color=red>" + sb_result + "</color>" : "\n评估结果：<color=#006000>可以制造</color>");
        text_msg.Show(sb.ToString());
        cell_product.LoadGoodsShow(p.PGoodsObj, false);
        MyOnClick(btn_product, () =>
        {
            if (isZhiZao) return;
            this.OpenItemDetail(p.PGoodsObj, null, _ => { });
        });
        text_count.Show(currCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        MyOnClick(btn_jian, () =>
        {
            if (currCount <= 1 || isZhiZao) return;
            UiSound.Play("点击");
            currCount--;
            LoadCurrPeiFangMsg();
        });
        MyOnClick(btn_jia, () =>
        {
            if (isZhiZao || currCount >= CountLimit) return;
            UiSound.Play("点击");
            currCount++;
            LoadCurrPeiFangMsg();
        });
        MyOnClick(btn_count, () =>
        {
            if (isZhiZao) return;
            int limit = CountLimit;
            OpenCountSetForm(1, limit, n =>
            {
                // The entered number is held to 1..limit here, whatever the form hands back.
                currCount = Math.Clamp(n, 1, limit);
                LoadCurrPeiFangMsg();
            }, currCount);
        });
        MyOnClick(btn_one, () =>
        {
            if (isZhiZao) return;
            if (!bol_canZhiZao) { OpenWaringForm("条件不足，请查看验证结果！", 0, 1.5f); return; }
            // Nothing is sent yet. Update adds 2 to currJinDu at steps of at least 0.02 s, so a
            // make takes 50 steps before DoZhiZao runs; with isXunHuan false, Update then clears
            // isZhiZao.
            currTotTime = 0;
            isXunHuan = false;
            isZhiZao = true;
        });
        MyOnClick(btn_more, () =>
        {
            // Tested before isZhiZao, since a running batch has both flags set and could not be
            // stopped otherwise. Only the repeat is cancelled: the run in progress fills its bar,
            // makes once more and then ends.
            if (isXunHuan)
            {
                isXunHuan = false;
                btn_more.Caption("批量制造");
                return;
            }
            if (isZhiZao) return;
            if (!bol_canZhiZao) { OpenWaringForm("条件不足，请查看验证结果！", 0, 1.5f); return; }
            currTotTime = 0;
            isXunHuan = true;
            isZhiZao = true;
            btn_more.Caption("<color=#CE0000>制造中</color>");
        });
    }

    // Without a recipe the make buttons only say that none is chosen: they stand grey like the count's steps
    // instead of inviting a press, and take their colour back once a recipe is chosen.
    private void LightMakeButtons(bool lit)
    {
        // Only the colour changes, so the grey buttons can still be pressed and answer with the
        // warning. MakeButtonsLit reads the state back from this colour.
        foreach (var b in new[] { btn_more, btn_one }) b.GameObject.GetComponent<UIImage>().Color = lit ? UITheme.Button : UITheme.ButtonSecondary;
    }

    /// <summary>Whether the make buttons stand in their colour, inviting a press (a recipe is chosen).</summary>
    public bool MakeButtonsLit => btn_one.GameObject.GetComponent<UIImage>().Color == UITheme.Button;

    /// <summary>Evaluates the selected recipe (gold, bag space, executor, materials) and rebuilds the requirement cells.</summary>
    public void LoadGoodsListCaiLiao()
    {
        var shortages = new List<string>();
        currGoodsList_cailiao = new List<Goods>();
        var p = currPeiFang;
        if (p == null)
        {
            bol_canZhiZao = false;
            sb_result = "";
            _needs.Show(currGoodsList_cailiao, BindNeed);
            return;
        }
        var goods = GoodsManager.Instance;
        int gold = UserManager.Instance.GetCurrMoney();
        // Multiplied as long because count times price can pass the int range: 50 × 50,000,000 is
        // 2,500,000,000, above 2,147,483,647.
        long cost = (long)currCount * p.PMoney_need;
        if (gold < cost) shortages.Add("金币不足");
        // Equipment and products that do not stack take a slot per count, so 10 pieces need 10
        // free slots; a stacking product is counted as one slot at any count.
        int slots = currTitle == TitleEquipment || !Stacks ? currCount : 1;
        if (count_baoguo < slots) shortages.Add("空间不足");
        if (currZhuanYeHero == null) shortages.Add("没有执行人");
        else if (currZhuanYeValue_max < currZhuanYeValue) shortages.Add("专业值不够");
        var money = goods.CreateGoodsObjByMoney((int)Math.Min(cost, int.MaxValue));
        if (money != null)
        {
            // GDataTemp carries the amount held, as text, beside the amount needed in GCount;
            // BindNeed compares the two through Held.
            money.GDataTemp = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
            currGoodsList_cailiao.Add(money);
        }
        bool lacking = false;
        // The needs are written as name_amount pairs split by commas. With "a_2,b_1" and a count
        // of 3, the cells ask for 6 of a and 3 of b. A null or empty list yields one empty part,
        // which the underscore test skips.
        foreach (var part in (p.PGoodsStr_need ?? "").Split(','))
        {
            if (!part.Contains('_')) continue;
            var pair = part.Split('_');
            int each = MyTool.TryConvertToInt(pair[1]);
            var need = goods.CreateGoodsObjByGNameBase(pair[0], currCount * each, "", "", "");
            if (need == null) continue;
            // Only the bag counts here; stock in the warehouse or material store has to be taken
            // out first, through CaiLiaoMsg.
            int held = goods.GetGoodsObjByName(pair[0], 0, 1)?.GCount ?? 0;
            need.GDataTemp = held.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // A flag rather than an entry per material, so the verdict names the material shortage
            // once however many are short.
            if (held < need.GCount) lacking = true;
            currGoodsList_cailiao.Add(need);
        }
        if (lacking) shortages.Add("材料不足");
        sb_result = string.Join("、", shortages);
        bol_canZhiZao = shortages.Count == 0;
        _needs.Show(currGoodsList_cailiao, BindNeed);
    }

    private static int Held(Goods g) => MyTool.TryConvertToInt(g.GDataTemp);

    private void BindNeed(one_goodsneed_prefab cell, Goods g)
    {
        cell.Show(g, Held(g) < g.GCount);
        MyOnClick(cell.Button, () => { if (!isZhiZao) CaiLiaoMsg(g); });
    }

    /// <summary>Sends one make of the selected recipe at the current count.</summary>
    public void DoZhiZao()
    {
        var p = currPeiFang;
        if (p == null) return;
        // Fixed at sending, so the reply animates the count that was asked for.
        int count = currCount;
        Ask(GoodsRoutes.DoZhiZao(p.PGoodsName, count), _ =>
        {
            UiSound.Play("打造");
            var moves = new List<Goods.GoodsMoveModel>();
            var product = p.PGoodsObj;
            // For a count of 3 with PGetCount 2, a stacking product flies as one move of 6;
            // otherwise three moves of 1 are played.
            if (Stacks) moves.Add(new Goods.GoodsMoveModel { GName = product.GName, GImgNo = product.GImgNo, GCount = count * p.PGetCount });
            else for (int i = 0; i < count; i++) moves.Add(new Goods.GoodsMoveModel { GName = product.GName, GImgNo = product.GImgNo, GCount = 1 });
            Look?.PlayDongHua_GoodsMove(moves);
            // Gold, space and materials have changed, so the verdict is worked out anew. A refused
            // request clears isZhiZao instead, which halts Update and with it a batch.
            LoadCurrPeiFangMsg();
        }, refused: _ => isZhiZao = false);
    }

    /// <summary>
    /// Opens a need's details with a note of what the stores hold and, where there is stock, an
    /// order to take it out.
    /// </summary>
    private void CaiLiaoMsg(Goods g)
    {
        var goods = GoodsManager.Instance;
        var store = goods.GetGoodsObjByName(g.GName, 1, 1);
        bool material = g.GObj_base?.GSort == "材料";
        // The material store is searched only for goods of the material sort; for others it stays
        // null and the note leaves it out.
        var cailiao = material ? goods.GetGoodsObjByName(g.GName, 2, 1) : null;
        string note = store != null
            ? "仓库中拥有" + goods.GetGoodsShowName(store) + " × <color=blue>" + store.GCount + "</color>"
            : "<color=#A23400>仓库中没有此种材料</color>";
        if (material)
            note += cailiao != null
                ? "\n材料仓库中拥有" + goods.GetGoodsShowName(cailiao) + " × <color=blue>" + cailiao.GCount + "</color>"
                : "\n<color=#A23400>材料仓库中没有此种材料</color>";
        // At most one order is offered, the warehouse going before the material store; with stock
        // in neither, the menu stays empty.
        var menu = new OrderedDictionary<string, string>();
        if (store != null) menu["从仓库取出"] = "<color=blue>从取出物品</color>";
        else if (cailiao != null) menu["从材料仓库取出"] = "<color=blue>从取出材料</color>";
        this.OpenItemDetail(g, menu, key =>
        {
            // The key must match the menu text above exactly; any other key gives null and nothing
            // is taken out.
            var from = key == "从仓库取出" ? store : key == "从材料仓库取出" ? cailiao : null;
            if (from == null) return;
            // The same numbers as the positions searched above: 1 for the warehouse, 2 for the
            // material store.
            long space = key == "从仓库取出" ? 1 : 2;
            AskVia(told => goods.QuYuOneGoodsFromCangKu(from.Id, space, told), () =>
            {
                OpenWaringForm(space == 1 ? "已成功从仓库中取出物品" : "已成功从材料仓库中取出物品", 2, 1.5f);
                LoadCurrPeiFangMsg();
            }, cover: false);
        }, note);
    }
}

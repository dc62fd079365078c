/*
 * Puts the effect of a learned recipe on a chosen piece of equipment in exchange for gold and
 * materials. Opening clears both choices and reads the recipes; the answer runs LoadPeiFangList,
 * which filters the rows and then calls LoadCurrZhuangBeiMsg for the text, and that calls
 * LoadGoodsNeedList for the costs. Picking a piece or a recipe sets gObj_zhuangbei or currPeiFang
 * and enters the same chain at LoadPeiFangList, so text, rows and costs stay in step. Begin relies
 * on the bol_canFuMo left by the end of that chain, and a success opens the panel afresh.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Enchanting: a piece of bag equipment and one of the learned enchanting recipes that fit it; the piece's text
/// with the enchantment it would get, the gold and materials the recipe needs and whether the bag holds them, and
/// the enchantment behind a two-second progress. A new enchantment replaces the old one. Opened by the town's "附魔".
/// </summary>
public sealed class Panel_Goods_FuMo : Panel
{
    public static readonly string[] NotEnchanted = { "副手", "马匹", "饰品" };

    /// <summary>
    /// Holds the recipes as they were read, unfiltered, so that choosing another piece only filters
    /// this list again and needs no new request.
    /// </summary>
    public List<Goods.PeiFangModel> list_peifang_all { get; private set; } = new();
    public Goods gObj_zhuangbei { get; private set; }
    public Goods.PeiFangModel currPeiFang { get; private set; }
    /// <summary>
    /// Materials of the current recipe only; the gold is kept apart in money_need and joins them
    /// just for the cells.
    /// </summary>
    public List<Goods> list_goods { get; private set; } = new();
    public int money_need { get; private set; }
    /// <summary>
    /// True when gold and materials cover the current recipe. It says nothing about the piece,
    /// which Begin tests separately.
    /// </summary>
    public bool bol_canFuMo { get; private set; }

    private comScrollText text_msg;
    private one_goodsrow_prefab slot_zhuangbei;
    private NeedCells _needs;
    private PagedList<Goods.PeiFangModel, one_fumo_prefab> _recipes;
    private UIButton btn_begin;

    protected override Vector2 FrameSize => Large;
    protected override string Title => "附 魔";

    public string DetailText => text_msg.getCurrTextValue();
    public one_goodsrow_prefab Slot => slot_zhuangbei;
    public IReadOnlyList<one_goodsneed_prefab> NeedRows => _needs.Shown;
    public IReadOnlyList<one_fumo_prefab> RecipeRows => _recipes.Shown;
    public UIButton BeginButton => btn_begin;

    protected override void Build(GameObject body)
    {
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var up = UI.Column(split, "Image_up").Flex();
        slot_zhuangbei = one_goodsrow_prefab.Create(up);
        text_msg = UI.ScrollText(up, "comScrollText", UITheme.SmallSize).Flex();
        UI.Label(up, "所需材料：", "comText_need", UITheme.SmallSize).Height(UITheme.LineHeight);
        _needs = new NeedCells(UI.Grid(up, new Vector2(UITheme.CellSize, UITheme.CellSize), 0, "Scroll View_goodsNeed"));
        var buttons = UI.Row(up, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        btn_begin = UI.Button(buttons, "附 魔", "comButton_begin");
        _recipes = new PagedList<Goods.PeiFangModel, one_fumo_prefab>(UI.Column(split, "Scroll View_peifang").Width(300), one_fumo_prefab.Create, BindRecipe);
    }

    public void LoadGoodsFuMo() => Open();

    protected override void OnOpen()
    {
        gObj_zhuangbei = null;
        currPeiFang = null;
        GoodsManager.Instance.CreatePeiFangModelListByType("附魔", list =>
        {
            // The answer can arrive after the panel was closed or destroyed, when its controls
            // must no longer be touched.
            if (IsDestroyed || !IsOpen) return;
            _recipes.EmptyText = null;
            list_peifang_all = list ?? new List<Goods.PeiFangModel>();
            LoadPeiFangList();
            MyOnClick(btn_begin, Begin);
        }, err =>
        {
            // the enchantments could not be read: the list says why, never that none is learned
            if (IsDestroyed || !IsOpen) return;
            _recipes.EmptyText = RefusalLine(err);
            list_peifang_all = new List<Goods.PeiFangModel>();
            LoadPeiFangList();
            TellRefusal(err);
        });
    }

    /// <summary>What the recipe list says in place of its rows; none while it shows rows.</summary>
    public string RecipesEmptyText => _recipes.EmptyShown ? _recipes.EmptyText : null;

    public void LoadPeiFangList()
    {
        var learned = UserManager.Instance.GetUserOtherValueStrListBySType("学习配方");
        string sort = gObj_zhuangbei?.GObj_base?.GSort;
        // Without a piece, each learned recipe is kept. With one, the recipe's PXianDing must
        // contain the piece's sort; a piece without a sort searches for a control character
        // instead, so it matches no ordinary text rather than all of it.
        var kept = list_peifang_all.Where(p => p != null && learned.Contains(p.PGoodsName)
            && (gObj_zhuangbei == null || (p.PXianDing ?? "").Contains(sort ?? "\u0001", StringComparison.Ordinal))).ToList();
        // The rows are shown before the text is loaded because BindRecipe may pick the default
        // recipe, on which the text and the costs depend.
        _recipes.Show(kept);
        LoadCurrZhuangBeiMsg();
    }

    private void BindRecipe(one_fumo_prefab row, Goods.PeiFangModel p)
    {
        // With nothing chosen, the first row bound becomes the choice; rows bound after it leave
        // the choice alone.
        currPeiFang ??= p;
        row.Label.Show("<color=#006000>" + p.PGoodsName + "</color>");
        SetActive(row.Select, p.PGoodsName == currPeiFang?.PGoodsName);
        MyOnClick(row.Button, () =>
        {
            currPeiFang = p;
            // Loading the list again moves the selection mark off the old row and brings the text
            // and costs to the new recipe.
            LoadPeiFangList();
        });
    }

    public void LoadCurrZhuangBeiMsg()
    {
        var piece = gObj_zhuangbei;
        if (piece == null)
        {
            text_msg.setCurrTextShow("还没选择装备");
            slot_zhuangbei.Show(null, "点击选择装备");
        }
        else
        {
            slot_zhuangbei.Show(piece, GoodsManager.Instance.GetGoodsShowName(piece));
            var recipe = currPeiFang;
            GoodsManager.Instance.GetZhuangBeiShowMsg(piece, text =>
            {
                // The text may come back after another piece was picked; comparing ids drops an
                // answer that belongs to the earlier one.
                if (IsDestroyed || gObj_zhuangbei?.Id != piece.Id) return;
                // The recipe's PFuJiaMsg is turned into a skill to get its display text. If a
                // recipe is chosen but yields no skill, the piece's text stays as it is; the red
                // hint is only for no recipe at all.
                var skill = recipe == null ? null : SkillManager.Instance.CreateSkill_SkillBeiDongByNameStr(recipe.PFuJiaMsg);
                if (skill != null) text += "\n-------------------附魔-------------------\n" + SkillManager.Instance.GetSkill_SkillBeiDongShowName(skill, true, "");
                else if (recipe == null) text += "\n<color=red>还没选择要附魔的配方</color>";
                text_msg.setCurrTextShow(text);
            }, null, null);
        }
        MyOnClick(slot_zhuangbei.Button, SelectZhuangBei);
        MyOnClick(slot_zhuangbei.CellButton, SelectZhuangBei);
        LoadGoodsNeedList();
    }

    /// <summary>The equipment enchanting takes: unlocked bag pieces of quality 2 or more, no off-hands, mounts or trinkets.</summary>
    public static List<Goods> Candidates()
    {
        var goods = GoodsManager.Instance;
        return goods.ReadGoodsList(GoodsManager.PositionBag).Where(g => goods.CheckIsZhuangBei(g.GObj_base) && g.GPosition == 0 && g.GIsLock == 0
            && g.GPinZhi >= 2 && Array.IndexOf(NotEnchanted, g.GObj_base.GSort) < 0).ToList();
    }

    public void SelectZhuangBei() =>
        this.PickItem(Candidates(), piece =>
        {
            if (piece == null) return;
            gObj_zhuangbei = piece;
            // The old recipe may not fit the new piece, so the choice is dropped and the first
            // fitting row takes its place.
            currPeiFang = null;
            LoadPeiFangList();
        });

    public void LoadGoodsNeedList()
    {
        list_goods = new List<Goods>();
        var p = currPeiFang;
        if (p == null)
        {
            money_need = 0;
            // Without a recipe there is nothing to afford, so the flag goes down and the cells are
            // emptied.
            bol_canFuMo = false;
            _needs.Show(list_goods, (_, _) => { });
            return;
        }
        bol_canFuMo = true;
        money_need = p.PMoney_need;
        var goods = GoodsManager.Instance;
        foreach (var part in (p.PGoodsStr_need ?? "").Split(','))
        {
            // The needs are written as name_count, separated by commas. "A_3,_2,B,C_0" yields only
            // A × 3: "_2" has no name, "B" has no underscore, and "C_0" falls to the count test
            // below.
            if (part.IndexOf('_') < 1) continue;
            var pair = part.Split('_');
            int count = MyTool.TryConvertToInt(pair[1]);
            if (count <= 0) continue;
            var need = goods.CreateGoodsObjByGNameBase(pair[0], count, "", "", "");
            if (need != null) list_goods.Add(need);
        }
        var cells = new List<Goods>();
        var shortOf = new HashSet<Goods>();
        if (money_need > 0)
        {
            // Gold becomes the first cell but stays out of list_goods, so the bag search below
            // does not look for it.
            var gold = goods.CreateGoodsObjByMoney(money_need);
            cells.Add(gold);
            if (UserManager.Instance.GetCurrMoney() < money_need) { shortOf.Add(gold); bol_canFuMo = false; }
        }
        foreach (var need in list_goods)
        {
            cells.Add(need);
            int held = goods.GetGoodsObjByName(need.GName, 0, 1)?.GCount ?? 0;
            // Holding exactly the needed count is enough: 3 held for 3 needed passes, 2 does not.
            // A material that is not found counts as 0, and one shortage lowers the flag for the
            // whole recipe.
            if (held < need.GCount) { shortOf.Add(need); bol_canFuMo = false; }
        }
        _needs.Show(cells, (cell, g) =>
        {
            cell.Show(g, shortOf.Contains(g));
            bool isGold = g.GName_base == UserManager.GoldName;
            MyOnClick(cell.Button, () => { if (!isGold) this.OpenItemDetail(g, null, _ => { }); });
        });
    }

    private void Begin()
    {
        if (gObj_zhuangbei == null) { OpenWaringForm("还没选择装备", 0, 1.5f); return; }
        if (currPeiFang == null) { OpenWaringForm("还没选择附魔配方", 0, 1.5f); return; }
        if (!bol_canFuMo) { OpenWaringForm("材料或金币不够", 0, 1.5f); return; }
        // Piece and recipe are captured before the two-second progress, so the request and its
        // success message name what was chosen at the press.
        var piece = gObj_zhuangbei;
        var recipe = currPeiFang;
        this.Progress(() => Ask(GoodsRoutes.DoZhuangBeiFuMo(piece.Id, recipe.PGoodsName), _ =>
        {
            UiSound.Play("打造");
            OpenWaringForm("附魔《<color=#006000>" + recipe.PGoodsName + "</color>》成功！", 2, 1.5f);
            LoadGoodsFuMo();
        }), 2, "正在执行附魔");
    }
}

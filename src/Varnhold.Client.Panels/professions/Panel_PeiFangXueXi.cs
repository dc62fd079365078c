using System.Numerics;
using System.Text;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Recipe learning: by category, the recipes taught in town that the player has not learned and whose product the
/// main character's level allows, each learned for 40 × its product's level + 100 gold. Opened by the church's
/// "学习配方".
/// </summary>
public sealed class Panel_PeiFangXueXi : Panel
{
    public static readonly string[] Types = { "武器", "副手", "帽子", "护具", "靴子", "饰品", "包裹", "食物", "工程", "绷带", "卷轴", "药品", "宝石", "附魔" };

    public IGuide Guide => SceneSeams.Of<IGuide>(this);
    public string currType { get; private set; } = "武器";

    private comButton_withSelect2 sel_type;
    private UIText text_money;
    private PagedList<Goods.PeiFangModel, one_goodsrow_prefab> _rows;

    protected override Vector2 FrameSize => Medium;
    protected override string Title => "学习配方";

    public IReadOnlyList<one_goodsrow_prefab> Rows => _rows.Shown;
    public IReadOnlyList<Goods.PeiFangModel> Recipes => _rows.Items;
    public comButton_withSelect2 TypeChoice => sel_type;
    public string MoneyText => text_money.Text;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", UITheme.ButtonHeight);
        sel_type = UI.Select(top, "comButton_withSelect2", 130);
        UI.Spacer(top);
        text_money = UI.Label(top, "", "comText_showmoney").Width(260);
        _rows = new PagedList<Goods.PeiFangModel, one_goodsrow_prefab>(body, one_goodsrow_prefab.Create, BindRow, 6, "Scroll View");
        sel_type.LoadButtonGroup(Types.ToList(), type =>
        {
            UiSound.Play("翻书轻");
            currType = type;
            LoadPeiFangList();
        }, currType);
    }

    public void LoadPeiFangXueXi() => Open();

    // the gold shown follows the purse: the fee of a lesson, the guide's reward for it, anything paid elsewhere
    protected override CacheSection Watches => CacheSection.Currencies;

    protected override void Redraw() => LoadMoneyShow();

    protected override void OnOpen()
    {
        currType = "武器";
        sel_type.SetCurrValue(currType);
        LoadPeiFangList();
    }

    public void LoadMoneyShow() => text_money.Show("金币：<color=blue>" + UserManager.Instance.GetCurrMoney() + "</color>");

    public static int GetHuaFeiForXueXiPeiFang(int currLevel) => 40 * currLevel + 100;

    private static int ProductLevel(Goods.PeiFangModel p)
    {
        var g = p.PGoodsObj;
        g.GObj_base ??= Goods_BaseManager.Instance.CreateGoodsObj_BaseByName(g.GName_base);
        return g.GObj_base?.GLevel ?? 0;
    }

    public void LoadPeiFangList()
    {
        string type = currType;
        GoodsManager.Instance.CreatePeiFangModelListByType(type, list =>
        {
            if (IsDestroyed || !IsOpen || type != currType) return;
            _rows.EmptyText = null;
            var learned = UserManager.Instance.GetUserOtherValueStrListBySType("学习配方");
            int level = HeroManager.Instance.GetHero_saveByZhuJue()?.HLevel ?? 0;
            var taught = (list ?? new List<Goods.PeiFangModel>()).Where(p => p != null && p.PGetWay == "教堂学习" && p.PGoodsObj != null).ToList();
            var open = taught.Where(p => !learned.Contains(p.PGoodsName)).ToList();
            _rows.EmptyText = EmptyTextOf(taught.Count, open.Count);
            _rows.Show(open.Where(p => ProductLevel(p) <= level).ToList());
        }, err =>
        {
            // the recipes could not be read: the list says why, never that there is nothing to learn
            if (IsDestroyed || !IsOpen || type != currType) return;
            _rows.EmptyText = RefusalLine(err);
            _rows.Show(null);
            TellRefusal(err);
        });
    }

    public const string NoneTaught = "教堂不传授这一类的配方：可以换一类看看";
    public const string AllLearned = "这一类的配方都已学会：可以换一类看看";
    public const string NeedsLevel = "这一类余下的配方需要更高的主角等级：升级后再来学习";

    /// <summary>
    /// Why the category lists nothing: the church teaches none of it, every one it teaches is learned, or those left
    /// ask more of the main character's level than he has.
    /// </summary>
    public static string EmptyTextOf(int taught, int notLearned) =>
        taught == 0 ? NoneTaught : notLearned == 0 ? AllLearned : NeedsLevel;

    /// <summary>What the list says in place of its rows (why it is empty, or that it could not be read); null while it shows recipes.</summary>
    public string RecipesEmptyText => _rows.EmptyShown ? _rows.EmptyText : null;

    private void BindRow(one_goodsrow_prefab row, Goods.PeiFangModel p)
    {
        var product = p.PGoodsObj;
        string name = p.PType == "附魔" ? "<color=#006000>" + product.GFuJiaMsg + "</color>" : GoodsManager.Instance.GetGoodsShowName(product);
        row.Show(product, "名称：" + name + "\n费用：<color=red>" + GetHuaFeiForXueXiPeiFang(ProductLevel(p)) + "</color>" + BuyableMark(p));
        MyOnClick(row.Button, () => Detail(p));
        MyOnClick(row.CellButton, () => Detail(p));
    }

    public const string NoProfession = "无需专业即可备齐材料";

    /// <summary>
    /// After the price, a mark on a recipe whose materials are all bought or dropped by monsters, so a newcomer sees
    /// which one he can finish before learning a profession.
    /// </summary>
    public static string BuyableMark(Goods.PeiFangModel p) =>
        Varnhold.Content.MaterialSources.NoProfessionNeeded(p?.PGoodsStr_need) ? "  <color=#006000>" + NoProfession + "</color>" : "";

    /// <summary>The recipe's materials and yield, shown under its product's detail; each material says where it is got.</summary>
    public static string NoteOf(Goods.PeiFangModel p)
    {
        var goods = GoodsManager.Instance;
        var sb = new StringBuilder("配方：");
        foreach (var part in (p.PGoodsStr_need ?? "").Split(','))
        {
            if (part.IndexOf('_') < 1) continue;
            var pair = part.Split('_');
            int count = MyTool.TryConvertToInt(pair[1]);
            var item = goods.CreateGoodsObjByGNameBase(pair[0], count, "", "", "");
            if (item != null) sb.Append("\n      ").Append(goods.GetGoodsShowName(item)).Append(" × <color=blue>").Append(count).Append("</color>")
                .Append(Varnhold.Content.MaterialSources.Of(pair[0]) is { Length: > 0 } source ? "  <color=#5B5B5B>（" + source + "）</color>" : "");
        }
        sb.Append("\n产出数量：<color=blue>").Append(p.PGetCount).Append("</color>");
        if (Varnhold.Content.VendorTable.Sells(p.PGoodsName)) sb.Append("\n<color=#5B5B5B>成品也可在主城的商人处直接买到</color>");
        return sb.ToString();
    }

    private void Detail(Goods.PeiFangModel p)
    {
        var menu = new OrderedDictionary<string, string> { ["学习"] = "<color=blue>学 习</color>" };
        this.OpenItemDetail(p.PGoodsObj, menu, key => { if (key == "学习") DoXueXiPeiFang(p, 0); }, NoteOf(p));
    }

    public void DoXueXiPeiFang(Goods.PeiFangModel currPeiFang, int pLevel) =>
        Ask(GoodsRoutes.XueXiPeiFang(currPeiFang.PGoodsName), _ =>
        {
            UiSound.Play("金钱");
            OpenWaringForm("学习配方成功！", 2, 1.5f);
            LoadPeiFangList();
            LoadMoneyShow();
            Guide?.Reached(23);
        });
}

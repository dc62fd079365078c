using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Crafting from learned recipes: the recipes of a type and level bucket, the selected one evaluated against gold,
/// bag space, the profession its type needs and the materials in the bag, and making it once or in a repeating
/// batch behind a progress bar. A missing material may be taken out of the warehouse or the material store.
/// Opened by the town's "制造装备" and "制造物品".
/// </summary>
public sealed partial class Panel_GoodsZhiZao : Panel
{
    public const string TitleEquipment = "制造装备", NoRecipe = "还没选中任何配方";
    public const int maxCount_zhizaozhuangbei = 10, StackLimit = 50;

    public static readonly string[] EquipmentTypes = { "武器", "副手", "帽子", "护具", "靴子", "饰品" };
    public static readonly string[] GoodsTypes = { "材料", "绷带", "食物", "药品", "包裹", "工程", "宝石" };
    public static readonly string[] Buckets = { "全部", "1级", "10级", "20级", "30级", "40级", "50级", "60级" };

    /// <summary>The profession each item type needs; a type not listed keeps the profession chosen before.</summary>
    public static readonly (string Type, string ZhuanYe)[] ZhuanYeByType =
    {
        ("武器", "制造"), ("副手", "制造"), ("饰品", "制造"), ("材料", "制造"), ("包裹", "制造"), ("防具", "制造"),
        ("宝石", "珠宝"), ("药品", "炼金"), ("绷带", "急救"), ("食物", "烹饪"), ("工程", "工程"),
    };

    public string currTitle { get; private set; } = "";
    public ISceneLook Look => SceneSeams.Of<ISceneLook>(this);
    public string currGoodsType { get; private set; } = "";
    public string currGoodsLevel { get; private set; } = "全部";
    public string currZhuanYeName { get; private set; } = "";
    public List<string> list_haspeifang { get; private set; } = new();
    public Goods.PeiFangModel currPeiFang { get; private set; }
    public int currCount { get; private set; } = 1;
    public int count_baoguo { get; private set; }
    public int currZhuanYeValue { get; private set; }
    public int currZhuanYeValue_max { get; private set; }
    public Hero.Hero_save currZhuanYeHero { get; private set; }
    public List<Goods> currGoodsList_cailiao { get; private set; } = new();
    public string sb_result { get; private set; } = "";
    public bool bol_canZhiZao { get; private set; }
    public bool isZhiZao { get; private set; }
    public bool isXunHuan { get; private set; }
    public float currTotTime { get; private set; }
    public int currJinDu { get; private set; }

    private comButton_withSelect2 sel_type, sel_level;
    private PagedList<Goods.PeiFangModel, one_goodsrow_prefab> _recipes;
    private UIText text_msg, text_count;
    private one_goodsshow_prefab cell_product;
    private UIButton btn_product, btn_jian, btn_count, btn_jia, btn_more, btn_one;
    private UIProgressBar bar_jindu;
    private NeedCells _needs;

    protected override Vector2 FrameSize => Large;
    protected override string Title => TitleEquipment;

    public IReadOnlyList<one_goodsrow_prefab> RecipeRows => _recipes.Shown;
    public IReadOnlyList<Goods.PeiFangModel> Recipes => _recipes.Items;
    public IReadOnlyList<one_goodsneed_prefab> NeedRows => _needs.Shown;
    public string MsgText => text_msg.Text;
    public UIText MsgLabel => text_msg;
    public string BatchLabel => btn_more.Label.Text;
    public comButton_withSelect2 TypeChoice => sel_type;
    public comButton_withSelect2 LevelChoice => sel_level;
    public UIButton MinusButton => btn_jian;
    public UIButton PlusButton => btn_jia;
    public UIButton CountButton => btn_count;
    public UIButton BatchButton => btn_more;
    public UIButton OnceButton => btn_one;
    public UIButton ProductButton => btn_product;
    public float Progress => bar_jindu.Value;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_filters", UITheme.ButtonHeight);
        sel_type = UI.Select(top, "comButton_goodsType", 130);
        sel_level = UI.Select(top, "comButton_goodsLevel", UITheme.SmallButtonWidth);
        UI.Spacer(top);
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        _recipes = new PagedList<Goods.PeiFangModel, one_goodsrow_prefab>(UI.Column(split, "Scroll View_up").Width(330), one_goodsrow_prefab.Create, BindRecipe, 6);
        var right = UI.Column(split, "Image_msg").Flex();
        // the evaluation takes the height the count controls and the materials leave, and scrolls past it
        var head = UI.Row(right, "Image_head", UITheme.CellSize).Flex();
        var product = UI.Column(head, "Image_product").Width(UITheme.CellSize);
        cell_product = UI.ItemCell(product, "one_goodsshow_prefab").Height(UITheme.CellSize);
        btn_product = cell_product.GameObject.AddComponent<UIButton>();
        text_msg = UI.ScrollText(head, "comText_msg", UITheme.SmallSize).Flex().GameObject.Find("Viewport/Content").GetComponent<UIText>();
        UI.Spacer(right, 4);
        var counts = UI.Row(right, "Image_count", UITheme.ButtonHeight);
        btn_jian = UI.SecondaryButton(counts, "－", "Image_count_jian", UITheme.StepButtonWidth);
        btn_count = UI.FlatButton(counts, "1", "Image_countSet", UITheme.NarrowButtonWidth);
        text_count = btn_count.Label;
        btn_jia = UI.SecondaryButton(counts, "＋", "Image_count_jia", UITheme.StepButtonWidth);
        bar_jindu = new GameObject("comSlider_onlyshow", counts).Flex().AddComponent<UIProgressBar>();
        // an idle make reads as an empty track, not a dark box
        bar_jindu.Color = UITheme.RowBorder;
        bar_jindu.FillColor = UITheme.Good;
        btn_more = UI.Button(counts, "批量制造", "comButton_zhizao_more", 140);
        btn_one = UI.Button(counts, "制 造", "comButton_zhizao_one", UITheme.SmallButtonWidth);
        UI.Label(right, "所需材料：", "comText_need", UITheme.SmallSize).Height(UITheme.LineHeight);
        _needs = new NeedCells(UI.Grid(right, new Vector2(UITheme.CellSize, UITheme.CellSize), 0, "Scroll View_down"));
    }

    /// <summary>Opens crafting with a title: "制造装备" lists the equipment types, any other the other crafted goods.</summary>
    public void LoadZhiZaoByType(string currTitle_)
    {
        currTitle = currTitle_ ?? "";
        Open();
    }

    private string[] Types => currTitle == TitleEquipment ? EquipmentTypes : GoodsTypes;

    protected override void OnOpen()
    {
        SetComTitle(currTitle);
        list_haspeifang = UserManager.Instance.GetUserOtherValueStrListBySType("学习配方");
        currPeiFang = null;
        currCount = 1;
        currGoodsType = Types[0];
        currGoodsLevel = "全部";
        isXunHuan = false;
        isZhiZao = false;
        currJinDu = 0;
        sel_type.LoadButtonGroup(Types.ToList(), OnType, currGoodsType);
        sel_level.LoadButtonGroup(Buckets.ToList(), OnBucket, currGoodsLevel);
        btn_more.Caption("批量制造");
        LoadJinDuShow();
        LoadPeiFangList();
    }

    protected override void OnClosed()
    {
        isZhiZao = false;
        isXunHuan = false;
    }

    private void OnType(string type)
    {
        if (isZhiZao) { sel_type.SetCurrValue(currGoodsType); return; }
        UiSound.Play("翻书重");
        currGoodsType = type;
        currPeiFang = null;
        LoadPeiFangList();
    }

    private void OnBucket(string bucket)
    {
        if (isZhiZao) { sel_level.SetCurrValue(currGoodsLevel); return; }
        UiSound.Play("翻书重");
        currGoodsLevel = bucket;
        currPeiFang = null;
        LoadPeiFangList();
    }

    /// <summary>The profession an item type needs; null for a type that keeps the one before.</summary>
    public static string ZhuanYeOf(string type)
    {
        foreach (var (t, z) in ZhuanYeByType) if (t == type) return z;
        return null;
    }

    /// <summary>A bucket's product level: "1级" 1 … "60级" 60; "全部" 0, no level filter.</summary>
    public static int BucketLevel(string bucket) =>
        bucket != null && bucket.EndsWith("级", StringComparison.Ordinal) ? MyTool.TryConvertToInt(bucket[..^1]) : 0;

    public void LoadPeiFangList()
    {
        currZhuanYeName = ZhuanYeOf(currGoodsType) ?? currZhuanYeName;
        int level = BucketLevel(currGoodsLevel);
        string type = currGoodsType;
        GoodsManager.Instance.CreatePeiFangModelListByType(type, list =>
        {
            if (IsDestroyed || !IsOpen || type != currGoodsType) return;
            var learned = (list ?? new List<Goods.PeiFangModel>()).Where(p => p?.PGoodsObj != null && Template(p) != null
                && list_haspeifang.Contains(p.PGoodsName)).ToList();
            var kept = learned.Where(p => level == 0 || Template(p).GLevel == level).OrderBy(p => p.PGoodsLevel).ToList();
            _recipes.EmptyText = EmptyTextOf(learned.Count);
            _recipes.Show(kept);
            LoadCurrPeiFangMsg();
        }, err =>
        {
            // the recipes could not be read: the list says why, never that none is learned
            if (IsDestroyed || !IsOpen || type != currGoodsType) return;
            _recipes.EmptyText = RefusalLine(err);
            _recipes.Show(null);
            LoadCurrPeiFangMsg();
            TellRefusal(err);
        });
    }

    public const string NoneLearned = "还没有学会这一类的配方：可以到教堂“学习配方”，有的配方由怪物掉落";
    public const string NoneAtLevel = "这一等级没有学会的配方：可以选“全部”看这一类学会的配方";

    /// <summary>Why the type and bucket list nothing: none of the type is learned, or none learned is of the bucket's level.</summary>
    public static string EmptyTextOf(int learnedOfType) => learnedOfType == 0 ? NoneLearned : NoneAtLevel;

    /// <summary>What the recipe list says in place of its rows; none while it shows rows.</summary>
    public string RecipesEmptyText => _recipes.EmptyShown ? _recipes.EmptyText : null;

    private static Goods.Goods_Base Template(Goods.PeiFangModel p)
    {
        var g = p?.PGoodsObj;
        if (g == null) return null;
        g.GObj_base ??= Goods_BaseManager.Instance.CreateGoodsObj_BaseByName(g.GName_base);
        return g.GObj_base;
    }

    private void BindRecipe(one_goodsrow_prefab row, Goods.PeiFangModel p)
    {
        currPeiFang ??= p;
        var product = p.PGoodsObj;
        row.Show(product, GoodsManager.Instance.GetGoodsShowName(product) + "\n<color=#6C6C6C>L" + p.PGoodsLevel + "</color>", p.PGoodsName == currPeiFang?.PGoodsName);
        Action pick = () =>
        {
            if (isZhiZao) return;
            UiSound.Play("点击");
            currPeiFang = p;
            LoadPeiFangList();
        };
        MyOnClick(row.Button, pick);
        MyOnClick(row.CellButton, pick);
    }

    private void LoadJinDuShow() => bar_jindu.Value = currJinDu / 100f;

    protected override void Update()
    {
        if (!isZhiZao || !IsOpen) return;
        currTotTime += Time.DeltaTime;
        if (currTotTime < 0.02f) return;
        currTotTime = 0;
        currJinDu += 2;
        LoadJinDuShow();
        if (currJinDu < 100) return;
        DoZhiZao();
        currJinDu = 0;
        LoadJinDuShow();
        if (!isXunHuan) isZhiZao = false;
    }
}

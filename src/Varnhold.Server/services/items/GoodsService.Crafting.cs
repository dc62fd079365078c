/*
 * Turns gold and goods into new items, by recipe in DoZhiZao or by merging gems three to one in
 * DoHeChengBaoShi. Both check the request, work out the cost in long arithmetic and build the
 * finished items before they open a transaction. Inside it the gold is taken first, then the goods
 * change hands, with each step wrapped in Must. Recipes remove materials by name and then call
 * AddGoodsList, while gems pass both sides of the trade to ExchangeGoods. NextGemTier picks the
 * merge result from the two tier arrays.
 */
namespace Varnhold.Server;

/// <summary>Crafting from recipes and combining gems into the next tier.</summary>
public partial class GoodsService
{
    /// <summary>The most crafts or combinations one request may ask for.</summary>
    public const int MaxCraftCount = 999;

    /// <summary>
    /// The order is the upgrade order: NextGemTier moves one index up, and the last entry has no
    /// successor. Each word must stay two characters long, because it is compared with the first
    /// two characters of a gem's name.
    /// </summary>
    private static readonly string[] GemGrades = { "初级", "中级", "高级", "闪耀" };
    private static readonly string[] FuZhuShiGrades = { "一阶辅助石", "二阶辅助石", "三阶辅助石", "四阶辅助石", "五阶辅助石" };

    /// <summary>
    /// Crafts the recipe <paramref name="currCount"/> times: takes the gold and the materials of all crafts and adds
    /// the products, as one unit; a shortfall of any of them changes nothing.
    /// </summary>
    public string DoZhiZao(long uId, string peifangName, int currCount)
    {
        if (uId < 1 || string.IsNullOrEmpty(peifangName) || currCount < 1 || currCount > MaxCraftCount) return "解析参数失败";
        var recipe = FillPeiFangModelGoodsObj(Goods_BaseService.Instance.CreatePeiFangModelObjByName(peifangName));
        if (recipe == null) return "找不到配方对象";
        var product = recipe.PGoodsObj;
        if (product == null) return "找不到配方所对应的物品";

        var products = new List<Goods>();
        if (!CheckIsZhuangBei(product.GObj_base))
        {
            // AddGoodsList stores a non-stackable entry as one piece whatever its count, so each
            // craft needs its own entry. A stackable product goes in as one entry, which is split
            // at 999: with no stack to top up, 10 crafts of 200 make 2000 and open stacks of 999,
            // 999 and 2.
            if (IsStackable(product))
            {
                long total = (long)currCount * GoodsRules.ProductCount(recipe);
                if (total > int.MaxValue) return "解析参数失败";
                products.Add(CopyOf(product, (int)total));
            }
            else
                for (int i = 0; i < currCount; i++) products.Add(CopyOf(product, 1));
        }
        else
        {
            for (int i = 0; i < currCount; i++)
            {
                // One piece that cannot be created refuses the whole request, before the
                // transaction has begun.
                var piece = CreateZhuangBeiBySpecialName(product.GName, 1, 0, recipe.PZhuangBeiLevel, false);
                if (piece == null) return "创建装备对象失败";
                products.Add(piece);
            }
        }

        if (string.IsNullOrEmpty(recipe.PGoodsStr_need)) return "当前配方没有需求的材料";
        var materials = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (string piece in recipe.PGoodsStr_need.Split(','))
        {
            if (!piece.Contains('_')) continue;
            var parts = piece.Split('_');
            var b = Goods_BaseService.Instance.CreateGoodsBaseByName_base(parts[0]);
            if (b == null) return "根据材料创建物品对象失败";
            int n = MyTool.TryConvertToInt(parts[1]);
            if (n < 1) return "解析需求材料数量失败";
            // A material named twice is summed, not overwritten: counts of 3 and 2 for the same
            // template at 4 crafts give 12, then 8 + 12 = 20. The sum is a long so that the limit
            // is tested before the cast to int.
            long need = (long)n * currCount + materials.GetValueOrDefault(b.GName_Base);
            if (need > int.MaxValue) return "解析需求材料数量失败";
            materials[b.GName_Base] = (int)need;
        }
        long gold = (long)currCount * recipe.PMoney_need;
        if (gold > int.MaxValue) return "金币数量不足";

        return LocalDB.RunInTransaction(() =>
        {
            if (recipe.PMoney_need > 0) Must(UserService.Instance.AddHuoBiValue(uId, JinBi, -(int)gold, "制造"));
            if (materials.Count > 0) Must(DelGoodsList_ByName(uId, 0, materials, true));
            // Runs last and with overflow mode off, so the capacity check comes after the
            // materials are removed, and products that do not all fit are refused instead of being
            // shortened.
            if (products.Count > 0) Must(AddGoodsList(uId, 0, products, false, true));
        });
    }

    private static Goods CopyOf(Goods g, int count)
    {
        var copy = g.DeepClone();
        // The clone still carries the id of its source, so each copy needs a fresh one.
        copy.Id = MyTool.CreateNewId();
        copy.GCount = count;
        return copy;
    }

    /// <summary>The name of the next tier of a gem or auxiliary stone, or null when it has none.</summary>
    public static string NextGemTier(string gName)
    {
        if (string.IsNullOrEmpty(gName)) return null;
        if (gName.EndsWith("辅助石", StringComparison.Ordinal))
        {
            int at = Array.IndexOf(FuZhuShiGrades, gName);
            return at >= 0 && at < FuZhuShiGrades.Length - 1 ? FuZhuShiGrades[at + 1] : null;
        }
        if (gName.EndsWith("宝石", StringComparison.Ordinal) && gName.Length >= 2)
        {
            // For example "初级红宝石" matches index 0 and becomes "中级红宝石"; a "闪耀" gem or an unknown
            // prefix gives null.
            int at = Array.IndexOf(GemGrades, gName.Substring(0, 2));
            return at >= 0 && at < GemGrades.Length - 1 ? GemGrades[at + 1] + gName.Substring(2) : null;
        }
        return null;
    }

    /// <summary>Combines three gems of the bag stack <paramref name="gId"/> into one of the next tier, <paramref name="count_hecheng"/> times, for gold.</summary>
    public string DoHeChengBaoShi(long uId, long gId, int count_hecheng)
    {
        if (count_hecheng < 1 || count_hecheng > MaxCraftCount || gId < 1 || uId < 1) return BadArgument;
        var gem = GetGoodsObjById(uId, gId, 0);
        if (gem == null) return "获取宝石对象失败";
        if (gem.GObj_base.GType != "宝石") return "只能合成宝石";
        string next = NextGemTier(gem.GName);
        var nextBase = next == null ? null : Goods_BaseService.Instance.CreateGoodsBaseByName_base(next);
        if (nextBase == null) return "当前宝石不能被合成";
        int used = 3 * count_hecheng;
        if (gem.GCount < used) return "所需要的宝石数量不足";
        // Ten merges of a quality 2 gem use 30 gems and cost 10 × 2 × 50 = 1000 gold.
        long gold = (long)count_hecheng * gem.GPinZhi * 50;
        if (gold > int.MaxValue) return "金币数量不足";
        var product = CreateGoodsObjByGoodsBase(nextBase, count_hecheng, "", "", "");
        return LocalDB.RunInTransaction(() =>
        {
            if (gold > 0) Must(UserService.Instance.AddHuoBiValue(uId, JinBi, -(int)gold, "合成宝石"));
            Must(ExchangeGoods(uId, 0, new List<Goods> { product }, new Dictionary<long, int> { [gId] = used }, true));
        });
    }
}

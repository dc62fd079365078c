/*
 * Keeps the reforging stones in one table, which the reforging panel searches by name through Of
 * to get a stone's text, filter, route and follow-up. The rule lines are text for the player,
 * while Fits decides what the picker offers, so a change to one needs a look at the other.
 */
namespace Varnhold.Client;

/// <summary>
/// The four reforging stones: what each does, its rule lines, which bag equipment it may be used on, and its route.
/// A piece passed to a filter is unlocked bag equipment.
/// </summary>
public static class TongHuoStones
{
    /// <summary>
    /// Replaces tells the panel to show the new piece from the answer; when false it reads the same
    /// id from the bag again.
    /// </summary>
    public sealed record Stone(string Name, string Desc, string[] Rules, Func<Goods, bool> Fits, Func<long, RouteCall> Route, bool Replaces);

    /// <summary>
    /// A piece without a base record gets "", so the comparisons need no null check.
    /// </summary>
    private static string Sort(Goods g) => g.GObj_base?.GSort ?? "";
    private static bool Standard(Goods g) => g.GName != null && g.GName.Contains("制式", StringComparison.Ordinal);
    private static bool NoHand(Goods g) => Sort(g) != "副手" && Sort(g) != "马匹";

    private static readonly string[] ResetRules = { "\n<color=#424200>    1、不能对副手、马匹以及被锁定的装备使用", "\n    2、不能对非制式装备使用", "\n    3、不能对紫色以上的装备使用" };

    /// <summary>
    /// The quality limits are inclusive: a 制式 piece of GPinZhi 4 fails 点金石 but passes 混沌石. 不稳定的激发器
    /// refuses only quality and level together, so GPinZhi 4 at level 59 passes that test and at
    /// level 60 does not.
    /// </summary>
    public static readonly Stone[] Stones =
    {
        new("点金石", "（<color=#5B4B00>升级一件装备的品阶到4级</color>）",
            new[] { "\n<color=#424200>    1、不能对副手、马匹以及被锁定的装备使用", "\n    2、不能对非制式以及镶嵌宝石的装备使用", "\n    3、不能对蓝色以上的装备使用" },
            g => NoHand(g) && g.GPinZhi <= 3 && Standard(g) && !Panel_ZhuangBeiGaiZao_TongHuo.CheckZhuangBeiHasBaoShi(g), GoodsRoutes.UseDianJinShi, true),
        new("不稳定的激发器", "（<color=#5B4B00>升级一件特殊装备到60级紫色品质</color>）",
            new[] { "\n<color=#424200>    1、不能对60级紫色装备使用", "\n    2、不能对制式以及镶嵌宝石的装备使用", "\n    3、不能对被锁定的装备使用", "\n<color=#006000>    4、改造后的装等不会低于改造前</color>" },
            g => !(g.GPinZhi > 3 && (g.GObj_base?.GLevel ?? 0) > 59) && !Standard(g) && !Panel_ZhuangBeiGaiZao_TongHuo.CheckZhuangBeiHasBaoShi(g) && Sort(g) != "马匹",
            GoodsRoutes.UseBuWenDingDeJiFaQi, true),
        new("混沌石", "（<color=#5B4B00>重置一件装备的所有属性</color>）", ResetRules, g => NoHand(g) && g.GPinZhi <= 4 && Standard(g), GoodsRoutes.UseHunDunShi, false),
        new("神圣石", "（<color=#5B4B00>重置一件装备的属性数值</color>）", ResetRules, g => NoHand(g) && g.GPinZhi <= 4, GoodsRoutes.UseShenShengShi, false),
    };

    /// <summary>
    /// Exact name match; an unknown name gives null, which callers must check.
    /// </summary>
    public static Stone Of(string name) => Stones.FirstOrDefault(s => s.Name == name);
}

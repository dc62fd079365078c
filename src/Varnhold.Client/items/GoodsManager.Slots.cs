/*
 * Decides how a hero's equipment slots can be filled: which piece is worn in a slot now, and which
 * bag items could go there. The bag query runs freshly read items through a chain of filters,
 * ending for weapons and off-hand pieces in a check for the hand in question. Those hand checks
 * depend on what the opposite hand holds, found through the same worn-piece lookup, and on the
 * grip number: 0 one-handed, 1 two-handed, 2 main hand, 3 off hand.
 */
using Varnhold.Content;

namespace Varnhold.Client;

public sealed partial class GoodsManager
{
    private const string TitanGrip = "泰坦之握";
    private static readonly string[] OffHandWeaponClasses = ["战士", "盗贼", "猎人", "萨满"];

    /// <summary>
    /// The piece the hero wears in a slot, from the hero's worn list: main hand and off hand by their slot number
    /// (an off-hand weapon only for the classes that may hold one), the other slots by the sort they take.
    /// </summary>
    public Goods GetWornPiece(Hero hObj, string buweiName)
    {
        var worn = hObj?.HZhuangBeiList;
        if (worn == null || string.IsNullOrEmpty(buweiName)) return null;
        if (buweiName == "主手") return worn.FirstOrDefault(g => g?.GBuWei_ZhuangBei == 1);
        if (buweiName == "副手")
        {
            var off = worn.FirstOrDefault(g => g?.GBuWei_ZhuangBei == 2);
            // An off-hand weapon on a class outside the list is reported as an empty slot, so the
            // main-hand check below also sees that hand as free; a non-weapon piece is returned
            // for any class.
            return off?.GObj_base?.GSort == "武器" && Array.IndexOf(OffHandWeaponClasses, hObj.HZhiYe) < 0 ? null : off;
        }
        string sort = buweiName switch { "头部" => "帽子", "身体" => "护具", "脚部" => "靴子", _ => buweiName };
        return worn.FirstOrDefault(g => g?.GObj_base?.GSort == sort);
    }

    /// <summary>The bag items the hero may put into the slot, in bag order (<paramref name="sortName"/> has no effect).</summary>
    public List<Goods> GetGoodsListFormBaoGuoByBuWei(Hero hObj, string buweiName, string sortName)
    {
        var result = new List<Goods>();
        if (hObj == null) return result;
        var bag = ReadGoodsList(PositionBag);
        var types = HeroCreationRules.GetZhuangBeiTypeListByZhiYe(hObj.HZhiYe) ?? new List<string>();
        Goods offHand = buweiName == "主手" ? GetWornPiece(hObj, "副手") : null;
        Goods mainHand = buweiName == "副手" ? GetWornPiece(hObj, "主手") : null;
        bool titan = hObj.HSkillList_BeiDong?.Any(s => s?.SName != null && s.SName.Contains(TitanGrip, StringComparison.Ordinal)) ?? false;
        bool rogue = hObj.HZhiYe == "盗贼";
        foreach (var g in bag)
        {
            var b = g.GObj_base;
            if (!CheckIsZhuangBei(b)) continue;
            string limit = g.GZhuangBeiMsg?.GZhiYeXianDing;
            if (!string.IsNullOrEmpty(limit) && limit != hObj.HZhiYe) continue;
            // An item without a type passes for any class; when the class has no type list, only
            // such items pass.
            if (!string.IsNullOrEmpty(b.GType) && !types.Contains(b.GType)) continue;
            if (!SortFitsSlot(buweiName, b.GSort)) continue;
            if (b.GLevel > hObj.HLevel) continue;
            if (b.GSort != "武器" && b.GSort != "副手") { result.Add(g); continue; }
            // Missing equipment data counts as grip 0, one-handed.
            int grip = g.GZhuangBeiMsg?.GBuWei ?? 0;
            if (buweiName == "主手" ? MainHandFits(grip, b.GType, offHand, rogue, titan) : buweiName == "副手" && OffHandFits(grip, b, mainHand, hObj.HZhiYe, titan))
                result.Add(g);
        }
        return result;
    }

    private static bool SortFitsSlot(string slot, string sort) => slot switch
    {
        "主手" => sort == "武器",
        "副手" => sort == "武器" || sort == "副手",
        "头部" => sort == "帽子",
        "身体" => sort == "护具",
        "脚部" => sort == "靴子",
        "饰品" => sort == "饰品",
        "马匹" => sort == "马匹",
        _ => true,
    };

    /// <summary>
    /// Grips 0 and 2 fit whatever the off hand holds, and grip 3 is refused. A two-handed weapon
    /// needs a non-rogue with an empty off hand or with titan; a bow beside a quiver also passes
    /// for a rogue.
    /// </summary>
    private static bool MainHandFits(int grip, string type, Goods offHand, bool rogue, bool titan)
    {
        if (grip == 0 || grip == 2) return true;
        if (grip != 1) return false;
        if (offHand == null) return !rogue;
        if (offHand.GObj_base?.GType == "箭袋") return type == "弓" || (!rogue && titan);
        return !rogue && titan;
    }

    private static bool OffHandFits(int grip, Goods.Goods_Base b, Goods mainHand, string zhiYe, bool titan)
    {
        // The -1 keeps an empty main hand, or one without equipment data, from counting as
        // two-handed.
        bool twoHandedWorn = (mainHand?.GZhuangBeiMsg?.GBuWei ?? -1) == 1;
        if (b.GSort == "副手")
            return b.GType == "箭袋" ? mainHand == null || mainHand.GObj_base?.GType == "弓" : !twoHandedWorn;
        if (Array.IndexOf(OffHandWeaponClasses, zhiYe) < 0) return false;
        if (twoHandedWorn && !titan) return false;
        // Titan adds only grip 1 here; a main-hand grip (2) stays refused.
        return grip == 0 || grip == 3 || (grip == 1 && titan);
    }
}

/*
 * Runs one short fight per food and compares the three lasting bonuses on the eater with the given
 * row. The food must be both in the supplies (TBuJiList) and named in the unit's own food list
 * before the fight runs, and the hero has automatic eating switched on.
 */
using Varnhold.Client.Tests.ClientState;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>
/// Each food a unit eats at the start of a fight raises the lasting bonus the battle was designed with
/// (<see cref="GivenFoodRows"/>), and only that one.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenFoodRowsTests
{
    public static TheoryData<string, int, int, int> Rows()
    {
        var rows = new TheoryData<string, int, int, int>();
        foreach (var (food, xue, lan, nengLiang) in GivenFoodRows.Foods) rows.Add(food, xue, lan, nengLiang);
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_food_raises_its_bonus_as_given(string food, int xue, int lan, int nengLiang)
    {
        using var f = new MechanicsFight();
        var hero = BattleHarness.Hero(1, "法师", 300, guaiWuType: 6);
        hero.HZhiYe = "法师";
        hero.HAutoUseShiWu = 1;
        f.Main.currTanSuoObj.TBuJiList.Add(new Goods
        {
            Id = 11, GName = food, GCount = 2, GImgNo = food,
            GObj_base = new Goods.Goods_Base { GType = "食物", GLevel = 3, GName_Base = food, GDesc = "饱食{20}", GImg_No = food },
        });
        var u = f.H.Add(hero, "我", 10, 2);
        u.currFireModel.HGoodsNameList_shiwu = [food];
        // With 10000 health the target is there to outlast the second that is run.
        f.Add(2, "木桩", "敌", 3, 3, xue: 10000);
        f.H.Host.RunSeconds(1f);
        var check = new GivenCheck();
        // One of the two in stock must be used up. This also gives the all-zero row for 干面包 its
        // meaning: eaten, yet no bonus.
        check.Field(food, "eaten", 1, GoodsController.XiaoHaoIds.Count);
        check.Field(food, "health regeneration", xue, u.val_xue_add_shiwu);
        check.Field(food, "mana regeneration", lan, u.val_lan_add_shiwu);
        check.Field(food, "energy", nengLiang, u.val_nengliang_add_shiwu);
        check.Done();
    }
}

/*
 * Pins two shared rules by example: how loot lists are joined in place, and which templates count
 * as equipment.
 */
namespace Varnhold.Server.Tests;

/// <summary>The shared item rules the equipment work leans on: the equipment test and merging loot lists.</summary>
[Collection(AccountDatabase.Name)]
public class ItemRuleTests : InventoryTestBase
{
    /// <summary>
    /// 800 + 300 fill one stack to 999 and leave 101. Behind a full first stack, 500 and 600 stay
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(new[] { 999, 500, 600 }, new[] { 999, 500, 600 })]
    [InlineData(new[] { 800, 300 }, new[] { 999, 101 })]
    [InlineData(new[] { 5, 6, 7 }, new[] { 18 })]
    public void MergingJoinsStacksUpTo999(int[] counts, int[] expected)
    {
        var list = counts.Select(c => Item(Bread, c)).ToList<Goods>();
        // The merge must drop this null, or the checks below would fail on reading its name. The
        // swords from the second list stay two entries.
        list.Insert(1, null);
        Bag.HeBingGoodsList(list, new List<Goods> { Item(Sword, 1), Item(Sword, 1) });
        Assert.Equal(expected, list.Where(g => g.GName == Bread).Select(g => g.GCount));
        Assert.Equal(2, list.Count(g => g.GName == Sword));
    }

    [Theory]
    [InlineData("通用坐骑1", true)]
    [InlineData("制式长剑1", true)]
    [InlineData("初级红色宝石", false)]
    [InlineData(null, false)]
    public void WhatCountsAsEquipment(string template, bool expected) =>
        Assert.Equal(expected, Bag.CheckIsZhuangBei(template == null ? null : Goods_BaseService.Instance.CreateGoodsBaseByName_base(template)));
}

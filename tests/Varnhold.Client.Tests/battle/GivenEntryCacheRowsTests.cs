using System.Reflection;
using Varnhold.Client;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The passive fields a unit fills when a fight in a level begins read as the game was designed with them
/// (<see cref="GivenEntryCacheRows"/>): a unit holding one passive alone has that passive's value in its field and 0
/// in every other.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenEntryCacheRowsTests
{
    private static FieldInfo Of(string field) => typeof(one_hero_prefab).GetField(field, BindingFlags.Public | BindingFlags.Instance);

    [Fact]
    public void Every_given_passive_fills_its_own_field_and_no_other()
    {
        var h = new BattleHarness();
        var hero = BattleHarness.Hero(1, "术士", 100, guaiWuType: 4);
        hero.HSort = "恶魔"; // the two passives held by a condition fill their fields here: a demon with a sword
        var u = h.Add(hero, "我", 9, 4);
        var check = new GivenCheck();
        var fields = GivenEntryCacheRows.Passives.Select(r => (r.Field, Info: Of(r.Field))).ToArray();
        foreach (var (field, info) in fields)
            if (info?.FieldType != typeof(float)) check.Missing(field);
        var held = fields.Where(f => f.Info?.FieldType == typeof(float)).ToArray();
        foreach (var (field, passive) in GivenEntryCacheRows.Passives)
        {
            foreach (var f in held) f.Info.SetValue(u, 0f);
            u.currFireModel.FDicList_BeiDong.Clear();
            u.currFireModel.FDicList_BeiDong[passive] = 7.5f;
            u.LoadOnce();
            foreach (var f in held)
                check.Field(passive, f.Field, f.Field == field ? 7.5f : 0f, (float)f.Info.GetValue(u));
        }
        check.Done();
    }

    [Theory]
    [InlineData("恶魔锁定", "野兽", "剑", "val_emosuoding", 0f)]
    [InlineData("恶魔锁定", "恶魔", "弓", "val_emosuoding", 3f)]
    [InlineData("剑道", "恶魔", "斧", "val_jiandao", 0f)]
    [InlineData("剑道", "野兽", null, "val_jiandao", 0f)]
    [InlineData("剑道", "野兽", "剑", "val_jiandao", 3f)]
    public void A_demon_lock_needs_a_demon_and_the_way_of_the_sword_a_sword(string passive, string sort, string weapon, string field, float value)
    {
        var h = new BattleHarness();
        var hero = BattleHarness.Hero(1, "甲", 100, guaiWuType: 4);
        hero.HSort = sort;
        var u = h.Add(hero, "我", 9, 4);
        u.currFireModel.WuQi_zhu = weapon == null ? null : new FireModel.WuQiShuXing { WuQiType = weapon, JuLi_min = 1, JuLi_max = 1 };
        u.currFireModel.FDicList_BeiDong[passive] = 3f;
        u.LoadOnce();
        Assert.Equal(value, (float)Of(field).GetValue(u));
    }
}

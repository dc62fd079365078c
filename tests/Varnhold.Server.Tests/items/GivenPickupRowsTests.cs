using System.Reflection;
using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Server.Tests;

/// <summary>
/// The pickup filter reads every setting and every attribute name the game was designed with as given
/// (<see cref="GivenPickupRows"/>): each login-state field mirrors its setting and holds its value while the setting is
/// missing, and a pinned equipment rule's minimum of each name is met by that bonus field and no other.
/// </summary>
[Collection(AccountDatabase.Name)]
public class GivenPickupRowsTests : LootTestBase
{
    private static object Read(User_LoginState s, string field) => typeof(User_LoginState).GetField(field)?.GetValue(s)
        ?? typeof(User_LoginState).GetProperty(field)?.GetValue(s);

    [Fact]
    public void Every_given_setting_fills_its_field_and_a_missing_one_its_default()
    {
        var check = new GivenCheck();
        var state = User_LoginStateManager.Instance.GetByUId(U);
        // the mirror fill from an empty settings list, as for a save whose rows are all missing
        typeof(User_LoginStateManager).GetMethod("ZhaiLuUserSetCanShu", BindingFlags.Instance | BindingFlags.NonPublic)
            .Invoke(User_LoginStateManager.Instance, [U, new List<User.UserSet>(), (Func<long, Hero.Hero_save>)(_ => null)]);
        foreach (var (field, _, missing) in GivenPickupRows.Settings) check.Field(field, "missing", missing, Read(state, field));

        int n = 6;
        foreach (var (field, setting, missing) in GivenPickupRows.Settings)
        {
            string value = missing is bool ? "是" : (n++).ToString();
            Assert.Equal("", Users.SetUserSet(U, setting, value));
            check.Field(field, "setting", setting + " " + value,
                setting + " " + (Read(state, field) is bool b ? (b ? "是" : "否") : Read(state, field).ToString()));
        }
        check.Done();
    }

    /// <summary>The bonus fields of a piece that meet a pinned rule's minimum of 10 of <paramref name="name"/>, each set alone to 10.</summary>
    private static List<string> FieldsRead(string name)
    {
        var s = User_LoginStateManager.Instance.GetByUId(U);
        s.min_pinjie_getgoods = 99;
        s.list_zhidingshiqu = [new User.ZhiDingShiQu { ZType = "装备", ZDicList_shuxing = new() { [name] = 10 } }];
        var read = new List<string>();
        foreach (var p in typeof(Hero.HShuXing).GetProperties().Where(p => p.PropertyType == typeof(int)))
        {
            var g = Bag.CreateZhuangBeiByTiaoJian(Sword, 1, 1, 0, 0, 0);
            g.GZhuangBeiMsg.GFuJiaShuXing = new Hero.HShuXing();
            p.SetValue(g.GZhuangBeiMsg.GFuJiaShuXing, 10);
            var list = new List<Goods> { g };
            Bag.ChuLiGoodsListGuoLv(U, ref list);
            if (list.Count == 1) read.Add(p.Name);
        }
        return read;
    }

    [Fact]
    public void Every_given_attribute_name_reads_its_own_bonus_field()
    {
        var check = new GivenCheck();
        foreach (var (name, field) in GivenPickupRows.Attributes) check.Field(name, "field", new[] { field }, FieldsRead(name));
        // a name outside the table is always enough, even on a piece with no bonus at all
        check.Field("不存在的属性", "field", typeof(Hero.HShuXing).GetProperties().Where(p => p.PropertyType == typeof(int)).Select(p => p.Name),
            FieldsRead("不存在的属性"));
        check.Done();
    }
}

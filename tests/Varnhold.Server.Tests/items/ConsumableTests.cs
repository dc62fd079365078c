/*
 * Uses up items from the bag and checks both the effect and what is left of the stack. Most tests
 * lay a stack down with Put, call one method of Bag and read the outcome from storage, from the
 * login state or from the save's settings. These methods return an empty string on success and a
 * message on refusal, and a refused use must not consume anything. The two tests at the top check
 * the pure helpers for a potion's strength and its buff name.
 */
namespace Varnhold.Server.Tests;

/// <summary>Potions, the energy fruit, the class-change stone, used items, medals and revival.</summary>
[Collection(AccountDatabase.Name)]
public class ConsumableTests : LootTestBase
{
    /// <summary>
    /// 25 with 10 percent is 27.5 and goes up to 28, while 15 with 10 percent is 16.5 and goes down
    /// to 16: a half goes to the even neighbour.
    /// </summary>
    [Theory]
    [InlineData(25, 10f, 28)]
    [InlineData(15, 10f, 16)]
    [InlineData(100, 3f, 103)]
    [InlineData(20, 0f, 20)]
    public void The_potion_bonus_is_a_percentage_rounded_half_to_even(int value, float bonus, int expected) =>
        Assert.Equal(expected, GoodsService.PotionBuffValue(value, bonus));

    /// <summary>
    /// 初级 and 高级 are grades and fall away, so both potions give the same buff. 强效 belongs to the
    /// name and stays.
    /// </summary>
    [Theory]
    [InlineData("初级攻强药剂", "攻强药剂")]
    [InlineData("高级攻强药剂", "攻强药剂")]
    [InlineData("强效生命药水", "强效生命药水")]
    public void Potion_grades_share_a_buff_name(string potion, string buff) => Assert.Equal(buff, GoodsService.BuffName(potion));

    [Fact]
    public void A_potion_becomes_a_thirty_minute_buff_of_its_effect_value()
    {
        var hero = AddHero();
        var potion = Put(0, "初级攻强药剂", 2);
        // No hero has this id. The refusal must leave both potions, since the count of 1 below
        // allows for a single use.
        Assert.Equal("找不到随从对象", Bag.UseGoodsJiaCheng(U, potion.Id, hero.Id + 1));
        Assert.Equal("", Bag.UseGoodsJiaCheng(U, potion.Id, hero.Id));
        var buff = Assert.Single(LocalDB.Select<Hero.HJiaChengModel>().Where(x => x.UId == U).ToList());
        Assert.Equal(("攻强药剂", 20, hero.Id), (buff.JName, buff.JValue, buff.HId));
        Assert.Equal(1, BagCount("初级攻强药剂"));
        Assert.Equal("要使用的物品不存在", Bag.UseGoodsJiaCheng(Other, potion.Id, hero.Id));
    }

    /// <summary>
    /// One fruit takes back 10 of the energy spent, so three turn 35 into 5. Five would go below
    /// zero; the result stops at 0 and all five are still consumed.
    /// </summary>
    [Theory]
    [InlineData(35, 3, 5)]
    [InlineData(35, 5, 0)]
    public void The_fruit_lowers_the_energy_spent(int spent, int fruits, int after)
    {
        User_LoginStateManager.Instance.GetByUId(U).currJingLiXiaoHao = spent;
        var fruit = Put(0, "清凉果", 5);
        Assert.Equal("", Bag.UseQingLiangGuo(U, fruit.Id, fruits));
        Assert.Equal(after, User_LoginStateManager.Instance.GetByUId(U).currJingLiXiaoHao);
        // The value lives both in the login state and in the stored row, and the two must agree.
        Assert.Equal(after, LocalDB.Select<User_Login>().Where(x => x.Id == U).First().UJingLi);
        Assert.Equal(5 - fruits, BagCount("清凉果"));
    }

    [Fact]
    public void Fruit_refusals()
    {
        var fruit = Put(0, "清凉果", 2);
        var bread = Put(0, Bread, 2);
        // Nothing has been spent yet, so even a valid fruit is refused. The next line sets 10 as
        // spent, so the refusals after it have other reasons.
        Assert.Equal("当前处于精力饱满状态", Bag.UseQingLiangGuo(U, fruit.Id, 1));
        User_LoginStateManager.Instance.GetByUId(U).currJingLiXiaoHao = 10;
        Assert.Equal("包裹中的清凉果数量不足", Bag.UseQingLiangGuo(U, fruit.Id, 3));
        Assert.Equal("当前物品不是清凉果", Bag.UseQingLiangGuo(U, bread.Id, 1));
        Assert.Equal("参数传递错误", Bag.UseQingLiangGuo(U, fruit.Id, 0));
        Assert.Equal(2, BagCount("清凉果"));
    }

    /// <summary>
    /// The charges are added to those already there: 1 and two stones give 3. With no setting
    /// stored yet the count starts from 0.
    /// </summary>
    [Theory]
    [InlineData("1", "3")]
    [InlineData(null, "2")]
    public void Class_change_stones_add_charges(string before, string after)
    {
        if (before != null) Assert.Equal("", Users.SetUserSet(U, GoodsService.ZhuanZhiCiShu, before));
        var stone = Put(0, "转生之石", 2);
        Assert.Equal("", Bag.UseZhuanShengZhiShi(U, stone.Id, 2));
        Assert.Equal(after, Users.GetUserSetByUKey(U, GoodsService.ZhuanZhiCiShu));
        Assert.Null(BagItem("转生之石"));
    }

    [Fact]
    public void A_used_last_potion_frees_its_cell()
    {
        var potion = Put(0, "次级生命药水", 1);
        int used = Used(0);
        Assert.Equal("", Bag.ChuLiYaoPinXiaoHao(U, potion.Id));
        Assert.Null(Doc(potion.Id));
        // When the last potion goes, its row is deleted and the recorded cell count drops with it.
        Assert.Equal(used - 1, Used(0));
        Assert.Equal("包裹中找不到药品对象", Bag.ChuLiYaoPinXiaoHao(U, potion.Id));
    }

    [Fact]
    public void Medals_become_their_currency()
    {
        var medals = Put(0, "佣兵勋章", 5);
        // The two method names differ by one syllable and stand for different medals; this one
        // must turn the 佣兵勋章 away.
        Assert.Equal("所使用的物品与实际不匹配", Bag.UseYongShiXunZhang(U, medals.Id, 1, out _));
        Assert.Equal("物品数量不足", Bag.UseYongBingXunZhang(U, medals.Id, 6, out _));
        Assert.Equal("", Bag.UseYongBingXunZhang(U, medals.Id, 3, out string msg));
        // Three medals bring 30 points, 10 for each, and leave 2 of the 5.
        Assert.Equal(30, Users.GetHuoBiValueByName(U, "佣兵荣誉点"));
        Assert.EndsWith("\n获得<color=#006000>佣兵荣誉点</color>×<color=blue>30</color>", msg);
        Assert.Equal(2, BagCount("佣兵勋章"));
    }

    private static Hero.Hero_save Dead(int zhuJue, string name)
    {
        var h = new Hero.Hero_save { Id = MyTool.CreateNewId(), UId = U, HType = "随从", HName = name, HIsZhuJue = zhuJue, HIsSiWang = 1, HLevel = 5 };
        LocalDB.Insert(h);
        return h;
    }

    /// <summary>
    /// Reads the row again, because the object in the test's hands does not change when the service
    /// revives the hero.
    /// </summary>
    private static bool Alive(Hero.Hero_save h) => LocalDB.Select<Hero.Hero_save>().Where(x => x.Id == h.Id).First().HIsSiWang == 0;

    [Fact]
    public void Seals_revive_the_main_character_first()
    {
        var first = Dead(0, "甲");
        var second = Dead(0, "乙");
        // The main character is stored after two other dead heroes and still comes first. The
        // second seal goes to 甲, stored before 乙.
        var main = Dead(1, "主角");
        Dead(-1, "丙");
        var seals = Put(0, "神圣之印", 2);
        Assert.Equal("", Bag.TryDoUseShenShengZhiYin(U));
        Assert.True(Alive(main) && Alive(first) && !Alive(second));
        Assert.Null(Doc(seals.Id));
    }

    [Fact]
    public void Only_the_largest_seal_stack_is_used()
    {
        // Four seals would be enough for four dead heroes, but they lie in stacks of 1 and 3. The
        // stack of 3 revives three, and the single seal stays in the bag.
        var heroes = Enumerable.Range(0, 4).Select(i => Dead(0, "随从" + i)).ToList();
        Put(0, "神圣之印", 1);
        Put(0, "神圣之印", 3);
        Assert.Equal("", Bag.TryDoUseShenShengZhiYin(U));
        Assert.Equal(3, heroes.Count(Alive));
        Assert.Equal(new[] { 1 }, Stacks(0, "神圣之印"));
        // The test gives the other save neither seals nor dead heroes; having nothing to do counts
        // as success, not as a refusal.
        Assert.Equal("", Bag.TryDoUseShenShengZhiYin(Other));
    }
}

/*
 * Tests the warehouse that keeps specialisation stones as counted rows per user, name and level,
 * together with its exchange with the bag and its three-into-one merge. Tests fill it through
 * AddSkill_ZhuanJing_CangKu, turn a name and level into a row id with Row, call the service, then
 * read the rows and the bag stones back. An empty answer means success and other text names the
 * refusal. Merge tests must set a scripted source in the static MyTool.Random before the call, and
 * Dispose removes it.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class StoneWarehouseTests : AccountTestBase
{
    private static SkillService Svc => SkillService.Instance;

    public override void Dispose()
    {
        // MyTool.Random is static, so a script left in place would still be there for the next
        // test. It is cleared before the base class does its own clean-up.
        MyTool.Random = null;
        base.Dispose();
    }

    private static List<string> Specialisations() =>
        Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("技能专精").Select(s => s.SName).ToList();

    /// <summary>
    /// Single throws if the row is missing or if the same name and level exist twice, so this
    /// helper also relies on additions being merged into one row.
    /// </summary>
    private static long Row(string name, int level) =>
        Svc.GetSkill_ZhuanJing_CangKuByUId(U).Single(r => r.SName == name && r.SLevel == level).Id;

    private static List<Goods> Stones() => Bag.GetGoodsListByGPosition(U, 0).Where(g => g.GName == "专精石").ToList();

    /// <summary>
    /// Add and remove must answer alike for each row. Levels 0 and 13 lie just outside the range,
    /// since 1 and 12 are accepted elsewhere in this class.
    /// </summary>
    [Theory]
    [InlineData(0, "包扎·急救", 1, 1, "用户ID非法")]
    [InlineData(7, " ", 1, 1, "技能名称不能为空")]
    [InlineData(7, "包扎·急救", 13, 1, "技能等级非法")]
    [InlineData(7, "包扎·急救", 0, 1, "技能等级非法")]
    [InlineData(7, "包扎·急救", 1, 0, "数量必须大于0")]
    [InlineData(7, "包扎·急救", 1, -2, "数量必须大于0")]
    public void Warehouse_counts_are_checked(long uId, string name, int level, int count, string expected)
    {
        Assert.Equal(expected, Svc.AddSkill_ZhuanJing_CangKu(uId, name, level, count));
        Assert.Equal(expected, Svc.DelSkill_ZhuanJing_CangKu(uId, name, level, count));
    }

    [Fact]
    public void Adding_merges_removing_deletes_the_emptied_row_and_counts_never_wrap()
    {
        Assert.Equal("", Svc.AddSkill_ZhuanJing_CangKu(U, "包扎·急救", 3, 1));
        Assert.Equal("", Svc.AddSkill_ZhuanJing_CangKu(U, "包扎·急救", 3, 2));
        Assert.Equal("", Svc.AddSkill_ZhuanJing_CangKu(U, "包扎·止血", 1, 1));
        Assert.Equal(new[] { ("包扎·急救", 3, 3), ("包扎·止血", 1, 1) },
            Svc.GetSkill_ZhuanJing_CangKuByUId(U).Select(r => (r.SName, r.SLevel, r.SCount)).OrderBy(x => x.Item1, StringComparer.Ordinal));
        // The row holds 3, so adding int.MaxValue would pass the int range. The refusal must leave
        // the 3 untouched: removing 4 then fails and removing 3 succeeds.
        Assert.Equal("参数传递错误", Svc.AddSkill_ZhuanJing_CangKu(U, "包扎·急救", 3, int.MaxValue));
        Assert.Equal("专精仓库中的数量不足", Svc.DelSkill_ZhuanJing_CangKu(U, "包扎·急救", 3, 4));
        // Taking out the whole count deletes the row, which is why only the 包扎·止血 row is left
        // afterwards.
        Assert.Equal("", Svc.DelSkill_ZhuanJing_CangKu(U, "包扎·急救", 3, 3));
        Assert.Single(Svc.GetSkill_ZhuanJing_CangKuByUId(U));
        Assert.Empty(Svc.GetSkill_ZhuanJing_CangKuByUId(Other));
        Assert.Empty(Svc.GetSkill_ZhuanJing_CangKuByUId(0));
    }

    [Fact]
    public void Exchanging_puts_stones_in_first_and_takes_stones_out_as_new_items()
    {
        // The stone's text is its name, an underscore and its level, so this one is 包扎·急救 at level
        // 3.
        Give(U, "专精石", 1, "包扎·急救_3");
        var stone = Stones().Single();
        Assert.Equal("", Svc.AddSkill_ZhuanJing_CangKu(U, "包扎·止血", 5, 3));
        string report = "";
        // The same stone id is passed twice but must be stored once: the report has one deposit
        // line and the new row's count is 1. The dictionary maps a warehouse row id to the number
        // to take out.
        Assert.Equal("", Svc.JiaoHuanZhuanJingShi(U, new() { [Row("包扎·止血", 5)] = 2 }, new() { stone.Id, stone.Id }, ref report));
        Assert.Equal("\n<color=#A23400>存入仓库：</color><color=#930093>包扎·急救</color>L<color=blue>3</color>"
                     + "\n<color=#006000>取出到包裹：</color><color=#930093>包扎·止血</color>L<color=blue>5</color> × <color=blue>2</color>", report);
        // Two stones taken out arrive as two separate items with the text name_level, and the
        // warehouse row goes from 3 to 1.
        Assert.Equal(new[] { "包扎·止血_5", "包扎·止血_5" }, Stones().Select(g => g.GFuJiaMsg));
        Assert.DoesNotContain(Stones(), g => g.Id == stone.Id);
        Assert.Equal(1, Svc.GetSkill_ZhuanJing_CangKuByUId(U).Single(r => r.SName == "包扎·急救").SCount);
        Assert.Equal(1, Svc.GetSkill_ZhuanJing_CangKuByUId(U).Single(r => r.SName == "包扎·止血").SCount);
    }

    /// <summary>
    /// The text 包扎·急救 without a level is a marker for the test body, not stone data. The other rows
    /// are written on the stone as they stand, to reach the parsing, level and known-name checks.
    /// </summary>
    [Theory]
    [InlineData("包扎·急救", 0, "包裹中找不到要存入的专精石")]
    [InlineData("包扎_急救_3", 0, "解析不到专精石上的技能")]
    [InlineData("包扎·急救", 1, "锁定的专精石不能存入仓库，请先解锁")]
    [InlineData("包扎·急救3", 0, "无法解析要存入的专精石")]
    [InlineData("_3", 0, "无法解析要存入的专精石")]
    [InlineData("包扎·急救_13", 0, "专精石数据异常")]
    [InlineData("包扎·急救_x", 0, "专精石数据异常")]
    [InlineData("不存在的专精_3", 0, "解析不到专精石上的技能")]
    public void Stones_to_store_are_checked(string text, int locked, string expected)
    {
        Give(U, "专精石", 1, text == "包扎·急救" ? "包扎·急救_3" : text);
        var stone = Stones().Single();
        stone.GIsLock = locked;
        // The lock has to be in the database for the service to meet it, so the changed item is
        // written back under its own id.
        LocalDB.Update(new Varnhold.Core.Model.GoodsService.Goods_Save { Id = stone.Id, UId = U, Goods = stone });
        // Only the unlocked marker row asks for an id one past the real stone, which gives the
        // not-found answer. The locked marker row keeps the real id and so gets as far as the lock
        // check.
        long id = text == "包扎·急救" && locked == 0 ? stone.Id + 1 : stone.Id;
        string report = "旧";
        Assert.Equal(expected, Svc.JiaoHuanZhuanJingShi(U, null, new() { id }, ref report));
        // A refusal must leave the caller's ref text as it was and the stone in the bag.
        Assert.Equal("旧", report);
        Assert.Single(Stones());
    }

    [Fact]
    public void Exchange_refusals_leave_bag_and_warehouse_alone()
    {
        Assert.Equal("", Svc.AddSkill_ZhuanJing_CangKu(U, "包扎·止血", 5, 3));
        long row = Row("包扎·止血", 5);
        string r = "";
        Assert.Equal("没有需要交换的专精石", Svc.JiaoHuanZhuanJingShi(U, null, null, ref r));
        Assert.Equal("取出的数量必须大于0", Svc.JiaoHuanZhuanJingShi(U, new() { [row] = 0 }, null, ref r));
        // The row exists but belongs to U, so another user gets the same answer as for a row that
        // is not there.
        Assert.Equal("专精仓库中找不到要取出的记录", Svc.JiaoHuanZhuanJingShi(Other, new() { [row] = 1 }, null, ref r));
        Assert.Equal("专精仓库中《包扎·止血》L5 的数量不足", Svc.JiaoHuanZhuanJingShi(U, new() { [row] = 4 }, null, ref r));
        Assert.Equal("用户ID非法", Svc.JiaoHuanZhuanJingShi(0, new() { [row] = 1 }, null, ref r));

        Bag.ChuShiHuaCangKuCount(U);
        int free = Bag.GetShengYuCountByPosition(U, 0);
        // Filling all but one cell makes the next request fail for space: two stones out need two
        // cells and one is free. The warehouse count must still be 3 after that.
        for (int i = 0; i < free - 1; i++) Give(U, "专精石", 1, "包扎·急救_1");
        Assert.Equal("包裹空间不足", Svc.JiaoHuanZhuanJingShi(U, new() { [row] = 2 }, null, ref r));
        Assert.Equal(3, Svc.GetSkill_ZhuanJing_CangKuByUId(U).Single().SCount);
        // Putting one in while taking two out needs one free cell only.
        Assert.Equal("", Svc.JiaoHuanZhuanJingShi(U, new() { [row] = 2 }, new() { Stones()[0].Id }, ref r));
        // One free cell plus the one emptied by the deposit, less two for the stones taken out,
        // leaves 0.
        Assert.Equal(0, Bag.GetShengYuCountByPosition(U, 0));
    }

    [Fact]
    public void Three_equal_stones_merge_one_level_up_without_a_roll()
    {
        Assert.Equal("", Svc.AddSkill_ZhuanJing_CangKu(U, "包扎·急救", 5, 3));
        long id = Row("包扎·急救", 5);
        var script = new ScriptedRandomSource(5);
        MyTool.Random = script;
        string msg = "";
        // One row id given three times stands for three stones from that row. The result keeps the
        // shared name and goes from level 5 to 6, and the single scripted value must be used up by
        // the end.
        Assert.Equal("", Svc.HeChengZhuanJingShi(U, new() { id, id, id }, ref msg));
        Assert.Equal("成功合成技能石：<color=#930093>包扎·急救</color>L<color=blue>6</color>", msg);
        Assert.Equal(0, script.Remaining);
        Assert.Equal(new[] { ("包扎·急救", 6, 1) }, Svc.GetSkill_ZhuanJing_CangKuByUId(U).Select(r => (r.SName, r.SLevel, r.SCount)));
    }

    /// <summary>
    /// In these rows the roll is the resulting level, except that 0 is raised to 1. For 3, 4 and 6
    /// the average is 13 / 3, a little over 4, and the rolls 3 and 5 lie on either side of it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 0, 1)]
    [InlineData(3, 4, 6, 5, 5)]
    [InlineData(3, 4, 6, 3, 3)]
    [InlineData(12, 12, 11, 12, 12)]
    public void Merged_levels_roll_around_the_average_then_the_name(int a, int b, int c, int roll, int level)
    {
        var names = Specialisations();
        Assert.Equal("", Svc.AddSkill_ZhuanJing_CangKu(U, names[0], a, 1));
        Assert.Equal("", Svc.AddSkill_ZhuanJing_CangKu(U, names[1], b, 1));
        Assert.Equal("", Svc.AddSkill_ZhuanJing_CangKu(U, names[2], c, 1));
        // Three different names are merged here, so unlike a merge of equal stones the name is
        // drawn too, and the script needs two values in this order: level, then name index.
        var ids = new List<long> { Row(names[0], a), Row(names[1], b), Row(names[2], c) };
        // The name is drawn among the list's names other than the three: index 0 is the list's fourth name.
        var script = new ScriptedRandomSource(roll, 0);
        MyTool.Random = script;
        string msg = "";
        Assert.Equal("", Svc.HeChengZhuanJingShi(U, ids, ref msg));
        Assert.Equal(0, script.Remaining);
        Assert.Equal((names[3], level), Svc.GetSkill_ZhuanJing_CangKuByUId(U).Select(r => (r.SName, r.SLevel)).Single());
    }

    [Fact]
    public void Three_top_stones_give_a_name_not_held_at_the_top_level()
    {
        var names = Specialisations();
        Assert.Equal("", Svc.AddSkill_ZhuanJing_CangKu(U, names[0], 12, 3));
        Assert.Equal("", Svc.AddSkill_ZhuanJing_CangKu(U, names[1], 12, 1));
        // This record goes straight into the table of specialisations in use, so what U holds at
        // level 12 is spread over two tables.
        LocalDB.Insert(new Skill.Skill_ZhuanJing_Use { Id = MyTool.CreateNewId(), UId = U, HId = 1, SName = names[2], SLevel_curr = 12, STime_CaoZuo = T0 });
        long id = Row(names[0], 12);
        // One value is enough because three level 12 stones stay at 12 and only the name is drawn.
        // Index 0 gives names[0], whose three stones have just been used up.
        var script = new ScriptedRandomSource(0);
        MyTool.Random = script;
        string msg = "";
        Assert.Equal("", Svc.HeChengZhuanJingShi(U, new() { id, id, id }, ref msg));
        Assert.Equal(0, script.Remaining);
        // names[0] is merged away and so stays a candidate; names[1] and names[2] are held at 12.
        Assert.Equal(2, Svc.GetSkill_ZhuanJing_CangKuByUId(U).Count);
        Assert.Contains(Svc.GetSkill_ZhuanJing_CangKuByUId(U), r => r.SName == names[0] && r.SLevel == 12 && r.SCount == 1);
    }

    [Fact]
    public void Merge_refusals()
    {
        Assert.Equal("", Svc.AddSkill_ZhuanJing_CangKu(U, "包扎·急救", 5, 2));
        long id = Row("包扎·急救", 5);
        string msg = "旧";
        Assert.Equal("参数传递错误", Svc.HeChengZhuanJingShi(U, new() { id, id }, ref msg));
        Assert.Equal("参数传递错误", Svc.HeChengZhuanJingShi(U, null, ref msg));
        // An id of 0 is refused as a bad parameter, while 99 passes that check and fails only when
        // the row is looked up.
        Assert.Equal("参数传递错误", Svc.HeChengZhuanJingShi(U, new() { id, id, 0 }, ref msg));
        Assert.Equal("参数传递错误", Svc.HeChengZhuanJingShi(0, new() { id, id, id }, ref msg));
        Assert.Equal("专精仓库中找不到对应的专精石", Svc.HeChengZhuanJingShi(U, new() { id, id, 99 }, ref msg));
        Assert.Equal("专精仓库中找不到对应的专精石", Svc.HeChengZhuanJingShi(Other, new() { id, id, id }, ref msg));
        // Repeated ids are added up before the count is checked: three are asked for and the row
        // holds 2. Message and count must both stay as they were.
        Assert.Equal("专精仓库中《包扎·急救》L5 的数量不足", Svc.HeChengZhuanJingShi(U, new() { id, id, id }, ref msg));
        Assert.Equal("旧", msg);
        Assert.Equal(2, Svc.GetSkill_ZhuanJing_CangKuByUId(U).Single().SCount);
    }
}

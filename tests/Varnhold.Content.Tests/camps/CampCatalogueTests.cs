/*
 * Exercises the camp lookup by region name through its public service call: what it answers for
 * names without camps, the values and order for known regions, and the independence of its
 * results. Camps fetches anew on each call, which the ownership test relies on. Whole lists are
 * compared as JSON, because two calls return different objects.
 */
namespace Varnhold.Content.Tests.Camps;

public class CampCatalogueTests
{
    private static List<Map.GuaiWuFenBuModel> Camps(string qName) =>
        BaseClass<Map_BaseService>.Instance.CreateGuaiWuFenBuModelListByName(qName);

    /// <summary>
    /// The name must match exactly: 湖东湿地 has camps, yet the same name with a space before or after
    /// it has none. Null, empty and unknown names give an empty list too, so callers need no null
    /// check.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("全部")]
    [InlineData("艾尔文森林")]
    [InlineData("湖东湿地 ")]
    [InlineData(" 湖东湿地")]
    [InlineData("闪金镇")]
    [InlineData("暴风城")]
    [InlineData("安其拉")]
    [InlineData("永夜港")]
    public void Names_without_camps_answer_an_empty_list(string qName)
    {
        var list = Camps(qName);
        Assert.NotNull(list);
        Assert.Empty(list);
    }

    [Fact]
    public void A_region_answers_its_camps_in_order_with_the_values_of_the_table()
    {
        var list = Camps("湖东湿地");
        Assert.Equal(["老双帆龙", "血瓣花捕兽者", "粘稠的软泥怪"], list.Select(c => c.JuJiDianName));
        Assert.All(list, c => Assert.Equal(2, c.GuiMo));
        Assert.Equal(["花妖_血瓣花掠夺者_元素12963"], list[1].GuaiDuiStrList);
        Assert.Equal(["软泥怪_原生软泥怪|粘稠的软泥怪"], list[2].GuaiDuiStrList);

        // no faction is null, not the empty text; no bonus is 0
        Assert.All(list, c => Assert.Null(c.ZhenYing));
        Assert.All(list, c => Assert.Equal(0, c.NanJuJiaCheng));

        var arathor = Camps("激流堡");
        Assert.Equal([null, null, "联盟"], arathor.Select(c => c.ZhenYing));
        Assert.Equal(["食人魔战士_!弗尔伯利", "食人魔战士_!鲁尔·巨石"], arathor[2].GuaiDuiStrList.Skip(3));
        Assert.Equal(2, Camps("门纳尔湖")[0].NanJuJiaCheng);
        Assert.Equal(1, Camps("被遗忘的海岸")[1].NanJuJiaCheng);
        Assert.Equal(6, Camps("斯坦索姆")[0].GuaiDuiStrList.Count);
    }

    [Fact]
    public void Every_call_hands_out_records_and_lists_of_its_own()
    {
        var a = Camps("湖边大道西");
        var b = Camps("湖边大道西");
        Assert.NotSame(a, b);
        Assert.Equal(MyTool.ToJSON(a), MyTool.ToJSON(b));

        // Changes the list, a record and two inner lists, so sharing at any of these levels would
        // show in the next call.
        a.Add(new Map.GuaiWuFenBuModel());
        a[0].JuJiDianName = "改过的名字";
        a[1].GuaiDuiStrList.Add("狼_森林狼");
        a[2].GuaiDuiStrList.Clear();

        var c = Camps("湖边大道西");
        Assert.Equal(6, c.Count);
        Assert.Equal("血牙野猪", c[0].JuJiDianName);
        Assert.Equal(2, c[1].GuaiDuiStrList.Count);
        Assert.Single(c[2].GuaiDuiStrList);
        // The list b was fetched before the changes, so it serves as the untouched copy to compare
        // with.
        Assert.Equal(MyTool.ToJSON(b), MyTool.ToJSON(c));
    }

    [Theory]
    [InlineData("奥奈罗斯", "加德米尔湖")]
    [InlineData("赫塔拉的巢穴", "南礁")]
    [InlineData("逆风谷", "沉睡峡谷")]
    [InlineData("湖边大道西", "湖边大道东")]
    public void Regions_that_share_a_camp_list_answer_equal_lists(string a, string b)
    {
        Assert.NotEmpty(Camps(a));
        Assert.Equal(MyTool.ToJSON(Camps(a)), MyTool.ToJSON(Camps(b)));
    }
}

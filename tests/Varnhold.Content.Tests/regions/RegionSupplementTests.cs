/*
 * Covers BuChongQuYuMessage, which finds a region by the QName of the record it is given and
 * writes the building string and the list of people into that record. CreateQuYuObjByName returns
 * records with these already in place, so most tests simply read a looked-up region. The later
 * ones call the method directly to show what it overwrites, what it leaves alone and what it does
 * with an unknown name.
 */
namespace Varnhold.Content.Tests.Regions;

/// <summary>Writing a region's buildings and NPCs into its record.</summary>
public class RegionSupplementTests
{
    private static Map_BaseService W => Map_BaseService.Instance;

    public RegionSupplementTests() => TempDataFolder.Use();

    /// <summary>
    /// Tuples compare by value, so lists from two separate lookups can be compared although their
    /// person objects differ.
    /// </summary>
    private static List<(string, string, string)> Npcs(Map.QuYu q) => q.QNPCList.Select(n => (n.NPCName, n.NPCImg_no, n.NPCJianZhuName)).ToList();

    [Fact]
    public void A_capital_gets_its_whole_supplement()
    {
        var q = W.CreateQuYuObjByName("雷霆崖");
        Assert.Equal("旅店,铁匠铺,拍卖行,银行,战备大厅,工匠大厅,军政大厅,教堂,树屋,民房1", q.QJianZhuFenBu);
        Assert.Equal(new List<(string, string, string)>
        {
            ("训练假人", "机械16074", "战备大厅"), ("凯恩·血蹄", "人型凯恩·血蹄", "军政大厅"), ("梅洛·石蹄", "人型2026", ""),
            ("维尔伦·陆行者", "人型2087", ""), ("伊恩·鹰爪", "人型2026", ""), ("安哈努", "人型2082", ""),
            ("大德鲁伊哈缪尔·符文图腾", "人型2082", "树屋"), ("玛加萨·恐怖图腾", "人型1941", "树屋"), ("纳拉·蛮鬃", "人型2115", ""),
            ("药剂师札玛", "人型4057", ""), ("塔尔", "人型2105", ""), ("拉哈罗", "人型2096", "战备大厅"), ("贤者图希克", "人型2105", "民房1"),
            ("莫萨恩", "人型2105", "民房1"),
        }, Npcs(q));
    }

    /// <summary>
    /// An empty building name puts the person outside any building, even where the region has some.
    /// </summary>
    [Theory]
    [InlineData("斯坦恩布莱德", "民房1,佣兵营地", "高迪尔", "人型4045")]
    [InlineData("北方城堡", "城堡", "基尔萨瑞斯·火枝", "人型4632")]
    [InlineData("托克雷农场", "", "米莎·托克伦", "人型9864")]
    public void Small_places_have_one_npc_out_in_the_open(string region, string buildings, string npc, string img)
    {
        var q = W.CreateQuYuObjByName(region);
        Assert.Equal(buildings, q.QJianZhuFenBu);
        Assert.Equal(new List<(string, string, string)> { (npc, img, "") }, Npcs(q));
    }

    /// <summary>
    /// A name is no key within a region: 布洛克·寻石者 appears twice in 塞尔萨玛 with different portraits and
    /// buildings, so a lookup by name alone can meet more than one person.
    /// </summary>
    [Fact]
    public void Repeated_names_stay_separate_records_in_list_order()
    {
        var farm = W.CreateQuYuObjByName("玛瑞斯农场").QNPCList;
        Assert.Equal(new[] { "纳萨诺斯·凋零者", "凋零犬", "凋零犬" }, farm.Select(n => n.NPCName));
        Assert.NotSame(farm[1], farm[2]);
        Assert.Equal(("野兽1535", ""), (farm[2].NPCImg_no, farm[2].NPCJianZhuName));
        var thelsamar = W.CreateQuYuObjByName("塞尔萨玛").QNPCList.Where(n => n.NPCName == "布洛克·寻石者").ToList();
        Assert.Equal(new[] { ("人型1845", "民房3"), ("人型1354", "旅店") }, thelsamar.Select(n => (n.NPCImg_no, n.NPCJianZhuName)));
        var tower = W.CreateQuYuObjByName("阿祖拉之塔").QNPCList.Where(n => n.NPCName == "阿祖拉之塔仆从").Select(n => n.NPCImg_no);
        Assert.Equal(new[] { "人型1930", "人型2330" }, tower);
        var arena = Assert.Single(W.CreateQuYuObjByName("加基森").QNPCList, n => n.NPCName == "卡崔娜·特纳尔");
        Assert.Equal(("人型4334", "竞技场"), (arena.NPCImg_no, arena.NPCJianZhuName));
        // The trailing comma belongs to the stored string. A plain Split therefore gives 6 parts
        // for 5 buildings, the last one empty.
        Assert.Equal("旅店,铁匠铺,镇长大厅,民房1,民房3,", W.CreateQuYuObjByName("羽月要塞").QJianZhuFenBu);
        Assert.Equal(6, W.CreateQuYuObjByName("羽月要塞").QJianZhuFenBu.Split(',').Length);
    }

    [Fact]
    public void A_second_call_replaces_rather_than_appends()
    {
        var q = W.CreateQuYuObjByName("暴风城");
        var first = q.QNPCList;
        q.QJianZhuFenBu = "改";
        W.BuChongQuYuMessage(q);
        // Appending would have given 68. The method assigns a new list, so a reference taken
        // earlier keeps pointing at the old one.
        Assert.Equal(34, q.QNPCList.Count);
        Assert.NotSame(first, q.QNPCList);
        Assert.Equal(Npcs(W.CreateQuYuObjByName("暴风城")), Npcs(q));
        Assert.StartsWith("旅店,铁匠铺", q.QJianZhuFenBu);
    }

    /// <summary>
    /// With no match the method returns without throwing and writes nothing: the old building
    /// string stays and QNPCList remains null.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("暴风城 ")]
    [InlineData(" 暴风城")]
    [InlineData("艾尔文森林")]
    public void A_name_that_is_no_region_leaves_the_record_untouched(string name)
    {
        var camps = new List<Map.GuaiWuFenBuModel>();
        var q = new Map.QuYu { QName = name, QJianZhuFenBu = "旧", QGuaiWuFenBuList = camps };
        W.BuChongQuYuMessage(q);
        Assert.Equal(("旧", null), (q.QJianZhuFenBu, q.QNPCList));
        Assert.Same(camps, q.QGuaiWuFenBuList);
    }

    /// <summary>
    /// A known region with nothing to add gets an empty string and an empty list, not null, which
    /// tells it apart from an unknown name.
    /// </summary>
    [Fact]
    public void A_region_without_supplements_gets_empty_values_and_keeps_its_camps()
    {
        var q = W.CreateQuYuObjByName("无草洞");
        Assert.Equal("", q.QJianZhuFenBu);
        Assert.Empty(q.QNPCList);
        var camps = new List<Map.GuaiWuFenBuModel>();
        q.QGuaiWuFenBuList = camps;
        W.BuChongQuYuMessage(q);
        // The camp list is not part of what this method replaces, so the same object is still
        // there after the call.
        Assert.Same(camps, q.QGuaiWuFenBuList);
    }
}

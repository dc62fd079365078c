namespace Varnhold.Content.Tests.Quests;

public class WorkMapListTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    // 迟到总比不到好, a level-52 parcel found at 费尔斯通农场, is offered in 西瘟疫之地, not among the first quests of
    // 艾尔文森林: each of the two maps offers one quest more or less than the lists it was first built from; 熔火之心
    // is given and taken in by 海达克西斯公爵 at 南礁, so 艾萨拉 offers it, not 荆棘谷
    [Theory]
    [InlineData("艾尔文森林", 86, 84)]
    [InlineData("西瘟疫之地", 58, 58)]
    [InlineData("提瑞斯法林地", 55, 56)]
    [InlineData("丹莫罗", 61, 59)]
    [InlineData("杜隆塔尔", 46, 49)]
    [InlineData("菲拉斯", 63, 63)]
    [InlineData("荆棘谷", 101, 101)]
    [InlineData("希利苏斯", 9, 9)]
    public void Offer_counts_by_faction(string map, int alliance, int horde)
    {
        Assert.Equal(alliance, S.CreateWorkListByMapName(map, "联盟").Count);
        Assert.Equal(horde, S.CreateWorkListByMapName(map, "部落").Count);
    }

    [Theory]
    [InlineData("联盟")]
    [InlineData("部落")]
    public void The_parcel_lost_in_the_plaguelands_is_offered_there_to_both_factions(string faction)
    {
        Assert.Contains("迟到总比不到好", S.CreateWorkListByMapName("西瘟疫之地", faction).Select(w => w.WName));
        Assert.DoesNotContain("迟到总比不到好", S.CreateWorkListByMapName("艾尔文森林", faction).Select(w => w.WName));
    }

    [Fact]
    public void Thirty_nine_maps_and_their_names()
    {
        Assert.Equal(39, WorkMapListRows.Rows.Length);
        var entries = WorkMapListRows.Rows.SelectMany(r => r.Names).ToList();
        Assert.All(entries.Where(n => n != "辛德拉古灵"), n => Assert.NotNull(S.CreateWork_simpleByName(n, "联盟")));
        var twice = entries.GroupBy(n => n).Where(g => g.Count() > 1).Select(g => g.Key).OrderBy(n => n, StringComparer.Ordinal);
        Assert.Equal(new[] { "伸张正义", "好运护符", "寻找安泰恩", "战斗的号角：瘟疫之地", "继续搜寻", "超自然的设备" }.OrderBy(n => n, StringComparer.Ordinal), twice);
        Assert.Equal(1782, entries.Where(n => n != "辛德拉古灵").Distinct().Count() + 1);
    }

    [Fact]
    public void Given_lists_and_faction_places()
    {
        Assert.Equal(new[] { "刺客的契约", "密文信件", "预备行动计划", "附有魔法的羊皮纸", "安斯雷姆的钥匙", "布莱克摩尔的余孽", "塔蕾莎的礼物" },
            S.CreateWorkListByMapName("奥特兰克山脉", "部落").Select(w => w.WName));
        Assert.Equal(new[] { "库米沙的努力", "争论", "决定性的打击", "弯牙土狼的颚骨", "野猪的活力", "石化蜥蜴的大脑", "秃鹫的活力", "耐克鲁姆的徽章", "占卜", "返回辛特兰", "拉格纳·雷酒" },
            S.CreateWorkListByMapName("诅咒之地", "联盟").Select(w => w.WName));
        var elwynn = S.CreateWorkListByMapName("艾尔文森林", "联盟").Select(w => w.WName).ToList();
        Assert.Equal(("善良的艾玛", "好运护符", "第一个和最后一个"), (elwynn[80], elwynn[81], elwynn[82]));
        Assert.Equal("战斗的号角：瘟疫之地", elwynn[^1]);
        var tirisfal = S.CreateWorkListByMapName("提瑞斯法林地", "部落").Select(w => w.WName).ToList();
        Assert.Equal(("杰雷米亚的忧伤", "好运护符", "安德隆的报酬"), (tirisfal[51], tirisfal[52], tirisfal[53]));
        var dunMorogh = S.CreateWorkListByMapName("丹莫罗", "联盟").Select(w => w.WName).ToList();
        Assert.Equal(("羽月要塞", "超自然的设备", "寻找安泰恩"), (dunMorogh[58], dunMorogh[59], dunMorogh[60]));
        var durotar = S.CreateWorkListByMapName("杜隆塔尔", "部落").Select(w => w.WName).ToList();
        Assert.Equal(("隐藏的敌人4", "超自然的设备", "临危不惧2"), (durotar[33], durotar[34], durotar[35]));
        Assert.Equal(("召唤沙德拉", "战斗的号角：瘟疫之地", "杰斯雷蒙的报酬"), (durotar[39], durotar[40], durotar[41]));
        Assert.Equal("寻找安泰恩", durotar[^1]);
        Assert.Equal("辛德拉古灵", WorkMapListRows.Rows.Single(r => r.Map == "菲拉斯").Names[33]);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("艾尔文森林 ")]
    [InlineData("逆风小径")]
    public void Unknown_maps_offer_nothing(string map) => Assert.Empty(S.CreateWorkListByMapName(map, "联盟"));

    [Fact]
    public void Each_call_builds_new_headers()
    {
        var a = S.CreateWorkListByMapName("诅咒之地", "联盟");
        var b = S.CreateWorkListByMapName("诅咒之地", "联盟");
        Assert.All(a.Zip(b), p => Assert.NotEqual(p.First.Id, p.Second.Id));
    }
}

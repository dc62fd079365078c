namespace Varnhold.Content.Tests.Names;

/// <summary>
/// A text names its places as the map shows them while names are converted: a whole map, region, dungeon or capital
/// name in a sentence reads by its row; a place inside another name (a person's, a monster's, an item's, a quest's the
/// text marks as a name, a dungeon's own, a region without a row) stays as that name's own label shows it; a thing
/// keyed twice reads by its one name in either mode; nothing else of the text changes.
/// </summary>
public class QuestTextPlacesTests
{
    [Theory]
    [InlineData("去闪金镇找治安官杜汉。", "去金辉镇找治安官杜汉。")]                    // the place, not the person
    [InlineData("暴风城卫兵守着暴风城。", "暴风城卫兵守着苍狼之城。")]
    [InlineData("荆棘谷的青山在荆棘谷海角的北边。", "野兽之谷的青山在野兽之谷海角的北边。")] // a region named after its map reads by the map's name
    [InlineData("斯坦索姆后门外就是东墙大门。", "斯坦索姆后门外就是东墙大门。")]          // a dungeon's own name, as its region reads
    [InlineData("南艾尔文森林在艾尔文森林的南边。", "南曙光森林在曙光森林的南边。")]
    [InlineData("湿地的鱼人占了沿河湿地。", "蛮荒沼泽的鱼人占了沿河湿地。")]
    [InlineData("血色十字军的人守着血色修道院。", "血色十字军的人守着赤焰修道院。")]       // the region's row, as its dungeon's; the group word has no display
    [InlineData("去暴风城监狱看看。", "去苍狼之城监狱看看。")]                        // a dungeon, as its panel names it
    [InlineData("通灵学院里藏着巴罗夫家的秘密。", "失落院校里藏着巴罗夫家的秘密。")]
    [InlineData("去斯坦索姆前门。", "去斯坦索姆前门。")]                              // a dungeon without a row of its own
    [InlineData("带回诅咒之地的野猪肺。", "带回诅咒之地的野猪肺。")]                  // an item's name
    [InlineData("去找勘察员基恩萨·铁环。", "去找勘察员基恩萨·铁环。")]
    [InlineData("去杀几个迪菲亚囚徒。", "去杀几个迪菲亚囚徒。")]
    [InlineData("{heroname}，去西部荒野灯塔。", "{heroname}，去蛮夷荒野灯塔。")]
    [InlineData("<color=red>暴风城</color>的钟响了。", "<color=red>苍狼之城</color>的钟响了。")]
    [InlineData("一本叫《荆棘谷的青山》的书。", "一本叫《荆棘谷的青山》的书。")]          // a quest's name marked as a name
    [InlineData("自称“西部荒野人民军”，在贫瘠之地占山为王。", "自称“西部荒野人民军”，在蒙得荒野占山为王。")]
    [InlineData("抬头写着“调查安伯米尔”，要你去调查安伯米尔。", "抬头写着“调查安伯米尔”，要你去调查安博米尔。")] // unmarked, a sentence's words
    [InlineData("去荆棘谷狩猎。", "去野兽之谷狩猎。")]
    [InlineData("桶上烙着“巴莎兰”的字样。", "桶上烙着“巴莎兰”的字样。")]              // marked, the chain's name, as its title reads
    [InlineData("一把叫“主宰之剑”的古剑。", "一把叫“主宰之剑”的古剑。")]              // a quest named like a region, marked: the sword
    [InlineData("主宰之剑的北边。", "主宰之刃的北边。")]                              // unmarked, the region
    [InlineData("完成了任务《<color=#842B00>荆棘谷的青山</color>》", "完成了任务《<color=#842B00>荆棘谷的青山</color>》")] // marks round a coloured title
    [InlineData("去《<color=#842B00>暴风城</color>》", "去《<color=#842B00>苍狼之城</color>》")]                          // a place between marks
    [InlineData("获得<color=#5B00AE>暴风城</color>声望 × 50", "获得<color=#5B00AE>苍狼之城</color>声望 × 50")]     // a capital in a service's message
    [InlineData("“暴风城”三个字。", "“苍狼之城”三个字。")]                         // a place marked is still a place
    [InlineData("斯坦索姆的大门紧闭。", "斯格里拉的大门紧闭。")]                    // the dungeon and the region of its doors
    [InlineData("击杀冰霜奇美拉，带回冰风奇美拉的牙齿。", "击杀冰风奇美拉，带回冰风奇美拉的牙齿。")] // a beast keyed twice reads by its one name
    [InlineData("海里的纳迦留下了刻着纳迦文字的鳞甲。", "海里的娜迦留下了刻着纳迦文字的鳞甲。")]   // an item holding a thing keyed twice stays
    [InlineData("黑石影法师在营地里。", "黑石暗影法师在营地里。")]
    [InlineData("海里的纳迦最近安静得反常。", "海里的娜迦最近安静得反常。")]
    [InlineData("绑在一根木桩上。", "绑在一根木桩上。")]                              // a word a sentence means as a word
    [InlineData("泰达希尔的渔业。", "泰达希尔的渔业。")]                            // a map without a row
    [InlineData("没有一个地名。", "没有一个地名。")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void A_text_shows_its_whole_places_as_the_map_does(string text, string shown)
    {
        Assert.Equal(shown, QuestTextPlaces.Show(text));
        // a text read twice reads as read once: no shown name is itself a place of another row
        Assert.Equal(shown, QuestTextPlaces.Show(shown));
    }

    [Theory]
    [InlineData("普瑞斯托女士的建议")]
    [InlineData("亚米萨兰的毁灭")]
    [InlineData("迪菲亚囚徒")]
    [InlineData("治安官杜汉")]
    [InlineData("女伯爵卡特拉娜·普瑞斯托")]
    [InlineData("摩根·匹斯特")]
    [InlineData("旅店老板法雷")]
    [InlineData("比利·马科伦")]
    [InlineData("勘察员基恩萨·铁环")]
    [InlineData("诅咒之地的野猪肺")]
    public void A_person_monster_item_or_quest_keeps_its_name_in_a_sentence(string name) =>
        Assert.Equal("他提到了" + name + "。", QuestTextPlaces.Show("他提到了" + name + "。"));

    [Theory]
    [InlineData("去闪金镇找治安官杜汉。", "去闪金镇找治安官杜汉。")]
    [InlineData("去暴风城监狱看看。", "去暴风城监狱看看。")]
    [InlineData("击杀冰霜奇美拉，带回冰风奇美拉的牙齿。", "击杀冰风奇美拉，带回冰风奇美拉的牙齿。")] // one name in either mode
    [InlineData("海里的纳迦留下了刻着纳迦文字的鳞甲。", "海里的娜迦留下了刻着纳迦文字的鳞甲。")]
    [InlineData("黑石影法师和木桩。", "黑石暗影法师和木桩。")]
    [InlineData(null, null)]
    public void In_the_Tarn_mode_a_text_keeps_its_places_and_reads_a_thing_by_its_one_name(string text, string shown) =>
        Assert.Equal(shown, QuestTextPlaces.Show(text, places: false));

    [Fact]
    public void Every_shown_place_reads_as_itself()
    {
        var shown = PlaceNames.Rows().Select(r => r.Show).Concat(SameThingRows.Rows.Select(r => r.Show)).Distinct().ToList();
        Assert.DoesNotContain(shown, s => QuestTextPlaces.Show(s) != s);
        Assert.DoesNotContain(shown, s => QuestTextPlaces.Show(s, places: false) != s);
    }
}

using Varnhold.Client;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.World;

/// <summary>
/// Names of the quests' people, monsters, items and titles that hold a place, a person's name or a monster group
/// word read as the catalogue writes them in either naming mode: the quest's description that shows them (built
/// from the catalogue's own quest) and a sentence of a quest's text that names them. Only whole map and region names
/// convert, and only where a display names a place; a place inside such a name stays.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenNamesReadTests : IDisposable
{
    private readonly WorldFixture _f = new();

    public GivenNamesReadTests() => WorldFixture.SetUser("闪金镇", "联盟", 30, "艾琳");

    public void Dispose()
    {
        SessionState.isTarnModel = false;
        _f.Dispose();
    }

    // quest and its faction, the name its description shows and how a conversion by parts of names would misread
    // it; the comment says what the name is and which part of it such a conversion changes
    private static readonly (string Quest, string Faction, string Name, string Misread)[] s_names =
    [
        ("真正的主人3", "联盟", "普瑞斯托女士的建议", "普瑞斯女士的建议"),  // an item; a part of the countess's name
        ("真正的主人3", "联盟", "女伯爵卡特拉娜·普瑞斯托", "女伯爵卡特娜·普瑞斯"),  // the one who holds it; the people's table
        ("亚米萨兰的毁灭", "部落", "亚米萨兰的毁灭", "亚米兰的毁灭"),  // the quest and its item; the region 亚米萨兰
        ("镇压暴动", "部落", "迪菲亚囚徒", "德菲亚囚徒"),  // monsters; the group word 迪菲亚
        ("镇压暴动", "部落", "迪菲亚罪犯", "德菲亚罪犯"),
        ("镇压暴动", "部落", "迪菲亚叛军", "德菲亚叛军"),
        ("迪菲亚兄弟会6", "联盟", "迪菲亚叛徒", "德菲亚叛徒"),  // the one escorted
        ("鱼人的威胁", "联盟", "治安官杜汉", "治安官杜汉斯"),  // people of the people's table
        ("旱季", "联盟", "摩根·匹斯特", "摩根·皮斯特"),
        ("旱季", "联盟", "旅店老板法雷", "旅店老板法瑞"),
        ("丢失的项链", "联盟", "比利·马科伦", "比利·马克"),
        ("铁环挖掘场需要你", "联盟", "勘察员基恩萨·铁环", "勘察员基恩萨·铁链"),  // a person; the region 铁环挖掘场
        ("决定性的打击", "联盟", "诅咒之地的野猪肺", "诅咒荒野的野猪肺"),  // an item; the map 诅咒之地
        ("决定性的打击", "联盟", "焦炭岔道", "焦土岔道"),  // a region without a row; the region 焦炭谷
        ("宾格斯的补给品", "联盟", "碎石怪先知", "碎岩怪先知"),  // monsters; the region 碎石怪之谷
        ("宾格斯的补给品", "联盟", "碎石怪断骨者", "碎岩怪断骨者"),
        ("辛迪加刺客", "部落", "辛迪加刺客", "考迪加刺客"),  // the quest's title; the group word 辛迪加
    ];

    public static TheoryData<string, string, string, string, bool> NamesInBothModes()
    {
        var data = new TheoryData<string, string, string, string, bool>();
        foreach (var (quest, faction, name, misread) in s_names)
            foreach (bool tarn in new[] { false, true }) data.Add(quest, faction, name, misread, tarn);
        return data;
    }

    private string Description(string quest, string faction)
    {
        var work = BaseClass<Work_BaseService>.Instance.CreateWorkByName(quest, faction);
        Assert.NotNull(work);
        string text = null;
        WorkManager.Instance.GetWorkShowMsg(work, t => text = t);
        _f.Drain();
        Assert.NotNull(text);
        return RichText.PlainText(text);
    }

    [Theory]
    [MemberData(nameof(NamesInBothModes))]
    public void A_name_that_holds_a_place_or_a_person_reads_as_the_catalogue_writes_it(string quest, string faction, string name, string misread, bool tarn)
    {
        SessionState.isTarnModel = tarn;
        string text = Description(quest, faction);
        Assert.True(text.Contains(name, StringComparison.Ordinal), text);
        Assert.DoesNotContain(misread, text, StringComparison.Ordinal);
        Assert.Equal("他提到了" + name + "。", CunDangManager.ShowQuestText("他提到了" + name + "。"));
    }

    [Theory]
    [InlineData(false, "诅咒荒野")]
    [InlineData(true, "诅咒之地")]
    public void A_quest_description_converts_its_whole_places_only_while_names_are_converted(bool tarn, string map)
    {
        // the hunt's region 焦炭岔道 has no row and stands; its map reads by the map's row beside it
        SessionState.isTarnModel = tarn;
        Assert.Contains("焦炭岔道（" + map + "）", Description("决定性的打击", "联盟"));
    }
}

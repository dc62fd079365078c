/*
 * Tests two checks that return their findings as text, one line for each fault. The name check is
 * first run on a small fixture with its own allow list, people and monsters, so those cases do not
 * depend on the game's data, and then on the real catalogue. The rename check reads the real
 * catalogue throughout, even when a test hands it rows of its own, so changing the items of a
 * quest named here can break a case.
 */
namespace Varnhold.Content.Tests.Quests;

/// <summary>The check for objective items that name no thing of their own, and the table of renamed objective items.</summary>
public class WorkObjectiveNameCheckTests
{
    /// <summary>
    /// A listed title may serve as its own quest's item, bare or with 的样本 after it. It does not
    /// excuse 的线索, nor the same item under another quest.
    /// </summary>
    private static readonly string[] Allowed = { "七贤石板", "菌类孢子" };
    private static readonly string[] People = { "哨兵坦莎·月刃" };
    private static readonly string[] Monsters = { "黑海岸蛛" };

    /// <summary>
    /// These rows sit close to the rules without breaking them: 黑海岸蛛的爪子 only contains a monster's
    /// name, while a fault needs the whole item to equal it.
    /// </summary>
    private static readonly (string Quest, string Item)[] Clean =
    {
        ("一捆海蛇草1", "黑海岸蛛的爪子"),
        ("七贤石板", "七贤石板"),
        ("丢失的书页", "一页被水泡过的残稿"),
        ("菌类孢子", "菌类孢子的样本"),
    };

    private static List<string> Faults(params (string, string)[] extra) =>
        WorkObjectiveNameCheck.Faults(Clean.Concat(extra), Allowed, People, Monsters);

    [Fact]
    public void A_clean_fixture_has_no_fault() => Assert.Empty(Faults());

    /// <summary>
    /// The pair is passed twice and one fault is expected, so repeats are reported once. A number
    /// at the end of a quest's name is not part of its title: 一捆海蛇草 is a fault for 一捆海蛇草2.
    /// </summary>
    [Theory]
    [InlineData("丢失的书页", "丢失的书页的样本", "a filler name (…的样本)")]
    [InlineData("东部水晶塔", "詹戈洛德矿洞的旧记录", "a filler name (…的旧记录)")]
    [InlineData("卢泽尔", "卢泽尔的线索", "a filler name (…的线索)")]
    [InlineData("菌类孢子", "菌类孢子的线索", "a filler name (…的线索)")]
    [InlineData("七贤石板", "菌类孢子的样本", "a filler name (…的样本)")]
    [InlineData("一丝希望", "一丝希望", "the quest's title")]
    [InlineData("一捆海蛇草2", "一捆海蛇草", "the quest's title")]
    [InlineData("一捆海蛇草2", "哨兵坦莎·月刃", "a person's name")]
    [InlineData("一捆海蛇草2", "黑海岸蛛", "a monster's name")]
    public void One_fault_of_each_kind_is_told_with_its_quest_and_reason(string quest, string item, string reason) =>
        Assert.Equal(new[] { quest + ": " + item + " — " + reason }, Faults((quest, item), (quest, item)));

    [Theory]
    [InlineData("真正的主人6", "约翰的线索", "狼狈不堪的约翰", true)]        // the name after his description
    [InlineData("亲爱的纳塔莉亚", "鲁特加尔的线索", "鲁特加尔·雕石", true)]   // a part of his name
    [InlineData("深入疯狂之口", "纳塔莉亚的线索", "纳塔莉亚", true)]
    [InlineData("亲爱的纳塔莉亚", "纳塔莉亚的线索", "鲁特加尔·雕石", false)]  // asked of someone else
    [InlineData("卢泽尔", "卢泽尔的线索", null, false)]                       // asked of nobody
    [InlineData("真正的主人6", "约翰的样本", "狼狈不堪的约翰", false)]         // only a clue is a person's word
    [InlineData("真正的主人6", "翰的线索", "狼狈不堪的约翰", false)]
    public void A_clue_asked_of_the_person_it_is_named_for_is_a_thing_of_its_own(string quest, string item, string person, bool clean)
    {
        // The last argument pairs a quest with the person it asks. The words before 的线索 must be a
        // whole part of that name: 约翰 fits 狼狈不堪的约翰, 翰 does not.
        var faults = WorkObjectiveNameCheck.Faults(Clean.Append((quest, item)), Allowed, People, Monsters, [(quest, person)]);
        if (clean) Assert.Empty(faults);
        else Assert.Single(faults);
    }

    [Fact]
    public void Every_title_of_the_allow_list_is_a_quest_title()
    {
        var names = BaseClass<Work_BaseService>.Instance.GetWorkNameListAll_simple();
        // Holds each name both with and without its chain number, so the allow list may carry
        // either form.
        var titles = names.Select(WorkObjectiveNameCheck.TitleOf).Concat(names).ToHashSet();
        Assert.DoesNotContain(WorkTitleItemRows.Rows, t => !titles.Contains(t));
        Assert.Equal(WorkTitleItemRows.Rows.Length, WorkTitleItemRows.Rows.Distinct().Count());
    }

    // the names the game was designed with stand as given; the check reads the names written since
    [Fact]
    public void Every_objective_item_of_the_catalogue_names_a_thing_of_its_own() =>
        Assert.DoesNotContain(WorkObjectiveNameCheck.Faults(), f => !GivenQuestItemRows.SharedDelivered.Any(g => f.Contains(": " + g.XGName + " — ", StringComparison.Ordinal)));

    /// <summary>
    /// Runs the real rename table through the rules that the cases below try one at a time.
    /// </summary>
    [Fact]
    public void The_rename_table_fits_the_catalogue() => Assert.Empty(WorkGoodsRenameCheck.Faults(WorkGoodsRenameRows.Rows));

    /// <summary>
    /// A null reason means the row must pass. The old name must be gone from the quest and the new
    /// one asked for, so swapping the two names of the first row makes it fail.
    /// </summary>
    [Theory]
    [InlineData("一捆海蛇草1", "一捆海蛇草的样本", "灰谷沙蟹的钳子", null)]
    [InlineData("亚米萨兰的毁灭", "拓片的样本", "亚米萨兰的毁灭", null)]
    [InlineData("亚米萨兰的毁灭", "石碑的样本", "古老的石碑", null)]
    [InlineData("没有这个任务", "旧名", "新名", "no such quest")]
    [InlineData("一捆海蛇草1", "旧名", "一小瓶墨水", "the quest does not ask for the new name")]
    [InlineData("一捆海蛇草1", "灰谷沙蟹的钳子", "一小瓶墨水", "the quest does not ask for the new name")]
    [InlineData("健忘的勘察员5", "丛林迅猛龙的獠牙", "库尔森刺客的头巾", "the quest still asks for the old name")]
    [InlineData("一捆海蛇草1", "旧名", "旧名", "an old and a different new name are needed")]
    public void A_rename_row_is_checked_against_the_catalogue(string quest, string oldName, string newName, string reason)
    {
        var faults = WorkGoodsRenameCheck.Faults(new[] { (quest, oldName, newName) });
        // Contains rather than an exact match, because one row can break several rules at once; a
        // row renaming 旧名 to itself also names an item the quest does not ask for.
        if (reason == null) Assert.Empty(faults);
        else Assert.Contains(quest + ": " + oldName + " → " + newName + " — " + reason, faults);
    }

    [Fact]
    public void A_quest_renaming_one_old_name_twice_is_told()
    {
        // Each row would pass alone, so the repeated old name is the only thing left to report,
        // and it is told once for the pair.
        var faults = WorkGoodsRenameCheck.Faults(new[] { ("一捆海蛇草1", "旧名", "灰谷沙蟹的钳子"), ("一捆海蛇草1", "旧名", "灰谷沙蟹的钳子") });
        Assert.Equal(new[] { "一捆海蛇草1: 旧名 → 灰谷沙蟹的钳子 — the old name is renamed twice for this quest" }, faults);
    }
}

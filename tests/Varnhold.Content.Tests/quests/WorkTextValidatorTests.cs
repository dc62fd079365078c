/*
 * Builds the catalogue's quests once per faction, 联盟 and 部落, and looks for texts that differ where
 * they should not or that misuse a name. FactionPairs drives one test and exempts its quests from
 * the other, so the two together cover the catalogue. The pattern tests mostly read from Texts(),
 * which hands over each text with its quest so that a slip can be reported by quest name. They
 * gather the offending names and assert that there are none, so a failure lists the quests to
 * mend.
 */
using System.Text.RegularExpressions;

namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// Checks on the quest texts beyond their form: the faction pairs, and the slips that texts built from a pattern
/// fall into (a person handing a thing to himself, a giver asked to be killed, a record named after its quest).
/// </summary>
public class WorkTextValidatorTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    // Rows whose texts differ by faction: story, completion words, talk reply.
    public static TheoryData<string, bool, bool, bool> FactionPairs => new()
    {
        { "火羽山", true, false, false },
        { "巴罗夫家族的宝藏", true, true, false },
        { "战斗的号角：瘟疫之地", true, false, true },
        { "迟到总比不到好", true, true, false },
        { "目标：嚎哭鬼屋", false, true, false },
        { "可疑的蹄印", false, true, false },
        { "永望镇报告", true, true, false },
        { "昂贵的模具", false, true, false },
        { "啊，安多哈尔", true, true, false },
        { "巴罗夫的继承人", true, true, false },
        { "目标：盖罗恩农场", true, true, false },
        { "目标：达尔松之泪", true, false, false },
        { "雕文橡木枝", false, false, false },
        { "通灵学院", true, false, true },
        { "寻找安泰恩", true, false, true },
        { "通灵学院的钥匙", true, false, false },
        { "帕瓦尔·雷瑟上尉1", false, true, false },
        { "瘟疫之锅", true, false, true },
        { "目标：费尔斯通农场", false, false, false },
        { "斯塔文的传说2", true, false, false },
        { "斯塔文的传说3", true, false, false },
        { "斯塔文的传说4", true, false, false },
        { "斯塔文的传说5", true, false, false },
        { "斯塔文的传说6", true, false, false },
        { "比修的装置", true, false, false },
        { "好运护符", true, false, false },
        { "斯塔文的传说11", true, false, false },
        { "斯塔文的传说12", true, false, false },
        // the Horde's chain ends here, the Alliance's goes on: the Horde's last words close the errand
        { "昆虫研究1", false, false, true },
        { "荆棘谷的青山1", false, false, true },
        { "迷失者塞尔杜林", false, false, true },
        { "巫妖的身份", false, true, false },
        { "旗帜上的附魔", false, true, false },
    };

    /// <summary>
    /// Each flag is checked both ways: false demands equal texts, so a row with three false flags
    /// still asserts that the factions read alike.
    /// </summary>
    [Theory]
    [MemberData(nameof(FactionPairs))]
    public void Faction_pairs_differ_in_exactly_their_texts(string quest, bool story, bool done, bool reply)
    {
        var a = S.CreateWorkByName(quest, "联盟");
        var h = S.CreateWorkByName(quest, "部落");
        Assert.Equal(story, a.WDesc != h.WDesc);
        Assert.Equal(done, a.WDialog_done != h.WDialog_done);
        // A quest without a talk step gives null on both sides, which counts as no difference.
        // Single() throws when a talk list does not hold exactly one entry.
        Assert.Equal(reply, a.WList_DuiHua?.Single().NPCHuiFu != h.WList_DuiHua?.Single().NPCHuiFu);
    }

    [Fact]
    public void No_other_row_differs_by_faction()
    {
        // Quests in the table are left out here because the theory above checks them field by
        // field. A quest given its first faction text therefore needs a row there, or this test
        // fails.
        var pairs = FactionPairs.Select(r => (string)r[0]).ToHashSet(StringComparer.Ordinal);
        foreach (var name in S.GetWorkNameListAll_simple().Where(n => !pairs.Contains(n)))
        {
            var a = S.CreateWorkByName(name, "联盟");
            var h = S.CreateWorkByName(name, "部落");
            Assert.True((a.WDesc, a.WDialog_done, a.WList_DuiHua?.Single().NPCHuiFu) == (h.WDesc, h.WDialog_done, h.WList_DuiHua?.Single().NPCHuiFu), name);
        }
    }

    /// <summary>
    /// A text both factions share comes out twice, so callers apply Distinct to the names they
    /// report. The quest travels with the text so that a caller can tell the field by comparing, as
    /// in text == w.WDesc.
    /// </summary>
    private static IEnumerable<(Work Quest, string Text)> Texts()
    {
        foreach (var name in S.GetWorkNameListAll_simple())
            foreach (var zhenYing in new[] { "联盟", "部落" })
            {
                var w = S.CreateWorkByName(name, zhenYing);
                foreach (var text in new[] { w.WDesc, w.WDialog_done, w.WList_DuiHua?.Single().NPCHuiFu })
                    if (text != null) yield return (w, text);
            }
    }

    [Fact]
    public void Nobody_hands_over_his_own_thing_by_his_own_name()
    {
        // The name must start right after "<" and come back after the verb: "<老王把老王的信收好>" matches,
        // "<老王把他的信收好>" does not. Barring 把 and 接 from the group ends the name before the verb.
        var slip = new Regex(@"<([^<>把接]+)(把|接过)\1的", RegexOptions.CultureInvariant);
        Assert.Empty(Texts().Where(t => slip.IsMatch(t.Text)).Select(t => t.Quest.WName).Distinct());
    }

    [Fact]
    public void A_delivery_is_never_addressed_to_its_own_giver()
    {
        var slips = new List<string>();
        foreach (var (w, text) in Texts())
        {
            // An empty giver would leave only the verb in the pattern and flag nearly any
            // delivery, so such quests are skipped.
            if (w.WType != "运送" || string.IsNullOrEmpty(w.WFromNPC)) continue;
            var giver = Regex.Escape(w.WFromNPC);
            // Up to ten characters may stand between verb and giver, such as a title, but no
            // clause mark, so a name in the next clause is not taken for the receiver.
            if (text == w.WDesc && Regex.IsMatch(text, "(交给|送到|带给|送给|交到)[^，。！？\n]{0,10}" + giver))
                slips.Add(w.WName);
            // A giver who takes the thing back himself does not thank himself or say he sent it.
            if (w.WFromNPC == w.WToNPC && text == w.WDialog_done && Regex.IsMatch(text, "(谢谢|是)" + giver + "|" + giver + "(果然|让你)"))
                slips.Add(w.WName + "#done");
        }
        Assert.Empty(slips.Distinct());
    }

    [Fact]
    public void No_text_joins_a_place_with_itself()
    {
        // The backreference needs the same name on both sides of 和: "灰谷和灰谷之间" matches, "灰谷和湿地之间"
        // does not. The middle dot is allowed so that names in several parts are caught whole.
        var slip = new Regex(@"([\p{IsCJKUnifiedIdeographs}·]{2,})和\1之间", RegexOptions.CultureInvariant);
        Assert.Empty(Texts().Where(t => slip.IsMatch(t.Text)).Select(t => t.Quest.WName).Distinct());
    }

    [Fact]
    public void No_text_names_a_record_after_its_own_quest()
    {
        // Drops the number of a chain's step: "斯塔文的传说11" becomes "斯塔文的传说", so "斯塔文的传说的记录" is found
        // in any step.
        static string Base(string quest) => quest.TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9');
        Assert.Empty(Texts().Where(t => t.Text.Contains(Base(t.Quest.WName) + "的记录", StringComparison.Ordinal)).Select(t => t.Quest.WName).Distinct());
        Assert.Empty(S.GetWorkNameListAll_simple().Select(n => S.CreateWorkByName(n, "联盟"))
            .Where(w => (w.WList_Goods ?? new()).Any(g => g.XGName == Base(w.WName) + "的记录")).Select(w => w.WName));
    }

    [Fact]
    public void No_story_asks_for_the_giver_to_be_killed()
    {
        var slips = new List<string>();
        foreach (var name in S.GetWorkNameListAll_simple())
            foreach (var zhenYing in new[] { "联盟", "部落" })
            {
                var w = S.CreateWorkByName(name, zhenYing);
                // With an empty giver the last phrase below would shrink to "躲在" and match
                // innocent stories.
                if (w.WType != "清剿" || string.IsNullOrEmpty(w.WFromNPC)) continue;
                var giver = w.WFromNPC;
                if (new[] { "只要" + giver + "还活着", "带回" + giver + "的", "把" + giver + "的头颅", giver + "躲在" }.Any(p => w.WDesc.Contains(p, StringComparison.Ordinal)))
                    slips.Add(name + "@" + zhenYing);
            }
        Assert.Empty(slips);
    }
}

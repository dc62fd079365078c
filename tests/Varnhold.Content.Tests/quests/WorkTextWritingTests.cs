/*
 * Measures how the quest texts are written, over the quest list shared from WorkTextSpreadTests.
 * Stories are grouped by opening within level bands, and linked quests are joined into chains to
 * find a giver who introduces himself twice. Sentences within one text are compared by their
 * longest common subsequence after names and numbers are masked. The last test holds percentiles
 * and shares of thanks and replies to fixed ranges. Several rules live in internal helpers apart
 * from the catalogue checks, so that made-up texts can show that a fault is found.
 */
using System.Text.RegularExpressions;

namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The writing of the quest texts: stories open in many ways and givers do not keep introducing themselves, no text
/// says a thing twice, and thanks and replies run the lengths of the game.
/// </summary>
public class WorkTextWritingTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;
    private static List<Work> Quests => WorkTextSpreadTests.AllQuests;

    // The level bands the catalogue is read in.
    private static readonly (int Min, int Max)[] Bands = { (1, 15), (16, 30), (31, 45), (46, 62) };

    /// <summary>
    /// Group 2 holds up to fourteen characters after the phrase, stopping at a clause mark or line
    /// break; IntroducesGiver looks for the name only there.
    /// </summary>
    private static readonly Regex Introduction = new(@"(我是|我叫|我就是|在下|本人是)([^，。！？\n,!?]{0,14})", RegexOptions.CultureInvariant);

    /// <summary>How a story opens: a stage direction, the hero's name, the giver's own name, or else its first two characters.</summary>
    internal static string Opening(string story) =>
        story.StartsWith('<') ? "<" :
        story.StartsWith("{heroname}", StringComparison.Ordinal) ? "{heroname}" :
        Regex.IsMatch(story, "^(我是|我叫|我就是|在下|本人是)") ? "我是" :
        story[..Math.Min(2, story.Length)];

    /// <summary>Whether a story has its giver say who he is.</summary>
    internal static bool IntroducesGiver(Work w)
    {
        var giver = w.WFromNPC;
        if (string.IsNullOrEmpty(giver)) return false;
        // The full name is appended so that a one-character giver, which has no piece of two and
        // no pair below, can still match.
        var pieces = giver.Split('·').Where(p => p.Length >= 2).Append(giver).ToList();
        foreach (Match m in Introduction.Matches(w.WDesc))
        {
            var said = m.Groups[2].Value;
            if (pieces.Any(p => said.Contains(p, StringComparison.Ordinal))) return true;
            // Any two neighbouring characters of the name are enough. For 老约翰·灰石, "我是约翰" matches
            // by the pair 约翰 although the piece 老约翰 is not said.
            for (int i = 0; i + 2 <= giver.Length; i++)
                if (said.Contains(giver.Substring(i, 2), StringComparison.Ordinal)) return true;
        }
        return false;
    }

    [Fact]
    public void No_opening_covers_more_than_a_seventh_of_a_band()
    {
        var slips = new List<string>();
        foreach (var (min, max) in Bands)
        {
            // Distinct on name and story counts a quest once when both factions read the same
            // story, and twice when they differ.
            var stories = Quests.Where(w => w.WLevel >= min && w.WLevel <= max).Select(w => (w.WName, w.WDesc)).Distinct().ToList();
            // The share must exceed 15 percent: of 40 stories, six with one opening pass (600
            // against 600) and seven fail. In a band of six or fewer, a single story is already
            // over.
            foreach (var g in stories.GroupBy(s => Opening(s.WDesc)))
                if (g.Count() * 100 > stories.Count * 15) slips.Add(min + "-" + max + " \"" + g.Key + "\" " + g.Count() + "/" + stories.Count);
        }
        Assert.Empty(slips);
    }

    /// <summary>
    /// Chains in which one giver introduces himself in two quests a player can both meet: quests joined by their
    /// previous and follow-up links; two quests meet when they are open to the same faction or one is open to both.
    /// </summary>
    internal static IEnumerable<string> RepeatedIntroductions(IReadOnlyCollection<Work> quests)
    {
        // Maps a quest name to another of its chain; a name with no entry is its own root.
        var parent = new Dictionary<string, string>(StringComparer.Ordinal);
        string Root(string n) { while (parent.TryGetValue(n, out var p) && p != n) n = p; return n; }
        // Only roots are linked, and only to a different root, so the map never holds a cycle and
        // the loop in Root ends.
        void Join(string a, string b) { var (ra, rb) = (Root(a), Root(b)); if (ra != rb) parent[ra] = rb; }
        foreach (var w in quests)
        {
            // A link given by either quest is enough. Names need not be in the list: two quests
            // naming the same absent parent still land in one chain.
            if (!string.IsNullOrEmpty(w.WName_parent)) Join(w.WName, w.WName_parent);
            if (!string.IsNullOrEmpty(w.WName_child)) Join(w.WName, w.WName_child);
        }
        static bool Meet(string a, string b) => a == b || string.IsNullOrEmpty(a) || string.IsNullOrEmpty(b);
        // Grouping has to wait until all links are joined, since a later join can change a root.
        foreach (var g in quests.Where(IntroducesGiver).GroupBy(w => (Root(w.WName), w.WFromNPC)))
        {
            // One quest may appear under two factions, so the name comparison below keeps it from
            // being paired with itself.
            var said = g.Select(w => (w.WName, w.WZhenYing)).Distinct().ToList();
            for (int i = 0; i < said.Count; i++)
                for (int j = i + 1; j < said.Count; j++)
                    if (said[i].WName != said[j].WName && Meet(said[i].WZhenYing, said[j].WZhenYing))
                        yield return g.Key.WFromNPC + ": " + said[i].WName + "/" + said[j].WName;
        }
    }

    /// <summary>
    /// Distinct is needed because a quest listed under both factions can meet the same partner
    /// twice and yield the same line.
    /// </summary>
    [Fact]
    public void A_giver_introduces_himself_at_most_once_in_a_chain() => Assert.Empty(RepeatedIntroductions(Quests).Distinct());

    /// <summary>
    /// The child is left empty, so the parent name alone has to join the chain.
    /// </summary>
    private static Work Link(string name, string zhenYing, string parent, string story) =>
        new() { WName = name, WZhenYing = zhenYing, WName_parent = parent, WName_child = "", WFromNPC = "老约翰·灰石", WDesc = story };

    [Theory]
    [InlineData("", "联盟", true)]      // a quest open to both sides, then one of the alliance's: an alliance player meets both
    [InlineData("联盟", "联盟", true)]
    [InlineData("联盟", "部落", false)] // no player meets both
    public void A_giver_introducing_himself_twice_is_found_across_the_chains_factions(string first, string second, bool found)
    {
        // Each story uses a different part of 老约翰·灰石, so the case also needs both parts to be
        // recognised as the same giver.
        var chain = new[] { Link("甲", first, "", "我是老约翰，守这片林子的。"), Link("乙", second, "甲", "我叫灰石，你见过我的。") };
        Assert.Equal(found, RepeatedIntroductions(chain).Any());
    }

    /// <summary>
    /// The lookbehind splits after a mark without consuming it, so the sentence keeps its mark,
    /// while a line break is dropped. Empty pieces between the two fall to the length filter in
    /// SaidTwice.
    /// </summary>
    private static readonly Regex SentenceEnd = new(@"(?<=[。！？!?…])|\n", RegexOptions.CultureInvariant);
    private static readonly Regex NotWords = new(@"[\p{P}\s<>{}]", RegexOptions.CultureInvariant);

    // Share of the characters two sentences have in common, in order (twice the common subsequence over both lengths).
    internal static double Likeness(string a, string b)
    {
        // One row serves the whole table: before its update, row[j] still holds the result for the
        // previous character of a. ABCD and ABXD share three characters in order, giving 2 * 3 / 8
        // = 0.75. Two empty strings would give NaN, which the ten-character minimum in SaidTwice
        // rules out.
        var row = new int[b.Length + 1];
        for (int i = 1; i <= a.Length; i++)
        {
            int diag = 0;
            for (int j = 1; j <= b.Length; j++)
            {
                // The old row[j] is kept because it is the diagonal value for the next column.
                int up = row[j];
                row[j] = a[i - 1] == b[j - 1] ? diag + 1 : Math.Max(row[j], row[j - 1]);
                diag = up;
            }
        }
        return 2.0 * row[b.Length] / (a.Length + b.Length);
    }

    internal static IEnumerable<(string, string)> SaidTwice(string text)
    {
        // Names are masked before punctuation is stripped, because the dot inside a name would be
        // lost and the name no longer found. Each masked name counts as one character, and
        // sentences under ten are too short to judge.
        var sentences = SentenceEnd.Split(text).Select(s => (s, Bare: NotWords.Replace(WorkTextSpreadTests.Skeleton(s), ""))).Where(x => x.Bare.Length >= 10).ToList();
        for (int i = 0; i < sentences.Count; i++)
            for (int j = i + 1; j < sentences.Count; j++)
                if (Likeness(sentences[i].Bare, sentences[j].Bare) >= 0.6) yield return (sentences[i].s, sentences[j].s);
    }

    [Fact]
    public void No_text_says_one_sentence_twice()
    {
        var slips = Quests.SelectMany(w => new[] { w.WDesc, w.WDialog_done, w.WList_DuiHua?.Single().NPCHuiFu }.Where(t => t != null).Select(t => (w.WName, t)))
            .Distinct().Where(x => SaidTwice(x.t).Any()).Select(x => x.WName).Distinct();
        Assert.Empty(slips);
    }

    [Fact]
    public void No_text_opens_two_sentences_alike() => Assert.Empty(WorkTextChecks.SentencesOpeningAlike(WorkTextChecks.AllTexts));

    [Theory]
    [InlineData("尼莎·影歌是一个暗夜精灵游侠，她在避难谷地附近出没。\n尼莎·影歌是达纳苏斯最好的游侠之一。", true)]
    [InlineData("考文说，新兵要是连假人都不敢砍，就是去送死。考文说，新兵们见了食尸鬼就跑。", true)]
    [InlineData("<他叹了口气>那些蝎子的窝挖得很深。\n去消灭15只千针蝎。\n那些蝎子的窝要是不挖干净，明年还会再来。", true)]
    [InlineData("尼莎·影歌是一个暗夜精灵游侠。\n她是达纳苏斯最好的游侠之一。", false)]
    [InlineData("去吧。去吧。", false)]
    public void Two_sentences_opening_alike_are_found(string text, bool found) =>
        Assert.Equal(found, WorkTextChecks.SentencesOpeningAlike([("test", text)]).Any());

    /// <summary>
    /// Expects an ascending, non-empty list and p below 100. The index rounds down: with 250
    /// lengths, p = 50 reads index 125.
    /// </summary>
    private static int Percentile(List<int> sorted, int p) => sorted[sorted.Count * p / 100];

    [Fact]
    public void Thanks_and_replies_run_the_lengths_of_the_game()
    {
        // Repeated thanks count once, so a text shared by factions or quests does not weigh on the
        // figures.
        var thanks = Quests.Select(w => w.WDialog_done).Where(t => t != null).Distinct().ToList();
        var lengths = thanks.Select(t => t.Length).OrderBy(n => n).ToList();
        Assert.InRange(Percentile(lengths, 10), 20, 32);
        Assert.InRange(Percentile(lengths, 50), 58, 72);
        Assert.InRange(Percentile(lengths, 90), 115, 150);
        Assert.InRange(lengths[^1], 150, 216);
        // Shares are whole percents rounded down, so 52.9 still passes as 52. No line break means
        // one line; two or more, below, mean at least three lines.
        Assert.InRange(thanks.Count(t => t.Count(c => c == '\n') == 0) * 100 / thanks.Count, 38, 52);
        Assert.InRange(thanks.Count(t => t.Count(c => c == '\n') >= 2) * 100 / thanks.Count, 14, 21);
        Assert.InRange(thanks.Count(t => t.Contains("{heroname}", StringComparison.Ordinal)) * 100 / thanks.Count, 45, 55);

        // Quests without a talk step give null and are left out, so the shares are of actual
        // replies.
        var replies = Quests.Select(w => w.WList_DuiHua?.Single().NPCHuiFu).Where(t => t != null).Distinct().ToList();
        var said = replies.Select(t => t.Length).OrderBy(n => n).ToList();
        Assert.InRange(Percentile(said, 10), 15, 30);
        Assert.InRange(Percentile(said, 50), 58, 74);
        Assert.InRange(Percentile(said, 90), 120, 160);
        Assert.InRange(replies.Count(t => t.Count(c => c == '\n') >= 2) * 100 / replies.Count, 15, 25);
        Assert.InRange(replies.Count(t => t.Contains("{heroname}", StringComparison.Ordinal)) * 100 / replies.Count, 27, 37);
    }
}

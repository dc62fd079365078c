using System.Reflection;
using System.Text.RegularExpressions;

namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The side quests above level eleven on the maps whose texts are written quest by quest: no two quests tell the same
/// story with other names put in, every quest has its own thanks and reply, and the stories keep the game's lengths.
/// </summary>
public class WorkTextSpreadTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    // Maps whose quests above level eleven all have texts of their own; a map joins when its last quest is written.
    private static readonly string[] WrittenMaps = { "泰达希尔", "西部荒野", "洛克莫丹", "银松森林", "黑海岸", "赤脊山", "贫瘠之地", "杜隆塔尔", "艾尔文森林", "丹莫罗", "石爪山脉", "灰谷", "提瑞斯法林地", "湿地", "暮色森林", "千针石林", "希尔布莱德丘陵", "阿拉希高地", "希利苏斯", "尘泥沼泽", "凄凉之地", "奥特兰克山脉", "荆棘谷", "荒芜之地", "悲伤沼泽", "塔纳利斯", "菲拉斯", "辛特兰", "灼热峡谷", "艾萨拉", "诅咒之地", "安戈洛环形山", "费伍德森林", "西瘟疫之地", "冬泉谷", "东瘟疫之地", "燃烧平原" };

    private const string Mark = "□";

    // Texts several quests read alike on purpose (a chain's repeated thanks, one errand given twice).
    internal static readonly HashSet<string> SharedTexts = typeof(WorkSharedTexts)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && f.FieldType == typeof(string))
        .Select(f => (string)f.GetRawConstantValue()!)
        .ToHashSet(StringComparer.Ordinal);

    internal static readonly List<Work> AllQuests = S.GetWorkNameListAll_simple()
        .SelectMany(n => new[] { S.CreateWorkByName(n, "联盟"), S.CreateWorkByName(n, "部落") })
        .ToList();

    private static readonly HashSet<string> WrittenQuests = WorkMapListRows.Rows
        .Where(r => WrittenMaps.Contains(r.Map)).SelectMany(r => r.Names)
        // A map list may name an entry the catalogue has no quest for; only real quests count.
        .Where(n => AllQuests.Any(w => w.WName == n && w.WLevel > 11))
        .ToHashSet(StringComparer.Ordinal);

    // Every person, place, item and monster the quests name, longest first so a long name is never cut by a short one.
    private static readonly Regex Names = new(string.Join("|", AllQuests
        .SelectMany(NamesOf)
        .Where(n => n is { Length: > 1 })
        .Distinct(StringComparer.Ordinal)
        .OrderByDescending(n => n.Length)
        .Select(Regex.Escape)), RegexOptions.CultureInvariant);

    private static IEnumerable<string> NamesOf(Work w)
    {
        yield return w.WFromNPC;
        yield return w.WToNPC?.TrimStart('?');
        yield return w.WFromQuYu;
        yield return w.WToQuYu;
        foreach (var g in w.WList_Goods ?? new())
        {
            yield return g.GetQuYu;
            yield return g.XGName;
            yield return g.ShiQuMuBiaoName;
            foreach (var m in (g.JiShaGuaiWuName ?? "").Split(',')) yield return m;
        }
        foreach (var k in w.WList_JiSha ?? new())
        {
            yield return k.XQuYu;
            yield return k.XName;
        }
        foreach (var d in w.WList_DuiHua ?? new())
        {
            yield return d.NPCQuYu;
            yield return d.NPCName;
        }
        yield return w.WHuSongObj?.HName;
        yield return w.WHuSongObj?.HQuYuName;
        yield return w.WObj_SuiCong?.SName;
        yield return w.WObj_SuiCong?.SQuYuName;
    }

    internal static string Skeleton(string text) => Regex.Replace(Names.Replace(text, Mark), @"\d+", Mark);

    private static IEnumerable<(string Field, Func<Work, string> Get)> Fields() => new (string, Func<Work, string>)[]
    {
        ("story", w => w.WDesc),
        ("done", w => w.WDialog_done),
        ("reply", w => w.WList_DuiHua?.Single().NPCHuiFu),
    };

    [Fact]
    public void No_written_text_is_another_quests_text_with_the_names_changed()
    {
        var slips = new List<string>();
        foreach (var (field, get) in Fields())
        {
            var byShape = AllQuests.Where(w => w.WLevel > 11)
                .Select(w => (w.WName, Text: get(w)))
                .Where(t => t.Text != null && !SharedTexts.Contains(t.Text))
                .GroupBy(t => Skeleton(t.Text), StringComparer.Ordinal)
                .ToDictionary(g => g.Key, g => g.Select(t => t.WName).Distinct().ToList(), StringComparer.Ordinal);
            foreach (var w in AllQuests.Where(w => WrittenQuests.Contains(w.WName)))
            {
                var text = get(w);
                if (text == null || SharedTexts.Contains(text)) continue;
                var alike = byShape[Skeleton(text)];
                // A shape may recur by chance among a few quests; more than three is a pattern.
                if (alike.Count > 3) slips.Add(field + " " + w.WName + " ~ " + string.Join("/", alike.Where(n => n != w.WName)));
            }
        }
        Assert.Empty(slips.Distinct());
    }

    [Fact]
    public void Written_maps_keep_the_story_lengths_and_a_text_of_their_own_per_quest()
    {
        // Lengths are read over all written quests: a map with a single quest has no spread of its own.
        var lengths = AllQuests.Where(w => WrittenQuests.Contains(w.WName)).Select(w => w.WDesc.Length).OrderBy(n => n).ToList();
        Assert.InRange(lengths[lengths.Count / 2], 120, 190);
        Assert.All(lengths, n => Assert.InRange(n, 10, 523));
        foreach (var map in WrittenMaps)
            Assert.Contains(WorkMapListRows.Rows.Where(r => r.Map == map).SelectMany(r => r.Names), WrittenQuests.Contains);

        foreach (var (field, get) in Fields())
        {
            var users = AllQuests.Select(w => (w.WName, Text: get(w))).Where(t => t.Text != null)
                .GroupBy(t => t.Text, StringComparer.Ordinal)
                .ToDictionary(g => g.Key, g => g.Select(t => t.WName).Distinct().Count(), StringComparer.Ordinal);
            var repeated = AllQuests.Where(w => WrittenQuests.Contains(w.WName))
                .Select(w => (w.WName, Text: get(w)))
                .Where(t => t.Text != null && !SharedTexts.Contains(t.Text) && users[t.Text] > 1)
                .Select(t => field + " " + t.WName);
            Assert.Empty(repeated);
        }
    }
}

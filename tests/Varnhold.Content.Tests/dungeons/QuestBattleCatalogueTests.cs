/*
 * Tests how a quest key and a difficulty tier become a one-layer stage, and checks the two tables
 * behind it. The first tests build single stages and pin their fields, their difficulty and the
 * inputs that are refused. The last two go over the whole catalogue: one builds every row and
 * checks it against the neighbouring catalogues, the other pins tallies over the group rows. A
 * deliberate change to the quest battle data therefore usually means updating the totals here too.
 */
namespace Varnhold.Content.Tests.Dungeons;

public class QuestBattleCatalogueTests
{
    private static GuanQia_BaseService Catalogue => GuanQia_BaseService.Instance;

    // Leaders the template catalogue answers with its fallback template.
    private static readonly HashSet<string> FallbackTemplates = new(StringComparer.Ordinal) { "逐风者桑德兰", "被放逐的露娜拉" };

    [Fact]
    public void Unfinished_quest_builds_its_one_layer_stage()
    {
        var g = Catalogue.CreateGuanQiaByName_Work_Core("任务_未完的任务", 2);
        Assert.Equal(("任务点", "时间问题", 56, 3, "血色阵地", 0, 0L), (g.GType, g.GName, g.GLevel, g.GNanDu, g.GQuYuName, g.GQiangDu, g.GId));
        var layer = Assert.Single(g.GRecordList);
        Assert.Equal((1, null), (layer.ROrder, layer.RName));
        Assert.Equal(["血色法师", "血色复仇者", "猎人莱德雷", "骑士杜尔根"], layer.RGuaiWuFenBuList.Select(m => m.HName));
        Assert.Equal(("人型11836", 4, 1, 2f), (layer.RGuaiWuFenBuList[3].HImg_no, layer.RGuaiWuFenBuList[3].HPinZhi, layer.RGuaiWuFenBuList[3].HCount, layer.RGuaiWuFenBuList[3].HJiaCheng));
        Assert.Empty(g.GuanQiaDiaoLuoList);
        Assert.Null(g.GDesc);
        Assert.Null(g.GYaoSuList);
        // A second build must bring its own layer list, so that changing one stage cannot alter
        // another built from the same key.
        Assert.NotSame(g.GRecordList, Catalogue.CreateGuanQiaByName_Work_Core("任务_未完的任务", 2).GRecordList);
    }

    /// <summary>
    /// The outcome depends on the row as well as the tier: tier 3 gives 12 for one key and 5 for
    /// another, and tier 1 gives 1, 2 or 5.
    /// </summary>
    [Theory]
    [InlineData("任务_赫塔拉", 1, 2)]
    [InlineData("任务_通缉露娜拉", 1, 5)]
    [InlineData("任务_绿色节杖碎片", 3, 12)]
    [InlineData("任务_邪恶的伊瓦", 3, 5)]
    [InlineData("任务_金牙的栖息地", 1, 1)]
    public void Difficulty_follows_the_row_rule(string key, int tier, int nanDu) =>
        Assert.Equal(nanDu, Catalogue.CreateGuanQiaByName_Work_Core(key, tier).GNanDu);

    /// <summary>
    /// Tiers below 1 are refused, and keys must match exactly: a missing prefix or a trailing space
    /// finds nothing. The last key is refused although it belongs to a quest battle, because its
    /// stage is not built from these rows.
    /// </summary>
    [Theory]
    [InlineData("任务_赫塔拉", 0)]
    [InlineData("任务_赫塔拉", -2)]
    [InlineData("", 1)]
    [InlineData(null, 1)]
    [InlineData("未完的任务", 1)]
    [InlineData("任务_未完的任务 ", 1)]
    [InlineData("任务_通缉叛逃海盗", 1)]
    public void Refusals_are_null(string key, int tier) => Assert.Null(Catalogue.CreateGuanQiaByName_Work_Core(key, tier));

    [Fact]
    public void Special_rows_keep_their_groups()
    {
        var time = Catalogue.CreateGuanQiaByName_Work_Core("任务_时间问题", 1).GRecordList[0].RGuaiWuFenBuList;
        Assert.Equal(5, Assert.Single(time).HCount);
        var family = Catalogue.CreateGuanQiaByName_Work_Core("任务_阿加曼德家族", 1).GRecordList[0].RGuaiWuFenBuList;
        Assert.Equal([(2, 1), (2, 1), (2, 1)], family.Select(m => (m.HPinZhi, m.HCount)));
        var lunara = Catalogue.CreateGuanQiaByName_Work_Core("任务_通缉露娜拉", 1);
        Assert.Equal(("藏匿的露娜拉", ""), (lunara.GName, lunara.GQuYuName));
        // With no image of its own, the last group must carry the face of whatever template the
        // hero service answers for this name.
        Assert.Equal(Hero_BaseService.Instance.CreateHero_BaseByXiuZheng("被放逐的露娜拉").HImg_face, lunara.GRecordList[0].RGuaiWuFenBuList[^1].HImg_no);
    }

    [Fact]
    public void Catalogue_holds_every_key_within_its_rules()
    {
        var rows = QuestBattleTable.Rows;
        // The total covers the 209 table rows plus the one key whose stage is built elsewhere.
        Assert.Equal(210, rows.Length + QuestBattleTable.SelfBuiltKeys.Length);
        Assert.Equal(209, rows.Select(r => r.Key).Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(517, QuestBattleGroupTable.Rows.Length);
        Assert.Equal(28, rows.Count(r => r.NanDuOffset == 0));
        // Together with the 28 rows at offset 0 this makes 207, so two rows carry some other
        // offset.
        Assert.Equal(179, rows.Count(r => r.NanDuOffset == -1));
        // Key[3..] drops the three characters of the "任务_" prefix. 任务_未完的任务 is one of the eleven,
        // as its stage is named 时间问题.
        Assert.Equal(11, rows.Count(r => r.Name != r.Key[3..]));
        Assert.Equal(2, rows.Count(r => r.QuYu == ""));
        Assert.Equal(5, rows.GroupBy(r => r.Name).Count(g => g.Count() == 2));
        Assert.Equal(28, rows.Count(r => r.Level == 60));
        Assert.All(rows, r => Assert.StartsWith("任务_", r.Key));
        foreach (var r in rows)
        {
            var g = Catalogue.CreateGuanQiaByName_Work_Core(r.Key, 1);
            var groups = g.GRecordList[0].RGuaiWuFenBuList;
            Assert.InRange(groups.Count, 1, 5);
            Assert.InRange(g.GLevel, 6, 60);
            // The last group is the leader and stands alone; 任务_时间问题 is the exception, with a
            // single group of five.
            Assert.True(groups[^1].HCount == 1 || r.Key == "任务_时间问题", r.Key);
            if (r.QuYu != "") Assert.NotNull(Map_BaseService.Instance.CreateQuYuObjByName(r.QuYu));
            foreach (var m in groups)
            {
                // A template must be found in one of the two hero tables or be one of the listed
                // fallback names, so a misspelt template fails with its key in the message.
                Assert.True(FallbackTemplates.Contains(m.HName_Base) || HeroClassTemplateTable.Find(m.HName_Base) != null || HeroModelTable.Find(m.HName_Base) != null, r.Key + ":" + m.HName_Base);
                Assert.InRange(m.HPinZhi, 2, 6);
                Assert.False(string.IsNullOrEmpty(m.HName));
            }
        }
    }
    [Fact]
    public void Groups_follow_the_catalogue_figures()
    {
        // GroupBy keeps table order within a key, which the next two lines rely on: the last row
        // of a battle is its leader, the rows before it are the others.
        var byKey = QuestBattleGroupTable.Rows.GroupBy(g => g.Key).ToDictionary(g => g.Key, g => g.ToList());
        var leaders = byKey.Values.Select(l => l[^1]).ToList();
        var others = byKey.Values.SelectMany(l => l.Take(l.Count - 1)).ToList();
        // Writes value:count pairs in ascending order of value; 3, 2, 2 becomes "2:2,3:1".
        static string Tally(IEnumerable<int> xs) => string.Join(",", xs.GroupBy(x => x).OrderBy(g => g.Key).Select(g => g.Key + ":" + g.Count()));
        // The tallies agree with the totals above: 32 + 79 + 72 + 19 + 7 is 209 battles, and 32 +
        // 158 + 216 + 76 + 35 is 517 groups.
        Assert.Equal("1:32,2:79,3:72,4:19,5:7", Tally(byKey.Values.Select(l => l.Count)));
        Assert.Equal("2:1,3:136,4:54,5:16,6:2", Tally(leaders.Select(g => g.PinZhi)));
        Assert.Equal("2:205,3:72,4:22,5:9", Tally(others.Select(g => g.PinZhi)));
        Assert.Equal("1:77,2:172,3:5,4:52,5:1,6:1", Tally(others.Select(g => g.Count)));
        // The cast cuts off fractions, so a bonus of 0.5 is counted under 0.
        Assert.Equal("0:291,1:119,2:65,3:31,4:10,8:1", Tally(QuestBattleGroupTable.Rows.Select(g => (int)g.JiaCheng)));
        // Three parts mean the string names its own image; the remaining groups take the
        // template's face.
        Assert.Equal((163, 157), (leaders.Count(g => g.GuaiWuStr.Split('_').Length == 3), others.Count(g => g.GuaiWuStr.Split('_').Length == 3)));
        var level = QuestBattleTable.Rows.ToDictionary(r => r.Key, r => r.Level);
        // These add up to 197 of the 209 leaders; the other twelve stand at some other level.
        Assert.Equal((118, 79), (leaders.Count(g => g.Level == level[g.Key]), leaders.Count(g => g.Level == level[g.Key] + 1)));
        // Battles with a single group are left out, since All over no companions would be true and
        // count them.
        Assert.Equal(158, byKey.Count(kv => kv.Value.Count > 1 && kv.Value.Take(kv.Value.Count - 1).All(g => g.Level == level[kv.Key])));
        Assert.Equal(499, QuestBattleGroupTable.Rows.Count(g => g.Type == 0));
        Assert.Equal(141, QuestBattleGroupTable.Rows.Select(g => g.GuaiWuStr.Split('_')[0]).Distinct().Count());
    }
}

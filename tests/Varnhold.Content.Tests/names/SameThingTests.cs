namespace Varnhold.Content.Tests.Names;

/// <summary>
/// One thing the catalogues key twice reads by one name on every screen, and only that thing; no place, person,
/// camp or monster reads under two spellings.
/// </summary>
public class SameThingTests
{
    [Theory]
    [InlineData("木桩", "训练假人")]                // the dummy's body in a fight
    [InlineData("木喉要塞2", "木喉要塞")]           // the hold's second region
    [InlineData("纳迦", "娜迦")]                    // the camps of the sea folk
    [InlineData("冰霜奇美拉", "冰风奇美拉")]
    [InlineData("黑石影法师", "黑石暗影法师")]
    [InlineData("木桩L5", "木桩L5")]                // a whole name only: never a name or a text that holds one
    [InlineData("它们把我绑在一根刻满符文的木桩上", "它们把我绑在一根刻满符文的木桩上")]
    [InlineData("憎世纳迦之战1", "憎世纳迦之战1")]
    [InlineData("冰霜奇美拉的牙齿", "冰霜奇美拉的牙齿")]
    [InlineData("暴风城", "暴风城")]                // no place of the naming mode
    [InlineData("", "")]
    [InlineData(null, null)]
    public void A_thing_with_two_keys_reads_by_its_one_name(string name, string shown)
    {
        Assert.Equal(shown, DisplayNames.OneName(name));
        Assert.Equal(shown, DisplayNames.OneName(shown));
    }

    [Fact]
    public void Each_row_keys_a_name_the_catalogues_show_and_reads_by_another()
    {
        // a row whose key no catalogue holds any more shows nothing and only hides the next thing named twice
        var stored = NameChecks.StoredNames().Select(n => n.Text).Concat(HeroModelTable.Rows.Select(r => r.Name))
            .Concat(WorkDiaoLuoRows.Rows.SelectMany(r => r.JiShaGuaiWuName.Split(','))).ToHashSet(StringComparer.Ordinal);
        Assert.All(SameThingRows.Rows, r =>
        {
            Assert.Contains(r.Key, stored);
            Assert.NotEqual(r.Key, r.Show);
        });
        Assert.Equal(SameThingRows.Rows.Length, SameThingRows.Rows.Select(r => r.Key).Distinct().Count());
    }

    [Fact]
    public void No_one_in_a_region_reads_under_two_names() =>
        Assert.Empty(NameChecks.PeopleNamedTwice(NameChecks.RegionPeople(), DisplayNames.OneName));

    [Fact]
    public void No_camp_reads_apart_from_the_monster_it_holds() =>
        Assert.Empty(NameChecks.CampsNamedApartFromTheirMonster(NameChecks.CampMonsters(), DisplayNames.OneName));

    private static List<string> Titles() => BaseClass<Work_BaseService>.Instance.GetWorkNameListAll_simple().Select(WorkShownName.Of).ToList();

    [Fact]
    public void No_monster_reads_under_two_names()
    {
        var monsters = NameChecks.MapMonsters().ToList();
        var titles = Titles();
        Assert.Empty(NameChecks.MonstersNamedTwice(monsters, titles, DisplayNames.OneName));
        // as the catalogue stores them, the camps name the two another way
        Assert.Equal(["《冰风奇美拉布鲁米兰》: 冰霜奇美拉", "《冰风奇美拉角》: 冰霜奇美拉", "赤脊山: 黑石影法师 / 黑石暗影法师"],
            NameChecks.MonstersNamedTwice(monsters, titles, t => t).Order(StringComparer.Ordinal).ToList());
    }

    [Fact]
    public void A_monster_under_two_names_is_found()
    {
        static string Stored(string t) => t;
        (string, string, string, bool)[] monsters =
        [
            ("赤脊山", "兽人术士", "黑石影法师", true), ("赤脊山", "兽人术士", "黑石暗影法师", false),
            ("赤脊山", "兽人术士", "黑石术士", true), ("赤脊山", "兽人术士", "黑石术士", false),   // one name in both
            ("艾萨拉", "奇美拉", "冰霜奇美拉", true), ("冬泉谷", "豹", "霜刃豹", true),
        ];
        Assert.Equal(["赤脊山: 黑石影法师 / 黑石暗影法师", "《冰风奇美拉布鲁米兰》: 冰霜奇美拉"],
            NameChecks.MonstersNamedTwice(monsters, ["冰风奇美拉布鲁米兰", "追捕霜刀豹", "黑石暗影法师的法杖"], Stored));
    }

    [Theory]
    [InlineData("克兰克·菲兹巴布", "克兰克·菲滋巴布", true, true)]   // one character changed
    [InlineData("哨兵艾莉萨·星风", "哨兵艾丽莎·星风", true, false)]   // two in a person's long name
    [InlineData("艾莉萨·星风", "艾丽莎·星岚", false, false)]           // three
    [InlineData("威廉·马克葛瑞格", "吉娜·马克葛瑞格", false, false)]     // another given name of one family
    [InlineData("被污染的水元素", "被束缚的水元素", true, false)]      // two kinds of one element: a thing's name counts one
    [InlineData("黑石影法师", "黑石暗影法师", true, true)]           // one put in
    [InlineData("影法师", "黑石暗影法师", false, false)]
    [InlineData("暮色豹", "暮色豹", false, false)]
    public void Names_one_character_apart_are_found(string a, string b, bool person, bool thing)
    {
        Assert.Equal((person, thing), (NameChecks.OneApart(a, b, person: true), NameChecks.OneApart(a, b)));
        Assert.Equal((person, thing), (NameChecks.OneApart(b, a, person: true), NameChecks.OneApart(b, a)));
    }

    [Fact]
    public void A_thing_under_two_names_is_found()
    {
        static string Stored(string t) => t;
        Assert.Equal(["藏宝海湾: 克兰克·菲滋巴布 / 克兰克·菲兹巴布"],
            NameChecks.PeopleNamedTwice([("藏宝海湾", "克兰克·菲滋巴布"), ("藏宝海湾", "克兰克·菲兹巴布"), ("奥伯丁", "克兰克·菲兹巴伯")], Stored));
        Assert.Equal(["奥伯丁: 哨兵米莉萨·星光 / 哨兵米丽莎·星光"], NameChecks.PeopleNamedTwice([("奥伯丁", "哨兵米莉萨·星光"), ("奥伯丁", "哨兵米丽莎·星光")], Stored));
        Assert.Equal(["腐草农场: 夜色豹 / 暮色豹"],
            NameChecks.CampsNamedApartFromTheirMonster([("腐草农场", "夜色豹", ["暮色豹"]), ("腐草农场", "狼群", ["狼", "暮色豹"]), ("淤泥沼泽", "淤泥兽群", ["淤泥兽"])], Stored));
        // a camp's second spelling of its one beast, more than one character apart; a herd or a kind its name holds is none
        Assert.Equal(["黑水沼泽: 黑水鳄鱼 / 黑水巨鳄", "泥潭沼泽: 女巫的仆从 / 女巫之仆", "斯通菲尔德农场: 鼹鼠岩 / 鼠岩狗头人"],
            NameChecks.CampsNamedApartFromTheirMonster([("黑水沼泽", "黑水鳄鱼", ["黑水巨鳄"]), ("泥潭沼泽", "女巫的仆从", ["女巫之仆"]),
                ("斯通菲尔德农场", "鼹鼠岩", ["鼠岩狗头人"]), ("摩特维克之塔", "荒野土狼", ["凶猛的荒野土狼"]), ("痛苦深渊", "菲拉斯山猫", ["林地豹"])], Stored));
        // the Brassbolt brothers are two people
        Assert.Empty(NameChecks.PeopleNamedTwice([("沙漠赛道", "维兹尔·铜栓"), ("沙漠赛道", "瑞兹尔·铜栓")], Stored));
    }

    /// <summary>
    /// Names that write a place with a character more and stand so: a quest's title the game was designed with
    /// (前往希尔斯布莱德丘陵, like the battles of 希尔斯布莱德之战) keeps its spelling, while its texts send the player to the
    /// place as the map writes it. None may be added.
    /// </summary>
    private static readonly string[] SpellingsLeft = ["任务 前往希尔斯布莱德丘陵: 希尔斯布莱德丘陵 for 希尔布莱德丘陵"];

    [Fact]
    public void No_place_is_written_with_a_character_more_than_the_map_writes_it() =>
        Assert.Empty(NameChecks.OtherSpellings(NameChecks.NamesAndTexts(), t => t).Distinct().Except(SpellingsLeft));

    [Theory]
    [InlineData("前往希尔斯布莱德丘陵。", true)]   // one character more inside the map's name
    [InlineData("前往希尔布莱德丘陵。", false)]
    [InlineData("去战歌的伐木场。", false)]          // a sentence's "的"
    [InlineData("希尔布莱德丘陵，", false)]
    public void A_place_written_with_a_character_more_is_found(string text, bool found) =>
        Assert.Equal(found, NameChecks.OtherSpellings([("注入", text)], t => t).Any());
}

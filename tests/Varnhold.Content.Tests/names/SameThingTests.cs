namespace Varnhold.Content.Tests.Names;

/// <summary>One thing the catalogues name twice reads by one name on every screen, and only that thing.</summary>
public class SameThingTests
{
    [Theory]
    [InlineData("木桩", "训练假人")]                                     // the dummy's body in a fight
    [InlineData("开启与木桩的战斗", "开启与训练假人的战斗")]              // the guide step that sends the player to it
    [InlineData("人们也叫它“雇佣兵之家”", "人们也叫它“雇佣之家”")]       // the inn's house of mercenaries, as its menu names it
    [InlineData("憎世纳迦之战1", "憎世娜迦之战1")]                       // the sea folk, written two ways
    [InlineData("去木喉要塞2找纳菲恩", "去木喉要塞找纳菲恩")]             // the hold's second region
    [InlineData("它们把我绑在一根刻满符文的木桩上", "它们把我绑在一根刻满符文的木桩上")] // a story's wooden stake stays a stake
    [InlineData("木桩L5", "木桩L5")]
    public void A_thing_with_two_names_reads_by_one(string text, string shown)
    {
        Assert.Equal(shown, DisplayNames.ShowText(text));
        Assert.Equal(shown, DisplayNames.ShowText(shown));
    }

    [Theory]
    [InlineData("希尔斯布莱德之战1", "希尔布莱德之战1", "希尔布朗之战1")]       // the map writes 希尔布莱德丘陵
    [InlineData("前往希尔斯布莱德丘陵", "前往希尔布莱德丘陵", "前往希尔布朗丘陵")]
    [InlineData("净化雷角之井", "净化雷角水井", "净化雷号水井")]               // the well is the region 雷角水井
    [InlineData("净化冰蹄之井", "净化冰蹄水井", "净化霜蹄水井")]
    [InlineData("霜鬃巨魔要塞", "霜鬓巨魔要塞", "霜须巨魔要塞")]             // the trolls of 霜鬓巨魔要塞
    [InlineData("霜鬃豹", "霜鬃豹", "霜鬃豹")]                                 // a leopard's frosty mane is no tribe
    public void A_thing_written_two_ways_reads_by_one_name_in_each_naming_mode(string text, string catalogueNames, string converted)
    {
        Assert.Equal(catalogueNames, DisplayNames.ShowOneName(text));
        Assert.Equal(converted, DisplayNames.ShowText(text));
        Assert.Equal(converted, DisplayNames.ShowText(catalogueNames));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_place_reads_under_a_second_spelling_in_either_naming_mode(bool converted) =>
        Assert.Empty(NameChecks.OtherSpellings(NameChecks.NamesAndTexts(), converted ? DisplayNames.ShowText : DisplayNames.ShowOneName).Distinct());

    [Theory]
    [InlineData("前往希尔斯布莱德丘陵。", true)]   // one character more inside the map's name
    [InlineData("希尔斯布莱德之战1", true)]         // inside the part its regions are built on
    [InlineData("前往希尔布莱德丘陵。", false)]
    [InlineData("去战歌的伐木场。", false)]          // a sentence's "的"
    [InlineData("希尔布莱德丘陵，", false)]
    public void A_place_written_with_a_character_more_is_found(string text, bool found) =>
        Assert.Equal(found, NameChecks.OtherSpellings([("注入", text)], t => t).Any());

    private static readonly Func<string, string>[] Modes = [DisplayNames.ShowOneName, DisplayNames.ShowText];

    [Fact]
    public void No_one_in_a_region_reads_under_two_names_in_either_naming_mode() =>
        Assert.All(Modes, show => Assert.Empty(NameChecks.PeopleNamedTwice(NameChecks.RegionPeople(), show)));

    [Fact]
    public void No_camp_reads_apart_from_the_monster_it_holds_in_either_naming_mode() =>
        Assert.All(Modes, show => Assert.Empty(NameChecks.CampsNamedApartFromTheirMonster(NameChecks.CampMonsters(), show)));

    private static List<string> Titles() => BaseClass<Work_BaseService>.Instance.GetWorkNameListAll_simple().Select(WorkShownName.Of).ToList();

    [Fact]
    public void No_monster_reads_under_two_names_in_either_naming_mode()
    {
        var monsters = NameChecks.MapMonsters().ToList();
        var titles = Titles();
        Assert.All(Modes, show => Assert.Empty(NameChecks.MonstersNamedTwice(monsters, titles, show)));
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
        Assert.Equal(["奥伯丁: 哨兵艾莉萨·星风 / 哨兵艾丽莎·星风"], NameChecks.PeopleNamedTwice([("奥伯丁", "哨兵艾莉萨·星风"), ("奥伯丁", "哨兵艾丽莎·星风")], Stored));
        Assert.Equal(["腐草农场: 夜色豹 / 暮色豹"],
            NameChecks.CampsNamedApartFromTheirMonster([("腐草农场", "夜色豹", ["暮色豹"]), ("腐草农场", "狼群", ["狼", "暮色豹"]), ("淤泥沼泽", "淤泥兽群", ["淤泥兽"])], Stored));
        // a camp's second spelling of its one beast, more than one character apart; a herd or a kind its name holds is none
        Assert.Equal(["黑水沼泽: 黑水鳄鱼 / 黑水巨鳄", "泥潭沼泽: 女巫的仆从 / 女巫之仆", "斯通菲尔德农场: 鼹鼠岩 / 鼠岩狗头人"],
            NameChecks.CampsNamedApartFromTheirMonster([("黑水沼泽", "黑水鳄鱼", ["黑水巨鳄"]), ("泥潭沼泽", "女巫的仆从", ["女巫之仆"]),
                ("斯通菲尔德农场", "鼹鼠岩", ["鼠岩狗头人"]), ("摩特维克之塔", "荒野土狼", ["凶猛的荒野土狼"]), ("痛苦深渊", "菲拉斯山猫", ["林地豹"])], Stored));
        // the Brassbolt brothers are two people
        Assert.Empty(NameChecks.PeopleNamedTwice([("沙漠赛道", "维兹尔·铜栓"), ("沙漠赛道", "瑞兹尔·铜栓")], Stored));
    }

    [Theory]
    [InlineData("冰霜奇美拉的牙齿", "冰风奇美拉的牙齿", "冰风奇美拉的牙齿")]   // the beast of the quests 冰风奇美拉角 and 冰风奇美拉布鲁米兰
    [InlineData("黑石影法师", "黑石暗影法师", "黑石暗影法师")]                   // as the quest fights of 石堡要塞 name it
    [InlineData("哨兵艾丽莎·星风的便笺", "哨兵艾丽莎·星风的便笺", "哨兵艾丽莎·星岚的便笺")] // the family of 星风村 / 星岚村
    [InlineData("冻土野猪", "冻土野猪", "冰原野猪")]                             // the boar of 冻土岭 / 冰原岭
    [InlineData("这截手指我会埋进冻土里", "这截手指我会埋进冻土里", "这截手指我会埋进冻土里")] // frozen ground is no place
    public void A_beast_or_a_person_reads_by_one_name_beside_its_place(string text, string catalogueNames, string converted)
    {
        Assert.Equal(catalogueNames, DisplayNames.ShowOneName(text));
        Assert.Equal(converted, DisplayNames.ShowText(text));
    }

    [Fact]
    public void The_whole_name_reads_the_same_as_a_name_and_as_a_text() =>
        Assert.All(SameThingRows.Whole, r => Assert.Equal((r.Show, r.Show), (DisplayNames.Show(r.Key), DisplayNames.ShowText(r.Key))));
}

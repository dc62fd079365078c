namespace Varnhold.Content.Tests.Pictures;

/// <summary>
/// The picture rules against the catalogues: every picture a catalogue names finds an icon, the common item kinds
/// look apart, the rules match the way they say, and every icon they name is in the shipped atlas.
/// </summary>
public class PictureRuleTests
{
    private static readonly PictureResolver R = PictureResolver.Instance;

    [Fact]
    public void Every_picture_the_catalogues_name_resolves()
    {
        var all = PictureCatalogue.AllPaths();
        Assert.True(all.Count > 1500, "the catalogue lists " + all.Count + " pictures");
        var unresolved = all.Where(p => R.Resolve(p) == null).ToList();
        Assert.True(unresolved.Count == 0, unresolved.Count + " unresolved: " + string.Join(" ", unresolved.Take(80)));
    }

    [Fact]
    public void No_two_of_the_fifty_most_common_item_kinds_share_an_icon()
    {
        var kinds = PictureCatalogue.ItemRowPictures()
            .Select(n => R.Item(n))
            .Where(r => r != null)
            .GroupBy(r => r.Value)
            .OrderByDescending(g => g.Count()).ThenBy(g => g.Key.Key, StringComparer.Ordinal)
            .Take(50)
            .Select(g => g.Key)
            .ToList();
        Assert.Equal(50, kinds.Count);
        var shared = kinds.GroupBy(k => k.Icon).Where(g => g.Count() > 1)
            .Select(g => g.Key + ": " + string.Join(",", g.Select(k => k.Key))).ToList();
        Assert.True(shared.Count == 0, string.Join("; ", shared));
    }

    [Fact]
    public void No_two_of_the_fifty_most_common_monster_kinds_share_an_icon()
    {
        // a monster's kind is the template its camp string names first
        var kinds = CampTable.Rows.SelectMany(c => c.GuaiDui).Select(GuaiDuiStr.Parse).Where(p => p != null)
            .GroupBy(p => p.Templates[0]).OrderByDescending(g => g.Count()).ThenBy(g => g.Key, StringComparer.Ordinal)
            .Take(50).Select(g => (Kind: g.Key, Icon: R.Monster(g.Key)?.Icon)).ToList();
        Assert.Equal(50, kinds.Count);
        Assert.DoesNotContain(kinds, k => k.Icon == null);
        var shared = kinds.GroupBy(k => k.Icon).Where(g => g.Count() > 1)
            .Select(g => g.Key + ": " + string.Join(",", g.Select(k => k.Kind))).ToList();
        Assert.True(shared.Count == 0, string.Join("; ", shared));
    }

    [Theory]
    [InlineData("火")]
    [InlineData("冰")]
    [InlineData("奥")]
    [InlineData("自然")]
    [InlineData("暗")]
    [InlineData("神圣")]
    public void The_spells_of_one_school_look_apart(string school)
    {
        // by the picture a skill shows in the lists and the fight; skills the catalogue gives one picture share it,
        // the test-only damage skills stand for their school, and every summons shows the portal its help comes through
        var portal = R.Skill("召唤")?.Icon;
        var pictures = ActiveSkillTable.Rows
            .Where(r => r.DamageType == school && !r.Name.StartsWith("测试", StringComparison.Ordinal))
            .Select(r => string.IsNullOrEmpty(r.Img) ? r.Name : r.Img).Distinct()
            .Select(p => (Picture: p, Rule: R.Skill(p))).Where(p => p.Rule?.Icon != portal).ToList();
        Assert.True(pictures.Count >= 7, school + " has " + pictures.Count + " spells");
        var shared = pictures.GroupBy(p => p.Rule?.Icon).Where(g => g.Count() > 1)
            .Select(g => g.Key + ": " + string.Join(",", g.Select(p => p.Picture))).ToList();
        Assert.True(shared.Count == 0, string.Join("; ", shared));
    }

    [Theory]
    [InlineData("Img_Goods/INV_Ore_Copper_01", "Ore")]             // the first part with a row decides
    [InlineData("Img_Goods/INV_Jewelry_Ring_03", "Ring")]          // a part without a row is passed over
    [InlineData("Img_goods/Inv_Misc_Gem_Amethyst_02", "Gem")]      // folders and parts compare without case
    [InlineData("Img_Goods/INV_Chest_Cloth_17", "Chest")]          // chest armour, not a treasure chest
    [InlineData("Img_Goods/剑3", "剑")]                             // a whole name less its number
    [InlineData("Img_Goods/高级红色宝石", "宝石")]                  // a word the name holds
    [InlineData("Img_Skill/火球术", "火球")]                        // a skill's key word
    [InlineData("Img_Skill/寒冰护体", "寒冰护体")]   // its own picture: an ice shield, no magic one                      // the first key word in table order wins
    [InlineData("Img_Skill/扑击", null)]                            // no word and no known school: nothing
    [InlineData("Img_Skill/混编军团", "混编军团")]                  // an override by whole name
    [InlineData("Hero_Face/野兽616", "虎")]                         // a body's face: the body's name tells
    [InlineData("Hero_Face/人型-矮人战士男", "战士")]               // a player's face: race and class
    [InlineData("Hero_Face/人型-被遗忘者牧师女", "牧师")]
    [InlineData("Hero_Face/人型4393", "战士")]                      // a class template's face: its class
    [InlineData("Hero_Face/野兽99999", "野兽")]                     // an unknown face: the kind it is filed under
    [InlineData("Img_JianZhu/镇长大厅", "镇长大厅")]                // the more telling word stands first
    [InlineData("Img_JianZhu/帐篷1", "帐篷")]
    [InlineData("Img_background/背景_雪地", "雪地")]
    public void A_picture_finds_the_rule_its_name_calls_for(string path, string key)
    {
        Assert.Equal(key, R.Match(path)?.Key);
    }

    [Theory]
    [InlineData("Img_background/back_3")]
    [InlineData("Img_Com/框4")]
    [InlineData("Hero_Face/border_hero")]
    public void Frames_and_backgrounds_are_drawn_forms(string path)
    {
        Assert.True(R.IsDrawnForm(path));
        Assert.Equal(PictureResolver.DrawnForm, R.Resolve(path));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("Img_Goods/")]
    [InlineData("Nowhere/INV_Ore_Copper_01")]
    public void An_empty_or_unknown_path_resolves_to_nothing(string path) => Assert.Null(R.Resolve(path));

    [Fact]
    public void A_unit_with_its_record_shows_its_body_then_its_class_then_its_kind()
    {
        Assert.Equal("蜘蛛", R.Unit("巨型蜘蛛", "野兽", "盗贼")?.Key);   // the body's word first
        Assert.Equal("法师", R.Unit("人类冒险者", "人类", "法师")?.Key);  // a playable race shows its class
        Assert.Equal("鱼人", R.Unit("鱼人公主", "鱼人", "萨满")?.Key);
        Assert.Equal("食人魔", R.Unit("摧毁者埃摩戈", "食人魔", "战士")?.Key); // another race shows its kind
        Assert.Equal("旅店", R.Person("旅店老板斯密茨", "Hero_Face/人型1")?.Key);
    }

    [Theory]
    [InlineData("暴风城卫兵", "人型5334", "卫兵")]      // a title in the name
    [InlineData("萨瑞恩·博丁", "人型9205", "旅店")]     // the house of trade they keep
    [InlineData("玛吉诺·仲马", "人型1", "任务发布人")]  // the quests they give
    public void A_person_on_the_grid_shows_what_they_do(string name, string face, string key) =>
        Assert.Equal(key, R.Person(name, "Hero_Face/" + face)?.Key);

    [Fact]
    public void A_unit_or_person_without_a_name_resolves_to_nothing()
    {
        Assert.Null(R.Unit(null, null, null));
        Assert.Null(R.Unit("", "", "", ""));
        Assert.Null(R.Monster(null));
        Assert.Null(R.Person("", ""));
        Assert.Null(R.Face(""));
    }

    // state pictures the battle names by the state's kind word: the stealth of a rogue, and a blow's damage
    // raised or lowered, each its own icon rather than a blank tile
    [Theory]
    [InlineData("Img_Skill/隐身", "hood")]
    [InlineData("Img_Skill/伤害加", "muscle-up")]
    [InlineData("Img_Skill/伤害减", "armor-downgrade")]
    public void A_state_picture_of_the_battle_resolves(string path, string icon) => Assert.Equal(icon, R.Resolve(path));

    [Fact]
    public void Every_icon_the_rules_name_is_in_the_shipped_atlas()
    {
        string index = Path.Combine(RepoRoot(), "src", "Varnhold.App", "assets", "icons", "icons.index");
        var names = File.ReadLines(index).Select(l => l.Split(' ')[0]).ToHashSet(StringComparer.Ordinal);
        var missing = R.AllIcons().Where(i => !names.Contains(i)).ToList();
        Assert.True(missing.Count == 0, "run tools/IconAtlas again; missing: " + string.Join(" ", missing));
    }

    private static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Varnhold.sln"))) return d.FullName;
        throw new InvalidOperationException("no repository above " + AppContext.BaseDirectory);
    }
}

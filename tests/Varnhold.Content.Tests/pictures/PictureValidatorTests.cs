namespace Varnhold.Content.Tests.Pictures;

/// <summary>
/// Every thing the game shows has a picture, and unlike things do not share one: each check passes on the
/// catalogues and finds the fault of its kind when one is put in.
/// </summary>
public class PictureValidatorTests
{
    private static readonly PictureResolver R = PictureResolver.Instance;

    [Fact]
    public void Every_item_row_shows_a_picture() => Assert.Empty(PictureChecks.ItemsWithoutPicture(PictureCatalogue.ItemRows()));

    [Theory]
    [InlineData("任务掉落 清理矿洞/狗头人的蜡烛", "")]      // a quest drop written without a picture
    [InlineData("任务物品 一封信", "  ")]
    [InlineData("物品模板 通用坐骑8", "")]                  // a template without a picture and without a sort that has one
    [InlineData("物品模板 奇物1", "无名种类")]
    [InlineData("特殊装备 某盾", "Picture_Of_Nothing")]      // a picture no rule knows
    public void An_item_row_without_a_picture_is_found(string where, string picture) =>
        Assert.Equal([where], PictureChecks.ItemsWithoutPicture(PictureCatalogue.ItemRows().Append((where, picture))).Select(s => s[..s.IndexOf(':')]));

    [Theory]
    [InlineData("通用坐骑1", "saddle")]      // the mounts' templates show their sort
    [InlineData("通用坐骑7", "saddle")]
    [InlineData("任务品", "tied-scroll")]
    public void A_template_without_a_picture_of_its_own_shows_its_sorts(string key, string icon)
    {
        var row = PictureCatalogue.ItemRows().Single(r => r.Where == "物品模板 " + key);
        Assert.Equal(icon, R.Item(row.Picture)?.Icon);
    }

    [Fact]
    public void An_item_shows_its_own_picture_then_its_templates_then_its_sorts()
    {
        var mount = new Core.Model.Goods.Goods_Base { GSort = "马匹", GImg_No = "" };
        Assert.Equal("saddle", R.Resolve("Img_Goods/" + Core.Model.GoodsRules.DisplayImg(mount)));
        Assert.Equal("Hero_Face/野兽616", Core.Model.GoodsRules.DisplayImg(new Core.Model.Goods { GImgNo = "Hero_Face/野兽616", GObj_base = mount }));
        Assert.Equal("马匹", Core.Model.GoodsRules.DisplayImg(new Core.Model.Goods { GImgNo = "", GObj_base = mount }));
        Assert.Null(Core.Model.GoodsRules.DisplayImg((Core.Model.Goods.Goods_Base)null));
    }

    [Fact]
    public void Every_skill_and_state_the_catalogues_name_shows_a_picture() =>
        Assert.Empty(PictureChecks.SkillsWithoutPicture(PictureChecks.SkillRows()));

    [Theory]
    [InlineData("主动技能 注入的无名之术", "无名之术")]        // a name no key word, school or whole-name row reads
    [InlineData("技能状态 注入/某种状态", "某种状态")]
    public void A_skill_picture_without_a_rule_is_found(string where, string picture) =>
        Assert.Equal([where + ": " + picture], PictureChecks.SkillsWithoutPicture(PictureChecks.SkillRows().Append((where, picture))));

    [Theory]
    [InlineData("虚空形态", "bottled-shadow")]     // states the fights lay by name, not from a catalogue row
    [InlineData("冻结", "frozen-orb")]
    public void A_state_the_fights_lay_by_name_shows_its_own_picture(string state, string icon)
    {
        Assert.Empty(PictureChecks.SkillsWithoutPicture([("战斗状态 " + state, state)]));
        Assert.Equal(icon, R.Resolve(PictureCatalogue.Skill + state));
    }

    [Fact]
    public void Every_monster_of_the_camps_shows_a_picture() => Assert.Empty(PictureChecks.MonstersWithoutPicture(PictureChecks.CampMonsters()));

    [Fact]
    public void A_monster_without_a_picture_is_found() =>
        Assert.Single(PictureChecks.MonstersWithoutPicture(PictureChecks.CampMonsters().Append(("注入", "无名之物"))));

    [Fact]
    public void No_icon_is_worn_by_spells_of_two_schools_unless_it_shows_an_act() =>
        Assert.Empty(PictureChecks.IconsAcrossSchools(PictureChecks.Skills()));

    [Fact]
    public void Two_schools_wearing_one_icon_are_found()
    {
        var found = PictureChecks.IconsAcrossSchools(PictureChecks.Skills().Append(("注入的奥术炎爆", "奥", R.Resolve("Img_Skill/炎爆术")))).ToList();
        Assert.Single(found);
        Assert.Contains("注入的奥术炎爆/奥", found[0]);
    }

    [Fact]
    public void No_kind_of_monster_is_shadowed_by_another_bodys_word() =>
        Assert.Empty(PictureChecks.ShadowedKinds(PictureRuleTable.Rows.Where(r => r.Kind == PictureRuleKind.UnitKind).Select(r => (r.Key, r.Icon))));

    [Fact]
    public void A_kind_shadowed_by_a_word_it_holds_is_found()
    {
        // 狼人 is a word of the bodies: a kind named "山狼人" would show the werewolf, not its own row's icon
        var found = PictureChecks.ShadowedKinds([("山狼人", "hyena-head")]).ToList();
        Assert.Equal(["山狼人: shows werewolf, its row says hyena-head"], found);
    }

    [Theory]
    [InlineData("Img_Skill/盾击", "Img_Skill/真言术盾")]            // a bash and a priest's shield
    [InlineData("Img_Skill/闪电箭", "Img_Skill/雷霆一击")]          // a nature bolt and a warrior's thunderclap
    [InlineData("Img_Skill/奥术流星", "Img_Skill/炎爆术")]          // an arcane and a fire spell
    [InlineData("Img_Goods/INV_Shield_Heart_01", "Img_Goods/INV_Misc_Organ_01")]   // 阿迦玛甘之心 is a shield, not a heart
    public void Unlike_things_look_apart(string one, string other)
    {
        Assert.NotNull(R.Resolve(one));
        Assert.NotEqual(R.Resolve(one), R.Resolve(other));
    }

    [Theory]
    [InlineData("豺狼人", "hyena-head")]
    [InlineData("加拉克半人马", "centaur")]
    [InlineData("穴居人", "caveman")]
    [InlineData("德雷斯克恩", "daemon-skull")]
    public void A_monster_shows_what_it_is(string template, string icon) => Assert.Equal(icon, R.Monster(template)?.Icon);

    [Fact]
    public void The_heart_of_agamaggan_is_drawn_as_a_shield() =>
        Assert.Equal("heart-shield", R.Item(SpecialEquipmentTable.Rows.Single(r => r.Name == "阿迦玛甘之心").Img)?.Icon);
}

/*
 * Checks the list cells shared by several panels by creating a cell under a common column, loading
 * a record and comparing texts, sprites and visible marks. Listing and Save build in-memory
 * records whose defaults are a plain case, and each test overrides only what it is about. Several
 * tests load the same row twice, so a mark or picture left over from the first record would show
 * up. Cells with buttons are also pressed, and the callbacks they were loaded with collect what
 * comes back. Where ownership matters, the client's cached hero list is swapped for the test and
 * put back.
 */
using Varnhold.Client;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The shared auction row and hero cells: what each shows for a typical record and its edge cases.</summary>
[Collection(ClientDatabase.Name)]
public class ListCellTests : IDisposable
{
    private readonly PanelFixture _f = new();
    private readonly GameObject _list;

    /// <summary>
    /// Every cell is created under this column, so it must exist, with a size, before a test body
    /// runs; the constructor runs first for each case.
    /// </summary>
    public ListCellTests()
    {
        _list = UI.Column(_f.Canvas, "list");
        _list.SetRect(0, 0, 900, 600);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The defaults describe a stranger's listing: seller 999, 20 pieces at a price of 350 in
    /// currency 0, and no attached record.
    /// </summary>
    private static PaiMaiModel Listing(int minutes, long uId = 999, string name = "铜矿石", string json = null, int priceType = 0) => new()
    {
        UId = uId, UHName_zhujue = "卖家", GName = name, GPinJie = 2, GImgNo = "INV_Ore_Copper_01", GPriceType = priceType,
        GCount_paimai = 20, GPrice = 350, GTotMinutes_ShengYu = minutes, GJson_data = json,
    };

    /// <summary>
    /// The cases sit on both sides of each colour change: up to 10 minutes, 11 to 60, 61 to 120,
    /// then above 120. Hours are split off from 60 on and a zero minute part is dropped, so 120
    /// gives 2小时 and 719 gives 11 × 60 + 59, 11小时59分. At 1000 the time is left out altogether.
    /// </summary>
    [Theory]
    [InlineData(10, "  剩余<color=red>10分钟</color>")]
    [InlineData(11, "  剩余<color=#BB3D00>11分钟</color>")]
    [InlineData(60, "  剩余<color=#BB3D00>1小时</color>")]
    [InlineData(61, "  剩余<color=#FFD306>1小时1分</color>")]
    [InlineData(120, "  剩余<color=#FFD306>2小时</color>")]
    [InlineData(121, "  剩余<color=#006000>2小时1分</color>")]
    [InlineData(719, "  剩余<color=#006000>11小时59分</color>")]
    [InlineData(999, "  剩余<color=#006000>16小时39分</color>")]
    [InlineData(1000, "")]
    public void An_auction_row_shows_name_count_minutes_left_and_seller(int minutes, string tail)
    {
        var row = one_goods_paimai_prefab.Create(_list);
        row.LoadOneGoodsPaiMaiShow(Listing(minutes));
        // The time part sits between the count and the line break with its own leading spaces, so
        // an empty tail leaves no gap.
        Assert.Equal("<color=" + MyTool.GetColorByPinZhi(2, 0) + ">铜矿石</color> × <color=blue>20</color>" + tail + "\n<color=#796400>卖家</color>", row.text_showMsg.Text);
        Assert.Equal("Img_Goods/INV_Ore_Copper_01", row.img_show.Sprite);
        Assert.Equal("350", row.text_price.Text);
    }

    [Fact]
    public void An_auction_row_marks_the_saves_own_listings_for_withdrawal_and_picks_its_currency()
    {
        var row = one_goods_paimai_prefab.Create(_list);
        // Using the session's own user id makes the listing the player's, which swaps the buy mark
        // for the withdraw mark; price type 1 selects the second currency picture.
        row.LoadOneGoodsPaiMaiShow(Listing(30, uId: SessionState.Instance.currUId, priceType: 1));
        Assert.Equal((true, false), (row.tran_xiajia.ActiveSelf, row.tran_paimai.ActiveSelf));
        Assert.Equal(row.list_huobi[1], row.img_huobi.Sprite);
        // Reloading the same row with a stranger's listing must undo both the mark and the
        // currency picture.
        row.LoadOneGoodsPaiMaiShow(Listing(30));
        Assert.Equal((false, true), (row.tran_xiajia.ActiveSelf, row.tran_paimai.ActiveSelf));
        Assert.Equal(row.list_huobi[0], row.img_huobi.Sprite);
    }

    /// <summary>
    /// The stone's name comes from GFuJiaMsg in the listing's JSON. Text that is no JSON and a null
    /// both fall back to the listing's own name without throwing. Only the start of the text is
    /// compared, so count and time do not matter.
    /// </summary>
    [Theory]
    [InlineData("{\"GFuJiaMsg\":\"冲锋_3\"}", "冲锋_3")]
    [InlineData("不是记录", "专精石")]
    [InlineData(null, "专精石")]
    public void A_specialisation_stone_listing_is_named_by_the_stone_it_carries(string json, string shown) =>
        Assert.StartsWith("<color=" + MyTool.GetColorByPinZhi(2, 0) + ">" + shown + "</color>", one_goods_paimai_prefab.ShowText(Listing(30, name: "专精石", json: json)));

    /// <summary>
    /// Both skill lists start empty, not null. The four aptitudes differ from each other, so a text
    /// that mixed them up would not match.
    /// </summary>
    private static Hero.Hero_save Save(long id, string race = "人类", string zhuanYe = "", int locked = 0, int dead = 0) => new()
    {
        Id = id, HName = "洛萨", HSort = race, HZhiYe = "战士", HZhuanYe = zhuanYe, HLevel = 12, HImg_face = "renlei1", HIsLock = locked, HIsSiWang = dead,
        HXueMai = 4, HLingDaoLi = 3, HZiZhi_xue = 1.5f, HZiZhi_sudu = 1, HZiZhi_gong = 2.25f, HZiZhi_fang = 0.5f,
        HSkillList_zhudong = [], HSkillList_beidong = [],
    };

    [Fact]
    public void A_follower_row_shows_face_race_profession_name_class_and_marks()
    {
        var row = one_heroMsg_prefab.Create(_list);
        var h = Save(801, zhuanYe: "锻造", locked: 1);
        // The aura mark depends on the hero's passives: this one aura skill turns it on, and the
        // second record below, with none, leaves it off.
        h.HSkillList_beidong = [new Skill.Skill_SaveModel { SName = "虔诚光环" }];
        row.LoadHeroShow(h, true, true);
        Assert.Equal("Hero_Face/renlei1", row.img_showHeroFace.Sprite);
        Assert.Equal("<color=#750075>人类</color>\n<color=#A23400>锻造</color>", row.text_showOther.Text);
        Assert.Equal(HeroManager.Instance.GetHeroShowName(h, true), row.text_name.Text);
        Assert.Equal("dimianxiaoguo_" + HeroManager.Instance.GetImgNoByZhiYe("战士"), row.img_showZhiYe.Sprite);
        Assert.Equal((true, true, true, true, false, false),
            (row.tran_lock.ActiveSelf, row.tran_shangzhen.ActiveSelf, row.tran_guanghuan.ActiveSelf, row.tran_select.ActiveSelf, row.tran_siwang.ActiveSelf, row.tran_chongwu.ActiveSelf));

        // Loaded into the same row, so the lock, line-up, aura and selection marks must all go out
        // again, while the death mark comes on.
        row.LoadHeroShow(Save(802, dead: 1), false, false);
        Assert.Equal("<color=#750075>人类</color>\n<color=#5B5B5B>无专业</color>", row.text_showOther.Text);
        Assert.Equal((false, false, false, false, true), (row.tran_lock.ActiveSelf, row.tran_shangzhen.ActiveSelf, row.tran_guanghuan.ActiveSelf, row.tran_select.ActiveSelf, row.tran_siwang.ActiveSelf));
    }

    [Fact]
    public void Only_a_beast_with_a_master_shows_the_pet_mark()
    {
        var cache = CunDangManager.Instance;
        var saved = cache.list_herosave;
        var hunter = Save(811);
        // This link is what makes 812 somebody's pet; the pet's own record says nothing of a
        // master.
        hunter.HChongWuId = 812;
        // A new list replaces the cached one instead of being added to, so the finally block
        // restores the very list that was there, even when an assertion fails.
        cache.list_herosave = saved.Concat(new[] { hunter }).ToList();
        try
        {
            var row = one_heroMsg_prefab.Create(_list);
            row.LoadHeroShow(Save(812, race: "野兽"), false, false);
            Assert.True(row.tran_chongwu.ActiveSelf);
            row.LoadHeroShow(Save(813, race: "野兽"), false, false);
            Assert.False(row.tran_chongwu.ActiveSelf);
            // Id 812 still has a master here and only the race differs, which shows that both
            // conditions are needed.
            row.LoadHeroShow(Save(812, race: "人类"), false, false);
            Assert.False(row.tran_chongwu.ActiveSelf);
        }
        finally { cache.list_herosave = saved; }
    }

    /// <summary>
    /// Three kinds of path: a bare name gets the face folder in front, an Img_hero path becomes a
    /// "hero_" name, and a path in another folder stays as it is.
    /// </summary>
    [Theory]
    [InlineData("renlei1", "Hero_Face/renlei1")]
    [InlineData("Img_hero/renlei1", "hero_renlei1")]
    [InlineData("Monster_Face/狼", "Monster_Face/狼")]
    public void A_portrait_puts_the_face_folder_in_front_of_a_bare_name_only(string path, string sprite)
    {
        var cell = one_heroShow_prefab.Create(_list);
        cell.LoadHeroShow("洛萨", path, "战士");
        Assert.Equal(sprite, cell.img_heroFace.Sprite);
        Assert.Equal("洛萨", cell.text_heroName.Text);
    }

    /// <summary>
    /// An index of -1 means there is no picture to expect, and shown then tells two cases apart:
    /// 死亡骑士 keeps the class mark visible with a null sprite, while an empty class hides it.
    /// </summary>
    [Theory]
    [InlineData("德鲁伊", 0, true)]
    [InlineData("战士", 8, true)]
    [InlineData("死亡骑士", -1, true)]
    [InlineData("", -1, false)]
    public void A_portrait_shows_the_class_picture_of_the_template_list(string zhiYe, int index, bool shown)
    {
        var cell = one_heroShow_prefab.Create(_list);
        cell.LoadHeroShow("洛萨", "renlei1", zhiYe);
        Assert.Equal(shown, cell.tran_zhiye.GameObject.ActiveSelf);
        if (shown) Assert.Equal(index < 0 ? null : cell.list_sprite[index], cell.tran_zhiye.Sprite);
    }

    [Fact]
    public void A_follower_slot_calls_for_the_picker_while_empty_and_for_the_details_while_filled()
    {
        var keys = new List<string>();
        var slot = one_heroselect_get_prefab.Create(_list);
        // The same key list is passed to each load, so the two presses leave one entry each, in
        // order: the picker's key for the empty slot, then the details key for the filled one.
        slot.LoadHeroSelectGet(null, keys.Add, true);
        Assert.False(slot.tran_heroFace.GameObject.ActiveSelf);
        Assert.Equal("还没选择随从", slot.tran_showMsg.Text);
        _f.Press(slot.btn_select);

        // The passive list is null on purpose of the count: the text below must read 0 passives
        // instead of failing, next to 2 actives.
        var hero = new Hero
        {
            Id = 77, HName = "洛萨", HName_model = "人类战士", HSort = "人类", HZhiYe = "战士", HXueMai = 3, HZhuanYe = "锻造", HLevel = 9, HImg_face = "renlei1",
            HSkillList_ZhuDong = [new Skill.Skill_ZhuDong(), new Skill.Skill_ZhuDong()], HSkillList_BeiDong = null,
        };
        slot.LoadHeroSelectGet(hero, keys.Add, true);
        Assert.True(slot.tran_heroFace.GameObject.ActiveSelf);
        Assert.Equal("洛萨", slot.tran_heroFace.text_heroName.Text);
        Assert.Equal("当前：" + HeroManager.Instance.GetHeroShowName(hero, true, 0) + "  职业：<color=#4B0091>战士</color>"
            + "\n类别：<color=#4B0091>人类</color>  模型：<color=#A23400>人类战士</color>"
            + "\n血脉：<color=blue>3</color>  专业：<color=#005757>锻造</color>  出战：<color=#5B5B5B>未出战</color>"
            + "\n主动技能：<color=blue>2</color>个  被动技能：<color=blue>0</color>个", slot.tran_showMsg.Text);
        _f.Frames(15);
        _f.Press(slot.btn_select);
        Assert.Equal(new[] { "选择记录", "随从信息" }, keys);

        // The last argument governs the description text: false hides it although a hero is
        // present.
        slot.LoadHeroSelectGet(hero, keys.Add, false);
        Assert.False(slot.tran_showMsg.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Must be public and static for xUnit's MemberData. Passing just the number gives every
    /// follower in the table its own test case.
    /// </summary>
    public static IEnumerable<object[]> SpecialFollowers => Varnhold.Content.SpecialFollowerTable.Rows.Select(r => new object[] { r.No });

    /// <summary>
    /// A follower wears one picture on every screen: the picker's summary row, the portrait cells (the team plan, the
    /// follower slot, the pet binding) and the details show the picture the roster row and the fight show, whatever
    /// other body its face belongs to in the catalogues.
    /// </summary>
    [Theory]
    [MemberData(nameof(SpecialFollowers))]
    public void A_follower_wears_the_rosters_picture_in_the_picker_and_the_portraits(int no)
    {
        // The follower is built by the server's services from its number and turned into a save,
        // so the picture under test is the one a real save would carry.
        var save = Varnhold.Server.Hero_saveService.Instance.CreateHeroSaveObjByGuaiWuFenBu(Varnhold.Server.HeroService.Instance.CreateHeroSpecialByNo(no), null);
        var roster = one_heroMsg_prefab.Create(_list);
        roster.LoadHeroShow(save, false, false);
        string worn = roster.img_showHeroFace.Glyph;
        // Checked before the comparisons, since cells that all showed nothing would otherwise
        // agree and pass.
        Assert.False(string.IsNullOrEmpty(worn), save.HName + " wears no picture in the roster");
        var fight = UI.Picture(_list, "fight", 64);
        // The fight hero is made from a deep copy, so anything the conversion writes cannot reach
        // the save that the picker and the portrait load next.
        PictureShow.Unit(fight, HeroManager.Instance.CreateHeroObjByHeroSave(ObjectExtensions.DeepClone(save), null, null, 1, true, null, true));
        Assert.Equal(worn, fight.Glyph);

        var picker = one_heroselect_prefab.Create(_list);
        picker.LoadHeroSelectForRecord(save, _ => { }, null);
        var portrait = one_heroShow_prefab.Create(_list);
        portrait.LoadHeroShow(save);
        // Glyph, what the picture control ends up showing, is compared rather than the sprite
        // name.
        Assert.Equal((worn, worn), (picker.img_heroFace.Glyph, portrait.img_heroFace.Glyph));
    }

    [Fact]
    public void A_summary_row_names_up_to_three_skills_counts_more_and_hides_after_handing_back()
    {
        var h = Save(821, zhuanYe: "");
        // Three actives are the most that are still named, joined by 、. The four passives set next
        // pass that limit, so the text gives only their number.
        h.HSkillList_zhudong = new[] { "冲锋", "顺劈斩", "英勇打击" }.Select(n => new Skill.Skill_SaveModel { SName = n }).ToList();
        h.HSkillList_beidong = new[] { "坚韧", "格挡", "反击", "怒火" }.Select(n => new Skill.Skill_SaveModel { SName = n }).ToList();
        var handed = new List<Hero.Hero_save>();
        int faces = 0;
        var row = one_heroselect_prefab.Create(_list);
        // The first callback receives the chosen record, the second answers a press on the face.
        row.LoadHeroSelectForRecord(h, handed.Add, () => faces++);
        Assert.Equal("名称：" + HeroManager.Instance.GetHeroShowName(h, true) + "  种族：<color=#A23400>人类</color>  职业：战士"
            + "\n血脉：<color=blue>4</color>    领导力：<color=blue>3</color>    专业：无"
            + "\n资质：血[<color=blue>1.5</color>]  速[<color=blue>1</color>]  攻[<color=blue>2.25</color>]  防[<color=blue>0.5</color>]"
            + "\n主动：<color=#5B4B00>冲锋、顺劈斩、英勇打击</color>"
            + "\n被动：<color=#5B4B00>共 <color=blue>4</color> 个被动技能</color>", row.text_showHeroMsg.Text);
        Assert.Equal("Hero_Face/renlei1", row.img_heroFace.Sprite);

        // The face button must only call its own callback: if it also handed the hero back, the
        // Single below would find two records.
        _f.Press(row.btn_heroFace);
        Assert.Equal(1, faces);
        _f.Press(row.tran_select);
        // Compares references: the row returns the very record it was loaded with, not a copy, and
        // then hides itself.
        Assert.Same(h, handed.Single());
        Assert.False(row.GameObject.ActiveSelf);
    }
}

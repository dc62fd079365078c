/*
 * Tests the texts GoodsManager builds for items, from coloured names to full equipment tooltips,
 * along with the legality check and the making of items. The constructor fills the shared
 * catalogues of items, regions and passive skills, because the texts are put together from records
 * looked up there by name. GetGoodsMsg returns its text directly, while GetZhuangBeiShowMsg
 * reports through a callback, so the Tooltip helper drains the fixture before it returns. Tooltips
 * also ask the static hook GoodsController.MaxPiece for the best version of a piece, which the
 * weapon tests set before building one.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.ClientState;

[Collection(ClientDatabase.Name)]
public class ItemTextTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    private static GoodsManager Goods => GoodsManager.Instance;
    /// <summary>
    /// Takes the colour from the function itself, so the tests fix where a quality colour appears
    /// and not which colour it is.
    /// </summary>
    private static string Q(int quality) => MyTool.GetColorByPinZhi(quality, 0);

    public ItemTextTests()
    {
        CunDangManager.Instance.list_goodsbase = TestData.Catalogue();
        CunDangManager.Instance.list_quyubase = [new Map.QuYu { QName = "闪金镇", QMapName = "艾尔文森林" }];
        // The set effects share the name 套·狮心 and differ in the piece count after the underscore,
        // which is how a set finds its effects. The & in the last description marks where the
        // computed value is written.
        CunDangManager.Instance.list_skillbase_beidong =
        [
            new Skill.Skill_BeiDong { SName = "套·狮心_2件", SType = "装备套装", SkillDesc = "力量+10" },
            new Skill.Skill_BeiDong { SName = "套·狮心_4件", SType = "装备套装", SkillDesc = "耐力+20" },
            new Skill.Skill_BeiDong { SName = "治疗增幅", SType = "装备通用", SkillDesc = "施加的治疗效果提高&%", SValue = 2, SValue_LevelJiaCheng = 1.5f },
        ];
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The note follows the name after a space. An empty note adds nothing, not even brackets, and
    /// the sword ignores its note.
    /// </summary>
    [Theory]
    [InlineData("任务卷轴", "杀死霍格", " <color=#5B4B00>[杀死霍格]</color>")]
    [InlineData("传送卷轴", "", "")]
    [InlineData("长剑", "备注", "")]
    public void The_display_name_is_coloured_by_quality_with_a_note_for_three_kinds(string baseName, string note, string tail)
    {
        var g = TestData.Item(1, baseName, 1, 0, 3);
        g.GName = "名字";
        g.GFuJiaMsg = note;
        Assert.Equal("<color=" + Q(3) + ">名字</color>" + tail, Goods.GetGoodsShowName(g));
        // Without a name the result is empty, although quality and note are still set.
        g.GName = "";
        Assert.Equal("", Goods.GetGoodsShowName(g));
    }

    [Fact]
    public void The_info_text_of_a_potion_lists_its_lines_in_order()
    {
        var g = Goods.CreateGoodsObjByGNameBase("治疗药水", 4, "", "", "");
        // The owned count travels as text in GDataTemp. Text that is not a number shows as 0, as
        // the second half of the test checks.
        g.GDataTemp = "12";
        string text = Goods.GetGoodsMsg(g);
        Assert.Equal(
            "类别：<color=#A23400>制品</color>\n类型：<color=#A23400>药水</color>\n名称：<color=" + Q(1) + ">治疗药水</color>" +
            "\n品阶：<color=blue>1</color>\n价值：<color=#006000>10</color>\n数量：<color=blue>4</color>    拥有：<color=blue>12</color>" +
            "\n等级：<color=blue>1</color>\n描述：<color=#5B4B00>使用后恢复<color=blue>50</color>点生命<color=blue>50</color></color>", text);

        g.GDataTemp = "很多";
        Assert.Contains("拥有：<color=blue>0</color>", Goods.GetGoodsMsg(g));
        // Without a base record the text is empty and no exception is thrown.
        g.GObj_base = null;
        Assert.Equal("", Goods.GetGoodsMsg(g));
    }

    [Theory]
    [InlineData("每2秒恢复{400}点蓝量，持续20秒", "每2秒恢复<color=blue>400</color>点蓝量，持续20秒")]
    [InlineData("镶嵌在装备上耐力+{2}", "镶嵌在装备上耐力+<color=blue>2</color>")]
    [InlineData("没有标记的描述", "没有标记的描述")]
    [InlineData("暴风城的铁匠打造，耐力+{2}", "苍狼之城的铁匠打造，耐力+<color=blue>2</color>")]   // its places as the map shows them
    [InlineData("", "")]
    public void A_description_shows_its_marked_number_without_braces(string desc, string shown) =>
        Assert.Equal(shown, ItemDescText.Shown(desc));

    [Fact]
    public void The_notes_of_the_return_stone_and_of_an_unknown_region()
    {
        // The note holds only the region. Its map comes from the region record, 闪金镇 giving 艾尔文森林,
        // and both are then shown under their display names. An unknown region has no map to
        // follow, so both parts fall back to fixed texts.
        var stone = new Goods { GName = "炉石", GName_base = "炉石", GFuJiaMsg = "闪金镇", GObj_base = TestData.Base("炉石") };
        Assert.Contains("\n传送：<color=#003D79>曙光森林</color> - <color=#642100>金辉镇</color>", Goods.GetGoodsMsg(stone));
        stone.GFuJiaMsg = "无名之地";
        Assert.Contains("\n传送：<color=#003D79>未知地图</color> - <color=#642100>未知区域</color>", Goods.GetGoodsMsg(stone));
    }

    /// <summary>
    /// The difference is value minus compared: 30 - 25 gives +5, and 0 - 12 gives -12. Equal values
    /// show no difference. The best value is left out when it is 0 or when the piece itself has
    /// none of the attribute, and the line disappears when value and compared are both 0.
    /// </summary>
    [Theory]
    [InlineData(30, 40, 25, "\n耐力：<color=blue>30</color><color=#006000>+5</color><color=#7B7B7B>（最高 <color=#707038>40</color>）</color>")]
    [InlineData(0, 40, 12, "\n耐力：<color=blue>0</color><color=#AE0000>-12</color>")]
    [InlineData(7.5f, 0, 7.5f, "\n耐力：<color=blue>7.5</color>")]
    [InlineData(0, 40, 0, "")]
    public void An_attribute_line_shows_value_difference_and_best(float value, float max, float compared, string line) =>
        Assert.Equal(line, Goods.GetShuXingShowMsg("耐力", value, max, compared, ""));

    /// <summary>
    /// Makes a weapon with two sockets, an empty one without a colour and a red one whose gem has a
    /// skill name, so both ways of showing a socket are covered by one tooltip.
    /// </summary>
    private static Goods Weapon(int damage, float speed, int grip)
    {
        var g = Goods.CreateGoodsObjByGNameBase("长剑", 1, "", "", "套·狮心");
        g.GPinZhi = 2;
        g.GZhuangBeiMsg = new Goods.ZhuangBei_Msg
        {
            GBuWei = grip, GNanDu = 33,
            GFuJiaShuXing = new Hero.HShuXing { HGong_huo = damage, HSuDu_gongji = speed, HNaiLi = 30 },
            GSkillList_beidong = [],
            GKongWeiList = [new Goods.KongWeiModel { KColor = "", KBaoShiName = "" }, new Goods.KongWeiModel { KColor = "红", KBaoShiName = "红宝石", KSkillName = "烈焰" }],
        };
        return g;
    }

    /// <summary>
    /// The text is assigned inside the callback, so Drain has to come before the return; otherwise
    /// the caller could get null.
    /// </summary>
    private string Tooltip(Goods piece, Goods compared = null, List<string> sets = null)
    {
        string text = null;
        Goods.GetZhuangBeiShowMsg(piece, t => text = t, compared, sets);
        _f.Drain();
        return text;
    }

    /// <summary>
    /// Damage per second is damage divided by speed, to one decimal. 1 / 4 = 0.25 shows as 0.2 and
    /// 3 / 4 = 0.75 as 0.8, so a half goes to the even digit. 13 / 2.6 shows as 5 without a
    /// decimal. Grip 4 is neither one-handed nor two-handed and reads 未知.
    /// </summary>
    [Theory]
    [InlineData(1, 4f, 0, "0.2", "单手")]
    [InlineData(3, 4f, 1, "0.8", "双手")]
    [InlineData(13, 2.6f, 4, "5", "未知")]
    public void The_weapon_tooltip_shows_damage_per_second_grip_sockets_and_sets(int damage, float speed, int grip, string dps, string gripText)
    {
        // The hook changes the piece it is handed, yet the tooltip must still show 30 as the
        // current value beside 40 as the best. It leaves damage and speed alone, so the best
        // damage per second equals the weapon's own.
        GoodsController.MaxPiece = p => { p.GZhuangBeiMsg.GFuJiaShuXing.HNaiLi = 40; return p; };
        string text = Tooltip(Weapon(damage, speed, grip), null, ["套·狮心_2件"]);
        Assert.StartsWith("类别：<color=#424200>武器</color>        类型：<color=#424200>剑</color>         ", text);
        Assert.Contains("\n名称：<color=" + Q(2) + ">长剑</color>  装等：<color=blue>33</color>", text);
        Assert.Contains("\n秒伤：<color=red>" + dps + "</color><color=#7B7B7B>（最高 <color=#707038>" + dps + "</color>）</color> [<color=#A23400>火伤</color> <color=blue>" + damage + "</color>] [<color=#D9006C>" + gripText + "</color>]", text);
        Assert.Contains("\n耐力：<color=blue>30</color><color=#7B7B7B>（最高 <color=#707038>40</color>）</color>", text);
        // A socket without a colour is shown as 黑, and one without a gem as 未镶嵌.
        Assert.Contains("\n<color=#5B5B5B>1、</color><color=#4F4F4F>黑</color><color=#5B5B5B>：</color><color=#5B5B5B>未镶嵌</color>", text);
        Assert.Contains("<color=#5B4B00>烈焰</color> ]", text);
        // The list passed in names the active set effects. The two-piece effect is in it and gets
        // the darker colour; the four-piece one is still listed, but in the lighter grey.
        Assert.Contains("\n—————————套装效果—————————\n<color=#3C3C3C>套·狮心_2件</color>", text);
        Assert.Contains("\n<color=#5B5B5B>套·狮心_4件</color>", text);
        Assert.DoesNotContain("附加词缀", text);
    }

    /// <summary>
    /// The value is the base plus the step times the level: 2 + 1.5 × 1 = 3.5 and 2 + 1.5 × 4 = 8.
    /// Level 1 therefore already includes one step.
    /// </summary>
    [Theory]
    [InlineData(1, "3.5")]
    [InlineData(4, "8")]
    public void An_affix_of_the_tooltip_writes_its_value_into_its_description(int level, string value)
    {
        // Returning the piece unchanged makes the best version equal to the weapon itself.
        GoodsController.MaxPiece = p => p;
        var piece = Weapon(1, 2f, 0);
        piece.GZhuangBeiMsg.GSkillList_beidong = [new Skill.Skill_SaveModel { SName = "治疗增幅", SLevel = level }];
        string text = Tooltip(piece);
        Assert.Contains("\n—————————附加词缀—————————\n<color=#3C3C3C>治疗增幅" + level + "级</color>", text);
        Assert.Contains("：施加的治疗效果提高 <color=blue>" + value + "</color> %</color>", text);
        Assert.DoesNotContain("&", text);
    }

    [Fact]
    public void The_tooltip_of_boots_compares_and_shows_the_gem_text()
    {
        var boots = Goods.CreateGoodsObjByGNameBase("布靴", 1, "", "", "");
        // The list of passives is left unset here, and the tooltip must still be built.
        boots.GZhuangBeiMsg = new Goods.ZhuangBei_Msg { GFuJiaShuXing = new Hero.HShuXing { HNaiLi = 30 }, GKongWeiList = [new Goods.KongWeiModel { KColor = "红", KBaoShiName = "红宝石" }] };
        var other = Goods.CreateGoodsObjByGNameBase("布靴", 1, "", "", "");
        other.GZhuangBeiMsg = new Goods.ZhuangBei_Msg { GFuJiaShuXing = new Hero.HShuXing { HNaiLi = 25, HZhiLi = 4 } };
        string text = Tooltip(boots, other);
        Assert.Contains("\n耐力：<color=blue>30</color><color=#006000>+5</color>", text);
        // An attribute found only on the compared piece still gets a line, with 0 as the value and
        // the loss beside it.
        Assert.Contains("\n智力：<color=blue>0</color><color=#AE0000>-4</color>", text);
        // This gem has no skill name, so the socket shows the gem's own description.
        Assert.Contains("[ <color=#5B4B00>智力+<color=blue>5</color></color> ]", text);
        Assert.DoesNotContain("秒伤", text);
    }

    [Fact]
    public void The_tooltip_reports_a_missing_piece_and_a_piece_without_its_equipment_part()
    {
        string text = null;
        // A null piece is answered during the call itself, so no drain is needed. The second piece
        // has a base but no equipment part, and its failure reaches the callback as text instead
        // of an exception.
        Goods.GetZhuangBeiShowMsg(null, t => text = t, null, null);
        Assert.Equal("装备对象或回调函数不能为空", text);
        string broken = null;
        Goods.GetZhuangBeiShowMsg(new Goods { GObj_base = TestData.Base("长剑", "武器") }, t => broken = t, null, null);
        _f.Drain();
        Assert.StartsWith("装备信息构建失败：", broken);
    }

    /// <summary>
    /// The highest legal count depends on the sort: 5 for weapons and 4 for boots. 制品 is not
    /// equipment and fails even with no attributes.
    /// </summary>
    [Theory]
    [InlineData("武器", 5, true)]
    [InlineData("武器", 6, false)]
    [InlineData("靴子", 4, true)]
    [InlineData("靴子", 5, false)]
    [InlineData("制品", 0, false)]
    public void Legality_counts_the_positive_bonus_attributes(string sort, int attributes, bool legal)
    {
        var sx = new Hero.HShuXing();
        // Each setter fills a different attribute, so the loop gives exactly the wanted number of
        // positive ones. There are six, which is the largest count a row may ask for.
        var setters = new Action<int>[] { v => sx.HNaiLi = v, v => sx.HLiLiang = v, v => sx.HMinJie = v, v => sx.HZhiLi = v, v => sx.HJingShen = v, v => sx.HHuJia = v };
        for (int i = 0; i < attributes; i++) setters[i](3);
        var g = new Goods { GObj_base = TestData.Base("件", sort), GZhuangBeiMsg = new Goods.ZhuangBei_Msg { GFuJiaShuXing = sx } };
        Assert.Equal(legal, Goods.CheckZhuangBeiIsHeGui(g));
        Assert.Equal(36, Goods.GetZhuangBeiShuXingListAll().Count);
    }

    [Fact]
    public void Made_items_are_new_each_time_and_recipes_carry_their_name()
    {
        // Empty name, image and note arguments fall back to the catalogue's name and image; the
        // second item shows that given ones replace them.
        var a = Goods.CreateGoodsObjByGNameBase("长剑", 2, "", "", "");
        var b = Goods.CreateGoodsObjByGNameBase("长剑", 2, "名剑", "图", "注");
        Assert.NotEqual(a.Id, b.Id);
        Assert.Equal(("长剑", "img_长剑", 0L, 0), (a.GName, a.GImgNo, a.GPosition, a.GIsLock));
        Assert.Equal(("名剑", "图", "注"), (b.GName, b.GImgNo, b.GFuJiaMsg));
        Assert.Null(a.GZhuangBeiMsg);
        // Changing the base through an item must not reach the catalogue, so the next lookup still
        // gives level 10.
        a.GObj_base.GLevel = 50;
        Assert.Equal(10, Goods_BaseManager.Instance.CreateGoodsObj_BaseByName("长剑").GLevel);

        // The part between the underscores names the dish and goes into both name and note. The
        // count is 1 although 5 were asked for.
        var recipe = Goods.CreateGoodsObjByGNameBase("配方_烤野猪肉_x", 5, "", "", "");
        Assert.Equal(("配方:烤野猪肉", "烤野猪肉", 1), (recipe.GName, recipe.GFuJiaMsg, recipe.GCount));
        Assert.Equal(100, Goods.CreateGoodsObjByMoney(100).GCount);
        Assert.Null(Goods.CreateGoodsObjByGNameBase("没有的", 1, "", "", ""));
    }

    [Fact]
    public void A_reward_text_of_known_items_is_made_locally()
    {
        List<Goods> got = null;
        // Entries without a count, with a count of 0 or with a third part are dropped. The rest is
        // made at once, so got is filled without a drain.
        Goods.JieXiGoodsStr("铜矿石_3,坏条目,治疗药水_0,金币_100,配方_烤野猪肉_2", 1, l => got = l);
        Assert.Equal([("铜矿石", 3), ("金币", 100)], got.Select(g => (g.GName_base, g.GCount)));
    }
}

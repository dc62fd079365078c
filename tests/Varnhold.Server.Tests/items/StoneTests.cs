/*
 * Checks the calls that alter or join stored equipment: the four stones and the merging of two
 * named blades. A test puts a piece into the bag, hands out stones, calls the matching Bag method
 * with the item's id, then compares the returned text, the stored document and the stones left.
 * Refusals come back as a message, and several tests pin which check answers first. Creation draws
 * on the shared MyTool.Random, so tests that generate pieces set a seed before creating anything.
 */
namespace Varnhold.Server.Tests;

/// <summary>The four attribute stones and the joined blades.</summary>
[Collection(AccountDatabase.Name)]
public class StoneTests : EquipmentTestBase
{
    /// <summary>A generated standard-issue piece stored in the bag with durability 77.</summary>
    private static Goods Generated(string template, int quality, int nanDu = 3, long position = 0, int locked = 0)
    {
        // The seed must be set before the piece is created, because creation draws from this
        // shared source; later draws in the same test continue the same sequence.
        MyTool.Random = new SystemRandomSource(17);
        var g = Bag.CreateZhuangBeiByTiaoJian(template, quality, nanDu, 0, 0, 0);
        // 77 is a marker: finding it again after a stone was used shows that durability was
        // carried over.
        g.GZhuangBeiMsg.GNaiJiu = 77;
        g.GZhuangBeiMsg.GNanDu = nanDu;
        g.GPosition = position;
        g.GIsLock = locked;
        // The insert goes straight to the database and does not pass through Bag, so the used-cell
        // count of the bag has to be recounted afterwards.
        LocalDB.Insert(Bag.ToSave(U, g));
        Bag.UpdateGridCount(U, 0);
        return g;
    }

    [Fact]
    public void DianJinShiTurnsABluePieceIntoAPurpleOneOfTheSameTemplate()
    {
        // Quality 3 must become 4. The result is a new document under its own id, the old one is
        // gone, and one of the two stones is spent. The second call still has a stone to use, so
        // its refusal comes from the quality alone.
        var g = Generated("制式布帽4", 3);
        Give(U, "点金石", 2);
        Assert.Equal("", Bag.UseDianJinShi(U, g.Id, out var fresh));
        Assert.Equal(("制式布帽4", 4, 77), (fresh.GName_base, fresh.GPinZhi, fresh.GZhuangBeiMsg.GNaiJiu));
        Assert.Null(Doc(g.Id));
        Assert.Equal(4, Doc(fresh.Id).Goods.GPinZhi);
        Assert.Equal(1, Count("点金石"));
        Assert.Equal("只能对紫色以下装备使用点金石", Bag.UseDianJinShi(U, fresh.Id, out _));
    }

    [Fact]
    public void StoneRefusalsInTheirOrder()
    {
        var h = Hero("法师");
        Give(U, "点金石", 1);
        Assert.Equal("参数传递错误", Bag.UseDianJinShi(U, 0, out _));
        // The piece lies at the hero's id instead of position 0, which makes it worn, and a worn
        // piece is reported as not existing.
        Assert.Equal("装备不存在", Bag.UseDianJinShi(U, Generated("制式布帽4", 3, position: h.Id).Id, out _));
        Assert.Equal("只能对装备使用点金石", Bag.UseDianJinShi(U, Put(0, Bread, 1).Id, out _));
        Assert.Equal("不能对锁定的装备使用点金石", Bag.UseDianJinShi(U, Generated("制式布帽4", 3, locked: 1).Id, out _));
        Assert.Equal("该类型装备不能使用点金石", Bag.UseDianJinShi(U, Generated("制式轻盾4", 3).Id, out _));
        Assert.Equal("只能对制式装备使用点金石", Bag.UseDianJinShi(U, Equip("制式布帽4", name: "烈焰之冠").Id, out _));
        // The name equals the template name, so this hat gets past the standard-issue check that
        // stopped the line before and reaches the gem check.
        var gemmed = Equip("制式布帽4", name: "制式布帽4", sockets: new List<Goods.KongWeiModel> { Socket("红", "初级红色宝石") });
        Assert.Equal("不能对已镶嵌宝石的装备使用点金石", Bag.UseDianJinShi(U, gemmed.Id, out _));
        Assert.Equal("包裹中混沌石不足", Bag.UseHunDunShi(U, gemmed.Id));
        // No 神圣石 was handed out, yet the answer is about quality 5, so quality is checked before
        // the stone count.
        Assert.Equal("只能对橙色以下装备使用神圣石", Bag.UseShenShengShi(U, Equip("制式布帽4", quality: 5).Id));
        Assert.Equal("只能对特殊装备使用不稳定的激发器", Bag.UseBuWenDingDeJiFaQi(U, gemmed.Id, out _));
        // A name that differs from the template makes the hat count as special, which lets the
        // call reach the check on level and quality.
        Assert.Equal("不能对60级的紫色品阶以上的装备使用不稳定的激发器", Bag.UseBuWenDingDeJiFaQi(U, Equip("制式布帽7", quality: 4, name: "烈焰之冠").Id, out _));
    }

    [Fact]
    public void HunDunShiNeedsAnAttributePrefix()
    {
        // The name is the bare template name without a prefix, so the stone has nothing to work
        // from; the refusal must leave the stone in the bag.
        var plain = Equip("制式布帽4", name: "制式布帽4");
        Give(U, "混沌石", 1);
        Assert.Equal("当前装备无法应用混沌石", Bag.UseHunDunShi(U, plain.Id));
        Assert.Equal(1, Count("混沌石"));

        var g = Generated("制式布帽4", 3, nanDu: 12);
        Assert.Equal("", Bag.UseHunDunShi(U, g.Id));
        Assert.Equal(0, Count("混沌石"));
        var stored = Doc(g.Id).Goods;
        // Name, difficulty and durability have to survive the stone; 12 and 77 are the values set
        // by Generated.
        Assert.Equal((g.GName, 12, 77), (stored.GName, stored.GZhuangBeiMsg.GNanDu, stored.GZhuangBeiMsg.GNaiJiu));
    }

    [Fact]
    public void ShenShengShiKeepsTheAttributeNames()
    {
        var g = Generated("制式布帽4", 3, nanDu: 12);
        // The names are taken before the stone is used and kept as a list, so the later comparison
        // covers their order as well as their presence.
        var names = Goods_BaseService.Instance.GetZhuangBeiShuXingDicList(g).Keys.ToList();
        Give(U, "神圣石", 1);
        Assert.Equal("", Bag.UseShenShengShi(U, g.Id));
        var stored = Doc(g.Id).Goods;
        // Both attribute lists are then worked out from the same template object, which leaves the
        // item's own data as the only possible difference.
        stored.GObj_base = g.GObj_base;
        Assert.Equal(names, Goods_BaseService.Instance.GetZhuangBeiShuXingDicList(stored).Keys.ToList());
        Assert.Equal((12, 0), (stored.GZhuangBeiMsg.GNanDu, stored.GZhuangBeiMsg.GQiangDu));
        Assert.Equal(0, Count("神圣石"));
    }

    [Fact]
    public void TheExciterKeepsComboSkills()
    {
        MyTool.Random = new SystemRandomSource(5);
        var g = Bag.CreateZhuangBeiBySpecialName("保护者迦萨斯", 5, 0, 0, false);
        // Levels 2 and 3 lie outside the range 8 to 12 checked below, so a level inside it proves
        // that the exciter rolled anew, while the attached skill names and their order stay.
        g.GZhuangBeiMsg.GSkillList_beidong.Add(new Skill.Skill_SaveModel { SName = "合击·[主动技能]", SFuJiaMsg = "爪击", SLevel = 2 });
        g.GZhuangBeiMsg.GSkillList_beidong.Add(new Skill.Skill_SaveModel { SName = "合击·[主动技能]", SFuJiaMsg = "撕咬", SLevel = 3 });
        LocalDB.Insert(Bag.ToSave(U, g));
        Bag.UpdateGridCount(U, 0);
        Give(U, "不稳定的激发器", 1);
        Assert.Equal("", Bag.UseBuWenDingDeJiFaQi(U, g.Id, out var fresh));
        var passives = fresh.GZhuangBeiMsg.GSkillList_beidong;
        var combos = passives.Where(s => s.SName.StartsWith("合击·")).ToList();
        Assert.Equal(new[] { "爪击", "撕咬" }, combos.Select(c => c.SFuJiaMsg));
        Assert.All(combos, c => Assert.InRange(c.SLevel, 8, 12));
        Assert.True(passives.Count(s => !s.SName.StartsWith("合击·")) <= 4);
        Assert.InRange(fresh.GZhuangBeiMsg.GNanDu, 8, 11);
        Assert.Null(Doc(g.Id));
        Assert.Equal(0, Count("不稳定的激发器"));
    }

    [Fact]
    public void TheTwoBladesJoin()
    {
        // With neither blade in the bag, the message names 保护者迦萨斯, so that blade is looked for
        // first.
        Assert.Equal("背包中缺少保护者迦萨斯", Bag.HeChengShenJian(U));
        MyTool.Random = new SystemRandomSource(9);
        foreach (var name in new[] { "保护者迦萨斯", "反击者桑萨斯" })
        {
            var blade = Bag.CreateZhuangBeiBySpecialName(name, 5, 0, 0, false);
            Assert.Equal("", Bag.AddGoodsList(U, 0, new List<Goods> { blade }, false, false));
        }
        Assert.Equal("", Bag.HeChengShenJian(U));
        // The whole bag listing is compared, so this also proves that both source blades were used
        // up.
        Assert.Equal(new[] { "鞭笞者苏萨斯" }, Bag.GetGoodsListByGPosition(U, 0).Select(g => g.GName));
    }
}

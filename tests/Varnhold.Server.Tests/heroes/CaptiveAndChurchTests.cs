/*
 * Covers services paid for in gold: recruiting captives, reviving the dead, changing professions
 * and the church's penance for combat passives, plus the clean-up of passive lists. Tests store
 * heroes and gold, call HeroService and read both back, so a refusal must show unchanged gold as
 * well as its message. Penance draws from the combat passives not yet held, using MyTool.Random,
 * which the tests script and Dispose clears. A success also rewrites the hero's passive list
 * through rules that JingHuaBeiDongSkill shows on its own.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class CaptiveAndChurchTests : AccountTestBase
{
    private static HeroService Svc => HeroService.Instance;

    public override void Dispose()
    {
        MyTool.Random = null;
        base.Dispose();
    }

    /// <summary>
    /// Takes a real template from the catalogue, so the tests do not depend on a fixed name; First
    /// throws if none fits.
    /// </summary>
    private static string Recruitable(bool can) =>
        Hero_BaseService.Instance.GetHero_baseListAll().First(t => (t.HCanGet != 0) == can && !string.IsNullOrEmpty(t.HName_model)).HName_model;

    private static Hero.Hero_save AddHero(long uId, string type, int level = 10, string nameBase = null, int dead = 0, int deaths = 0, string zhiYe = "战士")
    {
        var h = new Hero.Hero_save
        {
            Id = MyTool.CreateNewId(), UId = uId, HType = type, HName_base = nameBase ?? Recruitable(true), HZhiYe = zhiYe, HName = "测试",
            HLevel = level, HIsSiWang = dead, HCount_SiWang = deaths, HZhuanYe = "",
        };
        LocalDB.Insert(h);
        return h;
    }

    private static Hero.Hero_save Load(long id) => LocalDB.Select<Hero.Hero_save>().Where(x => x.Id == id).First();

    [Fact]
    public void Recruiting_a_captive_below_the_cap_charges_the_fee()
    {
        var c = AddHero(U, "俘虏", level: 10);
        // With 44 followers the captive becomes number 45 and just fits; the next one is refused.
        for (int i = 0; i < 44; i++) AddHero(U, "随从");
        SetGold(U, 1_000);
        Assert.Equal("", Svc.ZhuanHuanFuLuToHeroSave(U, c.Id));
        // The fee for a level 10 captive is 220, so 1,000 becomes 780.
        Assert.Equal(780, Gold(U));
        Assert.Equal("随从", Load(c.Id).HType);
        // The hero is a follower by now, so a repeated call cannot charge twice.
        Assert.Equal("指定的俘虏不存在或不是俘虏状态", Svc.ZhuanHuanFuLuToHeroSave(U, c.Id));
        var next = AddHero(U, "俘虏");
        Assert.Equal("随从数量已达上限45", Svc.ZhuanHuanFuLuToHeroSave(U, next.Id));
        Assert.Equal(780, Gold(U));
    }

    /// <summary>
    /// The second number picks the captive: 0 none, 1 and 4 an ordinary one, 2 one of another save,
    /// 3 one whose template cannot be recruited.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "用户ID不合法")]
    [InlineData(1, 0, "随从ID不合法")]
    [InlineData(1, 2, "指定的俘虏不存在或不是俘虏状态")]
    [InlineData(1, 3, "当前俘虏不可招募")]
    [InlineData(1, 4, "金币数量不足")]
    public void Recruit_refusals_leave_gold_and_captive_alone(int save, int which, string expected)
    {
        var c = AddHero(U, "俘虏", level: 30);
        var foreign = AddHero(Other, "俘虏");
        var locked = AddHero(U, "俘虏", nameBase: Recruitable(false));
        // Just too little for a level 30 captive, so the last case fails on gold and nothing else.
        SetGold(U, 1_819);
        long uId = save == 0 ? 0 : U;
        long hId = which switch { 0 => 0, 1 => c.Id, 2 => foreign.Id, 3 => locked.Id, _ => c.Id };
        Assert.Equal(expected, Svc.ZhuanHuanFuLuToHeroSave(uId, hId));
        Assert.Equal(1_819, Gold(U));
        Assert.Equal("俘虏", Load(c.Id).HType);
    }

    /// <summary>
    /// When gold falls short, half of it is taken and everyone is revived all the same: 7 pays 3
    /// and leaves 4. At 10 the fee is met exactly.
    /// </summary>
    [Theory]
    [InlineData(7, 4)]
    [InlineData(0, 0)]
    [InlineData(10, 0)]
    [InlineData(500, 490)]
    public void Reviving_everyone_pays_the_fees_or_half_the_gold(int gold, int left)
    {
        // 8 × (1 + 250 × 0.001) = 10 gold for a level-1 follower with 250 deaths.
        var h = AddHero(U, "随从", level: 1, dead: 1, deaths: 250);
        var foreign = AddHero(Other, "随从", level: 1, dead: 1);
        SetGold(U, gold);
        Assert.Equal("", Svc.FuHuoHeroAll(U));
        Assert.Equal(left, Gold(U));
        Assert.Equal((0, 250), (Load(h.Id).HIsSiWang, Load(h.Id).HCount_SiWang));
        Assert.Equal(1, Load(foreign.Id).HIsSiWang);
    }

    [Fact]
    public void Only_followers_of_level_60_count_one_more_death()
    {
        var zhu = AddZhuJue(U, level: 60, dead: 1);
        var f60 = AddHero(U, "随从", level: 60, dead: 1, deaths: 3);
        var f59 = AddHero(U, "随从", level: 59, dead: 1);
        var alive = AddHero(U, "随从", level: 60);
        SetGold(U, 10_000);
        Assert.Equal("", Svc.FuHuoHeroAll(U));
        // The fee is 8 gold per level plus 0.1 % per earlier death: 480 for the main hero, 480 ×
        // 1.003 cut to 481, and 8 × 59 = 472.
        Assert.Equal(10_000 - 480 - 481 - 472, Gold(U));
        // Of the three revived, only the level 60 follower gains a death; the main hero, level 59
        // and the living one stay at 0.
        Assert.Equal(new[] { 0, 4, 0, 0 }, new[] { zhu, f60, f59, alive }.Select(h => Load(h.Id).HCount_SiWang));
        Assert.All(new[] { zhu, f60, f59 }, h => Assert.Equal(0, Load(h.Id).HIsSiWang));
        // With nobody dead a second call succeeds and costs nothing.
        Assert.Equal("", Svc.FuHuoHeroAll(U));
        Assert.Equal(10_000 - 1_433, Gold(U));
    }

    [Fact]
    public void Professions_are_charged_checked_and_cleared_free()
    {
        var rogue = AddHero(U, "随从", level: 10, zhiYe: "盗贼");
        var warrior = AddHero(U, "随从", level: 10);
        LocalDB.Insert(new User.ZhuanYeItem { Id = MyTool.CreateNewId(), UId = U, ZName = "开锁" });
        LocalDB.Insert(new User.ZhuanYeItem { Id = MyTool.CreateNewId(), UId = Other, ZName = "采矿" });
        SetGold(U, 300);
        Assert.Equal("只有盗贼职业才能掌握开锁", Svc.ChangeZhuanYe(U, warrior.Id, "开锁"));
        // The profession exists but belongs to the other save, so it counts as missing.
        Assert.Equal("找不到专业值对象", Svc.ChangeZhuanYe(U, warrior.Id, "采矿"));
        Assert.Equal("找不到随从对象", Svc.ChangeZhuanYe(Other, rogue.Id, "开锁"));
        Assert.Equal("", Svc.ChangeZhuanYe(U, rogue.Id, "开锁"));
        // The fee at level 10 is 210, which leaves 90.
        Assert.Equal(90, Gold(U));
        Assert.Equal("开锁", Load(rogue.Id).HZhuanYe);
        // Choosing the profession already held is charged like any other, so 90 gold is too
        // little.
        Assert.Equal("金币数量不足", Svc.ChangeZhuanYe(U, rogue.Id, "开锁"));
        // Clearing works with an empty string or null and needs no gold.
        Assert.Equal("", Svc.ChangeZhuanYe(U, rogue.Id, ""));
        Assert.Equal("", Svc.ChangeZhuanYe(U, warrior.Id, null));
        Assert.Equal(("", 90), (Load(rogue.Id).HZhuanYe ?? "", Gold(U)));
    }

    /// <summary>
    /// Keeps the catalogue order, which matters because a scripted draw picks by index from what is
    /// left of this list.
    /// </summary>
    private static List<string> CombatNames() =>
        Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("战斗").Select(s => s.SName).ToList();

    /// <summary>
    /// Leaves out names with a bracket and boss-only passives; skip gives a second passive of the
    /// same type.
    /// </summary>
    private static string OfType(string type, int skip = 0) =>
        Skill_BaseService.Instance.CreateSkill_BeiDongListBySType(type).Where(s => !s.SName.Contains('[') && s.SIsBossZhuanShu != 1).Skip(skip).First().SName;

    private static Hero.Hero_save ChurchZhuJue(int level, params (string Name, int Level)[] passives)
    {
        var zhu = AddZhuJue(U, level: level);
        // This value and the 附魔 mark below are tracers: a successful penance wipes both, a refused
        // one must leave them.
        zhu.HSkillStr_TianFu = "0";
        zhu.HSkillList_beidong = passives.Select(p => new Skill.Skill_SaveModel { SName = p.Name, SLevel = p.Level, SSort = "被动", SFrom = "附魔" }).ToList();
        LocalDB.Update(zhu);
        return zhu;
    }

    [Fact]
    public void A_penance_opens_the_next_slot_and_rewrites_the_list_others_first()
    {
        var combat = CombatNames();
        // One combat passive is held, so slot 2 is the next to open whatever else is in the list.
        var zhu = ChurchZhuJue(30, (combat[0], 4), (OfType("加成"), 2), (OfType("模型特色"), 1), (OfType("模型特色", 1), 1));
        SetGold(U, 1_000);
        // Candidates are the combat passives without the held one: index 0 is the second of the list.
        MyTool.Random = new ScriptedRandomSource(0);
        Assert.Equal("", Svc.DoJiaoTangChanHui(U, 2));
        // Slot 2 costs 400.
        Assert.Equal(600, Gold(U));
        var after = Load(zhu.Id);
        // Other types come first and combat passives last. Of the two 模型特色 entries only the later
        // one is kept.
        Assert.Equal(new[] { OfType("加成"), OfType("模型特色", 1), combat[0], combat[1] }, after.HSkillList_beidong.Select(s => s.SName));
        // The levels travel with their skills, and the newly drawn passive starts at 1.
        Assert.Equal(new[] { 2, 1, 4, 1 }, after.HSkillList_beidong.Select(s => s.SLevel));
        Assert.All(after.HSkillList_beidong, s => Assert.Equal(("", "被动", 0), (s.SFrom ?? "", s.SSort, s.SIsBiRanGet)));
        Assert.Equal("", after.HSkillStr_TianFu ?? "");
    }

    [Fact]
    public void Replacing_an_occupied_slot_keeps_its_level()
    {
        var combat = CombatNames();
        var zhu = ChurchZhuJue(30, (combat[0], 4), (combat[1], 2));
        SetGold(U, 100);
        MyTool.Random = new ScriptedRandomSource(0);
        Assert.Equal("", Svc.DoJiaoTangChanHui(U, 1));
        // Two passives are held, so index 0 of the rest is the third in the catalogue. It takes
        // over slot 1 with its level 4 and slot 2 is untouched.
        Assert.Equal(new[] { (combat[2], 4), (combat[1], 2) }, Load(zhu.Id).HSkillList_beidong.Select(s => (s.SName, s.SLevel)));
        Assert.Equal(0, Gold(U));
    }

    /// <summary>
    /// The level 29 case also skips slot 2 yet gets the level message, so level is checked before
    /// order. In the last case 399 is one short of the price.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 1_000, "传递的参数不正确")]
    [InlineData(30, 7, 1_000, "传递的参数不正确")]
    [InlineData(29, 3, 1_000, "需要主角等级达到 30 级才能开启第 3 层被动技能")]
    [InlineData(60, 3, 10_000, "必须按顺序解锁被动技能槽位，不能跳过")]
    [InlineData(60, 2, 399, "金币数量不足")]
    public void Penance_refusals_change_nothing(int level, int position, int gold, string expected)
    {
        var combat = CombatNames();
        var zhu = ChurchZhuJue(level, (combat[0], 4));
        SetGold(U, gold);
        // The fallback keeps a draw from running out of rolls, so a refusal cannot be confused
        // with an empty script.
        MyTool.Random = new ScriptedRandomSource { Fallback = new SystemRandomSource(1) };
        Assert.Equal(expected, Svc.DoJiaoTangChanHui(U, position));
        Assert.Equal(gold, Gold(U));
        var after = Load(zhu.Id);
        Assert.Equal("0", after.HSkillStr_TianFu);
        Assert.Equal("附魔", Assert.Single(after.HSkillList_beidong).SFrom);
    }

    [Fact]
    public void Holding_every_combat_passive_leaves_nothing_to_draw()
    {
        var all = CombatNames().Select(n => (n, 1)).ToArray();
        ChurchZhuJue(60, all);
        // This is the exact price of slot 1, so lack of gold is not what stops the draw.
        SetGold(U, 100);
        Assert.Equal("你已经习得了所有战斗被动技能，无法再获得新的了", Svc.DoJiaoTangChanHui(U, 1));
        Assert.Equal(100, Gold(U));
        Assert.Equal("找不到主角", Svc.DoJiaoTangChanHui(Other, 1));
    }

    [Fact]
    public void Refining_keeps_the_last_model_and_class_trait_and_drops_other_types()
    {
        // The null entry and the unknown name check that unusable entries are removed without an
        // error.
        var list = new List<Skill.Skill_SaveModel>
        {
            new() { SName = OfType("职业特色") }, new() { SName = OfType("模型特色") }, null, new() { SName = "不存在" },
            new() { SName = OfType("职业特色", 1) }, new() { SName = OfType("技能专精") }, new() { SName = OfType("光环") },
            new() { SName = OfType("模型特色", 1) },
        };
        Svc.JingHuaBeiDongSkill(list);
        // The list is changed in place. The last 职业特色 and 模型特色 stay, 光环 passes and 技能专精 is
        // dropped, with the remaining order kept.
        Assert.Equal(new[] { OfType("职业特色", 1), OfType("光环"), OfType("模型特色", 1) }, list.Select(s => s.SName));
    }
}

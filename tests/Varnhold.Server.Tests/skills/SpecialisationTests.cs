/*
 * Tests skill specialisations, whose names join a host active skill and a variant with "·". A save
 * first records the highest level it owns in a library, then applies a specialisation to one of
 * its heroes for gold, which writes a use row. Applying depends on the library entry, the hero's
 * active skills and the purse, so tests prepare those first. Heroes and some use rows are inserted
 * straight into the database to reach states that the service calls would not produce directly.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class SpecialisationTests : AccountTestBase
{
    private static SkillService Svc => SkillService.Instance;

    /// <summary>
    /// The active skills matter here: a specialisation normally needs its host among them.
    /// </summary>
    private static Hero.Hero_save AddHero(long uId, string zhiYe, params string[] actives)
    {
        var h = new Hero.Hero_save
        {
            Id = MyTool.CreateNewId(), UId = uId, HType = "随从", HZhiYe = zhiYe, HName = "测试", HLevel = 20,
            HSkillList_zhudong = actives.Select(a => new Skill.Skill_SaveModel { SId = MyTool.CreateNewId(), SSort = "主动", SName = a, SLevel = 1 }).ToList(),
        };
        LocalDB.Insert(h);
        return h;
    }

    private static Skill.Skill_ZhuanJing_Ku Max(string name, int level) => new() { SName = name, SLevel_max = level };

    /// <summary>
    /// The host is the text before the first "·". Without a separator, or with nothing before it,
    /// there is no host and the result is empty.
    /// </summary>
    [Theory]
    [InlineData("冷箭·狙杀", "冷箭")]
    [InlineData("包扎·快速包扎", "包扎")]
    [InlineData("a·b·c", "a")]
    [InlineData("冷箭", "")]
    [InlineData("·狙杀", "")]
    [InlineData(null, "")]
    public void Host_skill_names(string name, string host) => Assert.Equal(host, SkillService.GetHostSkillNameByZhuanJingName(name));

    [Fact]
    public void A_library_maximum_never_falls()
    {
        Assert.Equal("用户ID非法", Svc.AddSkill_ZhuanJing_Ku(0, "冷箭·狙杀", 4));
        Assert.Equal("参数错误", Svc.AddSkill_ZhuanJing_Ku(U, "冷箭·狙杀", 0));
        Assert.Equal("参数错误", Svc.AddSkill_ZhuanJing_Ku(U, " ", 3));
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Ku(U, "冷箭·狙杀", 4));
        // An equal level is refused like a lower one, and a higher level raises the existing row,
        // so one row remains below.
        Assert.Equal("当前专精技能等级已不低于传入等级", Svc.AddSkill_ZhuanJing_Ku(U, "冷箭·狙杀", 4));
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Ku(U, "冷箭·狙杀", 5));
        Assert.Equal(5, Assert.Single(Svc.GetSkill_ZhuanJing_KuByUIdAsync(U, "")).SLevel_max);
        Assert.Empty(Svc.GetSkill_ZhuanJing_KuListByUId(0, ""));
        Assert.Empty(Svc.GetSkill_ZhuanJing_KuByUIdAsync(Other, ""));
    }

    [Fact]
    public void A_library_list_keeps_the_highest_level_per_name_and_reports_new_before_raised()
    {
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Ku(U, "冷箭·精准", 2));
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Ku(U, "包扎·急救", 1));
        string report = "旧";
        Assert.Equal("没有添加任何技能", Svc.AddSkill_ZhuanJing_KuList(U, new() { Max("冷箭·狙杀", 0) }, ref report));
        Assert.Equal("没有添加任何技能", Svc.AddSkill_ZhuanJing_KuList(U, new() { Max("冷箭·精准", 2) }, ref report));
        Assert.Equal("参数传递错误", Svc.AddSkill_ZhuanJing_KuList(U, new(), ref report));
        Assert.Equal("旧", report);
        // 狙杀 comes twice and its 5 beats the 3. 急救 rises from 1 to 3. 精准 at 1 is below the held 2
        // and is skipped without failing the list.
        Assert.Equal("", Svc.AddSkill_ZhuanJing_KuList(U, new() { Max("包扎·急救", 3), Max("冷箭·狙杀", 3), Max("冷箭·精准", 1), Max("冷箭·狙杀", 5) }, ref report));
        // New names are reported before raised ones, although the raised 急救 stood first in the
        // input.
        Assert.Equal("成功添加了如下技能：\n<color=#842B00>冷箭·狙杀</color> L<color=blue>5</color>、<color=#842B00>包扎·急救</color> 提升到 L<color=blue>3</color>", report);
        Assert.Equal(new[] { ("冷箭·精准", 2), ("包扎·急救", 3), ("冷箭·狙杀", 5) },
            Svc.GetSkill_ZhuanJing_KuByUIdAsync(U, "").Select(x => (x.SName, x.SLevel_max)));
    }

    [Fact]
    public void Applying_charges_500_per_level_only_when_something_changes()
    {
        var h = AddHero(U, "猎人", "冷箭");
        SetGold(U, 5_000);
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Ku(U, "冷箭·狙杀", 3));
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Ku(U, "冷箭·精准", 3));
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Use(U, h.Id, "冷箭", "冷箭·狙杀", 3));
        // Level 3 costs 3 × 500 = 1500.
        Assert.Equal(3_500, Gold(U));
        var first = Assert.Single(Svc.GetSkill_ZhuanJing_UseListByHId(U, h.Id));
        GameClock.Advance(TimeSpan.FromMinutes(1));
        // The host may be left blank, as it is derived from the specialisation name. Nothing
        // changes here, so no gold is taken and the time stays as it was despite the clock having
        // moved.
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Use(U, h.Id, "", "冷箭·狙杀", 3));
        Assert.Equal(3_500, Gold(U));
        Assert.Equal(first.STime_CaoZuo, Assert.Single(Svc.GetSkill_ZhuanJing_UseListByHId(U, h.Id)).STime_CaoZuo);
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Use(U, h.Id, "", "冷箭·狙杀", 2));
        // Going down to level 2 is a change too and costs the full 2 × 500, with no credit for the
        // 1500 paid before.
        Assert.Equal(2_500, Gold(U));
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Use(U, h.Id, "", "冷箭·精准", 1));
        Assert.Equal(2_000, Gold(U));
        var now = Assert.Single(Svc.GetSkill_ZhuanJing_UseListByHId(U, h.Id));
        // Both variants share the host 冷箭, so the switch rewrites the same row and keeps its id.
        Assert.Equal((first.Id, "冷箭·精准", 1), (now.Id, now.SName, now.SLevel_curr));
    }

    /// <summary>
    /// The first number picks the hero: 0 for no id, 1 for the own hero, 2 for one of another save,
    /// which is reported as not existing. A level of int.MaxValue is refused as illegal before a
    /// price could overflow.
    /// </summary>
    [Theory]
    [InlineData(0, "", "冷箭·狙杀", 3, "参数错误")]
    [InlineData(1, "", " ", 3, "专精名称不能为空")]
    [InlineData(1, "", "冷箭·狙杀", 0, "专精等级非法")]
    [InlineData(1, "", "冷箭·狙杀", int.MaxValue, "专精等级非法")]
    [InlineData(1, "", "冷箭", 3, "专精名称格式不正确：冷箭")]
    [InlineData(1, "包扎", "冷箭·狙杀", 3, "专精与主动技能不匹配：包扎 / 冷箭·狙杀")]
    [InlineData(2, "", "冷箭·狙杀", 3, "随从不存在")]
    [InlineData(1, "", "包扎·急救", 1, "该随从当前没有主动技能《包扎》")]
    [InlineData(1, "", "冷箭·精准", 1, "专精库中还没有收录《冷箭·精准》")]
    [InlineData(1, "", "冷箭·狙杀", 5, "《冷箭·狙杀》的等级不能超过专精库中的最高等级L4")]
    [InlineData(1, "", "冷箭·狙杀", 4, "金币数量不足")]
    public void Applying_refusals_charge_nothing_and_write_nothing(int who, string host, string name, int level, string expected)
    {
        var h = AddHero(U, "猎人", "冷箭");
        var foreign = AddHero(Other, "猎人", "冷箭");
        // Level 4 costs 2000, so this purse is one short and the last case reaches the gold check.
        SetGold(U, 1_999);
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Ku(U, "冷箭·狙杀", 4));
        // The library holds 包扎·急救, so its refusal can come just from the hero lacking the host
        // skill.
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Ku(U, "包扎·急救", 4));
        long hId = who switch { 0 => 0, 1 => h.Id, _ => foreign.Id };
        Assert.Equal(expected, Svc.AddSkill_ZhuanJing_Use(U, hId, host, name, level));
        Assert.Equal(1_999, Gold(U));
        Assert.Empty(Svc.GetSkill_ZhuanJing_UseListByUId(U));
    }

    [Fact]
    public void A_sixteenth_host_pushes_out_the_oldest_and_duplicates_on_one_host_shrink_to_one()
    {
        // Takes one specialisation from each of 17 different hosts, so the rows below do not
        // compete for the same host. The catalogue must offer that many.
        var hosts = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("技能专精").Select(s => s.SName)
            .GroupBy(SkillService.GetHostSkillNameByZhuanJingName).Select(g => g.First()).Take(17).ToList();
        // The hero knows the 17 host skills, so none of the rows counts as an orphan.
        var h = AddHero(U, "战士", hosts.Select(SkillService.GetHostSkillNameByZhuanJingName).ToArray());
        SetGold(U, 100_000);
        foreach (var n in hosts) Assert.Equal("", Svc.AddSkill_ZhuanJing_Ku(U, n, 1));
        // Direct inserts get past the limit of 15 hosts, and the rising times make hosts[0] the
        // oldest.
        for (int i = 0; i < 17; i++)
            LocalDB.Insert(new Skill.Skill_ZhuanJing_Use { Id = MyTool.CreateNewId(), UId = U, HId = h.Id, SName = hosts[i], SLevel_curr = 1, STime_CaoZuo = T0.AddMinutes(i) });
        // A second variant on the host of hosts[5] sets up the duplicate; the catalogue must have
        // one for that host.
        var extra = Skill_BaseService.Instance.CreateSkill_BeiDongListBySType("技能专精").Select(s => s.SName)
            .First(n => SkillService.GetHostSkillNameByZhuanJingName(n) == SkillService.GetHostSkillNameByZhuanJingName(hosts[5]) && n != hosts[5]);
        LocalDB.Insert(new Skill.Skill_ZhuanJing_Use { Id = MyTool.CreateNewId(), UId = U, HId = h.Id, SName = extra, SLevel_curr = 1, STime_CaoZuo = T0.AddMinutes(30) });
        Assert.Equal(18, Svc.GetSkill_ZhuanJing_UseListByHId(U, h.Id).Count);

        Assert.Equal("", Svc.AddSkill_ZhuanJing_Ku(U, extra, 2));
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Use(U, h.Id, "", extra, 2));
        var list = Svc.GetSkill_ZhuanJing_UseListByHId(U, h.Id);
        // Applying to a host already in use removes its duplicate, 18 - 1 = 17, but does not trim
        // the other hosts down to 15.
        Assert.Equal(17, list.Count);
        Assert.DoesNotContain(list, u => u.SName == hosts[5]);

        // Drop to 15 hosts with room for none: a new host pushes out the oldest ones.
        var newHero = AddHero(U, "战士", hosts.Select(SkillService.GetHostSkillNameByZhuanJingName).ToArray());
        for (int i = 0; i < 15; i++)
            LocalDB.Insert(new Skill.Skill_ZhuanJing_Use { Id = MyTool.CreateNewId(), UId = U, HId = newHero.Id, SName = hosts[i], SLevel_curr = 1, STime_CaoZuo = T0.AddMinutes(i) });
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Use(U, newHero.Id, "", hosts[16], 1));
        var after = Svc.GetSkill_ZhuanJing_UseListByHId(U, newHero.Id);
        // The sixteenth host replaces hosts[0], whose time T0 is the earliest, so the count stays
        // at 15.
        Assert.Equal(15, after.Count);
        Assert.DoesNotContain(after, u => u.SName == hosts[0]);
        Assert.Contains(after, u => u.SName == hosts[16]);
    }

    [Fact]
    public void Reads_remove_orphans_but_keep_druid_forms_and_unknown_heroes()
    {
        var druid = AddHero(U, "德鲁伊", "愈合");
        var hunter = AddHero(U, "猎人", "冷箭");
        var bare = AddHero(U, "猎人");
        SetGold(U, 10_000);
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Ku(U, "斜掠·割裂", 2));
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Ku(U, "冷箭·狙杀", 2));
        // The druid does not have 斜掠 as an active skill, but it is one of the shape-change skills
        // and is accepted for this class. The hunter is refused the same specialisation.
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Use(U, druid.Id, "", "斜掠·割裂", 1));
        Assert.Equal("该随从当前没有主动技能《斜掠》", Svc.AddSkill_ZhuanJing_Use(U, hunter.Id, "", "斜掠·割裂", 1));
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Use(U, hunter.Id, "", "冷箭·狙杀", 1));
        // This hero has no active skills and the next row names a hero that does not exist.
        // Neither row may be treated as an orphan.
        LocalDB.Insert(new Skill.Skill_ZhuanJing_Use { Id = MyTool.CreateNewId(), UId = U, HId = bare.Id, SName = "冷箭·狙杀", SLevel_curr = 1, STime_CaoZuo = T0 });
        LocalDB.Insert(new Skill.Skill_ZhuanJing_Use { Id = MyTool.CreateNewId(), UId = U, HId = 424242, SName = "冷箭·狙杀", SLevel_curr = 1, STime_CaoZuo = T0 });
        Assert.Equal(4, Svc.GetSkill_ZhuanJing_UseListByUId(U).Count);

        // Swapping out 冷箭 makes the hunter's row an orphan, because the hero still has active
        // skills but not the host.
        hunter.HSkillList_zhudong = new List<Skill.Skill_SaveModel> { new() { SName = "多重射击" } };
        LocalDB.Update(hunter);
        Assert.Equal(1, Svc.CleanZhuanJingUseByHId(U, hunter.Id));
        Assert.Equal(3, Svc.GetSkill_ZhuanJing_UseListByUId(U).Count);
        // Counting in the table directly shows that the row was deleted and not merely filtered
        // from the read.
        Assert.Equal(3, LocalDB.Select<Skill.Skill_ZhuanJing_Use>().Where(x => x.UId == U).Count());
        Assert.Equal(0, Svc.CleanZhuanJingUseByHId(U, 0));
    }

    [Fact]
    public void Removing_specialisations()
    {
        var h = AddHero(U, "猎人", "冷箭");
        SetGold(U, 10_000);
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Ku(U, "冷箭·狙杀", 2));
        Assert.Equal("", Svc.AddSkill_ZhuanJing_Use(U, h.Id, "", "冷箭·狙杀", 1));
        // The hero id and name are right but the save is not, so nothing is found and the row
        // stays for the owner's call below.
        Assert.Equal("找不到对应的专精技能", Svc.DelSkill_ZhuanJing_Use(Other, h.Id, "冷箭·狙杀"));
        Assert.Equal("参数错误", Svc.DelSkill_ZhuanJing_Use(U, h.Id, ""));
        Assert.Equal("", Svc.DelSkill_ZhuanJing_Use(U, h.Id, "冷箭·狙杀"));
        Assert.Equal("找不到对应的专精技能", Svc.DelSkill_ZhuanJing_Use(U, h.Id, "冷箭·狙杀"));
        // Clearing a hero that has no rows left still counts as success, unlike removing a single
        // missing name.
        Assert.Equal("", Svc.DelSkill_ZhuanJing_UseListByHId(U, h.Id));
        Assert.Equal("参数错误", Svc.DelSkill_ZhuanJing_UseListByHId(U, 0));
        // Only the 500 for applying level 1 is gone: removal costs nothing and refunds nothing.
        Assert.Equal(9_500, Gold(U));
    }
}

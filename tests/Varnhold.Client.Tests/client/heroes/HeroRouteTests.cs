/*
 * Tests the hero manager's calls to the server and what they do to the cached followers.
 * `HeroController` stands in for the routes, so a test can set the reply and inspect the request.
 * Answers arrive through callbacks, and a test must call `_f.Drain()` before it looks at the
 * answer or the cache. The remaining tests cover cache lookups, prices and the making of a save
 * record from a hero.
 */
using Varnhold.Client.Heroes;
using Varnhold.Client.Tests.ClientState;

namespace Varnhold.Client.Tests.Heroes;

[Collection(ClientDatabase.Name)]
public class HeroRouteTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    private static HeroManager M => HeroManager.Instance;
    private static CunDangManager Cache => CunDangManager.Instance;

    public HeroRouteTests()
    {
        LocalServer.Register<HeroController>();
        HeroController.Reset();
        Cache.list_herosave = new()
        {
            new Hero.Hero_save { Id = 1, HName = "主角", HIsZhuJue = 1, HChongWuId = 0 },
            new Hero.Hero_save { Id = 2, HName = "甲", HZhuanYe = "锻造", HChongWuId = 9, HIsSiWang = 1, HXingWei_jiezhan = "" },
        };
    }

    public void Dispose()
    {
        HeroController.Reset();
        _f.Dispose();
    }

    [Fact]
    public void Cache_lookups_and_prices()
    {
        Assert.Equal(1, M.GetHero_saveByZhuJue().Id);
        Assert.Equal(2, M.GetHero_saveByZhuRen(9).Id);
        Assert.Single(M.GetHeroSaveListByZhuanYeName("锻造"));
        Assert.Equal(220, M.GetMoney_need_zhaomu(10));
        Assert.Equal(HeroFormulas.GetMoney_need_fuhuo(30, 50), M.GetMoney_need_fuhuo(30, 50));
        // A null list from the server is stored as an empty one, so readers of the captive list
        // need no null check.
        M.JieXiHeroSaveList("俘虏", null);
        Assert.NotNull(Cache.list_herofulu);
        Assert.Empty(Cache.list_herofulu);
    }

    [Fact]
    public void Behaviour_save_sends_nine_items_and_the_cache_keeps_what_was_given()
    {
        var edit = new Hero.Hero_save { Id = 2, HChuZhanDelay = 3, HXingWei = "被动", HXingWei_jiezhan = "", HZhanWeiJuLi = 2 };
        string answer = null;
        M.SaveHeroXingWei(edit, a => answer = a);
        _f.Drain();
        // The request is nine texts whose meaning lies in their position. The ninth goes out as 普通
        // although the edit never sets that value, while the empty melee behaviour stays empty in
        // the cache.
        var sent = HeroController.Calls.Single().DataList1;
        Assert.Equal(9, sent.Count);
        Assert.Equal(("2", "3", "被动", "", "普通"), (sent[0], sent[1], sent[2], sent[3], sent[8]));
        Assert.Equal("", answer);
        Assert.Equal(("被动", 3, ""), (Cache.list_herosave[1].HXingWei, Cache.list_herosave[1].HChuZhanDelay, Cache.list_herosave[1].HXingWei_jiezhan));
    }

    [Fact]
    public void A_refused_lock_leaves_the_cache_and_passes_the_message()
    {
        // The cache may change only after the server agrees. On a refusal the server's message
        // becomes the callback's answer and the lock flag keeps its old value.
        HeroController.Answer = _ => ResultJson.Fail("不可锁定");
        string answer = null;
        M.SetHeroSaveLockOrNot(2, 1, a => answer = a);
        _f.Drain();
        Assert.Equal("不可锁定", answer);
        Assert.Equal(0, Cache.list_herosave[1].HIsLock);
    }

    [Fact]
    public void Dismissing_and_reviving()
    {
        string answer = null;
        M.DelHero(a => answer = a, 77);
        _f.Drain();
        Assert.Equal("", answer);
        // Id 77 is not cached, so dismissing it succeeds without removing anyone else.
        Assert.Equal(2, Cache.list_herosave.Count);

        // A success whose content can't be parsed counts as a failure, and the follower stays
        // dead.
        HeroController.Answer = _ => ResultJson.Success("不是数据", "");
        M.DoFuHuoAllHero(a => answer = a);
        _f.Drain();
        Assert.Equal("解析返回值失败", answer);
        Assert.Equal(1, Cache.list_herosave[1].HIsSiWang);

        // This bundle is valid but holds no heroes, so the death mark is cleared on the cached
        // record and not by a list from the server.
        HeroController.Answer = _ => ResultJson.Success(MyTool.ToJSON(new DataGroup()), "");
        M.DoFuHuoAllHero(a => answer = a);
        _f.Drain();
        Assert.Equal(("", 0), (answer, Cache.list_herosave[1].HIsSiWang));
    }

    [Fact]
    public void A_death_mark_for_a_follower_outside_the_cache_is_skipped()
    {
        string answer = null;
        // The callback still gets an empty answer, so a caller waiting for it can go on, but no
        // route is called.
        M.AddSiWangBiaoJi(404, a => answer = a, true, 0);
        _f.Drain();
        Assert.Equal("", answer);
        Assert.Empty(HeroController.Calls);
    }

    [Fact]
    public void A_save_record_from_a_hero_keeps_one_class_unique_passive_and_no_race_passive()
    {
        var hero = new Hero
        {
            HName = "甲", HZhiYe = "战士", HSort = "人类", HName_model = "人类战士", HLevel = 30, HIsZhuJue = 0,
            HSkillList_ZhuDong = new() { new Skill.Skill_ZhuDong { SName = "火球术", SLevel = 2 }, new Skill.Skill_ZhuDong { SName = "无此技能", SLevel = 1 } },
            HSkillList_BeiDong = new()
            {
                new Skill.Skill_BeiDong { SName = "防御姿态", SLevel = 1, SType = "职业" },
                new Skill.Skill_BeiDong { SName = "战斗姿态", SLevel = 1, SType = "职业" },
                new Skill.Skill_BeiDong { SName = "积极备战", SLevel = 1, SType = "种族" },
            },
        };
        var m = new HeroManager(new TestHeroSources());
        // The unknown active skill is dropped, and of the two passives of type 职业 the first is
        // kept. The race passive is left out because building a hero from a save adds it again. Id
        // 0 is the value of a record not yet stored.
        var save = m.CreateHeroSaveObjByHObj(hero);
        Assert.Equal(("人类战士", 0L), (save.HName_base, save.Id));
        Assert.Equal(new[] { "火球术" }, save.HSkillList_zhudong.Select(s => s.SName));
        Assert.Equal(new[] { "防御姿态" }, save.HSkillList_beidong.Select(s => s.SName));
    }
}

/*
 * Listens to CacheEvents.Changed while bundles are merged through DataGroupManager or single
 * records are patched through their managers. Every event heard goes into _heard, so each test
 * checks both which sections were told and how many events carried them. CacheSections.Rows links
 * a bundle's member to its section and also supplies the cases of the first theory.
 */
using System.Reflection;
using Varnhold.Client;
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.ClientState;

/// <summary>
/// The cache tells of its own changes: a merged bundle raises the sections of the members it carries, by the one
/// table, and a manager that patches a record raises that record's section.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class CacheSectionTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    private readonly List<CacheSection> _heard = new();

    public CacheSectionTests()
    {
        DataGroupManager.Instance.JieXiDataGroup(TestData.SaveBundle("阿尔", 100, TestData.Item(11, "治疗药水", 3)));
        // Subscribes only after the starting save is merged, so that the events of that merge are
        // not counted.
        CacheEvents.Changed += _heard.Add;
    }

    public void Dispose()
    {
        // The event is static and would otherwise keep this instance listening during later tests.
        // The method group makes a new delegate here, but one equal to the first, so the removal
        // works.
        CacheEvents.Changed -= _heard.Add;
        _f.Dispose();
    }

    private static readonly PropertyInfo[] Members = typeof(DataGroup).GetProperties();

    /// <summary>
    /// Makes one case per row of the table, so a row added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> TableRows()
    {
        var rows = new TheoryData<string>();
        foreach (var (member, _, _) in CacheSections.Rows) rows.Add(member);
        return rows;
    }

    [Theory]
    [MemberData(nameof(TableRows))]
    public void A_bundle_carrying_one_member_raises_that_members_section_once(string member)
    {
        var bundle = new DataGroup();
        var p = Members.Single(m => m.Name == member);
        // An empty instance is enough, because a member counts as carried when it is not null,
        // whatever it holds. The type needs a constructor without parameters.
        p.SetValue(bundle, Activator.CreateInstance(p.PropertyType));
        DataGroupManager.Instance.JieXiDataGroup(bundle);
        Assert.Equal([CacheSections.Of(member)], _heard);
        // Without this, a row mapped to None could pass unnoticed if the merge raised None as
        // well.
        Assert.NotEqual(CacheSection.None, CacheSections.Of(member));
    }

    [Fact]
    public void A_bundle_of_several_members_raises_their_sections_together_and_an_empty_one_nothing()
    {
        DataGroupManager.Instance.JieXiDataGroup(new DataGroup { list_work = [], list_goods_count = [], msg = "好", val_int1 = 3 });
        DataGroupManager.Instance.JieXiDataGroup(new DataGroup { msg = "只有话" });
        // The sections are flags and arrive combined in a single event. The empty lists count as
        // carried, while msg and val_int1 add nothing, and the second bundle raises no event.
        Assert.Equal([CacheSection.Quests | CacheSection.StorageCounters], _heard);
    }

    public static TheoryData<string, CacheSection> Patches() => new()
    {
        { "quests", CacheSection.Quests },
        { "purse", CacheSection.Currencies },
        { "energy", CacheSection.Energy },
        { "legion", CacheSection.Legion },
        { "captive", CacheSection.Heroes },
        { "follower", CacheSection.Heroes },
        { "item", CacheSection.Items },
    };

    [Theory]
    [MemberData(nameof(Patches))]
    public void A_manager_that_patches_a_record_raises_its_section(string patch, CacheSection section)
    {
        var save = CunDangManager.Instance.list_herosave.First();
        // Each case name from Patches picks one manager call; a name without a case here would
        // patch nothing and fail on the empty list below.
        switch (patch)
        {
            case "quests": WorkManager.Instance.KeepWorkList([new Work { Id = 4 }]); break;
            case "purse": UserManager.Instance.KeepHuoBiList([new User.UserHuoBi { HuoBiName = "金币", HuoBiValue = 9 }]); break;
            case "energy": UserManager.Instance.SetJingLi(100, 40); break;
            case "legion": JunTuanManager.Instance.KeepKeJi([new ComModel { Value_string1 = "精力上限提高&点", Value_int = 8 }]); break;
            case "captive": HeroManager.Instance.TakeRecruitedCaptive(new Hero.Hero_save { Id = 77, HType = "俘虏" }); break;
            case "follower": HeroManager.Instance.TakePuGongEnabled(save.Id, 1); break;
            case "item": GoodsManager.Instance.GengXiNGoodsObj(GoodsManager.Instance.ReadGoodsList(0).Single(), GoodsManager.PositionBag); break;
        }
        // Exactly one event is expected, with this section alone, so a patch that told twice or
        // named a further section would fail.
        Assert.Equal([section], _heard);
    }

    [Fact]
    public void A_patch_of_a_record_the_cache_lacks_changes_nothing_and_tells_no_one()
    {
        // Neither negative id is in the loaded save. Both calls must return without throwing and
        // without an event.
        HeroManager.Instance.TakePuGongEnabled(-5, 1);
        WorkManager.Instance.PatchWork(new Work { Id = -9 });
        Assert.Empty(_heard);
    }
}

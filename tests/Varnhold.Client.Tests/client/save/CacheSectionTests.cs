/*
 * Tests that the client's save cache reports its own changes through CacheEvents.Changed, whether
 * a slot is written, patched, filled from a bundle, changed by a manager or emptied on quitting.
 * The constructor loads a start-up bundle and only then subscribes, so _heard starts empty and
 * collects what the test body causes. Many tests take their cases from CacheSections.Rows and
 * CacheSections.Bundled and reach the slots by name through reflection, so a new row in those
 * tables is tested without a new test. The managers and the event are static state, which is why
 * the class sits in a shared collection and unsubscribes when disposed.
 */
using System.Reflection;
using Varnhold.Client;
using Varnhold.Client.Heroes;

namespace Varnhold.Client.Tests.ClientState;

/// <summary>
/// The cache tells of its own changes: every cached member is a slot of the one table whose write and in-place patch
/// raise its section, a merged bundle raises the sections of the members it carried once it is all in, and a manager
/// that patches a record raises that record's section.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class CacheSectionTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture is up before the
    /// constructor parses its bundle.
    /// </summary>
    private readonly ClientStateFixture _f = new();
    /// <summary>
    /// One entry per raised event, in order. Comparing the whole list with a single expected
    /// section therefore checks both which section was raised and that it was raised once.
    /// </summary>
    private readonly List<CacheSection> _heard = new();

    public CacheSectionTests()
    {
        DataGroupManager.Instance.JieXiDataGroup(TestData.SaveBundle("阿尔", 100, TestData.Item(11, "治疗药水", 3)));
        // Subscribing comes after the seeding bundle; the other way round, its sections would be
        // the first entry in _heard and break the exact comparisons.
        CacheEvents.Changed += _heard.Add;
    }

    public void Dispose()
    {
        // The event is static, so a handler left on it would keep this instance alive and go on
        // hearing later tests.
        CacheEvents.Changed -= _heard.Add;
        _f.Dispose();
    }

    private static readonly PropertyInfo[] Members = typeof(DataGroup).GetProperties();

    /// <summary>
    /// Single throws when the name is missing or listed twice, so a broken table fails here and is
    /// not read wrongly.
    /// </summary>
    private static CacheRow Row(string name) => CacheSections.Rows.Single(r => r.Name == name);

    /// <summary>
    /// GetProperty finds public properties and returns null for an unknown name, so a row that
    /// matches no slot ends in a NullReferenceException in the calling test.
    /// </summary>
    private static PropertyInfo Slot(string name) => typeof(CunDangManager).GetProperty(name)!;

    // a value of the slot's type that no bundle or save left there
    private static object Fresh(Type t) => t == typeof(int) ? 7 : t == typeof(ReadOnlyMemory<byte>) ? new ReadOnlyMemory<byte>([1]) : Activator.CreateInstance(t);

    /// <summary>
    /// Passes names, not row objects, so each case is a plain string that the test looks up again
    /// through Row and Slot.
    /// </summary>
    public static TheoryData<string> CachedMembers()
    {
        var rows = new TheoryData<string>();
        foreach (var row in CacheSections.Rows) rows.Add(row.Name);
        return rows;
    }

    public static TheoryData<string> BundleMembers()
    {
        var rows = new TheoryData<string>();
        foreach (var row in CacheSections.Bundled) rows.Add(row.Member);
        return rows;
    }

    /// <summary>
    /// A count equal to its distinct count means no name occurs twice, which the Single lookups in
    /// the other tests depend on. The bundle members are also checked against the real properties
    /// of DataGroup, so a renamed property shows up here.
    /// </summary>
    [Fact]
    public void The_table_names_each_cached_member_once_with_a_section_and_the_bundle_members_it_merges()
    {
        Assert.Equal(CacheSections.Rows.Count, CacheSections.Rows.Select(r => r.Name).Distinct().Count());
        Assert.Equal(CacheSections.Bundled.Count, CacheSections.Bundled.Select(r => r.Member).Distinct().Count());
        Assert.All(CacheSections.Rows, r => Assert.NotEqual(CacheSection.None, r.Section));
        Assert.All(CacheSections.Bundled, r => Assert.Contains(Members, m => m.Name == r.Member));
        // the legion's technologies are merged last, after the legion they belong to
        Assert.Equal(nameof(CunDangManager.dic_juntuankeji), CacheSections.Bundled[^1].Name);
    }

    [Theory]
    [MemberData(nameof(CachedMembers))]
    public void A_write_of_a_cached_member_is_kept_and_raises_its_section_once(string name)
    {
        var value = Fresh(Slot(name).PropertyType);
        Slot(name).SetValue(CunDangManager.Instance, value);
        var kept = Slot(name).GetValue(CunDangManager.Instance);
        // Reflection boxes value types anew on each read, so an int or a ReadOnlyMemory can be
        // compared by value but never by reference. For reference types the slot must hold the
        // very object written, not a copy.
        if (value.GetType().IsValueType) Assert.Equal(value, kept);
        else Assert.Same(value, kept);
        Assert.Equal([Row(name).Section], _heard);
    }

    [Theory]
    [MemberData(nameof(CachedMembers))]
    public void A_patch_of_a_cached_member_raises_its_section_once_after_the_change_and_a_patch_that_changed_nothing_is_silent(string name)
    {
        // Starts at -1 so that a callback that never ran differs from one that ran before any
        // event. The expected 0 proves both that the change was made and that the section was
        // raised after it.
        int heardWhileChanging = -1;
        CunDangManager.Instance.Patch(name, () => heardWhileChanging = _heard.Count);
        // A callback returning false means nothing changed. This call comes after the real patch,
        // so an event from it would show as a second entry in _heard.
        Assert.False(CunDangManager.Instance.PatchIf(name, () => false));
        Assert.Equal(0, heardWhileChanging);
        Assert.Equal([Row(name).Section], _heard);
    }

    [Fact]
    public void A_patch_of_a_member_that_is_no_slot_is_refused()
    {
        // currQuYu belongs to SessionState and is not a cache slot, so Patch has no section to
        // raise and must throw without an event.
        Assert.Throws<ArgumentException>(() => CunDangManager.Instance.Patch(nameof(SessionState.currQuYu), () => { }));
        Assert.Empty(_heard);
    }

    [Theory]
    [MemberData(nameof(BundleMembers))]
    public void A_bundle_carrying_one_member_fills_its_slot_and_raises_that_members_section_once(string member)
    {
        var row = CacheSections.Bundled.Single(r => r.Member == member);
        var before = Slot(row.Name).GetValue(CunDangManager.Instance);
        var bundle = new DataGroup();
        var p = Members.Single(m => m.Name == member);
        // For a list this makes an empty one, and that already counts as carried: a member is
        // absent from a bundle when it is null, not when it is empty.
        p.SetValue(bundle, Activator.CreateInstance(p.PropertyType));
        DataGroupManager.Instance.JieXiDataGroup(bundle);
        var after = Slot(row.Name).GetValue(CunDangManager.Instance);
        // With Take the slot ends up holding the bundle's own object. For other kinds of merge the
        // test asks only that the old object has been replaced.
        if (row.Merge == CacheMerge.Take) Assert.Same(p.GetValue(bundle), after);
        else Assert.NotSame(before, after);
        Assert.Equal([CacheSections.Of(member)], _heard);
        Assert.Equal(row.Section, CacheSections.Of(member));
    }

    [Fact]
    public void A_bundle_of_several_members_raises_their_sections_together_and_an_empty_one_nothing()
    {
        // The empty lists of quests and goods counts are carried, so their two flags arrive
        // combined in one event. The msg and val_int1 members add no section, and the second
        // bundle, with msg alone, raises nothing.
        DataGroupManager.Instance.JieXiDataGroup(new DataGroup { list_work = [], list_goods_count = [], msg = "好", val_int1 = 3 });
        DataGroupManager.Instance.JieXiDataGroup(new DataGroup { msg = "只有话" });
        Assert.Equal([CacheSection.Quests | CacheSection.StorageCounters], _heard);
    }

    [Fact]
    public void A_bundle_of_every_member_raises_exactly_their_sections_once_when_all_of_it_is_in()
    {
        var bundle = new DataGroup();
        foreach (var row in CacheSections.Bundled)
        {
            var p = Members.Single(m => m.Name == row.Member);
            p.SetValue(bundle, Activator.CreateInstance(p.PropertyType));
        }
        var taken = new List<bool>();
        // Runs inside the event and records whether every Take slot already holds the bundle's
        // object at that moment. A single true in the list then shows one event, raised after
        // those members were in; raising it halfway through the merge would record false.
        void AllIn(CacheSection _) => taken.Add(CacheSections.Bundled.Where(r => r.Merge == CacheMerge.Take)
            .All(r => ReferenceEquals(Slot(r.Name).GetValue(CunDangManager.Instance), Members.Single(m => m.Name == r.Member).GetValue(bundle))));
        CacheEvents.Changed += AllIn;
        // The finally removes the extra handler even when parsing throws, since Dispose only takes
        // off _heard.Add.
        try { DataGroupManager.Instance.JieXiDataGroup(bundle); }
        finally { CacheEvents.Changed -= AllIn; }
        var expected = CacheSections.Bundled.Aggregate(CacheSection.None, (s, r) => s | r.Section);
        Assert.Equal([expected], _heard);
        Assert.Equal(CacheSections.Of(bundle), expected);
        Assert.Equal([true], taken);
    }

    [Fact]
    public void Entering_another_save_empties_every_slot_and_tells_no_one()
    {
        CunDangManager.Instance.ResetSaveCaches();
        // An emptied slot holds the default of its type: null for reference types, and what
        // Activator creates for value types, such as 0 for an int. Unlike quitting, this reset
        // raises no event.
        Assert.All(CacheSections.Rows, r => Assert.Equal(Slot(r.Name).PropertyType.IsValueType ? Activator.CreateInstance(Slot(r.Name).PropertyType) : null, Slot(r.Name).GetValue(CunDangManager.Instance)));
        Assert.Empty(_heard);
    }

    /// <summary>
    /// The labels must match the cases of the switch in the test below. A label without a case
    /// would change nothing, leave _heard empty and fail.
    /// </summary>
    public static TheoryData<string, CacheSection> Patches() => new()
    {
        { "quests", CacheSection.Quests },
        { "purse", CacheSection.Currencies },
        { "energy", CacheSection.Energy },
        { "legion", CacheSection.Legion },
        { "captive", CacheSection.Heroes },
        { "follower", CacheSection.Heroes },
        { "death mark", CacheSection.Heroes },
        { "item", CacheSection.Items },
        { "line-up stones", CacheSection.Skills },
    };

    [Theory]
    [MemberData(nameof(Patches))]
    public void A_manager_that_patches_a_record_raises_its_section(string patch, CacheSection section)
    {
        var save = CunDangManager.Instance.list_herosave.First();
        switch (patch)
        {
            case "quests": WorkManager.Instance.KeepWorkList([new Work { Id = 4 }]); break;
            case "purse": UserManager.Instance.KeepHuoBiList([new User.UserHuoBi { HuoBiName = "金币", HuoBiValue = 9 }]); break;
            case "energy": UserManager.Instance.SetJingLi(100, 40); break;
            case "legion": JunTuanManager.Instance.KeepKeJi([new ComModel { Value_string1 = "精力上限提高&点", Value_int = 8 }]); break;
            case "captive": HeroManager.Instance.TakeRecruitedCaptive(new Hero.Hero_save { Id = 77, HType = "俘虏" }); break;
            case "follower": HeroManager.Instance.TakePuGongEnabled(save.Id, 1); break;
            case "death mark":
                HeroManager.Instance.TakeSiWang(save.Id, 1);
                // Reads the mark from the record fetched before the call, so the manager must have
                // changed the held object itself and not put another in its place.
                Assert.Equal(1, save.HIsSiWang);
                break;
            case "item": GoodsManager.Instance.GengXiNGoodsObj(GoodsManager.Instance.ReadGoodsList(0).Single(), GoodsManager.PositionBag); break;
            case "line-up stones":
                // Writing the slot raises its own section, so _heard is cleared before the call
                // under test; otherwise Skills would be heard from the setup.
                CunDangManager.Instance.list_zhuanjingskilluse = [];
                _heard.Clear();
                HeroManager.Instance.CreateHeroObjByHeroPK_one(LineUpOne(save, Stone(61, save.Id, 2)));
                break;
        }
        Assert.Equal([section], _heard);
    }

    [Fact]
    public void A_patch_of_a_record_the_cache_lacks_changes_nothing_and_tells_no_one()
    {
        // No held record has these negative ids, so both patches find nothing to change and must
        // neither throw nor raise a section.
        HeroManager.Instance.TakePuGongEnabled(-5, 1);
        WorkManager.Instance.PatchWork(new Work { Id = -9 });
        Assert.Empty(_heard);
    }

    private static Skill.Skill_ZhuanJing_Use Stone(long id, long hId, int level) => new() { Id = id, SName = "专精·强击", SLevel_curr = level, HId = hId };

    private static Hero.HeroModel_one_PK LineUpOne(Hero.Hero_save save, params Skill.Skill_ZhuanJing_Use[] stones) =>
        new() { HObj_save = save, HZhuanJingUseList = stones.ToList() };

    [Fact]
    public void A_line_ups_stones_are_merged_into_the_held_list_heard_once_and_the_same_stones_again_are_silent()
    {
        var save = CunDangManager.Instance.list_herosave.First();
        // The chained assignment keeps a reference to the same list that goes into the slot, which
        // lets the test tell a merge in place from a replaced list.
        var held = CunDangManager.Instance.list_zhuanjingskilluse = [Stone(61, save.Id, 2)];
        _heard.Clear();
        // one stone changed in place, one added
        HeroManager.Instance.CreateHeroObjByHeroPK_one(LineUpOne(save, Stone(61, save.Id, 3), Stone(62, save.Id, 1)));
        Assert.Same(held, CunDangManager.Instance.list_zhuanjingskilluse);
        // Stone 61 goes from level 2 to 3 and keeps its position, and stone 62 is appended at
        // level 1. Both changes together raise one event.
        Assert.Equal([(61L, 3), (62L, 1)], held.Select(z => (z.Id, z.SLevel_curr)));
        Assert.Equal([CacheSection.Skills], _heard);
        _heard.Clear();
        // This line-up repeats stone 61 at level 3 and leaves out 62. It is silent, so a held
        // stone that the line-up does not mention is no change.
        HeroManager.Instance.CreateHeroObjByHeroPK_one(LineUpOne(save, Stone(61, save.Id, 3)));
        Assert.Empty(_heard);
    }

    [Fact]
    public void Quitting_empties_every_slot_in_place_and_tells_the_watchers_once()
    {
        // Keeps the list that the cache holds, so the later check on it shows that quitting clears
        // the list itself and does not merely drop the reference.
        var quests = CunDangManager.Instance.currListWork = [new Work { Id = 3 }];
        _heard.Clear();
        CunDangManager.Instance.ClearAllData();
        Assert.All(CacheSections.Rows, r =>
        {
            var v = Slot(r.Name).GetValue(CunDangManager.Instance);
            // A slot passes when it is null, 0, an empty memory block or a collection with no
            // elements. Arrays are ruled out even at length zero, because an array cannot be
            // emptied in place.
            Assert.True(v is null or 0 or ReadOnlyMemory<byte> { IsEmpty: true } || v is System.Collections.ICollection { Count: 0 } && v is not Array, r.Name + " still holds " + v);
        });
        Assert.Empty(quests);
        // The expected value joins the flags of every row, so the whole clearing must come as one
        // event and not one per slot.
        Assert.Equal([CacheSections.Rows.Aggregate(CacheSection.None, (s, r) => s | r.Section)], _heard);
    }
}

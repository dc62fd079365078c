using Varnhold.Client.Heroes;
using Varnhold.Client.Tests.ClientState;

namespace Varnhold.Client.Tests.Heroes;

/// <summary>
/// A bundle's hero patches are merged by id into the cached follower and captive lists: the lists come out as the
/// whole sections of the same store would give them (same records, ascending id), as new lists that raise the heroes'
/// section once, and the lists held before are left as they were.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class HeroPatchMergeTests : IDisposable
{
    private readonly ClientStateFixture _f = new();
    private readonly List<CacheSection> _heard = new();

    // the save as stored: the main character, four followers and three captives, ids in the order they were made
    private readonly List<Hero.Hero_save> _store =
    [
        Hero(10, "随从", "阿尔", lead: true), Hero(12, "随从", "布兰"), Hero(15, "俘虏", "狗头人"), Hero(17, "随从", "凯拉"),
        Hero(20, "俘虏", "鱼人"), Hero(23, "随从", "多恩"), Hero(26, "俘虏", "狼人"), Hero(30, "随从", "艾琳"),
    ];

    public HeroPatchMergeTests()
    {
        DataGroupManager.Instance.JieXiDataGroup(new DataGroup { list_herosave = Whole("随从"), list_herofulu = Whole("俘虏") });
        CacheEvents.Changed += _heard.Add;
    }

    public void Dispose()
    {
        CacheEvents.Changed -= _heard.Add;
        _f.Dispose();
    }

    private static Hero.Hero_save Hero(long id, string type, string name, bool lead = false) =>
        new() { Id = id, UId = ClientStateFixture.SaveId, HType = type, HName = name, HLevel = 20, HIsZhuJue = lead ? 1 : 0, HSort = "人类" };

    private static Hero.Hero_save Copy(Hero.Hero_save h) => MyTool.FromJSON<Hero.Hero_save>(MyTool.ToJSON(h));

    // what a whole section of the store gives: fresh records of the type in id order
    private List<Hero.Hero_save> Whole(string type) => _store.Where(h => h.HType == type).OrderBy(h => h.Id).Select(Copy).ToList();

    private Hero.Hero_save Stored(long id) => _store.Single(h => h.Id == id);

    private static readonly string[] OneChange = ["a captive taken", "a hero levelled", "a follower fallen", "a follower removed", "a captive turned follower"];

    public static TheoryData<string> Changes() => new(OneChange.Append("all at once"));

    // changes the store as the fight and the settlement would; gives the ids they wrote
    private List<long> Change(string change)
    {
        var written = new List<long>();
        void Do(string which)
        {
            switch (which)
            {
                case "a captive taken":
                    _store.Add(Hero(33, "俘虏", "豺狼人"));
                    written.Add(33);
                    break;
                case "a hero levelled":
                    Stored(10).HLevel = 21;
                    Stored(17).HJingYan = 300;
                    written.AddRange([10, 17]);
                    break;
                case "a follower fallen":
                    Stored(23).HIsSiWang = 1;
                    Stored(23).HCount_SiWang = 1;
                    written.Add(23);
                    break;
                case "a follower removed":
                    _store.Remove(Stored(12));
                    written.Add(12);
                    break;
                default:
                    Stored(20).HType = "随从";
                    written.Add(20);
                    break;
            }
        }
        if (change == "all at once")
            foreach (var c in OneChange) Do(c);
        else Do(change);
        return written;
    }

    // the server's patch of one list: the written records now of that type, and the written ids that are not
    private Hero.Hero_savePatch Patch(List<long> written, string type) => new()
    {
        list_gengxin = written.Order().Select(id => _store.FirstOrDefault(h => h.Id == id)).Where(h => h?.HType == type).Select(Copy).ToList(),
        list_yichu = written.Where(id => _store.FirstOrDefault(h => h.Id == id)?.HType != type).ToList(),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Merging_the_patches_gives_the_lists_the_whole_sections_would(string change)
    {
        var heldFollowers = ClientStateFixture.Cache.list_herosave;
        string heldBefore = MyTool.ToJSON(heldFollowers);
        var written = Change(change);

        DataGroupManager.Instance.JieXiDataGroup(new DataGroup { patch_herosave = Patch(written, "随从"), patch_herofulu = Patch(written, "俘虏") });

        Assert.Equal(MyTool.ToJSON(Whole("随从")), MyTool.ToJSON(ClientStateFixture.Cache.list_herosave));
        Assert.Equal(MyTool.ToJSON(Whole("俘虏")), MyTool.ToJSON(ClientStateFixture.Cache.list_herofulu));
        Assert.Equal([CacheSection.Heroes], _heard);
        Assert.NotSame(heldFollowers, ClientStateFixture.Cache.list_herosave);
        Assert.Equal(heldBefore, MyTool.ToJSON(heldFollowers));
    }

    [Fact]
    public void The_merged_follower_is_the_one_the_hero_lookups_find()
    {
        var written = Change("a captive turned follower");
        DataGroupManager.Instance.JieXiDataGroup(new DataGroup { patch_herosave = Patch(written, "随从"), patch_herofulu = Patch(written, "俘虏") });

        Assert.Equal("鱼人", HeroManager.Instance.GetHero_saveById(20, "随从")?.HName);
        Assert.Null(HeroManager.Instance.GetHero_saveById(20, "俘虏"));
    }

    [Fact]
    public void A_bundle_carrying_a_whole_list_takes_it_over_a_patch_of_it()
    {
        var whole = new List<Hero.Hero_save> { Hero(40, "随从", "新人") };
        DataGroupManager.Instance.JieXiDataGroup(new DataGroup
        {
            list_herosave = whole,
            patch_herosave = new Hero.Hero_savePatch { list_gengxin = [Hero(41, "随从", "补丁")], list_yichu = [] },
        });
        Assert.Same(whole, ClientStateFixture.Cache.list_herosave);
        Assert.Equal(CacheSection.Heroes, CacheSections.Of(new DataGroup { patch_herofulu = new Hero.Hero_savePatch() }));
    }
}

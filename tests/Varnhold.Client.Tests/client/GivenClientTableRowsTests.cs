/*
 * Compares the client's display tables, such as colours, tags, channels, professions and atlas
 * names, with the rows kept in GivenClientTableRows. Each test makes one GivenCheck, passes it the
 * given and the built value through Field, and ends with Done. The fixture is created with the
 * class, before a test asks MapManager, WorkManager or the panels for anything. xUnit makes a new
 * class instance for each test, so none inherits another's fixture.
 */
using Varnhold.Client;
using Varnhold.Tests;

namespace Varnhold.Client.Tests;

/// <summary>
/// The client's small display tables read as the game was designed with them (<see cref="GivenClientTableRows"/>),
/// apart from the listed departures (<see cref="GivenClientDepartures"/>).
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenClientTableRowsTests : IDisposable
{
    private readonly Varnhold.Client.Tests.World.WorldFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Every_given_target_kind_shows_in_its_colour()
    {
        // Takes the listed departures for target kinds; the other checks in this class are made
        // without a departure list.
        var check = new GivenCheck(GivenClientDepartures.TargetKinds);
        foreach (var (kind, colour) in GivenClientTableRows.TargetKindColours)
            check.Field(kind, "shown", "<color=" + colour + ">" + kind + "</color>", MapManager.Instance.GetMuBiaoTypeShow(kind));
        // 宝藏 is expected back bare, without a colour tag around it.
        check.Field("宝藏", "shown", "宝藏", MapManager.Instance.GetMuBiaoTypeShow("宝藏"));
        check.Done();
    }

    [Fact]
    public void Every_given_quest_sort_shows_in_its_colour()
    {
        var check = new GivenCheck();
        foreach (var (sort, colour) in GivenClientTableRows.QuestSortColours)
        {
            string shown = WorkManager.Instance.GetWorkShowName(new Work { WSort = sort, WName = "狼患", WLevel = 1 });
            // Cuts out the text between "<color=" and the first '>': in "<color=red>狼患" the '>' is
            // at 10, and 10 - 7 leaves the 3 letters "red". A name without '>' makes Substring
            // throw.
            check.Field(sort, "colour", colour, shown.Substring("<color=".Length, shown.IndexOf('>') - "<color=".Length));
        }
        check.Done();
    }

    [Fact]
    public void Every_given_badge_channel_and_profession_table_stands_as_given()
    {
        var check = new GivenCheck();
        foreach (var (sType, tag) in GivenClientTableRows.PassiveTags) check.Field(sType, "tag", tag, PassiveSourceTags.TagOf(sType));
        check.Field("加成", "tag", "被", PassiveSourceTags.TagOf("加成"));
        foreach (var (channel, type, tag, colour) in GivenClientTableRows.ChatChannels)
        {
            // Tag and colour are looked up by the number TypeOf returns, so a wrong number can
            // upset all three parts of the compared text.
            int built = ChatChannels.TypeOf(channel);
            check.Field(channel, "channel", type + " " + tag + " " + colour, built + " " + ChatChannels.TagOf(built) + " " + ChatChannels.ColourOf(built));
        }
        check.Field("crafting", "制造装备", GivenClientTableRows.CraftedEquipmentTypes, Panel_GoodsZhiZao.EquipmentTypes);
        check.Field("crafting", "制造物品", GivenClientTableRows.CraftedGoodsTypes, Panel_GoodsZhiZao.GoodsTypes);
        check.Field("crafting", "professions", GivenClientTableRows.CraftingProfessions.Select(r => r.Type + " " + r.ZhuanYe),
            Panel_GoodsZhiZao.ZhuanYeByType.Select(r => r.Type + " " + r.ZhuanYe));
        foreach (var (gType, zhuanYe) in GivenClientTableRows.GatheringProfessions) check.Field(gType, "gathered by", zhuanYe, Panel_main.GetCaiJiZhuanYe(gType));
        check.Field("材料", "gathered by", "", Panel_main.GetCaiJiZhuanYe("材料"));
        check.Done();
    }

    [Fact]
    public void Every_given_picture_path_prefix_finds_its_atlas_and_no_other_path_does()
    {
        var check = new GivenCheck();
        foreach (var (prefix, atlas) in GivenClientTableRows.AtlasPrefixes)
        {
            check.Field(prefix + "/图", "atlas", atlas, BaseBehaviour.AtlasOf(prefix + "/图"));
            // The bare prefix, with no slash or picture name after it, must lead to the same
            // atlas.
            check.Field(prefix, "atlas", atlas, BaseBehaviour.AtlasOf(prefix));
        }
        // a prefix written in another case is no prefix: the path is loaded as a picture of its own
        foreach (string other in new[] { "Img_Skill/普攻", "Img_Goods/gezi", "Img_Hero/1", "Img_map/铜锤岭", "Img_item/药水" })
            check.Field(other, "atlas", null, BaseBehaviour.AtlasOf(other));
        check.Done();
    }
}

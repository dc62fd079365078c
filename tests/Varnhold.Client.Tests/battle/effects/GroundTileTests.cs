/*
 * Places ground tiles in a running fight and checks when they act, whom they affect and when they
 * disappear. Each test builds its own fight, pins the units with Still so that they stay on the
 * tile's cells, then advances the host's clock before reading health and the tile list.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle.Mechanics;

namespace Varnhold.Client.Tests.Battle.Effects;

[Collection(ClientDatabase.Name)]
public class GroundTileTests
{
    /// <summary>Keeps a unit on its cell and its weapon quiet for the length of a test.</summary>
    private static one_hero_prefab Still(one_hero_prefab u)
    {
        u.currCD_move = 999;
        u.currCD_gonggong = 999;
        return u;
    }

    [Theory]
    [InlineData(5, 2)] // effects at the 2nd and 4th second, gone at the 5th
    [InlineData(4, 2)] // the last effect comes in the step that removes it
    [InlineData(1, 0)]
    public void A_tile_acts_every_two_seconds_until_its_time_is_up(int seconds, int ticks)
    {
        using var f = new MechanicsFight();
        var u = Still(f.Add(1, "剑士", "我", 8, 4, 1000));
        // Starts below the full 1000 so that healing shows: a 5-second tile heals twice, 500 + 2 ×
        // 10 = 520.
        u.currFireModel.HXue_curr = 500;
        Still(f.Add(2, "木桩", "敌", 2, 8, 1000));
        var tile = f.Main.AddDongHua_Map(8, 4, null, "希望之路", 10, seconds, "神圣", "我", 0);
        // Runs past the tile's end, so a late extra effect would also change the total.
        f.H.Host.RunSeconds(seconds + 1.5f);
        Assert.True(tile.IsGone);
        Assert.Empty(f.Main.list_mapDongHua);
        Assert.Equal(500 + 10 * ticks, u.currFireModel.HXue_curr);
    }

    [Fact]
    public void A_damage_tile_hurts_only_its_side_gives_its_maker_threat_and_ignores_cells_off_the_grid()
    {
        using var f = new MechanicsFight();
        var maker = Still(f.Add(1, "法师", "我", 10, 1, 1000));
        var foe = Still(f.Add(2, "狼", "敌", 5, 4, 1000));
        var friend = Still(f.Add(3, "剑士", "我", 5, 5, 1000));
        Assert.Null(f.Main.AddDongHua_Map(12, 4, null, "灼烧地面", -30, 5, "火", "敌", 1));
        f.Main.AddDongHua_Map_more(new List<Varnhold.Core.Model.Map.ZuoBiao> { Panel_main.CreateZuoBiao(5, 4), Panel_main.CreateZuoBiao(5, 5) },
            0, "灼烧地面", -30, 3, "火", "敌", 1);
        Assert.Equal(2, f.Main.list_mapDongHua.Count);
        // Covers the effect at second 2 but stops before the 3-second tiles expire; one effect
        // takes 1000 to 970.
        f.H.Host.RunSeconds(2.2f);
        Assert.Equal(970, foe.currFireModel.HXue_curr);
        Assert.Equal(1000, friend.currFireModel.HXue_curr);
        // Threat is keyed by the maker's id, the 1 passed last when placing the tiles.
        Assert.Equal(2, foe.currFireModel.FChouHenDicList[1]);
    }
}

/*
 * Checks the push TryDoChongZhuang and the pull TryDoZhuaQu by what they return and by the cells
 * the units end in. The displacement takes game time, so a test runs the host for a second or two
 * after the call and only then reads positions. A refused call returns false at once and needs no
 * run.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>The knock-back and the pull the effect rows use.</summary>
[Collection(ClientDatabase.Name)]
public class KnockBackTests
{
    private static (int, int) Cell(one_hero_prefab u) => (u.currFireModel.HRowNum, u.currFireModel.HColNum);

    [Fact]
    public void A_knock_back_moves_the_target_one_cell_away_along_both_axes()
    {
        using var s = new EffectScene();
        s.Move(s.N, 1, 8);
        Assert.True(s.A.TryDoChongZhuang(s.T));
        s.H.Host.RunSeconds(1);
        Assert.Equal((4, 4), Cell(s.T));
        s.Move(s.S, 8, 6);
        s.Move(s.T, 7, 5);
        Assert.True(s.A.TryDoChongZhuang(s.T));
        s.H.Host.RunSeconds(1);
        // S holds the cell diagonally beyond T, so it must stay where it is while T still has to
        // leave (7, 5).
        Assert.Equal((8, 6), Cell(s.S));
        Assert.NotEqual((7, 5), Cell(s.T));
    }

    [Fact]
    public void A_knock_back_off_the_grid_or_on_a_rooted_unit_does_nothing()
    {
        using var s = new EffectScene();
        s.Move(s.F, 1, 4);
        s.Move(s.A, 2, 4);
        // A in row 2 would push F from row 1 to row 0, which is off the grid.
        Assert.False(s.A.TryDoChongZhuang(s.F));
        s.Move(s.A, 6, 4);
        s.T.currFireModel.FDicList_BeiDong["生根"] = 1;
        Assert.False(s.A.TryDoChongZhuang(s.T));
        Assert.False(s.A.TryDoZhuaQu(s.T));
    }

    [Fact]
    public void A_pull_brings_a_distant_target_next_to_the_unit_and_leaves_a_neighbour_alone()
    {
        using var s = new EffectScene();
        Assert.False(s.A.TryDoZhuaQu(s.T));
        Assert.True(s.A.TryDoZhuaQu(s.F));
        s.H.Host.RunSeconds(2);
        Assert.Equal(1, s.A.JiSuanFanWei(s.F));
    }
}

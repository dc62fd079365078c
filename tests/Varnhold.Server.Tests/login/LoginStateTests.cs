/*
 * Tests the manager that holds the login state: GetByUId returns the current state or puts a new
 * one in its place when another id is asked for. The affix values belong to the manager itself,
 * not to a login state, and so outlive such a change.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class LoginStateTests : AccountTestBase
{
    private static User_LoginStateManager M => User_LoginStateManager.Instance;

    [Fact]
    public void OneLiveStateAtATime()
    {
        var s7 = M.GetByUId(U);
        Assert.Equal(U, s7.UId);
        Assert.Equal(-1, s7.gIndex_ziyuanGen);
        Assert.Null(s7.currGuanQia);
        Assert.Equal(1, M.Count);
        Assert.True(M.ContainsKey(U));
        Assert.Same(s7, M.GetByUId(U));

        Assert.False(M.Remove(Other));
        Assert.True(M.ContainsKey(U));

        s7.currGuanQia = new GuanQia { GId = 5 };
        var s8 = M.GetByUId(Other);
        Assert.NotSame(s7, s8);
        Assert.False(M.ContainsKey(U));
        // The state set up earlier was dropped when the other id was asked for, so this one is new
        // and its currGuanQia is empty.
        Assert.Null(M.GetByUId(U).currGuanQia);

        Assert.False(M.AddOrUpdate(null));
        Assert.True(M.Remove(U));
        Assert.Empty(M.GetAll());
    }

    /// <summary>
    /// Empty pieces are removed, so "a,,b," gives two entries; null is treated like empty text.
    /// </summary>
    [Theory]
    [InlineData("a,,b,", new[] { "a", "b" })]
    [InlineData("", new string[0])]
    [InlineData(null, new string[0])]
    public void AffixTextKeepsOnlyTheNonEmptyPieces(string text, string[] expected)
    {
        M.SetWuRanCiZhui(3, text);
        Assert.Equal(3, M.CurrPinJie_WuRan);
        Assert.Equal(expected, M.CurrCiZhui_WuRan);
        M.GetByUId(Other);
        Assert.Equal(expected, M.CurrCiZhui_WuRan);
        M.ClearWuRanCiZhui();
        Assert.Equal(0, M.CurrPinJie_WuRan);
        Assert.Empty(M.CurrCiZhui_WuRan);
    }

    [Fact]
    public void FillingFromSettingsAndTheMainCharacter()
    {
        M.ZhaiLuUserSetCanShu(U, true);
        var s = M.GetByUId(U);
        Assert.Equal(0, s.UHZhuJueId);
        Assert.Null(s.UHZhuJueName);
        Assert.Equal("", s.UZhenYing);
        Assert.Equal(1, s.min_level_getgoods);

        var hero = AddZhuJue(U);
        Assert.Equal("", Users.SetUserSet(U, "当前所在阵营", "联盟"));
        // The state fetched before the main character existed shows the new id without being
        // fetched again.
        Assert.Equal(hero.Id, s.UHZhuJueId);
        Assert.Equal("阿尔萨斯", s.UHZhuJueName);
        Assert.Equal("联盟", Users.GetZhenYing(U));
    }
}

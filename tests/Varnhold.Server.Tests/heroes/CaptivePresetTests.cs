/*
 * Checks the captive presets of a save through the preset service, against the account database.
 * Two readers matter here: GetHero_FuLu_FangAnListByUId creates the five presets when a save has
 * none, while GetHero_FuLu_FangAnListByUIdAsync only reads, so the tests use it to see what is
 * stored. The selecting and updating tests therefore call the creating reader first.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class CaptivePresetTests : RosterTestBase
{
    private static Hero_FuLu_FangAnService Presets => Hero_FuLu_FangAnService.Instance;

    [Fact]
    public void TheFirstReadCreatesFiveUnselectedPresets()
    {
        // Has to come before the creating read, which would fill the list.
        Assert.Empty(Presets.GetHero_FuLu_FangAnListByUIdAsync(U));
        var list = Presets.GetHero_FuLu_FangAnListByUId(U);
        Assert.Equal(new[] { "方案1", "方案2", "方案3", "方案4", "方案5" }, list.Select(p => p.FName));
        Assert.All(list, p => Assert.Equal(0, p.FIsSelect));
        Assert.Equal(5, Presets.GetHero_FuLu_FangAnListByUId(U).Count);
        Assert.Null(Presets.GetCurrHero_FuLu_FangAn(U));
        Assert.Null(Presets.GetCurrHero_FuLu_FangAn(0));
    }

    [Fact]
    public void SelectingMakesOnePresetTheOnlySelectedOne()
    {
        var list = Presets.GetHero_FuLu_FangAnListByUId(U);
        Assert.Equal("", Presets.SetJiHuoHero_FuLu_FangAn(U, list[2].Id));
        Assert.Equal(3, Presets.GetCurrHero_FuLu_FangAn(U).FOrder);
        Assert.Equal(1, Presets.GetHero_FuLu_FangAnListByUIdAsync(U).Count(p => p.FIsSelect == 1));
        // An id that matches no preset is still accepted, and it clears the selection.
        Assert.Equal("", Presets.SetJiHuoHero_FuLu_FangAn(U, 123));
        Assert.Null(Presets.GetCurrHero_FuLu_FangAn(U));
    }

    [Fact]
    public void AnUpdateChangesOnlyTheEditableFieldsOfThisSavesPreset()
    {
        var mine = Presets.GetHero_FuLu_FangAnListByUId(U)[0];
        var theirs = Presets.GetHero_FuLu_FangAnListByUId(Other)[0];
        // Save id, order and selected flag are sent with wrong values on purpose: the stored row
        // keeps order 1 and flag 0, while name, key and the 1.2 change.
        var sent = new Hero_FuLu_FangAn { Id = mine.Id, UId = Other, FOrder = 4, FIsSelect = 1, FName = "精英", FKey = "狼", FZiZhi_gong = 1.2f };
        Assert.Equal("", Presets.UpdateHero_FuLu_FangAn(U, sent));
        var stored = Presets.GetHero_FuLu_FangAnListByUIdAsync(U)[0];
        Assert.Equal(("精英", "狼", 1.2f, 1, 0), (stored.FName, stored.FKey, stored.FZiZhi_gong, stored.FOrder, stored.FIsSelect));

        // A preset of another save is not reachable, whatever save id the record claims.
        var foreign = new Hero_FuLu_FangAn { Id = theirs.Id, UId = Other, FName = "改" };
        Assert.Equal("方案不存在", Presets.UpdateHero_FuLu_FangAn(U, foreign));
        Assert.Equal("方案1", Presets.GetHero_FuLu_FangAnListByUIdAsync(Other)[0].FName);
        Assert.Equal("参数不能为空", Presets.UpdateHero_FuLu_FangAn(U, null));
        Assert.Equal("参数错误", Presets.UpdateHero_FuLu_FangAn(U, new Hero_FuLu_FangAn()));
    }
}

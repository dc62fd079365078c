/*
 * Checks the grid's cell labels, target markers, flags and lines on sprites that Take fetches from
 * the pool and activates under the harness. Labels and markers are read straight after their load
 * call. Flags and lines change over game time, so those tests run the harness on and then look at
 * where the sprite stands and whether it has deactivated itself.
 */
using System.Numerics;
using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Battle;

[Collection(ClientDatabase.Name)]
public class GridSpriteTests
{
    /// <summary>
    /// The templates must be registered before the pool is asked for a path, and the object is
    /// activated here because the tests read ActiveSelf as a sign of removal.
    /// </summary>
    private static T Take<T>(BattleHarness h, string path) where T : Component
    {
        BattleDisplayTemplates.EnsureRegistered(h.Host.Engine);
        var go = PoolMgr.Instance.GetObj(path);
        go.SetParent(h.Main.GameObject);
        go.SetActive(true);
        return go.GetComponent<T>();
    }

    [Fact]
    public void A_cell_label_shows_row_and_column() 
    {
        var h = new BattleHarness(inLevel: false);
        var cell = Take<one_map_prefab>(h, BattleDisplayTemplates.MapCell);
        cell.LoadMapShow(3, 7);
        Assert.Equal("3 - 7", cell.text_show.Text);
    }

    /// <summary>
    /// For the gathering kind a difficulty of 4 reads "Ⅳ" and 10 leaves the text empty. An NPC
    /// shows its name plate even with showName false, a building only when it is true, and the
    /// building is the one kind here without a background. Marks 0 and 3 show neither sign.
    /// </summary>
    [Theory]
    [InlineData("聚集点", 4, false, 0, "Ⅳ", false, true)]
    [InlineData("聚集点", 10, false, 1, "", false, true)]
    [InlineData("NPC", 0, false, 2, "", true, true)]
    [InlineData("建筑", 0, false, 3, "", false, false)]
    [InlineData("建筑", 0, true, 0, "", true, false)]
    public void A_target_marker_shows_by_its_kind(string kind, int nanDu, bool showName, int mark, string nanDuText, bool plate, bool background)
    {
        var h = new BattleHarness(inLevel: false);
        var o = Take<one_other_prefab>(h, BattleDisplayTemplates.Other);
        o.LoadOneOtherClass(new Map.QuYuMuBiao { MType = kind, MName = "铁匠铺", MNanDu = nanDu, MShowImgType = mark, MImg_path = "Img_map/铁匠铺" }, showName);
        Assert.Equal(nanDuText, o.text_showNanDu.Text);
        Assert.Equal(plate, o.tran_showName.ActiveSelf);
        Assert.Equal(background, o.tran_background.ActiveSelf);
        Assert.Equal(mark == 2, o.tran_wenhao.ActiveSelf);
        Assert.Equal(mark == 1, o.tran_tanhao.ActiveSelf);
        if (kind == "建筑" && showName) Assert.Equal("<color=#F50ABF>铁匠铺</color>", o.text_showName.Text);
    }

    [Fact]
    public void A_flag_drops_wobbles_fades_and_parks_itself()
    {
        var h = new BattleHarness(inLevel: false);
        var q = Take<one_qizi_prefab>(h, BattleDisplayTemplates.QiZi);
        q.GameObject.Position = new Vector2(100, 100);
        q.LoadQiZi();
        Assert.Equal(0, q.GameObject.Alpha);
        h.Host.RunSeconds(0.2f);
        // By 0.2 seconds the drop is over and the flag is back exactly where it stood at the load;
        // the later phases leave its position alone.
        Assert.Equal(new Vector2(100, 100), q.GameObject.Position);
        Assert.True(h.Host.RunUntil(() => !q.GameObject.ActiveSelf, 90));
        Assert.False(q.isPlaying);
    }

    [Fact]
    public void A_timed_line_removes_itself_upright_and_an_untimed_one_waits()
    {
        var h = new BattleHarness(inLevel: false);
        var line = Take<one_shexian_prefab>(h, BattleDisplayTemplates.SheXian);
        // The rotation equals the angle passed to the load, so turning back by that angle on
        // removal leaves 30 - 30 = 0, an upright line for its next use.
        line.GameObject.LocalRotation = 30;
        line.LoadSheXian(0.5f, 30, 1);
        Assert.Equal(one_shexian_prefab.list_shexian[1], line.GameObject.GetComponent<UIImage>().Color);
        h.Host.RunSeconds(0.6f);
        Assert.False(line.GameObject.ActiveSelf);
        Assert.Equal(0, line.GameObject.LocalRotation);

        var held = Take<one_shexian_prefab>(h, BattleDisplayTemplates.SheXian);
        held.LoadSheXian(0, 0, 7); // an index past the list keeps the colour
        h.Host.RunSeconds(2f);
        Assert.True(held.GameObject.ActiveSelf);
    }
}

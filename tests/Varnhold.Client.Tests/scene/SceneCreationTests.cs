/*
 * Checks what a scene built through BattleHarness sets up: one numbered line in the diagnostic
 * trail, and the threat-list overlay placed from the damage statistics and the map background. The
 * overlay tests lay out the needed objects by hand, call ChuShiHuaChouHenLieBiao themselves and
 * read the result from comp_chouhenliebiao. DiagTrace.AwakeSeq is static and keeps counting across
 * scenes, so the first test measures a step of one from the value it read beforehand.
 */
using System.Numerics;
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>What a new scene instance sets up: its numbered line in the trail and the threat-list overlay.</summary>
[Collection(ClientDatabase.Name)]
public sealed class SceneCreationTests
{
    [Fact]
    public void Each_new_scene_adds_its_numbered_creation_line_to_the_trail()
    {
        int before = DiagTrace.AwakeSeq;
        new BattleHarness();
        Assert.Equal(before + 1, DiagTrace.AwakeSeq);
        Assert.EndsWith(" ==== Awake #" + (before + 1) + " ====\n", DiagTrace.Dump(1));
    }

    // The panel's parent at scale 1 with the damage statistics and, when asked, a map background at (400, 60).
    private static (Panel_main Main, GameObject Parent, GameObject TongJi) Scene(float mapWidth, float mapHeight)
    {
        var main = new BattleHarness().Main;
        var parent = new GameObject("Panel", new GameObject("Canvas").SetRect(0, 0, 1280, 720)).SetFill();
        var tongJi = new GameObject("Image_content_shanghaitongji", parent).SetRect(900, 120, 360, 420);
        UIFactory.Text(tongJi, "comText_title", "伤害统计");
        // A later sibling of the statistics, so that an overlay merely appended to the parent
        // would fail the sibling-index check.
        new GameObject("Image_after", parent);
        main.tran_shanghaitongji = tongJi;
        // With a width of 0 the field stays unset, which is the no-map case.
        if (mapWidth > 0) main.tran_content_map_backImg = new GameObject("Image_map_back", parent).SetRect(400, 60, mapWidth, mapHeight);
        return (main, parent, tongJi);
    }

    [Fact]
    public void The_threat_list_is_made_once_beside_the_damage_statistics_inside_the_maps_top_right_corner()
    {
        var (main, parent, tongJi) = Scene(600, 500);
        main.ChuShiHuaChouHenLieBiao();
        // The second call must add nothing; Assert.Single below fails if it makes another overlay.
        main.ChuShiHuaChouHenLieBiao();

        var overlay = Assert.Single(parent.Children, c => c.Name == "Image_content_chouhen");
        Assert.Same(overlay.GetComponent<Image_content_chouhen>(), main.comp_chouhenliebiao);
        Assert.Equal(tongJi.SiblingIndex + 1, overlay.SiblingIndex);
        Assert.Equal(new Vector2(312, 310), overlay.Size); // 52 % of the map's width and 62 % of its height
        // The map spans x 400 to 1000 from y 60, so the overlay's right edge belongs at 992 and
        // its top at 68.
        var map = main.tran_content_map_backImg.WorldRect;
        Assert.Equal(map.Right - 8, overlay.WorldRect.Right, 3);
        Assert.Equal(map.Y + 8, overlay.WorldRect.Y, 3);
        Assert.False(main.comp_chouhenliebiao.IsShown); // nothing is selected
    }

    [Theory]
    [InlineData(0, 0)]     // no map background
    [InlineData(10, 500)]  // a background too narrow to measure
    public void Without_a_measurable_map_the_threat_list_keeps_its_default_place(float mapWidth, float mapHeight)
    {
        var (main, parent, _) = Scene(mapWidth, mapHeight);
        main.ChuShiHuaChouHenLieBiao();
        var overlay = main.comp_chouhenliebiao.GameObject;
        // The x of -20 counts from the parent's right edge, as the next check shows: 1280 - 20 =
        // 1260.
        Assert.Equal((new Vector2(430, 400), new Vector2(-20, 170)), (overlay.Size, overlay.Position));
        Assert.Equal(parent.WorldRect.Right - 20, overlay.WorldRect.Right, 3);
    }

    [Fact]
    public void Without_the_damage_statistics_no_threat_list_is_made()
    {
        var main = new BattleHarness().Main;
        main.ChuShiHuaChouHenLieBiao();
        Assert.Null(main.comp_chouhenliebiao);
        main.tran_shanghaitongji = new GameObject("Image_content_shanghaitongji");
        main.ChuShiHuaChouHenLieBiao();
        Assert.Null(main.comp_chouhenliebiao); // nor without a parent to hold it
    }
}

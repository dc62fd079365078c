/*
 * Opens the dungeon, arena, idle and shop panels on the fixture's canvas and has FrameLayout check
 * that their content stays inside the frame. The constructor first puts a fake world on the canvas
 * and sets the current area, both before any panel loads. Lists are filled and checked for rows
 * first, because an empty page would pass without proving anything.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// The dungeon, treasure, arena and idle panels laid out with full pages: every label and button outside a
/// scrolling list stands inside the panel's frame, so no row and no pager runs over its edge.
/// </summary>
[Collection(ClientDatabase.Name)]
public class DungeonLayoutTests : IDisposable
{
    private readonly PanelFixture _f = new();
    public DungeonLayoutTests()
    {
        FakeWorld.On(_f.Canvas);
        // The area lives in the shared session, not in the fixture, so it is set anew for each
        // test.
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName("闪金镇");
    }

    public void Dispose() => _f.Dispose();

    private void AssertInside(PanelBase p) => FrameLayout.AssertInside(_f, p);

    [Fact]
    public void The_arena_ladder_keeps_its_ten_places_and_pager_inside_the_frame()
    {
        var p = _f.Open<Panel_JingJiChang_GLBS>();
        p.LoadJingJiChang_GLBS();
        _f.Frames(3);
        Assert.Equal(10, p.LadderRows.Count);
        AssertInside(p);
        // the tenth place (200, the cheapest challenge) stands clear of the pager
        Assert.True(p.LadderRows[^1].GameObject.WorldRect.Bottom <= p.LadderPager.GameObject.WorldRect.Y,
            p.LadderRows[^1].GameObject.WorldRect + " over " + p.LadderPager.GameObject.WorldRect);
    }

    [Fact]
    public void A_full_page_of_corrupted_maps_stays_inside_the_frame()
    {
        LocalDB.RunInScope(() =>
        {
            // Twelve maps are more than one page takes, so the page is full at ten rows and the
            // pager has something left over.
            for (int i = 0; i < 12; i++)
                LocalDB.Insert(new Map.FuBenMap_WuRan { Id = MyTool.CreateNewId(), UId = PanelFixture.U, FName = "死亡矿井", FPinJie = 2, FYaoSuStr = "a", FCiTiaoStr = "b" });
        });
        var p = _f.Open<Panel_FuBenMap_WuRan>();
        p.LoadFuBenMap_WuRan();
        _f.Frames(3);
        Assert.Equal(10, p.Rows.Count);
        AssertInside(p);
    }

    [Fact]
    public void The_dungeon_information_and_its_drops_stay_inside_the_frame()
    {
        var p = _f.Open<Panel_FuBen_Msg>();
        p.LoadFuBenMsg("死亡矿井");
        _f.Frames(3);
        AssertInside(p);
        // The drops replace the view just checked, so the frame is checked a second time after the
        // switch.
        p.TabGroup.ButtonOf(Panel_FuBen_Msg.DiaoLuo).Press();
        _f.Frames(4);
        Assert.NotEmpty(p.DropRows);
        AssertInside(p);
    }

    [Fact]
    public void The_idle_abyss_battlefield_and_treasure_panels_stay_inside_their_frames()
    {
        // The idle panel reads its order from the session, so one with an empty record list is put
        // there before it loads.
        SessionState.Instance.currGuaJiModel = new TanSuo.GuaJiModel { GType = "副本", GName = "死亡矿井", GList_record = new() };
        var idle = _f.Open<Panel_GuaJi>();
        idle.LoadGuaJi();
        AssertInside(idle);
        var abyss = _f.Open<Panel_ShenYuanGuaJi>();
        abyss.LoadShenYuanGuaJi();
        AssertInside(abyss);
        var field = _f.Open<Panel_ZhanChang>();
        field.LoadZhanChang();
        AssertInside(field);
        var shop = _f.Open<Panel_DiJingXunBaoQiList>();
        shop.LoadDiJingXunBaoQi(() => { });
        AssertInside(shop);
    }
}

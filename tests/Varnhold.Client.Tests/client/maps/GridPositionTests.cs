/*
 * Tests how MapManager stores the grid positions of map targets and how it makes grid cells and
 * their keys. Positions live in one JSON file per save and region, below the fixture's data
 * folder. EnterSave chooses the save that later reads and writes go to, so the tests that touch
 * files call it first. Besides the round trip, they cover when a layout is written again and what
 * unreadable files or keys that point elsewhere lead to.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.World;

[Collection(ClientDatabase.Name)]
public class GridPositionTests : IDisposable
{
    private readonly WorldFixture _f = new();
    private static MapManager Maps => MapManager.Instance;

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Positions_are_kept_per_save_and_region_in_compact_json()
    {
        WorldFixture.Cache.EnterSave(11);
        // A missing file is a normal case: it gives an empty list and leaves a log line with the
        // path.
        Assert.Empty(Maps.ReadPositionModelList("闪金镇_other"));
        Assert.Contains(_f.State.Log, l => l.StartsWith("存档文件不存在，路径："));

        // The second id is above 2^53 and would lose digits if it passed through a double. The
        // null name must come back as null.
        var list = new List<MapManager.SavePositionModel>
        {
            new() { MId = 1, MType = "NPC", MName = "铁匠", MRowNum = 3, MColNum = 5 },
            new() { MId = 900000000000000001, MType = "聚集点", MName = null, MRowNum = 11, MColNum = 8 },
        };
        Maps.SavePostionModelList("闪金镇_other", list);
        string file = Path.Combine(_f.State.DataDir, "11", MapManager.PositionFolder, "闪金镇_other.json");
        // Fixes the exact text: member order, no spaces, and Chinese characters written plainly
        // rather than escaped.
        Assert.Equal("[{\"MId\":1,\"MType\":\"NPC\",\"MName\":\"铁匠\",\"MRowNum\":3,\"MColNum\":5},{\"MId\":900000000000000001,\"MType\":\"聚集点\",\"MName\":null,\"MRowNum\":11,\"MColNum\":8}]",
            File.ReadAllText(file));
        Assert.Equal(MyTool.ToJSON(list), MyTool.ToJSON(Maps.ReadPositionModelList("闪金镇_other")));

        // The same key in save 12 is a separate file, so writing one entry there leaves the two of
        // save 11 in place.
        WorldFixture.Cache.EnterSave(12);
        Assert.Empty(Maps.ReadPositionModelList("闪金镇_other"));
        Maps.SavePostionModelList("闪金镇_other", [list[0]]);
        WorldFixture.Cache.EnterSave(11);
        Assert.Equal(2, Maps.ReadPositionModelList("闪金镇_other").Count);
        // An empty list replaces the stored one; it is not taken as nothing to save.
        Maps.SavePostionModelList("闪金镇_other", []);
        Assert.Empty(Maps.ReadPositionModelList("闪金镇_other"));
    }

    [Theory]
    [InlineData("same", false)]
    [InlineData("a building made anew", false)]
    [InlineData("a camp moved", true)]
    [InlineData("another camp", true)]
    [InlineData("an npc renamed", true)]
    [InlineData("one more target", true)]
    [InlineData("one target less", true)]
    public void A_layout_is_written_again_only_when_a_target_moved_or_came_or_went(string change, bool written)
    {
        WorldFixture.Cache.EnterSave(14);
        // Builds new objects on every call, so changing one layout cannot alter the saved one or
        // the expected one.
        List<MapManager.SavePositionModel> Layout() =>
        [
            new() { MId = 1, MType = "NPC", MName = "铁匠", MRowNum = 3, MColNum = 5 },
            new() { MId = 2, MType = "建筑", MName = "路牌", MRowNum = 1, MColNum = 2 },
            new() { MId = 3, MType = "聚集点", MName = "狼群", MRowNum = 6, MColNum = 4 },
        ];
        Maps.SavePostionModelList("闪金镇_other", Layout());
        var stored = Maps.ReadPositionModelList("闪金镇_other");
        var now = Layout();
        switch (change)
        {
            case "a building made anew": now[1].MId = 99; break; // buildings get a new id every refresh; they are found by name
            case "a camp moved": now[2].MColNum = 5; break;
            case "another camp": now[2].MId = 4; break;
            case "an npc renamed": now[0].MName = "铸甲师"; break;
            case "one more target": now.Add(new() { MId = 5, MType = "资源点", MName = "铜矿", MRowNum = 8, MColNum = 1 }); break;
            case "one target less": now.RemoveAt(2); break;
        }
        // The return value tells whether the file was written.
        Assert.Equal(written, Maps.SavePostionModelListIfMoved("闪金镇_other", stored, now));
        // When nothing was written the file keeps the old layout, so a building made anew is still
        // stored with id 2 and not 99.
        Assert.Equal(MyTool.ToJSON(written ? now : Layout()), MyTool.ToJSON(Maps.ReadPositionModelList("闪金镇_other")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("不是json")]
    public void An_empty_or_broken_file_reads_as_no_positions(string content)
    {
        WorldFixture.Cache.EnterSave(13);
        string folder = Path.Combine(_f.State.DataDir, "13", MapManager.PositionFolder);
        // The file is put there by hand, and WriteAllText does not create folders, so the folder
        // must exist first.
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "月溪镇_other.json"), content);
        Assert.Empty(Maps.ReadPositionModelList("月溪镇_other"));
    }

    [Fact]
    public void A_key_that_would_leave_the_save_folder_reads_nothing_and_writes_nothing()
    {
        WorldFixture.Cache.EnterSave(14);
        // From the position folder, ../ leads to the folder of the save itself, which is where the
        // next line looks for the file. Both calls must end quietly, without an exception.
        Maps.SavePostionModelList("../逃逸", [new MapManager.SavePositionModel { MId = 1 }]);
        Assert.False(File.Exists(Path.Combine(_f.State.DataDir, "14", "逃逸.json")));
        Assert.Empty(Maps.ReadPositionModelList("../逃逸"));
    }

    /// <summary>
    /// The key is row, underscore, column. Negative numbers are not refused: column -1 simply gives
    /// 0_-1.
    /// </summary>
    [Theory]
    [InlineData(11, 8, "11_8")]
    [InlineData(0, -1, "0_-1")]
    [InlineData(3, 7, "3_7")]
    public void Grid_cells_and_their_keys(int row, int col, string key)
    {
        var a = Maps.CreateZuoBiaoObjByZuoBiao(row, col);
        var b = Maps.CreateZuoBiaoObjByZuoBiao(row, col);
        Assert.Equal((row, col, key, (row, col)), (a.RowNum, a.ColNum, a.ZuoBiaoStr, a.ZuoBiaoVecotr));
        Assert.Equal(key, Maps.GetZuoBiaoStrByZuoBiao(row, col));
        // Two calls for the same cell give separate objects with equal content, so cells must be
        // compared by key or numbers and not by reference.
        Assert.NotSame(a, b);
        Assert.Equal(MyTool.ToJSON(a), MyTool.ToJSON(b));
    }
}

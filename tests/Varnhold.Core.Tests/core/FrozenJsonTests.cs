/*
 * Checks that a list passed through FrozenJsonConverter.Freeze gives the same JSON inside a
 * DataGroup as an ordinary list, and reads back as usual. A list that was not frozen must show
 * later changes, so a text kept from an earlier write may not be used for it.
 */
using Varnhold.Core.Model;

namespace Varnhold.Core.Tests.Core;

public class FrozenJsonTests
{
    private static List<Map> Maps() => new()
    {
        new Map { MName = "艾尔文森林", MOrder = 1 },
        new Map { MName = "西部荒野", MOrder = 2, MQuYuList = new List<Map.QuYu> { new() { QName = "月溪镇" } } },
    };

    [Fact]
    public void AFrozenListIsWrittenExactlyAsTheSerializerWouldAndReadBackAsUsual()
    {
        // Maps() is called once for each group, so the two share no list or map.
        var plain = new DataGroup { list_mapbase = Maps(), msg = "正式服" };
        var frozen = new DataGroup { list_mapbase = FrozenJsonConverter.Freeze(Maps()), msg = "正式服" };
        string json = MyTool.ToJSON(frozen);
        Assert.Equal(MyTool.ToJSON(plain), json);
        var back = MyTool.FromJSON<DataGroup>(json);
        Assert.Equal(new[] { "艾尔文森林", "西部荒野" }, back.list_mapbase.Select(m => m.MName));
        Assert.Equal("月溪镇", back.list_mapbase[1].MQuYuList.Single().QName);
        Assert.Null(back.list_heroBase);
    }

    [Fact]
    public void AListThatWasNeverFrozenIsWrittenAnewEachTime()
    {
        var list = Maps();
        var dg = new DataGroup { list_mapbase = list };
        string before = MyTool.ToJSON(dg);
        list.Add(new Map { MName = "赤脊山" });
        Assert.NotEqual(before, MyTool.ToJSON(dg));
        Assert.Contains("赤脊山", MyTool.ToJSON(dg));
    }
}

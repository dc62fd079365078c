/*
 * Covers the store of fight recordings, which saves share and which drops recordings once their
 * hours have run out. AddFireDongHua stamps the owner, time and lifetime on what it stores and
 * purges expired rows, while KeepFastest reduces a layer to its best one. Listings leave out the
 * bulky event data, which is read by id.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class RecordingStoreTests : StageTestBase
{
    private static FireDongHuaService Store => FireDongHuaService.Instance;

    /// <summary>
    /// Owner, time and hours are deliberately wrong so that a test can see the store overwrite
    /// them. The total is ten seconds per difficulty, so difficulty 2 lasts 20.
    /// </summary>
    private static FireDongHua Recording(int nanDu, int order = 2, long id = 0) => new()
    {
        Id = id == 0 ? MyTool.CreateNewId() : id, UId = 999, FTime = new DateTime(2000, 1, 1), FHours = 1, FGuanQiaName = "玛拉顿",
        FGuanQiaNanDu = nanDu, FGuanQiaOrder = order, FTotSeconds = 10 * nanDu, DataStr = "事件" + nanDu, FTitleStr = "标题",
    };

    [Fact]
    public void RecordingsAreSharedAndListedEasiestFirstWithoutTheirEvents()
    {
        foreach (var d in new[] { 3, 1, 2 }) Store.AddFireDongHua(U, Recording(d), 168);
        var listed = Store.GetFireDongHuaListByTiaoJian("玛拉顿", 2);
        Assert.Equal(new[] { 1, 2, 3 }, listed.Select(x => x.FGuanQiaNanDu));
        Assert.All(listed, x => Assert.Null(x.DataStr));
        Assert.Equal("事件2", Store.GetFireDongHuaById(listed[1].Id).DataStr);
        var found = Store.GetFireDongHuaByTiaoJian("玛拉顿", 3, 2);
        Assert.Equal((U, T0, 168, "标题"), (found.UId, found.FTime, found.FHours, found.FTitleStr));
        // The last argument is the layer; everything was stored for layer 2, so layer 1 finds
        // nothing.
        Assert.Null(Store.GetFireDongHuaByTiaoJian("玛拉顿", 3, 1));
    }

    /// <summary>
    /// The lifetime is 168 hours, tested an hour to either side.
    /// </summary>
    [Theory]
    [InlineData(167, true)]
    [InlineData(169, false)]
    public void ExpiredRecordingsArePurged(int hoursLater, bool kept)
    {
        var d = Recording(1);
        Store.AddFireDongHua(U, d, 168);
        GameClock.Advance(TimeSpan.FromHours(hoursLater));
        Store.ClearFireDongHua();
        Assert.Equal(kept, Store.GetFireDongHuaById(d.Id) != null);
    }

    [Fact]
    public void StoringPurgesWhatRanOutSoTheStoreCannotGrowWithoutEnd()
    {
        for (int i = 0; i < 5; i++) Store.AddFireDongHua(U, Recording(1, order: i), 168);
        // Eight days are 192 hours, past the 168 allowed, so storing the sixth recording removes
        // the five before it.
        GameClock.Advance(TimeSpan.FromDays(8));
        Store.AddFireDongHua(U, Recording(1, order: 9), 168);
        Assert.Equal(1, LocalDB.Select<FireDongHua>().Count());
    }

    [Fact]
    public void KeepingTheFastestLeavesOneRecordingPerLayer()
    {
        // two recordings of one layer got in through plain storing
        Store.AddFireDongHua(U, Recording(2), 168);
        Store.AddFireDongHua(U, Recording(2), 168);
        var slower = Recording(2);
        slower.FTotSeconds = 99;
        // The newcomer at 99 seconds loses to the stored 20, and the call also clears away the
        // surplus duplicate.
        Store.KeepFastest(U, slower, 168);
        Assert.Equal(20f, Assert.Single(Store.GetFireDongHuaListByTiaoJian("玛拉顿", 2)).FTotSeconds);
    }

    [Fact]
    public void AnIdInUseOrMissingGetsANewOne()
    {
        var a = Recording(1, id: 5);
        Store.AddFireDongHua(U, a, 168);
        var b = Recording(2, id: 5);
        Store.AddFireDongHua(Other, b, 168);
        // The new id is written back to the object passed in, and the recording already holding 5
        // stays untouched.
        Assert.NotEqual(5, b.Id);
        Assert.Equal(U, Store.GetFireDongHuaById(5).UId);
        var c = Recording(3, id: -1);
        Store.AddFireDongHua(U, c, 168);
        Assert.True(c.Id > 0);
        // Deleting an id that does not exist changes nothing.
        Store.DelFireDongHua(123456);
        Assert.Equal(3, LocalDB.Select<FireDongHua>().Count());
    }
}

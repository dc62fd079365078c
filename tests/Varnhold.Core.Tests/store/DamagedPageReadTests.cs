using System.Text;
using LiteDB;
using Varnhold.Core.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// A read that meets a damaged page is refused, and the refusal changes nothing in the file: the database marks the
/// file's header as it meets the page, and the store puts the file back byte for byte, so that the next start finds it
/// as the damage left it. The player reads that the save file is damaged and where its backups are, never a fault of
/// the game's.
/// </summary>
[Collection("GlobalState")]
public class DamagedPageReadTests : StoreTestBase
{
    private const string Marker = "残页标记";
    private const long Save = 7;
    private readonly byte[] _damaged;

    public DamagedPageReadTests()
    {
        LocalServer.Register<ProbeController>();
        AddSaveSlots(Save);
        LocalDB.InsertBulk(Enumerable.Range(0, 40).Select(i => new StoreRecord { Id = 1000 + i, UId = Save, Name = Marker + i }));
        // opened and closed once more, so that the opening's own readying has nothing left to write into the fixture
        LocalDB.Close();
        LocalDB.Init(DbFile);
        Assert.Equal(40, LocalDB.Select<StoreRecord>().Count());
        LocalDB.Close();
        _damaged = File.ReadAllBytes(DbFile);
        int at = _damaged.AsSpan().IndexOf(Encoding.UTF8.GetBytes(Marker));
        _damaged[at - at % SaveFileLayout.PageSize + SaveFileLayout.PageTypeAt] = 0xEE; // a page type the database knows not
        File.WriteAllBytes(DbFile, _damaged);
        LocalDB.Init(DbFile);
    }

    private ResultJson Route(string route)
    {
        ResultJson answer = null;
        LocalDB.RunInScope(() => answer = LocalServer.Route(route, new HttpModel { UId = Save }));
        return answer;
    }

    [Theory]
    [InlineData("Probe/ReadRecords")]
    [InlineData("Probe/ReadRecordsAnswered")]
    public void A_request_reading_a_damaged_page_tells_the_damaged_file_and_leaves_it_byte_for_byte(string route)
    {
        var answer = Route(route);

        Assert.Equal(ResultJson.StatusFailure, answer.Status);
        Assert.Equal(StoreErrors.DamagedFileMessage, answer.Message);
        // at once, as a game killed now would leave it
        Assert.Equal(_damaged, File.ReadAllBytes(DbFile));
        // the store opens the file anew for the next request, which is refused the same way
        Assert.Equal(StoreErrors.DamagedFileMessage, Route(route).Message);
        Assert.True(LocalDB.Close());
        Assert.Equal(_damaged, File.ReadAllBytes(DbFile));
        Assert.True(SaveFileCheck.Check(DbFile).IsDamaged);
    }

    [Fact]
    public void A_read_outside_any_request_leaves_the_file_as_it_was_once_the_store_lets_it_go()
    {
        Assert.ThrowsAny<LiteException>(() => LocalDB.Select<StoreRecord>().Where(r => r.UId == Save).ToList());
        Assert.True(LocalDB.Close());

        Assert.Equal(_damaged, File.ReadAllBytes(DbFile));
    }
}

using System.Text;
using LiteDB;
using Varnhold.Core.Road;
using Varnhold.Store;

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
        _damaged = DamagePageHolding(Marker);
    }

    /// <summary>
    /// Breaks the type of the first page of <paramref name="type"/> holding <paramref name="needle"/> in the closed file,
    /// opens it again and gives the file as damaged.
    /// </summary>
    private byte[] DamagePageHolding(byte[] needle, byte type = SaveFileLayout.DataPage)
    {
        LocalDB.Close();
        var bytes = File.ReadAllBytes(DbFile);
        int page = SaveFileLayout.PageSize;
        while (bytes[page + SaveFileLayout.PageTypeAt] != type || bytes.AsSpan(page, SaveFileLayout.PageSize).IndexOf(needle) < 0) page += SaveFileLayout.PageSize;
        bytes[page + SaveFileLayout.PageTypeAt] = 0xEE; // a page type the database knows not
        File.WriteAllBytes(DbFile, bytes);
        LocalDB.Init(DbFile);
        return bytes;
    }

    private byte[] DamagePageHolding(string marker) => DamagePageHolding(Encoding.UTF8.GetBytes(marker));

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
    public void A_request_whose_save_slot_sits_on_a_damaged_page_is_told_the_damaged_file_not_a_fault_of_the_game()
    {
        // the slot is looked up along its key before the action runs: the key's index page is the one damaged
        long slot = MyTool.CreateNewId();
        LocalDB.Insert(new Varnhold.Core.Model.User_Login { Id = slot });
        DamagePageHolding(BitConverter.GetBytes(slot), SaveFileLayout.IndexPage);
        string refused = null;

        NetWorkService.SendRequest("Probe/Echo", new HttpModel { UId = slot }, _ => Assert.Fail("answered"), e => refused = e);
        MainThreadDispatcher.Instance().Drain();

        Assert.Equal(StoreErrors.DamagedFileMessage, refused);
    }

    [Fact]
    public void A_read_outside_any_request_leaves_the_file_as_it_was_once_the_store_lets_it_go()
    {
        Assert.ThrowsAny<LiteException>(() => LocalDB.Select<StoreRecord>().Where(r => r.UId == Save).ToList());
        Assert.True(LocalDB.Close());

        Assert.Equal(_damaged, File.ReadAllBytes(DbFile));
    }
}

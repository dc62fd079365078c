using LiteDB;
using Varnhold.Core.Model;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// The mails' order key, kept in a field of each stored mail: made by the store at every write, the same key the
/// order index used to make from the save and the id, written into older files when they open, and walked along its
/// index by keys alone.
/// </summary>
[Collection("GlobalState")]
public class KeptOrderKeyTests : StoreTestBase
{
    private static readonly StoreIndex Order = StoreIndexes.MailInOrder;

    private static YouJianModel Mail(long uId, long id) =>
        new() { Id = id, UId = uId, UHeroName_from = "系统", YTitle = "第" + id + "封", YContent = "", YGoodsList = new List<Goods>() };

    private static List<BsonDocument> StoredMails() =>
        LocalDB.Execute(c => c.GetCollection(Order.Collection).FindAll().ToList());

    private static List<(string Collection, string Name, string Expression)> FileIndexes() =>
        LocalDB.Execute(c => c.Database.GetCollection("$indexes").FindAll()
            .Where(d => d["collection"].AsString == Order.Collection)
            .Select(d => (d["collection"].AsString, d["name"].AsString, d["expression"].AsString)).ToList());

    /// <summary>What the database makes of the key's expression over a stored document: the key the old index held.</summary>
    private static BsonValue KeyTheDatabaseMakes(BsonDocument doc) =>
        BsonExpression.Create(Order.KeyExpression).ExecuteScalar(doc, LocalDB.FileCollation);

    /// <summary>The save's mails by key, as the whole list has them, cut into the stretch a page asks for.</summary>
    private static List<long> Cut(long uId, int skip, int limit) =>
        LocalDB.SelectOfSave<YouJianModel>(uId).Select(m => m.Id).Skip(skip).Take(limit).ToList();

    /// <summary>The stretch a page reads along the kept keys (a walk that met another save's record there would say so).</summary>
    private static List<long> Stretch(long uId, int skip, int limit, int total)
    {
        List<long> ids = null;
        var log = CaptureLog(() => ids = LocalDB.SelectStretchOfSave<YouJianModel>(Order, uId, skip, limit, total).Select(m => m.Id).ToList());
        Assert.DoesNotContain(log, l => l.Contains("记录不属于其索引键所指的存档", StringComparison.Ordinal));
        return ids;
    }

    [Theory]
    [InlineData(7L, 1L)]
    [InlineData(7L, 638_700_000_000_000_123L)]
    [InlineData(7L, long.MaxValue)]
    [InlineData(123_456_789_012L, 5L)]
    [InlineData(-3L, 9L)]
    [InlineData(7L, -12L)]
    public void A_written_mail_keeps_the_key_the_database_makes_of_its_save_and_id(long uId, long id)
    {
        LocalDB.Insert(Mail(uId, id));
        var doc = StoredMails().Single();
        Assert.Equal(KeyTheDatabaseMakes(doc), doc[Order.KeptField]);

        // a write that moves the mail to another save moves its key with it
        var moved = Mail(uId + 1, id);
        Assert.True(LocalDB.Update(moved));
        doc = StoredMails().Single();
        Assert.Equal(KeyTheDatabaseMakes(doc), doc[Order.KeptField]);
        Assert.StartsWith((uId + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + ":", doc[Order.KeptField].AsString);
    }

    [Fact]
    public void Mails_keyed_by_the_database_at_insert_keep_a_key_made_from_that_key()
    {
        LocalDB.Insert(Mail(7, 0));
        LocalDB.InsertBulk(new[] { Mail(7, 0), Mail(7, 0) });
        // plain documents written by a tool keep it as well, and keep it right when rewritten into another save
        LocalDB.InsertDocument(new BsonDocument { ["_id"] = 98L, ["UId"] = 7L, ["YTitle"] = "手写的一封" }, Order.Collection);
        LocalDB.InsertDocument(new BsonDocument { ["_id"] = 99L, ["UId"] = 7L, ["YTitle"] = "手写的又一封" }, Order.Collection);
        LocalDB.UpdateDocument(new BsonDocument { ["_id"] = 98L, ["UId"] = 8L, ["YTitle"] = "改寄的一封" }, Order.Collection);

        var docs = StoredMails();
        Assert.Equal(5, docs.Count);
        Assert.All(docs, d => Assert.Equal(KeyTheDatabaseMakes(d), d[Order.KeptField]));
        Assert.Equal(4, Cut(7, 0, 10).Count);
        for (int skip = 0; skip <= 4; skip++) Assert.Equal(Cut(7, skip, 2), Stretch(7, skip, 2, 4));
        Assert.Equal(new long[] { 98 }, Stretch(8, 0, 2, 1));
    }

    [Fact]
    public void The_walk_past_the_first_mails_reads_the_order_index_keys_alone()
    {
        LocalDB.InsertBulk(Enumerable.Range(1, 5).Select(i => Mail(7, i)));
        var plan = LocalDB.Execute(c => c.GetCollection(Order.Collection).Query()
            .Where(BsonExpression.Create(Order.Expression + " BETWEEN @0 AND @1", "7:", "7;"))
            .OrderBy(Order.Expression).Select(Order.Expression).Offset(2).Limit(2).GetPlan());
        Assert.Equal(Order.Name, plan["index"]["name"].AsString);
        Assert.Equal("index", plan["lookup"]["loader"].AsString);
    }

    [Fact]
    public void A_mail_moved_to_another_save_past_the_store_is_never_shown_in_the_save_its_old_key_names()
    {
        LocalDB.InsertBulk(Enumerable.Range(1, 6).Select(i => Mail(7, i)));
        LocalDB.Execute(c =>
        {
            var col = c.GetCollection(Order.Collection);
            var doc = col.FindById(3L);
            doc["UId"] = 8L; // its kept key still names save 7
            return col.Update(doc);
        });
        foreach (var (skip, shown) in new[] { (0, new long[] { 1, 2 }), (1, new long[] { 2, 4 }) })
        {
            List<long> page = null;
            var log = CaptureLog(() => page = LocalDB.SelectStretchOfSave<YouJianModel>(Order, 7, skip, 3, 5).Select(m => m.Id).ToList());
            Assert.Equal(shown, page);
            Assert.Contains(log, l => l.Contains("记录不属于其索引键所指的存档", StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData(0, 10)]     // the first page
    [InlineData(20, 10)]    // before the middle: walked from the start
    [InlineData(40, 10)]    // past the middle: walked from the end
    [InlineData(70, 10)]    // the last, a short one
    [InlineData(75, 10)]    // past the end
    public void A_file_written_before_the_key_was_kept_pages_in_the_same_order_once_opened(int skip, int limit)
    {
        // the file as the store left it before: mails without the field, the order index made from the save and the id
        LocalDB.InsertBulk(Enumerable.Range(1, 150).Select(i => Mail(i % 2 == 0 ? 7 : (i % 3 == 0 ? 70 : 8), 1000 + i)));
        AsAnOlderFileHeldTheMails();
        LocalDB.Close();
        LocalDB.Init(DbFile);

        var log = CaptureLog(() => Assert.Equal(Cut(7, skip, limit), Stretch(7, skip, limit, 75)));
        Assert.Contains(log, l => l.Contains("已补写索引键 YouJianModel.OrderKey：150 条", StringComparison.Ordinal));
        Assert.All(StoredMails(), d => Assert.Equal(KeyTheDatabaseMakes(d), d[Order.KeptField]));
        var indexes = FileIndexes();
        Assert.DoesNotContain(indexes, i => i.Name == "UIdOrder");
        Assert.Contains((Order.Collection, Order.Name, Order.Expression), indexes);

        // opened again, a file whose mails all hold the key is left as it is
        LocalDB.Close();
        LocalDB.Init(DbFile);
        log = CaptureLog(() => Assert.Equal(Cut(7, skip, limit), Stretch(7, skip, limit, 75)));
        Assert.DoesNotContain(log, l => l.Contains("索引键", StringComparison.Ordinal) || l.Contains("删除", StringComparison.Ordinal));
    }
}

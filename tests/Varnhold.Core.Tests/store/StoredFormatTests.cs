using System.IO.Compression;
using LiteDB;
using Varnhold.Core.Model;
using Varnhold.Store;
using Varnhold.Tests;

namespace Varnhold.Core.Tests.Store;

/// <summary>
/// The records whose key or left-out members the store states for them, as an earlier build of the game wrote them:
/// <c>fixtures/stored-records.db.gz</c> is a database file that build wrote, one fully filled record of each (every
/// member a distinct value, as <c>RecordFiller</c> fills them). Each document in it reads back and is written again
/// byte for byte, so the key stays where it was and no member is renamed; and a record written now leaves out what
/// those documents lack, though every member of the record was set.
/// </summary>
public sealed class StoredFormatTests : IDisposable
{
    private readonly string _folder = TempFolder.NewPath("stored-format");
    private readonly StoreMapper _mapper = new();
    private readonly LiteDatabase _db;

    public StoredFormatTests()
    {
        Directory.CreateDirectory(_folder);
        string file = Path.Combine(_folder, "stored-records.db");
        using (var packed = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "store", "fixtures", "stored-records.db.gz")))
        using (var gz = new GZipStream(packed, CompressionMode.Decompress))
        using (var plain = File.Create(file))
            gz.CopyTo(plain);
        _db = new LiteDatabase(new ConnectionString { Filename = file, Connection = ConnectionType.Direct, ReadOnly = true }, _mapper);
    }

    public void Dispose()
    {
        _db.Dispose();
        TempFolder.Delete(_folder);
    }

    // each record with the document fields (a path into the document) its earlier build left out
    public static TheoryData<Type, string[]> Records() => new()
    {
        { typeof(JunTuan), ["UId"] },
        { typeof(GuaiWuTuJian), ["THame_base"] },
        { typeof(PaiQian), ["PHeroList"] },
        { typeof(FangAnModel), ["FRecordList.HObj_save_temp"] },
        { typeof(Skill.Skill_Stat), ["SStateGameObj"] },
        { typeof(TanSuo), [] }, // its special passives hold their unit in a field, which the store never maps
    };

    // the record's document as the earlier build wrote it; a record with no key member got one from the database at
    // insert, which is no member of it
    private BsonDocument Stored(Type record)
    {
        var doc = _db.GetCollection(StoreMapper.CollectionNameOf(record)).FindAll().Single();
        if (!Keyed(record)) doc.Remove("_id");
        return doc;
    }

    private static bool Keyed(Type record) => record != typeof(TanSuo);

    [Theory]
    [MemberData(nameof(Records))]
    public void A_document_an_earlier_build_wrote_reads_and_is_written_again_byte_for_byte(Type record, string[] leftOut)
    {
        var stored = Stored(record);
        var again = _mapper.ToDocument(record, _mapper.ToObject(record, stored));
        // a member added to the record since has a field the earlier document lacks: only the fields it has are compared
        var same = new BsonDocument();
        foreach (var (key, value) in again)
            if (stored.ContainsKey(key)) same[key] = value;
        Assert.Equal(BsonSerializer.Serialize(stored), BsonSerializer.Serialize(same));
        Assert.All(leftOut, path => Assert.DoesNotContain(path, Paths(again)));
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_written_now_leaves_out_what_the_earlier_build_left_out(Type record, string[] leftOut)
    {
        var now = Paths(_mapper.ToDocument(record, new Model.RecordFiller().Fill(record)));
        var before = Paths(Stored(record));
        Assert.Equal(Keyed(record), before.Contains("_id"));
        Assert.Equal(Keyed(record), now.Contains("_id"));
        Assert.All(leftOut, path =>
        {
            Assert.DoesNotContain(path, before);
            Assert.DoesNotContain(path, now);
        });
    }

    // every field path of a document, through nested documents and the items of arrays
    private static HashSet<string> Paths(BsonValue value, string at = "", HashSet<string> into = null)
    {
        into ??= new HashSet<string>(StringComparer.Ordinal);
        if (value.IsArray)
            foreach (var item in value.AsArray) Paths(item, at, into);
        else if (value.IsDocument)
            foreach (var (key, inner) in value.AsDocument)
            {
                string path = at.Length == 0 ? key : at + "." + key;
                into.Add(path);
                Paths(inner, path, into);
            }
        return into;
    }
}

/*
 * Exercises the LocalDB layer end to end on a real file: scopes and transactions, opening and
 * switching files, how values are mapped to documents, and writes by class or by collection name.
 * Most tests write through one call and read back through another, some as a raw BsonDocument to
 * see what was really stored. The database is process-wide state, so tests that close it or point
 * it elsewhere affect whatever runs next, and the class belongs to the GlobalState collection.
 */
using LiteDB;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

[Collection("GlobalState")]
public class LocalDBTests : StoreTestBase
{
    /// <summary>
    /// Runs the same steps with a commit and with a rollback, so taking the collection is shown to
    /// change neither what the transaction reads nor what it leaves behind.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taking_a_collection_for_writing_writes_nothing_and_leaves_reads_and_writes_as_they_were(bool rollBack)
    {
        LocalDB.TakeForWriting<StoreRecord>(); // outside a transaction: nothing at all
        Assert.Null(LocalDB.FindById<StoreRecord>(1));
        string r = LocalDB.RunInTransaction(() =>
        {
            LocalDB.TakeForWriting<StoreRecord>(); // before the collection exists
            LocalDB.Insert(new StoreRecord { Id = 1, UId = 1, Level = 3 });
            LocalDB.TakeForWriting<StoreRecord>();
            var rec = LocalDB.FindById<StoreRecord>(1);
            rec.Level++;
            Assert.True(LocalDB.Update(rec));
            // The transaction reads its own update: 3 was inserted, then raised to 4.
            Assert.Equal(4, LocalDB.FindById<StoreRecord>(1).Level);
            if (rollBack) throw new InvalidOperationException("撤销");
        });
        // RunInTransaction does not let the exception out. It returns a text, empty after a commit
        // and non-empty after a failure, so callers must look at the result.
        Assert.Equal(rollBack, r != "");
        // After a rollback the record itself is gone, so the null comes from the missing record
        // and not from its Level.
        Assert.Equal(rollBack ? null : 4, LocalDB.FindById<StoreRecord>(1)?.Level);
    }

    /// <summary>
    /// Each level notes the connection that Execute hands it. The depth is copied to a local inside
    /// the innermost scope because it has already dropped by the time the assertions run.
    /// </summary>
    [Fact]
    public void Nested_scopes_share_one_connection_and_close_it_once()
    {
        var seen = new List<LocalConnection>();
        int innermostDepth = 0;
        LocalDB.RunInScope(() =>
        {
            seen.Add(LocalDB.Execute(c => c));
            LocalDB.RunInScope(() =>
            {
                seen.Add(LocalDB.Execute(c => c));
                LocalDB.RunInScope(() =>
                {
                    seen.Add(LocalDB.Execute(c => c));
                    innermostDepth = LocalDB.ScopeDepth;
                });
                // The innermost scope has ended here, so the depth is back from 3 to 2 while the
                // outer two still hold the connection.
                Assert.Equal(2, LocalDB.ScopeDepth);
            });
        });

        Assert.Equal(3, innermostDepth);
        Assert.All(seen, c => Assert.Same(seen[0], c));
        Assert.False(LocalDB.InScope);
        Assert.Equal(0, LocalDB.ScopeDepth);
        // Outside a scope each call gets a handle of its own, on the same process-wide database.
        var a = LocalDB.Execute(c => c);
        var b = LocalDB.Execute(c => c);
        // The handles differ but their Database is the same object, also the one the scope used,
        // so a handle is only a light wrapper and ending a scope does not replace the database.
        Assert.NotSame(a, b);
        Assert.Same(a.Database, b.Database);
        Assert.Same(seen[0].Database, a.Database);
    }

    [Fact]
    public void A_failing_scope_is_torn_down_and_its_error_reaches_the_caller()
    {
        // Unlike RunInTransaction, a scope passes the exception on unchanged, but only after its
        // depth has been counted back down to 0.
        var e = Assert.Throws<InvalidOperationException>(() => LocalDB.RunInScope(() => throw new InvalidOperationException("中断")));
        Assert.Equal("中断", e.Message);
        Assert.False(LocalDB.InScope);
        Assert.Equal(0, LocalDB.ScopeDepth);
        // The database is still usable.
        Assert.True(LocalDB.Insert(new SharedRecord { Id = 1, Name = "甲" }));
    }

    [Fact]
    public void Disposing_an_opened_handle_leaves_the_shared_database_open()
    {
        using (var conn = LocalDB.Open())
            conn.GetCollection<SharedRecord>().Insert(new SharedRecord { Id = 1, Name = "甲" });
        // This read goes through LocalDB after the handle was disposed, and it would fail if
        // disposing had closed the database beneath it.
        Assert.Equal("甲", LocalDB.FindById<SharedRecord>(1).Name);
    }

    [Fact]
    public void Before_initialisation_every_entry_point_refuses_with_the_stock_message()
    {
        // The base class hands over an open database, so it is closed first to reach the
        // uninitialised state.
        LocalDB.Close();
        Assert.False(LocalDB.IsInitialized);
        Assert.Equal(LocalDB.NotInitializedMessage, Assert.Throws<InvalidOperationException>(() => LocalDB.Open()).Message);
        Assert.Equal(LocalDB.NotInitializedMessage, Assert.Throws<InvalidOperationException>(() => LocalDB.RunInScope(() => { })).Message);
        Assert.Equal(LocalDB.NotInitializedMessage, Assert.Throws<InvalidOperationException>(() => LocalDB.Select<StoreRecord>().ToList()).Message);
        // The two entry points that do not throw: a transaction reports the message as its result,
        // and EnsureIndexAll answers 0.
        Assert.Equal(LocalDB.NotInitializedMessage, LocalDB.RunInTransaction(() => { }));
        Assert.Equal(0, LocalDB.EnsureIndexAll());
        Assert.Equal("数据库未初始化，请先调用 LocalDB.Initialize", LocalDB.NotInitializedMessage);
    }

    [Fact]
    public void Initialize_names_a_file_in_the_data_folder_and_refuses_a_path()
    {
        // Without an argument the default file name is used, joined to the data folder. A name
        // with a directory part is refused, whether it climbs out of the folder or goes down into
        // it.
        LocalDB.Initialize();
        Assert.Equal(Path.Combine(Folder, "Varnhold3.db"), LocalDB.DatabasePath);
        Assert.Throws<ArgumentException>(() => LocalDB.Initialize("../elsewhere.db"));
        Assert.Throws<ArgumentException>(() => LocalDB.Initialize("sub/other.db"));
    }

    /// <summary>
    /// Writes one record to each file and checks from both sides that neither sees the other's.
    /// Going back to the first file must find its record still there, so switching neither empties
    /// nor recreates a file.
    /// </summary>
    [Fact]
    public void Pointing_the_layer_at_another_file_switches_files()
    {
        LocalDB.Insert(new SharedRecord { Id = 1, Name = "甲" });
        string other = Path.Combine(Folder, "other.db");
        LocalDB.Init(other);
        Assert.Null(LocalDB.FindById<SharedRecord>(1));
        LocalDB.Insert(new SharedRecord { Id = 2, Name = "乙" });
        LocalDB.Init(DbFile);
        Assert.Equal("甲", LocalDB.FindById<SharedRecord>(1).Name);
        Assert.Null(LocalDB.FindById<SharedRecord>(2));
    }

    /// <summary>
    /// Only the ends are trimmed, line breaks included, while inner spaces stay. A text with
    /// nothing left after trimming is not written at all.
    /// </summary>
    [Theory]
    [InlineData("  甲乙  ", "甲乙")]
    [InlineData("\n第二行的字", "第二行的字")]
    [InlineData("中 间 空 格", "中 间 空 格")]
    [InlineData("", null)]
    [InlineData("   ", null)]
    [InlineData(null, null)]
    public void Texts_are_stored_trimmed_and_empty_ones_read_back_as_none(string stored, string readBack)
    {
        LocalDB.Insert(new StoreRecord { Id = 1, UId = 5, Name = stored });
        Assert.Equal(readBack, LocalDB.FindById<StoreRecord>(1).Name);
        var doc = LocalDB.FindAllDocuments<BsonDocument>("StoreRecord").Single();
        // The raw document shows how an empty text is kept: the field is absent, not stored as
        // null or "".
        Assert.Equal(readBack != null, doc.ContainsKey("Name"));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData(null)]
    public void Empty_texts_read_back_as_the_constructor_value(string stored)
    {
        // Because the empty text is left out of the document, reading never assigns the member and
        // the value set by the constructor survives. A class with such a default therefore cannot
        // hold an empty text across a save.
        LocalDB.Insert(new DefaultTextRecord { Id = 1, Text = stored });
        Assert.Equal("未发现", LocalDB.FindById<DefaultTextRecord>(1).Text);
    }

    [Fact]
    public void Inner_records_follow_the_same_rule_and_maps_keep_their_keys()
    {
        LocalDB.Insert(new NestedTextRecord
        {
            Id = 1,
            Inner = new DefaultTextRecord { Id = 2, Text = "  " },
            Notes = new Dictionary<string, string> { ["空"] = "", ["字"] = " 甲 " },
        });
        var back = LocalDB.FindById<NestedTextRecord>(1);
        Assert.Equal("未发现", back.Inner.Text);
        // An empty value must not take its key along: both keys come back, though a class member
        // with the same text would be left out.
        Assert.Equal(new[] { "字", "空" }, back.Notes.Keys.OrderBy(x => x, StringComparer.Ordinal));
        Assert.Equal("甲", back.Notes["字"]);
    }

    [Fact]
    public void Numbers_times_enums_and_lists_round_trip()
    {
        // The time carries 891 milliseconds, the finest step a BSON date holds; smaller ticks
        // would not survive the round trip.
        var when = new DateTime(2026, 3, 4, 5, 6, 7, 891, DateTimeKind.Local);
        var r = new StoreRecord
        {
            Id = long.MaxValue - 1, UId = 9007199254740993, Level = int.MinValue, Power = 0.1f, Kind = StoreKind.Mail,
            When = when, Tags = new List<string> { "a", " b " },
        };
        LocalDB.Insert(r);
        var back = LocalDB.FindById<StoreRecord>(long.MaxValue - 1);
        // This is 2^53 + 1, the first whole number a double cannot hold, so a save id that passed
        // through a double would come back changed.
        Assert.Equal(9007199254740993, back.UId);
        Assert.Equal(int.MinValue, back.Level);
        Assert.Equal(0.1f, back.Power);
        Assert.Equal(StoreKind.Mail, back.Kind);
        // Compared in UTC so that the result does not depend on the kind the date is read back
        // with.
        Assert.Equal(when.ToUniversalTime(), back.When.ToUniversalTime());
        Assert.Equal(new[] { "a", "b" }, back.Tags);
        Assert.Equal(DateTime.MinValue, new StoreRecord().When);
        LocalDB.Insert(new StoreRecord { Id = 2 });
        // A time never set must come back as exactly DateTime.MinValue, without a shift by the
        // local time zone.
        Assert.Equal(DateTime.MinValue, LocalDB.FindById<StoreRecord>(2).When);
    }

    [Fact]
    public void Collections_are_named_after_the_class_and_keyless_records_get_a_key()
    {
        Assert.True(LocalDB.Insert(new StoreOuter.InnerSet { Id = 3, UId = 1 }));
        Assert.True(LocalDB.Insert(new KeylessRecord { UId = 77, Name = "甲" }));
        Assert.True(LocalDB.Insert(new KeylessRecord { UId = 77, Name = "乙" }));

        var names = LocalDB.Execute(c => c.GetCollectionNames().ToList());
        // A nested class gives its own short name, without the outer class, so two nested classes
        // of the same name would share a collection.
        Assert.Equal(new[] { "InnerSet", "KeylessRecord" }, names.OrderBy(x => x, StringComparer.Ordinal));
        var keyless = LocalDB.FindAllDocuments<BsonDocument>("KeylessRecord");
        Assert.Equal(2, keyless.Count);
        // With no id of their own, both records get an ObjectId from the database, which is why
        // two with the same UId can stand side by side.
        Assert.All(keyless, d => Assert.True(d["_id"].IsObjectId));
        Assert.Equal(2, LocalDB.Select<KeylessRecord>().Where(x => x.UId == 77).Count());
    }

    [Fact]
    public void Update_of_an_unknown_key_gives_false_and_inserts_nothing()
    {
        LocalDB.Insert(new StoreRecord { Id = 1, Name = "原名" });
        // Update never turns into an insert: the list read below still holds the one renamed
        // record. A null record gives false instead of throwing.
        Assert.False(LocalDB.Update(new StoreRecord { Id = 2, Name = "新" }));
        Assert.True(LocalDB.Update(new StoreRecord { Id = 1, Name = "改名" }));
        Assert.Equal(new[] { "改名" }, LocalDB.Select<StoreRecord>().ToList().Select(x => x.Name));
        Assert.False(LocalDB.Insert<StoreRecord>(null));
        Assert.False(LocalDB.Update<StoreRecord>(null));
    }

    [Fact]
    public void Bulk_insert_takes_several_batches_and_deletes_by_key()
    {
        var list = Enumerable.Range(1, 12000).Select(i => new StoreRecord { Id = i, UId = i % 3 }).ToList();
        Assert.Equal(12000, LocalDB.InsertBulk(list));
        Assert.Equal(12000, LocalDB.Select<StoreRecord>().Count());
        Assert.True(LocalDB.DeleteById<StoreRecord>(11999));
        Assert.False(LocalDB.DeleteById<StoreRecord>(11999));
        // UId is i % 3, so each value has 4000 records. The deleted 11999 leaves remainder 2,
        // which keeps the group of 0 whole.
        Assert.Equal(4000, LocalDB.DeleteMany<StoreRecord>(x => x.UId == 0));
        Assert.Equal(0, LocalDB.InsertBulk<StoreRecord>(null));
    }

    [Fact]
    public void Texts_compare_without_letter_case_in_a_file_whose_collation_is_fixed()
    {
        LocalDB.Insert(new StoreRecord { Id = 1, Name = "Ragnar" });
        Assert.Equal(1, LocalDB.Select<StoreRecord>().Where(x => x.Name == "RAGNAR").Count());
        var collation = LocalDB.Execute(c => c.Database.Collation);
        // Text equality follows the file's collation and not C# rules. It is pinned to the
        // invariant culture so that the order of text keys does not change with the machine's
        // language.
        Assert.Equal(System.Globalization.CompareOptions.OrdinalIgnoreCase, collation.SortOptions);
        Assert.Equal(System.Globalization.CultureInfo.InvariantCulture.LCID, collation.LCID);
    }

    [Fact]
    public void Documents_by_collection_name()
    {
        // The collection is given by name here, so a SharedRecord lands in "Archive" and not in
        // the one named after its class. The key returned is the record's own Id.
        var key = LocalDB.InsertDocument(new SharedRecord { Id = 8, Name = "甲" }, "Archive");
        Assert.Equal(8L, key.AsInt64);
        Assert.True(LocalDB.UpdateDocument(new SharedRecord { Id = 8, Name = "乙" }, "Archive"));
        Assert.Equal("乙", LocalDB.FindAllDocuments<SharedRecord>("Archive").Single().Name);
        Assert.True(LocalDB.DeleteDocumentById<SharedRecord>(8, "Archive"));
        Assert.False(LocalDB.DeleteDocumentById<SharedRecord>(8, "Archive"));
        // Names starting with "$" are LiteDB's system collections. They are refused like an empty
        // name.
        Assert.Throws<ArgumentException>(() => LocalDB.FindAllDocuments<BsonDocument>("$indexes"));
        Assert.Throws<ArgumentException>(() => LocalDB.FindAllDocuments<BsonDocument>(""));
    }
}

/*
 * Checks the query and delete builders of LocalDB against plain C#: the same predicate, sort or
 * window is applied to an in-memory list, or worked out by hand, and the stored result must match
 * it. Seed stores what Fixture makes, and tests call Fixture again for the expected side, so its
 * values must stay the same from call to call. StorePredicate.Split divides a predicate into what
 * the database evaluates and a residual run on the records, and many cases exist to cross that
 * border.
 */
using System.Linq.Expressions;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

[Collection("GlobalState")]
public class LocalQueryTests : StoreTestBase
{
    /// <summary>
    /// A fixed local time, so each Fixture call gives equal records; record i lies i hours after
    /// it.
    /// </summary>
    private static readonly DateTime Start = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Local);

    // As stored: names trimmed, empty ones absent (read back as none).
    private static List<StoreRecord> Fixture() => Enumerable.Range(1, 30).Select(i => new StoreRecord
    {
        Id = i,
        UId = i % 3 + 1,
        Name = i % 7 == 0 ? null : "n" + (i % 4),
        Level = i * 2 - 20,
        Active = i % 2 == 0,
        Kind = (StoreKind)(i % 3),
        Power = i / 4f,
        When = Start.AddHours(i),
    }).ToList();

    /// <summary>
    /// Stores ids 1 to 30. Saves 1, 2 and 3 get ten each, Level climbs by two from -18 to 40 along
    /// with the id, even ids are active, and every seventh name is missing. The expected numbers
    /// below rest on this.
    /// </summary>
    private void Seed() => LocalDB.InsertBulk(Fixture());

    /// <summary>
    /// Offers one field and one property, since a predicate reaches them through different kinds of
    /// member access and both must be read as values.
    /// </summary>
    private sealed class Holder
    {
        public long SaveId = 2;
        public int Floor { get; set; } = 10;
    }

    private static readonly Holder Held = new();
    /// <summary>
    /// Worked out on each read. With it, When &lt; Noon selects ids 1 to 11, as record 12 falls
    /// exactly on noon.
    /// </summary>
    private static DateTime Noon => Start.AddHours(12);

    /// <summary>
    /// Each row holds a label for the failure message, the predicate, and whether no residual may
    /// be left. A row with false must still select the right records, only partly or wholly in
    /// memory.
    /// </summary>
    public static TheoryData<string, Expression<Func<StoreRecord, bool>>, bool> Predicates()
    {
        // Locals used in a lambda become fields of a closure object, so the expression tree holds
        // member reads and not constants, which the translation has to evaluate.
        long uId = 2;
        int level = 0;
        var kind = StoreKind.Hero;
        string name = "n1";
        // 40 is beyond the 30 records, so the list also holds a key that finds nothing.
        var ids = new List<long> { 3, 7, 8, 40 };
        var none = new List<long>();
        var saves = new HashSet<long> { 1, 3 };
        long[] picked = { 2, 5 };
        // Upper case on purpose: List.Contains tells "N1" from the stored "n1" and selects
        // nothing, while the database compares without case and would match. Such a list therefore
        // has to run in memory.
        var names = new List<string> { "N1" };
        // The flag says whether the database evaluates the whole predicate (and so can use the "UId" index).
        var t = new TheoryData<string, Expression<Func<StoreRecord, bool>>, bool>
        {
            { "equal to a captured local", x => x.UId == uId, true },
            { "not equal", x => x.UId != uId, true },
            { "range", x => x.Level > level && x.Level <= 20, true },
            { "value on the left", x => 5 < x.Level, true },
            { "or inside and", x => (x.UId == 1 || x.UId == 3) && x.Active, true },
            { "bool member", x => x.Active, true },
            { "negated bool member", x => !x.Active, true },
            { "enum", x => x.Kind == kind, true },
            { "enum constant", x => x.Kind != StoreKind.None, true },
            { "text", x => x.Name == name, true },
            { "text is none", x => x.Name == null, true },
            { "field of a captured object", x => x.UId == Held.SaveId && x.Level > Held.Floor, true },
            { "int widened against long", x => x.Level == 4L, true },
            { "float", x => x.Power >= 2.5, true },
            { "time from a static property", x => x.When < Noon, true },
            { "two members", x => x.UId == x.Level, true },
            { "captured list holds the key", x => ids.Contains(x.Id), true },
            { "captured list holds a member, beside another condition", x => x.UId == uId && !ids.Contains(x.Id), false },
            { "empty list", x => none.Contains(x.Id), true },
            { "captured set", x => saves.Contains(x.UId) && x.Active, true },
            { "array through the sequence method", x => Enumerable.Contains(picked, x.UId), true },
            { "list of texts", x => names.Contains(x.Name), false },
            { "narrowing cast", x => (int)x.Power == 3, false },
            { "method call after a null check", x => x.Name != null && x.Name.StartsWith("n2"), false },
            { "method call inside or", x => x.UId == 1 || x.Name != null && x.Name.Length == 2 && x.Id > 20, false },
            { "arithmetic", x => x.Level % 4 == 0, false },
            { "constant true", x => true, false },
        };
        return t;
    }

    [Theory]
    [MemberData(nameof(Predicates))]
    public void The_database_selects_what_the_predicate_selects(string shape, Expression<Func<StoreRecord, bool>> predicate, bool byDatabase)
    {
        // Checks the split by itself first, because a predicate that silently fell back to memory
        // would still select the right records and pass below.
        Assert.Equal(byDatabase, StorePredicate.Split(new List<Expression<Func<StoreRecord, bool>>> { predicate }, LocalDB.Mapper).Residual == null);
        Seed();
        // The compiled predicate over the fixture is the reference. Fixture is already in id
        // order, so sorting the query by Id makes the two sequences comparable.
        var expected = Fixture().Where(predicate.Compile()).Select(x => x.Id).ToList();
        var actual = LocalDB.Select<StoreRecord>().Where(predicate).OrderBy(x => x.Id).ToList().Select(x => x.Id).ToList();
        Assert.True(expected.SequenceEqual(actual), shape + ": expected " + string.Join(",", expected) + " got " + string.Join(",", actual));
    }

    /// <summary>
    /// The same predicate text runs with 25 pairs of values, so a value kept from an earlier run
    /// would show as a wrong count. Saves 0 and 4 do not exist and must give 0; save 2 above floor
    /// 0 gives 6, ids 13 to 28 in steps of three.
    /// </summary>
    [Fact]
    public void A_query_text_run_again_takes_the_new_values()
    {
        Seed();
        for (long u = 0; u <= 4; u++)
            for (int floor = -30; floor <= 30; floor += 15)
            {
                int expected = Fixture().Count(x => x.UId == u && x.Level > floor);
                Assert.Equal(expected, LocalDB.Select<StoreRecord>().Where(x => x.UId == u && x.Level > floor).Count());
                // Two Where calls must mean the same as one joined by &&.
                Assert.Equal(expected, LocalDB.Select<StoreRecord>().Where(x => x.UId == u).Where(x => x.Level > floor).ToList().Count);
            }
    }

    [Fact]
    public void A_list_read_again_takes_its_new_values()
    {
        Seed();
        var ids = new List<long>();
        foreach (long id in new long[] { 4, 9, 30, 31 })
        {
            // The same list object grows between runs, so its contents must be read at each run.
            // The last id, 31, is not stored and adds nothing to the result.
            ids.Add(id);
            var found = LocalDB.Select<StoreRecord>().Where(x => ids.Contains(x.Id)).OrderBy(x => x.Id).ToList().Select(x => x.Id);
            Assert.Equal(ids.Where(i => i <= 30), found);
        }
    }

    [Fact]
    public void Several_predicates_all_hold()
    {
        Seed();
        var actual = LocalDB.Select<StoreRecord>().Where(x => x.UId == 2).Where(x => x.Active).WhereIf(false, x => x.Level > 1000).ToList();
        Assert.Equal(Fixture().Where(x => x.UId == 2 && x.Active).Select(x => x.Id), actual.Select(x => x.Id));
        // A condition added with false must leave no trace: if it were applied, no id below 0
        // would exist and the count would be 0.
        Assert.Equal(30, LocalDB.Select<StoreRecord>().WhereIf(false, x => x.Id < 0).Count());
    }

    /// <summary>
    /// A later sort replaces the earlier one and does not become a second key. Level rises with the
    /// id, so the two directions give exactly opposite lists.
    /// </summary>
    [Fact]
    public void The_last_sort_call_wins()
    {
        Seed();
        var desc = LocalDB.Select<StoreRecord>().OrderBy(x => x.Level).OrderByDescending(x => x.Level).ToList();
        Assert.Equal(Enumerable.Range(1, 30).Reverse().Select(i => (long)i), desc.Select(x => x.Id));
        var asc = LocalDB.Select<StoreRecord>().OrderByDescending(x => x.Level).OrderBy(x => x.Level).ToList();
        Assert.Equal(Enumerable.Range(1, 30).Select(i => (long)i), asc.Select(x => x.Id));
    }

    [Fact]
    public void Sorting_puts_missing_values_first_compares_texts_without_case_and_keeps_ties_in_key_order()
    {
        // Inserted out of key order and found through the index, so ties must be put in key order on purpose.
        LocalDB.InsertBulk(new[]
        {
            new StoreRecord { Id = 1, Name = "b", Level = 2 },
            new StoreRecord { Id = 2, Name = "A", Level = 1 },
            new StoreRecord { Id = 3, Name = null, Level = 2 },
            new StoreRecord { Id = 4, Name = "C", Level = 1 },
        }.Reverse());
        // The missing name comes first, then A, b, C. An ordinal comparison would put "b" after
        // "C" and give 3, 2, 4, 1.
        Assert.Equal(new long[] { 3, 2, 1, 4 }, LocalDB.Select<StoreRecord>().OrderBy(x => x.Name).ToList().Select(x => x.Id));
        // Descending turns the levels round but not the ties: 1 and 3 share level 2 and still come
        // in rising id order, as do 2 and 4.
        Assert.Equal(new long[] { 1, 3, 2, 4 }, LocalDB.Select<StoreRecord>().Where(x => x.UId == 0).OrderByDescending(x => x.Level).ToList().Select(x => x.Id));
        Assert.Equal(new long[] { 4, 1, 2, 3 }, LocalDB.Select<StoreRecord>().OrderByDescending(x => x.Name).ToList().Select(x => x.Id));
        Assert.Equal(new long[] { 2, 4, 1, 3 }, LocalDB.Select<StoreRecord>().OrderBy(x => x.Level).ToList().Select(x => x.Id));
        Assert.Equal(4, LocalDB.Select<StoreRecord>().OrderByDescending(x => x.Name).First().Id);
        // A key computed from the record sorts as it does in C#, texts still without case.
        Assert.Equal(new long[] { 4, 3, 2, 1 }, LocalDB.Select<StoreRecord>().OrderBy(x => -x.Id).ToList().Select(x => x.Id));
        Assert.Equal(new long[] { 4, 1, 2, 3 }, LocalDB.Select<StoreRecord>().OrderByDescending(x => x.Name ?? "").Skip(0).ToList().Select(x => x.Id));
        Assert.Equal(new long[] { 1, 3 }, LocalDB.Select<StoreRecord>().Where(x => x.Level % 2 == 0).OrderBy(x => x.Level * 10).ToList().Select(x => x.Id));
    }

    /// <summary>
    /// Each row gives skip, limit, and the expected count, first id and last id, with 0 for none.
    /// Skip 20 with limit 10 leaves only 21 to 25, a skip of 25 passes the end, and a limit of 0 or
    /// below yields nothing.
    /// </summary>
    [Theory]
    [InlineData(null, null, 25, 1, 25)]
    [InlineData(20, 10, 5, 21, 25)]
    [InlineData(0, 10, 10, 1, 10)]
    [InlineData(24, null, 1, 25, 25)]
    [InlineData(25, null, 0, 0, 0)]
    [InlineData(3, 0, 0, 0, 0)]
    [InlineData(-5, -1, 0, 0, 0)]
    public void Skip_and_limit_shape_every_terminal(int? skip, int? limit, int count, int first, int last)
    {
        LocalDB.InsertBulk(Enumerable.Range(1, 25).Select(i => new StoreRecord { Id = i, UId = 1 }));
        LocalDB.Insert(new StoreRecord { Id = 99, UId = 2 });
        var q = LocalDB.Select<StoreRecord>().Where(x => x.UId == 1).OrderBy(x => x.Id);
        // The return value is dropped on purpose: Skip and Limit change the builder itself, and
        // the terminals below all run on that one builder.
        if (skip != null) q.Skip(skip.Value);
        if (limit != null) q.Limit(limit.Value);

        var list = q.ToList();
        Assert.Equal(count, list.Count);
        // Count is taken within the window and not over all 25 matches, and Any and First follow
        // the same window.
        Assert.Equal(count, q.Count());
        Assert.Equal(count > 0, q.Any());
        Assert.Equal(first, q.First()?.Id ?? 0);
        if (count > 0) Assert.Equal(last, list[^1].Id);
    }

    [Fact]
    public void An_empty_builder_yields_everything_and_one_builder_runs_several_terminals()
    {
        Seed();
        Assert.Equal(30, LocalDB.Select<StoreRecord>().ToList().Count);
        Assert.Null(LocalDB.Select<StoreRecord>().Where(x => x.UId == 42).First());
        Assert.False(LocalDB.Select<StoreRecord>().Where(x => x.UId == 42).Any());

        // Count the matches, then list one sorted page on the same builder.
        var q = LocalDB.Select<StoreRecord>().Where(x => x.UId == 1);
        Assert.Equal(10, q.Count());
        // Sort and window are added after the count has run, and the condition still holds. Save 1
        // has the multiples of 3, so 30, 27 and 24 are skipped and 21, 18 and 15 remain.
        var page = q.OrderByDescending(x => x.Id).Skip(3).Limit(3).ToList();
        Assert.Equal(new long[] { 21, 18, 15 }, page.Select(x => x.Id));
    }

    public static TheoryData<string> Shapes() => new() { "key order", "by a field, descending", "by a computed key", "with a condition left to run on the records", "a window" };

    /// <summary>
    /// Builds a fresh query on each call, so the two ways of reading compared below share no
    /// builder. Names without an arm of their own fall to the last one, so a new shape needs its
    /// arm here.
    /// </summary>
    private static LocalQuery<StoreRecord> Shaped(string shape) => shape switch
    {
        "key order" => LocalDB.Select<StoreRecord>().Where(x => x.UId == 2),
        "by a field, descending" => LocalDB.Select<StoreRecord>().OrderByDescending(x => x.Name),
        "by a computed key" => LocalDB.Select<StoreRecord>().OrderBy(x => -x.Level),
        "with a condition left to run on the records" => LocalDB.Select<StoreRecord>().Where(x => x.Level % 4 == 0).OrderBy(x => x.Level),
        _ => LocalDB.Select<StoreRecord>().OrderByDescending(x => x.Id).Skip(3).Limit(5),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_list_made_as_it_is_read_holds_what_the_list_read_whole_would_hold_in_its_order(string shape)
    {
        // Stored in reverse, so that an order merely left over from insertion would not pass for
        // key order.
        LocalDB.InsertBulk(Fixture().AsEnumerable().Reverse());
        var whole = Shaped(shape).ToList().Select(x => x.Id + ":" + x.Name).ToList();
        // This overload converts each record as it is read. It must give what converting the
        // finished list gives, also where records have to be sorted or filtered in memory first.
        var made = Shaped(shape).ToList(x => x.Id + ":" + x.Name);
        Assert.NotEmpty(made);
        Assert.Equal(whole, made);
    }

    [Fact]
    public void ToDictionary_maps_and_refuses_a_repeated_key()
    {
        Seed();
        var byId = LocalDB.Select<StoreRecord>().Where(x => x.UId == 1).ToDictionary(x => x.Id, x => x.Level);
        Assert.Equal(10, byId.Count);
        // Record 12 has level 12 * 2 - 20 = 4. Keyed by UId instead, ten records share each key,
        // and the call throws rather than keeping one of them.
        Assert.Equal(4, byId[12]);
        Assert.Throws<ArgumentException>(() => LocalDB.Select<StoreRecord>().ToDictionary(x => x.UId, x => x.Id));
    }

    [Fact]
    public void Delete_without_predicates_empties_the_collection()
    {
        Seed();
        // With no condition the whole collection goes, and the result is the number of records
        // removed; a second run finds none and gives 0.
        Assert.Equal(30, LocalDB.Delete<StoreRecord>().ExecuteAffrows());
        Assert.Equal(0, LocalDB.Select<StoreRecord>().Count());
        Assert.Equal(0, LocalDB.Delete<StoreRecord>().ExecuteAffrows());
    }

    [Fact]
    public void Without_a_sort_key_records_come_in_key_order()
    {
        // Stored from the highest id down, so the rising ids 1, 4, 7 up to 28 can only come from
        // ordering by key.
        LocalDB.InsertBulk(Fixture().OrderByDescending(x => x.Id));
        Assert.Equal(Enumerable.Range(1, 30).Where(i => i % 3 + 1 == 2).Select(i => (long)i),
            LocalDB.Select<StoreRecord>().Where(x => x.UId == 2).ToList().Select(x => x.Id));
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData(1, 2)]
    [InlineData(4, null)]
    public void Conditions_run_in_memory_still_honour_skip_and_limit(int? skip, int? limit)
    {
        Seed();
        // i % 5 == 0 cannot be evaluated by the database; 6 of 30 records meet it.
        var q = LocalDB.Select<StoreRecord>().Where(x => x.Id % 5 == 0).OrderByDescending(x => x.Id);
        if (skip != null) q.Skip(skip.Value);
        if (limit != null) q.Limit(limit.Value);
        // A missing limit becomes 99, more than the six matches. Skip 1 with limit 2 gives 25 and
        // 20; skip 4 alone gives 10 and 5. Every row leaves at least one id, which expected[0]
        // needs.
        var expected = new long[] { 30, 25, 20, 15, 10, 5 }.Skip(skip ?? 0).Take(limit ?? 99).ToList();
        Assert.Equal(expected, q.ToList().Select(x => x.Id));
        Assert.Equal(expected.Count, q.Count());
        Assert.Equal(expected[0], q.First().Id);
        Assert.True(q.Any());
    }

    [Fact]
    public void Delete_with_two_predicates_removes_exactly_the_records_meeting_both()
    {
        Seed();
        // Removes the even ids of save 2: 4, 10, 16, 22 and 28, so 5 go and 25 stay. The condition
        // given with false must neither widen nor narrow this.
        int n = LocalDB.Delete<StoreRecord>().Where(x => x.UId == 2).Where(x => x.Active).WhereIf(false, x => x.Id > 0).ExecuteAffrows();
        var expectedLeft = Fixture().Where(x => !(x.UId == 2 && x.Active)).Select(x => x.Id).ToList();
        Assert.Equal(30 - expectedLeft.Count, n);
        Assert.Equal(expectedLeft, LocalDB.Select<StoreRecord>().ToList().Select(x => x.Id));

        // One condition the database cannot read: the matching keys are found first.
        n = LocalDB.Delete<StoreRecord>().Where(x => x.UId == 1).Where(x => x.Level % 4 == 0).ExecuteAffrows();
        // Counts from the full fixture again, so both deletions are excluded. The second takes 6,
        // 12, 18, 24 and 30, leaving 20.
        expectedLeft = Fixture().Where(x => !(x.UId == 2 && x.Active) && !(x.UId == 1 && x.Level % 4 == 0)).Select(x => x.Id).ToList();
        Assert.True(n > 0);
        Assert.Equal(expectedLeft, LocalDB.Select<StoreRecord>().ToList().Select(x => x.Id));
    }

    [Fact]
    public void A_missing_predicate_is_refused_rather_than_read_as_everything()
    {
        Seed();
        // The refusal has to come from Where itself: a delete without conditions empties the
        // collection, so a null quietly ignored would remove everything. The count of 30 below
        // confirms nothing was touched.
        Assert.Throws<ArgumentNullException>(() => LocalDB.Delete<StoreRecord>().Where(null));
        Assert.Throws<ArgumentNullException>(() => LocalDB.Select<StoreRecord>().Where(null));
        Assert.Equal(30, LocalDB.Select<StoreRecord>().Count());
    }
}

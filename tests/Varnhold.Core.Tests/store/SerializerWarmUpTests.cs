using Varnhold.Core.Model;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

/// <summary>Readying the serializers ahead of need, as the save list does while it waits.</summary>
// the store's mapper is shared by the whole process and is not built for use from two threads at once
[Collection("GlobalState")]
public class SerializerWarmUpTests
{
    [Fact]
    public void Every_shared_record_goes_through_both_formats()
    {
        var warmUp = new SerializerWarmUp();
        Assert.Contains(typeof(DataGroup), SerializerWarmUp.RecordTypes());
        Assert.Contains(typeof(Hero.Hero_save), SerializerWarmUp.RecordTypes());
        warmUp.RunAll();
        Assert.True(warmUp.Done);
        Assert.Empty(warmUp.Skipped);
    }

    [Fact]
    public void Slices_ready_at_least_one_record_each_with_the_named_collections_first()
    {
        var warmUp = new SerializerWarmUp(json: false, bson: true, first: new[] { "UserSet", "Hero_save" });
        int all = warmUp.Left;
        Assert.False(warmUp.Step(TimeSpan.Zero));
        Assert.Equal(all - 1, warmUp.Left);
        var order = new SerializerWarmUp(first: new[] { "UserSet", "Hero_save" }).Order.ToList();
        // the named collections' records go first, each after the records it holds (a hero's skills before the hero)
        int named = Math.Max(order.FindIndex(t => t.Name == "Hero_save"), order.FindIndex(t => t.Name == "UserSet"));
        var heldByNamed = new HashSet<Type>(order.Take(named + 1));
        Assert.Contains(typeof(Skill.Skill_SaveModel), heldByNamed);
        Assert.True(order.IndexOf(typeof(Skill.Skill_SaveModel)) < order.IndexOf(typeof(Hero.Hero_save)));
        Assert.DoesNotContain(typeof(YouJianModel), heldByNamed);
        while (!warmUp.Step(TimeSpan.Zero)) { }
        Assert.Equal(0, warmUp.Left);
    }
    [Fact]
    public void A_record_is_readied_after_the_records_it_holds_so_that_its_slice_builds_its_own_members_alone()
    {
        var order = new SerializerWarmUp(json: false, bson: true).Order.ToList();
        var stored = SerializerWarmUp.StoredRecordTypes();
        foreach (var record in order)
            foreach (var member in record.GetProperties())
            {
                var type = member.PropertyType;
                if (type.IsGenericType) type = type.GetGenericArguments()[^1];
                if (stored.Contains(type) && type != record) Assert.True(order.IndexOf(type) < order.IndexOf(record), type.Name + " before " + record.Name);
            }
    }

    [Fact]
    public void Lists_are_readied_for_the_records_that_records_hold_in_lists_and_a_list_of_any_other_still_reads()
    {
        var listed = SerializerWarmUp.ListedRecordTypes();
        foreach (var t in new[] { typeof(Map.QuYuMuBiao), typeof(Work), typeof(Goods), typeof(Skill.Skill_ZhuDong), typeof(User.UserSet) })
            Assert.Contains(t, listed);
        foreach (var t in new[] { typeof(DataGroup), typeof(PaiMaiModel), typeof(User_Login) })
            Assert.DoesNotContain(t, listed);
        Assert.True(listed.IsSubsetOf(SerializerWarmUp.HeldRecordTypes()));
        Assert.True(SerializerWarmUp.HeldRecordTypes().IsSubsetOf(SerializerWarmUp.RecordTypes()));
        var warmUp = new SerializerWarmUp(json: true, bson: false);
        warmUp.RunAll();
        Assert.Empty(warmUp.Skipped);
        // a list the warm-up left is made at its first reading
        var read = MyTool.FromJSON<List<PaiMaiModel>>("[{\"Id\":3,\"GName\":\"宁神花\"}]");
        Assert.Equal((3L, "宁神花"), (read.Single().Id, read.Single().GName));
    }
    [Fact]
    public void The_stores_format_is_readied_for_the_records_the_store_can_hold_and_what_they_hold()
    {
        var stored = SerializerWarmUp.StoredRecordTypes();
        // collections' records, keyed by their ids, and records they hold: a hero's skills, a mail's goods
        foreach (var t in new[] { typeof(Hero.Hero_save), typeof(GoodsService.Goods_Save), typeof(User.UserSet), typeof(Work), typeof(YouJianModel),
                     typeof(PaiMaiModel), typeof(Skill.Skill_ZhuDong), typeof(Goods) })
            Assert.Contains(t, stored);
        // the bundle and the fight's working records never reach the store
        foreach (var t in new[] { typeof(DataGroup), typeof(FireModel) })
            Assert.DoesNotContain(t, stored);
        var bson = new SerializerWarmUp(json: false, bson: true);
        Assert.All(bson.Order, t => Assert.Contains(t, stored));
        Assert.Equal(stored.Count, bson.Order.Count);
        // the route format still readies every record
        Assert.Equal(SerializerWarmUp.RecordTypes().Count, new SerializerWarmUp(json: true, bson: false).Order.Count);
        bson.RunAll();
        Assert.Empty(bson.Skipped);
    }

    [Fact]
    public void The_stores_mapper_takes_the_mappings_made_aside_whole_and_writes_each_record_as_it_would_have_itself()
    {
        // the worker's mapper, every stored record readied on it, handed to a mapper that keeps what it maps
        var lender = new StoreMapper(lends: true);
        new SerializerWarmUp(json: false, bson: true, mapper: lender).RunAll();
        var taker = new StoreMapper(lends: true);
        taker.TakeMappingsOf(lender);
        var own = new StoreMapper();
        var mail = new YouJianModel { Id = 41, UId = 3, YTitle = "战利品", YTime = new DateTime(2026, 5, 1) };
        Assert.Equal(own.ToDocument(mail).ToString(), taker.ToDocument(mail).ToString());
        Assert.True(taker.ToDocument(mail).ContainsKey(StoreIndexes.MailInOrder.KeptField));
        foreach (var type in SerializerWarmUp.StoredRecordTypes())
        {
            object empty = Activator.CreateInstance(type);
            Assert.Equal(own.ToDocument(type, empty).ToString(), taker.ToDocument(type, empty).ToString());
            var lent = lender.MadeFor(type);
            var taken = taker.MadeFor(type);
            Assert.Equal(lent.Members.Select(m => m.FieldName), taken.Members.Select(m => m.FieldName));
            // the record's own accessors are the lent ones, not compiled again; a kept key is made for the taker
            var kept = StoreIndexes.Of(StoreMapper.CollectionNameOf(type)).Select(i => i.KeptField).ToHashSet();
            foreach (var (a, b) in lent.Members.Zip(taken.Members))
                if (kept.Contains(b.FieldName)) Assert.NotSame(a.Getter, b.Getter);
                else
                {
                    Assert.Same(a.Getter, b.Getter);
                    Assert.Same(a.Setter, b.Setter);
                }
        }
    }
}

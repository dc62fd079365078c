/*
 * Pins what DeepClone copies, shares, skips and refuses. Bag gathers one member of each kind the
 * cloner treats in its own way, and the small types around it supply the hard cases: a derived
 * record, constructors that are missing or private, and a chain that can close into a cycle. Each
 * test clones a graph, then compares it with its source by reference and by value.
 */
using LiteDB;
using Newtonsoft.Json;

namespace Varnhold.Core.Tests.Core;

public class DeepCloneTests
{
    public class Item
    {
        public string Name { get; set; }
        public int Count { get; set; }
    }

    public class Bag
    {
        public long Id { get; set; }
        public List<Item> Items { get; set; }
        public Dictionary<string, Item> ByName { get; set; }
        public HashSet<string> Tags { get; set; }
        public Queue<Item> Waiting { get; set; }
        public int[] Slots { get; set; }
        public Item Main { get; set; }
        public Item Spare { get; set; }
        /// <summary>
        /// A public field, not a property: both kinds of member are copied.
        /// </summary>
        public Item Field;
        public object Anything { get; set; }
        /// <summary>
        /// An interface cannot be constructed, so the copy has to be chosen from the value held.
        /// </summary>
        public IList<Item> Listed { get; set; }
        public string ReadOnly => "固定";

        /// <summary>
        /// The two attributes part ways here: JsonIgnore keeps a member out of the copy, BsonIgnore
        /// does not.
        /// </summary>
        [JsonIgnore] public Item EngineView { get; set; }
        [BsonIgnore] public Item Cache { get; set; }
    }

    public class SpecialItem : Item
    {
        /// <summary>
        /// Lost when the record is copied through a member declared as Item, kept through one
        /// declared as object.
        /// </summary>
        public string Power { get; set; }
    }

    public class NoCtor
    {
        public NoCtor(int x) => X = x;
        public int X { get; set; }
    }

    public class HoldsNoCtor
    {
        /// <summary>
        /// Puts the type that cannot be built one level down, so that the error passes through two
        /// levels of cloning.
        /// </summary>
        public NoCtor Inner { get; set; }
    }

    public class PrivateCtor
    {
        /// <summary>
        /// Private constructors are enough for the cloner; only a type with no parameterless one is
        /// refused.
        /// </summary>
        private PrivateCtor() { }
        public static PrivateCtor Make(int v) => new() { V = v };
        public int V { get; set; }
    }

    public class Node
    {
        public Node Next { get; set; }
    }

    [Fact]
    public void Copy_is_an_independent_graph()
    {
        var sword = new Item { Name = "剑", Count = 1 };
        var src = new Bag
        {
            Id = 5,
            Items = new List<Item> { sword, new Item { Name = "盾", Count = 2 } },
            ByName = new Dictionary<string, Item> { ["b"] = new Item { Name = "b" }, ["a"] = new Item { Name = "a" } },
            Tags = new HashSet<string> { "x", "y" },
            Main = sword,
            Spare = sword,
            Field = new Item { Name = "字段" },
        };

        var copy = src.DeepClone();
        // From here the copy is changed in every collection, so that anything still shared would
        // show in the source.
        copy.Items[0].Count = 99;
        copy.Items.Add(new Item());
        copy.ByName["a"].Name = "改";
        copy.Tags.Add("z");

        Assert.NotSame(src, copy);
        Assert.Equal(5, copy.Id);
        // The first item's count is still 1 and the list still holds 2, although the copy now has
        // 99 and a third item.
        Assert.Equal((1, 2), (src.Items[0].Count, src.Items.Count));
        // The keys were added as b, then a, and the copy keeps that order.
        Assert.Equal(new[] { "b", "a" }, copy.ByName.Keys);
        Assert.Equal("a", src.ByName["a"].Name);
        Assert.Equal(2, src.Tags.Count);
        Assert.Equal("字段", copy.Field.Name);
        Assert.NotSame(src.Field, copy.Field);
        Assert.NotSame(copy.Main, copy.Spare);   // one shared record becomes two copies
        Assert.NotSame(sword, copy.Main);
    }

    [Fact]
    public void Arrays_and_queues_are_shared_json_ignored_members_are_not_copied()
    {
        var src = new Bag
        {
            Slots = new[] { 1, 2 },
            Waiting = new Queue<Item>(),
            EngineView = new Item(),
            Cache = new Item { Name = "只是不入库" },
        };

        var copy = src.DeepClone();

        // Arrays and queues are carried over by reference, so a change to a slot in the copy also
        // reaches the source.
        Assert.Same(src.Slots, copy.Slots);
        Assert.Same(src.Waiting, copy.Waiting);
        Assert.Null(copy.EngineView);
        Assert.Equal("只是不入库", copy.Cache.Name);   // not stored, but still part of the record
        Assert.NotSame(src.Cache, copy.Cache);
        Assert.Equal("固定", copy.ReadOnly);
    }

    [Fact]
    public void Members_are_copied_by_declared_type_unless_that_type_cannot_hold_them()
    {
        var src = new Bag
        {
            Main = new SpecialItem { Name = "神器", Power = "火" },
            Anything = new SpecialItem { Name = "任意", Power = "冰" },
            Listed = new List<Item> { new Item { Name = "列" } },
        };

        var copy = src.DeepClone();

        // Main is declared as Item, so the copy is a plain Item and the Power of the SpecialItem
        // is dropped.
        Assert.IsType<Item>(copy.Main);
        Assert.Equal("神器", copy.Main.Name);
        // Nothing useful can be built from object, so the runtime type decides and Power survives.
        var anything = Assert.IsType<SpecialItem>(copy.Anything);
        Assert.Equal("冰", anything.Power);
        Assert.NotSame(src.Anything, anything);
        Assert.NotSame(src.Listed, copy.Listed);
        Assert.NotSame(src.Listed[0], copy.Listed[0]);
        Assert.Equal("列", copy.Listed[0].Name);
        // A boxed number in an object member comes through as its value.
        Assert.Equal(7, new Bag { Anything = 7 }.DeepClone().Anything);
    }

    [Fact]
    public void Simple_values()
    {
        Assert.Null(((Bag)null).DeepClone());
        string s = "文本";
        // Strings cannot change, so the same object is handed back.
        Assert.Same(s, s.DeepClone());
        Assert.Equal(3, 3.DeepClone());
        var numbers = new List<int> { 3, 1, 2 };
        var numbersCopy = numbers.DeepClone();
        Assert.NotSame(numbers, numbersCopy);
        Assert.Equal(numbers, numbersCopy);
        Assert.Equal(7, PrivateCtor.Make(7).DeepClone().V);
        var dict = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase) { ["Key"] = 1 };
        // Finding Key under KEY shows that the copy keeps the dictionary's comparer.
        Assert.Equal(1, dict.DeepClone()["KEY"]);
    }

    [Fact]
    public void Type_without_parameterless_ctor_fails_with_nested_prefixes()
    {
        // Each level puts its own prefix before the inner message, outermost type first:
        // HoldsNoCtor, then NoCtor, then the reason.
        var e = Assert.Throws<InvalidOperationException>(() => new HoldsNoCtor { Inner = new NoCtor(1) }.DeepClone());
        Assert.Equal(
            "深度克隆HoldsNoCtor类型对象失败：深度克隆NoCtor类型对象失败：类型【" + typeof(NoCtor).FullName
            + "】无无参构造函数，无法深度克隆！请为该类型添加无参构造（public/protected/private均可）。",
            e.Message);
        Assert.Throws<InvalidOperationException>(() => new NoCtor(2).DeepClone());   // not cached: fails again
    }

    [Fact]
    public void A_cycle_is_reported_instead_of_overflowing_the_stack()
    {
        var a = new Node();
        // Two nodes point at each other, so following Next never reaches an end.
        a.Next = new Node { Next = a };

        var e = Assert.Throws<InvalidOperationException>(() => a.DeepClone());
        Assert.StartsWith("深度克隆Node类型对象失败：", e.Message);
        Assert.Contains("循环引用", e.Message);
        // Were the depth not unwound after the failure, later clones on this thread would start
        // nearer the limit.
        Assert.NotNull(new Node { Next = new Node() }.DeepClone().Next);   // the depth count is back to zero
    }
}

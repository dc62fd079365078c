/*
 * Checks the MyTool helpers that merge comma texts, clamp numbers and make shallow copies. The
 * nested classes give CloneObj the members it has to tell apart: writable, read-only, hidden and
 * privately set properties, and a field.
 */
namespace Varnhold.Core.Tests.Core;

public class ListOpsTests
{
    public class Rec
    {
        public int Id { get; set; }
        public List<int> Items { get; set; }
        public string Computed => "算出" + Id;
        public string Field;
    }

    public class RecMore : Rec
    {
        public string Extra { get; set; }
    }

    public class Loose
    {
        public long? Id { get; set; }
        public IEnumerable<int> Items { get; set; }
        public string Extra { get; private set; }
        public void Name(string extra) => Extra = extra;
    }

    public class Narrowed : Loose
    {
        /// <summary>
        /// Hides Loose.Items, which stays null when this one is set, so the copy has to take its
        /// list from here.
        /// </summary>
        public new List<int> Items { get; set; }
    }

    /// <summary>
    /// Entries are neither trimmed nor case-folded: " x" and "x" both stay, as do A and a. Empty
    /// entries are dropped and the first occurrence sets the order.
    /// </summary>
    [Theory]
    [InlineData("a,b,,a", "b,c", "a,b,c")]
    [InlineData("", null, "")]
    [InlineData(null, "x, x,x", "x, x")]
    [InlineData("A,a", "", "A,a")]
    public void Merging_comma_texts(string a, string b, string expected) =>
        Assert.Equal(expected, MyTool.HeBingStrAndQuChong(a, b));

    /// <summary>
    /// With min above max, min is tested first: 5 is under 10 and gives 10; 15 is not, but exceeds
    /// 1 and gives 1.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 10, 5)]
    [InlineData(12, 1, 10, 10)]
    [InlineData(-3, 1, 10, 1)]
    [InlineData(5, 10, 1, 10)]
    [InlineData(15, 10, 1, 1)]
    public void Clamp_ints(int v, int min, int max, int expected) => Assert.Equal(expected, MyTool.Clamp(v, min, max));

    [Fact]
    public void Clamp_floats() => Assert.Equal((1f, 2.5f, 3f), (MyTool.Clamp(0f, 1f, 3f), MyTool.Clamp(2.5f, 1f, 3f), MyTool.Clamp(9f, 1f, 3f)));

    [Fact]
    public void Shallow_copy_shares_lists_and_skips_fields_and_read_only_properties()
    {
        var src = new RecMore { Id = 4, Items = new List<int> { 1 }, Field = "f", Extra = "e" };

        Rec copy = MyTool.CloneObj<Rec>(src);

        Assert.IsType<Rec>(copy);
        Assert.Equal(4, copy.Id);
        Assert.Same(src.Items, copy.Items);
        Assert.Null(copy.Field);
        Assert.Equal("算出4", copy.Computed);
        Assert.Null(MyTool.CloneObj<Rec>(null));
    }

    [Fact]
    public void Shallow_copy_of_a_derived_record_takes_its_hiding_property_and_leaves_private_setters_alone()
    {
        var src = new Narrowed { Id = 7, Items = new List<int> { 3 } };
        src.Name("e");

        // Repeated so that later calls for the same pair of types must match the first.
        for (int call = 0; call < 3; call++)
        {
            Loose copy = MyTool.CloneObj<Loose>(src);
            Assert.IsType<Loose>(copy);
            Assert.Equal(7L, copy.Id);
            Assert.Same(src.Items, copy.Items);
            Assert.Null(copy.Extra);
        }
    }
}

/*
 * Covers the JSON and conversion helpers of MyTool and the byte snapshots of ByteSerializer.
 * Objects go to text or bytes and back, with care for large ids, missing keys and a conversion
 * started inside another. Unreadable input must end in null and a logged error instead of an
 * exception, and LogCapture lets the tests see those lines. ConvertToObject is checked apart, on
 * single values and on copying properties between unrelated types.
 */
using Newtonsoft.Json.Linq;

namespace Varnhold.Core.Tests.Core;

public class JsonTests
{
    public class Rec
    {
        public long Id { get; set; }
        public long UId { get; set; }
        /// <summary>
        /// A value other than the type's default, so a test can tell a property the JSON left alone
        /// from one reset to null.
        /// </summary>
        public string Name { get; set; } = "初始";
        public int HLevel { get; set; } = 7;
        public List<long> Ids { get; set; }
        public Dictionary<string, int> Counts { get; set; }
        public Rec Child { get; set; }
        /// <summary>
        /// A public field, not a property; the round trip expects it to be written and read too.
        /// </summary>
        public double Rate;
    }

    public enum Kind { One = 1, Two = 2 }

    public class Target
    {
        public int HLevel { get; set; }
        public string Name { get; set; }
        public Kind? Kind { get; set; }
    }

    [Fact]
    public void Round_trip_keeps_ids_above_2_pow_53_exactly()
    {
        // 2^53 + 1 is 9007199254740993, the first whole number a double cannot hold; passing
        // through a double would turn it into 9007199254740992.
        const long big = (1L << 53) + 1;
        var rec = new Rec
        {
            Id = big, UId = long.MaxValue, Name = null, Ids = new List<long> { big + 2, 2036000000000000001 },
            Counts = new Dictionary<string, int> { ["金币"] = 3 }, Child = new Rec { Id = 5 }, Rate = 0.1,
        };

        string json = MyTool.ToJSON(rec);
        var back = MyTool.FromJSON<Rec>(json);

        Assert.Contains("9007199254740993", json);
        Assert.Contains("\"Name\":null", json);
        Assert.DoesNotContain("$type", json);
        Assert.Equal((big, long.MaxValue, (string)null), (back.Id, back.UId, back.Name));
        Assert.Equal(rec.Ids, back.Ids);
        Assert.Equal(3, back.Counts["金币"]);
        Assert.Equal(5, back.Child.Id);
        Assert.Equal(0.1, back.Rate);
    }

    [Fact]
    public void Missing_keys_keep_constructor_values()
    {
        var back = MyTool.FromJSON<Rec>("{\"Id\":1,\"Unknown\":2}");
        Assert.Equal(("初始", 7), (back.Name, back.HLevel));
    }

    [Fact]
    public void Failures_give_null()
    {
        var cyclic = new Rec();
        // An object that contains itself has no finite JSON, so ToJSON must give up and return
        // null.
        cyclic.Child = cyclic;

        using var log = new LogCapture();
        Assert.Null(MyTool.ToJSON(null));
        Assert.Null(MyTool.ToJSON(cyclic));
        Assert.Null(MyTool.FromJSON<Rec>(null));
        Assert.Null(MyTool.FromJSON<Rec>(""));
        // Must stand before the broken texts below, which log under this very prefix. Null and
        // empty text count as nothing to read, not as a parse error.
        Assert.DoesNotContain(log.Lines, l => l.Message.StartsWith("[FromJSON] Rec"));

        Assert.Null(MyTool.FromJSON<Rec>("{\"Id\":\"不是数字\"}"));
        Assert.Null(MyTool.FromJSON<Rec>("{oops"));
        Assert.True(log.Has(LogLevel.Error, "[FromJSON] Rec 解析失败："));
        Assert.Null(MyTool.FromJSON<Rec>("{\"Id\":1} x"));          // text after the value
        Assert.Null(MyTool.FromJSON<Rec>("{\"Id\":1}{\"Id\":2}"));
    }

    public class SelfDescribing
    {
        public string Name { get; set; } = "外层";
        /// <summary>
        /// Reading this property starts a second ToJSON while the first is still writing, so a
        /// buffer used by both would mix their texts.
        /// </summary>
        public string Inner => MyTool.ToJSON(new Rec { Id = 3, Name = "内层" });
    }

    [Fact]
    public void A_conversion_inside_a_conversion_keeps_both_texts_whole()
    {
        string json = MyTool.ToJSON(new SelfDescribing());

        var outer = JObject.Parse(json);
        Assert.Equal("外层", (string)outer["Name"]);
        Assert.Equal("内层", MyTool.FromJSON<Rec>((string)outer["Inner"]).Name);
        // A repeated call must give the same text, so the nested conversion may leave nothing
        // behind in the outer one.
        Assert.Equal(json, MyTool.ToJSON(new SelfDescribing()));
    }

    [Fact]
    public void Route_answer_text_reads_back_as_an_answer()
    {
        string text = MyTool.ToJSON(Varnhold.Core.Road.ResultJson.Fail("金币不足"));

        var answer = MyTool.StringToResultJson(text);

        Assert.Equal(("500", "金币不足", ""), (answer.Status, answer.Message, answer.Data));
        Assert.Null(MyTool.StringToResultJson(""));
        using var log = new LogCapture();
        // An HTML page in place of an answer is a parse error: null for the caller and a line in
        // the log.
        Assert.Null(MyTool.StringToResultJson("<html>"));
        Assert.True(log.Has(LogLevel.Error, "[FromJSON] ResultJson 解析失败："));
    }

    [Fact]
    public void Flat_dictionary_text_is_valid_json_even_with_quotes()
    {
        Assert.Equal("{}", MyTool.DicListToJsonStr(new Dictionary<string, string>()));
        Assert.Equal("{\"a\":\"1\",\"名\":\"值\"}", MyTool.DicListToJsonStr(new Dictionary<string, string> { ["a"] = "1", ["名"] = "值" }));

        // Unescaped, this value would close its string and add a second property named admin;
        // exactly one property must come back.
        string tricky = MyTool.DicListToJsonStr(new Dictionary<string, string> { ["k"] = "x\",\"admin\":\"1" });
        var parsed = JObject.Parse(tricky);
        Assert.Single(parsed.Properties());
        Assert.Equal("x\",\"admin\":\"1", (string)parsed["k"]);
    }

    /// <summary>
    /// Null and unreadable text become the target type's default: 0 for int, null for string or
    /// int?. Enums are taken by name or by number, and a null type hands the value back unchanged.
    /// </summary>
    public static TheoryData<object, Type, object> Conversions => new()
    {
        { "42", typeof(int), 42 },
        { "1.5", typeof(double), 1.5 },
        { null, typeof(int), 0 },
        { null, typeof(string), null },
        { "abc", typeof(int), 0 },
        { "abc", typeof(int?), null },
        { "Two", typeof(Kind), Kind.Two },
        { "1", typeof(Kind), Kind.One },
        { "", typeof(Kind?), null },
        { 7, typeof(string), "7" },
        { 5, null, 5 },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void ConvertToObject_basic_values(object value, Type type, object expected) =>
        Assert.Equal(expected, MyTool.ConvertToObject(value, type));

    [Fact]
    public void ConvertToObject_copies_same_named_properties_converting_each()
    {
        // Properties are matched by name and converted to the target's type: the string 12 becomes
        // the int 12, while Extra, which Target lacks, is passed over.
        var source = new { HLevel = "12", Name = "雷加", Kind = "Two", Extra = 1 };
        var t = (Target)MyTool.ConvertToObject(source, typeof(Target));
        Assert.Equal((12, "雷加", (Kind?)Kind.Two), (t.HLevel, t.Name, t.Kind));
    }

    [Fact]
    public void Byte_snapshot_round_trip_and_refusals()
    {
        var rec = new Rec { Id = long.MaxValue - 1, Name = "快照", Ids = new List<long> { 1, 2 } };
        byte[] bytes = ByteSerializer.Serialize(rec);

        var back = ByteSerializer.Deserialize<Rec>(bytes);
        Assert.Equal((rec.Id, rec.Name), (back.Id, back.Name));
        Assert.Equal(rec.Ids, back.Ids);

        using var log = new LogCapture();
        Assert.Null(ByteSerializer.Deserialize<Rec>(null));
        // These bytes are whole but were made from a Rec, so reading them as another type must be
        // refused, not half filled.
        Assert.Null(ByteSerializer.Deserialize<Target>(bytes));
        Assert.Null(ByteSerializer.Deserialize<Rec>(new byte[] { 1, 2, 3 }));
        // Three reads were refused, but two error lines are enough; the check leaves open whether
        // null input logs.
        Assert.True(log.Lines.Count(l => l.Level == LogLevel.Error && l.Message.StartsWith("反序列化失败: ")) >= 2);
    }
}

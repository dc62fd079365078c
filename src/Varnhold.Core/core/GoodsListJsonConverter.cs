using System.Collections.Concurrent;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using Varnhold.Core.Model;

namespace Varnhold.Core;

/// <summary>
/// Writes a list of items member by member in the record's order, each item with its template, as the serializer
/// itself writes them, without walking every item's members through the serializer's contracts: an answer's bag,
/// warehouse and material lists hold hundreds of stacks (thousands in a long game), and walking them took most of the
/// time of writing a save's own part of the start-up bundle. The equipment part, an item of another type and a
/// serializer set otherwise than the game's (nulls or defaults left out, names changed, types or references written)
/// go through the serializer as usual. Reading is always the usual one.
/// </summary>
public sealed class GoodsListJsonConverter : JsonConverter
{
    public override bool CanRead => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(List<Goods>);

    public override object ReadJson(JsonReader reader, Type objectType, object existingValue, JsonSerializer serializer) =>
        throw new NotSupportedException();

    public override void WriteJson(JsonWriter writer, object value, JsonSerializer serializer)
    {
        if (value is not List<Goods> list || !WritesAsGame(serializer))
        {
            serializer.Serialize(writer, value);
            return;
        }
        writer.WriteStartArray();
        foreach (var g in list) WriteItem(writer, g, serializer);
        writer.WriteEndArray();
    }

    /// <summary>The serializer writes every member, nulls and defaults too, under its own name, with no type or reference marks.</summary>
    private static bool WritesAsGame(JsonSerializer s) =>
        s.NullValueHandling == NullValueHandling.Include && s.DefaultValueHandling == DefaultValueHandling.Include
        && s.TypeNameHandling == TypeNameHandling.None && s.PreserveReferencesHandling == PreserveReferencesHandling.None
        && s.ContractResolver is DefaultContractResolver { NamingStrategy: null } r && r.GetType() == typeof(DefaultContractResolver)
        && s.Converters.Count == 0;

    private static void WriteItem(JsonWriter w, Goods g, JsonSerializer serializer)
    {
        if (g == null)
        {
            w.WriteNull();
            return;
        }
        if (g.GetType() != typeof(Goods))
        {
            serializer.Serialize(w, g);
            return;
        }
        w.WriteStartObject();
        Member(w, nameof(Goods.Id), g.Id);
        Member(w, nameof(Goods.UId), g.UId);
        Member(w, nameof(Goods.GName_base), g.GName_base);
        Member(w, nameof(Goods.GImgNo), g.GImgNo);
        w.WritePropertyName(nameof(Goods.GObj_base), false);
        WriteTemplate(w, g.GObj_base, serializer);
        Member(w, nameof(Goods.GName), g.GName);
        Member(w, nameof(Goods.GFuJiaMsg), g.GFuJiaMsg);
        w.WritePropertyName(nameof(Goods.GZhuangBeiMsg), false);
        if (g.GZhuangBeiMsg == null) w.WriteNull();
        else serializer.Serialize(w, g.GZhuangBeiMsg);
        Member(w, nameof(Goods.GPinZhi), g.GPinZhi);
        Member(w, nameof(Goods.GCount), g.GCount);
        Member(w, nameof(Goods.GPosition), g.GPosition);
        Member(w, nameof(Goods.GBuWei_ZhuangBei), g.GBuWei_ZhuangBei);
        Member(w, nameof(Goods.GIsLock), g.GIsLock);
        Member(w, nameof(Goods.GDataTemp), g.GDataTemp);
        Member(w, nameof(Goods.GDataTemp_float), g.GDataTemp_float);
        w.WriteEndObject();
    }

    private static void WriteTemplate(JsonWriter w, Goods.Goods_Base b, JsonSerializer serializer)
    {
        if (b == null)
        {
            w.WriteNull();
            return;
        }
        if (b.GetType() != typeof(Goods.Goods_Base))
        {
            serializer.Serialize(w, b);
            return;
        }
        if (!PlainText(w) || b.GName_Base == null)
        {
            WriteTemplateMembers(w, b);
            return;
        }
        if (!Templates.TryGetValue(b.GName_Base, out var kept) || !SameValues(kept.Values, b))
        {
            kept = new KeptTemplate(Copy(b), TextOf(b));
            if (Templates.Count < MaxKeptTemplates || Templates.ContainsKey(b.GName_Base)) Templates[b.GName_Base] = kept;
        }
        w.WriteRawValue(kept.Json);
    }

    // The text of each template as last written, by its name: an item's template is made afresh from the catalogue's
    // row, so its values are the row's, and the stacks of a list share a few templates. A template of other values
    // than those kept has its own text made (and kept instead).
    private static readonly ConcurrentDictionary<string, KeptTemplate> Templates = new(StringComparer.Ordinal);
    private const int MaxKeptTemplates = 8192;

    private sealed class KeptTemplate(Goods.Goods_Base values, string json)
    {
        public readonly Goods.Goods_Base Values = values;
        public readonly string Json = json;
    }

    /// <summary>A writer that writes a value's text as the kept texts were made: unindented, default quotes and escapes.</summary>
    private static bool PlainText(JsonWriter w) =>
        w is JsonTextWriter { Formatting: Formatting.None, StringEscapeHandling: StringEscapeHandling.Default, QuoteChar: '"', QuoteName: true } t
        && t.GetType() == typeof(JsonTextWriter);

    private static string TextOf(Goods.Goods_Base b)
    {
        using var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture);
        using (var w = new JsonTextWriter(text) { Formatting = Formatting.None }) WriteTemplateMembers(w, b);
        return text.ToString();
    }

    private static bool SameValues(Goods.Goods_Base a, Goods.Goods_Base b) =>
        string.Equals(a.GSort, b.GSort, StringComparison.Ordinal) && string.Equals(a.GType, b.GType, StringComparison.Ordinal)
        && string.Equals(a.GName_Base, b.GName_Base, StringComparison.Ordinal) && a.GLevel == b.GLevel && a.GJiaZhi == b.GJiaZhi
        && a.GPinZhi == b.GPinZhi && string.Equals(a.GDesc, b.GDesc, StringComparison.Ordinal)
        && string.Equals(a.GImg_No, b.GImg_No, StringComparison.Ordinal) && a.GCanDieJia == b.GCanDieJia && a.GIsXiYou == b.GIsXiYou;

    private static Goods.Goods_Base Copy(Goods.Goods_Base b) => new()
    {
        GSort = b.GSort, GType = b.GType, GName_Base = b.GName_Base, GLevel = b.GLevel, GJiaZhi = b.GJiaZhi, GPinZhi = b.GPinZhi,
        GDesc = b.GDesc, GImg_No = b.GImg_No, GCanDieJia = b.GCanDieJia, GIsXiYou = b.GIsXiYou,
    };

    private static void WriteTemplateMembers(JsonWriter w, Goods.Goods_Base b)
    {
        w.WriteStartObject();
        Member(w, nameof(Goods.Goods_Base.GSort), b.GSort);
        Member(w, nameof(Goods.Goods_Base.GType), b.GType);
        Member(w, nameof(Goods.Goods_Base.GName_Base), b.GName_Base);
        Member(w, nameof(Goods.Goods_Base.GLevel), b.GLevel);
        Member(w, nameof(Goods.Goods_Base.GJiaZhi), b.GJiaZhi);
        Member(w, nameof(Goods.Goods_Base.GPinZhi), b.GPinZhi);
        Member(w, nameof(Goods.Goods_Base.GDesc), b.GDesc);
        Member(w, nameof(Goods.Goods_Base.GImg_No), b.GImg_No);
        Member(w, nameof(Goods.Goods_Base.GCanDieJia), b.GCanDieJia);
        Member(w, nameof(Goods.Goods_Base.GIsXiYou), b.GIsXiYou);
        w.WriteEndObject();
    }

    // one member: its name as the serializer writes a plain name, then its value
    private static void Member(JsonWriter w, string name, string value)
    {
        w.WritePropertyName(name, false);
        w.WriteValue(value);
    }

    private static void Member(JsonWriter w, string name, long value)
    {
        w.WritePropertyName(name, false);
        w.WriteValue(value);
    }

    private static void Member(JsonWriter w, string name, int value)
    {
        w.WritePropertyName(name, false);
        w.WriteValue(value);
    }

    private static void Member(JsonWriter w, string name, float value)
    {
        w.WritePropertyName(name, false);
        w.WriteValue(value);
    }
}

using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Varnhold.Core;

/// <summary>
/// Writes a value that was frozen with <see cref="Freeze"/> as the JSON text made for it once, instead of walking
/// it again; any other value is written as usual, and reading is always the usual one. For the large read-only
/// lists (the catalogues) that every start-up bundle carries: the text is the same as the serializer's own.
/// </summary>
public sealed class FrozenJsonConverter : JsonConverter
{
    private static readonly ConditionalWeakTable<object, string> Frozen = new();

    /// <summary>Makes the JSON text of <paramref name="value"/> once; the value must not change afterwards.</summary>
    public static T Freeze<T>(T value) where T : class
    {
        if (value != null && !Frozen.TryGetValue(value, out _)) Frozen.AddOrUpdate(value, MyTool.ToJSON(value));
        return value;
    }

    public override bool CanConvert(Type objectType) => true;

    public override void WriteJson(JsonWriter writer, object value, JsonSerializer serializer)
    {
        if (value != null && Frozen.TryGetValue(value, out var json) && json != null) writer.WriteRawValue(json);
        else serializer.Serialize(writer, value);
    }

    public override object ReadJson(JsonReader reader, Type objectType, object existingValue, JsonSerializer serializer) =>
        serializer.Deserialize(reader, objectType);
}

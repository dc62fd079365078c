using System.Globalization;
using Newtonsoft.Json;
using Varnhold.Core.Road;

namespace Varnhold.Core;

public static partial class MyTool
{
    /// <summary>
    /// One set of serializer settings for every record that crosses a route, a bundle or a file:
    /// every member written (nulls too), member name as key, 64-bit integers kept exact, invariant culture.
    /// </summary>
    public static readonly JsonSerializerSettings JsonSettings = new()
    {
        NullValueHandling = NullValueHandling.Include,
        DefaultValueHandling = DefaultValueHandling.Include,
        TypeNameHandling = TypeNameHandling.None,
        Culture = CultureInfo.InvariantCulture,
        FloatParseHandling = FloatParseHandling.Double,
        DateParseHandling = DateParseHandling.DateTime,
        ReferenceLoopHandling = ReferenceLoopHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Formatting = Formatting.None,
    };

    // Built once from the settings above (change them only before the first conversion) and shared by all
    // threads: the serializer keeps no state of its own between calls. Text after the value is an error, as
    // for any whole-text read.
    private static readonly JsonSerializer _serializer = CreateSerializer();

    private static JsonSerializer CreateSerializer()
    {
        var serializer = JsonSerializer.Create(JsonSettings);
        serializer.CheckAdditionalContent = true;
        return serializer;
    }

    /// <summary>The serializer behind <see cref="ToJSON"/> and <see cref="FromJSON{T}"/>, for code that converts tokens.</summary>
    internal static JsonSerializer Serializer => _serializer;

    /// <summary>JSON text of <paramref name="o"/>; null when it is null or cannot be written.</summary>
    public static string ToJSON(object o)
    {
        // the text is gathered in pooled blocks, with frozen texts kept by reference, and made once at its length
        using var text = new BlockTextWriter();
        return Write(o, text) ? text.ToString() : null;
    }

    /// <summary>
    /// JSON text of <paramref name="o"/> in the pieces it was written in, for a long text read once by
    /// <see cref="FromJSONText{T}"/>; null when it is null or cannot be written.
    /// </summary>
    public static JsonText ToJSONText(object o)
    {
        using var text = new BlockTextWriter();
        return Write(o, text) ? text.ToText() : null;
    }

    private static bool Write(object o, BlockTextWriter text)
    {
        if (o == null) return false;
        try
        {
            using (var writer = new JsonTextWriter(text) { ArrayPool = JsonCharPool.Instance, Formatting = Formatting.None, CloseOutput = false })
                _serializer.Serialize(writer, o);
            return true;
        }
        catch (Exception e)
        {
            GameLog.Exception("[ToJSON] " + o.GetType().Name + " 无法写成JSON：" + e.Message, e);
            return false;
        }
    }

    /// <summary>A new T read from the text; the type's default when the text is empty or unreadable.</summary>
    public static T FromJSON<T>(string jsonStr) =>
        string.IsNullOrEmpty(jsonStr) ? default : Read<T>(new StringReader(jsonStr));

    /// <summary>A new T read from the text in its pieces; the type's default when the text is none, empty or unreadable.</summary>
    public static T FromJSONText<T>(JsonText text) =>
        text == null || text.Length == 0 ? default : Read<T>(text.OpenReader());

    private static T Read<T>(TextReader source)
    {
        try
        {
            using var reader = new JsonTextReader(source) { ArrayPool = JsonCharPool.Instance };
            return _serializer.Deserialize<T>(reader);
        }
        catch (JsonException e)
        {
            // text that is not the record's JSON is foreseen: the caller answers its own "parse failed"
            GameLog.Error("[FromJSON] " + typeof(T).Name + " 解析失败：" + e.Message);
            return default;
        }
        catch (Exception e)
        {
            GameLog.Exception("[FromJSON] " + typeof(T).Name + " 解析失败：" + e.Message, e);
            return default;
        }
    }

    /// <summary>A route's answer read back from its JSON text; null when the text is empty or unreadable.</summary>
    public static ResultJson StringToResultJson(string jsonData) => FromJSON<ResultJson>(jsonData);
}

using System.Globalization;
using Newtonsoft.Json;
using Varnhold.Core.Store;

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

    /// <summary>JSON text of <paramref name="o"/>; null when it is null or cannot be written.</summary>
    public static string ToJSON(object o)
    {
        if (o == null) return null;
        try
        {
            return JsonConvert.SerializeObject(o, JsonSettings);
        }
        catch
        {
            return null;
        }
    }

    /// <summary>A new T read from the text; the type's default when the text is empty or unreadable.</summary>
    public static T FromJSON<T>(string jsonStr)
    {
        if (string.IsNullOrEmpty(jsonStr)) return default;
        try
        {
            return JsonConvert.DeserializeObject<T>(jsonStr, JsonSettings);
        }
        catch (Exception e)
        {
            GameLog.Error("[FromJSON] " + typeof(T).Name + " 解析失败：" + e.Message);
            return default;
        }
    }

    /// <summary>A route's answer read back from its JSON text; null when the text is empty or unreadable.</summary>
    public static ResultJson StringToResultJson(string jsonData) => FromJSON<ResultJson>(jsonData);
}

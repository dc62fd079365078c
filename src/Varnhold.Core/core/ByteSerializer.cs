using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Varnhold.Core;

/// <summary>
/// In-memory snapshots of record graphs: UTF-8 JSON that names the record's type beside its data, so a snapshot
/// read back as another type is refused instead of being half-filled.
/// </summary>
public static class ByteSerializer
{
    private const string TypeKey = "Type";
    private const string DataKey = "Data";

    public static byte[] Serialize<T>(T obj)
    {
        if (obj == null) return null;
        var envelope = new JObject
        {
            [TypeKey] = obj.GetType().FullName,
            [DataKey] = JToken.FromObject(obj, MyTool.Serializer),
        };
        return Encoding.UTF8.GetBytes(envelope.ToString(Formatting.None));
    }

    /// <summary>The record rebuilt from <paramref name="data"/>; null (logged) when empty, damaged or of another type.</summary>
    public static T Deserialize<T>(byte[] data)
    {
        if (data == null || data.Length == 0) return default;
        try
        {
            var envelope = JObject.Parse(Encoding.UTF8.GetString(data));
            string typeName = (string)envelope[TypeKey];
            var type = ResolveType(typeName, typeof(T));
            if (type == null)
                throw new InvalidOperationException("快照类型 " + typeName + " 不是 " + typeof(T).FullName);
            var token = envelope[DataKey] ?? throw new InvalidOperationException("快照缺少数据");
            return (T)token.ToObject(type, MyTool.Serializer);
        }
        catch (Exception e)
        {
            GameLog.Exception("反序列化失败: " + e.Message, e);
            return default;
        }
    }

    // Only T itself or a type derived from it, found among the loaded assemblies, is ever built.
    private static Type ResolveType(string fullName, Type expected)
    {
        if (string.IsNullOrEmpty(fullName)) return null;
        if (expected.FullName == fullName) return expected;
        foreach (var asm in AppDomain.CurrentDomain.GetAssemblies())
        {
            var t = asm.GetType(fullName, throwOnError: false);
            if (t != null && expected.IsAssignableFrom(t)) return t;
        }
        return null;
    }
}

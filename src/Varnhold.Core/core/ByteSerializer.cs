using System.Runtime.InteropServices;
using System.Text;
using Newtonsoft.Json;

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
        // written straight out, the envelope first: no tree of the whole graph is built on the way
        using var bytes = new MemoryStream();
        using (var text = new StreamWriter(bytes, Utf8, 1 << 14, leaveOpen: true))
        using (var writer = new JsonTextWriter(text) { ArrayPool = JsonCharPool.Instance, Formatting = Formatting.None })
        {
            writer.WriteStartObject();
            writer.WritePropertyName(TypeKey);
            writer.WriteValue(obj.GetType().FullName);
            writer.WritePropertyName(DataKey);
            Inner.Serialize(writer, obj);
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // the records' settings, reading the data inside the envelope (whose end follows it)
    private static readonly JsonSerializer Inner = JsonSerializer.Create(MyTool.JsonSettings);

    /// <summary>The record rebuilt from <paramref name="data"/>; null (logged) when empty, damaged or of another type.</summary>
    public static T Deserialize<T>(byte[] data) => data == null ? default : Deserialize<T>(data, 0, data.Length);

    /// <summary>As <see cref="Deserialize{T}(byte[])"/>, from read-only bytes (read where they lie when an array holds them).</summary>
    public static T Deserialize<T>(ReadOnlyMemory<byte> data) =>
        MemoryMarshal.TryGetArray(data, out ArraySegment<byte> bytes) ? Deserialize<T>(bytes.Array, bytes.Offset, bytes.Count) : Deserialize<T>(data.ToArray());

    private static T Deserialize<T>(byte[] data, int offset, int count)
    {
        if (count == 0) return default;
        try
        {
            using var text = new StreamReader(new MemoryStream(data, offset, count, writable: false), Utf8);
            using var reader = new JsonTextReader(text) { ArrayPool = JsonCharPool.Instance };
            if (!reader.Read() || reader.TokenType != JsonToken.StartObject) throw new InvalidOperationException("快照不是对象");
            Type type = null;
            while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
            {
                string name = (string)reader.Value;
                if (!reader.Read()) break;
                if (name == TypeKey)
                {
                    string typeName = reader.Value as string;
                    type = ResolveType(typeName, typeof(T))
                        ?? throw new InvalidOperationException("快照类型 " + typeName + " 不是 " + typeof(T).FullName);
                }
                else if (name == DataKey)
                {
                    if (type == null) throw new InvalidOperationException("快照的类型不在数据之前");
                    return (T)Inner.Deserialize(reader, type);
                }
                else reader.Skip();
            }
            throw new InvalidOperationException("快照缺少数据");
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

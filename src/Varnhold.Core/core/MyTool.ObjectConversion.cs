using System.ComponentModel;
using System.Globalization;
using System.Reflection;
using System.Text;
using Newtonsoft.Json;

namespace Varnhold.Core;

public static partial class MyTool
{
    /// <summary>
    /// Loose conversion of <paramref name="obj"/> to <paramref name="type"/>: enumerations by name or number,
    /// basic values through the invariant culture, other classes by copying same-named properties.
    /// A failed basic conversion gives null for nullable targets, else a new (default) value of the type.
    /// </summary>
    public static object ConvertToObject(object obj, Type type)
    {
        if (type == null) return obj;
        if (obj == null) return type.IsValueType ? Activator.CreateInstance(type) : null;
        if (type.IsInstanceOfType(obj)) return obj;

        var underlying = Nullable.GetUnderlyingType(type);
        bool nullable = underlying != null;
        var target = underlying ?? type;

        if (target.IsEnum)
        {
            string text = Convert.ToString(obj, CultureInfo.InvariantCulture);
            if (nullable && string.IsNullOrEmpty(text)) return null;
            return Enum.Parse(target, text);
        }

        if (!IsBasicConvertible(target))
        {
            var converter = TypeDescriptor.GetConverter(type);
            if (converter.GetType() != typeof(TypeConverter) && converter.CanConvertFrom(obj.GetType()))
                return converter.ConvertFrom(null, CultureInfo.InvariantCulture, obj);

            var ctor = type.GetConstructor(Type.EmptyTypes);
            if (ctor == null) return obj;
            object result = ctor.Invoke(null);
            var sourceType = obj.GetType();
            foreach (var prop in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            {
                if (!prop.CanWrite || prop.GetSetMethod() == null || prop.GetIndexParameters().Length > 0) continue;
                var from = FindPublicProperty(sourceType, prop.Name);
                if (from == null || from.GetGetMethod() == null) continue;
                prop.SetValue(result, ConvertToObject(from.GetValue(obj), prop.PropertyType));
            }
            return result;
        }

        try
        {
            return Convert.ChangeType(obj, target, CultureInfo.InvariantCulture);
        }
        catch
        {
            if (nullable) return null;
            // Value types give their default; text has no parameterless constructor, so that error reaches the caller.
            return Activator.CreateInstance(type);
        }
    }

    private static bool IsBasicConvertible(Type t) =>
        t.IsPrimitive || t == typeof(string) || t == typeof(decimal) || t == typeof(DateTime) || t == typeof(DBNull);

    /// <summary>Flat JSON object of the pairs, in the dictionary's order: {"k1":"v1","k2":"v2"}.</summary>
    public static string DicListToJsonStr(Dictionary<string, string> dic_temp)
    {
        var sb = new StringBuilder("{");
        if (dic_temp != null)
        {
            bool first = true;
            foreach (var pair in dic_temp)
            {
                if (!first) sb.Append(',');
                first = false;
                // Escaped, so quotation marks or backslashes in a value cannot break or extend the object.
                sb.Append(JsonConvert.ToString(pair.Key)).Append(':').Append(JsonConvert.ToString(pair.Value ?? ""));
            }
        }
        return sb.Append('}').ToString();
    }
}

namespace Varnhold.Server;

/// <summary>Deep copies of records through their JSON form (every public property, nested records included).</summary>
public static class RecordCopy
{
    public static T DeepCopy<T>(this T obj) where T : class =>
        obj == null ? null : MyTool.FromJSON<T>(MyTool.ToJSON(obj));
}

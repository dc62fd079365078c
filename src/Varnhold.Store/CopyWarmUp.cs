using System.Reflection;

namespace Varnhold.Store;

/// <summary>
/// Readies what the first fight and the first area refresh of a process would otherwise make on the main thread in
/// the frames the player watches: the deep-copy function of each record type that records hold and of the lists they
/// are held in (each compiled the first time its type is copied) and the shallow copy of each such type onto itself
/// (one function a type, compiled the first time it is copied; see <see cref="ReadiedTypes"/>). Both keep what they make in tables built to be shared between threads, so the game
/// runs this on a worker while the save list waits; nothing here touches the store.
/// </summary>
public static class CopyWarmUp
{
    private static readonly MethodInfo DeepClone = typeof(ObjectExtensions).GetMethod(nameof(ObjectExtensions.DeepClone))!;
    private static readonly MethodInfo ShallowCopy = typeof(MyTool).GetMethod(nameof(MyTool.CloneObj))!;

    /// <summary>The record types of the model: its public classes that can be made without arguments.</summary>
    public static IEnumerable<Type> RecordTypes() =>
        typeof(Varnhold.Core.Model.Goods).Assembly.GetTypes()
            .Where(t => t.IsClass && !t.IsAbstract && !t.IsGenericTypeDefinition && t.IsVisible
                        && t.Namespace == typeof(Varnhold.Core.Model.Goods).Namespace && t.GetConstructor(Type.EmptyTypes) != null);

    /// <summary>
    /// The record types readied: those that records hold (a hero's skills and attributes, a bag's goods, an area's
    /// targets, a plan's records), which are what play copies, the held lists as lists too. The records no record holds
    /// (answers, requests, logs, the bundle itself) are copied seldom if ever; their copies are made at their first
    /// use rather than kept for the process by every run ahead of need (three functions a record).
    /// </summary>
    public static IEnumerable<Type> ReadiedTypes() => RecordTypes().Where(Store.SerializerWarmUp.HeldRecordTypes().Contains);

    /// <summary>Readies the record types play copies; gives the types that could not be readied with their errors.</summary>
    public static List<(Type Record, Exception Error)> RunAll()
    {
        var skipped = new List<(Type, Exception)>();
        var listed = Store.SerializerWarmUp.ListedRecordTypes();
        foreach (var t in ReadiedTypes())
        {
            try
            {
                object sample = Activator.CreateInstance(t);
                DeepClone.MakeGenericMethod(t).Invoke(null, new[] { sample });
                if (listed.Contains(t))
                {
                    var list = Activator.CreateInstance(typeof(List<>).MakeGenericType(t));
                    DeepClone.MakeGenericMethod(list!.GetType()).Invoke(null, new[] { list });
                }
                // the copy's function is compiled at its first call, which the main thread would otherwise make at a fight's start
                ShallowCopy.MakeGenericMethod(t).Invoke(null, new[] { sample });
            }
            catch (Exception e)
            {
                skipped.Add((t, e is TargetInvocationException { InnerException: { } inner } ? inner : e));
            }
        }
        return skipped;
    }
}

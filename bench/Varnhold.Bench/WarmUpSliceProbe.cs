using System.Diagnostics;
using System.Globalization;
using Varnhold.Core.Store;

namespace Varnhold.Bench;

/// <summary>
/// The store's record formats readied as the game readies them in the frames' ends, in a fresh process
/// ("warmup-slices [SLICE_MS]", best from the ReadyToRun publish): each slice's time, the longest ones with the
/// records they readied, and how many slices the whole took.
/// </summary>
public static class WarmUpSliceProbe
{
    public static int Run(string[] args)
    {
        double sliceMs = args.Length > 0 && char.IsDigit(args[0][0]) ? double.Parse(args[0], CultureInfo.InvariantCulture) : 4;
        var aside = Stopwatch.StartNew();
        var warmUp = new SerializerWarmUp(json: false, bson: true, codeAside: args.Contains("aside"));
        while (!warmUp.Done && warmUp.Step(TimeSpan.Zero) == false && warmUp.Left == warmUp.Order.Count) Thread.Sleep(5);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"waited {aside.Elapsed.TotalMilliseconds:0.0} ms for the code readied aside (one record readied after)"));
        var slices = new List<(double Ms, string What)>();
        var all = Stopwatch.StartNew();
        while (!warmUp.Done)
        {
            int before = warmUp.Order.Count - warmUp.Left;
            long began = Stopwatch.GetTimestamp();
            warmUp.Step(TimeSpan.FromMilliseconds(sliceMs));
            double ms = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            int after = warmUp.Order.Count - warmUp.Left;
            slices.Add((ms, string.Join(" ", warmUp.Order.Skip(before).Take(after - before).Select(t => t.Name))));
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{warmUp.Order.Count} records, {slices.Count} slices, {all.Elapsed.TotalMilliseconds:0.0} ms in all"));
        if (args.Contains("compile")) CompileCostProbe.Run(warmUp.Order.First(t => t.Name == "HShuXing"));
        foreach (var (ms, what) in slices.OrderByDescending(s => s.Ms).Take(12))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ms,8:0.0} ms  {(what.Length > 150 ? what[..150] + "…" : what)}"));
        return 0;
    }
}
public static class CompileCostProbe
{
    public static void Run(Type type)
    {
        for (int round = 0; round < 3; round++)
        {
            var props = type.GetProperties().Where(p => p.CanRead && p.CanWrite && p.GetIndexParameters().Length == 0).ToArray();
            var sw = Stopwatch.StartNew();
            var dels = new List<Func<object, object>>();
            foreach (var p in props)
            {
                var o = System.Linq.Expressions.Expression.Parameter(typeof(object), "o");
                var body = System.Linq.Expressions.Expression.Convert(System.Linq.Expressions.Expression.Property(System.Linq.Expressions.Expression.Convert(o, type), p), typeof(object));
                dels.Add(System.Linq.Expressions.Expression.Lambda<Func<object, object>>(body, o).Compile());
            }
            double compile = sw.Elapsed.TotalMilliseconds;
            var inst = Activator.CreateInstance(type);
            sw.Restart();
            foreach (var d in dels) d(inst);
            double invoke = sw.Elapsed.TotalMilliseconds;
            sw.Restart();
            var m = new StoreMapper();
            m.ToObject(type, m.ToDocument(type, inst));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{type.Name}: {props.Length} getters compiled {compile:0.0} ms, first calls {invoke:0.0} ms; a fresh mapper's build {sw.Elapsed.TotalMilliseconds:0.0} ms"));
        }
    }
}

using System.Diagnostics;
using System.Globalization;
using Varnhold.Store;

namespace Varnhold.Bench;

/// <summary>
/// The store's record formats readied as the game readies them in the frames' ends, in a fresh process
/// ("warmup-slices [SLICE_MS] [aside]", best from the ReadyToRun publish): the longest slices with the records they
/// readied, and how many slices the whole took; with "aside" after the mapping code is readied on a worker first, as
/// the game does.
/// </summary>
public static class WarmUpSliceProbe
{
    public static int Run(string[] args)
    {
        double sliceMs = args.Length > 0 && char.IsDigit(args[0][0]) ? double.Parse(args[0], CultureInfo.InvariantCulture) : 4;
        var aside = Stopwatch.StartNew();
        var warmUp = new SerializerWarmUp(json: false, bson: true, codeAside: args.Contains("aside"));
        while (warmUp.WaitingForCodeAside) Thread.Sleep(5);
        if (args.Contains("aside"))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"the code readied aside on a worker: {aside.Elapsed.TotalMilliseconds:0.0} ms"));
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
        foreach (var (ms, what) in slices.OrderByDescending(s => s.Ms).Take(12))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ms,8:0.0} ms  {(what.Length > 150 ? what[..150] + "…" : what)}"));
        return 0;
    }
}

using BenchmarkDotNet.Running;

namespace Varnhold.Bench;

public static class Program
{
    /// <summary>Runs the benchmarks named on the command line (BenchmarkDotNet's switcher).</summary>
    public static void Main(string[] args) =>
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}

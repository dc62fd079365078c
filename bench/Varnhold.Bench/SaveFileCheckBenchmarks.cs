using BenchmarkDotNet.Attributes;
using LiteDB;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Bench;

/// <summary>
/// The start-up look at the database file (its digest, then its structure) and the digest alone, beside a plain copy
/// of the same file (read and written through a stream, as a backup copies), on the files of <see cref="ScaledSave"/>
/// at 1×, 10× and 100×, built through the services as play builds a save: 100× holds 10,000 bag, 10,000 warehouse
/// and 5,000 material stacks, 1,000 heroes, 1,000 mails, 100,000 log rows, 15 quests and 5,000 auction listings. The
/// setup prints the file's size and its largest document, against which the look's memory is judged.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 8)]
public class SaveFileCheckBenchmarks
{
    private string _folder;
    private string _db;
    private string _copy;
    private readonly byte[] _buffer = new byte[1 << 20];

    [Params(1, 10, 100)]
    public int Scale { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _folder = ScaledSave.CopyToNewFolder(Scale);
        _db = Path.Combine(_folder, AppPaths.DatabaseFileName);
        _copy = Path.Combine(_folder, "copy.db");
        Console.WriteLine("// " + Scale + "× save file: " + new FileInfo(_db).Length / 1024 + " KiB, largest document " + LargestDocument(_db) + " bytes");
    }

    private static int LargestDocument(string file)
    {
        using var db = new LiteDatabase(new ConnectionString { Filename = file, Connection = ConnectionType.Direct, ReadOnly = true });
        int largest = 0;
        foreach (string name in db.GetCollectionNames().ToList())
            foreach (var doc in db.GetCollection(name).FindAll())
                largest = Math.Max(largest, BsonSerializer.Serialize(doc).Length);
        return largest;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }

    [Benchmark(Baseline = true)]
    public long PlainCopy()
    {
        using var from = new FileStream(_db, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.SequentialScan);
        using var to = new FileStream(_copy, FileMode.Create, FileAccess.Write, FileShare.None, 1);
        int n;
        while ((n = from.Read(_buffer, 0, _buffer.Length)) > 0) to.Write(_buffer, 0, n);
        return to.Length;
    }

    [Benchmark]
    public SaveFileState LookBeforeOpening() => SaveFileCheck.Check(_db).State;

    /// <summary>The digest alone: what a clean quit adds to write it, and the look at the start to compare it.</summary>
    [Benchmark]
    public string Digest() => SaveFileDigest.Of(_db);
}

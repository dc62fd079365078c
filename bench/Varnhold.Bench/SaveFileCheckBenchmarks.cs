using BenchmarkDotNet.Attributes;
using LiteDB;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Store;
using Varnhold.Server;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Bench;

/// <summary>
/// The start-up look at the database file (its digest, then its structure) and the digest alone, beside a plain
/// copy of the same file (read and written through a stream, as a backup copies), on saves of 1×, 10× and 100× size: 100× holds 10,000 bag, 10,000 warehouse and
/// 5,000 material stacks, 1,000 heroes, 1,000 mails with attachments and 100,000 currency-log rows. The setup
/// prints the file's size and its largest document, against which the look's memory is judged.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 8)]
public class SaveFileCheckBenchmarks
{
    private const long Save = 1;
    private string _folder;
    private string _db;
    private string _copy;
    private readonly byte[] _buffer = new byte[1 << 20];

    [Params(1, 10, 100)]
    public int Scale { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        GameLog.EchoToConsole = false;
        _folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-check-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        AppPaths.SetDataDirectory(_folder);
        LocalDB.Initialize();
        _db = LocalDB.DatabasePath;
        _copy = Path.Combine(_folder, "copy.db");
        FillSave(Scale);
        LocalDB.EnsureIndexAll();
        LocalDB.Close();
        Console.WriteLine("// " + Scale + "× save file: " + new FileInfo(_db).Length / 1024 + " KiB, largest document " + LargestDocument(_db) + " bytes");
    }

    private static Goods Item(string name, int count, long position) => new()
    {
        Id = MyTool.CreateNewId(), GName = name, GName_base = name, GCount = count, GPosition = position,
        GFuJiaMsg = "力量|12,敏捷|8,耐力|15,智力|4",
    };

    private static void FillSave(int scale)
    {
        LocalDB.Insert(new User_Login { Id = Save, USheBeiNo = "0123456789ABCDEF", UTime_create = DateTime.Now });
        var cells = new List<Goods_Save>();
        foreach (var (position, count) in new[] { (0L, 100), (1L, 100), (2L, 50) })
            for (int i = 0; i < count * scale; i++)
                cells.Add(new Goods_Save { Id = MyTool.CreateNewId(), UId = Save, Goods = Item("物品" + i, 1 + i % 999, position) });
        LocalDB.InsertBulk(cells);
        LocalDB.InsertBulk(Enumerable.Range(0, 10 * scale).Select(i => new Hero.Hero_save
        {
            Id = MyTool.CreateNewId(), UId = Save, HName = "随从" + i, HLevel = 60, HSort = "人类", HZhiYe = "战士", HType = "随从",
            HIsZhuJue = i == 0 ? 1 : 0, HXingWei = "主动",
        }));
        LocalDB.InsertBulk(Enumerable.Range(0, 10 * scale).Select(i => new YouJianModel
        {
            Id = MyTool.CreateNewId(), UId = Save, UHeroName_from = "拍卖行", YTitle = "拍卖到期", YContent = new string('文', 200),
            YMoney = i, YTime = DateTime.Now, YGoodsList = Enumerable.Range(0, 5).Select(k => Item("物品" + k, 20, 0)).ToList(),
        }));
        LocalDB.InsertBulk(Enumerable.Range(0, 1000 * scale).Select(i => new Com_Log_Get
        {
            Id = MyTool.CreateNewId(), UId = Save, LType = "金币", LTime = DateTime.Now, LValue_get = i, LValue_After = i * 2, LFrom = "战斗掉落",
        }));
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

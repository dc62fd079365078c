using BenchmarkDotNet.Attributes;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Core.Road;
using Varnhold.Store;
using Varnhold.Server;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Bench;

/// <summary>
/// The backup the start-up screen writes after a clean open, on a file holding a save played to the end: full
/// bag, warehouse and material store, a large roster, a full mailbox with attachments, the settings and two weeks
/// of currency log. Measures the copy alone (temporary file, flush to disk, rename, pruning to three) and the
/// whole step with the database's checkpoint before it; and, for comparison, the look at the file that runs
/// before the database is opened.
/// </summary>
[MemoryDiagnoser]
public class SaveBackupBenchmarks
{
    private const long Save = 1;
    private string _folder;
    private string _db;

    [GlobalSetup]
    public void Setup()
    {
        GameLog.EchoToConsole = false;
        _folder = Path.Combine(Path.GetTempPath(), "varnhold-bench-backup-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        AppPaths.SetDataDirectory(_folder);
        LocalDB.Initialize();
        _db = LocalDB.DatabasePath;
        FillSave();
        LocalDB.EnsureIndexAll();
        LocalDB.WriteBackup();
        Console.WriteLine("// full save file: " + new FileInfo(_db).Length / 1024 + " KiB");
    }

    private static Goods Item(string name, int count, long position) => new()
    {
        Id = MyTool.CreateNewId(), GName = name, GName_base = name, GCount = count, GPosition = position,
        GFuJiaMsg = "力量|12,敏捷|8,耐力|15,智力|4",
    };

    private static void FillSave()
    {
        LocalDB.Insert(new User_Login { Id = Save, USheBeiNo = "0123456789ABCDEF", UTime_create = DateTime.Now });
        var cells = new List<Goods_Save>();
        foreach (var (position, count) in new[] { (0L, 150), (1L, 150), (2L, 200) })
            for (int i = 0; i < count; i++)
                cells.Add(new Goods_Save { Id = MyTool.CreateNewId(), UId = Save, Goods = Item("物品" + i, 1 + i % 999, position) });
        LocalDB.InsertBulk(cells);
        LocalDB.InsertBulk(Enumerable.Range(0, 300).Select(i => new Hero.Hero_save
        {
            Id = MyTool.CreateNewId(), UId = Save, HName = "随从" + i, HLevel = 60, HSort = "人类", HZhiYe = "战士", HType = "随从",
            HIsZhuJue = i == 0 ? 1 : 0, HXingWei = "主动",
        }));
        LocalDB.InsertBulk(Enumerable.Range(0, 101).Select(i => new YouJianModel
        {
            Id = MyTool.CreateNewId(), UId = Save, UHeroName_from = "拍卖行", YTitle = "拍卖到期", YContent = new string('文', 200),
            YMoney = i, YTime = DateTime.Now, YGoodsList = Enumerable.Range(0, 5).Select(k => Item("物品" + k, 20, 0)).ToList(),
        }));
        LocalDB.InsertBulk(UserService.Instance.CreateSystemListAll().Select(s => { s.Id = MyTool.CreateNewId(); s.UId = Save; return s; }));
        LocalDB.InsertBulk(Enumerable.Range(0, 30000).Select(i => new Com_Log_Get
        {
            Id = MyTool.CreateNewId(), UId = Save, LType = "金币", LTime = DateTime.Now, LValue_get = i, LValue_After = i * 2, LFrom = "战斗掉落",
        }));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        LocalDB.Close();
        try
        {
            Directory.Delete(_folder, true);
        }
        catch (IOException)
        {
        }
    }

    [Benchmark(Baseline = true)]
    public string CopyToBackups() => SaveBackups.Write(_db);

    [Benchmark]
    public string CheckpointAndCopy() => LocalDB.WriteBackup();

    [Benchmark]
    public SaveFileState LookBeforeOpening() => SaveFileCheck.Check(_db).State;
}

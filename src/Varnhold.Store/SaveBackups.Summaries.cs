using LiteDB;

namespace Varnhold.Store;

public static partial class SaveBackups
{
    private const string HeroCollection = "Hero_save";

    /// <summary>
    /// Every backup of <paramref name="dbPath"/>, newest first, each checked (digest and structure) and, when sound,
    /// read for the saves it holds and their main characters. Reading opens the backup read-only: nothing of it changes.
    /// Each says which saves only it still holds (<see cref="SaveBackupInfo.OnlyCopyOf"/>: neither the file nor another
    /// backup holds them), and the newest is marked.
    /// </summary>
    public static List<SaveBackupInfo> Summaries(string dbPath)
    {
        var all = List(dbPath).Select(Summary).ToList();
        var live = LiveSaveIds(dbPath);
        return all.Select((b, i) => new SaveBackupInfo
        {
            Path = b.Path, TakenAt = b.TakenAt, State = b.State, Digest = b.Digest, Saves = b.Saves, Newest = i == 0,
            OnlyCopyOf = b.Saves.Where(s => !live.Contains(s.Id) && !all.Any(o => o != b && o.Saves.Any(x => x.Id == s.Id))).ToList(),
        }).ToList();
    }

    // The saves the file in use holds: from the open database when it is that file (what it holds now, its log included), else from the file.
    private static HashSet<long> LiveSaveIds(string dbPath)
    {
        string full = System.IO.Path.GetFullPath(dbPath);
        try
        {
            if (LocalDB.IsInitialized && LocalDB.DatabasePath == full && !LocalDB.HeldByWorker)
                return LocalDB.Select<Varnhold.Core.Model.User_Login>().ToList().Select(s => s.Id).ToHashSet();
            return SaveFileCheck.SaveIds(full) ?? new HashSet<long>();
        }
        catch (Exception e) when (e is LiteException || FileFaults.IsFileFault(e))
        {
            // a file that cannot be read holds nothing the player could fall back on: every backup's saves count
            GameLog.Warning("[SaveBackups] 读取当前存档列表失败：" + e.Message);
            return new HashSet<long>();
        }
    }

    /// <summary>The backup to offer first (<see cref="SaveFileTerms.Best"/>); null when none is sound.</summary>
    public static SaveBackupInfo Best(IEnumerable<SaveBackupInfo> backups) => SaveFileTerms.Best(backups);

    public static SaveBackupInfo Summary(string backupPath)
    {
        var check = SaveFileCheck.Check(backupPath);
        var saves = Array.Empty<SaveBackupSave>() as IReadOnlyList<SaveBackupSave>;
        var state = check.State;
        if (state == SaveFileState.Sound)
        {
            try
            {
                saves = ReadSaves(backupPath);
            }
            catch (Exception e) when (e is LiteException or IOException or UnauthorizedAccessException or InvalidCastException)
            {
                GameLog.Error("[SaveBackups] 读取备份中的存档失败：" + backupPath + "\n" + e);
                state = SaveFileState.Damaged;
            }
        }
        return new SaveBackupInfo
        {
            Path = check.Path, TakenAt = TakenAt(backupPath), State = state, Digest = check.Digest, Saves = saves,
        };
    }

    private static List<SaveBackupSave> ReadSaves(string backupPath)
    {
        using var db = new LiteDatabase(new ConnectionString { Filename = backupPath, Connection = ConnectionType.Direct, ReadOnly = true });
        var names = db.GetCollectionNames().ToHashSet(StringComparer.OrdinalIgnoreCase);
        if (!names.Contains(LocalDB.SaveSlotCollection)) return new List<SaveBackupSave>();
        var main = new Dictionary<long, (string Name, int Level)>();
        if (names.Contains(HeroCollection))
            foreach (var h in db.GetCollection(HeroCollection).Find(Query.EQ("HIsZhuJue", 1)))
                main.TryAdd(h["UId"].AsInt64, (h["HName"].IsString ? h["HName"].AsString : "", h["HLevel"].IsNumber ? h["HLevel"].AsInt32 : 0));
        return db.GetCollection(LocalDB.SaveSlotCollection).FindAll()
            .Select(slot =>
            {
                long id = slot["_id"].AsInt64;
                bool has = main.TryGetValue(id, out var hero);
                return new SaveBackupSave
                {
                    Id = id, Created = slot["UTime_create"].IsDateTime ? slot["UTime_create"].AsDateTime : DateTime.MinValue,
                    MainCharacter = has ? hero.Name : null, Level = has ? hero.Level : 0,
                };
            })
            .OrderBy(s => s.Created)
            .ToList();
    }
}

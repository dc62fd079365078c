namespace Varnhold.Server;

/// <summary>
/// Legion technologies: the save's copy of every technology its legion level allows, activation for gold, and
/// the bonuses of completed technologies looked up by their description ("&amp;" stands for the number).
/// The research schedule lives in <c>JunTuanKeJiService.Schedule.cs</c>.
/// </summary>
public partial class JunTuanKeJiService : BaseClass<JunTuanKeJiService>
{
    private JunTuanKeJiService() { }

    private static readonly Lazy<List<JunTuanKeJi>> Catalogue = new(JunTuanKeJiCatalogue.CreateAll);

    /// <summary>The 580 catalogue technologies, as new records.</summary>
    public List<JunTuanKeJi> CreateJunTuanKeJiListAll_base() => JunTuanKeJiCatalogue.CreateAll();

    /// <summary>
    /// Settles the research schedule, then answers the save's technologies up to its legion level, storing the
    /// ones the level newly allows (state 0). Empty for a bad save id or when anything but the store fails; a store that
    /// cannot be read or written raises, so that the player is told, never shown a legion without technologies.
    /// </summary>
    public List<JunTuanKeJi> GetJunTuanKeJiListByUId(long uId)
    {
        if (uId <= 0) return new List<JunTuanKeJi>();
        try
        {
            int level = JunTuanService.Instance.GetJunTuanLevel(uId);
            DoJieSuanJunTuanKeJiPaiCheng(uId);
            var stored = LocalDB.Select<JunTuanKeJi>().Where(x => x.UId == uId && x.KJunTuanLevel_min <= level).ToList();
            AddMissingRows(uId, level, stored);
            return stored;
        }
        catch (Exception e) when (!StoreErrors.IsStoreError(e))
        {
            ServiceRefusal.AnswerFor(e);
            return new List<JunTuanKeJi>();
        }
    }

    /// <summary>
    /// What the start-up bundle carries of the technologies: <see cref="GetJunTuanKeJiListByUId"/> at the legion's
    /// <paramref name="level"/> (the schedule settled, the rows the level newly allows stored), given as the summed values
    /// of the completed rows by description, as <see cref="GetJunTuanKeJiJiaChengDicListByList"/> sums that list. The sums
    /// are kept while the technologies' change count stands still: a read that stores no row leaves the save with every
    /// row of its level, so the next bundle at that level needs neither the rows nor the additions. Empty for a bad save
    /// id or when anything but the store fails (a store fault raises).
    /// </summary>
    public List<ComModel> GetJunTuanKeJiJiaChengListOfBundle(long uId, int level)
    {
        var list = new List<ComModel>();
        if (uId <= 0) return list;
        try
        {
            DoJieSuanJunTuanKeJiPaiCheng(uId);
            var sums = _bundleSums.Get(LocalDB.CollectionNameOf<JunTuanKeJi>(), (uId, level), () => BundleSums(uId, level));
            foreach (var (desc, value) in sums) list.Add(new ComModel { Value_string1 = desc, Value_int = value });
        }
        catch (Exception e) when (!StoreErrors.IsStoreError(e))
        {
            ServiceRefusal.AnswerFor(e);
            list.Clear();
        }
        return list;
    }

    private static readonly KeptWhileStill<(long UId, int Level), (string Desc, int Value)[]> _bundleSums = new();

    // the rows up to the level, the missing ones stored (state 0, so they add to no sum), summed in key order
    private (string Desc, int Value)[] BundleSums(long uId, int level)
    {
        var stored = LocalDB.SelectOfSave<JunTuanKeJi>(uId);
        stored.RemoveAll(x => x.KJunTuanLevel_min > level);
        AddMissingRows(uId, level, stored);
        return GetJunTuanKeJiJiaChengDicListByList(stored).Select(kv => (kv.Key, kv.Value)).ToArray();
    }

    /// <summary>Stores the catalogue's technologies up to the level that the save's rows lack (by name), and adds them to the rows.</summary>
    private static void AddMissingRows(long uId, int level, List<JunTuanKeJi> stored)
    {
        var have = new HashSet<string>(stored.Select(x => x.KName), StringComparer.Ordinal);
        var additions = new List<JunTuanKeJi>();
        foreach (var row in Catalogue.Value)
        {
            if (row.KJunTuanLevel_min > level || have.Contains(row.KName)) continue;
            var add = row.DeepClone();
            add.Id = MyTool.CreateNewId();
            add.UId = uId;
            additions.Add(add);
        }
        if (additions.Count > 0) LocalDB.InsertBulk(additions);
        stored.AddRange(additions);
    }

    /// <summary>Every stored technology of the save, as stored: no level filter, no settlement, no additions.</summary>
    public List<JunTuanKeJi> GetJunTuanKeJiListByUIdAsync(long uId) =>
        uId < 1 ? new List<JunTuanKeJi>() : LocalDB.Select<JunTuanKeJi>().Where(x => x.UId == uId).ToList();

    public JunTuanKeJi GetJunTuanKeJiByName(long uId, string kName) =>
        string.IsNullOrEmpty(kName) ? null : LocalDB.Select<JunTuanKeJi>().Where(x => x.UId == uId && x.KName == kName).First();

    /// <summary>Activates a technology: its prerequisite must be completed, and its gold is paid in the same transaction.</summary>
    public string JiHuoJunTuanKeJi(long uId, string kName)
    {
        if (uId < 1 || string.IsNullOrEmpty(kName)) return "参数错误";
        return RunOrAnswer(() =>
        {
            var k = GetJunTuanKeJiByName(uId, kName);
            if (k == null) return "找不到该军团科技";
            if (k.KState != 0) return "该科技已经激活或已完成，无法重复激活";
            if (!string.IsNullOrEmpty(k.KName_parent))
            {
                var parent = GetJunTuanKeJiByName(uId, k.KName_parent);
                if (parent == null || parent.KState != 2) return "前置科技【" + k.KName_parent + "】尚未完成，无法激活";
            }
            bool pays = k.KGetWay == 0 && k.KMoney_need > 0;
            if (pays && UserService.Instance.GetHuoBiValueByName(uId, UserService.HuoBi_JinBi) < k.KMoney_need) return "金币数量不足";
            return LocalDB.RunInTransaction(() =>
            {
                if (pays) Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -k.KMoney_need, "激活军团科技"));
                k.KState = 1;
                RefuseIf(!LocalDB.Update(k), "激活军团科技失败");
            });
        });
    }

    /// <summary>
    /// The summed value of the save's completed general technologies with this description; 0 when none. The sums of
    /// all descriptions are read at once and kept while the technologies' change count stands still: a kill report
    /// asks for two of them, and reading the save's few hundred technologies each time made most of its garbage.
    /// </summary>
    public int GetJunTuanKeJiValueByDesc(long uId, string kDesc)
    {
        if (string.IsNullOrEmpty(kDesc)) return 0;
        var sums = _generalSums.Get(LocalDB.CollectionNameOf<JunTuanKeJi>(), uId, () =>
        {
            // descriptions compared as the file compares texts
            var byDesc = new Dictionary<string, long>(StringComparer.OrdinalIgnoreCase);
            foreach (var k in GeneralDone(LocalDB.Select<JunTuanKeJi>(), uId).ToList())
            {
                if (k.KDesc == null) continue;
                byDesc.TryGetValue(k.KDesc, out long sum);
                byDesc[k.KDesc] = sum + k.KValue;
            }
            return byDesc;
        });
        // a sum past an int fails as the sum of one description's rows always has
        return sums.TryGetValue(kDesc, out long value) ? checked((int)value) : 0;
    }

    private static readonly KeptWhileStill<long, Dictionary<string, long>> _generalSums = new();

    /// <summary>The save's completed general technologies, asked of the store or of a warm-up's database.</summary>
    internal static LocalQuery<JunTuanKeJi> GeneralDone(LocalQuery<JunTuanKeJi> query, long uId) =>
        query.Where(x => x.UId == uId && x.KSort == JunTuanKeJiCatalogue.SortGeneral && x.KState == 2);

    public int GetJunTuanKeJiValueByDescAsync(long uId, string kDesc) => GetJunTuanKeJiValueByDesc(uId, kDesc);

    /// <summary>Description → summed value over the save's completed general technologies.</summary>
    public Dictionary<string, int> GetJunTuanKeJiJiaChengDicListByUId_zonghe(long uId) =>
        GetJunTuanKeJiJiaChengDicListByList(GeneralDone(LocalDB.Select<JunTuanKeJi>(), uId).ToList());

    /// <summary>Description → summed value over the completed rows of a list (any kind), in list order.</summary>
    public Dictionary<string, int> GetJunTuanKeJiJiaChengDicListByList(List<JunTuanKeJi> list_keyji)
    {
        var dic = new Dictionary<string, int>(StringComparer.Ordinal);
        if (list_keyji == null) return dic;
        foreach (var k in list_keyji)
        {
            if (k == null || k.KState != 2 || k.KDesc == null) continue;
            dic[k.KDesc] = dic.TryGetValue(k.KDesc, out int v) ? (int)Math.Clamp((long)v + k.KValue, int.MinValue, int.MaxValue) : k.KValue;
        }
        return dic;
    }
}

using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Keeps scene objects for reuse: an object taken by resource path is parked, hidden, under "Pool" when no
/// longer needed, and the next request for the path gets it back. Templates found are remembered.
/// </summary>
public sealed class PoolMgr : BaseClass<PoolMgr>
{
    private PoolMgr() { }

    private readonly Dictionary<string, List<GameObject>> poolDic = new(StringComparer.Ordinal);
    private readonly HashSet<string> templateCache = new(StringComparer.Ordinal);
    // how many lists of poolDic hold each parked object, so that the "already parked" test seldom scans a list
    private readonly Dictionary<GameObject, int> parked = new(ReferenceEqualityComparer.Instance);
    private GameObject poolObj;
    private GameEngine poolEngine;

    private static Templates Templates => GameEngine.Current?.Templates;

    // set on a worker that runs an engine of its own for a while (the warm-up fight): it keeps no pool
    [ThreadStatic] private static bool t_apart;

    /// <summary>
    /// Keeps the calling thread apart from the pool (true) or lets it in again (false): while apart, an object asked
    /// for is made afresh and one handed back is hidden, and the pool of the game's own engine is neither read nor
    /// changed (a pool follows one engine, and the warm-up fight runs another on its own thread).
    /// </summary>
    public static bool ApartOnThisThread
    {
        get => t_apart;
        set => t_apart = value;
    }

    // objects and templates belong to one engine; when another takes over (a new test host), start afresh
    private void FollowEngine()
    {
        var current = GameEngine.Current;
        if (ReferenceEquals(current, poolEngine)) return;
        if (poolEngine != null) poolEngine.Scenes.SceneLoaded -= OnSceneLoaded;
        poolEngine = current;
        if (current != null) current.Scenes.SceneLoaded += OnSceneLoaded;
        poolDic.Clear();
        parked.Clear();
        templateCache.Clear();
        poolObj = null;
    }

    // The objects parked go with the scene their pool was made in: once it is gone, so are they from the lists. A
    // destroyed object still holds its parent, the old pool, and through its siblings whatever they last served (the
    // battle banner's call back into the scene that took it), so the lists kept each replaced scene alive until every
    // path's turn came again.
    private void OnSceneLoaded(Scene scene)
    {
        if (poolObj != null && !poolObj.IsDestroyed) return;
        poolDic.Clear();
        parked.Clear();
        poolObj = null;
    }

    private bool FindTemplate(string name)
    {
        if (templateCache.Contains(name)) return true;
        if (Templates?.Has(name) != true) return false;
        templateCache.Add(name);
        return true;
    }

    public GameObject GetObj(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (t_apart)
        {
            var own = Templates?.Has(name) == true ? Templates.Instantiate(name) : null;
            if (own != null) own.Name = name;
            return own;
        }
        FollowEngine();
        if (poolDic.TryGetValue(name, out var list))
            while (list.Count > 0)
            {
                var go = list[^1];
                list.RemoveAt(list.Count - 1);
                Unpark(go);
                if (!go.IsDestroyed) return go;
            }
        if (!FindTemplate(name))
        {
            GameLog.Error("获取对象失败：找不到资源 " + name);
            return null;
        }
        var made = Templates.Instantiate(name);
        if (made != null) made.Name = name;
        return made;
    }

    public void PushObj(GameObject obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        if (t_apart) { obj.SetActive(false); return; }
        FollowEngine();
        if (!ReferenceEquals(obj.Engine, poolEngine)) { obj.SetActive(false); return; }
        if (poolObj == null || poolObj.IsDestroyed)
        {
            poolObj = new GameObject("Pool");
            poolObj.SetActive(false);
        }
        if (obj.ActiveSelf) obj.SetActive(false);
        if (obj.IsDestroyed) return;
        string key = obj.Name ?? "";
        if (parked.ContainsKey(obj) && poolDic.TryGetValue(key, out var list) && list.Contains(obj)) return;
        obj.SetParent(poolObj);
        if (!poolDic.TryGetValue(key, out list)) poolDic[key] = list = new List<GameObject>();
        list.Add(obj);
        parked[obj] = parked.TryGetValue(obj, out int times) ? times + 1 : 1;
    }

    // one look-up for the common case of an object parked once (the table is only asked, never walked)
    private void Unpark(GameObject go)
    {
        if (parked.Remove(go, out int n) && n > 1) parked[go] = n - 1;
    }

    public void Preload(string name, int count)
    {
        if (t_apart) return;
        FollowEngine();
        bool has = FindTemplate(name);
        if (!poolDic.ContainsKey(name)) poolDic[name] = new List<GameObject>();
        if (!has) return;
        for (int i = 0; i < count; i++)
        {
            var go = Templates.Instantiate(name);
            if (go == null) continue;
            go.Name = name;
            PushObj(go);
        }
    }

    public void ClearAllPools()
    {
        foreach (var key in poolDic.Keys.ToList())
        {
            foreach (var go in poolDic[key])
                if (!go.IsDestroyed) go.Destroy();
            poolDic[key].Clear();
        }
        poolDic.Clear();
        parked.Clear();
        templateCache.Clear();
        if (poolObj != null && !poolObj.IsDestroyed) poolObj.Destroy();
        poolObj = null;
    }

    public void CleanupInvalidObjects()
    {
        int removed = 0;
        foreach (var list in poolDic.Values)
            for (int i = list.Count - 1; i >= 0; i--)
                if (list[i].IsDestroyed) { Unpark(list[i]); list.RemoveAt(i); removed++; }
        foreach (var key in poolDic.Where(p => p.Value.Count == 0).Select(p => p.Key).ToList()) poolDic.Remove(key);
        if (removed > 0) GameLog.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "清理了 {0} 个无效对象引用", removed));
    }

    public int GetPoolCount(string name) => name != null && poolDic.TryGetValue(name, out var list) ? list.Count : 0;

    public int GetCacheCount() => templateCache.Count;
}

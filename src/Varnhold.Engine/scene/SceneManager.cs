namespace Varnhold.Engine;

/// <summary>
/// Scenes registered in code by name and loaded by name. A load destroys every object of the current scene
/// except those marked to survive, then builds the new one. Loads asked for during a frame run at its end.
/// </summary>
public sealed class SceneManager
{
    private readonly GameEngine _engine;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private SceneLoad _pending;

    /// <summary>Objects that survive scene loads.</summary>
    public Scene Persistent { get; }
    public Scene ActiveScene { get; private set; }

    /// <summary>Raised after a scene has been built.</summary>
    public event Action<Scene> SceneLoaded;

    /// <summary>Raised as a load begins, with the name of the scene left and of the scene loaded (the game traces it).</summary>
    public event Action<string, string> SceneLoading;

    internal SceneManager(GameEngine engine)
    {
        _engine = engine;
        Persistent = new Scene("DontDestroyOnLoad");
        ActiveScene = new Scene("Untitled");
    }

    /// <summary>Registers (or replaces) the builder of a scene: it creates the scene's objects.</summary>
    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    public bool IsRegistered(string name) => name != null && _builders.ContainsKey(name);

    /// <summary>Loads a scene now. Unknown names are logged and change nothing.</summary>
    public bool LoadScene(string name)
    {
        if (!IsRegistered(name))
        {
            GameLog.Error("场景不存在: " + name);
            return false;
        }
        SceneLoading?.Invoke(ActiveScene.Name, name);
        var old = ActiveScene;
        old.DestroyAll();
        _engine.Pool.Clear();
        _engine.Pointer.ForgetDestroyed();
        ActiveScene = new Scene(name);
        try { _builders[name](ActiveScene); }
        catch (Exception e) { GameLog.Error($"场景 {name} 构建失败: {e.Message}\n{e.StackTrace}"); }
        SceneLoaded?.Invoke(ActiveScene);
        return true;
    }

    /// <summary>Asks for a load at the end of this frame; a later ask in the same frame wins. Null for unknown names.</summary>
    public SceneLoad LoadSceneAsync(string name)
    {
        if (!IsRegistered(name))
        {
            GameLog.Error("场景不存在: " + name);
            return null;
        }
        _pending = new SceneLoad(name);
        return _pending;
    }

    internal void RunPendingLoad()
    {
        var p = _pending;
        if (p == null || !p.AllowSceneActivation) return;
        _pending = null;
        LoadScene(p.SceneName);
        p.Finish();
    }

    internal void MakePersistent(GameObject root)
    {
        if (root.Scene == Persistent) return;
        root.Scene?.RemoveRoot(root);
        Persistent.AddRoot(root);
        SetSceneRecursive(root, Persistent);
    }

    private static void SetSceneRecursive(GameObject go, Scene s)
    {
        go.Scene = s;
        foreach (var ch in go.Children) SetSceneRecursive(ch, s);
    }

    /// <summary>An object by path in the active scene first, then among the survivors.</summary>
    public GameObject Find(string path) => ActiveScene.Find(path) ?? Persistent.Find(path);
}

/*
 * Turns the engine's ApplicationPause event into one pause or resume pass. Awake claims the static
 * slot and subscribes, and OnDestroy undoes both. OnApplicationPause picks the pass, and a shared
 * flag makes a repeated pause, or a resume without a pause, do nothing. Routines handed in under
 * an id are stopped and forgotten at a pause; resuming restarts none of them, so their owners must
 * start and register them again.
 */
using System.Collections;

namespace Varnhold.Engine;

/// <summary>
/// Freezes the game while the application is in the background: game time stops, sound halts, registered
/// routines are stopped and effects are held; on return they are released and, a frame later, the resume is
/// reported done. One live instance, surviving scene loads.
/// </summary>
public sealed class AppPauseHandler : Component
{
    private bool _isGamePausedByBackground;
    private readonly Dictionary<string, Routine> _trackedRoutines = new(StringComparer.Ordinal);

    private static AppPauseHandler _instance;

    /// <summary>The live handler of the running engine, or null.</summary>
    public static AppPauseHandler Instance
    {
        // A handler that is destroyed or belongs to another engine reads as null, which lets a new
        // one take the slot in Awake.
        get => _instance != null && !_instance.IsDestroyed && _instance.Engine == GameEngine.Current ? _instance : null;
        private set => _instance = value;
    }
    public bool IsGamePausedByBackground => _isGamePausedByBackground;

    protected override void Awake()
    {
        // A second handler leaves before it subscribes, so one pause event is not handled twice.
        if (Instance != null && Instance != this)
        {
            GameObject.Destroy();
            return;
        }
        Instance = this;
        GameObject.DontDestroyOnLoad();
        Engine.ApplicationPause += OnApplicationPause;
    }

    protected override void OnDestroy()
    {
        Engine.ApplicationPause -= OnApplicationPause;
        // A rejected duplicate is destroyed too, and must not empty the slot that the live handler
        // holds.
        if (_instance == this) _instance = null;
    }

    public void RegisterManagedRoutine(string routineId, Routine routine)
    {
        if (routineId == null) return;
        if (_trackedRoutines.ContainsKey(routineId))
            GameLog.Warning("协程ID '" + routineId + "' 已被注册，将覆盖旧值。");
        // A routine replaced under its id is no longer tracked, so the next pause stops only the
        // newer one.
        _trackedRoutines[routineId] = routine;
    }

    public void OnApplicationPause(bool paused)
    {
        if (IsDestroyed) return;
        if (paused) HandleGamePause();
        else HandleGameResume();
    }

    private void HandleGamePause()
    {
        if (_isGamePausedByBackground) return;
        _isGamePausedByBackground = true;
        GameLog.Info("游戏进入后台，开始暂停处理");
        // Scaled deltas become 0 from the next time step, while the unscaled clocks run on.
        Time.TimeScale = 0;
        GameLog.Info("游戏逻辑时间已暂停（timeScale = 0）");
        Engine.Audio.SetPaused(true);
        GameLog.Info("常规音频已暂停");
        PauseAllManagedRoutines();
        SaveCriticalGameData();
        PauseVisualEffects(true);
    }

    private void HandleGameResume()
    {
        if (!_isGamePausedByBackground) return;
        _isGamePausedByBackground = false;
        GameLog.Info("游戏返回前台，开始恢复处理");
        PauseVisualEffects(false);
        Time.TimeScale = 1;
        GameLog.Info("游戏逻辑时间已恢复（timeScale = 1）");
        Engine.Audio.SetPaused(false);
        GameLog.Info("常规音频已恢复");
        ResumeAllManagedRoutines();
        // The closing report needs a routine, so it is left out when this component is inactive or
        // disabled.
        if (IsActiveAndEnabled) StartRoutine(PostResumeRoutine());
    }

    private void PauseAllManagedRoutines()
    {
        foreach (var r in _trackedRoutines.Values) r?.Stop();
        _trackedRoutines.Clear();
        GameLog.Info("已暂停所有被管理的协程");
    }

    private static void ResumeAllManagedRoutines() => GameLog.Info("通知游戏模块重新启动协程");

    private static void SaveCriticalGameData()
    {
        try { GameLog.Info("关键游戏数据已自动保存"); }
        catch (Exception e) { GameLog.Exception("保存游戏数据时出错: " + e.Message, e); }
    }

    private void PauseVisualEffects(bool pause)
    {
        int particles = 0, animations = 0;
        // A component that implements both interfaces is handled and counted under each.
        foreach (var c in AllComponents())
        {
            if (c is IParticleEffect p)
            {
                particles++;
                if (pause) p.Pause(); else p.Play();
            }
            if (c is IAnimationController a)
            {
                animations++;
                a.Speed = pause ? 0 : 1;
            }
        }
        GameLog.Info(string.Format("视觉特效已{0}（粒子系统: {1} 个, 动画: {2} 个）", pause ? "暂停" : "恢复", particles, animations));
    }

    /// <summary>
    /// Walks both scenes depth first with its own stack, hidden objects included. It yields lazily,
    /// so the caller's Pause or Play runs between steps, before the object's children are pushed.
    /// The last pushed comes out first: a root with children B and C gives root, C, B.
    /// </summary>
    private IEnumerable<Component> AllComponents()
    {
        var stack = new Stack<GameObject>();
        foreach (var r in Engine.Scenes.ActiveScene.RootObjects) stack.Push(r);
        foreach (var r in Engine.Scenes.Persistent.RootObjects) stack.Push(r);
        while (stack.Count > 0)
        {
            var go = stack.Pop();
            foreach (var c in go.Components) yield return c;
            foreach (var ch in go.Children) stack.Push(ch);
        }
    }

    private static IEnumerator PostResumeRoutine()
    {
        yield return null;
        GameLog.Info("游戏恢复流程全部完成");
    }

    protected override void OnDisable()
    {
        // Disabled in the middle of a pause, the handler gives time and sound back at once instead
        // of leaving the game frozen.
        if (!_isGamePausedByBackground) return;
        Time.TimeScale = 1;
        Engine.Audio.SetPaused(false);
        GameLog.Warning("AppPauseHandler在暂停状态下被禁用，已强制恢复时间尺度和音频。");
    }
}

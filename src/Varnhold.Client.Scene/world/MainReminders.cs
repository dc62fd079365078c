using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The beginner reminders' listener in the main scene. Once the reminders have been collected (the scene's start
/// collects them the first time), a change of what they judge (the heroes and what they wear, the team's plan, the
/// bag and its slots, the legion and its technologies, the currencies, the settings, the professions and the save's
/// other values) collects them again, outside a level and while the reminders are on, so that the list and the
/// button's count follow the party instead of the save as it stood when the scene started. Changes that come while a
/// collection is on its way are taken up by one more collection after it.
/// </summary>
public sealed class MainReminders : Component
{
    /// <summary>The sections the reminders judge.</summary>
    public const CacheSection Judged = CacheSection.Items | CacheSection.StorageCounters | CacheSection.Currencies | CacheSection.Settings
        | CacheSection.Heroes | CacheSection.Plans | CacheSection.Legion | CacheSection.Professions | CacheSection.Other;

    private Panel_main _scene;
    private CacheWatch _watch;
    private bool _asking;

    /// <summary>Whether a collection is on its way.</summary>
    public bool Asking => _asking;

    protected override void Awake()
    {
        _scene = GetComponent<Panel_main>();
        _watch = new CacheWatch(Judged);
    }

    protected override void OnEnable() => _watch?.Start();

    protected override void OnDisable() => _watch?.Stop();

    protected override void OnDestroy() => _watch?.Stop();

    protected override void LateUpdate()
    {
        if (_watch == null || !_watch.Stale || _asking) return;
        // nothing collected yet: the scene's start collects them first, from the save as it is then
        if (CunDangManager.Instance.list_xinshoutixing == null) { _watch.Clear(); return; }
        // a fight's changes wait for the area, and reminders switched off wait until they are on again
        if (_scene == null || _scene.IsDestroyed || _scene.CheckIsGuanQia()) return;
        if (UserManager.Instance.GetUserSetValueByKey(MainTopBar.TipsSetting) != "开启") return;
        _watch.Clear();
        _asking = true;
        UserManager.Instance.PingGuXinShouTiXing(() => _asking = false, refusal =>
        {
            _asking = false;
            GameLog.Info("[新手提醒] 未能重新评估：" + refusal);
        });
    }
}

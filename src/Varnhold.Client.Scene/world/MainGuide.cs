using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The new-player guide's listener in the main scene. Panels and the scene never complete a step themselves: they
/// report that the player did what a step teaches (<see cref="IGuide.Reached(int)"/>, lent to the panels beside the scene as a <see cref="GuideSeam"/>), after the deed is stored, and the guide
/// beside them completes its current step through the service when the report names it (never inside a level). It
/// also listens to the cache: a step whose deed the cache shows (<see cref="GuideStepConditions"/>) completes as soon
/// as it is current and its deed is there, whether the player did it just now or long before. Each step is asked for
/// once; a refusal (the service finds the deed missing) is no error of the player's and shows nothing, the guide bar
/// keeping its hint. A quiet answer (the step just completed, asked again) shows no note either.
/// </summary>
public sealed class MainGuide : Component
{
    public const string NoteTitle = "完成新手指引";

    private Panel_main _scene;
    private CacheWatch _watch;

    // the step whose completion is on its way to the service, 0 while none is
    private int _asking;

    protected override void Awake()
    {
        _scene = GetComponent<Panel_main>();
        // only a change of the sections that hold the current step's deed can bring it
        _watch = new CacheWatch(changed => _scene != null && (changed & GuideStepConditions.SectionsOf(_scene.currXinShouZhiYingOrder)) != 0);
    }

    protected override void OnEnable() => _watch?.Start();

    protected override void OnDisable() => _watch?.Stop();

    protected override void OnDestroy() => _watch?.Stop();

    protected override void LateUpdate()
    {
        if (_watch != null && _watch.TakeStale()) Review();
    }

    /// <summary>Whether a completion is on its way to the service.</summary>
    public bool Asking => _asking != 0;

    /// <summary>A step reported done: it completes when it is the scene's current step, outside a level, unless it is already being asked.</summary>
    public void OnReached(int step) => OnReached(step, null);

    /// <summary>
    /// A step reported done, and <paramref name="then"/> to run once the report is dealt with: after the step's
    /// completion came back (merged or refused) when it completes, else at once.
    /// </summary>
    public void OnReached(int step, Action then)
    {
        if (!InArea || step < Panel_main.TrialStepCount || step != _scene.currXinShouZhiYingOrder || _asking != 0)
        {
            then?.Invoke();
            return;
        }
        Complete(step, then);
    }

    /// <summary>The current step completes when the cache already shows its deed; run when a step becomes current and after every cache change.</summary>
    public void Review()
    {
        if (!InArea || _asking != 0) return;
        int step = _scene.currXinShouZhiYingOrder;
        if (step >= Panel_main.TrialStepCount && GuideStepConditions.Holds(step)) OnReached(step);
    }

    private bool InArea => _scene != null && !_scene.IsDestroyed && !_scene.CheckIsGuanQia();

    private void Complete(int step, Action then)
    {
        _asking = step;
        UserManager.Instance.DoneXinShouZhiYin(step, note =>
        {
            _asking = 0;
            if (_scene == null || _scene.IsDestroyed) return;
            // a note that comes while another shows is added under it, so a run of steps done at once reads as one
            if (!string.IsNullOrEmpty(note)) _scene.OpenMessageForm_duan(Panel_main.GuideText(note), NoteTitle);
            _scene.CheckAndOpenXinBingShiLianForm();
            then?.Invoke();
        }, refusal =>
        {
            _asking = 0;
            GameLog.Info("[新手指引] 第" + step + "步尚未完成：" + refusal);
            if (_scene != null && !_scene.IsDestroyed) then?.Invoke();
        });
    }
}

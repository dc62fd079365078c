namespace Varnhold.Client;

/// <summary>The runs a panel orders and the scene carries out: an idle run of a dungeon, the abyss idle record, a battlefield challenge.</summary>
public sealed partial class GuanQiaManager
{
    /// <summary>The idle run the idle-battle panel takes up next.</summary>
    public void OrderGuaJi(TanSuo.GuaJiModel run) => SessionState.Instance.currGuaJiModel = run;

    /// <summary>The abyss idle record of this session; the first asking makes it by <paramref name="first"/>.</summary>
    public User.ShenYuanGuaJiModel ShenYuanGuaJi(Func<User.ShenYuanGuaJiModel> first) =>
        SessionState.Instance.currShenYuanGuaJiModel ??= first();

    /// <summary>
    /// Whether the last fight of the idle that runs was left undecided by the fight-time rule: the scene keeps it as
    /// it settles such a fight, and forgets it as the next fight begins.
    /// </summary>
    public void KeepGuaJiFightTimedOut(bool timedOut) => SessionState.Instance.bol_guaJiFightTimedOut = timedOut;

    /// <summary>The idle's last fight was left undecided, told once: the window that stops the run for it takes it.</summary>
    public bool TakeGuaJiFightTimedOut()
    {
        bool timedOut = SessionState.Instance.bol_guaJiFightTimedOut;
        SessionState.Instance.bol_guaJiFightTimedOut = false;
        return timedOut;
    }

    /// <summary>A battlefield challenge of that difficulty begins: its result is kept for the battlefield's next opening.</summary>
    public void BeginZhanChang(int nanDu) => SessionState.Instance.currZhanChangResult = new GuanQia.ZhanChangResult { NanDu = nanDu };

    /// <summary>The challenge did not start after all.</summary>
    public void ForgetZhanChang() => SessionState.Instance.currZhanChangResult = null;

    /// <summary>The last challenge's result, shown once: it is forgotten as it is taken.</summary>
    public GuanQia.ZhanChangResult TakeZhanChangResult()
    {
        var r = SessionState.Instance.currZhanChangResult;
        SessionState.Instance.currZhanChangResult = null;
        return r;
    }
}

namespace Varnhold.Client;

/// <summary>The runs a panel orders and the scene carries out: an idle run of a dungeon, the abyss idle record, a battlefield challenge.</summary>
public sealed partial class GuanQiaManager
{
    /// <summary>The idle run the idle-battle panel takes up next.</summary>
    public void OrderGuaJi(TanSuo.GuaJiModel run) => SessionState.Instance.currGuaJiModel = run;

    /// <summary>The abyss idle record of this session; the first asking makes it by <paramref name="first"/>.</summary>
    public User.ShenYuanGuaJiModel ShenYuanGuaJi(Func<User.ShenYuanGuaJiModel> first) =>
        SessionState.Instance.currShenYuanGuaJiModel ??= first();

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

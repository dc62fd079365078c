namespace Varnhold.Client;

/// <summary>Reads the save's treasure finders for the panels: all of them, or the active one.</summary>
public sealed class DiJingXunBaoQiManager : BaseClass<DiJingXunBaoQiManager>
{
    private DiJingXunBaoQiManager() { }

    /// <summary>The finder's panel opens again once a teleport by its map has brought the party to the spot.</summary>
    public void ReopenAfterTeleport() => SessionState.Instance.isOpenWaBao = true;

    /// <summary>True once after such a teleport: the finder's panel is due.</summary>
    public bool TakeReopen()
    {
        var session = SessionState.Instance;
        if (!session.isOpenWaBao) return false;
        session.isOpenWaBao = false;
        return true;
    }

    /// <summary>
    /// The save's finders; an empty list when the route fails or its answer does not parse, or, when
    /// <paramref name="refused"/> is given, the refusal there.
    /// </summary>
    public void GetDiJingXunBaoQiListAll(Action<List<DiJingXunBaoQi>> callback, Action<string> refused = null) =>
        Answers.Of<List<DiJingXunBaoQi>>(DiJingXunBaoQiRoutes.GetDiJingXunBaoQiListByUId(),
            list => callback?.Invoke(list), Answers.ToldOr(refused, () => callback?.Invoke(new List<DiJingXunBaoQi>())));

    /// <summary>
    /// The active finder, or null when there is none or the route fails; when <paramref name="refused"/> is given, a
    /// refusal goes there instead of reading as no finder.
    /// </summary>
    public void GetDiJingXunBaoQi_JiHuo(Action<DiJingXunBaoQi> callback, Action<string> refused = null) =>
        Answers.Of<DiJingXunBaoQi>(DiJingXunBaoQiRoutes.GetDiJingXunBaoQi_JiHuo(), finder => callback?.Invoke(finder),
            Answers.ToldOr(refused, () => callback?.Invoke(null)), unparsed: refused == null ? null : _ => callback?.Invoke(null));
}

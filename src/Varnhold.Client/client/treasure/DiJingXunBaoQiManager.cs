namespace Varnhold.Client;

/// <summary>Reads the save's treasure finders for the panels: all of them, or the active one.</summary>
public sealed class DiJingXunBaoQiManager : BaseClass<DiJingXunBaoQiManager>
{
    private DiJingXunBaoQiManager() { }

    /// <summary>The finder's panel opens again once a teleport by its map has brought the party to the spot.</summary>
    public void ReopenAfterTeleport() => CunDangManager.Instance.isOpenWaBao = true;

    /// <summary>The save's finders; an empty list when the route fails or its answer does not parse.</summary>
    public void GetDiJingXunBaoQiListAll(Action<List<DiJingXunBaoQi>> callback) =>
        Answers.Of<List<DiJingXunBaoQi>>(DiJingXunBaoQiRoutes.GetDiJingXunBaoQiListByUId(),
            list => callback?.Invoke(list), _ => callback?.Invoke(new List<DiJingXunBaoQi>()));

    /// <summary>The active finder, or null when there is none or the route fails.</summary>
    public void GetDiJingXunBaoQi_JiHuo(Action<DiJingXunBaoQi> callback) =>
        Answers.Of<DiJingXunBaoQi>(DiJingXunBaoQiRoutes.GetDiJingXunBaoQi_JiHuo(), finder => callback?.Invoke(finder), _ => callback?.Invoke(null));
}

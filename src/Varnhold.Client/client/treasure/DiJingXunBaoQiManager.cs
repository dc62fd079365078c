namespace Varnhold.Client;

/// <summary>Reads the save's treasure finders for the panels: all of them, or the active one.</summary>
public sealed class DiJingXunBaoQiManager : BaseClass<DiJingXunBaoQiManager>
{
    private DiJingXunBaoQiManager() { }

    /// <summary>The save's finders; an empty list when the route fails or its answer does not parse.</summary>
    public void GetDiJingXunBaoQiListAll(Action<List<DiJingXunBaoQi>> callback) =>
        ClientRequest.Send("DiJingXunBaoQi/GetDiJingXunBaoQiListByUId", [],
            data => callback?.Invoke(MyTool.FromJSON<List<DiJingXunBaoQi>>(data) ?? new List<DiJingXunBaoQi>()),
            _ => callback?.Invoke(new List<DiJingXunBaoQi>()));

    /// <summary>The active finder, or null when there is none or the route fails.</summary>
    public void GetDiJingXunBaoQi_JiHuo(Action<DiJingXunBaoQi> callback) =>
        ClientRequest.Send("DiJingXunBaoQi/GetDiJingXunBaoQi_JiHuo", [],
            data => callback?.Invoke(string.IsNullOrEmpty(data) ? null : MyTool.FromJSON<DiJingXunBaoQi>(data)),
            _ => callback?.Invoke(null));
}

using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>The area's targets, persons and maps as a panel asks the main scene to show them anew or to act on one.</summary>
public interface IAreaTargets : ISceneSeam
{
    void LoadOtherList(Action callback, int isQiangZhiShuaXin);

    /// <summary>Why the last forced monster refresh was not made ("" when it was, or before any).</summary>
    string LastRefreshRefusal { get; }
    void LoadOtherListFrom(string from, Action callback, int isQiangZhiShuaXin);
    void LoadNPCClickEvent(Map.QuYuMuBiao mObj, Action callback);
    void LoadWorkTuBiaoShow(Action callback);
    void LoadMapList();
    void ShowMuBiaoMenu(Map.QuYuMuBiao mObj, OrderedDictionary<string, string> menu, Action<string> onChoice, bool pause = true);
}

using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The world actions a panel may ask the main scene for: whether a level is being fought, starting a fight,
/// travelling, locating a target, the items that act on the map, and showing the area's targets anew.
/// </summary>
public interface IWorldActions
{
    /// <summary>Whether the scene is gone (a request's answer may come after it).</summary>
    bool IsDestroyed { get; }

    /// <summary>Whether the scene is inside a level.</summary>
    bool CheckIsGuanQia();

    // fights
    /// <summary>What a fight start that the scene refused answers to the one who asked for it.</summary>
    const string FireRefused = "出战验证失败";

    bool DoFire(GuanQia gObj, Dictionary<string, int> dic_yaosu_fix = null);
    void DoFire_PK(GuanQia gObj, long uId_to);
    void DoTiaoZhanJuJiDian(long mId, Action<string> callback = null);

    // travel
    bool CheckCanChuanSong();
    bool CheckHasHuSongOrYunSongWork();
    void LoadZhuanChangDongHua(float seconds, Action callback, bool isShowText, string text, bool isCloseAtEnd);
    void CloseZhuanChangDongHua();
    /// <summary>Shows or hides the shade that covers the scene while a transfer is asked for.</summary>
    void ShowZhuanChangZheZhao(bool show);
    void ClearGuanQiaLocalForChuanSong();
    void DoZhuanChang(bool isSavePosition);
    void DoQuYuChuanSong(string quYuName, string jiaoTongName);
    void DoZhuChengChuanSong(string zhuChengName);
    void SaveHeroPosition();

    // locating
    bool DoDingWei(string targetQuYu, bool isMove, bool isShowMsg);

    // items that act on the map
    void UseShenYuanHaoJiao(long gId, Action<string> callback);
    void UseShenYuanHaoJiao_dingxiang(long gId, Action<string> callback);
    void UseShenYuanHaoJiao_dingxiang_do(long gId, string juJiDianName, Action<string> callback);
    void UseFanMaiJiQiRen(Action callback);
    void UseLuShi();
    void UseMoFaChuanSong();
    void DoUseTongHuoGaiZaoZhuangBei(string stoneName, Action callback);

    // the area's targets, persons and maps
    void LoadOtherList(Action callback, int isQiangZhiShuaXin);
    void LoadOtherListFrom(string from, Action callback, int isQiangZhiShuaXin);
    void LoadNPCClickEvent(Map.QuYuMuBiao mObj, Action callback);
    void LoadWorkTuBiaoShow(Action callback);
    void LoadMapList();
    void ShowMuBiaoMenu(Map.QuYuMuBiao mObj, OrderedDictionary<string, string> menu, Action<string> onChoice, bool pause = true);
}

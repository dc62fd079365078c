/*
 * Forwards calls made on this object to the one Panel_main it was built with, passing arguments in
 * the same order and handing results straight back. It keeps no state, so rules, side effects and
 * failures are those of the scene's method of the same name. Callbacks go on as they are and are
 * not invoked here, so when they run is the scene's decision. A caller that outlives the scene can
 * ask IsDestroyed first, since the other members do not consult it before forwarding.
 */
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// The scene's fights, travel, area targets and map items as it lends them to the panels (<see cref="IWorldActions"/>):
/// each member asks the scene, and nothing else of it is reached through this object.
/// </summary>
public sealed class WorldActionsSeam : IWorldActions
{
    /// <summary>
    /// Set once, so the object stays bound to this scene; another scene needs its own instance.
    /// </summary>
    private readonly Panel_main _scene;

    public WorldActionsSeam(Panel_main scene) => _scene = scene;

    /// <summary>
    /// Read from the scene at each access and not stored, so a holder that kept this object sees
    /// the change.
    /// </summary>
    public bool IsDestroyed => _scene.IsDestroyed;

    // fights
    public bool CheckIsGuanQia() => _scene.CheckIsGuanQia();
    /// <summary>
    /// A left-out dictionary reaches the scene as null, not as an empty one. C# takes a default
    /// from the type the call is made through, so a call through the interface uses the interface's
    /// own default.
    /// </summary>
    public bool DoFire(GuanQia gObj, Dictionary<string, int> dic_yaosu_fix = null) => _scene.DoFire(gObj, dic_yaosu_fix);
    public void DoFire_PK(GuanQia gObj, long uId_to) => _scene.DoFire_PK(gObj, uId_to);
    public void DoTiaoZhanJuJiDian(long mId, Action<string> callback = null) => _scene.DoTiaoZhanJuJiDian(mId, callback);

    // travel
    public bool CheckCanChuanSong() => _scene.CheckCanChuanSong();
    public bool CheckHasHuSongOrYunSongWork() => _scene.CheckHasHuSongOrYunSongWork();
    public void LoadZhuanChangDongHua(float seconds, Action callback, bool isShowText, string text, bool isCloseAtEnd) =>
        _scene.LoadZhuanChangDongHua(seconds, callback, isShowText, text, isCloseAtEnd);
    public void CloseZhuanChangDongHua() => _scene.CloseZhuanChangDongHua();
    public void ShowZhuanChangZheZhao(bool show) => _scene.ShowZhuanChangZheZhao(show);
    public void ClearGuanQiaLocalForChuanSong() => _scene.ClearGuanQiaLocalForChuanSong();
    public void DoZhuanChang(bool isSavePosition) => _scene.DoZhuanChang(isSavePosition);
    public void DoQuYuChuanSong(string quYuName, string jiaoTongName) => _scene.DoQuYuChuanSong(quYuName, jiaoTongName);
    public void DoZhuChengChuanSong(string zhuChengName) => _scene.DoZhuChengChuanSong(zhuChengName);
    public void SaveHeroPosition() => _scene.SaveHeroPosition();
    public bool DoDingWei(string targetQuYu, bool isMove, bool isShowMsg) => _scene.DoDingWei(targetQuYu, isMove, isShowMsg);

    // the area's targets
    public void LoadOtherList(Action callback, int isQiangZhiShuaXin) => _scene.LoadOtherList(callback, isQiangZhiShuaXin);
    /// <summary>
    /// Read anew from the scene at each access; a caller that needs the text after a later refresh
    /// must keep its own copy.
    /// </summary>
    public string LastRefreshRefusal => _scene.LastRefreshRefusal;
    public void LoadOtherListFrom(string from, Action callback, int isQiangZhiShuaXin) => _scene.LoadOtherListFrom(from, callback, isQiangZhiShuaXin);
    public void LoadNPCClickEvent(Map.QuYuMuBiao mObj, Action callback) => _scene.LoadNPCClickEvent(mObj, callback);
    public void LoadWorkTuBiaoShow(Action callback) => _scene.LoadWorkTuBiaoShow(callback);
    public void LoadMapList() => _scene.LoadMapList();
    /// <summary>
    /// The default for pause applies to calls made through this class; the scene is handed the
    /// value explicitly, so a default on its side plays no part here.
    /// </summary>
    public void ShowMuBiaoMenu(Map.QuYuMuBiao mObj, OrderedDictionary<string, string> menu, Action<string> onChoice, bool pause = true) =>
        _scene.ShowMuBiaoMenu(mObj, menu, onChoice, pause);

    // the items that act on the map
    public void UseShenYuanHaoJiao(long gId, Action<string> callback) => _scene.UseShenYuanHaoJiao(gId, callback);
    public void UseShenYuanHaoJiao_dingxiang(long gId, Action<string> callback) => _scene.UseShenYuanHaoJiao_dingxiang(gId, callback);
    public void UseShenYuanHaoJiao_dingxiang_do(long gId, string juJiDianName, Action<string> callback) =>
        _scene.UseShenYuanHaoJiao_dingxiang_do(gId, juJiDianName, callback);
    public void UseFanMaiJiQiRen(Action callback) => _scene.UseFanMaiJiQiRen(callback);
    public void UseLuShi() => _scene.UseLuShi();
    public void UseMoFaChuanSong() => _scene.UseMoFaChuanSong();
    public void DoUseTongHuoGaiZaoZhuangBei(string stoneName, Action callback) => _scene.DoUseTongHuoGaiZaoZhuangBei(stoneName, callback);
}

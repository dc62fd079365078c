/*
 * Stands in for the game world during panel tests by writing requests down and simulating nothing.
 * Action methods go through Ask, which appends the method name to one shared list, so the order of
 * entries is the order in which the panel called. Query methods answer from settable properties
 * and leave no entry. A test calls On to register the fake on a canvas, sets the answers, drives
 * the panel and then reads the lists. Callbacks are mostly dropped; the scene transition runs its
 * callback at once, and the target menu keeps its own for the test to call.
 */
using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// The world actions a panel asks for, without a scene: each request is written down by its name (and the level of
/// a fight, the region of a location), and the answers a panel reads back are set by the test. Lend it to a canvas
/// with <see cref="On"/>.
/// </summary>
public sealed class FakeWorld : IWorldActions
{
    /// <summary>
    /// Some entries carry an argument after a bar: a teleport to region X is stored as
    /// "DoQuYuChuanSong|X", and showing the mask as "ShowZhuanChangZheZhao|True", with the capital
    /// that bool text has. A comparison with the bare method name misses those.
    /// </summary>
    public List<string> Asked { get; } = new();
    public List<GuanQia> Fights { get; } = new();
    /// <summary>
    /// Holds only the target region of DoDingWei; its isMove and isShowMsg flags are not kept.
    /// </summary>
    public List<string> Located { get; } = new();
    /// <summary>The texts of the transitions asked for, in order.</summary>
    public List<string> Transitions { get; } = new();
    /// <summary>The last target menu asked for, and what answers it.</summary>
    public (OrderedDictionary<string, string> Menu, Action<string> Pick) LastMenu { get; private set; }

    public bool InLevel { get; set; }
    /// <summary>
    /// This and the next two answers default to true, so a test sets them only for the refused
    /// case, while InLevel and Escorting start false.
    /// </summary>
    public bool FightStarts { get; set; } = true;
    public bool LocationFound { get; set; } = true;
    public bool CanTransfer { get; set; } = true;
    public bool Escorting { get; set; }

    /// <summary>A fake lent to the panels of <paramref name="canvas"/>.</summary>
    public static FakeWorld On(GameObject canvas)
    {
        var world = new FakeWorld();
        // The explicit type argument registers the fake as IWorldActions; left to inference it
        // would be FakeWorld.
        SceneSeams.On(canvas).Set<IWorldActions>(world);
        return world;
    }

    private void Ask(string what) => Asked.Add(what);

    public bool IsDestroyed => false;
    public bool CheckIsGuanQia() => InLevel;

    /// <summary>
    /// The fight is recorded before the answer is given, so a refused start (FightStarts false)
    /// still adds to Asked and Fights.
    /// </summary>
    public bool DoFire(GuanQia gObj, Dictionary<string, int> dic_yaosu_fix = null) { Ask(nameof(DoFire)); Fights.Add(gObj); return FightStarts; }
    public void DoFire_PK(GuanQia gObj, long uId_to) { Ask(nameof(DoFire_PK)); Fights.Add(gObj); }
    public void DoTiaoZhanJuJiDian(long mId, Action<string> callback = null) => Ask(nameof(DoTiaoZhanJuJiDian));

    public bool CheckCanChuanSong() => CanTransfer;
    public bool CheckHasHuSongOrYunSongWork() => Escorting;
    public void LoadZhuanChangDongHua(float seconds, Action callback, bool isShowText, string text, bool isCloseAtEnd)
    {
        // The name is stored before the callback runs, so requests made inside the callback come
        // after it in Asked. The duration is ignored and the callback finishes before this method
        // returns, so no frames need to pass.
        Ask(nameof(LoadZhuanChangDongHua));
        if (isShowText) Transitions.Add(text);
        callback?.Invoke();
    }
    public void CloseZhuanChangDongHua() => Ask(nameof(CloseZhuanChangDongHua));
    public void ShowZhuanChangZheZhao(bool show) => Ask(nameof(ShowZhuanChangZheZhao) + "|" + show);
    public void ClearGuanQiaLocalForChuanSong() => Ask(nameof(ClearGuanQiaLocalForChuanSong));
    public void DoZhuanChang(bool isSavePosition) => Ask(nameof(DoZhuanChang));
    public void DoQuYuChuanSong(string quYuName, string jiaoTongName) => Ask(nameof(DoQuYuChuanSong) + "|" + quYuName);
    public void DoZhuChengChuanSong(string zhuChengName) => Ask(nameof(DoZhuChengChuanSong) + "|" + zhuChengName);
    public void SaveHeroPosition() => Ask(nameof(SaveHeroPosition));

    public bool DoDingWei(string targetQuYu, bool isMove, bool isShowMsg) { Ask(nameof(DoDingWei)); Located.Add(targetQuYu); return LocationFound; }

    /// <summary>
    /// The callbacks of these item uses are never invoked, so whatever a panel does on completion
    /// does not happen under this fake.
    /// </summary>
    public void UseShenYuanHaoJiao(long gId, Action<string> callback) => Ask(nameof(UseShenYuanHaoJiao));
    public void UseShenYuanHaoJiao_dingxiang(long gId, Action<string> callback) => Ask(nameof(UseShenYuanHaoJiao_dingxiang));
    public void UseShenYuanHaoJiao_dingxiang_do(long gId, string juJiDianName, Action<string> callback) => Ask(nameof(UseShenYuanHaoJiao_dingxiang_do));
    public void UseFanMaiJiQiRen(Action callback) => Ask(nameof(UseFanMaiJiQiRen));
    public void UseLuShi() => Ask(nameof(UseLuShi));
    public void UseMoFaChuanSong() => Ask(nameof(UseMoFaChuanSong));
    public void DoUseTongHuoGaiZaoZhuangBei(string stoneName, Action callback) => Ask(nameof(DoUseTongHuoGaiZaoZhuangBei));

    public void LoadOtherList(Action callback, int isQiangZhiShuaXin) => Ask(nameof(LoadOtherList));
    public string LastRefreshRefusal => "";
    public void LoadOtherListFrom(string from, Action callback, int isQiangZhiShuaXin) => Ask(nameof(LoadOtherListFrom));
    /// <summary>
    /// A null target is accepted and leaves "LoadNPCClickEvent|" with nothing after the bar.
    /// </summary>
    public void LoadNPCClickEvent(Map.QuYuMuBiao mObj, Action callback) => Ask(nameof(LoadNPCClickEvent) + "|" + mObj?.MName);
    public void LoadWorkTuBiaoShow(Action callback) => Ask(nameof(LoadWorkTuBiaoShow));
    public void LoadMapList() => Ask(nameof(LoadMapList));
    public void ShowMuBiaoMenu(Map.QuYuMuBiao mObj, OrderedDictionary<string, string> menu, Action<string> onChoice, bool pause = true)
    {
        Ask(nameof(ShowMuBiaoMenu));
        // The choice is not made here: a test calls LastMenu.Pick with a key to answer. A later
        // menu overwrites this one, and before the first both parts are null.
        LastMenu = (menu, onChoice);
    }
}

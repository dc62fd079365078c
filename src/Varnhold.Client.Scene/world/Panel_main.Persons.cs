using Varnhold.Content;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>
/// A click on a person: a training dummy offers practice fights; otherwise the person first serves the player's
/// running quests (hand-in, item request, dialogue), then offers the quests it gives, else says a random line.
/// </summary>
public partial class Panel_main
{
    public static readonly string[] SuiJiDuiHua = { "你好啊冒险者", "又是美好的一天", "外出旅行要带足补给", "祝你生活愉快", "要保持警惕", "我讨厌鱼人的呻吟" };

    /// <summary>The training dummy's practice fights: key → level and damage type.</summary>
    public static readonly (string Key, int Level, int ShangHaiType)[] JiaRenMenu =
    {
        ("挑战1级训练假人", 1, 0), ("挑战60级训练假人", 60, 0),
        ("防御测试（物）", 60, 1), ("防御测试（冰）", 60, 2), ("防御测试（火）", 60, 3),
        ("防御测试（奥）", 60, 4), ("防御测试（暗）", 60, 5), ("防御测试（自然）", 60, 6),
    };

    public void LoadNPCClickEvent(Map.QuYuMuBiao mObj, Action callback)
    {
        if (mObj == null) return;
        if (mObj.MDesc == "不可互动")
        {
            OpenWaringForm("卫兵，这里有入侵者！", 0, 1.5f);
            return;
        }
        if (mObj.MName == "训练假人")
        {
            ShowMuBiaoMenu(mObj, JiaRenMenuEntries(), OnJiaRenChoice, pause: false);
            return;
        }
        var works = CunDangManager.Instance.currListWork;
        if (works == null)
        {
            LoadNPCSuiJiDuiHua(mObj);
            return;
        }
        if (TryServeRunningWork(mObj, works, callback)) return;
        AskFor<List<Work>>(WorkRoutes.GetCanJieShouWorkListForNPC(mObj.MName ?? "", mObj.MQuYuName ?? ""), offered =>
        {
            var menu = WorkOfferMenu(offered, works);
            if (menu.Count == 0) LoadNPCSuiJiDuiHua(mObj);
            else ShowMuBiaoMenu(mObj, menu, key => OnWorkOfferChoice(key, callback));
        }, cover: false);
    }

    private OrderedDictionary<string, string> JiaRenMenuEntries()
    {
        var menu = new OrderedDictionary<string, string>();
        int zhuJue = UserManager.Instance.GetCurrZhuJueLevel();
        foreach (var (key, level, _) in JiaRenMenu)
            menu[key] = key.StartsWith("挑战", StringComparison.Ordinal)
                ? "<color=#796400>挑战<color=red>" + MyTool.GetLevelShowName(level, zhuJue, false) + "</color>级训练假人</color>"
                : "<color=#804040>" + key + "</color>";
        return menu;
    }

    private void OnJiaRenChoice(string key)
    {
        foreach (var (k, level, type) in JiaRenMenu)
        {
            if (k != key) continue;
            // the building the dummy stands in closes as its own close would, sound and all
            var building = Panels.Find<Panel_JianZhu>(this);
            if (building is { IsOpen: true }) building.Close();
            DoTiaoZhanXunLianJiaRen(level, type);
            return;
        }
    }

    /// <summary>The destination person of a quest: its "to" person without a leading "?".</summary>
    public static string WorkToNpc(Work w) => (w.WToNPC ?? "").TrimStart('?');

    /// <summary>The first running quest this person serves opens its dialogue; false when none applies.</summary>
    public bool TryServeRunningWork(Map.QuYuMuBiao mObj, IEnumerable<Work> works, Action callback)
    {
        string npc = mObj.MName ?? "";
        foreach (var w in works)
        {
            if (w == null) continue;
            if (w.WIsDown == 1 && WorkToNpc(w) == npc)
            {
                Action done = () => LoadOtherListFrom("workSubmit", callback, 0);
                Panels.Get<Panel_Work_DuiHua>(this).LoadWorkTiJiao(w, npc, mObj.MImg_path, done);
                return true;
            }
            if (w.WIsDown == 0 && w.WType == "索取" && w.WList_Goods?.Any(g => g != null && g.JiShaGuaiWuName == npc && g.XGCount_has < g.XGCount_need) == true)
            {
                Action done = () => LoadWorkTuBiaoShow(callback);
                Panels.Get<Panel_Work_DuiHua>(this).LoadWorkSuoQu(w, npc, mObj.MImg_path, done);
                return true;
            }
            if (w.WIsDown == 0 && w.WType == "对话")
            {
                var row = w.WList_DuiHua?.FirstOrDefault(d => d != null && d.IsDuiHua == 0 && DuiHuaPerson(w, d.NPCName) == npc);
                if (row == null) continue;
                Panels.Get<Panel_Work_DuiHua>(this).LoadWorkDuiHua(w, row.NPCName, mObj.MImg_path, callback);
                return true;
            }
        }
        return false;
    }

    // a dialogue row's person beginning with "?" stands for the quest's destination person
    private static string DuiHuaPerson(Work w, string rowNpc) =>
        rowNpc != null && rowNpc.StartsWith('?') ? (w.WToNPC ?? "").Length > 1 ? w.WToNPC[1..] : "" : rowNpc;

    /// <summary>The offers a person makes that the player does not hold yet.</summary>
    public static OrderedDictionary<string, string> WorkOfferMenu(IEnumerable<Work> offered, IEnumerable<Work> held)
    {
        var have = new HashSet<string>(held.Where(w => w?.WName != null).Select(w => w.WName), StringComparer.Ordinal);
        var menu = new OrderedDictionary<string, string>();
        foreach (var w in offered)
            if (w?.WName != null && !have.Contains(w.WName))
                menu[OfferKeyPrefix + w.WName] = "接受任务《<color=#BB3D00>" + WorkManager.ShownTitle(w.WName) + "</color>》";
        return menu;
    }

    private const string OfferKeyPrefix = "接受任务_";

    /// <summary>The quest an offer entry names: all that follows the prefix, so a name holding "_" survives; null for any other key.</summary>
    public static string WorkNameOfOfferKey(string key) =>
        key != null && key.StartsWith(OfferKeyPrefix, StringComparison.Ordinal) && key.Length > OfferKeyPrefix.Length ? key[OfferKeyPrefix.Length..] : null;

    private void OnWorkOfferChoice(string key, Action callback)
    {
        string name = WorkNameOfOfferKey(key);
        if (name == null) return;
        AskFor<Work>(WorkRoutes.CreateWorkByWName(name), w =>
        {
            var menu = new OrderedDictionary<string, string> { ["接受任务"] = "<color=blue>接受任务</color>" };
            Action<string> choose = choice => { if (choice == "接受任务") AcceptWork(w.WName, callback); };
            Panels.Get<Panel_WorkMsg>(this).LoadWorkMsg(w, menu, choose);
        }, cover: false);
    }

    public void AcceptWork(string wName, Action callback)
    {
        AskVia(told => WorkManager.Instance.JieShouWorkByName(wName, told, 0), () =>
        {
            AudioManager.PlayYinXiao(AudioManager.YinXiao.打造, 1f);
            Guide?.OnReached(19);
            OpenWaringForm("接受任务《<color=#6F00D2>" + WorkManager.ShownTitle(wName) + "</color>》", 2, 1.5f);
            LoadOtherListFrom("workAccept", callback, 0);
        }, cover: false);
    }

    public Map.QuYuMuBiao GetOneOtherMuBiaoObjById(long id) => dic_other_list.TryGetValue(id, out var m) ? m : null;

    /// <summary>One of the six random lines in the target menu; its choice does nothing.</summary>
    public void LoadNPCSuiJiDuiHua(Map.QuYuMuBiao mObj)
    {
        string line = SuiJiDuiHua[MyTool.Cosmetic.Range(0, SuiJiDuiHua.Length)];
        ShowMuBiaoMenu(mObj, new OrderedDictionary<string, string> { [""] = "<color=#796400>" + line + "</color>" }, _ => { });
    }

    /// <summary>Refreshes the quest marks of the area's targets from the region's targets asked again; a load
    /// refused every time leaves the marks and the targets as they are, and the player is told.</summary>
    public void LoadWorkTuBiaoShow(Action callback)
    {
        DiagTrace.Add("LoadWorkTuBiaoShow AREA");
        AskAreaTargets(SessionState.Instance.currQuYu, 0, (list, _) =>
        {
            if (currTanSuoObj != null) currTanSuoObj.TMuBiaoList = list ?? new List<Map.QuYuMuBiao>();
            foreach (var m in list ?? new List<Map.QuYuMuBiao>())
            {
                if (m == null) continue;
                var shown = m.MType is "聚集点" or "资源点" ? GetOneOtherMuBiaoObjById(m.Id) : GetOneOtherMuBiaoObjByName(m.MName);
                if (shown == null) continue;
                shown.MShowImgType = m.MShowImgType;
                MainSceneViews.SetWorkMark(tran_content_other?.Find(shown.Id.ToString()), m.MShowImgType);
            }
            callback?.Invoke();
            if (tran_content_menu == null || tran_content_menu.ChildCount == 0) LoadBottomMenu();
        }, (err, _) =>
        {
            GameLog.Warning("任务标记刷新失败：" + err);
            OpenWaringForm(err, 0, 1.5f);
            callback?.Invoke();
        });
    }
}

using System.Globalization;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Replay of a stored fight recording: the scene re-creates the recorded units and targets, projectiles, beams
/// and ground effects at their recorded times, and each re-created unit plays its own records. No rule runs.
/// </summary>
public partial class Panel_main
{
    /// <summary>Every record of the recording being played.</summary>
    public List<FireDongHua.FireDongHuaRecord> list_firedonghua_all;

    /// <summary>The scene's pending records (unit id 0) by time; consumed as they are played.</summary>
    public List<FireDongHua.FireDongHuaRecord> list_firedonghua;

    public const string PathReplayBanner = "Image_playfiredonghua";

    /// <summary>The replay banner with its label "comText" and end button; none in a scene without one.</summary>
    public GameObject tran_playfiredonghua;

    /// <summary>
    /// The replay banner at start-up: in replay mode it says what plays and its button ends the replay by reloading
    /// the scene without the recording; otherwise it is hidden.
    /// </summary>
    public void LoadPlayFireDongHuaBanner(bool isReplay)
    {
        tran_playfiredonghua ??= GameObject.Find(PathReplayBanner);
        SetActive(tran_playfiredonghua, isReplay);
        if (!isReplay || tran_playfiredonghua == null) return;
        var label = tran_playfiredonghua.Find("comText")?.GetComponent<UIText>();
        if (label != null) label.Text = "战斗记录回放中";
        var end = tran_playfiredonghua.Find("comButton_endBoFang")?.GetComponent<UIButton>();
        if (end != null) MyOnClick(end, () =>
        {
            GuanQiaManager.Instance.KeepReplay(null);
            DoZhuanChang(false);
        });
    }

    /// <summary>Told of every scene record played, in order.</summary>
    public event Action<FireDongHua.FireDongHuaRecord> SceneDongHuaPlayed;

    /// <summary>
    /// Starts recording a stage when its fight settings ask for it: a new recording of the level's name, stage and
    /// difficulty replaces the previous stage's. Outside a level recording is off.
    /// </summary>
    public void TryCreateFireDongHua()
    {
        isGetFireDongZuo = false;
        var ts = currTanSuoObj;
        var gq = ts?.TGuanQiaObj;
        if (gq == null || isPlayDongHua || ts.TFireLogObj == null) return;
        isGetFireDongZuo = ts.TDicList_Msg != null && ts.TDicList_Msg.TryGetValue("记录战斗动画", out var v) && v == "开启";
        if (!isGetFireDongZuo) return;
        ts.TFireLogObj.FDongHuaObj = new FireDongHua
        {
            Id = MyTool.CreateNewId(),
            UId = SessionState.Instance.currUId,
            FGuanQiaName = gq.GName,
            FGuanQiaOrder = ts.TGuanQiaOrder + 1,
            FGuanQiaNanDu = gq.GType == "副本" ? gq.GNanDu_real : gq.GNanDu,
            FRecordList = new(),
        };
    }

    /// <summary>Takes a recording for playback: all its records, and the scene's own ones in time order (ties keep their order).</summary>
    public void LoadDongHuaRecords(FireDongHua d)
    {
        isGetFireDongZuo = false;
        isPlayDongHua = true;
        list_firedonghua_all = d?.FRecordList ?? new();
        list_firedonghua = list_firedonghua_all.Where(r => r != null && r.RHId == 0).OrderBy(r => r.RSeconds).ToList();
    }

    /// <summary>One replay step of the scene: every due scene record, in time order.</summary>
    public void Event_DoDongHua()
    {
        if (list_firedonghua == null || list_firedonghua.Count == 0) return;
        float now = currFireTime;
        int due = 0;
        while (due < list_firedonghua.Count && list_firedonghua[due].RSeconds <= now) due++;
        if (due == 0) return;
        var batch = list_firedonghua.GetRange(0, due);
        list_firedonghua.RemoveRange(0, due);
        foreach (var r in batch)
        {
            if (IsDestroyed) return;
            LoadOneDongHua(r);
        }
    }

    /// <summary>Plays one scene record; payloads with the wrong number of fields are skipped.</summary>
    public void LoadOneDongHua(FireDongHua.FireDongHuaRecord re)
    {
        if (re == null) return;
        string c = re.RContent ?? "";
        string[] f = c.Split('|');
        switch (re.RXingWei)
        {
            case "添加战斗单位":
                if (f.Length != 4 || !AddDongHuaUnit(f)) return;
                break;
            case "添加其它目标":
                if (!AddDongHuaTarget(MyTool.FromJSON<Map.QuYuMuBiao>(c))) return;
                break;
            case "创建弹药":
                if (f.Length != 3) return;
                CreateOneDanYao(UnitOf(f[0]), UnitOf(f[1]), f[2], null);
                break;
            case "创建射线":
                if (f.Length != 5) return;
                CreateOneSheXian(UnitOf(f[0]), UnitOf(f[1]), ReadFloat(f[2]), (int)MyTool.TryConvertToLong(f[3]), MyTool.TryConvertToLong(f[4]));
                break;
            case "地图动画":
                if (f.Length != 8) return;
                AddDongHua_Map_more(MyTool.FromJSON<List<Map.ZuoBiao>>(f[0]), (int)MyTool.TryConvertToLong(f[1]), f[2], (int)MyTool.TryConvertToLong(f[3]),
                    (int)MyTool.TryConvertToLong(f[4]), f[5], f[6], MyTool.TryConvertToLong(f[7]));
                break;
            case "结束战斗":
                var label = tran_playfiredonghua?.Find("comText")?.GetComponent<UIText>();
                if (label != null) label.Text = "<color=#5B5B5B>战斗记录回放结束了</color>";
                OpenWaringForm("战斗播放结束了", 2, 1.5f);
                break;
            default:
                GameLog.Info("（主）未处理的行为《" + re.RXingWei + "》");
                return;
        }
        SceneDongHuaPlayed?.Invoke(re);
    }

    private one_hero_prefab UnitOf(string id) => Getone_hero_prefabById(MyTool.TryConvertToLong(id));

    private static float ReadFloat(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : 0f;

    // A display-only unit with the recorded id, class and cell, given its own records by time.
    private bool AddDongHuaUnit(string[] f)
    {
        long id = MyTool.TryConvertToLong(f[0]);
        var model = new FireModel
        {
            HObj = new Hero { Id = id, HZhiYe = f[1] },
            HRowNum = (int)MyTool.TryConvertToLong(f[2]),
            HColNum = (int)MyTool.TryConvertToLong(f[3]),
            HList_stat = new(),
        };
        var go = MainSceneViews.UnitView(tran_content_hero ?? GameObject, model);
        if (go == null) return false;
        var u = go.AddComponent<one_hero_prefab>();
        u.LoadHero_DongHua(Field, model, true);
        if (dic_hero_list.Remove(id, out var earlier) && earlier != null && earlier != u && !earlier.IsDestroyed) earlier.GameObject.Destroy();
        dic_hero_list.Add(id, u);
        set_ZuoBiaoZhanYong.Add((model.HRowNum, model.HColNum));
        u.LoadHeroPosition();
        u.list_firedonghua = (list_firedonghua_all ?? new()).Where(r => r != null && r.RHId == id).OrderBy(r => r.RSeconds).ToList();
        return true;
    }

    // A recorded target at its cell; its click does nothing during a replay.
    private bool AddDongHuaTarget(Map.QuYuMuBiao m)
    {
        if (m == null) return false;
        dic_other_list[m.Id] = m;
        if (tran_content_other == null) return true;
        var go = MainSceneViews.TargetView(tran_content_other, m);
        go.Name = m.Id.ToString(CultureInfo.InvariantCulture);
        go.Position = new System.Numerics.Vector2(GetLeftPositionByZuoBiaoX(m.MColNum), GetTopPositionByZuoBiaoY(m.MRowNum));
        var marker = go.GetComponent<one_other_prefab>() ?? go.AddComponent<one_other_prefab>();
        marker.LoadOneOtherClass(m, false);
        var btn = go.GetComponent<UIButton>();
        if (btn != null) MyOnClick(btn, () => { }, 1f);
        return true;
    }
}

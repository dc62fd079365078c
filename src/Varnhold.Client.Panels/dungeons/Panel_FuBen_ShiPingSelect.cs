using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The video guides of one dungeon stage: the stored recordings of every save of the device, one per difficulty,
/// and a play button that hands the full recording to the main scene for the replay. Opened without a main scene
/// (the dungeon's information read from the world map) it lists them but cannot play: the buttons are disabled
/// and a note says where to watch them.
/// </summary>
public sealed class Panel_FuBen_ShiPingSelect : Panel
{
    public const string NoScene = "<color=#A23400>在世界地图中只能查看攻略列表，请到副本入口处打开副本信息再播放</color>";

    private UIText text_note;
    private RowList<FireDongHua, one_shipinggonglve_prefab> _rows;

    public string gName { get; private set; } = "";
    public int currOrder { get; private set; }
    /// <summary>The scene a recording plays in; none when the dungeon was opened to look only.</summary>
    public IFightReplays Replays => LookOnly ? null : SceneSeams.Of<IFightReplays>(this);

    public bool LookOnly { get; private set; }

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "视频攻略";

    public IReadOnlyList<one_shipinggonglve_prefab> Rows => _rows.Shown;
    public string NoteText => text_note.GameObject.ActiveSelf ? text_note.Text : "";

    protected override void Build(GameObject body)
    {
        text_note = UI.Paragraph(body, NoScene, "comText_note", UITheme.SmallSize);
        _rows = new RowList<FireDongHua, one_shipinggonglve_prefab>(body, one_shipinggonglve_prefab.Create, BindRow);
    }

    /// <summary>Lists the recordings of stage <paramref name="currOrder_"/> of dungeon <paramref name="gName_"/>.</summary>
    public void LoadFuBenShiPingSelect(string gName_, int currOrder_, bool lookOnly = false)
    {
        gName = gName_ ?? "";
        currOrder = currOrder_;
        LookOnly = lookOnly;
        Open();
    }

    private bool CanPlay => Replays != null;

    protected override void OnOpen()
    {
        SetActive(text_note.GameObject, !CanPlay);
        // an error leaves the rows as they were; a list that does not parse leaves none
        AskFor<List<FireDongHua>>(GuanQiaRoutes.GetFireDongHuaListByTiaoJian(gName, currOrder), list => _rows.Show(list),
            refused: err => { if (err == Answers.ParseFailed) _rows.Show(null); });
    }

    /// <summary>A recording's row text.</summary>
    public static string RowText(FireDongHua d) =>
        "关卡： <color=#930000>" + GuanQiaManager.ShownTitle(d.FTitleStr) + "</color>  难度：" + GuanQiaManager.Instance.GetFuBenNanDuShow(d.FGuanQiaNanDu)
        + "\n来源：<color=#AE00AE>" + d.HeroName + "</color>     用时：<color=blue>" + d.FTotSeconds.ToString(CultureInfo.InvariantCulture) + "</color>秒"
        + "\n时间：<color=#796400>" + d.FTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "</color>";

    private void BindRow(one_shipinggonglve_prefab row, FireDongHua d)
    {
        row.Recording = d;
        row.Label.Show(RowText(d));
        if (CanPlay) MyOnClick(row.Play, () => Play(d));
        else
        {
            row.Play.OnClick.RemoveAllListeners();
            row.Play.Interactable = false;
        }
    }

    /// <summary>Fetches the full recording and hands it to the main scene, which reloads into the replay.</summary>
    public void Play(FireDongHua d)
    {
        var main = Replays;
        if (main == null) return;
        AskFor<FireDongHua>(GuanQiaRoutes.GetFireDongHuaByTiaoJian(d.FGuanQiaName, d.FGuanQiaNanDu, d.FGuanQiaOrder), full =>
        {
            full.FRecordList = MyTool.FromJSON<List<FireDongHua.FireDongHuaRecord>>(FireDongHuaText.ReplaceShortStrings(full.DataStr));
            full.DataStr = "";
            // a recording whose events do not read would replay nothing
            if (full.FRecordList == null) { OpenWaringForm(Answers.ParseFailed, 0, 1.5f); return; }
            if (!main.IsDestroyed) main.PlayFireDongHuaByObj(full);
        });
    }
}

using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The magic teleport: the charges left and five slots, each recording the player's region or teleporting to the
/// place it holds for one charge. Opened from the item menus' "魔法传送" when a transfer may start now.
/// </summary>
/// <remarks>
/// The slots show the recorded places in their stored order, skipping entries that are empty or name no region, as
/// the service does when it records. A place is recorded into a held slot at that slot's number and into an empty
/// slot at the first free number, so the stored list keeps no gaps; a teleport sends the stored position of the
/// slot's place. Either way the slot the player taps is the one the service uses.
/// </remarks>
public sealed class Panel_MoFaChuanSong : Panel
{
    public const int Slots = 5;
    public const string ChargesKey = "可用魔法传送充能次数", PlacesKey = "魔法传送记录的地点";

    private UIText text_nengliang;
    private RowList<int, one_mafachuansong_prefab> _rows;
    private List<(Map.QuYu Place, int Stored)> _places = new();
    private string _here = "";

    public ITravel Travel => SceneSeams.Of<ITravel>(this);
    public int currNengLiang { get; private set; }
    public string ChargesText => text_nengliang.Text;
    public IReadOnlyList<one_mafachuansong_prefab> Rows => _rows.Shown;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "魔法传送";
    protected override CacheSection Watches => CacheSection.Settings;

    protected override void Build(GameObject body)
    {
        text_nengliang = UI.Label(body, "", "comText_nengliang").Height(36);
        _rows = new RowList<int, one_mafachuansong_prefab>(body, one_mafachuansong_prefab.Create, BindRow);
    }

    public void LoadMoFaChuanSong()
    {
        if (IsOpen) Refresh();
        else Open();
    }

    protected override void Redraw()
    {
        currNengLiang = UserManager.Instance.GetUserSetValueByKey_int(ChargesKey);
        text_nengliang.Show(string.Format(CultureInfo.InvariantCulture, "当前剩余能量点数：<color=blue>{0}</color>", currNengLiang));
        _places = PlacesOf(UserManager.Instance.GetUserSetValueByKey(PlacesKey));
        _here = UserManager.Instance.GetCurrQuYuName();
        _rows.Show(Enumerable.Range(0, Slots));
    }

    /// <summary>The recorded places that name a region, in stored order, each with its position in the stored list.</summary>
    public static List<(Map.QuYu Place, int Stored)> PlacesOf(string stored)
    {
        var list = new List<(Map.QuYu, int)>();
        var parts = (stored ?? "").Split(',');
        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i].Length == 0) continue;
            var q = Map_BaseManager.Instance.CreateQuYuObjByName(parts[i]);
            if (q != null) list.Add((q, i));
        }
        return list;
    }

    private void BindRow(one_mafachuansong_prefab row, int i)
    {
        var place = i < _places.Count ? _places[i].Place : null;
        row.currIndex = i;
        row.currDiDian = place;
        bool here = place != null && place.QName == _here;
        if (place != null)
            row.Label.Show(MapManager.Instance.GetMapNameShow(place.QMapName, true, false) + "-" + MapManager.Instance.GetQuYuShowName(place.QName));
        else row.Label.Show("<color=#4F4F4F>还没记录地点</color>");
        SetActive(row.Teleport.GameObject, place != null && !here);
        if (place != null && !here)
        {
            int stored = _places[i].Stored;
            MyOnClick(row.Teleport, () => ChuanSong(stored));
        }
        SetActive(row.Record.GameObject, !here);
        if (here) return;
        if (place == null)
        {
            int free = _places.Count;
            MyOnClick(row.Record, () => JiLuDiDian(free));
        }
        else MyOnClick(row.Record, () => OpenSureForm("确定要<color=red>把当前记录的地点改为</color> " + MapManager.Instance.GetQuYuShowName(_here) + " 吗？",
            yes => { if (yes) JiLuDiDian(i); }, "操作确认"));
    }

    /// <summary>Records the player's region into the slot through the service.</summary>
    public void JiLuDiDian(int currIndex) =>
        Ask(UserRoutes.MoFaChuanSong_DoJiLuDiDian(currIndex), _ =>
        {
            UiSound.Play("打造");
            OpenWaringForm("记点记录成功！", 2, 1.5f);
            LoadMoFaChuanSong();
        });

    // The teleport: refused at once with an escort or a transport under way, else after the transition.
    private void ChuanSong(int storedIndex)
    {
        var main = Travel;
        if (main != null && main.CheckHasHuSongOrYunSongWork())
        {
            OpenWaringForm("当前拥有运送或护送任务", 0, 1.5f);
            return;
        }
        Close();
        if (main == null) return;
        main.LoadZhuanChangDongHua(2, () => Ask(UserRoutes.MoFaChuanSong_DoChuanSong(storedIndex), _ =>
        {
            AudioManager.PlayYinXiao(AudioManager.YinXiao.传送, 1f);
            main.ClearGuanQiaLocalForChuanSong();
            MapManager.Instance.ClearXunLu();
            main.DoZhuanChang(false);
        }, refused: _ => main.CloseZhuanChangDongHua(), cover: false), true, "魔法传送", false);
    }
}

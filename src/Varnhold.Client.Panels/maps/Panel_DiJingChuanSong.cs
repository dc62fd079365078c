using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The goblin teleport: the public devices of the goblin towns the player stands well with (not the town the player
/// is in), then the player's own devices, each teleporting the band to its region for gold; own devices can be
/// scrapped. Opened by the building target "地精传送" when a transfer may start now.
/// </summary>
public sealed class Panel_DiJingChuanSong : Panel
{
    public const string Public = "公共";
    public const int Reputation = 3000;

    /// <summary>The public devices in list order: region, map and the faction whose reputation counts.</summary>
    public static readonly (string QuYu, string Map, string ShiLi)[] PublicDevices =
    {
        ("藏宝海湾", "荆棘谷", "藏宝海湾"), ("棘齿城", "贫瘠之地", "棘齿城"), ("加基森", "塔纳利斯", "加基森"), ("永望镇", "冬泉谷", "永望镇"),
    };

    private RowList<User.DiJingChuanSong, one_dijingchuansong_prefab> _rows;
    private Action callback;
    private int _ticket;

    public IWorldActions World => SceneSeams.Of<IWorldActions>(this);
    public List<User.DiJingChuanSong> list_chuansong { get; private set; } = new();
    public IReadOnlyList<one_dijingchuansong_prefab> Rows => _rows.Shown;
    public bool EmptyShown => _rows.EmptyShown;
    public string EmptyText => _rows.EmptyText;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "地精传送";

    protected override void Build(GameObject body) =>
        _rows = new RowList<User.DiJingChuanSong, one_dijingchuansong_prefab>(body, one_dijingchuansong_prefab.Create, BindRow);

    public void LoadDiJingChuanSong(Action callback_)
    {
        callback = callback_;
        if (IsOpen) OnOpen();
        else Open();
    }

    protected override void OnOpen()
    {
        int ticket = ++_ticket;
        ShiLiManager.Instance.GetShiLiListAll(factions =>
        {
            if (IsDestroyed || ticket != _ticket) return;
            var reputation = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var s in factions ?? new List<ShiLi>())
                if (s?.SName != null) reputation.TryAdd(s.SName, s.SShengWang);
            string here = SessionState.Instance.currQuYu?.QName ?? "";
            list_chuansong = BuildList(reputation, here, CunDangManager.Instance.list_dijingchuansong);
            _rows.EmptyText = NoDeviceText(reputation, here);
            LoadChuanSongList();
        }, err =>
        {
            // the reputations that open the public devices could not be read: the player's own devices are listed,
            // and the list says why the public ones are not, never that the reputation falls short
            if (IsDestroyed || ticket != _ticket) return;
            list_chuansong = BuildList(new Dictionary<string, int>(), "", CunDangManager.Instance.list_dijingchuansong);
            _rows.EmptyText = RefusalLine(err);
            LoadChuanSongList();
            TellRefusal(err);
        });
    }

    /// <summary>The public devices the reputations allow (none of the town the player stands in), then the player's own.</summary>
    public static List<User.DiJingChuanSong> BuildList(IReadOnlyDictionary<string, int> reputation, string here, IEnumerable<User.DiJingChuanSong> own)
    {
        var list = new List<User.DiJingChuanSong>();
        foreach (var (quYu, map, shiLi) in PublicDevices)
            if (quYu != here && reputation.TryGetValue(shiLi, out int value) && value >= Reputation)
                list.Add(new User.DiJingChuanSong { Id = MyTool.CreateNewId(), CType = Public, CMapName = map, CQuYuName = quYu });
        if (own != null) list.AddRange(own.Where(d => d != null));
        return list;
    }

    /// <summary>
    /// What an empty list says: a public device needs the town's reputation at 3000, with the player's standing with
    /// each town that has one (the town the player stands in aside).
    /// </summary>
    public static string NoDeviceText(IReadOnlyDictionary<string, int> reputation, string here)
    {
        var standing = PublicDevices.Where(d => d.QuYu != here)
            .Select(d => CunDangManager.ShowPlace(d.QuYu) + " <color=blue>" + (reputation.TryGetValue(d.ShiLi, out int v) ? v : 0).ToString(System.Globalization.CultureInfo.InvariantCulture) + "</color>");
        return "没有可用的传送装置：公共传送装置需要与该城镇的声望达到 <color=red>" + Reputation.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + "</color>\n当前声望：" + string.Join("，", standing);
    }

    public void LoadChuanSongList() => _rows.Show(list_chuansong);

    /// <summary>A device's row text: kind and fare, map and region.</summary>
    public static string RowText(User.DiJingChuanSong d)
    {
        bool pub = d.CType == Public;
        return "类型：<color=" + (pub ? "#003E3E" : "#5B00AE") + ">" + d.CType + "</color>  <color=red>" + (pub ? 500 : 1000) + "</color>"
            + "\n地图：" + MapManager.Instance.GetMapNameShow(d.CMapName, true, false) + "\n区域：<color=#A23400>" + CunDangManager.ShowPlace(d.CQuYuName) + "</color>";
    }

    private void BindRow(one_dijingchuansong_prefab row, User.DiJingChuanSong d)
    {
        row.Device = d;
        row.Label.Show(RowText(d));
        bool pub = d.CType == Public;
        SetActive(row.Scrap.GameObject, !pub);
        if (!pub) MyOnClick(row.Scrap, () => FeiQi(d));
        MyOnClick(row.Travel, () => ChuanSong(d));
    }

    private void ChuanSong(User.DiJingChuanSong d)
    {
        if (d.CQuYuName == SessionState.Instance.currQuYu?.QName)
        {
            OpenWaringForm("当前已经是目标区域", 0, 1.5f);
            return;
        }
        var main = World;
        var cb = callback;
        Close();
        if (main == null) return;
        main.LoadZhuanChangDongHua(2, () => Ask(UserRoutes.DiJingChuanSong(d.Id, d.CQuYuName ?? ""), _ =>
        {
            AudioManager.PlayYinXiao(AudioManager.YinXiao.传送, 1f);
            main.ClearGuanQiaLocalForChuanSong();
            MapManager.Instance.ClearXunLu();
            cb?.Invoke();
            main.DoZhuanChang(false);
        }, refused: _ => main.CloseZhuanChangDongHua(), cover: false), true, "魔法传送", false);
    }

    private void FeiQi(User.DiJingChuanSong d) =>
        OpenSureForm("确定要<color=red>废弃位于<color=blue>" + CunDangManager.ShowPlace(d.CQuYuName) + "</color>的传送装置</color>吗？", yes =>
        {
            if (!yes) return;
            Ask(UserRoutes.FeiQiDiJingChuanSongZhuangZhi(d.Id), _ =>
            {
                UiSound.Play("打造");
                if (World != null) World.LoadOtherList(null, 1);
                OpenWaringForm("传送装置已被废弃", 2, 1.5f);
                callback?.Invoke();
                LoadDiJingChuanSong(callback);
            }, cover: false);
        }, "操作确认");
}

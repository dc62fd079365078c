using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The player's corrupted dungeon maps, filtered by dungeon: a map's details, its fight (which uses the map up),
/// deleting it, the affix reset and the creation dialog. Opened by the goblin notice board of 棘齿城.
/// </summary>
public sealed class Panel_FuBenMap_WuRan : Panel
{
    public const string QuanBu = "全部";
    public const string KaiShiTiaoZhan = "开始挑战", ChongZhiCiZhui = "重置词缀", ShanChuDiTu = "删除地图";
    public const string WuRanPrefix = "污染_";

    private UIText text_show;
    private UIButton btn_zhizuo, btn_fubename;
    private PagedList<Map.FuBenMap_WuRan, one_fuben_wuran_prefab> _list;

    /// <summary>The dungeon filter; "全部" after every opening.</summary>
    public string currFName { get; private set; } = QuanBu;

    /// <summary>The player's maps as last read, unfiltered, in the service's order.</summary>
    public List<Map.FuBenMap_WuRan> list_map { get; private set; } = new();

    public IFights Fights => SceneSeams.Of<IFights>(this);

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "污染副本地图";

    public string HoldingsText => text_show.Text;
    public UIButton CreateButton => btn_zhizuo;
    public UIButton FilterButton => btn_fubename;
    public IReadOnlyList<one_fuben_wuran_prefab> Rows => _list.Shown;

    protected override void Build(GameObject body)
    {
        var msg = UI.Row(body, "Image_msg", 56);
        text_show = UI.Label(msg, "", "comText_show", UITheme.SmallSize).Flex();
        UI.Label(msg, "副本：", "comText_fubename", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_fubename = UI.FlatButton(msg, QuanBu, "comButton_fubename", 220);
        btn_zhizuo = UI.Button(msg, "制作地图", "comButton_zhizuo", UITheme.ButtonWidth);
        _list = new PagedList<Map.FuBenMap_WuRan, one_fuben_wuran_prefab>(body, one_fuben_wuran_prefab.Create, BindRow, 10, "Scroll View");
    }

    /// <summary>Opens the list from the main scene, on "全部", read anew.</summary>
    public void LoadFuBenMap_WuRan() => Open();

    protected override void OnOpen()
    {
        currFName = QuanBu;
        LoadMoneyShow();
        LoadCtrlMsg();
        _list.Show(null, true);
        ReadFuBenMapList();
        MyOnClick(btn_zhizuo, () =>
            Panels.Get<Panel_FuBenMap_WuRan_create>(this).LoadFuBenMapCreate(currFName == QuanBu ? "" : currFName, this, () =>
            {
                if (IsDestroyed) return;
                LoadMoneyShow();
                ReadFuBenMapList();
            }));
    }

    /// <summary>The fel orbs held and the gold.</summary>
    public void LoadMoneyShow()
    {
        int orbs = GoodsManager.Instance.GetGoodsObjByName("邪能宝珠", 0, 1)?.GCount ?? 0;
        text_show.Show("当前拥有邪能宝珠：<color=blue>" + N(orbs) + "</color>" + "\n当前拥有金币：<color=blue>" + N(UserManager.Instance.GetCurrMoney()) + "</color>");
    }

    private void LoadCtrlMsg()
    {
        btn_fubename.Caption(GuanQiaManager.ShownName(currFName));
        MyOnClick(btn_fubename, () =>
        {
            // each dungeon as its panel names it; the choice is the dungeon's own name
            var names = GuanQiaManager.Instance.GetFuBenNameListAll(1);
            names.Insert(0, QuanBu);
            ChooseFrom(names.Select(n => new KeyValuePair<string, string>(n, GuanQiaManager.ShownName(n))), picked =>
            {
                if (string.IsNullOrEmpty(picked)) return;
                currFName = picked;
                btn_fubename.Caption(GuanQiaManager.ShownName(currFName));
                LoadFuBenMapList(true);
            }, "选择副本");
        });
    }

    /// <summary>Reads the player's maps; an answer that does not parse leaves none, an error leaves the rows.</summary>
    public void ReadFuBenMapList() =>
        AskFor<List<Map.FuBenMap_WuRan>>(MapRoutes.ReadFuBenMap_WuRanList(""), maps =>
        {
            list_map = maps;
            LoadFuBenMapList(true);
        }, refused: err =>
        {
            if (err != Answers.ParseFailed) return;
            list_map = new List<Map.FuBenMap_WuRan>();
            LoadFuBenMapList(true);
        });

    /// <summary>The maps of the filter's dungeon (all on "全部") through the pager.</summary>
    public void LoadFuBenMapList(bool isGuiLingIndex) =>
        _list.Show(list_map.Where(m => m != null && (currFName == QuanBu || m.FName == currFName)), isGuiLingIndex);

    private static int PartCount(string text) => (text ?? "").Split(',').Length;

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>A map row's text: the dungeon in the tier's colour (as its panel names it), the counts of elements and affixes.</summary>
    public static string RowText(Map.FuBenMap_WuRan m) =>
        "名称：<color=" + MyTool.GetColorByPinZhi(m.FPinJie, 0) + ">" + GuanQiaManager.ShownName(m.FName) + "</color>"
        + "\n要素 × <color=blue>" + N(PartCount(m.FYaoSuStr)) + "</color>  词条 × <color=blue>" + N(PartCount(m.FCiTiaoStr)) + "</color>";

    private void BindRow(one_fuben_wuran_prefab row, Map.FuBenMap_WuRan m)
    {
        row.WuRan = m;
        row.Label.Show(RowText(m));
        MyOnClick(row.Button, () => ShowCurrMessage(m));
    }

    /// <summary>The map's details: name and tier, its elements and affixes with their texts, and what the fight and the reset do.</summary>
    public static string DetailText(Map.FuBenMap_WuRan m)
    {
        string colour = MyTool.GetColorByPinZhi(m.FPinJie, 0);
        var sb = new System.Text.StringBuilder("<color=#5B4B00>");
        sb.Append("地图名称：<color=").Append(colour).Append('>').Append(GuanQiaManager.ShownName(m.FName)).Append("</color>");
        sb.Append("\n地图品阶：<color=").Append(colour).Append('>').Append(N(m.FPinJie)).Append("</color>");
        void Passives(string title, string names)
        {
            sb.Append("\n--------------------").Append(title).Append("--------------------");
            foreach (var name in (names ?? "").Split(','))
            {
                if (name.Length == 0) continue;
                var skill = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(name, 1, "", 0, 0);
                if (skill != null) sb.Append('\n').Append(SkillManager.Instance.GetSkill_SkillBeiDongShowName(skill, true, ""));
            }
        }
        Passives("副本要素", m.FYaoSuStr);
        Passives("污染词缀", m.FCiTiaoStr);
        sb.Append("\n--------------------信息说明--------------------");
        sb.Append("\n<color=#BB3D00>1、副本怪物携带被污染的词缀</color>");
        sb.Append("\n<color=#BB3D00>2、副本首领的主动技能有机率掉落技能专精</color>");
        sb.Append("\n<color=#BB3D00>3、词缀和专精的等级受副本品阶影响</color>");
        sb.Append("\n<color=#BB3D00>4、副本等级提升至60级，怪物品阶至4阶，强度为1</color>");
        sb.Append("\n--------------------重置词缀--------------------");
        sb.Append("\n<color=#4B0091>1、每次花费<color=red>50000</color>金币</color>");
        sb.Append("\n<color=#4B0091>2、副本要素和污染词缀会重新生成</color>");
        return sb.Append("</color>").ToString();
    }

    /// <summary>Shows a map's details with its three actions: challenge, affix reset and delete.</summary>
    public void ShowCurrMessage(Map.FuBenMap_WuRan m)
    {
        var menu = new OrderedDictionary<string, string>(StringComparer.Ordinal)
        {
            [KaiShiTiaoZhan] = "<color=#930000>开始挑战</color>",
            [ChongZhiCiZhui] = "<color=#4B0091>重置词缀</color>",
            [ShanChuDiTu] = "<color=#A23400>删除地图</color>",
        };
        Panels.Get<Panel_showMessage_more2>(this).LoadShowMessage("地图信息", DetailText(m), menu, key =>
        {
            if (IsDestroyed) return;
            if (key == KaiShiTiaoZhan) TiaoZhan(m);
            else if (key == ChongZhiCiZhui) ChongZhi(m);
            else if (key == ShanChuDiTu) ShanChu(m);
        });
    }

    /// <summary>The dungeon elements of the fight: the level's own at level 10, then the map's that exist, at level 10.</summary>
    public static Dictionary<string, int> YaoSuTable(GuanQia level, Map.FuBenMap_WuRan m)
    {
        var table = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var name in level.GYaoSuList ?? new List<string>())
            if (name != null) table[name] = 10;
        foreach (var name in (m.FYaoSuStr ?? "").Split(','))
            if (name.Length > 0 && Skill_BaseManager.Instance.CreateSkill_BeiDongByName(name, 10, "", 0, 0) != null) table[name] = 10;
        return table;
    }

    /// <summary>The fight in a map's corrupted dungeon: a standing main character, bag room, energy and the deploy check, then the service's level, which uses the map up.</summary>
    public void TiaoZhan(Map.FuBenMap_WuRan m)
    {
        if (RefuseFallenTeam()) return;
        if (GoodsManager.Instance.GetMaxCountByPosition(0) - GoodsManager.Instance.GetCurrCountByPosition(0) <= 4) { OpenWaringForm("还是先清一清包吧", 0, 1.5f); return; }
        if (CunDangManager.Instance.jingli_max - CunDangManager.Instance.jingli_use <= 1) { OpenWaringForm("精力不足", 0, 1.5f); return; }
        string check = FangAnModelManager.Instance.GetChuZhanCheckResult(null);
        if (!string.IsNullOrEmpty(check)) { OpenMessageForm_duan(check, IFights.FireRefused); return; }
        var main = Fights;
        AskFor<GuanQia>(GuanQiaRoutes.CreateGuanQiaObjByGName_WuRan(WuRanPrefix + m.FName, m.Id), level =>
        {
            if (main == null) return;
            if (main.DoFire(level, YaoSuTable(level, m)) && IsOpen) Close();
        }, refused: err => { if (err != Answers.ParseFailed) ReadFuBenMapList(); }, cover: false);
    }

    private void ChongZhi(Map.FuBenMap_WuRan m) =>
        OpenSureForm("确定花费 <color=blue>50000</color> 金币重置该地图的<color=#4B0091>副本要素与污染词条</color>吗？\n（品阶不变）", yes =>
        {
            if (!yes) return;
            Ask(MapRoutes.ResetFuBenMap_WuRan(m.Id), bundle =>
            {
                UiSound.Play("打造");
                OpenWaringForm("重置词缀成功！", 2, 1.5f);
                if (bundle.mObj_wuran != null) ShowCurrMessage(bundle.mObj_wuran);
                ReadFuBenMapList();
            });
        }, "操作确认");

    private void ShanChu(Map.FuBenMap_WuRan m)
    {
        if (m.FPinJie <= 4) { DoDelOne(m.Id); return; }
        OpenSureForm("确定要<color=red>删除当前副本地图</color>吗？", yes => { if (yes) DoDelOne(m.Id); }, "操作确认");
    }

    /// <summary>Deletes a map and reads the list again.</summary>
    public void DoDelOne(long Id) =>
        AskText(MapRoutes.DelFuBenMap_WuRan(Id), _ =>
        {
            UiSound.Play("打造");
            OpenWaringForm("删除副本地图成功！", 2, 1.5f);
            ReadFuBenMapList();
        });
}

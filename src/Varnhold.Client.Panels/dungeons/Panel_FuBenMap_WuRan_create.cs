using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Makes corrupted dungeon maps in a batch: a small dungeon, a number of maps and the lowest tier worth keeping.
/// It lists what the batch costs against what the player holds, with links that fetch a missing material from the
/// warehouse or the material store, and sends the batch; the service rolls each map's tier and keeps those that
/// reach the chosen one. Opened by the corrupted-map list, which it tells when it made maps or fetched materials.
/// </summary>
public sealed class Panel_FuBenMap_WuRan_create : Panel
{
    public const int MaxMaps = 10;
    public const int GoldPerMap = 5000;
    public const string NoDungeon = "还没选择副本";

    private UIButton btn_fname, btn_fCount, btn_fPinJie_min, btn_create;
    private comScrollText text_xuqiu;
    private bool _linksBound;

    public string fName { get; private set; } = "";
    public Panel_FuBenMap_WuRan class_map { get; private set; }
    public int fCount { get; private set; }

    /// <summary>The lowest tier kept, 1 to 6; kept from one opening to the next.</summary>
    public int fPinJie_min { get; private set; }

    public bool bol_canzhizao { get; private set; }
    private Action callback;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "制作污染副本地图";

    public UIButton DungeonButton => btn_fname;
    public UIButton CountButton => btn_fCount;
    public UIButton TierButton => btn_fPinJie_min;
    public UIButton MakeButton => btn_create;
    public string RequirementText => text_xuqiu.getCurrTextValue();

    protected override void Build(GameObject body)
    {
        UIButton Setting(string label, string name) =>
            UI.Field(body, label, "comButton_" + name, UITheme.PickerWidth, rowName: "Image_" + name, captionName: "comText_" + name);
        btn_fname = Setting("副本：", "fname");
        btn_fCount = Setting("制作数量：", "fCount");
        btn_fPinJie_min = Setting("保留最低品阶：", "fPinJie_min");
        text_xuqiu = UI.ScrollText(body, "comScrollText_withborder", UITheme.SmallSize).Flex();
        var bottom = UI.Row(body, "Image_bottom", UITheme.ButtonHeight);
        UI.Spacer(bottom);
        btn_create = UI.Button(bottom, "制 作", "comButton_create", UITheme.ButtonWidth);
    }

    /// <summary>Opens for a preselected dungeon ("" for none) of the list panel, which <paramref name="callback_"/> tells.</summary>
    public void LoadFuBenMapCreate(string fName_, Panel_FuBenMap_WuRan class_map_, Action callback_)
    {
        fName = fName_ ?? "";
        class_map = class_map_;
        fCount = GetMaxKeYongCount();
        if (fPinJie_min < 1) fPinJie_min = 1;
        callback = callback_;
        Open();
    }

    protected override void OnOpen()
    {
        ZhuCeTextClickEvent();
        LoadCtrlMsg();
        LoadXuQiuMsg();
        MyOnClick(btn_create, ZhiZuo);
    }

    /// <summary>Maps that may still be made of the chosen dungeon: 10 less those held (1 with no dungeon chosen).</summary>
    public int GetMaxKeYongCount() =>
        fName.Length == 0 ? 1 : MaxMaps - (class_map?.list_map ?? new List<Map.FuBenMap_WuRan>()).Count(m => m != null && m.FName == fName);

    // The requirement label is black rich text whose links are tapped.
    private void ZhuCeTextClickEvent()
    {
        var label = text_xuqiu.currText;
        if (label == null) return;
        label.Color = Rgba.Black;
        if (_linksBound) return;
        label.LinkClicked += OnLinkClicked;
        _linksBound = true;
    }

    private void LoadCtrlMsg()
    {
        btn_fname.Caption("<color=#930000>" + GuanQiaManager.ShownName(fName) + "</color>");
        btn_fCount.Caption("<color=blue>" + N(fCount) + "</color>");
        btn_fPinJie_min.Caption("<color=blue>" + N(fPinJie_min) + "</color>");
        MyOnClick(btn_fname, () =>
            ChooseFrom(GuanQiaManager.Instance.GetFuBenNameListAll(1).Select(n => new KeyValuePair<string, string>(n, GuanQiaManager.ShownName(n))), picked =>
            {
                if (string.IsNullOrEmpty(picked)) return;
                fName = picked;
                LoadCtrlMsg();
                LoadXuQiuMsg();
            }, "选择副本"));
        MyOnClick(btn_fCount, () => OpenCountSetForm(1, GetMaxKeYongCount(), n =>
        {
            fCount = n;
            LoadCtrlMsg();
            LoadXuQiuMsg();
        }, fCount));
        MyOnClick(btn_fPinJie_min, () => OpenCountSetForm(1, 6, n =>
        {
            fPinJie_min = n;
            LoadCtrlMsg();
        }, fPinJie_min));
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads the materials of one map and draws what the batch needs against what is held.</summary>
    public void LoadXuQiuMsg()
    {
        bol_canzhizao = false;
        if (fName.Length == 0)
        {
            text_xuqiu.setCurrTextShow(NoDungeon);
            return;
        }
        string asked = fName;
        int count = fCount;
        AskFor<List<ComModel>>(MapRoutes.ReadZhiZuoFuBenMap_WuRanCaiLiao(asked), list =>
        {
            if (asked != fName) return;
            if (list.Count == 0) { OpenWaringForm(Answers.ParseFailed, 0, 1.5f); return; }
            text_xuqiu.setCurrTextShow(XuQiuText(asked, list, count, out bool enough));
            bol_canzhizao = enough;
        });
    }

    /// <summary>The requirement list of a batch, with a fetch link for a material the bag lacks and a store holds.</summary>
    public static string XuQiuText(string dungeon, List<ComModel> materials, int count, out bool enough)
    {
        enough = true;
        var sb = new System.Text.StringBuilder("副本名称：<color=#930000>").Append(dungeon).Append("</color>").Append("\n以下是需求清单：");
        foreach (var c in materials)
        {
            var b = Goods_BaseManager.Instance.CreateGoodsObj_BaseByName(c?.Value_string1);
            if (b == null) continue;
            int held = GoodsManager.Instance.GetGoodsObjByName(c.Value_string1, 0, 1)?.GCount ?? 0;
            long need = (long)c.Value_int * count;
            bool shortOf = held < need;
            if (shortOf) enough = false;
            sb.Append("\n    <color=").Append(MyTool.GetColorByPinZhi(b.GPinZhi, 0)).Append('>').Append(b.GName_Base).Append("</color> × <color=blue>")
              .Append(need.ToString(CultureInfo.InvariantCulture)).Append("</color> [拥有 <color=").Append(shortOf ? "red" : "#006000").Append('>')
              .Append(N(held)).Append("</color>]");
            if (!shortOf) continue;
            var stored = GoodsManager.Instance.GetGoodsObjByName(c.Value_string1, 1, 1);
            if (stored != null)
                sb.Append("  <link=cangku_").Append(stored.Id.ToString(CultureInfo.InvariantCulture)).Append("><u><i><color=#005757>[从仓库取出]</color></i></u></link>");
            else if (b.GSort == "材料" && GoodsManager.Instance.GetGoodsObjByName(c.Value_string1, 2, 1) is { } material)
                sb.Append("  <link=cailiaocang_").Append(material.Id.ToString(CultureInfo.InvariantCulture)).Append("><u><i><color=#005757>[从材料仓取出]</color></i></u></link>");
        }
        long gold = (long)GoldPerMap * count;
        int money = UserManager.Instance.GetCurrMoney();
        if (money < gold) enough = false;
        sb.Append("\n    <color=#006000>金币</color> × <color=blue>").Append(gold.ToString(CultureInfo.InvariantCulture)).Append("</color> [拥有 <color=")
          .Append(money < gold ? "red" : "#006000").Append('>').Append(N(money)).Append("</color>]");
        return sb.ToString();
    }

    /// <summary>A tapped link fetches that stack into the bag: "cangku_" + id from the warehouse, any other from the material store.</summary>
    public void OnLinkClicked(string link)
    {
        if (string.IsNullOrEmpty(link)) return;
        var parts = link.Split('_');
        if (parts.Length < 2) return;
        long position = parts[0] == "cangku" ? 1 : 2;
        AskVia(told => GoodsManager.Instance.QuYuOneGoodsFromCangKu(MyTool.TryConvertToLong(parts[1]), position, told), () =>
        {
            OpenWaringForm("已成功取出物品", 2, 1.5f);
            LoadXuQiuMsg();
            callback?.Invoke();
        }, cover: false);
    }

    private void ZhiZuo()
    {
        if (fName.Length == 0) { OpenWaringForm("还没选择地图", 0, 1.5f); return; }
        if (!bol_canzhizao) { OpenWaringForm("不满足制造地图的条件", 0, 1.5f); return; }
        var done = callback;
        Ask(MapRoutes.ZhiZuoFuBenMap_WuRan_more(fName, fCount, fPinJie_min), bundle =>
        {
            UiSound.Play("打造");
            OpenMessageForm_long(bundle.msg, "制造地图结果");
            done?.Invoke();
            if (IsOpen) Close();
        });
    }
}

using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The equipment detail dialog: the piece's cell, a row per socket (colour frame and gem), its description built
/// by the item manager (attributes against the piece's best values and, when the caller gives one, against a piece
/// to compare, such as what the hero wears in that slot; set bonuses active when named), the caller's extra text,
/// and the caller's actions (four buttons, further entries under "更多"). A pressed action's key goes to the caller,
/// then the dialog closes. A held piece that vanishes while the dialog shows closes it with a notice.
/// </summary>
public sealed class Panel_ZhuangBeiMsg : Panel
{
    public const int ButtonCount = 4;

    /// <summary>The socket colours in the order of the frames (index 0 for an empty or unknown colour).</summary>
    public static readonly string[] KongWeiColours = ["", "橙", "红", "蓝", "绿", "紫"];

    /// <summary>The template's six socket frames, by colour index.</summary>
    public List<string> list_sprite { get; set; } = KongWeiColours.Select((c, i) => "Img_Com/孔位" + i).ToList();

    private static readonly Rgba[] FrameColours =
        [UITheme.RowBorder, new(230, 130, 20), new(200, 40, 40), new(40, 90, 200), new(40, 150, 60), new(140, 50, 170)];

    private comScrollText text_showMsg;
    private one_goodsshow_prefab class_goodsshow;
    private RowList<Goods.KongWeiModel, one_kongwei_show_prefab> _sockets;
    private MenuButtons _menu;

    private Goods _item, _shown, _duibi;
    private IEnumerable<KeyValuePair<string, string>> _entries;
    private Action<string> _callback;
    private string _fujiaMsg;
    private List<string> _taoZhuang;
    private bool _held;
    private int _asked;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "装备信息";
    protected override CacheSection Watches => CacheSection.Items;

    /// <summary>The piece on show: the caller's record, with the cache's count and lock once they changed.</summary>
    public Goods Item => _shown ?? _item;
    public one_goodsshow_prefab Cell => class_goodsshow;
    public IReadOnlyList<one_kongwei_show_prefab> Sockets => _sockets.Shown;
    public MenuButtons Menu => _menu;
    public string ShownText => text_showMsg.getCurrTextValue();

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "comScrollText_withborder", 0, UITheme.Pad).Flex();
        var left = UI.Column(top, "Image_cell").Width(UITheme.CellSize + UITheme.Gap * 2);
        class_goodsshow = UI.ItemCell(left, "one_goodsshow_prefab").Height(UITheme.CellSize);
        _sockets = new RowList<Goods.KongWeiModel, one_kongwei_show_prefab>(left, one_kongwei_show_prefab.Create, BindSocket);
        text_showMsg = UI.ScrollText(top, "comScrollText", UITheme.SmallSize).Flex();
        _menu = new MenuButtons(body, ButtonCount);
    }

    /// <summary>
    /// Shows the piece with the caller's actions (key → label in the menu's order; null or empty for none), the
    /// extra text and the active set-bonus names; <paramref name="gObj_duibi"/> is a piece to compare it with.
    /// </summary>
    public void LoadZhuangBeiMsg(Goods gObj, IEnumerable<KeyValuePair<string, string>> dic_menu, Action<string> callback, string fujiaMsg,
        List<string> list_taozhuangNameList, Goods gObj_duibi = null)
    {
        if (gObj == null) { OpenWaringForm(HeldStacks.Gone, 0, 1.5f); return; }
        _item = gObj;
        _shown = null;
        _duibi = gObj_duibi;
        _entries = dic_menu?.ToList();
        _callback = callback;
        _fujiaMsg = fujiaMsg;
        _taoZhuang = list_taozhuangNameList;
        _held = HeldStacks.Find(gObj) != null;
        Open();
    }

    /// <summary>The piece the hero wears where <paramref name="piece"/> would go (main hand for a weapon), or null.</summary>
    public static Goods WornPieceFor(Hero hero, Goods piece)
    {
        string sort = piece?.GObj_base?.GSort;
        if (hero == null || sort == null) return null;
        string slot = sort == "副手" ? "副手" : GoodsSortTable.SortBySlot.FirstOrDefault(s => s.Sort == sort).Slot;
        var worn = slot == null ? null : GoodsManager.Instance.GetWornPiece(hero, slot);
        return worn == null || worn.Id == piece.Id ? null : worn;
    }

    /// <summary>The frame of a colour index (the first frame for an index the template lacks).</summary>
    public string GetBorderSpriteByIndex(int currIndex) =>
        currIndex >= 0 && currIndex < list_sprite.Count ? list_sprite[currIndex] : list_sprite.FirstOrDefault();

    public static int ColourIndex(string kColor)
    {
        int i = string.IsNullOrEmpty(kColor) ? -1 : Array.IndexOf(KongWeiColours, kColor);
        return i < 0 ? 0 : i;
    }

    protected override void OnOpen()
    {
        Refresh();
        if (IsOpen) AskText();
    }

    protected override void Redraw()
    {
        if (_held)
        {
            if (!HeldStacks.Follow(this, _item, out var now)) return;
            _shown = now;
        }
        class_goodsshow.LoadGoodsShow(_shown ?? _item, false);
        _sockets.Show(_item.GZhuangBeiMsg?.GKongWeiList);
        _menu.Show(this, _entries, Pressed);
    }

    // The description comes with a route's answer; the text keeps what it showed until then, and an answer for an
    // earlier load is dropped.
    private void AskText()
    {
        int asked = ++_asked;
        var item = _item;
        string extra = _fujiaMsg;
        GoodsManager.Instance.GetZhuangBeiShowMsg(item, text =>
        {
            if (IsDestroyed || asked != _asked) return;
            if (!string.IsNullOrEmpty(extra)) text += "\n" + extra;
            if (_duibi != null) text += "\n<color=#5B5B5B>对比：</color>" + GoodsManager.Instance.GetGoodsShowName(_duibi);
            text_showMsg.setCurrTextShow(text);
        }, _duibi, _taoZhuang);
    }

    private void BindSocket(one_kongwei_show_prefab row, Goods.KongWeiModel k)
    {
        int i = ColourIndex(k?.KColor);
        var gem = string.IsNullOrEmpty(k?.KBaoShiName) ? null : GoodsManager.Instance.CreateGoodsObjByGNameBase(k.KBaoShiName, 1, "", "", "");
        row.Show(GetBorderSpriteByIndex(i), FrameColours[Math.Min(i, FrameColours.Length - 1)], gem);
    }

    private void Pressed(string key)
    {
        UiSound.Play("点击");
        var callback = _callback;
        CloseAfter(() => callback?.Invoke(key));
    }
}

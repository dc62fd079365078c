using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The item detail dialog for anything that is not equipment: the item's cell, its description with the caller's
/// extra text below, and the caller's actions (four buttons, further entries under "更多"). It changes nothing:
/// a pressed action's key goes to the caller, then the dialog closes. A held stack that vanishes while the dialog
/// shows closes it with a notice, so no action is offered on an item that is gone.
/// </summary>
public sealed class Panel_GoodsMsg : Panel
{
    public const int ButtonCount = 4;

    private comScrollText text_showContent;
    private one_goodsshow_prefab class_image_show;
    private MenuButtons _menu;

    private Goods _item, _shown;
    private IEnumerable<KeyValuePair<string, string>> _entries;
    private Action<string> _callback;
    private string _fujiaMsg;
    private bool _held;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "物品信息";
    protected override CacheSection Watches => CacheSection.Items;

    /// <summary>The item on show: the caller's record, with the cache's count and lock once they changed.</summary>
    public Goods Item => _shown ?? _item;
    public one_goodsshow_prefab Cell => class_image_show;
    public MenuButtons Menu => _menu;
    public string ShownText => text_showContent.getCurrTextValue();

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "comScrollText_withborder", 0, UITheme.Pad).Flex();
        var left = UI.Column(top, "Image_cell").Width(UITheme.CellSize);
        class_image_show = UI.ItemCell(left, "one_goodsshow_prefab").Height(UITheme.CellSize);
        text_showContent = UI.ScrollText(top, "comScrollText", UITheme.SmallSize).Flex();
        _menu = new MenuButtons(body, ButtonCount);
    }

    /// <summary>
    /// Shows the item with the caller's actions (key → label, in the menu's order; null or empty for none). A press
    /// hands the key to <paramref name="callback"/> (which may be null) and closes the dialog.
    /// </summary>
    public void LoadGoodsMsg(Goods gObj, IEnumerable<KeyValuePair<string, string>> dic_menu, Action<string> callback, string fujiaMsg)
    {
        if (gObj == null) { OpenWaringForm(HeldStacks.Gone, 0, 1.5f); return; }
        _item = gObj;
        _shown = null;
        _entries = dic_menu?.ToList();
        _callback = callback;
        _fujiaMsg = fujiaMsg;
        _held = HeldStacks.Find(gObj) != null;
        Open();
    }

    protected override void Redraw()
    {
        if (_held)
        {
            if (!HeldStacks.Follow(this, _item, out var now)) return;
            _shown = now;
        }
        var item = _shown ?? _item;
        string text = GoodsManager.Instance.GetGoodsMsg(item);
        if (!string.IsNullOrEmpty(_fujiaMsg)) text += "\n" + _fujiaMsg;
        text_showContent.setCurrTextShow(text);
        class_image_show.LoadGoodsShow(item, false);
        _menu.Show(this, _entries, Pressed);
    }

    private void Pressed(string key)
    {
        UiSound.Play("点击");
        var callback = _callback;
        CloseAfter(() => callback?.Invoke(key));
    }
}

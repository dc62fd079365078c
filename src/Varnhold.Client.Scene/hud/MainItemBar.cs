using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The level's item bar as <see cref="MainSceneBars"/> lays it out: the eight slots (each a button with its item cell
/// and its cooldown label), the close button and the selection box above the bar, kept when the bar is built.
/// <see cref="Panel_main"/> fills it.
/// </summary>
public sealed class MainItemBar : Component
{
    private readonly List<UIButton> _slots = new();
    private readonly List<UIText> _cooldowns = new();
    private readonly List<one_goodsshow_prefab> _cells = new();

    /// <summary>Slots 1 to 8 in order, with their cooldown labels and item cells.</summary>
    public IReadOnlyList<UIButton> Slots => _slots;
    public IReadOnlyList<UIText> Cooldowns => _cooldowns;
    public IReadOnlyList<one_goodsshow_prefab> Cells => _cells;

    public UIButton CloseButton { get; private set; }

    /// <summary>The box that names the selected item; a tap on it drops the selection.</summary>
    public UIButton SelectButton { get; private set; }

    public UIText SelectText { get; private set; }

    internal void AddSlot(UIButton slot, UIText cooldown, one_goodsshow_prefab cell)
    {
        _slots.Add(slot);
        _cooldowns.Add(cooldown);
        _cells.Add(cell);
    }

    internal void Hold(UIButton close, UIButton select, UIText selectText)
    {
        CloseButton = close;
        SelectButton = select;
        SelectText = selectText;
    }
}

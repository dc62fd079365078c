using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The scene's bars laid out in code: the level's item bar, the area's quick item menu, the treasure-finder
/// button, the chat window and the bottom menu's row template.</summary>
public static class MainSceneBars
{
    public const string PathDaoJu = "Image_daoju";
    public const string PathGoodsMenu = MainScene.PathSide + "/Image_showOtherMsg/Scroll View_goodsmenu/Viewport/Content";
    public const string PathDiJingCangBaoQi = "Button_dijingcangbaoqi";
    public const string PathChatRecord = "Image_chatrecord";
    public const string MenuRowPath = "Prefabs/Main/one_menu_prefab";
    public const int DaoJuSlots = 8, GoodsMenuSlots = 7;
    public const float SlotStep = 52, MenuRowWidth = 112, MenuRowStep = 120, MenuRowHeight = 52;
    public const float DaoJuLeft = MainScene.RightLeft, DaoJuWidth = MainScene.RightWidth, DaoJuStep = (DaoJuWidth - 8) / DaoJuSlots;

    /// <summary>Lays the bars out; the treasure-finder button and the chat window go to <paramref name="menu"/> when one is given.</summary>
    public static void Build(GameObject canvas, MainBottomMenu menu = null)
    {
        DaoJuBar(canvas);
        GoodsMenu(canvas.Find(MainScene.PathSide + "/Image_showOtherMsg"));
        // the treasure finder under the top bar, its right end on the item bar's
        var finder = FormBuilder.Button(canvas, PathDiJingCangBaoQi, "地精藏宝器", DaoJuLeft + DaoJuWidth - UITheme.WideButtonWidth,
            UITheme.BarHeight + UITheme.Gap, UITheme.WideButtonWidth, UITheme.RowHeight, UITheme.ButtonSecondary).GameObject;
        finder.SetActive(false);
        var chat = new GameObject(PathChatRecord, canvas).SetRect(DaoJuLeft, 440, DaoJuWidth, 200);
        UIFactory.Image(chat, UITheme.Content, false);
        UI.ScrollText(chat).GameObject.SetFill(UITheme.RowInset, UITheme.RowInset, UITheme.RowInset, UITheme.RowInset);
        chat.SetActive(false);
        if (menu == null) return;
        menu.TreasureFinder = finder;
        menu.ChatRecord = chat;
    }

    /// <summary>Registers the bottom menu's row once per engine.</summary>
    public static void EnsureRegistered(GameEngine engine)
    {
        one_goodsshow_prefab.Register(engine);
        if (engine.Templates.Has(MenuRowPath)) return;
        engine.Templates.Register(MenuRowPath, parent =>
        {
            var b = UIFactory.Button(parent, "one_menu_prefab", "");
            b.GameObject.Size = new Vector2(MenuRowWidth, MenuRowHeight);
            b.Label.GameObject.Name = "comText_name";
            var count = UIFactory.Text(b.GameObject, "comText", "", UITheme.TinySize, TextAlign.Right);
            count.Wrap = false;
            // the counter in the row's top right corner
            count.GameObject.SetRect(MenuRowWidth - UITheme.ShortMarkWidth - UITheme.CaptionInset, UITheme.TightGap, UITheme.ShortMarkWidth, UITheme.SmallLineHeight);
            b.GameObject.AddComponent<MainMenuEntry>().Hold(b, count);
            return b.GameObject;
        });
    }

    // Eight slots with a cooldown label over the item cell, the close button and the selection box above the bar.
    private static void DaoJuBar(GameObject canvas)
    {
        var bar = new GameObject(PathDaoJu, canvas).SetRect(DaoJuLeft, 566, DaoJuWidth, 84);
        UIFactory.Image(bar, UITheme.Content, false);
        var items = bar.AddComponent<MainItemBar>();
        // the eight slots share the bar's width less its margins, so the last one ends inside the bar and the screen
        // the title line (the caption, the close button at its right end), the slots under it
        var content = new GameObject("Image_content", bar).SetRect(UITheme.RowInset, UITheme.LineHeight + UITheme.TightGap, DaoJuSlots * DaoJuStep, DaoJuStep);
        FormBuilder.Label(bar, "Text_title", "道具", UITheme.Gap, 0, UITheme.ControlWidth, UITheme.LineHeight, UITheme.SmallSize);
        for (int i = 1; i <= DaoJuSlots; i++)
        {
            var slot = Slot(content, i, DaoJuStep);
            var cd = UIFactory.Text(slot, "comText", "", UITheme.SmallSize, TextAlign.Center, new Rgba(200, 30, 30));
            cd.Wrap = false;
            cd.GameObject.SetFill();
            items.AddSlot(slot.GetComponent<UIButton>(), cd, slot.Find("one_goodsshow_prefab").GetComponent<one_goodsshow_prefab>());
        }
        var close = FormBuilder.Button(bar, "Image_close", "×", DaoJuWidth - UITheme.StripIconSize - UITheme.RowInset, 0, UITheme.StripIconSize, UITheme.LineHeight, UITheme.Close);
        var select = FormBuilder.Button(bar, "Image_daojuselect", "", 0, -62, DaoJuWidth, 58, UITheme.Row);
        select.Label.GameObject.Name = "comText";
        select.Label.Color = UITheme.Text;
        items.Hold(close, select, select.Label);
        bar.SetActive(false);
    }

    private static void GoodsMenu(GameObject other)
    {
        if (other == null) return;
        var scroll = new GameObject("Scroll View_goodsmenu", other).SetRect(UITheme.Gap, 214, GoodsMenuSlots * SlotStep, SlotStep);
        var content = new GameObject("Content", new GameObject("Viewport", scroll).SetFill()).SetFill();
        for (int i = 1; i <= GoodsMenuSlots; i++) Slot(content, i);
        // auto-walk (its lamp shows on or off), gathering and sustain
        // the three share a line of the side panel under the quick items
        float top = scroll.Position.Y + SlotStep + UITheme.Gap, width = (MainScene.SideWidth - UITheme.Gap * 4) / 3;
        var xunLu = FormBuilder.Button(other, "Image_xunlu", "", UITheme.Gap, top, width, UITheme.RowHeight).GameObject;
        foreach (var (name, caption) in new[] { ("Image_kai", "自动寻路：开"), ("Image_guan", "自动寻路：关") })
        {
            var label = UIFactory.Text(xunLu, name, caption, UITheme.SmallSize, TextAlign.Center);
            label.GameObject.SetFill();
            label.Color = UITheme.ButtonText;
        }
        xunLu.SetActive(false);
        FormBuilder.Button(other, "Image_caiji", "自动采集", UITheme.Gap * 2 + width, top, width, UITheme.RowHeight);
        FormBuilder.Button(other, "comButton_xuhang", "续航", UITheme.Gap * 3 + width * 2, top, width, UITheme.RowHeight, UITheme.ButtonSecondary);
    }

    // A tappable slot holding an item cell.
    private static GameObject Slot(GameObject content, int number, float step = SlotStep)
    {
        var slot = UIFactory.Button(content, number.ToString(System.Globalization.CultureInfo.InvariantCulture), "", UITheme.Row).GameObject;
        // a slot leaves a little space before the next
        slot.SetRect((number - 1) * step, 0, step - UITheme.RowInset, step - UITheme.RowInset);
        slot.Find("Text")?.Destroy();
        var cell = one_goodsshow_prefab.Build(slot);
        cell.SetRect(0, 0, step - UITheme.RowInset, step - UITheme.RowInset);
        return slot;
    }
}

/*
 * Registers the factories that build the battle's floating texts, effect frames, map cells and
 * icons under fixed template paths. EnsureRegistered does all the work in one pass, and each
 * factory takes a parent, builds a new object tree under it, adds the component that drives it and
 * returns the root. Chip, Frames and Signed hold the shapes that several templates share, and Mark
 * adds the hidden signs of the map object. No state is kept here; the engine's own template store
 * tells whether the pass has been made.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The battle's effect, text and icon templates, drawn from shapes and text, registered once per engine.</summary>
public static class BattleDisplayTemplates
{
    /// <summary>
    /// The path constants are the keys under which templates are registered, so code that creates
    /// an effect should use them instead of spelling out the text.
    /// </summary>
    public const string Root = "Prefabs/Main/";
    public const string TextShangFu = Root + "one_text_shangfu_prefab";
    public const string TextFangDa = Root + "one_text_fangda_prefab";
    public const string TextHuXi = Root + "one_text_huxi_prefab";
    public const string ImgDongHua = Root + "one_imgDongHua_prefab";
    public const string BianKuang = Root + "one_img_biankuang_prefab";
    public const string YuanQuan = Root + "one_img_yuanquan_prefab";
    public const string HuDun = Root + "one_hudun_prefab";
    public const string KouXue = Root + "one_kouxue_prefab";
    public const string BaoZha = Root + "one_baozha_prefab";
    public const string ShouShangHai = Root + "one_img_shoushanghai_prefab";
    public const string SiWang = Root + "one_img_siwang_prefab";
    public const string GoodsMove = Root + "one_goods_move_prefab";
    public const string GoodsMoveBig = Root + "one_goods_move_big_prefab";
    public const string MapDongHua = Root + "one_map_donghua_prefab";
    public const string DanYao = Root + "one_danyao_prefab";
    public const string MapCell = Root + "one_map_prefab";
    public const string Other = Root + "one_other_prefab";
    public const string QiZi = Root + "one_qizi_prefab";
    public const string SheXian = Root + "one_shexian_prefab";

    public static void EnsureRegistered(GameEngine engine)
    {
        // One path stands for the whole set: if it is present, nothing is registered again. A
        // template added to this method is therefore covered by the same check, and a null engine
        // is simply ignored.
        if (engine == null || engine.Templates.Has(TextShangFu)) return;
        var t = engine.Templates;
        // The state icon's key belongs to one_hero_prefab, but its look, a square of 44, is set
        // here with the others.
        t.Register(one_hero_prefab.StateIconPath, p => Chip(p, 44));
        // the floating texts stand on plates sized to their texts as they are set (FloatPlate)
        t.Register(TextShangFu, p =>
        {
            var go = new GameObject("shangfu", p).SetCentered(260, 80);
            // The plate is made before the driving component is added, so the label already exists
            // by then.
            FloatPlate.Make(go, new Rgba(255, 96, 96));
            go.AddComponent<one_text_shangfu_prefab>();
            return go;
        });
        t.Register(TextFangDa, p =>
        {
            // the name zooms on a dark plate, as every name on the grid stands: the tiles' tints and the map beneath
            // differ from cell to cell, the plate does not, so the gold reads wherever the name is drawn
            var go = new GameObject("fangda", p).SetCentered(300, 70, 0, -40);
            FloatPlate.Make(go, new Rgba(255, 200, 0));
            go.AddComponent<one_text_fangda_prefab>();
            return go;
        });
        t.Register(TextHuXi, p =>
        {
            // the breathing character stands on the floating texts' plate, as they do
            var go = new GameObject("huxi", p).SetCentered(160, 160);
            // Plate and label sit on the same object here, without a child for the text, so both
            // take the full 160 square.
            UIFactory.Image(go, FloatPlate.Colour, false);
            var label = go.AddComponent<UIText>();
            label.Align = TextAlign.Center;
            label.Wrap = false;
            label.Color = new Rgba(174, 0, 174);
            go.AddComponent<one_text_huxi_prefab>();
            return go;
        });
        t.Register(ImgDongHua, p =>
        {
            var go = new GameObject("imgDongHua", p).SetCentered(90, 90);
            // The picture is a child filling the root, so the driving component on the root and
            // the image are on different objects.
            var img = UIFactory.Image(new GameObject("Image", go).SetFill(), Rgba.White, false);
            img.IconSize = 18;
            go.AddComponent<one_imgDongHua_prefab>();
            return go;
        });
        // The frame and the circle are built alike and differ only in the path they are asked for
        // by.
        t.Register(BianKuang, p => Frames<one_imgTeXiao_prefab>(p, BattleLook.Tile));
        t.Register(YuanQuan, p => Frames<one_imgTeXiao_prefab>(p, BattleLook.Tile));
        // the frames that carry a label (a shield's kind, a hit's damage type, a ground's element) hold it on a sign plate
        t.Register(HuDun, p => Signed(Frames<one_img_huxi_prefab>(p, BattleLook.Tile)));
        // The only frame with a fixed size of 150; the others follow BattleLook.Tile and change
        // with the grid.
        t.Register(KouXue, p => Frames<one_kouxue_prefab>(p, 150));
        t.Register(BaoZha, p => Frames<one_kouxue_prefab>(p, BattleLook.Tile));
        t.Register(ShouShangHai, p =>
        {
            var go = Frames<one_img_shoushanghai_prefab>(p, BattleLook.Tile);
            // Frames puts its image on the root, which is why GetComponent finds it here. Moving
            // that image to a child would make this line fail on null.
            go.GetComponent<UIImage>().IconSize = 22;
            return Signed(go);
        });
        t.Register(SiWang, p =>
        {
            var go = new GameObject("siwang", p).SetCentered(BattleLook.Tile, BattleLook.Tile);
            // The alpha of 160 darkens the cell but lets what lies beneath show through.
            var img = UIFactory.Image(new GameObject("Image", go).SetFill(), new Rgba(20, 20, 20, 160), false);
            img.Icon = "亡";
            img.IconSize = 28;
            img.IconColor = Rgba.White;
            go.AddComponent<one_img_siwang_prefab>();
            return go;
        });
        t.Register(GoodsMove, p =>
        {
            // the item's picture leads the count on the plate
            var go = new GameObject("goods", p).SetCentered(160, 50);
            var label = FloatPlate.Make(go, new Rgba(120, 224, 120));
            // The plate's label is renamed to comText, the name that the other labelled templates
            // here give their text.
            label.GameObject.Name = "comText";
            // A square as tall as the 50 high root, placed at its left edge.
            var img = UIFactory.Image(new GameObject("Image", go).SetRect(0, 0, 50, 50), Rgba.White, false);
            img.IconSize = UITheme.MarkSize;
            img.IconColor = Rgba.White;
            go.AddComponent<one_goods_move_prefab>();
            return go;
        });
        t.Register(GoodsMoveBig, p =>
        {
            var go = new GameObject("goods_big", p).SetCentered(460, 96);
            var back = UIFactory.Image(go, new Rgba(255, 250, 235, 230), false);
            back.BorderColor = BattleLook.Ink;
            back.BorderWidth = 2;
            var img = UIFactory.Image(new GameObject("Image", go).SetRect(8, 8, 80, 80), Rgba.White, false);
            img.IconSize = 18;
            img.IconColor = Rgba.White;
            var label = UIFactory.Text(go, "comText", "", UITheme.SmallSize, TextAlign.Left, BattleLook.Ink);
            label.Wrap = false;
            // The picture ends at 8 + 80 = 88, so the text starts 12 further on and ends at 452,
            // leaving the same margin of 8 as on the left.
            label.GameObject.SetRect(100, 0, 352, 96);
            go.AddComponent<one_goods_move_big_prefab>();
            return go;
        });
        t.Register(MapDongHua, p =>
        {
            var go = new GameObject("map_donghua", p).SetRect(0, 0, 210, 210);
            // Transparent to begin with, so only the sign plate and whatever is later set on the
            // image can show.
            var img = UIFactory.Image(go, Rgba.Transparent, false);
            img.IconSize = 14;
            EffectFrame.SignPlate(go);
            go.AddComponent<one_map_donghua_prefab>();
            return go;
        });
        t.Register(DanYao, p =>
        {
            var go = new GameObject("danyao", p).SetCentered(44, 44);
            UIFactory.Image(go, Rgba.White, false);
            go.AddComponent<one_danyao_prefab>();
            return go;
        });
        t.Register(MapCell, p =>
        {
            var go = new GameObject("cell", p).SetCentered(221, 221);
            UIFactory.Image(go, new Rgba(82, 92, 70), false);
            // An empty label filling the cell, so a text set later is centred on it.
            UIFactory.Text(go, "comText", "", 12, TextAlign.Center, new Rgba(200, 210, 190)).GameObject.SetFill();
            go.AddComponent<one_map_prefab>();
            return go;
        });
        t.Register(Other, p =>
        {
            var go = new GameObject("other", p).SetCentered(200, 200);
            UIFactory.Image(new GameObject("Image_background", go).SetFill(), Rgba.White, false);
            // The large and the small picture share one centre and differ in size, 150 against 90,
            // so that either can serve.
            UIFactory.Image(new GameObject("Image_show", go).SetCentered(150, 150), new Rgba(120, 100, 70), false).IconSize = 24;
            UIFactory.Image(new GameObject("Image_show_small", go).SetCentered(90, 90), new Rgba(120, 100, 70), false).IconSize = 16;
            // Centred 75 from the middle and 50 high, the plate reaches 75 + 25 = 100, exactly the
            // edge of the 200 square.
            var plate = new GameObject("Image_showName", go).SetCentered(200, 50, 0, 75);
            UIFactory.Image(plate, new Rgba(255, 255, 255, 220), false);
            UIFactory.Text(plate, "comText", "", 12, TextAlign.Center).GameObject.SetFill();
            UIFactory.Text(go, "comText_showNanDu", "", 16, TextAlign.Center, new Rgba(160, 20, 20)).GameObject.SetCentered(80, 40, 0, 70);
            // Both signs are built in the same place, so showing them together would lay one over
            // the other.
            Mark(go, "Image_wenhao", "?");
            Mark(go, "Image_tanhao", "!");
            go.AddComponent<one_other_prefab>();
            return go;
        });
        t.Register(QiZi, p =>
        {
            var go = new GameObject("qizi", p).SetCentered(60, 90);
            var img = UIFactory.Image(go, new Rgba(220, 40, 40), false);
            img.Icon = "旗";
            img.IconSize = 14;
            img.IconColor = Rgba.White;
            go.AddComponent<one_qizi_prefab>();
            return go;
        });
        t.Register(SheXian, p =>
        {
            var go = new GameObject("shexian", p).SetRect(0, 0, 100, 12);
            // The beam starts in the first colour of the list, which must therefore not be empty
            // when a beam is built.
            UIFactory.Image(go, one_shexian_prefab.list_shexian[0], false);
            go.AddComponent<one_shexian_prefab>();
            return go;
        });
    }

    private static void Mark(GameObject parent, string name, string text)
    {
        // An offset of 70 and half the size, 26, reach 96, so the sign stays inside the 200 square
        // of its parent.
        var go = new GameObject(name, parent).SetCentered(52, 52, 70, -70);
        var img = UIFactory.Image(go, new Rgba(240, 190, 20), false);
        img.Icon = text;
        img.IconSize = 14;
        img.IconColor = Rgba.White;
        // Hidden from the start; whoever wants the sign must switch it on.
        go.SetActive(false);
    }

    private static GameObject Chip(GameObject parent, float size)
    {
        // Placed by its corner and not centred, unlike most effects here, and has no driving
        // component, so the caller sets its picture.
        var go = new GameObject("chip", parent).SetRect(0, 0, size, size);
        var img = UIFactory.Image(go, Rgba.White, false);
        img.IconSize = 10;
        img.IconColor = Rgba.White;
        return go;
    }

    private static GameObject Signed(GameObject frame)
    {
        // Works on the frame it is given and returns that same object, so a registration can wrap
        // it around Frames in one expression.
        EffectFrame.SignPlate(frame);
        return frame;
    }

    /// <summary>
    /// T is the component that drives the frames. The image is added first, so it is already on the
    /// object when T arrives, and being transparent it shows nothing until a picture or colour is
    /// set.
    /// </summary>
    private static GameObject Frames<T>(GameObject parent, float size) where T : Component, new()
    {
        var go = new GameObject("frames", parent).SetCentered(size, size);
        UIFactory.Image(go, Rgba.Transparent, false);
        go.AddComponent<T>();
        return go;
    }
}

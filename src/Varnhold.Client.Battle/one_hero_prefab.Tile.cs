using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The unit's tile, drawn from shapes, icons and text: a side-tinted background with the grade border, the face
/// (the unit's icon in its side's colour on a dark square), the class chip, health, shield and resource bars,
/// the cast bar, the state row, the hunt-stack label, the command, quest and boss marks, the selection frame,
/// the speech bubble and the effect container; the unit's name lies on its plate along the tile's foot, over
/// everything else of the tile. Everything stays inside the unit's own cell. Built once, on the unit's first binding.
/// </summary>
public partial class one_hero_prefab
{
    public UIImage img_background;
    public UIImage img_face;
    /// <summary>The two face holders: the first sits among the bars, the second above them ("图片在上").</summary>
    public UIImage img_heroFace_1_img, img_heroFace_2_img;
    public HeroFaceAnimation animation_face1, animation_face2, currFaceAnimation;
    public UIProgressBar slider_xue, slider_dun;
    public GameObject tran_slider_lan, tran_slider_nu, tran_slider_nengliang;
    public UIProgressBar slider_lan, slider_nu, slider_nengliang;
    public UIImage img_show_zhiye;
    public GameObject tran_content_state;
    public UIText text_zhuiliecount;
    public UIText text_shengyushichang;
    public GameObject tran_zhiling, tran_select, tran_wenhao, tran_boss;
    public GameObject tran_content_donghua;
    public GameObject tran_dialog;
    public UIText text_dialog;

    /// <summary>Builds the tile parts under the unit; nothing when they exist.</summary>
    public void EnsureTile()
    {
        if (img_background != null && !img_background.GameObject.IsDestroyed) return;
        BattleDisplayTemplates.EnsureRegistered(Engine);
        var root = GameObject;
        float half = BattleLook.Tile / 2;

        var back = new GameObject("img_background", root).SetCentered(BattleLook.Tile, BattleLook.Tile);
        img_background = UIFactory.Image(back, BattleLook.Friend, false);
        img_background.BorderWidth = 6;

        // both holders sit in the tile's upper part, above the bars and clear of the name plate
        (img_heroFace_1_img, animation_face1) = FaceHolder(root, "img_heroFace_1", 96, -42);
        (img_heroFace_2_img, animation_face2) = FaceHolder(root, "img_heroFace_2", 108, -44);
        UseFaceHolder(SessionState.Instance.currImgShowPosigion);

        var chip = new GameObject("img_show_zhiye", root).SetCentered(52, 52, -half + 30, -half + 30);
        img_show_zhiye = UIFactory.Image(chip, new Rgba(60, 60, 70), false);
        img_show_zhiye.IconSize = 12;

        slider_xue = Bar(root, "slider_xue", 16, 18, BattleLook.Health);
        slider_dun = Bar(root, "slider_dun", 8, 31, BattleLook.Shield);
        tran_slider_lan = new GameObject("tran_slider_lan", root).SetCentered(BattleLook.BarWidth, 12, 0, 43);
        tran_slider_nu = new GameObject("tran_slider_nu", root).SetCentered(BattleLook.BarWidth, 12, 0, 43);
        tran_slider_nengliang = new GameObject("tran_slider_nengliang", root).SetCentered(BattleLook.BarWidth, 12, 0, 43);
        Bar(tran_slider_lan, "slider", 12, 0, BattleLook.Mana);
        Bar(tran_slider_nu, "slider", 12, 0, BattleLook.Rage);
        Bar(tran_slider_nengliang, "slider", 12, 0, BattleLook.Energy);

        tran_content_state = new GameObject("tran_content_state", root).SetCentered(BattleLook.Tile - 12, 40, 0, half + 22);

        // the hunt stacks at the tile's right and a summon's time left at its left, each on a plate fitted to its
        // number and kept inside the tile, so the number shows whole and reads over the face, the bars and the tint
        var hunt = new GameObject("text_zhuiliecount", root).SetCentered(44, 30, half - 8, -22);
        hunt.Pivot = new Vector2(1, 0.5f);
        text_zhuiliecount = FloatPlate.Make(hunt, new Rgba(255, 110, 110));
        hunt.AddComponent<FittedPlate>();
        var time = new GameObject("text_shengyushichang", root).SetCentered(60, 28, -half + 8, 16);
        time.Pivot = new Vector2(0, 0.5f);
        text_shengyushichang = FloatPlate.Make(time, new Rgba(230, 120, 230));
        time.AddComponent<FittedPlate>();

        tran_zhiling = Mark(root, "tran_zhiling", "令", new Rgba(40, 120, 220), half - 26, -half + 26);
        tran_wenhao = Mark(root, "Image_wenhao", "?", new Rgba(240, 190, 20), half - 70, -half + 26);
        tran_boss = Mark(root, "Image_boss", "王", new Rgba(200, 150, 20), -half + 70, -half + 26);

        tran_select = new GameObject("tran_select", root).SetCentered(BattleLook.Tile + 14, BattleLook.Tile + 14);
        var frame = UIFactory.Image(tran_select, Rgba.Transparent, false);
        frame.BorderColor = BattleLook.Select;
        frame.BorderWidth = 6;
        tran_select.SetActive(false);

        if (root.GetComponent<UnitTileWatch>() == null) root.AddComponent<UnitTileWatch>();
        tran_content_donghua = new GameObject("tran_content_donghua", root).SetCentered(BattleLook.Tile, BattleLook.Tile);

        tran_dialog = new GameObject("Image_dialog", root).SetCentered(520, 90, 0, -half - 50);
        var bubble = UIFactory.Image(tran_dialog, new Rgba(255, 255, 255, 235), false);
        bubble.BorderColor = BattleLook.Ink;
        bubble.BorderWidth = 2;
        text_dialog = UIFactory.Text(tran_dialog, "comText", "", 14, TextAlign.Center, BattleLook.Ink);
        text_dialog.GameObject.SetFill(4, 2, 4, 2);
        tran_dialog.SetActive(false);

        // the cast bar lies along the tile's top, inside the cell and over the face while a cast lasts, tall enough
        // for its caption (a plate's height, as the name's along the foot)
        if (tran_shifa != null)
        {
            tran_shifa.SetParent(root);
            tran_shifa.SetCentered(BattleLook.Tile, MainSceneViews.PlateHeight, 0, -half + MainSceneViews.PlateHeight / 2);
            tran_shifa.SetAsLastSibling();
            if (tran_shifa.GetComponent<CastBarView>() == null) tran_shifa.AddComponent<CastBarView>();
        }
        // the name is drawn over the tile's parts, never under them
        root.Find("Image_name")?.SetAsLastSibling();
    }

    private static (UIImage, HeroFaceAnimation) FaceHolder(GameObject root, string name, float size, float dy)
    {
        var face = new GameObject(name, root).SetCentered(size, size, 0, dy);
        var img = UIFactory.Image(face, BattleLook.FaceGround, false);
        img.IconSize = 30;
        img.IconColor = Rgba.White;
        img.GlyphScale = 0.86f;
        return (img, face.AddComponent<HeroFaceAnimation>());
    }

    /// <summary>Shows the face holder the face-position setting asks for and makes it the one drawn and pulsed.</summary>
    public void UseFaceHolder(string position)
    {
        if (img_heroFace_1_img == null) return;
        bool above = position == "图片在上";
        var (shown, hidden) = above ? (img_heroFace_2_img, img_heroFace_1_img) : (img_heroFace_1_img, img_heroFace_2_img);
        if (img_face != null && img_face != shown)
        {
            shown.Icon = img_face.Icon;
            shown.Glyph = img_face.Glyph;
            shown.Color = img_face.Color;
            shown.IconColor = img_face.IconColor;
        }
        hidden.GameObject.SetActive(false);
        shown.GameObject.SetActive(true);
        img_face = shown;
        currFaceAnimation = above ? animation_face2 : animation_face1;
    }

    private static UIProgressBar Bar(GameObject parent, string name, float height, float dy, Rgba fill)
    {
        var go = new GameObject(name, parent).SetCentered(BattleLook.BarWidth, height, 0, dy);
        var bar = go.AddComponent<UIProgressBar>();
        bar.Color = BattleLook.BarBack;
        bar.FillColor = fill;
        return bar;
    }

    private static GameObject Mark(GameObject parent, string name, string text, Rgba colour, float dx, float dy)
    {
        var go = new GameObject(name, parent).SetCentered(52, 52, dx, dy);
        var img = UIFactory.Image(go, colour, false);
        img.Icon = text;
        img.IconSize = 12;
        img.IconColor = Rgba.White;
        go.SetActive(false);
        return go;
    }

    /// <summary>The face text: a monster's or named unit's first character as its name is shown, else the class's.</summary>
    public static string FaceText(Core.Model.Hero h)
    {
        if (h == null) return "?";
        string word = h.HGuaiWuType != 0 || string.IsNullOrEmpty(h.HZhiYe)
            ? (Heroes.HeroManager.HasGivenName(h) ? h.HName : Varnhold.Content.DisplayNames.OneName(h.HName)) : h.HZhiYe;
        if (string.IsNullOrEmpty(word)) word = h.HZhiYe;
        return string.IsNullOrEmpty(word) ? "?" : word[..1];
    }

    /// <summary>What a replay records as the face: the unit's icon, else the sign it shows.</summary>
    public string FaceRecord() => string.IsNullOrEmpty(img_face?.Glyph) ? FaceText(currFireModel?.HObj) : img_face.Glyph;

    /// <summary>Shows a recorded face: an icon of the atlas as the icon, anything else as the sign.</summary>
    public void ShowRecordedFace(string face)
    {
        bool icon = !string.IsNullOrEmpty(face) && Engine.Icons.Contains(face);
        img_face.Glyph = icon ? face : null;
        img_face.Icon = icon ? "" : face;
    }

    /// <summary>Sets the face (the unit's icon in its side's colour), the grade border and the quest and boss marks from the hero.</summary>
    public void LoadFaceShow()
    {
        EnsureTile();
        var h = currFireModel?.HObj;
        if (h == null) return;
        var grade = BattleLook.Grade(h.HPinJie);
        PictureShow.Unit(img_face, h);
        if (string.IsNullOrEmpty(img_face.Glyph)) img_face.Icon = FaceText(h);
        img_face.Color = BattleLook.FaceGround;
        img_face.IconColor = BattleLook.SideInk(currFireModel.HGuanXi);
        img_background.BorderColor = h.HGuaiWuType is 2 or 3 or 5 ? BattleLook.Grade(5) : grade;
        tran_wenhao.SetActive(h.HIsWorkMuBiao == 1);
        tran_boss.SetActive(h.HGuaiWuType is 2 or 3 or 5);
    }
}

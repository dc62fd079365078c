using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The gameplay scene "Main" laid out in code: top bar, the 11 × 8 grid with its layers, the side panels,
/// the bottom menu, the transition mask and the shared forms; <see cref="Panel_main"/> sits on the canvas, the
/// top bar and the bottom menu are components of their own on "Image_top" and "Image_menu".</summary>
public static class MainScene
{
    public const string Name = GameScenes.Main;
    public const string PathTop = "Image_top";
    public const string PathGrid = "Image_grid";
    public const string PathSide = "Image_side";
    public const string PathMenu = "Image_menu";
    public const float GridScale = 0.24f;

    /// <summary>The column right of the grid, where the item bar and the chat windows stand.</summary>
    public const float RightLeft = GameScenes.MainRightLeft, RightWidth = GameScenes.MainRightWidth;

    /// <summary>The width of the side panel left of the grid (the selected unit, the area's notes and buttons).</summary>
    public const float SideWidth = 400;

    public static void Register(GameEngine engine) => engine.Scenes.Register(Name, Build);

    /// <summary>Starts the scene over (after the character changed class or was created); nothing where it is not registered.</summary>
    public static void Reload(Component near) => GameScenes.ReloadMain(near);

    public static void Build(Scene scene)
    {
        BeginScene.EnsureManagers();
        var root = new GameObject("Canvas").SetFill();
        UIFactory.Image(new GameObject("Image_background", root).SetFill(), UITheme.Scene, false);
        // the scene's panel; the shared forms are its siblings, drawn above it
        var canvas = new GameObject("Panel_main", root).SetFill();
        var picture = new GameObject("Image_background2", canvas).SetFill();
        UIFactory.Image(picture, UITheme.Scene, false);
        picture.SetActive(false);
        TopBar(canvas);
        Grid(canvas);
        Side(canvas);
        MainSceneBars.Build(canvas, MainBottomMenu.Build(canvas));
        var mask = new GameObject("Image_zhezhao", canvas).SetFill();
        UIFactory.Image(mask, new Rgba(0, 0, 0, 160));
        mask.SetActive(false);
        var clear = new GameObject("Image_zhezhao_touming", canvas).SetFill();
        UIFactory.Image(clear, Rgba.Transparent);
        clear.SetActive(false);
        var tongJi = Image_content_shanghaitongji.Create(canvas).GameObject;
        tongJi.SetRect(900, 120, 360, 420);
        tongJi.SetActive(false);
        Image_zhuanchang.Create(canvas);
        ReplayBanner(canvas);
        var main = canvas.AddComponent<Panel_main>();
        // the forms first opened later in play are built in the frames after the team stands, not in the load's own
        var later = FormsBuiltLater.On(root).WhenSettled(() => main.bol_isload_wo);
        WorldForms.AddLater(later);
        later.Add<Panel_Log_ShangHai>().Add<Panel_FireHuiFang>();
        CommonForms.AddTo(root);
    }

    /// <summary>The top bar with its <see cref="MainTopBar"/>.</summary>
    public static MainTopBar TopBar(GameObject canvas) => MainTopBar.Build(canvas);

    // The scene reads a button's label as its child "comText".
    private static GameObject Labelled(UIButton button)
    {
        var label = button.GameObject.Find("Text");
        if (label != null) label.Name = "comText";
        return button.GameObject;
    }

    // The replay banner over the grid: what is playing, and the button that ends the replay.
    private static void ReplayBanner(GameObject canvas)
    {
        var banner = new GameObject(Panel_main.PathReplayBanner, canvas).SetRect(424, 600, 8 * MainSceneViews.Cell * GridScale, 50);
        UIFactory.Image(banner, new Rgba(250, 244, 228), false);
        FormBuilder.Label(banner, "comText", "", 12, 8, 220, 34);
        FormBuilder.Button(banner, "comButton_endBoFang", "结束回放", 8 * MainSceneViews.Cell * GridScale - 130, 4, 122, 42);
        banner.SetActive(false);
    }

    private static void Grid(GameObject canvas)
    {
        var grid = new GameObject(PathGrid, canvas).SetRect(424, 60, 8 * MainSceneViews.Cell, 11 * MainSceneViews.Cell);
        grid.LocalScale = new Vector2(GridScale, GridScale);
        var back = new GameObject("Image_map_back", grid).SetFill(-60, -60, -60, -60);
        UIFactory.Image(back, new Rgba(110, 110, 100), false);
        back.SetActive(false);
        var map = new GameObject("Image_map", grid).SetFill();
        for (int r = 1; r <= Panel_main.GridRows; r++)
            for (int c = 1; c <= Panel_main.GridCols; c++)
            {
                var cell = new GameObject(r + "-" + c, map).SetRect((c - 1) * MainSceneViews.Cell, (r - 1) * MainSceneViews.Cell, MainSceneViews.Cell - 6, MainSceneViews.Cell - 6);
                UIFactory.Image(cell, (r + c) % 2 == 0 ? new Rgba(92, 110, 78) : new Rgba(84, 100, 72));
                cell.AddComponent<UIButton>();
                // the cell's coordinates, shown when the player asks for them
                var label = UIFactory.Text(cell, "comText", r + "-" + c, 56, TextAlign.Center, new Rgba(230, 230, 210));
                label.Wrap = false;
                label.GameObject.SetActive(false);
            }
        // Layers whose origin is where the grid formulas put column 0, row 0.
        foreach (var name in new[] { "Image_donghua_map", "Image_other", "Image_hero", "Image_donghua", "Image_miwu" })
            new GameObject(name, grid).SetRect(1070 - MainSceneViews.Cell, 1675 - MainSceneViews.Cell, 0, 0);
        var fog = grid.Find("Image_miwu");
        for (int r = 1; r <= Panel_main.GridRows; r++)
            for (int c = 1; c <= Panel_main.GridCols; c++)
            {
                var tile = new GameObject(r + "_" + c, fog).SetRect(Panel_main.GetLeftPositionByZuoBiaoX(c), Panel_main.GetTopPositionByZuoBiaoY(r), MainSceneViews.Cell, MainSceneViews.Cell);
                UIFactory.Image(tile, new Rgba(20, 20, 28, 230), false);
            }
        fog.SetActive(false);
    }

    // The selected unit's display: face button, message block, health and resource figures, command row and cells.
    public static void SelectedUnit(GameObject hero)
    {
        var face = FormBuilder.Button(hero, "Button_face", "", 12, 12, 72, 72, UITheme.ButtonSecondary).GameObject;
        face.Find("Text")?.SetActive(false);
        var faceImg = UIFactory.Image(new GameObject("Image_show", face).SetFill(4, 4, 4, 4), new Rgba(120, 96, 60), false);
        faceImg.IconSize = 30;
        faceImg.IconColor = Rgba.White;
        FormBuilder.Label(hero, "comText", "", 92, 8, 300, 110, 14);
        FormBuilder.Label(hero, "Caption_xue", "生命%", 12, 120, 60, 26, 14);
        FormBuilder.Label(hero, "Text_xue", "", 72, 120, 60, 26, 14);
        FormBuilder.Label(hero, "Caption_lan", "资源%", 140, 120, 60, 26, 14);
        FormBuilder.Label(hero, "Text_lan", "", 200, 120, 60, 26, 14);
        var row = new GameObject("Image_zhiling", hero).SetRect(8, 150, 384, 44);
        for (int i = 0; i < Panel_main.ZhiLingKeys.Length; i++)
        {
            string key = Panel_main.ZhiLingKeys[i];
            var b = Labelled(FormBuilder.Button(row, key, key, i * 64, 0, 60, 44));
            // the commands read "攻击模式", "取消指令", "属性关闭": four characters on one line across the small button
            var caption = b.Find("comText");
            caption.GetComponent<UIText>().FontSize = UITheme.TinySize;
            caption.SetFill(1, 0, 1, 0);
            if (key is "蓝瓶" or "血瓶") FormBuilder.Label(b, "comText_cd", "", 36, 0, 24, 18, 12);
        }
        new GameObject("Image_skill", hero).SetRect(12, 194, 376, 52);
        new GameObject("Image_stat", hero).SetRect(12, 246, 376, 52);
    }

    private static void Side(GameObject canvas)
    {
        var side = new GameObject(PathSide, canvas).SetRect(12, 70, SideWidth, 570);
        var hero = new GameObject("Image_showHeroMsg", side).SetRect(0, 0, 400, 300);
        UIFactory.Image(hero, UITheme.Content, false);
        SelectedUnit(hero);
        hero.SetActive(false);
        var shuXing = new GameObject("Image_shuxing", side).SetRect(0, 306, 400, 264);
        UIFactory.Image(shuXing, UITheme.Content, false);
        FormBuilder.ScrollText(shuXing, 8, 8, 384, 248);
        shuXing.SetActive(false);
        var other = new GameObject("Image_showOtherMsg", side).SetFill();
        UIFactory.Image(other, UITheme.Content, false);
        FormBuilder.Label(other, "comText", "", 12, 12, 376, 200);
        // the guide bar fills the side panel below its buttons, in body text
        var guide = new GameObject("Image_xinshouzhiyin", other).SetRect(8, 328, 384, 234);
        UIFactory.Image(guide, new Rgba(255, 246, 220), false);
        FormBuilder.Label(guide, "comText", "", 10, 8, 364, 218, UITheme.BodySize).Align = TextAlign.TopLeft;
        guide.SetActive(false);
    }
}

/*
 * Builds the object tree of the main gameplay scene in code, with fixed positions and sizes.
 * Register hands Build to the engine under the scene's name. Build readies the managers, lays a
 * background on the root, then fills one panel object with the top bar, grid, side area, menu
 * strip and two hidden full-size covers. Panel_main joins that object once those children exist,
 * and the target menu, the log and the common forms follow on the root. Objects are found again by
 * name, so a name changed here must also change where it is looked up.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>The gameplay scene "Main" laid out in code: top bar, the 11 × 8 grid with its layers, the side panels,
/// the bottom menu, the transition mask and the shared forms; <see cref="Panel_main"/> sits on the canvas.</summary>
public static class MainScene
{
    public const string Name = "Main";
    public const string PathTop = "Image_top";
    public const string PathGrid = "Image_grid";
    public const string PathSide = "Image_side";
    public const string PathMenu = "Image_menu";
    public const float GridScale = 0.24f;

    public static void Register(GameEngine engine) => engine.Scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        BeginScene.EnsureManagers();
        var root = new GameObject("Canvas").SetFill();
        UIFactory.Image(root, UITheme.Scene, false);
        // the scene's panel; the shared forms are its siblings, drawn above it
        var canvas = new GameObject("Panel_main", root).SetFill();
        TopBar(canvas);
        Grid(canvas);
        Side(canvas);
        // The strip starts empty; Panel_main.LoadBottomMenu puts the buttons in.
        var menu = new GameObject(PathMenu, canvas).SetRect(200, 656, 880, 56);
        // Created after the bar, grid, side area and menu, so that it draws over them when
        // switched on.
        var mask = new GameObject("Image_zhezhao", canvas).SetFill();
        UIFactory.Image(mask, new Rgba(0, 0, 0, 160));
        mask.SetActive(false);
        var trans = new GameObject("Image_zhuanchang", canvas).SetFill();
        trans.SetActive(false);
        canvas.AddComponent<Panel_main>();
        Panel_MuBiaoMenu.Build(root);
        Panel_Log_ShangHai.Build(root);
        CommonForms.AddTo(root);
    }

    private static void TopBar(GameObject canvas)
    {
        var top = new GameObject(PathTop, canvas).SetRect(0, 0, 1280, 56);
        UIFactory.Image(top, new Rgba(226, 218, 198), false);
        Labelled(FormBuilder.Button(top, "Button_title", "", 440, 6, 400, 44));
        FormBuilder.Label(top, "Text_shichang", "", 12, 12, 220, 32);
        FormBuilder.Label(top, "Text_jindu", "", 240, 12, 190, 32);
        // This button and Image_yaosu_show below occupy the same rectangle, and both start hidden;
        // showing both at once would stack them.
        Labelled(FormBuilder.Button(top, "Button_sudu", "速度", 850, 6, 100, 44)).SetActive(false);
        var pause = Labelled(FormBuilder.Button(top, "Button_zanting", "", 958, 6, 90, 44));
        new GameObject("Image", pause).SetFill();
        pause.SetActive(false);
        Labelled(FormBuilder.Button(top, "Image_yaosu_show", "要素", 850, 6, 100, 44)).SetActive(false);
        Labelled(FormBuilder.Button(top, "Button_banben", "版本", 960, 6, 130, 44, UITheme.ButtonSecondary));
        FormBuilder.Button(top, "Button_tuichu", "退出", 1098, 6, 80, 44, UITheme.Close);
        FormBuilder.Button(top, "comButton_test", "检测", 1186, 6, 84, 44, UITheme.ButtonSecondary);
    }

    // The scene reads a button's label as its child "comText".
    private static GameObject Labelled(UIButton button)
    {
        // The lookup uses the name FormBuilder gives a button's label; a button without such a
        // child is returned unchanged.
        var label = button.GameObject.Find("Text");
        if (label != null) label.Name = "comText";
        return button.GameObject;
    }

    private static void Grid(GameObject canvas)
    {
        // Width and height are in unscaled cell units, 8 columns by 11 rows; the scale set next
        // shrinks the grid and everything placed inside it.
        var grid = new GameObject(PathGrid, canvas).SetRect(424, 60, 8 * MainSceneViews.Cell, 11 * MainSceneViews.Cell);
        grid.LocalScale = new Vector2(GridScale, GridScale);
        var map = new GameObject("Image_map", grid).SetFill();
        for (int r = 1; r <= Panel_main.GridRows; r++)
            for (int c = 1; c <= Panel_main.GridCols; c++)
            {
                // Rows and columns count from 1, so cell "2-3" sits two cells right and one down.
                // The 6 units taken off each side length leave a gap between neighbours.
                var cell = new GameObject(r + "-" + c, map).SetRect((c - 1) * MainSceneViews.Cell, (r - 1) * MainSceneViews.Cell, MainSceneViews.Cell - 6, MainSceneViews.Cell - 6);
                // Neighbouring cells alternate between two shades: 1-1 sums to 2 and takes the
                // first, 1-2 sums to 3 and takes the second.
                UIFactory.Image(cell, (r + c) % 2 == 0 ? new Rgba(92, 110, 78) : new Rgba(84, 100, 72), false);
            }
        // Layers whose origin is where the grid formulas put column 0, row 0.
        foreach (var name in new[] { "Image_other", "Image_hero", "Image_miwu" })
            new GameObject(name, grid).SetRect(1070 - MainSceneViews.Cell, 1675 - MainSceneViews.Cell, 0, 0);
        var fog = grid.Find("Image_miwu");
        for (int r = 1; r <= Panel_main.GridRows; r++)
            for (int c = 1; c <= Panel_main.GridCols; c++)
            {
                // Tiles are named with an underscore, unlike the map cells' hyphen, and take their
                // place from Panel_main's own formulas. They keep the full cell size, without the
                // map cells' gap.
                var tile = new GameObject(r + "_" + c, fog).SetRect(Panel_main.GetLeftPositionByZuoBiaoX(c), Panel_main.GetTopPositionByZuoBiaoY(r), MainSceneViews.Cell, MainSceneViews.Cell);
                UIFactory.Image(tile, new Rgba(20, 20, 28, 230), false);
            }
        fog.SetActive(false);
    }

    private static void Side(GameObject canvas)
    {
        var side = new GameObject(PathSide, canvas).SetRect(12, 70, 400, 570);
        // The two boxes fill the same area and each holds a label called "comText", so a label has
        // to be sought through its own box. This one starts hidden and the other visible.
        var hero = new GameObject("Image_showHeroMsg", side).SetFill();
        UIFactory.Image(hero, UITheme.Content, false);
        FormBuilder.Label(hero, "comText", "", 12, 12, 376, 200);
        hero.SetActive(false);
        var other = new GameObject("Image_showOtherMsg", side).SetFill();
        UIFactory.Image(other, UITheme.Content, false);
        FormBuilder.Label(other, "comText", "", 12, 12, 376, 200);
    }
}

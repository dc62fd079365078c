using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The start-up scene "Begin" laid out in code: the scene's managers (surviving loads), a canvas with the shared
/// forms and the start-up panel with its opening image, which opens the slot list.
/// </summary>
public static class BeginScene
{
    public const string Name = GameScenes.Begin;
    public const string Title = "瓦恩霍尔德 Varnhold";

    public static void Register(GameEngine engine)
    {
        one_localcundang_prefab.Register(engine);
        ComTemplates.Register(engine);
        comShowTempMessage_page.Register(engine);
        engine.Scenes.Register(Name, Build);
        if (!engine.Scenes.IsRegistered("Main")) MainScene.Register(engine);
    }

    /// <summary>The timer, the background-pause handler and the audio manager, made once; they survive scene loads.</summary>
    public static void EnsureManagers()
    {
        if (SimpleTimer.Instance == null || AppPauseHandler.Instance == null)
        {
            var go = new GameObject("Managers");
            go.AddComponent<SimpleTimer>();
            go.AddComponent<AppPauseHandler>();
        }
        if (AudioManager.Instance == null) AudioManager.Create(GameEngine.Current);
    }

    // The slot list and the privacy statement are panels of the kit, built when first opened (Panel_Begin opens
    // the list); the opening image lies over everything until it goes.
    private static void Build(Scene scene)
    {
        EnsureManagers();
        // a save left behind takes its music with it
        AudioManager.StopMusic();
        var canvas = new GameObject("Canvas").SetFill();
        UIFactory.Image(canvas, UITheme.Scene, false);
        CommonForms.AddTo(canvas);
        BeginPanel(canvas);
    }

    private static void BeginPanel(GameObject canvas)
    {
        var panel = new GameObject("Panel_Begin", canvas).SetFill();
        var inner = new GameObject("Canvas", panel).SetFill();
        var content = new GameObject("Image_content", inner).SetFill();
        var opening = new GameObject("Image_kaichang", content).SetFill();
        UIFactory.Image(opening, new Rgba(16, 18, 28));
        var title = UIFactory.Text(opening, "comText", "<size=64><color=#E8C878>瓦恩霍尔德</color></size>\n<color=#A8A8B8>Varnhold</color>", 30, TextAlign.Center);
        title.Color = Rgba.White;
        opening.SetActive(false);
        var loading = new GameObject("Image_loading", content).SetFill();
        UIFactory.Image(loading, new Rgba(0, 0, 0, 120));
        UIFactory.Text(loading, "comText", "加载中……", UITheme.TitleSize, TextAlign.Center, Rgba.White);
        loading.SetActive(false);
        panel.AddComponent<Panel_Begin>().Hold(opening, loading);
    }
}

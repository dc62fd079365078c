/*
 * Registers and builds the start-up scene. Register must run before the scene is loaded, as it
 * gives the engine the templates and the Build callback. Build then makes the managers and a
 * canvas, and fills it with the slot list, start-up panel, privacy form and common forms. The
 * panels' own scripts find these objects by name and path, so the names here are a contract with
 * Panel_Begin and Panel_Begin_Local.
 */
using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The start-up scene "Begin" laid out in code: the scene's managers (surviving loads), a canvas with the slot
/// list, the start-up panel with its opening image, the privacy statement, and the shared forms.
/// </summary>
public static class BeginScene
{
    public const string Name = "Begin";
    public const string Title = "瓦恩霍尔德 Varnhold";

    public static void Register(GameEngine engine)
    {
        one_localcundang_prefab.Register(engine);
        ComTemplates.Register(engine);
        comShowTempMessage_page.Register(engine);
        engine.Scenes.Register(Name, Build);
        // A "Main" scene that is already registered is kept.
        if (!engine.Scenes.IsRegistered("Main")) MainScene.Register(engine);
    }

    /// <summary>The timer, the background-pause handler and the audio manager, made once; they survive scene loads.</summary>
    public static void EnsureManagers()
    {
        // Once both instances exist, building the scene again adds no second pair.
        if (SimpleTimer.Instance == null || AppPauseHandler.Instance == null)
        {
            var go = new GameObject("Managers");
            go.AddComponent<SimpleTimer>();
            go.AddComponent<AppPauseHandler>();
        }
        if (AudioManager.Instance == null) AudioManager.Create(GameEngine.Current);
    }

    private static void Build(Scene scene)
    {
        // Comes before the panels because Panel_Begin.Start already schedules the closing of its
        // opening image through SimpleTimer.
        EnsureManagers();
        var canvas = new GameObject("Canvas").SetFill();
        UIFactory.Image(canvas, UITheme.Scene, false);
        SlotList(canvas);
        BeginPanel(canvas);
        Privacy(canvas);
        CommonForms.AddTo(canvas);
    }

    private static void SlotList(GameObject canvas)
    {
        var form = FormBuilder.Form(canvas, "Panel_Begin_Local", 900, 620, "选择存档", closable: false);
        var c = FormBuilder.Content(form);
        var login = new GameObject("Image_login", c).SetFill();
        var scroll = UIFactory.ScrollView(login);
        scroll.GameObject.SetFill(12, 12, 12, 76);
        var duoxuan = new GameObject("comToggle_duoxuan", login);
        // Anchor and pivot share one corner, so Position is the offset from that corner of the
        // parent.
        duoxuan.AnchorMin = duoxuan.AnchorMax = new Vector2(0, 1);
        duoxuan.Pivot = new Vector2(0, 1);
        duoxuan.Position = new Vector2(16, -18);
        duoxuan.Size = new Vector2(260, 40);
        UIFactory.Toggle(duoxuan, "Toggle", Panel_Begin_Local.ReadLabel).GameObject.SetFill();
        duoxuan.AddComponent<comToggle_duoxuan>();
        var privacy = UIFactory.Button(login, "comButton_yinsizhengce", "隐私说明", UITheme.ButtonSecondary, UITheme.SmallSize);
        Corner(privacy.GameObject, new Vector2(0, 1), new Vector2(290, -16), new Vector2(130, 44));
        var quit = UIFactory.Button(c, "comButton_quitgame", "退出游戏", UITheme.Close);
        Corner(quit.GameObject, new Vector2(1, 1), new Vector2(-16, -16), new Vector2(150, 44));

        var loading = new GameObject("Image_loading", c).SetFill();
        UIFactory.Image(loading, new Rgba(248, 246, 240, 220));
        UIFactory.Text(loading, "comText", "正在进入存档……", UITheme.TitleSize, TextAlign.Center);
        loading.SetActive(false);
        var kaichang = new GameObject("Image_kaichang", c).SetFill();
        kaichang.SetActive(false);
        // Must stay under the content object: Panel_Begin_Local looks it up by NoticePath, and if
        // it is not found there ShowNotice returns without showing anything.
        Notice(c);
        // Added after the children it looks up, the notice among them, so they exist whenever the
        // script wakes.
        form.AddComponent<Panel_Begin_Local>();
    }

    // Covers the list when the saves cannot be opened (the data folder is in use, or the file is damaged).
    private static void Notice(GameObject content)
    {
        var notice = new GameObject("Image_notice", content).SetFill();
        UIFactory.Image(notice, UITheme.Content);
        // Left empty here; ShowNotice writes the message before it activates the notice.
        FormBuilder.Label(notice, "comText", "", 28, 24, 820, 380);
        // The three buttons are 240 wide with gaps of 38, so each starts 278 after the last: 40,
        // 318, 596. ShowDamagedNotice hides this one when there is no backup.
        FormBuilder.Button(notice, "comButton_restore", "恢复最新备份", 40, 430, 240, 56);
        FormBuilder.Button(notice, "comButton_afresh", "重新开始", 318, 430, 240, 56, UITheme.ButtonSecondary);
        FormBuilder.Button(notice, "comButton_quit", "退出游戏", 596, 430, 240, 56, UITheme.Close);
        notice.SetActive(false);
    }

    /// <summary>
    /// Pins an object to a corner of its parent by using the same point as anchor and pivot.
    /// Offsets therefore run inward from that corner: the quit button at (1, 1) with (-16, -16)
    /// ends 16 units short of both edges.
    /// </summary>
    private static void Corner(GameObject go, Vector2 anchor, Vector2 position, Vector2 size)
    {
        go.AnchorMin = go.AnchorMax = anchor;
        go.Pivot = anchor;
        go.Position = position;
        go.Size = size;
    }

    private static void BeginPanel(GameObject canvas)
    {
        var panel = new GameObject("Panel_Begin", canvas).SetFill();
        // Panel_Begin.Awake searches "Canvas/Image_content" for the two images; its null checks
        // would turn a renamed object into an image that silently never appears.
        var inner = new GameObject("Canvas", panel).SetFill();
        var content = new GameObject("Image_content", inner).SetFill();
        var opening = new GameObject("Image_kaichang", content).SetFill();
        UIFactory.Image(opening, new Rgba(16, 18, 28));
        var title = UIFactory.Text(opening, "comText", "<size=64><color=#E8C878>瓦恩霍尔德</color></size>\n<color=#A8A8B8>Varnhold</color>", 30, TextAlign.Center);
        title.Color = Rgba.White;
        // Starts hidden; Panel_Begin.Start shows it and closes it after one second.
        opening.SetActive(false);
        var loading = new GameObject("Image_loading", content).SetFill();
        UIFactory.Image(loading, new Rgba(0, 0, 0, 120));
        UIFactory.Text(loading, "comText", "加载中……", UITheme.TitleSize, TextAlign.Center, Rgba.White);
        // OpenLoadingForm_self shows it, with a timer that hides it again after five seconds.
        loading.SetActive(false);
        panel.AddComponent<Panel_Begin>();
    }

    private static void Privacy(GameObject canvas)
    {
        var form = FormBuilder.Form(canvas, "Panel_YiSiZhengCe", 820, 560, "隐私说明");
        var text = FormBuilder.ScrollText(FormBuilder.Content(form), 12, 12, 772, 460);
        // The statement goes through a seed component, which hands it to the scroll view in Start
        // and not while the scene is still being built.
        text.GameObject.AddComponent<ScrollTextSeed>().Text = Panel_YiSiZhengCe.Statement;
        form.AddComponent<Panel_YiSiZhengCe>();
    }

    /// <summary>Puts a fixed text into a scrolling text view when the view wakes.</summary>
    private sealed class ScrollTextSeed : Component
    {
        /// <summary>
        /// Read once, in Start; a value set later does not reach the view.
        /// </summary>
        public string Text { get; set; }
        protected override void Start() => GetComponent<comScrollText>()?.setCurrTextShow(Text);
    }
}

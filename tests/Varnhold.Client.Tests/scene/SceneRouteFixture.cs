/*
 * Prepares a main scene for tests that act through Main, call Drain and then read what was sent
 * from Routes and Sent, or what the player was told from Toast. The constructor sets the user
 * first, puts the shared forms on the canvas, builds the harness on that same canvas and then
 * fills the session state. That state is static and shared with other tests, so every user of the
 * fixture has to dispose it.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Battle;
using Varnhold.Client.Tests.World;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>
/// A main scene on the battle harness beside the shared forms, with the test controllers answering its routes and
/// the catalogue's regions in the cache. Requests are answered by <see cref="Drain"/>.
/// </summary>
public sealed class SceneRouteFixture : IDisposable
{
    public const long ZhuJueId = 1;
    public WorldFixture World { get; } = new();
    public BattleHarness H { get; }
    public GameObject Canvas { get; }
    /// <summary>
    /// Field initialisers run before the constructor body, so these two hold the values from before
    /// it overwrites them.
    /// </summary>
    private readonly List<string> _savedRoute = SessionState.Instance.list_movelujing;
    private readonly bool _savedXunLu = SessionState.Instance.isKaiQiXunLu;

    public SceneRouteFixture(bool inLevel = false, string quYu = "闪金镇")
    {
        WorldFixture.SetUser(quYu);
        Canvas = new GameObject("Canvas").SetFill();
        CommonForms.AddTo(Canvas);
        H = new BattleHarness(inLevel: inLevel, canvas: Canvas);
        if (!inLevel) Main.currTanSuoObj = new TanSuo();
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName(quYu);
        SessionState.Instance.list_movelujing = new();
        SessionState.Instance.isKaiQiXunLu = false;
    }

    public Panel_main Main => H.Main;

    /// <summary>
    /// The warning's text without its red, blue and black colour tags, so tests can compare plain
    /// wording; other tags stay in.
    /// </summary>
    public string Toast
    {
        get
        {
            string t = Canvas.Find("Image_Waring").GetComponent<Image_Waring>().ShownText;
            foreach (var tag in new[] { "<color=red>", "<color=blue>", "<color=black>", "</color>" }) t = t.Replace(tag, "");
            return t;
        }
    }

    public List<string> Routes => WorldRoutes.Calls.Select(c => c.Route).ToList();

    /// <summary>
    /// The latest request to the route; Last throws when there was none.
    /// </summary>
    public HttpModel Sent(string route) => WorldRoutes.Calls.Last(c => c.Route == route).Model;

    /// <summary>Answers the queued requests, then lets the frames run.</summary>
    public void Drain(int frames = 1)
    {
        World.Drain();
        H.Host.RunFrames(frames);
        // Answers the requests that the frames themselves queued.
        World.Drain();
    }

    public static string Bundle(string quYu) => MyTool.ToJSON(new DataGroup
    {
        list_userset = [new User.UserSet { UKey = "当前所在区域", UValue = quYu }, new User.UserSet { UKey = "当前所在阵营", UValue = "联盟" }],
    });

    /// <summary>
    /// Adds the main character on the player's side under the fixed ZhuJueId, so tests can look it
    /// up by that id.
    /// </summary>
    public one_hero_prefab AddZhuJue(int row = 11, int col = 4)
    {
        var hero = BattleHarness.Hero(ZhuJueId, "艾琳", 100, guaiWuType: 6);
        hero.HIsZhuJue = 1;
        return H.Add(hero, "我", row, col);
    }

    public void Dispose()
    {
        Panel_main.bol_isZhuanChang = false;
        SessionState.Instance.list_movelujing = _savedRoute;
        SessionState.Instance.isKaiQiXunLu = _savedXunLu;
        SessionState.Instance.currQuYu = null;
        World.Dispose();
    }
}

/*
 * Plays the banner that opens a battle and reports back when it is done. Register stores the
 * template once; Awake then finds the parts by the names Register gave them. LoadBeginFire has to
 * come before PlayDongHua, since it stores the callback and puts back the parts that the last run
 * moved or hid. Run drives the animation as a routine and, at its end, calls the callback and
 * hands the object to the pool. Interrupting or disabling the banner stops it before that point,
 * so the callback is then not called.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Varnhold.Core;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The battle-start banner: two halves with different background pictures (drawn as bordered colour fields) cover the map, the centre piece grows
/// and goes, the halves slide apart, then the scene is called back and the banner parks itself.
/// </summary>
public sealed class Image_beginFire : BaseBehaviour
{
    public const string TemplatePath = "Prefabs/Main/Image_beginFire";
    /// <summary>
    /// Durations are in seconds. The distance is far more than the two halves' joint height of 720:
    /// the upper half goes from 0 to -1430, the lower from 360 to 1790.
    /// </summary>
    public const float SCALE_DURATION = 0.5f, TARGET_SCALE = 1.2f, MOVE_DURATION = 0.6f, MOVE_DISTANCE = 1430f;
    public static readonly IReadOnlyList<int> BACKGROUND_INDICES = new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 };

    public GameObject tran_up, tran_down, tran_begin;
    public UIImage upImage, downImage;
    /// <summary>
    /// Resting places of the halves, read once in Awake before anything moves, so a reused banner
    /// can be set back.
    /// </summary>
    private Vector2 _upStartPos, _downStartPos;
    /// <summary>
    /// Holds the main routine only, null when none runs; the two slide routines are not kept here.
    /// </summary>
    private Routine _routine;
    private Action callback;
    public (int Up, int Down) currBackgrounds;

    public bool IsRunning => _routine != null;

    public static void Register(GameEngine engine)
    {
        // A repeated call leaves the template already registered in place.
        if (engine.Templates.Has(TemplatePath)) return;
        engine.Templates.Register(TemplatePath, p =>
        {
            var go = new GameObject("beginFire", p).SetFill();
            // These object names, and "Image" inside Half, are the keys Awake searches by; rename
            // them in both places together.
            Half(go, "Image_up", 0);
            Half(go, "Image_down", 360);
            var begin = new GameObject("Image_begin", go).SetCentered(360, 120);
            var b = UIFactory.Image(begin, new Rgba(150, 20, 20), false);
            b.BorderColor = new Rgba(255, 214, 90);
            b.BorderWidth = 4;
            b.Icon = "战斗开始";
            b.IconSize = 48;
            b.IconColor = new Rgba(255, 240, 200);
            go.AddComponent<Image_beginFire>();
            return go;
        });
    }

    private static void Half(GameObject parent, string name, float top)
    {
        var half = new GameObject(name, parent).SetRect(0, top, CanvasFit.Reference.X, 360);
        UIFactory.Image(half, new Rgba(30, 26, 22), false);
        // the background picture is drawn as its form: a colour field in a light border (no sign on it)
        var img = UIFactory.Image(new GameObject("Image", half).SetFill(20, 20, 20, 20), new Rgba(60, 50, 40), false);
        img.BorderColor = new Rgba(200, 170, 110);
        img.BorderWidth = 4;
        img.IconSize = 40;
        img.IconColor = new Rgba(200, 180, 140);
    }

    protected override void Awake()
    {
        tran_up = GameObject.Find("Image_up");
        tran_down = GameObject.Find("Image_down");
        tran_begin = GameObject.Find("Image_begin");
        upImage = tran_up?.Find("Image")?.GetComponent<UIImage>();
        downImage = tran_down?.Find("Image")?.GetComponent<UIImage>();
        if (tran_up != null) _upStartPos = tran_up.Position;
        if (tran_down != null) _downStartPos = tran_down.Position;
    }

    public void LoadBeginFire(Action cb, bool isBeginNow)
    {
        callback = cb;
        // A finished run leaves the centre piece hidden and enlarged and the halves far apart, so
        // all three are reset before the banner shows again.
        if (tran_begin != null) { tran_begin.SetActive(true); tran_begin.LocalScale = Vector2.One; }
        if (tran_up != null) tran_up.Position = _upStartPos;
        if (tran_down != null) tran_down.Position = _downStartPos;
        InterruptAnimation();
        SetRandomBackgrounds();
        // When false, the banner stays closed over the map until PlayDongHua is called.
        if (isBeginNow) PlayDongHua();
    }

    public void SetRandomBackgrounds()
    {
        var rest = BACKGROUND_INDICES.ToList();
        // the banner's pictures are for the eye only: they roll apart from the fight's rolls
        int up = rest[MyTool.Cosmetic.Range(0, rest.Count)];
        // Removes the drawn number by value, not by position, so the two halves always differ:
        // after 3 is drawn, the lower half picks from the other eight.
        rest.Remove(up);
        int down = rest[MyTool.Cosmetic.Range(0, rest.Count)];
        currBackgrounds = (up, down);
        Show(upImage, up);
        Show(downImage, down);
    }

    private void Show(UIImage img, int n)
    {
        if (img == null) return;
        SetImageShow(img, string.Format(CultureInfo.InvariantCulture, "Img_background/back_{0}", n));
        img.Color = BattleLook.ChipColour("back" + n).Darker(0.5f);
    }

    /// <summary>
    /// Eases in and out: 0.25 gives about 0.16, 0.5 gives 0.5. The clamp acts on the result only,
    /// so an input of 2 would give 0 rather than 1; Step therefore clamps the input first.
    /// </summary>
    public static float SmoothStep(float t) => Math.Clamp(t * t * (3 - 2 * t), 0, 1);

    public void PlayDongHua()
    {
        StopRoutine(_routine);
        // The callback is passed as an argument, which lets Run clear the field and still call it.
        _routine = StartRoutine(Run(callback));
    }

    private IEnumerator Run(Action cb)
    {
        // Growth starts from the present scale; a missing centre piece ends the step at once.
        yield return Step(tran_begin, SCALE_DURATION, tran_begin?.LocalScale ?? Vector2.One, new Vector2(TARGET_SCALE, TARGET_SCALE), v => tran_begin.LocalScale = v);
        tran_begin?.SetActive(false);
        var up = tran_up?.Position ?? Vector2.Zero;
        var down = tran_down?.Position ?? Vector2.Zero;
        // Both slides run as routines of their own so that they move together; yielding one after
        // the other here would play them in turn. Y grows downwards, so the upper half subtracts.
        var upMove = StartRoutine(Step(tran_up, MOVE_DURATION, up, up - new Vector2(0, MOVE_DISTANCE), v => tran_up.Position = v));
        var downMove = StartRoutine(Step(tran_down, MOVE_DURATION, down, down + new Vector2(0, MOVE_DISTANCE), v => tran_down.Position = v));
        yield return Wait.Until(() => upMove == null || !upMove.IsRunning);
        yield return Wait.Until(() => downMove == null || !downMove.IsRunning);
        // Cleared before the callback, so IsRunning is already false when the callback runs.
        _routine = null;
        // parked, the banner holds nothing of the scene it served
        callback = null;
        cb?.Invoke();
        PoolMgr.Instance.PushObj(GameObject);
    }

    /// <summary>
    /// Moves a value over the duration, one step a frame, and then sets the exact end value, since
    /// the last frame rarely lands on it. A duration of 0 jumps straight to the end.
    /// </summary>
    private IEnumerator Step(GameObject target, float duration, Vector2 from, Vector2 to, Action<Vector2> set)
    {
        if (target == null) yield break;
        float elapsed = 0;
        while (elapsed < duration)
        {
            elapsed += Time.DeltaTime;
            set(from + (to - from) * SmoothStep(Math.Clamp(elapsed / duration, 0, 1)));
            yield return null;
        }
        set(to);
    }

    public void InterruptAnimation()
    {
        // Stops the slide routines as well, which _routine does not hold.
        StopAllRoutines();
        _routine = null;
    }

    protected override void OnDisable() => InterruptAnimation();
}

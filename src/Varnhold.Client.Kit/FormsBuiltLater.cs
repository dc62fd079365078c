using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The forms a scene shows only later in play (a menu, a log, a cover), built one a frame once the scene has settled,
/// instead of all in the frame that loads it. Each is built where the scene would have built it at once: just before
/// the object this component sits on, which stands where they go among the canvas's forms. A form asked for before its
/// turn is built there and then by <see cref="Panels.Get{T}(GameObject)"/>, and its turn moves it to its place.
/// Once the last is built the place-holder goes.
/// </summary>
public sealed class FormsBuiltLater : Component
{
    /// <summary>The name of the place-holder among the forms.</summary>
    public const string PlaceName = "FormsBuiltLater";

    /// <summary>How many frames after the scene's load the forms are built even if it never says it has settled.</summary>
    public const int LatestFrame = 90;

    private readonly Queue<Func<GameObject, PanelBase>> _forms = new();
    private Func<bool> _settled = () => true;
    private bool _settledBefore;
    private int _frames;

    /// <summary>Lays the place-holder on the canvas, where the forms go, last among its children so far.</summary>
    public static FormsBuiltLater On(GameObject canvas)
    {
        var place = new GameObject(PlaceName, canvas);
        return place.AddComponent<FormsBuiltLater>();
    }

    /// <summary>Until this says so (a frame before), no form is built: the scene's own first frames are its heaviest.</summary>
    public FormsBuiltLater WhenSettled(Func<bool> settled)
    {
        _settled = settled ?? (() => true);
        return this;
    }

    /// <summary>Adds a form to build, after those added before.</summary>
    public FormsBuiltLater Add<T>() where T : PanelBase, new()
    {
        _forms.Enqueue(canvas => Panels.Get<T>(canvas));
        return this;
    }

    /// <summary>How many forms are still to build.</summary>
    public int Waiting => _forms.Count;

    /// <summary>Builds every form still waiting now (a scene built whole, as the tests and tools build it).</summary>
    public void BuildAll()
    {
        while (_forms.Count > 0) BuildNext();
    }

    protected override void Update()
    {
        _frames++;
        // settled in the frame before: the frame the scene settles in carries the answer that settled it
        bool settled = _settled();
        bool due = _settledBefore && settled || _frames >= LatestFrame;
        _settledBefore = settled;
        if (due && _forms.Count > 0) BuildNext();
    }

    private void BuildNext()
    {
        var canvas = GameObject.Parent;
        var form = _forms.Dequeue()(canvas)?.GameObject;
        if (form != null)
        {
            int at = GameObject.SiblingIndex;
            if (form.SiblingIndex < at) at--;
            form.SetSiblingIndex(at);
        }
        if (_forms.Count == 0) GameObject.Destroy();
    }
}

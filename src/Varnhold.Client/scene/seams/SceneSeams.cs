using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// What the scene lends the panels beside it, found on their canvas by type as the shared dialogs are: each of the
/// scene's small interfaces (<see cref="IWorldActions"/>, <see cref="IGuide"/>, …). The main scene and its guide
/// stand among the canvas's forms and lend themselves; a test lends a fake of the one interface the panel under test
/// uses (<see cref="Set{T}"/>), which comes first. A panel shown alone, or in the start-up scene, finds none.
/// </summary>
public sealed class SceneSeams : Component
{
    private readonly Dictionary<Type, object> _seams = new();

    /// <summary>The seams of that canvas, laid out the first time.</summary>
    public static SceneSeams On(GameObject canvas) => canvas.GetComponent<SceneSeams>() ?? canvas.AddComponent<SceneSeams>();

    /// <summary>What the canvas of <paramref name="near"/> lends as <typeparamref name="T"/>, or null: none, or a scene that is gone.</summary>
    public static T Of<T>(Component near) where T : class
    {
        if (near == null || near.IsDestroyed) return null;
        var canvas = Panels.CanvasOf(near.GameObject);
        if (canvas == null) return null;
        var lent = canvas.GetComponent<SceneSeams>()?.Get<T>();
        if (lent != null) return lent;
        // the scene is one of the canvas's forms (or the canvas itself)
        var own = Alive(canvas.GetComponent<T>());
        if (own != null) return own;
        foreach (var form in canvas.Children)
        {
            var found = Alive(form.GetComponent<T>());
            if (found != null) return found;
        }
        return null;
    }

    private static T Alive<T>(T seam) where T : class => seam is Component { IsDestroyed: true } ? null : seam;

    /// <summary>Lends <paramref name="seam"/> as <typeparamref name="T"/> to the canvas's panels, in place of what lent it before.</summary>
    public SceneSeams Set<T>(T seam) where T : class
    {
        if (seam == null) _seams.Remove(typeof(T));
        else _seams[typeof(T)] = seam;
        return this;
    }

    public T Get<T>() where T : class => _seams.TryGetValue(typeof(T), out var seam) ? Alive(seam as T) : null;
}

using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// What the scene lends the panels beside it: each of its small interfaces (<see cref="IFights"/>, <see cref="ITravel"/>,
/// <see cref="IGuide"/>, …), registered on their canvas when the scene is made (<see cref="Provide{T}"/>) and found by
/// type. A panel asks for the one interface it uses (<see cref="Of{T}"/>): it gets what the scene registered, or what a
/// test lent in its place (<see cref="Set{T}"/>), which comes first; null beside no scene (a panel shown alone, the
/// start-up scene) or beside a scene that is gone. Asking a scene for an interface it does not provide, or for
/// anything but an interface, is a fault in the code and fails at once.
/// </summary>
public sealed class SceneSeams : Component
{
    private readonly Dictionary<Type, object> _provided = new(), _lent = new();

    /// <summary>The seams of that canvas, laid out the first time.</summary>
    public static SceneSeams On(GameObject canvas) => canvas.GetComponent<SceneSeams>() ?? canvas.AddComponent<SceneSeams>();

    /// <summary>What the canvas of <paramref name="near"/> lends as <typeparamref name="T"/>, or null: no scene, or a scene that is gone.</summary>
    public static T Of<T>(Component near) where T : class, ISceneSeam
    {
        if (!typeof(T).IsInterface)
            throw new ArgumentException("场景只借出它的接口，不借出 " + typeof(T).Name + " 本身", nameof(T));
        if (near == null || near.IsDestroyed) return null;
        var canvas = Panels.CanvasOf(near.GameObject);
        return canvas?.GetComponent<SceneSeams>()?.Get<T>();
    }

    /// <summary>The scene, as it is made, lends <paramref name="seam"/> as <typeparamref name="T"/> and as each seam <typeparamref name="T"/> extends.</summary>
    public SceneSeams Provide<T>(T seam) where T : class, ISceneSeam => Keep(_provided, seam);

    /// <summary>A test lends <paramref name="seam"/> as <typeparamref name="T"/> (and as each seam it extends) in place of the scene's; null takes the loan back.</summary>
    public SceneSeams Set<T>(T seam) where T : class, ISceneSeam
    {
        if (seam != null) return Keep(_lent, seam);
        foreach (var t in SeamsOf(typeof(T))) _lent.Remove(t);
        return this;
    }

    public T Get<T>() where T : class, ISceneSeam
    {
        if (_lent.TryGetValue(typeof(T), out var lent)) return Alive((T)lent);
        if (_provided.TryGetValue(typeof(T), out var provided)) return Alive((T)provided);
        if (_provided.Count > 0) throw new InvalidOperationException("主界面没有提供 " + typeof(T).Name);
        return null;
    }

    private SceneSeams Keep<T>(Dictionary<Type, object> seams, T seam) where T : class, ISceneSeam
    {
        ArgumentNullException.ThrowIfNull(seam);
        foreach (var t in SeamsOf(typeof(T))) seams[t] = seam;
        return this;
    }

    // the interface and the seams it is made of
    private static IEnumerable<Type> SeamsOf(Type t) =>
        t.GetInterfaces().Where(i => i != typeof(ISceneSeam) && typeof(ISceneSeam).IsAssignableFrom(i)).Prepend(t);

    private static T Alive<T>(T seam) where T : class, ISceneSeam => seam.IsDestroyed ? null : seam;
}

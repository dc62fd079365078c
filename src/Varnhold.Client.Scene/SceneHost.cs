using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The part of the main scene that hosts what stands in the scene without being a panel and asks the service in its
/// name: the small chat window stands in it, a battle unit's request goes through it (its toasts and covers are the
/// canvas's, as the scene's are). It covers the scene's area just above the scene, draws nothing, goes with the
/// scene, and it is not the scene: what it is handed to reaches no more of the scene than this.
/// </summary>
public sealed class SceneHost : BaseBehaviour
{
    public const string Name = "SceneHost";

    /// <summary>The host of the scene on <paramref name="scene"/>, made beside it the first time it is asked for.</summary>
    public static SceneHost Beside(GameObject scene)
    {
        // a scene that stands alone (a battle test) hosts inside itself
        var canvas = scene.Parent ?? scene;
        if (canvas.Find(Name)?.GetComponent<SceneHost>() is { } host) return host;
        var form = new GameObject(Name, canvas).SetFill();
        if (canvas != scene) form.SetSiblingIndex(scene.SiblingIndex + 1);
        return form.AddComponent<SceneHost>();
    }
}

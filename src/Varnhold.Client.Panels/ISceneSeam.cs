namespace Varnhold.Client;

/// <summary>
/// One of the small interfaces the main scene lends the panels beside it (<see cref="SceneSeams"/>): a panel names
/// the one it uses and reaches nothing else of the scene.
/// </summary>
public interface ISceneSeam
{
    /// <summary>Whether the scene is gone (a request's answer may come after it).</summary>
    bool IsDestroyed { get; }
}

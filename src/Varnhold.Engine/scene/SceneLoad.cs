namespace Varnhold.Engine;

/// <summary>A scene load under way. Loads finish at the end of the frame that asked for them.</summary>
public sealed class SceneLoad
{
    public string SceneName { get; }
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1f : 0.9f;

    /// <summary>False holds the switch until set back to true.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public event Action<SceneLoad> Completed;

    internal SceneLoad(string name) => SceneName = name;

    internal void Finish()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}

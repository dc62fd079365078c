namespace Varnhold.Engine;

/// <summary>Where the audio device gets its clips from: rendered on demand, perhaps in the background.</summary>
public interface IClipSource
{
    bool Has(string name);

    /// <summary>The clip now, rendering it on the calling thread when it is not ready; null for an unknown name.</summary>
    PcmClip Get(string name);

    /// <summary>The clip if it is ready, without waiting; otherwise false, and the clip is rendered next.</summary>
    bool TryGet(string name, out PcmClip clip);

    /// <summary>Forgets the rendered samples (the device keeps its own copy); a later <see cref="Get"/> renders again.</summary>
    void Release(string name);
}

namespace Varnhold.Engine;

/// <summary>A particle-like effect that the background pause holds and releases.</summary>
public interface IParticleEffect
{
    void Pause();
    void Play();
}

/// <summary>An animation whose playback speed the background pause sets (0 holds it, 1 runs it).</summary>
public interface IAnimationController
{
    float Speed { get; set; }
}

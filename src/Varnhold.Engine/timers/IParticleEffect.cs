namespace Varnhold.Engine;

/// <summary>A particle-like effect that the background pause holds and releases.</summary>
public interface IParticleEffect
{
    void Pause();
    void Play();
}

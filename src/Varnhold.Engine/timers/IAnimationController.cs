namespace Varnhold.Engine;

/// <summary>An animation whose playback speed the background pause sets (0 holds it, 1 runs it).</summary>
public interface IAnimationController
{
    float Speed { get; set; }
}

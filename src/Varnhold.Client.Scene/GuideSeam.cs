namespace Varnhold.Client;

/// <summary>The new-player guide as the scene lends it to the panels (<see cref="IGuide"/>): a report goes to the guide beside the scene, and nothing else of it is reached through this object.</summary>
public sealed class GuideSeam : IGuide
{
    private readonly MainGuide _guide;

    public GuideSeam(MainGuide guide) => _guide = guide;

    public bool IsDestroyed => _guide.IsDestroyed;

    public void Reached(int step) => _guide.OnReached(step);

    public void Reached(int step, Action then) => _guide.OnReached(step, then);
}

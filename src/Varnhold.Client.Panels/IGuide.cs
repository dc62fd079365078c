namespace Varnhold.Client;

/// <summary>The new-player guide as a panel sees it: it reports that the player did what a step teaches, once the deed is stored.</summary>
public interface IGuide : ISceneSeam
{
    /// <summary>The player did what guide step <paramref name="step"/> teaches; the guide decides whether the step completes.</summary>
    void Reached(int step);
}

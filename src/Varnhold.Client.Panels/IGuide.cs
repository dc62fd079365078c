namespace Varnhold.Client;

/// <summary>The new-player guide as a panel sees it: it reports that the player did what a step teaches, once the deed is stored.</summary>
public interface IGuide : ISceneSeam
{
    /// <summary>The player did what guide step <paramref name="step"/> teaches; the guide decides whether the step completes.</summary>
    void Reached(int step);

    /// <summary>
    /// As <see cref="Reached(int)"/>, and <paramref name="then"/> runs once the guide is done with the report: after the
    /// step's completion came back (its rewards merged, or refused), or at once when the report completes nothing.
    /// </summary>
    void Reached(int step, Action then);
}

namespace Varnhold.Client;

/// <summary>
/// Heard each time the per-save state is dropped (<see cref="CunDangManager.ResetSaveCaches"/>): the main scene
/// forgets its class-wide marks with it (its live instance, latches, a pending settlement), hooked in as the scene's
/// code is first used. The session state itself holds no hook.
/// </summary>
public static class SaveReset
{
    public static event Action Heard;

    internal static void Raise() => Heard?.Invoke();
}

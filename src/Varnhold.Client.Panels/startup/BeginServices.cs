namespace Varnhold.Client;

/// <summary>
/// The start-up scene's services in use; set once at launch, by the game's start-up alone (tests put their own): no
/// client code can put other services in.
/// </summary>
public static class BeginServices
{
    public static IBeginServices Current { get; internal set; }
}

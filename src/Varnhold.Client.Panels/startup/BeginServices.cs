namespace Varnhold.Client;

/// <summary>The start-up scene's services in use; set once at launch (tests put their own).</summary>
public static class BeginServices
{
    public static IBeginServices Current { get; set; }
}

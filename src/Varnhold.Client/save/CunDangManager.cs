namespace Varnhold.Client;

/// <summary>
/// The client's save cache: the catalogue copies, the save's data as the answer bundles deliver it and the compact
/// item blocks, each a slot of the cache's table (<c>CunDangManager.CachedMembers.cs</c>) whose write raises its
/// section. What the game holds beside it (the save's identity, the main scene's state, the display settings) is
/// <see cref="SessionState"/>. Read and written on the main thread only; lists are the bundles' own objects.
/// </summary>
public sealed partial class CunDangManager : BaseClass<CunDangManager>
{
    private CunDangManager() { }
}

namespace Varnhold.Client;

/// <summary>
/// Turns heroes into battle models with their weapons, passives, ordered actives and role, and keeps each save's
/// last fight recordings. Reads only the client caches; keeps no state of its own.
/// </summary>
public sealed partial class FireModelManager : BaseClass<FireModelManager>
{
    private FireModelManager() { }
}

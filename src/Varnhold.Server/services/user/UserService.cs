namespace Varnhold.Server;

/// <summary>
/// The player's account: settings, currencies, travel and teleports, main-character lookups, typed lists,
/// the new-player guide, statistics and pickup filters. Stateless apart from read-only tables; every
/// operation names its save by <c>uId</c>. Each concern lives in its own file (<c>UserService.Settings.cs</c> …).
/// </summary>
public partial class UserService : BaseClass<UserService>
{
    private UserService() { }

    /// <summary>Runs <paramref name="write"/> as one transaction; "" on success, else the message that stopped it.</summary>
    private static string InTransaction(Action write) => LocalDB.RunInTransaction(write);
}

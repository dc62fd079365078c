namespace Varnhold.Server;

public partial class UserService
{
    public const string InvalidUserIdMessage = LocalServer.UnknownSaveMessage;

    /// <summary>
    /// True when the save id names an existing save slot. Currency and settings writes check it first, so that
    /// no row is ever stored for a save that does not exist (0, a negative id, an id without a slot).
    /// </summary>
    public static bool IsKnownSave(long uId) => uId >= 1 && LocalDB.SaveSlotExists(uId);
}

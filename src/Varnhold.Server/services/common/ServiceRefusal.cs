namespace Varnhold.Server;

/// <summary>
/// Raised inside a transaction to stop it with a message for the player; the transaction rolls back and the
/// operation answers <see cref="Exception.Message"/>.
/// </summary>
public sealed class ServiceRefusal : Exception
{
    public ServiceRefusal(string message) : base(message) { }
}

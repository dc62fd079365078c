namespace Varnhold.Store;

/// <summary>What a look at a database file raises where the file is not a whole, readable database; the message says where.</summary>
internal class SaveFileDamage : Exception
{
    public SaveFileDamage(string message) : base(message) { }
}

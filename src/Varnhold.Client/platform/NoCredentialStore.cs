namespace Varnhold.Client;

/// <summary>The credential store of a machine without a system keystore: nothing is kept, nothing is found.</summary>
public sealed class NoCredentialStore : ICredentialStore
{
    public static readonly NoCredentialStore Instance = new();

    private NoCredentialStore() { }

    public bool IsAvailable => false;
    public bool TrySave(string key, string secret) => false;

    public bool TryRead(string key, out string secret)
    {
        secret = "";
        return false;
    }

    public void Remove(string key) { }
}

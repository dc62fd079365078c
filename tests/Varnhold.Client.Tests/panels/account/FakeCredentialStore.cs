using Varnhold.Client;

namespace Varnhold.Client.Tests.Kit;

/// <summary>A keystore in memory, for the tests of what would be kept there.</summary>
public sealed class FakeCredentialStore : ICredentialStore
{
    public Dictionary<string, string> Secrets { get; } = new(StringComparer.Ordinal);
    public bool IsAvailable => true;

    public bool TrySave(string key, string secret)
    {
        Secrets[key] = secret;
        return true;
    }

    public bool TryRead(string key, out string secret) => Secrets.TryGetValue(key, out secret) || (secret = "") != "";

    public void Remove(string key) => Secrets.Remove(key);
}

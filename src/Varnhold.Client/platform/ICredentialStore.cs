namespace Varnhold.Client;

/// <summary>
/// The platform's protected store for secrets (a system keystore): remembered account passwords go there and
/// nowhere else. Where none can be reached the game uses <see cref="NoCredentialStore"/>, which keeps nothing.
/// </summary>
public interface ICredentialStore
{
    /// <summary>Whether secrets can be kept at all.</summary>
    bool IsAvailable { get; }

    /// <summary>Keeps the secret under the key; false when it could not be kept.</summary>
    bool TrySave(string key, string secret);

    /// <summary>The secret kept under the key; false (and "") when there is none.</summary>
    bool TryRead(string key, out string secret);

    void Remove(string key);
}

using System.Collections.Concurrent;
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Client;

/// <summary>Every sound of the tables rendered once for the whole test run, on all cores.</summary>
internal static class RenderedSounds
{
    private static readonly Lazy<IReadOnlyDictionary<string, PcmClip>> Shared = new(() =>
    {
        var bank = GameSounds.CreateBank();
        var clips = new ConcurrentDictionary<string, PcmClip>(StringComparer.Ordinal);
        Parallel.ForEach(bank.Names, n => clips[n] = bank.Get(n));
        return clips;
    });

    public static IReadOnlyDictionary<string, PcmClip> All => Shared.Value;
}

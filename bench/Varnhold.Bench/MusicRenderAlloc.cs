using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using Varnhold.Client;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Bench;

/// <summary>
/// "music-alloc [TRACK…]": what rendering each track costs the process's memory, as the game renders one when it is
/// first played (one after another, as entering an area names a few): the bytes allocated on the rendering thread, the samples kept, the time (of it the notes, before their mastering, timed apart) and a digest of the
/// samples (a change meant to leave the sound as it is leaves every digest as it was); then the same for every
/// effect together, and the resident memory before and after the renders with the collector's committed bytes.
/// </summary>
public static class MusicRenderAlloc
{
    public static int Run(string[] names)
    {
        var rows = SoundCatalogue.Tracks.Where(r => names.Length == 0 || names.Contains(r.Name)).ToList();
        var inv = CultureInfo.InvariantCulture;
        GC.Collect();
        long rss0 = Environment.WorkingSet;
        Console.WriteLine("track".PadRight(16) + "seconds".PadLeft(9) + "allocated MB".PadLeft(14) + "kept MB".PadLeft(9) + "ms".PadLeft(8) + " (notes)" + "  digest");
        foreach (var row in rows)
        {
            var track = GameSounds.TrackOf(row);
            var t = Stopwatch.StartNew();
            MusicSynth.Mix(track);
            double notes = t.Elapsed.TotalMilliseconds;
            long before = GC.GetAllocatedBytesForCurrentThread();
            t.Restart();
            var clip = MusicSynth.Render(track, SoundCatalogue.MusicLufs);
            t.Stop();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Console.WriteLine(row.Name.PadRight(16) + clip.Seconds.ToString("0.0", inv).PadLeft(9) + (allocated / 1048576.0).ToString("0.0", inv).PadLeft(14)
                + (clip.Data.Length / 1048576.0).ToString("0.0", inv).PadLeft(9) + t.Elapsed.TotalMilliseconds.ToString("0", inv).PadLeft(8) + (" (" + notes.ToString("0", inv) + ")").PadLeft(8) + "  " + Digest(clip.Data));
        }
        if (names.Length == 0)
        {
            long before = GC.GetAllocatedBytesForCurrentThread(), kept = 0, most = 0;
            double seconds = 0;
            var t = Stopwatch.StartNew();
            using var all = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            foreach (var row in SoundCatalogue.Effects)
            {
                long one = GC.GetAllocatedBytesForCurrentThread();
                var clip = EffectSynth.Render(GameSounds.EffectOf(row));
                most = Math.Max(most, GC.GetAllocatedBytesForCurrentThread() - one);
                kept += clip.Data.Length;
                seconds += clip.Seconds;
                all.AppendData(clip.Data);
            }
            t.Stop();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Console.WriteLine(("effects " + SoundCatalogue.Effects.Count).PadRight(16) + seconds.ToString("0.0", inv).PadLeft(9) + (allocated / 1048576.0).ToString("0.0", inv).PadLeft(14)
                + (kept / 1048576.0).ToString("0.0", inv).PadLeft(9) + t.Elapsed.TotalMilliseconds.ToString("0", inv).PadLeft(8) + "        " + Convert.ToHexString(all.GetHashAndReset())[..16].ToLowerInvariant()
                + string.Create(inv, $"  (the most one allocated: {most / 1048576.0:0.00} MB)"));
        }
        var info = GC.GetGCMemoryInfo();
        Console.WriteLine(string.Create(inv, $"resident {rss0 / 1048576.0:0} MB before, {Environment.WorkingSet / 1048576.0:0} MB after; the collector's committed {info.TotalCommittedBytes / 1048576.0:0} MB, large-object heap {info.GenerationInfo[3].SizeAfterBytes / 1048576.0:0} MB after its last collection"));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        info = GC.GetGCMemoryInfo();
        Console.WriteLine(string.Create(inv, $"after a full collection: resident {Environment.WorkingSet / 1048576.0:0} MB, committed {info.TotalCommittedBytes / 1048576.0:0} MB"));
        return 0;
    }

    private static string Digest(byte[] data) => Convert.ToHexString(SHA256.HashData(data))[..16].ToLowerInvariant();
}

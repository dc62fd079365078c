using System.Diagnostics;
using System.Globalization;
using Varnhold.App;
using Varnhold.Store;

namespace Varnhold.Bench;

/// <summary>
/// The start-up backup as the save list starts it ("backup-frame SCALE [rounds]"), on a copy of the file of
/// <see cref="ScaledSave"/> opened as the start-up scene opens it: the time the starting call holds the main thread
/// (the frame the player sees frozen) and the time until the copy is made, each round on a fresh copy.
/// </summary>
public static class BackupFrame
{
    // how the save list starts the backup
    private static Task<string> Start(LocalBeginServices services) => services.StartBackup();

    public static int Run(int scale, int rounds)
    {
        for (int r = 0; r < rounds; r++)
        {
            string folder = ScaledSave.Open(scale);
            try
            {
                var services = new LocalBeginServices(null);
                long t = Stopwatch.GetTimestamp();
                var task = Start(services);
                double frame = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
                string failure = task.GetAwaiter().GetResult();
                double done = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
                if (!string.IsNullOrEmpty(failure)) throw new InvalidOperationException("备份失败：" + failure);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"round {r + 1}: {scale}x file ({new FileInfo(LocalDB.DatabasePath).Length / 1024} KiB): the main thread held {frame:F1} ms, the backup made after {done:F1} ms"));
            }
            finally
            {
                ScaledSave.Close(folder);
            }
        }
        return 0;
    }
}

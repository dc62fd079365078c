using System.Globalization;
using Varnhold.Client;
using Varnhold.Store;
using Varnhold.Engine;

namespace Varnhold.App;

/// <summary>
/// Makes the game's effects on a worker thread once the save list has shown, so that the launch does not wait for
/// them; a sound wanted before its turn is made when it is wanted, and the tracks when the game names them ahead or
/// plays them. Nothing is made when the machine has no audio device. Logs from the main thread what the work took
/// once it is done.
/// </summary>
internal static class SoundWarmUp
{
    public const string DoneLine = "声音合成完成";

    public static void Install(WindowHost host, SoundBank bank)
    {
        Task work = null;
        int openFrames = 0;
        void OnFrame(WindowHost h)
        {
            if (work == null)
            {
                // the save list is built in the frame the store opens; start once that frame has been shown
                if (!LocalDB.IsInitialized || ++openFrames < 2) return;
                if (!HasDevice(h.Engine.Audio.Backend))
                {
                    h.FrameEnded -= OnFrame;
                    return;
                }
                work = bank.RenderInBackground(GameSounds.RenderOrder(), restToo: false);
            }
            if (!work.IsCompleted) return;
            h.FrameEnded -= OnFrame;
            GameLog.Info(string.Format(CultureInfo.InvariantCulture, "{0}：{1} 个声音，合成共 {2:0} ms（后台），样本 {3:0.0} MB",
                DoneLine, bank.Names.Count(bank.IsRendered), bank.RenderMs, bank.HeldBytes / 1048576.0));
        }
        host.FrameEnded += OnFrame;
    }

    private static bool HasDevice(IAudioBackend backend) => backend switch
    {
        RecordingAudio r => HasDevice(r.Inner),
        MonoGameAudio m => m.Open(),
        _ => false,
    };
}

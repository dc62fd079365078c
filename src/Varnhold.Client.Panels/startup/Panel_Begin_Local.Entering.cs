using System.Collections;
using Varnhold.Engine;

namespace Varnhold.Client;

public sealed partial class Panel_Begin_Local
{
    public const string EnteringText = "正在进入存档";
    public const string EnterFailedText = "进入存档失败。";
    private const int FramesPerDot = 8;

    /// <summary>
    /// Enters a save behind the list's cover, which keeps moving all the while: the save becomes the current one and
    /// the cover is drawn; then the save is prepared and its start-up bundle read and decoded while frames go on (the services do it on a worker thread in the running game); the bundle is
    /// taken into the client caches and, the frame after, the main scene loads. A refusal or a failure leaves the player on a usable list.
    /// </summary>
    private IEnumerator EnterBehindCover(long id)
    {
        var services = Services;
        tran_loading?.SetActive(true);
        OpenLoadingForm();
        // the start-up backup still copying the file has the store until it ends: the cover waits for it
        while (_backup is { IsCompleted: false }) yield return null;
        TellBackup();
        if (!Step(() => services.SetCurrentSave(id))) yield break;
        int frames = 0;
        var label = text_loading;
        void Moving()
        {
            if (label != null) label.Text = EnteringText + new string('…', 1 + frames++ / FramesPerDot % 3);
        }
        Moving();
        yield return null; // the cover is on screen before any work
        Task<(DataGroup Bundle, string Refusal)> reading = null;
        if (!Step(() => reading = services.ReadStartBundle(id))) yield break;
        while (!reading.IsCompleted)
        {
            Moving();
            yield return null;
        }
        if (reading.IsFaulted)
        {
            var error = reading.Exception?.GetBaseException();
            GameLog.Exception("进入存档失败：" + error?.Message, error);
            // a full disk or a read-only folder is told as such, in one plain sentence
            Fail(error != null && FileFaults.IsFileFault(error) ? EnterFailedText + FileFaults.Describe(error, AppPaths.DatabasePath) : StartBundleRoad.FailedText);
            yield break;
        }
        var (bundle, refusal) = reading.Result;
        if (bundle == null)
        {
            Fail(refusal ?? StartBundleRoad.FailedText);
            yield break;
        }
        if (!Step(() =>
            {
                services.ApplyStartBundle(bundle);
                services.EnsureIndexes();
            })) yield break;
        // the main scene is built in a frame of its own: taking the bundle in and building the scene in one frame
        // made the click's longest frame
        Moving();
        yield return null;
        Step(() => Engine.Scenes.LoadSceneAsync("Main"));
    }

    // One step of entering; a failure is logged and leaves the player on a usable list rather than under a cover with no way out.
    private bool Step(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            GameLog.Exception("进入存档失败：" + e.Message, e);
            Fail(StartBundleRoad.FailedText);
            return false;
        }
    }
}

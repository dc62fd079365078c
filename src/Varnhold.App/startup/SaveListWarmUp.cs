using Varnhold.Content;

namespace Varnhold.App;

/// <summary>
/// Makes, on a worker thread while the window opens, the catalogue tables the save list's first frame reads: the
/// picture rules (each row's face, the empty face of a slot without a main character) and the region catalogue (the
/// location of each save). Both are made once for the process and shared between threads; whatever is not done by
/// the time the list asks is waited for there, and a fault here is the list's own to meet and report.
/// </summary>
internal static class SaveListWarmUp
{
    public static void Begin() => Task.Run(Ready);

    private static void Ready()
    {
        try
        {
            PictureResolver.Instance.Resolve("Hero_Face/" + PictureResolver.EmptyFace);
            Map_BaseService.Instance.CreateQuYuObjByName(HomeTownTable.TownOf("人类"));
        }
        catch (Exception e)
        {
            // only ahead of need: the list reads the same tables and reports what fails to the player
            GameLog.Exception("[Begin] 存档列表预备失败：" + e.Message, e);
        }
    }
}

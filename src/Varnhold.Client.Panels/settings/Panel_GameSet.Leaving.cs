namespace Varnhold.Client;

/// <summary>
/// Leaving the save: deleting it (the typed word "DELETE" confirms) or returning to the save list. Both end in
/// the start-up scene with nothing of the save left in the client: its caches are dropped and no save is current,
/// so the next save entered starts clean.
/// </summary>
public sealed partial class Panel_GameSet
{
    public const string DeleteWord = "DELETE";
    public const string DeletePrompt = "存档删除后将<color=#A23400>永久销毁</color>\n请录入“<color=red>DELETE</color>”确认操作";
    public const string BackQuestion = "确定要<color=red>返回存档列表</color>吗？";
    public static readonly IReadOnlyList<string> DeleteFilter = ["大写字母"];

    /// <summary>The delete button: asks for the word and deletes the save that was current when the button was pressed.</summary>
    public void DelCurrCunDang()
    {
        long uId = SessionState.Instance.currUId;
        if (uId < 1)
        {
            OpenWaringForm("没有可删除的存档", 0, 1.5f);
            return;
        }
        EnterText(text =>
        {
            if (text != DeleteWord) return;
            DeleteCunDang(uId);
        }, "", DeletePrompt, DeleteFilter.ToList());
    }

    private void DeleteCunDang(long uId)
    {
        string err;
        try
        {
            var services = BeginServices.Current;
            err = services == null ? "没有可用的存档服务" : services.DeleteSave(uId) ?? "";
        }
        catch (Exception e)
        {
            GameLog.Exception("[Panel_GameSet] 删除存档出错：" + e.Message, e);
            err = e.Message;
        }
        if (err.Length > 0)
        {
            OpenWaringForm("删除存档失败：" + err, 0, 1.5f);
            return;
        }
        LeaveToCunDangList();
    }

    /// <summary>The return button: after a yes the save's service-side login state goes and the save list opens.</summary>
    public void BackToCunDangList()
    {
        OpenSureForm(BackQuestion, yes =>
        {
            if (!yes) return;
            AskText(UserRoutes.QuitGame(), _ => LeaveToCunDangList());
        });
    }

    private void LeaveToCunDangList()
    {
        DiagTrace.Add("Panel_GameSet 返回存档列表");
        // entering no save drops the save's caches and the scene's class-wide marks (its live instance, latches, a
        // pending settlement) with them
        CunDangManager.Instance.EnterSave(0);
        // the list plays what is stored, not a volume moved here and left unsaved
        AudioManager.UseRememberedVolumes();
        _leftSave = true;
        Engine.Scenes.LoadSceneAsync(GameScenes.Begin);
    }
}

using System.Globalization;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The notice over the slot list when the saves cannot be opened: another copy of the game holds the data
/// folder (the window says so and closes), or the database file is damaged (the window says where it is and
/// offers to restore the newest backup or to start afresh; the damaged file is only ever moved aside, under a
/// dated name, and only after the player chose).
/// </summary>
public sealed partial class Panel_Begin_Local
{
    public const string NoticePath = "Canvas/Image_content/Image_notice";
    public const float BusyQuitSeconds = 8f;

    private GameObject tran_notice;
    private UIText text_notice;
    private UIButton btn_restore, btn_afresh, btn_noticeQuit;
    private int _quitTask;

    private bool LookUpNotice()
    {
        if (tran_notice != null) return true;
        tran_notice = Find(NoticePath);
        text_notice = tran_notice?.Find("comText")?.GetComponent<UIText>();
        btn_restore = tran_notice?.Find("comButton_restore")?.GetComponent<UIButton>();
        btn_afresh = tran_notice?.Find("comButton_afresh")?.GetComponent<UIButton>();
        btn_noticeQuit = tran_notice?.Find("comButton_quit")?.GetComponent<UIButton>();
        return tran_notice != null && text_notice != null;
    }

    private void HideNotice()
    {
        if (LookUpNotice()) tran_notice.SetActive(false);
    }

    private void ShowNotice(string text, bool offerChoices)
    {
        if (!LookUpNotice()) return;
        text_notice.Text = text;
        btn_restore?.GameObject.SetActive(offerChoices);
        btn_afresh?.GameObject.SetActive(offerChoices);
        MyOnClick(btn_noticeQuit, MyTool.QuitGame);
        tran_notice.SetActive(true);
    }

    /// <summary>Another copy of the game uses the data folder: say so, open nothing, and close the window shortly.</summary>
    public void ShowBusyNotice(string message)
    {
        ShowNotice("<color=#A03020>" + message + "</color>", false);
        SimpleTimer.Cancel(_quitTask);
        _quitTask = SimpleTimer.DelayUnscaled(MyTool.QuitGame, BusyQuitSeconds, this);
    }

    /// <summary>The database file is damaged: say where it is and let the player choose what happens to it.</summary>
    public void ShowDamagedNotice(string path)
    {
        string backup = null;
        try
        {
            backup = Services?.NewestBackup();
        }
        catch (Exception e)
        {
            GameLog.Error("查找存档备份失败：" + e);
        }
        string when = backup == null ? null : SaveBackups.TakenAt(backup)?.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        string log = SaveBackups.LogFileOf(path);
        string text = "<color=#A03020>存档文件已损坏，无法读取。</color>\n文件位置：" + path
            + (File.Exists(log) ? "\n日志文件：" + log : "")
            + "\n这个文件保持原样，没有被改动。你可以选择：\n"
            + (backup != null
                ? "· 恢复最新的备份（" + when + "）\n"
                : "· （没有可用的备份）\n")
            + "· 重新开始：损坏的文件" + (File.Exists(log) ? "连同日志文件" : "") + "改为带日期的名字留在原文件夹，再新建存档文件";
        ShowNotice(text, true);
        btn_restore?.GameObject.SetActive(backup != null);
        MyOnClick(btn_restore, RestoreBackup);
        MyOnClick(btn_afresh, () => OpenSureForm(
            "确定要<color=blue>重新开始</color>吗？\n损坏的存档文件会改名后留在原文件夹中。", yes => { if (yes) StartAfresh(); }, "操作确认"));
    }

    /// <summary>The database could not be opened for another reason (details in the log).</summary>
    public void ShowOpenFailure(string path) =>
        ShowNotice("<color=#A03020>存档文件无法打开。</color>\n文件位置：" + path + "\n详细原因已写入日志。", false);

    private void RestoreBackup() => Recover(() => Services.RestoreNewestBackup(), "已恢复最新的备份。");

    private void StartAfresh() => Recover(() => Services.StartAfresh(), "已新建存档文件。");

    private void Recover(Func<string> step, string done)
    {
        string moved;
        try
        {
            moved = step();
        }
        catch (Exception e)
        {
            GameLog.Error("处理损坏的存档失败：" + e);
            OpenWaringForm("操作失败，详细原因已写入日志", 0, 1.5f);
            return;
        }
        StartRoutine(InitDatabase());
        OpenMessageForm_duan(done + "\n损坏的存档文件已改名保留在：\n" + moved, "存档");
    }
}

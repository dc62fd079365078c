using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The notice over the slot list when the saves cannot be opened: another copy of the game holds the data folder
/// (the window says so and closes), the database file is damaged or changed while the game was closed, a newer version
/// of the game wrote it (<see cref="ShowNewerNotice"/>, which only says so), or it
/// cannot be used as it stands (a folder in its place, no permission); or it reads back whole but disagrees with its
/// digest, when the file itself is offered first (<see cref="ShowChangedNotice"/>). The notice says where the file is and what
/// is wrong, offers the sound backup holding the most saves with what it holds, lists every backup to choose from,
/// and offers to start afresh or to look again once the player mended the cause. The file is only ever moved aside,
/// under a dated name, and only after the player chose.
/// </summary>
public sealed partial class Panel_Begin_Local
{
    public const string NoticePath = "Canvas/Image_content/Image_notice";
    public const float BusyQuitSeconds = 8f;
    public const string RestoredText = "已恢复备份。";

    private GameObject tran_notice;
    private UIText text_notice;
    private GameObject tran_noticeBackups;
    private RowList<SaveBackupInfo, one_backup_prefab> _backupRows;
    private UIButton btn_keep, btn_restore, btn_retry, btn_afresh, btn_noticeQuit;
    private SaveBackupInfo _best;
    private bool _restoring = true; // whether the backup rows offer to restore (not where nothing can be written)
    // whether the best backup is the notice's recommendation: not where the file itself is recommended
    private bool _backupRecommended = true;

    /// <summary>The restore button's caption where a backup is the recommendation, and where the file itself is.</summary>
    public const string RestoreRecommendedText = "恢复推荐的备份", RestoreBackupText = "恢复备份";
    private int _quitTask;

    /// <summary>The notice cover, its text and its buttons.</summary>
    public GameObject Notice => tran_notice;
    public UIText NoticeText => text_notice;
    public UIButton KeepButton => btn_keep;
    public UIButton RestoreButton => btn_restore;
    public UIButton RetryButton => btn_retry;
    public UIButton AfreshButton => btn_afresh;
    public UIButton NoticeQuitButton => btn_noticeQuit;

    /// <summary>The backup rows the notice shows, best first.</summary>
    public IReadOnlyList<one_backup_prefab> NoticeBackups => _backupRows.Shown;

    private void BuildNotice(GameObject body)
    {
        tran_notice = Cover(body, "Image_notice", UITheme.Content);
        var column = tran_notice.AddComponent<VerticalLayout>();
        column.FitHeight = false;
        column.Spacing = UITheme.Gap;
        column.Padding = UITheme.Pad;
        text_notice = UI.Paragraph(tran_notice, "", "comText");
        _backupRows = new RowList<SaveBackupInfo, one_backup_prefab>(tran_notice, one_backup_prefab.Create, BindBackupRow);
        tran_noticeBackups = _backupRows.View.GameObject;
        var buttons = UI.Row(tran_notice, "Image_buttons", UITheme.ButtonHeight);
        btn_keep = UI.Button(buttons, "使用这个文件", "comButton_keep", UITheme.ButtonWidth * 1.5f);
        btn_restore = UI.Button(buttons, RestoreRecommendedText, "comButton_restore", UITheme.ButtonWidth * 1.5f);
        btn_retry = UI.SecondaryButton(buttons, "重新检查", "comButton_retry");
        btn_afresh = UI.SecondaryButton(buttons, "重新开始", "comButton_afresh");
        UI.Spacer(buttons);
        btn_noticeQuit = UI.Button(buttons, "退出游戏", "comButton_quit", UITheme.ButtonWidth, UITheme.Close);
    }

    private void HideNotice() => tran_notice.SetActive(false);

    private void ShowNotice(string text, bool offerChoices, bool retry = false)
    {
        text_notice.Text = text;
        btn_keep.GameObject.SetActive(false);
        btn_restore.GameObject.SetActive(offerChoices);
        btn_afresh.GameObject.SetActive(offerChoices);
        btn_retry.GameObject.SetActive(retry);
        tran_noticeBackups.SetActive(false);
        MyOnClick(btn_noticeQuit, MyTool.QuitGame);
        MyOnClick(btn_retry, () => StartRoutine(InitDatabase()));
        tran_notice.SetActive(true);
    }

    /// <summary>Another copy of the game uses the data folder: say so, open nothing, and close the window shortly.</summary>
    public void ShowBusyNotice(string message)
    {
        ShowNotice("<color=#A03020>" + message + "</color>", false);
        SimpleTimer.Cancel(_quitTask);
        _quitTask = SimpleTimer.DelayUnscaled(MyTool.QuitGame, BusyQuitSeconds, this);
    }

    /// <summary>The database file is damaged or cannot be used: say where it is and why, and let the player choose what happens to it.</summary>
    public void ShowDamagedNotice(SaveFileReport report)
    {
        var backups = Panel_Begin_Backups.ReadBackups(this);
        _best = SaveFileTerms.Best(backups);
        string path = report.Path, log = SaveFileTerms.LogFileOf(path);
        bool hasLog = File.Exists(log) || Directory.Exists(log);
        // the reason the look found in the file itself comes first; a digest that disagrees only adds to it
        string what = report.IsBlocked
            ? "<color=#A03020>存档文件无法使用。</color>\n" + report.Problem
            : "<color=#A03020>存档文件已损坏，无法读取" + (string.IsNullOrEmpty(report.Reason) ? "" : "（检查发现：" + report.Reason + "）") + "。</color>"
              + (report.ChangedAtRest ? "\n它也与关闭时记下的校验值不符，是在游戏关闭后被改动过的。" : "");
        // in a folder nothing can be written to, neither a backup can be put in the file's place nor the file moved aside
        bool canWrite = !report.FolderReadOnly;
        string offer = !canWrite
            ? "· 恢复备份和重新开始都要在这个文件夹里写入文件，现在做不到：请先让它可以写入（或把游戏数据文件夹放到可以写入的磁盘上），再点“重新检查”\n"
            : _best == null
                ? "· （没有可用的备份）\n"
                : "· 恢复备份（" + _best.When + "）：" + _best.Holds + _best.DigestNote
                  + (_best.Saves.Count == 0 ? "。这个备份里没有存档，但没有更好的备份了" : "")
                  + (backups.Count > 1 ? "；也可以在下面的列表中选择其他备份" : "") + "\n";
        string text = what + "\n文件位置：" + path
            + (hasLog ? "\n日志文件：" + log : "")
            + "\n" + (report.IsBlocked ? "按上面说的处理后，点“重新检查”。" + (canWrite ? "或者：" : "") + "\n" : "这个文件保持原样，没有被改动。" + (canWrite ? "你可以选择：" : "") + "\n")
            + offer
            + (canWrite ? "· 重新开始：" + (report.IsBlocked ? "无法使用的文件" : "损坏的文件") + (hasLog ? "连同日志文件" : "") + "改为带日期的名字留在原文件夹，再新建存档文件" : "");
        ShowNotice(text, canWrite, retry: report.IsBlocked || !canWrite);
        RecommendBackup(true);
        btn_restore.GameObject.SetActive(canWrite && _best != null);
        tran_noticeBackups.SetActive(backups.Count > 0);
        _restoring = canWrite;
        _backupRows.Show(backups.OrderByDescending(b => b == _best));
        MyOnClick(btn_restore, () => RestoreBackup(_best));
        MyOnClick(btn_afresh, () => OpenSureForm(
            "确定要<color=blue>重新开始</color>吗？\n" + (report.IsBlocked ? "无法使用的存档文件" : "损坏的存档文件") + "会改名后留在原文件夹中。",
            yes => { if (yes) StartAfresh(); }, "操作确认"));
    }

    /// <summary>
    /// A newer version of the game wrote the file: say so, and that it is kept as it is. Nothing is offered that would
    /// move it aside or put a backup in its place: the version that wrote it still reads it.
    /// </summary>
    public void ShowNewerNotice(SaveFileReport report)
    {
        ShowNotice("<color=#A03020>" + SaveFileTerms.NewerVersionMessage + "</color>\n文件位置：" + report.Path
            + "\n请用写入它的版本（或更新的版本）打开游戏。", false, retry: true);
    }

    /// <summary>
    /// The file reads back whole but no longer matches the digest written when the game left it closed: either the
    /// file or the digest itself changed. Say so plainly and offer the file itself first (it is the newest), a backup
    /// second; nothing is moved or renamed unless the player picks a backup.
    /// </summary>
    public void ShowChangedNotice(SaveFileReport report)
    {
        var backups = Panel_Begin_Backups.ReadBackups(this);
        _best = SaveFileTerms.Best(backups);
        string text = "<color=#A03020>存档文件与游戏上次关闭时记下的校验值不符。</color>\n"
            + "不过文件本身检查完好，能正常读取：可能是校验值文件被改动或损坏了，也可能是存档文件在游戏关闭后被改动过。\n"
            + "文件位置：" + report.Path + "\n这个文件保持原样，没有被改动。你可以选择：\n"
            + "· 使用这个文件（推荐）：它是最新的，保留了上次游戏的全部进度\n"
            + (_best == null
                ? "· （没有可用的备份）"
                : "· 恢复备份（" + _best.When + "）：" + _best.Holds + _best.DigestNote + "。上次备份之后的进度会丢失，这个文件会改为带日期的名字留在原文件夹"
                  + (backups.Count > 1 ? "；也可以在下面的列表中选择其他备份" : ""));
        ShowNotice(text, false);
        _restoring = true;
        // the file itself is the recommendation: the backup below it is one choice among the others
        RecommendBackup(false);
        btn_keep.GameObject.SetActive(true);
        btn_restore.GameObject.SetActive(_best != null);
        tran_noticeBackups.SetActive(backups.Count > 0);
        _backupRows.Show(backups.OrderByDescending(b => b == _best));
        MyOnClick(btn_keep, KeepChangedFile);
        MyOnClick(btn_restore, () => RestoreBackup(_best));
    }

    // one recommendation a notice: the best backup's mark and the restore button's words follow whether it is the one
    private void RecommendBackup(bool recommended)
    {
        _backupRecommended = recommended;
        btn_restore.Caption(recommended ? RestoreRecommendedText : RestoreBackupText);
    }

    private void KeepChangedFile()
    {
        string failure;
        try
        {
            failure = Services.KeepChangedFile();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            GameLog.Exception("保留存档文件失败：" + e.Message, e);
            failure = FileFaults.IsFileFault(e) ? FileFaults.Describe(e, AppPaths.DatabasePath) : "详细原因已写入日志";
        }
        if (!string.IsNullOrEmpty(failure))
        {
            OpenWaringForm("操作失败。" + failure, 0, 4f);
            return;
        }
        StartRoutine(InitDatabase());
    }

    private void BindBackupRow(one_backup_prefab row, SaveBackupInfo backup)
    {
        row.Show(backup, _backupRecommended && backup == _best, restoring: true);
        // listed for what each holds, but not restorable into a folder nothing can be written to
        if (!_restoring) row.Restore.GameObject.SetActive(false);
        MyOnClick(row.Restore, () => OpenSureForm(
            "确定要恢复这个备份吗？\n" + backup.When + "　" + backup.Holds + backup.DigestNote, yes => { if (yes) RestoreBackup(backup); }, "操作确认"));
    }

    /// <summary>The database could not be opened for another reason: what the player can do about it, and the log for the rest.</summary>
    public void ShowOpenFailure(string path, Exception error = null, string reason = null)
    {
        if (error != null && FileFaults.IsFileFault(error)) reason = FileFaults.Describe(error, path);
        ShowNotice("<color=#A03020>存档文件无法打开。</color>\n文件位置：" + path
            + (string.IsNullOrEmpty(reason) ? "" : "\n" + reason + "\n处理后点“重新检查”。")
            + "\n详细原因已写入日志。", false, retry: true);
    }

    /// <summary>The file opened but its save list could not be read: say so and why, never an empty list.</summary>
    public void ShowListUnreadable(Exception error)
    {
        string path = AppPaths.DatabasePath;
        string reason = FileFaults.IsFileFault(error) ? FileFaults.Describe(error, path) : "详细原因已写入日志。";
        ShowNotice("<color=#A03020>读不出存档列表，存档文件没有改动。</color>\n文件位置：" + path + "\n" + reason + "\n处理后点“重新检查”。", false, retry: true);
    }

    private void RestoreBackup(SaveBackupInfo backup)
    {
        if (backup == null) return;
        Recover(() => Services.RestoreBackup(backup.Path), RestoredText + "（" + backup.When + "，" + backup.Holds + "）");
    }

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
            GameLog.Error("处理无法使用的存档失败：" + e);
            OpenWaringForm("操作失败。" + (FileFaults.IsFileFault(e) ? FileFaults.Describe(e, AppPaths.DatabasePath) : "详细原因已写入日志"), 0, 4f);
            return;
        }
        StartRoutine(InitDatabase());
        OpenMessageForm_duan(done + (string.IsNullOrEmpty(moved) ? "" : "\n原来的存档文件已改名保留在：\n" + moved), "存档");
    }
}

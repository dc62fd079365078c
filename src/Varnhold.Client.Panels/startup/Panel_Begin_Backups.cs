using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The backups of the saves, opened from the save list: each with when it was taken and what it holds. Backups that
/// hold saves the file no longer holds are kept until the player deletes them here; a deletion asks first, naming the
/// saves of which it is the last copy, and the newest backup of the file in use asks a second time.
/// </summary>
public sealed class Panel_Begin_Backups : Panel
{
    private UIText text_msg;
    private RowList<SaveBackupInfo, one_backup_prefab> _rows;
    private List<SaveBackupInfo> _backups = new();

    protected override string Title => "存档备份";

    /// <summary>The rows on show, newest first.</summary>
    public IReadOnlyList<one_backup_prefab> Rows => _rows.Shown;

    protected override void Build(GameObject body)
    {
        text_msg = UI.Paragraph(body, "", "comText_msg", UITheme.SmallSize);
        _rows = new RowList<SaveBackupInfo, one_backup_prefab>(body, one_backup_prefab.Create, BindRow);
    }

    public void LoadBackups() => Open();

    protected override void OnOpen()
    {
        _backups = ReadBackups(this);
        Refresh();
    }

    protected override void Redraw()
    {
        text_msg.Show(_backups.Count == 0
            ? "还没有备份。每次打开存档列表时，游戏会自动备份一次存档。"
            : "每次打开存档列表时，游戏会自动备份一次存档，保留最新的 " + SaveFileTerms.BackupsKept + " 个；其中有当前存档里已经没有的存档的备份会一直保留，不再需要时可以在这里删除。");
        _rows.Show(_backups);
    }

    private void BindRow(one_backup_prefab row, SaveBackupInfo backup)
    {
        row.Show(backup, false, restoring: false);
        MyOnClick(row.Delete, () => OpenSureForm(DeleteQuestion(backup), yes =>
        {
            if (!yes) return;
            // the newest copy of the file in use goes only at a second word
            if (backup.Newest) OpenSureForm(NewestQuestion(backup), sure => { if (sure) DeleteBackup(backup); }, "再次确认");
            else DeleteBackup(backup);
        }, "操作确认"));
    }

    /// <summary>
    /// The question a deletion asks first: what the backup holds and, when it is the last copy of a save, which
    /// save is then gone for good.
    /// </summary>
    public static string DeleteQuestion(SaveBackupInfo backup) =>
        (backup.OnlyCopyOf.Count > 0
            ? "<color=red>这个备份是存档「" + backup.OnlyCopyNames + "」仅存的一份。</color>\n当前存档文件和其他备份里都没有" + (backup.OnlyCopyOf.Count > 1 ? "这些存档" : "这个存档") + "，删除后就再也找不回了。\n"
            : "")
        + "确定要<color=red>删除</color>这个备份吗？\n" + backup.When + "　" + backup.Holds + backup.DigestNote + "\n删除后无法找回。";

    /// <summary>The second question before the newest backup of the file in use goes.</summary>
    public static string NewestQuestion(SaveBackupInfo backup) =>
        "这是当前存档文件<color=red>最新的备份</color>（" + backup.When + "）。\n删除后，如果存档文件损坏，只能用更早的备份恢复，之后的进度会丢失。\n仍然要删除吗？";

    private void DeleteBackup(SaveBackupInfo backup)
    {
        string failure;
        try
        {
            failure = BeginServices.Current?.DeleteBackup(backup.Path) ?? "没有可用的存档服务";
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            GameLog.Exception("删除备份失败：" + e.Message, e);
            failure = "删除备份失败。" + FileFaults.Describe(e, backup.Path);
        }
        if (failure.Length > 0)
        {
            OpenWaringForm(failure, 0, 3f);
            return;
        }
        OpenWaringForm("已删除备份", 2, 1.5f);
        _backups = ReadBackups(this);
        Refresh();
    }

    /// <summary>The backups as the start-up services read them; none (with a toast) when they cannot be read.</summary>
    internal static List<SaveBackupInfo> ReadBackups(BaseBehaviour near)
    {
        try
        {
            return BeginServices.Current?.Backups() ?? new List<SaveBackupInfo>();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            GameLog.Exception("读取存档备份失败：" + e.Message, e);
            near.OpenWaringForm("读取存档备份失败。" + FileFaults.Describe(e, SaveFileTerms.BackupFolder), 0, 3f);
            return new List<SaveBackupInfo>();
        }
    }
}

using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A backup of the saves in a list: when it was taken and what it holds, with a restore and a delete button.</summary>
public sealed class one_backup_prefab : BaseBehaviour
{
    public UIText Label { get; private set; }
    public UIButton Restore { get; private set; }
    public UIButton Delete { get; private set; }
    public SaveBackupInfo Backup { get; private set; }

    public static one_backup_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_backup_prefab", UITheme.RowHeight + UITheme.Gap * 2, UITheme.Gap, 6);
        var row = go.AddComponent<one_backup_prefab>();
        row.Label = UI.Label(go, "", "comText", UITheme.SmallSize).Flex();
        row.Restore = UI.Button(go, "恢复", "comButton_restore", UITheme.SmallButtonWidth);
        row.Delete = UI.SecondaryButton(go, "删除", "comButton_delete", UITheme.SmallButtonWidth);
        return row;
    }

    /// <summary>
    /// Shows a backup; <paramref name="best"/> marks the one offered first. Only a sound backup can be restored; one
    /// without a digest, or at odds with it, says so in its line.
    /// </summary>
    public void Show(SaveBackupInfo backup, bool best, bool restoring)
    {
        Backup = backup;
        string colour = backup.Usable ? "#005757" : "#A03020";
        Label.Show((best ? "<color=#930093>【推荐】</color>" : "") + backup.When + "　<color=" + colour + ">" + backup.Holds + "</color>" + backup.DigestNote);
        Restore.GameObject.SetActive(restoring && backup.Usable);
        Delete.GameObject.SetActive(!restoring);
    }
}

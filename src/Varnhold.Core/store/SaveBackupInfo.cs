using System.Globalization;

namespace Varnhold.Core.Store;

/// <summary>What a look at one backup found: when it was taken, whether it can be restored, and the saves it holds.</summary>
public sealed class SaveBackupInfo
{
    public string Path { get; init; } = "";
    public DateTime? TakenAt { get; init; }

    /// <summary>Sound: it reads back whole (and matches its digest when it has one); anything else may not be restored.</summary>
    public SaveFileState State { get; init; }

    /// <summary>It no longer matches the digest written with it.</summary>
    public bool ChangedAtRest { get; init; }

    /// <summary>The saves it holds, oldest first (empty for one that is not sound).</summary>
    public IReadOnlyList<SaveBackupSave> Saves { get; init; } = Array.Empty<SaveBackupSave>();

    public bool Usable => State == SaveFileState.Sound;

    public string When => TakenAt?.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) ?? "时间不明";

    /// <summary>What it holds, in the player's words: "2 个存档：凯尔 L12、还没创建角色", "没有存档", or why it cannot be used.</summary>
    public string Holds
    {
        get
        {
            if (!Usable) return ChangedAtRest ? "已被改动，不能使用" : "已损坏，不能使用";
            if (Saves.Count == 0) return "没有存档";
            return Saves.Count.ToString(CultureInfo.InvariantCulture) + " 个存档："
                + string.Join("、", Saves.Select(s => s.MainCharacter == null
                    ? "还没创建角色"
                    : s.MainCharacter + " L" + s.Level.ToString(CultureInfo.InvariantCulture)));
        }
    }
}

using System.Globalization;

namespace Varnhold.Core.Road;

/// <summary>What a look at one backup found: when it was taken, whether it can be restored, and the saves it holds.</summary>
public sealed class SaveBackupInfo
{
    public string Path { get; init; } = "";
    public DateTime? TakenAt { get; init; }

    /// <summary>Sound: it reads back whole (and matches its digest when it has one); anything else may not be restored.</summary>
    public SaveFileState State { get; init; }

    /// <summary>How it stands against the digest written with it: none (a backup made after an unclean end, or before digests), the same, or changed.</summary>
    public SaveFileDigestState Digest { get; init; }

    /// <summary>It no longer matches the digest written with it (it may still read back whole: then it can be restored, though not first).</summary>
    public bool ChangedAtRest => Digest == SaveFileDigestState.Differs;

    /// <summary>What its digest says, in the player's words ("" when it matches).</summary>
    public string DigestNote => !Usable ? "" : Digest switch
    {
        SaveFileDigestState.None => "（没有校验值，无法确认备份后是否被改动过）",
        SaveFileDigestState.Differs => "（与备份时记下的校验值不符，但结构完好）",
        _ => "",
    };

    /// <summary>The saves it holds, oldest first (empty for one that is not sound).</summary>
    public IReadOnlyList<SaveBackupSave> Saves { get; init; } = Array.Empty<SaveBackupSave>();

    /// <summary>The saves no other copy holds, neither the file in use nor another backup: deleting this backup loses them for good.</summary>
    public IReadOnlyList<SaveBackupSave> OnlyCopyOf { get; init; } = Array.Empty<SaveBackupSave>();

    /// <summary>The newest backup of the file in use: deleting it asks twice.</summary>
    public bool Newest { get; init; }

    /// <summary>The saves of <see cref="OnlyCopyOf"/> by name, in the player's words ("凯尔 L12、还没创建角色的存档").</summary>
    public string OnlyCopyNames => string.Join("、", OnlyCopyOf.Select(s => s.MainCharacter == null
        ? "还没创建角色的存档"
        : s.MainCharacter + " L" + s.Level.ToString(CultureInfo.InvariantCulture)));

    public bool Usable => State == SaveFileState.Sound;

    public string When => TakenAt?.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) ?? "时间不明";

    /// <summary>
    /// What it holds, in the player's words: "2 个存档：凯尔 L12、还没创建角色", "没有存档", or why it cannot be used
    /// (its line in a list adds <see cref="DigestNote"/>).
    /// </summary>
    public string Holds
    {
        get
        {
            if (!Usable) return State == SaveFileState.Newer ? "由更新版本的游戏写入，不能使用" : ChangedAtRest ? "已被改动，不能使用" : "已损坏，不能使用";
            if (Saves.Count == 0) return "没有存档";
            return Saves.Count.ToString(CultureInfo.InvariantCulture) + " 个存档："
                + string.Join("、", Saves.Select(s => s.MainCharacter == null
                    ? "还没创建角色"
                    : s.MainCharacter + " L" + s.Level.ToString(CultureInfo.InvariantCulture)));
        }
    }
}

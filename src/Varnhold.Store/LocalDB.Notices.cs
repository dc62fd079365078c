namespace Varnhold.Store;

/// <summary>
/// What the player is told of the store while playing, apart from a refused request's own answer: a write that went
/// through, and stands in the log beside the file, whose copy into the file the disk refused (or had no room for). A
/// full disk is told once, when it first stops a copy, and again only after a copy went through since.
/// </summary>
public static partial class LocalDB
{
    /// <summary>What the player reads when a write stands in the log but could not be written into the file itself (the disk's own words follow it).</summary>
    public const string LogNotCopiedMessage = "刚才的操作已经保存在存档的日志里，只是日志还没能写进存档文件。";

    private static volatile string _playNotice = "";
    private static int _logNotCopiedTold;

    private static void TellLogNotCopied(Exception fault)
    {
        if (Interlocked.Exchange(ref _logNotCopiedTold, 1) != 0) return;
        _playNotice = LogNotCopiedMessage + FileFaults.Describe(fault, Path.GetDirectoryName(_databasePath));
    }

    // a copy went through: a later refusal is told again
    private static void NoteLogCopied() => Interlocked.Exchange(ref _logNotCopiedTold, 0);

    /// <summary>What the player should be told about the store now, once: "" when nothing.</summary>
    public static string TakePlayNotice() => Interlocked.Exchange(ref _playNotice, "") ?? "";
}

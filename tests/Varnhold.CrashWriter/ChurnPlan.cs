namespace Varnhold.CrashWriter;

/// <summary>The save the writer works on and what it starts with; the crash test seeds it and checks it against these.</summary>
public static class ChurnPlan
{
    public const long SaveId = 4711;
    public const string ItemName = "干面包";
    public const int StartGold = 1_000_000;
    public const int StartItems = 3_000;
    public const string ReadyLine = "ready";

    /// <summary>
    /// What the writer says after each move it finished: this word, a space and how many lines the save's currency log
    /// holds then; each of those lines is in the file, whenever the writer is killed after saying it.
    /// </summary>
    public const string MovedWord = "moved";
    public const string BackupMode = "backup";

    /// <summary>The writer reads every record of the file instead, one of whose pages the test damaged.</summary>
    public const string DamagedReadMode = "damaged";

    /// <summary>What the writer says in that mode once the database marked the file's header, before the mark is put back.</summary>
    public const string MarkedLine = "marked";
}

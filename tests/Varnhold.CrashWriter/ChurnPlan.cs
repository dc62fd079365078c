namespace Varnhold.CrashWriter;

/// <summary>The save the writer works on and what it starts with; the crash test seeds it and checks it against these.</summary>
public static class ChurnPlan
{
    public const long SaveId = 4711;
    public const string ItemName = "干面包";
    public const int StartGold = 1_000_000;
    public const int StartItems = 3_000;
    public const string ReadyLine = "ready";
    public const string BackupMode = "backup";
}

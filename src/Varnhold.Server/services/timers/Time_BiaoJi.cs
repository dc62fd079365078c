namespace Varnhold.Server;

/// <summary>One named minute timer of a save; (UId, BName) identifies it.</summary>
public class Time_BiaoJi
{
    public long Id { get; set; }
    public long UId { get; set; }
    public string BName { get; set; }
    public DateTime BTime { get; set; }
    public double TotMinutes { get; set; }
}

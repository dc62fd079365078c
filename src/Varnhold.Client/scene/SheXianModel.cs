using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A lasting beam between two units: its id, its two ends and its picture.</summary>
public sealed class SheXianModel
{
    public long Id { get; set; }
    public long HId_from { get; set; }
    public long HId_to { get; set; }
    public int ColorType { get; set; }
    public GameObject SheXianObj { get; set; }
}

/*
 * Serves as a loosely typed carrier, for example in DataGroup.list_juntuankeji. Numbers start at 0
 * and texts at null, so an unset number looks the same as a stored zero.
 */
namespace Varnhold.Core.Model;

/// <summary>A general value record; each user gives its members a meaning.</summary>
public partial class ComModel
{
    public string Id { get; set; }
    public int Value_int { get; set; }
    public int Value_int2 { get; set; }
    public int Value_int3 { get; set; }
    public float Value_float { get; set; }
    public double Value_double { get; set; }
    public string Value_string1 { get; set; }
    public string Value_string2 { get; set; }
    public string Value_string3 { get; set; }
    public string Value_string4 { get; set; }
    public string Value_string5 { get; set; }
}

/*
 * Carries one currency change as plain values, with amounts held as int although GoodsRules
 * computes prices as long.
 */
namespace Varnhold.Core.Model;

/// <summary>One change of a currency.</summary>
public partial class Com_Log_Get
{
    public long Id { get; set; }
    public long UId { get; set; }
    public string LType { get; set; }
    public DateTime LTime { get; set; }
    public int LValue_get { get; set; }
    public int LValue_After { get; set; }
    public string LFrom { get; set; }
}

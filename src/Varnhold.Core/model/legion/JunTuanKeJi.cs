/*
 * Carries one technology's data and state for a save; the setters enforce no order between states.
 */
namespace Varnhold.Core.Model;

/// <summary>One legion technology of a save: 0 not activated, 1 activated, 2 completed.</summary>
public partial class JunTuanKeJi
{
    public long Id { get; set; }
    public long UId { get; set; }
    public string KSort { get; set; }
    /// <summary>
    /// The research schedule refers to technologies by name and is split at ",", so a name must not
    /// contain one.
    /// </summary>
    public string KName { get; set; }
    public string KName_parent { get; set; }
    public string KDesc { get; set; }
    public int KValue { get; set; }
    public int KKeJi_curr { get; set; }
    public int KKeJi_tot { get; set; }
    public int KJunTuanLevel_min { get; set; }
    public int KState { get; set; }
    public int KGetWay { get; set; }
    public int KMoney_need { get; set; }
}

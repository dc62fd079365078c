/*
 * Carries a question and its answer as plain settable values; no setter checks them, so whoever
 * fills them keeps them consistent.
 */
namespace Varnhold.Core.Model;

/// <summary>One entry of the new-player question board.</summary>
public partial class User_XinShouWenDa
{
    public long Id { get; set; }
    public string QSort { get; set; }
    public string QQuestion { get; set; }
    public string QKey { get; set; }
    public string QAnswer { get; set; }
    public long UId { get; set; }
    public string UHName { get; set; }
    public string QState { get; set; }
    public int QDianZan { get; set; }
    public int QHasDianZan { get; set; }
    public int QSortOrder { get; set; }
    public int QIsTop { get; set; }
    public DateTime QTime_create { get; set; }
    public DateTime QTime_update { get; set; }
    /// <summary>
    /// Null until set, whereas the two times above start as DateTime.MinValue, so only this one can
    /// show that it is missing.
    /// </summary>
    public DateTime? QTime_publish { get; set; }
}

/*
 * Holds a quest as data, while WorkCompletion judges it and WorkRules prices its hand-in. WSort
 * and WType together choose which objectives count, so an objective of another kind may be filled
 * without affecting completion.
 */
namespace Varnhold.Core.Model;

/// <summary>One quest: header, story texts, objectives of several kinds and reward.</summary>
public partial class Work
{
    public long Id { get; set; }
    public long UId { get; set; }
    public string WZhenYing { get; set; }
    public string WSort { get; set; }
    /// <summary>
    /// A type that WorkCompletion does not list counts as complete at once, except where the
    /// main-line "其它" rule applies first.
    /// </summary>
    public string WType { get; set; }
    public string WName { get; set; }
    public string WName_parent { get; set; }
    public string WName_child { get; set; }
    public string WFromQuYu { get; set; }
    public string WFromNPC { get; set; }
    public string WFromShiLi { get; set; }
    public string WToQuYu { get; set; }
    public string WToNPC { get; set; }
    public string WGuanQiaName { get; set; }
    public string WGuanQiaQuYu { get; set; }
    public int WLevel { get; set; }
    public int WNanDu { get; set; }
    public string WDesc { get; set; }
    public string WDialog_done { get; set; }
    /// <summary>
    /// Order matters for main-line "其它" quests: only the first non-null entry decides.
    /// </summary>
    public List<WorkJiSha> WList_JiSha { get; set; }
    public List<WorkGoods> WList_Goods { get; set; }
    public WorkSuiCong WObj_SuiCong { get; set; }
    public List<WorkDuiHua> WList_DuiHua { get; set; }
    public WorkHuSong WHuSongObj { get; set; }
    public WorkJiangLi WJiangLiObj { get; set; }
    /// <summary>
    /// Written by WorkCompletion.Evaluate as 1 or 0 on each call, so it can fall back to 0 when
    /// items leave the bag.
    /// </summary>
    public int WIsDown { get; set; }
}

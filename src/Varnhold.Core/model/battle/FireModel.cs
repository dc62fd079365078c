/*
 * Keeps the changing fight values of one unit beside the Hero it refers to, so current amounts can
 * move without being written to that Hero. It has no logic of its own: the code running the fight
 * fills and updates it, and no list, dictionary, weapon or Hero reference exists until assigned.
 */
namespace Varnhold.Core.Model;

/// <summary>The live battle state of one unit on the grid; client memory only.</summary>
public partial class FireModel
{
    public int HFireTime { get; set; }
    public string HGuanXi { get; set; }
    public int HXue_curr { get; set; }
    public int HDun_curr { get; set; }
    public int HLan_curr { get; set; }
    public int HNu_curr { get; set; }
    public int HNengLiang_curr { get; set; }
    public Hero HObj { get; set; }
    /// <summary>
    /// FireRules.HuJiaBiaoJi yields 1 to 4, for example 3 for "猎人" and 4 for a class it does not
    /// list; 0 here means no marker was set.
    /// </summary>
    public int HHuJiaBiaoJi { get; set; }
    public int HRowNum { get; set; }
    public int HColNum { get; set; }
    public long HId_gensui { get; set; }
    public WuQiShuXing WuQi_zhu { get; set; }
    public WuQiShuXing WuQi_fu { get; set; }
    public List<Skill.Skill_ZhuDong> List_ZhuDong { get; set; }
    public List<Skill.Skill_Stat> HList_stat { get; set; }
    public Dictionary<string, float> FStateDicList { get; set; }
    public Dictionary<string, float> FDicList_BeiDong { get; set; }
    /// <summary>
    /// Enumerates in insertion order, not by value, so finding the largest entry takes a comparison
    /// or an explicit reordering.
    /// </summary>
    public OrderedDictionary<long, int> FChouHenDicList { get; set; }
    public int HShiChang_cunhuo { get; set; }
    public int HShiChang_cunhuo_curr { get; set; }
    public int HShiChang_bianxing { get; set; }
    public Hero HObj_bianxing { get; set; }
    public Hero HObj_original { get; set; }
    public int HXue_ChuShi { get; set; }
    public long HFromHeroId { get; set; }
    public float HChuZhanYanChi { get; set; }
    public List<string> HGoodsNameList_xue { get; set; }
    public List<string> HGoodsNameList_lan { get; set; }
    public List<string> HGoodsNameList_shiwu { get; set; }
    public HeroRoleType FRole { get; set; }
}

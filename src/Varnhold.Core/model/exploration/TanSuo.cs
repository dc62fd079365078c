/*
 * Holds exploration state as plain data that TanSuoRules builds and changes. TanSuoRules.NewState
 * fills the fight log, the lists and the per-side maps, while a bare constructor call leaves them
 * null.
 */
namespace Varnhold.Core.Model;

/// <summary>The client's exploration state: the level in play, the team, the area's targets, supplies, the fight log and per-side tables.</summary>
public partial class TanSuo
{
    public GuanQia TGuanQiaObj { get; set; }
    public int TGuanQiaOrder { get; set; }
    public int TFangAnOrder { get; set; }
    public List<Hero> TList_Hero_wo { get; set; }
    public List<Map.QuYuMuBiao> TMuBiaoList { get; set; }
    /// <summary>
    /// Entries made by TanSuoRules.BuJiList are clones, so UseOne can lower a count without
    /// changing the bag's stack.
    /// </summary>
    public List<Goods> TBuJiList { get; set; }
    public List<Goods> TGongChengList { get; set; }
    public FireLog TFireLogObj { get; set; }
    public Dictionary<string, string> TDicList_Msg { get; set; }
    /// <summary>
    /// NewState does not set this map, so it stays null until assigned.
    /// </summary>
    public Dictionary<string, int> TDicList_FuBenYaoSu { get; set; }
    public int TTotSeconds { get; set; }
    public int TFireSuDu { get; set; }
    public int TFuZhuGenGuiJuLi { get; set; }
    public int TZhaoHuanMinXue { get; set; }
    /// <summary>
    /// NewState gives this map a "友" entry besides "敌" and "我"; indexing the per-side maps below
    /// with "友" would throw.
    /// </summary>
    public Dictionary<string, Dictionary<string, long>> TDicList_quanjuweiyi { get; set; }
    public Dictionary<long, ComModel> TDic_XueAndLan { get; set; }
    public Dictionary<string, Dictionary<string, float>> dic_BeiDong_GongGong { get; set; }
    public Dictionary<string, Dictionary<string, TeShuLeiModel>> dic_class_teshu { get; set; }
    public Dictionary<string, Dictionary<string, int>> dic_tempData { get; set; }
    public Dictionary<string, List<long>> dic_zhudonggongjimubiao { get; set; }
    public HashSet<long> list_usezhanfu { get; set; }
}

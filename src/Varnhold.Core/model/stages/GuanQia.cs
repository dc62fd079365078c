/*
 * Gathers what one attempt at a level works with: GRecordList holds the stages, each with its
 * spawn entries, while GuanQiaDiaoLuoList holds the drops of the level itself. GuanQiaRules has
 * the matching calculations on clear records and resume points. Nothing is initialised here, so
 * lists and nested objects are null until filled.
 */
namespace Varnhold.Core.Model;

/// <summary>One level of any kind as a player takes it on: its stages, drops, difficulty and the player's records.</summary>
public partial class GuanQia
{
    public long GId { get; set; }
    public string GType { get; set; }
    public string GQuYuName { get; set; }
    public string GName { get; set; }
    public int GLevel { get; set; }
    public int GNanDu { get; set; }
    public int GNanDu_real { get; set; }
    public int GQiangDu { get; set; }
    public int GZhuangBeiLevel { get; set; }
    public List<GuanQiaRecordModel> GRecordList { get; set; }
    public List<DiaoLuoModel> GuanQiaDiaoLuoList { get; set; }
    public string GDesc { get; set; }
    public string GXianDingCanZhanSortStr { get; set; }
    public List<string> GYaoSuList { get; set; }
    /// <summary>
    /// Can be null; GuanQiaRules.JianShangPre then gives 0 percent, while 83 clears over the three
    /// tiers give 8 and 200 or more give 20.
    /// </summary>
    public FuBenRecord GRecord { get; set; }
    public List<int> GPaiMingList { get; set; }
    /// <summary>
    /// GuanQiaRules.CheckJinDu accepts a point only when name and real difficulty both match;
    /// ResumeIndex clamps its index, so 7 in a five-stage level becomes 4.
    /// </summary>
    public List<GJinDuRecord> GJinDuList { get; set; }
    public int GCanTiaoZhan { get; set; }
    public string GCheckResult { get; set; }
    public int GJianShang_pre { get; set; }
    public int GCurrIndex { get; set; }
    public DateTime GBeginTime { get; set; }
    public bool GUsesJinDu { get; set; }
    public Hero.HeroModel_PK GHeroModel_wo_pk { get; set; }
    public Hero.HeroModel_PK GHeroModel_di_pk { get; set; }
    public int GPaiMing { get; set; }
    public long GUId_to { get; set; }
    public List<Hero_GuYongBing.Hero_GuYongBing_Get> GList_FreeGuYongBing { get; set; }
    public Hero.HeroModel_one_PK GHObj_model_FreeGuYongBing { get; set; }
    public List<ComModel> GList_TongGuanShiChang { get; set; }
}

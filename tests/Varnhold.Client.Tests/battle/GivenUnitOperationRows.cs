namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The operations a battle unit answers for its sides and ranges, movement, paths, threat, attack targets and damage,
/// in full, as the unit was designed with them: each by its name, the names of its parameters where they were set
/// down (null: only their number), their number and the kind of its result ("" where it does a deed)
/// (<see cref="GivenUnitOperationRowsTests"/>).
/// </summary>
internal static class GivenUnitOperationRows
{
    /// <summary>Operation, parameter names, parameter count, result kind.</summary>
    internal static readonly (string Operation, string Parameters, int Count, string Result)[] Operations =
    [
        // sides and ranges
        ("CheckIsYouJun", null, 2, "bool"),
        ("CheckIsDiDui", null, 1, "bool"),
        ("JiSuanFanWei", null, 2, "int"),
        ("GetZhanWeiJuLi_max", null, 0, "int"),
        ("CheckIsZhaoHuan", null, 0, "bool"),
        ("CheckIsFireState", null, 0, "bool"),
        ("CheckKeBeiGongJi", null, 0, "bool"),
        ("GetStateCountByName", null, 1, "int"),
        ("GetStateCountByStateType", null, 1, "int"),
        ("HasAnyState", null, 1, "bool"),
        ("GetHeroClassListAllByGuanXi", null, 3, "list"),
        ("GetHeroClassListByTiaoJian", null, 11, "list"),
        ("GetMuBiaoListByFanWei", null, 7, "list"),
        ("GetMuBiaoCountByFanWei", null, 7, "int"),
        ("GetHeroClassListZhouWei", null, 4, "list"),
        ("GetHeroClassListZhiXian", null, 2, "list"),
        // movement
        ("LoadHeroPosition", null, 0, ""),
        ("ChangePosition", null, 2, ""),
        ("GetMoveDuration", null, 2, "float"),
        ("ChangePosition_OnlyDongHua", null, 3, ""),
        ("ChangePosition_WithDongHua", null, 3, ""),
        ("GetMoveCD", null, 0, "float"),
        ("DoGuiHuaLuJing", null, 2, "bool"),
        ("DoMoveOne", null, 1, ""),
        ("DoGuiHuaLuJingAndMoveOne", null, 3, "bool"),
        ("DoMoveOneStepBySuiJi", null, 0, ""),
        ("DoGuiHuaAndMoveOneStepByMuBiao", null, 1, ""),
        ("TryGetTaoPaoZuoBiao", null, 0, "ZuoBiao"),
        ("CheckCanShanXianJinShen", null, 1, "bool"),
        ("DoShanXianJinShen", null, 2, "bool"),
        ("CheckAndGuiHuaLuJing", null, 0, ""),
        // paths
        ("GetZuoBiaoListMoveByAStar", null, 4, "list"),
        ("GetZhouWeiCanMoveZuoBiaoList", null, 2, "list"),
        ("JiSuanXunLuXiaoHao_A_Manhattan", null, 4, "double"),
        ("JiSuanXunLuXiaoHao_A_SingleStep", null, 2, "double"),
        // threat
        ("CheckIsBeiKongZhi", "", 0, "bool"),
        ("GetChouHenZhi", "hId", 1, "int"),
        ("GetChouHenPct", "", 0, "float"),
        ("GetChouHenPctDown", "", 0, "float"),
        ("CheckChouHenMuBiaoValid", "class_mubiao", 1, "bool"),
        ("CheckChouHenMeleeRange", "class_challenger", 1, "bool"),
        ("CheckChouHenShouldSwitch", "class_currTarget, class_challenger", 2, "bool"),
        ("IsJieZhanBossFirst", "", 0, "bool"),
        ("TryGetBossMuBiaoForTank", "", 0, "unit"),
        ("CheckBossBlockedBySummon", "class_boss", 1, "bool"),
        ("TryGetNearestSummonOfBoss", "class_boss, maxJuli", 2, "unit"),
        ("IsMeleeUnitForBossSwitch", "", 0, "bool"),
        ("GetFirstChouHenMuBiao", "isZhaiLuChouHen", 1, "unit"),
        ("GetMainMuBiaoFromList", "list_beidong", 1, "unit"),
        ("GetZuiYouMuBiaoCanGongJi", "list_mubiao", 1, "unit"),
        // attack targets
        ("GetKeGongJiMuBiaoListByFanWei", "getCount, val_juli_max, val_juli_min, gongjiWay", 4, "list"),
        ("GetKeGongJiMuBiaoListByWuQi", "wuquType", 1, "list"),
        ("GetKeGongJiMuBiaoListBySkillObj", "currZhuDong, currCount", 2, "list"),
        ("TryGetOneMuBiao_ZuiJin", "isCheckKongWei", 1, "unit"),
        ("CheckIsInJingJueFanWei", "rowNum_mubiao, colNum_mubiao, hLevel_mubiao", 3, "bool"),
        ("CheckMuBiaoWuQiFanWei", "", 0, "bool"),
        ("GetHeroClassObjByZhuDongForGenSui", "", 0, "unit"),
        ("CheckCanGenSui", "", 0, "bool"),
        ("GetZhaoHuanTotCount_QuanJu", "", 0, "int"),
        // damage
        ("JiSuanShangHai_pugong", "T, wuqiType, type_shanghai, out bol_isBaoJi, out bol_isGeDang, isMainMuBiao, totCount", 7, "int"),
        ("JiSuanBaseShangHaiValue_pugong", "val_wuqi_min, val_wuqi_max, gongsu_wuqi, val_qiangdu", 4, ""),
        ("JiSuanShangHai_skill", "T, currZhuDong, out bol_isBaoJi, out bol_isGeDang, isMainMuBiao, totCount", 6, "int"),
        ("JiSuanShangHai_skill_base", "type_shanghai, sValue, time_shifa, val_shuxingjiachengxishu", 4, ""),
        ("JiSuanBaseShangHaiValue_skill_wu", "val_skill_fix, val_wuqi_min, val_wuqi_max, gongsu_wuqi, val_qiangdu", 5, ""),
        ("JiSuanBaseShangHaiValue_skill_fa", "val_skill_fix, val_dutiao, val_qiangdu", 3, ""),
        ("JiSuanShangHai_shuxing", "T, val_bili, type_shanghai, totCount", 4, ""),
        ("JiSuanShangHai_shuxing_base", "val_bili, type_shanghai", 2, ""),
        ("JiSuanFangYu_shuxing_base", "val_bili, type_shanghai", 2, ""),
        ("JiSuanShangHai_baoji", "T, val_shanghai, type_shanghai, currZhuDong, out bol_isBaoJi", 5, ""),
        ("JiSuanShangHai_gedang", "T, val_shanghai, type_shanghai, currZhuDong, out bol_isGeDang", 5, ""),
        ("JiSuanShangHai_fix", "T, val_shanghai, type_shanghai", 3, ""),
        ("JiSuanHuJiaJianShang", "val_hujia, level_gongji", 2, ""),
        ("JiSuanKangXingJianShang", "val_kangxing, level_gongji", 2, ""),
        ("GetZengShangShuaiJianXiShu", "totCount", 1, ""),
        ("GetJiSuYingXiangPre", "maxValue, shanghaiType", 2, ""),
    ];
}

/*
 * Names the target of each NamedPassiveBonusRow. StatFieldAccess maps a member to the field it
 * writes, so a new member needs a case in one of its two Add overloads.
 */
namespace Varnhold.Client.Heroes;

/// <summary>The attribute fields that named passive bonuses write.</summary>
public enum StatField
{
    HNaiLi, HLiLiang, HMinJie, HZhiLi, HJingShen,
    HHuJia, HFang_ziran, HFang_bing, HFang_huo, HFang_ao, HFang_an,
    HLevel_mingzhong, HLevel_baoji, HLevel_jisu, HLevel_shanbi,
    HFangYu, HGongQiang, HFaQiang, HFaChuan, HFaChuan_pre,
    HFuShang_wu, HFuShang_bing, HFuShang_huo, HFuShang_ao, HFuShang_an, HFuShang_ziran,
    HGong_ziran, HGeDang, HGeDang_val, HRenXing, HMingZhong_wu, HMingZhong_fa, HShanBi,
    HZengShang_wu, HZengShang_fa, HJianShang_wu, HJianShang_fa,
}

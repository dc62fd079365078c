using A = Varnhold.Core.Model.Hero.ShuXingName;

namespace Varnhold.Client;

/// <summary>
/// The attribute fields whose extra part the hero details take from a battle unit's live value (the live value
/// minus the base), each with the attribute the unit is asked for. One row a field.
/// </summary>
public static class BattleAttributeRows
{
    public static readonly (string Field, A Attribute)[] Rows =
    {
        ("HXue", A.最大血量),
        ("HXue_add", A.血量恢复),
        ("HLan", A.最大蓝量),
        ("HLan_add", A.蓝量恢复),
        ("HGong_wu", A.物伤),
        ("HGong_bing", A.冰伤),
        ("HGong_huo", A.火伤),
        ("HGong_ao", A.奥伤),
        ("HGong_an", A.暗伤),
        ("HGong_ziran", A.自然伤),
        ("HGong_shensheng", A.神圣伤),
        ("HHuJia", A.护甲),
        ("HFang_bing", A.冰抗),
        ("HFang_huo", A.火抗),
        ("HFang_ao", A.奥抗),
        ("HFang_an", A.暗抗),
        ("HFang_ziran", A.自然抗),
        ("HSuDu_move", A.移动速度),
        ("HMingZhong_wu", A.物理命中),
        ("HMingZhong_fa", A.法术命中),
        ("HJingZhun", A.精准),
        ("HPoJia_pre", A.破甲百分比),
        ("HFaChuan", A.法穿),
        ("HFaChuan_pre", A.法穿百分比),
        ("HBaoJi_wu", A.物理暴击),
        ("HBaoJi_fa", A.法术暴击),
        ("HJiSu_wu", A.物理急速),
        ("HJiSu_fa", A.法术急速),
        ("HGeDang", A.格挡),
        ("HGeDang_val", A.格挡值),
        ("HShanBi", A.闪避),
        ("HFangYu", A.防御),
        ("HRenXing", A.韧性),
        ("HZengQiang_hunmi", A.昏迷增强),
        ("HKangXing_hunmi", A.昏迷抗性),
        ("HZengQiang_jingu", A.禁锢增强),
        ("HKangXing_jingu", A.禁锢抗性),
        ("HZengQiang_fengyin", A.封印增强),
        ("HKangXing_fengyin", A.封印抗性),
        ("HZengQiang_hunluan", A.混乱增强),
        ("HKangXing_hunluan", A.混乱抗性),
        ("HZengShang_wu", A.全局增伤物),
        ("HZengShang_fa", A.全局增伤法),
        ("HJianShang_wu", A.全局减伤物),
        ("HJianShang_fa", A.全局减伤法),
    };

    // each row's place among the attribute fields a compact item keeps, whose bound accessors read and write it
    private static readonly int[] IntAt = Rows.Select(r => Array.IndexOf(LiteShuXingFields.IntNames, r.Field)).ToArray();
    private static readonly int[] FloatAt = Rows.Select((r, i) => IntAt[i] >= 0 ? -1 : Array.IndexOf(LiteShuXingFields.FloatNames, r.Field) is var at and >= 0
        ? at : throw new InvalidOperationException("属性表缺少字段 " + r.Field)).ToArray();

    /// <summary>Sets each row's extra to the unit's live value minus the base, and zeroes attack and spell power in both records.</summary>
    public static void TakeLiveValues(Hero hero, IUnitView unit)
    {
        var b = hero.HShuXingObj;
        var e = hero.HShuXingObj_EWai;
        for (int i = 0; i < Rows.Length; i++)
        {
            int live = unit.AttributeValue((int)Rows[i].Attribute);
            if (IntAt[i] >= 0) LiteShuXingFields.IntSetters[IntAt[i]](e, live - LiteShuXingFields.IntGetters[IntAt[i]](b));
            else LiteShuXingFields.FloatSetters[FloatAt[i]](e, live - LiteShuXingFields.FloatGetters[FloatAt[i]](b));
        }
        b.HGongQiang = e.HGongQiang = 0;
        b.HFaQiang = e.HFaQiang = 0;
    }
}

namespace Varnhold.Content;

public partial class Goods_BaseService
{
    private static readonly Dictionary<string, int> _fieldIndexByName = BuildFieldIndex();

    private static Dictionary<string, int> BuildFieldIndex()
    {
        var map = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < ZhuangBeiFieldTable.Fields.Length; i++) map.Add(ZhuangBeiFieldTable.Fields[i].Name, i);
        return map;
    }

    /// <summary>Nearest integer of a single-precision value, halves to even.</summary>
    internal static int ToIntEven(float x) => (int)MathF.Round(x, MidpointRounding.ToEven);

    private static float ClampFactor(float f) => f < 0.01f ? 0.01f : f > 2f ? 2f : f;

    /// <summary>The maximum value of an attribute rule for an item of the given level, grade, difficulty, strength and bonus.</summary>
    public int GetMaxZhuangBeiShuXingByTiaoJian(Goods.ZhuangBeiShuXingModel shuxingObj, int gLevel, int gPinJie, int nanDu, int qiangdu, int jipinvalue)
    {
        if (shuxingObj == null) return 0;
        return MaxValue(shuxingObj.SValue_base, shuxingObj.SValue_level_add, gLevel, gPinJie, nanDu, qiangdu, jipinvalue);
    }

    private static int MaxValue(int valueBase, float levelAdd, int gLevel, int gPinJie, int nanDu, int qiangdu, int jipinvalue)
    {
        float s = (float)(gPinJie * 0.1f);
        s = (float)(s + (float)(nanDu * 0.05f));
        s = (float)(s + (float)(qiangdu * 0.1f));
        s = (float)(s + (float)(jipinvalue * 0.05f));
        float quotient = (float)(s / (float)(1f + (float)(0.1f * s)));
        double g = 1.0 + quotient;
        float v = (float)((float)(levelAdd * gLevel) + valueBase);
        return (int)Math.Round(g * v, MidpointRounding.AwayFromZero);
    }

    /// <summary>A rolled value between four fifths of the maximum (at least 1) and the maximum; the maximum itself when asked.</summary>
    public int GetSuiJiZhuangBeiShuXingByTiaoJian(Goods.ZhuangBeiShuXingModel shuxingObj, int gLevel, int gPinJie, int nanDu, int qiangdu, int jipinvalue, bool getMaxOnly)
    {
        if (shuxingObj == null) return RolledValue(0, getMaxOnly);
        return RolledValue(MaxValue(shuxingObj.SValue_base, shuxingObj.SValue_level_add, gLevel, gPinJie, nanDu, qiangdu, jipinvalue), getMaxOnly);
    }

    /// <summary>The same value for a rule row of the item sort, without building the rule record.</summary>
    private static int RolledValue(in ZhuangBeiRuleRow row, string gSort, int gLevel, int gPinJie, int nanDu, int qiangdu, int jipinvalue, bool getMaxOnly)
    {
        bool weapon = string.Equals(gSort, "武器", StringComparison.Ordinal);
        int max = weapon ? MaxValue(row.WeaponBase, row.WeaponGrowth, gLevel, gPinJie, nanDu, qiangdu, jipinvalue)
                         : MaxValue(row.Base, row.Growth, gLevel, gPinJie, nanDu, qiangdu, jipinvalue);
        return RolledValue(max, getMaxOnly);
    }

    private static int RolledValue(int max, bool getMaxOnly)
    {
        if (getMaxOnly) return max;
        return MyTool.RollDianOne(Math.Max(1, ToIntEven((float)(max * 0.8f))), max);
    }

    /// <summary>The sort factor of an item's attribute values.</summary>
    public float GetShuXingJiaChengXiShuBySortAndType(string gSort, string gType) => gSort switch
    {
        "武器" => gType == "弓" ? 0.9f : 1.1f,
        "饰品" => 0.8f,
        "马匹" => 0.8f,
        "副手" => 0.7f,
        "帽子" => 0.85f,
        "靴子" => 0.85f,
        _ => 1f,
    };

    /// <summary>
    /// Writes an attribute dictionary into the item, and for a weapon first its hand, speed and damage; rolls each
    /// value, or takes its maximum when <paramref name="isMaxShuXing"/> is set. The first generation records how the
    /// item was made, once.
    /// </summary>
    public void YingYongZhuangBeiShuXing(Goods gObj, OrderedDictionary<string, float> dic_shuxing, GoodsService.WuQiCanShu wCanShu, bool isMaxShuXing)
    {
        var tpl = gObj?.GObj_base;
        var msg = gObj?.GZhuangBeiMsg;
        if (tpl == null || msg == null) return;
        msg.GFuJiaShuXing ??= new Hero.HShuXing();
        var bonus = msg.GFuJiaShuXing;
        int level = tpl.GLevel, grade = gObj.GPinZhi, nanDu = msg.GNanDu, qiangdu = msg.GQiangDu, jipin = msg.GJiPinValue;
        float x = GetShuXingJiaChengXiShuBySortAndType(tpl.GSort, tpl.GType);
        bool weapon = tpl.GSort == "武器";
        float w = 0f;

        if (weapon)
        {
            if (wCanShu == null || string.IsNullOrEmpty(wCanShu.ShangHaiType)) return;
            msg.GBuWei = wCanShu.BuWei;
            bonus.HSuDu_gongji = wCanShu.GongSu;
            if (!_ruleByName.TryGetValue(DamageRuleName(wCanShu.ShangHaiType), out var rule)) rule = _ruleByName["物伤"];
            int a = RolledValue(rule, tpl.GSort, level, grade, nanDu, qiangdu, jipin, isMaxShuXing);
            w = ClampFactor(wCanShu.XiShuJiaCheng_EWai);
            float damage = (float)((float)((float)((float)(x + w) * a) * 0.5f) * bonus.HSuDu_gongji);
            YingYongZhuangBeiShuXing(gObj, rule.Name, ToIntEven(damage), false);
        }

        float? genFactor = null;
        if (dic_shuxing != null)
        {
            foreach (var entry in dic_shuxing)
            {
                if (entry.Key == null || !_ruleByName.TryGetValue(entry.Key, out var rule)) continue;
                int c = RolledValue(rule, tpl.GSort, level, grade, nanDu, qiangdu, jipin, isMaxShuXing);
                float total = (float)(x + ClampFactor(entry.Value));
                genFactor ??= total;
                YingYongZhuangBeiShuXing(gObj, rule.Name, ToIntEven((float)(total * c)), false);
            }
        }

        if (genFactor.HasValue && !isMaxShuXing && !(bonus.GenMeta?.Ver > 0))
            bonus.GenMeta = new ZhuangBei_GenMeta { Ver = 1, MetaXishu = genFactor.Value, WuQiXishu = weapon ? w : 0f };
    }

    /// <summary>
    /// Writes one named value into the item's bonus record: doubled damage or half again on a two-handed weapon,
    /// then the armour-type factor; unchanged when <paramref name="isFixValue"/> is set. Unknown names change nothing.
    /// </summary>
    public void YingYongZhuangBeiShuXing(Goods gObj, string shuxingName, int val_shuxing, bool isFixValue)
    {
        if (gObj?.GZhuangBeiMsg == null || shuxingName == null || !_fieldIndexByName.TryGetValue(shuxingName, out int idx)) return;
        var field = ZhuangBeiFieldTable.Fields[idx];
        var tpl = gObj.GObj_base;
        var msg = gObj.GZhuangBeiMsg;
        int value = val_shuxing;
        if (!isFixValue)
        {
            if (tpl?.GSort == "武器" && msg.GBuWei == 1)
                value = field.Rule == ZhuangBeiWriteRule.Damage ? unchecked(value * 2) : ToIntEven((float)(value * 1.5f));
            if (field.Rule == ZhuangBeiWriteRule.Armour)
                value = ToIntEven((float)(ArmourFactor(shuxingName, tpl?.GType) * value));
        }
        msg.GFuJiaShuXing ??= new Hero.HShuXing();
        field.Set(msg.GFuJiaShuXing, value);
    }

    private static float ArmourFactor(string name, string gType)
    {
        foreach (var f in ZhuangBeiFieldTable.ArmourFactors)
        {
            if (f.Name != name) continue;
            return gType switch { "板甲" => f.BanJia, "锁甲" => f.SuoJia, "皮甲" => f.PiJia, "布甲" => f.BuJia, _ => 1f };
        }
        return 1f;
    }

    /// <summary>The item's positive attribute values by name, in reading order; the attack speed is never included.</summary>
    public OrderedDictionary<string, float> GetZhuangBeiShuXingDicList(Goods gObj)
    {
        var dic = new OrderedDictionary<string, float>(StringComparer.Ordinal);
        var bonus = gObj?.GZhuangBeiMsg?.GFuJiaShuXing;
        if (bonus == null) return dic;
        foreach (var f in ZhuangBeiFieldTable.Fields)
        {
            int v = f.Get(bonus);
            if (v > 0) dic.Add(f.Name, v);
        }
        return dic;
    }

    // The damage rule of each school the weapon table can roll ("物" gives "物伤"), joined once rather than per weapon.
    private static readonly Dictionary<string, string> _damageRuleBySchool = ZhuangBeiRollTable.DamageSchool
        .SelectMany(t => t.Entries).Select(e => e.School).Append("物").Distinct(StringComparer.Ordinal)
        .ToDictionary(school => school, school => school + "伤", StringComparer.Ordinal);

    private static string DamageRuleName(string school) =>
        _damageRuleBySchool.TryGetValue(school, out var name) ? name : school + "伤";
}

/*
 * Gives the item service its equipment-rolling calls, most of which pass straight to the catalogue
 * service. On top of them it builds a copy of an item at its maximum, which serves the detail text
 * and is also the yardstick for lowering stored standard-issue items that exceed it. It also puts
 * together standard-issue sets by picking the best allowed tier of each family for a class, and
 * chooses attribute models in stages, each stage filling only the places the previous one left
 * open.
 */
using System.Reflection;
using Varnhold.Content;
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;
using WuQiCanShu = Varnhold.Core.Model.GoodsService.WuQiCanShu;

namespace Varnhold.Server;

public partial class GoodsService
{
    private static Goods_BaseService Catalogue => Goods_BaseService.Instance;

    /// <summary>The seven damage attributes; a weapon's damage is written from its parameters, never listed.</summary>
    private static readonly string[] DamageAttributes = { "物伤", "冰伤", "火伤", "奥伤", "暗伤", "自然伤", "神圣伤" };

    /// <summary>The numeric attributes of an item's record, in declaration order.</summary>
    private static readonly PropertyInfo[] ShuXingFields = typeof(Hero.HShuXing).GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(p => (p.PropertyType == typeof(int) || p.PropertyType == typeof(float)) && p.CanRead && p.CanWrite)
        .OrderBy(p => p.MetadataToken).ToArray();

    /// <summary>
    /// Like the other one-line forwards here, this adds no check or default of its own, so a change
    /// to the rolling rules belongs in the catalogue service.
    /// </summary>
    public int GetCiZhuiCountBySuiJi(int gPinJie) => Catalogue.GetCiZhuiCountBySuiJi(gPinJie);

    /// <summary>
    /// Both the attribute list and the weapon parameters in cWuQiObj come from the catalogue's
    /// single call, so they belong together.
    /// </summary>
    public OrderedDictionary<string, float> GetZhuangBeiShuXing(Goods.Goods_Base gObj_base, int gPinJie, Goods.ZhuangBeiQianZhui curr_qianzhui_shuxing, out WuQiCanShu cWuQiObj) =>
        Catalogue.GetZhuangBeiShuXing(gObj_base, gPinJie, curr_qianzhui_shuxing, out cWuQiObj);

    /// <summary>
    /// BuildMaxCopy uses only the keys of this result, to learn which attributes an item has.
    /// </summary>
    public OrderedDictionary<string, float> GetZhuangBeiShuXingDicList(Goods gObj) => Catalogue.GetZhuangBeiShuXingDicList(gObj);

    public Goods CreateZhuangBeiByTiaoJian_full(string gName, Goods.Goods_Base gObj_base, int gPinJie, OrderedDictionary<string, float> dic_shuxing,
        OrderedDictionary<string, int> dic_cizhui, List<string> list_kongwei, int nanDu, int qiangdu, int jipinval, WuQiCanShu wCanShu, string gImgNo, int isSuiJi) =>
        Catalogue.CreateZhuangBeiByTiaoJian_full(gName, gObj_base, gPinJie, dic_shuxing, dic_cizhui, list_kongwei, nanDu, qiangdu, jipinval, wCanShu, gImgNo, isSuiJi);

    public Goods CreateZhuangBeiBySpecial(string gName, string gName_base, string gImgNo, string shuxingStr, string cizhuiStr, string wuqiStr,
        int gPinJie, int nandu, int qiangdu, int jipinval, int zhuangbeiLevel, bool isUseMoYuFuWen) =>
        Catalogue.CreateZhuangBeiBySpecial(gName, gName_base, gImgNo, shuxingStr, cizhuiStr, wuqiStr, gPinJie, nandu, qiangdu, jipinval, zhuangbeiLevel, isUseMoYuFuWen);

    /// <summary>
    /// BuildMaxCopy calls this overload with true and zero values, leaving the catalogue to supply
    /// the maximum figures; the item passed in is the one written to.
    /// </summary>
    public void YingYongZhuangBeiShuXing(Goods gObj, OrderedDictionary<string, float> dic_shuxing, WuQiCanShu wCanShu, bool isMaxShuXing) =>
        Catalogue.YingYongZhuangBeiShuXing(gObj, dic_shuxing, wCanShu, isMaxShuXing);

    public void YingYongZhuangBeiShuXing(Goods gObj, string shuxingName, int val_shuxing, bool isFixValue) =>
        Catalogue.YingYongZhuangBeiShuXing(gObj, shuxingName, val_shuxing, isFixValue);

    /// <summary>
    /// With getMaxOnly true, BuildMaxCopy takes the result as the level for the affix skills it
    /// raises.
    /// </summary>
    public int GetSuiJiZhuangBeiCiZhuiLevelByTiaoJian(int gLevel, int gPinJie, int nandu, int qiangdu, int jipinzhi, bool getMaxOnly) =>
        Catalogue.GetSuiJiZhuangBeiCiZhuiLevelByTiaoJian(gLevel, gPinJie, nandu, qiangdu, jipinzhi, getMaxOnly);

    public int GetZhuangBeiJiPinValueBySuiJi() => Catalogue.GetZhuangBeiJiPinValueBySuiJi();

    public OrderedDictionary<string, float> GetSuiJiShuXingByTiaoJian(Goods.Goods_Base gObj_base, int totCount, Goods.ZhuangBeiQianZhui curr_qianzhui_shuxing) =>
        Catalogue.GetSuiJiShuXingByTiaoJian(gObj_base, totCount, curr_qianzhui_shuxing);

    public int GetWuQiBuWeiBySuiJi(string gType) => Catalogue.GetWuQiBuWeiBySuiJi(gType);

    public float GetWuQiGongSuBySuiJi(string gType, int gBuWei) => Catalogue.GetWuQiGongSuBySuiJi(gType, gBuWei);

    public string GetWuQiShangHaiTypeBySuiJi(string gType) => Catalogue.GetWuQiShangHaiTypeBySuiJi(gType);

    public float GetShuXingJiaChengXiShuBySortAndType(string gSort, string gType) => Catalogue.GetShuXingJiaChengXiShuBySortAndType(gSort, gType);

    public int GetSuiJiZhuangBeiShuXingByTiaoJian(Goods.ZhuangBeiShuXingModel shuxingObj, int gLevel, int gPinJie, int nanDu, int qiangdu, int jipinvalue, bool getMaxOnly) =>
        Catalogue.GetSuiJiZhuangBeiShuXingByTiaoJian(shuxingObj, gLevel, gPinJie, nanDu, qiangdu, jipinvalue, getMaxOnly);

    public int GetMaxZhuangBeiShuXingByTiaoJian(Goods.ZhuangBeiShuXingModel shuxingObj, int gLevel, int gPinJie, int nanDu, int qiangdu, int jipinvalue) =>
        Catalogue.GetMaxZhuangBeiShuXingByTiaoJian(shuxingObj, gLevel, gPinJie, nanDu, qiangdu, jipinvalue);

    /// <summary>The first damage school of a weapon whose attack value is positive, in the fixed order; null when none is.</summary>
    internal static string FirstDamageSchool(Hero.HShuXing s)
    {
        // Order decides, not size: with ice attack 5 and fire attack 9 the answer is "冰". Null
        // covers both a missing record and one with no positive attack, so callers need a
        // fallback.
        if (s == null) return null;
        if (s.HGong_wu > 0) return "物";
        if (s.HGong_bing > 0) return "冰";
        if (s.HGong_huo > 0) return "火";
        if (s.HGong_ao > 0) return "奥";
        if (s.HGong_an > 0) return "暗";
        if (s.HGong_ziran > 0) return "自然";
        if (s.HGong_shensheng > 0) return "神圣";
        return null;
    }

    /// <summary>A copy of the item with every attribute at its maximum and its affix skills at their top level; combo skills keep theirs.</summary>
    private Goods BuildMaxCopy(Goods gObj)
    {
        // Everything below writes into this clone, including its skills, which keeps the caller's
        // item unchanged.
        var copy = gObj.DeepClone();
        copy.GObj_base ??= Catalogue.CreateGoodsBaseByName_base(copy.GName_base);
        var msg = copy.GZhuangBeiMsg;
        // Without a template or equipment data there is nothing to compute a maximum from, so the
        // plain clone is returned.
        if (copy.GObj_base == null || msg == null) return copy;
        msg.GFuJiaShuXing ??= new Hero.HShuXing();
        bool weapon = copy.GObj_base.GSort == WuQi;
        WuQiCanShu w = null;
        // A weapon keeps its own part, attack speed and damage school, so its maximum is that of
        // the same weapon and not of a newly rolled one. The speed is read here, before the
        // attributes are rewritten, and a weapon with no positive attack falls back to "物".
        if (weapon)
            w = new WuQiCanShu { BuWei = msg.GBuWei, GongSu = msg.GFuJiaShuXing.HSuDu_gongji, ShangHaiType = FirstDamageSchool(msg.GFuJiaShuXing) ?? "物", XiShuJiaCheng_EWai = 0f };
        // Only the names matter in this list; each value is entered as 0 because the maximum is
        // requested below.
        var list = new OrderedDictionary<string, float>(StringComparer.Ordinal);
        // For a weapon the seven damage names are left out, since its damage comes from the
        // parameters in w; other equipment keeps them as ordinary attributes.
        foreach (var name in GetZhuangBeiShuXingDicList(copy).Keys)
            if (!weapon || Array.IndexOf(DamageAttributes, name) < 0) list.TryAdd(name, 0f);
        YingYongZhuangBeiShuXing(copy, list, w, true);
        // One level is worked out from the item's level, quality and stored roll parameters, then
        // shared by the active and passive skills below.
        int top = GetSuiJiZhuangBeiCiZhuiLevelByTiaoJian(copy.GObj_base.GLevel, copy.GPinZhi, msg.GNanDu, msg.GQiangDu, msg.GJiPinValue, true);
        foreach (var s in msg.GSkillList_zhudong ?? new List<Skill.Skill_SaveModel>())
            if (s != null) s.SLevel = top;
        // Passive skills whose name starts with the combo prefix keep their level. A skill without
        // a name is treated as having an empty one and is raised.
        foreach (var s in msg.GSkillList_beidong ?? new List<Skill.Skill_SaveModel>())
            if (s != null && !(s.SName ?? "").StartsWith(HeJiPrefix, StringComparison.Ordinal)) s.SLevel = top;
        return copy;
    }

    /// <summary>True when some attribute of <paramref name="have"/> is above the same attribute of <paramref name="max"/>.</summary>
    private static bool ExceedsMax(Hero.HShuXing have, Hero.HShuXing max) =>
        have != null && max != null && ShuXingFields.Any(p => Convert.ToSingle(p.GetValue(have)) > Convert.ToSingle(p.GetValue(max)));

    /// <summary>Lowers every attribute of <paramref name="have"/> that is above <paramref name="max"/> to the maximum.</summary>
    private static void LowerToMax(Hero.HShuXing have, Hero.HShuXing max)
    {
        // Values are compared as floats, but the maximum's own value is copied, so an int property
        // receives an int. With a maximum of 10, a 12 becomes 10 and an 8 stays. Both records must
        // be non-null, which the caller checks first.
        foreach (var p in ShuXingFields)
            if (Convert.ToSingle(p.GetValue(have)) > Convert.ToSingle(p.GetValue(max))) p.SetValue(have, p.GetValue(max));
    }

    /// <summary>
    /// The item rebuilt with every attribute at its maximum, for the item detail text. A standard-issue item
    /// whose attributes exceed that maximum is corrected where it is stored: the save's own bag item of that id,
    /// measured against the maximum of its stored parameters. The item handed in is never changed.
    /// </summary>
    public Goods CreateZhuangBeiMaxShuXing(long uId, Goods gObj)
    {
        if (gObj == null) return null;
        var copy = BuildMaxCopy(gObj);
        // Only names containing "制式" go on to the correction; other items leave with their maximum
        // copy and no database access in this method.
        if (!(gObj.GName ?? "").Contains("制式", StringComparison.Ordinal)) return copy;
        if (!ExceedsMax(gObj.GZhuangBeiMsg?.GFuJiaShuXing, copy.GZhuangBeiMsg?.GFuJiaShuXing)) return copy;

        string note;
        // Position 0 is the bag, so an item that is worn or stored elsewhere is not found and is
        // only logged. A uId below 1 skips the read.
        var stored = uId < 1 ? null : GetGoodsObjById(uId, gObj.Id, 0);
        if (stored?.GZhuangBeiMsg?.GFuJiaShuXing == null)
        {
            note = "》属性超标，包裹中读不到装备对象";
        }
        else
        {
            // The limit is computed from the stored item because the one handed in may carry
            // different parameters. The check above ensured an attribute record, and the clone
            // carries it over.
            var storedMax = BuildMaxCopy(stored).GZhuangBeiMsg.GFuJiaShuXing;
            string r = LocalDB.RunInTransaction(() =>
            {
                // The raw document is read again inside the transaction, so the values lowered are
                // those stored at that moment and only the attribute record is changed. If the
                // item or its record has gone since the first read, the change is refused.
                var doc = LocalDB.Select<Goods_Save>().Where(x => x.UId == uId && x.Id == gObj.Id).First();
                RefuseIf(doc?.Goods?.GZhuangBeiMsg?.GFuJiaShuXing == null, "保存属性时出错");
                LowerToMax(doc.Goods.GZhuangBeiMsg.GFuJiaShuXing, storedMax);
                LocalDB.Update(doc);
            });
            // An empty result means the transaction succeeded. A failure is only logged, and the
            // caller still gets the maximum copy.
            note = r == "" ? "》属性超标，已修正" : "》属性超标，保存属性时出错";
        }
        // Each note starts with the bracket that closes the one opened before the item's name
        // here.
        ComLogService.Instance.AddErrorLog(uId, "装备《" + gObj.GName + note);
        GameLog.Info("装备" + gObj.GName + "超标了");
        return copy;
    }

    /// <summary>The highest tier ("name1" to "name7") of a template family that the level allows; the lowest digit among equal levels.</summary>
    public Goods.Goods_Base GetMaxLevelGoodsForBase(string gName_base, int maxLevel)
    {
        // Tiers need not be complete or in rising order, as missing ones are skipped and the
        // search goes on. With levels 10, 20 and 30 and maxLevel 25 the second tier wins; when
        // none fits the result is null.
        Goods.Goods_Base best = null;
        for (int i = 1; i <= StandardIssueTable.TierCount; i++)
        {
            var t = Catalogue.CreateGoodsBaseByName_base(gName_base + i);
            if (t == null || t.GLevel > maxLevel) continue;
            if (best == null || t.GLevel > best.GLevel) best = t;
        }
        return best;
    }

    /// <summary>A standard-issue set of five pieces for a class at a level; empty for a class the table does not kit out.</summary>
    public List<Goods> CreateSuiJiZhuangBeiListForHero(string zhiYe, int hLevel, int hPinJie, int nanDu, int qiangdu)
    {
        var result = new List<Goods>();
        // The first row that lists the class is used. When none does, the default row has null
        // Families, which the next line turns into an empty set.
        var row = StandardIssueTable.SetsByClass.FirstOrDefault(r => Array.IndexOf(r.Classes, zhiYe) >= 0);
        if (row.Families == null) return result;
        foreach (var family in row.Families)
        {
            var tier = GetMaxLevelGoodsForBase(family, hLevel);
            // A family with no tier at or below the hero's level is left out, so a low-level hero
            // can get fewer pieces than the row has families.
            if (tier == null) continue;
            var g = CreateZhuangBeiByTiaoJian(tier.GName_Base, hPinJie, nanDu, qiangdu, 0, 0);
            if (g != null) result.Add(g);
        }
        return result;
    }

    /// <summary>
    /// Up to <paramref name="count_get"/> attribute models for a sort under a prefix: its must-pick, draws from
    /// its list (each kept 85 times in 100), then draws from the sort's fallback names.
    /// </summary>
    public List<Goods.ZhuangBeiShuXingModel> JieXiZhuangBeiShuXingModelList(string gSort, Goods.ZhuangBeiQianZhui curr_qianzhui_shuxing, int count_get)
    {
        var result = new List<Goods.ZhuangBeiShuXingModel>();
        // Comes before the must-pick, so a count of 0 or less yields no attribute at all.
        if (count_get < 1) return result;
        var chosen = new HashSet<string>(StringComparer.Ordinal);
        // The must-pick takes the first place without a roll. If the catalogue has no model of it
        // for this sort, the place stays open for the later stages.
        string must = curr_qianzhui_shuxing?.CCiTiao_BiXuan;
        if (!string.IsNullOrEmpty(must))
        {
            var m = Catalogue.CreateZhuangBeiShuXingModelByName(must, gSort);
            if (m != null)
            {
                result.Add(m);
                chosen.Add(must);
            }
        }
        if (result.Count < count_get)
        {
            var pool = new List<Goods.ZhuangBeiShuXingModel>();
            // An empty list splits into one empty name, which the length test drops. Names already
            // chosen or without a model for this sort never enter the pool, so they use up no
            // draw.
            foreach (var name in (curr_qianzhui_shuxing?.CCiTiaoStr ?? "").Split(','))
            {
                if (name.Length == 0 || chosen.Contains(name)) continue;
                var m = Catalogue.CreateZhuangBeiShuXingModelByName(name, gSort);
                if (m != null) pool.Add(m);
            }
            foreach (var m in MyTool.RollDianFromList(pool, count_get - result.Count))
            {
                // A dropped draw is not replaced from the pool; its place goes to the fallback
                // stage. For a count of 4 with a must-pick, three are drawn, and if one is dropped
                // the fallback is asked for one.
                if (MyTool.RollDianOne(1, 100) > 85) continue;
                result.Add(m);
                chosen.Add(m.SName);
            }
        }
        if (result.Count < count_get)
        {
            // A sort that no row lists gives the default row with null Names, and the result then
            // stays short.
            var fallback = StandardIssueTable.FallbackAttributes.FirstOrDefault(r => Array.IndexOf(r.Sorts, gSort) >= 0).Names;
            if (fallback != null)
            {
                // Only names actually added are excluded, so one dropped by the roll above can
                // still return through the fallback.
                var names = fallback.Where(n => !chosen.Contains(n)).ToList();
                foreach (var name in MyTool.RollDianFromList(names, count_get - result.Count))
                {
                    var m = string.IsNullOrEmpty(name) ? null : Catalogue.CreateZhuangBeiShuXingModelByName(name, gSort);
                    // A name without a model for this sort is skipped and not drawn again, another
                    // way to end below count_get.
                    if (m == null) continue;
                    result.Add(m);
                    chosen.Add(name);
                }
            }
        }
        return result;
    }
}

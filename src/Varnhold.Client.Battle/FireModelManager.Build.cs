/*
 * Builds the FireModel a hero fights as: entry health and mana, dungeon factors, usable items,
 * weapons, skills and role. CreateFireModelByHeroObj drives the other steps, and their order
 * matters because later ones read what earlier ones left on the model: the actives are checked
 * against the main weapon, and the role looks at the off hand and at both kinds of skill. Dungeon
 * factors come from the session's current exploration, not from a parameter, so the same hero can
 * give different models in different explorations.
 */
using Varnhold.Client.Modifiers;
using Varnhold.Client.Heroes;

namespace Varnhold.Client;

public sealed partial class FireModelManager
{
    private const string MainHand = "主手";
    private const string OffHand = "副手";
    private const string Berserk = "狂暴";

    /// <summary>
    /// The battle model of a hero on a side ("我", "敌" or "友"), entering with the given percentages of its health
    /// and mana. The model works on its own copy of the hero; null for a null hero.
    /// </summary>
    public FireModel CreateFireModelByHeroObj(Hero hObj, string currGuanXi, int pre_xue, int pre_lan)
    {
        if (hObj == null) return null;
        int xue = (hObj.HShuXingObj?.HXue ?? 0) + (hObj.HShuXingObj_EWai?.HXue ?? 0);
        int lan = (hObj.HShuXingObj?.HLan ?? 0) + (hObj.HShuXingObj_EWai?.HLan ?? 0);

        // Monsters of these two kinds always rage; the caller's hero carries the passive too.
        if (hObj.HGuaiWuType is 5 or 2)
        {
            // Added before the clone below is taken; otherwise the model's own hero would lack the
            // passive.
            var rage = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(Berserk, 1, "", 0, 0);
            if (rage != null) (hObj.HSkillList_BeiDong ??= new List<Skill.Skill_BeiDong>()).Add(rage);
        }

        // The percentages apply to base plus extra stats: 200 + 50 health entering at 50 gives 250
        // * 50 / 100 = 125.
        var m = new FireModel
        {
            HGuanXi = currGuanXi,
            HObj = hObj.DeepClone(),
            HXue_curr = ModifierRounding.Round(xue * pre_xue / 100f),
            HLan_curr = ModifierRounding.Round(lan * pre_lan / 100f),
            HNengLiang_curr = 100,
            HList_stat = new List<Skill.Skill_Stat>(),
            FStateDicList = new Dictionary<string, float>(),
            FChouHenDicList = new OrderedDictionary<long, int>(),
            List_ZhuDong = new List<Skill.Skill_ZhuDong>(),
            HChuZhanYanChi = hObj.HChuZhanDelay,
            HGoodsNameList_xue = new List<string>(),
            HGoodsNameList_lan = new List<string>(),
            HGoodsNameList_shiwu = new List<string>(),
            HHuJiaBiaoJi = ArmourMark(hObj.HZhiYe),
        };

        // Only "我" takes the factors, not "友". They are subtracted from the clone, so a second
        // model built from the same hero does not start from already lowered stats.
        if (currGuanXi == "我") ApplyDungeonFactors(m.HObj.HShuXingObj_EWai);
        if (hObj.HGuaiWuType is 6 or -1 && !string.IsNullOrEmpty(hObj.HUseGoodsStr)) PickUsableItems(m, hObj.HUseGoodsStr);
        SetWeapons(m, hObj);
        if (hObj.HIsJinYongPuGong == 1)
        {
            // Either weapon can be null here; SetWeapons, for one, sets no off hand when a shield
            // is worn there.
            if (m.WuQi_zhu != null) m.WuQi_zhu.IsJinYong = 1;
            if (m.WuQi_fu != null) m.WuQi_fu.IsJinYong = 1;
        }
        ZhaiLuSkill_beidong(m);
        ZhaiLuSkill_zhudong(m, hObj.HSkillOrderStr);
        ApplyWeaponPassives(m, hObj);
        SetFireModelRole(m);
        return m;
    }

    /// <summary>
    /// A class not listed, null included, gets 4.
    /// </summary>
    private static int ArmourMark(string zhiYe) => zhiYe switch
    {
        "牧师" or "术士" or "法师" => 1,
        "盗贼" or "德鲁伊" => 2,
        "猎人" or "萨满" => 3,
        _ => 4,
    };

    /// <summary>The level of a factor the current dungeon imposes; 0 without an exploration or such a factor.</summary>
    public int GetFuBenYaoSuValue(string currKey)
    {
        var d = SessionState.Instance.currTanSuoObj?.TDicList_FuBenYaoSu;
        return currKey != null && d != null && d.TryGetValue(currKey, out int v) ? v : 0;
    }

    private void ApplyDungeonFactors(Hero.HShuXing ewai)
    {
        // Without extra stats there is nothing to lower. A factor of level 10 takes 10 from both
        // of its fields, which may go below zero; a level of 0 changes nothing.
        if (ewai == null) return;
        int weak = GetFuBenYaoSuValue("要素·软弱");
        if (weak > 0) { ewai.HZengShang_wu -= weak; ewai.HZengShang_fa -= weak; }
        int frail = GetFuBenYaoSuValue("要素·脆弱");
        if (frail > 0) { ewai.HJianShang_wu -= frail; ewai.HJianShang_fa -= frail; }
    }

    private static void PickUsableItems(FireModel m, string useGoodsStr)
    {
        // Names are looked up exactly as split, without trimming, and unknown ones are skipped.
        // The potion tests go by name and come before the food test, which goes by type; an item
        // that passes none of them is dropped.
        foreach (var name in useGoodsStr.Split(','))
        {
            if (name.Length == 0) continue;
            var g = GoodsManager.Instance.GetGoodsObjByName(name, 0, 0);
            if (g == null) continue;
            if (name.Contains("生命药水", StringComparison.Ordinal)) m.HGoodsNameList_xue.Add(name);
            else if (name.Contains("法力药水", StringComparison.Ordinal)) m.HGoodsNameList_lan.Add(name);
            else if (g.GObj_base?.GType == "食物") m.HGoodsNameList_shiwu.Add(name);
        }
    }

    private void SetWeapons(FireModel m, Hero hObj)
    {
        Goods main = null, off = null;
        if (hObj.HZhuangBeiList is { Count: > 0 })
        {
            main = HeroManager.Instance.GetGoodsObjByBuWei(hObj, MainHand);
            off = HeroManager.Instance.GetGoodsObjByBuWei(hObj, OffHand);
        }
        // A hero with no main-hand item, such as one without equipment, still gets a weapon, made
        // from its class, quality, level and kind.
        m.WuQi_zhu = main != null ? CreateWuQiByGoodsObj(hObj, main) : CreateWuQiByZhiYe(hObj.HZhiYe, hObj.HPinJie, hObj.HLevel, hObj.HGuaiWuType, 0);
        if (off == null)
        {
            m.WuQi_fu = CreateWuQiByZhiYe(hObj.HZhiYe, hObj.HPinJie, hObj.HLevel, hObj.HGuaiWuType, 1);
            return;
        }
        // A shield or other non-weapon item leaves WuQi_fu unset, which is why SetFireModelRole
        // also looks for a shield in the hero's equipment.
        if (off.GObj_base?.GSort != "武器") return;
        // A two-handed item in either hand rules out the off-hand weapon, unless the hero has the
        // titan grip passive.
        bool twoHanded = off.GZhuangBeiMsg?.GBuWei == 1 || main?.GZhuangBeiMsg?.GBuWei == 1;
        bool titanGrip = hObj.HSkillList_BeiDong?.Any(p => p?.SName == "狂暴·泰坦之握") == true;
        if (!twoHanded || titanGrip) m.WuQi_fu = CreateWuQiByGoodsObj(hObj, off);
    }
}

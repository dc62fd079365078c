/*
 * Brings the unit's stored companion into the fight by building a hero from its save and gear,
 * wrapping it in a fight model and placing it near the unit; the result is true only when it was
 * placed.
 */
using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Core.Model;

namespace Varnhold.Client;

/// <summary>The bound companion: a living follower of the unit joins the fight next to it as its never-expiring summon.</summary>
public partial class one_hero_prefab
{
    public bool LoadBindedBoLi()
    {
        var me = currFireModel;
        if (me?.HObj == null || Field == null || me.HObj.HChongWuId <= 0) return false;
        var save = HeroManager.Instance.GetHero_saveById(me.HObj.HChongWuId, "随从");
        if (save == null || save.HIsSiWang == 1) return false;
        // The weapons and armour are copied before the hero is built, so it wears copies and not
        // the stored items.
        var items = GoodsManager.Instance.GetGoodsListByTiaoJian(save.Id, "", "", 0, "", 0, 0) ?? new List<Goods>();
        var gear = items.Select(g => g.DeepClone()).Where(g => g?.GObj_base?.GSort is "武器" or "护具").ToList();
        var hero = HeroManager.Instance.CreateHeroObjByHeroSave(save, gear, null, 1, false, null, true);
        if (hero == null) return false;
        var model = FireModelManager.Instance.CreateFireModelByHeroObj(hero, me.HGuanXi, 100, 100);
        if (model?.HObj == null) return false;
        // A lifetime of 0 means no expiry, and the master id ties the companion to this unit. Both
        // are set before placing.
        model.HShiChang_cunhuo = 0;
        model.HFromHeroId = HeroId;
        var unit = Field.CreateOne_hero_PrefabByZhaoHuan(model, me.HRowNum, me.HColNum, false);
        unit?.LoadOnce();
        return unit != null;
    }
}

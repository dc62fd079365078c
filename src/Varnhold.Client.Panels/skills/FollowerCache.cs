using Varnhold.Client.Heroes;

namespace Varnhold.Client;

/// <summary>The follower a trainer keeps chosen, built again from the cache after an answer changed it.</summary>
public static class FollowerCache
{
    /// <summary>Puts the answered save in place of the cached follower with its id; a save the cache lacks changes nothing.</summary>
    public static void Replace(Hero.Hero_save save) => HeroManager.Instance.GengXinHeroSave(save);

    /// <summary>The follower built afresh from the cache, or null when it is no longer there.</summary>
    public static Hero Rebuild(Hero hero) => hero == null ? null : HeroManager.Instance.GetHeroObjById(hero.Id, "随从");
}

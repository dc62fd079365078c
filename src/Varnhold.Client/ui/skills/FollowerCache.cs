using Varnhold.Client.Heroes;

namespace Varnhold.Client;

/// <summary>The one follower record an answer carries apart from its lists, patched into the cache.</summary>
public static class FollowerCache
{
    /// <summary>Puts the answered save in place of the cached follower with its id; a save the cache lacks changes nothing.</summary>
    public static void Replace(Hero.Hero_save save)
    {
        var list = CunDangManager.Instance.list_herosave;
        if (save == null || list == null) return;
        int at = list.FindIndex(s => s != null && s.Id == save.Id);
        if (at < 0) return;
        list[at] = save;
        CacheEvents.Raise(CacheSection.Heroes);
    }

    /// <summary>The follower built afresh from the cache, or null when it is no longer there.</summary>
    public static Hero Rebuild(Hero hero) => hero == null ? null : HeroManager.Instance.GetHeroObjById(hero.Id, "随从");
}

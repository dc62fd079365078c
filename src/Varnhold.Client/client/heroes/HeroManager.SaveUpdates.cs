namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>Puts an answered save in place of the cached follower with its id; a save the cache lacks changes nothing.</summary>
    public void GengXinHeroSave(Hero.Hero_save save)
    {
        var list = CunDangManager.Instance.list_herosave;
        if (save == null || list == null) return;
        int at = list.FindIndex(s => s != null && s.Id == save.Id);
        if (at < 0) return;
        list[at] = save;
        CacheEvents.Raise(CacheSection.Heroes);
    }
}

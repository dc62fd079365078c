using System.Globalization;

namespace Varnhold.Client.Heroes;

/// <summary>Patches of one follower's cached save after the service stored a change; the cache tells its watchers.</summary>
public partial class HeroManager
{
    /// <summary>Puts an answered save in place of the cached follower with its id; a save the cache lacks changes nothing.</summary>
    public void GengXinHeroSave(Hero.Hero_save save)
    {
        var cache = CunDangManager.Instance;
        cache.PatchIf(nameof(CunDangManager.list_herosave), () => CachedLists.Replace(cache.list_herosave, save, s => s.Id));
    }

    /// <summary>A recruited captive: it leaves the captives and joins the followers (once) as a follower.</summary>
    public void TakeRecruitedCaptive(Hero.Hero_save recruited)
    {
        if (recruited == null) return;
        var cache = CunDangManager.Instance;
        cache.Patch(nameof(CunDangManager.list_herosave), () =>
        {
            cache.list_herofulu?.RemoveAll(s => s != null && s.Id == recruited.Id);
            recruited.HType = SuiCong;
            cache.list_herosave ??= new List<Hero.Hero_save>();
            if (!cache.list_herosave.Exists(s => s != null && s.Id == recruited.Id)) cache.list_herosave.Add(recruited);
        });
    }

    /// <summary>The stored potion and food use of followers: rows of (follower id, potions 0/1, food 0/1).</summary>
    /// <summary>
    /// A follower's sustain switches as the player turns them, before they are saved: the cached record shows them at
    /// once, heard as the heroes' change; the save stores them (<see cref="TakeAutoUse"/>).
    /// </summary>
    public void ShowAutoUse(Hero.Hero_save s, int yaoShui, int shiWu)
    {
        if (s == null) return;
        CunDangManager.Instance.Patch(nameof(CunDangManager.list_herosave), () =>
        {
            s.HAutoUseYaoShui = yaoShui;
            s.HAutoUseShiWu = shiWu;
        });
    }

    public void TakeAutoUse(IEnumerable<ComModel> rows)
    {
        var byId = (rows ?? []).Where(r => r?.Value_string1 != null).GroupBy(r => r.Value_string1).ToDictionary(g => g.Key, g => g.First());
        CunDangManager.Instance.Patch(nameof(CunDangManager.list_herosave), () =>
        {
            foreach (var s in CunDangManager.Instance.list_herosave ?? new List<Hero.Hero_save>())
                if (s != null && byId.TryGetValue(s.Id.ToString(CultureInfo.InvariantCulture), out var r))
                {
                    s.HAutoUseYaoShui = r.Value_int;
                    s.HAutoUseShiWu = r.Value_int2;
                }
        });
    }

    /// <summary>A follower's basic attacks were turned off (1) or on (0).</summary>
    public void TakePuGongEnabled(long hId, int isJinYong) => Patch(hId, s => s.HIsJinYongPuGong = isJinYong);

    /// <summary>A follower's specialisation priority was stored.</summary>
    public void TakeZhuanJingYouXianJi(long hId, int youXianJi) => Patch(hId, s => s.HZhuanJingYouXianJi = youXianJi);

    /// <summary>A hunter released its pet.</summary>
    public void TakePetReleased(long hunterId) => Patch(hunterId, s => s.HChongWuId = 0);

    /// <summary>A follower's death mark as the service keeps it: 1 fallen, 0 standing again.</summary>
    public void TakeSiWang(long hId, int isSiWang) => Patch(hId, s => s.HIsSiWang = isSiWang);

    // the cached follower takes the change; a follower the cache lacks changes nothing
    private void Patch(long hId, Action<Hero.Hero_save> change)
    {
        var save = GetHero_saveById(hId, SuiCong);
        if (save == null) return;
        CunDangManager.Instance.Patch(nameof(CunDangManager.list_herosave), () => change(save));
    }
}

namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>Whether any follower of the new list stands at a higher level than the same follower in the old one.</summary>
    public static bool AnyLevelRaised(List<Hero.Hero_save> before, List<Hero.Hero_save> after)
    {
        if (before == null || after == null || before.Count == 0) return false;
        var levels = new Dictionary<long, int>();
        foreach (var h in before)
            if (h != null) levels[h.Id] = h.HLevel;
        foreach (var h in after)
            if (h != null && levels.TryGetValue(h.Id, out int was) && h.HLevel > was) return true;
        return false;
    }

    // Followers that come back from the service a level higher (after a fight, an experience book): one fanfare for them all.
    private static void PlayLevelUpIfRaised(List<Hero.Hero_save> before, List<Hero.Hero_save> after)
    {
        if (AnyLevelRaised(before, after)) AudioManager.PlayYinXiao(AudioManager.YinXiao.升级, 1f);
    }
}

namespace Varnhold.Client;

/// <summary>
/// Where the party stands, as the main scene keeps it in the session state across reloads: the region, the cells the
/// party stood on, its pace, the enemies met and whether a camp has jumped it in this region.
/// </summary>
public sealed partial class MapManager
{
    /// <summary>The region the party stands in, read anew from the save's record of it, kept and returned (null for a region the catalogue lacks).</summary>
    public Map.QuYu KeepCurrQuYu() =>
        SessionState.Instance.currQuYu = Map_BaseManager.Instance.CreateQuYuObjByName(UserManager.Instance.GetCurrQuYuName());

    /// <summary>Whether a camp of this region has jumped the party since it came in (one ambush a visit).</summary>
    public void KeepYuGuai(bool met) => SessionState.Instance.isYuGuai_curr = met;

    /// <summary>The enemies the next scene lays out (null: none are waiting).</summary>
    public void KeepEnemies(List<Hero> heroes) => SessionState.Instance.list_hero_di = heroes;

    /// <summary>The party's average pace, which shortens a walk's transition.</summary>
    public void KeepMoveSuDu(int average) => SessionState.Instance.moveSuDu_avg = average;

    /// <summary>The cells the party's units stood on, for the next scene of the same area.</summary>
    public void KeepHeroPositions(List<MapPositionRecord> cells) => SessionState.Instance.list_position = cells;

    /// <summary>The cell kept for the hero, taken out of the kept ones (each is used once); null when none is kept.</summary>
    public MapPositionRecord TakeHeroPosition(long hId)
    {
        var cells = SessionState.Instance.list_position;
        var saved = cells?.FirstOrDefault(p => p != null && p.HId == hId);
        if (saved != null) cells.Remove(saved);
        return saved;
    }
}

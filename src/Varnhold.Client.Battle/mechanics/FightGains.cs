namespace Varnhold.Client;

/// <summary>
/// What the fight under way has gained so far, kept across its stage reloads: the experience its kills shared out
/// to the team, and the purse as it was when the fight began. The settlement shows both; a kill report adds to it.
/// </summary>
public static class FightGains
{
    /// <summary>The experience the kills of the fight under way shared out to the team.</summary>
    public static int Experience { get; private set; }

    /// <summary>The gold the purse held when the fight under way began.</summary>
    public static int GoldAtStart { get; private set; }

    /// <summary>A new fight's gains start from nothing, against the purse as it is now.</summary>
    public static void Begin()
    {
        Experience = 0;
        GoldAtStart = UserManager.Instance.GetCurrMoney();
    }

    /// <summary>Counts the experience a kill shared out; nothing below one, and never past the largest count.</summary>
    public static void AddExperience(int jingYan)
    {
        if (jingYan > 0) Experience = (int)Math.Min(int.MaxValue, (long)Experience + jingYan);
    }

    /// <summary>Forgets the gains when the save is left, so none carry into the next one.</summary>
    public static void Forget()
    {
        Experience = 0;
        GoldAtStart = 0;
    }
}

namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>
    /// The main character lies dead (after a wipe, until he is raised): the team starts no fight, whichever door it
    /// knocks at, as the service would refuse it.
    /// </summary>
    public bool IsTeamFallen() => GetHero_saveByZhuJue()?.HIsSiWang == 1;
}

using Varnhold.Client.Heroes;

namespace Varnhold.Client;

public partial class BaseBehaviour
{
    /// <summary>
    /// A door to a fight asks this first: while the main character lies dead it tells the player so, before any
    /// question, fee or cost, and answers true; the door then opens nothing.
    /// </summary>
    public bool RefuseFallenTeam()
    {
        if (!HeroManager.Instance.IsTeamFallen()) return false;
        OpenWaringForm(GuanQiaRules.TeamFallenText, 0, 1.5f);
        return true;
    }
}

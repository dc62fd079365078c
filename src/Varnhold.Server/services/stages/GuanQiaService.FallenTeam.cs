namespace Varnhold.Server;

public partial class GuanQiaService
{
    /// <summary>
    /// "" or, while the save's main character lies dead, the refusal of a fight: asked before a stage is built, so
    /// that no fee, energy, medal, camp or map goes to a fight the fallen team would lose at once.
    /// </summary>
    public string FallenTeamRefusal(long uId) =>
        Hero_saveService.Instance.GetHeroSaveCurrZhuJue(uId)?.HIsSiWang == 1 ? GuanQiaRules.TeamFallenText : "";
}

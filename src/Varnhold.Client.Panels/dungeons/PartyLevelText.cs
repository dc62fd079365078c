using System.Globalization;
using Varnhold.Client.Heroes;

namespace Varnhold.Client;

/// <summary>
/// A stage's level beside the party's, so that a dungeon well above the party never opens without a word: both
/// levels, and a warning once the stage stands three or more levels above the party.
/// </summary>
public static class PartyLevelText
{
    /// <summary>How far above the party a stage may stand before the player is warned.</summary>
    public const int WarnGap = 3;

    /// <summary>"\n副本等级：L12    队伍等级：L6", then the warning when the stage is <see cref="WarnGap"/> or more above.</summary>
    public static string Line(int stageLevel, int partyLevel)
    {
        string I(int n) => n.ToString(CultureInfo.InvariantCulture);
        var text = "\n副本等级：" + MyTool.GetLevelShowName(stageLevel, partyLevel, true) + "    队伍等级：<color=blue>L" + I(partyLevel) + "</color>";
        int gap = stageLevel - partyLevel;
        if (gap >= WarnGap)
            text += "\n<color=#A23400>副本比队伍高 <color=red>" + I(gap) + "</color> 级，挑战会非常艰难，建议提升等级后再来</color>";
        return text;
    }

    /// <summary>The party's level: the average level of the heroes of the current formation plan, else the main character's.</summary>
    public static int PartyLevel()
    {
        var levels = (FangAnModelManager.Instance.GetCurrFangAnObj()?.FRecordList ?? new List<FangAnModel.FangAnRecord>())
            .Where(r => r != null)
            .Select(r => HeroManager.Instance.GetHero_saveById(r.FHId, "随从"))
            .Where(s => s != null)
            .Select(s => s.HLevel)
            .ToList();
        return levels.Count == 0 ? UserManager.Instance.GetCurrZhuJueLevel() : (int)levels.Average();
    }
}

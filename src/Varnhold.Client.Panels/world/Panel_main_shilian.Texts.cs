using System.Text;

namespace Varnhold.Client;

/// <summary>What the trial panel writes: the instructor's word, a level's face and a row's text.</summary>
public sealed partial class Panel_main_shilian
{
    private static readonly string[] JiaoGuanDialogs =
    {
        "第一关！新兵，先让我看看你握武器的样子。打倒眼前的对手，别让我失望！",
        "第二关！敌人不会站着等你出手，看准时机，一个接一个地把它们放倒！",
        "第三关！这回对手成群结队，盯紧目标，别被包围，打出你的气势来！",
        "第四关！这是最后的试炼，击败他们的首领，证明你已配得上真正的战场！",
    };

    /// <summary>The instructor's line for guide steps 1 to 4; "" for any other step.</summary>
    public static string GetJiaoGuanShowDialog(int currOrder) =>
        currOrder >= 1 && currOrder <= JiaoGuanDialogs.Length ? JiaoGuanDialogs[currOrder - 1] : "";

    /// <summary>The first face found walking the level's stages and their spawn groups in order; "" when none has one.</summary>
    /// <summary>The level's first monster with a template or a face, whose picture its row shows; null when none has either.</summary>
    public static GuanQia.HeroFenBuModel FirstMonster(GuanQia gObj) =>
        gObj?.GRecordList?.Where(s => s?.RGuaiWuFenBuList != null).SelectMany(s => s.RGuaiWuFenBuList)
            .FirstOrDefault(g => !string.IsNullOrEmpty(g?.HName_Base) || !string.IsNullOrEmpty(g?.HImg_no));

    public static string GetImgNoFromGuanQia(GuanQia gObj)
    {
        if (gObj?.GRecordList == null) return "";
        foreach (var stage in gObj.GRecordList)
        {
            if (stage?.RGuaiWuFenBuList == null) continue;
            foreach (var group in stage.RGuaiWuFenBuList)
                if (!string.IsNullOrEmpty(group?.HImg_no)) return group.HImg_no;
        }
        return "";
    }

    /// <summary>The level's name and difficulty, then its monsters with their counts summed over every stage.</summary>
    public static string BuildRowText(GuanQia gObj)
    {
        if (gObj == null) return "";
        var totals = new List<(string Name, long Count)>();
        foreach (var stage in gObj.GRecordList ?? new())
        {
            foreach (var group in stage?.RGuaiWuFenBuList ?? new())
            {
                if (group == null) continue;
                string name = group.HName ?? "";
                int at = totals.FindIndex(t => t.Name == name);
                if (at < 0) totals.Add((name, group.HCount));
                else totals[at] = (name, totals[at].Count + group.HCount);
            }
        }
        var sb = new StringBuilder();
        sb.Append("关卡：<color=#A23400>").Append(gObj.GName).Append("</color>    难度：<color=red>").Append(gObj.GNanDu).Append("</color>");
        sb.Append("\n怪物：<color=#5B5B00>");
        sb.Append(string.Join("、", totals.Select(t => t.Name + " × " + "<color=red>" + t.Count + "</color>")));
        sb.Append("</color>");
        return sb.ToString();
    }
}

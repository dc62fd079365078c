/*
 * Decides how a region's targets look to the player, and builds, finds and copies single targets.
 * The region load calls GetMuBiaoShowImgType on the targets the service sends, handing over name
 * lists already drawn from the quests; buildings go on to BuildingMark. For NPCs and buildings,
 * the question mark of a hand-in wins over the exclamation mark of an offer.
 */
using Varnhold.Content;

namespace Varnhold.Client;

public sealed partial class MapManager
{
    public const int MarkNone = 0;
    public const int MarkExclamation = 1;
    public const int MarkQuestion = 2;

    /// <summary>The quest mark of a region target: 2 something to hand in or finish, 1 something to take up, 0 none.</summary>
    public int GetMuBiaoShowImgType(Map.QuYuMuBiao currMuBiao, List<Work> list_work, List<string> list_npcName_fabu,
        List<string> list_npcName_tijiao, List<string> list_guaiWuName)
    {
        if (currMuBiao == null) return MarkNone;
        string region = currMuBiao.MQuYuName;
        var fabu = list_npcName_fabu ?? new List<string>();
        switch (currMuBiao.MType)
        {
            case "NPC":
                // Built only when the caller gave no list; the region load passes ready ones, so
                // the quests are not searched again for each target.
                list_npcName_tijiao ??= WorkManager.Instance.GetNpcNameListFormWork(list_work, region);
                return list_npcName_tijiao.Contains(currMuBiao.MName) ? MarkQuestion : fabu.Contains(currMuBiao.MName) ? MarkExclamation : MarkNone;
            case "聚集点":
                if (string.IsNullOrEmpty(currMuBiao.MGuaiDuiStr)) return MarkNone;
                list_guaiWuName ??= WorkManager.Instance.GetGuaiWuNameListFromWork(list_work, region);
                // Commas part the groups, and a group's names stand after its underscore, parted
                // by "|". From "x_A|!B" the names A and B are tested, as a leading "!" is dropped.
                // A group without an underscore has no second piece to index and is skipped.
                foreach (var group in currMuBiao.MGuaiDuiStr.Split(','))
                {
                    if (!group.Contains('_')) continue;
                    foreach (var alt in group.Split('_')[1].Split('|'))
                        if (list_guaiWuName.Contains(alt.StartsWith('!') ? alt[1..] : alt)) return MarkExclamation;
                }
                return MarkNone;
            case "副本":
                return MarkNone;
            case "任务点":
                return MarkExclamation;
            case "建筑":
                return BuildingMark(currMuBiao, list_work, fabu, list_npcName_tijiao ?? WorkManager.Instance.GetNpcNameListFormWork(list_work, region));
            default:
                return MarkNone;
        }
    }

    /// <summary>
    /// Flight points and notice boards are settled by name alone. Other buildings take their mark
    /// from the NPCs that GetJianZhuNpcList gives for them.
    /// </summary>
    private int BuildingMark(Map.QuYuMuBiao m, List<Work> works, List<string> fabu, List<string> tiJiao)
    {
        string region = m.MQuYuName;
        switch (m.MName)
        {
            case "飞行点":
                return m.MDesc == "未激活" ? MarkExclamation : MarkNone;
            case "告示":
                var bounty = works?.FirstOrDefault(w => w != null && w.WSort == "悬赏" && w.WToQuYu == region);
                return bounty != null && bounty.WIsDown == 1 ? MarkQuestion : MarkNone;
        }
        var npcs = GetJianZhuNpcList(region, m.MName);
        if (npcs.Any(tiJiao.Contains)) return MarkQuestion;
        if (m.MName is "旅店" or "佣兵营地")
        {
            // Compared with the region the party stands in, not the target's own, and tested
            // before the offers so that a finished mercenary bounty shows first.
            string here = SessionState.Instance.currQuYu?.QName;
            if (works != null && works.Any(w => w != null && w.WSort == "佣兵悬赏" && w.WFromQuYu == here && w.WIsDown == 1)) return MarkQuestion;
        }
        return npcs.Any(fabu.Contains) ? MarkExclamation : MarkNone;
    }

    /// <summary>
    /// The colour follows the full kind, the text only the part before the underscore: "任务点_清剿"
    /// reads "任务点" in #6F00D2. An unlisted kind stays uncoloured, and null gives an empty string.
    /// </summary>
    public string GetMuBiaoTypeShow(string mubiaoType)
    {
        string color = mubiaoType switch
        {
            "怪物" or "聚集点" => "#CE0000",
            "NPC" => "#003E3E",
            "任务点" or "任务点_开启" or "任务点_清剿" => "#6F00D2",
            "资源点" => "#006000",
            "传送阵" or "建筑" => "#003D79",
            "副本" => "#750000",
            _ => null,
        };
        // a kind's variant ("任务点_开启") reads as its kind
        string shown = (mubiaoType ?? "").Split('_')[0];
        return color == null ? shown : "<color=" + color + ">" + shown + "</color>";
    }

    /// <summary>A camp's difficulty word then its shown name below difficulty 4, its shown name then the word from 4 on.</summary>
    public string GetJuJiDianNameByMuBiaoObj(Map.QuYuMuBiao currMuBiao)
    {
        if (currMuBiao == null) return "";
        string name = DisplayNames.OneName(currMuBiao.MName);
        return currMuBiao.MNanDu <= 3 ? currMuBiao.MDesc + name : name + currMuBiao.MDesc;
    }

    /// <summary>The resource target of a kind ("草药", "矿物", "鱼群", "宝箱") at the region's level; null for another kind or no item.</summary>
    public Map.QuYuMuBiao CreateMuBiaoObjFor_ziyuan(string quYuName, string ziYuanName, int quYuLevel, bool isShowOnly)
    {
        // The fish shoal's goods type has another name than the shoal, so names are mapped before
        // the lookup; chests are then sought under "制品", the rest under "材料".
        string type = ziYuanName switch { "草药" => "草药", "矿物" => "矿物", "鱼群" => "鱼货", "宝箱" => "宝箱", _ => null };
        if (type == null) return null;
        var b = Goods_BaseManager.Instance.CreateGoodsBaseObjForMaxLevel(type == "宝箱" ? "制品" : "材料", type, quYuLevel);
        if (b == null) return null;
        return new Map.QuYuMuBiao
        {
            Id = MyTool.CreateNewId(), MType = "资源点", MName = b.GName_Base, MQuYuName = quYuName, MNanDu = 1,
            MImg_path = "Img_Goods/" + GoodsRules.DisplayImg(b), MDesc = b.GDesc,
        };
    }

    /// <summary>
    /// Searches only the current exploration's targets; null without an exploration or a match.
    /// </summary>
    public Map.QuYuMuBiao GetMuBiaoObjById(long Id) => SessionState.Instance.currTanSuoObj?.TMuBiaoList?.FirstOrDefault(m => m != null && m.Id == Id);

    public Map.QuYuMuBiao CloneQuYuMuBiao(Map.QuYuMuBiao currMuBiao) => currMuBiao == null ? null : MyTool.CloneObj(currMuBiao);
}

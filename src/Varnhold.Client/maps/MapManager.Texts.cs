/*
 * Builds the display strings and name lists for maps, regions, NPCs, monsters, resources and
 * dungeons. A region arrives as an object or is found by name through Lookups; map, region and
 * dungeon names shown to the player then pass through the conversion dictionaries and get colour
 * tags. The three monster lists all read MonsterParts and differ in which part of the string and
 * which camps they use. GetQuQuShowMsg sits on top and joins the name, monster and resource
 * methods into one multi-line text. A null or unknown region gives an empty string, an empty list
 * or false, so callers need no null check on the result.
 */
using System.Globalization;
using System.Text;
using Varnhold.Content;

namespace Varnhold.Client;

public sealed partial class MapManager
{
    /// <summary>
    /// The invariant culture keeps the sign and digits the same whatever the regional settings of
    /// the machine.
    /// </summary>
    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    public string GetMapNameShow(string mName, bool isGetColor, bool isShowLevel)
    {
        var sb = new StringBuilder();
        if (isGetColor) sb.Append("<color=#003D79>");
        sb.Append(CunDangManager.ConvertForDisplay(mName, _mapShow));
        if (isGetColor) sb.Append("</color>");
        // The map is looked up by the raw mName, not by the converted name, and an unknown map
        // simply gets no level suffix. Levels 10 and 20 read as " L10 - 20", and both numbers
        // carry their colour even when isGetColor is false.
        if (isShowLevel && Lookups.CreateMapObjByMName(mName, false) is { } map)
            sb.Append(" L<color=#003D79>").Append(Num(map.MLevel_min)).Append("</color> - <color=#003D79>").Append(Num(map.MLevel_max)).Append("</color>");
        return sb.ToString();
    }

    public string GetQuYuShowName(Map.QuYu currQuYu, bool isGetColor)
    {
        if (currQuYu == null) return "";
        // the second region of a hold on two maps reads by the hold's one name, in either mode
        string name = DisplayNames.OneName(CunDangManager.ConvertForDisplay(currQuYu.QName, _quYuShow));
        if (!isGetColor) return name;
        // Only levels 1 and 2 have colours of their own; any other value, including the 0 of
        // regions that list monsters, takes the last one.
        string color = currQuYu.QCityLevel switch { 1 => "#003D79", 2 => "#AE00AE", _ => "#A23400" };
        return "<color=" + color + ">" + name + "</color>";
    }

    /// <summary>
    /// An unknown name becomes a null region, which the overload above turns into "".
    /// </summary>
    public string GetQuYuShowName(string quyuName) => GetQuYuShowName(Lookups.CreateQuYuObjByName(quyuName), true);

    public string GetQuYuNameShowWithMap(string quYuName)
    {
        var q = Lookups.CreateQuYuObjByName(quYuName);
        // The map's name comes first and the region's second, both coloured and without levels.
        return q == null ? "" : GetMapNameShow(q.QMapName, true, false) + " " + GetQuYuShowName(q, true);
    }

    /// <summary>The first region of the map (catalogue order) whose name holds "城" or "镇"; "" when none does.</summary>
    public string GetCityNameByMapName(string mapName)
    {
        foreach (var q in Lookups.CreateMapQuYuListByMapName(mapName))
            if (q.QName != null && (q.QName.Contains('城') || q.QName.Contains('镇'))) return q.QName;
        return "";
    }

    /// <summary>
    /// Goes from the region to its map and then to that map's city, so the answer is often another
    /// region than the one passed in. The name returned is the raw QName, which still works as a
    /// lookup key.
    /// </summary>
    public string GetCityNameFromCurrQuYu(string quYuName)
    {
        if (string.IsNullOrEmpty(quYuName)) return "";
        var q = Lookups.CreateQuYuObjByName(quYuName);
        return q == null ? "" : GetCityNameByMapName(q.QMapName);
    }

    public List<Map.NPCModel> GetNpcModelListByTiaoJian(string quyuName, string jianzhuName)
    {
        // The null-conditional call folds an unknown region and a region without an NPC list into
        // one case. The list returned is a new one, but it holds the same NPC objects as the
        // region.
        var npcs = Lookups.CreateQuYuObjByName(quyuName)?.QNPCList;
        return npcs == null ? new List<Map.NPCModel>() : npcs.Where(n => n != null && n.NPCJianZhuName == jianzhuName).ToList();
    }

    /// <summary>
    /// Gives one entry per matching NPC, so repeated names stay repeated.
    /// </summary>
    public List<string> GetJianZhuNpcList(string quyuName, string jianzhuName) =>
        GetNpcModelListByTiaoJian(quyuName, jianzhuName).Select(n => n.NPCName).ToList();

    public string GetNpcImgNoByNPCNameAndQuYuObj(Map.QuYu qObj, string npcName)
    {
        if (qObj?.QNPCList == null) return "";
        // The first NPC with the name decides: when its image number is null the answer is "", and
        // later namesakes are not tried.
        foreach (var n in qObj.QNPCList)
            if (n != null && n.NPCName == npcName) return n.NPCImg_no ?? "";
        return "";
    }

    public string GetNpcImgNoByNPCNameAndQuYuName(string quYuName, string npcName)
    {
        if (string.IsNullOrEmpty(quYuName) || string.IsNullOrEmpty(npcName)) return "";
        var q = Lookups.CreateQuYuObjByName(quYuName);
        return q == null ? "" : GetNpcImgNoByNPCNameAndQuYuObj(q, npcName);
    }

    // every monster string of the region's camps split at "_", strings of fewer than two parts skipped
    private static IEnumerable<string[]> MonsterParts(Map.QuYu quYuObj, string skipFaction)
    {
        // As an iterator this runs only while a caller enumerates it, and a null region yields
        // nothing.
        if (quYuObj?.QGuaiWuFenBuList == null) yield break;
        foreach (var camp in quYuObj.QGuaiWuFenBuList)
        {
            if (camp?.GuaiDuiStrList == null) continue;
            // A null skipFaction switches the filter off, which is how the model list and the _all
            // list include the player's own camps.
            if (skipFaction != null && camp.ZhenYing == skipFaction) continue;
            foreach (var s in camp.GuaiDuiStrList)
            {
                if (s == null) continue;
                var parts = s.Split('_');
                // Part 0 holds the model names and part 1 the shown names, each separated by "|".
                // "a|b_c|!d" gives "a|b" and "c|!d"; "a" alone is skipped, while "a_" passes with
                // an empty part 1, hence the empty checks in the callers.
                if (parts.Length >= 2) yield return parts;
            }
        }
    }

    private static void AddOnce(List<string> list, string name)
    {
        // The linear search keeps the order in which names were first met, which a plain set would
        // not promise.
        if (!list.Contains(name)) list.Add(name);
    }

    /// <summary>The monster names of the region's camps outside the player's own faction; rare ones (coloured, their "!" mark dropped) only when asked.</summary>
    public List<string> GetGuaiWuNameListByQuYuObj(Map.QuYu quYuObj, bool getXiYou)
    {
        var list = new List<string>();
        foreach (var parts in MonsterParts(quYuObj, UserManager.Instance.GetCurrZhenYing()))
        {
            if (string.IsNullOrEmpty(parts[1])) continue;
            foreach (var raw in parts[1].Split('|'))
            {
                string piece = raw.Trim();
                if (piece.Length == 0) continue;
                // With part 1 as "c| !d ", the pieces are "c" and "!d". When getXiYou is true the
                // list gets "c" and a coloured "d"; when it is false only "c". Trimming has to
                // come first, or the space would hide the mark.
                bool rare = piece.StartsWith('!');
                if (rare && !getXiYou) continue;
                string shown = DisplayNames.OneName(rare ? piece[1..].Trim() : piece);
                // Duplicates are compared on the finished text, colour tags included, so a monster
                // met both as common and as rare is listed twice, once plain and once coloured.
                AddOnce(list, rare ? "<color=#AE00AE>" + shown + "</color>" : shown);
            }
        }
        return list;
    }

    public List<string> GetGuaiWuModelNameListByQuYuObj(Map.QuYu quYuObj)
    {
        var list = new List<string>();
        // Reads part 0 of every camp, and the names are collected as stored, without display
        // conversion or colour.
        foreach (var parts in MonsterParts(quYuObj, null))
            foreach (var raw in parts[0].Split('|'))
            {
                string piece = raw.Trim();
                if (piece.Length > 0) AddOnce(list, piece);
            }
        return list;
    }

    public List<string> GetGuaiWuNameListByQuYuObj_all(Map.QuYu quYuObj)
    {
        var list = new List<string>();
        foreach (var parts in MonsterParts(quYuObj, null))
        {
            if (string.IsNullOrEmpty(parts[1])) continue;
            // Takes just the first name of each monster string: "a_!c|d" adds "c" and leaves "d"
            // out. The rare mark is dropped without adding a colour, and rare monsters are not
            // filtered.
            string piece = parts[1].Split('|')[0].Trim();
            if (piece.StartsWith('!')) piece = piece[1..];
            AddOnce(list, piece);
        }
        return list;
    }

    public bool CheckHasXiYouByQuYuName(Map.QuYu currQuYu)
    {
        if (currQuYu?.QGuaiWuFenBuList == null) return false;
        // Searches the unsplit strings for a rare mark directly after the separator, so "a_!c"
        // answers true and "a_c" false.
        return currQuYu.QGuaiWuFenBuList.Any(c => c?.GuaiDuiStrList != null && c.GuaiDuiStrList.Any(s => s != null && s.Contains("_!")));
    }

    /// <summary>The names of the region's resource targets with a count above 0, joined by "、".</summary>
    public string CreateQuYuZiYuanShowStrByQuYu(Map.QuYu currQuYu)
    {
        if (currQuYu == null || string.IsNullOrEmpty(currQuYu.QZiYuanFenBuStr)) return "";
        var names = new List<string>();
        foreach (var pair in currQuYu.QZiYuanFenBuStr.Split(','))
        {
            // Without this test p[1] could be out of range. For "a_3,b_0,c" only "a" goes on to
            // the target lookup: "b" has a count of 0 and "c" has no count.
            if (!pair.Contains('_')) continue;
            var p = pair.Split('_');
            if (MyTool.TryConvertToInt(p[1]) <= 0) continue;
            // The target is created just to obtain its MName; a resource without a target is left
            // out of the text.
            var m = CreateMuBiaoObjFor_ziyuan(currQuYu.QName, p[0], currQuYu.QLevel_avg, false);
            if (m != null) names.Add(m.MName);
        }
        return string.Join("、", names);
    }

    /// <summary>
    /// The region's information text, one line per part that applies: buildings, people, monsters and dungeons joined
    /// by ",", resources and links by "、".
    /// </summary>
    public string GetQuQuShowMsg(Map.QuYu currQuYu)
    {
        if (currQuYu == null) return "";
        var sb = new StringBuilder();
        sb.Append("名称：").Append(GetQuYuShowName(currQuYu, true)).Append("    所属地图：").Append(GetMapNameShow(currQuYu.QMapName, true, false));
        if (!string.IsNullOrEmpty(currQuYu.QJianZhuFenBu))
        {
            sb.Append("\n建筑：<color=#004B97>").Append(TargetNames.Buildings(currQuYu.QJianZhuFenBu));
            // A route counts when the region is at either end. The port and airship words extend
            // the building line, so they appear only when QJianZhuFenBu is not empty.
            bool Touches(Map.FeiXingDianModel r) => r != null && (r.QuYuName1 == currQuYu.QName || r.QuYuName2 == currQuYu.QName);
            if (Lookups.CreateMapHangXianListAll_chuan().Any(Touches)) sb.Append(",码头");
            if (Lookups.CreateMapHangXianListAll_feiting().Any(Touches)) sb.Append(",飞艇");
            sb.Append("</color>");
        }
        if (currQuYu.QNPCList is { Count: > 0 } npcs)
        {
            // Shows at most five names; a region with six NPCs shows five followed by "[略]". A
            // null entry still uses one of the five places and joins as empty text.
            sb.Append("\nNPC：<color=#842B00>").Append(string.Join(",", npcs.Take(5).Select(n => n?.NPCName)));
            if (npcs.Count > 5) sb.Append("[略]");
            sb.Append("</color>");
        }
        // Monsters and levels are written only for regions of city level 0. Rare monsters are
        // asked for here, so they appear in their own colour inside this line.
        if (currQuYu.QCityLevel == 0)
        {
            sb.Append("\n怪物：<color=#750000>").Append(string.Join(",", GetGuaiWuNameListByQuYuObj(currQuYu, true))).Append("</color>");
            sb.Append("\n等级：<color=blue>").Append(MyTool.GetLevelShowName(currQuYu.QLevel_avg, UserManager.Instance.GetCurrZhuJueLevel(), false)).Append("</color>");
        }
        string ziYuan = CreateQuYuZiYuanShowStrByQuYu(currQuYu);
        // Unlike the other optional parts, this line is always written, with a grey "无" nested
        // inside the green when there are no resources.
        sb.Append("\n资源：<color=#006000>").Append(ziYuan.Length == 0 ? "<color=#5B5B5B>无</color>" : ziYuan).Append("</color>");
        if (currQuYu.QTanSuoObjList is { Count: > 0 } dungeons)
            sb.Append("\n副本：<color=#BF0060>")
              .Append(string.Join(",", dungeons.Where(d => d != null).Select(d => CunDangManager.ConvertForDisplay(d.TName, _fuBenShow))))
              .Append("</color>");
        if (!string.IsNullOrEmpty(currQuYu.QMapLianJie))
        {
            // Unknown names are removed before the select, because GetQuYuNameShowWithMap would
            // turn them into "" and leave bare separators. If none remain, the whole line is
            // dropped.
            var links = currQuYu.QMapLianJie.Split(',')
                .Where(p => p.Length > 0 && Lookups.CreateQuYuObjByName(p) != null)
                .Select(GetQuYuNameShowWithMap).ToList();
            if (links.Count > 0) sb.Append("\n连接：").Append(string.Join("、", links));
        }
        return sb.ToString();
    }
}

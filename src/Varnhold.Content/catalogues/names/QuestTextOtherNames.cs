namespace Varnhold.Content;

/// <summary>
/// Every name of the catalogues that a text may hold besides its places: people, monsters and camps, items, quest
/// battles, buildings and factions. A place inside one of them is that name's, not a place the text sends the player
/// to (<see cref="QuestTextPlaces"/>). A quest's name counts only where the text marks it as a name, between
/// book-title or quotation marks (the book 《荆棘谷的青山》, the band “西部荒野人民军”, the sword “主宰之剑”, the brand
/// “巴莎兰” of the chain's barrels), and then it reads as the quest's title does even where a place has that name:
/// unmarked, many are a sentence's words ("去荆棘谷狩猎", "贫瘠之地的港口"), and a text that says them speaks of the place.
/// </summary>
internal static class QuestTextOtherNames
{
    private static readonly char[] Marks = ['?', '!'];
    private static readonly char[] Digits = ['0', '1', '2', '3', '4', '5', '6', '7', '8', '9'];

    internal static IEnumerable<string> All()
    {
        foreach (var name in People()) yield return name;
        foreach (var name in Monsters()) yield return name;
        foreach (var name in Items()) yield return name;
        foreach (var row in QuestBattleTable.Rows) yield return row.Name;
        foreach (var (list, _) in QuYuJianZhuRows.Rows)
            foreach (var building in list.Split(',')) yield return TargetNames.Building(building.Trim());
        foreach (var row in ShiLiCatalogue.Rows) yield return row.Name;
    }

    /// <summary>
    /// Every quest's name and title, with and without a chain's step number, which a text names between marks: a
    /// quest named like a place keeps its name where the marks say it is the quest's (the sword “主宰之剑” of the chain
    /// in 千针石林, not the region of 黑海岸).
    /// </summary>
    internal static IEnumerable<string> MarkedQuestNames()
    {
        foreach (var quest in Work_BaseService.Instance.GetWorkNameListAll_simple())
        {
            if (string.IsNullOrEmpty(quest)) continue;
            string title = WorkShownName.Of(quest) ?? "";
            foreach (var name in new[] { quest, quest.TrimEnd(Digits), title, title.TrimEnd(Digits) })
                if (name.Length > 0) yield return name;
        }
    }

    private static IEnumerable<string> People()
    {
        foreach (var row in QuYuNPCRows.Rows) yield return row.Name;
        foreach (var (key, _) in NpcConversionRows.Rows) yield return key;
        foreach (var row in WorkHeaderRows.Rows) { yield return Unmarked(row.FromNPC); yield return Unmarked(row.ToNPC); }
        foreach (var row in WorkHeaderFactionRows.Rows)
        {
            yield return Unmarked(row.WhenEqual.FromNPC); yield return Unmarked(row.WhenEqual.ToNPC);
            yield return Unmarked(row.Otherwise.FromNPC); yield return Unmarked(row.Otherwise.ToNPC);
        }
        foreach (var row in WorkDuiHuaRows.Rows) { yield return row.NPCName; yield return row.NPCNameOther; }
        foreach (var row in WorkHuSongRows.Rows) yield return row.HName;
    }

    private static IEnumerable<string> Monsters()
    {
        foreach (var row in HeroModelTable.Rows) yield return row.Name;
        foreach (var row in CampTable.Rows)
        {
            yield return row.Name;
            foreach (var s in row.GuaiDui)
                if (GuaiDuiStr.Parse(s) is { } p)
                    foreach (var name in p.Names) yield return name;
        }
        foreach (var row in QuestBattleGroupTable.Rows)
            foreach (var s in row.GuaiWuStr.Split(GuaiDuiStr.ListSeparator))
                if (GuaiDuiStr.Parse(s) is { } p)
                    foreach (var name in p.Names) yield return name;
        foreach (var row in FuBenBossTable.Rows) yield return row.Name;
        foreach (var row in WorkJiShaRows.Rows) yield return row.XName;
        foreach (var row in WorkDiaoLuoRows.Rows)
            foreach (var name in Listed(row.JiShaGuaiWuName)) yield return name;
        foreach (var row in WorkItemRows.Rows)
            foreach (var name in Listed(row.JiShaGuaiWuName)) yield return name;
        foreach (var row in WorkSuiCongRows.Rows) yield return row.SName;
    }

    private static IEnumerable<string> Items()
    {
        foreach (var row in GoodsTemplateTable.Rows) yield return row.Key;
        foreach (var row in GoodsTemplateTable.RecipeRows) yield return row.Key;
        foreach (var row in SpecialEquipmentTable.Rows) yield return row.Name;
        foreach (var row in WorkDiaoLuoRows.Rows) yield return row.XGName;
        foreach (var row in WorkItemRows.Rows) { yield return row.XGName; yield return row.ShiQuMuBiaoName; }
        foreach (var row in WorkYunSongRows.Rows) yield return row.XGName;
        foreach (var name in WorkTitleItemRows.Rows) yield return name;
    }

    private static string Unmarked(string name) => name?.TrimStart(Marks);

    private static IEnumerable<string> Listed(string joined) =>
        (joined ?? "").Split(',').Select(n => n.Trim().TrimStart(Marks)).Where(n => n.Length > 0);
}

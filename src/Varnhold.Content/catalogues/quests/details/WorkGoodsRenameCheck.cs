namespace Varnhold.Content;

/// <summary>
/// Whether a table of objective renames fits the catalogue: each row names a quest, an old name the quest no longer
/// asks for and a new name it asks for now (an item, or else a pick-up target), and no quest renames one old name twice. Each fault reads
/// "quest: old → new — reason".
/// </summary>
public static class WorkGoodsRenameCheck
{
    private static readonly string[] Factions = { "联盟", "部落" };

    public static List<string> Faults(IEnumerable<(string Quest, string OldName, string NewName)> rows)
    {
        var faults = new List<string>();
        var seen = new HashSet<(string, string)>();
        var service = BaseClass<Work_BaseService>.Instance;
        foreach (var (quest, oldName, newName) in rows)
        {
            string Fault(string reason) => quest + ": " + oldName + " → " + newName + " — " + reason;
            if (string.IsNullOrEmpty(oldName) || string.IsNullOrEmpty(newName) || oldName == newName)
            {
                faults.Add(Fault("an old and a different new name are needed"));
                continue;
            }
            if (!seen.Add((quest, oldName))) faults.Add(Fault("the old name is renamed twice for this quest"));
            var types = Factions.Select(f => service.CreateWork_simpleByName(quest, f)?.WType).Where(t => t != null).Distinct().ToList();
            if (types.Count == 0)
            {
                faults.Add(Fault("no such quest"));
                continue;
            }
            var goods = types.SelectMany(t => Work_BaseService.CurrentObjectiveGoods(quest, t)).ToList();
            // a row renames an item, or else a pick-up target (whose item may keep the old name)
            bool item = goods.Any(g => g.XGName == newName), target = !item && goods.Any(g => g.ShiQuMuBiaoName == newName);
            if (!item && !target) faults.Add(Fault("the quest does not ask for the new name"));
            else if (item ? goods.Any(g => g.XGName == oldName) : goods.Any(g => g.ShiQuMuBiaoName == oldName))
                faults.Add(Fault("the quest still asks for the old name"));
        }
        return faults;
    }
}

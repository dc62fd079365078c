namespace Varnhold.Content;

/// <summary>
/// Objective items that do not name a thing of their own: a filler ("…的样本", "…的线索", "…的旧记录"), the quest's
/// own title (unless the title names the thing itself, <see cref="WorkTitleItemRows"/>), or a person's or a monster's
/// name. A clue asked of the very person it is named for ("约翰的线索" of 狼狈不堪的约翰) is what that person hands
/// over, a thing of its own. Each fault reads "quest: item — reason".
/// </summary>
public static class WorkObjectiveNameCheck
{
    public static readonly string[] FillerEndings = { "的样本", "的线索", "的旧记录" };

    /// <summary>The faults of the catalogue's objective items and pick-up targets.</summary>
    public static List<string> Faults() =>
        Faults(CatalogueObjectives(), WorkTitleItemRows.Rows, PersonNames(), MonsterNames(), AskedPeople());

    /// <summary>The faults of <paramref name="objectives"/> (quest and item or pick-up target), in their order, each once.</summary>
    public static List<string> Faults(IEnumerable<(string Quest, string Item)> objectives, IEnumerable<string> titlesNamingTheThing,
        IEnumerable<string> people, IEnumerable<string> monsters, IEnumerable<(string Quest, string Person)> askedOf = null)
    {
        var asked = (askedOf ?? []).Where(a => !string.IsNullOrEmpty(a.Person)).ToList();
        var allowed = titlesNamingTheThing.ToHashSet(StringComparer.Ordinal);
        var persons = people.Where(n => !string.IsNullOrEmpty(n)).ToHashSet(StringComparer.Ordinal);
        var beasts = monsters.Where(n => !string.IsNullOrEmpty(n)).ToHashSet(StringComparer.Ordinal);
        var faults = new List<string>();
        var seen = new HashSet<(string, string)>();
        foreach (var (quest, item) in objectives)
        {
            if (string.IsNullOrEmpty(item) || !seen.Add((quest, item))) continue;
            string reason = ReasonFor(quest, item, allowed, persons, beasts, asked);
            if (reason != null) faults.Add(quest + ": " + item + " — " + reason);
        }
        return faults;
    }

    /// <summary>The title a player reads for a quest: its shown name without a chain's step number.</summary>
    public static string TitleOf(string quest) => WorkShownName.Of(quest).TrimEnd('0', '1', '2', '3', '4', '5', '6', '7', '8', '9');

    private static string ReasonFor(string quest, string item, HashSet<string> allowed, HashSet<string> persons, HashSet<string> beasts,
        List<(string Quest, string Person)> asked)
    {
        string title = TitleOf(quest);
        var filler = FillerEndings.FirstOrDefault(e => item.Length > e.Length && item.EndsWith(e, StringComparison.Ordinal));
        if (filler == "的线索" && asked.Any(a => a.Quest == quest && NamedFor(a.Person, item[..^filler.Length]))) filler = null;
        // a sample of the very thing a title names ("菌类孢子的样本" for 菌类孢子) is a thing of its own
        bool sampleOfTheThing = filler == "的样本" && allowed.Contains(item[..^filler.Length]) && item[..^filler.Length] == title;
        if (filler != null && !sampleOfTheThing) return "a filler name (…" + filler + ")";
        if ((item == title || item == quest) && !allowed.Contains(item)) return "the quest's title";
        if (persons.Contains(item)) return "a person's name";
        if (beasts.Contains(item)) return "a monster's name";
        return null;
    }

    // a person is called by his name, a part of it ("鲁特加尔" of 鲁特加尔·雕石) or the name after his description
    // ("约翰" of 狼狈不堪的约翰)
    private static bool NamedFor(string person, string name) =>
        name.Length > 1 && (person == name || person.Split('·').Contains(name) || person.EndsWith("的" + name, StringComparison.Ordinal));

    /// <summary>The people a quest asks for its items, with the quest.</summary>
    public static IEnumerable<(string Quest, string Person)> AskedPeople() =>
        WorkItemRows.Rows.Where(r => r.GetWay == "索取").Select(r => (r.Quest, r.JiShaGuaiWuName));

    /// <summary>Every objective item of the three item tables, and every pick-up target, with its quest.</summary>
    public static IEnumerable<(string Quest, string Item)> CatalogueObjectives() =>
        WorkDiaoLuoRows.Rows.Select(r => (r.Quest, r.XGName))
            .Concat(WorkItemRows.Rows.SelectMany(r => new[] { (r.Quest, r.XGName), (r.Quest, r.ShiQuMuBiaoName) }))
            .Concat(WorkYunSongRows.Rows.Select(r => (r.Quest, r.XGName)));

    /// <summary>The people of the catalogues: the regions' NPCs, quest givers and receivers, escorted and spoken-to people.</summary>
    public static IEnumerable<string> PersonNames() =>
        QuYuNPCRows.Rows.Select(r => r.Name)
            .Concat(WorkHeaderRows.Rows.SelectMany(r => new[] { r.FromNPC, r.ToNPC }))
            .Concat(WorkHeaderFactionRows.Rows.SelectMany(r => new[] { r.WhenEqual.FromNPC, r.WhenEqual.ToNPC, r.Otherwise.FromNPC, r.Otherwise.ToNPC }))
            .Concat(WorkHuSongRows.Rows.Select(r => r.HName))
            .Concat(WorkDuiHuaRows.Rows.SelectMany(r => new[] { r.NPCName, r.NPCNameOther }))
            .Concat(WorkItemRows.Rows.Where(r => r.GetWay == "索取").Select(r => r.JiShaGuaiWuName));

    /// <summary>The monsters of the catalogues: every creature body and every monster a quest sends the player to kill.</summary>
    public static IEnumerable<string> MonsterNames() =>
        HeroModelTable.Rows.Select(r => r.Name)
            .Concat(WorkJiShaRows.Rows.Select(r => r.XName))
            .Concat(WorkDiaoLuoRows.Rows.SelectMany(r => (r.JiShaGuaiWuName ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries)));
}

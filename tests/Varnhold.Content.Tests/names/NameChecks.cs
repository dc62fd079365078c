using Varnhold.Content.Tests.Quests;

namespace Varnhold.Content.Tests.Names;

/// <summary>
/// The checks the names a player reads are held to, each a pure function of the names and texts it reads and of the
/// way they are shown, so that a test can run it over the catalogues and over a fault put in. Each answers the slips
/// it finds, "where: what".
/// </summary>
internal static class NameChecks
{
    /// <summary>
    /// A place written with one character more inside it than the map and region rows write it, as the texts are
    /// shown: "希尔斯布莱德丘陵" beside the map 希尔布莱德丘陵, one place under two spellings. A "的" or a mark
    /// put in is a sentence's, no spelling ("战歌的伐木场").
    /// </summary>
    internal static IEnumerable<string> OtherSpellings(IEnumerable<(string Where, string Text)> texts, Func<string, string> show)
    {
        var names = QuYuListRows.Rows.Select(m => m.Map).Concat(QuYuListRows.Rows.SelectMany(m => m.Regions).Select(r => r.Name))
            .Concat(FuBenTable.Rows.Select(r => r.Name)).Concat(NameConversionRows.ShiLi.Select(r => r.Key))
            .Select(show).Where(n => n.Length >= 4).ToHashSet(StringComparer.Ordinal);
        var byStart = names.GroupBy(n => n[..2], StringComparer.Ordinal).ToDictionary(g => g.Key, g => g.ToList(), StringComparer.Ordinal);
        foreach (var (where, text) in texts)
        {
            if (string.IsNullOrEmpty(text)) continue;
            var t = show(text);
            for (int s = 0; s + 4 < t.Length; s++)
                foreach (var start in new[] { t.Substring(s, 2), string.Concat(t[s], t[s + 2]) }.Distinct())
                    if (byStart.TryGetValue(start, out var candidates))
                        foreach (var n in candidates)
                            if (s + n.Length < t.Length && WrittenWithOneMore(t, s, n) && !names.Contains(t.Substring(s, n.Length + 1)))
                                yield return where + ": " + t.Substring(s, n.Length + 1) + " for " + n;
        }
    }

    // whether the text at the start holds the name with one more character inside it, not a "的" or a mark
    private static bool WrittenWithOneMore(string text, int start, string name)
    {
        if (text[start] != name[0] || text[start + name.Length] != name[^1]) return false;
        int i = 1;
        while (i < name.Length && text[start + i] == name[i]) i++;
        if (i >= name.Length || "的，、。；：！？·—…“”「」（）".Contains(text[start + i])) return false;
        return string.CompareOrdinal(text, start + i + 1, name, i, name.Length - i) == 0;
    }

    // ---- a region's shown name ----

    /// <summary>
    /// Regions whose name holds another place's stored name without being a part of it, and why: 湿地 is the word for a
    /// wetland in the marshes of 悲伤沼泽 and 安戈洛环形山, not the map 湿地; 枯水谷地 is a valley of 凄凉之地 of its own,
    /// across the mountains from 杜隆塔尔's 枯水谷.
    /// </summary>
    internal static readonly (string Region, string Holds)[] RegionsHoldingAWord =
    [
        ("忧伤湿地", "湿地"), ("忧伤湿地南", "湿地"), ("湖东湿地", "湿地"), ("沿河湿地", "湿地"), ("油沼湿地", "湿地"), ("枯水谷地", "枯水谷"),
    ];

    /// <summary>
    /// A region whose shown name keeps the stored name of a place that shows another ("佐拉姆海岸北" beside the coast
    /// 佐姆海岸, "灰谷月亮井" under the map 苍白之谷): the map reads one place two ways. A region that is a dungeon's own
    /// door reads as the dungeon does, which keeps its city's name as the other wings do (斯坦索姆后门 beside 斯坦索姆前门);
    /// <see cref="RegionsHoldingAWord"/> are no part of the place they hold. Each slip reads "region shows name: place".
    /// </summary>
    internal static IEnumerable<string> RegionsReadingAPlaceAsStored(IEnumerable<string> regions, IReadOnlyDictionary<string, string> shown, IEnumerable<string> dungeons)
    {
        var doors = dungeons.ToHashSet(StringComparer.Ordinal);
        var words = RegionsHoldingAWord.ToHashSet();
        foreach (var region in regions.Where(r => !doors.Contains(r)))
        {
            var name = shown.TryGetValue(region, out var s) ? s : region;
            foreach (var place in shown.Keys.Where(k => k != region && name.Contains(k, StringComparison.Ordinal) && !words.Contains((region, k))))
                yield return region + " shows " + name + ": " + place;
        }
    }

    // ---- one thing, two names ----

    /// <summary>
    /// Whether two names are one character apart: one character changed, or one put in; for a person's long name
    /// (<paramref name="person"/>: given name and family name, seven characters or more) two changed in his given name
    /// count as one slip, the name spelt with other characters of the same sound ("艾莉萨" and 艾丽莎).
    /// </summary>
    internal static bool OneApart(string a, string b, bool person = false)
    {
        if (a == null || b == null || a == b || Math.Abs(a.Length - b.Length) > 1) return false;
        if (a.Length == b.Length)
        {
            int changed = a.Where((c, i) => c != b[i]).Count();
            if (changed <= 1) return true;
            if (!person) return false;
            // two changed in one part of a long name that keeps a character of its own; a whole other given name
            // ("威廉" and 吉娜 of one family) is another person
            var (pa, pb) = (a.Split('·'), b.Split('·'));
            return changed == 2 && a.Length >= LongName && pa.Length == pb.Length
                && pa.Zip(pb).Count(p => p.First != p.Second) == 1
                && pa.Zip(pb).All(p => p.First == p.Second || p.First.Where((c, i) => i < p.Second.Length && c == p.Second[i]).Any());
        }
        var (s, l) = a.Length < b.Length ? (a, b) : (b, a);
        int at = 0;
        while (at < s.Length && s[at] == l[at]) at++;
        return string.CompareOrdinal(s, at, l, at + 1, s.Length - at) == 0;
    }

    private const int LongName = 7;

    /// <summary>Names shorter than this are words ("雪豹", "黑豹") that a character rightly sets apart.</summary>
    private const int NameLength = 4;

    /// <summary>People of one region whose names are one character apart and who are two people all the same.</summary>
    internal static readonly (string A, string B, string Why)[] TwoPeople =
    [
        ("维兹尔·铜栓", "瑞兹尔·铜栓", "the two brothers who run the race track"),
        ("克林科·古德斯迪尔", "乌林克·古德斯迪尔", "two smiths of one family"),
        ("哨兵艾莉萨·星风", "哨兵艾丽莎·星风", "two sentinels of 奥伯丁, one keeping a house, the other out on the grid with her crate errand, as the town was designed"),
    ];

    /// <summary>
    /// Two people of one region whose names, as shown, are one character apart ("克兰克·菲兹巴布" beside 克兰克·菲滋巴布):
    /// one person read under two names.
    /// </summary>
    internal static IEnumerable<string> PeopleNamedTwice(IEnumerable<(string Region, string Name)> people, Func<string, string> show)
    {
        var apart = TwoPeople.SelectMany(p => new[] { (show(p.A), show(p.B)), (show(p.B), show(p.A)) }).ToHashSet();
        foreach (var region in people.GroupBy(p => p.Region))
        {
            var names = region.Select(p => show(p.Name)).Where(n => n.Length >= NameLength).Distinct().ToList();
            for (int i = 0; i < names.Count; i++)
                for (int j = i + 1; j < names.Count; j++)
                    if (OneApart(names[i], names[j], person: true) && !apart.Contains((names[i], names[j]))) yield return region.Key + ": " + names[i] + " / " + names[j];
        }
    }

    /// <summary>
    /// Camps of one kind of monster named for their kind, their herd, their tribe or their place, close to the
    /// monster's own name and rightly so (a herd, "淤泥兽群"; a kind, "海岸螃蟹" of the coast's crabs; a tribe,
    /// "恐怖图腾牛头人" of its braves; a plainer word, "树精" for the mad treants; another word of the same flowers,
    /// "血瓣花捕兽者" over the pillagers it holds, as the camp was designed).
    /// </summary>
    internal static readonly string[] KindCamps =
    [
        "灰色鱼人", "石拳食人魔", "灰烬秃鹫群", "海岸螃蟹", "淤泥兽群", "银色黎明哨兵", "蛇", "恐惧海岸蟹", "艾萨拉狐", "疯狂的树精",
        "腐化的元素", "黑狼河鱼人", "冰霜元素", "恐怖图腾牛头人", "林地蜘蛛", "壁泉河鳄鱼", "血瓣花捕兽者",
    ];

    /// <summary>
    /// A camp of one kind of monster whose name, as shown, reads as a second spelling of that monster's: one character
    /// apart ("夜色豹" holding 暮色豹), or the most of its characters in the same order without either name holding the
    /// other ("黑水鳄鱼" holding 黑水巨鳄, "女巫的仆从" holding 女巫之仆): the player meets one beast under two names.
    /// </summary>
    internal static IEnumerable<string> CampsNamedApartFromTheirMonster(IEnumerable<(string Region, string Camp, string[] Monsters)> camps, Func<string, string> show)
    {
        var kinds = KindCamps.Select(show).ToHashSet();
        foreach (var (region, camp, monsters) in camps)
        {
            var kind = monsters.Select(show).Distinct().ToList();
            var shown = show(camp);
            if (kind.Count == 1 && !kinds.Contains(shown) && (OneApart(shown, kind[0]) || SecondSpelling(shown, kind[0])))
                yield return region + ": " + shown + " / " + kind[0];
        }
    }

    /// <summary>
    /// Whether one name reads as another spelling of the other: neither holds the other, and at least two characters
    /// and two thirds of the shorter one stand in the longer in the same order ("鼹鼠岩" and 鼠岩狗头人).
    /// </summary>
    internal static bool SecondSpelling(string a, string b)
    {
        if (a == null || b == null || a.Contains(b, StringComparison.Ordinal) || b.Contains(a, StringComparison.Ordinal)) return false;
        int common = CommonInOrder(a, b), shorter = Math.Min(a.Length, b.Length);
        return common >= 2 && common * 3 >= shorter * 2;
    }

    // the longest run of characters the two names share in the same order, not necessarily side by side
    private static int CommonInOrder(string a, string b)
    {
        var row = new int[b.Length + 1];
        foreach (char c in a)
        {
            int diagonal = 0;
            for (int j = 1; j <= b.Length; j++)
            {
                int above = row[j];
                row[j] = c == b[j - 1] ? diagonal + 1 : Math.Max(row[j], row[j - 1]);
                diagonal = above;
            }
        }
        return row[b.Length];
    }

    /// <summary>
    /// Monsters one character apart that are two kinds all the same: a wizard and a mage; the plains' and the wastes'
    /// striders; tribes and clans of their own (the rot-hides and the moss-hides, the sand and the stone clubs).
    /// </summary>
    internal static readonly (string A, string B)[] TwoMonsters =
    [
        ("血色巫师", "血色法师"), ("平原陆行鸟", "荒原陆行鸟"), ("腐皮豺狼人", "藓皮豺狼人"), ("砂槌食人魔", "石槌食人魔"), ("破碎岭食人魔", "破碎者食人魔"),
    ];

    /// <summary>Monster names in titles shorter than this are words a title may change by a character ("恶魔猎手").</summary>
    private const int TitleNameLength = 5;

    /// <summary>
    /// A monster read under two names, as shown: the camps' and the quest fights' one kind of monster on one map one
    /// character apart ("黑石影法师" of 赤脊山's camps beside 黑石暗影法师 of its quest fights), or a quest's title opening
    /// on a name one character apart from a monster's ("冰风奇美拉角" beside the camps' 冰霜奇美拉).
    /// </summary>
    internal static IEnumerable<string> MonstersNamedTwice(IEnumerable<(string Map, string Kind, string Name, bool InCamp)> monsters,
        IEnumerable<string> titles, Func<string, string> show)
    {
        var two = TwoMonsters.SelectMany(p => new[] { (show(p.A), show(p.B)), (show(p.B), show(p.A)) }).ToHashSet();
        bool Slip(string a, string b, int least) => a.Length >= least && OneApart(a, b) && !two.Contains((a, b));
        var shown = monsters.Select(m => (m.Map, m.Kind, Name: show(m.Name), m.InCamp)).Distinct().ToList();
        foreach (var g in shown.GroupBy(m => (m.Map, m.Kind)))
        {
            var camp = g.Where(m => m.InCamp).Select(m => m.Name).ToHashSet();
            var fight = g.Where(m => !m.InCamp).Select(m => m.Name).ToHashSet();
            foreach (var c in camp.Except(fight))
                foreach (var f in fight.Except(camp))
                    if (Slip(c, f, NameLength)) yield return g.Key.Map + ": " + c + " / " + f;
        }
        var names = shown.Select(m => m.Name).ToHashSet();
        foreach (var t in titles.Select(show).Distinct())
            foreach (var name in names)
                if (name.Length <= t.Length && t[name.Length - 1] == name[^1] && !names.Contains(t[..name.Length]) && Slip(t[..name.Length], name, TitleNameLength))
                    yield return "《" + t + "》: " + name;
    }

    /// <summary>Every monster of the camps and of the quest fights with the map it stands on and its kind (the template its string opens on).</summary>
    internal static IEnumerable<(string Map, string Kind, string Name, bool InCamp)> MapMonsters()
    {
        var mapOf = RegionMaps();
        var fightRegion = QuestBattleTable.Rows.ToDictionary(r => r.Key, r => r.QuYu, StringComparer.Ordinal);
        foreach (var r in CampTable.Rows)
            foreach (var map in mapOf[r.QuYu])
                foreach (var s in r.GuaiDui)
                    foreach (var (kind, name) in KindsAndNames(s)) yield return (map, kind, name, true);
        foreach (var r in QuestBattleGroupTable.Rows)
            if (fightRegion.TryGetValue(r.Key, out var region))
                foreach (var map in mapOf[region])
                    foreach (var (kind, name) in KindsAndNames(r.GuaiWuStr)) yield return (map, kind, name, false);
    }

    private static ILookup<string, string> RegionMaps() =>
        QuYuListRows.Rows.SelectMany(m => m.Regions.Select(r => (r.Name, m.Map))).ToLookup(x => x.Name, x => x.Map, StringComparer.Ordinal);

    private static IEnumerable<(string Kind, string Name)> KindsAndNames(string guaiDui)
    {
        var p = guaiDui.Split('_');
        return p.Length > 1 ? p[1].Split('|').Select(n => (p[0], n.TrimStart('!'))) : [];
    }

    /// <summary>The people of every region, as the regions list them.</summary>
    internal static IEnumerable<(string Region, string Name)> RegionPeople() => QuYuNPCRows.Rows.Select(r => (r.QuYu, r.Name));

    /// <summary>Every camp with the monsters it holds.</summary>
    internal static IEnumerable<(string Region, string Camp, string[] Monsters)> CampMonsters() =>
        CampTable.Rows.Select(r => (r.QuYu, r.Name, r.GuaiDui.SelectMany(MonsterNames).ToArray()));

    private static IEnumerable<string> MonsterNames(string guaiDui)
    {
        var p = guaiDui.Split('_');
        return p.Length > 1 ? p[1].Split('|').Select(n => n.TrimStart('!')) : [];
    }

    /// <summary>Every stored name a player reads by itself: regions, dungeons, people, camps, monsters and quests.</summary>
    internal static List<(string Where, string Text)> StoredNames()
    {
        var list = new List<(string, string)>();
        list.AddRange(QuYuListRows.Rows.SelectMany(m => m.Regions).Select(r => ("区域", r.Name)));
        list.AddRange(FuBenTable.Rows.Select(r => ("副本", r.Name)));
        list.AddRange(QuYuNPCRows.Rows.Select(r => ("人物", r.Name)));
        list.AddRange(CampTable.Rows.Select(r => ("聚集点", r.Name)));
        list.AddRange(CampTable.Rows.SelectMany(r => r.GuaiDui).Select(s => s.Split('_')).Where(p => p.Length > 1)
            .SelectMany(p => p[1].Split('|')).Select(n => ("怪物", n.TrimStart('!'))));
        list.AddRange(WorkHeaderRows.Rows.Select(r => ("任务", r.Name)));
        return list.Distinct().ToList();
    }

    /// <summary>Stored names and every quest text, each once.</summary>
    internal static List<(string Where, string Text)> NamesAndTexts() =>
        StoredNames().Select(n => (n.Where + " " + n.Text, n.Text)).Concat(WorkTextChecks.AllTexts).Distinct().ToList();
}

using Varnhold.Content.Tests.Quests;

namespace Varnhold.Content.Tests.Names;

/// <summary>
/// The checks the name conversion is held to, each a pure function of the names and texts it reads and of the
/// conversion it is given, so that a test can run it over the catalogues and over a fault put in. Each answers the
/// slips it finds, "where: what".
/// </summary>
internal static class NameChecks
{
    /// <summary>Every converted place, whole, and the part other names are built on, with the place it comes from.</summary>
    internal static List<(string Part, string Place)> PlaceParts()
    {
        var list = new List<(string, string)>();
        foreach (var (key, show) in PlaceStems.ConvertedPlaces())
        {
            if (Array.IndexOf(BuiltNameRows.PlainWords, key) < 0) list.Add((key, key));
            var (part, _) = PlaceStems.Of(key, show);
            if (part != key) list.Add((part, key));
        }
        // the parts listed by hand, whatever their length
        foreach (var (part, place) in BuiltNameRows.Rows)
            if (!list.Contains((part, place))) list.Add((part, place));
        // the two-character stem of a region split by compass points ("长滩" of 长滩北, 长滩中, 长滩南), when every one of
        // them converts the stem alike: the stem alone names the same coast
        foreach (var g in PlaceStems.ConvertedPlaces().Where(p => p.Key.Length == 3 && "北中南东西".Contains(p.Key[^1]) && p.Show.Length == 3 && p.Show[^1] == p.Key[^1])
                     .GroupBy(p => p.Key[..2]))
            if (g.Select(p => p.Show[..2]).Distinct().Count() == 1 && g.First().Show[..2] != g.Key && Array.IndexOf(BuiltNameRows.PlainWords, g.Key) < 0
                && !list.Any(x => x.Item1 == g.Key))
                list.Add((g.Key, g.First().Key));
        // the stem before the word that says what kind of place it is, however short: "刃拳" of 刃拳海湾 (刀拳海湾),
        // "血蹄" of 血蹄村 (赤蹄村); a stem that is a plain word or another thing's name builds nothing
        foreach (var (stem, place) in KindStems())
            if (!OtherStems.Any(o => o.Stem == stem) && !list.Any(x => x.Item1 == stem)) list.Add((stem, place));
        return list;
    }

    /// <summary>The words a converted place ends with that say what it is, longest first where one ends another.</summary>
    private static readonly string[] PlaceKinds =
    [
        "巨魔要塞", "挖掘场", "伐木场", "修道院", "之谷", "之塔", "之地", "之路", "海岸", "海湾", "农场", "峡谷", "营地", "森林", "林地",
        "要塞", "河滩", "水井", "小径", "矿洞", "哨站", "岗哨", "磨坊", "山脉", "丘陵", "高地", "平原", "荒野", "沼泽", "废墟", "码头",
        "城堡", "峭壁", "庄园", "墓地", "墓穴", "群岛", "绿洲", "村", "镇", "湖", "谷", "峰", "山", "岛",
    ];

    /// <summary>
    /// The stem of every converted place before its kind word (and a compass point), at least two characters, where
    /// the shown name keeps the kind and changes the stem: "刃拳" of 刃拳海湾 / 刀拳海湾.
    /// </summary>
    internal static IEnumerable<(string Stem, string Place)> KindStems()
    {
        foreach (var (key, show) in PlaceStems.ConvertedPlaces())
        {
            string k = key, s = show;
            if (k.Length > 3 && s.Length > 1 && "北中南东西".Contains(k[^1]) && s[^1] == k[^1]) (k, s) = (k[..^1], s[..^1]);
            var kind = PlaceKinds.FirstOrDefault(x => k.EndsWith(x, StringComparison.Ordinal) && s.EndsWith(x, StringComparison.Ordinal) && k.Length - x.Length >= 2);
            if (kind != null && k[..^kind.Length] != s[..^kind.Length]) yield return (k[..^kind.Length], key);
        }
    }

    /// <summary>
    /// Stems of converted places that are a plain word or another thing's name as well: a name holding one is not
    /// built on the place and keeps it ("奥术水晶" is no crystal of 水晶湖, "银色黎明" no dawn of 黎明岛).
    /// </summary>
    internal static readonly (string Stem, string Why)[] OtherStems =
    [
        ("水晶", "crystal"), ("石碑", "a stone tablet"), ("烈酒", "strong drink"), ("寒风", "cold wind; 寒风营地 is another camp"),
        ("北门", "a north gate"), ("神谕", "an oracle"), ("幽影", "the shadow spiders of 灰谷"),
        ("暮光", "twilight, the cult's word"), ("试炼", "a trial"), ("回音", "an echo"), ("雷霆", "thunder"), ("野猪", "a boar"),
        ("流亡", "exile"), ("金色", "golden"), ("丧钟", "a death knell"), ("噩梦", "a nightmare"), ("北部", "the north"), ("北方", "the north"),
        ("亡者", "the dead"), ("黎明", "dawn, the Argent Dawn"), ("洛克", "a sound in many names"), ("国王", "a king"), ("旅行者", "a traveller"),
        ("止水", "still water"), ("夜色", "the night's colour"), ("淤泥", "mud"), ("遗忘", "forgetting, the Forsaken"), ("甜水", "sweet water"),
        ("黑棘", "the Blackthorn family"), ("荣耀", "glory"), ("前沿", "a front line"), ("碎木", "splinters; the furbolgs of 泰达希尔"),
        ("坠星", "a falling star; 坠星村 of 冬泉谷"), ("凄凉", "desolate; 凄凉山 of 艾萨拉"), ("滚岩", "rolling rocks"), ("西部", "the west"),
        ("荆棘", "thorns"), ("悲伤", "sorrow"),
    ];

    /// <summary>
    /// A name or text that, as shown, still holds a converted place or the part of one a name is built on: a region
    /// "希尔布莱德河南" under the map 希尔布朗丘陵, a man "霍莫尔·斯通菲尔德" at 石原农场, "法戈第" beside 法格矿洞. Any
    /// ending counts ("芬里斯" of 芬里斯岛, "斯通菲尔德" of 斯通菲尔德农场), not only the endings of a list.
    /// </summary>
    internal static IEnumerable<string> KeptPlaceParts(IEnumerable<(string Where, string Text)> texts, Func<string, string> show)
    {
        var parts = PlaceParts();
        var own = OwnWords();
        foreach (var (where, text) in texts)
        {
            if (string.IsNullOrEmpty(text)) continue;
            var shown = show(text);
            foreach (var (part, place) in parts)
                if (text != place && KeepsPart(shown, part, own))
                    yield return where + ": " + part + " of " + place;
        }
    }

    /// <summary>
    /// The game's own words a stored part may stand in: the shown names of converted places and the parts built on
    /// them ("烈风" of 狂风峭壁's 烈风峭壁, though 烈风 is the stored stem of 烈风峡谷), and the plain words the
    /// conversion keeps as they stand.
    /// </summary>
    private static List<string> OwnWords() =>
        PlaceStems.ConvertedPlaces().Select(p => p.Show)
            .Concat(BuiltNameRows.Rows.Select(r => DisplayNames.ShowText(r.Part)))
            .Concat(BuiltNameRows.PlainPhrases).Concat(NameConversionRows.NotGroupWords)
            .Distinct().ToList();

    private static bool KeepsPart(string shown, string part, List<string> own)
    {
        for (int at = shown.IndexOf(part, StringComparison.Ordinal); at >= 0; at = shown.IndexOf(part, at + 1, StringComparison.Ordinal))
            if (!own.Any(w => Covers(shown, w, at, part.Length))) return true;
        return false;
    }

    // whether an occurrence of the word covers [at, at + length) of the text
    private static bool Covers(string text, string word, int at, int length)
    {
        for (int from = Math.Max(0, at + length - word.Length); from <= at && from + word.Length <= text.Length; from++)
            if (string.CompareOrdinal(text, from, word, 0, word.Length) == 0) return true;
        return false;
    }

    /// <summary>
    /// A place written with one character more inside it than the map and region rows write it, as the texts read in
    /// one naming mode: "希尔斯布莱德丘陵" beside the map 希尔布莱德丘陵, one place under two spellings. A "的" or a mark
    /// put in is a sentence's, no spelling ("战歌的伐木场").
    /// </summary>
    internal static IEnumerable<string> OtherSpellings(IEnumerable<(string Where, string Text)> texts, Func<string, string> show)
    {
        var names = QuYuListRows.Rows.Select(m => m.Map).Concat(QuYuListRows.Rows.SelectMany(m => m.Regions).Select(r => r.Name))
            .Concat(FuBenTable.Rows.Select(r => r.Name)).Concat(NameConversionRows.ShiLi.Select(r => r.Key)).Concat(BuiltNameRows.Rows.Select(r => r.Part))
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

    /// <summary>A person of the people's table whose stored name is read as a whole name or inside a sentence.</summary>
    internal static IEnumerable<string> UnconvertedPeople(Func<string, string> show)
    {
        foreach (var (key, shown) in NpcConversionRows.Rows.Where(r => r.Key != r.Show))
        {
            if (show(key) != shown) yield return key + ": as a name";
            if (show("去找" + key + "谈谈。") != "去找" + shown + "谈谈。") yield return key + ": in a sentence";
        }
    }

    /// <summary>
    /// A text that, as shown, still calls a converted person by a stored part of his name ("法尔坎" beside 法坎·伊森泰德,
    /// "托马斯" beside 卫兵托马), for each of <paramref name="parts"/>. A part inside a longer name the conversion reads
    /// ("杜汉" of 治安官杜汉斯, "乔纳森" of 乔纳森·卡尔文 while 乔纳森 converts) is that name, no slip.
    /// </summary>
    internal static IEnumerable<string> KeptPersonWords(IEnumerable<(string Where, string Text)> texts, Func<string, string> show, IReadOnlyCollection<string> parts)
    {
        foreach (var (where, text) in texts)
        {
            if (string.IsNullOrEmpty(text)) continue;
            var shown = show(text);
            List<(int Start, string Key, string Shown)> names = null;
            foreach (var part in parts)
                for (int at = shown.IndexOf(part, StringComparison.Ordinal); at >= 0; at = shown.IndexOf(part, at + 1, StringComparison.Ordinal))
                {
                    names ??= DisplayNames.FindNames(shown);
                    if (names.Any(n => n.Key != part && n.Start <= at && at + part.Length <= n.Start + n.Key.Length)) continue;
                    yield return where + ": " + part;
                    break;
                }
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
    /// "恐怖图腾牛头人" of its braves; a plainer word, "树精" for the mad treants).
    /// </summary>
    internal static readonly string[] KindCamps =
    [
        "灰色鱼人", "石拳食人魔", "灰烬秃鹫群", "海岸螃蟹", "淤泥兽群", "银色黎明哨兵", "蛇", "恐惧海岸蟹", "艾萨拉狐", "疯狂的树精",
        "腐化的元素", "黑狼河鱼人", "冰霜元素", "恐怖图腾牛头人", "林地蜘蛛", "壁泉河鳄鱼",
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

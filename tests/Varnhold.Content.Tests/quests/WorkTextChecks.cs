using System.Text.RegularExpressions;

namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// The checks the quest texts are held to, each a pure function of the texts it reads, so that a test can run it over
/// the catalogue and over a text with one fault put in. Each answers the slips it finds, "where: what".
/// </summary>
internal static class WorkTextChecks
{
    /// <summary>Every quest text a player reads: side quest stories, thanks and replies for both factions, and the main line's goals.</summary>
    internal static readonly List<(string Where, string Text)> AllTexts = BuildAllTexts();

    private static List<(string, string)> BuildAllTexts()
    {
        var list = new List<(string, string)>();
        foreach (var w in WorkTextSpreadTests.AllQuests)
            foreach (var (field, text) in new[] { ("", w.WDesc), ("#done", w.WDialog_done), ("#reply", w.WList_DuiHua?.Single().NPCHuiFu) })
                if (text != null) list.Add((w.WName + field, text));
        foreach (var r in ZhuXianDescRows.Rows)
        {
            list.Add((r.Name, r.Desc));
            if (r.DescOther != null) list.Add((r.Name, r.DescOther));
        }
        list.Add((WorkYongBingText.Name, WorkYongBingText.Desc));
        return list.Distinct().ToList();
    }

    // ---- markers a text builder left behind ----

    private static readonly Regex Colour = new("</?color(=[^<>]*)?>", RegexOptions.CultureInvariant);
    private static readonly Regex Marker = new(@"[&$@\\{}□]|(?<![0-9])%|#|TODO|待定|XXX|占位|<\s*[A-Za-z_][A-Za-z_0-9]*\s*>", RegexOptions.CultureInvariant);

    /// <summary>A placeholder or value marker that nothing replaces: "&amp;%", "{0}", "$name", "&lt;heroname&gt;", a stray "#", "待定"; "{heroname}" and colour tags are the game's own.</summary>
    internal static IEnumerable<string> Markers(IEnumerable<(string Where, string Text)> texts) =>
        from t in texts
        let bare = Colour.Replace(t.Text.Replace("{heroname}", ""), "")
        let m = Marker.Match(bare)
        where m.Success
        select t.Where + ": " + m.Value;

    // ---- stage directions ----

    /// <summary>
    /// A stage direction: narration in angle brackets ("&lt;他点了点头&gt;"). Colour tags are markup, and a word in
    /// angle brackets ("&lt;heroname&gt;") is a placeholder written wrong, which <see cref="Markers"/> reports.
    /// </summary>
    internal static readonly Regex StageDirection = new(@"<(?!/?color)(?!\s*[A-Za-z_][A-Za-z_0-9]*\s*>)[^<>]+>", RegexOptions.CultureInvariant);

    /// <summary>Whether a text opens with a stage direction.</summary>
    internal static bool OpensStaged(string text) => StageDirection.Match(text.TrimStart()) is { Success: true, Index: 0 };

    /// <summary>Texts (each quest's own, a faction's variant counted apart) that open with a stage direction, when more than <paramref name="most"/> do.</summary>
    internal static IEnumerable<string> StagedOpenings(IEnumerable<(string Quest, string Text)> texts, int most)
    {
        var staged = texts.Distinct().Where(t => OpensStaged(t.Text)).Select(t => t.Quest).ToList();
        if (staged.Count > most) yield return staged.Count + " open with a stage direction, at most " + most + ": " + string.Join("/", staged.Take(12)) + "…";
    }

    // ---- closing formulas ----

    private static readonly Regex MarkedSentence = new(@"[^。！？!?…\n]+[。！？!?…」”]*", RegexOptions.CultureInvariant);
    private static readonly char[] EndMarks = ['。', '！', '？', '!', '?', '…', '」', '”', ' '];

    private static IEnumerable<string> Sentences(string text) =>
        MarkedSentence.Matches(StageDirection.Replace(text, "")).Select(m => m.Value.Trim()).Where(s => s.TrimEnd(EndMarks).Length > 0);

    /// <summary>The last sentence a text closes on, stage directions left out.</summary>
    internal static string ClosingSentence(string text) => Sentences(text).LastOrDefault() ?? "";

    /// <summary>
    /// The ways a text's sentences close: what follows the last comma of each, its end marks dropped
    /// ("谢谢你，{heroname}。" closes "…，{heroname}").
    /// </summary>
    internal static IEnumerable<string> ClosingForms(string text) =>
        Sentences(text).Select(s => s.TrimEnd(EndMarks)).Select(s => s.LastIndexOfAny(['，', ',']) is var i and >= 0 ? "…" + s[i..] : null)
            .Where(f => f != null).Distinct();

    /// <summary>The level bands closings are read in: ten levels each, the last up to the highest quest.</summary>
    internal static readonly (int Min, int Max)[] TenLevelBands = [(1, 10), (11, 20), (21, 30), (31, 40), (41, 50), (51, 62)];

    /// <summary>The share of a band's texts one closing may take, in percent.</summary>
    internal const int ClosingShare = 15;

    /// <summary>
    /// Closings that more than <see cref="ClosingShare"/> percent of a band's texts share: the same last sentence, or a
    /// sentence anywhere that closes the same way. Each quest's text counts once, a faction's variant apart.
    /// </summary>
    internal static IEnumerable<string> SharedClosings(IEnumerable<(string Quest, int Level, string Text)> texts)
    {
        var list = texts.Distinct().ToList();
        foreach (var (min, max) in TenLevelBands)
        {
            var band = list.Where(t => t.Level >= min && t.Level <= max).ToList();
            var shapes = band.Select(t => ClosingSentence(t.Text)).GroupBy(s => s).Select(g => ("\"" + g.Key + "\" last", g.Count()))
                .Concat(band.SelectMany(t => ClosingForms(t.Text)).GroupBy(f => f).Select(g => ("\"" + g.Key + "\"", g.Count())));
            foreach (var (shape, count) in shapes)
                if (count * 100 > band.Count * ClosingShare) yield return min + "-" + max + " " + shape + " " + count + "/" + band.Count;
        }
    }

    // ---- sentences that open alike ----

    /// <summary>How many characters two sentences of one text may share at their start before they read as a line said twice.</summary>
    internal const int OpeningLength = 6;

    private static readonly Regex SentenceOrLine = new(@"[^。！？!?…\n]+", RegexOptions.CultureInvariant);

    /// <summary>
    /// Two sentences of one text that open with the same words ("尼莎·影歌是一个暗夜精灵游侠……尼莎·影歌是达纳苏斯最好的
    /// 游侠之一"): a line added to a text that tells again what the text has told. Stage directions are left out; sentences
    /// shorter than the opening are too short to say it twice.
    /// </summary>
    internal static IEnumerable<string> SentencesOpeningAlike(IEnumerable<(string Where, string Text)> texts)
    {
        foreach (var (where, text) in texts)
        {
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (Match m in SentenceOrLine.Matches(StageDirection.Replace(text, "")))
            {
                var s = m.Value.Trim();
                if (s.Length < OpeningLength) continue;
                if (!seen.Add(s[..OpeningLength])) { yield return where + ": " + s[..OpeningLength]; break; }
            }
        }
    }

    // ---- someone addressed who is not there ----

    private static readonly Regex AddressAfterHero = new(@"\{heroname\}，([^，。！？!?\n]{2,12})[。！？!?]", RegexOptions.CultureInvariant);

    /// <summary>
    /// A text that thanks the hero and then calls another person by name as if he stood beside him ("谢谢你，{heroname}，
    /// 西格鲁。" said by 卢希恩, who was sent by 西格鲁): the one who sent the hero is thanked through him, not to his face.
    /// </summary>
    internal static IEnumerable<string> AbsentPersonsAddressed(IEnumerable<(string Where, string Speaker, string Text)> texts, IReadOnlyCollection<string> persons)
    {
        var forms = persons.Where(p => !string.IsNullOrEmpty(p)).SelectMany(NameForms).Where(f => f.Length >= 2).ToHashSet(StringComparer.Ordinal);
        foreach (var (where, speaker, text) in texts)
        {
            if (string.IsNullOrEmpty(text)) continue;
            var own = string.IsNullOrEmpty(speaker) ? [] : NameForms(speaker.TrimStart('?')).ToList();
            foreach (Match m in AddressAfterHero.Matches(text))
            {
                var named = m.Groups[1].Value;
                if (forms.Contains(named) && !own.Contains(named)) { yield return where + ": " + named; break; }
            }
        }
    }

    // ---- texts several quests share ----

    /// <summary>
    /// A text several quests read alike that names a person, place, thing or monster one of them never has ("冰蹄水井要是能
    /// 干净……" in the thanks 净化冰蹄之井 shares with 净化雷角之井): a shared text names only what every quest reading it
    /// has. <paramref name="uses"/> holds each quest's text with the names the quest has; names of three characters or
    /// more are read, shorter ones being words as often as names.
    /// </summary>
    internal static IEnumerable<string> SharedTextsNamingOneQuest(IEnumerable<(string Quest, string Text, IReadOnlyCollection<string> Own)> uses, IReadOnlyCollection<string> names)
    {
        var readable = names.Where(n => n is { Length: >= 3 }).Distinct(StringComparer.Ordinal).OrderByDescending(n => n.Length).ToList();
        foreach (var group in uses.Where(u => !string.IsNullOrEmpty(u.Text)).GroupBy(u => u.Text, StringComparer.Ordinal))
        {
            var readers = group.GroupBy(u => u.Quest, StringComparer.Ordinal).Select(g => (Quest: g.Key, Own: g.SelectMany(u => u.Own).ToHashSet(StringComparer.Ordinal))).ToList();
            if (readers.Count < 2) continue;
            var text = group.Key;
            foreach (var name in readable)
            {
                if (!text.Contains(name, StringComparison.Ordinal)) continue;
                text = text.Replace(name, "□", StringComparison.Ordinal);
                var lacking = readers.Where(r => !r.Own.Any(o => o.Length >= 2 && (o.Contains(name, StringComparison.Ordinal) || name.Contains(o, StringComparison.Ordinal)))).Select(r => r.Quest).ToList();
                if (lacking.Count > 0) yield return string.Join("/", lacking) + ": " + name;
            }
        }
    }

    // ---- a clause told twice ----

    /// <summary>How many characters, names aside, two sentences of one text may share before one retells the other.</summary>
    internal const int ToldTwiceLength = 8;

    /// <summary>
    /// Two sentences of one text that share a run of words, names aside ("吃了以后力气大得能掀翻马车……力气大得能掀翻一辆
    /// 马车"): a line added to a text that tells a fact the text has told. Names of people, places, things and monsters
    /// are masked first, since a text names its matter in every line; stage directions and "{heroname}" are left out.
    /// </summary>
    internal static IEnumerable<string> ClausesToldTwice(IEnumerable<(string Where, string Text)> texts, IReadOnlyCollection<string> names)
    {
        var masks = names.Where(n => n is { Length: > 1 }).Distinct(StringComparer.Ordinal).OrderByDescending(n => n.Length).ToList();
        foreach (var (where, text) in texts)
        {
            var bare = StageDirection.Replace(text, "").Replace("{heroname}", "□");
            foreach (var n in masks)
                if (bare.Contains(n, StringComparison.Ordinal)) bare = bare.Replace(n, "□", StringComparison.Ordinal);
            var sentences = SentenceOrLine.Matches(bare).Select(m => m.Value.Trim()).Where(x => x.Length >= ToldTwiceLength).ToList();
            var found = false;
            for (int i = 0; i < sentences.Count && !found; i++)
                for (int j = i + 1; j < sentences.Count && !found; j++)
                    if (LongestSharedRun(sentences[i], sentences[j]) is { Length: >= ToldTwiceLength } run)
                    {
                        yield return where + ": " + run;
                        found = true;
                    }
        }
    }

    /// <summary>The longest run of characters two sentences share, a masked name never part of it.</summary>
    private static string LongestSharedRun(string a, string b)
    {
        var best = (Length: 0, End: 0);
        var row = new int[b.Length + 1];
        for (int i = 1; i <= a.Length; i++)
        {
            var diagonal = 0;
            for (int j = 1; j <= b.Length; j++)
            {
                var above = row[j];
                row[j] = a[i - 1] == b[j - 1] && a[i - 1] != '□' ? diagonal + 1 : 0;
                if (row[j] > best.Length) best = (row[j], i);
                diagonal = above;
            }
        }
        return a.Substring(best.End - best.Length, best.Length);
    }

    // ---- the speaker ----

    /// <summary>Titles a person's name may carry before the name itself ("治安官格里安·斯托曼").</summary>
    private static readonly string[] NameTitles =
    [
        "治安官", "旅店老板", "考古学家", "药剂师", "大技师", "大工匠", "高阶执行官", "指挥官", "队长", "中尉", "上尉", "下士", "中士",
        "哨兵", "巫医", "守夜人", "书记员", "勘察员", "大德鲁伊", "暗影牧师", "高阶牧师", "皇家历史学家", "码头管理员", "厨师", "铁匠",
        "女伯爵", "国王", "公主", "元帅", "大领主", "缚地者", "长者", "隐士", "亡灵卫兵", "银色黎明军官", "化学家", "皇家代理人",
        "皇家监督者", "典狱官", "执政官", "酒吧老板", "资深探险家", "大法师", "族长", "首领", "工头", "船长", "大副", "军需官", "猎人",
        "峭壁看守者", "守护者",
    ];

    /// <summary>The forms a speaker is named by: the whole name, the name without its title, and the part before "·".</summary>
    internal static IEnumerable<string> NameForms(string person)
    {
        var forms = new List<string> { person };
        foreach (var t in NameTitles)
            if (person.StartsWith(t, StringComparison.Ordinal) && person.Length - t.Length >= 2) forms.Add(person[t.Length..]);
        foreach (var f in forms.ToList())
            if (f.IndexOf('·') is var i and >= 2) forms.Add(f[..i]);
        return forms.Distinct().OrderByDescending(f => f.Length);
    }

    private static readonly Regex Quoted = new("「[^」]*」|“[^”]*”", RegexOptions.CultureInvariant);
    private static readonly Regex Emote = new(@"\*[^*\n]+\*", RegexOptions.CultureInvariant);

    /// <summary>
    /// A speaker who names himself as if he were someone else ("泰兰德说，月神会……" in 泰兰德's own thanks): his name
    /// outside stage directions, emotes and quoted words, where it does not follow "我" ("我托尔塔守了二十年边境" is his
    /// own voice) and is no message he gives the hero to pass on ("就说是纳兹格雷尔让你来的").
    /// </summary>
    internal static IEnumerable<string> SpeakersInTheThirdPerson(IEnumerable<(string Where, string Speaker, string Text)> texts)
    {
        foreach (var (where, speaker, text) in texts)
        {
            if (string.IsNullOrEmpty(speaker) || speaker.StartsWith('?') || speaker == "任务卷轴") continue;
            var bare = Emote.Replace(Quoted.Replace(StageDirection.Replace(text, "□"), "□"), "□");
            foreach (var form in NameForms(speaker))
            {
                var at = bare.IndexOf(form, StringComparison.Ordinal);
                for (; at >= 0; at = bare.IndexOf(form, at + 1, StringComparison.Ordinal))
                {
                    var head = bare[..at];
                    var clause = head[(head.LastIndexOfAny(['，', '。', '！', '？', '\n', '!', '?', '：']) + 1)..];
                    if (!head.EndsWith('我') && !head.EndsWith("我，", StringComparison.Ordinal) && !Regex.IsMatch(clause, "我是|我叫|在下|本人|我就是|不叫|说是")
                        && !Regex.IsMatch(head, "(就说|告诉[他她]，|就是我|，就是)$")) break;
                }
                if (at >= 0) { yield return where + ": " + form; break; }
                bare = bare.Replace(form, "□", StringComparison.Ordinal); // a shorter form is not read again inside this one
            }
        }
    }

    // ---- where the giver stands ----

    /// <summary>The six cities: a giver in one may send the hero across it to a person or a building ("去奥格瑞玛找杰斯雷蒙").</summary>
    internal static readonly string[] Cities = ["暴风城", "铁炉堡", "达纳苏斯", "奥格瑞玛", "雷霆崖", "幽暗城"];

    /// <summary>What may follow the place and send the hero beyond it or into a part of it ("去米奈希尔港外的沼泽").</summary>
    private const string BeyondThePlace = "外|附近|周围|周边|以[东南西北外]|[东南西北]边|[东南西北]面|[东南西北]部|后门|深处|底下|下面|地下|的";

    /// <summary>
    /// A text that sends the hero to the place its speaker stands in ("去葛拉卡温泉带回…" told at 葛拉卡温泉), or speaks
    /// of that place as somewhere over there ("升降梯那边的地精" told at 升降梯): the hero is there already. "回到…",
    /// "送到…" and the like tell of a way, not an errand; a place followed by a part of it or a way out of it ("…外",
    /// "…附近", "…的地窖") is somewhere else; a city's speaker may send the hero to someone or something in it
    /// ("去奥格瑞玛找…", "去铁炉堡的…").
    /// </summary>
    internal static IEnumerable<string> SentToTheGiversOwnPlace(IEnumerable<(string Where, string Place, string Story)> stories)
    {
        foreach (var (where, place, story) in stories)
        {
            if (string.IsNullOrEmpty(place) || string.IsNullOrEmpty(story)) continue;
            var overThere = Regex.Match(story, Regex.Escape(place) + "(那边|那儿)", RegexOptions.CultureInvariant);
            if (overThere.Success) { yield return where + ": " + overThere.Value; continue; }
            var sent = new Regex("(?<![回跑打运送游爬传飘走来带逃寄])(前往|赶往|赶去|去|到)" + Regex.Escape(place) + "(?!" + BeyondThePlace + ")", RegexOptions.CultureInvariant);
            foreach (Match m in sent.Matches(story))
            {
                var rest = story[(m.Index + m.Length)..];
                // "到X" sends only with a "去" after it ("到X去"); alone it tells how far something came
                if (m.Groups[1].Value == "到" && !Regex.IsMatch(rest, "^[^，。！？\n]{0,12}去")) continue;
                if (Cities.Contains(place) && Regex.IsMatch(rest, "^(找|见|向)")) continue;
                yield return where + ": " + m.Value;
                break;
            }
        }
    }

    // ---- stage directions that name a person ----

    private static readonly Regex StageText = new(@"<(?!/?color)([^<>]+)>", RegexOptions.CultureInvariant);

    /// <summary>
    /// A stage direction that opens on someone other than the speaker ("&lt;阿纳克洛斯仔细清点着…&gt;" in another
    /// giver's thanks): a text taken from another quest with its narration left in. <paramref name="persons"/> are the
    /// people the quests name; a speaker is known by every form of his name.
    /// </summary>
    internal static IEnumerable<string> StagedAsSomeoneElse(IEnumerable<(string Where, string Speaker, string Text)> texts, IReadOnlyCollection<string> persons)
    {
        var forms = persons.Where(p => !string.IsNullOrEmpty(p)).SelectMany(NameForms).Where(f => f.Length >= 2)
            .Distinct(StringComparer.Ordinal).OrderByDescending(f => f.Length).ToList();
        foreach (var (where, speaker, text) in texts)
        {
            if (string.IsNullOrEmpty(speaker) || string.IsNullOrEmpty(text)) continue;
            var own = NameForms(speaker.TrimStart('?')).ToList();
            foreach (Match m in StageText.Matches(text))
            {
                var named = forms.FirstOrDefault(f => m.Groups[1].Value.StartsWith(f, StringComparison.Ordinal));
                if (named == null || own.Any(o => o.Contains(named, StringComparison.Ordinal) || named.Contains(o, StringComparison.Ordinal))) continue;
                yield return where + ": " + named;
                break;
            }
        }
    }

    // ---- addressing the hero ----

    private static readonly string[] Titles =
    [
        "冒险者", "朋友", "好朋友", "老朋友", "勇士", "英雄", "年轻人", "孩子", "陌生人", "旅行者", "旅人", "大人", "凡人", "好心人",
        "伙计", "好伙伴", "冒险家", "兄弟", "姐妹", "小家伙", "先生", "女士", "长官", "战友", "外乡人", "异乡人", "小子", "姑娘", "阁下", "老兄", "恩人", "同胞",
    ];

    private static readonly Regex TitleSegment = new(
        "^(我的|亲爱的|年轻的|好心的|勇敢的)?(" + string.Join("|", Titles) + ")$", RegexOptions.CultureInvariant);

    private static readonly Regex Sentence = new(@"[^。！？!?…\n]+", RegexOptions.CultureInvariant);
    private static readonly Regex Segment = new(@"[^，,、：:；;]+", RegexOptions.CultureInvariant);

    /// <summary>One sentence that calls the hero both by name and by a title ("谢谢你，{heroname}，凡人。").</summary>
    internal static IEnumerable<string> DoubleAddresses(IEnumerable<(string Where, string Text)> texts)
    {
        foreach (var (where, text) in texts)
            foreach (Match s in Sentence.Matches(text))
            {
                if (!s.Value.Contains("{heroname}", StringComparison.Ordinal)) continue;
                foreach (Match seg in Segment.Matches(s.Value))
                {
                    var bare = seg.Value.Replace("{heroname}", "").Trim(' ', '—', '─', '“', '”', '「', '」');
                    if (TitleSegment.IsMatch(bare)) { yield return where + ": " + s.Value.Trim(); break; }
                }
            }
    }

    // ---- place names ----

    /// <summary>Endings a place name drops when it is spoken of short ("安戈洛" for "安戈洛环形山").</summary>
    private static readonly string[] PlaceEndings =
    [
        "环形山", "丘陵", "墓地", "森林", "平原", "山脉", "高地", "峡谷", "海岸", "沼泽", "之地", "林地", "营地", "要塞", "岗哨", "废墟", "山谷",
    ];

    /// <summary>
    /// Endings that name a part of a place, which a text drops where it means the whole ("怒水河" for the river of
    /// 怒水河中 and 怒水河南, "黑石塔" for 黑石塔上层, "芬里斯" for 芬里斯岛): no screen shows the rest.
    /// </summary>
    private static readonly string[] PartEndings = ["东", "西", "南", "北", "中", "上层", "下层", "岛"];

    /// <summary>Spellings of a place that no table uses; the conversion cannot see them.</summary>
    internal static readonly (string Written, string Place)[] StraySpellings =
    [
        ("蛮鬓之井", "蛮鬓水井"),
        ("希尔斯布莱德", "希尔布莱德丘陵"),
    ];

    /// <summary>Words that hold a short form and are no place: a traveller, the ogre clan, the dwarven pass.</summary>
    private static readonly string[] WordsHoldingAForm = ["旅行者", "莫格罗什", "丹奥加兹"];

    /// <summary>
    /// A place named by a short form or a stray spelling where no name covers it: the name conversion reads whole
    /// names only, so such a place keeps its stored name while the map shows another; and a place written without the
    /// "的" of its name ("瑟卡布斯库营地" for 瑟卡布斯库的营地), a spelling no screen shows in either mode.
    /// <paramref name="names"/> are the other names a text may hold (places, people, monsters, items), which cover
    /// what they contain.
    /// </summary>
    internal static IEnumerable<string> ShortPlaceForms(IEnumerable<(string Where, string Text)> texts, IReadOnlyCollection<string> names)
    {
        var places = NameConversionRows.Maps.Concat(QuYuConversionRows.Rows).Concat(NameConversionRows.FuBen).Where(r => r.Key != r.Show).Select(r => r.Key).Distinct().ToList();
        var forms = new List<(string Form, string Place)>(StraySpellings);
        foreach (var place in places)
            foreach (var ending in PlaceEndings.Concat(PartEndings))
                if (place.EndsWith(ending, StringComparison.Ordinal) && place.Length - ending.Length >= 3)
                    forms.Add((place[..^ending.Length], place));
        var whole = AllPlaces.ToHashSet(StringComparer.Ordinal);
        foreach (var place in AllPlaces.Where(p => p.Contains('的')))
            if (place.Replace("的", "") is { Length: >= 4 } form && !whole.Contains(form)) forms.Add((form, place));
        forms = forms.Where(f => !whole.Contains(f.Form)).Distinct().ToList();
        var byFirst = names.Concat(WordsHoldingAForm).Where(n => n is { Length: > 1 }).Distinct(StringComparer.Ordinal)
            .GroupBy(n => n[0]).ToDictionary(g => g.Key, g => g.OrderByDescending(n => n.Length).ToArray());
        foreach (var (where, text) in texts)
        {
            var covered = new bool[text.Length];
            foreach (var (start, key, _) in QuestTextPlaces.Find(text))
                for (int i = start; i < start + key.Length; i++) covered[i] = true;
            for (int i = 0; i < text.Length; i++)
                if (byFirst.TryGetValue(text[i], out var candidates))
                    foreach (var n in candidates)
                        if (string.CompareOrdinal(text, i, n, 0, n.Length) == 0)
                        {
                            for (int j = i; j < i + n.Length; j++) covered[j] = true;
                            break;
                        }
            foreach (var (form, place) in forms)
                for (int at = text.IndexOf(form, StringComparison.Ordinal); at >= 0; at = text.IndexOf(form, at + 1, StringComparison.Ordinal))
                    if (Enumerable.Range(at, form.Length).Any(i => !covered[i]))
                        yield return where + ": " + form + " for " + place;
        }
    }

    // ---- chains ----

    /// <summary>
    /// Words by which a quest's last words send the player on to what comes next: to come back or go to someone, to
    /// fetch more, a promise on a further errand.
    /// </summary>
    internal static readonly string[] SendingOn =
    [
        "你就来", "你就去", "就去帮", "还得有人去", "迟早得有人去", "你要是进得了", "你们得自己去",
        "回来找我", "再来找我", "你去找他", "你去找她", "就说是我", "我就告诉你", "帮我把", "我得要", "托个",
    ];

    /// <summary>
    /// Last words that promise a step the reader cannot take: read at the end of his faction's chain (the next step is
    /// the other faction's, and so is every step after it, or no step follows at all), they name who gives the next
    /// step or where, or send him on. The names of the quest's own giver and taker and their places are his to hear.
    /// Each slip reads "where: what".
    /// </summary>
    internal static IEnumerable<string> PromisedStepsOutOfReach(IEnumerable<(string Where, string Thanks, string[] Own, string[] NextStep)> readings)
    {
        foreach (var (where, thanks, own, next) in readings)
        {
            if (string.IsNullOrEmpty(thanks)) continue;
            foreach (var name in next.Where(n => !string.IsNullOrEmpty(n) && !own.Contains(n)).Distinct())
                if (thanks.Contains(name, StringComparison.Ordinal)) yield return where + ": " + name;
            foreach (var words in SendingOn)
                if (thanks.Contains(words, StringComparison.Ordinal)) yield return where + ": " + words;
        }
    }

    /// <summary>
    /// Every faction's reading of a quest that ends its chain for that faction: its last words (the thanks, and a talk
    /// quest's reply), its own giver, taker and places, and the giver and places of the next step as the other faction
    /// reads it (none when the chain ends for everyone).
    /// </summary>
    internal static IEnumerable<(string Where, string Thanks, string[] Own, string[] NextStep)> ChainEnds(Work_BaseService s)
    {
        foreach (var name in s.GetWorkNameListAll_simple())
            foreach (var (faction, other) in new[] { ("联盟", "部落"), ("部落", "联盟") })
            {
                var w = s.CreateWorkByName(name, faction);
                if (w == null || !Work_BaseService.IsFor(w.WZhenYing, faction)) continue;
                bool goesOn = !string.IsNullOrEmpty(w.WName_child);
                if (goesOn && s.StepAfter(w.WName_child, faction) != "") continue;
                var next = goesOn ? s.CreateWork_simpleByName(w.WName_child, other) : null;
                string[] nextStep = next == null ? [] : [next.WFromNPC, next.WFromQuYu, next.WToNPC, next.WToQuYu];
                string[] own = [w.WFromNPC, w.WToNPC, w.WFromQuYu, w.WToQuYu];
                foreach (var last in new[] { w.WDialog_done, w.WList_DuiHua?.SingleOrDefault()?.NPCHuiFu }.Where(t => t != null))
                    yield return (name + " (" + faction + ")", last, own, nextStep);
            }
    }

    // ---- punctuation ----

    /// <summary>A text written with ASCII "!" or "?"; the quests' Chinese sentences take the full-width marks.</summary>
    internal static IEnumerable<string> AsciiMarksInTexts(IEnumerable<(string Where, string Text)> texts) =>
        from t in texts
        where t.Text.IndexOfAny(['!', '?']) >= 0
        select t.Where;

    /// <summary>A text whose dash is drawn with box-drawing lines ("──") instead of the em dash ("——").</summary>
    internal static IEnumerable<string> BoxDrawnDashes(IEnumerable<(string Where, string Text)> texts) =>
        from t in texts
        where t.Text.AsSpan().IndexOfAnyInRange('\u2500', '\u257F') >= 0
        select t.Where;

    // ---- the game's own names ----

    /// <summary>The places a name can stand for whose two naming modes read differently: maps, regions, dungeons and capitals.</summary>
    internal static readonly List<(string Key, string Show)> ConvertedPlaces =
        QuYuConversionRows.Rows.Concat(NameConversionRows.Maps).Concat(NameConversionRows.FuBen).Concat(NameConversionRows.ShiLi)
            .Where(p => p.Key != p.Show).DistinctBy(p => p.Key).OrderByDescending(p => p.Key.Length).ToList();

    // every place's whole name, converted or not: "油沼湿地" is a region of its own, not the map 湿地
    private static readonly List<string> AllPlaces = QuYuListRows.Rows.SelectMany(m => m.Regions.Select(r => r.Name).Append(m.Map))
        .Concat(FuBenTable.Rows.Select(r => r.Name)).Concat(ConvertedPlaces.Select(p => p.Key)).Distinct(StringComparer.Ordinal).ToList();

    /// <summary>
    /// The places a name of the game's own (a title, an item) holds, each read whole, outside the names of people and
    /// monsters inside it, that the two naming modes show differently ("乱风岗的雨水" holds 乱风岗; "悲伤沼泽鳄鱼的心脏"
    /// only the crocodile's name): a text shows such a place by the map's name while the label keeps the catalogue's,
    /// so the player reads one place two ways. Names of people and monsters are read from three characters up.
    /// </summary>
    internal static IEnumerable<string> PlacesHeld(string name, IReadOnlyCollection<string> people)
    {
        var converted = ConvertedPlaces.Select(p => p.Key).ToHashSet(StringComparer.Ordinal);
        var bare = name;
        foreach (var n in people.Where(n => n is { Length: > 2 }).Concat(AllPlaces).Distinct(StringComparer.Ordinal).OrderByDescending(n => n.Length))
            if (bare.Contains(n, StringComparison.Ordinal))
            {
                bare = bare.Replace(n, "□", StringComparison.Ordinal);
                if (converted.Contains(n)) yield return n;
            }
    }

    private static readonly Regex Measure = new("^一[桶包箱罐瓶只封张块袋捆件把根颗片盒份串套杯壶锅卷]", RegexOptions.CultureInvariant);

    /// <summary>
    /// A quest's text that names one of its own items otherwise than its label reads: the item's words ("布瑞尔麦酒" of
    /// 一桶布瑞尔麦酒, its measure word left off) that the default mode shows with a place converted, or written with a
    /// place already in the map's name ("这桶布雷尔麦酒"). Each quest reading is "quest: item".
    /// </summary>
    internal static IEnumerable<string> ItemsNamedOtherwise(IEnumerable<(string Quest, IReadOnlyCollection<string> Items, IReadOnlyCollection<string> Texts)> quests)
    {
        foreach (var (quest, items, texts) in quests)
            foreach (var item in items.Where(i => !string.IsNullOrEmpty(i)).Distinct())
            {
                var words = Measure.Replace(item, "");
                if (words.Length < 2) continue;
                var others = ConvertedPlaces.Where(p => words.Contains(p.Key, StringComparison.Ordinal))
                    .Select(p => words.Replace(p.Key, p.Show, StringComparison.Ordinal)).ToList();
                if (texts.Any(t => t != null && (t.Contains(words, StringComparison.Ordinal) && !QuestTextPlaces.Show(t).Contains(words, StringComparison.Ordinal)
                        || others.Any(o => t.Contains(o, StringComparison.Ordinal)))))
                    yield return quest + ": " + item;
            }
    }

    // ---- one place read two ways on one quest's screen ----

    /// <summary>
    /// The names a mode converts when they stand by themselves: while names are converted every map, region, dungeon
    /// and capital with a shown name of its own, and in both modes a thing keyed twice (<see cref="SameThingRows"/>).
    /// </summary>
    internal static Dictionary<string, string> ReadAsOtherwise(bool places)
    {
        var read = SameThingRows.Rows.Where(r => !SameThingRows.PlainWords.Contains(r.Key)).ToDictionary(r => r.Key, r => r.Show, StringComparer.Ordinal);
        if (places)
            foreach (var (key, shown) in PlaceNames.All) read.TryAdd(key, shown);
        return read;
    }

    /// <summary>
    /// A quest that shows a place (or a thing keyed twice) converted where it stands by itself, while a name on the same
    /// quest keeps the stored word inside it: "玛尔格拉的玛拉顿半人马", a story's "亚米兰" beside the tablet 亚米萨兰的毁灭,
    /// the monster 冰风奇美拉 of the objective beside the fang 冰霜奇美拉的獠牙. The player reads one place or beast under
    /// two names on one screen. A quest's screens are its story, thanks and reply with the names of its objective
    /// (items, targets, monsters); a name between marks reads as a title and holds nothing. Each slip reads
    /// "quest: name holding it / the word".
    /// </summary>
    internal static IEnumerable<string> PlacesReadTwoWays(IEnumerable<(string Quest, IReadOnlyCollection<string> Texts, IReadOnlyCollection<string> Objective)> quests, bool places)
    {
        var read = ReadAsOtherwise(places);
        foreach (var (quest, texts, objective) in quests)
        {
            var alone = new HashSet<string>(StringComparer.Ordinal);
            var holders = new HashSet<string>(StringComparer.Ordinal);
            foreach (var text in texts.Where(t => !string.IsNullOrEmpty(t)))
                foreach (var (_, key, _) in QuestTextPlaces.Find(text))
                {
                    if (read.ContainsKey(key)) alone.Add(key);
                    else if (key[0] is not ('《' or '“')) holders.Add(key);
                }
            foreach (var name in objective.Where(n => !string.IsNullOrEmpty(n)).Select(n => n.TrimStart('!', '?')))
                if (read.ContainsKey(name)) alone.Add(name);
                else holders.Add(name);
            foreach (var holder in holders)
                foreach (var key in alone)
                    if (holder.Contains(key, StringComparison.Ordinal)) yield return quest + ": " + holder + " / " + key;
        }
    }
}

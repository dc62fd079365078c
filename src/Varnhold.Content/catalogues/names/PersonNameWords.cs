namespace Varnhold.Content;

/// <summary>
/// The names a converted person is called by besides his whole name: "法尔坎" of 法尔坎·伊森斯泰德, "托马斯" of 卫兵托马斯,
/// "伯瓦尔" of 伯瓦尔·弗塔根公爵. His stored and shown names are split at '·' and at a title at either end
/// (<see cref="NpcConversionRows.Titles"/>), and each part that differs reads as its shown part, so a text that calls him
/// by one part names the same man his row shows. A part converts only where that is sure: it has two characters or
/// more, is no place, monster group word or plain word, every converted person holding it converts it alike, and no
/// other person keeps it as his own name (a 乔纳森 of 乔纳森·卡尔文 stays 乔纳森 though 马库斯·乔纳森将军 reads 乔纳将军).
/// Such a part is left as stored and listed, so its texts can name the person in full.
/// </summary>
public static class PersonNameWords
{
    /// <summary>A part shorter than this is a syllable, not a name ("德" of 德·维里斯中士).</summary>
    public const int MinLength = 2;

    /// <summary>A part of a converted person's name as the catalogues store it, and the people who hold it.</summary>
    public sealed record Word(string Stored, string Shown, IReadOnlyList<string> People);

    /// <summary>
    /// A part left as stored: the shown forms its converted holders give it (two or more when they differ), the
    /// converted people holding it and the other people who keep it as their own name.
    /// </summary>
    public sealed record LeftWord(string Stored, IReadOnlyList<string> ShownForms, IReadOnlyList<string> People, IReadOnlyList<string> Keepers);

    /// <summary>
    /// The parts that convert, those left as stored, and the names of other people that hold a part inside a longer
    /// word of their own ("匹斯特苏格" holding 匹斯特), which read as they are.
    /// </summary>
    public sealed record Derivation(IReadOnlyList<Word> Converted, IReadOnlyList<LeftWord> Left, IReadOnlyList<string> KeptWords);

    /// <summary>The parts of the catalogue's converted people, as <see cref="DisplayNames"/> reads them.</summary>
    public static Derivation OfCatalogue => DisplayNames.PersonWords;

    /// <summary>
    /// The parts of <paramref name="converted"/> people's names (stored and shown whole names): each differing part with
    /// its shown form when it is sure, else left. <paramref name="otherPeople"/> are the people who keep their names;
    /// <paramref name="isPlaceOrWord"/> tells a place, a monster group word or a plain word, which is never a part.
    /// </summary>
    public static Derivation Derive(IEnumerable<(string Key, string Show)> converted, IEnumerable<string> otherPeople, Func<string, bool> isPlaceOrWord)
    {
        var rows = converted.Where(r => !string.IsNullOrEmpty(r.Key) && r.Key != r.Show).Distinct().ToList();
        var keys = rows.Select(r => r.Key).ToHashSet(StringComparer.Ordinal);
        var byWord = new Dictionary<string, (List<string> Shown, List<string> People)>(StringComparer.Ordinal);
        foreach (var (key, show) in rows)
            foreach (var (stored, shown) in Pairs(key, show))
            {
                if (stored.Length < MinLength || stored == shown || stored == key || isPlaceOrWord(stored)) continue;
                if (!byWord.TryGetValue(stored, out var seen)) byWord[stored] = seen = (new List<string>(), new List<string>());
                if (!seen.Shown.Contains(shown)) seen.Shown.Add(shown);
                if (!seen.People.Contains(key)) seen.People.Add(key);
            }

        // a name built on a converted person's whole name ("托马斯·米勒的儿子") reads through his row, so it keeps nothing
        var others = new List<string>();
        var seenOthers = new HashSet<string>(StringComparer.Ordinal);
        foreach (var person in otherPeople)
        {
            if (string.IsNullOrEmpty(person)) continue;
            string n = person.TrimStart(QuestMarks);
            if (n.Length == 0 || HoldsAny(n, keys)) continue;
            if (seenOthers.Add(n)) others.Add(n);
        }
        // each other person's name split at '·' once, not again for every part it is held against
        var otherWords = others.Select(n => n.Split('·')).ToList();
        var done = new List<Word>();
        var left = new List<LeftWord>();
        var kept = new List<string>();
        foreach (var (stored, (shownForms, people)) in byWord.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            var keepers = new List<string>();
            for (int i = 0; i < others.Count; i++)
                if (KeepsAsOwn(otherWords[i], stored)) keepers.Add(others[i]);
            if (shownForms.Count > 1 || keepers.Count > 0)
            {
                left.Add(new LeftWord(stored, shownForms, people, keepers));
                continue;
            }
            done.Add(new Word(stored, shownForms[0], people));
            // another person's name that holds the part inside a word of its own stays his ("杰雷米亚" holds 雷米)
            foreach (var words in otherWords)
                foreach (var word in words)
                {
                    int at = word.IndexOf(stored, StringComparison.Ordinal);
                    if (at < 0 || word.Length == stored.Length) continue;
                    // the whole word, and the word read from the part on or up to it ("匹斯特苏格" of 炼金师匹斯特苏格)
                    foreach (var w in new[] { word, word[at..], word[..(at + stored.Length)] })
                        if (w.Length > stored.Length && !kept.Contains(w)) kept.Add(w);
                }
        }
        return new Derivation(done, left, kept);
    }

    // the marks a quest's person name may carry before it
    private static readonly char[] QuestMarks = ['?', '!'];

    private static bool HoldsAny(string name, HashSet<string> keys)
    {
        foreach (var k in keys)
            if (name.Contains(k, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>
    /// Whether <paramref name="person"/> is himself called <paramref name="part"/>: a part of his name between '·' is
    /// it, or begins or ends with it, the rest being a title ("天启者乔纳森") or a name of his own that the catalogue
    /// cannot tell from one.
    /// </summary>
    internal static bool KeepsAsOwn(string person, string part) => KeepsAsOwn(person.Split('·'), part);

    // the same, on the person's name already split at '·'
    private static bool KeepsAsOwn(string[] words, string part)
    {
        foreach (var word in words)
            if (word.StartsWith(part, StringComparison.Ordinal) || word.EndsWith(part, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>
    /// The parts of a stored and a shown name, paired: split at '·', each part less a title it begins or ends with.
    /// A name whose forms split differently pairs nothing.
    /// </summary>
    internal static IEnumerable<(string Stored, string Shown)> Pairs(string stored, string shown)
    {
        if (string.IsNullOrEmpty(stored) || string.IsNullOrEmpty(shown)) yield break;
        var a = stored.Split('·');
        var b = shown.Split('·');
        if (a.Length != b.Length) yield break;
        for (int i = 0; i < a.Length; i++)
        {
            var (leadA, coreA, trailA) = Untitled(a[i]);
            var (leadB, coreB, trailB) = Untitled(b[i]);
            // a title on one form only leaves the two cores unlike, so they pair nothing
            if ((leadA.Length > 0) != (leadB.Length > 0) || (trailA.Length > 0) != (trailB.Length > 0)) continue;
            yield return (coreA, coreB);
        }
    }

    // the titles, longest first (a stable order, as the sort each read made it)
    private static readonly Lazy<string[]> s_titlesLongestFirst = new(() => NpcConversionRows.Titles.OrderByDescending(t => t.Length).ToArray());

    /// <summary>A part of a name split into the title it begins with, the name itself and the title it ends with.</summary>
    internal static (string Lead, string Core, string Trail) Untitled(string word)
    {
        string lead = "", trail = "";
        foreach (var t in s_titlesLongestFirst.Value)
            if (word.Length > t.Length && word.StartsWith(t, StringComparison.Ordinal)) { lead = t; word = word[t.Length..]; break; }
        foreach (var t in s_titlesLongestFirst.Value)
            if (word.Length > t.Length && word.EndsWith(t, StringComparison.Ordinal)) { trail = t; word = word[..^t.Length]; break; }
        return (lead, word, trail);
    }
}

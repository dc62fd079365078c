using System.Text;
using Varnhold.Content;
using Varnhold.Core;
using Varnhold.Core.Model;

// Draws a seeded sample of side quests, ten per level band (1-10, 11-20, 21-30, 31-40, 41-50, 51-62), and prints each
// one whole: name, kind, giver, level, regions, the monsters of its fight, story, objectives, thanks, the reply of a person to talk to, and the
// quests before and after it in its chain. A quest whose texts differ by faction prints both readings.
//
//   cd tools/QuestSample && dotnet run -- 31337            texts as stored in the catalogue
//   cd tools/QuestSample && dotnet run -- 31337 --shown    texts as the default naming mode shows them
//
// The same seed always draws the same sixty quests.
//
//   cd tools/QuestSample && dotnet run -- all 11 20        every quest of levels 11-20, for reading a band whole
//   cd tools/QuestSample && dotnet run -- reach            chains that pass through the other faction's quest
//   cd tools/QuestSample && dotnet run -- spread           where the thanks and replies sit against the lengths the
//                                                         content checks hold them to, whole catalogue and by band

var wholeMin = 0;
var wholeMax = 0;
var whole = args.Length >= 3 && args[0] == "all" && int.TryParse(args[1], out wholeMin) && int.TryParse(args[2], out wholeMax);
var seed = !whole && args.Length > 0 && int.TryParse(args[0], out var s) ? s : 1;
var shown = args.Contains("--shown") || args.Contains("shown");
var perBand = whole ? int.MaxValue : 10;
(int Min, int Max)[] bands = whole ? [(wholeMin, wholeMax)] : [(1, 10), (11, 20), (21, 30), (31, 40), (41, 50), (51, 62)];

var service = BaseClass<Work_BaseService>.Instance;
if (args.Length > 0 && args[0] == "spread") { Console.Out.Write(Spread()); return 0; }
if (args.Length > 0 && args[0] == "reach") { Console.Out.Write(Unreachable()); return 0; }
// as the default naming mode shows them: the places of a text and a region by the map's names, a person or a
// monster as the catalogue names it (a thing keyed twice by its one name)
var regionNames = QuYuConversionRows.Rows.ToDictionary(r => r.Key, r => r.Show);
string Show(string t) => shown ? QuestTextPlaces.Show(t) : t;
string Place(string q) => shown ? DisplayNames.OneName(regionNames.GetValueOrDefault(q, q)) : q;
string Name(string n) => shown ? DisplayNames.OneName(n) : n;

var quests = service.GetWorkNameListAll_simple()
    .Select(n => (Name: n, Alliance: service.CreateWorkByName(n, "联盟"), Horde: service.CreateWorkByName(n, "部落")))
    .Where(q => q.Alliance != null && q.Horde != null)
    .OrderBy(q => q.Name, StringComparer.Ordinal)
    .ToList();
var byName = quests.ToDictionary(q => q.Name, q => q.Alliance, StringComparer.Ordinal);
var byNameOther = quests.ToDictionary(q => q.Name, q => q.Horde, StringComparer.Ordinal);

var random = new Random(seed);
var output = new StringBuilder();
output.AppendLine((whole ? "whole band" : "seed " + seed) + (shown ? ", shown names" : ", stored names"));
var number = 0;
foreach (var (min, max) in bands)
{
    var band = quests.Where(q => q.Alliance.WLevel >= min && q.Alliance.WLevel <= max).ToList();
    var drawn = band.OrderBy(_ => random.Next()).Take(perBand).OrderBy(q => q.Alliance.WLevel).ThenBy(q => q.Name, StringComparer.Ordinal);
    output.AppendLine().AppendLine("======== levels " + min + "-" + max + " (" + band.Count + " quests) ========");
    foreach (var q in drawn)
    {
        output.AppendLine().AppendLine("---- " + ++number + ". " + q.Name + (WorkShownName.Of(q.Name) != q.Name ? " (玩家看到的标题: " + WorkShownName.Of(q.Name) + ")" : "") + " ----");
        var differs = Reading(q.Alliance) != Reading(q.Horde);
        output.Append(differs ? "[联盟]\n" + Reading(q.Alliance) + "[其他阵营]\n" + Reading(q.Horde) : Reading(q.Alliance));
        // the neighbours of the reading a player meets: a Horde quest's own chain, or both when they differ
        var chainAlliance = Chain(q.Alliance, byName);
        var chainOther = Chain(q.Horde, byNameOther);
        output.Append(q.Horde.WZhenYing == "部落" && q.Alliance.WZhenYing == "部落" ? chainOther
            : chainAlliance == chainOther ? chainAlliance : "[联盟]\n" + chainAlliance + "[其他阵营]\n" + chainOther);
    }
}
Console.Out.Write(output.ToString());
return 0;

string Reading(Work w)
{
    var sb = new StringBuilder();
    sb.AppendLine(w.WType + " · " + (string.IsNullOrEmpty(w.WZhenYing) ? "双方" : w.WZhenYing) + " · 等级 " + w.WLevel + " · 难度 " + w.WNanDu);
    sb.AppendLine("给予: " + Name(Or(w.WFromNPC)) + " @ " + Place(Or(w.WFromQuYu)) + "    交付: " + Name(Or(w.WToNPC)) + " @ " + Place(Or(w.WToQuYu))
        + (string.IsNullOrEmpty(w.WGuanQiaName) ? "" : "    关卡: " + w.WGuanQiaName));
    if (!string.IsNullOrEmpty(w.WGuanQiaName) && BaseClass<GuanQia_BaseService>.Instance.CreateGuanQiaByName_Work_Core(w.WGuanQiaName, 1) is { } fight)
        sb.AppendLine("战斗: " + string.Join("、", fight.GRecordList.SelectMany(r => r.RGuaiWuFenBuList)
            .Select(m => Name(m.HName) + "（" + m.HName_Base + "）×" + m.HCount)));
    sb.AppendLine("故事: " + Indent(Show(w.WDesc)));
    foreach (var line in Objectives(w)) sb.AppendLine("目标: " + Show(line));
    foreach (var d in w.WList_DuiHua ?? new()) sb.AppendLine("回复 (" + Name(d.NPCName) + " @ " + Place(d.NPCQuYu) + "): " + Indent(Show(d.NPCHuiFu)));
    if (w.WDialog_done != null) sb.AppendLine("感谢: " + Indent(Show(w.WDialog_done)));
    return sb.ToString();
}

IEnumerable<string> Objectives(Work w)
{
    foreach (var g in w.WList_Goods ?? new())
        yield return g.GetWay + " " + g.XGName + " ×" + g.XGCount_need + " @ " + Or(g.GetQuYu)
            + (string.IsNullOrEmpty(g.JiShaGuaiWuName) ? "" : " 掉落自 " + g.JiShaGuaiWuName + " (" + g.JiShaGuaiWuDiaoLv + ")")
            + (string.IsNullOrEmpty(g.ShiQuMuBiaoName) ? "" : " 拾取 " + g.ShiQuMuBiaoName);
    foreach (var k in w.WList_JiSha ?? new()) yield return "击杀 " + k.XName + " ×" + k.XCount_need + " @ " + k.XQuYu;
    if (w.WHuSongObj is { } h) yield return "护送 " + h.HName + " (" + h.HName_base + ", 等级 " + h.HLevel + ") 到 " + h.HQuYuName;
    if (w.WObj_SuiCong is { } c) yield return "捕捉 " + c.SName + " @ " + c.SQuYuName;
    foreach (var d in w.WList_DuiHua ?? new()) yield return "对话 " + d.NPCName + " @ " + d.NPCQuYu;
}

string Chain(Work w, Dictionary<string, Work> byName)
{
    var sb = new StringBuilder();
    // a follow-up that names this quest as its own step before, though this quest names none
    var after = string.IsNullOrEmpty(w.WName_child)
        ? byName.Values.Where(n => n.WName_parent == w.WName).Select(n => n.WName).OrderBy(n => n, StringComparer.Ordinal).ToArray()
        : [w.WName_child];
    foreach (var (label, name) in after.Select(n => ("后续", n)).Prepend(("前置", w.WName_parent)))
    {
        if (string.IsNullOrEmpty(name)) continue;
        if (!byName.TryGetValue(name, out var n)) { sb.AppendLine(label + ": " + name + " (不在支线目录中)"); continue; }
        var title = WorkShownName.Of(name);
        sb.AppendLine(label + ": " + name + (title != name ? " (玩家看到的标题: " + title + ")" : "") + " · 等级 " + n.WLevel + " · " + Name(Or(n.WFromNPC)) + " @ " + Place(Or(n.WFromQuYu))
            + " → " + Name(Or(n.WToNPC)) + " @ " + Place(Or(n.WToQuYu)));
        sb.AppendLine("    故事开头: " + Show(FirstLine(n.WDesc)));
        if (n.WDialog_done != null) sb.AppendLine("    感谢开头: " + Show(FirstLine(n.WDialog_done)));
    }
    return sb.ToString();
}

static string Or(string v) => string.IsNullOrEmpty(v) ? "—" : v;
static string Indent(string t) => t == null ? "—" : t.Replace("\n", "\n        ");
static string FirstLine(string t) => t == null ? "—" : t.Split('\n')[0];

// The same figures, read the same way, as the content checks' length test: each distinct text once, both readings.
string Spread()
{
    var works = service.GetWorkNameListAll_simple()
        .SelectMany(n => new[] { service.CreateWorkByName(n, "联盟"), service.CreateWorkByName(n, "部落") }).Where(w => w != null).ToList();
    var sb = new StringBuilder();
    void Figures(string title, List<string> texts, (string Name, Func<List<string>, int> Value, int Min, int Max)[] rows)
    {
        sb.AppendLine(title + " (" + texts.Count + " texts)");
        foreach (var (name, value, min, max) in rows)
        {
            int v = value(texts);
            sb.AppendLine("  " + name.PadRight(26) + v.ToString().PadLeft(4) + "   allowed " + min + "-" + max + (v < min || v > max ? "   OUT" : v == min || v == max ? "   at the edge" : ""));
        }
    }
    static int P(List<string> t, int p) { var l = t.Select(x => x.Length).OrderBy(n => n).ToList(); return l.Count == 0 ? 0 : l[l.Count * p / 100]; }
    static int Share(List<string> t, Func<string, bool> f) => t.Count == 0 ? 0 : t.Count(f) * 100 / t.Count;
    static int Lines(string t) => t.Count(c => c == '\n');
    var thanks = works.Select(w => w.WDialog_done).Where(t => t != null).Distinct().ToList();
    var replies = works.Select(w => w.WList_DuiHua?.Single().NPCHuiFu).Where(t => t != null).Distinct().ToList();
    Figures("thanks", thanks, [
        ("10th percentile length", t => P(t, 10), 20, 32), ("median length", t => P(t, 50), 58, 72),
        ("90th percentile length", t => P(t, 90), 115, 150), ("longest", t => t.Count == 0 ? 0 : t.Max(x => x.Length), 150, 216),
        ("% one line", t => Share(t, x => Lines(x) == 0), 38, 52), ("% three lines or more", t => Share(t, x => Lines(x) >= 2), 14, 21),
        ("% naming {heroname}", t => Share(t, x => x.Contains("{heroname}")), 45, 55)]);
    Figures("replies", replies, [
        ("10th percentile length", t => P(t, 10), 15, 30), ("median length", t => P(t, 50), 58, 74),
        ("90th percentile length", t => P(t, 90), 120, 160), ("% three lines or more", t => Share(t, x => Lines(x) >= 2), 15, 25),
        ("% naming {heroname}", t => Share(t, x => x.Contains("{heroname}")), 27, 37)]);
    var stories = works.Select(w => w.WDesc).Where(t => t != null).Distinct().ToList();
    int[] usual = [9, 36, 36, 14, 4];
    Figures("stories", stories, Enumerable.Range(1, 5).Select(n => ("% of " + n + (n == 5 ? " lines or more" : " lines"),
        (Func<List<string>, int>)(t => Share(t, x => Math.Min(5, Lines(x) + 1) == n)), usual[n - 1] - 10, usual[n - 1] + 10)).ToArray());
    sb.AppendLine().AppendLine("by band: thanks, thanks <=32 chars, median thanks, % one-line thanks, % thanks naming {heroname}, % three-line stories");
    foreach (var (min, max) in new[] { (1, 10), (11, 20), (21, 30), (31, 40), (41, 50), (51, 62) })
    {
        var inBand = works.Where(w => w.WLevel >= min && w.WLevel <= max).ToList();
        var t = inBand.Select(w => w.WDialog_done).Where(x => x != null).Distinct().ToList();
        var d = inBand.Select(w => w.WDesc).Where(x => x != null).Distinct().ToList();
        sb.AppendLine("  " + (min + "-" + max).PadRight(6) + t.Count.ToString().PadLeft(5) + t.Count(x => x.Length <= 32).ToString().PadLeft(6)
            + P(t, 50).ToString().PadLeft(6) + Share(t, x => Lines(x) == 0).ToString().PadLeft(6)
            + Share(t, x => x.Contains("{heroname}")).ToString().PadLeft(6) + Share(d, x => Lines(x) == 2).ToString().PadLeft(6));
    }
    return sb.ToString();
}

// Chains that pass through the other faction's quest: such a quest is offered once the nearest step before it that
// its faction can take is done (Work_BaseService.StepToWaitFor), so its text should not lean on the skipped step.
string Unreachable()
{
    var sb = new StringBuilder();
    static bool Fits(Work w, string f) => Work_BaseService.IsFor(w.WZhenYing, f);
    foreach (var f in new[] { "联盟", "部落" })
        foreach (var n in service.GetWorkNameListAll_simple().OrderBy(x => x, StringComparer.Ordinal))
        {
            var w = service.CreateWorkByName(n, f);
            if (w == null || !Fits(w, f)) continue;
            var seen = new HashSet<string>(StringComparer.Ordinal) { n };
            for (var p = w; !string.IsNullOrEmpty(p.WName_parent);)
            {
                var parent = service.CreateWorkByName(p.WName_parent, f);
                if (parent == null || !Fits(parent, f))
                {
                    sb.AppendLine(f + ": " + n + " (L" + w.WLevel + ") behind " + p.WName_parent + (parent == null ? " (no such quest)" : " (" + parent.WZhenYing + ", L" + parent.WLevel + ")"));
                    break;
                }
                if (!seen.Add(parent.WName)) break;
                p = parent;
            }
        }
    return sb.ToString();
}

namespace Varnhold.Content;

public partial class Work_BaseService
{
    // Quest name -> row index; faction rows are told by a negative index (-1 - row).
    private static readonly Dictionary<string, int> HeaderIndex = BuildHeaderIndex();

    private static Dictionary<string, int> BuildHeaderIndex()
    {
        var index = new Dictionary<string, int>(WorkHeaderRows.Rows.Length + WorkHeaderFactionRows.Rows.Length, StringComparer.Ordinal);
        for (var i = 0; i < WorkHeaderRows.Rows.Length; i++) index.Add(WorkHeaderRows.Rows[i].Name, i);
        for (var i = 0; i < WorkHeaderFactionRows.Rows.Length; i++) index.Add(WorkHeaderFactionRows.Rows[i].WhenEqual.Name, -1 - i);
        return index;
    }

    /// <summary>The short record of a side quest for a player of <paramref name="currZhenYing"/>; null for a name that is no quest.</summary>
    public Work CreateWork_simpleByName(string wName, string currZhenYing)
    {
        if (wName == null || !HeaderIndex.TryGetValue(wName, out var i)) return null;
        var row = i >= 0 ? WorkHeaderRows.Rows[i] : PickVariant(WorkHeaderFactionRows.Rows[-1 - i], currZhenYing);
        return new Work
        {
            Id = MyTool.CreateNewId(),
            WZhenYing = row.ZhenYing,
            WSort = "支线",
            WType = row.Type,
            WName = wName,
            WName_parent = row.Parent,
            WName_child = row.Child,
            WFromQuYu = row.FromQuYu,
            WFromNPC = row.FromNPC,
            WFromShiLi = row.FromShiLi,
            WToQuYu = row.ToQuYu,
            WToNPC = row.ToNPC,
            WGuanQiaName = row.GuanQia,
            WLevel = row.Level,
            WNanDu = row.NanDu,
        };
    }

    private static (string Name, string Type, string ZhenYing, string Parent, string Child, string FromQuYu, string FromNPC, string FromShiLi,
        string ToQuYu, string ToNPC, string GuanQia, int Level, int NanDu) PickVariant(
        (string Test, (string Name, string Type, string ZhenYing, string Parent, string Child, string FromQuYu, string FromNPC, string FromShiLi,
            string ToQuYu, string ToNPC, string GuanQia, int Level, int NanDu) WhenEqual,
        (string Name, string Type, string ZhenYing, string Parent, string Child, string FromQuYu, string FromNPC, string FromShiLi,
            string ToQuYu, string ToNPC, string GuanQia, int Level, int NanDu) Otherwise) row, string currZhenYing) =>
        string.Equals(currZhenYing, row.Test, StringComparison.Ordinal) ? row.WhenEqual : row.Otherwise;

    /// <summary>
    /// The finished quest that opens a chain step whose previous quest is <paramref name="parent"/>, for a player of
    /// <paramref name="currZhenYing"/>: the previous quest itself when the player may take it; when it is the other
    /// faction's, the nearest quest before it that the player may take, since he can never finish the other's;
    /// "" when no step before is his (the quest is offered on its own). A name that is no quest is its own answer, so
    /// the step stays closed as it always was.
    /// </summary>
    public string StepToWaitFor(string parent, string currZhenYing) => OwnStep(parent, currZhenYing, r => r.Parent);

    /// <summary>Whether a quest of faction <paramref name="zhenYing"/> is for a player of <paramref name="currZhenYing"/>: its own, both ("") or neutral.</summary>
    public static bool IsFor(string zhenYing, string currZhenYing) =>
        string.IsNullOrEmpty(zhenYing) || zhenYing == "中立" || zhenYing == currZhenYing;

    /// <summary>
    /// The follow-up offered when a quest whose next quest is <paramref name="child"/> is handed in: that quest when
    /// the player may take it, else the first later step of the chain that he may; "" when none is his. A name that is
    /// no quest is its own answer.
    /// </summary>
    public string StepAfter(string child, string currZhenYing) => OwnStep(child, currZhenYing, r => r.Child);

    private static string OwnStep(string name, string currZhenYing,
        Func<(string Name, string Type, string ZhenYing, string Parent, string Child, string FromQuYu, string FromNPC, string FromShiLi,
            string ToQuYu, string ToNPC, string GuanQia, int Level, int NanDu), string> next)
    {
        // a chain is a handful of steps; the bound only stops a chain that leads back into itself
        for (int steps = 0; !string.IsNullOrEmpty(name) && steps < 64; steps++)
        {
            if (!HeaderIndex.TryGetValue(name, out var i)) return name;
            var row = i >= 0 ? WorkHeaderRows.Rows[i] : PickVariant(WorkHeaderFactionRows.Rows[-1 - i], currZhenYing);
            if (IsFor(row.ZhenYing, currZhenYing)) return name;
            name = next(row);
        }
        return name ?? "";
    }

    /// <summary>Every side-quest name of the catalogue, grouped by kind.</summary>
    public List<string> GetWorkNameListAll_simple() =>
        WorkHeaderRows.Rows.Select(r => r.Name).Concat(WorkHeaderFactionRows.Rows.Select(r => r.WhenEqual.Name)).ToList();
}

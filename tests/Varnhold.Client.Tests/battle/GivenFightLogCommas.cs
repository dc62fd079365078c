using System.Text.RegularExpressions;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The clauses of the fight log the game's texts write after a plain comma: what a blow or a skill did to its target
/// (",未击中…", ",…受到了", ",…获得了 … 点治疗"), the notes in a blow's brackets (",实际…", ",150转盾", ",死亡"),
/// a state laid, the units an area blow, a burst or a thrown fruit lists, and the few clauses some effects add. Every
/// other clause of the log runs on with "，". {T} stands for a unit's name as the log writes it, {N} for a number.
/// </summary>
internal static class GivenFightLogCommas
{
    internal static readonly string[] Clauses =
    [
        // a weapon attack's or a skill's outcome on its target
        ",未击中{T}",
        ",{T}规避了攻击",
        ",因触发{T}的流动躯体中毒了",
        ",{T}闪避了攻击",
        ",{T}抵抗了攻击",
        ",{T}招架了攻击",
        ",{T}受到了",
        ",{T}获得了 ", // a skill's shield, mana and heal: "获得了 <color=#006000>…"
        // the notes in a blow's brackets
        ",实际",
        ",{N}转盾",
        ",死亡",
        // a state a skill lays, and the states a burst lays
        ",{T}获得了状态",
        ",{T}获得了中毒状态",
        ",{T}获得了寒冷状态",
        // the units an area blow, a throw or a nova lists, and the allies a fruit or a bulwark reaches
        ",对{T}造成",
        ",{T}恢复了",
        ",为{T}添加了",
        // the clauses a few effects add
        ",因圣光转移为{T}恢复了",
        ",触发了寒流涌动",
        ",因沉默之击附加了禁锢状态",
        ",因狗仗人势触发了{T}的追击",
        ",因{T}的防护·戏弄受到了",
        ",触发了目标的和平之愿",
        ",因乌索克之牙获得 ",
    ];

    // a name as a line writes it when the fight's names are not known: no blank, bracket or punctuation in it, and
    // no line break, written or escaped as a dump writes it
    private const string AnyName = @"[^\s\\,，。、；：\[\]（）()|<>]+?";

    /// <summary>
    /// The plain lines that hold an ASCII comma before none of the given clauses: none when every line is as the
    /// game's texts write it. <paramref name="names"/> are the names of the fight's units; without them any name
    /// passes for {T}.
    /// </summary>
    internal static List<string> StrayLines(IEnumerable<string> plainLines, IEnumerable<string> names = null)
    {
        var given = Pattern(names);
        return plainLines.Where(l => l.Count(ch => ch == ',') > given.Matches(l).Count).Distinct().ToList();
    }

    private static Regex Pattern(IEnumerable<string> names)
    {
        var known = names?.Where(n => !string.IsNullOrEmpty(n)).Distinct().OrderByDescending(n => n.Length).Select(Regex.Escape).ToList();
        string name = known is { Count: > 0 } ? "(?:" + string.Join("|", known) + ")" : AnyName;
        var rest = Clauses.Select(c => Regex.Escape(c[1..]).Replace(@"\{T}", name).Replace(@"\{N}", @"\d+"));
        return new Regex(",(?=" + string.Join("|", rest) + ")");
    }
}

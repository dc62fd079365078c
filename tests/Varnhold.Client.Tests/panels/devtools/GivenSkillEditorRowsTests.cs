/*
 * Checks the skill editor's field rows against the given tables by driving them on skill records
 * and reading back what changed. The helpers NumberEditor, Stored and Condition turn observed
 * behaviour into the very words the tables use, so a row that behaves differently comes out as a
 * different word. Records are built by Skill, which switches parts on through the rows' own
 * toggles. Only the last test opens the panel itself; the others work on SkillFieldTable,
 * SkillPath and SkillManager directly.
 */
using System.Collections;
using Varnhold.Client;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Kit;

/// <summary>
/// The active-skill authoring tool works as the game was designed with it (<see cref="GivenSkillEditorRows"/>): each
/// category opens its template, and each field row, driven on a skill record, shows under its label when its part
/// exists, offers its choices or bounds, opens its number dialog at the field's scaled value and stores a change in
/// the field it names as the row says; each switch creates its part with the given defaults.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenSkillEditorRowsTests : IDisposable
{
    private readonly PanelFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Paired by position with Switches: Skill finds a part's index here and takes the switch at
    /// the same index, so SYinDaoObj at 2 gives 开启引导. Both arrays must keep the same order and
    /// length.
    /// </summary>
    private static readonly string[] Parts = ["SZhaoHuanObj", "SMapDongHuaObj", "SYinDaoObj", "SState_list"];
    private static readonly string[] Switches = ["开启召唤", "开启MD", "开启引导", "开启状态"];

    /// <summary>
    /// Single makes the label a key: a missing or repeated one throws.
    /// </summary>
    private static SkillField Row(string label) => SkillFieldTable.Rows.Single(r => r.Label == label);

    /// <summary>A skill of its own, with the parts named switched on through their rows.</summary>
    private static Skill.Skill_ZhuDong Skill(params string[] parts)
    {
        // The name is set before any toggle, since the map animation takes the skill's name at the
        // moment it is created.
        var z = new Skill.Skill_ZhuDong { SName = "甲技" };
        foreach (string part in parts) Row(Switches[Array.IndexOf(Parts, part)]).Toggle(z);
        return z;
    }

    /// <summary>How a number row's dialog scales its field: 2 in the field opens it at 2, 20 or 200.</summary>
    private static string NumberEditor(SkillField f, Skill.Skill_ZhuDong z, string path)
    {
        // The probe stays in the record, so a caller that goes on to test storing needs a fresh
        // one.
        SkillPath.Set(z, path, 2);
        int at = f.NumberOf(z);
        return at == 2 ? "Number" : "Number ×" + at / 2;
    }

    /// <summary>What a row stores, told by driving it: the rule of the given table that the stored values follow.</summary>
    private static string Stored(SkillField f, Skill.Skill_ZhuDong z, string path)
    {
        switch (f.Kind)
        {
            case SkillFieldKind.Number:
                // One below the maximum stays within bounds and isn't zero, so the plain, ÷10 and
                // ÷100 results differ: a maximum of 100 gives 99, stored as 99, 9.9 or 0.99. The
                // type patterns also tell an integer field from a float one.
                int n = f.Max - 1;
                f.StoreNumber(z, n);
                object v = SkillPath.Get(z, path);
                return v switch
                {
                    int i when i == n => "number",
                    float x when x == n => "float",
                    float x when x == n / 10f => "÷10",
                    float x when x == n / 100f => "÷100",
                    _ => GivenCheck.Text(v),
                };
            case SkillFieldKind.Text:
                f.StoreText(z, "乙丙");
                return SkillPath.Get(z, path) as string == "乙丙" ? "text" : GivenCheck.Text(SkillPath.Get(z, path));
            case SkillFieldKind.KeyedPick:
                // Equals compares with a boxed integer, so a key kept as the string "2" would come
                // out as "other".
                return f.KeyedChoices.All(c => { f.StoreText(z, c.Key); return Equals(SkillPath.Get(z, path), int.Parse(c.Key)); }) ? "key as integer" : "other";
            case SkillFieldKind.Pick:
                // Each choice is stored and read back before the next overwrites it, and ToList
                // runs these stores just once. LType is read in the same step, as it may change
                // along with the choice.
                var read = f.Choices.Select(c => { f.StoreText(z, c); return (Choice: c, Value: SkillPath.Get(z, path), LType: z.SMapDongHuaObj?.LType); }).ToList();
                // The summon and state type cases come before the plain comparison, which both
                // would fail: the one stores a longer string than its choice, the other an enum
                // value.
                if (read.All(r => r.Value is string s && s == SkillFieldTable.SummonString) && read.Count == 1) return "summon string";
                if (read.All(r => r.Value is Skill.StateType t && t.ToString() == r.Choice)) return "state type of choice";
                if (!read.All(r => Equals(r.Value, r.Choice))) return "other";
                // If any element gives a wrong code this falls back to "choice", which differs
                // from the given "choice and LType" and so shows up as a mismatch.
                return path == "SMapDongHuaObj.DShangHaiType" && read.All(r => r.LType == GivenSkillEditorRows.GroundCodes.Single(g => g.Element == r.Choice).LType)
                    ? "choice and LType" : "choice";
            default:
                // A part counts as on when it is neither null nor an empty list, which covers the
                // state list too. Two toggles must flip it and bring it back.
                bool on = SkillPath.Get(z, path) is not null and not IList { Count: 0 };
                f.Toggle(z);
                bool now = SkillPath.Get(z, path) is not null and not IList { Count: 0 };
                f.Toggle(z);
                return now != on && (SkillPath.Get(z, path) is not null and not IList { Count: 0 }) == on ? "—" : "other";
        }
    }

    /// <summary>The part a row needs to show: "always", or the first part whose presence alone shows it.</summary>
    private static string Condition(SkillField f) =>
        f.Shown(Skill()) ? "always" : Parts.FirstOrDefault(p => f.Shown(Skill(p))) ?? "never";

    [Fact]
    public void Every_given_field_row_stands_as_given()
    {
        var check = new GivenCheck();
        check.Field("rows", "count", GivenSkillEditorRows.Fields.Length, SkillFieldTable.Rows.Length);
        foreach (var g in GivenSkillEditorRows.Fields)
        {
            string row = "#" + g.No + " " + g.Label;
            // Given rows count from 1 and the array from 0. A row past the end is reported as
            // missing, so a short table doesn't end the run with an index error.
            if (g.No > SkillFieldTable.Rows.Length)
            {
                check.Missing(row);
                continue;
            }
            var f = SkillFieldTable.Rows[g.No - 1];
            check.Field(row, "label", g.Label, f.Label);
            // A row outside the ranges finds no part and falls to "always": 20 is the switch
            // itself, while 21 to 26 need SMapDongHuaObj.
            string part = GivenSkillEditorRows.Conditions.Where(c => g.No >= c.From && g.No <= c.To).Select(c => c.Part).FirstOrDefault() ?? "always";
            check.Field(row, "shown", part, Condition(f));
            // All parts are on, because a path such as SYinDaoObj.SValue needs its part to exist.
            var z = Skill(Parts);
            // Apart from numbers and keyed picks the enum member's own name is compared, so
            // renaming a SkillFieldKind member breaks this check.
            string editor = f.Kind switch
            {
                SkillFieldKind.Number => NumberEditor(f, z, g.Field),
                SkillFieldKind.KeyedPick => "Keyed",
                _ => f.Kind.ToString(),
            };
            check.Field(row, "editor", g.Editor, editor);
            if (g.Editor.StartsWith("Number")) check.Field(row, "bounds", g.Min + " to " + g.Max, f.Min + " to " + f.Max);
            if (g.Choices != null)
                check.Field(row, "choices", g.Choices,
                    f.Kind == SkillFieldKind.KeyedPick ? f.KeyedChoices.Select(c => c.Key + " " + c.Value) : f.Choices);
            // Takes a new record, as NumberEditor has written its probe into z.
            check.Field(row, "stored in " + g.Field, g.Stored, Stored(f, Skill(Parts), g.Field));
        }
        check.Done();
    }

    [Fact]
    public void Every_row_shows_its_field_and_each_number_dialog_opens_at_the_scaled_value()
    {
        var z = Skill(Parts);
        z.STime_shifa = 1.5f;
        z.SState_list[0].StateVal = 0.3f;
        z.SYinDaoObj.ZuoYongType = 2;
        // 施法时长 1.5 opens at 15, 状态值 0.3 at 30; a value shows in its shortest form
        Assert.Equal((15, "1.5"), (Row("施法时长").NumberOf(z), Row("施法时长").Value(z)));
        Assert.Equal((30, "0.3"), (Row("状态值").NumberOf(z), Row("状态值").Value(z)));
        Assert.Equal(("人类冒险者", "输送", "生命流失"), (Row("召唤模型").Value(z), Row("引导类型").Value(z), Row("状态类型").Value(z)));
        // The keys run from 0 to 3, so 4 has no label and reads as blank.
        z.SYinDaoObj.ZuoYongType = 4;
        Assert.Equal("", Row("引导类型").Value(z));
        foreach (string s in Switches) Assert.Equal(SkillField.On, Row(s).Value(z));
        foreach (string s in Switches) Assert.Equal(SkillField.Off, Row(s).Value(Skill()));
    }

    [Fact]
    public void Every_switch_creates_its_part_with_the_given_defaults_and_every_code_and_state_type_reads_as_given()
    {
        var check = new GivenCheck();
        foreach (var (sw, path, value) in GivenSkillEditorRows.SwitchDefaults)
        {
            // A new record for each default, so that one toggle turns the part on and no other
            // switch has had a hand in it.
            var z = Skill();
            Row(sw).Toggle(z);
            // "{SName}" in the table stands for the record's name, here 甲技.
            object given = value as string == "{SName}" ? z.SName : value;
            object built = SkillPath.Get(z, path);
            check.Field(sw, path, given, built is Skill.StateType t ? t.ToString() : built);
        }
        // One record serves all elements. Neighbouring codes differ, so a store that left LType
        // alone would be noticed.
        var ground = Skill("SMapDongHuaObj");
        foreach (var (element, code) in GivenSkillEditorRows.GroundCodes)
        {
            Row("MD伤害类型").StoreText(ground, element);
            check.Field("MD " + element, "LType", code, ground.SMapDongHuaObj.LType);
        }
        foreach (var (name, value) in GivenSkillEditorRows.StateTypes)
            check.Field("状态 " + name, "value", value, (int)SkillManager.Instance.GetStateTypeByStr(name));
        // A name outside the list gives 0, which is also the value of 生命流失.
        check.Field("状态 非成员", "value", 0, (int)SkillManager.Instance.GetStateTypeByStr("非成员"));
        check.Done();
    }

    [Fact]
    public void Every_category_opens_its_level_one_template()
    {
        var p = _f.Open<Panel_Test_CreateSkillZhuDong>();
        p.LoadCreateSkill();
        _f.Frames();
        // Before anything is picked, the panel must already show the first category's template.
        check(GivenSkillEditorRows.Templates[0]);
        Assert.Equal(GivenSkillEditorRows.Templates.Select(t => t.Sort), Panel_Test_CreateSkillZhuDong.Categories);
        foreach (var t in GivenSkillEditorRows.Templates)
        {
            Dialogs.Cool(_f);
            _f.Press(p.SortButton);
            _f.Pick(t.Sort);
            check(t);
        }

        // Compares the record's name and the caption separately, so a stale caption fails too.
        // Without a record the level reads 0, and the comparison fails instead of throwing.
        void check((string Sort, string Template) t) =>
            Assert.Equal((t.Sort, t.Template, t.Template, 1), (p.currSort, p.zObj?.SName, p.NameCaption, p.zObj?.SLevel ?? 0));
    }
}

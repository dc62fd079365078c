/*
 * Casts a skill in a small prepared battle for each targeting rule and compares the names picked,
 * in order, with the expected ones. The test walks the rule table, Key turns a rule's condition
 * into a key of Scenes, and Pick plays each Cast found there. Pick builds a new battle each time,
 * so what one scene changes on units or skill doesn't reach the next. The random rules have scenes
 * with a single candidate, so their result doesn't hang on the draw.
 */
using Varnhold.Client;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every row of <see cref="GivenSkillTargetRows"/> picks as given from one line-up: the caster C (a roster hero) with
/// its allies A (beside it) and B (in front of it), and the enemies D (3 cells away), E and F (5 away). Each row has a
/// scene where it decides and the units it picks in order, and where its row holds a condition, a scene where that fails.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenSkillTargetRowsTests
{
    /// <summary>Kept departures: none.</summary>
    private static readonly (string Row, string Field, string Given, string Kept)[] Departures = [];

    /// <summary>
    /// One scene. N serves as both the least and the greatest target count, and Max is the far end
    /// of the range: 8 reaches all three enemies, 3 only D. Set changes the units and the skill
    /// just before the cast. Picked holds names joined by ", " in picking order, and is empty when
    /// nobody should be picked. With NoEnemy the keys D, E and F don't exist, so Set must not use
    /// them.
    /// </summary>
    private sealed record Cast(string Sort, string Name, int N, Action<Dictionary<string, one_hero_prefab>, Skill.Skill_ZhuDong> Set, string Picked,
        string Scope = "", int Max = 8, bool NoEnemy = false);

    /// <summary>
    /// Takes a percent: Pick gives each unit 1000 health, so 50 becomes 500.
    /// </summary>
    private static void Hp(one_hero_prefab u, int pct) => u.currFireModel.HXue_curr = pct * 10;

    /// <summary>
    /// Finds by its stacking limit of 1 the first state type, in order of enum value, that doesn't
    /// stack. Life loss is passed over because the "减益" row treats it by a rule of its own. First
    /// throws if no type qualifies.
    /// </summary>
    private static Skill.StateType Single() =>
        Enum.GetValues<Skill.StateType>().First(t => SkillManager.Instance.GetStateDieJiaCountByStatType(t) == 1 && t != Skill.StateType.生命流失);

    /// <summary>
    /// Gives the skill and the unit the same state, which makes the unit one that already carries
    /// it. With A marked, a "增益" skill for two skips A and picks C, B.
    /// </summary>
    private static void Carry(one_hero_prefab u, Skill.Skill_ZhuDong s)
    {
        var t = Single();
        s.SState_list = [new Skill.Skill_Stat { StateType = t, StateName = "印记", StateVal = 1 }];
        u.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = t, StateName = "印记", StateVal = 1, StateSeconds_curr = 30, StateSeconds_tot = 30 });
    }

    /// <summary>
    /// Makes the unit a mana user with a pool of 100, so the amount left is also its percent: A at
    /// 50 and B at 20 are picked as B, A.
    /// </summary>
    private static void Mana(one_hero_prefab u, int left)
    {
        u.currFireModel.HObj.HZhiYe = "法师";
        u.currFireModel.HObj.HShuXingObj.HLan = 100;
        u.currFireModel.HLan_curr = left;
    }

    /// <summary>Per row: the scene where it decides, then the scenes where its condition fails.</summary>
    private static readonly Dictionary<string, Cast[]> Scenes = new()
    {
        ["scope"] = [new("治疗", "祈祷", 2, (_, _) => { }, "C, A", Scope: "自身")],
        ["召唤"] = [new("召唤", "召唤", 1, (_, _) => { }, "C", NoEnemy: true), new("召唤", "召唤", 1, (u, _) => u["C"].currFireModel.HObj.HGuaiWuType = 1, "", NoEnemy: true)],
        ["增益"] = [new("增益", "祝福", 2, (u, s) => Carry(u["A"], s), "C, B"), new("增益", "祝福", 2, (_, _) => { }, "", NoEnemy: true)],
        ["减益"] =
        [
            new("减益", "诅咒", 2, (u, s) => Carry(u["D"], s), "E, F"),
            new("减益", "腐蚀", 3, (u, s) => { s.SState_list = [new Skill.Skill_Stat { StateType = Skill.StateType.生命流失, StateName = "腐蚀", StateVal = -5 }]; Hp(u["E"], 50); }, "D, F"),
            new("减益", "腐蚀", 3, (u, s) => { s.SState_list = [new Skill.Skill_Stat { StateType = Skill.StateType.生命流失, StateName = "腐蚀", StateVal = -5 }]; Hp(u["D"], 20); Hp(u["E"], 50); Hp(u["F"], 30); }, "E, F, D"),
        ],
        ["护盾"] =
        [
            new("护盾", "真言术", 2, (u, _) => { u["C"].currFireModel.HId_gensui = u["B"].HeroId; u["C"].currFireModel.HDun_curr = 100; }, "B, A"),
            new("护盾", "真言术", 2, (u, _) => { u["C"].currFireModel.HId_gensui = u["B"].HeroId; u["B"].currFireModel.HDun_curr = 610; u["C"].currFireModel.HDun_curr = 100; }, "A, C"),
            new("护盾", "真言术", 2, (_, _) => { }, "", NoEnemy: true),
        ],
        ["治疗"] = [new("治疗", "治疗术", 2, (u, _) => { Hp(u["A"], 50); Hp(u["B"], 80); }, "A, B")],
        ["法力"] = [new("法力", "灌注", 2, (u, _) => { Mana(u["A"], 50); Mana(u["B"], 20); Mana(u["C"], 0); }, "B, A")],
        ["魔爆术"] = [new("伤害", "魔爆术", 1, (u, _) => u["D"].currFireModel.HRowNum = 8, "D"), new("伤害", "魔爆术", 1, (_, _) => { }, "")],
        ["other"] =
        [
            // the most hurt is the main target, its neighbour joins it; the isolated one stays out
            new("伤害", "火球术", 3, (u, _) => { Hp(u["D"], 90); Hp(u["E"], 50); Hp(u["F"], 70); }, "E, F"),
            new("伤害", "法力抽取", 3, (u, _) => { Hp(u["E"], 50); u["F"].currFireModel.HObj.HZhiYe = "法师"; }, "F"),
        ],
        ["变羊术"] =
        [
            new("特殊", "变羊术", 1, (u, _) => { u["D"].currFireModel.HObj.HGuaiWuType = 2; Hp(u["E"], 50); Hp(u["F"], 70); }, "F"),
            new("特殊", "变羊术", 1, (u, _) => u["C"].currFireModel.HObj.HName_model = "绵羊", ""),
            new("特殊", "变羊术", 1, (_, _) => { }, "", Max: 3),
        ],
        ["净化"] = [new("特殊", "净化", 1, (u, _) => u["A"].currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateType = Skill.StateType.伤害, StateName = "虚弱", StateVal = -10, StateSeconds_curr = 30 }), "A")],
        ["嘲讽"] = [new("特殊", "嘲讽", 1, (_, _) => { }, "D", Max: 3)],
        ["消失"] = [new("特殊", "消失", 1, (u, _) => Hp(u["C"], 30), "C"), new("特殊", "消失", 1, (u, _) => Hp(u["C"], 31), "")],
        ["特殊"] = [new("特殊", "未知", 1, (u, _) => Hp(u["C"], 10), "")],
    };

    /// <summary>
    /// The first two arms must come before the split, because the last quoted word of both
    /// conditions is "特殊", which would lead them to the scenes of the last row. For a condition
    /// such as sort "特殊", name "变羊术", splitting at the quotes leaves the name second from the end.
    /// </summary>
    private static string Key(string match) => match switch
    {
        _ when match.StartsWith("scope") => "scope",
        _ when match.StartsWith("any other") => "other",
        _ when match.EndsWith("any other name") => "特殊",
        _ => match.Split('"')[^2],
    };

    private static string Pick(Cast c)
    {
        var h = new BattleHarness();
        var u = new Dictionary<string, one_hero_prefab>
        {
            ["C"] = h.Add(BattleHarness.Hero(1, "C", 1000, guaiWuType: 6), "我", 10, 4),
            ["A"] = h.Add(BattleHarness.Hero(2, "A", 1000, guaiWuType: 6), "我", 10, 5),
            ["B"] = h.Add(BattleHarness.Hero(3, "B", 1000, guaiWuType: 6), "我", 9, 4),
        };
        // Without enemies the battle has only C, A and B, which is what the rows that ask for an
        // active enemy are tested against.
        if (!c.NoEnemy)
        {
            u["D"] = h.Add(BattleHarness.Hero(4, "D", 1000), "敌", 7, 4);
            u["E"] = h.Add(BattleHarness.Hero(5, "E", 1000), "敌", 5, 4);
            u["F"] = h.Add(BattleHarness.Hero(6, "F", 1000), "敌", 5, 5);
        }
        var s = new Skill.Skill_ZhuDong
        {
            SName = c.Name, SSort = c.Sort, SDuiXiang = c.Scope, SType_shanghai = "神圣", SMuBiaoCount_min = c.N, SMuBiaoCount_max = c.N, SJuLi_min = 0, SJuLi_max = c.Max,
        };
        // Must run after the units and the skill exist and before the cast, since the selection
        // reads the state it leaves.
        c.Set(u, s);
        u["C"].GetHeroClassListBySkillZhuDong(s);
        // The selection leaves its targets on the caster's current cast, so they are read from
        // there; their order is part of the result.
        return string.Join(", ", u["C"].currSkillObj_skilljindu_listbeidong.Select(x => x.currFireModel.HObj.HName));
    }

    [Fact]
    public void Every_given_target_row_picks_as_given_and_nobody_where_its_condition_fails()
    {
        var check = new GivenCheck(Departures);
        foreach (var (match, _) in GivenSkillTargetRows.Rows)
        {
            // A row without scenes is reported as missing and the loop goes on, so a new rule
            // can't pass unnoticed.
            if (!Scenes.TryGetValue(Key(match), out var casts)) { check.Missing(match); continue; }
            // The first scene is the one where the rule decides and is labelled "targets"; later
            // ones are numbered from "scene 2".
            for (int i = 0; i < casts.Length; i++) check.Field(match, i == 0 ? "targets" : "scene " + (i + 1), casts[i].Picked, Pick(casts[i]));
        }
        check.Done();
    }
}

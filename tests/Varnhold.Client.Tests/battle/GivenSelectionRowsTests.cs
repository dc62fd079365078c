using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// A unit picks units of a side by each selection mode as the game was designed with it (<see cref="GivenSelectionRows"/>),
/// over one line-up of five enemies whose health, percent, shield, mana and states each order them otherwise.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenSelectionRowsTests : IDisposable
{
    public void Dispose() => MyTool.Random = null;

    public static TheoryData<int, string, string> Rows()
    {
        var rows = new TheoryData<int, string, string>();
        foreach (var (mode, states, picked) in GivenSelectionRows.Modes) rows.Add(mode, states, picked);
        return rows;
    }

    /// <summary>Name, class, maximum and current health, shield, mana of 100 (a warrior's and a rogue's unused), state names with their kind.</summary>
    private static readonly (string Name, string Class, int Max, int Xue, int Dun, int Lan, (string, Skill.StateType)[] States)[] LineUp =
    [
        ("A", "战士", 100, 60, 30, 10, [("击晕", Skill.StateType.昏迷)]),
        ("B", "法师", 200, 80, 10, 50, [("印记", Skill.StateType.其它)]),
        ("C", "牧师", 100, 50, 20, 100, []),
        ("D", "法师", 400, 100, 0, 20, [("击晕", Skill.StateType.昏迷)]),
        ("E", "盗贼", 50, 45, 40, 0, [("祝福", Skill.StateType.其它)]),
    ];

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_given_selection_mode_picks_as_given(int mode, string states, string picked)
    {
        var h = new BattleHarness();
        var me = h.Add(BattleHarness.Hero(1, "我方", 100), "我", 9, 4);
        long id = 2;
        foreach (var (name, cls, max, xue, dun, lan, marks) in LineUp)
        {
            var hero = BattleHarness.Hero(id, name, max);
            hero.HZhiYe = cls;
            hero.HShuXingObj.HLan = 100;
            var u = h.Add(hero, "敌", 5, (int)id++);
            u.currFireModel.HXue_curr = xue;
            u.currFireModel.HDun_curr = dun;
            u.currFireModel.HLan_curr = lan;
            foreach (var (stat, type) in marks) u.currFireModel.HList_stat.Add(new Skill.Skill_Stat { StateName = stat, StateType = type, StateVal = 1 });
        }
        MyTool.Random = new ScriptedRandomSource(4, 0, 1);
        var asked = states == "" ? new List<string>() : [states];
        var got = me.GetHeroClassListByTiaoJian("敌", 3, 10, 0, mode, asked, false, null, null, false, false);
        var check = new GivenCheck();
        check.Field("mode " + mode + (states == "" ? "" : " " + states), "picked", picked, string.Join(", ", got.Select(u => u.currFireModel.HObj.HName)));
        check.Done();
    }
}

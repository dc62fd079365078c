using Varnhold.Engine;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// The fight log is Chinese a player reads line by line: seeded fights of random parties against the catalogue's
/// camps write every kind of line the common skills and blows write, and an ASCII comma stands only where the game's
/// texts write one (<see cref="GivenFightLogCommas"/>): a blow's or a skill's outcome on its target, the notes in its
/// brackets, a state laid, the units an area blow lists and the few clauses some effects add; every other clause runs
/// on with "，".
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class FightLogPunctuationTests
{
    [Fact]
    public void Seeded_fights_write_an_ascii_comma_only_where_the_texts_give_one()
    {
        var written = new List<string>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int seed = 1; seed <= 12; seed++)
        {
            var outcome = BattleHarness.Fight(seed, h =>
            {
                BattleSoakTests.Setup(h, new Random(seed));
                // every unit writes its lines as a logged unit of the game does
                foreach (var u in h.Main.dic_hero_list.Values) u.bol_canHasLog = true;
                Collect(h, names);
            }, maxSeconds: 150f, eachFrame: h => Collect(h, names));
            written.AddRange(outcome.Log.Select(RichText.PlainText));
        }
        Assert.True(written.Count > 100, "only " + written.Count + " lines were written");
        var bad = GivenFightLogCommas.StrayLines(written, names).Take(5).ToList();
        Assert.True(bad.Count == 0, string.Join("\n", bad));
        // the outcomes of blows and skills read as given: ",…受到了", never "，…受到了"
        string name = "(?:" + string.Join("|", names.OrderByDescending(n => n.Length).Select(System.Text.RegularExpressions.Regex.Escape)) + ")";
        Assert.Contains(written, l => System.Text.RegularExpressions.Regex.IsMatch(l, "执行了普攻," + name + "受到了"));
        Assert.Contains(written, l => System.Text.RegularExpressions.Regex.IsMatch(l, "释放了[^,，]+," + name + "受到了"));
        var fullWidth = new System.Text.RegularExpressions.Regex("，(?:未击中|" + name + "(?:受到了|规避了攻击|闪避了攻击|抵抗了攻击|招架了攻击))");
        var turned = written.Where(l => fullWidth.IsMatch(l)).Distinct().Take(5).ToList();
        Assert.True(turned.Count == 0, string.Join("\n", turned));
    }

    // the names the fight's units are written with, summons included while they stand on the field
    private static void Collect(BattleHarness h, HashSet<string> names)
    {
        foreach (var u in h.Main.dic_hero_list.Values)
            if (u?.currFireModel?.HObj is { } hero) names.Add(RichText.PlainText(Varnhold.Client.Heroes.HeroManager.Instance.GetHeroShowName(hero, false, 0)));
    }

    [Theory]
    [InlineData("普攻|甲执行了普攻,乙受到了[暴击]24点伤害[实际20,死亡]", 0)]
    [InlineData("奥术射击|甲释放了奥术射击,未击中乙", 0)]
    [InlineData("治疗术|甲释放了治疗术,乙获得了 300 点治疗[实际0,150转盾]", 0)]
    [InlineData("毒蛇钉刺|甲释放了毒蛇钉刺,乙获得了状态中毒-12,乙受到了25点伤害", 0)]
    [InlineData("林精草果|开始投掷林精草果,乙恢复了40点生命,甲恢复了20点生命", 0)]
    [InlineData("普攻|甲执行了普攻,乙受到了24点伤害,因狗仗人势触发了丙的追击", 0)]
    [InlineData("壁垒之盾|，因壁垒之盾为乙添加了50点护盾,为丙添加了50点护盾", 0)]
    [InlineData("普攻|甲执行了普攻,乙受到了24点伤害，因目标的投石反击受到了5点物伤", 0)]
    [InlineData("普攻|甲执行了普攻,乙受到了24点伤害,因目标的投石反击受到了5点物伤", 1)] // given "，因目标的投石反击"
    [InlineData("寒冰箭|甲释放了寒冰箭,但乙的冰霜未生效", 1)] // given "，但"
    [InlineData("冰箭|甲释放了冰箭,数量 3", 1)]
    [InlineData("普攻|甲执行了普攻,丁受到了24点伤害", 1)] // 丁 is no unit of the fight
    public void The_check_passes_the_given_clauses_and_no_other_comma(string line, int stray)
    {
        Assert.Equal(stray, GivenFightLogCommas.StrayLines([line], ["甲", "乙", "丙"]).Count);
    }

    // a window's dump knows no names: any name passes, but never one that runs over a line's end or a bracket
    [Theory]
    [InlineData("甲执行了普攻,迪菲亚小偷受到了24点伤害[实际20,死亡]", 0)]
    [InlineData("甲释放了英勇打击,迪菲亚小偷获得了状态流血-5", 0)]
    [InlineData("甲释放了寒冰箭,但乙的冰霜未生效\\n乙受到了25点伤害", 1)]
    [InlineData("甲释放了寒冰箭,[乙]受到了25点伤害", 1)]
    [InlineData("甲释放了寒冰箭,数量 3", 1)]
    public void Without_the_names_any_name_passes_within_its_clause(string line, int stray)
    {
        Assert.Equal(stray, GivenFightLogCommas.StrayLines([line]).Count);
    }

    [Fact]
    public void Seeded_fights_name_a_state_apart_from_its_value()
    {
        var written = new List<string>();
        for (int seed = 1; seed <= 12; seed++)
            written.AddRange(BattleHarness.Fight(seed, h =>
            {
                BattleSoakTests.Setup(h, new Random(seed));
                foreach (var u in h.Main.dic_hero_list.Values) u.bol_canHasLog = true;
            }, maxSeconds: 150f).Log);
        // 获得了状态<color=#5B4B00>中毒</color><color=red>-12</color>: the name's colour closes before the value's opens,
        // so the value never reads as part of the name
        var states = written.Where(l => l.Contains("获得了状态", StringComparison.Ordinal)).ToList();
        Assert.Contains(states, l => System.Text.RegularExpressions.Regex.IsMatch(l, @"获得了状态<color=#5B4B00>[^<]+</color><color=(?:red|#006000)>[+-]?\d"));
        var bad = states.Where(l => System.Text.RegularExpressions.Regex.IsMatch(l, @"获得了状态<color=#5B4B00>[^<]*[+-]\d")).Distinct().Take(5).ToList();
        Assert.True(bad.Count == 0, string.Join("\n", bad));
    }
}

/*
 * Turns table rows written as text into small two-unit battles and compares the damage that comes
 * out. Build splits a row's scene into words at ";", places the units, hands each word to Apply,
 * adds the held skill or state, and fixes the random rolls last. Hit and Reduction each build a
 * fresh scene, make one call on the attacker and clear the shared MyTool.Random afterwards, so no
 * run inherits units or rolls from another. The test methods pair such runs and pass the expected
 * and actual values to a GivenCheck.
 */
using System.Globalization;
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle;

/// <summary>
/// Every row of the damage chain's modifier tables changes a hit as the battle was designed with it
/// (<see cref="GivenDamageModifierRows"/>): the same holy hit of 1000, under the same rolls, once without and once with
/// what the row holds, where its condition holds; and with it held where its condition fails, the hit is as without.
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenDamageModifierRowsTests
{
    /// <summary>
    /// At 1000, one percent of the hit is 10 points, so a percentage with one decimal place still
    /// gives a whole number.
    /// </summary>
    private const int Raw = 1000;

    /// <summary>Kept departures: none.</summary>
    private static readonly (string Row, string Field, string Given, string Kept)[] Departures = [];

    public static TheoryData<string> Tables() => new() { "skill enhancements", "state rules", "attacker passives", "target reductions", "target passives" };

    /// <summary>
    /// The last arm catches every other name, so a misspelled table name would quietly run the
    /// target passives again; keep these names equal to those in Tables.
    /// </summary>
    private static (string Held, float V, string Scene, string Effect, float Amount, string Unmet)[] Table(string name) => name switch
    {
        "skill enhancements" => GivenDamageModifierRows.SkillEnhancements,
        "state rules" => GivenDamageModifierRows.StateRules,
        "attacker passives" => GivenDamageModifierRows.AttackerPassives,
        "target reductions" => GivenDamageModifierRows.TargetReductions,
        _ => GivenDamageModifierRows.TargetPassives,
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_given_modifier_row_changes_a_hit_as_given(string table)
    {
        var check = new GivenCheck(Departures);
        foreach (var (held, v, scene, effect, amount, unmet) in Table(table))
        {
            string row = held + " [" + scene + "]";
            // An "r" row is measured on the reduction value itself, not on a hit: 0 without the
            // row and the given amount with it.
            if (effect == "r")
            {
                check.Field(row, "without", 0f, Reduction(held, v, scene, false));
                check.Field(row, "with", amount, Reduction(held, v, scene, true));
                // An empty unmet means the row has no failing condition to try, while "-" means
                // the condition fails in a scene with no words at all, which Plain turns into "".
                if (unmet != "") check.Field(row, "unmet", 0f, Reduction(held, v, Plain(unmet), true));
                continue;
            }
            int without = Hit(held, v, scene, false);
            int with = Hit(held, v, scene, true);
            switch (effect)
            {
                case "up":
                case "dn":
                    check.Field(row, "without", Raw, without);
                    // An "up" of 15 expects 1150 and a "dn" of 15 expects 850. Halves go to the
                    // even number, so an "up" of 6.25 gives 1062.5 and expects 1062.
                    double f = effect == "up" ? 1 + amount / 100.0 : 1 - amount / 100.0;
                    check.Field(row, "with", (int)Math.Round(f * Raw, MidpointRounding.ToEven), with);
                    break;
                case "abs":
                    check.Field(row, "without", Raw, without);
                    check.Field(row, "with", Raw + (int)amount, with);
                    break;
                case "def0":
                    // The scene must first lose damage to defence, or a hit of exactly Raw with
                    // the row held would prove nothing.
                    check.Field(row, "without lowered by defence", true, without < Raw);
                    check.Field(row, "with", Raw, with);
                    break;
                case "def":
                    // The expected hit comes from a second battle without the row, where the
                    // target's attribute 23 (护甲 in GivenDamageTypeRows) is changed by the amount
                    // instead. Apply cuts that amount to a whole number.
                    check.Field(row, "with", Hit("", 0, scene + ";T.attr=23:" + amount.ToString(CultureInfo.InvariantCulture), false), with);
                    break;
            }
            // Both sides are computed in the unmet scene instead of comparing with Raw, because
            // that scene's own words may change the hit.
            if (unmet != "") check.Field(row, "unmet", Hit(held, v, Plain(unmet), false), Hit(held, v, Plain(unmet), true));
        }
        check.Done();
    }

    /// <summary>
    /// Every guarded section of the chain that a broken scene can reach (a null among a unit's states, a roll the fixed
    /// source does not hold) logs its own text and the hit is still computed.
    /// </summary>
    [Fact]
    public void Every_given_failure_text_is_logged_by_its_section_and_the_hit_goes_on()
    {
        var check = new GivenCheck();
        foreach (var (text, held, scene) in GivenDamageModifierRows.FailureTexts)
        {
            var lines = new List<string>();
            // Only lines with the damage calculation's prefix are kept; the lock guards the list
            // in case lines are logged from more than one thread.
            void Listen(string line, string trace, Varnhold.Foundation.LogLevel level)
            {
                if (line.StartsWith("计算伤害值", StringComparison.Ordinal)) lock (lines) lines.Add(line);
            }
            GameLog.LineLogged += Listen;
            int hit;
            // The listener comes off a static event even when the hit throws; otherwise it would
            // go on collecting during later rows and tests.
            try { hit = Hit(held, 20, scene, true); }
            finally { GameLog.LineLogged -= Listen; }
            check.Field(text, "logged", true, lines.Any(l => l.StartsWith(text, StringComparison.Ordinal)));
            check.Field(text, "hit computed", true, hit > 0);
        }
        check.Done();
    }

    [Fact]
    public void What_a_given_row_spends_with_the_hit_is_gone_after_it()
    {
        var check = new GivenCheck();
        foreach (var (held, v, scene, after, left) in GivenDamageModifierRows.Spent)
        {
            // Build is called directly, not through Hit, because the units must still be at hand
            // after the blow to read what is left on them.
            var s = Build(held, v, scene, true);
            try { s.A.JiSuanShangHai_base(s.T, Raw, s.Type, s.Skill, s.Main, 1); }
            finally { MyTool.Random = null; }
            var parts = after.Split('=');
            // The part before "=" picks where to look and the part after it names the state or
            // data entry; only T.count and A.data need that second part.
            float now = parts[0] switch
            {
                "T.count" => s.T.GetStateCountByName(parts[1]),
                "A.data" => s.A.GetData(parts[1]),
                "A.guanmo" => s.A.val_guanmodunpai,
                "A.bingqiang" => s.A.val_bingqiangshujiacheng_pre,
                _ => s.A.val_fumoshizijun,
            };
            check.Field(held + " [" + scene + "]", after, left, now);
        }
        check.Done();
    }

    private static string Plain(string scene) => scene == "-" ? "" : scene;

    /// <summary>
    /// Rolls are static state, so they are cleared even if the calculation throws. With withHeld
    /// false the same scene is built without the row's skill or state.
    /// </summary>
    private static int Hit(string held, float v, string scene, bool withHeld)
    {
        var s = Build(held, v, scene, withHeld);
        try { return s.A.JiSuanShangHai_base(s.T, Raw, s.Type, s.Skill, s.Main, 1); }
        finally { MyTool.Random = null; }
    }

    private static float Reduction(string held, float v, string scene, bool withHeld)
    {
        var s = Build(held, v, scene, withHeld);
        try { return s.A.GetJianShangValue(s.A, s.T, s.Type, s.Main); }
        finally { MyTool.Random = null; }
    }

    /// <summary>
    /// Ally stays null until a word needs a third unit, and Skill stays null unless the scene names
    /// one or the row is a "Z:" row.
    /// </summary>
    private sealed class Scene
    {
        public BattleHarness H;
        public one_hero_prefab A, T, Ally;
        public Skill.Skill_ZhuDong Skill;
        public string Type = "神圣";
        public bool Main = true;
    }

    /// <summary>
    /// Two units of level 10 and 1000 health a cell apart (the attacker's side "我"), in a plain level; the target owns the
    /// passive that keeps the level gap out of the hit. The scene's words then set it up.
    /// </summary>
    private static Scene Build(string held, float v, string scene, bool withHeld)
    {
        var words = scene.Split(';', StringSplitOptions.RemoveEmptyEntries).ToList();
        // What an "S:" row holds is itself a list of scene words. They are added only for the run
        // with the row, after the scene's own, so they are applied last.
        if (withHeld && held.StartsWith("S:", StringComparison.Ordinal)) words.AddRange(held[2..].Split(';'));
        // Gives the text after "key=" from the first matching word, or null if there is none:
        // "d=3" gives "3" for d. Since the key must start the word, "T.type=…" is not taken for
        // "type=…".
        string Word(string key) => words.FirstOrDefault(w => w.StartsWith(key + "=", StringComparison.Ordinal))?[(key.Length + 1)..];
        int d = int.Parse(Word("d") ?? "1", CultureInfo.InvariantCulture);
        var s = new Scene { H = new BattleHarness() };
        s.A = s.H.Add(BattleHarness.Hero(1, "甲", 1000, guaiWuType: 6), "我", 8, 4);
        s.T = s.H.Add(BattleHarness.Hero(2, "乙", 1000, guaiWuType: 6), "敌", 8 - d, 4);
        s.A.currFireModel.HObj.HSort = s.T.currFireModel.HObj.HSort = "人类";
        s.T.currFireModel.FDicList_BeiDong["战斗·战斗直觉"] = 1;
        s.Type = Word("type") ?? "神圣";
        string skill = Word("skill");
        // A "Z:" row strengthens a skill, so a scene without one gets 斩击. This ignores withHeld,
        // so the runs with and without the row use the same skill.
        if (skill == null && held.StartsWith("Z:", StringComparison.Ordinal)) skill = "斩击";
        if (skill != null)
            s.Skill = new Skill.Skill_ZhuDong
            {
                SName = skill, SSort = Word("sort") ?? "伤害", SType_shanghai = s.Type, SXianDingWuQi = Word("wuqi") ?? "",
                SMuBiaoCount_max = int.Parse(Word("count") ?? "1", CultureInfo.InvariantCulture),
                SJuLi_max = int.Parse(Word("juli") ?? "1", CultureInfo.InvariantCulture),
                SBeiDongList_ZengQiang = new List<Skill.Skill_BeiDong>(), SBeiDongDicList_ZengQiang = new Dictionary<string, float>(),
            };
        // The skill must exist by now, because a "zq" word writes into its enhancement lists.
        foreach (var w in words) Apply(s, w);
        // The letter before the colon says who holds the passive: Z the skill, A the attacker, any
        // other letter the target. "S:" was already spread into words above.
        if (withHeld && held.Length > 2 && held[1] == ':' && held[0] != 'S')
        {
            var p = new Skill.Skill_BeiDong { SName = held[2..], SValue = v, SFuJiaMsg = Word("msg") };
            if (held[0] == 'Z')
            {
                // The enhancement goes into both the list and the dictionary, as the "zq" word
                // does, so that the two agree.
                s.Skill.SBeiDongList_ZengQiang.Add(p);
                s.Skill.SBeiDongDicList_ZengQiang[p.SName] = v;
            }
            else (held[0] == 'A' ? s.A : s.T).currFireModel.HObj.HSkillList_BeiDong.Add(p);
        }
        // Set after all the setup, so the first listed number is the first one the damage
        // calculation can draw. "rolls=" with nothing after it gives a source with no numbers, not
        // the default source.
        string rolls = Word("rolls");
        if (rolls != null)
            MyTool.Random = new ScriptedRandomSource(rolls.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(r => double.Parse(r, CultureInfo.InvariantCulture)).ToArray());
        string roll = Word("roll");
        // One value repeated 40 times, for scenes where every draw should come out alike; it
        // replaces "rolls" if both are given.
        if (roll != null) MyTool.Random = new ScriptedRandomSource(Enumerable.Repeat(double.Parse(roll, CultureInfo.InvariantCulture), 40).ToArray());
        return s;
    }

    /// <summary>
    /// Created on first use and then shared, so several ally words shape one unit, and scenes
    /// without such words keep only two units on the field.
    /// </summary>
    private static one_hero_prefab AllyOf(Scene s)
    {
        if (s.Ally != null) return s.Ally;
        s.Ally = s.H.Add(BattleHarness.Hero(3, "丙", 1000, guaiWuType: 6), "我", 9, 4);
        s.Ally.currFireModel.HObj.HSort = "人类";
        return s.Ally;
    }

    /// <summary>
    /// The state is put straight into the unit's list with all of its 10 seconds left, without
    /// going through any game method that lays states.
    /// </summary>
    private static void State(one_hero_prefab u, Skill.StateType type, string name, float val, string dtype = "", Dictionary<string, float> extra = null) =>
        u.currFireModel.HList_stat.Add(new Skill.Skill_Stat
        {
            StateType = type, StateName = name, StateVal = val, ShangHaiType = dtype, StateSeconds_tot = 10, StateSeconds_curr = 10, SFuJiaMsgList = extra,
        });

    private static void Apply(Scene s, string word)
    {
        // A word reads as unit, key and values: "T.attr=23:50" is target, attr, 23 and 50. A
        // missing value counts as 0, and N drops the fraction.
        int eq = word.IndexOf('=');
        string key = eq < 0 ? word : word[..eq], val = eq < 0 ? "" : word[(eq + 1)..];
        var parts = val.Split(':');
        float F(int i) => parts.Length > i ? float.Parse(parts[i], CultureInfo.InvariantCulture) : 0f;
        int N(int i) => (int)F(i);
        // Without an "A." or "T." prefix u is null, so words that change a unit, such as hp, must
        // carry one.
        one_hero_prefab u = key.StartsWith("A.", StringComparison.Ordinal) ? s.A : key.StartsWith("T.", StringComparison.Ordinal) ? s.T : null;
        string what = u == null ? key : key[2..];
        switch (what)
        {
            // Build reads these itself through Word, so they are accepted here only to keep them
            // from reaching the default case.
            case "d": case "skill": case "sort": case "wuqi": case "count": case "juli": case "roll": case "rolls": case "msg": break;
            case "race": u.currFireModel.HObj.HSort = val; break;
            case "model": u.currFireModel.HObj.HName_model = val; break;
            // The value is a percentage of the 1000 health that Build gives each unit: "T.hp=20"
            // leaves 200.
            case "hp": u.currFireModel.HXue_curr = N(0) * 10; break;
            case "level":
                // With no unit prefix the word names the level being played; with one it sets that
                // unit's own level.
                if (u == null) s.H.Main.currTanSuoObj.TGuanQiaObj.GName = val;
                else u.currFireModel.HObj.HLevel = N(0);
                break;
            case "lead": u.currFireModel.HObj.HLingDaoLi = N(0); break;
            case "pinjie": u.currFireModel.HObj.HPinJie = N(0); break;
            case "attr": u.AddShuXing(N(0), N(1), false); break;
            case "str": u.currFireModel.HObj.HShuXingObj.HLiLiang = N(0); break;
            case "mana": u.currFireModel.HObj.HShuXingObj.HLan = 100; u.currFireModel.HLan_curr = N(0); break;
            case "nu": u.currFireModel.HNu_curr = N(0); break;
            case "jisu": u.bol_jisuchongci = true; break;
            case "tigu": u.count_usetigu = N(0); break;
            case "last": u.lastSkillShangHaiType = val; break;
            // Gives the seconds since the last attack: 3 puts that attack 3 seconds before the
            // current fight time.
            case "time": u.lastTime_gongji = u.Field.currFireTime - F(0); break;
            case "still": u.currTime_move_no = F(0); break;
            case "guanmo": u.val_guanmodunpai = F(0); break;
            case "bingqiang": u.val_bingqiangshujiacheng_pre = N(0); break;
            case "fumo": u.val_fumoshizijun = F(0); break;
            case "passive": u.currFireModel.FDicList_BeiDong[parts[0]] = F(1); break;
            case "data": u.dic_data[parts[0]] = N(1); break;
            case "fragile": u.currFireModel.FStateDicList ??= new Dictionary<string, float>(); u.currFireModel.FStateDicList["脆弱"] = F(0); break;
            // 99 is the id of no unit in the scene; "ally.summon" is the word for a unit that
            // comes from the attacker.
            case "summon": u.currFireModel.HFromHeroId = 99; break;
            case "weapon": u.currFireModel.WuQi_zhu.WuQiType = val; break;
            // With a prefix this lays a state of that type, named after it. Without one it is the
            // damage type, which Build has already read.
            case "type": if (u != null) State(u, Enum.Parse<Skill.StateType>(val), val, 0); break;
            // Adds separate states rather than one stronger state, so "T.bleed=3" puts three
            // entries in the list.
            case "bleed": for (int i = 0; i < N(0); i++) State(u, Skill.StateType.生命流失, "流血", -5, "物"); break;
            case "poison": for (int i = 0; i < N(0); i++) State(u, Skill.StateType.生命流失, "中毒", -5, "自然"); break;
            case "nature": State(u, Skill.StateType.其它, "树皮", 1, "自然", new() { [parts[0]] = F(1) }); break;
            case "state":
                // Extra data needs all four parts: "T.state=X:2:K:5" lays X with value 2 and K =
                // 5, while a third part alone is ignored.
                State(u, Skill.StateType.其它, parts[0], F(1), "", parts.Length > 3 ? new() { [parts[2]] = F(3) } : null);
                break;
            case "threat":
                // "A" puts the attacker on the unit's threat list; any other value puts the ally
                // there, creating it if needed.
                var top = val == "A" ? s.A : AllyOf(s);
                u.currFireModel.FChouHenDicList[top.HeroId] = 100;
                break;
            case "hits": s.A.dic_gongjiCount[s.T.HeroId] = N(0); break;
            case "ally": AllyOf(s).currFireModel.HObj.HSort = val; break;
            case "ally.model": AllyOf(s).currFireModel.HObj.HName_model = val; break;
            case "zq":
                // Belongs to the scene, so unlike a "Z:" row it is present both with and without
                // the held row.
                s.Skill.SBeiDongList_ZengQiang.Add(new Skill.Skill_BeiDong { SName = parts[0], SValue = F(1) });
                s.Skill.SBeiDongDicList_ZengQiang[parts[0]] = F(1);
                break;
            case "notmain": s.Main = false; break;
            case "ally.summon": AllyOf(s).currFireModel.HFromHeroId = s.A.HeroId; break;
            case "pet": u.currFireModel.HObj.HZhiYe = "猎人"; u.currFireModel.HObj.HChongWuId = AllyOf(s).HeroId; break;
            case "broken": u.currFireModel.HList_stat.Add(null); break;
            case "fumowuqi": u.val_fumowuqi = F(0); break;
            default:
                // A misspelled word must stop the test, or the row would be measured in a scene
                // that lacks what it asks for.
                throw new ArgumentException("unknown scene word " + word);
        }
    }
}

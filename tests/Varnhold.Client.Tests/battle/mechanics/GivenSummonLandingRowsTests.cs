/*
 * Lands a summon in a fresh fight for each reading and compares the units it changes with the
 * given rows. Land builds the scene, lets a callback grant what the row asks for, and summons; the
 * test's switch then reads states, health, shown text or attributes. Attribute rows go through
 * Gain, which lands twice and subtracts, so what the model has by itself cancels out. Most cases
 * end with an "unmet" check, where the same grant on an unsuitable model must change nothing.
 */
using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle.Mechanics;

/// <summary>
/// Every row of <see cref="GivenSummonLandingRows"/> acts as given as its summon lands: a shaman (fire 100, nature 60)
/// summons onto the cell before it, with an enemy beside that cell and an ally of its own beside it too. Each row is
/// driven with what it asks for and read on the units it changes; an attribute row is read as the difference from the
/// same summon without what it asks for; a row with a model condition changes nothing on a wolf (on a totem for the wolf king).
/// </summary>
[Collection(ClientDatabase.Name)]
public class GivenSummonLandingRowsTests
{
    /// <summary>Kept departures: none.</summary>
    private static readonly (string Row, string Field, string Given, string Kept)[] Departures = [];

    /// <summary>
    /// Holds the units of one landing; they are read after Land has returned and its fight has been
    /// disposed.
    /// </summary>
    private sealed record Landed(one_hero_prefab Master, one_hero_prefab N, one_hero_prefab Foe, one_hero_prefab Ally);

    /// <summary>
    /// The set callback receives the master, the ally and the summoning skill, because rows look
    /// for their condition in different places: a passive or field of the master, a passive of the
    /// ally, or an enhancement on the skill.
    /// </summary>
    private static Landed Land(string model, Action<one_hero_prefab, one_hero_prefab, Skill.Skill_ZhuDong> set)
    {
        using var f = new MechanicsFight();
        using var skills = new SkillCatalogueScope();
        // A fixed seed matters to Gain, which subtracts one landing from another: differing rolls
        // could otherwise show up as a gain.
        MyTool.Random = new SystemRandomSource(7); // the same rolls with and without
        try
        {
            var m = f.Add(1, "萨满", "我", 9, 4, 300);
            m.currFireModel.HObj.HLingDaoLi = 15;
            var a = m.currFireModel.HObj.HShuXingObj;
            a.HGong_huo = 100; a.HGong_ziran = 60;
            var foe = f.Add(2, "敌人", "敌", 7, 4, 100000);
            var ally = f.Add(3, "战友", "我", 8, 5, 1000);
            ally.currFireModel.HObj.HShuXingObj.HGong_wu = 40;
            var skill = new Skill.Skill_ZhuDong { SName = "召唤", SSort = "召唤", SLevel = 1, SBeiDongDicList_ZengQiang = new() };
            set(m, ally, skill);
            var field = (BattleField)m.Field;
            // The tables must exist before the two gathering calls, and those run after set and
            // before the summon, so that side-wide passives such as the ally's 狼王之威 are already
            // granted when they run.
            field.currTanSuoObj.dic_class_teshu ??= new() { ["敌"] = new(), ["我"] = new() }; // the side tables a level keeps
            field.ZhaiLuTeShuLeiList("我");
            ((BattleField)m.Field).ZhaiLuGongGongBeiDongList("我");
            // The cell 8,4 touches the master at 9,4, the enemy at 7,4 and the ally at 8,5, so
            // even the effect with a reach of 1 finds its target. The model name fills the first
            // two parts of the summon text, as in "狼_狼_100".
            var n = m.DoZhaoHuan(new Skill.SKill_ZhaoHuan { ZZhaoHuanStr = model + "_" + model + "_100", ZShiChang_chixu = 30 }, 1, skill, 8, 4, false, false, false);
            Assert.NotNull(n);
            return new Landed(m, n, foe, ally);
        }
        finally { MyTool.Random = null; }
    }

    /// <summary>
    /// The baseline landing: nothing is granted, so the summon shows its plain values.
    /// </summary>
    private static readonly Action<one_hero_prefab, one_hero_prefab, Skill.Skill_ZhuDong> Nothing = (_, _, _) => { };

    /// <summary>
    /// The indexes used below are 16 for 物伤, 17 for 自然伤 and 18 for 火伤, as the rows name them.
    /// </summary>
    private static int Attr(one_hero_prefab u, int i) => u.GetShuXingValueByShuXingName_Inner(i);

    /// <summary>An attribute of N with what the row asks for, less the same without it.</summary>
    private static int Gain(string model, int attr, Action<one_hero_prefab, one_hero_prefab, Skill.Skill_ZhuDong> set) =>
        Attr(Land(model, set).N, attr) - Attr(Land(model, Nothing).N, attr);

    /// <summary>
    /// Writes straight into the unit's passive table, replacing any value already under that name;
    /// the hero's own passive list is left alone.
    /// </summary>
    private static void P(one_hero_prefab u, string name, float v) => u.currFireModel.FDicList_BeiDong[name] = v;

    [Fact]
    public void Every_given_landing_row_acts_as_given_on_the_units_it_changes()
    {
        var check = new GivenCheck(Departures);
        foreach (var (effect, _, _) in GivenSummonLandingRows.Rows)
        {
            switch (effect)
            {
                case "trembling totem":
                {
                    var l = Land("灼热图腾", (m, _, _) => P(m, "元素·颤栗图腾", 1));
                    var st = l.Foe.currFireModel.HList_stat.FirstOrDefault(s => s.StateName == "恐惧");
                    check.Field(effect, "state", "恐惧 5 s", st == null ? "none" : st.StateType + " " + st.StateSeconds_tot + " s");
                    check.Field(effect, "text", "颤栗图腾", l.N.lastSkillText);
                    check.Field(effect, "unmet", 0, Land("狼", (m, _, _) => P(m, "元素·颤栗图腾", 1)).Foe.GetStateCountByName("恐惧"));
                    break;
                }
                case "lava heart":
                {
                    var l = Land("灼热图腾", (m, _, _) => P(m, "元素·熔岩之心", 50));
                    // The expected loss is the master's own fire calculation against this enemy,
                    // on a base cut by integer division, as the row's T asks.
                    check.Field(effect, "damage", l.Master.JiSuanShangHai_fix(l.Foe, 50 * Attr(l.Master, 18) / 100, "火"), 100000 - l.Foe.currFireModel.HXue_curr);
                    check.Field(effect, "text", "熔岩之心", l.N.lastSkillText);
                    check.Field(effect, "unmet", 100000, Land("狼", (m, _, _) => P(m, "元素·熔岩之心", 50)).Foe.currFireModel.HXue_curr);
                    break;
                }
                case "wrath totem":
                {
                    var l = Land("灼热图腾", (m, _, _) => P(m, "元素·天怒图腾", 30));
                    var st = l.Ally.currFireModel.HList_stat.FirstOrDefault(s => s.StateName == "天怒图腾");
                    // The product is computed before it joins the text: 30 at fire damage 100
                    // gives 30. The fire damage comes from a landing without the passive.
                    check.Field(effect, "state", "伤害 8 s " + 30 * Attr(Land("灼热图腾", Nothing).Master, 18) / 100 + " 火", st == null ? "none" : st.StateType + " " + st.StateSeconds_tot + " s " + GivenCheck.Text(st.StateVal) + " " + st.ShangHaiType);
                    check.Field(effect, "text", "天怒图腾", l.N.lastSkillText);
                    check.Field(effect, "unmet", 0, Land("狼", (m, _, _) => P(m, "元素·天怒图腾", 30)).Ally.GetStateCountByName("天怒图腾"));
                    break;
                }
                case "wolf king":
                {
                    var l = Land("狼", (_, a, _) => P(a, "狼王之威", 50));
                    // The bonus is sized by the holder's attribute, not the summon's or the
                    // master's: 50 % of a 物伤 of 40 would add 20 to the wolf.
                    check.Field(effect, "物伤", 50 * Attr(l.Ally, 16) / 100, Gain("狼", 16, (_, a, _) => P(a, "狼王之威", 50)));
                    check.Field(effect, "text", "狼王之威", l.Ally.lastSkillText);
                    check.Field(effect, "unmet", 0, Gain("灼热图腾", 16, (_, a, _) => P(a, "狼王之威", 50)));
                    break;
                }
                case "plague zombie":
                {
                    // Read from a plain landing, because after the effect the summon's own value
                    // would already include the bonus it is meant to size.
                    int own = Attr(Land("毒爆僵尸", Nothing).N, 17);
                    check.Field(effect, "自然伤", 50 * own / 100, Gain("毒爆僵尸", 17, (m, _, _) => m.val_xixinzaipei = 50));
                    check.Field(effect, "unmet", 0, Gain("食尸鬼", 17, (m, _, _) => m.val_xixinzaipei = 50));
                    break;
                }
                case "corpse empowerment":
                {
                    int master = Attr(Land("食尸鬼", Nothing).Master, 17);
                    check.Field(effect, "自然伤", 50 * master / 100, Gain("食尸鬼", 17, (m, _, _) => P(m, "尸体强化", 50)));
                    // The wolf gets the same passive on its master, so the summon's race is what
                    // decides here, not its model name.
                    check.Field(effect, "unmet", 0, Gain("狼", 17, (m, _, _) => P(m, "尸体强化", 50)));
                    break;
                }
                case "healing totem":
                {
                    int master = Attr(Land("治疗图腾", Nothing).Master, 17);
                    // The enhancement sits on the summoning skill and not on a unit, yet the
                    // amount still follows the master's 自然伤.
                    check.Field(effect, "自然伤", 50 * master / 100, Gain("治疗图腾", 17, (_, _, s) => s.SBeiDongDicList_ZengQiang["治疗图腾·强化"] = 50));
                    check.Field(effect, "unmet", 0, Gain("灼热图腾", 17, (_, _, s) => s.SBeiDongDicList_ZengQiang["治疗图腾·强化"] = 50));
                    break;
                }
                case "searing totem":
                {
                    // Two of the three enhancements are set, with fractions: 2.4 must give level 2
                    // and 3.5 level 4, where truncation would give 3. The absent 灼热图腾·掌控 must
                    // leave 弱点掌握 out.
                    var l = Land("灼热图腾", (_, _, s) => { s.SBeiDongDicList_ZengQiang["灼热图腾·冲击"] = 2.4f; s.SBeiDongDicList_ZengQiang["灼热图腾·眷顾"] = 3.5f; });
                    var p = l.N.currFireModel.HObj.HSkillList_BeiDong;
                    string Level(string n) => p.FirstOrDefault(x => x.SName == n)?.SLevel.ToString() ?? "none";
                    check.Field(effect, "passives", "攻击昏迷 2, 弱点掌握 none, 火焰眷顾 4", "攻击昏迷 " + Level("攻击昏迷") + ", 弱点掌握 " + Level("弱点掌握") + ", 火焰眷顾 " + Level("火焰眷顾"));
                    // The passive list alone does not prove the rebuild; this lookup by name must
                    // also find the added passive.
                    check.Field(effect, "table rebuilt", true, l.N.GetBeiDongValueBySName("攻击昏迷") > 0);
                    break;
                }
                // A row without a case is recorded as missing, so the table cannot grow without
                // its check being noticed.
                default: check.Missing(effect); break;
            }
        }
        check.Done();
    }
}

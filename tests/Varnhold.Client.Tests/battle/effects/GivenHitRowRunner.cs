using Varnhold.Client;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Tests;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// Drives a <see cref="GivenHitRow"/> through the on-hit phase of an <see cref="EffectScene"/> and holds every field:
/// on its firing roll it writes its log, shows its text, starts its cooldown and makes its changes; while that cooldown
/// runs the same hit does nothing; on the roll just past its chance nothing happens and no cooldown starts.
/// Setup words, joined by ", ": "crit" a critical hit; "basic" a basic attack; "skill name|sort|type|targets|weapon"
/// the skill that hits (default "技能|伤害|物|1"); "then a b" rolls drawn after the chance; "buffed target" the target under a resistance buff of 10
/// for 8 s, "坚韧"; "armoured target" the target's armour 50 higher; "free rolls" any
/// further roll (a summon's placing, a form's) from a seeded source; "off hand" an off-hand swing; "swinging" the attacker's main weapon 1 s from its next swing; "wounded" the attacker at 500
/// health; "caster attacker" / "rogue attacker" the attacker's class (the attacker at 100 mana, no rage and no energy); "caster target" the target a mage at 100 mana;
/// "weak shadow" the target's shadow damage at 20; "chill" one chill on the target; "bleeding" / "burning" a bleed of 10 for
/// 8 s or a burning of 10 for 3 s on the target; "poisoned" a poison of 10 for 8 s on the target; "level N" the passive record at level N; "corroded" a shadow loss of 10 for 8 s on the target; "stunned" the target stunned; "summoned target" the target
/// a summon whose master is its ally behind it; "cost N" the skill's cost;
/// "alone" the attacker's ally far off; "summoned attacker" the attacker a summon of its ally, who is at 500
/// health; "raging target" the target at 50 rage; "free behind" the target's ally off the line behind it; "target skill" the target knows one skill, "重击";
/// "passive X" the attacker holds passive X at 1; "void form" the attacker in its void form; "weapon X" the attacker's main weapon is of type X.
/// </summary>
public static class GivenHitRowRunner
{
    /// <summary>Holds every row of a table; a modifier row rides on the skill, any other on the attacker's passive record.</summary>
    public static void Hold(GivenHitRow row, GivenHitDeparture[] departures, bool modifier)
    {
        string[] setup = row.Setup.Split(", ", StringSplitOptions.RemoveEmptyEntries);
        string Word(string head) => setup.FirstOrDefault(w => w == head || w.StartsWith(head + " "));
        string Arg(string head) => Word(head) is { } w && w.Length > head.Length ? w[(head.Length + 1)..] : null;
        bool crit = Word("crit") != null;
        var then = (Arg("then") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(double.Parse).ToArray();
        double[] chance = row.Chance switch
        {
            "" => [],
            "V" => [row.V],
            _ => [double.Parse(row.Chance[1..])],
        };
        double[] missed = row.Chance switch
        {
            "" => null,
            "V" => [Math.Floor(row.V) + 1],
            _ => [double.Parse(row.Chance[1..]) + 1],
        };

        EffectScene Scene(out Skill.Skill_ZhuDong sk)
        {
            var s = new EffectScene(Word("caster attacker") != null ? "法师" : Word("rogue attacker") != null ? "盗贼" : "战士");
            s.A.currFireModel.HLan_curr = 100;
            s.A.currFireModel.HNu_curr = s.A.currFireModel.HNengLiang_curr = 0;
            if (Word("wounded") != null) s.A.currFireModel.HXue_curr = 500;
            if (Word("caster target") != null)
            {
                s.T.currFireModel.HObj.HZhiYe = "法师";
                s.T.currFireModel.HLan_curr = 100;
            }
            if (Word("weak shadow") != null) s.T.AddShuXing(21, -80);
            if (Word("chill") != null) s.T.AddState(Skill.StateType.寒冷, "敌方", "寒冷", 8, 0, "冰", 99, "甲", "", null, true);
            if (Word("bleeding") != null) s.T.AddState(Skill.StateType.生命流失, "敌方", "流血", 8, -10, "物", 99, "甲", "", null, true);
            if (Word("burning") != null) s.T.AddState(Skill.StateType.生命流失, "敌方", "燃烧", 3, -10, "火", 99, "甲", "", null, true);
            if (Word("poisoned") != null) s.T.AddState(Skill.StateType.生命流失, "敌方", "中毒", 8, -10, "自然", 99, "甲", "", null, true);
            if (Word("corroded") != null) s.T.AddState(Skill.StateType.生命流失, "敌方", "腐蚀", 8, -10, "暗", 99, "甲", "", null, true);
            if (Word("summoned target") != null) s.T.currFireModel.HFromHeroId = s.N.HeroId;
            if (Word("stunned") != null) s.T.AddState(Skill.StateType.昏迷, "敌方", "昏迷", 8, 0, "物", 99, "甲", "", null, true);
            if (Word("summoned attacker") != null)
            {
                s.A.currFireModel.HFromHeroId = s.P.HeroId;
                s.P.currFireModel.HXue_curr = 500;
            }
            if (Word("buffed target") != null) s.T.AddState(Skill.StateType.抗性, "友方", "坚韧", 8, 10, "物", 99, "甲", "", null, true);
            if (Word("armoured target") != null) s.T.AddShuXing(23, 50);
            if (Word("free rolls") != null) s.Rolls.Fallback = new SystemRandomSource(5);
            if (Word("off hand") != null) s.MainHand = false;
            if (Word("swinging") != null) s.A.currFireModel.WuQi_zhu.CurrCD = 1;
            if (Word("raging target") != null) s.T.currFireModel.HNu_curr = 50;
            if (Word("alone") != null) s.Move(s.P, 11, 1);
            if (Word("free behind") != null) s.Move(s.N, 2, 7);
            if (Word("target skill") != null) s.T.currFireModel.List_ZhuDong.Add(EffectScene.Skill("重击"));
            if (Arg("passive") is { } passive) s.A.currFireModel.FDicList_BeiDong[passive] = 1;
            if (Word("void form") != null) s.A.AddState_Other("虚空形态", 8, 0, s.A.HeroId, "虚空形态", 1, "", null);
            if (Arg("weapon") is { } weapon)
            {
                s.A.currFireModel.WuQi_zhu = BattleHarness.Melee();
                s.A.currFireModel.WuQi_zhu.WuQiType = weapon;
            }
            sk = Word("basic") != null ? null : EffectScene.ParseSkill(Arg("skill") ?? "技能|伤害|物|1");
            if (sk != null && int.TryParse(Arg("cost"), out int cost)) sk.SXiaoHao = cost;
            if (modifier) sk.SBeiDongDicList_ZengQiang[row.Key] = row.V;
            else
            {
                s.With(row.Key, row.V);
                if (int.TryParse(Arg("level"), out int level)) s.A.currFireModel.HObj.HSkillList_BeiDong[^1].SLevel = level;
            }
            s.A.lastSkillText = null;
            return s;
        }

        GivenCheck check;
        string type;
        using (var s = Scene(out var sk))
        {
            check = new GivenCheck(departures.Select(d => (d.Row, d.Field, s.Fill(d.Given), s.Fill(d.Kept))).ToArray());
            type = sk?.SType_shanghai ?? "物";
            var probe = new HitProbe(s);
            string log = s.Hit(40, sk, crit, type, [.. chance, .. then]);
            check.Field(row.Key, "log", s.Fill(row.Log), log);
            check.Field(row.Key, "text", row.Text == "" ? null : row.Text, s.A.lastSkillText);
            check.Field(row.Key, "cooldown", row.Cooldown, s.A.GetNeiZhiCD(row.Key));
            check.Field(row.Key, "effect", row.Effect, probe.Changes());
            if (row.Cooldown > 0)
            {
                var again = new HitProbe(s);
                MyTool.Random = new ScriptedRandomSource([.. chance, .. then]) { Fallback = s.Rolls.Fallback };
                string cooling = s.A.ChuLiMingZhongFuJiaXiaoGuo(s.T, 40, type, sk, crit, s.MainHand);
                MyTool.Random = s.Rolls;
                check.Field(row.Key, "while cooling", "", cooling + again.Changes());
            }
        }
        if (missed != null)
        {
            using var s = Scene(out var sk);
            var probe = new HitProbe(s);
            string log = s.Hit(40, sk, crit, type, missed);
            check.Field(row.Key, "past its chance", "", log + probe.Changes());
            check.Field(row.Key, "cooldown past its chance", 0f, s.A.GetNeiZhiCD(row.Key));
        }
        check.Done();
    }
}

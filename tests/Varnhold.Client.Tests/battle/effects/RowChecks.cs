/*
 * Drives one proc row through EffectScene and compares its text, the health lost and its cooldown
 * with the expected values. HitRow and AttackRow only choose whether Row strikes through Hit or
 * Attack. Row first fires the proc and, if cooling rolls are given, repeats the blow in the same
 * scene, where the cooldown is now running. The missing rolls get a scene of their own, because
 * the first one already holds lost health and a started cooldown.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.Battle.Effects;

/// <summary>
/// The common check of a proc row: on its firing rolls it writes its exact text, costs the named units their health
/// and starts its cooldown; while that cooldown runs the same hit writes nothing; on the missing rolls nothing happens.
/// </summary>
public static class RowChecks
{
    public static void HitRow(string key, float v, string skill, bool crit, string fire, string log, string losses, float cooldown,
        string cooling, string miss, Action<EffectScene> arrange = null) =>
        Row(true, key, v, skill, crit, fire, log, losses, cooldown, cooling, miss, arrange);

    public static void AttackRow(string key, float v, string skill, bool crit, string fire, string log, string losses, float cooldown,
        string cooling, string miss, Action<EffectScene> arrange = null) =>
        Row(false, key, v, skill, crit, fire, log, losses, cooldown, cooling, miss, arrange);

    private static void Row(bool onHit, string key, float v, string skill, bool crit, string fire, string log, string losses, float cooldown,
        string cooling, string miss, Action<EffectScene> arrange)
    {
        using (var s = new EffectScene())
        {
            // The callback runs once in each scene, so it must set up the scene it is given and
            // not rely on anything kept from an earlier call.
            arrange?.Invoke(s);
            s.With(key, v);
            var sk = EffectScene.ParseSkill(skill);
            // When ParseSkill yields null the blow counts as physical.
            string type = sk?.SType_shanghai ?? "物";
            string Run(string rolls) => onHit
                ? s.Hit(40, sk, crit, type, EffectScene.ParseRolls(rolls))
                : s.Attack(40, sk, crit, type, EffectScene.ParseRolls(rolls));
            Assert.Equal(s.Fill(log), Run(fire));
            // A null skips this check, while an empty string demands that no one lost health.
            if (losses != null) Assert.Equal(losses, s.Losses());
            Assert.Equal(cooldown, s.A.GetNeiZhiCD(key));
            if (cooling != null)
            {
                Assert.Equal("", Run(cooling));
                // The losses are compared with the same text again, not with an empty one, because
                // those of the first blow still stand; a second proc would change them.
                if (losses != null) Assert.Equal(losses, s.Losses());
            }
        }
        if (miss == null) return;
        using (var s = new EffectScene())
        {
            arrange?.Invoke(s);
            s.With(key, v);
            var sk = EffectScene.ParseSkill(skill);
            string type = sk?.SType_shanghai ?? "物";
            string got = onHit
                ? s.Hit(40, sk, crit, type, EffectScene.ParseRolls(miss))
                : s.Attack(40, sk, crit, type, EffectScene.ParseRolls(miss));
            Assert.Equal("", got);
            Assert.Equal("", s.Losses());
            Assert.Equal(0f, s.A.GetNeiZhiCD(key));
        }
    }
}

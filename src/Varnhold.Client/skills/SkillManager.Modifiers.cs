/*
 * Applies a hero's passives to one active skill by looking up each passive's name in the tables of
 * SkillModifierBook. A single ModifierContext travels through the call: Apply hands it to the rows
 * of each matching passive, and ApplySums finally turns its totals into changes on the skill. The
 * order of the passes matters, because the later ones work on what the earlier ones left in the
 * skill and the context.
 */
using Varnhold.Client.Modifiers;

namespace Varnhold.Client;

public sealed partial class SkillManager
{
    private const string SkillAidType = "技能辅助";
    private const string AidPrefix = "技·";

    /// <summary>
    /// Strengthens one active skill with its hero's passives, in place: the fitting skill aids join the skill's
    /// strengthening list, that list's aids and specialisations apply, then the hero's named passives, then the
    /// late passives, and last the gathered percentages. Not idempotent: give each skill object once.
    /// </summary>
    public void YingYongBeiDongJiaCheng(Skill.Skill_ZhuDong zObj, List<Skill.Skill_BeiDong> list_beidong, Hero hObj)
    {
        if (zObj == null) return;
        zObj.SBeiDongList_ZengQiang ??= new List<Skill.Skill_BeiDong>();
        var book = SkillModifierBook.Instance;
        var c = new ModifierContext { Skill = zObj, Hero = hObj };

        // Must precede the loop below, which applies the aids added here.
        CollectSkillAids(zObj, list_beidong);

        // The name's prefix picks the table: for the skill 斜掠, an entry starting with 斜掠· is a
        // specialisation, and one with neither prefix is skipped.
        string ownPrefix = zObj.SName + "·";
        // Count is read again each turn, so an entry appended during the pass is applied too,
        // where a foreach would throw.
        for (int i = 0; i < zObj.SBeiDongList_ZengQiang.Count; i++)
        {
            var p = zObj.SBeiDongList_ZengQiang[i];
            if (p?.SName == null) continue;
            var table = p.SName.StartsWith(AidPrefix, StringComparison.Ordinal) ? book.Aids
                : p.SName.StartsWith(ownPrefix, StringComparison.Ordinal) ? book.Specialisations : null;
            Apply(table, p, c);
        }

        // The state-duration sum is fed by the named passives alone.
        c.Sums[(int)ModifierSum.StateDuration] = 0f;
        if (list_beidong != null)
        {
            // Two loops, so that the named passives have all run before the first late one,
            // whatever their order in the list.
            foreach (var p in list_beidong) if (p != null && p.SIsJinYong != 1) Apply(book.Named, p, c);
            foreach (var p in list_beidong) if (p != null && p.SIsJinYong != 1) Apply(book.Late, p, c);
        }

        ApplySums(c);
    }

    private static void CollectSkillAids(Skill.Skill_ZhuDong zObj, List<Skill.Skill_BeiDong> list_beidong)
    {
        if (list_beidong == null) return;
        foreach (var p in list_beidong)
        {
            if (p == null || p.SType != SkillAidType) continue;
            // A blank limit fits every skill, 读条 fits one with a cast time above zero, and
            // otherwise the limit must contain the skill's SSort. The passive itself is added, not
            // a copy.
            var fits = p.SXianDing_other;
            if (string.IsNullOrEmpty(fits)
                || (fits.Contains("读条", StringComparison.Ordinal) && zObj.STime_shifa > 0)
                || (zObj.SSort != null && fits.Contains(zObj.SSort, StringComparison.Ordinal)))
                zObj.SBeiDongList_ZengQiang.Add(p);
        }
    }

    private static void Apply(IReadOnlyDictionary<string, CompiledModifier[]> table, Skill.Skill_BeiDong p, ModifierContext c)
    {
        if (table == null || p.SName == null || !table.TryGetValue(p.SName, out var rows)) return;
        // Set before the rows run, since they receive nothing but the context.
        c.Passive = p;
        foreach (var row in rows) row.Apply(c);
    }

    /// <summary>Each gathered percentage, clamped at −90, scales its field once.</summary>
    private static void ApplySums(ModifierContext c)
    {
        // A total of zero skips its field entirely, so an unaffected value is not rounded either.
        var z = c.Skill;
        float v = c[ModifierSum.Value];
        if (v != 0) z.SValue = ModifierRounding.Round(ModifierRounding.Factor(v) * z.SValue);
        if (z.SState_list is { Count: > 0 })
        {
            float a = c[ModifierSum.StateValue], d = c[ModifierSum.StateDuration];
            foreach (var s in z.SState_list)
            {
                if (s == null) continue;
                if (a != 0) s.StateVal = ModifierRounding.Factor(a) * s.StateVal;
                if (d != 0) s.StateSeconds_tot = ModifierRounding.Trunc(ModifierRounding.Factor(d) * s.StateSeconds_tot);
            }
        }
        float cd = c[ModifierSum.Cooldown];
        if (cd != 0 && z.STime_CD > 0) z.STime_CD = ModifierRounding.Factor(cd) * z.STime_CD;
        float k = c[ModifierSum.Cost];
        // A missing hero passes both class tests, so the cost is still scaled; costs below 1 stay
        // as they are.
        if (k != 0 && z.SXiaoHao >= 1 && c.Hero?.HZhiYe != "盗贼" && c.Hero?.HZhiYe != "战士")
            z.SXiaoHao = ModifierRounding.Round(ModifierRounding.Factor(k) * z.SXiaoHao);
        float t = c[ModifierSum.CastTime];
        if (t != 0 && z.STime_shifa > 0) z.STime_shifa = ModifierRounding.Factor(t) * z.STime_shifa;
        // CloneSkill_ZhuDong shares the ground effect between copies, so this change shows in each
        // of them.
        float g = c[ModifierSum.Ground];
        if (g != 0 && z.SMapDongHuaObj != null) z.SMapDongHuaObj.DValue = ModifierRounding.Trunc(ModifierRounding.Factor(g) * z.SMapDongHuaObj.DValue);
        float w = c[ModifierSum.Threat];
        if (w != 0) z.SWeiXie = ModifierRounding.Trunc(ModifierRounding.Factor(w) * z.SWeiXie);
    }
}

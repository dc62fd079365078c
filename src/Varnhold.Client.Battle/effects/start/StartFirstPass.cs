/*
 * Maps passive names to effects that reach the entering unit's side and neighbours through
 * Attacker.Field. The 爸爸的快乐 row shares its cooldown key and Bring with StartCompanions, so the
 * first of them to fire holds back the others. Recruit hands 海盗 to randomly drawn allies, then
 * teaches the attacker some of their combat passives.
 */
using Varnhold.Core;
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// Battle-start passives handled in the first walk, before every other start effect: recruiting pirates, the
/// companion that comes only when none of its kind is on the side, and turning neighbours into fish-men.
/// The context's Attacker is the unit entering the fight.
/// </summary>
public static class StartFirstPass
{
    public static readonly EffectRow[] Rows =
    [
        new("撺掇入伙", Recruit),
        new("爸爸的快乐", c =>
        {
            if (c.Attacker.CheckNeiZhiCD(StartCompanions.Key)) return;
            var main = c.Attacker.Field;
            string side = c.Attacker.currFireModel.HGuanXi;
            // Leaving here does not set the key, so a later companion passive can still fire.
            if (main.dic_hero_list.Values.Any(u => main.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == side && u.currFireModel.HObj.HName_model == "波利"))
                return;
            c.Attacker.SetNeiZhiCD(StartCompanions.Key, 5);
            if (!c.Attacker.LoadBindedBoLi()) StartCompanions.Bring(c, "波利Ⅱ_波利Ⅱ_100", 1, 0);
        }),
        new("深海认可", c =>
        {
            // The StartSide row with this same key picks units by HSort, so neighbours changed
            // here count there.
            foreach (var u in c.Around(c.Attacker, 1, 1))
                if (u.currFireModel.HObj.HSort != "鱼人") u.currFireModel.HObj.HSort = "鱼人";
        }),
    ];

    private static void Recruit(EffectContext c)
    {
        int roll = MyTool.RollDianOne(1, 100);
        // A roll of 39 draws 3 allies, 40 draws 4, 80 draws 5 and 95 draws 6.
        int n = roll >= 95 ? 6 : roll >= 80 ? 5 : roll >= 40 ? 4 : 3;
        var me = c.Attacker;
        var main = me.Field;
        var cands = main.dic_hero_list.Values.Where(u => main.CheckOneClassIsActive(u) && u.HeroId != me.HeroId
            && u.currFireModel.HGuanXi == me.currFireModel.HGuanXi && u.val_HaiDao == 0).ToList();
        var drawn = MyTool.RollDianFromList(cands, n);
        var pirate = Skill_BaseManager.Instance.CreateSkill_BeiDongByName("海盗", Trunc(c.V), "", 0, 0);
        var learned = new List<(string Name, int Level)>();
        foreach (var u in drawn)
        {
            if (pirate != null) u.TakeOnPassive(pirate);
            u.TryTiQuHaiDaoBeiDong();
            var fighting = u.currFireModel.HObj.HSkillList_BeiDong.Where(p => p?.SType == "战斗").ToList();
            if (fighting.Count == 0) continue;
            var one = MyTool.RollDianFromList(fighting, 1)[0];
            // When two allies offer the same passive, the level met first is kept.
            if (!learned.Any(x => x.Name == one.SName)) learned.Add((one.SName, one.SLevel));
        }
        // Passives that could not be built drop out before the draw, so they cannot use up one of
        // the three picks.
        var built = learned.Select(x => Skill_BaseManager.Instance.CreateSkill_BeiDongByName(x.Name, x.Level, "", 0, 0)).Where(p => p != null).ToList();
        foreach (var p in MyTool.RollDianFromList(built, 3)) me.TakeOnPassive(p);
    }
}

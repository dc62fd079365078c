/*
 * Runs the effects other units gain, or the dying unit itself sets off, when a unit dies. Since
 * the passive mostly belongs to someone else, a row first finds its owner through Summoner,
 * DemonSummoner, Holder or a search of the surroundings, and reads the value from that owner
 * instead of from c.V. It then checks the kind of the dead unit, the owner's cooldown and a roll,
 * and summons, shields, heals, cleanses or strengthens. Cooldowns sit on the owner, so they are
 * shared by all the deaths it answers.
 */
using Varnhold.Core;
using Varnhold.Core.Model;
using static Varnhold.Client.EffectNumbers;

namespace Varnhold.Client;

/// <summary>
/// How the dying unit's summoner and the holders of side-wide passives react to a death, in this order, each row
/// named after the passive it answers. The context's Attacker is the dying unit.
/// </summary>
public static class DeathReactions
{
    public static readonly EffectRow[] Rows =
    [
        new("寒冰·寒冬狂潮", c =>
        {
            var s = Summoner(c);
            float v = s?.GetBeiDongValueBySName(c.Key) ?? 0;
            // Without a summoner v is 0, so this exit also guards the use of s below.
            if (Hero(c).HName != "水元素" || v <= 0) return;
            s.AddState(Skill.StateType.伤害, "己方", "寒冬狂潮", 20, HalfEven(v * c.Inner(19) / 100f), "冰", s.HeroId, "寒冬狂潮", null, null, true);
        }),
        new("戒律·送葬", c =>
        {
            if (c.Attacker.CheckIsZhaoHuan()) return;
            var h = Holder(c, c.Key, Side(c));
            if (h == null) return;
            h.PlayDongHua_skill_text("送葬");
            // Both factors come from the holder: a value of 10 with attribute 22 at 500 gives 50,
            // and every active unit of the side gets that same amount.
            int s = Trunc(h.GetBeiDongValueBySName(c.Key) * h.GetShuXingValueByShuXingName_Inner(22) / 100f);
            if (s < 1) return;
            foreach (var u in SideUnits(c, Side(c))) u.AddDun(s, "送葬", true, 0);
        }),
        new("复葬", c =>
        {
            if (Hero(c).HSort != "亡灵") return;
            var h = Holder(c, c.Key, Side(c));
            if (h == null || h.currFireModel.HObj.HZhiYe is "盗贼" or "战士") return;
            h.PlayDongHua_skill_text("复葬");
            int n = Trunc(h.GetBeiDongValueBySName(c.Key));
            h.AddLan(n, "复葬", false, 0);
            // The shield is five times the resource gained: n 12 gives 12 and 60.
            h.AddDun(5 * n, "复葬", false, 0);
        }),
        new("神圣·殉难", c =>
        {
            foreach (var x in c.Around(c.Attacker, 1, 2))
            {
                if (x.GetBeiDongValueBySName(c.Key) <= 0) continue;
                // Each holder nearby gets one skill back at most, the first holy heal still
                // cooling down.
                var s = x.currFireModel.List_ZhuDong?.FirstOrDefault(z => z.SSort == "治疗" && z.SType_shanghai == "神圣" && z.STime_CD_curr > 0);
                if (s != null) s.STime_CD_curr = 0;
            }
        }),
        new("恶魔·恶魔专精", c =>
        {
            var s = DemonSummoner(c, c.Key);
            if (s == null) return;
            // The comparison is strict, so with no bonus a roll of 19 succeeds and 20 fails.
            bool again = 20 + s.GetBeiDongValueBySName("恶魔·恶魔领主") > MyTool.RollDianOne(1, 100);
            // The second passive is consulted only after a failed roll, so its 30 cooldown isn't
            // spent on a demon that returns anyway.
            if (!again && s.GetBeiDongValueBySName("恶魔·前赴后继") > 0 && !s.CheckNeiZhiCD("恶魔·前赴后继"))
            {
                s.SetNeiZhiCD("恶魔·前赴后继", 30);
                again = true;
            }
            if (again) Summon(s, Hero(c).HName_model + "_" + Hero(c).HName + "_100", 30);
        }),
        new("恶魔·废物利用", c =>
        {
            var s = DemonSummoner(c, c.Key);
            if (s == null) return;
            // Null entries and passives of another type are dropped, and ToList fixes the
            // selection before TakeOnPassive starts to change the summoner.
            foreach (var p in (Hero(c).HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>()).Where(p => p?.SType == "战斗").ToList())
                s.TakeOnPassive(p);
            s.PlayDongHua_skill_text("废物利用");
        }),
        new("恶魔·不洁之血", c =>
        {
            // The summoner only has to exist and hold the passive; the dying demon itself performs
            // the effect.
            if (DemonSummoner(c, c.Key) != null) c.Attacker.DoXueBao(c.Attacker.GetAutoSkillLevel());
        }),
        new("恶魔·黑暗契约", c =>
        {
            var s = DemonSummoner(c, c.Key);
            if (s == null) return;
            float v = s.GetBeiDongValueBySName(c.Key);
            // The rate v is the summoner's, applied to each attribute read through the context: v
            // 20 on 150 gives 30. 物 is handled apart because its last argument is true.
            foreach (var (type, attr) in PactAttributes) s.AddEMoJiLiShiXing(type, Trunc(v * c.Inner(attr) / 100f), false);
            s.AddEMoJiLiShiXing("物", Trunc(v * c.Inner(16) / 100f), true);
        }),
        new("淤泥融合", c =>
        {
            var s = Summoner(c);
            // Needs the summoner's val_ruannifenlie above 0 as well as the passive, which is
            // tested next.
            if (Hero(c).HName_model != "软泥怪" || s == null || s.val_ruannifenlie <= 0) return;
            float v = s.GetBeiDongValueBySName(c.Key);
            if (v <= 0) return;
            s.PlayDongHua_skill_text("淤泥融合");
            s.AddXue(Trunc(v * s.GetShuXingValueByShuXingName_Inner(5) / 100f), "自然", c.Key, c.Key, true, c.Attacker.HeroId, 0, 0);
            foreach (var x in s.GetHeroClassListZhouWei(s, 2, 2, "") ?? new List<one_hero_prefab>())
                x.AddState_ShiXue(s, "敌方", "中毒", 8, -0.3f, "自然", "淤泥融合", "", null);
        }),
        new("自然·图腾回收", c =>
        {
            var s = Summoner(c);
            // Comparing with true makes a null model name leave here too, and the null test on s
            // comes before its members are used.
            if (Hero(c).HName_model?.Contains("图腾") != true || s == null || s.CheckNeiZhiCD(c.Key) || s.GetBeiDongValueBySName(c.Key) <= 0) return;
            s.SetNeiZhiCD(c.Key, 5);
            // Clears every totem skill that is cooling down, not just the first. The owner's
            // cooldown is spent even if none was.
            foreach (var z in s.currFireModel.List_ZhuDong ?? new List<Skill.Skill_ZhuDong>())
                if (z.SName?.Contains("图腾") == true && z.STime_CD_curr > 0) z.STime_CD_curr = 0;
        }),
        new("痛失子民", c =>
        {
            if (Hero(c).HGuaiWuType == 6 || Side(c) != "敌") return;
            var h = Holder(c, c.Key, Side(c));
            if (h == null) return;
            h.PlayDongHua_skill_text("痛失子民");
            h.RunNamedEffect("DoSanBoTongKu");
            h.AddShuXing(21, 10);
        }),
        new("蛛后之吻", c =>
        {
            if (c.Attacker.TryGetStateObjByName("中毒", "") == null) return;
            // Looks on the side opposed to the dying unit, so the spider joins the enemies of the
            // poisoned one.
            var h = Holder(c, c.Key, Opposite(c));
            if (h == null) return;
            h.PlayDongHua_skill_text("蛛后之吻");
            Summon(h, "蜘蛛_蜘蛛_100", 30);
        }),
        new("寄生蛛卵", c =>
        {
            var st = c.Attacker.TryGetStateObjByName("中毒", "寄生蛛卵");
            // The chance travels inside the poison state, under this row's key, so it is read from
            // there and not from the owner's passive.
            if (st?.SFuJiaMsgList == null || !st.SFuJiaMsgList.TryGetValue(c.Key, out float chance)) return;
            var src = c.Attacker.Field.Getone_hero_prefabById(st.SFromId);
            // The unit that placed the poison may no longer be found. A chance of 30 passes on
            // rolls 1 to 30, and the cooldown is looked at only after the roll.
            if (src == null || !(MyTool.RollDianOne(1, 100) <= chance) || src.CheckNeiZhiCD(c.Key)) return;
            src.SetNeiZhiCD(c.Key, 10);
            Summon(src, "蜘蛛精英_巨型蜘蛛_100", 30);
        }),
        new("僵尸学员", c =>
        {
            if (Hero(c).HSort != "亡灵") return;
            var h = Holder(c, c.Key, Side(c));
            if (h == null || h.CheckNeiZhiCD(c.Key) || !EffectContext.Chance(h.GetBeiDongValueBySName(c.Key))) return;
            h.SetNeiZhiCD(c.Key, 3);
            Summon(h, "毒爆僵尸_毒爆僵尸_100", 20);
        }),
        new("骷髅复生", c =>
        {
            if (Hero(c).HSort == "亡灵") return;
            var h = Holder(c, c.Key, Opposite(c));
            // The chance comes from the holder's val_kuloufusheng field; holding the passive only
            // decides who the holder is.
            if (h == null || !EffectContext.Chance(h.val_kuloufusheng) || h.CheckNeiZhiCD(c.Key)) return;
            h.SetNeiZhiCD(c.Key, 8);
            Summon(h, "骷髅战士_骷髅战士_100", 30);
        }),
        new("零件回收", c =>
        {
            if (Hero(c).HSort != "机械") return;
            var h = Holder(c, c.Key, Side(c));
            if (h == null) return;
            int s = Trunc(0.01f * h.GetShuXingValueByShuXingName_Inner(5));
            // The shield is 1 percent of attribute 5, so 2500 gives 25, and it ignores the
            // cooldown, which limits only the cleansing below.
            if (s >= 1) h.AddDun(s, "零件回收", false, 0);
            if (h.CheckNeiZhiCD(c.Key) || !EffectContext.Chance(h.val_lingjianhuishou)) return;
            var bad = LastHarmful(h);
            if (bad == null) return;
            h.DelState(bad);
            // Started only after a state was really removed, so a holder with nothing harmful on
            // it stays ready.
            h.SetNeiZhiCD(c.Key, 3);
        }),
        new("刺杀·冷血", c =>
        {
            foreach (var x in c.Around(c.Attacker, 2, 1))
                if (x.GetBeiDongValueBySName(c.Key) > 0) x.count_lengxue++;
        }),
        new("土灵化石", c =>
        {
            if (Hero(c).HName_model?.Contains("土灵") != true) return;
            Holder(c, c.Key, Side(c))?.RunNamedEffect("DoTuLingHuaShi");
        }),
        new("亡魂开刃", c =>
        {
            if (Hero(c).HSort == "亡灵") return;
            var h = Holder(c, c.Key, Side(c));
            var m = c.Attacker.currFireModel;
            if (h == null || h.JiSuanFanWei(m.HRowNum, m.HColNum) > 2 || h.currFireModel.WuQi_zhu == null) return;
            int n = Trunc(h.GetBeiDongValueBySName(c.Key));
            // Both ends rise by the same n, so the spread stays: 10 to 20 with n 3 becomes 13 to
            // 23. Each further death in range adds again.
            h.currFireModel.WuQi_zhu.Val_min += n;
            h.currFireModel.WuQi_zhu.Val_max += n;
        }),
        new("魂归潮汐", c =>
        {
            if (Hero(c).HSort != "鱼人") return;
            var h = Holder(c, c.Key, Side(c));
            if (h == null || h.CheckNeiZhiCD(c.Key)) return;
            // Covers the resource gain as well, so it starts before the search and is spent even
            // when nobody needs cleansing.
            h.SetNeiZhiCD(c.Key, 1);
            h.PlayDongHua_skill_text("魂归潮汐");
            h.AddLan(Trunc(h.GetBeiDongValueBySName(c.Key)), "魂归潮汐", false, 0);
            // Requiring a harmful state here means the unit drawn below has one to remove.
            var l = SideUnits(c, Side(c)).Where(u => !u.CheckIsZhaoHuan() && u.currFireModel.HObj.HSort == "鱼人" && LastHarmful(u) != null).ToList();
            if (l.Count == 0) return;
            var pick = l[MyTool.RollDianOne(0, l.Count - 1)];
            pick.DelState(LastHarmful(pick));
        }),
        new("葬鱼之歌", c =>
        {
            if (Hero(c).HSort != "鱼人") return;
            var h = Holder(c, c.Key, Side(c));
            if (h == null || h.CheckNeiZhiCD(c.Key)) return;
            var cands = c.Around(c.Attacker, 1, 2).Where(u => u.currFireModel.HObj.HSort == "鱼人" && u.val_zangyuzhige_capped < FishCap(u)).ToList();
            if (cands.Count == 0) return;
            h.SetNeiZhiCD(c.Key, 1);
            h.PlayDongHua_skill_text("葬鱼之歌");
            // The total is split by integer division and the remainder is dropped: 100 among 3
            // gives 33 each. The empty-list exit above keeps the divisor from being 0.
            int share = Trunc(h.GetBeiDongValueBySName(c.Key) * c.Inner(16) / 100f) / cands.Count;
            foreach (var u in cands)
            {
                // Trims the share to the room left under the cap: cap 45 with 30 used leaves 15 of
                // a share of 33. The running total must grow by the same add, or later deaths
                // would overshoot the cap.
                int add = Math.Min(share, FishCap(u) - u.val_zangyuzhige_capped);
                if (add < 1) continue;
                u.AddShuXing(16, add);
                u.val_zangyuzhige_capped += add;
            }
        }),
        new("超度亡魂", c =>
        {
            var h = Holder(c, c.Key, Side(c));
            if (h == null || h.CheckNeiZhiCD(c.Key)) return;
            // the dying unit's friends: a holder cleanses its own side, whichever side that is
            var l = c.Attacker.GetHeroClassListByTiaoJian("我", 1, 1, 1, 3, null, false, null, null, false, false);
            if (l == null || l.Count == 0) return;
            h.PlayDongHua_skill_text("超度亡魂");
            h.SetNeiZhiCD(c.Key, 1);
            // Picks the first harmful state, while LastHarmful, used by other rows, picks the
            // last.
            var bad = l[0].currFireModel.HList_stat.FirstOrDefault(s => !SkillManager.Instance.CheckStateIsZengYi(s));
            if (bad != null) l[0].DelState(bad);
        }),
        new("副本·鲜活祭品", c =>
        {
            var main = c.Attacker.Field;
            // Limited to one dungeon and to units of the 我 side that weren't summoned; a missing
            // stage object fails the name test and leaves.
            if (Side(c) != "我" || c.Attacker.CheckIsZhaoHuan() || main.currTanSuoObj?.TGuanQiaObj?.GName != "祖尔格拉布") return;
            // The strength is a value of the dungeon, not of a unit's passive. At 3, a boss with
            // 10000 in attribute 5 is healed by 300.
            int v = main.GetFuBenYaoSuValue(c.Key);
            if (v < 1) return;
            var boss = main.dic_hero_list.Values.FirstOrDefault(u => main.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi != "我" && u.CheckIsBoss());
            if (boss == null) return;
            boss.PlayDongHua_skill_text("鲜活祭品");
            boss.AddXue(Trunc(v * boss.GetShuXingValueByShuXingName_Inner(5) / 100f), "自然", c.Key, c.Key, false, c.Attacker.HeroId, 0, 0);
        }),
    ];

    /// <summary>
    /// Initialised after Rows because it stands lower in the class. That works since the lambda
    /// reads it when it runs, not when Rows is built.
    /// </summary>
    private static readonly (string Type, int Attr)[] PactAttributes = [("冰", 19), ("火", 18), ("奥", 20), ("暗", 21), ("自然", 17), ("神圣", 22)];

    private static Hero Hero(EffectContext c) => c.Attacker.currFireModel.HObj;
    private static string Side(EffectContext c) => c.Attacker.currFireModel.HGuanXi;
    /// <summary>
    /// Any side other than 敌 maps to 敌, so only the two values 敌 and 我 come out.
    /// </summary>
    private static string Opposite(EffectContext c) => Side(c) == "敌" ? "我" : "敌";

    /// <summary>
    /// An id below 1 means no summoner and gives null, so callers have to test the result.
    /// </summary>
    internal static one_hero_prefab Summoner(EffectContext c)
    {
        long id = c.Attacker.currFireModel.HFromHeroId;
        return id >= 1 ? c.Attacker.Field.Getone_hero_prefabById(id) : null;
    }

    /// <summary>The summoner of a dying demon when it holds the passive.</summary>
    private static one_hero_prefab DemonSummoner(EffectContext c, string passive)
    {
        if (Hero(c).HSort != "恶魔") return null;
        var s = Summoner(c);
        return s != null && s.GetBeiDongValueBySName(passive) > 0 ? s : null;
    }

    private static one_hero_prefab Holder(EffectContext c, string passive, string side) =>
        c.Attacker.Field.GetTeShuLeiObjBySkillName(passive, side);

    /// <summary>
    /// ToList returns a snapshot, so callers can change units, or the unit table itself, while
    /// walking the result.
    /// </summary>
    private static IEnumerable<one_hero_prefab> SideUnits(EffectContext c, string side)
    {
        var main = c.Attacker.Field;
        return main.dic_hero_list.Values.Where(u => main.CheckOneClassIsActive(u) && u.currFireModel.HGuanXi == side).ToList();
    }

    private static void Summon(one_hero_prefab by, string zhaoHuanStr, int seconds) =>
        by.DoZhaoHuan(new Skill.SKill_ZhaoHuan { ZZhaoHuanStr = zhaoHuanStr, ZShiChang_chixu = seconds }, 1, null, 0, 0, true, false, false);

    /// <summary>The last harmful state in the unit's list, or null.</summary>
    private static Skill.Skill_Stat LastHarmful(one_hero_prefab u) =>
        u.currFireModel.HList_stat?.LastOrDefault(s => !SkillManager.Instance.CheckStateIsZengYi(s));

    /// <summary>
    /// One and a half times HGong_wu, so 30 caps at 45. Without an attribute object the cap is 0,
    /// which keeps a unit with nothing used yet out of the candidates.
    /// </summary>
    private static int FishCap(one_hero_prefab u) => Trunc(1.5f * (u.currFireModel.HObj.HShuXingObj?.HGong_wu ?? 0));
}

/*
 * Settles the pets of a party that is already built, changing pets and owners in place.
 * ShareWithPets reads the owner's passives, works out one share factor and hands it to
 * ShareAttributes, which either adds part of the owner's attributes or shrinks the pet's own.
 * ApplyOwnerAspects then adds the bonuses of single passives to the pet and, for some, to the
 * owner. Pets are known by HGuaiWuType -1, which must be set beforehand, and a second run would
 * stack the changes.
 */
namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    /// <summary>
    /// Each pet of the party, from the last hero to the first: without a living owner of at least its level it is
    /// removed; an owner with "射击·人兽合一" absorbs its combat passives; otherwise it shares the owner's attributes
    /// by the owner's pet leadership and takes the owner's beast aspects.
    /// </summary>
    internal static void ShareWithPets(List<Hero> party, List<Hero> hunters)
    {
        // Going backwards lets RemoveAt drop a pet without shifting the heroes still to be
        // visited.
        for (int i = party.Count - 1; i >= 0; i--)
        {
            var pet = party[i];
            if (pet.HGuaiWuType != -1) continue;
            var owner = hunters.FirstOrDefault(h => h.HChongWuId == pet.Id);
            if (owner == null || owner.HIsSiWang == 1 || owner.HLevel < pet.HLevel) { party.RemoveAt(i); continue; }

            float m = 0, g = 0, l = 0;
            int n = 0;
            foreach (var p in owner.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>())
            {
                if (p?.SName == null) continue;
                if (p.SName == "兽王·兽王专精") m = p.SValue;
                else if (p.SName == "兽王·强化守护") g = p.SValue;
                else if (p.SName == "射击·人兽合一") l = p.SValue;
                // Counts each "兽王·" passive, including the two read above.
                if (p.SName.StartsWith("兽王·", StringComparison.Ordinal)) n++;
            }

            if (l > 0)
            {
                owner.HSkillList_BeiDong ??= new List<Skill.Skill_BeiDong>();
                foreach (var p in pet.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>())
                {
                    if (p?.SType != "战斗") continue;
                    var same = owner.HSkillList_BeiDong.FirstOrDefault(o => o != null && o.SName == p.SName);
                    if (same == null) owner.HSkillList_BeiDong.Add(p);
                    else if (p.SXianZhiType <= 0) same.SValue += p.SValue;
                }
                party.RemoveAt(i);
                continue;
            }

            // Each point of leadership missing costs 5%: a pet needing 20 under an owner with 18
            // gives -0.1. With enough leadership the surplus over 15 counts, so 25 gives 0.1 + 0.1
            // = 0.2.
            float f = pet.HLingDaoLi > owner.HLingDaoLi_lieren
                ? (pet.HLingDaoLi - owner.HLingDaoLi_lieren) * -0.05f
                : (owner.HLingDaoLi_lieren - 15) / 100f + 0.1f;
            // Owners below level 40 lose 1% per missing level, so level 30 takes off 0.1.
            if (owner.HLevel <= 39) f += (owner.HLevel - 40) / 100f;
            // With m at 5 and four such passives this adds 0.2.
            if (n >= 1 && m > 0) f += m * n / 100f;
            // The floor leaves a pet at least a fifth of its attributes; below -1 the scaling
            // would turn them negative.
            f = Math.Max(f, -0.8f);
            // Runs before the aspects, which raise the owner's extra health among others; in the
            // other order the pet would also get a share of those bonuses.
            ShareAttributes(pet, owner, f);
            ApplyOwnerAspects(pet, owner, g / 100f + 1f);
        }
    }

    internal static void ShareAttributes(Hero pet, Hero owner, float f)
    {
        if (f == 0) return;
        var pc = pet.HShuXingObj;
        var pe = pet.HShuXingObj_EWai;
        var oc = owner.HShuXingObj;
        var oe = owner.HShuXingObj_EWai;
        if (f > 0)
        {
            // A positive factor adds to the pet's extra set from the owner's two sets together:
            // 0.2 of 1000 + 100 health gives 220.
            pe.HXue += S(oc.HXue + oe.HXue);
            pe.HGong_wu += S(oc.HGong_wu + oe.HGong_wu);
            pe.HGong_bing += S(oc.HGong_bing + oe.HGong_bing);
            pe.HGong_huo += S(oc.HGong_huo + oe.HGong_huo);
            pe.HGong_ao += S(oc.HGong_ao + oe.HGong_ao);
            pe.HGong_an += S(oc.HGong_an + oe.HGong_an);
            pe.HGong_shensheng += S(oc.HGong_shensheng + oe.HGong_shensheng);
            pe.HGong_ziran += S(oc.HGong_ziran + oe.HGong_ziran);
            pe.HHuJia += S(oc.HHuJia + oe.HHuJia);
            pe.HFang_bing += S(oc.HFang_bing + oe.HFang_bing);
            pe.HFang_huo += S(oc.HFang_huo + oe.HFang_huo);
            pe.HFang_ao += S(oc.HFang_ao + oe.HFang_ao);
            pe.HFang_an += S(oc.HFang_an + oe.HFang_an);
            pe.HFang_ziran += S(oc.HFang_ziran + oe.HFang_ziran);
            return;
        }
        // A negative factor ignores the owner and scales down the pet's current set. Health loses
        // only 80% of the cut: at -0.5 it keeps 0.6 while the others keep 0.5.
        float k = f + 1f;
        pc.HXue = StatMath.Nearest((0.8f * f + 1f) * pc.HXue);
        pc.HGong_wu = L(pc.HGong_wu); pc.HGong_bing = L(pc.HGong_bing); pc.HGong_huo = L(pc.HGong_huo); pc.HGong_ao = L(pc.HGong_ao);
        pc.HGong_an = L(pc.HGong_an); pc.HGong_shensheng = L(pc.HGong_shensheng); pc.HGong_ziran = L(pc.HGong_ziran);
        pc.HHuJia = L(pc.HHuJia); pc.HFang_bing = L(pc.HFang_bing); pc.HFang_huo = L(pc.HFang_huo); pc.HFang_ao = L(pc.HFang_ao);
        pc.HFang_an = L(pc.HFang_an); pc.HFang_ziran = L(pc.HFang_ziran);

        int S(int v) => StatMath.Nearest(f * v);
        int L(int v) => StatMath.Nearest(k * v);
    }

    /// <summary>
    /// The factor k strengthens only the three "守护" passives: with "兽王·强化守护" at 50 it is 1.5, and a
    /// value of 10 gives 15.
    /// </summary>
    private static void ApplyOwnerAspects(Hero pet, Hero owner, float k)
    {
        var pe = pet.HShuXingObj_EWai;
        var oe = owner.HShuXingObj_EWai;
        foreach (var p in owner.HSkillList_BeiDong ?? new List<Skill.Skill_BeiDong>())
        {
            if (p?.SName == null) continue;
            float v = p.SValue;
            switch (p.SName)
            {
                case "兽王·野性训练":
                    pe.HZengShang_wu += v; pe.HZengShang_fa += v; pe.HJianShang_wu += v; pe.HJianShang_fa += v;
                    break;
                case "兽王·反应训练":
                    pe.HSuDu_gongji += StatMath.Truncate(v); pe.HBaoJi_wu += StatMath.Truncate(v); pe.HBaoJi_fa += StatMath.Truncate(v);
                    break;
                case "兽王·心灵契合":
                    foreach (var e in new[] { pe, oe }) { e.HMingZhong_wu += StatMath.Truncate(v); e.HMingZhong_fa += StatMath.Truncate(v); }
                    break;
                case "猎豹守护":
                    foreach (var e in new[] { pe, oe }) { e.HSuDu_gongji += StatMath.Truncate(k * v); e.HSuDu_move += StatMath.Truncate(k * v); }
                    break;
                case "灵猴守护":
                    pe.HShanBi += StatMath.Truncate(k * v); oe.HShanBi += StatMath.Truncate(k * v);
                    break;
                case "雄鹰守护":
                    foreach (var e in new[] { pe, oe }) { e.HGongQiang += StatMath.Truncate(k * v); e.HFaQiang += StatMath.Truncate(k * v); }
                    break;
                case "生存·生存训练":
                    // The value is a percentage of each one's own current health, so 5 on 2000
                    // adds 100. For the pet that is the health left after ShareAttributes.
                    pe.HXue += StatMath.Truncate(v * pet.HShuXingObj.HXue / 100f); pe.HSuDu_move += 20;
                    oe.HXue += StatMath.Truncate(v * owner.HShuXingObj.HXue / 100f); oe.HSuDu_move += 20;
                    break;
                case "防御·不灭信仰":
                    pe.HJianShang_fa += v;
                    break;
            }
        }
    }
}

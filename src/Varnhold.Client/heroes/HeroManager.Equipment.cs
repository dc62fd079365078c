/*
 * Turns a hero's worn items into stats and passive skills. PrepareEquipment first cuts the list to
 * what may be worn, raises shield values, then puts the outcome on the hero and the item, set and
 * socket passives on the template. AddEquipmentAttributes sums item attributes and gems into the
 * hero's extra attributes, reading the list exactly as it is handed in, so the wearing rules count
 * there only if PrepareEquipment has already run on that same list. Both change their arguments in
 * place and share the talents and percentages carried by the work object.
 */
namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    private const string SetMark = "套·";

    /// <summary>
    /// Trims the worn list to what can be worn together, applies the two-hand and shield rules, copies it onto the
    /// hero and turns item passives, set bonuses and main-hand socket skills into passive save models of the template.
    /// </summary>
    private void PrepareEquipment(List<Goods> list, Hero hero, Hero.Hero_base t, HeroAssemblyWork work)
    {
        // The rules edit the caller's list and its items, so pass copies when the source items
        // must stay as they are. Trimming comes first: an item dropped here is not brought back
        // when a later rule frees a hand.
        TrimEquipment(list);
        if (!work.Talents.Exists(s => s?.SName != null && s.SName.Contains("泰坦之握", StringComparison.Ordinal))) ApplyTwoHandRule(list);
        ApplyShieldSpecialisation(list, work.Talents);
        // Copied after the rules, so the hero's list holds the trimmed set with the raised shield
        // values.
        hero.HZhuangBeiList = ObjectExtensions.DeepClone(list) ?? new List<Goods>();

        t.HSkillList_beidong ??= new List<Skill.Skill_SaveModel>();
        var sets = new List<(string Name, int Count)>();
        foreach (var g in list)
        {
            var passives = g.GZhuangBeiMsg?.GSkillList_beidong;
            // An item with no passive list is skipped whole and adds nothing to its set's count;
            // an empty list still counts.
            if (passives == null) continue;
            t.HSkillList_beidong.AddRange(passives);
            var setName = SetNameOf(g.GFuJiaMsg);
            if (setName == null) continue;
            int at = sets.FindIndex(s => s.Name == setName);
            if (at < 0) sets.Add((setName, 1));
            else sets[at] = (setName, sets[at].Count + 1);
        }
        // Bonuses stack by piece count: three pieces of "套·尖牙" try "套·尖牙_2" and "套·尖牙_3". The
        // created skill serves only as a check that the name exists; what is stored is a save with
        // that name at level 1.
        foreach (var (name, count) in sets)
            for (int n = 2; n <= count; n++)
            {
                var bonus = name + "_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
                if (_sources.CreateSkill_BeiDongByName(bonus, 1, "") == null) continue;
                t.HSkillList_beidong.Add(NewPassiveSave(bonus, 1));
            }

        var main = GetZhuShouZhuangBei(list);
        var sockets = main?.GZhuangBeiMsg?.GKongWeiList;
        if (sockets == null) return;
        foreach (var k in sockets)
        {
            var text = k?.KSkillName;
            // A socket skill is stored as "name_level". Text without "_" is ignored, and so is a
            // level below 1.
            if (string.IsNullOrEmpty(text) || !text.Contains('_')) continue;
            var parts = text.Split('_');
            int level = MyTool.TryConvertToInt(parts[1]);
            if (level >= 1) t.HSkillList_beidong.Add(NewPassiveSave(parts[0], level));
        }
    }

    private static Skill.Skill_SaveModel NewPassiveSave(string name, int level) => new()
    {
        SId = MyTool.CreateNewId(), SSort = SkillListText.BeiDong, SFrom = "", SName = name, SLevel = level,
    };

    /// <summary>The set an item's note names ("套·尖牙_2" and "套·尖牙" are both "套·尖牙"), or null when it names none.</summary>
    internal static string SetNameOf(string note)
    {
        if (string.IsNullOrEmpty(note) || !note.StartsWith(SetMark, StringComparison.Ordinal)) return null;
        int at = note.LastIndexOf('_');
        // Without "_" the index is -1, and a trailing "_" has no number after it; both return the
        // note unchanged. Only a suffix made wholly of digits is cut off.
        if (at < 1 || at == note.Length - 1) return note;
        for (int i = at + 1; i < note.Length; i++)
            if (note[i] < '0' || note[i] > '9') return note;
        return note.Substring(0, at);
    }

    /// <summary>From the back: at most two weapons and off-hands together, one item of every other sort; later items win.</summary>
    private static void TrimEquipment(List<Goods> list)
    {
        int w = 0;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        // Walking backwards makes later items win and keeps RemoveAt from shifting entries not yet
        // visited. With weapon A, weapon B and off-hand C in that order, C and B fill the two
        // places and A goes.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            // Entries without a sort all share "", so one of them at most remains.
            var sort = list[i]?.GObj_base?.GSort ?? "";
            if (sort == "武器" || sort == "副手")
            {
                if (w >= 2) list.RemoveAt(i);
                else w++;
            }
            else if (!seen.Add(sort)) list.RemoveAt(i);
        }
    }

    /// <summary>A two-handed weapon in the first hand sends away every weapon worn in the second.</summary>
    private static void ApplyTwoHandRule(List<Goods> list)
    {
        var first = list.Find(g => g?.GObj_base?.GSort == "武器" && g.GBuWei_ZhuangBei == 1);
        if (first?.GZhuangBeiMsg == null || first.GZhuangBeiMsg.GBuWei != 1) return;
        // Only weapons are removed, so an off-hand item stays beside a two-handed weapon.
        list.RemoveAll(g => g?.GObj_base?.GSort == "武器" && g.GBuWei_ZhuangBei == 2);
    }

    /// <summary>
    /// Raises a shield's block, health, armour and resistances by the talent's percentage. It
    /// writes into the items themselves, so a second run on the same list would raise them again.
    /// </summary>
    private static void ApplyShieldSpecialisation(List<Goods> list, List<Skill.Skill_BeiDong> talents)
    {
        var mastery = talents.Find(s => s?.SName == "防护·防护专精");
        if (mastery == null || mastery.SValue <= 0) return;
        float v = mastery.SValue;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var g = list[i];
            if (g?.GObj_base?.GSort != "副手" || g.GObj_base.GType != "盾") continue;
            var a = g.GZhuangBeiMsg?.GFuJiaShuXing;
            if (a == null) continue;
            a.HGeDang = Raise(a.HGeDang);
            a.HGeDang_val = Raise(a.HGeDang_val);
            a.HXue = Raise(a.HXue);
            a.HHuJia = Raise(a.HHuJia);
            a.HFang_bing = Raise(a.HFang_bing);
            a.HFang_huo = Raise(a.HFang_huo);
            a.HFang_ao = Raise(a.HFang_ao);
            a.HFang_an = Raise(a.HFang_an);
            a.HFang_ziran = Raise(a.HFang_ziran);
        }

        // With a talent value of 10, 200 becomes 200 + 20 = 220; zero and negative values stay
        // unchanged.
        int Raise(int value) => value > 0 ? value + StatMath.Nearest(v * (float)value / 100f) : value;
    }

    /// <summary>Adds each worn item's attribute bonuses, and the gems of helmets, body armour and boots, to the extra attributes.</summary>
    private void AddEquipmentAttributes(List<Goods> list, Hero hero, HeroAssemblyWork work)
    {
        var e = hero.HShuXingObj_EWai;
        // Percentages become factors: 10 gives 1.1. The first scales the five primary attributes,
        // the second armour and resistances.
        float fjj = work.Pjj / 100f + 1f, fsw = work.Psw / 100f + 1f;
        foreach (var g in list)
        {
            var a = g?.GZhuangBeiMsg?.GFuJiaShuXing;
            // This also passes over the item's gems.
            if (a == null) continue;
            var sort = g.GObj_base?.GSort;
            e.HNaiLi += Jj(a.HNaiLi);
            e.HLiLiang += Jj(a.HLiLiang);
            e.HMinJie += Jj(a.HMinJie);
            e.HZhiLi += Jj(a.HZhiLi);
            e.HJingShen += Jj(a.HJingShen);
            e.HLevel_mingzhong += P(a.HLevel_mingzhong);
            e.HLevel_baoji += P(a.HLevel_baoji);
            e.HLevel_jisu += P(a.HLevel_jisu);
            e.HLevel_jingzhun += P(a.HLevel_jingzhun);
            e.HLevel_fangyu += P(a.HLevel_fangyu);
            e.HLevel_shanbi += P(a.HLevel_shanbi);
            e.HGongQiang += P(a.HGongQiang);
            e.HFaQiang += P(a.HFaQiang);
            // A weapon's own attack values are left out of the extra attributes; its other bonuses
            // still count.
            if (sort != "武器")
            {
                e.HGong_wu += P(a.HGong_wu);
                e.HGong_ziran += P(a.HGong_ziran);
                e.HGong_huo += P(a.HGong_huo);
                e.HGong_bing += P(a.HGong_bing);
                e.HGong_ao += P(a.HGong_ao);
                e.HGong_an += P(a.HGong_an);
                e.HGong_shensheng += P(a.HGong_shensheng);
            }
            e.HHuJia += Sw(a.HHuJia);
            e.HFang_ziran += Sw(a.HFang_ziran);
            e.HFang_bing += Sw(a.HFang_bing);
            e.HFang_huo += Sw(a.HFang_huo);
            e.HFang_ao += Sw(a.HFang_ao);
            e.HFang_an += Sw(a.HFang_an);
            e.HGeDang += P(a.HGeDang);
            e.HGeDang_val += P(a.HGeDang_val);
            e.HFaChuan += P(a.HFaChuan);
            e.HSuDu_move += P(a.HSuDu_move);
            e.HFuShang_wu += P(a.HFuShang_wu);
            e.HFuShang_bing += P(a.HFuShang_bing);
            e.HFuShang_huo += P(a.HFuShang_huo);
            e.HFuShang_ao += P(a.HFuShang_ao);
            e.HFuShang_an += P(a.HFuShang_an);
            e.HFuShang_ziran += P(a.HFuShang_ziran);
            e.HXue_add += P(a.HXue_add);
            e.HLan_add += P(a.HLan_add);

            if (sort == "帽子" || sort == "护具" || sort == "靴子") AddGems(g.GZhuangBeiMsg.GKongWeiList, e);
        }

        // All three helpers drop values below 1, so a negative item value never lowers the hero's
        // total.
        int P(int v) => v >= 1 ? v : 0;
        int Jj(int v) => v >= 1 ? StatMath.Nearest(fjj * (float)v) : 0;
        // Rounding happens per item, before summing: at factor 1.1 two items of 15 armour give 16
        // + 16 = 32, not 33.
        int Sw(int v) => v >= 1 ? StatMath.Truncate(fsw * (float)v) : 0;
    }

    /// <summary>
    /// Gem values are added unscaled, without the percentage factors used for item attributes.
    /// </summary>
    private void AddGems(List<Goods.KongWeiModel> sockets, Hero.HShuXing e)
    {
        if (sockets == null || sockets.Count == 0) return;
        foreach (var k in sockets)
        {
            if (string.IsNullOrEmpty(k?.KBaoShiName)) continue;
            var gem = _sources.CreateGoodsBaseByName(k.KBaoShiName);
            if (gem == null) continue;
            int v = GoodsRules.EffectValue(gem.GDesc);
            var name = gem.GName_Base;
            if (name == null || name.Length <= 2) continue;
            // The third character of the gem's base name is its colour and picks the attribute,
            // hence the length check above; any other character adds nothing.
            switch (name[2])
            {
                case '橙': e.HZhiLi += v; break;
                case '红': e.HLiLiang += v; break;
                case '蓝': e.HJingShen += v; break;
                case '绿': e.HNaiLi += v; break;
                case '紫': e.HMinJie += v; break;
            }
        }
    }
}

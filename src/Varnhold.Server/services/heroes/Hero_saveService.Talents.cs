/*
 * Reads and rewrites a hero's talents, kept in HSkillStr_TianFu as one comma-joined string: the
 * main tree's digit first, then picks written tree_tier_choice, as in "2,2_1_3,2_2_1". The methods
 * that change it load the hero, check the request against that string, build a new string and
 * store it, answering "" on success and a message for the player otherwise. Changes other than
 * adding are paid in runes or gold, with payment and talent write in one transaction. Since a
 * talent can decide which off-hand weapon is allowed, activating or changing a tree or choice,
 * withdrawing and resetting are each followed by AutoUnequipIllegalOffHand with the new string.
 */
using Goods_Save = Varnhold.Core.Model.GoodsService.Goods_Save;

namespace Varnhold.Server;

public partial class Hero_saveService
{
    /// <summary>
    /// Item name by which FirstRuneStack finds the runes in the bag; it has to equal the stored
    /// GName exactly.
    /// </summary>
    public const string MoYuFuWen = "魔语符文";
    /// <summary>
    /// Lowest hero level at which AddTianFuDian and UpdateTianFuDian go ahead; withdrawing and
    /// resetting do not test it.
    /// </summary>
    private const int TalentLevel = HeroFormulas.TianFuLevel;

    /// <summary>Talent entries (main tree included) a hero may hold.</summary>
    public static int TalentEntryLimit(Hero.Hero_save h) => HeroFormulas.TianFuPoints(h.HLevel, h.HIsZhuJue);

    /// <summary>The first stored bag stack of runes, or null.</summary>
    private static Goods FirstRuneStack(long uId) =>
        GoodsService.Instance.GetGoodsListByGPosition(uId, 0).FirstOrDefault(g => g.GName == MoYuFuWen);

    /// <summary>
    /// Splits a pick such as "2_5_3" into tree 2, tier 5 and choice 3, and accepts trees 1 to 3,
    /// tiers 1 to 5 and choices 1 to 3. "2_6_1" fails on its tier. The text in bad is set before
    /// anything is checked, so it means something only when the result is false.
    /// </summary>
    private static bool TryReadPick(string pick, out int tree, out int tier, out int choice, out string bad)
    {
        tree = tier = choice = 0;
        bad = "传递的参数不正确";
        var parts = pick.Split('_');
        if (parts.Length != 3) return false;
        tree = MyTool.TryConvertToInt(parts[0]);
        tier = MyTool.TryConvertToInt(parts[1]);
        choice = MyTool.TryConvertToInt(parts[2]);
        if (tree < 1 || tree > 3) { bad = "解析天赋序号失败"; return false; }
        if (tier < 1 || tier > 5) { bad = "解析天赋层数失败"; return false; }
        if (choice < 1 || choice > 3) { bad = "解析天赋序号失败"; return false; }
        return true;
    }

    /// <summary>
    /// True for exactly one character from '1' to '3', so surrounding spaces must be trimmed first.
    /// The callers have already turned away null and empty text.
    /// </summary>
    private static bool IsTree(string s) => s.Length == 1 && s[0] >= '1' && s[0] <= '3';

    /// <summary>Activates the main tree (empty talents) or adds a tier pick t_l_c; from hero level 10.</summary>
    public string AddTianFuDian(long uId, long hId, string str_tf)
    {
        return RunOrAnswer(() =>
        {
            if (uId < 1 || hId < 1 || string.IsNullOrEmpty(str_tf)) return "传递的参数不正确";
            var h = GetHeroSaveById(uId, hId, false);
            if (h == null) return "找不到随从对象";
            if (h.HLevel < TalentLevel) return "随从等级过低";
            string text = h.HSkillStr_TianFu ?? "";
            // With nothing stored, the first entry has to be the main tree: a bare digit is taken
            // and a pick is refused. The other methods rely on this order, since they read the
            // first entry as the main tree.
            if (text == "")
            {
                if (str_tf.Contains('_')) return "请先激活一个专精";
                if (!IsTree(str_tf.Trim())) return "传递的参数不正确";
                h.HSkillStr_TianFu = str_tf.Trim();
                LocalDB.Update(h);
                AutoUnequipIllegalOffHand(uId, hId, h.HSkillStr_TianFu);
                return "";
            }
            if (!TryReadPick(str_tf, out int t, out int l, out _, out string bad)) return bad;
            // The main tree counts as an entry: "2,2_1_3" already holds two, so another pick needs
            // a limit of at least three.
            if (text.Split(',').Length >= TalentEntryLimit(h)) return "当前天赋点已达到等级上限";
            // The trailing underscore ties the match to tree and tier. In "2,2_1_3" the text
            // "2_1_" is found, while the closing "1_3" can't pass for tree 1, tier 3, because no
            // underscore follows it.
            if (text.Contains(t + "_" + l + "_")) return "已经激活过本层天赋";
            // Tiers open in order within a tree: 2_3_1 needs some 2_2_ pick first, whichever
            // choice it holds.
            if (l > 1 && !text.Contains(t + "_" + (l - 1) + "_")) return "还没开通上层天赋";
            h.HSkillStr_TianFu = text + "," + str_tf;
            LocalDB.Update(h);
            return "";
        });
    }

    /// <summary>Changes the main tree (5 runes) or a pick's choice within its tree and tier (1 rune).</summary>
    public string UpdateTianFuDian(long uId, long hId, string str_tf_old, string str_tf_new)
    {
        return RunOrAnswer(() =>
        {
            // Equal lengths mean a tree can only be exchanged for a tree, and they let the prefix
            // comparison below cut three characters from both strings once the old one is known to
            // have them.
            if (hId < 1 || uId < 1 || string.IsNullOrEmpty(str_tf_old) || string.IsNullOrEmpty(str_tf_new) || str_tf_old.Length != str_tf_new.Length)
                return "传递的参数不正确";
            if (str_tf_old == str_tf_new) return "天赋没有任何变化";
            var h = GetHeroSaveById(uId, hId, false);
            if (h == null) return "找不到随从对象";
            if (h.HLevel < TalentLevel) return "随从等级过低";
            string text = h.HSkillStr_TianFu ?? "";
            if (text == "") return "找不到可替换的天赋";
            string newText;
            int runes;
            if (str_tf_old.Length == 1)
            {
                // One character means the main tree, which must be the one stored at the start of
                // the string.
                if (str_tf_old[0] != text[0] || !IsTree(str_tf_new)) return "传递的参数不正确";
                runes = 5;
                // Only the first character is replaced, so the picks stay: "2,2_1_3" with new tree
                // 3 becomes "3,2_1_3".
                newText = str_tf_new + text.Substring(1);
            }
            else
            {
                if (!text.Contains(str_tf_old)) return "传递的参数不正确";
                // The first three characters are tree and tier, so "2_1_3" may become "2_1_1" but
                // not "2_2_3". This keeps the tier chain that AddTianFuDian builds unbroken.
                if (str_tf_old.Length < 3 || str_tf_old.Substring(0, 3) != str_tf_new.Substring(0, 3)) return "只能修改天赋序号";
                if (!TryReadPick(str_tf_new, out _, out _, out _, out string bad)) return bad;
                runes = 1;
                var entries = text.Split(',').ToList();
                // The Contains test above also accepts part of an entry; this lookup demands a
                // whole one, so that exactly that entry is replaced.
                int i = entries.IndexOf(str_tf_old);
                if (i < 0) return "传递的参数不正确";
                entries[i] = str_tf_new;
                newText = string.Join(",", entries);
            }
            var stack = FirstRuneStack(uId);
            // The price has to be covered by this one stack; runes in further stacks are not added
            // up.
            if (stack == null || stack.GCount < runes) return "包裹中没有魔语符文";
            return LocalDB.RunInTransaction(() =>
            {
                // The runes are taken in the same transaction that stores the new talents, so
                // payment and change belong together.
                Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [stack.Id] = runes }, true));
                h.HSkillStr_TianFu = newText;
                LocalDB.Update(h);
                AutoUnequipIllegalOffHand(uId, hId, newText);
            });
        });
    }

    /// <summary>Withdraws the top pick of a tree for one rune; the main tree stays.</summary>
    public string CheXiaoTianFuDian(long uId, long hId, string str_tf_old)
    {
        // Has its own try block so that a failure carries the withdrawal prefix in front of the
        // answer.
        try
        {
            if (hId < 1 || uId < 1 || string.IsNullOrEmpty(str_tf_old)) return "参数传递错误";
            var h = GetHeroSaveById(uId, hId, false);
            if (h == null) return "找不到随从对象";
            string text = h.HSkillStr_TianFu ?? "";
            if (text == "") return "该随从未学习天赋，无法撤销";
            var entries = text.Split(',');
            if (entries.Length < 2) return "天赋数据异常";
            var parts = str_tf_old.Split('_');
            if (parts.Length != 3 || !int.TryParse(parts[0], out int t) || !int.TryParse(parts[1], out int l) || !int.TryParse(parts[2], out _))
                return "天赋点格式错误";
            bool found = false;
            var tiers = new List<int>();
            // Skips the main tree, then notes whether the pick is held and which tiers the same
            // tree has. Other trees don't matter for what counts as the top.
            foreach (var e in entries.Skip(1))
            {
                if (e == str_tf_old) found = true;
                var p = e.Split('_');
                if (p.Length == 3 && int.TryParse(p[0], out int et) && et == t && int.TryParse(p[1], out int el)) tiers.Add(el);
            }
            if (!found) return "未找到该天赋";
            // With "2,2_1_3,2_2_1", withdrawing 2_1_3 is refused because tier 2 rests on it; 2_2_1
            // can go.
            if (tiers.Any(x => x > l)) return "该天赋不是顶层，无法撤销";
            var stack = FirstRuneStack(uId);
            if (stack == null || stack.GCount < 1) return "包裹中没有魔语符文";
            // The main tree is put back by position and the remaining picks keep their order.
            string newText = string.Join(",", new[] { entries[0] }.Concat(entries.Skip(1).Where(e => e != str_tf_old)));
            string r = LocalDB.RunInTransaction(() =>
            {
                Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [stack.Id] = 1 }, true));
                h.HSkillStr_TianFu = newText;
                LocalDB.Update(h);
                AutoUnequipIllegalOffHand(uId, hId, newText);
            });
            return r == "" ? "" : "撤销天赋点失败：" + r;
        }
        catch (Exception e)
        {
            return "撤销天赋点失败：" + ServiceRefusal.AnswerFor(e);
        }
    }

    /// <summary>
    /// Clears the talents for 10 × L² + 100 gold: the main character, points-exchange followers and followers up to
    /// level 40.
    /// </summary>
    public string ChongZhiZhuJueTianFu(long uId, long hId)
    {
        return RunOrAnswer(() =>
        {
            var h = GetHeroSaveById(uId, hId, false);
            if (h == null) return "找不到随从对象";
            if (h.HIsZhuJue != 1 && h.HIsZhuJue != -1 && h.HLevel >= 41) return "目标只能是主角、积分兑换的随从或等级低于55级的随从";
            // The 10L makes the product a long before it reaches Price. A level 40 follower comes
            // to 10 × 1600 + 100 = 16100 gold, booked as a negative amount.
            int cost = Price(10L * h.HLevel * h.HLevel + 100);
            return ClearTalents(uId, h, () => Must(UserService.Instance.AddHuoBiValue(uId, UserService.HuoBi_JinBi, -cost, "重置随从天赋")));
        });
    }

    /// <summary>Pays for a talent reset and clears the talents in one transaction, then takes off an off-hand piece the hero may no longer hold.</summary>
    private string ClearTalents(long uId, Hero.Hero_save h, Action pay)
    {
        string r = LocalDB.RunInTransaction(() =>
        {
            // Payment runs first, inside the transaction, so the talents are cleared only after
            // pay has returned without throwing.
            pay();
            h.HSkillStr_TianFu = "";
            LocalDB.Update(h);
        });
        if (r != "") return r;
        // Reached only after the transaction succeeded. The empty string means no talent can
        // excuse the off-hand weapon, and the message about a moved weapon is not passed on.
        AutoUnequipIllegalOffHand(uId, h.Id, "");
        return "";
    }

    /// <summary>Clears the talents of any hero for 10 runes from the first bag stack.</summary>
    public string ChongZhiHeroTianFu(long uId, long hId)
    {
        return RunOrAnswer(() =>
        {
            var h = GetHeroSaveById(uId, hId, false);
            if (h == null) return "找不到随从对象";
            var stack = FirstRuneStack(uId);
            if (stack == null || stack.GCount < 10) return "包裹中的魔语符文不够10颗";
            return ClearTalents(uId, h, () => Must(GoodsService.Instance.DelGoodsList_ById(uId, 0, new Dictionary<long, int> { [stack.Id] = 10 }, true)));
        });
    }

    /// <summary>
    /// Without a "泰坦之握" talent, takes a weapon off the off-hand beside a two-handed main weapon, or a two-handed
    /// weapon off the off-hand, into the bag. Never fails: "" when nothing moved.
    /// </summary>
    public string AutoUnequipIllegalOffHand(long uId, long hId, string newTianFuStr)
    {
        try
        {
            var h = FindStored(uId, hId);
            if (h == null) return "";
            // A passive skill granted by the new talents lifts the restriction; an empty string
            // skips the lookup and goes straight to the worn items.
            if (!string.IsNullOrEmpty(newTianFuStr)
                && SkillService.Instance.GetSkill_BeiDongListByTianFuStr(h.HZhiYe, newTianFuStr).Any(s => s?.SName != null && s.SName.Contains("泰坦之握")))
                return "";
            var worn = GoodsService.Instance.GetGoodsListByGPosition(uId, hId);
            if (worn.Count == 0) return "";
            var main = worn.FirstOrDefault(g => g.GBuWei_ZhuangBei == 1 && g.GObj_base?.GSort == "武器");
            // Slot 2 is the off-hand. Only weapons count, so another kind of item held there is
            // left alone.
            var off = worn.FirstOrDefault(g => g.GBuWei_ZhuangBei == 2 && g.GObj_base?.GSort == "武器");
            if (off == null) return "";
            bool twoHanded(Goods g) => g?.GZhuangBeiMsg?.GBuWei == 1;
            // One two-handed weapon in either slot is enough, and it is the off-hand piece that
            // moves; the main weapon stays on.
            if (!twoHanded(main) && !twoHanded(off)) return "";
            return MoveWornToBag(uId, off.Id) ? "已自动卸下副手武器：" + off.GName : "";
        }
        catch (Exception e)
        {
            // The exception is handed to ServiceRefusal but its answer is dropped, so callers that
            // have already stored talents get "" and carry on.
            ServiceRefusal.AnswerFor(e);
            return "";
        }
    }

    /// <summary>Takes a worn item off into the bag when the bag has a free cell; true when it moved.</summary>
    private static bool MoveWornToBag(long uId, long gId)
    {
        // A full bag leaves the weapon where it is, and the caller then reports that nothing
        // moved.
        if (GoodsService.Instance.GetShengYuCountByPosition(uId, 0) < 1) return false;
        // Matching on the save as well as the item id keeps one save from moving another's item.
        var s = LocalDB.Select<Goods_Save>().Where(x => x.Id == gId && x.UId == uId).First();
        if (s?.Goods == null) return false;
        // Position 0 is the bag and worn slot 0 means not worn; both must change together, or the
        // item would sit in the bag still marked as worn.
        s.Goods.GPosition = 0;
        s.Goods.GBuWei_ZhuangBei = 0;
        if (!LocalDB.Update(s)) return false;
        GoodsService.Instance.UpdateGridCount(uId, 0);
        return true;
    }
}

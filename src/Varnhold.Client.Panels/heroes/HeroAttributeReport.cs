/*
 * Turns a hero's base and extra attribute records into one rich-text string. Build checks the
 * records, writes the identity lines, then runs each attribute group through the local Group and V
 * helpers, which append to one shared builder; AppendNotes adds the situational lines last.
 * GetShuXingStrByTiaoJian formats a single entry and returns "" for nothing to show, which is what
 * lets a group drop its caption. The hero is only read, but colours, owners, costs and caps come
 * from the manager singletons, so the same hero can give a different text later.
 */
using System.Globalization;
using System.Text;
using Varnhold.Client.Heroes;

namespace Varnhold.Client;

/// <summary>
/// The attributes page's report of one hero: identity lines, eight attribute groups built from the base and extra
/// records, then revival, pet, deployment and boss-phase notes. In battle view the rating levels and the two power
/// figures are left out.
/// </summary>
public static class HeroAttributeReport
{
    /// <summary>
    /// Invariant culture keeps the decimal separator a point whatever the system locale is.
    /// </summary>
    private static string F(float v) => v.ToString(CultureInfo.InvariantCulture);
    private static string N(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>One entry: "name[base+extra] ", or the sum with the base in grey for a negative extra; "" when nothing is left to show.</summary>
    public static string GetShuXingStrByTiaoJian(string shuxingName, float val_curr, float val_ewai)
    {
        var body = StringBuilderPool.Get();
        try
        {
            // With base 12.5 and extra 3.7 the body is "12.5+3": the base keeps its fraction, the
            // extra is cut to a whole number.
            if (val_ewai >= 0)
            {
                if (val_curr > 0) body.Append("<color=blue>").Append(F(val_curr)).Append("</color>");
                if (val_ewai > 0)
                {
                    // The plus sign needs a base before it; base 0 with extra 5 gives "[5]", not
                    // "[+5]".
                    if (body.Length > 0) body.Append('+');
                    body.Append("<color=#006000>").Append(N((int)val_ewai)).Append("</color>");
                }
            }
            else
            {
                // A reduction is folded into the total: base 100 and extra -30 show 70 with the
                // base 100 in grey. When the sum is zero or below, as with 20 and -20, the entry
                // disappears.
                float sum = val_curr + val_ewai;
                if (sum > 0) body.Append("<color=blue>").Append(F(sum)).Append("</color><color=#7F7F7F>(基础 ").Append(F(val_curr)).Append(")</color>");
            }
            // The trailing space separates neighbouring entries, since callers append them back to
            // back.
            return body.Length == 0 ? "" : "<color=#5B4B00>" + shuxingName + "</color>[" + body + "] ";
        }
        finally { StringBuilderPool.Release(body); }
    }

    /// <summary>
    /// The element key picks the colour and is separate from the shown name. The colour tag ends up
    /// nested inside the name's own colour tag, where the inner one takes effect.
    /// </summary>
    private static string Elem(string name, string element)
    {
        string c = HeroManager.Instance.GetColorByShangHaiType(element);
        return "<color=" + c + ">" + name + "</color>";
    }

    /// <summary>
    /// Drops the fraction toward zero, so 12.9 becomes 12 and 0.6 becomes 0, which hides an entry
    /// whose other part is also 0.
    /// </summary>
    private static int Cut(float v) => (int)MathF.Truncate(v);

    /// <summary>The whole report; "" (with an error line in the log) when the hero or one of its records is missing.</summary>
    public static string Build(Hero h, bool isFire, bool canEdit)
    {
        // The hero is checked before its records are touched, and all three checks come before the
        // builder is rented, so these early returns have nothing to release.
        if (h == null) { GameLog.Error("LoadShuXingMsg: hObj is null!"); return ""; }
        if (h.HShuXingObj == null) { GameLog.Error("LoadShuXingMsg: hObj.HShuXingObj is null!"); return ""; }
        if (h.HShuXingObj_EWai == null) { GameLog.Error("LoadShuXingMsg: hObj.HShuXingObj_EWai is null!"); return ""; }
        // Every V call below passes the same field from both records, base first and extra second;
        // swapping them would colour and round the values wrongly.
        var b = h.HShuXingObj;
        var e = h.HShuXingObj_EWai;
        var sb = StringBuilderPool.Get();
        try
        {
            void V(string name, float vb, float ve) => sb.Append(GetShuXingStrByTiaoJian(name, vb, ve));

            sb.Append("类别：<color=#4B0091>").Append(h.HSort).Append("</color>   模型：<color=#005757>").Append(h.HName_model).Append("</color>");
            sb.Append("\n血脉：<color=#9F0050>").Append(N(h.HXueMai)).Append("</color>")
              .Append("  品阶：<color=").Append(MyTool.GetColorByPinZhi(h.HPinJie, 0)).Append('>').Append(N(h.HPinJie)).Append("</color>")
              .Append("  领导力：<color=#AE0000>").Append(N(h.HLingDaoLi)).Append("</color>");
            if (h.HLevel_bianyi > 0)
                sb.Append("\n变异等级：<color=#D200D2>").Append(N(h.HLevel_bianyi)).Append("</color>  变异方向：<color=#9F0050>").Append(h.HWay_bianyi).Append("</color>");
            sb.Append("\n职业：<color=#921AFF>").Append(h.HZhiYe).Append("</color>");
            // The profession's upper limit comes from the user manager, not from the hero.
            if (string.IsNullOrEmpty(h.HZhuanYe)) sb.Append("    专业：<color=#5B5B5B>无</color>");
            else sb.Append("    专业：<color=#921AFF>").Append(h.HZhuanYe).Append("</color> <color=#5B4B00>[")
                   .Append(N(h.HZhuanYeLevel)).Append(" / ").Append(N(UserManager.Instance.GetMaxZhuanYeValue())).Append("]</color>");

            // a group's caption shows only when one of its entries does: a follower with no rating or no added
            // damage reads no empty "属性2：" or "附伤：" line
            void Group(string caption, Action entries)
            {
                // Remembers the length before and after the caption. If the caption runs from 200
                // to 205 and the length is still 205 after the entries, it is set back to 200 and
                // the caption is gone. The entries must therefore only append to this same
                // builder.
                int start = sb.Length;
                sb.Append(caption);
                int body = sb.Length;
                entries();
                if (sb.Length == body) sb.Length = start;
            }

            Group("\n属性1：", () =>
            {
                V("耐力", b.HNaiLi, e.HNaiLi); V("力量", b.HLiLiang, e.HLiLiang); V("敏捷", b.HMinJie, e.HMinJie);
                V("智力", b.HZhiLi, e.HZhiLi); V("精神", b.HJingShen, e.HJingShen);
            });
            // BattleAttributeRows has no rows for these ratings, so TakeLiveValues does not
            // refresh them from a battle unit.
            if (!isFire)
                Group("\n属性2：", () =>
                {
                    V("命中等级", b.HLevel_mingzhong, e.HLevel_mingzhong); V("暴击等级", b.HLevel_baoji, e.HLevel_baoji);
                    V("急速等级", b.HLevel_jisu, e.HLevel_jisu); V("精准等级", b.HLevel_jingzhun, e.HLevel_jingzhun);
                    V("防御等级", b.HLevel_fangyu, e.HLevel_fangyu); V("闪避等级", b.HLevel_shanbi, e.HLevel_shanbi);
                });
            Group("\n攻击：", () =>
            {
                V(Elem("物伤", "物"), b.HGong_wu, e.HGong_wu); V(Elem("冰伤", "冰"), b.HGong_bing, e.HGong_bing);
                V(Elem("火伤", "火"), b.HGong_huo, e.HGong_huo); V(Elem("奥伤", "奥"), b.HGong_ao, e.HGong_ao);
                V(Elem("暗伤", "暗"), b.HGong_an, e.HGong_an); V(Elem("自然伤", "自然"), b.HGong_ziran, e.HGong_ziran);
                V(Elem("神圣伤", "神圣"), b.HGong_shensheng, e.HGong_shensheng);
                // TakeLiveValues sets both power figures to 0 in both records.
                if (!isFire)
                {
                    V("<color=#BB3D00>攻强</color>", b.HGongQiang, e.HGongQiang);
                    V("<color=#930093>法强</color>", b.HFaQiang, e.HFaQiang);
                }
            });
            Group("\n防御：", () =>
            {
                V("护甲", b.HHuJia, e.HHuJia); V(Elem("冰抗", "冰"), b.HFang_bing, e.HFang_bing); V(Elem("火抗", "火"), b.HFang_huo, e.HFang_huo);
                V(Elem("奥抗", "奥"), b.HFang_ao, e.HFang_ao); V(Elem("暗抗", "暗"), b.HFang_an, e.HFang_an); V(Elem("自然抗", "自然"), b.HFang_ziran, e.HFang_ziran);
            });
            Group("\n攻辅：", () =>
            {
                V("物理命中", b.HMingZhong_wu, e.HMingZhong_wu); V("法术命中", b.HMingZhong_fa, e.HMingZhong_fa); V("精准", b.HJingZhun, e.HJingZhun);
                V("破甲百分比", b.HPoJia_pre, e.HPoJia_pre); V("法穿", b.HFaChuan, e.HFaChuan); V("法穿百分比", b.HFaChuan_pre, e.HFaChuan_pre);
                V("物理暴击", b.HBaoJi_wu, e.HBaoJi_wu); V("法术暴击", b.HBaoJi_fa, e.HBaoJi_fa); V("物理急速", b.HJiSu_wu, e.HJiSu_wu);
                V("法术急速", b.HJiSu_fa, e.HJiSu_fa);
                // Base and extra are cut separately, so 1.6 and 1.6 show as 1+1 rather than 3.
                V("物理增伤", Cut(b.HZengShang_wu), Cut(e.HZengShang_wu)); V("法术增伤", Cut(b.HZengShang_fa), Cut(e.HZengShang_fa));
            });
            Group("\n防辅：", () =>
            {
                V("闪避", b.HShanBi, e.HShanBi); V("格挡", b.HGeDang, e.HGeDang); V("格挡值", b.HGeDang_val, e.HGeDang_val);
                V("防御", b.HFangYu, e.HFangYu); V("韧性", b.HRenXing, e.HRenXing);
                V("物理减伤", Cut(b.HJianShang_wu), Cut(e.HJianShang_wu)); V("法术减伤", Cut(b.HJianShang_fa), Cut(e.HJianShang_fa));
            });
            Group("\n其它：", () =>
            {
                V("移动速度", b.HSuDu_move, e.HSuDu_move); V("昏迷增强", b.HZengQiang_hunmi, e.HZengQiang_hunmi); V("昏迷抗性", b.HKangXing_hunmi, e.HKangXing_hunmi);
                V("禁锢增强", b.HZengQiang_jingu, e.HZengQiang_jingu); V("禁锢抗性", b.HKangXing_jingu, e.HKangXing_jingu);
                V("封印增强", b.HZengQiang_fengyin, e.HZengQiang_fengyin); V("封印抗性", b.HKangXing_fengyin, e.HKangXing_fengyin);
                V("混乱增强", b.HZengQiang_hunluan, e.HZengQiang_hunluan); V("混乱抗性", b.HKangXing_hunluan, e.HKangXing_hunluan);
            });
            Group("\n附伤：", () =>
            {
                V(Elem("物", "物"), b.HFuShang_wu, e.HFuShang_wu); V(Elem("冰", "冰"), b.HFuShang_bing, e.HFuShang_bing);
                V(Elem("火", "火"), b.HFuShang_huo, e.HFuShang_huo); V(Elem("奥", "奥"), b.HFuShang_ao, e.HFuShang_ao);
                V(Elem("暗", "暗"), b.HFuShang_an, e.HFuShang_an); V(Elem("自然", "自然"), b.HFuShang_ziran, e.HFuShang_ziran);
            });
            // Has to run before the text is taken from the builder, while the builder is still
            // rented.
            AppendNotes(sb, h, canEdit);
            // The string is a copy, so releasing the builder in the finally block cannot change
            // the returned text.
            return sb.ToString();
        }
        finally { StringBuilderPool.Release(sb); }
    }

    private static void AppendNotes(StringBuilder sb, Hero h, bool canEdit)
    {
        var heroes = HeroManager.Instance;
        // Needs both level 60 or more and at least one counted death; the price is asked for with
        // the current level and count.
        if (h.HLevel >= 60 && h.HCount_SiWang >= 1)
            sb.Append("\n复活：<color=#A23400>当前随从已被复活<color=red>").Append(N(h.HCount_SiWang)).Append("</color>次，再次复活需要金币<color=red>")
              .Append(N(heroes.GetMoney_need_fuhuo(h.HLevel, h.HCount_SiWang))).Append("</color></color>");
        // Looks from the beast to its owner by the beast's own id; with no owner found the line is
        // skipped.
        if (h.HSort == "野兽" && heroes.GetHero_saveByZhuRen(h.Id) is { } hunter)
            sb.Append('\n').Append(heroes.GetHeroShowName(hunter, false)).Append("<color=#BB3D00> 的宠物</color>");
        // The opposite direction: a hunter's stored pet id is looked up among the saves, and an id
        // that finds nothing adds no line.
        if (h.HZhiYe == "猎人" && h.HChongWuId > 0 && heroes.GetHero_saveById(h.HChongWuId, "随从") is { } pet)
            sb.Append("\n<color=#BB3D00>已绑定宠物 </color>").Append(heroes.GetHeroShowName(pet, false));
        // The comparison is strict: against a main character of level 44, a follower of level 44
        // gets no warning and one of level 45 does. The main character itself is exempt.
        if (canEdit && h.HIsZhuJue != 1 && h.HLevel > UserManager.Instance.GetCurrZhuJueLevel())
            sb.Append("\n<color=#750000>该随从的等级高于主角，无法上阵</color>");
        // Phase lines are gathered apart so that the separator heading is written only when at
        // least one phase skill exists.
        var boss = new StringBuilder();
        void Phase(Skill.Skill_ZhuDong s, string when)
        {
            if (s != null) boss.Append(when).Append(SkillManager.Instance.GetSkill_SkillZhuDongShowName(s, true, true, true));
        }
        // The thresholds are plain text tied to the slot order, 70, 50 and 30 percent for slots 1
        // to 3; an empty slot is skipped without shifting the others.
        Phase(h.HSkillZhuDong_1, "\n70%生命时释放：");
        Phase(h.HSkillZhuDong_2, "\n50%生命时释放：");
        Phase(h.HSkillZhuDong_3, "\n30%生命时释放：");
        if (boss.Length > 0) sb.Append("\n<color=#4F4F4F>----------------作为首领时的阶段技能----------------</color>").Append(boss);
    }
}

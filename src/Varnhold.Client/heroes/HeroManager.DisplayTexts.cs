using System.Globalization;
using System.Text;
using Varnhold.Content;

namespace Varnhold.Client.Heroes;

public partial class HeroManager
{
    private const string OwnHeroColour = "#D9006C";

    private static string Num(float v) => v.ToString(CultureInfo.InvariantCulture);

    private static string Num(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>True when the hero's name is the player's or the roll's (<see cref="HeroCreationRules.IsGivenName"/>).</summary>
    public static bool HasGivenName(Hero h) => h != null && HeroCreationRules.IsGivenName(h.HIsZhuJue == 1, h.HName);

    /// <summary>A text to show as it stands, its marks never read as colour tags, when <paramref name="given"/>.</summary>
    private static string AsGiven(string text, bool given) => given ? Varnhold.Engine.RichText.Literal(text) : text;

    /// <summary>The hero's name for a plate or a label: a given name as it stands, any other name as the catalogue names it (a thing keyed twice by its one name).</summary>
    public static string ShownName(Hero h)
    {
        if (h == null) return "";
        bool given = HasGivenName(h);
        return AsGiven(given ? h.HName ?? "" : DisplayNames.OneName(h.HName ?? ""), given);
    }

    /// <summary>A hero's coloured name with its mutation and level, cut to <paramref name="maxLength"/> units when that is positive.</summary>
    public string GetHeroShowName(Hero hObj, bool getLevel, int maxLength)
    {
        if (hObj == null || string.IsNullOrEmpty(hObj.HName)) return "";
        // a monster or a captive reads as the catalogue names it, a thing keyed twice by its one name; a name the
        // player or the roll gave stays as it stands
        bool given = HasGivenName(hObj);
        var text = given ? hObj.HName : DisplayNames.OneName(hObj.HName);
        if (hObj.HLevel_bianyi > 0) text += "变" + Num(hObj.HLevel_bianyi);
        if (getLevel) text += "L" + Num(hObj.HLevel);
        if (maxLength > 0 && text.Length > maxLength) text = text.Substring(0, maxLength) + "...";
        var colour = hObj.HGuaiWuType == 6 ? OwnHeroColour : MyTool.GetColorByPinZhi(hObj.HPinJie, 0);
        return "<color=" + colour + ">" + AsGiven(text, given) + "</color>";
    }

    /// <summary>A follower save's coloured name with its mutation and level.</summary>
    public string GetHeroShowName(Hero.Hero_save hObj_save, bool getLevel)
    {
        if (hObj_save == null || string.IsNullOrEmpty(hObj_save.HName)) return "";
        var sb = new StringBuilder("<color=" + OwnHeroColour + ">")
            .Append(AsGiven(hObj_save.HName, HeroCreationRules.IsGivenName(hObj_save.HIsZhuJue == 1, hObj_save.HName)));
        if (hObj_save.HLevel_bianyi > 0) sb.Append("<color=#930093>变").Append(Num(hObj_save.HLevel_bianyi)).Append("</color>");
        if (getLevel) sb.Append('L').Append(Num(hObj_save.HLevel));
        return sb.Append("</color>").ToString();
    }

    /// <summary>A main character's name in purple, cut to a display width (wide characters count twice) with "…".</summary>
    public string GetHeroShowName_zhujue(string hName, int fix_length)
    {
        if (string.IsNullOrEmpty(hName)) return "";
        var name = hName;
        if (fix_length > 0)
        {
            int width = 0, kept = 0;
            while (kept < hName.Length)
            {
                int w = hName[kept] >= 128 ? 2 : 1;
                if (width + w > fix_length - 2) break;
                width += w;
                kept++;
            }
            if (kept < hName.Length) name = hName.Substring(0, kept) + "…";
        }
        return "<color=#AE00AE>" + AsGiven(name, true) + "</color>";
    }

    private static string GetShuXingShowStrTemp(int val_base) => "<color=#003D79>" + (val_base > 0 ? Num(val_base) : "0") + "</color>";

    private static string GetShuXingStrByTiaoJian(string shuxingName, float val_curr) =>
        val_curr > 0 ? "<color=#5B4B00>" + shuxingName + "</color>[<color=blue>" + Num(val_curr) + "</color>] " : "";

    /// <summary>The attack shown for one element of a handbook template (physical for "物").</summary>
    internal static int GetHeroBaseDmgShow(GuaiWuTuJian.Hero_base b, float flag, string elem)
    {
        var s = b?.HShuXingObj;
        if (s == null) return 0;
        int p = HandbookPhysical(b.HZhiYe, s.HLiLiang, s.HMinJie);
        if (elem == "物") return p;
        float k = GetZhiYeElemK_Raw(b.HZhiYe, elem);
        int e = k > 0 ? StatMath.Truncate(s.HZhiLi * k) : 0;
        if (flag <= 0) return e;
        if (flag >= 5) return StatMath.Nearest(flag);
        return StatMath.Nearest((e > 0 ? e : p) * flag);
    }

    private static int HandbookPhysical(string zhiYe, int s, int a)
    {
        var kind = PhysicalAttackKind.DoubleStrength;
        foreach (var (z, k) in HandbookAttackTable.Rows) if (z == zhiYe) { kind = k; break; }
        return kind switch
        {
            PhysicalAttackKind.StrengthAndTwoAgility => s + 2 * a,
            PhysicalAttackKind.StrengthAndAgility => s + a,
            PhysicalAttackKind.Strength => s,
            _ => 2 * s,
        };
    }

    /// <summary>The detail text of a monster handbook entry, one labelled line per group.</summary>
    public string GetHeroBaseShowMsg(GuaiWuTuJian.Hero_base h)
    {
        if (h == null) return "<color=red>英雄基础数据为空，无法展示信息</color>";
        var s = h.HShuXingObj ?? new GuaiWuTuJian.HShuXing_base();
        var sb = new StringBuilder();
        sb.Append("类别：<color=#003D79>").Append(h.HSort).Append("</color>");
        sb.Append("\n名称：<color=#003D79>").Append(h.HName_model).Append("</color>");
        sb.Append("\n血脉：<color=#003D79>").Append(GetShuXingShowStrTemp(h.HXueMai)).Append("</color>");
        sb.Append("\n领导力：<color=#003D79>").Append(GetShuXingShowStrTemp(h.HLingDaoLi)).Append("</color>");
        sb.Append("\n基础血量资质：<color=#820041>").Append(Num(h.HZiZhi_xue_base)).Append("</color>");
        sb.Append("\n基础速度资质：<color=#820041>").Append(Num(h.HZiZhi_sudu_base)).Append("</color>");
        sb.Append("\n基础攻击资质：<color=#820041>").Append(Num(h.HZiZhi_gong_base)).Append("</color>");
        sb.Append("\n基础防御资质：<color=#820041>").Append(Num(h.HZiZhi_fang_base)).Append("</color>");
        sb.Append("\n基础：").Append(Items(("耐力", s.HNaiLi), ("力量", s.HLiLiang), ("敏捷", s.HMinJie), ("智力", s.HZhiLi), ("精神", s.HJingShen)));
        sb.Append("\n攻击：").Append(Items(
            ("物伤", GetHeroBaseDmgShow(h, s.HGong_wu, "物")), ("冰伤", GetHeroBaseDmgShow(h, s.HGong_bing, "冰")),
            ("火伤", GetHeroBaseDmgShow(h, s.HGong_huo, "火")), ("奥伤", GetHeroBaseDmgShow(h, s.HGong_ao, "奥")),
            ("暗伤", GetHeroBaseDmgShow(h, s.HGong_an, "暗")), ("自然伤", GetHeroBaseDmgShow(h, s.HGong_ziran, "自然")),
            ("神圣伤", GetHeroBaseDmgShow(h, s.HGong_shensheng, "神圣"))));
        sb.Append("\n防御：").Append(Items(("护甲", s.HHuJia), ("自然抗", s.HFang_ziran), ("冰抗", s.HFang_bing), ("火抗", s.HFang_huo),
            ("奥抗", s.HFang_ao), ("暗抗", s.HFang_an)));
        sb.Append("\n攻辅：").Append(Items(("物理命中", s.HMingZhong_wu), ("法术命中", s.HMingZhong_fa), ("物理暴击", s.HBaoJi_wu),
            ("法术暴击", s.HBaoJi_fa), ("物理急速", s.HJiSu_wu), ("法术急速", s.HJiSu_fa), ("精准", s.HJingZhun),
            ("法穿", s.HFaChuan_pre), ("破甲", s.HPoJia_pre)));
        sb.Append("\n防辅：").Append(GetShuXingStrByTiaoJian("闪避", s.HShanBi)).Append(GetShuXingStrByTiaoJian("格挡", s.HGeDang))
            .Append(GetShuXingStrByTiaoJian("韧性", s.HRenXing)).Append(GetShuXingStrByTiaoJian("移动速度", s.HSuDu_move));
        sb.Append("\n可招募：<color=#820041>").Append(YesNo(h.HCanGet)).Append("</color>");
        sb.Append("\n可剥皮：<color=#820041>").Append(YesNo(h.HCanBoPi)).Append("</color>");
        sb.Append("\n基础掉落：<color=#820041>").Append(DropsShown(h.HDiaoLuo)).Append("</color>");
        sb.Append("\n主动技能：<color=#750075>").Append(SkillNamesShown(h.HSkill_ZhuDongStr)).Append("</color>");
        sb.Append("\n被动技能：<color=#642100>").Append(SkillNamesShown(h.HSkill_BeiDoneStr)).Append("</color>");
        return sb.ToString();

        static string YesNo(int flag) => flag == 1 ? "<color=#006000>是</color>" : "<color=red>否</color>";
    }

    // the stored drops ("破布_35,水囊_28") as a player reads them: each item with its chance, "无" for none
    private static string DropsShown(string drops)
    {
        var list = DiaoLuoText.Read(drops, null);
        return list.Count == 0 ? "无" : string.Join("、", list.Select(p => p.Key + " " + ItemDescText.Figure(Num(p.Value)) + "%"));
    }

    // a template's skill string by its skills' names alone, without the marks and levels it is stored with
    private static string SkillNamesShown(string skills)
    {
        var names = TemplateSkillText.FormOf(skills) == TemplateSkillText.Form.None
            ? new List<string>()
            : TemplateSkillText.ParseTemplateEntries(skills).Select(e => e.Name).Where(n => n.Length > 0).ToList();
        return names.Count == 0 ? "无" : string.Join("、", names);
    }

    private static string Items(params (string Label, int Value)[] items)
    {
        var sb = new StringBuilder();
        foreach (var (label, value) in items) sb.Append(GetShuXingStrByTiaoJian(label, value));
        return sb.ToString();
    }
}

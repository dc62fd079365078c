using Varnhold.Client.Heroes;

namespace Varnhold.Client;

/// <summary>
/// The boss view: every boss of every stage in order; a tap builds the boss as a hero and shows its details, with
/// the stage's video guides when a boss of that name leads a stage.
/// </summary>
public sealed partial class Panel_FuBen_Msg
{
    public const string ShiPingGongLue = "视频攻略";

    private RowList<GuanQia.HeroFenBuModel, one_fubenboss_prefab> _bossRows;

    public IReadOnlyList<one_fubenboss_prefab> BossRows => _bossRows.Shown;

    /// <summary>The bosses of the stages in order: monsters of kind 2 and 5.</summary>
    public static List<GuanQia.HeroFenBuModel> Bosses(GuanQia g) =>
        (g?.GRecordList ?? new List<GuanQia.GuanQiaRecordModel>())
            .Where(r => r != null)
            .SelectMany(r => r.RGuaiWuFenBuList ?? new List<GuanQia.HeroFenBuModel>())
            .Where(m => m != null && m.HGuaiWuType is 2 or 5)
            .ToList();

    private void LoadBossMsg() => _bossRows.Show(Bosses(gObj));

    /// <summary>A boss row's text: name in its grade colour, appearance chance when it has one, its skills named as the hero pages name them.</summary>
    public static string BossText(GuanQia.HeroFenBuModel m)
    {
        string text = "名称：" + "<color=" + MyTool.GetColorByPinZhi(m.HPinZhi, 0) + ">" + m.HName + "</color>";
        if (m.HGaiLv > 0) text += "    出现概率：<color=#D200D2>" + m.HGaiLv.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%</color>";
        return text + "\n主动：<color=#5B4B00>" + SkillsShown(m.HSkillNameStr_ZhuDong, true) + "</color>"
            + "\n被动：<color=#5B4B00>" + SkillsShown(m.HSkillNameStr_BeiDong, false) + "</color>";
    }

    private static string SkillsShown(string skills, bool active)
    {
        var names = SkillManager.Instance.GetSkillNamesShown(skills, active);
        return names.Count == 0 ? "无" : string.Join("、", names);
    }

    private void BindBoss(one_fubenboss_prefab row, GuanQia.HeroFenBuModel m)
    {
        row.Boss = m;
        SetImageShow(row.Face, "Hero_Face/" + m.HImg_no);
        row.Label.Show(BossText(m));
        MyOnClick(row.Button, () => ShowBoss(m));
    }

    /// <summary>The boss as a hero of this dungeon's difficulty and strength, shown in the hero details.</summary>
    public void ShowBoss(GuanQia.HeroFenBuModel m)
    {
        var data = new DataGroup.Data_JiSuanHeroDataGuaiWu
        {
            HName = m.HName,
            HName_model = m.HName_Base,
            HLevel = m.HLevel,
            HPinJie = m.HPinZhi,
            HGuaiWuType = m.HGuaiWuType,
            NanDu = gObj.GNanDu,
            QiangDu = gObj.GQiangDu,
            HSkillNameStr_BeiDong = m.HSkillNameStr_BeiDong,
            HSkillNameStr_ZhuDong = m.HSkillNameStr_ZhuDong,
            HSkillZhuDong_one = m.HSkillZhuDong_one,
            HSkillZhuDong_two = m.HSkillZhuDong_two,
            HSkillZhuDong_three = m.HSkillZhuDong_three,
            HImgNo = m.HImg_no,
            HFuJiaMsg = "",
        };
        var hero = HeroManager.Instance.CreateHeroObjByDataGuaiWu(data);
        if (hero == null) { OpenWaringForm(Answers.ParseFailed, 0, 1.5f); return; }
        OpenAndShowHeroMsg(hero);
    }

    /// <summary>The stage whose video guides a boss of that name opens: the last stage with a monster of kind 2 or 4 of that name, 0 for none.</summary>
    public static int ShiPingOrder(GuanQia g, string hName)
    {
        int order = 0;
        foreach (var r in g?.GRecordList ?? new List<GuanQia.GuanQiaRecordModel>())
            if (r?.RGuaiWuFenBuList?.Any(m => m != null && m.HGuaiWuType is 2 or 4 && m.HName == hName) == true) order = r.ROrder;
        return order;
    }

    /// <summary>The menu of a boss's details: the video guides of its stage, or nothing.</summary>
    public static OrderedDictionary<string, string> BossMenu(int order)
    {
        var menu = new OrderedDictionary<string, string>(StringComparer.Ordinal);
        if (order > 0) menu[ShiPingGongLue] = "<color=#2828FF>视频攻略</color>";
        return menu;
    }

    private void OpenAndShowHeroMsg(Hero hero)
    {
        int order = ShiPingOrder(gObj, hero.HName);
        string dungeon = gObj.GName;
                Action<string> picked = key =>
        {
            if (key == ShiPingGongLue && !IsDestroyed) Panels.Get<Panel_FuBen_ShiPingSelect>(this).LoadFuBenShiPingSelect(dungeon, order, LookOnly);
        };
        Panels.Get<Panel_HeroMsg>(this).LoadHeroMsg(hero, BossMenu(order), picked, false);
    }
}

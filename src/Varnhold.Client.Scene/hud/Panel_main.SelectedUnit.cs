/*
 * Redraws a level's selected-unit display from currSelectClassHero, whose fire model supplies the
 * figures. LoadCurrSelectHeroShow is the full pass: it falls back to the main character when
 * nothing is selected, then runs the separate loaders for face, text, figures, cells and
 * attributes. The skill and state loaders rebuild their cells from the pool and record each cell's
 * label by id; the two CD loaders then only write new times into those recorded labels, so cells
 * must be built before times can show. Drawing is skipped while tran_showHeroMsg is missing or
 * inactive.
 */
using System.Globalization;
using System.Text;
using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The selected unit's display beside the grid in a level: face button, message block, health and resource
/// figures, one cooldown cell per weapon and active skill, one cell per running state and the attribute panel.
/// </summary>
public partial class Panel_main
{
    public const string SkillCellPath = "Prefabs/Main/one_skill_CDShow_prefab";
    public const string StateCellPath = "Prefabs/Main/one_state_CDShow_prefab";

    public GameObject tran_content_heroFace, tran_content_skill, tran_content_stat, tran_showShuXing;
    public UIText text_xue_pre_show, text_lan_pre_show;

    /// <summary>Cooldown labels of the skill cells: −1 the main hand, −2 the off hand, else the skill's id.</summary>
    public Dictionary<long, UIText> dic_skill_cd = new();

    /// <summary>Remaining-time labels of the state cells by state id.</summary>
    public Dictionary<long, UIText> dic_stat_cd = new();

    /// <summary>
    /// The gate for drawing here and for the item bar; LoadQieHuanBtn switches tran_showHeroMsg on
    /// before it calls the loaders, since in the other order they would return without drawing.
    /// </summary>
    private bool SelectedDisplayShown => tran_showHeroMsg != null && tran_showHeroMsg.ActiveSelf;

    /// <summary>
    /// Null when no unit is selected or the unit has no model, so callers test it before reading
    /// weapons, skills or states.
    /// </summary>
    private FireModel SelectedModel => currSelectClassHero?.currFireModel;

    public void LoadCurrSelectHeroShow()
    {
        if (dic_hero_list == null) return;
        // The default selection comes before the visibility check, so the main character becomes
        // the selected unit, with its mark set, even while the display is hidden.
        if (currSelectClassHero == null)
        {
            var zhuJue = Getone_hero_prefabById(UserManager.Instance.GetCurrZhuJueId());
            if (zhuJue != null)
            {
                zhuJue.LoadSelectOrNot(true);
                currSelectClassHero = zhuJue;
            }
        }
        if (!SelectedDisplayShown) return;
        var face = tran_content_heroFace?.Find("Image_show")?.GetComponent<UIImage>();
        var hero = SelectedModel?.HObj;
        // With no hero to show, the face falls back to the bare border picture instead of keeping
        // the previous unit's face.
        if (hero == null) SetImageShow(face, "Hero_Face/border_hero");
        else PictureShow.Unit(face, hero);
        LoadCurrSelectHeroMsg_show();
        LoadXueLiang_Pre_show();
        LoadLanLiang_Pre_show();
        LoadCurrZhiLing();
        LoadCurrSelectHeroSkillShow();
        LoadCurrSelectHeroStateShow();
        LoadCurrSelectHeroShuXingShow();
        var button = tran_content_heroFace?.GetComponent<UIButton>();
        if (button != null) MyOnClick(button, OpenSelectedHeroPanel);
    }

    /// <summary>
    /// Pauses the game first and hands the panel a callback that resumes it. Two other ways out
    /// also resume: the panel did not open, or loading threw an exception.
    /// </summary>
    private void OpenSelectedHeroPanel()
    {
        var unit = currSelectClassHero;
        if (unit == null) return;
        SetGameZanTingOrNot(true);
        try
        {
            Action resume = () => SetGameZanTingOrNot(false);
            var panel = Panels.Get<Panel_HeroMsg>(this);
            // The last argument is true when no level object is present, which includes having no
            // exploration object at all.
            panel.LoadHeroMsg(unit.View, null, Panel_HeroMsg.WhenDone(resume), currTanSuoObj?.TGuanQiaObj == null);
            // nothing to show never leaves the game paused
            if (!panel.IsOpen) resume();
        }
        catch (Exception e)
        {
            GameLog.Error("[随从面板] 加载异常，已解除暂停：" + e);
            SetGameZanTingOrNot(false);
        }
    }

    /// <summary>
    /// Builds the whole block as one text: name, main-hand weapon with its damage and distance
    /// ranges, then a single target or order line.
    /// </summary>
    public void LoadCurrSelectHeroMsg_show()
    {
        if (text_showHeroMsg == null || !SelectedDisplayShown) return;
        var m = SelectedModel;
        if (m?.HObj == null)
        {
            text_showHeroMsg.Text = "没有选中任何目标";
            return;
        }
        var heroes = HeroManager.Instance;
        var sb = new StringBuilder("名称：").Append(heroes.GetHeroShowName(m.HObj, true, 0));
        var w = m.WuQi_zhu;
        if (w != null)
            sb.Append("\n主手：<color=").Append(heroes.GetColorByShangHaiType(w.ShangHaiType)).Append('>').Append(w.ShangHaiType)
              .Append("</color>[<color=blue>").Append(w.Val_min).Append("</color>-<color=blue>").Append(w.Val_max)
              .Append("</color>] 距离[<color=blue>").Append(w.JuLi_min).Append("</color>-<color=blue>").Append(w.JuLi_max).Append("</color>]");
        else sb.Append("\n主手：无");
        // Only the first match of forced target, standing order and fought enemy is written: a
        // unit with an order at row 3, column 5 that is also striking an enemy shows the order
        // with 3-5 and not the enemy.
        var forced = currSelectClassHero.class_qiangzhigongji?.currFireModel?.HObj;
        var order = currSelectClassHero.currZhiLing;
        // the enemy the unit fights: its forced target, else the one it strikes or the first of its threat
        var fought = currSelectClassHero.GetShownFightTarget()?.currFireModel?.HObj;
        if (forced != null) sb.Append("\n目标：").Append(heroes.GetHeroShowName(forced, true, 0));
        else if (order != null)
            sb.Append("\n指令：<color=#750075>").Append(order.ZhiLingName).Append(" [<color=#004B97>").Append(order.RowNum).Append('-')
              .Append(order.ColNum).Append("</color>]").Append("</color>");
        else if (fought != null) sb.Append("\n目标：").Append(heroes.GetHeroShowName(fought, true, 0));
        else sb.Append("\n目标：无");
        text_showHeroMsg.Text = sb.ToString();
    }

    public void LoadXueLiang_Pre_show()
    {
        if (currSelectClassHero == null || text_xue_pre_show == null || !SelectedDisplayShown) return;
        text_xue_pre_show.Text = currSelectClassHero.GetBaiFenBi_xue().ToString(CultureInfo.InvariantCulture);
    }

    public void LoadLanLiang_Pre_show()
    {
        if (currSelectClassHero == null || text_lan_pre_show == null || !SelectedDisplayShown) return;
        var u = currSelectClassHero;
        // The class picks both the figure and its colour; a class other than the two named, or a
        // missing one, takes the last arm.
        text_lan_pre_show.Text = u.currFireModel?.HObj?.HZhiYe switch
        {
            "战士" => "<color=#8E2908>" + u.GetBaiFenBi_nu() + "</color>",
            "盗贼" => "<color=#FA9B06>" + u.GetBaiFenBi_nengliang() + "</color>",
            _ => "<color=#3D44AD>" + u.GetBaiFenBi_lan() + "</color>",
        };
    }

    public void LoadCurrSelectHeroSkillShow()
    {
        if (!SelectedDisplayShown) return;
        // A fresh dictionary drops the labels of cells about to go back to the pool, so later
        // cooldown writes cannot reach them, and restarts the count that places the cells.
        dic_skill_cd = new Dictionary<long, UIText>();
        XiaoHuiAllChildObj_fromPool(tran_content_skill);
        var m = SelectedModel;
        if (m == null || tran_content_skill == null) return;
        SelectedUnitTemplates.EnsureRegistered(Engine);
        // A weapon gets a cell only while IsJinYong is 0; the cooldown pass still offers its time,
        // which WriteCooldown drops for want of a label.
        if (m.WuQi_zhu != null && m.WuQi_zhu.IsJinYong == 0) AddSkillCell(-1, WeaponImage(m.WuQi_zhu));
        if (m.WuQi_fu != null && m.WuQi_fu.IsJinYong == 0) AddSkillCell(-2, WeaponImage(m.WuQi_fu));
        foreach (var s in m.List_ZhuDong ?? new List<Skill.Skill_ZhuDong>())
            if (s != null) AddSkillCell(s.Id, "Img_Skill/" + s.SImg_no);
        LoadCurrSelectHeroSkillCDShow();
    }

    /// <summary>
    /// A weapon without its own picture uses the plain-attack skill image.
    /// </summary>
    private static string WeaponImage(FireModel.WuQiShuXing w) => string.IsNullOrEmpty(w.WuQiImg) ? "Img_Skill/普攻" : "Img_Goods/" + w.WuQiImg;

    private void AddSkillCell(long key, string image)
    {
        var cell = CreateGameObj_fromPool(SkillCellPath, tran_content_skill);
        if (cell == null) return;
        // The dictionary's count before this cell is added is its column: the third cell sees 2
        // and sits at 2 × CellStep. Keys must therefore be distinct, or the next cell would land
        // on this one.
        cell.SetRect(dic_skill_cd.Count * SelectedUnitTemplates.CellStep, 0, SelectedUnitTemplates.CellSize, SelectedUnitTemplates.CellSize);
        SetImageShow(cell.Find("Image_show")?.GetComponent<UIImage>(), image);
        // Stored even when the label is missing, so the count still advances; WriteCooldown skips
        // the null.
        dic_skill_cd[key] = cell.Find("comText")?.GetComponent<UIText>();
    }

    /// <summary>
    /// Rewrites times in the existing cells without rebuilding them; a skill gained since the last
    /// build has no label and stays unseen until LoadCurrSelectHeroSkillShow runs.
    /// </summary>
    public virtual void LoadCurrSelectHeroSkillCDShow()
    {
        var m = SelectedModel;
        if (m == null || !SelectedDisplayShown) return;
        if (m.WuQi_zhu != null) WriteCooldown(-1, m.WuQi_zhu.CurrCD);
        if (m.WuQi_fu != null) WriteCooldown(-2, m.WuQi_fu.CurrCD);
        foreach (var s in m.List_ZhuDong ?? new List<Skill.Skill_ZhuDong>())
            if (s != null) WriteCooldown(s.Id, s.STime_CD_curr);
    }

    private void WriteCooldown(long key, float seconds)
    {
        if (!dic_skill_cd.TryGetValue(key, out var label) || label == null) return;
        // For example 1.25 seconds reads "1.2", 3 reads "3", and 0 or less reads as ready.
        label.Text = CooldownText(seconds);
    }

    /// <summary>Seconds to one decimal, halves to even, without trailing zeros; "可用" (green) when ready.</summary>
    public static string CooldownText(float seconds) => seconds > 0
        ? Math.Round((double)seconds, 1, MidpointRounding.ToEven).ToString("0.#", CultureInfo.InvariantCulture)
        : "<color=#006000>可用</color>";

    public void LoadCurrSelectHeroStateShow()
    {
        if (!SelectedDisplayShown) return;
        // Replaced together with the cells, for the same reasons as the skill labels: no writes to
        // returned cells, and positions counted from zero.
        dic_stat_cd = new Dictionary<long, UIText>();
        XiaoHuiAllChildObj_fromPool(tran_content_stat);
        var m = SelectedModel;
        if (m == null || tran_content_stat == null) return;
        SelectedUnitTemplates.EnsureRegistered(Engine);
        foreach (var s in m.HList_stat ?? new List<Skill.Skill_Stat>())
        {
            if (s == null) continue;
            var cell = CreateGameObj_fromPool(StateCellPath, tran_content_stat);
            if (cell == null) continue;
            cell.SetRect(dic_stat_cd.Count * SelectedUnitTemplates.CellStep, 0, SelectedUnitTemplates.CellSize, SelectedUnitTemplates.CellSize);
            string name = s.SImage_Name ?? "";
            // A name containing a slash is already a full image path; a bare name is looked up
            // among the skill images.
            SetImageShow(cell.GetComponent<UIImage>(), name.Contains('/') ? name : "Img_Skill/" + name);
            dic_stat_cd[s.Id] = cell.Find("comText")?.GetComponent<UIText>();
        }
        LoadCurrSelectHeroStateCDShow();
    }

    public virtual void LoadCurrSelectHeroStateCDShow()
    {
        var m = SelectedModel;
        if (m == null || !SelectedDisplayShown) return;
        // Whole seconds, halves to even: 2.5 shows 2 and 3.5 shows 4. States without a recorded
        // label are passed over.
        foreach (var s in m.HList_stat ?? new List<Skill.Skill_Stat>())
            if (s != null && dic_stat_cd.TryGetValue(s.Id, out var label) && label != null)
                label.Text = ((int)Math.Round((double)s.StateSeconds_curr, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);
    }

    public void OpenShuXingShowPanel()
    {
        // Activated first, because the loader returns at once while the panel is inactive.
        tran_showShuXing?.SetActive(true);
        LoadCurrSelectHeroShuXingShow();
    }

    public void LoadCurrSelectHeroShuXingShow()
    {
        if (!SelectedDisplayShown || tran_showShuXing == null || !tran_showShuXing.ActiveSelf) return;
        var scroll = tran_showShuXing.Find("comScrollText")?.GetComponent<comScrollText>();
        if (scroll == null) return;
        // the clock asks every half second: an unchanged text is left alone so the reader's scroll position stays
        string text = SelectedUnitTexts.AttributePanel(currSelectClassHero);
        if (text != scroll.getCurrTextValue()) scroll.setCurrTextShow(text);
    }

    /// <summary>One attribute entry: nothing below 1, the first value alone when the second is below 1.</summary>
    public static string GetShuXingShow(string name, float value, float value2) => SelectedUnitTexts.Entry(name, value, value2);
}

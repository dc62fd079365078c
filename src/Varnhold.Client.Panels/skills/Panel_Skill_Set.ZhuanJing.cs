using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The tab "技能专精": the follower's active skills (a druid's learnt form skills too) with the specialisation each
/// one uses; a row's button opens the picker of that skill's specialisations, whose choice is assigned by the
/// service; the stock button opens the stock viewer.
/// </summary>
public sealed partial class Panel_Skill_Set
{
    public const string BianShen = "变身技能";

    private PagedList<Skill.Skill_SaveModel, one_skill_zuanjing_prefab> _zhuanjing;
    private UIButton btn_zhuanjingku;

    public IReadOnlyList<one_skill_zuanjing_prefab> ZhuanJingRows => _zhuanjing.Shown;
    public UIButton StockButton => btn_zhuanjingku;
    public IReadOnlyList<Skill.Skill_SaveModel> ZhuanJingItems => _zhuanjing.Items;

    private void BuildZhuanJing(GameObject page)
    {
        var bar = UI.Row(page, "Image_bar", UITheme.ButtonHeight);
        UI.Label(bar, "为随从的主动技能装配专精，每个技能只能装配一个专精。", "comText_tip", UITheme.SmallSize, colour: UITheme.MutedText).Flex();
        btn_zhuanjingku = UI.Button(bar, "专精库存", "comButton_ku");
        _zhuanjing = new PagedList<Skill.Skill_SaveModel, one_skill_zuanjing_prefab>(page, one_skill_zuanjing_prefab.Create, BindZhuanJingRow, 5, "List_zhuanjing");
    }

    /// <summary>The follower's active skills, then the druid form skills its passives grant that it does not hold by name.</summary>
    public void LoadSkillZuanJingList(bool bol_isGuiLingIndex)
    {
        MyOnClick(btn_zhuanjingku, () => Panels.Get<Panel_SkillZhuanJing_Ku>(this).LoadSkillZhuanJingKu());
        var list = new List<Skill.Skill_SaveModel>();
        var save = CurrSave();
        if (save != null)
        {
            list.AddRange((save.HSkillList_zhudong ?? new List<Skill.Skill_SaveModel>()).Where(e => e != null));
            if (save.HZhiYe == "德鲁伊")
                foreach (var form in BianShenSkillConfig.GetLearnedDruidFormSkills(save.HSkillList_beidong))
                    if (!list.Any(e => e.SName == form))
                        list.Add(new Skill.Skill_SaveModel { SName = form, SLevel = 1, SSort = "主动", SFrom = BianShen });
        }
        // names the catalogue does not know take no row
        _zhuanjing.Show(list.Where(e => Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(e.SName, e.SLevel, null) != null), bol_isGuiLingIndex);
    }

    /// <summary>The follower's assignment on that host skill: its first whose name begins with the host and "·".</summary>
    public static Skill.Skill_ZhuanJing_Use AssignmentOf(long hId, string host) =>
        CunDangManager.Instance.list_zhuanjingskilluse?.FirstOrDefault(u => u != null && u.HId == hId
            && !string.IsNullOrEmpty(u.SName) && u.SName.StartsWith(host + "·", StringComparison.Ordinal));

    /// <summary>A specialisation row's text: the host with its level (a form skill marked), then the specialisation in use.</summary>
    public static string ZhuanJingRowText(Skill.Skill_ZhuDong record, bool isFormSkill, Skill.Skill_ZhuanJing_Use inUse)
    {
        string text = "技能：" + SkillManager.Instance.GetSkill_SkillZhuDongShowName(record, false, true, true);
        if (isFormSkill) text += "<color=#008B8B>（变身）</color>";
        text += "    专精：";
        if (inUse == null) return text + "无";
        var passive = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(inUse.SName, inUse.SLevel_curr, "", 0, 0);
        return text + (passive == null ? "<color=#A23400>无法解析</color>" : SkillManager.Instance.GetSkill_SkillBeiDongShowName(passive, false, ""));
    }

    private void BindZhuanJingRow(one_skill_zuanjing_prefab row, Skill.Skill_SaveModel entry)
    {
        var h = hObj_curr;
        var record = Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(entry.SName, entry.SLevel, null);
        if (record == null || h == null) return;
        bool form = !(CurrSave()?.HSkillList_zhudong ?? new List<Skill.Skill_SaveModel>()).Any(e => e != null && e.SName == entry.SName);
        var inUse = AssignmentOf(h.Id, entry.SName);
        row.Show(record, ZhuanJingRowText(record, form, inUse));
        MyOnClick(row.IconButton, () => Panels.Get<Panel_SkillMsg_chang>(this).LoadSkillMessageChang(record, new OrderedDictionary<string, string>(), null, ""));
        MyOnClick(row.Action, () => Panels.Get<Panel_Skill_Set_SelectZhuanJing>(this).LoadSkill_Set_SelectZhuanJing(record, inUse,
            (name, level) => AssignZhuanJing(h.Id, entry.SName, name, level)));
    }

    private void AssignZhuanJing(long hId, string host, string name, int level) =>
        Ask(SkillRoutes.AddSkill_ZhuanJing_Use(hId, host, name, level), bundle =>
        {
            UiSound.Play("打造");
            OpenWaringForm(bundle.msg, 2, 1.5f);
            LoadMoneyShow();
            LoadSkillZuanJingList(false);
        });
}

/*
 * Keeps one list of assembly entries and one selected id, and redraws both panes from them after a
 * change. Opening clears the id, fetches the list, draws it and then binds the three buttons. Row
 * clicks and button callbacks alter the list or the id and end in LoadSkillList, which settles the
 * selection, rebuilds the rows and refreshes the description. The add dialog returns a finished
 * entry and the assembly dialog a rebuilt skill, through callbacks that store the result here.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The developer's skill assembly test list: named entries of an active skill at a chosen level with the passives
/// that enhance it, listed by name, the selected one described. Entries are added through
/// <see cref="Panel_Test_skill_zuzhuang_add"/>, deleted after a confirmation, and their passives changed in
/// <see cref="Panel_SkillZuZhuang"/>. The skill manager keeps no assemblies, so the list starts empty at every opening.
/// </summary>
public sealed class Panel_Test_skill_zuzhuang : Panel
{
    public const string NothingSelected = "<color=#4F4F4F>没选中任何技能</color>";

    public List<Skill.Skill_ZuZhuang> list_zuzhuang { get; private set; } = new();
    /// <summary>
    /// Empty means nothing is selected; otherwise it is the SId of the chosen entry. Holding the id
    /// instead of a row lets the selection survive a rebuild of the rows.
    /// </summary>
    public string currZId { get; private set; } = "";

    private RowList<Skill.Skill_ZuZhuang, one_skill_zuzhuang_prefab> _rows;
    private comScrollText text_msg;
    private UIButton btn_del, btn_update, btn_add;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "技能组装测试";

    public IReadOnlyList<one_skill_zuzhuang_prefab> Rows => _rows.Shown;
    public UIButton DeleteButton => btn_del;
    public UIButton UpdateButton => btn_update;
    public UIButton AddButton => btn_add;
    public string ShownText => text_msg.getCurrTextValue();

    protected override void Build(GameObject body)
    {
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_list").Width(460);
        _rows = new RowList<Skill.Skill_ZuZhuang, one_skill_zuzhuang_prefab>(left, one_skill_zuzhuang_prefab.Create, BindRow);
        var right = UI.Column(split, "Image_msg").Flex();
        text_msg = UI.ScrollText(right, "comScrollText_withborder", UITheme.SmallSize).Flex();
        var buttons = UI.Row(right, "Image_buttons", UITheme.ButtonHeight);
        btn_del = UI.Button(buttons, "删除技能", "comButton_del", UITheme.SmallButtonWidth + 20, UITheme.Close);
        UI.Spacer(buttons);
        btn_update = UI.SecondaryButton(buttons, "更新被动", "comButton_update", UITheme.SmallButtonWidth + 20);
        btn_add = UI.Button(buttons, "添加技能", "comButton_add", UITheme.SmallButtonWidth + 20);
    }

    /// <summary>Opens the list, empty: the assemblies are not kept anywhere.</summary>
    public void LoadSkillZuZhuang() => Open();

    protected override void OnOpen()
    {
        currZId = "";
        list_zuzhuang = SkillManager.Instance.GetZuZhuangListAll();
        LoadSkillList();
        LoadCaiDan();
    }

    /// <summary>The entries by name (equal names in the order added); the first becomes selected when none is.</summary>
    public IEnumerable<Skill.Skill_ZuZhuang> InNameOrder() =>
        list_zuzhuang.Where(e => e != null).OrderBy(e => e.SName_re ?? "", StringComparer.InvariantCulture);

    public void LoadSkillList()
    {
        var ordered = InNameOrder().ToList();
        // An empty id falls to the first entry by name: with B added before A, A is chosen. This
        // must come before the rows are shown, because BindRow compares SId with currZId to mark
        // the selected one.
        if (currZId.Length == 0 && ordered.Count > 0) currZId = ordered[0].SId ?? "";
        _rows.Show(ordered);
        LoadCurrSkillMsg();
    }

    private void BindRow(one_skill_zuzhuang_prefab row, Skill.Skill_ZuZhuang entry)
    {
        row.Show(entry, entry.SId == currZId);
        MyOnClick(row.Button, () =>
        {
            currZId = entry.SId ?? "";
            LoadSkillList();
        });
    }

    private Skill.Skill_ZuZhuang Selected => list_zuzhuang.FirstOrDefault(e => e != null && e.SId == currZId);

    public void LoadCurrSkillMsg()
    {
        var e = currZId.Length == 0 ? null : Selected;
        text_msg.setCurrTextShow(currZId.Length == 0 ? NothingSelected
            : SkillManager.Instance.GetSkill_SkillZhuDongShowName(e?.SObj_zhudong, true, true, true));
    }

    /// <summary>Binds the delete, update and add buttons.</summary>
    public void LoadCaiDan()
    {
        MyOnClick(btn_del, () =>
        {
            if (currZId.Length == 0) { OpenWaringForm("还没选中任何技能", 0, 1.5f); return; }
            // Captured before the question opens, so the entry deleted is the one the question
            // names, whatever is selected when the answer comes.
            var entry = Selected;
            if (entry == null) { OpenWaringForm("找不到技能对象", 0, 1.5f); return; }
            OpenSureForm("确定要<color=red>删除技能</color>《" + SkillManager.Instance.GetSkill_SkillZhuDongShowName(entry.SObj_zhudong, false, true, true) + "》吗？", yes =>
            {
                if (!yes || IsDestroyed) return;
                list_zuzhuang.Remove(entry);
                SkillManager.Instance.SaveZuZhuangListAll(list_zuzhuang);
                // The removed entry's id would match nothing; emptying it makes LoadSkillList
                // select the first remaining entry, or show NothingSelected when none is left.
                currZId = "";
                LoadSkillList();
            }, "操作确认");
        });
        MyOnClick(btn_update, () =>
        {
            if (currZId.Length == 0) { OpenWaringForm("还没选中任何技能", 0, 1.5f); return; }
            var entry = Selected;
            if (entry == null) return;
            // The keys must equal ClearKey and SubmitKey of Panel_SkillZuZhuang, which compares
            // the clicked command with them; the captions can change freely.
            var menu = new OrderedDictionary<string, string>
            {
                ["清除重选"] = "<color=#930000>清除重选</color>",
                ["提交结果"] = "<color=#000093>提交结果</color>",
            };
            Panels.Get<Panel_SkillZuZhuang>(this).LoadSkillZuZhuang(entry.SObj_zhudong, menu, skill =>
            {
                // The dialog submits a newly created skill carrying the remaining passives, so the
                // reference is replaced. SId and SName_re stay, which keeps the selection and the
                // place in the order. Removals in the dialog act on the old record at once,
                // submitted or not.
                entry.SObj_zhudong = skill;
                SkillManager.Instance.SaveZuZhuangListAll(list_zuzhuang);
                LoadSkillList();
            });
        });
        MyOnClick(btn_add, () => Panels.Get<Panel_Test_skill_zuzhuang_add>(this).LoadSkillZuZhuangAdd(entry =>
        {
            // The new entry becomes selected if nothing was; otherwise it appears at its place by
            // name and the current selection stays.
            list_zuzhuang.Add(entry);
            SkillManager.Instance.SaveZuZhuangListAll(list_zuzhuang);
            LoadSkillList();
        }));
    }
}

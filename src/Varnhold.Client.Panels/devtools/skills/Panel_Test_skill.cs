using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The developer's skill test list: every active skill of the cached catalogue, the selected one described as the
/// game formats it, and a button that puts the selected skill's level-10 version in its place. Nothing is stored.
/// The list's cells are drawn again only when a cell is chosen, so a replaced skill's cell shows its old level
/// until then.
/// </summary>
public sealed class Panel_Test_skill : Panel
{
    public List<Skill.Skill_ZhuDong> list_zhudong { get; private set; } = new();
    public string currSName { get; private set; } = "";

    private PagedList<Skill.Skill_ZhuDong, one_skill_select_prefab> _list;
    private comScrollText text_msg;
    private UIButton btn_chongzhi;

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "技能测试列表";

    public IReadOnlyList<one_skill_select_prefab> Cells => _list.Shown;
    public com_FenYe_prefab Pager => _list.Pager;
    public UIButton LevelTenButton => btn_chongzhi;
    public string ShownText => text_msg.getCurrTextValue();

    protected override void Build(GameObject body)
    {
        var split = UI.Row(body, "Image_split", 0, UITheme.Pad).Flex();
        var left = UI.Column(split, "Image_list").Width(520);
        _list = new PagedList<Skill.Skill_ZhuDong, one_skill_select_prefab>(left, one_skill_select_prefab.Create, BindCell, 7);
        var right = UI.Column(split, "Image_msg").Flex();
        text_msg = UI.ScrollText(right, "comScrollText_withborder", UITheme.SmallSize).Flex();
        var buttons = UI.Row(right, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        btn_chongzhi = UI.Button(buttons, "换成10级", "btn_chongzhi");
    }

    /// <summary>Opens the list on the catalogue's active skills, the first one selected.</summary>
    public void LoadSkillTest() => Open();

    protected override void OnOpen()
    {
        list_zhudong = Skill_BaseManager.Instance.CreateSkill_ZhuDongListByType("全部", "");
        currSName = "";
        LoadSkillList(true);
    }

    /// <summary>Draws the cells from the list (staying on the page), then the selected skill.</summary>
    public void LoadSkillList() => LoadSkillList(false);

    private void LoadSkillList(bool firstPage)
    {
        if (currSName.Length == 0 && list_zhudong.FirstOrDefault(s => s != null) is { } first) currSName = first.SName ?? "";
        _list.Show(list_zhudong, firstPage);
        LoadCurrObjShow();
    }

    private void BindCell(one_skill_select_prefab row, Skill.Skill_ZhuDong skill)
    {
        row.Record = skill;
        SetActive(row.Pick.GameObject.Parent, false);
        row.Cell.LoadSkillShow_zhudong(skill, skill.SName == currSName, true);
        row.FitLines();
        MyOnClick(row.CellButton, () =>
        {
            currSName = skill.SName ?? "";
            LoadSkillList();
        });
    }

    /// <summary>Describes the selected skill and binds the level-10 button to it.</summary>
    public void LoadCurrObjShow()
    {
        var skill = list_zhudong.FirstOrDefault(s => s != null && s.SName == currSName);
        text_msg.setCurrTextShow(skill == null ? "" : SkillManager.Instance.GetSkill_SkillZhuDongShowName(skill, true, true, true));
        MyOnClick(btn_chongzhi, () =>
        {
            int at = list_zhudong.FindIndex(s => s != null && s.SName == currSName);
            if (at < 0) return;
            var ten = SkillManager.Instance.CreateSkill_SkillZhuDongByNameStr(currSName + "_10");
            if (ten != null) list_zhudong[at] = ten;
            LoadCurrObjShow();
        });
    }
}

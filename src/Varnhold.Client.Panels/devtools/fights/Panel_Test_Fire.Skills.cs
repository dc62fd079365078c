using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The skill side of the test fight: the selected unit's active or passive skills in six slots, the choosers that
/// add or replace one, the skill information boxes, and clearing or random draws for one unit or for all.
/// A unit's skills are names; records are looked up only to show them.
/// </summary>
public sealed partial class Panel_Test_Fire
{
    public const int SkillSlots = 6;
    public const int ShowLevel = 10;
    public const int DrawActives = 3, DrawPassives = 4;

    /// <summary>The passive types the random draws and the passive chooser take from, one type after the other.</summary>
    public static readonly string[] PassiveTypes = ["加成", "战斗", "特殊", "光环", "模型特色", "职业特色", "种族技能", "装备词缀"];

    private UIText text_heading, text_count;
    private comButtonGroup tabs;
    private readonly List<one_skill_select_prefab> _slots = new();
    private UIButton btn_clear, btn_auto;

    public UIText Heading => text_heading;
    public UIText CountLine => text_count;
    public comButtonGroup Tabs => tabs;
    public IReadOnlyList<one_skill_select_prefab> SlotRows => _slots.Where(s => s.GameObject.ActiveSelf).ToList();
    public UIButton ClearButton => btn_clear;
    public UIButton AutoButton => btn_auto;

    private void BuildSkillArea(GameObject area)
    {
        text_heading = UI.Label(area, "", "comText_heading", UITheme.SmallSize).Height(32);
        tabs = UI.Tabs(area, [ActiveTab, PassiveTab], OnTab);
        text_count = UI.Label(area, "", "comText_count", UITheme.SmallSize).Height(30);
        var scroll = UI.Scroll(area, "Scroll View_skills", 4);
        scroll.GameObject.Flex();
        for (int i = 0; i < SkillSlots; i++) _slots.Add(one_skill_select_prefab.Create(scroll.Content));
        var buttons = UI.Row(area, "Image_buttons", UITheme.ButtonHeight);
        UI.Spacer(buttons);
        btn_clear = UI.SecondaryButton(buttons, "清空技能", "comButton_clear", UITheme.ButtonWidth);
        btn_auto = UI.Button(buttons, "随机技能", "comButton_auto", UITheme.ButtonWidth);
    }

    private void OnTab(string label)
    {
        UiSound.Play("翻书重");
        currShowType = label;
        LoadHeroList_di();
        LoadHeroList_wo();
    }

    private bool ActiveKind => currShowType == ActiveTab;

    /// <summary>The selected unit (the enemy team first) and its side word, "敌" or "我".</summary>
    public (Hero.HTestModel Unit, string Side) SelectedUnit()
    {
        var di = list_test_di.FirstOrDefault(u => u.HId == currSelectHeroId);
        if (di != null) return (di, "敌");
        var wo = list_test_wo.FirstOrDefault(u => u.HId == currSelectHeroId);
        return wo != null ? (wo, "我") : (null, null);
    }

    private void RedrawSide(string side)
    {
        if (side == "敌") LoadHeroList_di();
        else LoadHeroList_wo();
    }

    /// <summary>Draws the skill area for the selected unit and binds its clear and random buttons.</summary>
    public void LoadSkillList()
    {
        var (unit, side) = SelectedUnit();
        if (unit == null)
        {
            text_heading.Show("还没选择英雄");
            text_count.Show("");
            foreach (var s in _slots) SetActive(s.GameObject, false);
            MyOnClick(btn_clear, () => OpenWaringForm("请先选中一名英雄", 0, 1.5f));
            MyOnClick(btn_auto, () => OpenWaringForm("请先选中一名英雄", 0, 1.5f));
            return;
        }
        text_heading.Show("当前英雄：<color=#A23400>" + unit.HName + "</color>（<color=" + (side == "敌" ? "red" : "#006000") + ">" + side + "</color>）");
        text_count.Show("主动技能 × <color=blue>" + SkillField.N(unit.HSkillList_zhudong.Count) + "</color>、被动技能 × <color=blue>" + SkillField.N(unit.HSkillList_beidong.Count) + "</color>");
        var names = ActiveKind ? unit.HSkillList_zhudong : unit.HSkillList_beidong;
        for (int i = 0; i < _slots.Count; i++) BindSlot(_slots[i], unit, side, names, i);
        MyOnClick(btn_clear, () =>
        {
            unit.HSkillList_zhudong = new List<string>();
            unit.HSkillList_beidong = new List<string>();
            RedrawSide(side);
        });
        MyOnClick(btn_auto, () =>
        {
            Draw(unit, unit.HZhiYe);
            RedrawSide(side);
        });
    }

    private void BindSlot(one_skill_select_prefab row, Hero.HTestModel unit, string side, List<string> names, int i)
    {
        SetActive(row.GameObject, true);
        bool filled = i < names.Count;
        row.Pick.Caption(filled ? "替 换" : "添 加");
        if (ActiveKind)
        {
            var record = filled ? Skill_BaseManager.Instance.CreateSkill_ZhuDongByName(names[i], ShowLevel, null) : null;
            row.Cell.LoadSkillShow_zhudong(record, false, true);
            MyOnClick(row.CellButton, () =>
            {
                if (filled) OpenMessageForm_long(SkillManager.Instance.GetSkill_SkillZhuDongShowName(record, true, true, true), "技能信息", 0);
            });
        }
        else
        {
            var record = filled ? Skill_BaseManager.Instance.CreateSkill_BeiDongByName(names[i], ShowLevel, "", 0, 0) : null;
            row.Cell.LoadSkillShow_beidong(record, false);
            MyOnClick(row.CellButton, () =>
            {
                if (filled) OpenMessageForm_duan(SkillManager.Instance.GetSkill_SkillBeiDongShowName(record, true, ""), "技能信息", 0);
            });
        }
        row.FitLines();
        MyOnClick(row.Pick, () => Choose(unit, side, filled ? i : -1));
    }

    // Adds a skill of the current kind (slot -1) or replaces the one in a slot, through the skill picker.
    private void Choose(Hero.HTestModel unit, string side, int slot)
    {
        var picker = Panels.Get<Panel_SkillSelect>(this);
        void Put(List<string> list, string name)
        {
            if (IsDestroyed || string.IsNullOrEmpty(name)) return;
            if (slot >= 0 && slot < list.Count) list[slot] = name;
            else if (slot < 0 && list.Count < SkillSlots) list.Add(name);
            RedrawSide(side);
        }
        if (ActiveKind)
        {
            var have = new HashSet<string>(unit.HSkillList_zhudong, StringComparer.Ordinal);
            var list = Skill_BaseManager.Instance.CreateSkill_ZhuDongListByType("全部", unit.HZhiYe).Where(s => !have.Contains(s.SName)).ToList();
            picker.LoadSkillSelect_zhudong(list, s => Put(unit.HSkillList_zhudong, s?.SName), "技能选择");
        }
        else
        {
            var have = new HashSet<string>(unit.HSkillList_beidong, StringComparer.Ordinal);
            var list = GetSkillBeiDongList().Where(s => !have.Contains(s.SName)).ToList();
            picker.LoadSkillSelect_beidong(list, s => Put(unit.HSkillList_beidong, s?.SName), "技能选择", "全部");
        }
    }

    /// <summary><paramref name="chouQuCount"/> random actives of those open to every class or to <paramref name="currZhiYe"/>.</summary>
    public List<Skill.Skill_ZhuDong> SuiJiChouQuSkillList(int chouQuCount, string currZhiYe)
    {
        var pool = Skill_BaseManager.Instance.CreateSkill_ZhuDongListByType("全部", "")
            .Where(s => string.IsNullOrEmpty(s.SXianDingZhiYe) || s.SXianDingZhiYe == currZhiYe).ToList();
        return MyTool.RollDianFromList(pool, chouQuCount);
    }

    /// <summary>The passive pool: fresh copies of the passives of <see cref="PassiveTypes"/>, type after type.</summary>
    public List<Skill.Skill_BeiDong> GetSkillBeiDongList()
    {
        var list = new List<Skill.Skill_BeiDong>();
        foreach (var type in PassiveTypes) list.AddRange(Skill_BaseManager.Instance.CreateSkill_BeiDongListBySType(type));
        return list;
    }

    public List<Skill.Skill_BeiDong> SuiJiChouQuSkillList_beidong(int chouQuCount) => MyTool.RollDianFromList(GetSkillBeiDongList(), chouQuCount);

    // A unit's own draw: three actives of its side's class and four passives, replacing what it had.
    private void Draw(Hero.HTestModel unit, string zhiYe)
    {
        unit.HSkillList_zhudong = SuiJiChouQuSkillList(DrawActives, zhiYe).Select(s => s.SName).ToList();
        unit.HSkillList_beidong = SuiJiChouQuSkillList_beidong(DrawPassives).Select(s => s.SName).ToList();
    }

    private void ClearAll()
    {
        foreach (var u in list_test_di.Concat(list_test_wo))
        {
            u.HSkillList_zhudong = new List<string>();
            u.HSkillList_beidong = new List<string>();
        }
        LoadHeroList_di();
        LoadHeroList_wo();
        UiSound.Play("翻书重");
    }

    private void AutoAll()
    {
        foreach (var u in list_test_di) Draw(u, Sides.currZhiYe_di);
        foreach (var u in list_test_wo) Draw(u, Sides.currZhiYe_wo);
        LoadHeroList_di();
        LoadHeroList_wo();
        UiSound.Play("翻书重");
    }
}

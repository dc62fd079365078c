/*
 * Fills one new entry step by step and hands it to the opener. OnOpen puts a blank entry in place;
 * PickSkill and OnLevel set its skill, and both go through LoadCtrBySkill, which proposes a name
 * and redraws. Create stamps the id and the entered name, then closes the dialog and passes the
 * entry to the callback given at opening.
 */
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The add dialog of the skill assembly test list: pick an active skill, choose a level (which builds the skill
/// again at that level), name the entry and create it. Every opening starts afresh: a new entry, level 10, no skill.
/// </summary>
public sealed class Panel_Test_skill_zuzhuang_add : Panel<Action<Skill.Skill_ZuZhuang>>
{
    /// <summary>
    /// OnLevel strips "级" and reads the rest as a number, so an added level must keep this form.
    /// "10级" must stay in the list, as Build and OnOpen select it.
    /// </summary>
    public static readonly string[] Levels = ["2级", "4级", "6级", "8级", "10级", "12级", "14级"];
    public const string PickCaption = "<color=#5B5B5B>点击选择技能</color>";
    public const string NoSkillYet = "<color=#5B5B5B>还没选择技能</color>";

    public Skill.Skill_ZuZhuang currZObj { get; private set; } = new();
    public int currLevel { get; private set; } = 10;

    private comButton_withSelect2 ctr_level;
    private UIButton btn_skill, btn_create;
    private UIInputField input_name;
    private comScrollText text_msg;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "添加组装技能";

    public comButton_withSelect2 LevelSelect => ctr_level;
    public UIButton SkillButton => btn_skill;
    public UIButton CreateButton => btn_create;
    public UIInputField NameInput => input_name;
    public string SkillCaption => btn_skill.Label.Text;
    public string ShownText => text_msg.getCurrTextValue();

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", UITheme.ButtonHeight);
        UI.Label(top, "等级：", "comText_level", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        ctr_level = UI.Select(top, "comDropdown_level", 120);
        btn_skill = UI.FlatButton(top, PickCaption, "comButton_skill", 300);
        var name = UI.Row(body, "Image_name", UITheme.ButtonHeight);
        UI.Label(name, "名称：", "comText_name", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        input_name = UI.Input(name, "comInputField", "技能的名称").Flex();
        btn_create = UI.Button(name, "创 建", "comButton_create", UITheme.SmallButtonWidth);
        text_msg = UI.ScrollText(body, "comScrollText_withborder", UITheme.SmallSize).Flex();
        ctr_level.LoadButtonGroup(Levels.ToList(), OnLevel, "10级");
    }

    /// <summary>Opens the dialog; <paramref name="callback"/> takes the finished entry.</summary>
    public void LoadSkillZuZhuangAdd(Action<Skill.Skill_ZuZhuang> callback) => Open(callback);

    protected override void OnOpen()
    {
        // A new object for this opening, since the caller keeps the entry handed over last time
        // and must not see it edited. It comes before SetCurrValue so that OnLevel, should that
        // call raise it, finds no skill and rebuilds nothing.
        currZObj = new Skill.Skill_ZuZhuang();
        currLevel = 10;
        ctr_level.SetCurrValue("10级");
        input_name.Text = "";
        LoadSkillShow();
        MyOnClick(btn_skill, PickSkill);
        MyOnClick(btn_create, Create);
    }

    private void OnLevel(string text)
    {
        currLevel = MyTool.TryConvertToInt((text ?? "").Replace("级", ""));
        var s = currZObj.SObj_zhudong;
        if (s == null) return;
        // For "14级" and a skill named "重击" this asks for "重击_14". When that yields null, the skill
        // already picked is kept.
        currZObj.SObj_zhudong = SkillManager.Instance.CreateSkill_SkillZhuDongByNameStr(s.SName + "_" + SkillField.N(currLevel)) ?? s;
        LoadCtrBySkill();
    }

    private void PickSkill() =>
        Panels.Get<Panel_SkillSelect>(this).LoadSkillSelect_zhudong(Skill_BaseManager.Instance.CreateSkill_ZhuDongListByType("全部", ""), skill =>
        {
            // The choice arrives later, when this dialog may already be closed or destroyed.
            if (IsDestroyed || !IsOpen || skill == null) return;
            currZObj.SObj_zhudong = skill;
            LoadCtrBySkill();
        }, "技能选择");

    /// <summary>Proposes the skill's name + "_1" (over any typed name) and redraws.</summary>
    public void LoadCtrBySkill()
    {
        input_name.Text = (currZObj.SObj_zhudong?.SName ?? "") + "_1";
        LoadSkillShow();
    }

    /// <summary>
    /// Leaves the name field alone, so OnOpen can call it without a skill; LoadCtrBySkill would
    /// write "_1" there.
    /// </summary>
    public void LoadSkillShow()
    {
        var s = currZObj.SObj_zhudong;
        btn_skill.Caption(s == null ? PickCaption : SkillManager.Instance.GetSkill_SkillZhuDongShowName(s, false, true, true));
        text_msg.setCurrTextShow(s == null ? NoSkillYet : SkillManager.Instance.GetSkill_SkillZhuDongShowName(s, true, true, true));
    }

    private void Create()
    {
        if (currZObj.SObj_zhudong == null)
        {
            OpenWaringForm("还没选择技能", 0, 1.5f);
            return;
        }
        // The list finds and selects entries by this id, so two entries with equal names remain
        // distinct.
        currZObj.SId = Guid.NewGuid().ToString();
        currZObj.SName_re = input_name.Text ?? "";
        // The callback runs through CloseAfter, so it works on locals: a later opening replaces
        // currZObj and could not swap the entry being handed over.
        var entry = currZObj;
        var cb = Args;
        CloseAfter(() => cb?.Invoke(entry));
    }
}

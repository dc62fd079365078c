using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The long skill popup for one active skill: its icon, its full description with level and rating, the caller's
/// extra text and up to three of the caller's actions. A pressed action's key goes to the caller, then the popup
/// closes; closing it otherwise tells the caller nothing.
/// </summary>
public sealed class Panel_SkillMsg_chang : Panel
{
    private UIImage img_skill;
    private comScrollText text_show;
    private SkillMsgButtons _buttons;
    private Action<string> _callback;
    private Skill.Skill_ZhuDong _skill;
    private string _fujiaMsg;
    private List<KeyValuePair<string, string>> _menu;

    protected override System.Numerics.Vector2 FrameSize => Medium;
    protected override string Title => "技能详情";

    public string ShownText => text_show.getCurrTextValue();
    public UIImage Icon => img_skill;
    public IReadOnlyList<UIButton> Buttons => _buttons.Buttons;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", 0, UITheme.Pad).Flex();
        var left = UI.Column(top, "Image_icon").Width(80);
        img_skill = UI.Picture(left, "Image_skill", 80).Height(80);
        text_show = UI.ScrollText(top, "comScrollText", UITheme.SmallSize).Flex();
        _buttons = new SkillMsgButtons(body);
    }

    /// <summary>Describes the active skill, with <paramref name="str_fujiaMsg"/> below when given and the menu's first three entries (null: none).</summary>
    public void LoadSkillMessageChang(Skill.Skill_ZhuDong sObj_zhudong, IEnumerable<KeyValuePair<string, string>> dic_menu, Action<string> callback, string str_fujiaMsg)
    {
        if (sObj_zhudong == null) { OpenWaringForm("参数传递错误", 0, 1.5f); return; }
        _skill = sObj_zhudong;
        _menu = dic_menu?.ToList();
        _callback = callback;
        _fujiaMsg = str_fujiaMsg;
        Open();
    }

    protected override void Redraw()
    {
        string text = SkillManager.Instance.GetSkill_SkillZhuDongShowName(_skill, true, true, true);
        if (!string.IsNullOrEmpty(_fujiaMsg)) text += "\n" + _fujiaMsg;
        text_show.setCurrTextShow(text);
        SetImageShow(img_skill, "Img_Skill/" + _skill.SImg_no);
        _buttons.Show(this, _menu, Pressed);
    }

    private void Pressed(string key)
    {
        var cb = _callback;
        CloseAfter(() => cb?.Invoke(key));
    }
}

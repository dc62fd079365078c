using System.Globalization;
using System.Text;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// One dispatch follower: name, kind, the four abilities and its dispatch skills with what they do, its portrait,
/// and at most one button ("上阵" from the inn, "下阵" from the party, none for a running dispatch's member).
/// </summary>
public sealed class Panel_PaiQian_HeroMsg : Panel
{
    private comScrollText text_msg;
    private UIImage img_no;
    private UIButton tran_btn;
    private Action _callback;
    private PaiQian.PaiQianHero _hero;

    protected override System.Numerics.Vector2 FrameSize => Small;
    protected override string Title => "随从信息";

    public string ShownText => text_msg.getCurrTextValue();
    public string FacePath => img_no.Sprite;
    public UIButton ActionButton => tran_btn;

    protected override void Build(GameObject body)
    {
        var top = UI.Row(body, "Image_top", 0, UITheme.Pad).Flex();
        img_no = UI.Picture(top, "Image_face", UITheme.FaceSize);
        text_msg = UI.ScrollText(top, "comScrollText", UITheme.SmallSize).Flex();
        tran_btn = UI.Button(body, "", "comButton");
    }

    /// <summary>Shows the follower; an empty <paramref name="btnName"/> shows no button, else the button runs <paramref name="callback"/> and closes.</summary>
    public void LoadPaiQianHeroMsg(PaiQian.PaiQianHero hObj_curr, string btnName, Action callback)
    {
        _hero = hObj_curr;
        _callback = callback;
        Open();
        if (hObj_curr == null) return;
        text_msg.setCurrTextShow(InfoText(hObj_curr));
        SetImageShow(img_no, "Hero_Face/" + hObj_curr.HImgNo);
        SetActive(tran_btn.GameObject, !string.IsNullOrEmpty(btnName));
        if (string.IsNullOrEmpty(btnName)) return;
        tran_btn.Caption("<color=blue>" + btnName + "</color>");
        MyOnClick(tran_btn, () =>
        {
            UiSound.Play("点击");
            CloseAfter(_callback);
        });
    }

    /// <summary>The follower's text: name, kind, abilities, then each skill the catalogue knows with its description.</summary>
    public static string InfoText(PaiQian.PaiQianHero h)
    {
        var sb = new StringBuilder("名称：<color=#5B00AE>").Append(Varnhold.Engine.RichText.Literal(h.HName)).Append("</color>")
            .Append(h.HType == 0 ? "\n类型：<color=#5B00AE>雇佣兵</color>" : "\n类型：<color=#5B00AE>己方随从</color>");
        foreach (var (name, value) in new[] { ("勇武", h.HYongWu), ("机敏", h.HJiMin), ("博识", h.HBoShi), ("持重", h.HChiZhong) })
            sb.Append('\n').Append(name).Append("：<color=blue>").Append(value.ToString(CultureInfo.InvariantCulture)).Append("</color>");
        foreach (var (name, level) in DispatchTexts.Skills(h))
        {
            var skill = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(name, level, "", 0, 0);
            if (skill != null) sb.Append('\n').Append(SkillManager.Instance.GetSkill_SkillBeiDongShowName(skill, true, ""));
        }
        return sb.ToString();
    }
}

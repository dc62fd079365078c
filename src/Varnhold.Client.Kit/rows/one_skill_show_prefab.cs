using System.Numerics;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The shared skill cell for the basic attack, an active or a passive skill: icon with its lock, a source badge for
/// passives, two text lines, the class restriction and the selection frame. The panel binds the cell's own button.
/// </summary>
public sealed class one_skill_show_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_skill_show_prefab";
    public const string NoSkill = "<color=#5B5B5B>无技能</color>";

    /// <summary>The size of a card; the grids that show cards take it as their cell.</summary>
    public static Vector2 CardSize => new(UITheme.SkillCardWidth, UITheme.SkillCardHeight);

    public GameObject tran_showType { get; private set; }
    public UIText text_biaoqian { get; private set; }
    public GameObject tran_showImg { get; private set; }
    public UIText text_skillName { get; private set; }
    public UIText text_skillName2 { get; private set; }
    public UIText text_showZhiYe { get; private set; }
    public GameObject tran_select { get; private set; }

    /// <summary>The mark of a skill turned off.</summary>
    public GameObject LockMark => _lock;
    private GameObject _lock;

    protected override void Awake() => Lookup();

    private void Lookup()
    {
        if (tran_showImg != null) return;
        tran_showType = GameObject.Find("Image_type");
        text_biaoqian = GameObject.Find("Image_type/comText")?.GetComponent<UIText>();
        tran_showImg = GameObject.Find("Image_show");
        _lock = tran_showImg?.Find("Image_lock");
        text_skillName = GameObject.Find("comText")?.GetComponent<UIText>();
        text_skillName2 = GameObject.Find("comText2")?.GetComponent<UIText>();
        text_showZhiYe = GameObject.Find("comText_zhiye")?.GetComponent<UIText>();
        tran_select = GameObject.Find("Image_select");
    }

    public void LoadSkillShow_pugong(int isJinYong, bool isSelect = false, string img_no = "")
    {
        Lookup();
        SetActive(tran_showType, false);
        SetActive(tran_showImg, true);
        SetImageShow(tran_showImg?.GetComponent<UIImage>(), string.IsNullOrEmpty(img_no) ? "Img_Skill/普攻" : "Img_Goods/" + img_no);
        SetActive(_lock, isJinYong == 1);
        Lines("", "普攻", "", isSelect);
    }

    public void LoadSkillShow_zhudong(Skill.Skill_ZhuDong currSObj, bool isSelect = false, bool showZhiYe = true)
    {
        Lookup();
        SetActive(tran_showType, false);
        if (currSObj == null)
        {
            SetActive(tran_showImg, false);
            Lines(NoSkill, "", "", isSelect);
            return;
        }
        SetActive(tran_showImg, true);
        SetImageShow(tran_showImg?.GetComponent<UIImage>(), "Img_Skill/" + currSObj.SImg_no);
        SetActive(_lock, currSObj.SIsJinYong == 1);
        string zhiYe = showZhiYe && !string.IsNullOrEmpty(currSObj.SXianDingZhiYe) ? currSObj.SXianDingZhiYe : "";
        Lines("", SkillManager.Instance.GetSkill_SkillZhuDongShowName(currSObj, false, true, true), zhiYe, isSelect);
    }

    public void LoadSkillShow_beidong(Skill.Skill_BeiDong currSObj, bool isSelect = false)
    {
        Lookup();
        SetActive(tran_showType, true);
        if (currSObj != null && currSObj.SIsJinYong == 1)
        {
            // passives have no icon of their own: the frame only carries the lock
            SetActive(tran_showImg, true);
            var img = tran_showImg?.GetComponent<UIImage>();
            if (img != null) { img.Sprite = ""; img.Icon = ""; img.Glyph = null; }
            SetActive(_lock, true);
        }
        else SetActive(tran_showImg, false);
        if (currSObj == null)
        {
            if (text_biaoqian != null) text_biaoqian.Text = "";
            Lines(NoSkill, "", "", isSelect);
            return;
        }
        if (text_biaoqian != null) text_biaoqian.Text = "<color=#003D79>" + PassiveSourceTags.TagOf(currSObj.SType) + "</color>";
        Lines(SkillManager.Instance.GetSkill_SkillBeiDongShowName(currSObj, false, ""), "", "", isSelect);
    }

    /// <summary>A red note in place of the class line (a skill the hero's weapons cannot use); the next load clears it.</summary>
    public void ShowNote(string note)
    {
        Lookup();
        if (text_showZhiYe != null) text_showZhiYe.Text = "<color=red>" + note + "</color>";
    }

    private void Lines(string upper, string lower, string zhiYe, bool isSelect)
    {
        if (text_skillName != null) text_skillName.Text = upper;
        if (text_skillName2 != null) text_skillName2.Text = lower;
        if (text_showZhiYe != null) text_showZhiYe.Text = zhiYe;
        SetActive(tran_select, isSelect);
    }

    /// <summary>The cell template: a square button with the icon, badge, lines and frame.</summary>
    public static void Register(GameEngine engine)
    {
        if (engine.Templates.Has(Path)) return;
        engine.Templates.Register(Path, parent =>
        {
            var button = UIFactory.Button(parent, "one_skill_show_prefab", "", UITheme.Row);
            var cell = button.GameObject;
            cell.Size = CardSize;
            button.Label.GameObject.Destroy();
            button.Label = null;
            // the picture centred at the top; under it the name line, the level line running into its foot, and
            // the class on the card's last line. The lines keep their places when a passive shows no picture.
            float inner = UITheme.SkillCardWidth - UITheme.RowInset * 2;
            float lines = UITheme.RowInset + UITheme.TightGap * 2 + UITheme.SkillIconSize;
            var icon = new GameObject("Image_show", cell).SetRect((UITheme.SkillCardWidth - UITheme.SkillIconSize) / 2,
                UITheme.RowInset + UITheme.TightGap, UITheme.SkillIconSize, UITheme.SkillIconSize);
            UIFactory.Image(icon, new Rgba(214, 206, 188), false).BorderColor = UITheme.RowBorder;
            var lockMark = new GameObject("Image_lock", icon).SetFill();
            UIFactory.Image(lockMark, new Rgba(40, 40, 40, 150), false).Icon = "禁";
            lockMark.SetActive(false);
            var badge = new GameObject("Image_type", cell).SetRect(UITheme.RowInset, UITheme.RowInset, UITheme.CornerMarkSize, UITheme.CornerMarkSize);
            UIFactory.Image(badge, new Rgba(230, 236, 246), false);
            UIFactory.Text(badge, "comText", "", UITheme.SmallSize, TextAlign.Center);
            FormBuilder.Label(cell, "comText", "", UITheme.RowInset, lines, inner, UITheme.LineHeight, UITheme.SmallSize, TextAlign.Center);
            FormBuilder.Label(cell, "comText2", "", UITheme.RowInset, lines + UITheme.LineHeight - UITheme.RowInset, inner,
                UITheme.LineHeight - UITheme.RowInset, UITheme.SmallSize, TextAlign.Center);
            FormBuilder.Label(cell, "comText_zhiye", "", UITheme.RowInset, UITheme.SkillCardHeight - UITheme.SmallLineHeight, inner,
                UITheme.SmallLineHeight, UITheme.TinySize, TextAlign.Center);
            var select = new GameObject("Image_select", cell).SetFill();
            var frame = UIFactory.Image(select, Rgba.Transparent, false);
            frame.BorderColor = new Rgba(200, 60, 40);
            frame.BorderWidth = 3;
            select.SetActive(false);
            cell.AddComponent<one_skill_show_prefab>();
            return cell;
        });
    }
}

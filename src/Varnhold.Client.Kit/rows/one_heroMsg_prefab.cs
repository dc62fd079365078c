/*
 * Builds a follower row and fills it from a saved hero. Register stores Create under Path as a
 * template, Create lays out the children and keeps them in the properties, and LoadHeroShow writes
 * a record into them. Those properties are set only in Create, so a row has to come from there
 * before it is loaded. A load switches every mark on or off, so a row loaded again keeps no mark
 * of the hero it showed before.
 */
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The follower row: face, race and profession, the coloured name with level, the class icon and the marks for
/// locked, in the team, aura, selected, dead and pet. The panel binds the row's button.
/// </summary>
public sealed class one_heroMsg_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_heroMsg_prefab";

    public UIButton Button { get; private set; }
    public UIImage img_showHeroFace { get; private set; }
    public UIText text_showOther { get; private set; }
    public UIText text_name { get; private set; }
    public GameObject tran_lock { get; private set; }
    public UIImage img_showZhiYe { get; private set; }
    public GameObject tran_shangzhen { get; private set; }
    public GameObject tran_guanghuan { get; private set; }
    public GameObject tran_select { get; private set; }
    public GameObject tran_siwang { get; private set; }
    public GameObject tran_chongwu { get; private set; }

    public static one_heroMsg_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_heroMsg_prefab", UITheme.IconRowHeight, UITheme.Gap, UITheme.IconRowInset);
        var row = go.AddComponent<one_heroMsg_prefab>();
        row.Button = go.AddComponent<UIButton>();
        var face = UI.Column(go, "Image_heroFace").Width(UITheme.RowIconSize);
        row.img_showHeroFace = UI.Picture(face, "Image", UITheme.RowIconSize);
        var texts = UI.Column(go, "Image_texts", 0).Flex();
        // the name over the other line, each half the face's height
        row.text_name = UI.Label(UI.Column(texts, "Image_hName", 0).Height(UITheme.RowIconSize / 2), "", "comText", UITheme.SmallSize).Height(UITheme.RowIconSize / 2);
        row.text_showOther = UI.Label(UI.Column(texts, "Image_other", 0).Height(UITheme.RowIconSize / 2), "", "comText", UITheme.TinySize).Height(UITheme.RowIconSize / 2);
        row.img_showZhiYe = UI.Picture(go, "Image_zhiye", UITheme.StripIconSize);
        // Team, aura and pet marks share this column, one under the other; the lock and death
        // marks are children of the row itself.
        var marks = UI.Column(go, "Image_marks", 0).Width(UITheme.ShortMarkWidth);
        row.tran_shangzhen = Mark(marks, "Image_shangzhen", "出战", UITheme.Good);
        row.tran_guanghuan = Mark(marks, "Image_guanghuan", "光环", UITheme.Gold);
        row.tran_chongwu = Mark(marks, "Image_chongwu", "宠物", UITheme.MutedText);
        row.tran_lock = Mark(go, "Image_lock", "锁", UITheme.MutedText, UITheme.CornerMarkSize);
        row.tran_siwang = Mark(go, "Image_siwang", "阵亡", UITheme.Bad);
        var select = new GameObject("Image_select", go);
        var frame = UIFactory.Image(select, Rgba.Transparent, false);
        frame.BorderColor = UITheme.SelectedBorder;
        frame.BorderWidth = 3;
        // The selection frame must cover the whole row, so it leaves the row's layout before it is
        // stretched; as a laid-out child it would take a place beside the other marks.
        UI.Element(select).IgnoreLayout = true;
        select.SetFill();
        row.tran_select = select;
        return row;
    }

    /// <summary>
    /// Returns the label's object, not the label, because the text is fixed here and LoadHeroShow
    /// only switches the object on and off.
    /// </summary>
    private static GameObject Mark(GameObject parent, string name, string text, Rgba colour, float width = UITheme.ShortMarkWidth) =>
        UI.Label(parent, text, name, UITheme.TinySize, TextAlign.Center, colour).Width(width).Height(UITheme.SmallLineHeight).GameObject;

    /// <summary>
    /// A template already held under Path stays, so calling this again changes nothing.
    /// </summary>
    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Has(Path)) engine.Templates.Register(Path, parent => Create(parent).GameObject);
    }

    /// <summary>
    /// A null record returns early and leaves the row as it was, without clearing it. The caller
    /// decides selection and team membership; the other marks come from the record.
    /// </summary>
    public void LoadHeroShow(Hero.Hero_save currHObj_save, bool isSelect, bool isShangZhen)
    {
        var h = currHObj_save;
        if (h == null) return;
        // the face's picture, then the icon the unit wears in the fight
        SetImageShow(img_showHeroFace, "Hero_Face/" + h.HImg_face);
        PictureShow.Unit(img_showHeroFace, h);
        text_showOther.Show(OtherText(h));
        text_name.Show(HeroManager.Instance.GetHeroShowName(h, true));
        LoadZhiYeShow(h.HZhiYe);
        SetActive(tran_lock, h.HIsLock == 1);
        SetActive(tran_siwang, h.HIsSiWang == 1);
        SetActive(tran_shangzhen, isShangZhen);
        // One passive whose name contains "光环" is enough. Null entries and null names are skipped,
        // and the comparison with true turns a missing list into "no aura".
        SetActive(tran_guanghuan, h.HSkillList_beidong?.Any(s => s?.SName != null && s.SName.Contains("光环", StringComparison.Ordinal)) == true);
        SetActive(tran_select, isSelect);
        // Being a "野兽" is not enough: a saved hero must also be found for this one's id. The sort
        // is tested first, so other heroes skip that lookup.
        SetActive(tran_chongwu, h.HSort == "野兽" && HeroManager.Instance.GetHero_saveByZhuRen(h.Id) != null);
    }

    /// <summary>The race in purple, then the profession (or "无专业" in grey) on a line of its own.</summary>
    public static string OtherText(Hero.Hero_save h) =>
        "<color=#750075>" + h.HSort + "</color>"
        + (string.IsNullOrEmpty(h.HZhuanYe) ? "\n<color=#5B5B5B>无专业</color>" : "\n<color=#A23400>" + h.HZhuanYe + "</color>");

    /// <summary>
    /// Also usable alone to change just the class picture. For "法师" with a known icon, the picture
    /// is loaded and the glyph becomes "法".
    /// </summary>
    public void LoadZhiYeShow(string zhiye)
    {
        string icon = HeroManager.Instance.GetImgNoByZhiYe(zhiye);
        if (img_showZhiYe == null) return;
        // With no icon for the class, both picture and glyph are emptied, or the previous hero's
        // class would remain.
        if (icon.Length == 0) { img_showZhiYe.Sprite = null; img_showZhiYe.Icon = ""; return; }
        SetImageShow(img_showZhiYe, "Img_dimianxiaoguo/" + icon);
        // the class's own first character stands for its picture
        if (!string.IsNullOrEmpty(zhiye)) img_showZhiYe.Icon = zhiye.Substring(0, 1);
    }
}

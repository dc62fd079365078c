/*
 * Builds a roster row once and refills it for whichever hero it has to show. Create lays out the
 * controls and leaves them empty; LoadHeroShow then stores the save and writes the portrait,
 * texts, marks and selection frame from it. MarksOf works out the marks apart from any row, so it
 * can be called without one. Click handling is not attached here: Button is exposed for the owner,
 * and Save tells which hero the row currently holds.
 */
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// A hero row of the roster and its team section: portrait, name with level, race and profession, class sign, and
/// marks for locked, dead, deployed, aura carrier, selected and (for a beast) bound as some hunter's pet.
/// </summary>
public sealed class HeroRosterRow : BaseBehaviour
{
    public UIButton Button { get; private set; }
    public UIImage Face { get; private set; }
    public UIText NameLabel { get; private set; }
    public UIText SortLabel { get; private set; }
    public UIText ClassLabel { get; private set; }
    public UIText Marks { get; private set; }
    public GameObject SelectMark { get; private set; }
    public Hero.Hero_save Save { get; private set; }

    public static HeroRosterRow Create(GameObject parent)
    {
        var go = UI.Row(parent, "one_heroMsg_prefab", 54, UITheme.Gap, 4);
        var back = UIFactory.Image(go, UITheme.Row);
        back.BorderColor = UITheme.RowBorder;
        back.BorderWidth = 1;
        var row = go.AddComponent<HeroRosterRow>();
        row.Button = go.AddComponent<UIButton>();
        row.Face = UI.Picture(go, "Image_face", 46);
        row.Face.GameObject.Width(46);
        var names = UI.Column(go, "Image_name", 0).Flex();
        row.NameLabel = UI.Label(names, "", "comText_name", UITheme.SmallSize).Height(24);
        row.SortLabel = UI.Label(names, "", "comText_sort", UITheme.TinySize).Height(22);
        row.ClassLabel = UI.Label(go, "", "comText_zhiye", UITheme.TinySize, TextAlign.Center).Width(52);
        row.Marks = UI.Label(go, "", "comText_marks", UITheme.TinySize, TextAlign.Right).Width(110);
        var select = new GameObject("Image_select", go);
        var frame = UIFactory.Image(select, Rgba.Transparent, false);
        frame.BorderColor = UITheme.SelectedBorder;
        frame.BorderWidth = 3;
        // The frame is a child of the row like the portrait and labels; ignoring the layout keeps
        // it from taking a column of its own, and SetFill stretches it over the whole row.
        UI.Element(select).IgnoreLayout = true;
        select.SetFill();
        row.SelectMark = select;
        return row;
    }

    /// <summary>The marks of a hero as the row shows them, in order.</summary>
    public static List<string> MarksOf(Hero.Hero_save save, bool isShangZhen)
    {
        // The order of the checks is the order on screen: a locked, deployed hero with no other
        // mark reads "锁 阵" once LoadHeroShow joins the list with spaces.
        var marks = new List<string>();
        if (save.HIsLock == 1) marks.Add("<color=#A23400>锁</color>");
        if (save.HIsSiWang == 1) marks.Add("<color=red>亡</color>");
        if (isShangZhen) marks.Add("<color=#003D79>阵</color>");
        // A missing skill list, an empty slot or a skill without a name counts as no aura; one
        // passive skill with "光环" anywhere in its name is enough, and several still give a single
        // mark.
        if ((save.HSkillList_beidong ?? new List<Skill.Skill_SaveModel>()).Any(s => s?.SName != null && s.SName.Contains("光环", StringComparison.Ordinal)))
            marks.Add("<color=#930093>环</color>");
        // The sort is tested first, so the search for an owner by this hero's id runs only for
        // beasts.
        if (save.HSort == "野兽" && HeroManager.Instance.GetHero_saveByZhuRen(save.Id) != null) marks.Add("<color=#BB3D00>宠</color>");
        return marks;
    }

    /// <summary>
    /// Expects a non-null save. Each control is written on every call, so nothing of the previous
    /// hero remains when a row is reused.
    /// </summary>
    public void LoadHeroShow(Hero.Hero_save save, bool isSelect, bool isShangZhen)
    {
        Save = save;
        SetImageShow(Face, "Hero_Face/" + save.HImg_face);
        NameLabel.Show(HeroManager.Instance.GetHeroShowName(save, true));
        string zhuanYe = string.IsNullOrEmpty(save.HZhuanYe) ? "<color=#5B5B5B>无专业</color>" : "<color=#A23400>" + save.HZhuanYe + "</color>";
        SortLabel.Show("<color=#750075>" + save.HSort + "</color>  " + zhuanYe);
        ClassLabel.Show("<color=#921AFF>" + save.HZhiYe + "</color>");
        Marks.Show(string.Join(" ", MarksOf(save, isShangZhen)));
        SetActive(SelectMark, isSelect);
    }
}

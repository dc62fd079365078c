using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The hero summary row of a record selection: the face (a button of its own), the name, a summary of race, class,
/// bloodline, leadership, profession, aptitudes and skills, and the select mark, which hands the record back and
/// hides the row.
/// </summary>
public sealed class one_heroselect_prefab : BaseBehaviour
{
    public const string Path = "Prefabs/Main/one_heroselect_prefab";

    public UIButton btn_heroFace { get; private set; }
    public UIImage img_heroFace { get; private set; }
    public UIText text_showHeroName { get; private set; }
    public UIText text_showHeroMsg { get; private set; }
    public UIButton tran_select { get; private set; }
    public Hero.Hero_save Record { get; private set; }

    public static one_heroselect_prefab Create(GameObject parent)
    {
        var go = UI.FramedRow(parent, "one_heroselect_prefab", 128, UITheme.Gap, 6);
        var row = go.AddComponent<one_heroselect_prefab>();
        var content = UI.Column(go, "Image_heroContent", UITheme.TightGap).Width(100);
        row.btn_heroFace = content.AddComponent<UIButton>();
        row.img_heroFace = UI.Picture(content, "Image_heroFace", 88).Height(88);
        // the name's line under the face, less the gap between them
        var name = UI.Column(content, "Image_showName", 0).Height(UITheme.LineHeight - UITheme.TightGap);
        row.text_showHeroName = UI.Label(name, "", "comText", UITheme.TinySize, TextAlign.Center).Height(UITheme.LineHeight - UITheme.TightGap);
        var msg = UI.Column(go, "Image_showMsg", 0).Flex();
        row.text_showHeroMsg = UI.Label(msg, "", "comText", UITheme.TinySize, TextAlign.TopLeft).Flex();
        var pick = UI.Column(go, "Image_selectBox", 0).Width(UITheme.SmallButtonWidth);
        UI.Spacer(pick);
        row.tran_select = UI.Button(pick, "选 择", "Image_select", UITheme.SmallButtonWidth);
        UI.Spacer(pick);
        return row;
    }

    public static void Register(GameEngine engine)
    {
        if (!engine.Templates.Has(Path)) engine.Templates.Register(Path, parent => Create(parent).GameObject);
    }

    /// <summary>Shows the record; the face calls <paramref name="callback_click"/>, the select mark hands the record to <paramref name="callback"/>.</summary>
    public void LoadHeroSelectForRecord(Hero.Hero_save hObj, Action<Hero.Hero_save> callback, Action callback_click)
    {
        Record = hObj;
        if (callback_click != null) MyOnClick(btn_heroFace, callback_click);
        SetImageShow(img_heroFace, "Hero_Face/" + hObj?.HImg_face);
        // the picture the hero wears in the roster and the fight
        PictureShow.Unit(img_heroFace, hObj);
        text_showHeroName.Show(HeroManager.Instance.GetHeroShowName(hObj, false));
        text_showHeroMsg.Show(GetHeroShowMsg(hObj));
        SetActive(tran_select.GameObject, true);
        MyOnClick(tran_select, () =>
        {
            callback?.Invoke(hObj);
            SetActive(GameObject, false);
        });
    }

    /// <summary>The record's summary text.</summary>
    public string GetHeroShowMsg(Hero.Hero_save h)
    {
        if (h == null) return "";
        string zhuanYe = string.IsNullOrEmpty(h.HZhuanYe) ? "无" : "<color=#930093>" + h.HZhuanYe + "</color>";
        return "名称：" + HeroManager.Instance.GetHeroShowName(h, true)
            + "  种族：<color=#A23400>" + h.HSort + "</color>"
            + "  职业：" + h.HZhiYe
            + "\n血脉：<color=blue>" + I(h.HXueMai) + "</color>    领导力：<color=blue>" + I(h.HLingDaoLi) + "</color>"
            + "    专业：" + zhuanYe
            + "\n资质：血[<color=blue>" + F(h.HZiZhi_xue) + "</color>]  速[<color=blue>" + F(h.HZiZhi_sudu)
            + "</color>]  攻[<color=blue>" + F(h.HZiZhi_gong) + "</color>]  防[<color=blue>" + F(h.HZiZhi_fang) + "</color>]"
            + "\n主动：<color=#5B4B00>" + SkillPart(Names(h.HSkillList_zhudong), "</color> 个主动技能") + "</color>"
            + "\n被动：<color=#5B4B00>" + SkillPart(PassiveNames(h), "</color> 个被动技能") + "</color>";
    }

    // The passives the hero fights with, as the face's hero page and a follower slot's count list them: the race's
    // passive, those its talents bring and those of the items it wears stand beside the learnt ones. The learnt ones
    // alone when the record builds no hero.
    private static List<string> PassiveNames(Hero.Hero_save h)
    {
        var hero = HeroManager.Instance.CreateHeroObjAsWorn(h);
        return hero?.HSkillList_BeiDong == null ? Names(h.HSkillList_beidong) : hero.HSkillList_BeiDong.Where(s => s != null).Select(s => s.SName).ToList();
    }

    private static List<string> Names(List<Skill.Skill_SaveModel> skills) =>
        skills?.Where(s => s != null).Select(s => s.SName).ToList() ?? new List<string>();

    // more than three skills are counted, three or fewer named
    private static string SkillPart(List<string> names, string countTail) =>
        names.Count > 3 ? "共 <color=blue>" + I(names.Count) + countTail : string.Join("、", names);

    private static string I(int v) => v.ToString(CultureInfo.InvariantCulture);
    private static string F(float v) => v.ToString(CultureInfo.InvariantCulture);
}

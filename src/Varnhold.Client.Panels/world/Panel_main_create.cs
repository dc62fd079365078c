using Varnhold.Client.Heroes;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Character creation and class change share this form. Creation (the first entry into a new save) cannot be
/// closed; it picks camp, race, class, sex and name and creates the character (<see cref="UserRoutes.CreateChuShiJueSe"/>).
/// Class change keeps the camp and changes the class (<see cref="UserRoutes.DoZhuanZhi"/>).
/// </summary>
public sealed partial class Panel_main_create : Panel
{
    public const string Name = "Panel_main_create";
    public static readonly List<string> NameClasses = new() { "数字", "大写字母", "小写字母", "中文" };

    public string currZhenYing = "";
    public string currZhongZu = "";
    public string currZhiYe = "";
    public string currXingBie = "";
    public string currZhuJueName = "";
    public Action callback;

    /// <summary>True while the form serves a class change rather than the creation.</summary>
    public bool IsZhuanZhi { get; private set; }

    private UIText text_zhenying, text_zhongzu, text_zhiye, text_xingbie, text_name, text_cishu;
    private UIImage img_huiji, img_face;
    private comScrollText text_msg;
    private UIButton btn_zhenying, btn_zhongzu, btn_zhiye, btn_xingbie, btn_name, btn_suiji, btn_face, btn_create, btn_zhuanzhi;

    /// <summary>Creation of the main character; <paramref name="callback_"/> runs after the character exists.</summary>
    public void LoadMainCreate(Action callback_)
    {
        Open();
        IsZhuanZhi = false;
        callback = callback_;
        currZhenYing = "联盟";
        currZhongZu = "人类";
        currZhiYe = "战士";
        currXingBie = "男";
        currZhuJueName = HeroManager.Instance.GenerateRandomChineseName();
        SetComTitle("创建角色");
        LoadLabels(true);
        LoadImgShow();
        LoadMessageShow();
        BindChoiceButtons();
        text_cishu.Text = "";
        SetActive(btn_zhuanzhi.GameObject, false);
        SetActive(btn_create.GameObject, true);
        MyOnClick(btn_create, () => DoRequest(true), 5f);
        SetClosable(false);
    }

    /// <summary>Class change of the existing main character within its camp.</summary>
    public void LoadZhuanZhi(Action callback_)
    {
        Open();
        IsZhuanZhi = true;
        callback = callback_;
        currZhenYing = UserManager.Instance.GetCurrZhenYing();
        var zhuJue = HeroManager.Instance.GetHero_saveByZhuJue();
        currZhongZu = zhuJue?.HSort ?? "";
        currZhiYe = zhuJue?.HZhiYe ?? "";
        currZhuJueName = zhuJue?.HName ?? "";
        currXingBie = "男";
        SetComTitle("主角转职");
        LoadLabels(true);
        LoadImgShow();
        LoadMessageShow();
        BindChoiceButtons();
        text_cishu.Text = string.Format("剩余转职次数：<color=blue>{0}</color>", UserManager.Instance.GetUserSetValueByKey_int("可用转职次数"));
        SetActive(btn_zhuanzhi.GameObject, true);
        MyOnClick(btn_zhuanzhi, () => DoRequest(false));
        SetActive(btn_create.GameObject, false);
        SetClosable(true);
    }

    /// <summary>The coloured value, or "未选择" when empty.</summary>
    public static string ShowValue(string value, string empty = "未选择") =>
        string.IsNullOrEmpty(value) ? empty : "<color=#A23400>" + value + "</color>";

    private void LoadLabels(bool atLoad)
    {
        text_zhenying.Text = ShowValue(currZhenYing);
        text_zhongzu.Text = ShowValue(currZhongZu);
        text_zhiye.Text = ShowValue(currZhiYe);
        text_xingbie.Text = ShowValue(currXingBie);
        text_name.Text = ShowValue(currZhuJueName, atLoad ? "未输入" : "未选择");
    }

    /// <summary>The camp emblem and the portrait (a tap on it previews the character).</summary>
    public void LoadImgShow()
    {
        SetImageShow(img_huiji, "Hero_Face/" + currZhenYing + "徽记");
        string face = GetHeroFace();
        if (face == "")
        {
            SetActive(img_face.GameObject, false);
            return;
        }
        SetActive(img_face.GameObject, true);
        SetImageShow(img_face, "Hero_Face/" + face);
        MyOnClick(btn_face, ShowHeroPreview);
    }

    private void ShowHeroPreview()
    {
        string model = GetHeroModelName();
        if (model == "")
        {
            OpenWaringForm("获取不到模型对象", 0, 1.5f);
            return;
        }
        var hero = HeroManager.Instance.CreateHeroObjByHeroBaseName(model, currZhuJueName, 6, 1, 6);
        if (hero == null)
        {
            OpenWaringForm("获取不到模型对象", 0, 1.5f);
            return;
        }
        hero.HImg_face = GetHeroFace();
        Panels.Get<Panel_HeroMsg>(this).LoadHeroMsg(hero, null, null, false);
    }

    /// <summary>The race's background, a rule, then the class's.</summary>
    public void LoadMessageShow() => text_msg.setCurrTextShow(BuildMessageText(currZhongZu, currZhiYe));

    /// <summary>
    /// The race's background and the class's with the rule between them; the one chosen alone while the other is
    /// still to be chosen, and a word of what will show here while neither is (a camp just picked empties both). The
    /// places they tell of read as the map shows them.
    /// </summary>
    public static string BuildMessageText(string race, string zhiYe)
    {
        string raceText = CunDangManager.ShowText(TextOf(CharacterCreationTable.RaceTexts, race)), classText = CunDangManager.ShowText(TextOf(CharacterCreationTable.ClassTexts, zhiYe));
        if (raceText.Length == 0 && classText.Length == 0) return "<color=#5B5B5B>" + NothingChosen + "</color>";
        if (classText.Length == 0) return "<color=#842B00>" + raceText + "</color>";
        if (raceText.Length == 0) return "<color=#4B0091>" + classText + "</color>";
        return "<color=#842B00>" + raceText + "</color>" + "\n" + Rule + "\n<color=#4B0091>" + classText + "</color>";
    }

    /// <summary>What the description says while neither race nor class is chosen.</summary>
    public const string NothingChosen = "选好种族和职业后，这里会讲述它们的来历与所长。";

    /// <summary>The line between the race's text and the class's, short enough to stand on one line of the text box.</summary>
    public const string Rule = "------------------------------------";

    private static string TextOf((string Key, string Text)[] rows, string key)
    {
        foreach (var (k, text) in rows)
            if (k == key) return text;
        return "";
    }

    /// <summary>The races a camp offers, in order; a single empty entry without a known camp.</summary>
    public static List<string> GetZhongZuList(string camp)
    {
        foreach (var (c, races) in CharacterCreationTable.CampRaces)
            if (c == camp) return races.ToList();
        return new List<string> { "" };
    }

    /// <summary>The portrait of the current race, class and sex; "" when the pair is not in the table.</summary>
    public string GetHeroFace()
    {
        var table = UserManager.Instance.GetZhuJueImgDicList();
        if (string.IsNullOrEmpty(currZhongZu) || string.IsNullOrEmpty(currZhiYe)) return "";
        if (!table.TryGetValue(currZhongZu, out var byClass) || !byClass.TryGetValue(currZhiYe, out var pair)) return "";
        var faces = (pair ?? "").Split(',');
        return currXingBie == "男" ? faces[0] : faces.Length > 1 ? faces[1] : "";
    }

    /// <summary>Race then class ("人类战士"); "" when either is empty.</summary>
    public string GetHeroModelName() =>
        string.IsNullOrEmpty(currZhongZu) || string.IsNullOrEmpty(currZhiYe) ? "" : currZhongZu + currZhiYe;
}

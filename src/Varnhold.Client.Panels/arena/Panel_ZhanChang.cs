using System.Globalization;
using Varnhold.Client.Heroes;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The battlefields of the 军政大厅: 奥山 (a difficulty paid in warrior medals, fought with the current team, and
/// its last result), 阿拉西 (not open yet) and the training of a follower towards level 60 with merit. Opened by
/// the building's function and by the main scene when a battlefield result waits to be shown.
/// </summary>
public sealed partial class Panel_ZhanChang : Panel
{
    public const string AoShan = "奥山", ALaXi = "阿拉西", PeiYang = "培养士兵";
    public static readonly string[] Tabs = { AoShan, ALaXi, PeiYang };
    public const string Level = "奥山战场";
    public const string Medal = "勇士勋章";

    /// <summary>The races that may enter a battlefield.</summary>
    public static readonly IReadOnlyList<string> Races = ["人类", "矮人", "侏儒", "暗夜精灵", "兽人", "巨魔", "被遗忘者", "牛头人"];

    public const string SpeechAlliance =
        "<color=#003D79>联盟的勇士们！</color>\n奥特兰克山谷的风雪挡不住野蛮的敌人，他们已经越过了我们的防线。\n"
        + "守住每一座哨塔，守住每一座墓地，一步也不许后退！\n我们身后是家园，是亲人，是我们发誓要守护的一切。\n为了联盟，为了洛丹伦的荣光，坚守到最后一刻！";

    public const string SpeechHorde =
        "<color=#750000>部落的战士们！</color>\n敌人的堡垒就在山谷的尽头，他们的旗帜还在风中招摇。\n"
        + "拿起你们的斧头，擂响你们的战鼓，冲进敌阵，别给他们喘息的机会！\n每一个倒下的敌人，都是献给部落的荣耀。\n为了部落，冲锋！胜利属于我们！";

    public const string ALaXiText = "<color=#5B5B5B>阿拉希盆地的号角尚未吹响，这里的战事还在筹备之中，敬请期待。</color>";

    private UIText text_speech, text_huobi;
    private comButtonGroup btn_group;
    private GameObject tran_aoshan, tran_alaxi, tran_peiyang;
    private UIText text_aoshan;
    private UIButton btn_nandu, btn_tiaozhan;

    public string currType { get; private set; } = AoShan;

    /// <summary>The chosen difficulty: 1 简单, 2 困难, 3 地狱 (0 until first shown).</summary>
    public int currNanDu_aoshan { get; private set; }

    public IFights Fights => SceneSeams.Of<IFights>(this);

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => "战场";

    public string SpeechText => text_speech.Text;
    public string CurrencyText => text_huobi.Text;
    public comButtonGroup TabGroup => btn_group;
    public GameObject AoShanSection => tran_aoshan;
    public GameObject ALaXiSection => tran_alaxi;
    public GameObject PeiYangSection => tran_peiyang;
    public string AoShanText => text_aoshan.Text;
    public UIButton DifficultyButton => btn_nandu;
    public UIButton ChallengeButton => btn_tiaozhan;

    protected override void Build(GameObject body)
    {
        var up = UI.Row(body, "Image_up", 150, UITheme.Pad);
        text_speech = UI.Label(up, "", "comText_speech", UITheme.SmallSize).Flex();
        text_huobi = UI.Label(up, "", "comText_huobi", UITheme.SmallSize).Width(260);
        btn_group = UI.Tabs(body, Tabs, key =>
        {
            currType = key;
            LoadCurrZhanChang();
        });
        var sections = UI.Column(body, "Image_sections").Flex();
        tran_aoshan = UI.Column(sections, "Image_aoshan").Flex();
        text_aoshan = UI.Paragraph(tran_aoshan, "", "comText_msg", UITheme.SmallSize);
        UI.Spacer(tran_aoshan);
        var buttons = UI.Row(tran_aoshan, "Image_buttons", UITheme.ButtonHeight);
        UI.Label(buttons, "难度：", "comText_nandu", UITheme.SmallSize).Width(UITheme.CaptionWidth);
        btn_nandu = UI.FlatButton(buttons, "", "comButton_nandu", UITheme.ButtonWidth);
        UI.Spacer(buttons);
        btn_tiaozhan = UI.Button(buttons, "开始挑战", "comButton_tiaozhan", UITheme.ButtonWidth);
        tran_alaxi = UI.Column(sections, "Image_alaxi").Flex();
        UI.Paragraph(tran_alaxi, ALaXiText, "comText_msg", UITheme.BodySize);
        tran_peiyang = UI.Column(sections, "Image_peiyang").Flex();
        BuildPeiYang(tran_peiyang);
    }

    /// <summary>Opens on 奥山.</summary>
    public void LoadZhanChang() => Open();

    protected override void OnOpen()
    {
        currType = AoShan;
        btn_group.SetBtnActive(AoShan);
        LoadUpMessage();
        LoadCurrZhanChang();
    }

    /// <summary>The faction's speech and the gold and merit held.</summary>
    public void LoadUpMessage()
    {
        text_speech.Show(UserManager.Instance.GetCurrZhenYing() == "联盟" ? SpeechAlliance : SpeechHorde);
        text_huobi.Show("当前拥有金币：<color=blue>" + N(UserManager.Instance.GetCurrHuoBi("金币")) + "</color>"
            + "\n当前拥有战功：<color=blue>" + N(UserManager.Instance.GetCurrHuoBi("战功")) + "</color>");
    }

    /// <summary>Shows the section of the tab; 奥山 and 培养士兵 fill theirs.</summary>
    public void LoadCurrZhanChang()
    {
        SetActive(tran_aoshan, currType == AoShan);
        SetActive(tran_alaxi, currType == ALaXi);
        SetActive(tran_peiyang, currType == PeiYang);
        if (currType == AoShan) LoadZhanChang_AoShan();
        else if (currType == PeiYang) LoadPeiYangShiBing();
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The difficulty's coloured label.</summary>
    public static string NanDuLabel(int nanDu) => nanDu switch
    {
        2 => "<color=#BB3D00>困难</color>",
        3 => "<color=#AE0000>地狱</color>",
        _ => "<color=#006000>简单</color>",
    };

    /// <summary>Fills 奥山: energy and medals, the waiting result once, the difficulty and the challenge.</summary>
    public void LoadZhanChang_AoShan()
    {
        var cache = CunDangManager.Instance;
        int medals = GoodsManager.Instance.GetGoodsObjByName(Medal, 0, 0)?.GCount ?? 0;
        string text = "<color=#796400>拥有精力：<color=blue>" + N(cache.jingli_max - cache.jingli_use) + "</color>    拥有勇士勋章：<color=blue>" + N(medals) + "</color></color>";
        if (GuanQiaManager.Instance.TakeZhanChangResult() is { } r)
        {
            text += "\n上次挑战结果：<color=#5B4B00>（时间：<color=#844200>" + r.TiaoZhanTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "</color>）</color>"
                + "\n难度：<color=blue>" + N(r.NanDu) + "</color>   最终关卡：<color=blue>" + N(r.JinDu + 1) + "</color>    获得战功：<color=blue>" + N(r.ZhanGong) + "</color>";
            currNanDu_aoshan = r.NanDu;
        }
        text_aoshan.Show(text);
        if (currNanDu_aoshan is < 1 or > 3) currNanDu_aoshan = 1;
        btn_nandu.Caption(NanDuLabel(currNanDu_aoshan));
        MyOnClick(btn_nandu, () =>
            ChooseFrom(new List<string> { NanDuLabel(1), NanDuLabel(2), NanDuLabel(3) }, picked =>
            {
                if (picked == null) return;
                if (picked.Contains("简单", StringComparison.Ordinal)) currNanDu_aoshan = 1;
                else if (picked.Contains("困难", StringComparison.Ordinal)) currNanDu_aoshan = 2;
                else if (picked.Contains("地狱", StringComparison.Ordinal)) currNanDu_aoshan = 3;
                LoadZhanChang_AoShan();
            }, "选择难度"));
        MyOnClick(btn_tiaozhan, TiaoZhan);
    }

    /// <summary>
    /// Why the medals do not pay for a difficulty, or "": the service takes them from the bag's first stack of
    /// medals, so that stack must hold them; the text says how many it holds and, when other stacks would cover
    /// the rest, that tidying the bag joins them.
    /// </summary>
    public static string MedalShortfall(int nanDu)
    {
        var first = GoodsManager.Instance.GetGoodsObjByName(Medal, 0, 0);
        int held = first?.GCount ?? 0;
        if (first != null && held >= nanDu) return "";
        int total = GoodsManager.Instance.ReadGoodsList(0).Where(g => g?.GName == Medal).Sum(g => g.GCount);
        string text = "包裹中的勇士勋章数量不够：需要 " + N(nanDu) + " 枚，" + (first == null ? "包裹中没有勇士勋章" : "这一叠只有 " + N(held) + " 枚");
        return total >= nanDu ? text + "（共 " + N(total) + " 枚，整理包裹让它们叠在一起）" : text;
    }

    private void TiaoZhan()
    {
        if (RefuseFallenTeam()) return;
        int nanDu = currNanDu_aoshan;
        string shortfall = MedalShortfall(nanDu);
        if (shortfall.Length > 0) { OpenWaringForm(shortfall, 0, 1.5f); return; }
        var team = HeroManager.Instance.GetHero_saveListByFangAnObj(null);
        if (team.Count == 0) { OpenWaringForm("队伍没有配置任何成员", 0, 1.5f); return; }
        if (team.Any(h => !Races.Contains(h.HSort ?? ""))) { OpenWaringForm("队伍成员包含不能进战场的种族", 0, 1.5f); return; }
        var main = Fights;
        GuanQiaManager.Instance.CreateGuanQiaByGName((level, err) =>
        {
            if (IsDestroyed) return;
            if (level != null && level.GCanTiaoZhan == 1)
            {
                if (main == null) return;
                GuanQiaManager.Instance.BeginZhanChang(nanDu);
                if (main.DoFire(level)) { if (IsOpen) Close(); }
                else GuanQiaManager.Instance.ForgetZhanChang();
                return;
            }
            OpenWaringForm(level != null ? level.GCheckResult : err, 0, 1.5f);
        }, Level, nanDu, 1, 0);
    }
}

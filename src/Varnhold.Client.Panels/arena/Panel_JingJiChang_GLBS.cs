using System.Globalization;
using Varnhold.Content;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// The arena 古拉巴什竞技场: a ladder of 200 places shared by every save of the device. It shows the gold and
/// score, the ladder page by page with each place's fee, and the challenges the player's place received with their
/// replays. The player challenges a place at most five above their own (from outside the ladder, places 196 to
/// 200); the fight is fought with formation plan 10.
/// </summary>
public sealed class Panel_JingJiChang_GLBS : Panel
{
    public const string Arena = "古拉巴什竞技场";
    public const string PaiMing = "排名", BeiTiaoZhan = "被挑战";
    public static readonly string[] Tabs = { PaiMing, BeiTiaoZhan };
    public const int Places = 200;
    public const string Nobody = "古拉巴什巨魔勇士";
    public const string WonAtOnce = "因目标玩家的10号方案未配置随从直接获胜";

    private UIText text_up;
    private UIButton btn_duihuan;
    private comButtonGroup btn_group;
    private PagedList<JingJiChang.PaiMingRecord, one_jingjichang_glbs_prefab> _ladder;
    private PagedList<JingJiChang.TiaoZhanRecord, one_jingjichang_beitiaozhan_glbs_prefab> _received;

    public JingJiChang currJObj { get; private set; }
    public List<JingJiChang.PaiMingRecord> list_paiming { get; private set; } = new();

    /// <summary>The player's place; 0 while they hold none (kept while the panel lives when a read misses them).</summary>
    public int currPaiMin { get; private set; }

    public string currShowType { get; private set; } = PaiMing;
    public IFights Fights => SceneSeams.Of<IFights>(this);
    public IFightReplays Replays => SceneSeams.Of<IFightReplays>(this);

    protected override System.Numerics.Vector2 FrameSize => Large;
    protected override string Title => Arena;

    public string HeaderText => text_up.Text;
    public UIButton ExchangeButton => btn_duihuan;
    public comButtonGroup TabGroup => btn_group;
    public IReadOnlyList<one_jingjichang_glbs_prefab> LadderRows => _ladder.Shown;
    public IReadOnlyList<one_jingjichang_beitiaozhan_glbs_prefab> ReceivedRows => _received.Shown;
    public com_FenYe_prefab LadderPager => _ladder.Pager;

    protected override void Build(GameObject body)
    {
        var up = UI.Row(body, "Image_up", 56);
        text_up = UI.Label(up, "", "comText_up", UITheme.SmallSize).Flex();
        btn_duihuan = UI.SecondaryButton(up, "积分兑换", "comButton_duihuan", UITheme.ButtonWidth);
        btn_group = UI.Tabs(body, Tabs, key =>
        {
            currShowType = key;
            LoadMessage_Down();
        });
        var list = UI.Column(body, "Image_list").Flex();
        _ladder = new PagedList<JingJiChang.PaiMingRecord, one_jingjichang_glbs_prefab>(list, one_jingjichang_glbs_prefab.Create, BindPlace, 10, "List_paiming");
        _received = new PagedList<JingJiChang.TiaoZhanRecord, one_jingjichang_beitiaozhan_glbs_prefab>(list, one_jingjichang_beitiaozhan_glbs_prefab.Create, BindReceived, 8, "List_beitiaozhan");
        _received.Root.SetActive(false);
    }

    /// <summary>Opens on the ladder and reads the arena.</summary>
    public void LoadJingJiChang_GLBS() => Open();

    // the header's gold follows the purse when it changes elsewhere (a revive in town, a reward) while the arena shows
    protected override CacheSection Watches => CacheSection.Currencies;

    protected override void Redraw()
    {
        if (currJObj != null) LoadMessage_Up();
    }

    protected override void OnOpen()
    {
        currShowType = PaiMing;
        btn_group.SetBtnActive(PaiMing);
        ShowList(PaiMing);
        ReadJingJiChangObj();
    }

    /// <summary>The fee of a place: 1005 − 5 × place.</summary>
    public static int GetMoneyNeed(int currOrder) => 1005 - 5 * currOrder;

    /// <summary>Reads the arena record, lays the 200 places out (unheld ones to the trolls) and redraws.</summary>
    public void ReadJingJiChangObj() =>
        AskFor<JingJiChang>(JingJiChangRoutes.GetJingJiChangObjByUIdAndJName(Arena), j =>
        {
            currJObj = j;
            list_paiming = Ladder(j, SessionState.Instance.currUId, out int mine);
            if (mine > 0) currPaiMin = mine;
            LoadMessage_Up();
            LoadMessage_Down();
        }, refused: err => { if (err == Answers.ParseFailed) currJObj = null; });

    /// <summary>The 200 places: a held place carries its row, any other the trolls; <paramref name="mine"/> is the save's place or 0.</summary>
    public static List<JingJiChang.PaiMingRecord> Ladder(JingJiChang j, long uId, out int mine)
    {
        mine = 0;
        var list = Enumerable.Range(1, Places)
            .Select(i => new JingJiChang.PaiMingRecord { Id = MyTool.CreateNewId(), JName = Arena, JOrder = i, UId = 0, UHeroName = Nobody }).ToList();
        foreach (var r in j?.JList_PaiMing ?? new List<JingJiChang.PaiMingRecord>())
        {
            if (r == null || r.JOrder < 1 || r.JOrder > Places) continue;
            if (r.UId == uId) mine = r.JOrder;
            list[r.JOrder - 1] = r;
        }
        return list;
    }

    private void LoadMessage_Up()
    {
        text_up.Show("金币：<color=blue>" + N(UserManager.Instance.GetCurrMoney()) + "</color>   积分：<color=blue>" + N(currJObj?.JScore ?? 0) + "</color>"
            + "\n结算时间：<color=#A23400>每天凌晨5.02分</color>");
        MyOnClick(btn_duihuan, () => OpenWaringForm("暂未开放", 0, 1.5f));
    }

    private void LoadMessage_Down()
    {
        ShowList(currShowType);
        if (currShowType == PaiMing) LoadPaiMingList(true);
        else if (currShowType == BeiTiaoZhan) LoadBeiTiaoZhanList(true);
    }

    private void ShowList(string type)
    {
        SetActive(_ladder.Root, type == PaiMing);
        SetActive(_received.Root, type == BeiTiaoZhan);
    }

    /// <summary>The ladder page to open on: the player's own, or the last (places 191 to 200) for a player without a place.</summary>
    public static int StartPage(int paiMing) => paiMing > 0 ? (paiMing - 1) / 10 : Places / 10 - 1;

    /// <summary>Whether a place may be challenged: 196 to 200 from outside the ladder, else up to five places above one's own.</summary>
    public static bool InReach(int place, int paiMing) => paiMing <= 0 ? place >= Places - 4 : place >= paiMing - 5 && place < paiMing;

    private void LoadPaiMingList(bool isGuiLingIndex)
    {
        if (isGuiLingIndex) _ladder.ShowPage(list_paiming, StartPage(currPaiMin));
        else _ladder.Show(list_paiming);
    }

    private void BindPlace(one_jingjichang_glbs_prefab row, JingJiChang.PaiMingRecord p)
    {
        row.Place = p;
        row.Rank.Show(N(p.JOrder));
        long me = SessionState.Instance.currUId;
        string colour = p.UId == 0 ? "<color=#930000>" : p.UId == me ? "<color=#006000>" : "<color=#930093>";
        int fee = GetMoneyNeed(p.JOrder);
        row.Label.Show(colour + p.UHeroName + "</color>" + "   挑战费用 <color=red>" + N(fee) + "</color> 金币");
        bool reach = InReach(p.JOrder, currPaiMin) && (currPaiMin <= 0 || p.UId != me);
        SetActive(row.Challenge.GameObject, reach);
        if (reach) MyOnClick(row.Challenge, () => TiaoZhanAsk(p));
    }

    /// <summary>Said in the challenge's question when the team of plan 10 stands below the arena's level.</summary>
    public const string WeakTeamText = "\n<color=red>竞技场是<color=blue>{0}</color>级的战场，挑战队伍最高只有<color=blue>{1}</color>级，升到{0}级左右再来挑战吧</color>";

    /// <summary>
    /// The challenge's question: the fee, the reminder of plan 10 and, for a team whose best hero stands below the
    /// arena's level (<paramref name="teamLevel"/>, 0 for a team not known), the level to come back at, so that a
    /// weak team hears it before the fee is paid rather than after the wipe.
    /// </summary>
    public static string ChallengeQuestion(JingJiChang.PaiMingRecord p, int teamLevel)
    {
        string name = (p.UId != 0 ? "<color=#930093>" : "<color=#930000>") + p.UHeroName + "</color>";
        string text = "确定要对《" + name + "》发起挑战吗？\n本次挑战将<color=red>花费<color=blue>" + N(GetMoneyNeed(p.JOrder)) + "</color>金币</color>\n<color=#A23400>记得在方案10配置好挑战队伍</color>";
        if (teamLevel > 0 && teamLevel < ArenaTable.Level)
            text += string.Format(CultureInfo.InvariantCulture, WeakTeamText, ArenaTable.Level, teamLevel);
        return text;
    }

    // A fallen main character is told before anything else, as every fight's door tells him.
    // The fight checks plan 10 before it starts, after the fee is paid: a plan it would refuse is told before asking,
    // and so is a plan that fields no follower (never set), with the way to set it, which the service would refuse.
    private void TiaoZhanAsk(JingJiChang.PaiMingRecord p)
    {
        if (RefuseFallenTeam()) return;
        var plan = FangAnModelManager.Instance.GetFangAnObjByOrder(ArenaTable.PlanOrder);
        var team = plan == null ? new List<Hero.Hero_save>() : Heroes.HeroManager.Instance.GetHero_saveListByFangAnObj(plan);
        if (!team.Any(h => h.HIsZhuJue != 1))
        {
            OpenMessageForm_duan(ArenaTable.NoTeamText, "出战验证失败");
            return;
        }
        string check = plan == null ? "" : FangAnModelManager.Instance.GetChuZhanCheckResult(plan);
        if (!string.IsNullOrEmpty(check))
        {
            OpenMessageForm_duan(check, "出战验证失败");
            return;
        }
        int teamLevel = team.Count == 0 ? 0 : team.Max(h => h.HLevel);
        OpenSureForm(ChallengeQuestion(p, teamLevel), yes => { if (yes) TiaoZhan(p); }, "操作确认");
    }

    private void TiaoZhan(JingJiChang.PaiMingRecord p)
    {
        var main = Fights;
        AskFor<GuanQia>(GuanQiaRoutes.CreateGuanQiaByJingJiChang(p.JOrder), level =>
        {
            if (IsOpen) Close();
            if (main != null) main.DoFire_PK(level, p.UId);
        }, refused: err => { if (err == WonAtOnce) ReadJingJiChangObj(); });
    }

    private void LoadBeiTiaoZhanList(bool isGuiLingIndex)
    {
        if (currJObj == null) return;
        if (isGuiLingIndex) _received.ShowPage(currJObj.JList_BeiTiaoZhan, 0);
        else _received.Show(currJObj.JList_BeiTiaoZhan);
    }

    /// <summary>A received challenge's text: who challenged and when.</summary>
    public static string ReceivedText(JingJiChang.TiaoZhanRecord r) =>
        "受到来自《<color=#930093>" + r.UHeroName_from + "</color>》的挑战" + "\n挑战时间：<color=#616130>" + r.TTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "</color>";

    private void BindReceived(one_jingjichang_beitiaozhan_glbs_prefab row, JingJiChang.TiaoZhanRecord r)
    {
        row.Record = r;
        row.Result.Show(r.TResult == "胜利" ? "<color=red>胜</color>" : "<color=#006000>败</color>");
        row.Label.Show(ReceivedText(r));
        MyOnClick(row.Play, () => Play(r));
        MyOnClick(row.Delete, () => OpenSureForm("确定要删除这条挑战记录吗？", yes =>
        {
            if (!yes) return;
            AskText(JingJiChangRoutes.DelTiaoZhanRecord(r.Id), _ =>
            {
                currJObj?.JList_BeiTiaoZhan?.Remove(r);
                LoadBeiTiaoZhanList(false);
            });
        }, "操作确认"));
    }

    // The replay plays over the panel, which stays.
    private void Play(JingJiChang.TiaoZhanRecord r)
    {
        var replays = Replays;
        AskFor<FireDongHua>(GuanQiaRoutes.GetFireDongHuaById(r.Id_huifang), d =>
        {
            d.FRecordList = MyTool.FromJSON<List<FireDongHua.FireDongHuaRecord>>(FireDongHuaText.ReplaceShortStrings(d.DataStr));
            d.DataStr = "";
            if (replays != null) replays.PlayFireDongHuaByObj(d);
        });
    }

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}

using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Starting a fight: a level (with its dungeon or camp elements, settings, supplies and an empty fight log), an
/// arena fight, a camp or training-dummy challenge built by the service, the ambush roll of an area and a replay.
/// Every start prepares the exploration state and then reloads the scene, which sets itself up as the level.
/// </summary>
public partial class Panel_main
{
    private const string PirateLevel = "通缉叛逃海盗";
    private const string BattlegroundLevel = "奥山战场";

    public const string FireRefused = IFights.FireRefused;

    /// <summary>
    /// Starts a level fight; <paramref name="dic_yaosu_fix"/>, when given, replaces a dungeon's element draw. False
    /// when the scene refused it (no level, or a formation plan that may not take the field): nothing starts then.
    /// </summary>
    public bool DoFire(GuanQia gObj, Dictionary<string, int> dic_yaosu_fix = null)
    {
        if (gObj == null)
        {
            OpenWaringForm("关卡对象不能为NULL", 0, 1.5f);
            return false;
        }
        string check = FangAnModelManager.Instance.GetChuZhanCheckResult(FangAnModelManager.Instance.GetCurrFangAnObj());
        if (!string.IsNullOrEmpty(check))
        {
            OpenMessageForm_duan(check, FireRefused);
            return false;
        }
        var ts = BeginLevelState(gObj);
        if (gObj.GType == "副本" || gObj.GName == PirateLevel)
        {
            if (dic_yaosu_fix != null) ts.TDicList_FuBenYaoSu = dic_yaosu_fix;
            else AddYaoSu(ts.TDicList_FuBenYaoSu, FixedThenRandom(gObj.GYaoSuList, FuBenYaoSuCount(gObj)), gObj.GLevel);
        }
        else if (gObj.GType == "聚集点")
            AddYaoSu(ts.TDicList_FuBenYaoSu, GuanQiaYaoSuManager.GetRandomFuBenYaoSu(JuJiDianYaoSuCount(gObj.GNanDu)), gObj.GLevel);

        var user = UserManager.Instance;
        ts.TFireSuDu = user.GetUserSetValueByKey_int("默认战斗速度");
        ts.TDicList_Msg.Clear();
        foreach (var key in TanSuoRules.OptionKeys) ts.TDicList_Msg[key] = user.GetUserSetValueByKey(key);
        ts.TDicList_Msg[TanSuoRules.ZhanZhengMiWu] = TanSuoRules.ZhanZhengMiWuFor(gObj.GName, gObj.GLevel, ts.TDicList_Msg[TanSuoRules.ZhanZhengMiWu]);

        ts.TBuJiList = new List<Goods>();
        ts.TGongChengList = new List<Goods>();
        if (gObj.GName != TanSuoRules.CeShiGuanQia) FillSupplies(GoodsManager.Instance.ReadGoodsList(0), ts.TBuJiList, ts.TGongChengList);
        ts.TFuZhuGenGuiJuLi = user.GetUserSetValueByKey_int("辅助跟随距离");
        ts.TZhaoHuanMinXue = user.GetUserSetValueByKey_int("召唤物最低治疗血量");
        ClearFireLog(ts);
        DoZhuanChang(true);
        return true;
    }

    /// <summary>Starts an arena fight: fixed settings, recorded, speed 1, no fog, no supplies and no elements.</summary>
    public void DoFire_PK(GuanQia gObj, long uId_to)
    {
        if (gObj == null)
        {
            OpenWaringForm("关卡对象不能为NULL", 0, 1.5f);
            return;
        }
        string check = FangAnModelManager.Instance.GetChuZhanCheckResult(FangAnModelManager.Instance.GetFangAnObjByOrder(10));
        if (!string.IsNullOrEmpty(check))
        {
            OpenMessageForm_duan(check, "出战验证失败");
            return;
        }
        var ts = BeginLevelState(gObj);
        var user = UserManager.Instance;
        ts.TFireSuDu = 1;
        ts.TDicList_Msg.Clear();
        ts.TDicList_Msg["记录战斗动画"] = TanSuoRules.KaiQi;
        foreach (var key in new[] { "辅助跟随模式", "伤害技能优先级", "特效文字播放", "技能动画播放", "上浮文字播放" })
            ts.TDicList_Msg[key] = user.GetUserSetValueByKey(key);
        ts.TDicList_Msg[TanSuoRules.ZhanZhengMiWu] = TanSuoRules.GuanBi;
        ts.TBuJiList = new List<Goods>();
        ts.TGongChengList = new List<Goods>();
        ts.TFuZhuGenGuiJuLi = user.GetUserSetValueByKey_int("辅助跟随距离");
        ClearFireLog(ts);
        DoZhuanChang(true);
    }

    // Steps shared by both starts: the mask, a fresh pre-fight epoch, the level in the state and no elements yet.
    private TanSuo BeginLevelState(GuanQia gObj)
    {
        SetActive(tran_zhuanchangImg_zhezhao, true);
        one_hero_prefab.ZhanQianBattleEpoch++;
        bol_isTuanMie_done = false;
        // an undecided fight an idle's window has not taken stops no later run
        GuanQiaManager.Instance.KeepGuaJiFightTimedOut(false);
        var ts = currTanSuoObj ?? TakeTanSuo(SessionState.Instance);
        currTanSuoObj = ts;
        GuanQiaManager.Instance.KeepTanSuo(ts);
        ts.TGuanQiaObj = gObj;
        ts.TGuanQiaOrder = gObj.GCurrIndex;
        DiagTrace.Add("SET-GuanQia name=" + gObj.GName + " type=" + gObj.GType + " order=" + ts.TGuanQiaOrder);
        ts.TDicList_Msg ??= new Dictionary<string, string>();
        ts.TDicList_Msg.Clear();
        ts.TDicList_FuBenYaoSu = new Dictionary<string, int>();
        // The enemies of the previous level must not stand in for a level whose own never arrive.
        MapManager.Instance.KeepEnemies(null);
        return ts;
    }

    /// <summary>How many elements a dungeon (or the pirate level) draws.</summary>
    public static int FuBenYaoSuCount(GuanQia g)
    {
        if (g.GName == PirateLevel) return g.GNanDu / 2 + 1;
        if (g.GName == BattlegroundLevel) return g.GNanDu_real + 2;
        if (g.GLevel >= 55) return g.GNanDu_real is >= 1 and <= 3 ? g.GNanDu_real : 0;
        return g.GNanDu_real == 3 ? 2 : g.GNanDu_real == 2 ? 1 : 0;
    }

    /// <summary>How many elements a monster camp of that difficulty draws.</summary>
    public static int JuJiDianYaoSuCount(int nanDu) => nanDu > 8 ? 3 : nanDu >= 7 ? 2 : nanDu >= 5 ? 1 : 0;

    // The level's own element names first, the rest drawn at random by weight.
    private static List<string> FixedThenRandom(List<string> fixedNames, int n)
    {
        var names = new List<string>();
        if (n < 1) return names;
        if (fixedNames != null) names.AddRange(fixedNames.Take(n));
        if (names.Count < n) names.AddRange(GuanQiaYaoSuManager.GetRandomFuBenYaoSu(n - names.Count));
        return names;
    }

    // Each named element whose passive exists adds its value once; unknown and repeated names add nothing.
    private static void AddYaoSu(Dictionary<string, int> target, List<string> names, int gLevel)
    {
        foreach (var name in names)
        {
            if (name == null || target.ContainsKey(name)) continue;
            var passive = Skill_BaseManager.Instance.CreateSkill_BeiDongByName(name, gLevel / 6 + 1, "", 0, 0);
            if (passive != null) target[name] = (int)Math.Round(passive.SValue, MidpointRounding.ToEven);
        }
    }

    private static readonly HashSet<string> SupplyKinds = new(StringComparer.Ordinal) { "药水", "食物", "绷带" };

    /// <summary>
    /// Supplies for the fight from the bag: crafted potions, food and bandages, and the five engineering items,
    /// the largest stack of each name (equal stacks keep bag order), in order of stack size.
    /// </summary>
    public static void FillSupplies(IEnumerable<Goods> bag, List<Goods> buJi, List<Goods> gongCheng)
    {
        var taken = new HashSet<string>(StringComparer.Ordinal);
        var wanted = (bag ?? []).Where(g =>
        {
            var b = g?.GObj_base;
            if (b == null || b.GSort != "制品") return false;
            return SupplyKinds.Contains(b.GType ?? "") || (b.GType == "工程" && QuickMenuGoods_GuanQia.Contains(g.GName));
        });
        foreach (var g in wanted.OrderByDescending(g => g.GCount))
        {
            if (!taken.Add(g.GName ?? "")) continue;
            // the fight uses its own copies: spending one in the fight must not touch the bag's record
            (g.GObj_base.GType == "工程" ? gongCheng : buJi).Add(g.DeepClone());
        }
    }

    // A new fight starts with an empty log and statistics.
    private static void ClearFireLog(TanSuo ts)
    {
        var log = ts.TFireLogObj ??= TanSuoRules.NewFireLog();
        (log.FShangHaiTongJiList ??= new()).Clear();
        log.FShangHaiTongJiDicTot = new Dictionary<long, long>();
        log.ShangHaiTongJiDic = new Dictionary<string, TanSuo.ShangHaiTongJiModel>();
        (log.FRecordList_shanghai ??= new()).Clear();
        (log.FRecordList_zhiliao ??= new()).Clear();
        (log.FRecordList_shoushanghai ??= new()).Clear();
        (log.FRecordList_fulu ??= new()).Clear();
        (log.FRecordList_diaoluo ??= new()).Clear();
        FightGains.Begin();
        ts.list_usezhanfu = new HashSet<long>();
        (ts.TDic_XueAndLan ??= new()).Clear();
    }

    /// <summary>Puts one more unit of the hero into the running fight on that side; it shouts after a second.</summary>
    public one_hero_prefab AddOneHeroInFire(Hero hObj_curr, string currGuanXi, string dialogStr)
    {
        var m = FireModelManager.Instance.CreateFireModelByHeroObj(hObj_curr, currGuanXi, 100, 100);
        if (m == null) return null;
        var u = LoadOneFireModel(m);
        if (u == null) return null;
        ZhaiLuGongGongBeiDongList(currGuanXi);
        ZhaiLuTeShuLeiList(currGuanXi);
        u.LoadOnce();
        u.DoHanHua(dialogStr, 1);
        return u;
    }

    /// <summary>
    /// Challenges a monster camp: the service builds its level, which then starts. The callback gets "" once the
    /// fight starts, else the refusal of the service or of the scene. An answer that is no level is told as
    /// "创建关卡对象失败：" with the answer, an empty one as "解析返回值失败".
    /// </summary>
    public virtual void DoTiaoZhanJuJiDian(long mId, Action<string> callback = null)
    {
        TellCall("挑战聚集点|" + mId);
        // the camp and the energy would go to a fight the fallen team loses at once, on its way home
        if (TeamFallen())
        {
            if (callback == null) OpenWaringForm(TeamFallenText, 0, 1.5f);
            else callback(TeamFallenText);
            return;
        }
        AskFor<GuanQia>(GuanQiaRoutes.CreateGuanQiaObjByJuJiDian(mId), level =>
        {
            bool started = DoFire(level);
            callback?.Invoke(started ? "" : FireRefused);
        }, err => callback?.Invoke(err), cover: false, unparsed: answer =>
        {
            string told = CampLevelUnread(answer);
            OpenWaringForm(told, 0, 1.5f);
            callback?.Invoke(told);
        });
    }

    /// <summary>
    /// What the player reads of a camp's answer that is no level: the answer itself after "创建关卡对象失败：" when it
    /// is words of the game, not a data fragment a player cannot read.
    /// </summary>
    internal static string CampLevelUnread(string answer)
    {
        if (string.IsNullOrEmpty(answer)) return Answers.ParseFailed;
        bool words = answer.Any(MyTool.IsChinese) && answer[0] is not ('{' or '[' or '"');
        return words ? "创建关卡对象失败：" + answer : "创建关卡对象失败";
    }

    /// <summary>The refusal of a challenge while the main character lies dead (after a wipe, before the trip home).</summary>
    public const string TeamFallenText = GuanQiaRules.TeamFallenText;

    /// <summary>The main character lies dead: as in the idle battle, the team fights nothing until he is raised.</summary>
    public static bool TeamFallen() => HeroManager.Instance.IsTeamFallen();

    /// <summary>Challenges a training dummy of that level and damage kind; a fallen team is told it cannot.</summary>
    public void DoTiaoZhanXunLianJiaRen(int currLevel, int shanghaiType)
    {
        if (RefuseFallenTeam()) return;
        AskFor<GuanQia>(GuanQiaRoutes.CreateGuanQiaByMuZhuang(currLevel, shanghaiType), g =>
        {
            // the guide's dummy step is done by this fight: it completes back in the area
            GuanQiaManager.Instance.NoteXunLianJiaRenFought();
            DoFire(g);
        }, cover: false);
    }

    /// <summary>The ambush roll of an area; true when an ambush fight was started.</summary>
    public bool CheckQiangXingFire()
    {
        var session = SessionState.Instance;
        if (session.isYuGuai_curr || CheckIsGuanQia() || TeamFallen()) return false;
        int a = session.currQuYu?.QLevel_avg ?? 0;
        int l = UserManager.Instance.GetCurrZhuJueLevel();
        if (a < 9 || a < l) return false;
        foreach (var m in dic_other_list.Values.ToList())
        {
            if (m?.MType != "聚集点") continue;
            if (MyTool.RollDianOne(1, 100) >= 3 * (a - l) + 2 * m.MNanDu + 10) continue;
            MapManager.Instance.KeepYuGuai(true);
            DoTiaoZhanJuJiDian(m.Id);
            return true;
        }
        return false;
    }

    /// <summary>Reopens the arena panel after an arena fight, once.</summary>
    public void CheckAndOpenPKChangJing()
    {
        var session = SessionState.Instance;
        if (string.IsNullOrEmpty(session.currPKSaveName)) return;
        if (session.currPKSaveName == "古拉巴什竞技场")
        {
            Panels.Get<Panel_JingJiChang_GLBS>(this).LoadJingJiChang_GLBS();
            // the revival the fight's dead called for stays in front of the arena it leads back to
            Panels.Find<Panel_FuHuoHero>(this)?.BringToFront();
        }
        GuanQiaManager.Instance.KeepPKSaveName("");
    }

    /// <summary>Replays the stored recording of that name.</summary>
    public void PlayFireDongHua(string donghuaName) => PlayFireDongHuaByObj(FireModelManager.Instance.ReadDongHuaObj(donghuaName));

    /// <summary>Replays the recording after a scene reload.</summary>
    public void PlayFireDongHuaByObj(FireDongHua dObj_temp)
    {
        if (dObj_temp == null)
        {
            OpenWaringForm("找不到动画数据", 0, 1.5f);
            return;
        }
        GuanQiaManager.Instance.KeepReplay(dObj_temp);
        DoZhuanChang(true);
    }
}

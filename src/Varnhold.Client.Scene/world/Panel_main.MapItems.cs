using Varnhold.Client.Heroes;
using Varnhold.Core;
using Varnhold.Core.Model;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Items that act on the map (the abyss horns, the vending robot, bombs and combat robots of a level, the salvage
/// and reforge panels) and the panels and notices the scene opens by itself shortly after it is built.
/// </summary>
public partial class Panel_main
{
    public const string ZhaoHuan_JiQiRen = "剧毒机械_剧毒机械_30,火焰机械_火焰机械_30,闪电机械_闪电机械_40";

    /// <summary>The armed siege item (a bomb or a combat robot) and the unit that uses it.</summary>
    public Goods gObj_gongcheng;
    public one_hero_prefab class_gongcheng;

    /// <summary>A siege item's consumption is on its way; a second use waits for its answer.</summary>
    public bool isGongChengSending;

    public GameObject tran_shanghaitongji;
    public bool isChuShiHua_ShangHaiTongJi_tt;

    public const string WelcomeText =
        "<color=#5B4B00>欢迎您来到瓦恩霍尔德\n"
        + "<color=#AE00AE>如果您是第一次来到瓦恩霍尔德，请严格按照新手指引一步步熟悉游戏操作。</color>\n"
        + "前期的建议如下：\n"
        + "1、<color=#A23400>去旅店的雇佣之家中接佣兵任务做（<color=red>不要接高品阶的</color>）</color>\n"
        + "2、<color=#A23400>在旅店的雇佣之家中升级军团等级为第一要务</color>\n"
        + "3、<color=#A23400>在旅店的雇佣之家中挂军团科技</color>\n"
        + "4、<color=#A23400>在实力不够的时候不要挑战高难度关卡</color>\n"
        + "5、<color=#A23400>主城的教堂和旅店可以复活队伍</color>\n"
        + "6、<color=#A23400>主城的战备大厅可以给随从学习技能</color>\n"
        + "7、<color=#A23400>主城的工匠大厅可以给随从学习专业</color>\n"
        + "8、<color=#A23400>算了，不多说了，反正你也没耐心听</color></color>";

    /// <summary>Opens salvage with the enchanting rod.</summary>
    public void DoFenJieZhuangBei(Goods gObj) => Panels.Get<Panel_Goods_FenJie>(this).LoadGoodsFenJie(gObj, null);

    /// <summary>Opens the reforge panel for a currency stone; the quick menu is redrawn when it reports back.</summary>
    public void DoUseTongHuoGaiZaoZhuangBei(string stoneName, Action callback) =>
        Panels.Get<Panel_ZhuangBeiGaiZao_TongHuo>(this).LoadZhuangBeiGaiZao_TongHuo(stoneName, () =>
        {
            LoadGoodsKuaiJieMenu();
            callback?.Invoke();
        });

    // A horn's use: on the merged answer the horn, the camp's message and the targets again; the callback gets
    // the message, or the refusal after "错误：", once.
    private void BlowHaoJiao(RouteCall call, string from, Action<string> callback) =>
        Ask(call, bundle => OnHaoJiaoAnswer(bundle, from, callback), err => callback?.Invoke("错误：" + err));

    private void OnHaoJiaoAnswer(DataGroup bundle, string from, Action<string> callback)
    {
        AudioManager.PlayYinXiao(AudioManager.YinXiao.号角, 1f);
        OpenWaringForm(bundle.msg, 2, 1.5f);
        LoadOtherListFrom(from, null, 0);
        LoadGoodsKuaiJieMenu();
        callback?.Invoke(bundle.msg);
    }

    /// <summary>Blows an abyss horn: a monster camp appears in the current region.</summary>
    public virtual void UseShenYuanHaoJiao(long gId, Action<string> callback) =>
        BlowHaoJiao(MapRoutes.TryCreateMuBiaoByShenYuanHaoJiao(gId), "trumpet", callback);

    /// <summary>Lists the region's camps for the player to pick the one a directed horn calls.</summary>
    public void UseShenYuanHaoJiao_dingxiang(long gId, Action<string> callback) =>
        AskFor<List<string>>(MapRoutes.CreateGuaiWuFenBuNameListCurrQuYu(), names =>
        {
            Action<string> pick = name =>
            {
                if (!string.IsNullOrEmpty(name)) UseShenYuanHaoJiao_dingxiang_do(gId, name, callback);
            };
            ChooseFrom(names, pick, "选择聚集点");
        }, err => callback?.Invoke("错误：" + err), unreadable: "找不到可用怪堆");

    public virtual void UseShenYuanHaoJiao_dingxiang_do(long gId, string juJiDianName, Action<string> callback) =>
        BlowHaoJiao(MapRoutes.TryCreateMuBiaoByShenYuanHaoJiao_dingxiang(gId, juJiDianName ?? ""), "trumpetDX", callback);

    /// <summary>Places a vending robot in the region for ten minutes.</summary>
    public void UseFanMaiJiQiRen(Action callback) =>
        Ask(MapRoutes.CreateMuBiaoByFanMaiJiQiRen(), _ =>
        {
            AudioManager.PlayYinXiao(AudioManager.YinXiao.机械, 1f);
            OpenWaringForm("已成功在本地放置贩卖机器人，持续10分钟", 2, 1.5f);
            LoadOtherListFrom("robot", null, 0);
            LoadGoodsKuaiJieMenu();
            callback?.Invoke();
        });

    // Consumes one of the armed item through the service, then runs the use; the item stays armed on a refusal.
    private void ConsumeGongCheng(Goods item, Action onConsumed)
    {
        isGongChengSending = true;
        AskText(GoodsRoutes.ChuLiYaoPinXiaoHao(item.Id), _ =>
        {
            isGongChengSending = false;
            onConsumed();
            if (gObj_gongcheng == item) gObj_gongcheng = null;
        }, _ => isGongChengSending = false, cover: false);
    }

    /// <summary>One fewer of the item in the level's siege stock; the entry goes with its last one.</summary>
    private void TakeOneGongCheng(string gName)
    {
        var list = currTanSuoObj?.TGongChengList;
        var entry = list?.FirstOrDefault(g => g != null && g.GName == gName);
        if (entry == null) return;
        if (entry.GCount <= 1) list.Remove(entry);
        else entry.GCount--;
        LoadDaoJuList();
    }

    /// <summary>Throws the armed bomb at an enemy; bombs named "炸弹" also strike its side's units within two cells.</summary>
    public void UseDaoJu_ForZhaDan(one_hero_prefab clicked)
    {
        var item = gObj_gongcheng;
        var user = class_gongcheng;
        if (item == null || isGongChengSending || clicked?.currFireModel?.HObj == null || user?.currFireModel?.HObj == null) return;
        if (clicked.currFireModel.HGuanXi != "敌") return;
        ConsumeGongCheng(item, () =>
        {
            int value = GoodsManager.Instance.GetGoodsXiaoGuoValue(item.GObj_base);
            user.PlayDongHua_skill("Img_Skill/炮击");
            AudioManager.PlayYinXiao(AudioManager.YinXiao.爆炸, 1f);
            currCD_gongcheng = 3;
            TakeOneGongCheng(item.GName);
            var struck = new List<one_hero_prefab> { clicked };
            if (item.GName?.Contains("炸弹", StringComparison.Ordinal) == true && CheckOneClassIsActive(clicked))
                struck.AddRange(clicked.GetHeroClassListZhouWei(clicked, 1, 2, ""));
            int stunLevel = item.GName == "T型手雷" ? 40 : item.GName == "T型手雷改良版" ? 60 : -1;
            for (int i = struck.Count - 1; i >= 0; i--)
            {
                var u = struck[i];
                if (!CheckOneClassIsActive(u)) continue;
                u.PlayDongHua_baozha();
                int d = user.JiSuanShangHai_fix(u, value, "火");
                u.AddXue(-d, "火", item.GName, item.GName, true, user.HeroId, 0, 0);
                if (u.currFireModel?.HObj != null && u.currFireModel.HObj.HLevel <= stunLevel)
                    u.AddState(Skill.StateType.昏迷, "敌方", "昏迷", 5, 0, "火", user.HeroId, item.GName, "炮击", null, false);
            }
        });
    }

    /// <summary>Sets the armed combat robot down on a free cell: one of three machines for 90 seconds.</summary>
    public void UseDaoJu_ForJiQiRen(int rowNum, int colNum)
    {
        var item = gObj_gongcheng;
        var user = class_gongcheng;
        if (item == null || isGongChengSending || user?.currFireModel?.HObj == null) return;
        if (!IsOnGrid(rowNum, colNum) || CheckZuoBiaoJiZhanYong(rowNum, colNum, false)) return;
        ConsumeGongCheng(item, () =>
        {
            user.PlayDongHua_skill("Img_Skill/召唤机械");
            AudioManager.PlayYinXiao(AudioManager.YinXiao.机械, 1f);
            currCD_gongcheng = 45;
            TakeOneGongCheng(item.GName);
            var record = new Skill.SKill_ZhaoHuan { ZZhaoHuanStr = ZhaoHuan_JiQiRen, ZLevel_ewai = 2, ZPinJie_ewai = 2, ZShiChang_chixu = 90 };
            user.DoZhaoHuan(record, 1, null, rowNum, colNum, false, true, false);
        });
    }

    /// <summary>The welcome text for new players, once while the save is open.</summary>
    public void OpenXinShouTiShiMianBan()
    {
        if (!UserManager.Instance.TakeWelcome()) return;
        OpenMessageForm_long(WelcomeText, "新手提示");
    }

    /// <summary>
    /// A pending system message, once. A fallen main character outside a town is sent home as the scene starts,
    /// and the box would go with this scene: the message waits for the town's.
    /// </summary>
    public void OpenTanChuangXiaoXi()
    {
        var session = SessionState.Instance;
        if (string.IsNullOrEmpty(session.currTanChuangXiaoXiStr) || GoesHomeAtOnce()) return;
        OpenMessageForm_duan(session.currTanChuangXiaoXiStr, "系统消息");
        UserManager.Instance.KeepAreaMessage("");
    }

    /// <summary>
    /// What a fight's end says to the player once the scene has reloaded into the area, in the pending system
    /// message: a toast given as the level is left goes with the level's scene a frame or two later.
    /// </summary>
    public static void TellInTheArea(string text) => UserManager.Instance.KeepAreaMessage(text);

    // An area the scene leaves at once for the town, because the main character lies dead there.
    private bool GoesHomeAtOnce() =>
        !CheckIsGuanQia() && HeroManager.Instance.GetHero_saveByZhuJue()?.HIsSiWang == 1 && !(CurrQuYuRecord()?.QCityLevel > 0);

    /// <summary>After a treasure-map teleport: the active treasure finder's panel again.</summary>
    public void OpenDiJingXunBaoQiMsg()
    {
        if (!DiJingXunBaoQiManager.Instance.TakeReopen()) return;
        DiJingXunBaoQiManager.Instance.GetDiJingXunBaoQi_JiHuo(finder =>
        {
            if (finder != null && !IsDestroyed) Panels.Get<Panel_DiJingXunBaoQiMsg>(this).LoadDiJingXunBaoQiMsg(finder, () => { });
        }, TellRefusal);
    }

    /// <summary>Outside a level: the idle-battle, abyss-idle or battlefield panel that is running, the first that applies.</summary>
    public void CheckAndOpenGuaJi()
    {
        if (CheckIsGuanQia()) return;
        var session = SessionState.Instance;
        if (session.currGuaJiModel?.GIsGuaJi == true) Panels.Get<Panel_GuaJi>(this).LoadGuaJi();
        else if (session.currShenYuanGuaJiModel?.SIsKaiQi == 1) Panels.Get<Panel_ShenYuanGuaJi>(this).LoadShenYuanGuaJi();
        else if (session.currZhanChangResult != null) Panels.Get<Panel_ZhanChang>(this).LoadZhanChang();
    }

    /// <summary>In a level, when the setting asks for it: the damage-statistics strip.</summary>
    public void CheckAndTryOpenTempShangHaiTongJi()
    {
        if (!CheckIsGuanQia() || UserManager.Instance.GetUserSetValueByKey("临时伤害统计显示") != "开启") return;
        if (tran_shanghaitongji == null || tran_shanghaitongji.ActiveSelf) return;
        tran_shanghaitongji.SetActive(true);
        tran_shanghaitongji.GetComponent<Image_content_shanghaitongji>()?.LoadShangHaiTongJi(!isChuShiHua_ShangHaiTongJi_tt);
        isChuShiHua_ShangHaiTongJi_tt = true;
    }

    /// <summary>The version notes, once after a login that asks for them.</summary>
    public void CheckAndOpenBanBenMsg()
    {
        if (!UserManager.Instance.TakeBanBenNotice()) return;
        OpenBanBenMsg();
    }

    /// <summary>What the scene does by itself after its main information is loaded: notices, panels, going home and
    /// the elements a stage starts with.</summary>
    private void ScheduleSceneStartWork()
    {
        void Later(Action a, float s) => SimpleTimer.Delay(() => { if (!IsDestroyed) a(); }, s, this);
        Later(OpenTanChuangXiaoXi, 0.3f);
        Later(OpenDiJingXunBaoQiMsg, 0.4f);
        Later(CheckAndHuiCheng, 0.5f);
        Later(CheckAndOpenBanBenMsg, 0.6f);
        Later(LoadXinShouTiShi, 0.8f);
        Later(CheckAndOpenGuaJi, 1.0f);
        Later(DoPaiChuYiJi, 1.1f);
        Later(DoZhiYeJunRen, 1.1f);
        Later(DoJuDuHuaBao, 1.2f);
    }
}

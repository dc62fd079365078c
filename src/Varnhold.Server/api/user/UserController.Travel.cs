/*
 * Answers requests about moving around the world and about storage, languages, professions,
 * hirelings, captive plans, pickup rules and the sample device. Each handler checks its argument
 * count, calls a service with the save's id and wraps the result. Successful journeys go through
 * Moved, which also ends the fight under way, while other changes mostly go through Write and
 * leave that fight alone. In both cases the callback reads the save's sections after the service
 * has changed them. Pickup rule changes hand the service's text to TextAsData instead.
 */
using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>Travel and teleports, storage lanes, languages, professions, hirelings, captive plans and pickup rules.</summary>
public partial class UserController
{
    // A move that succeeded abandons the fight under way at the old place.
    private static ResultJson Moved(long uId, string error, string source, Action<DataGroup> fill)
    {
        // A refused move returns before the fight is touched, so the player stays in the stage
        // they were in.
        if (!string.IsNullOrEmpty(error)) return Fail(error);
        // The fight is ended before fill runs, so the sections read for the answer already include
        // whatever ending it changed.
        UserService.Instance.EndGuanQiaBeforeChuanSong(uId, source);
        return Bundle(fill);
    }

    // A journey paid in gold answers with the purse beside the new place, so every screen shows the fare taken.
    private static void Fared(DataGroup g, long uId)
    {
        g.list_userset = UserSet(uId);
        g.list_huobi = HuoBi(uId);
    }

    public ResultJson UseLuShi(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        string err = UserService.Instance.UseLuShi(uId);
        // Moved treats only null or empty text as success, so blank text is turned into "" first;
        // an err of " " would otherwise be reported as a failed move.
        return Moved(uId, string.IsNullOrWhiteSpace(err) ? "" : err, "炉石", g => g.list_userset = UserSet(uId));
    }

    public ResultJson DoQuYuMove(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        // The move is an argument, so it is carried out before Moved starts; Moved only judges its
        // result.
        return Moved(uId, UserService.Instance.QuYuMove(uId, S(model, 0)), "区域移动", g => g.list_userset = UserSet(uId));
    }

    public ResultJson DoQuYuChuanSong(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        string tool = S(model, 1);
        // The tool is appended to the source label, so the label passed when the fight is ended
        // tells which means of teleport was used. Fared adds the purse to the answer.
        return Moved(uId, UserService.Instance.QuYuChuanSong(uId, S(model, 0), tool), "区域传送:" + tool, g => Fared(g, uId));
    }

    public ResultJson ZhuChengChuanSong(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        return Moved(uId, UserService.Instance.ZhuChengChuanSong(uId, S(model, 0)), "主城传送", g => Fared(g, uId));
    }

    public ResultJson MoFaChuanSong_DoJiLuDiDian(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        // Recording a place does not move the player, so this uses Write and a running fight
        // continues; travelling to the recorded place below uses Moved.
        return Write(UserService.Instance.MoFaChuanSong_DoJiLuDiDian(uId, I(model, 0)), g => g.list_userset = UserSet(uId));
    }

    public ResultJson MoFaChuanSong_DoChuanSong(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        return Moved(uId, UserService.Instance.MoFaChuanSong_DoChuanSong(uId, I(model, 0)), "魔法传送", g => g.list_userset = UserSet(uId));
    }

    public ResultJson MoFaChuanSong_AddNengLiang(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        // Adding energy answers with the purse beside the settings, and as it is no journey the
        // fight is not ended.
        return Write(UserService.Instance.MoFaChuanSong_AddNengLiang(uId, I(model, 0)), g =>
        {
            g.list_userset = UserSet(uId);
            g.list_huobi = HuoBi(uId);
        });
    }

    public ResultJson DiJingChuanSong(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        // Takes the device id and a text argument. The answer reads the purse with HuoBiAll and
        // not through Fared, which uses HuoBi.
        return Moved(uId, UserService.Instance.DiJingChuanSong(uId, L(model, 0), S(model, 1)), "地精传送", g =>
        {
            g.list_userset = UserSet(uId);
            g.list_huobi = HuoBiAll(uId);
        });
    }

    public ResultJson CangBaoTuChuanSong(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        return Moved(uId, UserService.Instance.CangBaoTuChuanSong(uId, L(model, 0), S(model, 1)), "藏宝图", g => g.list_userset = UserSet(uId));
    }

    public ResultJson JiHuoFeiXingDian(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        // Activating a flight point is not a journey, so it bypasses Moved; the purse and the
        // save's other data are read again for the answer.
        return Write(UserService.Instance.JiHuoFeiXingDian(uId), g =>
        {
            g.list_huobi = HuoBi(uId);
            g.list_userother = UserOther(uId);
        });
    }

    public ResultJson FangZhiDiJingChuanSongZhuangZhi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        // Placing a device answers with the bag and the device list together, while abandoning one
        // below sends only the device list.
        return Write(UserService.Instance.FangZhiDiJingChuanSongZhuangZhi(uId, L(model, 0)), g =>
        {
            Bag(g, uId);
            g.list_dijingchuansong = UserService.Instance.GetDiJingChuanSongListByUId(uId);
        });
    }

    public ResultJson FeiQiDiJingChuanSongZhuangZhi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        return Write(UserService.Instance.FeiQiDiJingChuanSongZhuangZhi(uId, L(model, 0)),
            g => g.list_dijingchuansong = UserService.Instance.GetDiJingChuanSongListByUId(uId));
    }

    public ResultJson ReadCangKuLanList(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Json(GoodsService.Instance.GetCangKuLanWeiListByPositionAsync(model.UId, L(model, 0)));
    }

    public ResultJson KuoZhanCangKuLanWei(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        // a position that is no number is no storage space: never read as the bag's 0
        if (!long.TryParse(S(model, 0), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out long position))
            return Fail(GoodsService.SlotArgs);
        // Text that is no whole number and a negative number get different answers: "abc" has
        // already failed with SlotArgs, "-1" stops here, and "0" goes on as the bag. Surrounding
        // spaces and a leading sign are accepted by the parse, but "1,000" is not.
        if (position < 0) return NoArgsAnswer();
        return Write(GoodsService.Instance.AddCangKuLanWei(uId, position), g =>
        {
            g.list_huobi = HuoBi(uId);
            g.list_userset = UserSet(uId);
        });
    }

    public ResultJson FangZhiBaoGuoForLanWei(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        long uId = model.UId;
        // The three numbers are passed in the order they were sent; all are of type long, so the
        // compiler would not notice two of them being swapped.
        return Write(GoodsService.Instance.AddCangKuBaoGuo(uId, L(model, 0), L(model, 1), L(model, 2)), g => Bag(g, uId));
    }

    public ResultJson ReadYuYanList(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        // A missing list is answered as an empty one, so the client need not handle null here.
        return Json(YuYan(model.UId) ?? new List<YuYan>());
    }

    public ResultJson JiHuoYuYan(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId, gId = L(model, 0);
        string sortName = S(model, 1);
        // Both the item and the language name must be given. Mind the order: the request sends the
        // item id first, but the service takes the name first.
        if (gId <= 0 || sortName.Length == 0) return NoArgsAnswer();
        return Write(YuYanService.Instance.JiHuoYuYan(uId, sortName, gId), g =>
        {
            Bag(g, uId);
            g.list_yuyan = YuYan(uId);
        });
    }

    public ResultJson AddZhuanYeValue(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        // The answer covers the bag, the purse and the professions, so the client can refresh all
        // three from one reply.
        return Write(ZhuanYeItemService.Instance.AddZhuanYeItemValue(uId, S(model, 0)), g =>
        {
            g.list_goods_baoguo = BaoGuo(uId);
            g.list_huobi = HuoBi(uId);
            g.list_zhuanyeitem = ZhuanYeItemService.Instance.GetZhuanYeItemListByUIdAsync(uId);
        });
    }

    public ResultJson ReadLvDianGuYongBingList(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        // Sends the hireling records as they are; the answer to hiring one below converts them to
        // heroes first, so the two replies carry different types.
        return Json(Hero_saveService.Instance.GetHeroSave_gybListAllAsync(model.UId));
    }

    public ResultJson GuYongLvDianGuYongBing(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId, hId = L(model, 0);
        if (hId < 1) return NoArgsAnswer();
        // The hirelings are read again after the hire, so the list reflects what the service left.
        // A null list counts as empty, and a hireling that cannot be turned into a hero is
        // skipped, which means list_guyongbing can be shorter than the stored list.
        return Write(Hero_saveService.Instance.GuYongOneSuiCong(uId, hId), g =>
        {
            g.list_herosave = SuiCong(uId);
            g.list_huobi = HuoBi(uId);
            g.list_guyongbing = new List<Hero.Hero_save>();
            foreach (var hireling in Hero_saveService.Instance.GetHeroSave_gybListAllAsync(uId) ?? new List<Hero.Hero_save_gyb>())
                if (Hero_saveService.Instance.CreateHero_saveByGYB(hireling) is { } hero) g.list_guyongbing.Add(hero);
        });
    }

    public ResultJson ReadFuLuFangAnList(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(Hero_FuLu_FangAnService.Instance.GetHero_FuLu_FangAnListByUIdAsync(model.UId));
    }

    public ResultJson UpdateFuLuFangAn(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        var plan = R<Hero_FuLu_FangAn>(model, 0);
        if (plan == null) return NoArgsAnswer();
        // The plan arrives as client data, so its owner is overwritten with the requesting save
        // before the service sees it.
        plan.UId = model.UId;
        return Write(Hero_FuLu_FangAnService.Instance.UpdateHero_FuLu_FangAn(model.UId, plan));
    }

    /// <summary>The answer to selecting a captive plan the save does not hold.</summary>
    public const string PlanNotHeld = "参数传递错误";

    public ResultJson JiHuoFuLuFangAn(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long id = L(model, 0);
        // Only 0 is turned away here; any other id, a negative one included, must match a plan in
        // the save's own list below.
        if (id == 0) return NoArgsAnswer();
        // selecting marks every other plan of the save unselected: an id the save holds no plan of (another save's,
        // one made up) would leave the save with none, so it changes nothing
        if (!Hero_FuLu_FangAnService.Instance.GetHero_FuLu_FangAnListByUIdAsync(model.UId).Exists(p => p.Id == id))
            return Fail(PlanNotHeld);
        return Write(Hero_FuLu_FangAnService.Instance.SetJiHuoHero_FuLu_FangAn(model.UId, id));
    }

    public ResultJson GetZhiDingShiQuListByUId(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(UserService.Instance.GetZhiDingShiQuListByUId(model.UId, false));
    }

    public ResultJson AddZhiDingShiQu(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        // The fourth argument is optional: with exactly three the value is 1, with four it is
        // taken from index 3. UpdateZhiDingShiQu follows the same rule, so change both together.
        int minPinJie = Count(model) > 3 ? I(model, 3) : 1;
        return TextAsData(UserService.Instance.AddZhiDingShiQu(model.UId, S(model, 0), S(model, 1), S(model, 2), minPinJie));
    }

    public ResultJson UpdateZhiDingShiQu(HttpModel model)
    {
        if (Check(model, 3) is { } bad) return bad;
        int minPinJie = Count(model) > 3 ? I(model, 3) : 1;
        // Here index 0 is the rule's numeric id, whereas AddZhiDingShiQu reads text from that
        // position.
        return TextAsData(UserService.Instance.UpdateZhiDingShiQu(model.UId, L(model, 0), S(model, 1), S(model, 2), minPinJie));
    }

    public ResultJson DelZhiDingShiQu(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return TextAsData(UserService.Instance.DelZhiDingShiQu(model.UId, L(model, 0)));
    }

    /// <summary>
    /// Key of the countdown that both sample device handlers read; sharing it keeps the minutes
    /// they report from the same timer.
    /// </summary>
    private const string SampleTimer = "样本提取装置刷新CD";

    public ResultJson GetYangBenTiQuZhuangZhiSort(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        string sort = UserService.Instance.GetYangBenTiQuZhuangZhiSort(uId);
        float minutes = Time_BiaoJiService.Instance.GetDaoJiShiMinutes(uId, SampleTimer);
        // The number is written in the invariant culture, so 1.5 is sent as "1.5" on every server
        // and not as "1,5" where the system uses a decimal comma.
        return Json(new ComModel { Value_string1 = sort, Value_string2 = minutes.ToString(System.Globalization.CultureInfo.InvariantCulture) });
    }

    public ResultJson ShuaXinYangBenTiQuZhuangZhi(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        // A ref argument must have a value beforehand. The callback captures the variable itself,
        // so it sees what the service wrote into it.
        string newSort = "";
        string err = UserService.Instance.ShuaXinYangBenTiQuZhuangZhi(uId, 1, ref newSort);
        return Write(err, g =>
        {
            g.list_huobi = HuoBi(uId);
            float minutes = Time_BiaoJiService.Instance.GetDaoJiShiMinutes(uId, SampleTimer);
            // Packs two values into one text: a sort "x" with 30 minutes left becomes "x|30". The
            // minutes are read after the refresh, so they show the countdown as it stands then.
            g.msg = newSort + "|" + minutes.ToString(System.Globalization.CultureInfo.InvariantCulture);
        });
    }

    public ResultJson ShangJiaoJinZhenZhu(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        long uId = model.UId;
        string report = "";
        // The service fills report by reference while it handles the hand-in, and the callback
        // then sends that text along with the re-read bag.
        string err = UserService.Instance.ShangJiaoJinZhenZhu(uId, L(model, 0), I(model, 1), ref report);
        return Write(err, g =>
        {
            Bag(g, uId);
            g.msg = report;
        });
    }
}

using static Varnhold.Server.BundleReads;

namespace Varnhold.Server;

/// <summary>The save as a whole: the start-up bundle, character creation, settings, the guide, timers and logs.</summary>
public partial class UserController : ApiController<UserController>
{
    private UserController() { }

    public ResultJson ReadChuShiData(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        // captives past the legion's cap go now, behind the entering cover, not with the first fight's answers
        Hero_saveService.Instance.TrimFuLuToCap(model.UId);
        long heroesAt = HeroSections.JournalPosition, bagAt = BagSections.JournalPosition;
        var bundle = DataGroupService.Instance.GetDataGroup(model.UId);
        // the start-up bundle holds every hero and the whole bag of the save: later settlements answer with what
        // changed since
        if (bundle?.list_herosave != null && bundle.list_herofulu != null) HeroSections.Sent(model.UId, heroesAt);
        if (bundle?.list_goods_baoguo != null) BagSections.Sent(model.UId, bagAt);
        // megabytes of text, most of it the catalogues' frozen copies: kept in pieces for the entering side to read
        return JsonInPieces(bundle);
    }

    public ResultJson CreateChuShiJueSe(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        var g = DataGroupService.Instance.CreateChuShiJueSe(uId, model, out string msg);
        if (g == null) return Fail(msg);
        g.list_userset = UserSet(uId);
        g.list_huobi = HuoBiAll(uId);
        g.list_goods_count = GoodsService.Instance.GetGoods_Save_CountListByUId(uId, true);
        g.list_goods_baoguo = GoodsService.Instance.GetGoodsListByGPosition(uId, 0);
        g.list_herosave = SuiCong(uId);
        g.list_fangan = FangAn(uId);
        g.list_yuyan = YuYan(uId);
        return Json(g);
    }

    public ResultJson DoZhuanZhi(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        long uId = model.UId;
        var g = DataGroupService.Instance.DoZhuanZhi(uId, model, out string msg);
        if (g == null) return Fail(msg);
        g.list_userset = UserSet(uId);
        g.list_herosave = SuiCong(uId);
        return Json(g);
    }

    public ResultJson DoChongLingHero(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        return Write(DataGroupService.Instance.DoChongLingHero(uId, I(model, 0)), g =>
        {
            g.list_herosave = SuiCong(uId);
            // the kit the follower comes wearing
            g.list_goods_other = GoodsService.Instance.GetGoodsListByFenJian(uId).ZhuangBei;
        });
    }

    public ResultJson SetUserSet(HttpModel model)
    {
        if (Check(model, 2) is { } bad) return bad;
        if (SettingTooLong(S(model, 0), S(model, 1)) is { Length: > 0 } tooLong) return Fail(tooLong);
        return Write(UserService.Instance.SetUserSet(model.UId, S(model, 0), S(model, 1)));
    }

    // A setting's value from the client lists at most a few names; the magic-teleport places are names each.
    private static string SettingTooLong(string key, string value) =>
        key == UserService.Key_MoFaDiDian && PlayerText.Names(value.Split(',')) is { Length: > 0 } tooLong ? tooLong : PlayerText.Lists(value);

    public ResultJson SetUserSet_more(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        var settings = ReadSettingPairs(S(model, 0));
        if (settings.Count == 0) return Fail(BadArgs);
        foreach (var (key, value) in settings)
            if (SettingTooLong(key, value) is { Length: > 0 } tooLong) return Fail(tooLong);
        string err = UserService.Instance.SetUserSet_moreAndList(model.UId, settings, out var after);
        return string.IsNullOrEmpty(err) ? ResultJson.Success(SettingsJson.Of(after), "") : Fail(err);
    }

    // "key_value,key_value": a piece without a key is skipped, the first value of a key is kept.
    private static Dictionary<string, string> ReadSettingPairs(string packed)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string piece in packed.Split(','))
        {
            int cut = piece.IndexOf('_');
            if (cut <= 0) continue;
            string[] parts = piece.Split('_');
            map.TryAdd(parts[0], parts[1]);
        }
        return map;
    }

    public ResultJson CreateXinShouZhiYinByOrder(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(UserService.Instance.CreateXinShouZhiYinByOrder(model.UId, 0));
    }

    /// <summary>Completes the guide step the request names (its first argument), when it is the save's current one.</summary>
    public ResultJson DoneXinShouZhiYin(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        long uId = model.UId;
        string msg = "";
        bool follower = UserService.GivesFollower(MyTool.TryConvertToInt(UserService.Instance.GetUserSetByUKey(uId, UserService.Key_XinShouZhiYin)));
        string err = UserService.Instance.DoneXinShouZhiYin(uId, I(model, 0), ref msg);
        return Write(err, g =>
        {
            g.list_huobi = HuoBi(uId);
            g.list_userset = UserSet(uId);
            // the reward's stacks and the step's new follower, not the whole bag and roster of a long save
            BagSections.Changed(g, uId);
            g.list_goods_count = GoodsCount(uId);
            HeroSections.Changed(g, uId);
            // a step's new follower joins in his kit, which the client's worn items must hold for his first fight
            if (follower) g.list_goods_other = GoodsService.Instance.GetGoodsListByFenJian(uId).ZhuangBei;
            g.list_fangan = FangAn(uId);
            if (MyTool.TryConvertToInt(UserService.Instance.GetUserSetByUKey(uId, "新手指引进度")) == 5) g.list_work = Works(uId);
            g.msg = msg;
        });
    }

    public ResultJson GetXinShouTiXingList(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        return Json(UserService.Instance.GetXinShouTiXingList(model.UId));
    }

    public ResultJson GetDaoJiShiByKey(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Number(Time_BiaoJiService.Instance.GetDaoJiShiMinutes(model.UId, S(model, 0)));
    }

    /// <summary>
    /// Starts a named timer again; the timer service's refusal reaches the client. Only a name the game gives a
    /// timer is taken: any other would store a record of its own per name.
    /// </summary>
    public ResultJson AddDaojiShi(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        string name = S(model, 0);
        if (!string.IsNullOrWhiteSpace(name) && !Time_BiaoJiService.Instance.IsGameTimerName(model.UId, name)) return Fail(RequestLimits.RefusalMessage);
        return Write(Time_BiaoJiService.Instance.AddDaoJiShi(model.UId, name));
    }

    public ResultJson GetCom_Log_GetListByTiaoJian(HttpModel model)
    {
        if (Check(model, 1) is { } bad) return bad;
        return Json(Com_Log_GetService.GetCom_Log_GetListByTiaoJian(model.UId, S(model, 0)));
    }

    public ResultJson QuitGame(HttpModel model)
    {
        if (Check(model) is { } bad) return bad;
        User_LoginStateManager.Instance.Remove(model.UId);
        return Ok();
    }

    /// <summary>The creation time of the save slot; a missing slot is a failure that says so.</summary>
    public ResultJson GetTestData(HttpModel model)
    {
        const string notFound = "读取用户数据失败";
        long uId = model?.UId ?? 0;
        var slot = uId > 0 ? LocalDB.Select<User_Login>().Where(x => x.Id == uId).First() : null;
        if (slot == null) return new ResultJson { Status = ResultJson.StatusFailure, Message = notFound, Data = notFound };
        return new ResultJson { Status = ResultJson.StatusSuccess, Message = "", Data = slot.UTime_create.ToString(System.Globalization.CultureInfo.InvariantCulture) };
    }

    public ResultJson GetTestZiYuan(HttpModel model) => Fail("此功能未开放");
}

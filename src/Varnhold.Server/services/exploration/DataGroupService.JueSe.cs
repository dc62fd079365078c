/*
 * Turns a character-creation request into a stored save in three stages. CreateChuShiJueSe first
 * checks the arguments against the model, side, class and portrait tables, then builds heroes,
 * items, settings and plan 1 in memory, and last hands them to CunChu_ChuShiJueSe inside one
 * transaction. A refusal comes back as null with its text in the out parameter. The login state's
 * fields are set after the transaction has answered "", so a refused creation leaves them as they
 * were.
 */
namespace Varnhold.Server;

public partial class DataGroupService
{
    public const string ZhuanZhiCountKey = "可用转职次数";

    /// <summary>The request's argument at <paramref name="index"/>, or "" past the end.</summary>
    private static string Arg(HttpModel model, int index) => model.DataList1.Count > index ? model.DataList1[index] ?? "" : "";

    /// <summary>"" when the portrait key is one of the race-and-class pair's portraits, else the refusal.</summary>
    private static string CheckPortrait(string race, string zhiYe, string portrait, string noClass)
    {
        // The table goes from race to class to a comma-joined key list. Splitting it makes the
        // match cover a whole key: "1" does not pass because "12" is listed.
        var table = UserService.Instance.GetZhuJueImgDicList();
        if (race == null || !table.TryGetValue(race, out var byClass)) return "图片与种族不匹配";
        if (zhiYe == null || !byClass.TryGetValue(zhiYe, out var keys)) return noClass;
        return keys.Split(',').Contains(portrait) ? "" : "图片与种族不匹配";
    }

    /// <summary>
    /// Starts a new save: the main character of the chosen race-and-class model at level 6, the side's first follower,
    /// a hearthstone and the starting ring, reputations, languages, location and plan 1, all stored together.
    /// Answers an empty bundle, or null with the reason in <paramref name="msg_result"/>.
    /// </summary>
    public DataGroup CreateChuShiJueSe(long uId, HttpModel model, out string msg_result)
    {
        msg_result = "";
        // Five entries pass this check although index 5 is read below: Arg then yields "" for the
        // portrait and the empty-value check refuses the request.
        if (model?.DataList1 == null || model.DataList1.Count < 5) { msg_result = "传递的参数不正确"; return null; }
        string modelName = Arg(model, 1), zhiYe = Arg(model, 2), name = Arg(model, 3), zhenYing = Arg(model, 4), portrait = Arg(model, 5);
        if (modelName == "" || zhiYe == "" || name == "" || zhenYing == "" || portrait == "") { msg_result = "传递的参数不能为空"; return null; }
        if (PlayerText.Names(name) is { Length: > 0 } tooLong) { msg_result = tooLong; return null; }
        if (!HeroService.Instance.CheckIsZhengYingChengYuan(modelName)) { msg_result = "模型验证失败"; return null; }
        var t = Hero_BaseService.Instance.CreateHero_BaseByXiuZheng(modelName);
        if (t == null) { msg_result = "根据模型创建对象失败"; return null; }
        string race = t.HSort;
        bool lianMeng = SideTable.IsLianMengRace(race);
        if (zhenYing == (lianMeng ? SideTable.BuLuo : SideTable.LianMeng)) { msg_result = "阵营与模型不匹配"; return null; }
        // ToDictionary throws on a repeated key, so neither side's reputation list may name the
        // same reputation twice.
        var shengWang = (lianMeng ? SideTable.LianMengReputations : SideTable.BuLuoReputations)
            .ToDictionary(s => s, _ => SideTable.StartingReputation);
        if (!UserService.Instance.GetZhiYeListByHSort(race).Contains(zhiYe)) { msg_result = "种族与职业不匹配"; return null; }
        string bad = CheckPortrait(race, zhiYe, portrait, "图片与种族不匹配");
        if (bad != "") { msg_result = bad; return null; }

        try
        {
            // The portrait has to be on the model before the save is built from it below.
            t.HImg_face = portrait;
            // A race without a row is no refusal: region stays "", no languages are added and the
            // passive skills are "".
            var raceRow = StartingRaceTable.Of(race);
            string region = raceRow?.Region ?? "";
            var yuYan = new Dictionary<string, int>();
            if (raceRow != null)
            {
                yuYan[race] = StartingRaceTable.OwnLanguage;
                foreach (var kin in raceRow.Value.Kin) yuYan[kin] = StartingRaceTable.KinLanguage;
            }
            var settings = new Dictionary<string, string> { [UserService.Key_CurrQuYu] = region, [UserService.Key_ZhenYing] = zhenYing };

            var zhuJue = Hero_saveService.Instance.CreateHeroSaveByHeroModelBase(t, uId, name, 6, StartingClassSkillTable.ZhuDongOf(zhiYe),
                raceRow?.BeiDong ?? "", 1);
            zhuJue.HLingDaoLi = 0;
            int followerNo = zhenYing == SideTable.LianMeng ? SideTable.LianMengFirstFollower : SideTable.BuLuoFirstFollower;
            var spawn = HeroService.Instance.CreateHeroSpecialByNo(followerNo);
            var follower = Hero_saveService.Instance.CreateHeroSaveObjByGuaiWuFenBu(spawn, null);
            if (follower == null) { msg_result = "添加随从失败"; return null; }
            // Owner, level and type are set before the insert. The follower takes the main
            // character's level, whatever its spawn entry held.
            follower.UId = uId;
            follower.HLevel = zhuJue.HLevel;
            follower.HType = Hero_saveService.HType_SuiCong;

            var items = new List<Goods>();
            var stone = GoodsService.Instance.CreateGoodsObjByGNameBase("炉石", 1, "", "", "");
            // The stone and the ring are optional: when either cannot be made, creation goes on
            // without it.
            if (stone != null)
            {
                stone.GFuJiaMsg = region;
                items.Add(stone);
            }
            var ring = Goods_BaseService.Instance.CreateZhuangBeiBySpecialName("神眷者之戒", 1, 0, 0, false);
            if (ring != null) items.Add(ring);

            var plan = FangAnModelService.Instance.GetFangAnModelList(uId).FirstOrDefault(p => p.FOrder == 1);
            if (plan == null) { msg_result = "保存方案失败"; return null; }
            // These ids are used before the heroes are inserted, so the builders must already have
            // assigned them; the database cannot be left to do it.
            plan.FRecordList = new List<FangAnModel.FangAnRecord>
            {
                new() { FHId = zhuJue.Id, FChuZhanYanChi = 0 },
                new() { FHId = follower.Id, FChuZhanYanChi = 0 },
            };

            var state = User_LoginStateManager.Instance.GetByUId(uId);
            // Presets and filters are read ahead of the transaction, so an exception in these
            // reads ends the request before the heroes are stored.
            var presets = UserService.Instance.GetUserSetByUKey(uId, FuLuFangAnRules.StartModeKey) == FuLuFangAnRules.StartModeCurrent
                ? new List<Hero_FuLu_FangAn> { Hero_FuLu_FangAnService.Instance.GetCurrHero_FuLu_FangAn(uId) }
                : Hero_FuLu_FangAnService.Instance.GetHero_FuLu_FangAnListByUId(uId);
            var filters = UserService.Instance.GetZhiDingShiQuListByUId(uId, true);

            string r = LocalDB.RunInTransaction(() =>
            {
                CunChu_ChuShiJueSe(uId, new List<Hero.Hero_save> { zhuJue, follower }, items, shengWang, settings, plan, yuYan);
                // The kit comes second because the follower's row is inserted by the call above; a
                // refusal here undoes that insert too.
                Must(HeroService.Instance.WearSpecialKit(uId, follower, followerNo));
            });
            if (r != "") { msg_result = r; return null; }
            User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(uId, false);
            // Fetched and filled after the settings call, so the values assigned below stand
            // whatever that call put there.
            state = User_LoginStateManager.Instance.GetByUId(uId);
            state.UHZhuJueId = zhuJue.Id;
            state.UHZhuJueName = zhuJue.HName;
            state.UZhenYing = zhenYing;
            state.list_zhidingshiqu = filters;
            state.list_fulufangan = presets;
            return new DataGroup();
        }
        catch (Exception e)
        {
            msg_result = ServiceRefusal.AnswerFor(e);
            return null;
        }
    }
}

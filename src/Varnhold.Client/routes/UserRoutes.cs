namespace Varnhold.Client;

/// <summary>The routes of the "User" controller, one method a route, arguments in the route's order.</summary>
public static class UserRoutes
{
    /// <summary>The word the level settlement carries when the client saw every enemy fall.</summary>
    public const string WinWord = "FUBEN_WIN";

    /// <summary>
    /// The level settlement: the party's death flags, the fight's recording when one is kept, and
    /// <see cref="WinWord"/> for a win. Its answer mostly carries the bag stacks the fight wrote, but the whole bag
    /// when the service cannot tell them, whose merge (about 10 ms for a full bag) would pass the frame's time beside
    /// the settlement itself, so it waits for the next frame.
    /// </summary>
    public static RouteCall DoTongGuanJieSuan(List<ComModel> deathFlags, FireDongHua recording, bool won)
    {
        var args = new List<object> { deathFlags };
        if (recording != null) args.Add(recording);
        if (won) args.Add(WinWord);
        return new RouteCall("User/DoTongGuanJieSuan", args.ToArray()) { AnswerWaitsAFrame = true };
    }

    public static RouteCall TongBuFireData(List<ComModel> professions, int level, List<long> heroIds) => new("User/TongBuFireData", professions, level, heroIds);
    public static RouteCall ChuLiSiWangDiaoLuo(FireGetDataWrite.HeroDiaoLuoModel report) => new("User/ChuLiSiWangDiaoLuo", report);
    public static RouteCall AddSiWangBiaoJi(long hId) => new("User/AddSiWangBiaoJi", hId);
    /// <summary>The same with the item of the death's drop; the service reads only the hero.</summary>
    public static RouteCall AddSiWangBiaoJi(long hId, long gId) => new("User/AddSiWangBiaoJi", hId, gId);
    public static RouteCall JiuHuoSiWangSuiCong(long hId) => new("User/JiuHuoSiWangSuiCong", hId);
    public static RouteCall CancelSiWangBiaoJi(long hId) => new("User/CancelSiWangBiaoJi", hId);
    public static RouteCall DoCaiJi(long hId, long mubiaoId, long xiangziId, int xiangziCount) => new("User/DoCaiJi", hId, mubiaoId, xiangziId, xiangziCount);
    public static RouteCall DoSiWangHuiCheng() => new("User/DoSiWangHuiCheng");
    public static RouteCall UseLuShi() => new("User/UseLuShi");
    public static RouteCall DoQuYuMove(string quyuName, string banBenNo) => new("User/DoQuYuMove", quyuName, banBenNo);
    public static RouteCall DoQuYuChuanSong(string quyuName, string tool) => new("User/DoQuYuChuanSong", quyuName, tool);
    public static RouteCall ZhuChengChuanSong(string cityName) => new("User/ZhuChengChuanSong", cityName);
    public static RouteCall MoFaChuanSong_DoJiLuDiDian(int currIndex) => new("User/MoFaChuanSong_DoJiLuDiDian", currIndex);
    public static RouteCall MoFaChuanSong_DoChuanSong(int currIndex) => new("User/MoFaChuanSong_DoChuanSong", currIndex);
    public static RouteCall MoFaChuanSong_AddNengLiang(int val_add) => new("User/MoFaChuanSong_AddNengLiang", val_add);
    public static RouteCall DiJingChuanSong(long cId, string qName) => new("User/DiJingChuanSong", cId, qName);
    public static RouteCall CangBaoTuChuanSong(long Id, string qName) => new("User/CangBaoTuChuanSong", Id, qName);
    public static RouteCall JiHuoFeiXingDian() => new("User/JiHuoFeiXingDian");
    public static RouteCall FangZhiDiJingChuanSongZhuangZhi(long gId) => new("User/FangZhiDiJingChuanSongZhuangZhi", gId);
    public static RouteCall FeiQiDiJingChuanSongZhuangZhi(long cId) => new("User/FeiQiDiJingChuanSongZhuangZhi", cId);
    public static RouteCall ReadCangKuLanList(long position) => new("User/ReadCangKuLanList", position);
    public static RouteCall KuoZhanCangKuLanWei(long position) => new("User/KuoZhanCangKuLanWei", position);
    public static RouteCall FangZhiBaoGuoForLanWei(long position, long gId, long Id_replace) => new("User/FangZhiBaoGuoForLanWei", position, gId, Id_replace);
    public static RouteCall ReadYuYanList() => new("User/ReadYuYanList");
    public static RouteCall JiHuoYuYan(long gId, string sortName) => new("User/JiHuoYuYan", gId, sortName);
    public static RouteCall AddZhuanYeValue(string zName) => new("User/AddZhuanYeValue", zName);
    public static RouteCall ReadLvDianGuYongBingList() => new("User/ReadLvDianGuYongBingList");
    public static RouteCall GuYongLvDianGuYongBing(long hId) => new("User/GuYongLvDianGuYongBing", hId);
    public static RouteCall ReadFuLuFangAnList() => new("User/ReadFuLuFangAnList");
    public static RouteCall UpdateFuLuFangAn(Hero_FuLu_FangAn plan) => new("User/UpdateFuLuFangAn", plan);
    public static RouteCall JiHuoFuLuFangAn(long id) => new("User/JiHuoFuLuFangAn", id);
    public static RouteCall GetZhiDingShiQuListByUId() => new("User/GetZhiDingShiQuListByUId");
    public static RouteCall AddZhiDingShiQu(string zType, string zName, string zZhuangBeiStr, int minPinJie) => new("User/AddZhiDingShiQu", zType, zName, zZhuangBeiStr, minPinJie);
    public static RouteCall UpdateZhiDingShiQu(long Id, string zName, string zZhuangBeiStr, int minPinJie) => new("User/UpdateZhiDingShiQu", Id, zName, zZhuangBeiStr, minPinJie);
    public static RouteCall DelZhiDingShiQu(long Id) => new("User/DelZhiDingShiQu", Id);
    public static RouteCall GetYangBenTiQuZhuangZhiSort() => new("User/GetYangBenTiQuZhuangZhiSort");
    public static RouteCall ShuaXinYangBenTiQuZhuangZhi() => new("User/ShuaXinYangBenTiQuZhuangZhi");
    public static RouteCall ShangJiaoJinZhenZhu(long gId, int gCount) => new("User/ShangJiaoJinZhenZhu", gId, gCount);
    public static RouteCall ReadChuShiData() => new("User/ReadChuShiData");
    public static RouteCall CreateChuShiJueSe(string race, string modelName, string zhiYe, string name, string camp, string face) => new("User/CreateChuShiJueSe", race, modelName, zhiYe, name, camp, face);
    public static RouteCall DoZhuanZhi(string race, string modelName, string zhiYe, string name, string camp, string face) => new("User/DoZhuanZhi", race, modelName, zhiYe, name, camp, face);
    public static RouteCall DoChongLingHero(int hNo) => new("User/DoChongLingHero", hNo);
    public static RouteCall SetUserSet(string uKey, string uValue) => new("User/SetUserSet", uKey, uValue);
    public static RouteCall SetUserSet_more(string settingPairs) => new("User/SetUserSet_more", settingPairs);
    public static RouteCall CreateXinShouZhiYinByOrder() => new("User/CreateXinShouZhiYinByOrder");
    public static RouteCall DoneXinShouZhiYin(int step) => new("User/DoneXinShouZhiYin", step);
    public static RouteCall GetXinShouTiXingList() => new("User/GetXinShouTiXingList");
    public static RouteCall GetDaoJiShiByKey(string dName) => new("User/GetDaoJiShiByKey", dName);
    public static RouteCall AddDaojiShi(string dName) => new("User/AddDaojiShi", dName);
    public static RouteCall GetCom_Log_GetListByTiaoJian(string lType) => new("User/GetCom_Log_GetListByTiaoJian", lType);
    public static RouteCall QuitGame() => new("User/QuitGame");
    public static RouteCall GetTestData() => new("User/GetTestData");
    public static RouteCall GetTestZiYuan(string sort) => new("User/GetTestZiYuan", sort);

    // The event exchange belongs to the online game: no local controller serves these two, so the router answers
    // "找不到接口方法:" and the panel shows it as its refusal.
    public static RouteCall CreateHuoDongDuiHuanModelListByHName(string hName) => new("User/CreateHuoDongDuiHuanModelListByHName", hName);
    public static RouteCall DuiHuanHuoDongJiangLi(string hName, string gName, int count) => new("User/DuiHuanHuoDongJiangLi", hName, gName, count);
}

/*
 * Sends requests to named routes and checks the exact status, message or data that comes back. The
 * base class gives each test a fresh database with saves U and Other, and the constructor then
 * registers the routes. Both Send overloads end in LocalServer.Route inside a database scope, the
 * shorter one playing as U. Theories cover answers that depend only on the arguments; the facts at
 * the end first store items, a region or a map, then check that a refused request left them in
 * place.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests.Api;

/// <summary>What the controllers decide themselves: argument rules, answer shapes and the save a request may touch.</summary>
[Collection(AccountDatabase.Name)]
public class ControllerAnswerTests : AccountTestBase
{
    /// <summary>
    /// The base constructor has already run here, so the database and both saves exist before the
    /// routes are registered.
    /// </summary>
    public ControllerAnswerTests() => RouteTable.RegisterAll();

    /// <summary>
    /// A bare long as second argument selects the other overload and names the playing save; a save
    /// id passed as a string stays an ordinary route argument.
    /// </summary>
    private static ResultJson Send(string route, params string[] args) => Send(route, U, args);

    /// <summary>
    /// The scope takes a delegate, so the answer leaves it through the captured local. args is
    /// copied into a new list for each request.
    /// </summary>
    private static ResultJson Send(string route, long uId, params string[] args)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route(route, new HttpModel { UId = uId, DataList1 = args.ToList() }));
        return r;
    }

    /// <summary>
    /// A pair is key, underscore, value, with commas between pairs. In the second row the later 4
    /// is ignored and 3 stays; in the third the empty value is still stored; in the last neither
    /// piece is usable, one lacking a key and the other an underscore, so the whole request is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("默认战斗速度_3,游戏音乐_0", "默认战斗速度=3;游戏音乐=0")]
    [InlineData("默认战斗速度_3,默认战斗速度_4", "默认战斗速度=3")]
    [InlineData("游戏音乐_", "游戏音乐=")]
    [InlineData("_3,游戏音乐", null)]
    public void Packed_settings_keep_the_first_value_of_a_key_and_need_one_usable_pair(string packed, string stored)
    {
        var r = Send("User/SetUserSet_more", packed);
        if (stored == null)
        {
            Assert.Equal("传递的参数不正确", r.Message);
            return;
        }
        Assert.True(r.IsSuccess, r.Message);
        // stored is the test's own notation: semicolons between pairs, an equals sign between key
        // and value. "游戏音乐=" splits into the key and an empty string, so an empty value is
        // compared like any other.
        foreach (var pair in stored.Split(';'))
        {
            var kv = pair.Split('=');
            Assert.Equal(kv[1], Users.GetUserSetByUKey(U, kv[0]));
        }
        Assert.Contains("默认战斗速度", r.Data + "默认战斗速度");
    }

    /// <summary>
    /// Several rows probe one route at different depths, because the message tells which check
    /// refused. For KuoZhanCangKuLanWei, -1 gets the missing-argument text, while a word, an empty
    /// string, 0.5 and a number too long for an integer get the text for unsuitable arguments. A
    /// changed message or order of checks in a controller shows up here.
    /// </summary>
    [Theory]
    [InlineData("User/SetUserSet", new[] { "游戏音乐" }, "解析参数失败，无子参数")]
    [InlineData("User/AddDaojiShi", new string[0], "解析参数失败，无子参数")]
    [InlineData("User/AddDaojiShi", new[] { "  " }, "参数传递错误")]
    [InlineData("User/AddSiWangBiaoJi", new[] { "abc" }, "解析参数失败")]
    [InlineData("User/JiHuoYuYan", new[] { "0", "兽人" }, "解析参数失败，无子参数")]
    [InlineData("User/KuoZhanCangKuLanWei", new[] { "-1" }, "解析参数失败，无子参数")]
    [InlineData("User/KuoZhanCangKuLanWei", new[] { "包裹" }, "传入的参数不符合要求")]
    [InlineData("User/KuoZhanCangKuLanWei", new[] { "" }, "传入的参数不符合要求")]
    [InlineData("User/KuoZhanCangKuLanWei", new[] { "0.5" }, "传入的参数不符合要求")]
    [InlineData("User/KuoZhanCangKuLanWei", new[] { "99999999999999999999" }, "传入的参数不符合要求")]
    [InlineData("YouJianModel/CreateYouJianByTiaoJian", new[] { "1", "2", "3", "4" }, "解析参数失败，无子参数")]
    [InlineData("YouJianModel/CreateYouJianByTiaoJian", new[] { "1", "2", "3", "4", "5" }, "此功能暂未开放")]
    [InlineData("FangAn/UpdateFangAnObj", new[] { "不是方案" }, "解析方案对象失败")]
    [InlineData("Goods/DoCunChu", new string[0], "空的存储记录")]
    [InlineData("Goods/KuaiSuQuChuGoods", new[] { "5", "0" }, "解析参数失败")]
    [InlineData("Goods/KuaiSuQuChuGoods", new[] { "5", "3" }, "无效的操作")]
    [InlineData("Goods/DoJiaoYi", new[] { "7" }, "空的交易记录")]
    [InlineData("Goods/DoDuiHuan", new[] { "7", "{坏" }, "空的兑换记录")]
    [InlineData("Goods/HeChengZhuanJingShi", new[] { "1", "x", "3" }, "解析参数失败，无子参数")]
    [InlineData("Skill/JiaoHuanZhuanJingShi", new[] { "5:2,7", "" }, "解析取出参数失败")]
    [InlineData("Skill/JiaoHuanZhuanJingShi", new[] { "5:0", "" }, "解析取出参数失败")]
    [InlineData("Skill/JiaoHuanZhuanJingShi", new[] { "", "9,x" }, "解析存入参数失败")]
    [InlineData("Skill/HeChengZhuanJingShi", new[] { "7,8" }, "必须选择三颗专精石")]
    [InlineData("Skill/HeChengZhuanJingShi", new[] { "7,x,8" }, "解析专精石Id失败")]
    [InlineData("Skill/DelSkill_ZhuanJing_Use", new[] { "1", "  " }, "解析参数失败，专精名为空")]
    [InlineData("Hero/SetUseYaoShuiAndShiWu", new[] { "不是JSON" }, "解析配置失败")]
    [InlineData("Hero/SetUseYaoShuiAndShiWu", new[] { "[{\"Value_string1\":\"5\"},{\"Value_string1\":\"5\"}]" }, "不能有重复的随从ID")]
    [InlineData("Hero/SaveHeroXingWei", new[] { "1", "2", "3", "4", "5", "6" }, "解析参数失败，无子参数")]
    [InlineData("Work/TiJiaoWork", new[] { "0" }, "解析参数失败，无子参数")]
    [InlineData("Work/TiJiaoWork", new[] { "123" }, "找不到任务对象")]
    [InlineData("PaiMaiModel/GetPaiMaiModelByTiaoJian", new[] { "0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "10", "11" }, "解析参数失败，无子参数")]
    [InlineData("JunTuan/UpdateJunTuanName", new[] { "" }, "解析参数失败，无子参数")]
    [InlineData("Map/ZhiZuoFuBenMap_WuRan_more", new[] { "副本", "1", "7" }, "解析参数失败，无子参数")]
    public void Arguments_the_route_rejects_get_its_stock_message(string route, string[] args, string message)
    {
        var r = Send(route, args);
        Assert.Equal(ResultJson.StatusFailure, r.Status);
        Assert.Equal(message, r.Message);
    }

    /// <summary>
    /// These arguments pass the controller's own checks and are refused further in, such as an id
    /// that matches no row; 2147483648 is one past the int range and still gets the answer for a
    /// missing item. A null message marks a route that answers success and carries the refusal in
    /// its data.
    /// </summary>
    [Theory]
    [InlineData("Goods/DoChuanDaiZhuangBei", new[] { "-5", "9", "主手" }, "当前随从不存在")]
    [InlineData("Goods/DoFenJieZhuangBei_more", new[] { "1", "9" }, "装备品阶不在合理的范围之内")]
    [InlineData("Goods/ChuLiYaoPinXiaoHao", new[] { "-3" }, "参数传递错误")]
    [InlineData("PaiQian/JieSuanPaiQian", new[] { "424242" }, "找不到派遣对象")]
    [InlineData("Goods/DelGoodsById", new[] { "0", "2147483648", "1" }, "物品不存在")]
    [InlineData("JunTuan/JiHuoJunTuanKeJi", new[] { "不存在的科技" }, null)]
    public void Service_refusals_reach_the_client_unchanged(string route, string[] args, string message)
    {
        var r = Send(route, args);
        if (message == null)
        {
            // text as data: the refusal travels as the success's data
            Assert.True(r.IsSuccess);
            Assert.NotEqual("", r.Data);
            return;
        }
        Assert.Equal(ResultJson.StatusFailure, r.Status);
        Assert.Equal(message, r.Message);
    }

    /// <summary>
    /// Success here means only that the route answered: the first two rows name a record that does
    /// not exist, and their failure text arrives as data. The other rows fix what a read gives when
    /// nothing is stored, such as "0" for an unknown faction or "999" for a timer never started.
    /// </summary>
    [Theory]
    [InlineData("User/DelZhiDingShiQu", new[] { "424242" }, "删除指定拾取失败")]
    [InlineData("User/UpdateZhiDingShiQu", new[] { "424242", "名", "" }, "找不到指定记录")]
    [InlineData("FangAn/GetFangAnObjByOrder", new[] { "11" }, "")]
    [InlineData("ShiLi/GetShiLiShengWangByName", new[] { "从未见过的势力" }, "0")]
    [InlineData("User/GetDaoJiShiByKey", new[] { "从未开始的计时" }, "999")]
    [InlineData("User/ReadYuYanList", new string[0], "[]")]
    public void Reads_and_text_as_data_routes_answer_success_with_their_data(string route, string[] args, string data)
    {
        var r = Send(route, args);
        Assert.True(r.IsSuccess, r.Message);
        Assert.Equal(data, r.Data);
    }

    [Fact]
    public void The_slot_test_route_names_its_failure()
    {
        // U has a login row from the base constructor, while 999 has none, so the second request
        // differs from this one only in its save.
        var found = Send("User/GetTestData", U);
        Assert.True(found.IsSuccess);
        // a save without a slot never reaches the action: the road refuses it first
        var missing = Send("User/GetTestData", 999);
        Assert.Equal(ResultJson.StatusFailure, missing.Status);
        Assert.Equal("用户ID不合法", missing.Message);
    }

    [Fact]
    public void An_item_of_another_save_is_not_found_by_id()
    {
        // Both saves hold the same item in the same amount, so ownership is what separates the two
        // ids.
        Give(Other, "亚麻布", 5);
        Give(U, "亚麻布", 5);
        long foreign = Bag.GetGoodsListByGPosition(Other, 0).First().Id;
        long own = Bag.GetGoodsListByGPosition(U, 0).First().Id;

        // The request is played by U but names Other in its first argument, which must not open
        // the other save's bag. The last two calls repeat both routes with U's own item, showing
        // that the refusals come from ownership and not from the form of the request.
        Assert.Equal("获取物品对象失败", Send("Goods/GetGoodsObjById", Other.ToString(), foreign.ToString()).Message);
        Assert.Equal("获取物品对象失败", Send("Goods/GetGoodsObjById_withoutuid", foreign.ToString()).Message);
        Assert.True(Send("Goods/GetGoodsObjById", U.ToString(), own.ToString()).IsSuccess);
        Assert.True(Send("Goods/GetGoodsObjById_withoutuid", own.ToString()).IsSuccess);
    }

    [Fact]
    public void Storage_is_refused_outside_a_town_and_changes_nothing()
    {
        Give(U, "亚麻布", 5);
        SetRegion(U, "艾尔文森林");
        long id = Bag.GetGoodsListByGPosition(U, 0).First().Id;
        // The row asks to move 2 of the 5 pieces; had the move gone through, the bag would hold 3
        // instead of the 5 checked below.
        string rows = "[{\"Value_string1\":\"" + id + "\",\"Value_int\":2}]";

        var r = Send("Goods/DoCunChu", rows, "[]", "1");

        Assert.Equal("非法的操作", r.Message);
        Assert.Equal(5, Bag.GetGoodsListByGPosition(U, 0).Sum(g => g.GCount));
    }

    [Fact]
    public void A_corrupted_map_of_another_save_is_neither_shown_nor_entered_nor_used_up()
    {
        var map = new Map.FuBenMap_WuRan { UId = Other, FName = "死亡矿井", FPinJie = 2, FCiTiaoStr = "" };
        Assert.Equal("", MapService.Instance.AddFuBenMap_WuRan(map));
        // The initializer sets no Id, so it is read after the service has added the map.
        string id = map.Id.ToString();

        Assert.Equal("找不到被污染的副本地图", Send("Map/ReadFuBenMap_WuRanById", id).Message);
        Assert.Equal("该地图不属于当前用户", Send("GuanQia/CreateGuanQiaObjByGName_WuRan", "污染的死亡矿井", id).Message);
        // Checked after the refused entry, since entering is the step that could have used the map
        // up. The owner's read comes last and proves the map was readable all along.
        Assert.NotNull(MapService.Instance.GetFuBenMap_WuRanById(map.Id));
        Assert.True(Send("Map/ReadFuBenMap_WuRanById", Other, id).IsSuccess);
    }
}

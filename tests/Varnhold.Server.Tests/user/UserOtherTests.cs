/*
 * Checks the per-save typed text lists and the placed devices through Users, whose changing calls
 * return an empty string on success and a message on refusal. Each test runs in order against the
 * database, so later assertions rest on rows left by earlier ones.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class UserOtherTests : AccountTestBase
{
    [Fact]
    public void TypedListsAreUniquePerSave()
    {
        Assert.Equal("", Users.AddUserOther(U, "飞行点", "暴风城", 1));
        Assert.Equal("文本内容已存在", Users.AddUserOther(U, "飞行点", "暴风城", 1));
        Assert.Equal("", Users.AddUserOther(U, "学习配方", "亚麻绷带", 0));
        // The same type and text is accepted here because uniqueness is counted per save.
        Assert.Equal("", Users.AddUserOther(Other, "飞行点", "暴风城", 1));
        Assert.Equal("传递的参数不符合要求", Users.AddUserOther(U, " ", "x", 1));
        Assert.Equal("传递的参数不符合要求", Users.AddUserOther(0, "飞行点", "x", 1));

        Assert.Single(Users.GetUserOtherListByType(U, "飞行点"));
        // "全部" spans the types: one flight point plus one recipe gives 2.
        Assert.Equal(2, Users.GetUserOtherListByType(U, "全部").Count);
        Assert.True(Users.CheckStrIsExits(U, "学习配方", "亚麻绷带"));
        // A missing text reads as 0, the same as the recipe stored with 0, so only CheckStrIsExits
        // tells them apart.
        Assert.Equal(0, Users.GetIntValueByStr(U, "飞行点", "铁炉堡"));

        Assert.Equal("", Users.UpdateUserOtherIntValue(U, "飞行点", "暴风城", 5));
        Assert.Equal(5, Users.GetIntValueByStr(U, "飞行点", "暴风城"));
        Assert.Equal("要修改的记录不存在", Users.UpdateUserOtherIntValue(U, "飞行点", "铁炉堡", 5));
        Assert.Equal("", Users.DelUserOther(U, "飞行点", "暴风城"));
        Assert.Equal("要删除的记录不存在", Users.DelUserOther(U, "飞行点", "暴风城"));
        // Still 1: neither the update to 5 nor the delete under U reached the other save's
        // identical entry.
        Assert.Equal(1, Users.GetIntValueByStr(Other, "飞行点", "暴风城"));
    }

    [Fact]
    public void PlacingADeviceIsRefusedAndScrappingTouchesOnlyTheOwnSave()
    {
        Assert.Equal("参数传递错误", Users.FangZhiDiJingChuanSongZhuangZhi(U, 0));
        Assert.NotEqual("", Users.FangZhiDiJingChuanSongZhuangZhi(U, 123));
        Assert.Empty(Users.GetDiJingChuanSongListByUId(U));

        // Inserted directly, since the placing call above leaves no row to scrap.
        var d = new User.DiJingChuanSong { Id = MyTool.CreateNewId(), UId = Other, CQuYuName = "加基森" };
        LocalDB.Insert(d);
        Assert.Equal("删除地精传送装置失败", Users.FeiQiDiJingChuanSongZhuangZhi(U, d.Id));
        Assert.Single(Users.GetDiJingChuanSongListByUId(Other));
        Assert.Equal("", Users.FeiQiDiJingChuanSongZhuangZhi(Other, d.Id));
        Assert.Empty(Users.GetDiJingChuanSongListByUId(Other));
        Assert.Equal("参数传递错误", Users.FeiQiDiJingChuanSongZhuangZhi(U, 0));
    }
}

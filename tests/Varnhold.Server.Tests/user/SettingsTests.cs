using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class SettingsTests : AccountTestBase
{
    [Fact]
    public void FreshSaveReadsTheSeventyDefaultsInCatalogueOrder()
    {
        var list = Users.GetUserSetListAll(U);
        Assert.Equal(70, list.Count);
        Assert.Equal(UserSetCatalogue.Rows.Select(r => r.Key), list.Select(r => r.UKey));
        Assert.Equal("3", list.Single(r => r.UKey == "默认战斗速度").UValue);
        Assert.Equal("1", list.Single(r => r.UKey == "新手指引进度").UValue);
        Assert.Equal("永望镇提取随从被动保存", list.Single(r => r.UKey == "样本提取装置指定类别").UDesc);
        Assert.All(list, r => Assert.Equal(U, r.UId));
        Assert.Equal(70, LocalDB.Select<User.UserSet>().Where(x => x.UId == U).Count());

        // A second read inserts nothing and keeps the order.
        Assert.Equal(list.Select(r => r.Id), Users.GetUserSetListAll(U).Select(r => r.Id));
        Assert.DoesNotContain(Users.GetUserSetListAll(Other), r => r.UId == U);
    }

    [Fact]
    public void SyncKeepsTheFirstOfTwoRowsAndDropsKeysOutsideTheCatalogue()
    {
        long first = MyTool.CreateNewId(), second = MyTool.CreateNewId();
        // Written in the other order: stored order is key order, whatever order the rows were written in.
        LocalDB.Insert(new User.UserSet { Id = second, UId = U, UKey = "游戏音乐", UValue = "90" });
        LocalDB.Insert(new User.UserSet { Id = first, UId = U, UKey = "游戏音乐", UValue = "10" });
        LocalDB.Insert(new User.UserSet { Id = MyTool.CreateNewId(), UId = U, UKey = "旧的设置", UValue = "x" });
        Assert.Equal("10", Users.GetUserSetByUKey(U, "游戏音乐"));

        var list = Users.GetUserSetListAll(U);

        Assert.Equal(70, list.Count);
        Assert.Equal(first, list[0].Id);
        Assert.Equal("10", list.Single(r => r.UKey == "游戏音乐").UValue);
        Assert.DoesNotContain(list, r => r.UKey == "旧的设置");
        Assert.Equal(70, LocalDB.Select<User.UserSet>().Where(x => x.UId == U).Count());
    }

    [Fact]
    public void SingleReadStoresTheDefaultRowOnlyForCatalogueKeys()
    {
        Assert.Equal("", Users.GetUserSetByUKey(U, "快捷菜单1"));
        Assert.Equal(1, LocalDB.Select<User.UserSet>().Where(x => x.UId == U).Count());
        Assert.Equal("", Users.GetUserSetByUKey(U, "快捷菜单1"));
        Assert.Equal(1, LocalDB.Select<User.UserSet>().Where(x => x.UId == U).Count());

        Assert.Equal("", Users.GetUserSetByUKey(U, "金币"));
        Assert.Equal(1, LocalDB.Select<User.UserSet>().Where(x => x.UId == U).Count());
    }

    [Fact]
    public void WritesStoreValuesAndRefuseUnknownKeys()
    {
        Assert.Equal("", Users.SetUserSet(U, "默认战斗速度", "6"));
        Assert.Equal("6", Users.GetUserSetByUKey(U, "默认战斗速度"));
        Assert.Equal("当前要保存的用户设置不存在", Users.SetUserSet(U, "不存在的键", "1"));
        Assert.Equal("", Users.GetUserSetByUKey(U, "不存在的键"));
    }

    [Fact]
    public void BatchWriteSkipsUnknownKeysAndAnEmptyBatchLeavesTheLoginStateAlone()
    {
        Assert.Equal("", Users.SetUserSet_more(U, new Dictionary<string, string> { ["当前所在区域"] = "暴风城", ["没有这个键"] = "1" }, false));
        Assert.Equal("暴风城", Region(U));
        Assert.Equal(0, LocalDB.Select<User.UserSet>().Where(x => x.UKey == "没有这个键").Count());

        User_LoginStateManager.Instance.Clear();
        Assert.Equal("", Users.SetUserSet_more(U, new Dictionary<string, string>(), false));
        Assert.Equal("", Users.SetUserSet_more(U, null, false));
        Assert.Equal(0, User_LoginStateManager.Instance.Count);
    }

    [Fact]
    public void EveryWriteRefreshesTheMirroredPickupAndPlanSettings()
    {
        Assert.Equal("", Users.SetUserSet(U, "当前配置的方案序号", "4"));
        var state = User_LoginStateManager.Instance.GetByUId(U);
        Assert.Equal(4, state.currFangAnOrder);
        Assert.True(state.isGetZaWu_getgoods);
        Assert.Equal(60, state.ULevel_max);

        Assert.Equal("", Users.SetUserSet_more(U, new Dictionary<string, string> { ["获取装备的最低等级"] = "abc", ["是否获取杂物"] = "否" }, false));
        Assert.Equal(0, state.min_level_getgoods);
        Assert.False(state.isGetZaWu_getgoods);
    }

    [Fact]
    public void AWriteFillsAStateThatWasMadeWithoutTheSettings()
    {
        var state = User_LoginStateManager.Instance.GetByUId(U); // fresh: nothing mirrored yet
        Assert.Equal("", Users.SetUserSet(U, "游戏音乐", "10"));
        Assert.True(state.isGetZaWu_getgoods);
        Assert.Equal(1, state.currFangAnOrder);
        Assert.Equal(1, state.min_pinjie_getgoods);
        Assert.Equal(70, LocalDB.Select<User.UserSet>().Where(x => x.UId == U).Count());
    }

    [Fact]
    public void AWriteForAnotherSaveMakesThatSavesStateLive()
    {
        User_LoginStateManager.Instance.GetByUId(Other).currJingLiXiaoHao = 5;
        Assert.Equal("", Users.SetUserSet(U, "游戏音乐", "10"));
        Assert.True(User_LoginStateManager.Instance.ContainsKey(U));
        Assert.Equal(1, User_LoginStateManager.Instance.GetByUId(U).currFangAnOrder);
    }
}

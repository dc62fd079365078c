/*
 * Exercises the per-save settings: 70 catalogue rows held in LocalDB as User.UserSet and partly
 * mirrored in the save's login state. A list read brings the stored rows into line with the
 * catalogue, a single read stores at most the row it asks for, and writes also refresh the
 * mirrored state. The later tests check SetUserSet_moreAndList, which answers the whole list after
 * a several-key write, against a fresh GetUserSetListAll. LocalDB and
 * User_LoginStateManager.Instance carry state from call to call, so the order of steps within a
 * test matters.
 */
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
        // The list read itself stored the defaults; nothing in this test wrote a row before it.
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
        // A single read already prefers the row with the lower id, before the list read removes
        // the duplicate.
        Assert.Equal("10", Users.GetUserSetByUKey(U, "游戏音乐"));

        var list = Users.GetUserSetListAll(U);

        Assert.Equal(70, list.Count);
        Assert.Equal(first, list[0].Id);
        Assert.Equal("10", list.Single(r => r.UKey == "游戏音乐").UValue);
        Assert.DoesNotContain(list, r => r.UKey == "旧的设置");
        // Three rows were inserted; the duplicate and the unknown key go, and 69 defaults join the
        // remaining one: 3 - 2 + 69 = 70.
        Assert.Equal(70, LocalDB.Select<User.UserSet>().Where(x => x.UId == U).Count());
    }

    [Fact]
    public void SingleReadStoresTheDefaultRowOnlyForCatalogueKeys()
    {
        Assert.Equal("", Users.GetUserSetByUKey(U, "快捷菜单1"));
        Assert.Equal(1, LocalDB.Select<User.UserSet>().Where(x => x.UId == U).Count());
        Assert.Equal("", Users.GetUserSetByUKey(U, "快捷菜单1"));
        Assert.Equal(1, LocalDB.Select<User.UserSet>().Where(x => x.UId == U).Count());

        // 金币 is no settings key, so the answer is the same empty string but the row count stays at
        // 1.
        Assert.Equal("", Users.GetUserSetByUKey(U, "金币"));
        Assert.Equal(1, LocalDB.Select<User.UserSet>().Where(x => x.UId == U).Count());
    }

    [Fact]
    public void WritesStoreValuesAndRefuseUnknownKeys()
    {
        Assert.Equal("", Users.SetUserSet(U, "默认战斗速度", "6"));
        Assert.Equal("6", Users.GetUserSetByUKey(U, "默认战斗速度"));
        // A single write reports an unknown key as an error, whereas the batch write in the next
        // test passes over it and still returns an empty string.
        Assert.Equal("当前要保存的用户设置不存在", Users.SetUserSet(U, "不存在的键", "1"));
        Assert.Equal("", Users.GetUserSetByUKey(U, "不存在的键"));
    }

    [Fact]
    public void BatchWriteSkipsUnknownKeysAndAnEmptyBatchLeavesTheLoginStateAlone()
    {
        Assert.Equal("", Users.SetUserSet_more(U, new Dictionary<string, string> { ["当前所在区域"] = "暴风城", ["没有这个键"] = "1" }, false));
        Assert.Equal("暴风城", Region(U));
        Assert.Equal(0, LocalDB.Select<User.UserSet>().Where(x => x.UKey == "没有这个键").Count());

        // Cleared first because the batch above may have left a state behind; Count staying 0 then
        // shows that an empty or null batch returns without creating one.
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

        // The state object obtained above is updated in place, so it needs no second lookup. A
        // level that does not parse, here abc, becomes 0 instead of failing the write.
        Assert.Equal("", Users.SetUserSet_more(U, new Dictionary<string, string> { ["获取装备的最低等级"] = "abc", ["是否获取杂物"] = "否" }, false));
        Assert.Equal(0, state.min_level_getgoods);
        Assert.False(state.isGetZaWu_getgoods);
    }

    [Fact]
    public void AWriteFillsAStateThatWasMadeWithoutTheSettings()
    {
        var state = User_LoginStateManager.Instance.GetByUId(U); // fresh: nothing mirrored yet
        // 游戏音乐 is not among the fields checked below, yet writing it loads them from the catalogue
        // defaults, which also stores all 70 rows.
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
        // Asked before GetByUId, since that call can create the missing state itself and would
        // hide a write that had not.
        Assert.True(User_LoginStateManager.Instance.ContainsKey(U));
        Assert.Equal(1, User_LoginStateManager.Instance.GetByUId(U).currFangAnOrder);
    }

    public static TheoryData<string, bool> SeveralWrites => new()
    {
        // a save in play (its login state filled, so every row stored): rows updated in place, a value trimmed
        { "默认战斗速度=2|游戏音乐=30|游戏音效= 7 ", true },
        // keys the login state mirrors make it reload
        { "获取装备的最低等级=12|是否获取杂物=否", true },
        // an empty value reads back as none; a key outside the catalogue is passed over
        { "游戏音乐=|没有这个键=1", true },
        // a save whose rows are not all stored yet: the written key's row and the missing rest
        { "游戏音乐=5|当前所在区域=暴风城", false },
    };

    [Theory]
    [MemberData(nameof(SeveralWrites))]
    public void TheSeveralKeyWriteAnswersTheListAFreshReadGives(string writes, bool inPlay)
    {
        if (inPlay) User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(U, true);
        else Users.GetUserSetByUKey(U, "默认战斗速度"); // one row stored, the other 69 not yet
        var dic = writes.Split('|').Select(p => p.Split('=')).ToDictionary(p => p[0], p => p[1], StringComparer.Ordinal);
        string r = null;
        List<User.UserSet> answer = null;
        // The write runs inside one scope and transaction, and the lambda carries r and answer
        // out; the checks below read after the commit.
        LocalDB.RunInScope(() => LocalDB.RunInTransaction(() => r = Users.SetUserSet_moreAndList(U, dic, out answer)));

        Assert.Equal("", r);
        var fresh = Users.GetUserSetListAll(U);
        Assert.Equal(MyTool.ToJSON(fresh), MyTool.ToJSON(answer));
        Assert.Equal(70, LocalDB.Select<User.UserSet>().Where(x => x.UId == U).Count());
        // Unknown keys are left out because they have no row to read; the others must come back
        // trimmed, so " 7 " reads as 7 and a blank value as an empty string.
        foreach (var (k, v) in dic.Where(p => UserSetCatalogue.Rows.Any(row => row.Key == p.Key)))
            Assert.Equal(string.IsNullOrWhiteSpace(v) ? "" : v.Trim(), Users.GetUserSetByUKey(U, k));
    }

    /// <summary>
    /// Each name selects a case of the switch in the test below, which has no default: a name
    /// without a case, like "nothing", runs with no change in between.
    /// </summary>
    public static TheoryData<string> ChangesBetweenWrites => new()
    {
        "nothing", "a one-key write", "two one-key writes", "a one-key write in spaces", "a rolled-back one-key write", "a raw handle", "a deleted row", "a rolled-back write", "a write of another save",
        "a write to another collection", "the save deleted and made anew",
    };

    /// <summary>
    /// Two several-key writes in a row with something else between them: each answers exactly what a fresh read
    /// gives, whatever happened in between (the second write may start from the rows the first answered only
    /// while nothing else has touched the file).
    /// </summary>
    [Theory]
    [MemberData(nameof(ChangesBetweenWrites))]
    public void EachSeveralKeyWriteAnswersTheFileAsItIsAfterOtherChanges(string between)
    {
        // the save in play is the one filled last: its writes keep their answer for the next write
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(Other, true);
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(U, true);
        // RunInTransaction returns the message of an exception thrown inside it and an empty
        // string on success. With fail set, r is still empty because the write finished before the
        // throw, and the returned rows belong to a write that was undone.
        List<User.UserSet> Write(long uId, string value, bool fail = false)
        {
            List<User.UserSet> answer = null;
            string r = null, committed = null;
            var dic = new Dictionary<string, string> { ["默认战斗速度"] = value, ["游戏音乐"] = value, ["游戏音效"] = value };
            LocalDB.RunInScope(() => committed = LocalDB.RunInTransaction(() =>
            {
                r = Users.SetUserSet_moreAndList(uId, dic, out answer);
                if (fail) throw new InvalidOperationException("后面的一步失败");
            }));
            Assert.Equal("", r);
            Assert.Equal(fail ? "后面的一步失败" : "", committed);
            return answer;
        }
        var first = Write(U, "2");
        Assert.Equal(Lines(Users.GetUserSetListAll(U)), Lines(first));

        switch (between)
        {
            case "a one-key write": Assert.Equal("", Users.SetUserSet(U, "当前所在区域", "暴风城")); break;
            case "two one-key writes":
                // A write for Other sits between two for U, so what is kept for one save must not
                // be mixed with the other's.
                Assert.Equal("", Users.SetUserSet(U, "当前所在区域", "暴风城"));
                Assert.Equal("", Users.SetUserSet(Other, "当前所在区域", "铁炉堡"));
                Assert.Equal("", Users.SetUserSet(U, "是否显示建筑物名称", "是"));
                break;
            case "a one-key write in spaces": Assert.Equal("", Users.SetUserSet(U, "当前所在区域", " 暴风城 ")); break;
            case "a rolled-back one-key write":
                string undone = null;
                LocalDB.RunInScope(() => undone = LocalDB.RunInTransaction(() =>
                {
                    Assert.Equal("", Users.SetUserSet(U, "当前所在区域", "铁炉堡"));
                    throw new InvalidOperationException("后面的一步失败");
                }));
                Assert.Equal("后面的一步失败", undone);
                break;
            case "a raw handle":
                // Changes UDesc directly through the collection, without passing through Users, so
                // rows remembered from the first write would miss it.
                LocalDB.ExecuteAction(c =>
                {
                    var col = c.GetCollection<User.UserSet>();
                    var row = col.FindAll().First(x => x.UId == U && x.UKey == "游戏音乐");
                    row.UDesc = "改过的说明";
                    col.Update(row);
                });
                break;
            // The second write has to put this row back, which brings the count checked below to
            // 70 again.
            case "a deleted row": LocalDB.DeleteMany<User.UserSet>(x => x.UId == U && x.UKey == "当前所在区域"); break;
            // 99 must vanish with the rollback: the next write may not start from rows that never
            // reached the file.
            case "a rolled-back write": Write(U, "99", fail: true); break;
            case "a write of another save": Write(Other, "5"); break;
            case "a write to another collection": Users.AddHuoBiValue(U, "金币", 100, "测试"); break;
            case "the save deleted and made anew":
                Assert.Equal("", LocalDB.DeleteUserSave(U));
                // The slot is inserted again under the same id because writes for an id without
                // one are refused. Lines compares row ids as well, so an answer carried over from
                // the deleted rows would not match the fresh read.
                LocalDB.Insert(new User_Login { Id = U, UTime_create = T0 });
                User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(U, true);
                break;
        }

        var second = Write(U, "4");
        var fresh = Users.GetUserSetListAll(U);
        Assert.Equal(Lines(fresh), Lines(second));
        Assert.Equal(70, fresh.Count);
        Assert.Equal("4", Users.GetUserSetByUKey(U, "游戏音乐"));
        if (between is "a one-key write" or "two one-key writes" or "a one-key write in spaces")
            Assert.Equal("暴风城", fresh.Single(r => r.UKey == "当前所在区域").UValue);
        if (between == "a rolled-back one-key write") Assert.NotEqual("铁炉堡", fresh.Single(r => r.UKey == "当前所在区域").UValue);
        if (between == "a raw handle") Assert.Equal("改过的说明", second.Single(r => r.UKey == "游戏音乐").UDesc);
        // the answer is the caller's own: changing it changes nothing the next write answers
        second.ForEach(r => r.UValue = "乱改");
        var third = Write(U, "6");
        Assert.Equal(Lines(Users.GetUserSetListAll(U)), Lines(third));
        Assert.DoesNotContain(third, r => r.UValue == "乱改");
    }

    // a row re-added for a key that went missing answers "" where a read gives none: both read alike here
    private static List<string> Lines(List<User.UserSet> rows) =>
        rows.Select(r => string.Join("|", r.Id, r.UId, r.UKey, r.UValue ?? "", r.UDesc ?? "")).ToList();

    [Fact]
    public void TheSeveralKeyWriteRefusesASaveWithoutASlot()
    {
        Assert.Equal(UserService.InvalidUserIdMessage, Users.SetUserSet_moreAndList(987654, new Dictionary<string, string> { ["游戏音乐"] = "1" }, out var after));
        // A refused write hands back null, not an empty list, so a caller must look at the message
        // first.
        Assert.Null(after);
        Assert.Equal(0, LocalDB.Select<User.UserSet>().Where(x => x.UId == 987654).Count());
    }
}

/*
 * Checks when a held quest counts as finished. A test builds a quest, stores it for save U with
 * Hold, and then asks Works either through GetWorkObjById or directly through CheckWorkIsDown.
 * Stacks and heroes go in as database state, while kill, talk and escort progress sits on the
 * quest object itself.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class WorkCompletionTests : QuestTestBase
{
    private static Work Collect(int need)
    {
        var w = Quest("支线", "收集");
        // The second entry needs 0 pieces, so it must not block completion although its count in
        // hand stays 0.
        w.WList_Goods = new List<Work.WorkGoods> { new() { XGName = "狼牙", XGCount_need = need }, new() { XGName = "无用", XGCount_need = 0 } };
        return Hold(U, w);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, false)]
    public void ItemsInHandAreTheUnlockedBagStacksSummed(long secondPlace, int secondLocked, bool done)
    {
        GiveQuestItem(U, "狼牙", 30);
        // The need is 60. The first stack gives 30, and this one lifts the sum to 70 if it lies in
        // place 0 unlocked; otherwise 30 remains and the quest stays open.
        GiveQuestItem(U, "狼牙", 40, secondPlace, secondLocked);
        var w = Works.GetWorkObjById(U, Collect(60).Id, true);
        Assert.Equal(done ? 1 : 0, w.WIsDown);
        Assert.Equal(done ? 70 : 30, w.WList_Goods[0].XGCount_has);
        Assert.Equal(0, w.WList_Goods[1].XGCount_has);
    }

    /// <summary>
    /// An escort passes at state 1 alone. Types without a goal set here pass at once, an unknown
    /// type included.
    /// </summary>
    [Theory]
    [InlineData("护送", 1, true)]
    [InlineData("护送", 0, false)]
    [InlineData("护送", 2, false)]
    [InlineData("其它", 0, true)]
    [InlineData("清剿", 0, true)]
    [InlineData("未知类型", 0, true)]
    public void RulesByType(string type, int escortState, bool done)
    {
        var w = Quest("支线", type);
        if (type == "护送") w.WHuSongObj = new Work.WorkHuSong { HIsDone = escortState };
        Assert.Equal(done, Works.CheckWorkIsDown(Hold(U, w)));
    }

    [Fact]
    public void BountyKillsAndDialogues()
    {
        var bounty = Quest("悬赏", "猎杀");
        // One target stands at 0 of 1 and the other at 2 of 2, so a single open target keeps the
        // bounty unfinished.
        bounty.WList_JiSha = new List<Work.WorkJiSha> { new() { XCount_need = 1 }, new() { XCount_need = 2, XCount_done = 2 } };
        Assert.False(Works.GetWorkObjById(U, Hold(U, bounty).Id, false) is var b && Works.CheckWorkIsDown(b));
        var talk = Quest("支线", "对话");
        talk.WList_DuiHua = new List<Work.WorkDuiHua> { new() { IsDuiHua = 1 }, new() { IsDuiHua = 0 } };
        Assert.False(Works.CheckWorkIsDown(Hold(U, talk)));
        // The change is made in memory without another Hold, so the check must read the object it
        // is given.
        talk.WList_DuiHua[1].IsDuiHua = 1;
        Assert.True(Works.CheckWorkIsDown(talk));
    }

    /// <summary>
    /// With no mutation asked for, the plain name must match and the "_变异" name fails. With 2 asked
    /// for, the suffixed name at level 2 or more is needed. A locked hero does not count.
    /// </summary>
    [Theory]
    [InlineData(0, "灰狼", 0, 0, true)]
    [InlineData(0, "灰狼_变异", 3, 0, false)]
    [InlineData(2, "灰狼", 0, 0, false)]
    [InlineData(2, "灰狼_变异", 2, 0, true)]
    [InlineData(2, "灰狼_变异", 1, 0, false)]
    [InlineData(0, "灰狼", 0, 1, false)]
    public void CaptureMatchesNameMutationAndLock(int needBianYi, string heroName, int heroBianYi, int locked, bool done)
    {
        AddHero(U, heroName, locked: locked, bianyi: heroBianYi);
        var w = Quest("支线", "捕捉");
        w.WObj_SuiCong = new Work.WorkSuiCong { SName = "灰狼", SLevel_min_bianyi = needBianYi };
        Assert.Equal(done, Works.CheckWorkIsDown(Hold(U, w)));
        Assert.Equal(done ? 1 : 0, w.WObj_SuiCong.SCheckResult);
        Assert.False(Works.CheckWorkIsDown(Hold(U, Quest("支线", "捕捉"))));
    }
}

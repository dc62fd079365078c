/*
 * Runs KillReportRehearsal.Run through StoreSnapshot.Aside, on a worker thread closed to the store
 * and with the dice seeded, then checks the three answers it gives. The snapshot is taken after
 * the save is prepared and compared last, so the setup's own writes stay out of the comparison.
 */
using Varnhold.Server;
using Varnhold.Tests;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class KillReportRehearsalTests : AccountTestBase
{
    [Fact]
    public void The_rehearsal_plays_a_camps_kills_on_a_save_of_its_own_on_a_thread_closed_to_the_store_and_leaves_the_store_the_live_state_and_the_games_rolls_alone()
    {
        RouteTable.RegisterAll();
        AddZhuJue(U);
        Give(U, "干面包", 3);
        User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(U, true);
        // Peeked before the run so that Assert.Same below can tell that the very same state object
        // is still held, not merely an equal one.
        var live = User_LoginStateManager.Instance.PeekByUId(U);
        var store = new StoreSnapshot(Folder);
        var answers = StoreSnapshot.Aside(KillReportRehearsal.Run);

        // the write paths were met: experience shared among the party, drops stored, captives taken
        Assert.Equal(3, answers.Count);
        Assert.All(answers, a => Assert.Equal(5, a.list_GetJingYan.Count));
        Assert.Contains(answers, a => a.List_GoodsData.Count > 0);
        Assert.Contains(answers, a => a.FRecordList_other.Any(r => r.LSort == DataGroupService.FuLuLog));
        Assert.DoesNotContain(answers, a => a.FRecordList_other.Any(r => r.LContent.StartsWith("战利品未能保存", StringComparison.Ordinal)));
        Assert.Same(live, User_LoginStateManager.Instance.PeekByUId(U));
        Assert.True(User_LoginStateManager.Instance.IsFilledFromSettings(U));
        Assert.Equal(new[] { U, Other }, LocalDB.Select<User_Login>().ToList().Select(u => u.Id).Order());
        store.AssertUnchanged();
    }
}

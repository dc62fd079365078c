/*
 * Covers the cap on stored captives, which are hero rows of type 俘虏 living in the same table as
 * followers. AddFuLuList takes a batch of new captives, stamps them and pushes out the oldest
 * stored ones until the cap holds; TrimFuLuToCap applies the same rule without a capture. The cap
 * starts at 10 here and follows the JLevel of the save's JunTuan row. Followers, other saves and
 * failed inserts must leave the stored captives and heroes intact.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

[Collection(AccountDatabase.Name)]
public class CaptiveTests : RosterTestBase
{
    /// <summary>
    /// The two placeholder strings are there so a test can see that storing a captive clears them.
    /// </summary>
    private static Hero.Hero_save Captive(long id, string name) => new() { Id = id, HName = name, HSkillOrderStr = "x", HUseGoodsStr = "y" };

    private static List<Hero.Hero_save> Captives(long uId) =>
        LocalDB.Select<Hero.Hero_save>().Where(x => x.UId == uId && x.HType == "俘虏").ToList();

    [Fact]
    public void NewCaptivesPushOutTheOldestAndNeverPassTheCap()
    {
        var old = new List<Hero.Hero_save>();
        for (int i = 0; i < 4; i++)
        {
            // Creation times run from ten to seven minutes before T0, which makes old[0] the
            // oldest.
            old.Add(AddHero(U, "旧" + i, type: "俘虏", edit: h => h.HCreateTime = T0.AddMinutes(-10 + i)));
        }
        var incoming = Enumerable.Range(0, 7).Select(i => Captive(MyTool.CreateNewId(), "新" + i)).ToList();
        // Lists one record twice. It must be stored once: 4 old plus 7 distinct new ones make 11,
        // so a single old captive has to go.
        incoming.Insert(3, incoming[2]);
        Assert.Equal("", Roster.AddFuLuList(U, incoming));
        var now = Captives(U);
        Assert.Equal(10, now.Count);
        Assert.DoesNotContain(now, h => h.Id == old[0].Id);
        Assert.All(now.Where(h => h.HName.StartsWith("新")), h =>
        {
            Assert.Equal(T0, h.HCreateTime);
            Assert.True(string.IsNullOrEmpty(h.HSkillOrderStr) && string.IsNullOrEmpty(h.HUseGoodsStr));
        });
    }

    [Fact]
    public void ACaptiveTakenOverAFullStoreKeepsTheNewestAndLeavesTheFollowers()
    {
        // more captives stored than the cap of 10 allows, two of each time: among captives of one time the later key stays
        var follower = AddHero(U, "随从");
        // Integer division pairs the times: old[4] and old[5] share one. With the new captive
        // there are 15, so five must leave, and the cut falls inside that pair; old[5] stays
        // because its key is later.
        var old = Enumerable.Range(0, 14).Select(i => AddHero(U, "旧" + i, type: "俘虏", edit: h => h.HCreateTime = T0.AddMinutes(-20 + i / 2))).ToList();
        var incoming = Captive(MyTool.CreateNewId(), "新");
        Assert.Equal("", Roster.AddFuLuList(U, new List<Hero.Hero_save> { incoming }));
        var kept = old.Skip(5).Select(h => h.Id).Append(incoming.Id).Order().ToList();
        Assert.Equal(kept, Captives(U).Select(h => h.Id).Order().ToList());
        Assert.Equal("随从", LocalDB.FindById<Hero.Hero_save>(follower.Id)?.HType);
    }

    [Fact]
    public void StoredCaptivesAreCountedWithoutTheFollowersOrAnotherSavesCaptives()
    {
        AddHero(U, "随从");
        for (int i = 0; i < 3; i++) AddHero(U, "俘" + i, type: "俘虏");
        AddHero(U + 1, "别家", type: "俘虏");
        Assert.Equal(3, Roster.CountStoredCaptives(U));
        Assert.Equal(0, Roster.CountStoredCaptives(0));
    }

    /// <summary>
    /// Twelve arrive for ten places, so 新0 and 新1 are dropped along with the stored captive, and
    /// the rest keep their incoming order. An empty batch is accepted too.
    /// </summary>
    [Fact]
    public void MoreThanTheCapKeepsTheLastIncomingOnly()
    {
        AddHero(U, "旧", type: "俘虏");
        var incoming = Enumerable.Range(0, 12).Select(i => Captive(MyTool.CreateNewId(), "新" + i)).ToList();
        Assert.Equal("", Roster.AddFuLuList(U, incoming));
        Assert.Equal(Enumerable.Range(2, 10).Select(i => "新" + i), Captives(U).Select(h => h.HName));
        Assert.Equal("", Roster.AddFuLuList(U, new()));
    }

    [Fact]
    public void AFailedInsertLeavesTheStoredCaptivesAsTheyWere()
    {
        var stored = Enumerable.Range(0, 8).Select(i => AddHero(U, "旧" + i, type: "俘虏")).ToList();
        // The second incoming record reuses the id of a stored follower: the insert fails and nothing may be lost.
        var follower = AddHero(U, "随从");
        // The bad record sits between two good ones, and 8 stored plus 3 new would exceed the cap
        // by one. Both the removal of an old captive and the insert of 新0 must therefore be
        // undone.
        var incoming = new List<Hero.Hero_save> { Captive(MyTool.CreateNewId(), "新0"), Captive(follower.Id, "新1"), Captive(MyTool.CreateNewId(), "新2") };
        Assert.NotEqual("", Roster.AddFuLuList(U, incoming));
        Assert.Equal(stored.Select(h => h.Id), Captives(U).Select(h => h.Id));
    }

    [Fact]
    public void TheCapFollowsTheLegionsLevelAsItIsRaisedOrTheRaiseUndone()
    {
        for (int i = 0; i < 10; i++) AddHero(U, "旧" + i, type: "俘虏", edit: h => h.HCreateTime = T0.AddMinutes(-30 + i));
        Assert.Equal("", Roster.AddFuLuList(U, new() { Captive(MyTool.CreateNewId(), "新0") }));
        Assert.Equal(10, Captives(U).Count);

        // a raise undone with its transaction leaves the cap where it was
        string undone = LocalDB.RunInTransaction(() =>
        {
            var j = LocalDB.Select<JunTuan>().Where(x => x.UId == U).First();
            j.JLevel = 3;
            LocalDB.Update(j);
            throw new InvalidOperationException("升级中断");
        });
        Assert.NotEqual("", undone);
        Assert.Equal("", Roster.AddFuLuList(U, new() { Captive(MyTool.CreateNewId(), "新1") }));
        Assert.Equal(10, Captives(U).Count);

        var legion = LocalDB.Select<JunTuan>().Where(x => x.UId == U).First();
        legion.JLevel = 2;
        LocalDB.Update(legion);
        // At level 2 the cap allows one more, so the ten stored captives, 新1 among them, stay and
        // 新2 makes eleven.
        Assert.Equal("", Roster.AddFuLuList(U, new() { Captive(MyTool.CreateNewId(), "新2") }));
        Assert.Equal(11, Captives(U).Count);
        Assert.Contains(Captives(U), h => h.HName == "新1");
    }

    [Theory]
    [InlineData(14, 1)]
    [InlineData(10, 3)]
    [InlineData(25, 12)]
    public void CaptivesPastTheCapTrimmedOnEnteringLeaveWhatTheNextCaptureLeaves(int stored, int taken)
    {
        // the same store twice, in two saves: one trimmed on entering before the capture, one not
        var names = new Dictionary<long, List<string>>();
        foreach (long save in new[] { U, Other })
        {
            var follower = AddHero(save, "随从");
            var old = Enumerable.Range(0, stored).Select(i => AddHero(save, "旧" + i, type: "俘虏", edit: h => h.HCreateTime = T0.AddMinutes(-30 + i / 2))).ToList();
            if (save == U)
            {
                // The trim returns how many it removed: 4 of 14, none of 10, 15 of 25.
                Assert.Equal(Math.Max(0, stored - 10), Roster.TrimFuLuToCap(save));
                Assert.Equal(old.Skip(stored - Math.Min(stored, 10)).Select(h => h.Id).Order(), Captives(save).Select(h => h.Id).Order());
                Assert.Equal("随从", LocalDB.FindById<Hero.Hero_save>(follower.Id)?.HType);
            }
            var incoming = Enumerable.Range(0, taken).Select(i => Captive(MyTool.CreateNewId(), "新" + i)).ToList();
            Assert.Equal("", Roster.AddFuLuList(save, incoming));
            // Ids differ between the two saves, so the survivors are compared by name, sorted
            // ordinally. For 14 stored and 1 taken, both saves end with 旧5 to 旧13 and 新0.
            names[save] = Captives(save).Select(h => h.HName).Order(StringComparer.Ordinal).ToList();
        }
        Assert.Equal(names[Other], names[U]);
        // The capture already left the save at its cap, so another trim finds nothing to remove.
        Assert.Equal(0, Roster.TrimFuLuToCap(U));
    }

}

namespace Varnhold.Content.Tests.Quests;

/// <summary>
/// A chain's next step is offered the moment the step before is handed in, by the one who takes it in; the player
/// may accept it there from the offer. So a follow-up of ours that carries something or brings word to someone never
/// ends at the very person the player stands before, unless that person gives it: accepted from the offer, it would be
/// done on the spot, the walk its story speaks of skipped, and its last words would greet the player as sent by a
/// giver he never met.
/// </summary>
public class WorkFollowUpOfferTests
{
    private static Work_BaseService S => BaseClass<Work_BaseService>.Instance;

    private static readonly string[] Sides = ["联盟", "部落"];

    /// <summary>The headers the game was designed with in full; every other follow-up's giver and story are ours.</summary>
    private static readonly HashSet<string> Given = GivenQuestHeaderRows.ByFaction.Select(r => r.WhenEqual.Name)
        .Concat(GivenQuestHeaderRows.RareKinds.Select(r => r.Name)).ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// The follow-ups, as each side is offered them (the step after in that side's reading), that end where they are
    /// offered: a delivery handed in, or a talk held, with the one who took the step before in, while someone else
    /// gives it.
    /// </summary>
    internal static IEnumerable<string> DoneWhereOffered(IEnumerable<string> names, Func<string, string, Work> full, Func<string, string, string> stepAfter,
        Func<string, bool> ours)
    {
        foreach (var side in Sides)
            foreach (var name in names)
            {
                var last = full(name, side);
                if (last == null || !Work_BaseService.IsFor(last.WZhenYing, side) || string.IsNullOrEmpty(last.WName_child)) continue;
                var next = full(stepAfter(last.WName_child, side), side);
                if (next == null || !ours(next.WName) || next.WType is not ("运送" or "对话")) continue;
                var here = (last.WToQuYu, last.WToNPC);
                if ((next.WFromQuYu, next.WFromNPC) == here) continue;
                bool handedInHere = (next.WToQuYu, next.WToNPC) == here;
                bool talkHere = (next.WList_DuiHua ?? []).Any(d => (d.NPCQuYu, d.NPCName) == here);
                if (handedInHere || talkHere)
                    yield return last.WName + " -> " + next.WName + " (" + side + "): offered by " + here.WToNPC + ", given by " + next.WFromNPC;
            }
    }

    [Fact]
    public void No_follow_up_of_ours_is_done_where_it_is_offered() =>
        Assert.Empty(DoneWhereOffered(S.GetWorkNameListAll_simple(), Full, S.StepAfter, n => !Given.Contains(n)));

    private static Work Full(string name, string side) => string.IsNullOrEmpty(name) ? null : S.CreateWorkByName(name, side);

    private static Work Step(string name, string type, string child, (string QuYu, string Npc) from, (string QuYu, string Npc) to, bool talk = false) => new()
    {
        WName = name, WType = type, WZhenYing = "", WName_child = child, WFromQuYu = from.QuYu, WFromNPC = from.Npc, WToQuYu = to.QuYu, WToNPC = to.Npc,
        WList_DuiHua = talk ? [new() { NPCQuYu = to.QuYu, NPCName = to.Npc }] : null,
    };

    private static readonly (string, string) Jeremiah = ("幽暗城", "杰雷米亚·派森"), Genevieve = ("幽暗城", "吉纳维·卡隆"), Burgess = ("布瑞尔", "亡灵卫兵伯吉斯");

    public static TheoryData<string, string, string, bool> FollowUps => new()
    {
        // the guard's talk given in 布瑞尔 and held with 吉纳维, offered as the player hands her the step before
        { "对话", "布瑞尔", "幽暗城", true },
        // the same errand given by 吉纳维 herself and held with the guard in 布瑞尔: the walk is there
        { "对话", "幽暗城", "布瑞尔", false },
        // a parcel sent from 布瑞尔 to 吉纳维, handed over the moment it is taken
        { "运送", "布瑞尔", "幽暗城", true },
        // a hunt handed in to her: its foes stand elsewhere, so the walk is there
        { "猎杀", "布瑞尔", "幽暗城", false },
    };

    [Theory]
    [MemberData(nameof(FollowUps))]
    public void A_follow_up_done_where_it_is_offered_is_found(string type, string giverAt, string endsAt, bool found)
    {
        var last = Step("职责", "对话", "生面孔", Jeremiah, Genevieve, talk: true);
        var next = Step("生面孔", type, "", giverAt == "幽暗城" ? Genevieve : Burgess, endsAt == "幽暗城" ? Genevieve : Burgess, talk: type == "对话");
        Work ByName(string n, string _) => n == last.WName ? last : n == next.WName ? next : null;
        Assert.Equal(found, DoneWhereOffered([last.WName], ByName, (c, _) => c, _ => true).Any());
    }

    [Fact]
    public void The_guards_follow_up_is_offered_by_the_one_who_takes_his_duty_in()
    {
        var duty = S.CreateWork_simpleByName("亡灵卫兵的职责", "部落");
        var next = S.CreateWorkByName(duty.WName_child, "部落");
        Assert.Equal((duty.WToQuYu, duty.WToNPC), (next.WFromQuYu, next.WFromNPC));
        Assert.Equal(("布瑞尔", "亡灵卫兵伯吉斯"), (next.WToQuYu, next.WToNPC));
        Assert.Equal(("布瑞尔", "亡灵卫兵伯吉斯"), (next.WList_DuiHua[0].NPCQuYu, next.WList_DuiHua[0].NPCName));
    }

    // the device mended, 比修 sends each side on with a word of his own: to 麦克斯韦尔 for the Alliance, to 卡加斯 for the Horde
    [Theory]
    [InlineData("联盟", "给麦克斯韦尔的消息")]
    [InlineData("部落", "比修的侦察报告")]
    public void Bixies_device_leads_each_side_on_from_his_own_hands(string side, string next)
    {
        var device = S.CreateWork_simpleByName("比修的装置", side);
        Assert.Equal(next, S.StepAfter(device.WName_child, side));
        var w = S.CreateWork_simpleByName(next, side);
        Assert.Equal(side, w.WZhenYing);
        Assert.Equal((device.WToQuYu, device.WToNPC), (w.WFromQuYu, w.WFromNPC));
        Assert.Contains(next, S.CreateWorkListByMapName("灼热峡谷", side).Select(x => x.WName));
    }
}

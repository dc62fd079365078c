/*
 * Checks how ShiLiManager turns reputation into ranks and names, and how it and
 * DiJingXunBaoQiManager read factions and treasure finders from scripted routes. A route test
 * scripts the answers, issues the reads, then drains the fixture, and only after that are the
 * callback results asserted. A refused read takes one of two paths: with a second callback the
 * refusal text goes there alone, without one the first callback gets an empty list, 0 or null.
 */
using Varnhold.Client;

namespace Varnhold.Client.Tests.World;

[Collection(ClientDatabase.Name)]
public class FactionAndTreasureTests : IDisposable
{
    private readonly WorldFixture _f = new();
    private static ShiLiManager Factions => ShiLiManager.Instance;

    public void Dispose()
    {
        // The flag is static and outlives the test; left true, it would make later tests see
        // unconverted faction names.
        SessionState.isTarnModel = false;
        _f.Dispose();
    }

    /// <summary>
    /// The rows sit on the edges of the ranks: a positive threshold belongs to the higher rank
    /// (21000 against 20999), while -3000 still counts as 冷淡 and -3001 falls to 仇恨, which has no
    /// lower end.
    /// </summary>
    [Theory]
    [InlineData(21000, "<color=#FF00FF>崇拜</color>")]
    [InlineData(20999, "<color=#930093>崇敬</color>")]
    [InlineData(6000, "<color=#0000C6>尊敬</color>")]
    [InlineData(3000, "<color=#006000>友善</color>")]
    [InlineData(0, "<color=#842B00>中立</color>")]
    [InlineData(-1, "<color=#FF9797>冷淡</color>")]
    [InlineData(-3000, "<color=#FF9797>冷淡</color>")]
    [InlineData(-3001, "<color=#CE0000>仇恨</color>")]
    [InlineData(int.MinValue, "<color=#CE0000>仇恨</color>")]
    public void Reputation_ranks(int value, string shown) => Assert.Equal(shown, Factions.GetShengWangShowBySValue(value));

    /// <summary>
    /// The reverse lookup goes from rank name to lowest value. An unknown or null name gives 0,
    /// which is also a valid neutral reputation, so a caller cannot tell the two apart by the
    /// number.
    /// </summary>
    [Theory]
    [InlineData("仇恨", -36000)]
    [InlineData("崇拜", 21000)]
    [InlineData("无名", 0)]
    [InlineData(null, 0)]
    public void Least_reputation_of_a_rank(string rank, int min) => Assert.Equal(min, Factions.GetMinShengWangValueByShengWangShou(rank));

    [Fact]
    public void Faction_names_convert_outside_the_naming_mode()
    {
        // The pair comes from the conversion table itself, so the test does not depend on a
        // particular entry. Names outside the table pass through unchanged, and an empty name
        // gives an empty string without colour tags.
        var (key, shown) = CunDangManager.GetShiLiZhuanHuanDicList().First();
        Assert.Equal("<color=#842B00>" + shown + "</color>", Factions.GetShiLiShowName(key));
        Assert.Equal("<color=#842B00>无名帮</color>", Factions.GetShiLiShowName("无名帮"));
        SessionState.isTarnModel = true;
        Assert.Equal("<color=#842B00>" + key + "</color>", Factions.GetShiLiShowName(key));
        Assert.Equal("", Factions.GetShiLiShowName(""));
    }

    [Fact]
    public void Reputation_routes_answer_a_list_or_a_number_and_never_an_error()
    {
        WorldRoutes.Answer("ShiLi/GetShiLiListByUId", MyTool.ToJSON(new List<ShiLi> { new() { SName = "暴风城", SShengWang = 3100 } }));
        WorldRoutes.Answer("ShiLi/GetShiLiShengWangByName", "3100");
        List<ShiLi> list = null;
        // Starting at -1 separates a callback that delivered 0 from one that did not run.
        int value = -1, missing = -1;
        Factions.GetShiLiListAll(l => list = l);
        Factions.GetShiLiShengWangByName("暴风城", v => value = v);
        _f.Drain();
        Assert.Equal("暴风城", list.Single().SName);
        Assert.Equal(3100, value);
        // Index 1 is the reputation read because the list read was issued first; swapping the two
        // calls above would break this check. The faction name travels as the only entry of
        // DataList1.
        Assert.Equal(["暴风城"], WorldRoutes.Calls[1].Model.DataList1);

        // The list still holds 暴风城 from the first half, so finding it empty later proves that the
        // callback ran on the refusal.
        WorldRoutes.Refuse("ShiLi/GetShiLiListByUId", "坏了");
        WorldRoutes.Answer("ShiLi/GetShiLiShengWangByName", "0");
        Factions.GetShiLiListAll(l => list = l);
        Factions.GetShiLiShengWangByName("铁炉堡", v => missing = v);
        _f.Drain();
        Assert.Empty(list);
        Assert.Equal(0, missing);
    }

    [Fact]
    public void A_refused_read_reaches_a_caller_that_takes_it_never_as_no_faction_no_reputation_or_no_finder()
    {
        const string refusal = "存档读写失败，请重试";
        foreach (string route in new[] { "ShiLi/GetShiLiListByUId", "ShiLi/GetShiLiShengWangByName", "DiJingXunBaoQi/GetDiJingXunBaoQiListByUId", "DiJingXunBaoQi/GetDiJingXunBaoQi_JiHuo" })
            WorldRoutes.Refuse(route, refusal);
        var told = new List<string>();
        int answered = 0;
        // Counting the success callbacks matters as much as collecting the texts: answered must
        // stay 0, or a failed read could pass for a save without factions, reputation or finders.
        Factions.GetShiLiListAll(_ => answered++, told.Add);
        Factions.GetShiLiShengWangByName("暴风城", _ => answered++, told.Add);
        DiJingXunBaoQiManager.Instance.GetDiJingXunBaoQiListAll(_ => answered++, told.Add);
        DiJingXunBaoQiManager.Instance.GetDiJingXunBaoQi_JiHuo(_ => answered++, told.Add);
        _f.Drain();
        Assert.Equal(0, answered);
        Assert.Equal(Enumerable.Repeat(refusal, 4), told);

        // a save without an active finder is still answered none, not a refusal
        WorldRoutes.Answer("DiJingXunBaoQi/GetDiJingXunBaoQi_JiHuo", "");
        // Begins as a non-null object so that the null asserted below can only come from the
        // callback.
        DiJingXunBaoQi active = new();
        DiJingXunBaoQiManager.Instance.GetDiJingXunBaoQi_JiHuo(f => active = f, told.Add);
        _f.Drain();
        Assert.Null(active);
        Assert.Equal(4, told.Count);
    }

    [Fact]
    public void Treasure_finders_of_a_save()
    {
        // The list and the active finder are separate reads that need not agree: first two finders
        // with none active, then an empty list with finder 2 active.
        var finders = new List<DiJingXunBaoQi> { new() { Id = 1, XName = "寻宝器", XIsJiHuo = 0 }, new() { Id = 2, XName = "高级寻宝器", XIsJiHuo = 0 } };
        WorldRoutes.Answer("DiJingXunBaoQi/GetDiJingXunBaoQiListByUId", MyTool.ToJSON(finders));
        WorldRoutes.Answer("DiJingXunBaoQi/GetDiJingXunBaoQi_JiHuo", "");
        List<DiJingXunBaoQi> all = null;
        DiJingXunBaoQi active = new();
        DiJingXunBaoQiManager.Instance.GetDiJingXunBaoQiListAll(l => all = l);
        DiJingXunBaoQiManager.Instance.GetDiJingXunBaoQi_JiHuo(f => active = f);
        _f.Drain();
        Assert.Equal(2, all.Count);
        Assert.Null(active);

        WorldRoutes.Answer("DiJingXunBaoQi/GetDiJingXunBaoQiListByUId", "[]");
        WorldRoutes.Answer("DiJingXunBaoQi/GetDiJingXunBaoQi_JiHuo", MyTool.ToJSON(finders[1]));
        DiJingXunBaoQiManager.Instance.GetDiJingXunBaoQiListAll(l => all = l);
        DiJingXunBaoQiManager.Instance.GetDiJingXunBaoQi_JiHuo(f => active = f);
        _f.Drain();
        Assert.Empty(all);
        Assert.Equal(2, active.Id);

        // Finder 2 is still in active here, so the null below shows that a refusal without a
        // second callback overwrites it.
        WorldRoutes.Refuse("DiJingXunBaoQi/GetDiJingXunBaoQiListByUId", "坏了");
        WorldRoutes.Refuse("DiJingXunBaoQi/GetDiJingXunBaoQi_JiHuo", "坏了");
        DiJingXunBaoQiManager.Instance.GetDiJingXunBaoQiListAll(l => all = l);
        DiJingXunBaoQiManager.Instance.GetDiJingXunBaoQi_JiHuo(f => active = f);
        _f.Drain();
        Assert.NotNull(all);
        Assert.Empty(all);
        Assert.Null(active);
    }
}

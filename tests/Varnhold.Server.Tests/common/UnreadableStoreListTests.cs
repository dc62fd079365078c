using System.Text;
using LiteDB;
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>
/// A list read from a store that cannot be read (a page of the file damaged under the records) is answered as the
/// store's fault, never as a save that holds nothing: the player is told, instead of an empty list and no word.
/// </summary>
[Collection(AccountDatabase.Name)]
public class UnreadableStoreListTests : QuestTestBase
{
    private const string Marker = "残页标记";

    /// <summary>Closes the file, breaks the type of every page that holds <paramref name="marker"/>, and opens it again; gives the file as damaged.</summary>
    private static byte[] DamagePagesHolding(string marker)
    {
        string path = LocalDB.DatabasePath;
        LocalDB.Close();
        var bytes = File.ReadAllBytes(path);
        var needle = Encoding.UTF8.GetBytes(marker);
        int damaged = 0;
        for (int at = bytes.AsSpan().IndexOf(needle); at >= 0;)
        {
            int page = at - at % 8192;
            bytes[page + 4] = 0xEE; // a page type the database knows not
            damaged++;
            int next = bytes.AsSpan(page + 8192).IndexOf(needle);
            at = next < 0 ? -1 : page + 8192 + next;
        }
        Assert.True(damaged > 0, "no page holds the marker");
        File.WriteAllBytes(path, bytes);
        LocalDB.Init(path);
        return bytes;
    }

    private static Work HoldMarked(string sort) => Hold(U, Quest(sort, "其它", Marker + MyTool.CreateNewId()));

    // a record of each list, under the marker, and the route that lists it
    private static string HoldUnderMarker(string list)
    {
        switch (list)
        {
            case "quests":
                HoldMarked("支线");
                return "Work/GetWorkListByUId";
            case "legion technologies":
                LocalDB.Insert(new JunTuanKeJi { Id = MyTool.CreateNewId(), UId = U, KName = Marker, KName_parent = "", KDesc = "", KJunTuanLevel_min = 0 });
                return "JunTuan/DoJieSuanAndGetJunTuanKeJiList";
            default:
                Hero_FuLu_FangAnService.Instance.EnsureHero_FuLu_FangAn(U);
                var first = LocalDB.Select<Hero_FuLu_FangAn>().Where(x => x.UId == U).ToList()[0];
                first.FName = Marker;
                LocalDB.Update(first);
                return "User/ReadFuLuFangAnList";
        }
    }

    [Theory]
    [InlineData("quests")]
    [InlineData("legion technologies")]
    [InlineData("captive plans")]
    public void A_list_route_over_a_damaged_page_tells_the_damaged_file_and_leaves_it_as_the_damage_left_it(string list)
    {
        string route = HoldUnderMarker(list);
        var damaged = DamagePagesHolding(Marker);

        var answer = RouteCalls.Send(route, U, "");

        Assert.False(answer.IsSuccess);
        Assert.Equal(StoreErrors.DamagedFileMessage, answer.Message);
        Assert.Equal(damaged, File.ReadAllBytes(LocalDB.DatabasePath));
    }

    [Fact]
    public void The_quest_lists_answer_the_store_s_fault_not_an_empty_list()
    {
        var held = HoldMarked("支线");
        HoldMarked("主线");
        DamagePagesHolding(Marker);

        Assert.ThrowsAny<LiteException>(() => Works.GetWorkListByUId(U, "", false));
        Assert.ThrowsAny<LiteException>(() => Works.GetWorkListByIds(U, new List<long> { held.Id }, false));
    }

    [Fact]
    public void The_legion_technologies_answer_the_store_s_fault_not_an_empty_list()
    {
        var tech = JunTuanKeJiService.Instance;
        LocalDB.Insert(new JunTuanKeJi { Id = MyTool.CreateNewId(), UId = U, KName = Marker, KName_parent = "", KDesc = "", KJunTuanLevel_min = 0 });
        Assert.Single(tech.GetJunTuanKeJiListByUId(U));
        DamagePagesHolding(Marker);

        Assert.ThrowsAny<LiteException>(() => tech.GetJunTuanKeJiListByUId(U));
    }

    [Fact]
    public void The_captive_presets_answer_the_store_s_fault_not_an_empty_list()
    {
        var presets = Hero_FuLu_FangAnService.Instance;
        Assert.Equal(FuLuFangAnRules.PlanCount, presets.GetHero_FuLu_FangAnListByUId(U).Count);
        var first = LocalDB.Select<Hero_FuLu_FangAn>().Where(x => x.UId == U).ToList()[0];
        first.FName = Marker;
        LocalDB.Update(first);
        DamagePagesHolding(Marker);

        Assert.ThrowsAny<LiteException>(() => presets.GetHero_FuLu_FangAnListByUId(U));
        presets.EnsureHero_FuLu_FangAn(U); // the start-up's own look still never fails
    }
}

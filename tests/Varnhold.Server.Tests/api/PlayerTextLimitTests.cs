/*
 * Sends each listed route a text exactly at its limit, then two longer ones, and compares the
 * database before and after the refusals. Texts supplies the route, an argument template and the
 * limit; With fills the template, and Send plays it as U. Documents counts the rows of each
 * collection, and a final search through the stored documents catches a long text written into an
 * existing row, which the counts would miss.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests.Api;

/// <summary>Names and keys a player sends that the save keeps: within the limit they are stored, past it refused with nothing stored.</summary>
[Collection(AccountDatabase.Name)]
public class PlayerTextLimitTests : AccountTestBase
{
    /// <summary>
    /// The renaming routes need something to rename: the plan has FOrder 1, the number the FangAn
    /// row sends as its first argument.
    /// </summary>
    public PlayerTextLimitTests()
    {
        RouteTable.RegisterAll();
        JunTuanService.Instance.GetJunTanObjByUId(U, true);
        LocalDB.Insert(new FangAnModel { Id = MyTool.CreateNewId(), UId = U, FOrder = 1, FName = "方案1", FRecordList = new(), FGoodsNameList = new() });
    }

    private static ResultJson Send(string route, params string[] args)
    {
        ResultJson r = null;
        LocalDB.RunInScope(() => r = LocalServer.Route(route, new HttpModel { UId = U, DataList1 = args.ToList() }));
        return r;
    }

    private static Dictionary<string, int> Documents() =>
        LocalDB.Execute(conn => conn.GetCollectionNames().ToDictionary(n => n, n => conn.GetCollection(n).Count()));

    /// <summary>
    /// This route takes a whole plan as JSON, so the first of the save's plans is used with only
    /// its name replaced.
    /// </summary>
    private static string CapturePlan(string name)
    {
        var plan = Hero_FuLu_FangAnService.Instance.GetHero_FuLu_FangAnListByUId(U).First();
        plan.FName = name;
        return MyTool.ToJSON(plan);
    }

    /// <summary>Each route with the place of the text in its arguments ("{0}"), and the limit it must keep.</summary>
    public static TheoryData<string, string[], int> Texts => new()
    {
        { "JunTuan/UpdateJunTuanName", ["{0}"], PlayerText.NameLength },
        { "FangAn/UpdateFangAnName", ["1", "{0}"], PlayerText.NameLength },
        { "User/SetUserSet", ["魔法传送记录的地点", "{0}"], PlayerText.NameLength },
        { "User/SetUserSet", ["当前所在区域", "{0}"], PlayerText.ListLength },
        { "User/AddZhiDingShiQu", ["物品", "{0}", ""], PlayerText.NameLength },
        { "User/AddZhiDingShiQu", ["装备", "规则", "{0}"], PlayerText.ListLength },
        { "User/UpdateFuLuFangAn", ["{plan}"], PlayerText.NameLength },
    };

    private static string[] With(string[] args, string text) =>
        args.Select(a => a == "{plan}" ? CapturePlan(text) : a.Replace("{0}", text)).ToArray();

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_text_at_the_limit_is_kept_and_one_past_it_is_refused_with_nothing_stored(string route, string[] args, int limit)
    {
        // The accepted text is made of 名 and the refused ones of 长, so a run of 长 found later can
        // only come from a refused request.
        var atLimit = Send(route, With(args, new string('名', limit)));
        Assert.True(atLimit.IsSuccess, atLimit.Message);
        Assert.DoesNotContain("过长", atLimit.Data ?? "");
        // Counted after the accepted request, whose own new row must not look like a leak from the
        // refused ones.
        var before = Documents();
        string refusal = limit == PlayerText.NameLength ? PlayerText.NameTooLong : PlayerText.ListTooLong;

        // limit + 1 tests the exact boundary; 65,536 may also pass the request's own bound, and
        // then a different message is expected.
        foreach (int length in new[] { limit + 1, 65_536 })
        {
            var sent = With(args, new string('长', length));
            var r = Send(route, sent);
            // some routes answer their text as data, refusal or not; a record past the request's bounds never reaches its route
            string expected = sent.Any(a => a.Length > RequestLimits.MaxTextLength) ? RequestLimits.RefusalMessage : refusal;
            Assert.Equal(expected, r.IsSuccess ? r.Data : r.Message);
        }

        Assert.Equal(before, Documents());
        Assert.DoesNotContain(LocalDB.Execute(conn => conn.GetCollectionNames().SelectMany(n => conn.GetCollection(n).FindAll()).ToList()),
            d => d.ToString().Contains("长长长", StringComparison.Ordinal));
    }
}

/*
 * Sends plan selections through the route and reads the plans back from the service. Each case
 * first selects a plan the save owns, then asks for an id it does not hold, and checks that the
 * first choice survives and that the other save's plans are untouched.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests;

/// <summary>Selecting a captive plan through its route: the save's own plan is selected; an id the save holds no plan of changes nothing.</summary>
[Collection(AccountDatabase.Name)]
public class CapturePlanSelectionTests : AccountTestBase
{
    public CapturePlanSelectionTests() => RouteTable.RegisterAll();

    private static ResultJson Select(long uId, string id)
    {
        ResultJson r = null;
        // The initializer adds to the list that HttpModel creates itself; if that list were null,
        // this line would throw.
        LocalDB.RunInScope(() => r = LocalServer.Route("User/JiHuoFuLuFangAn", new HttpModel { UId = uId, DataList1 = { id } }));
        return r;
    }

    private static List<Hero_FuLu_FangAn> Plans(long uId) => Hero_FuLu_FangAnService.Instance.GetHero_FuLu_FangAnListByUId(uId);

    /// <summary>
    /// Joins the flags in list order: 00100 means that the third of five plans is selected.
    /// </summary>
    private static string Selected(long uId) => string.Concat(Plans(uId).Select(p => p.FIsSelect));

    /// <summary>
    /// The text "other save" is a marker, swapped for a real plan id in the test because that id is
    /// known only at run time.
    /// </summary>
    [Theory]
    [InlineData("other save")]
    [InlineData("424242")]
    [InlineData("-1")]
    public void A_plan_id_the_save_does_not_hold_is_refused_and_the_chosen_plan_stays_chosen(string id)
    {
        var own = Plans(U);
        string foreign = Plans(Other)[1].Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A plan must be selected beforehand; otherwise a refusal that clears the selection would
        // go unnoticed.
        Assert.Equal(ResultJson.StatusSuccess, Select(U, own[2].Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Status);
        Assert.Equal("00100", Selected(U));

        var answer = Select(U, id == "other save" ? foreign : id);

        Assert.Equal(ResultJson.StatusFailure, answer.Status);
        Assert.Equal(UserController.PlanNotHeld, answer.Message);
        Assert.Equal("00100", Selected(U));
        // The refused id may be one of this save's plans, which must not become selected through
        // someone else's request.
        Assert.Equal("00000", Selected(Other));
    }
}

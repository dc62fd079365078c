/*
 * Checks how the router words its answer to a route it cannot serve, and that a valid route is
 * still found with spaces and a line feed around it.
 */
using Varnhold.Server;

namespace Varnhold.Server.Tests.Api;

[Collection(AccountDatabase.Name)]
public class RouterTextTests : AccountTestBase
{
    /// <summary>
    /// xUnit builds the class anew for each case, so the routes are registered before any call to
    /// the router.
    /// </summary>
    public RouterTextTests() => RouteTable.RegisterAll();

    /// <summary>
    /// Both halves of a route match by case: "user/QuitGame" fails at the controller and
    /// "User/quitGame" at the method, each with its own message. The route echoed back is the
    /// trimmed one.
    /// </summary>
    [Theory]
    [InlineData("Auth/Login", "本地无接口:Auth/Login")]
    [InlineData("Chat/Poll", "本地无接口:Chat/Poll")]
    [InlineData("Hero_GuYongBing/ZhuCeHero_GuYongBing", "本地无接口:Hero_GuYongBing/ZhuCeHero_GuYongBing")]
    [InlineData("user/QuitGame", "本地无接口:user/QuitGame")]
    [InlineData(" User/QuitGame/x ", "本地无接口:User/QuitGame/x")]
    [InlineData("UserQuitGame", "本地无接口:UserQuitGame")]
    [InlineData("User/quitGame", "找不到接口方法:User/quitGame")]
    [InlineData("User/CreateHuoDongDuiHuanModelListByHName", "找不到接口方法:User/CreateHuoDongDuiHuanModelListByHName")]
    public void Unserved_routes_are_answered_by_the_router_in_its_own_words(string route, string message)
    {
        var r = LocalServer.Route(route, new HttpModel { UId = U });
        Assert.Equal(ResultJson.StatusFailure, r.Status);
        Assert.Equal(message, r.Message);
    }

    [Fact]
    public void Sixteen_controllers_serve_and_a_trimmed_route_is_found()
    {
        Assert.Equal(16, LocalServer.ControllerTypes.Count(t => t.Assembly == typeof(UserController).Assembly));
        Assert.True(LocalServer.Route("  User/QuitGame \n", new HttpModel { UId = U }).IsSuccess);
    }
}

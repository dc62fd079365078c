/*
 * Pins down how LocalServer turns a route string and an HttpModel into a result. The constructor
 * registers the probe, broken and loose controllers and adds two save slots, then the tests send
 * routes through Route and compare status, message and data. They cover failed lookups, reuse of
 * one controller instance, failures returned by an action itself, and the rules of registration.
 */
using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

[Collection("GlobalState")]
public class LocalServerTests : StoreTestBase
{
    public LocalServerTests()
    {
        LocalServer.Register<ProbeController>();
        LocalServer.Register<BrokenController>();
        LocalServer.Register(typeof(LooseController));
        AddSaveSlots(SaveSlot, 12);
    }

    /// <summary>
    /// The message tells how far the call got: 本地无接口 when no registered controller matches or the
    /// route is not two parts, 找不到接口方法 when the controller is known but no usable action is found,
    /// 接口调用异常 when the action threw or gave no result. Names are case-sensitive, and the route is
    /// quoted trimmed, with null shown as empty.
    /// </summary>
    [Theory]
    [InlineData("/Probe/Echo", "本地无接口:/Probe/Echo")]
    [InlineData("Probe/Echo/More", "本地无接口:Probe/Echo/More")]
    [InlineData("Probe", "本地无接口:Probe")]
    [InlineData("probe/Echo", "本地无接口:probe/Echo")]
    [InlineData("Auth/Login", "本地无接口:Auth/Login")]
    [InlineData("  Auth/Login\t", "本地无接口:Auth/Login")]
    [InlineData("", "本地无接口:")]
    [InlineData(null, "本地无接口:")]
    [InlineData("Probe/", "找不到接口方法:Probe/")]
    [InlineData(" Probe/Missing ", "找不到接口方法:Probe/Missing")]
    [InlineData("Probe/echo", "找不到接口方法:Probe/echo")]
    [InlineData("Probe/WrongReturn", "找不到接口方法:Probe/WrongReturn")]
    [InlineData("Probe/WrongParam", "找不到接口方法:Probe/WrongParam")]
    [InlineData("Probe/TwoParams", "找不到接口方法:Probe/TwoParams")]
    [InlineData("Probe/StaticAction", "找不到接口方法:Probe/StaticAction")]
    [InlineData("Probe/Hidden", "找不到接口方法:Probe/Hidden")]
    [InlineData("Probe/ToString", "找不到接口方法:Probe/ToString")]
    [InlineData("Broken/Any", "找不到接口方法:Broken/Any")]
    [InlineData("Loose/Any", "找不到接口方法:Loose/Any")]
    [InlineData("Probe/ThrowWrapped", "接口调用异常:内层原因")]
    [InlineData("Probe/ThrowPlain", "接口调用异常:直接错误")]
    [InlineData("Probe/Nothing", "接口调用异常:接口未返回结果")]
    public void Routes_that_cannot_be_served_answer_a_failure_naming_the_route(string route, string message)
    {
        for (int attempt = 0; attempt < 2; attempt++) // a failed lookup is not remembered as a success
        {
            var r = LocalServer.Route(route, new HttpModel { UId = SaveSlot });
            Assert.Equal("500", r.Status);
            Assert.Equal(message, r.Message);
            Assert.Null(r.Data);
        }
    }

    [Fact]
    public void A_route_is_served_trimmed_and_bound_once_on_one_instance()
    {
        var probe = ProbeController.Instance;
        // The probe is one shared instance, so calls recorded earlier must be dropped for the
        // count of 2 below to hold.
        probe.Seen.Clear();
        var model = new HttpModel { UId = 12 };
        model.DataList1.Add("3");

        var first = LocalServer.Route(" Probe/Echo\n", model);
        var second = LocalServer.Route("Probe/Echo", model);

        Assert.Equal("200", first.Status);
        // UId 12 comes first, then the "3" from DataList1; the last two parts are empty for this
        // model.
        Assert.Equal("12:3::", first.Data);
        Assert.Equal("", first.Message);
        Assert.Equal(first.Data, second.Data);
        Assert.Equal(2, probe.Seen.Count);
        Assert.All(probe.Seen, s => Assert.Same(probe, s));
        Assert.Same(probe, LocalServer.GetInstance(typeof(ProbeController)));
        Assert.Same(probe, LocalServer.BuildMethodDelegate(typeof(ProbeController), "Echo").Target);
    }

    [Fact]
    public void An_action_failure_comes_back_untouched()
    {
        // The action's own failure keeps its message without the 接口调用异常 prefix, and its Data is
        // empty, not null as in the router's failures.
        var r = LocalServer.Route("Probe/Refuse", new HttpModel { UId = SaveSlot });
        Assert.Equal(("500", "金币不足", ""), (r.Status, r.Message, r.Data));
        var empty = LocalServer.Route("Probe/Empty", new HttpModel { UId = SaveSlot });
        Assert.Equal(("200", ""), (empty.Status, empty.Data));
    }

    [Fact]
    public void Registration_keeps_order_ignores_repeats_and_refuses_misnamed_classes()
    {
        // Counted relative to what is already registered, since the constructor has added
        // controllers before this point.
        int before = LocalServer.ControllerTypes.Count;
        LocalServer.Register<ProbeController>();
        Assert.Equal(before, LocalServer.ControllerTypes.Count);
        Assert.True(LocalServer.ControllerTypes.ToList().IndexOf(typeof(ProbeController)) < LocalServer.ControllerTypes.ToList().IndexOf(typeof(BrokenController)));
        Assert.Throws<ArgumentException>(() => LocalServer.Register<SharedRecord>());
        // Registering this class succeeds although no instance can be had, so Broken/Any ends as a
        // missing method.
        Assert.Null(LocalServer.GetInstance(typeof(BrokenController)));
    }
}

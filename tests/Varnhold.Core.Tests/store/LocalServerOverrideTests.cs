/*
 * Checks that LocalServer.Override hands a route name to another controller class until the
 * returned handle is disposed, with nested overrides unwinding last in, first out.
 */
using Varnhold.Core.Road;
using Varnhold.Store;

namespace Varnhold.Core.Tests.Store;

[Collection("GlobalState")]
public class LocalServerOverrideTests : StoreTestBase
{
    public LocalServerOverrideTests()
    {
        LocalServer.Register<ProbeController>();
        AddSaveSlots(SaveSlot);
    }

    private static string Echo() => LocalServer.Route("Probe/Echo", new HttpModel { UId = SaveSlot }).Data;

    [Fact]
    public void An_override_serves_its_name_until_disposed_and_nested_ones_unwind_in_order()
    {
        Assert.NotEqual("other", Echo());
        var outer = LocalServer.Override(typeof(Other.ProbeController));
        Assert.Equal("other", Echo());
        var inner = LocalServer.Override(typeof(ProbeController));
        Assert.NotEqual("other", Echo());
        inner.Dispose();
        Assert.Equal("other", Echo());
        outer.Dispose();
        // Disposing the same handle twice must be harmless: the registered controller still
        // answers afterwards.
        outer.Dispose();
        Assert.NotEqual("other", Echo());
        // A type that is not a controller is refused with an exception.
        Assert.Throws<ArgumentException>(() => LocalServer.Override(typeof(string)));
    }
}

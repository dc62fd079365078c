namespace Varnhold.Client.Tests.Kit.Stalled;

/// <summary>A legion service whose settling fails, for the panel's first load.</summary>
public sealed class JunTuanController : BaseClass<JunTuanController>
{
    private JunTuanController() { }
    public ResultJson DoJieSuanAndGetJunTuanKeJiList(HttpModel m) => ResultJson.Fail("结算失败");
}

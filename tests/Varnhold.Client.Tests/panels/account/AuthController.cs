using Varnhold.Client;

namespace Varnhold.Client.Tests.Kit;

/// <summary>An account service for the tests of the account forms' success paths: it accepts every request.</summary>
public sealed class AuthController : BaseClass<AuthController>
{
    private AuthController() { }

    public static List<HttpModel> Calls { get; } = new();

    public ResultJson Login(HttpModel m)
    {
        Calls.Add(m);
        return ResultJson.Success(MyTool.ToJSON(new List<string> { "令牌", PanelFixture.U.ToString(System.Globalization.CultureInfo.InvariantCulture), "0", "0", "60" }), "");
    }

    public ResultJson ZhuCe(HttpModel m)
    {
        Calls.Add(m);
        return ResultJson.Success("", "");
    }

    public ResultJson ChangeMiMa(HttpModel m)
    {
        Calls.Add(m);
        return ResultJson.Success("", "");
    }
}

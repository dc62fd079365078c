/*
 * Test double for the server's hero routes: every route method passes its request to `Reply`,
 * which stores it in `Calls` and returns what `Answer` gives. Both are static and outlive a test,
 * so `Reset` must run between tests.
 */
namespace Varnhold.Client.Tests.Heroes;

/// <summary>Stands in for the hero routes: records each call and answers what the test set.</summary>
public sealed class HeroController : BaseClass<HeroController>
{
    private HeroController() { }

    public static List<HttpModel> Calls { get; } = new();
    public static Func<HttpModel, ResultJson> Answer { get; set; }

    public static void Reset()
    {
        Calls.Clear();
        Answer = null;
    }

    private static ResultJson Reply(HttpModel m)
    {
        Calls.Add(m);
        // A plain empty success is returned when no answer is set and also when the set one
        // returns null.
        return Answer?.Invoke(m) ?? ResultJson.Success("", "");
    }

    public ResultJson SetHeroLockOrNot(HttpModel m) => Reply(m);
    public ResultJson SaveHeroXingWei(HttpModel m) => Reply(m);
    public ResultJson DelHeroObj(HttpModel m) => Reply(m);
    public ResultJson FuHuoAllHeroList(HttpModel m) => Reply(m);
}

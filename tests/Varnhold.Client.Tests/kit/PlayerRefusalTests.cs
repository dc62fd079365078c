/*
 * Sends requests through the local server and checks the toast the player sees and the lines
 * logged. RefusalProbeController serves as a route whose answer each test sets beforehand; Toasted
 * sends the call and reads the toast. The probe's answer and the log event are static, so the
 * constructor hooks up and Dispose undoes both.
 */
using Varnhold.Client;
using Varnhold.Client.Tests.Settings;

namespace Varnhold.Client.Tests;

/// <summary>
/// What a refused request toasts: the game's own refusals as they came; the router's and the road's words and
/// .NET's English as one plain sentence, their original in the log.
/// </summary>
[Collection(ClientDatabase.Name)]
public sealed class PlayerRefusalTests : IDisposable
{
    private readonly SettingsFixture _f = new();
    private readonly List<string> _log = new();

    public PlayerRefusalTests()
    {
        LocalServer.Register<RefusalProbeController>();
        GameLog.LineLogged += OnLine;
    }

    public void Dispose()
    {
        // The event is static and would otherwise keep this instance alive and listening during
        // later tests.
        GameLog.LineLogged -= OnLine;
        // The probe's answer outlives the test as well, so a throwing one must not be left behind.
        RefusalProbeController.Answer = () => ResultJson.Success("", "");
        _f.Dispose();
    }

    private void OnLine(string line, string trace, LogLevel level) => _log.Add(line);

    private string Toasted(string route)
    {
        _f.Host.AskText(new RouteCall(route), _ => { });
        // The toast is read after two frames, so the reply has time to arrive and be shown.
        _f.Frames(2);
        return _f.Toast;
    }

    /// <summary>
    /// Turns a case name into the probe's behaviour: some throw, some refuse with .NET's words as
    /// text. A name outside the list is itself the refusal text, which the test of unchanged
    /// refusals relies on.
    /// </summary>
    private static Func<ResultJson> Answer(string kind) => kind switch
    {
        "throws" => () => throw new NullReferenceException(),
        "english" => () => ResultJson.Fail(new InvalidOperationException("Sequence contains no elements").Message),
        "type" => () => ResultJson.Fail(nameof(NullReferenceException)),
        "wrapped" => () => throw new InvalidOperationException("外层", new ArgumentException("Value cannot be null. (Parameter 'key')")),
        _ => () => ResultJson.Fail(kind),
    };

    [Theory]
    [InlineData("throws")]
    [InlineData("english")]
    [InlineData("type")]
    [InlineData("wrapped")]
    public void A_route_that_breaks_toasts_a_plain_sentence_and_logs_what_broke(string kind)
    {
        RefusalProbeController.Answer = Answer(kind);
        string toast = Toasted("RefusalProbe/Act");
        Assert.Equal("<color=red>" + PlayerRefusal.NotDone + "</color>", toast);
        Assert.DoesNotContain(LocalServer.ActionErrorPrefix, toast);
        // The colour tags are removed first, since their own letters would match the pattern for
        // three Latin letters in a row.
        Assert.DoesNotMatch("[A-Za-z]{3,}", toast.Replace("<color=red>", "").Replace("</color>", ""));
        Assert.Single(_log, l => l.StartsWith("[应答] RefusalProbe/Act 未能完成：", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("RefusalProbe/Nothing")] // the router's "找不到接口方法:"
    [InlineData("NoSuchController/Act")] // the router's "本地无接口:"
    public void A_route_nobody_serves_toasts_the_plain_sentence(string route)
    {
        Assert.Equal("<color=red>" + PlayerRefusal.NotDone + "</color>", Toasted(route));
        // The log line names the route, so the cause can be found although the toast is the same
        // for both.
        Assert.Contains(_log, l => l.Contains(route, StringComparison.Ordinal) && l.StartsWith("[应答]", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("金币不足，无法购买")]
    [InlineData("传递的参数不正确")]
    [InlineData(StoreErrors.StockMessage)]
    [InlineData(StoreErrors.DamagedFileMessage)]
    [InlineData("用户ID不合法")]
    [InlineData("背包已满，请先整理背包（剩余 0 格）")]
    public void A_services_own_refusal_toasts_unchanged(string refusal)
    {
        RefusalProbeController.Answer = Answer(refusal);
        Assert.Equal("<color=red>" + refusal + "</color>", Toasted("RefusalProbe/Act"));
        // A refusal that is shown as it came gets no log line of this kind.
        Assert.DoesNotContain(_log, l => l.StartsWith("[应答]", StringComparison.Ordinal));
    }

    /// <summary>
    /// Short Latin bits such as CD and HP pass, and so do colour tags, while "key" alone is
    /// unreadable. The two messages about service and interface errors are unreadable although they
    /// are wholly Chinese, so letters are not the sole test.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("获取交易对象：存档读写失败，请重试", false)]
    [InlineData("<color=red>金币</color>不足", false)]
    [InlineData("技能CD中，HP不足", false)]
    [InlineData("本地服务异常:数据库未初始化", true)]
    [InlineData("接口调用异常:接口未返回结果", true)]
    [InlineData("Object reference not set to an instance of an object.", true)]
    [InlineData("保存失败：Input string was not in a correct format.", true)]
    [InlineData("出错：NullReferenceException", true)]
    [InlineData("key", true)]
    public void What_the_player_cannot_read(string message, bool unreadable) =>
        Assert.Equal(unreadable, PlayerRefusal.IsUnreadable(message));
}

using System.Reflection;
using LiteDB;
using Varnhold.Server;

namespace Varnhold.Server.Tests.Api;

/// <summary>
/// A controller that catches an exception (the trade's offer, the handbook's template) passes on only the game's own
/// words: a refusal's message or the store's plain sentence; a fault in the code has none, and the controller answers
/// a plain sentence of its own.
/// </summary>
public class CaughtExceptionWordsTests
{
    public static TheoryData<Exception, string> Caught() => new()
    {
        { new NullReferenceException(), null },
        { new InvalidOperationException("Sequence contains no elements"), null },
        { new ServiceRefusal("交易对象不存在"), "交易对象不存在" },
        { new TargetInvocationException(new ServiceRefusal("交易对象不存在")), "交易对象不存在" },
        { new LiteException(0, "Invalid page type"), StoreErrors.StockMessage },
    };

    [Theory]
    [MemberData(nameof(Caught))]
    public void Only_the_games_own_words_are_passed_on(Exception e, string words) => Assert.Equal(words, OwnWordsProbe.Of(e));
}

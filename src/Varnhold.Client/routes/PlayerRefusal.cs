using System.Text.RegularExpressions;

namespace Varnhold.Client;

/// <summary>
/// What the player reads of a refused answer. The router's and the request road's own words (an unknown route or
/// action, an action that threw, an answer that never came) and .NET's English never reach a screen: such a refusal
/// reads as one plain sentence, that the action did not go through and nothing was changed (the request's writes were
/// rolled back), and the original goes to the log. The game's own refusals, the services' sentences and the store's
/// plain full-disk sentences, pass as they are.
/// </summary>
public static class PlayerRefusal
{
    /// <summary>
    /// The sentence shown in place of a refusal the player could not read: the store's own "nothing was changed", and
    /// that the fault was the game's (a full disk or a refusal of the rules reads otherwise).
    /// </summary>
    public const string NotDone = RouterWords.NotSavedMessage + "游戏内部出了错，详情已记入日志。";

    // the router's and the road's own words, which only a fault in the game puts into an answer
    private static readonly string[] RoadWords =
    [
        RouterWords.NotFoundPrefix, RouterWords.MethodNotFoundPrefix, RouterWords.ActionErrorPrefix,
        RouterWords.NoResultMessage, NetWorkService.ServiceErrorPrefix,
    ];

    // the colour and size tags of the game's texts, which are no words
    private static readonly Regex Tags = new(@"</?[A-Za-z]+(=[^>]*)?>", RegexOptions.Compiled | RegexOptions.CultureInvariant);

    // three Latin words in a row ("Object reference not set…", "Value cannot be null.") or an exception's type name
    private static readonly Regex English = new(
        @"[A-Za-z]+[.,:;!?'""()]*\s+[('""]?[A-Za-z]+[.,:;!?'""()]*\s+[('""]?[A-Za-z]+|[A-Za-z]+Exception\b",
        RegexOptions.Compiled | RegexOptions.CultureInvariant);

    private static readonly Regex Hanzi = new(@"\p{IsCJKUnifiedIdeographs}", RegexOptions.Compiled);
    private static readonly Regex Latin = new(@"[A-Za-z]", RegexOptions.Compiled);

    /// <summary>
    /// The refusal <paramref name="message"/> of <paramref name="route"/> as the player reads it: the game's own as it
    /// came, anything else as <see cref="NotDone"/>, with its original written to the log.
    /// </summary>
    public static string Of(string route, string message)
    {
        if (!IsUnreadable(message)) return message;
        GameLog.Warning("[应答] " + route + " 未能完成：" + message);
        return NotDone;
    }

    /// <summary>Whether a refusal carries the router's or the road's words or .NET's English (an empty one carries nothing).</summary>
    public static bool IsUnreadable(string message)
    {
        if (string.IsNullOrEmpty(message)) return false;
        foreach (string words in RoadWords)
            if (message.Contains(words, StringComparison.Ordinal)) return true;
        string text = Tags.Replace(message, "");
        if (English.IsMatch(text)) return true;
        // a refusal without one Chinese character is no sentence of the game's ("Probe/Echo", "key")
        return !Hanzi.IsMatch(text) && Latin.IsMatch(text);
    }
}

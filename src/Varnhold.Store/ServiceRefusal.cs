using System.Reflection;

namespace Varnhold.Store;

/// <summary>
/// A refusal the rules foresee: raised inside a transaction to stop it with a message for the player; the
/// transaction rolls back and the operation answers <see cref="Exception.Message"/>. This is the one refusal
/// helper of the service side: services call <see cref="Must"/>, <see cref="RunOrRefuse"/> and <see cref="RunOrAnswer"/> unqualified
/// (imported for the whole project) and catch only this type where they turn a refusal into a message.
/// </summary>
public sealed class ServiceRefusal : Exception
{
    public ServiceRefusal(string message) : base(message) { }

    /// <summary>Refuses with the message of a failed step ("" means the step succeeded).</summary>
    public static void Must(string stepResult)
    {
        if (!string.IsNullOrEmpty(stepResult)) throw new ServiceRefusal(stepResult);
    }

    /// <summary>Refuses with <paramref name="message"/> when <paramref name="refused"/> holds.</summary>
    public static void RefuseIf(bool refused, string message)
    {
        if (refused) throw new ServiceRefusal(message);
    }

    /// <summary>
    /// The message an operation answers for a failure: a foreseen refusal gives its own message; anything
    /// else (a fault in the code) is also written to the log with its stack trace, so
    /// that it can be found, and then answers its message like a refusal; the database's own errors answer the
    /// stock message.
    /// </summary>
    public static string AnswerFor(Exception e)
    {
        if (e == null) return "";
        while (e is TargetInvocationException && e.InnerException != null) e = e.InnerException;
        // the database's own (English) errors reach the player as the stock message
        if (StoreErrors.IsStoreError(e)) return StoreErrors.PlayerMessage(e);
        if (e is not ServiceRefusal) GameLog.Exception("[Service] 未预料的错误：" + e.Message, e);
        return string.IsNullOrEmpty(e.Message) ? e.GetType().Name : e.Message;
    }

    /// <summary>Runs a group of writes as one transaction and refuses with its failure message, for callers that report by exception.</summary>
    public static void RunOrRefuse(Action write) => Must(LocalDB.RunInTransaction(write));

    /// <summary>
    /// Runs an operation that answers with a message ("" for success) and gives that message; an exception that
    /// escapes it answers as <see cref="AnswerFor"/> says. The edge of every service operation that reports by
    /// message rather than by exception.
    /// </summary>
    public static string RunOrAnswer(Func<string> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception e)
        {
            return AnswerFor(e);
        }
    }
}

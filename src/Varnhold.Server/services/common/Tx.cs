namespace Varnhold.Server;

/// <summary>Runs a group of writes as one transaction and raises its failure message, for callers that report by exception.</summary>
public static class Tx
{
    public static void Run(Action write)
    {
        string r = LocalDB.RunInTransaction(write);
        if (!string.IsNullOrEmpty(r)) throw new ServiceRefusal(r);
    }
}

using Varnhold.Server;

namespace Varnhold.Server.Tests.Api;

/// <summary>A controller that lends the tests the words a controller answers for an exception it caught.</summary>
public sealed class OwnWordsProbe : ApiController<OwnWordsProbe>
{
    private OwnWordsProbe() { }

    public static string Of(Exception e) => OwnWords(e);
}

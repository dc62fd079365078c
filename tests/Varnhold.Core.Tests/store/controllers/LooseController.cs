using Varnhold.Core.Road;

namespace Varnhold.Core.Tests.Store;

/// <summary>A controller that is not a singleton, so the router has no instance to bind.</summary>
public class LooseController
{
    public ResultJson Any(HttpModel model) => ResultJson.Success("", "");
}

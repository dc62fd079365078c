using Varnhold.Core.Road;

namespace Varnhold.Core.Tests.Store;

/// <summary>A controller whose singleton cannot be made.</summary>
public class BrokenController : BaseClass<BrokenController>
{
    private BrokenController() => throw new InvalidOperationException("配置缺失");

    public ResultJson Any(HttpModel model) => ResultJson.Success("", "");
}

using System.Text;

namespace Varnhold.Client;

/// <summary>
/// The client item cache and its item operations. Each storage position group is held as one compact block in
/// the current-save cache; every read decodes it into new items linked to fresh catalogue copies, so callers
/// may change what they read. Main thread only.
/// </summary>
public sealed partial class GoodsManager : BaseClass<GoodsManager>
{
    private GoodsManager() { }

    public const long PositionBag = 0;
    public const long PositionWarehouse = 1;
    public const long PositionMaterials = 2;
    public const long PositionOther = 999;
    public const int StackMax = 999;

    private static CunDangManager Cache => CunDangManager.Instance;

    /// <summary>The one builder of attribute lines; not re-entrant.</summary>
    private readonly StringBuilder _shuXingSb = new(256);
}

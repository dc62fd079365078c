namespace Varnhold.Core.Model;

/// <summary>Encloses the stored wrapper of an item.</summary>
public partial class GoodsService
{
}

namespace Varnhold.Core.Model;

/// <summary>Encloses the stored wrapper of an item and a weapon's parameters.</summary>
public partial class GoodsService
{
}

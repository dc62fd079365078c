namespace Varnhold.Content;

/// <summary>
/// The item catalogue: item templates, template lists and picks, equipment attribute rules and name prefixes,
/// recipes, the random equipment generator and the special named pieces. Stateless; every call builds fresh
/// records that the caller owns. Each concern lives in its own file beside this one.
/// </summary>
public partial class Goods_BaseService : BaseClass<Goods_BaseService>
{
    private Goods_BaseService() { }
}

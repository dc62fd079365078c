/*
 * Finds a save's faction record by name, taking the lowest Id among duplicates; a null or empty
 * name gives null unqueried.
 */
namespace Varnhold.Server;

/// <summary>The save's faction reputations.</summary>
public partial class ShiLiService : BaseClass<ShiLiService>
{
    private ShiLiService() { }

    public ShiLi GetShiLiObjByShiLiName(long uId, string shiliName)
    {
        if (string.IsNullOrEmpty(shiliName)) return null;
        return LocalDB.Select<ShiLi>().Where(x => x.UId == uId && x.SName == shiliName).OrderBy(x => x.Id).First();
    }
}

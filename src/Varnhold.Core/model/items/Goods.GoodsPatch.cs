namespace Varnhold.Core.Model;

public partial class Goods
{
    /// <summary>
    /// The patch form of a bundle's bag (see <see cref="RecordPatch{T}"/>): the stacks written since the bag the client
    /// holds that now lie in it, and the ids of those that left it (used up, sold, moved or worn). The bag is in the
    /// store's order of its stacks, by ascending id.
    /// </summary>
    public class GoodsPatch : RecordPatch<Goods>
    {
    }
}

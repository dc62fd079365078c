/*
 * Holds a cell, its three path costs and links to the parent cell and parent node, from which a
 * finished path can be walked back.
 */
using Varnhold.Core.Model;

namespace Varnhold.Client;

public partial class one_hero_prefab
{
    /// <summary>One node of a grid path search.</summary>
    public class AStarModel
    {
        public Map.ZuoBiao CurrZuoBiao { get; set; }
        public double GCost { get; set; }
        public double HCost { get; set; }
        public double FCost { get; set; }
        public Map.ZuoBiao ParentZuoBiao { get; set; }
        public AStarModel ParentModel { get; set; }
    }
}

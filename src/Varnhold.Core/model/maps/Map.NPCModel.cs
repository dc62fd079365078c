namespace Varnhold.Core.Model;

public partial class Map
{
    /// <summary>An NPC of a region; an empty building means it stands out on the region grid.</summary>
    public class NPCModel
    {
        public string NPCShiLi { get; set; }
        public string NPCName { get; set; }
        public string NPCImg_no { get; set; }
        public string NPCJianZhuName { get; set; }
    }
}

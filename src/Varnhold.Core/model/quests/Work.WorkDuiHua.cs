/*
 * Holds one talk objective, which WorkCompletion reads when it judges a quest of type "对话".
 */
namespace Varnhold.Core.Model;

public partial class Work
{
    /// <summary>A talk objective.</summary>
    public class WorkDuiHua
    {
        public string NPCQuYu { get; set; }
        public string NPCName { get; set; }
        /// <summary>
        /// Only exactly 1 counts as talked; any other value keeps the quest open.
        /// </summary>
        public int IsDuiHua { get; set; }
        public string NPCHuiFu { get; set; }
    }
}

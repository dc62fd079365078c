/*
 * Carries quests, warrant offers and currency entries together in one answer; each list stays null
 * until it is filled.
 */
namespace Varnhold.Core.Model;

public partial class Work
{
    /// <summary>Answer of the pirate-warrant routes.</summary>
    public class ResultData
    {
        public List<Work> List_work { get; set; }
        public List<WorkHaiDao> List_haidao { get; set; }
        public List<User.UserHuoBi> List_huobi { get; set; }
    }
}

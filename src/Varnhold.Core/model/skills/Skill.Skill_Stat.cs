using Newtonsoft.Json;

namespace Varnhold.Core.Model;

public partial class Skill
{
    /// <summary>A status effect: a template inside an active skill, or a live state on a battle unit.</summary>
    public class Skill_Stat
    {
        public long Id { get; set; }
        public StateType StateType { get; set; }
        public string StateName { get; set; }
        public string ShangHaiType { get; set; }
        public float StateVal { get; set; }
        public int StateSeconds_tot { get; set; }
        public float StateSeconds_curr { get; set; }
        public int StateGaiLv { get; set; }
        public string SDuiXiang { get; set; }

        /// <summary>The effect object shown on the unit while the state lasts; never written out or copied.</summary>
        [JsonIgnore]
        public object SStateGameObj { get; set; }

        public long SFromId { get; set; }
        public string SLaiYuan { get; set; }
        public string SImage_Name { get; set; }
        public string SDesc_other { get; set; }
        public Dictionary<string, float> SFuJiaMsgList { get; set; }
    }
}

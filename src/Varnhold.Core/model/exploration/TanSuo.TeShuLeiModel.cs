using Newtonsoft.Json;

namespace Varnhold.Core.Model;

public partial class TanSuo
{
    /// <summary>The unit of a side that carries a special passive, with the passive's value.</summary>
    public class TeShuLeiModel
    {
        /// <summary>The battle unit that carries the passive; never written or copied.</summary>
        [JsonIgnore]
        public object class_hero;
        public string currSkillName;
        public float currSkillVal;
    }
}

using Newtonsoft.Json;

namespace Varnhold.Core.Model;

public partial class Map
{
    /// <summary>A grid cell; its key is row, "_", column.</summary>
    public class ZuoBiao
    {
        public int RowNum { get; set; }
        public int ColNum { get; set; }
        public string ZuoBiaoStr { get; set; }
        [JsonIgnore, LiteDB.BsonIgnore]
        public object ZuoBiaoVecotr { get; set; }
    }
}

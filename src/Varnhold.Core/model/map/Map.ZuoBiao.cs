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
        /// <summary>The cell as an integer 2-vector (x = row, y = column) for the scene; not data, so never written or copied.</summary>
        [JsonIgnore, LiteDB.BsonIgnore]
        public object ZuoBiaoVecotr { get; set; }
    }
}

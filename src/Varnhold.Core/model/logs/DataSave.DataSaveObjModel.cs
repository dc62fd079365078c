namespace Varnhold.Core.Model;

public partial class DataSave
{
    /// <summary>A saved object as JSON; nothing creates it.</summary>
    public class DataSaveObjModel
    {
        public string FileName { get; set; }
        public string SaveTime { get; set; }
        public string JsonStr { get; set; }
    }
}

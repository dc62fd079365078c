namespace Varnhold.Core.Model;

/// <summary>A save-file record; nothing creates it.</summary>
public partial class DataSave
{
    public string FileName { get; set; }
    public string SaveTime { get; set; }
}

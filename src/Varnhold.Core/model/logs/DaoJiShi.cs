namespace Varnhold.Core.Model;

/// <summary>A countdown record; nothing creates it.</summary>
public partial class DaoJiShi
{
    public string DType { get; set; }
    public string DKey { get; set; }
    public float DMinutes { get; set; }
}

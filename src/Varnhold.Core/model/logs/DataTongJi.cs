namespace Varnhold.Core.Model;

/// <summary>Encloses the class-ratio statistic row.</summary>
public partial class DataTongJi
{
}

namespace Varnhold.Core.Model;

/// <summary>The save-slot record; its Id is the save id that every other record of the save carries as UId.</summary>
public partial class User_Login
{
    public long Id { get; set; }
    public string USheBeiNo { get; set; }
    public DateTime UTime_create { get; set; }
    public int UJingLi { get; set; }
}

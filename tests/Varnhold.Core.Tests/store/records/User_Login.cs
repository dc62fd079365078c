namespace Varnhold.Core.Tests.Store;

/// <summary>The save-slot record as the store sees it: keyed by the save id.</summary>
public class User_Login
{
    public long Id { get; set; }
    public string UName { get; set; }
}

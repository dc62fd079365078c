namespace Varnhold.Client;

/// <summary>A recent login on this device: the server choice and the user number. <see cref="Pwd"/> is filled from the credential store when asked for, never written with the record.</summary>
public sealed class LoginRecordModel
{
    public string QuFu { get; set; }
    public string UNo { get; set; }

    [Newtonsoft.Json.JsonIgnore]
    public string Pwd { get; set; }
}

using System.Runtime.InteropServices;

namespace Varnhold.Client;

/// <summary>
/// The device inputs on a desktop: the machine id file when the system has one, and the operating system's
/// description in place of the phone's build fields. Fields with nothing to stand for them are empty.
/// </summary>
public sealed class HostDeviceInfo : IDeviceInfo
{
    public const string MachineIdFile = "/etc/machine-id";

    public string SystemId() => File.Exists(MachineIdFile) ? File.ReadAllText(MachineIdFile).Trim() : "";

    public string BuildField(string name) => name switch
    {
        "MANUFACTURER" => RuntimeInformation.OSDescription,
        "MODEL" => Environment.MachineName,
        "HARDWARE" => RuntimeInformation.OSArchitecture.ToString(),
        "PRODUCT" => RuntimeInformation.RuntimeIdentifier,
        _ => "",
    };

    public string DeviceUniqueIdentifier() => Environment.MachineName + "-" + Environment.UserName;
}

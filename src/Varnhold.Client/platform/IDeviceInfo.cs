namespace Varnhold.Client;

/// <summary>Where the device number's inputs come from. Each source may answer empty or throw.</summary>
public interface IDeviceInfo
{
    /// <summary>The system's own id of this installation of the operating system.</summary>
    string SystemId();

    /// <summary>One build field by name (MANUFACTURER, MODEL, BOARD, DEVICE, HARDWARE, PRODUCT).</summary>
    string BuildField(string name);

    /// <summary>The engine's fallback identifier of this machine.</summary>
    string DeviceUniqueIdentifier();
}

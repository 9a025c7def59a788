namespace Orvel.Externals.BI;

/// <summary>Tells analytics which device a request comes from.</summary>
public interface IDeviceInfoController
{
    void AddDeviceSpecificInfo(BILog log);

    string? GetDeviceId();
}

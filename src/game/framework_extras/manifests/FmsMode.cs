namespace Orvel.Externals.FileManagement;

/// <summary>How the file service finds a file's address.</summary>
public enum FmsMode
{
    Passthrough = 1,
    Versioned = 2,
    Server = 3,
}

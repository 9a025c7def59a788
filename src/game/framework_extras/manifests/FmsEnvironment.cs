namespace Orvel.Externals.FileManagement;

/// <summary>The stage of the content server that files come from.</summary>
public enum FmsEnvironment
{
    Dev = 0,
    Dev2 = 1,
    Dev3 = 2,
    Dev4 = 3,
    Dev5 = 4,
    Qa = 5,
    Qa2 = 6,
    Integration = 7,
    Prod = 8,
}

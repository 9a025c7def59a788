namespace Orvel.Externals.FileManagement;

/// <summary>The layout of addresses on the content server.</summary>
public static class FmsConstants
{
    public const string ContentRoot = "https://content.zorbit.invalid/";

    /// <summary>Filled with the root, the code name, the environment and the manifest version.</summary>
    public const string ManifestUrlTemplate = "{0}manifest/{1}/{2}/{3}.json";

    public const string RootToken = "{root}";
    public const string CodeNameToken = "{codename}";
    public const string EnvironmentToken = "{environment}";
    public const string RelativePathToken = "{relativePath}";
    public const string HashToken = "{hash}";
    public const string FileNameToken = "{filename}";

    public const string FileUrlTemplate =
        $"{RootToken}{CodeNameToken}/{EnvironmentToken}/{RelativePathToken}/{HashToken}.{FileNameToken}";
}

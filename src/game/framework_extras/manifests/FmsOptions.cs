namespace Orvel.Externals.FileManagement;

/// <summary>Says where the file service looks for files.</summary>
public sealed class FmsOptions
{
    /// <summary>The product's name on the content server.</summary>
    public string CodeName { get; set; } = "";

    public FmsEnvironment Env { get; set; }

    public FmsMode Mode { get; set; }

    public string ManifestVersion { get; set; } = "";

    /// <summary>The component that hosts the versioned loader's routines.</summary>
    public SceneComponent? Engine { get; set; }

    /// <summary>What passthrough mode puts before every path.</summary>
    public string RootUrl { get; set; } = "";

    internal string EnvInUrl => Env.ToString().ToLowerInvariant();

    public override string ToString() =>
        $"CodeName: {CodeName}, Env {Env}, Mode {Mode}, ManifestVersion {ManifestVersion}, RootUrl {RootUrl}";
}

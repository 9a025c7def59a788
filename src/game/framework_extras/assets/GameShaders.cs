/*
 * Asks the registered asset manager for all seven shaders in one multi-load and keeps each under
 * its name as it arrives. The manager must be registered before an instance is constructed, and
 * the table fills on later frames, so GetShader can return null until the completion callback has
 * run.
 */
using Zorbit.Platform.Assets;

namespace Orvel.Assets;

/// <summary>The framework's shaders by name, loaded through the registered asset manager.</summary>
public sealed class GameShaders
{
    public const string SIMPLE_SOLID_COLOR = "SimpleSolidColor";
    public const string UNLIT_TEXTURE_FADE = "UnlitTexture_Fade";
    public const string WIPE_LINEAR = "Wipe_Linear";
    public const string WIPE_ELLIPTICAL = "Wipe_Elliptical";
    public const string OUTLINE_UNLIT = "Outline_Unlit";
    public const string SCROLL_HORIZONTAL = "Scroll_Horizontal";
    public const string GROUND_SHADOW = "GroundShadow";
    public const string SIMPLE_SOLID_COLOR_ATTRIBUTE = "_Pigment";

    private readonly Dictionary<string, Shader?> shaders = [];

    public GameShaders(AssetsCompleteDelegate? onCompleteCallback, object? onCompleteCookie)
    {
        List<string> names =
        [
            SIMPLE_SOLID_COLOR, UNLIT_TEXTURE_FADE, WIPE_LINEAR, WIPE_ELLIPTICAL,
            OUTLINE_UNLIT, SCROLL_HORIZONTAL, GROUND_SHADOW,
        ];
        List<AssetHandle> handles = [.. names.Select(_ => AssetHandle.Invalid)];
        // The names double as cookies, which gives LoadSuccess its key. With no failure callback,
        // a shader that fails leaves no entry, yet still counts towards completion.
        Service.Get<AssetManager>().MultiLoad(
            handles, names, LoadSuccess, null, [.. names], onCompleteCallback, onCompleteCookie);
    }

    public void LoadSuccess(object? asset, object? cookie) => shaders.Add((string)cookie!, asset as Shader);

    public Shader? GetShader(string? shaderName) => shaders.GetValueOrDefault(shaderName ?? "");
}

/*
 * Holds bundle names and two groupings of them, one fixed and one that depends on the screen.
 */
namespace Orvel.Assets;

/// <summary>The names under which bundles are published.</summary>
public static class AssetConstants
{
    public const string ShadersBundle = "shaders";
    public const string FontsBundle = "fonts";
    public const string LowDetailSuffix = "_low";
    public const string LoadingBundle = "ui_loading";
    public const string DialogBundle = "ui_dialog";
    public const string WidgetsBundle = "ui_widgets";

    /// <summary>
    /// Built once, whereas ResidentBundles makes a new list and checks the screen width on every
    /// read; keep that list if it is used repeatedly.
    /// </summary>
    public static IReadOnlySet<string> ShippedBundles { get; } =
        new HashSet<string> { ShadersBundle, FontsBundle, LoadingBundle };

    /// <summary>The interface bundles that stay loaded.</summary>
    public static IReadOnlyList<string> ResidentBundles =>
    [
        LoadingBundle, DialogBundle, WidgetsBundle, EngineUtils.IsWideScreen() ? "ui_hud_wide" : "ui_hud",
        "ui_home", "ui_team", "ui_shop", "ui_rewards", "ui_icons",
    ];
}

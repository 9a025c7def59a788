namespace Orvel.Main.Configs;

/// <summary>The framework's stored preferences of the player.</summary>
public static class PlayerSettings
{
    private const string MusicVolumeKey = "prefMusicVolume";
    private const string SfxVolumeKey = "prefSfxVolume";
    private const string NotificationsLevelKey = "prefNotificationsLevel2";
    private const string LocaleCopyKey = "prefLocaleCopy";
    private const float FullVolume = 1f;

    public static float GetMusicVolume() => Store.GetFloat(MusicVolumeKey, FullVolume, 0, FullVolume);

    public static void SetMusicVolume(float volume) => Store.SetFloat(MusicVolumeKey, volume);

    public static float GetSfxVolume() => Store.GetFloat(SfxVolumeKey, FullVolume, 0, FullVolume);

    public static void SetSfxVolume(float volume) => Store.SetFloat(SfxVolumeKey, volume);

    public static int GetNotificationsLevel() => Store.GetInt(NotificationsLevelKey, 0);

    public static void SetNotificationsLevel(int level) => Store.SetInt(NotificationsLevelKey, level);

    public static string? GetLocaleCopy() => Store.HasKey(LocaleCopyKey) ? Store.GetString(LocaleCopyKey, "") : null;

    public static void SetLocaleCopy(string locale) => Store.SetString(LocaleCopyKey, locale);
}

namespace game.main;

/// <summary>Opens the developer settings.</summary>
public sealed class OpenSettingPopupSignal : Signal;

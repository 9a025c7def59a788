namespace game.main;

/// <summary>Opens the draw of reward balls at the end of an adventure run.</summary>
public sealed class OpenGameoverRewardPopupSignal : Signal<GameoverRewardPopupData>;

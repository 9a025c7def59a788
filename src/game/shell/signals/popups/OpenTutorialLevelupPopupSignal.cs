namespace game.main;

/// <summary>Opens the lesson on levelling up.</summary>
public sealed class OpenTutorialLevelupPopupSignal : Signal<TutorialLevelupPopupData>;

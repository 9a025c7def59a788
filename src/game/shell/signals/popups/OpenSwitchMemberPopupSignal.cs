namespace game.main;

/// <summary>Opens the popup in which the team is changed.</summary>
public sealed class OpenSwitchMemberPopupSignal : Signal<SwitchMemberDataPackage>;

namespace game.main;

/// <summary>Tears the battle's entity world down behind the loading cover.</summary>
public sealed class ExitPlaySceneSignal : Signal;

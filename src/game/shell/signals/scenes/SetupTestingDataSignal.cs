namespace game.main;

/// <summary>Replaces the collection by the given pairs of creature id and candy count.</summary>
public sealed class SetupTestingDataSignal : Signal<List<int>>;

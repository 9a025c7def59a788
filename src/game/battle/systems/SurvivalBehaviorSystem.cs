namespace game.main;

/// <summary>The daily challenge's behaviour system, which works just as the adventure's does.</summary>
public sealed class SurvivalBehaviorSystem : ZorbitBehaviorSystem;

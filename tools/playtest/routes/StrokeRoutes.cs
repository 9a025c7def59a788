namespace Zorbit.Playtest;

/// <summary>Drawing symbols with the pointer.</summary>
public static class StrokeRoutes
{
    /// <summary>Copies the symbol's picture: by default neatly, briskly and in the middle of the screen.</summary>
    public static void Draw(this GameDriver game, InputGestureType symbol, Hand? hand = null, Random? random = null) =>
        game.Draw((hand ?? new Hand()).Copy(symbol, game.Options.FramesPerSecond, random ?? new Random(game.Options.Seed)));
}

/*
 * Checks that movement depends on time and not on frame rate, that pictures move smoothly between
 * battle steps, and where flyers and scripted moves end. Creatures are placed with a known speed,
 * so the expected positions are simple products of speed and time.
 */
namespace Zorbit.Tests;

public sealed class MovementTests : BattleTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void CreaturesCoverTheSameGroundAtAnyFrameRate(int framesPerSecond)
    {
        Use(new DriverOptions { FramesPerSecond = framesPerSecond });
        StartBattle();
        Entity wild = Game.PlaceWild(Lamb, 0, 7, speed: 2);

        Game.Wait(4);

        // Four seconds at speed 2 from height 7 end at 7 - 8 = -1.
        Assert.Equal(-1, wild.Position().Y, tolerance: 0.05f);
        Assert.Equal(wild.Position(), ViewOf(wild).go.Position);
    }

    [Fact]
    public void APictureMovesEvenlyAlthoughSomeFramesHaveNoStep()
    {
        StartBattle();
        SceneObject picture = ViewOf(Game.PlaceWild(Lamb, 0, 7, speed: 3)).character;
        Game.Wait(0.5f);

        for (int frame = 0; frame < 20; frame++)
        {
            float before = picture.Position.Y;
            Game.Frame();
            // The picture must fall 3 / 60 = 0.05 in a frame, even in one where the creature
            // itself did not move.
            Assert.Equal(3 / 60f, before - picture.Position.Y, tolerance: 0.005f);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.2f)]
    public void EveryFlyerIsRemovedBeyondTheSideHoweverWideTheScreen(float stretch)
    {
        StartBattle();
        Widen(stretch);
        for (int i = 0; i < 20; i++)
        {
            // Slightly different starts make the flyers cross the border at different points of a
            // step. After 0.55 seconds at speed 10 none may be gone, and after 0.9 none may be
            // left.
            Entity flyer = Game.PlaceWild(Lamb, i * 0.013f, 3, speed: 10);
            flyer.GetComponent<TransformComponent>().forward = i % 2 == 0 ? Vector3.UnitX : -Vector3.UnitX;
        }

        Game.Wait(0.55f);
        Assert.Equal(20, GameTools.monsterOnScreenCount);
        Game.Wait(0.35f);
        Assert.Equal(0, GameTools.monsterOnScreenCount);
    }

    /// <summary>
    /// The figures fit steps of 0.4, where 1.2 is nearer to 1.05 than 0.8 is. Stretched, a step is
    /// 0.48 and would land as far beyond 0.24 as it started before it, so the creature stays at 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.05f, 1.2f)]
    [InlineData(1.2f, 0.24f, 0f)]
    public void AScriptedMoveEndsWhereNoStepComesNearer(float stretch, float targetX, float endX)
    {
        StartBattle();
        Widen(stretch);
        Entity wild = Game.PlaceWild(Lamb, 0, 3);
        bool hasArrived = false;
        wild.SetBehavior(new WildMoveToTargetPosition(wild, wild.Position().WithX(targetX), _ => hasArrived = true, 20));

        Game.WaitUntil(() => hasArrived, timeout: 1);

        Assert.Equal(endX, wild.Position().X, tolerance: 0.001f);
    }

    private static void Widen(float stretch) =>
        (GameTools.IsExtendHorizonSpd, GameTools.horizonSpdMultiplier) = (stretch > 1, stretch);
}

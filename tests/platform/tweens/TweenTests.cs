/*
 * Checks when tweens start, end and die, and where they leave their target. A test starts tweens
 * on a scene object, lets game time run with Game.Wait or Game.Frame, then reads the object's
 * place or a list of the callbacks that fired.
 */
namespace Zorbit.Tests;

public sealed class TweenTests : GameTest
{
    private readonly SceneObject target;

    /// <summary>
    /// Made in the constructor because a field initializer would run before GameTest's own
    /// constructor.
    /// </summary>
    public TweenTests() => target = SceneObject.Create("target");

    [Fact]
    public void EachStepReadsItsStartWhenItStartsEvenOnAnInactiveObject()
    {
        target.SetActive(false);
        Tween.Sequence()
            .Append(target.MoveXTo(2, 0.5f)).Join(target.ScaleTo(3, 1))
            .AppendCallback(() => target.Position = new Vector3(10, 0, 0))
            .AppendInterval(0.5f)
            .Append(target.MoveXTo(20, 1).Eased(Ease.Linear));

        // The joined scaling stretches the first step to 1 second, the callback then sets x to 10,
        // and the last move starts at 1.5. Half of it is done at 2 seconds, which gives 15; a
        // start read when the sequence was built would give another number.
        Game.Wait(2);

        Assert.Equal(15, target.Position.X, 2);
        Assert.Equal(3, target.LocalScale.X);
    }

    [Fact]
    public void KillingOrADeadTargetFiresNoCompletionAndACallbackMayKillItsOwnSequence()
    {
        var (fired, dead, sequence) = (new List<string>(), SceneObject.Create("dead"), Tween.Sequence());
        target.MoveXTo(1, 0.5f).OnComplete(() => fired.Add("killed"));
        dead.MoveXTo(1, 0.5f).OnComplete(() => fired.Add("dead"));
        sequence.AppendInterval(0.2f).AppendCallback(() =>
        {
            sequence.Kill();
            Tween.After(0.1f, () => fired.Add("started by a callback"));
        }).AppendCallback(() => fired.Add("after the kill"));

        // One frame puts the tweens under way before they are killed.
        Game.Frame();
        target.KillTweens();
        dead.Destroy();
        Game.Wait(1);

        Assert.Equal(["started by a callback"], fired);
    }

    [Fact]
    public void LoopsRepeatCallbacksAndYoyoComesBack()
    {
        int laps = 0;
        Tween.Sequence().AppendInterval(0.1f).AppendCallback(() => laps++).Looped(3);
        Tween.Sequence().Append(target.MoveXTo(4, 0.25f)).Append(target.MoveXTo(6, 0.25f)).Yoyo(2);

        // The way out takes 0.25 + 0.25 seconds and ends at 6; the second lap runs it backwards to
        // 0.
        Game.Wait(0.5f);
        Assert.Equal(6, target.Position.X, 2);
        Game.Wait(1);

        Assert.Equal((3, 0), (laps, target.Position.X));
    }

    [Fact]
    public void OverlappingPunchesEndWhereTheFirstBegan()
    {
        target.PunchPosition(Vector3.UnitY, 0.5f);
        Game.Frame(3);
        Assert.InRange(target.Position.Y, 0.9f, 1);

        // Starts while the target is still pushed out, so a punch that took this place for its
        // home would not end at zero.
        target.PunchPosition(Vector3.UnitY, 0.5f);
        Game.Wait(1);

        Assert.Equal(Vector3.Zero, target.Position);
    }

    [Fact]
    public void AJumpPeaksAboveTheStraightWayAndLandsExactly()
    {
        target.JumpTo(new Vector3(4, 2, -1), 3, 1, 1);

        Game.Wait(0.5f);
        // Halfway along, the straight line is at y 1, and the jump adds its height of 3.
        Assert.Equal(4, target.Position.Y, 2);
        Game.Wait(0.6f);

        Assert.Equal(new Vector3(4, 2, -1), target.Position);
    }
}

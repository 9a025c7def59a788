/*
 * Checks how AnimController starts, steps, completes and restarts animations as frames pass. Tests
 * hand it an animation with Animate, advance time with Run or Frame, then look at the target's
 * transform or at the heard list, where callbacks leave their names. Several cases change the set
 * of running animations from inside a callback, when it is easiest to step one twice or skip one.
 */
using Orvel.Utils.Animation;
using Orvel.Utils.Animation.Anims;
using Zorbit.Platform.Assets;

namespace Zorbit.Tests;

public sealed class AnimControllerTests : FrameworkTest
{
    private readonly AnimController controller;
    private readonly SceneObject target;
    private readonly List<string> heard = [];

    /// <summary>
    /// Set here and not in initialisers, which would run before the base constructor resets the
    /// game.
    /// </summary>
    public AnimControllerTests() => (controller, target) = (new AnimController(), SceneObject.Create("target"));

    [Fact]
    public void AnimatingAgainCompletesTheRunAndStartsFromWhereTheTargetIs()
    {
        var move = Heard(new AnimPosition(target, 1, new(8, 8, 0)) { EaseFunctionY = Easing.QuadEaseIn });
        controller.Animate(move);
        Run(0.5f);
        // Halfway, x is linear at 4 and y is eased to 8 × 0.5² = 2.
        Assert.Equal(new Vector3(4, 2, 0), target.LocalPosition);

        controller.Animate(move);
        Run(0.5f);
        // The second run starts from x = 4, so halfway is 4 + 4 × 0.5 = 6. Completing the first
        // run therefore fires its callback without jumping to the end value.
        Assert.Equal(6, target.LocalPosition.X);
        Run(1);
        Assert.Equal(new Vector3(8, 8, 0), target.LocalPosition);
        Assert.Equal(["begin", "complete", "begin", "complete"], heard);
    }

    [Fact]
    public void WithoutDurationTheEndValueIsSetInTheFirstFrame()
    {
        var material = new Material(new Shader("plain", ""));
        controller.Animate(new AnimColor(material, 0, Color.Red, Color.Clear));
        controller.Animate(Heard(new AnimScale(target, 0, new(2, 3, 4)) { EaseFunction = Easing.ElasticEaseOut }));
        Frame();
        Assert.Equal((Color.Clear, new Vector3(2, 3, 4)), (material.Color, target.LocalScale));
        Assert.Equal(["begin", "complete"], heard);
    }

    [Fact]
    public void ADelayHoldsTheStartBackAndCompletingDuringItIsSilent()
    {
        var cancelled = Heard(new Anim { Delay = 1 });
        var delayed = new AnimPosition(target, 4, Vector3.One) { Delay = 1 };
        controller.Animate(cancelled);
        controller.Animate(delayed);
        // Seven frames fall one short of the delay. After four more, 1.375 s have passed and the
        // delayed animation is moving.
        Run(0.875f);
        Assert.False(delayed.Playing);

        controller.CompleteAnim(cancelled);
        Run(0.5f);
        Assert.True(target.LocalPosition.X > 0);
        Assert.Empty(heard);
    }

    [Fact]
    public void ACallbackMayCompleteOtherAnimationsWithoutAnySteppingTwice()
    {
        Anim[] anims = [.. "abcd".Select(name => new Anim { Duration = 1, OnUpdateCallback = (_, _) => heard.Add($"{name}") })];
        anims[3].OnUpdateCallback += (_, _) => Array.ForEach(anims[..2], controller.CompleteAnim);
        Array.ForEach(anims, controller.Animate);
        Frame();
        // Stepping goes from the last added to the first. When d completes a and b they drop out
        // before their turn, and c must still be stepped exactly once.
        Assert.Equal(["d", "c"], heard);
    }

    [Fact]
    public void AnAnimationThatRestartsItselfStepsOnceAFrame()
    {
        var loop = new Anim { OnCompleteCallback = controller.Animate, OnUpdateCallback = (_, _) => heard.Add("step") };
        controller.Animate(loop);
        // A second Animate must not enter the loop twice, and a restart from the complete callback
        // must wait for the next frame.
        controller.Animate(loop);
        Frame();
        Frame();
        Assert.Equal(["step", "step"], heard);
    }

    private Anim Heard(Anim anim)
    {
        anim.OnBeginCallback = _ => heard.Add("begin");
        anim.OnCompleteCallback = _ => heard.Add("complete");
        return anim;
    }
}

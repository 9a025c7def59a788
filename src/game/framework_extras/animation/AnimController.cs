using Orvel.Utils.Animation.Anims;
using Orvel.Utils.Scheduling;

namespace Orvel.Utils.Animation;

/// <summary>Plays animations on the view clock, which it observes only while at least one is playing.</summary>
public sealed class AnimController : IViewFrameTimeObserver
{
    private readonly List<Anim> anims = [];
    private readonly List<Anim> due = [];

    public AnimController() => Service.Set(this);

    /// <summary>Starts the animation after its delay; one that is already pending or playing is completed first.</summary>
    public void Animate(Anim anim)
    {
        CompleteAnim(anim);

        // Its completion callback has started it again, as a looping animation does.
        if (anim.Playing || anim.DelayTimer != 0)
            return;
        if (anim.Delay > 0)
            anim.DelayTimer = Service.Get<ViewTimerManager>().CreateViewTimer(anim.Delay, false, OnDelayOver, anim);
        else
            InternalAnimate(anim);
    }

    /// <summary>Ends the animation where it stands; one that is still waiting for its delay ends without a callback.</summary>
    public void CompleteAnim(Anim anim)
    {
        CancelDelayedAnim(anim);
        if (!anim.Playing)
            return;
        anims.Remove(anim);
        due.Remove(anim);
        anim.Complete();
        if (anims.Count == 0)
            Service.Get<ViewTimeEngine>().UnregisterFrameTimeObserver(this);
    }

    public void CancelDelayedAnim(Anim anim)
    {
        if (anim.DelayTimer != 0)
            Service.Get<ViewTimerManager>().KillViewTimer(anim.DelayTimer);
        anim.DelayTimer = 0;
    }

    /// <summary>Steps, newest first, the animations that were playing when the frame began and still are.</summary>
    public void OnViewFrameTime(float dt)
    {
        due.Clear();
        due.AddRange(anims);
        while (due is [.., Anim anim])
        {
            due.RemoveAt(due.Count - 1);
            anim.Advance(dt);
            if (anim.HasReachedEnd)
                CompleteAnim(anim);
        }
    }

    private void OnDelayOver(uint timerId, object? cookie)
    {
        // A timer that is due in the frame in which it is killed still fires.
        if (cookie is not Anim anim || anim.DelayTimer != timerId)
            return;
        anim.DelayTimer = 0;
        InternalAnimate(anim);
    }

    private void InternalAnimate(Anim anim)
    {
        anims.Add(anim);
        if (anims.Count == 1)
            Service.Get<ViewTimeEngine>().RegisterFrameTimeObserver(this);
        anim.Begin();
    }
}

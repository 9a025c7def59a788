namespace Orvel.Utils.Scheduling;

/// <summary>Takes each frame's whole time, in seconds.</summary>
public interface IViewFrameTimeObserver
{
    void OnViewFrameTime(float dt);
}

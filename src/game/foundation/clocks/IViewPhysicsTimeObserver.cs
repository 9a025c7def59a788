namespace Orvel.Utils.Scheduling;

/// <summary>Takes a frame's time in short sub-steps, in seconds.</summary>
public interface IViewPhysicsTimeObserver
{
    void OnViewPhysicsTime(float dt);
}

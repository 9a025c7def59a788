namespace Orvel.Utils.Scheduling;

/// <summary>Takes view time in ticks of the size that it asked for, in seconds.</summary>
public interface IViewClockTimeObserver
{
    void OnViewClockTime(float dt);
}

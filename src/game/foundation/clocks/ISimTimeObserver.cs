namespace Orvel.Utils.Scheduling;

/// <summary>Takes each fixed step of the simulation clock, in milliseconds.</summary>
public interface ISimTimeObserver
{
    void OnSimTime(uint dt);
}

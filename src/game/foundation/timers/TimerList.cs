namespace Orvel.Utils.Scheduling;

/// <summary>Timers in the order in which they fire; those due together keep the order of their insertion.</summary>
internal sealed class TimerList
{
    public List<Timer> Timers { get; } = [];

    public void Insert(Timer timer)
    {
        int index = 0;
        while (index < Timers.Count && Timers[index].timeFire <= timer.timeFire)
            index++;
        Timers.Insert(index, timer);
    }

    public void Remove(uint id)
    {
        for (int i = 0; i < Timers.Count; i++)
        {
            if (Timers[i].Id == id)
            {
                Timers.RemoveAt(i);
                return;
            }
        }
    }
}

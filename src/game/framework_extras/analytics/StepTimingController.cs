using System.Globalization;

namespace Orvel.Externals.BI;

/// <summary>Measures how long named steps take, in real time, for analytics requests.</summary>
public sealed class StepTimingController
{
    private readonly Dictionary<string, float> timeStamps = [];

    public StepTimingController() => Service.Set(this);

    public void StartStep(string stepName) => timeStamps[stepName] = DateUtils.GetRealTimeSinceStartUpInMilliseconds();

    /// <summary>Adds the time since the step began; a step that has not begun begins now.</summary>
    public void IntermediaryStep(string stepName, BILog log)
    {
        float now = DateUtils.GetRealTimeSinceStartUpInMilliseconds();
        timeStamps.TryAdd(stepName, now);
        int elapsed = (int)(now - timeStamps[stepName]);
        log.AddParam(BILog.ElapsedTimeKey, elapsed.ToString(CultureInfo.InvariantCulture));
    }

    public void EndStep(string stepName, BILog log)
    {
        IntermediaryStep(stepName, log);
        timeStamps.Remove(stepName);
    }

    public bool IsStepStarted(string stepName) => timeStamps.ContainsKey(stepName);
}

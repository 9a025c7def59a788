using LogLevel = Orvel.Utils.Diagnostics.LogLevel;

namespace Orvel.Externals.BI;

/// <summary>Where errors and performance figures meet an analytics back end; on its own it sends nothing.</summary>
public class BILoggingController
{
    public virtual void TrackError(LogLevel level, string message)
    {
    }

    public virtual void TrackPerformance(float biFps, float memoryUsed) => throw new NotImplementedException();
}

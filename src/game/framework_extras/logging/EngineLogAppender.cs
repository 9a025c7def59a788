namespace Orvel.Utils.Diagnostics;

/// <summary>Writes each line to the engine's log at the matching severity.</summary>
public sealed class EngineLogAppender : BaseLogAppender
{
    protected override void Trace(string formattedMessage)
    {
        switch (Entry?.Level)
        {
            case LogLevel.Error:
                Log.Error(formattedMessage);
                break;
            case LogLevel.Warn:
                Log.Warning(formattedMessage);
                break;
            default:
                Log.Info(formattedMessage);
                break;
        }
    }
}

/*
 * Names the strings that a VideoListener receives as its state, so that listeners can compare
 * against constants.
 */
namespace Zorbit.Platform;

/// <summary>The texts by which the mediator reports on a video.</summary>
public static class VideoState
{
    /// <summary>
    /// Constants are compiled into the code that uses them, so other assemblies need a rebuild when
    /// a text changes.
    /// </summary>
    public const string Show = "show";
    public const string Hide = "hide";
    public const string Click = "click";
    public const string Failed = "failed";
    public const string Available = "available";
    public const string FetchFailed = "fetch_failed";
    public const string AudioStarting = "audio_starting";
    public const string AudioFinished = "audio_finished";
    public const string Complete = "incentivized_result_complete";
    public const string Incomplete = "incentivized_result_incomplete";
}

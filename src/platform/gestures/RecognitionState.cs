namespace Zorbit.Platform;

/// <summary>What a recogniser makes of the stroke so far.</summary>
public enum RecognitionState
{
    Ready,
    InProgress,
    Failed,
    Recognized,
}

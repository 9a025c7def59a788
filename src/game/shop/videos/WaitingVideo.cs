/// <summary>A shown video whose result has not come yet: who asked for it, and how its promise is kept if they have gone.</summary>
public sealed class WaitingVideo(int adsRequestId, Action? keepLate)
{
    public readonly int adsRequestId = adsRequestId;

    public readonly Action? keepLate = keepLate;

    /// <summary>The video did not show. It may still end, but its requester is free to ask for another.</summary>
    public bool hasFailed;
}

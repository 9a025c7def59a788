namespace Zorbit.Platform;

/// <summary>Hears each <see cref="VideoState"/> of a video, on the main thread.</summary>
public delegate void VideoListener(string state, string adTag);

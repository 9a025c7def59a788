namespace Zorbit.Platform;

/// <summary>Dispatched once, when a context has made its bindings.</summary>
public sealed class StartSignal : Signal;

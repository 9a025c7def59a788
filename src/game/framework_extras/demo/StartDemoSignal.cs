namespace Orvel.Demo;

/// <summary>Asks for the framework's demo world.</summary>
public sealed class StartDemoSignal : Signal;

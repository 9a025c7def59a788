namespace Orvel.Utils.Scheduling;

/// <summary>Hears that a timer has fired, with the cookie that it was created with.</summary>
public delegate void TimerDelegate(uint id, object? cookie);

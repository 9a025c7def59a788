namespace Zorbit.Platform.Native;

/// <summary>An object on the native side of the platform, whose methods are called by name.</summary>
public interface INativeObject
{
    /// <summary>Returns the method's result, null if it has none; a missing method throws.</summary>
    object? Call(string method, params object?[] args);
}

namespace Zorbit.Platform.Native;

/// <summary>The way to the classes of a platform's native plug-ins.</summary>
public interface INativeBridge
{
    /// <summary>Calls a static method that returns a native object; a missing class or method throws.</summary>
    INativeObject CallStatic(string className, string method);
}

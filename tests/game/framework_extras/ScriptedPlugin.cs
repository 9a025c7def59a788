using Zorbit.Platform.Native;

namespace Zorbit.Tests;

/// <summary>A native plug-in that answers from a table and notes its calls.</summary>
public sealed class ScriptedPlugin : Dictionary<string, object>, INativeBridge, INativeObject
{
    public List<string> Calls { get; } = [];

    public INativeObject CallStatic(string className, string method) => this;

    public object? Call(string method, params object?[] args)
    {
        Calls.Add($"{method}({string.Join(",", args)})");
        return this.GetValueOrDefault(method);
    }
}

namespace Orvel.Utils.Core;

/// <summary>The slot of one service type, static so that a lookup is a single read.</summary>
internal sealed class ServiceWrapper<T> : IServiceWrapper where T : class
{
    public static readonly ServiceWrapper<T> Shared = new();

    public static T? instance;

    public void Unset() => instance = null;
}
